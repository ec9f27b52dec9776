using System.Diagnostics;
using PonyTamer.Desktop;
using PonyTamer.Playtest.Bench.Legs;

namespace PonyTamer.Playtest.Bench;

/// <summary>One place whose speed is measured. It gets a fresh driver.</summary>
public abstract class BenchLeg : Exhibit
{
    public abstract void Measure(Driver driver, Meter meter);
}

/// <summary>Measures speed and memory in a real window, and prints the figures last, one "name value" a line.</summary>
public static class BenchCommand
{
    const int Battles = 50;

    /// <summary>Not a leg in the bench's window but the game's own executable, started as a player starts it.</summary>
    public const string RealStarts = "start";

    public static int Run(Arguments arguments)
    {
        List<BenchLeg> all = Exhibit.All<BenchLeg>();
        List<string> chosen = arguments.Only([RealStarts, .. all.Select(leg => leg.Name)], name => name);
        List<BenchLeg> legs = [.. all.Where(leg => chosen.Contains(leg.Name))];
        var summary = new Summary();
        // Before this process has a window to share the machine with.
        long measuring = Stopwatch.GetTimestamp();
        if (chosen.Contains(RealStarts)) new RealStart(arguments.File("--game", RealStart.GameBesideTheDriver), arguments.File("--empty", RealStart.EmptyBesideTheDriver)).Measure(summary);
        TimeSpan elsewhere = Stopwatch.GetElapsedTime(measuring);
        if (legs.Count == 0)
        {
            summary.Print();
            return 0;
        }

        // As the game opens it, waiting for the display.
        using GameWindow window = arguments.OpenWindow(waitForDisplay: true);
        var meter = new Meter(window, summary);
        bool succeeded = Attempt.Succeeds("start", new Driver(arguments.Seed, window), driver => MeasureStart(driver, meter, elsewhere));
        // The town comes first, so that the memory read there is the game's, before any leg of the engine alone has grown it.
        foreach (BenchLeg leg in legs.OrderBy(leg => leg is not TownBench))
            succeeded &= Attempt.Succeeds(leg.Name, new Driver(arguments.Seed, window), driver => leg.Measure(driver, meter));
        if (legs.Any(leg => leg is BattleBench)) meter.Figure("battles_per_s", "battles", BattlesPerSecond(arguments.Seed));

        using var process = Process.GetCurrentProcess();
        meter.Figure("rss_mb", "peak", process.PeakWorkingSet64 >> 20);
        summary.Print();
        return succeeded ? 0 : 1;
    }

    /// <summary>From the battles command, in a process of its own, since it runs with no window.</summary>
    static double BattlesPerSecond(int seed)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "PonyTamer.Playtest.exe" : "PonyTamer.Playtest"),
            ["battles", "--count", $"{Battles}", "--seed", $"{seed}"])
        {
            RedirectStandardOutput = true,
        };
        using Process battles = Process.Start(start) ?? throw new InvalidOperationException("The battles did not start.");
        string[] lines = battles.StandardOutput.ReadToEnd().Split('\n');
        battles.WaitForExit();
        const string Figure = "battles_per_s ";
        return battles.ExitCode == 0 && Array.Find(lines, line => line.StartsWith(Figure)) is { } line
            ? double.Parse(line[Figure.Length..], System.Globalization.CultureInfo.InvariantCulture)
            : throw new InvalidOperationException($"The battles failed (exit code {battles.ExitCode}).");
    }

    /// <summary>Comes before every leg, while nothing is compiled or painted yet.</summary>
    /// <param name="elsewhere">The time spent on the real starts first, which is left out.</param>
    static void MeasureStart(Driver driver, Meter meter, TimeSpan elsewhere)
    {
        driver.StartGame();
        if (SceneLoader.CanLoad(nameof(Enums.Scenes.TitleScene))) driver.UntilScene(nameof(Enums.Scenes.TitleScene));
        SpriteWarmer.WarmScreen();
        driver.Frames();
        meter.Show();
        using var process = Process.GetCurrentProcess();
        meter.Figure("start_ms", "title", (DateTime.Now - process.StartTime - elsewhere).TotalMilliseconds);
    }
}
