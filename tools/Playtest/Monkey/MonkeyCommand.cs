using System.Diagnostics;
using PonyTamer.Content.World;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Playtest.Monkey;

/// <summary>Random input for a stretch of game time, from the title and from the middle of an adventure, without a window.</summary>
public static class MonkeyCommand
{
    const float ReportEvery = 300;

    static readonly (string Name, Action<Driver> Start)[] Starts = [("title", FromTitle), ("adventure", FromAdventure), ("versus", FromVersus)];

    /// <summary>Chooses a start in each area: a save made there, loaded from its card.</summary>
    const string EveryArea = "areas";

    static IEnumerable<(string Name, Action<Driver> Start)> AreaStarts =>
        Atlas.Areas.Select(area => (area.Scene, (Action<Driver>)(driver => Saves.PlayMidAdventure(driver, area.Scene))));

    /// <summary>Unless one is chosen; the versus scene is also reached from the title.</summary>
    static readonly string[] UsualStarts = ["title", "adventure"];

    public static int Run(Arguments arguments)
    {
        float seconds = arguments.Number("--minutes", 10) * 60f;
        int seed = arguments.Seed;
        var starts = arguments.Text("--from") is { } from ? Chosen(from) : Array.FindAll(Starts, start => UsualStarts.Contains(start.Name));

        int failed = 0;
        var views = new HashSet<string>();
        foreach ((string name, Action<Driver> start) in starts)
        {
            var clock = Stopwatch.StartNew();
            Monkey? monkey = null;
            bool succeeded = Attempt.Succeeds(name, new Driver(seed), driver =>
            {
                start(driver);
                monkey = new Monkey(driver, seed);
                monkey.Play(seconds, ReportEvery, played => Console.WriteLine(
                    $"{name}: {played / 60:0} of {seconds / 60:0} min, {monkey.Actions} actions, in {string.Join(", ", SceneLoader.Loaded)}"));
            });
            if (!succeeded) failed++;
            if (monkey is null) continue;
            views.UnionWith(monkey.ViewsSeen);
            Console.WriteLine($"{name}: {monkey.Actions} actions, {monkey.Restarts} restarts, {clock.Elapsed.TotalSeconds:0} s; " +
                $"scenes {string.Join(", ", monkey.ScenesSeen.Order())}");
        }
        Console.WriteLine($"seed {seed}\nfailed_runs {failed}\nscreens_seen {views.Count}");
        return failed == 0 ? 0 : 1;
    }

    static (string Name, Action<Driver> Start)[] Chosen(string from)
    {
        if (from == EveryArea) return [.. AreaStarts];
        (string Name, Action<Driver> Start)[] chosen = [.. Starts.Concat(AreaStarts).Where(start => start.Name == from)];
        return chosen.Length > 0 ? chosen : throw Wrong(from);
    }

    static void FromTitle(Driver driver) => driver.StartGame().UntilSettled();

    /// <summary>A planted save, loaded from its card as a player would; while the world has no areas, the proving ground.</summary>
    static void FromAdventure(Driver driver)
    {
        if (Atlas.Areas.Count == 0)
        {
            Adventures.Begin(driver, ProvingGround.Plan);
            return;
        }
        Saves.PlayMidAdventure(driver);
    }

    static void FromVersus(Driver driver)
    {
        driver.StartGame().UntilSettled();
        driver.Click("VS Match");
        driver.UntilScene(nameof(Scenes.VSMatchScene));
        driver.UntilSettled();
    }

    static Desktop.Startup.StartupException Wrong(string from) =>
        new($"There is no start \"{from}\". Choose from: {string.Join(", ", [.. Starts.Select(start => start.Name), EveryArea, .. AreaStarts.Select(start => start.Name)])}.", Desktop.Startup.StartupException.BadUsage);
}
