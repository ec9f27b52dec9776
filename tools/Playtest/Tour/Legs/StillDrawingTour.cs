using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.BijouBog;
using PonyTamer.Content.World.OutpostStation;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Desktop;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>
/// Frames drawn as a player sees them, with what stands still kept in textures and the ground's scenery drawn into its
/// own, set beside the same frames drawn afresh, quad by quad: the title at rest, a versus battle's commands, moves and a
/// turn, Pinto Town come down from the station,
/// standing and walking round the square, and a walk in the bog. It takes no pictures, and fails where the
/// two differ by more than a rounding in any pixel; then it saves both, named for the moment, as MOMENT-kept.png and
/// MOMENT-afresh.png.
/// </summary>
public sealed class StillDrawingTour : TourLeg
{
    // Levels of a colour: blending the same pictures in another order may round a level or two apart, and no more.
    public const int Tolerance = 2;

    // Frames between two comparisons while walking, so that the view has scrolled to another offset each time.
    const int WalkFrames = 3;

    // Frames between two comparisons while watching a battle.
    const int WatchFrames = 10;

    readonly List<string> failures = [];

    public override void Walk(Driver driver)
    {
        // Without a window there is nothing drawn to compare, and the leg takes no pictures to read.
        if (driver.Window is not { } window) return;
        var picture = new DrawList();
        driver.Frame = () =>
        {
            EngineLoop.Step(driver.FrameTime);
            window.AwaitWarmedSprites();
            EngineLoop.Draw(picture);
            window.Show(picture);
        };
        try
        {
            driver.StartGame().UntilSettled();
            driver.Seconds(2);
            Compare(driver, window, picture, "title");

            BattleManager battle = driver.StartGame().Spar();
            driver.UntilChoice(battle);
            Watch(driver, window, picture, "battle-commands", seconds: 3);
            driver.Click("Fight");
            Watch(driver, window, picture, "battle-moves", seconds: 2);
            // A heavy move washes the field in its colour as it strikes.
            driver.UseMove("Heavy");
            Watch(driver, window, picture, "battle-turn", seconds: 8);

            WorldSceneManager world = Adventures.Begin(driver, OutpostStationArea.Plan);
            MapGrid station = OutpostStationArea.Plan.Build().Maps[0].Grid;
            world.Stand(driver, station, station.Single('m').Toward(N), S);
            driver.WhileHolding(Key.Down, () => driver.Until(() => SceneLoader.FindScene(PintoTownArea.Scene) is not null && SpriteWarmer.IsDone));
            world = driver.UntilFree();
            Compare(driver, window, picture, "town-arrived");

            MapGrid square = PintoTownArea.Plan.Build().Maps[0].Grid;
            world.Stand(driver, square, square.Marked('F')[1].Toward(S).Toward(S).Toward(W), N);
            driver.Seconds(3);
            Compare(driver, window, picture, "town-standing");
            Walk(driver, window, picture, "town", [(Key.Left, 20), (Key.Up, 20), (Key.Right, 30), (Key.Down, 30), (Key.Left, 30), (Key.Up, 10)]);

            Adventures.Begin(driver, BijouBogArea.Plan);
            driver.Seconds(2);
            Compare(driver, window, picture, "bog-standing");
            Walk(driver, window, picture, "bog", [(Key.Right, 15), (Key.Up, 15), (Key.Left, 15), (Key.Down, 15)]);
        }
        finally
        {
            driver.Frame = null;
        }
        if (failures.Count > 0) throw driver.Failure($"Frames drawn with what stands still kept differ from the same drawn afresh:\n{string.Join('\n', failures)}");
    }

    /// <summary>Compares every few frames for a while, as the camera drifts and the panels settle over it.</summary>
    void Watch(Driver driver, GameWindow window, DrawList picture, string moment, float seconds)
    {
        for (int i = 0; i * WatchFrames * driver.FrameTime < seconds; i++)
        {
            driver.Frames(WatchFrames);
            Compare(driver, window, picture, $"{moment}-{i}");
        }
    }

    void Walk(Driver driver, GameWindow window, DrawList picture, string place, ReadOnlySpan<(Key Key, int Comparisons)> legs)
    {
        foreach ((Key key, int comparisons) in legs)
        {
            driver.WhileHolding(key, () =>
            {
                for (int i = 0; i < comparisons; i++)
                {
                    driver.Frames(WalkFrames);
                    Compare(driver, window, picture, $"{place}-walking-{key}-{i}".ToLowerInvariant());
                }
            });
            driver.Seconds(1);
            Compare(driver, window, picture, $"{place}-stopped-{key}".ToLowerInvariant());
        }
    }

    void Compare(Driver driver, GameWindow window, DrawList picture, string moment)
    {
        EngineLoop.Draw(picture);
        DrawingDifference difference = window.CompareDrawings(picture, Tolerance, $"{driver.ScreenshotPrefix}{moment}");
        if (difference.Pixels > 0) failures.Add($"  {moment}: {difference}");
    }
}
