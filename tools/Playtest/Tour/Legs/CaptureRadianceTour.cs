/*
 * Plays an adventure battle in which a Master Gem capture takes Orscina over a radiance threshold,
 * then pictures the level's popup and the species page. The spar's setup puts the radiance just
 * short of the threshold, a polling loop plays turns until the details view opens, and the last
 * steps close first the popup and then the page.
 */
using PonyTamer.Playtest.Battles;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>A capture that lifts the species to a new radiance level: its page in the battle, the level's message and Finished.</summary>
public sealed class CaptureRadianceTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        driver.StartGame().UntilSettled();
        List<int> thresholds = Globals.Settings.Adventure.RadianceLevels;
        BattleManager battle = driver.Spar(Sparring.Adventure(isChallenger: false), () =>
        {
            // One point below the list's second entry, so a gain of a single point reaches it:
            // were that entry 20, the capture would start from 19.
            Globals.player1.SetRadiance(PonySelection.Orscina, thresholds[1] - 1);
            Globals.player1.AddToInventory(CaptureGems.Master_Gem);
        });
        UI_PauseMenu_RivarirudDetails details = battle.rivarirudDetails;
        driver.UntilChoice(battle);
        battle.UI_BattleHUD.OnSelectCaptureGem(DataManager.shared.GetCaptureGemData(CaptureGems.Master_Gem)!);
        // The condition also acts. Each poll that finds the page shut continues a waiting message
        // or, if the battle wants an action and none is chosen, picks Heavy, opening Fight first
        // when Heavy isn't on screen.
        driver.Until(() =>
        {
            if (details.view.IsOpen) return true;
            if (battle.UI_BattleHUD.waitingOnUserResponse) battle.UI_BattleHUD.ContinueClicked();
            else if (battle.WaitingForPlayerAction && battle.P1_BattleData.PlayerTurnAction == Battle_PlayerData.TurnAction.None)
            {
                if (driver.FindControl("Heavy") is null) driver.Click("Fight");
                driver.Click("Heavy");
            }
            return false;
        }, limit: 120);
        driver.Until(() => details.obj_Radiance_Popup.view.IsShown, limit: 20);
        Shoot("level-message");
        driver.Click("OK");
        Shoot("species-page", 1);
        driver.Click("Finished");
        driver.Until(() => !details.view.IsOpen);

        void Shoot(string picture, float seconds = 0.5f)
        {
            driver.Seconds(seconds);
            driver.Screenshot(picture);
        }
    }
}
