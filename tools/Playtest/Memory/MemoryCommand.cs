using System.Diagnostics;
using PonyTamer.Desktop;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Playtest.Memory;

/// <summary>
/// Goes round the title, the versus scene, a battle and an adventure's area in a real window, and prints the memory held
/// after each round: it must level off, not grow with the number of switches.
/// </summary>
public static class MemoryCommand
{
    const int SwitchesPerRound = 5;
    const int ReportEvery = 20;

    public static int Run(Arguments arguments)
    {
        int switches = arguments.Number("--switches", 200);
        bool randomTeams = arguments.Text("--teams") switch
        {
            null or "same" => false,
            "random" => true,
            var other => throw new Desktop.Startup.StartupException($"There are no \"{other}\" teams. Choose same or random.", Desktop.Startup.StartupException.BadUsage),
        };
        using GameWindow window = arguments.OpenWindow();
        List<Reading> readings = [];
        bool succeeded = Attempt.Succeeds("memory", new Driver(arguments.Seed, window), driver =>
        {
            var picture = new DrawList();
            Saves.PlayMidAdventure(driver);
            driver.EscapeToTitle();
            for (int done = 0; done < switches; done += SwitchesPerRound)
            {
                Round(driver, randomTeams, () =>
                {
                    EngineLoop.Draw(picture);
                    window.Show(picture);
                    window.Present();
                });
                if ((done + SwitchesPerRound) % ReportEvery != 0) continue;
                var reading = Reading.Take(done + SwitchesPerRound, window);
                readings.Add(reading);
                Console.WriteLine(reading);
            }
        });
        if (readings.Count >= 2)
        {
            // The first round fills the caches and warms the code; what comes after must not keep growing.
            (Reading first, Reading last) = (readings[0], readings[^1]);
            Console.WriteLine($"managed_growth_mb {last.ManagedMb - first.ManagedMb:0.0}\nrss_growth_mb {last.RssMb - first.RssMb:0.0}\n" +
                $"texture_growth_mb {last.TextureMb - first.TextureMb:0.0}\nrss_peak_mb {readings.Max(reading => reading.RssMb):0.0}");
        }
        return succeeded ? 0 : 1;
    }

    /// <summary>Title, versus, battle, title, adventure, title: five switches, each shown in the window.</summary>
    /// <param name="randomTeams">Without them the same teams fight each time, so that only the switching can make the memory grow, and
    /// not the pictures of more kinds of pony being painted.</param>
    static void Round(Driver driver, bool randomTeams, Action show)
    {
        driver.Click("VS Match");
        driver.UntilScene(nameof(Scenes.VSMatchScene));
        driver.UntilSettled();
        show();

        if (randomTeams)
        {
            Teams.Draw(Player.P1);
            Teams.Draw(Player.P2);
            driver.UntilChoice(driver.EnterBattle());
        }
        else driver.UntilChoice(driver.Spar());
        show();
        driver.EscapeToTitle();
        show();

        Saves.OpenFirstCard(driver);
        show();
        driver.EscapeToTitle();
        show();
    }

    readonly record struct Reading(int Switches, double ManagedMb, double RssMb, double TextureMb)
    {
        public static Reading Take(int switches, GameWindow window)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            using var process = Process.GetCurrentProcess();
            return new(switches, GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, process.WorkingSet64 / 1048576.0, window.TextureBytes / 1048576.0);
        }

        public override string ToString() => $"switches {Switches}: managed {ManagedMb:0.0} MB, rss {RssMb:0.0} MB, textures {TextureMb:0.0} MB";
    }
}
