/*
 * Brings the game to a chosen moment, holds Escape back to the title, then plays a new adventure's
 * introduction and a whole versus match in the same process, so that state left over from the
 * interrupted moment would show. Reach drives to the moment and returns while it is still going
 * on, and EscapeToTitle then breaks it off. The second escape, out of the new adventure, comes
 * before the versus match.
 */
using PonyTamer.Content.World;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.BijouBog;
using PonyTamer.Content.World.PintoPass;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Tests.Playtest;

/// <summary>Escape held in the middle of things goes back to the title, and leaves nothing behind that spoils what is played next.</summary>
public sealed class EscapeHeldTests : IDisposable
{
    readonly Driver driver = new(seed: 5);

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Each name needs a case of the same name in Reach; the switch has no default, so an unmatched
    /// one would pass through without reaching anything.
    /// </summary>
    public static TheoryData<string> Moments => ["battle", "introduction", "arrival", "shop", "door", "versus-load", "rope-swing", "lost"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void After_escape_held_mid_way_a_new_adventure_and_a_versus_match_play_through(string moment)
    {
        Reach(moment);
        EscapeToTitle();

        Introductions.Begin(driver, "Arrival Story", HumanSelection.Niko, "Niko", "Pip", atTitle: true);
        // A time scale left changed by the interrupted moment would show here, as it must be back
        // at 1.
        Assert.Equal(1, Clock.TimeScale);
        Assert.True(FileManager.SaveSettings.Exists(SaveManager.GetFileName(SaveManager.CurrentSelectedFile)));
        EscapeToTitle();

        driver.Click("VS Match");
        driver.UntilScene(nameof(Scenes.VSMatchScene));
        driver.FrameTime = RandomBattle.CoarseFrame;
        var match = new RandomBattle(driver, seed: 5);
        match.Fight();
        Assert.True(BattleManager.shared!.HasEnded);
        // Guards against a match that counts as ended without a turn having been played.
        Assert.True(match.Turns > 0);
    }

    void Reach(string moment)
    {
        switch (moment)
        {
            case "battle":
                driver.StartGame();
                BattleManager battle = driver.Spar();
                driver.UntilChoice(battle);
                driver.Click("Fight");
                driver.UseMove("Lite");
                // Waits until the battle has stopped asking for a choice, so Escape comes while
                // the turn is under way.
                driver.Until(() => !battle.WaitingForPlayerAction);
                break;
            case "introduction":
                driver.StartGame().UntilSettled();
                driver.Click("Arrival Story");
                driver.Click("Card 1");
                driver.UntilSees("Hello there", limit: 20);
                break;
            case "arrival":
                // Does not wait for the save, so that the arrival cutscene can still be caught
                // running by the next wait.
                Introductions.Begin(driver, "Arrival Story", HumanSelection.Kari, "Kari", "Biscuit", untilSaved: false);
                driver.Until(() => WorldSceneManager.shared?.GetCutscene() is not null, limit: 10);
                driver.Seconds(1);
                break;
            case "shop":
                WorldSceneManager world = new Rambler(driver, PonySelection.Zuzarora).World;
                // The shop runs as a routine alongside the driver, so its Trade control has to be
                // waited for.
                world.StartRoutine(world.ShowShop(Shops.GeneralStore()));
                driver.UntilControl("Trade");
                break;
            case "door":
                var rambler = new Rambler(driver, PonySelection.Zuzarora);
                // Uses the third cell marked H, standing on its south side and facing north, so
                // that holding Up walks into it.
                rambler.Stand(rambler.Grid.Marked('H')[2].Toward(Direction.S), Direction.N);
                // Losing control of movement is the sign that the door has taken over; a few more
                // frames then put Escape inside the passage.
                driver.HoldUntil(Key.Up, () => !rambler.Player.GetMovementEnabled());
                driver.Frames(5);
                break;
            case "rope-swing":
                // The swing's game over, under its overlay.
                Adventures.Begin(driver, BijouBogArea.Plan);
                MapGrid bog = BijouBogArea.Plan.Build().Maps[0].Grid;
                Face(bog, 'S', Direction.E);
                driver.PressUntil(Key.Z, () => driver.FindControl(RopeSwing.Swing) is not null, limit: 20);
                driver.Click(RopeSwing.Swing);
                // Stops as soon as the loading overlay shows, without waiting for it to clear.
                driver.PressUntil(Key.Z, GameManager.shared.GetIsShowingLoading, limit: 30);
                break;
            case "lost":
                // Back from a lost battle, in the middle of the words over the overlay.
                Adventures.Begin(driver, PintoPassArea.Plan);
                Face(PintoPassArea.Plan.Build().Maps[0].Grid, 'p', Direction.E);
                driver.PressUntil(Key.Z, () => SceneLoader.Find<BattleManager>() is not null, limit: 30);
                Takeovers.Return(driver, BattleResult.Lost);
                driver.UntilSees("has no ponies left", limit: 30);
                break;
            case "versus-load":
                driver.StartGame().UntilSettled();
                driver.Click("VS Match");
                // Returns once the switch has begun, so Escape is held during the load and not in
                // the match.
                driver.Until(() => GameManager.shared.IsSwitching);
                break;
        }
    }

    void Face(MapGrid map, char mark, Direction facing)
    {
        WorldSceneManager world = driver.Until<WorldSceneManager>();
        // The player stands one step back from the mark, looking at it: facing east puts them on
        // its west side.
        world.Stand(driver, map, map.Single(mark).Behind(facing), facing);
        driver.Seconds(0.25f);
    }

    void EscapeToTitle()
    {
        driver.EscapeToTitle();
        // Holding Escape must end at the title and not ask the application to quit.
        Assert.False(App.QuitRequested);
    }
}
