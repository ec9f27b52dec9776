/*
 * Starts the game, waits until it settles, and measures the screen it rests on.
 */
using PonyTamer.Playtest.Battles;

namespace PonyTamer.Playtest.Bench.Legs;

/// <summary>The title with its parade.</summary>
public sealed class TitleBench : BenchLeg
{
    public override void Measure(Driver driver, Meter meter)
    {
        driver.StartGame().UntilSettled();
        meter.Frames(Name);
    }
}
