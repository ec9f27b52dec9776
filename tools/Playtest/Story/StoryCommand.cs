/*
 * Plays the route on one or both adventures, one after the other, and turns the outcome into an
 * exit code. Each adventure gets a Driver and a StoryRun of its own, while the seed and the
 * window, if there is one, are shared. StoryRun keeps track of the goal being played, which Run
 * reads to say where a failure happened. Attempt.Succeeds reports each outcome as a bool, and a
 * failed adventure does not keep the next from being played.
 */
using System.Diagnostics;
using PonyTamer.Desktop;
using PonyTamer.Desktop.Startup;

namespace PonyTamer.Playtest.Story;

/// <summary>Plays the adventure from a new game along the route, on a slot of one adventure or of each, without a window.</summary>
public static class StoryCommand
{
    static readonly string[] Adventures = ["Arrival Story", "Mane Adventure"];

    public static int Run(Arguments arguments)
    {
        int seed = arguments.Seed;
        string[] chosen = arguments.Text("--adventure") switch
        {
            null or "both" => Adventures,
            "1" => [Adventures[0]],
            "2" => [Adventures[1]],
            var other => throw new StartupException($"There is no adventure \"{other}\". Choose 1, 2 or both.", StartupException.BadUsage),
        };

        // With a folder, it plays in a window, with a picture at each goal and one of where it failed.
        string? folder = arguments.Text("--out") is null ? null : arguments.OutputFolder();
        using GameWindow? window = folder is null ? null : arguments.OpenWindow();
        int failed = 0;
        foreach (string adventure in chosen)
        {
            var clock = Stopwatch.StartNew();
            StoryRun? run = null;
            // "Arrival Story" gives the prefix "arrival-story-", which keeps the pictures of two
            // adventures apart in one folder.
            var player = new Driver(seed, window) { ScreenshotPrefix = folder is null ? null : Path.Combine(folder, adventure.Replace(' ', '-').ToLowerInvariant() + "-") };
            bool succeeded = Attempt.Succeeds(adventure, player, driver =>
            {
                run = new StoryRun(driver, adventure);
                try
                {
                    // The filter below lets an exception through unchanged when no goal is
                    // current, as before the first one is set.
                    run.Play();
                }
                catch (Exception thrown) when (run.CurrentGoal is { } goal)
                {
                    // Only the message is carried into the new exception, so the type and stack
                    // trace of an unexpected one are written into its text here.
                    string what = thrown is PlayFailure failure ? failure.Message
                        : driver.Failure($"{thrown.GetType().Name}: {thrown.Message}\n{thrown.StackTrace}").Message;
                    throw new PlayFailure($"At the goal \"{goal}\": {what}");
                }
            });
            if (!succeeded) failed++;
            // Without a StoryRun there are no goals or saves to report, but the failure has
            // already been counted.
            if (run is null) continue;
            Console.WriteLine($"{adventure}: {(succeeded ? "played" : "FAILED")}, {run.GoalsReached} goals, {run.Teller.Saves} saves, " +
                $"{TimeSpan.FromSeconds(run.Teller.Played):h\\:mm\\:ss} of game time, {clock.Elapsed.TotalSeconds:0} s");
        }
        Console.WriteLine($"seed {seed}\nfailed_runs {failed}");
        return failed == 0 ? 0 : 1;
    }
}
