namespace PonyTamer.Game.Menus.Encyclopaedia;

// The radiance that a capture brings, played on the details page.
public sealed partial class UI_PauseMenu_RivarirudDetails
{
    /// <summary>The radiance panel fills from one total to the other, then the screen waits for the player to leave it.</summary>
    public IEnumerator ShowRadiance(Pony_Data ponyData, int startRadiance, int endRadiance, Page showPage, bool unlockPotential, Action<int> onLevelUp)
    {
        SetPonyData(ponyData);
        View_Show();
        ShowPage(showPage);
        if (unlockPotential) obj_Radiance.ShowUltraBoxShut(Tamer.GetRadianceLevel(ponyData.PonySelection));
        yield return obj_Radiance.PlayAnimateRadiance(startRadiance, endRadiance, unlockPotential, UnlockPotential, LevelGained);

        bool left = false;
        DidComplete = _ => left = true;
        yield return Wait.Until(() => left);

        void LevelGained(int level, Action done)
        {
            onLevelUp(level);
            if (level == AlphaPageLevel) ShowPage(Page.Alpha);
            List<Dialogue> messages = Globals.Settings.Adventure.RadianceDialogue;
            if (level - 1 < 0 || level - 1 >= messages.Count)
            {
                done();
                return;
            }
            obj_Radiance_Popup.SetTitleAndMessageWithoutUserResponseButtons("", messages[level - 1].GetText(), popUp => Confirmed(popUp, done));
            obj_Radiance_Popup.Show();
        }
    }

    /// <summary>Reaching this level opens the species' Alpha page.</summary>
    const int AlphaPageLevel = 3;

    void UnlockPotential(Action done)
    {
        obj_Radiance_Title_Popup.SetTitleAndMessageWithoutUserResponseButtons(UnlockPotentialTitle.GetText(), UnlockPotentialBody.GetText(), popUp => Confirmed(popUp, done));
        obj_Radiance_Popup.Show();
    }

    void Confirmed(UI_PopUp_Message popUp, Action done)
    {
        obj_Radiance_Popup.Hide();
        popUp.Hide();
        done();
    }
}
