using PonyTamer.Content.Settings;
using PonyTamer.Content.World;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Game.Battle.Rules;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Tests.Content.World;

/// <summary>
/// Plays the road's battles in their order on paper, with the game's own experience rule: a player who fights every challenger
/// and Alpha on the way and each wild pony that grazes in sight once, no more and no fewer, meets every foe within two levels
/// below and one above, whatever the kind a wild pony turns out to be, and reaches the level cap only among the battles that
/// wait for the story's end, at most two levels short of it after the last.
/// </summary>
public sealed class LevelRoadTests
{
    /// <summary>
    /// A battle on the road: where, with whom, at what level on the whole, against how many ponies; a wild pony may be met
    /// anywhere from the lowest to the highest level of its table.
    /// </summary>
    public sealed record Foe(string Place, string Who, int Level, int Ponies, int Lowest, int Highest)
    {
        public Foe(string place, string who, int level, int ponies) : this(place, who, level, ponies, level, level) { }
    }

    /// <summary>How far short of the cap a player may end, having fought the last battle.</summary>
    const int ShortOfTheCap = 2;

    /// <summary>Where a new tamer stands on the first road: the level that the adventure hands a new slot.</summary>
    static int Beginner => AdventureTuning.Build().Level;

    /// <summary>The areas in the order that the story walks them; the hall's battles come after the bog.</summary>
    static readonly string[] Road = ["PintoPassScene", "OpalLakeScene", "CrystalCaveScene", "BijouBogScene", PintoTownArea.Scene];

    [Fact]
    public void A_player_who_neither_grinds_nor_skips_meets_every_foe_near_their_own_level()
    {
        (List<(Foe Foe, bool AfterStory, int Level)> road, int last) = Walk();
        GlobalSettings rules = GlobalTuning.Build();
        List<string> table = [], strays = [];
        foreach ((Foe foe, bool afterStory, int level) in road)
        {
            (int below, int above) = (foe.Lowest - level, foe.Highest - level);
            string range = foe.Lowest == foe.Highest ? $"{foe.Level,2}   " : $"{foe.Lowest,2}-{foe.Highest,2}";
            table.Add($"{foe.Place,-12} {foe.Who,-22} foe {range} x{foe.Ponies}  player {level,2} ({below:+0;-0;0}..{above:+0;-0;0})");
            // Coming back after the story, a player may well find the old ponies weak.
            if (above > 1 || (below < -2 && !afterStory)) strays.Add(table[^1]);
        }
        string shown = string.Join('\n', table);
        int levelAtTheEndOfTheStory = road.Find(step => step.AfterStory) is { Foe: not null } next ? next.Level : last;
        Assert.True(strays.Count == 0, $"Out of step:\n{string.Join('\n', strays)}\n\nThe whole road:\n{shown}");
        Assert.True(levelAtTheEndOfTheStory < rules.LevelCap, $"The cap of {rules.LevelCap} is reached before the story ends:\n{shown}");
        Assert.True(last >= rules.LevelCap - ShortOfTheCap, $"Level {last} at the end is too far short of the cap of {rules.LevelCap}:\n{shown}");
    }

    [Fact]
    public void The_coach_calls_a_tamer_ready_for_the_hall_at_the_level_that_the_road_brings_them_there()
    {
        int atTheHall = Walk().Road.First(step => step.Foe.Place == PintoTownArea.Scene.Replace("Scene", "")).Level;
        Assert.InRange(TownCorners.CoachLevel, atTheHall - 2, atTheHall);
    }

    /// <summary>The road's battles in turn, with the level that the player has on reaching each, and the level at its end.</summary>
    static (List<(Foe Foe, bool AfterStory, int Level)> Road, int Last) Walk()
    {
        (List<Foe> story, List<Foe> later) = Battles();
        GlobalSettings rules = GlobalTuning.Build();
        (int level, int experience) = (Beginner, 0);
        List<(Foe, bool, int)> road = [];
        foreach ((Foe foe, bool afterStory) in story.Select(foe => (foe, false)).Concat(later.Select(foe => (foe, true))))
        {
            road.Add((foe, afterStory, level));
            experience += CalculationsManager.CalculateXpGained(level, foe.Level, foe.Ponies, rules);
            while (experience >= Globals.EXP_PER_LEVEL && level < rules.LevelCap) (level, experience) = (level + 1, experience - Globals.EXP_PER_LEVEL);
        }
        return (road, level);
    }

    [Fact]
    public void The_first_battle_is_against_one_pony_no_stronger_than_the_player()
    {
        (List<Foe> story, _) = Battles();
        Foe first = story.First(foe => foe.Who.StartsWith("Hiker", StringComparison.Ordinal));
        Assert.Equal(1, first.Ponies);
        Assert.InRange(first.Level, Beginner - 1, Beginner);
    }

    /// <summary>The road's battles, those of the story in the order they come and those that wait for its end.</summary>
    public static (List<Foe> Story, List<Foe> Later) Battles()
    {
        var world = new Inventory(Atlas.Areas);
        List<(int Order, bool Later, Foe Foe)> all = [];
        foreach ((string scene, NPEEvent script) in world.Events)
        {
            int order = Array.IndexOf(Road, scene);
            if (order < 0 || script.Conditionals.Contains(NPEEventConditional.CaughtAlpha)) continue;
            bool later = script.Conditionals.Contains(NPEEventConditional.IsPostGame);
            foreach (NPEActionBattle battle in script.m_Actions.OfType<NPEActionBattle>())
            {
                string place = scene.Replace("Scene", "");
                Foe? foe = battle.m_TypeBattle switch
                {
                    NPEActionBattle.BattleType.Challenger when battle.m_BattlePreset is { } team =>
                        new Foe(place, team.playerName, team.level, team.ponyPresets.Length),
                    NPEActionBattle.BattleType.Alpha when battle.m_AlphaEncounter is { } alpha =>
                        new Foe(place, $"Alpha {alpha.Pony}", alpha.PonyPresets[0].MinimumLevel, 1),
                    NPEActionBattle.BattleType.WildEncounter when battle.m_PonySpawnGroups is [{ } group, ..] groups =>
                        new Foe(place, $"wild {group.Pony}",
                            (group.PonyPresets.Min(preset => preset.LowestLevel) + group.PonyPresets.Max(preset => preset.HighestLevel)) / 2, 1,
                            groups.Min(each => each.PonyPresets.Min(preset => preset.LowestLevel)),
                            groups.Max(each => each.PonyPresets.Max(preset => preset.HighestLevel))),
                    _ => null,
                };
                if (foe is not null) all.Add((order, later, foe));
            }
        }
        return ([.. all.Where(each => !each.Later).OrderBy(each => each.Order).ThenBy(each => each.Foe.Level).Select(each => each.Foe)],
            [.. all.Where(each => each.Later).OrderBy(each => each.Foe.Level).Select(each => each.Foe)]);
    }
}
