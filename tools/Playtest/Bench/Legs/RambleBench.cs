/*
 * Registers a generated area of 128 by 128 cells, times its load, and measures frames while the
 * tamer walks right from the spawn.
 */
using PonyTamer.Content.Settings;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Playtest.Bench.Legs;

/// <summary>Loading the biggest map that can be authored, thick with trees, grass and ponds, and walking across it.</summary>
public sealed class RambleBench : BenchLeg
{
    const int Side = 128;

    public override void Measure(Driver driver, Meter meter)
    {
        var rambler = new Rambler(driver, PonySelection.Zuzarora);
        string rows = string.Join('\n', Enumerable.Range(0, Side).Select(y => string.Concat(Enumerable.Range(0, Side).Select(x => Cell(x, y)))));
        var wilds = new AreaPlan("Wilds", 13, area => area.Map("Wilds", Legend.Meadow, rows).Spawn('s', Direction.E));
        wilds.Register();
        rambler.World.EnterScene(wilds.Scene, Obj_Door.DoorValue.None, Transitions.Door);
        driver.Until(() => rambler.World.CurrentScene == wilds.Scene);
        meter.Load(Name, () => driver.Until(() => SceneLoader.FindScene(wilds.Scene) is not null && SpriteWarmer.IsDone));
        driver.UntilFree();
        driver.WhileHolding(Key.Right, () => meter.Frames(Name, counts: false));
    }

    /// <summary>
    /// The middle row, 64, is left open for the walk, with the spawn at x = 2. Elsewhere integer
    /// division repeats a letter over small patches: x = 10, y = 7 gives (14 + 10 + 1) % 8 = 1, a
    /// '.'.
    /// </summary>
    static char Cell(int x, int y) => y == Side / 2 ? (x == 2 ? 's' : ':') : "T.T;.~,T"[(x / 4 * 7 + y / 3 * 5 + x / 9) % 8];
}
