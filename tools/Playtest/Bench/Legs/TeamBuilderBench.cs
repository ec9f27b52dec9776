using PonyTamer.Playtest.Proving;

namespace PonyTamer.Playtest.Bench.Legs;

/// <summary>The team builder with half a team chosen, and the stats page over it.</summary>
public sealed class TeamBuilderBench : BenchLeg
{
    public override void Measure(Driver driver, Meter meter)
    {
        Workshop.Versus(driver);
        foreach (PonySelection pony in new[] { PonySelection.Simber, PonySelection.Orscina, PonySelection.Mauss }) driver.Recruit(pony);
        driver.Seconds(1);
        meter.Frames(Name);

        driver.Click("Stats");
        driver.Seconds(1);
        meter.Frames("team-stats");
    }
}
