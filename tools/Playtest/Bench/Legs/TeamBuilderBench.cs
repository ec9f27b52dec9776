using PonyTamer.Playtest.Proving;

namespace PonyTamer.Playtest.Bench.Legs;

/// <summary>The team builder with a full pool and a pony chosen, the busiest page of the menus.</summary>
public sealed class TeamBuilderBench : BenchLeg
{
    public override void Measure(Driver driver, Meter meter)
    {
        Workshop.Versus(driver);
        foreach (PonySelection pony in new[] { PonySelection.Simber, PonySelection.Orscina, PonySelection.Mauss }) driver.Recruit(pony);
        driver.Click($"{PonySelection.Simber} hex");
        driver.Seconds(1);
        meter.Frames(Name);
    }
}
