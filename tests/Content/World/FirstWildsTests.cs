using PonyTamer.Playtest.Battles;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Tests.Content.World;

/// <summary>
/// A new tamer's party against the first road's wild ponies, played as a careful beginner plays: the first move, a gem once the
/// foe is worn to half, a capsule for a lead worn to a sliver, and no visit to town between three fights in a row.
/// </summary>
public sealed class FirstWildsTests
{
    const int Walks = 40, Fights = 3;

    [Fact]
    public void A_careful_beginner_wins_the_first_wild_fights_and_catches_with_a_few_gems_while_the_road_still_wears_the_party_down()
    {
        using Driver driver = new Driver { FrameTime = RandomBattle.CoarseFrame }.StartGame().UntilSettled();
        List<WildBattle> walks = [];
        for (int seed = 1; seed <= Walks; seed++)
        {
            var walk = new WildBattle(driver, seed);
            walk.Walk(WildBattle.FirstRoad(), Fights);
            walks.Add(walk);
        }
        WildBattle.Fight[] firsts = [.. walks.Select(walk => walk.Fights[0])];
        WildBattle.Fight[] catches = [.. walks.SelectMany(walk => walk.Fights).Where(fight => fight.Caught)];

        Assert.True(firsts.Count(fight => fight.Result == BattleResult.Won) >= Walks * 9 / 10, Told());
        Assert.True(firsts.Count(fight => fight.Caught) >= Walks * 3 / 4, Told());
        Assert.True(catches.Average(fight => fight.Gems) <= 3, Told());
        Assert.True(walks.Count(walk => walk.Fights[^1].Result != BattleResult.Won) <= Walks * 2 / 5, Told());
        // Not a walk in the park: a first fight costs the party something.
        Assert.True(firsts.Average(fight => fight.PartyHealth) < 0.9f, Told());

        string Told() => string.Join('\n', walks.Select(walk => string.Join(", ", walk.Fights)));
    }
}
