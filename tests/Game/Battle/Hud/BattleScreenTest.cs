/*
 * Starts the game for each test and gives derived tests the live battle and its HUD. Begin must
 * come first; FinishTurn follows a chosen action and plays on to the next choice.
 */
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Driving;

namespace PonyTamer.Tests.Game.Battle.Hud;

/// <summary>The real battle scene, waiting for the player's first choice.</summary>
public abstract class BattleScreenTest : IDisposable
{
    protected Driver Driver { get; } = new Driver { FrameTime = 0.05f }.StartGame().UntilSettled();

    protected BattleManager Fight => Driver.Until<BattleManager>();

    protected UI_BattleHUD Screen => Fight.UI_BattleHUD;

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Begin(Action? prepare = null, Globals.BattleAdventureCache? handOff = null)
    {
        Driver.UntilChoice(Driver.Spar(handOff, prepare));
        Driver.Frames(2);
    }

    protected void FinishTurn()
    {
        // Read before stepping, so the wait ends only once the counter has moved past this turn.
        int turn = Fight.turn;
        Driver.ReadOnUntil(Fight, () => Fight.turn > turn);
        Driver.UntilChoice(Fight);
    }
}
