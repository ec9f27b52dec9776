using PonyTamer.Playtest.Proving;

namespace PonyTamer.Playtest.Bench.Legs;

/// <summary>Going through the team builder's species grid, one pony after another, each shown in full as it is chosen.</summary>
public sealed class TeamGridBench : BenchLeg
{
    const int Looked = 14;
    const float Pause = 0.3f;

    public override void Measure(Driver driver, Meter meter)
    {
        Workshop.Versus(driver);
        string[] hexes = [.. SceneLoader.FindAll<UIp_Btn_PonyHex>().Take(Looked).Select(hex => hex.Node.Name)];
        meter.Steps(Name, driver, () =>
        {
            foreach (string hex in hexes)
            {
                driver.Click(hex);
                driver.Seconds(Pause);
            }
        });
    }
}
