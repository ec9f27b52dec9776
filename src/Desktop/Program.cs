/*
 * Starts the game from the command line and turns the outcome into an exit code. Main stores the
 * options in App.Settings, which the later steps read, then either checks the save folder or plays
 * until the loop ends. A StartupException from either path ends in Main as a printed message and
 * its own code; other exceptions pass through.
 */
using PonyTamer.Content;
using PonyTamer.Desktop.Devices;
using PonyTamer.Desktop.Startup;

namespace PonyTamer.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        if (args.Contains("--help") || args.Contains("-h"))
        {
            Console.WriteLine(Options.Help);
            return 0;
        }
        try
        {
            App.Settings = Options.Read(args);
            if (Options.ChecksSaves(args)) return CheckSaves(App.Settings.SaveFolder);
            Play(Options.ReportsStart(args));
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return failure.ExitCode;
        }
    }

    static void Play(bool reportStart)
    {
        // Disposal runs in reverse order, sound, window, then log, so the log outlasts both
        // devices.
        using var log = new LogFile(App.Settings.SaveFolder);
        App.Browser = SystemBrowser.Open;
        GameStart.Begin();
        // Checked before the window opens, so a mistyped scene name ends in a message and no
        // window.
        if (App.Settings.StartScene is { } scene && !SceneLoader.CanLoad(scene))
            throw new StartupException($"There is no scene named {scene}.", StartupException.BadUsage);

        using var window = new GameWindow();
        using SoundDevice? sound = SoundDevice.Open();
        PlayLoop.Run(window, reportStart ? StartReport(window) : null);
    }

    /// <summary>Prints each record in the folder that would be written otherwise than it is stored.</summary>
    static int CheckSaves(string folder)
    {
        if (!Directory.Exists(folder))
        {
            // A missing folder gives the same code, 1, as records that differ.
            Console.Error.WriteLine($"There is no save folder {folder}.");
            return 1;
        }
        List<string> differences = Game.Data.Saves.FileManager.RoundTrip(folder);
        foreach (string difference in differences) Console.Error.WriteLine(difference);
        Console.Out.WriteLine(differences.Count == 0 ? $"Every record in {folder} is written back as it is stored." : $"{differences.Count} records would change.");
        return differences.Count == 0 ? 0 : 1;
    }

    /// <summary>Says "shown" once the first screen, with its pictures painted, is on screen, so that the bench can time a real start.</summary>
    static Action StartReport(GameWindow window)
    {
        string first = App.Settings.StartScene ?? nameof(Game.Data.Vocabulary.Enums.Scenes.TitleScene);
        bool reported = false;
        return () =>
        {
            // This runs after each drawn frame, so the flag keeps the report to one line.
            if (reported || SceneLoader.FindScene(first) is null || !SpriteWarmer.IsDone) return;
            // Show leaves the frame waiting with the driver; without this swap the word could come
            // out before the picture.
            window.Present();
            Console.Out.WriteLine("shown");
            Console.Out.Flush();
            reported = true;
        };
    }
}
