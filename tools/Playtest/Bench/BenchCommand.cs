using System.Diagnostics;
using PonyTamer.Desktop;

namespace PonyTamer.Playtest.Bench;

/// <summary>One place whose speed is measured. It gets a fresh driver.</summary>
public abstract class BenchLeg : Exhibit
{
    public abstract void Measure(Driver driver, Meter meter);
}

/// <summary>Measures speed and memory in a real window, and prints the figures last, one "name value" a line.</summary>
public static class BenchCommand
{
    public static int Run(Arguments arguments)
    {
        using GameWindow window = arguments.OpenWindow();
        var meter = new Meter(window);
        bool succeeded = Attempt.Succeeds("start", new Driver(arguments.Seed, window), driver => MeasureStart(driver, meter));
        foreach (BenchLeg leg in arguments.Only(Exhibit.All<BenchLeg>(), leg => leg.Name))
            succeeded &= Attempt.Succeeds(leg.Name, new Driver(arguments.Seed, window), driver => leg.Measure(driver, meter));

        using var process = Process.GetCurrentProcess();
        meter.Figure("rss_mb", "peak", process.PeakWorkingSet64 >> 20);
        foreach ((string name, double value) in meter.Worst) Console.WriteLine($"{name} {value:0.###}");
        return succeeded ? 0 : 1;
    }

    /// <summary>Comes before every leg, while nothing is compiled or painted yet.</summary>
    static void MeasureStart(Driver driver, Meter meter)
    {
        driver.StartGame();
        if (SceneLoader.CanLoad(nameof(Enums.Scenes.TitleScene))) driver.UntilScene(nameof(Enums.Scenes.TitleScene));
        SpriteWarmer.WarmScreen();
        driver.Frames();
        meter.Show();
        using var process = Process.GetCurrentProcess();
        meter.Figure("start_ms", "title", (DateTime.Now - process.StartTime).TotalMilliseconds);
    }
}
