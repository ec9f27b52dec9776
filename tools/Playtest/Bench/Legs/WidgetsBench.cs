using PonyTamer.Playtest.Gallery.Pages;

namespace PonyTamer.Playtest.Bench.Legs;

/// <summary>What a full page in the theme costs.</summary>
public sealed class WidgetsBench : BenchLeg
{
    public override void Measure(Driver driver, Meter meter)
    {
        Scene scene = SceneLoader.Show(Name, new WidgetsPage().Build());
        meter.Frames(Name, counts: false);
        SceneLoader.Unload(scene);
        driver.Frames();
    }
}
