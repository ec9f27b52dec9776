using PonyTamer.Playtest.Gallery.Pages;

namespace PonyTamer.Playtest.Bench.Legs;

/// <summary>The same walk on a map and on one of ten times the area. The two should cost the same.</summary>
public sealed class ScrollingMapBench : BenchLeg
{
    public override void Measure(Driver driver, Meter meter)
    {
        var frames = new List<double>();
        foreach (int side in new[] { 200, 632 })
        {
            Scene scene = SceneLoader.Show(Name, ScrollingMap.Build(side, critters: 300, walksFromStart: true));
            frames.Add(meter.Frames($"{Name}-{side}", counts: false));
            SceneLoader.Unload(scene);
            driver.Frames();
        }
        meter.Figure("map_ratio", Name, frames[1] / frames[0]);
    }
}
