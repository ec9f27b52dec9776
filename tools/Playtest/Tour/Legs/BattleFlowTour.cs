/*
 * Drives one versus battle through its big moments and takes a picture of each. Exchange sets up a
 * turn by choosing both sides' moves, the lines after it bend that turn, and Shoot reads on until
 * a condition on the battle holds. The order matters, as each condition looks at state left by the
 * turns before.
 */
using PonyTamer.Playtest.Battles;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>A versus battle from end to end: the entrance, a tie of speeds, a hit, going Ultra, weather, a knock-out and the victory.</summary>
public sealed class BattleFlowTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        // Two ponies, so that the foe has one to send in after the first is knocked out.
        BattleManager battle = driver.StartGame().Spar(prepare: () => Teams.Field(Player.P2, PonySelection.Simber, PonySelection.Skullna));
        Shoot("opponent-enters", () => battle.IsCameraAtPosition(battle.P2_Pony_Position), 1.3f);
        Shoot("player-enters", () => battle.IsCameraAtPosition(battle.P1_Pony_Position), 1.3f);

        Exchange(Moves.Tackle);
        Shoot("speed-clash", () => battle.hypeSlashSpriteAnim.IsPlaying, 0.6f);
        Shoot("hit", () => battle.P2_BattleData.HP < battle.P2_BattleData.MaxHP, 0.3f);

        Exchange(Moves.Downpour);
        battle.P1_BattleData.GoUltra = true;
        Shoot("ultra", () => battle.P1_BattleData.IsUltra, 0.6f);
        Shoot("weather", () => battle.CurrentWeather is not null, 2.5f);

        Exchange(Moves.Tackle);
        battle.KillCurrentPlayer2();
        Shoot("knock-out", () => battle.P2_Pony.playCustomAnimation, 2.4f);
        // Skullna is second in the team, so seeing its species in play means that Simber has been
        // replaced.
        Shoot("replacement", () => battle.P2_BattleData.Species == PonySelection.Skullna, 0.8f);

        Exchange(Moves.Tackle);
        battle.KillAllPlayer2();
        Shoot("victory", () => battle.UI_BattleHUD.waitingOnUserResponse, 1);
        Shoot("end", () => battle.HasEnded, 0.5f);

        void Exchange(Moves move)
        {
            driver.UntilChoice(battle);
            // The foe's move is set before the player's click, so both are chosen when the turn
            // starts.
            battle.P2_BattleData.SelectMove(Moves.Tackle);
            battle.MoveButton_Clicked(move);
        }

        void Shoot(string picture, Func<bool> moment, float after)
        {
            driver.ReadOnUntil(battle, moment);
            driver.Seconds(after);
            driver.Screenshot(picture);
        }
    }
}
