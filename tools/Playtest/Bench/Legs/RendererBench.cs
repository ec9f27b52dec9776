/*
 * Shows the gallery's renderer page as a scene and measures its frames, printed only.
 */
using PonyTamer.Playtest.Gallery.Pages;

namespace PonyTamer.Playtest.Bench.Legs;

public sealed class RendererBench : BenchLeg
{
    public override void Measure(Driver driver, Meter meter)
    {
        SceneLoader.Show(Name, new RendererPage().Build());
        meter.Frames(Name, counts: false);
    }
}
