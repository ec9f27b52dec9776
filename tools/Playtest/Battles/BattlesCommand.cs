/*
 * Runs a series of seeded RandomBattles on one Driver and feeds each finished one to a
 * BattleTally. A PlayFailure ends only its own battle: it is reported with a command that fights
 * it again, and the series goes on with a new Driver. The exit code is 0 only when no battle
 * failed.
 */
using System.Diagnostics;

namespace PonyTamer.Playtest.Battles;

/// <summary>Fights many battles on the real scene. Battle n has the seed S + n, so that one can be fought again alone.</summary>
public static class BattlesCommand
{
    const int ProgressEvery = 100;
    const int LastLinesShown = 6;
    const double BytesPerMb = 1048576;

    public static int Run(Arguments arguments)
    {
        int count = arguments.Number("--count", 100);
        var tally = new BattleTally();
        int failed = 0;
        Driver driver = Start(arguments.Seed);
        // Taken after the first start, so the rate leaves that out, but restarts after failures
        // count.
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < count; i++)
        {
            int seed = arguments.Seed + i;
            var battle = new RandomBattle(driver, seed);
            try
            {
                battle.Fight();
                // Must come before the next Fight, which draws new teams into the records that the
                // tally reads.
                tally.Add(battle);
                if (battle.IsConceded) Console.WriteLine($"  seed {seed}: a stalemate, conceded after {battle.Turns} turns");
                if (count == 1) Console.WriteLine(battle.Story);
            }
            catch (PlayFailure failure)
            {
                failed++;
                string lastTurns = string.Join('\n', battle.Story.Split('\n').TakeLast(LastLinesShown));
                Console.Error.WriteLine($"FAILED battles --count 1 --seed {seed}: {failure.Message}\n{lastTurns}\n");
                // The failed battle may have stopped midway, so the next gets a newly started
                // game. The driver is reassigned here, which a using declaration would not allow.
                driver.Dispose();
                driver = Start(seed);
            }
            if ((i + 1) % ProgressEvery == 0) Console.WriteLine($"  {i + 1} of {count}, {HeldMemory()}");
        }
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;

        // A single battle has printed its story instead.
        if (count > 1) tally.Print();
        driver.Dispose();
        Console.WriteLine($"failed {failed}");
        Console.WriteLine($"battles_per_s {count / seconds:0.0}");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>What is left after a full collection, and what the process holds: a long run must not make them grow.</summary>
    static string HeldMemory()
    {
        long held = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        return $"{held / BytesPerMb:0.0} MB held, {process.WorkingSet64 / BytesPerMb:0} MB in use, {process.PeakWorkingSet64 / BytesPerMb:0} MB at most";
    }

    /// <summary>
    /// Half-second frames hurry through waits, and settling first lets the clock start on a game
    /// ready to switch scenes.
    /// </summary>
    static Driver Start(int seed) => new Driver(seed) { FrameTime = RandomBattle.CoarseFrame }.StartGame().UntilSettled();
}
