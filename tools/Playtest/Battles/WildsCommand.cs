/*
 * Plays a number of walks of wild battles on one driver and prints rates over them. Run gives each
 * walk its own seed, keeps those that finish, and counts those that throw a PlayFailure. Print
 * then reads only the finished walks, so a failed one enters no share and shows only in the failed
 * count and the exit code.
 */
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Playtest.Battles;

/// <summary>
/// How the first road treats a new tamer: walk n sets out with the seed S + n and meets the road's wild ponies in a row, and the
/// figures say how often the first fight is won, how often a pony is caught and with how many gems, and which kinds are hard.
/// </summary>
public static class WildsCommand
{
    const int ProgressEvery = 100;

    public static int Run(Arguments arguments)
    {
        int count = arguments.Number("--count", 100), fights = arguments.Number("--fights", 3);
        WildBattleSetup[] table = WildBattle.FirstRoad();
        List<WildBattle> walks = [];
        Driver driver = Start(arguments.Seed);
        int failed = 0;
        for (int i = 0; i < count; i++)
        {
            int seed = arguments.Seed + i;
            var walk = new WildBattle(driver, seed);
            try
            {
                walk.Walk(table, fights);
                walks.Add(walk);
                if (count == 1) Console.WriteLine($"{walk.Story}\n{string.Join('\n', walk.Fights)}");
            }
            catch (PlayFailure failure)
            {
                failed++;
                // With --seed 7, a failure at i = 3 prints --seed 10, because a run of one walk
                // uses its seed unchanged.
                Console.Error.WriteLine($"FAILED wilds --count 1 --seed {seed}: {failure.Message}");
                driver.Dispose();
                // The failed walk may have stopped in mid-battle, so the next one gets a newly
                // started game instead of that state.
                driver = Start(seed);
            }
            if ((i + 1) % ProgressEvery == 0) Console.WriteLine($"  {i + 1} of {count}");
        }
        driver.Dispose();
        if (walks.Count > 0) Print(walks, fights);
        Console.WriteLine($"failed {failed}");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Needs at least one walk, and at least one fight in each: Min, Max and Fights[0] have nothing
    /// to fall back on.
    /// </summary>
    static void Print(List<WildBattle> walks, int fights)
    {
        List<WildBattle.Fight> all = [.. walks.SelectMany(walk => walk.Fights)];
        Console.WriteLine($"tamer level {WildBattle.Beginner}, foes {all.Min(fight => fight.FoeLevel)}-{all.Max(fight => fight.FoeLevel)}, "
            + $"a gem at {WildBattle.WornEnough:P0} HP or less, a capsule below {WildBattle.LowHealth:P0}");
        foreach (var kind in all.GroupBy(fight => fight.Foe).OrderByDescending(kind => kind.Count()))
        {
            List<WildBattle.Fight> caught = [.. kind.Where(fight => fight.Caught)];
            Console.WriteLine($"  {kind.Key,-10} met {kind.Count(),4}  won {Share(kind.Count(Won), kind.Count())}  caught {Share(caught.Count, kind.Count())}"
                + $"  gems a catch {(caught.Count == 0 ? "-" : caught.Average(fight => fight.Gems).ToString("0.0"))}  turns {kind.Average(fight => fight.Turns):0.0}");
        }
        // A walk counts here only if it got as far as fight n + 1, so the base can shrink: if 80
        // of 100 walks reach the second fight, its shares are out of 80. Once no walk has got that
        // far, none has a later fight either, and the loop ends.
        for (int n = 0; n < fights; n++)
        {
            List<WildBattle.Fight> nth = [.. walks.Where(walk => walk.Fights.Count > n).Select(walk => walk.Fights[n])];
            if (nth.Count == 0) break;
            // DefaultIfEmpty supplies a single zero when no fight was won, since Average throws on
            // an empty sequence.
            Console.WriteLine($"fight {n + 1}: fought {nth.Count}, won {Share(nth.Count(Won), nth.Count)}, "
                + $"party HP after a win {nth.Where(Won).Select(fight => fight.PartyHealth).DefaultIfEmpty().Average():P0}, "
                + $"capsules {nth.Average(fight => fight.Capsules):0.0}");
        }
        List<WildBattle.Fight> firsts = [.. walks.Select(walk => walk.Fights[0])];
        int catchers = walks.Count(walk => walk.Fights.Any(fight => fight.Caught));
        List<WildBattle.Fight> catches = [.. all.Where(fight => fight.Caught)];
        Console.WriteLine($"first_fight_won {Share(firsts.Count(Won), firsts.Count)}");
        Console.WriteLine($"first_fight_caught {Share(firsts.Count(fight => fight.Caught), firsts.Count)}");
        Console.WriteLine($"walks_with_a_catch {Share(catchers, walks.Count)}");
        // Judged by the last fight alone: any result there other than Won makes the walk a lost
        // one.
        Console.WriteLine($"walks_lost {Share(walks.Count(walk => walk.Fights[^1].Result != BattleResult.Won), walks.Count)}");
        Console.WriteLine($"gems_per_catch {(catches.Count == 0 ? 0 : catches.Average(fight => fight.Gems)):0.0}");
    }

    static bool Won(WildBattle.Fight fight) => fight.Result == BattleResult.Won;

    /// <summary>
    /// The cast keeps the division from being an integer one, which would turn 3 of 4 into 0
    /// instead of 75 percent. An empty whole gives 0.
    /// </summary>
    static string Share(int part, int whole) => $"{part}/{whole} ({(whole == 0 ? 0 : (float)part / whole):P0})";

    static Driver Start(int seed) => new Driver(seed) { FrameTime = RandomBattle.CoarseFrame }.StartGame().UntilSettled();
}
