using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.OutpostStation;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Playtest.Bench.Legs;

/// <summary>
/// Pinto Town as a new tamer first meets it: down the road from the station into town, standing south of the fountain among
/// the townsfolk with the partner behind, and then walking west across the square.
/// </summary>
public sealed class TownBench : BenchLeg
{
    // Enough frames for a step to show, after the measuring, that the tamer was still walking through all of it.
    const int StillWalking = 10;

    public override void Measure(Driver driver, Meter meter)
    {
        WorldSceneManager world = Adventures.Begin(driver, OutpostStationArea.Plan);
        MapGrid station = OutpostStationArea.Plan.Build().Maps[0].Grid;
        world.Stand(driver, station, station.Single('m').Toward(N), S);
        string? cameFrom = SaveManager.GetFileMetaData(0)?.LocationLabel;
        // Still holding the key, as a player would be, or the frame that lets go of it would build the town unmeasured.
        meter.Freeze(Name, driver, () =>
        {
            driver.WhileHolding(Key.Down, () => driver.Until(() => SceneLoader.FindScene(PintoTownArea.Scene) is not null && SpriteWarmer.IsDone));
            driver.UntilFree();
        });
        // The figure takes in the frame of the save that the game makes on arriving.
        if (SaveManager.GetFileMetaData(0)?.LocationLabel == cameFrom) throw new InvalidOperationException($"{Name} measured no save on arrival.");

        // The area's card has slid away by then.
        MapGrid square = PintoTownArea.Plan.Build().Maps[0].Grid;
        world.Stand(driver, square, square.Marked('F')[1].Toward(S).Toward(S).Toward(W), N);
        driver.Seconds(5);
        meter.Frames(Name, cpuFigure: "idle_cpu_ratio");

        Spot from = square.SpotAt(world.Act_Player.GetPosition());
        driver.WhileHolding(Key.Left, () => meter.Frames($"{Name}-walk", paced: false));
        int walked = from.X - square.SpotAt(world.Act_Player.GetPosition()).X;
        if (walked < 10) throw new InvalidOperationException($"The tamer walked {walked} cells, so {Name}-walk measured little walking.");

        // Back the way the tamer came, which is clear: the square is too narrow for both walks one way at the game's pace.
        driver.WhileHolding(Key.Right, () =>
        {
            // The turn and the hold before a walk pass on the driver's clock, so that the walk is under way when the
            // measuring, on the window's own clock, begins.
            Vector3 turned = world.Act_Player.GetPosition();
            driver.Until(() => world.Act_Player.GetPosition() != turned, limit: 2);
            meter.Cpu($"{Name}-walk", cpuFigure: "town_cpu_ratio");
            Vector3 end = world.Act_Player.GetPosition();
            driver.Frames(StillWalking);
            if (world.Act_Player.GetPosition() == end) throw new InvalidOperationException($"The tamer had stopped at {square.SpotAt(end)}, facing {world.Act_Player.GetDirection()}, before {Name}-walk was measured to its end (walked from {from}).");
        });
        meter.Memory("rss_bench_town_mb", Name);
    }
}
