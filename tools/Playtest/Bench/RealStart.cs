using System.Diagnostics;

namespace PonyTamer.Playtest.Bench;

/// <summary>
/// Starts the game's own executable as a player starts it, with a save folder of its own, and times it on the real clock
/// until its title is on screen; then reads how much memory it holds there.
/// </summary>
public sealed record RealStart(double Milliseconds, double Megabytes)
{
    const int Runs = 3;
    const string Shown = "shown";
    static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    // Time for the title's parade to come on and its first music to be made, as a player would see it.
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    static string Executable => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "PonyTamer.exe" : "PonyTamer");

    /// <summary>The median of a few starts, each printed as it is taken.</summary>
    public static RealStart Measure()
    {
        var starts = new List<double>();
        var memories = new List<double>();
        for (int run = 0; run < Runs; run++)
        {
            (double milliseconds, double megabytes) = Once();
            Console.WriteLine($"  (start {run + 1}: the title on screen after {milliseconds:0} ms, holding {megabytes:0} MB)");
            starts.Add(milliseconds);
            memories.Add(megabytes);
        }
        return new(starts.Order().ElementAt(Runs / 2), memories.Order().ElementAt(Runs / 2));
    }

    public void Report(Meter meter)
    {
        meter.Figure("start_real_ms", "title", Milliseconds);
        meter.Figure("rss_title_mb", "title", Megabytes);
    }

    static (double Milliseconds, double Megabytes) Once()
    {
        DirectoryInfo saves = Directory.CreateTempSubdirectory("pony-tamer-start-");
        var start = new ProcessStartInfo(Executable, ["--saves", saves.FullName, "--report-start"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        long launched = Stopwatch.GetTimestamp();
        using Process game = Process.Start(start) ?? throw new InvalidOperationException($"{Executable} did not start.");
        try
        {
            // Its log is read and dropped, or a full pipe would hold it up.
            game.ErrorDataReceived += (_, _) => { };
            game.BeginErrorReadLine();
            Task<string?> reading = ReadUntilShown(game.StandardOutput);
            if (!reading.Wait(Limit) || reading.Result is null)
                throw new InvalidOperationException($"The game did not show its title within {Limit.TotalSeconds:0} s (exit code {(game.HasExited ? game.ExitCode : "none yet")}).");
            double milliseconds = Stopwatch.GetElapsedTime(launched).TotalMilliseconds;
            Thread.Sleep(Settling);
            game.Refresh();
            return (milliseconds, game.WorkingSet64 / (1024.0 * 1024.0));
        }
        finally
        {
            if (!game.HasExited) game.Kill();
            game.WaitForExit();
            saves.Delete(recursive: true);
        }
    }

    static async Task<string?> ReadUntilShown(StreamReader output)
    {
        while (await output.ReadLineAsync() is { } line)
            if (line == Shown) return line;
        return null;
    }
}
