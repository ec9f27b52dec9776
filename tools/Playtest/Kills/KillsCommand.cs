using System.Diagnostics;

namespace PonyTamer.Playtest.Kills;

/// <summary>
/// Starts the game in a child process that saves an adventure over and over, kills it at a random moment, and checks that
/// the slot then loads, as it was at the last save that finished or at the one that was cut short, with nothing reported
/// damaged.
/// </summary>
public static class KillsCommand
{
    const int Slot = 0;
    const int LongestWaitMs = 400;
    const float StartLimitSeconds = 60;

    public static int Run(Arguments arguments)
    {
        if (arguments.Text("--saver") is { } folder) return SaveLoop.Run(folder, arguments.Seed);

        var tally = Kill(arguments.Number("--count", 200), arguments.Seed, Console.WriteLine);
        Console.WriteLine($"kills {tally.Kills}\ndrafts_left {tally.DraftsLeft}\nloaded_old {tally.LoadedOld}\nloaded_new {tally.LoadedNew}\ncards_behind {tally.CardsBehind}\nfailed {tally.Failures.Count}");
        foreach (string failure in tally.Failures) Console.Error.WriteLine($"FAILED {failure}");
        return tally.Failures.Count == 0 ? 0 : 1;
    }

    public sealed record Tally(int Kills, int DraftsLeft, int LoadedOld, int LoadedNew, int CardsBehind, List<string> Failures);

    /// <summary>Kill n is at a moment drawn from the seed plus n.</summary>
    public static Tally Kill(int count, int seed, Action<string> report)
    {
        var failures = new List<string>();
        int draftsLeft = 0, loadedOld = 0, loadedNew = 0, cardsBehind = 0;
        using var checker = new Driver(seed);
        var warnings = new List<string>();
        void Note(LogEntry entry)
        {
            if (entry.Kind != LogKind.Info) warnings.Add(entry.Message);
        }
        Log.Logged += Note;
        try
        {
            for (int kill = 1; kill <= count; kill++)
            {
                string? fault = null;
                try
                {
                    int finished = KillSaver(checker.SaveFolder, seed + kill, new Random(seed + kill).Next(LongestWaitMs));
                    // A draft left behind is a write that the kill cut short.
                    if (Directory.GetFiles(checker.SaveFolder, "*.tmp").Length > 0) draftsLeft++;

                    warnings.Clear();
                    double? loaded = LoadSlot(checker, ref cardsBehind);
                    if (loaded is not { } saves) fault = "the slot did not load";
                    else if (saves == finished) loadedOld++;
                    else if (saves == finished + 1) loadedNew++;
                    else fault = $"the slot holds save {saves}, but the last to finish was {finished}";
                }
                catch (Exception thrown)
                {
                    fault = $"{thrown.GetType().Name}: {thrown.Message}";
                }
                if (fault is null && warnings.Count > 0) fault = $"the game reported: {warnings[0]}";
                if (fault is not null) failures.Add($"kill {kill} (seed {seed + kill}): {fault}; files: {string.Join(", ", Directory.GetFiles(checker.SaveFolder).Select(Path.GetFileName).Order())}");
                if (kill % 20 == 0) report($"{kill} of {count} kills, {failures.Count} failed");
            }
        }
        finally
        {
            Log.Logged -= Note;
        }
        return new(count, draftsLeft, loadedOld, loadedNew, cardsBehind, failures);
    }

    /// <summary>The play time of the slot as the game loads it, which the saver counts saves in; null if it does not load.</summary>
    static double? LoadSlot(Driver checker, ref int cardsBehind)
    {
        checker.StartGame(nameof(Scenes.None));
        checker.Until(() => DataManager.IsRunning && !GameManager.shared.IsSwitching);
        if (!SaveManager.LoadAdventureSlot(Slot)) return null;
        double slotTime = SaveManager.CurrentAdventureTotalPlayTime;
        // The card is written just after the slot, so a kill between the two leaves it behind until the next save; it must
        // never be ahead, nor missing.
        double? cardTime = SaveManager.GetFileMetaData(Slot)?.PlayTime;
        if (cardTime is not { } card || card > slotTime)
            throw new InvalidDataException($"the card shows {cardTime?.ToString() ?? "nothing"} beside the slot's {slotTime}");
        if (card < slotTime) cardsBehind++;
        return slotTime;
    }

    /// <summary>The play time of the last save that the game said had finished.</summary>
    static int KillSaver(string folder, int seed, int waitMs)
    {
        string host = Path.GetFileNameWithoutExtension(Environment.ProcessPath ?? "dotnet") == "dotnet" ? Environment.ProcessPath! : "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in (string[])[typeof(KillsCommand).Assembly.Location, "kills", "--saver", folder, "--seed", $"{seed}"])
            start.ArgumentList.Add(argument);

        using var saver = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        int finished = -1;
        var saving = new ManualResetEventSlim();
        saver.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Split(' ') is not [var word, var number]) return;
            if (word == SaveLoop.StartedWord) saving.Set();
            if (int.TryParse(number, out int saved)) Volatile.Write(ref finished, saved);
        };
        saver.BeginOutputReadLine();
        var errors = saver.StandardError.ReadToEndAsync();
        if (!saving.Wait(TimeSpan.FromSeconds(StartLimitSeconds)))
        {
            saver.Kill();
            throw new InvalidOperationException($"The game never began to save. {errors.Result}");
        }
        Thread.Sleep(waitMs);
        if (saver.HasExited) throw new InvalidOperationException($"The game stopped saving by itself. {errors.Result}");
        saver.Kill();
        // Also waits for the lines that were on their way when the kill came.
        saver.WaitForExit();
        return Volatile.Read(ref finished);
    }
}
