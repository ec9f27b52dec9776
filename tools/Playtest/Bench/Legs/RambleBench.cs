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
        SceneLoader.Unload(SceneLoader.FindScene(ProvingGround.Plan.Scene) ?? throw driver.Failure("The proving ground is not loaded."));
        driver.Frames();
        meter.Load(Name, () =>
        {
            SceneLoader.Show(wilds.Scene, wilds.Build().Root);
            rambler.World.SetAreaManager();
            rambler.Arrive(Obj_Door.DoorValue.None);
        });
        driver.WhileHolding(Key.Right, () => meter.Frames(Name, counts: false));
    }

    static char Cell(int x, int y) => y == Side / 2 ? (x == 2 ? 's' : ':') : "T.T;.~,T"[(x / 4 * 7 + y / 3 * 5 + x / 9) % 8];
}
