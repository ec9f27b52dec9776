using System.ComponentModel;
using System.Diagnostics;
using PonyTamer.Content.World.PintoTown;

namespace PonyTamer.Playtest.Bench;

/// <summary>
/// The game as a player starts it, on the real clock and with nothing warmed first: how long its executable takes from
/// launch to its title on screen, what it holds there, and what it holds in town, come in from a card. An empty window,
/// started in the same way in turn with it, is the yardstick, since the machine's other load comes and goes.
/// </summary>
/// <param name="game">The executable that a player starts: a published build, or the Release build beside the driver.</param>
/// <param name="empty">The empty window, built as the game was.</param>
public sealed class RealStart(string game, string empty)
{
    const int Runs = 3;
    const string Shown = "shown";
    const string Slot = "save_file_0.txt";
    static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    // Time for the title's parade to come on and its first music to be made, as a player would see it.
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    // Time for the area's card to slide away and for what the load left behind to be collected.
    static readonly TimeSpan SettlingInTown = TimeSpan.FromSeconds(5);

    // Between presses of Act from the title to the card, as load-slot presses them: each takes the next step once it is shown.
    static readonly TimeSpan BetweenPresses = TimeSpan.FromSeconds(1);

    public static string GameBesideTheDriver => Beside("PonyTamer");

    public static string EmptyBesideTheDriver => Beside("PonyTamer.EmptyWindow");

    static string Playtest => Beside("PonyTamer.Playtest");

    /// <summary>A few starts of each, taken in turn and each printed as it is taken; the medians go in the summary.</summary>
    public void Measure(Summary summary)
    {
        DirectoryInfo planted = Directory.CreateTempSubdirectory("pony-tamer-town-");
        try
        {
            Plant(planted.FullName);
            var runs = new List<(Reading Empty, Reading Title, double Town)>();
            for (int run = 0; run < Runs; run++)
            {
                Reading window = Once(empty, _ => [], saves: null);
                Reading title = Once(game, AsAPlayer, saves: null);
                double town = InTown(planted.FullName);
                Console.WriteLine($"  (start {run + 1}: the title on screen after {title.Milliseconds:0} ms, holding {title.Megabytes:0} MB, and {town:0} MB in town; "
                    + $"the empty window on screen after {window.Milliseconds:0} ms, holding {window.Megabytes:0} MB)");
                runs.Add((window, title, town));
            }

            summary.Figure("start_real_ms", "title", Median(runs, run => run.Title.Milliseconds));
            summary.Figure("rss_title_mb", "title", Median(runs, run => run.Title.Megabytes));
            summary.Figure("rss_town_mb", "town", Median(runs, run => run.Town));
            summary.Figure("empty_start_ms", "empty-window", Median(runs, run => run.Empty.Milliseconds));
            summary.Figure("empty_rss_mb", "empty-window", Median(runs, run => run.Empty.Megabytes));
            // Each run's over its own empty window, which was taken just before it.
            summary.Figure("start_real_ratio", "title", Median(runs, run => run.Title.Milliseconds / run.Empty.Milliseconds));
            summary.Figure("rss_title_ratio", "title", Median(runs, run => run.Title.Megabytes / run.Empty.Megabytes));
            summary.Figure("rss_town_ratio", "town", Median(runs, run => run.Town / run.Empty.Megabytes));
        }
        finally
        {
            planted.Delete(recursive: true);
        }
    }

