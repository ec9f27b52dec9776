using PonyTamer.Playtest.Battles;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>The turns that do not go to plan: running from a challenger, the same asked of a wild pony, then a miss, a critical hit, a move that fails, a malady's toll, a swap and a defeat in the wild.</summary>
public sealed class BattleTurnsTour : TourLeg
{
    const int NeverHits = -1000;

    public override void Walk(Driver driver)
    {
        driver.StartGame().UntilSettled();
        Globals.player1.SetRank(2);
        BattleManager battle = driver.Spar(Sparring.Adventure(isChallenger: true));
        driver.UntilChoice(battle);
        driver.Click("Run");
        Shoot("run-asked", () => battle.battleFinishedPopup.Node.ActiveInTree, 0.5f);
        driver.Click("Run");
        Shoot("ran", () => battle.Result == BattleResult.Forfeit && battle.UI_BattleHUD.waitingOnUserResponse, 0.5f);

        // The way back leads to an adventure that this leg has not begun, so each battle ends at its last picture.
        battle = driver.Spar(Sparring.Adventure(isChallenger: false));
        driver.UntilChoice(battle);
        driver.Click("Run");
        Shoot("flee-asked", () => battle.battleFinishedPopup.Node.ActiveInTree, 0.5f);
        driver.Click("Cancel");
        Exchange(Miss);
        Shoot("miss", () => Own().IsAttacking && battle.UI_BattleHUD.txt_Banner.Text == Wording(battle.HitMiss, Own()), 0.3f);

        Exchange(_ => Own().UpdateStatStage(StatStage.CRIT, 3, showFeedback: false));
        Shoot("critical", () => Own().WasCritical && Foe().HP < Foe().MaxHP, 0.4f);

        // A failed move still costs its GP.
        Exchange(move => (move.GP, Own().ExecutionFail) = (3, true));
        int gp = Globals.player1.CurrentGP;
        Shoot("failure", () => Globals.player1.CurrentGP < gp, 0.6f);

        // Both moves miss, so that the HP the foe loses is the poison's.
        Exchange(move =>
        {
            Miss(move);
            Miss(Foe().SelectedMove!);
        });
        Foe().ApplyMalady(Maladies.Poisoned);
        int hp = Foe().HP;
        Shoot("malady", () => Foe().HP < hp, 0.4f);

        PonySelection leaving = Own().Species;
        Exchange(_ => Own().PartyIndexToSwapTo = 1);
        Shoot("swap", () => Own().Species != leaving, 0.8f);

        Exchange(_ => battle.KillAllPlayer1());
        Shoot("defeat", () => battle.Result == BattleResult.Lost && battle.UI_BattleHUD.waitingOnUserResponse, 0.5f);

        Battle_PlayerData Own() => battle.P1_BattleData;
        Battle_PlayerData Foe() => battle.P2_BattleData;

        // The player's move, as chosen, for the scene to change; the foe answers with a Tackle.
        void Exchange(Action<Moves_Data> change)
        {
            driver.UntilChoice(battle);
            Foe().SelectMove(Moves.Tackle);
            battle.MoveButton_Clicked(Moves.Tackle);
            change(Own().SelectedMove!);
        }

        void Shoot(string picture, Func<bool> moment, float after)
        {
            driver.ReadOnUntil(battle, moment);
            driver.Seconds(after);
            driver.Screenshot(picture);
        }
    }

    static void Miss(Moves_Data move) => (move.ACC_WillNeverMess, move.ACC) = (false, NeverHits);

    static string Wording(BattleText key, Battle_PlayerData side) =>
        BattleManager.shared!.UI_BattleHUD.GetBattleTextString(DataManager.shared.GetBattleText(key), side);
}
