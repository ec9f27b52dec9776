/*
 * Gathers a form of tamer, a tamer's name and a pony's name, one step at a time. SetHumanSelection
 * and SetHumanName each store their value and move the focus to the next step's button, and
 * SetPonyName creates the adventure from all of them. SetFileSlot chooses the slot and clears
 * earlier answers, and it also begins an adventure there and loads its scene itself.
 */
namespace PonyTamer.Game.Front.TitleMenus;

/// <summary>Begins an adventure from a form of tamer and names, without the introduction's questions.</summary>
public sealed class UI_TitleScene_NewGame : InputResponderBehaviour
{
    public required Node DefaultButtonEnterName, DefaultButtonPonyName;
    public required TextField HumanNameInputField, PonyNameInputField;

    int NewGameFileSlot;
    HumanSelection NewGameHumanSelection;
    string NewGameHumanName = "", NewGamePonyName = "";
    bool LoadingAdventure;

    [Kept]
    public void SetFileSlot(int fileSlot)
    {
        (NewGameFileSlot, NewGameHumanSelection, NewGameHumanName, NewGamePonyName) = (fileSlot, HumanSelection.None, "", "");
        SaveManager.BeginNewAdventure(fileSlot);
        GameManager.shared.LoadScene(Scenes.AdventureScene, autoHideLoading: false);
    }

    public void SetHumanSelection(HumanSelection humanSelection)
    {
        NewGameHumanSelection = humanSelection;
        HumanNameInputField.Suggest(humanSelection.ToString());
        SelectObject(DefaultButtonEnterName);
    }

    public void SetHumanName()
    {
        NewGameHumanName = StringUtility.StripInvalidCharacters(HumanNameInputField.Text);
        SelectObject(DefaultButtonPonyName);
    }

    public void SetPonyName()
    {
        // The flag is not cleared in this class, so pressing again cannot create the adventure a
        // second time.
        if (LoadingAdventure) return;
        LoadingAdventure = true;
        NewGamePonyName = StringUtility.StripInvalidCharacters(PonyNameInputField.Text);
        SaveManager.CreateNewAdventure(NewGameFileSlot, NewGameHumanSelection, NewGameHumanName, NewGamePonyName);
    }

    /// <summary>
    /// This and the empty overrides after it keep the base class from acting on these inputs while
    /// the form is in use.
    /// </summary>
    public override void OnAct() { }

    public override void OnCancelAction() { }

    public override void OnMenu() { }

    public override void OnUpPressed() { }

    public override void OnDownPressed() { }

    public override void OnLeftPressed() { }

    public override void OnRightPressed() { }

    protected override void OnStarted()
    {
        StringUtility.ValidateInputField(HumanNameInputField);
        StringUtility.ValidateInputField(PonyNameInputField);
    }
}