    /// <summary>Times the launch to the first screen on the real clock, and reads the memory once it has settled.</summary>
    /// <param name="saves">A save folder to start on, which is copied first; without it, an empty one.</param>
    /// <param name="shown">What is done once the first screen is on screen, before the settling.</param>
    static Reading Once(string file, Func<string, string[]> arguments, string? saves, Action<Process, string>? shown = null, TimeSpan? settling = null)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("pony-tamer-start-");
        if (saves is not null)
            foreach (string saved in Directory.GetFiles(saves)) File.Copy(saved, Path.Combine(folder.FullName, Path.GetFileName(saved)));
        var start = new ProcessStartInfo(file, arguments(folder.FullName))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        long launched = Stopwatch.GetTimestamp();
        using Process child = Process.Start(start) ?? throw new InvalidOperationException($"{file} did not start.");
        try
        {
            // Its log is read and dropped, or a full pipe would hold it up.
            child.ErrorDataReceived += (_, _) => { };
            child.BeginErrorReadLine();
            Task<string?> reading = ReadUntilShown(child.StandardOutput);
            if (!reading.Wait(Limit) || reading.Result is null)
                throw new InvalidOperationException($"{file} showed nothing within {Limit.TotalSeconds:0} s ({Ended(child)}).");
            double milliseconds = Stopwatch.GetElapsedTime(launched).TotalMilliseconds;
            shown?.Invoke(child, folder.FullName);
            Thread.Sleep(settling ?? Settling);
            if (child.HasExited) throw new InvalidOperationException($"{file} stopped by itself ({Ended(child)}).");
            child.Refresh();
            return new(milliseconds, child.WorkingSet64 / (1024.0 * 1024.0));
        }
        finally
        {
            if (!child.HasExited) child.Kill();
            child.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The game started on a card planted in town, loaded from the title with Act, as a player coming back does.</summary>
    double InTown(string planted) => Once(game, AsAPlayer, planted, ComeIntoTown, SettlingInTown).Megabytes;

    /// <summary>The game's options: a save folder of its own, and a line on its output once its first screen is on screen.</summary>
    static string[] AsAPlayer(string saves) => ["--saves", saves, "--report-start"];

    /// <summary>Presses Act in the game's window until the slot is saved again, as the game saves it on arriving.</summary>
    static void ComeIntoTown(Process child, string saves)
    {
        byte[] before = File.ReadAllBytes(Path.Combine(saves, Slot));
        long began = Stopwatch.GetTimestamp();
        while (File.ReadAllBytes(Path.Combine(saves, Slot)).AsSpan().SequenceEqual(before))
        {
            if (child.HasExited) throw new InvalidOperationException($"The game stopped by itself before it came into town ({Ended(child)}).");
            if (Stopwatch.GetElapsedTime(began) > Limit) throw new InvalidOperationException($"The game did not come into town from its card within {Limit.TotalSeconds:0} s.");
            PressAct(child);
            Thread.Sleep(BetweenPresses);
        }
    }

    /// <summary>A real key in the child's window, through the display, since the game reads its keys from there alone.</summary>
    static void PressAct(Process child)
    {
        var press = new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--pid", $"{child.Id}", "windowfocus", "keydown", "z", "sleep", "0.12", "keyup", "z"])
        {
            RedirectStandardError = true,
        };
        try
        {
            using Process xdotool = Process.Start(press) ?? throw new InvalidOperationException("xdotool did not start.");
            xdotool.StandardError.ReadToEnd();
            // It finds no window until the game's is mapped: the next press tries again.
            xdotool.WaitForExit();
        }
        catch (Win32Exception failure)
        {
            throw new InvalidOperationException($"The game is brought into town with keys pressed by xdotool, which did not start: {failure.Message}.", failure);
        }
    }

    /// <summary>A save folder whose first card holds an adventure in town, from the plant command in a process of its own.</summary>
    static void Plant(string folder)
    {
        var start = new ProcessStartInfo(Playtest, ["plant", "--saves", folder, "--scene", PintoTownArea.Scene]) { RedirectStandardOutput = true };
        using Process plant = Process.Start(start) ?? throw new InvalidOperationException("The plant command did not start.");
        plant.StandardOutput.ReadToEnd();
        plant.WaitForExit();
        if (plant.ExitCode != 0 || !File.Exists(Path.Combine(folder, Slot)))
            throw new InvalidOperationException($"No card was planted in town (exit code {plant.ExitCode}).");
    }

    static string Beside(string name) => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? $"{name}.exe" : name);

    static string Ended(Process child) => $"exit code {(child.HasExited ? child.ExitCode : "none yet")}";

    static async Task<string?> ReadUntilShown(StreamReader output)
    {
        while (await output.ReadLineAsync() is { } line)
            if (line == Shown) return line;
        return null;
    }

    static double Median<T>(List<T> runs, Func<T, double> figure) => runs.Select(figure).Order().ElementAt(runs.Count / 2);

    readonly record struct Reading(double Milliseconds, double Megabytes);
}
