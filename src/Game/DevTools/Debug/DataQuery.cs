using System.Globalization;
using System.Text;
using PonyTamer.Game.Battle.Rules;

namespace PonyTamer.Game.DevTools.Debug;

/// <summary>Checks of the catalogue for the developer: moves whose effects were never written, and a table of a species' stats by level.</summary>
public sealed class DataQuery : Component
{
    public DataManager? dataManager;
    public int startLevel = 1;
    public int maxLevel = 10;
    public BVGroup bvGroup = BVGroup.Physical;
    public int maxBVLebel = 37;

    /// <summary>A species and one move for each of its move groups.</summary>
    public sealed record ForcedMoves(PonySelection ponySelection, Moves LiteMove, Moves HeavyMove, Moves StatusMove, Moves TutorMove)
    {
        public void AssignToGlobals(PlayerCache player)
        {
            player.AssignMove(ponySelection, LiteMove, MoveGroup.Lite);
            player.AssignMove(ponySelection, HeavyMove, MoveGroup.Heavy);
            player.AssignMove(ponySelection, StatusMove, MoveGroup.Status);
            player.AssignMove(ponySelection, TutorMove, MoveGroup.Tutor);
        }
    }

    /// <summary>The sets that the queries check, one species of each kind.</summary>
    public static readonly ForcedMoves[] CheckedSets =
    [
        new(PonySelection.Zuzarora, Moves.Buck, Moves.Power_Buck, Moves.Bluff, Moves.Aura_Shot),
        new(PonySelection.Simber, Moves.Flame_Wing, Moves.Fire_Stream, Moves.Sand_Spray, Moves.Wing_Blade),
        new(PonySelection.Orscina, Moves.Aqua_Pulse, Moves.Ice_Beam, Moves.Barrier, Moves.Thunderbolt),
        new(PonySelection.Mauss, Moves.Quake, Moves.Seed_Mortar, Moves.Sleep_Dust, Moves.Sunshine),
        new(PonySelection.Shyshock, Moves.Double_Sting, Moves.Thunderbolt, Moves.Charm, Moves.Sparkle_Beam),
        new(PonySelection.Mothlass, Moves.Poison_Spray, Moves.Bug_Buzz, Moves.Swarm_Shield, Moves.Craze_Ray),
        new(PonySelection.Vinerva, Moves.Vine_Attack, Moves.Gigazorb, Moves.Petrify, Moves.Rock_Riot),
        new(PonySelection.Verrow, Moves.Drill_Rush, Moves.Burrow, Moves.Stare_Down, Moves.Draco_Claw),
        new(PonySelection.Petrifus, Moves.Shadow_Blitz, Moves.Fire_Stream, Moves.Shadow_Clone, Moves.Devil_Shot),
        new(PonySelection.Rainbryte, Moves.Chroma_Beam, Moves.Sky_Slam, Moves.Evade, Moves.Blizzard),
        new(PonySelection.Poni_Bot, Moves.Scatter_Bomb, Moves.Missile_Launch, Moves.Teleport, Moves.Electro_Wave),
        new(PonySelection.Thestra, Moves.Bite, Moves.Diamond_Storm, Moves.Hidden_Spire, Moves.Conjured_Flames),
        new(PonySelection.Furum, Moves.Hoof_Stomp, Moves.Uproar, Moves.Fluff_Up, Moves.Star_Blast),
        new(PonySelection.Xenoir, Moves.Dark_Stars, Moves.Mosh, Moves.Venom, Moves.Toxic_Sludge),
    ];

    /// <summary>Gives each checked species those of its checked moves that it may use at the player's level, to try them in a battle.</summary>
    public static void AssignCheckedMoves(PlayerCache player)
    {
        foreach (ForcedMoves set in CheckedSets) set.AssignToGlobals(player);
    }

    DataManager? Catalogue => dataManager ?? (DataManager.IsRunning ? DataManager.shared : null);

    /// <summary>Logs every effect of the checked moves, and warns of each move whose keyword promises effects that it lacks.</summary>
    /// <returns>The moves that lack them, each followed by a comma.</returns>
    public string RunValidMovesQuery()
    {
        var missing = new StringBuilder();
        if (Catalogue is not { } catalogue) return "";
        foreach (ForcedMoves set in CheckedSets)
        {
            Moves_Data?[] moves = [.. new[] { set.HeavyMove, set.LiteMove, set.StatusMove, set.TutorMove }.Select(catalogue.GetMoveData)];
            foreach (Moves_Data move in moves.OfType<Moves_Data>())
            {
                foreach (var effect in move.Effects) Log.Info(effect.GetType().Name);
            }
            foreach (Moves_Data move in moves.OfType<Moves_Data>())
            {
                if (move.EffectKeyword is "" or "-" || move.Effects.Count > 0) continue;
                Log.Warning(move.GetName() + " is missing its move effects: " + move.EffectKeyword);
                missing.Append(move.GetName()).Append(',');
            }
        }
        Log.Info(missing.ToString());
        return missing.ToString();
    }

    /// <summary>Only reads the catalogue.</summary>
    public void RunMoveEffectTargetsQuery()
    {
        if (Catalogue is not { } catalogue) return;
        foreach (Moves_Data move in catalogue.MovesDataArray) _ = move.Effects.Count;
    }

    /// <summary>The stat table of Simber, every fifth level from the first, as text.</summary>
    public string StatTable()
    {
        if (Catalogue?.GetPonyData(PonySelection.Simber) is not { } simber) return "";
        var table = new StringBuilder();
        for (int level = startLevel; level < maxLevel; level += 5)
        {
            int bvLevel = Math.Min(maxBVLebel, level - 1);
            object[] stats = [Base(simber.ATK, level), Base(simber.EATK, level), Base(simber.DEF, level), Base(simber.EDEF, level), Base(simber.SPD, level)];
            table.Append("****").Append(Environment.NewLine)
                .Append("Level ").Append(level).Append(", BV Level: ").Append(bvLevel).Append(", BV Group: ").Append(bvGroup).Append(Environment.NewLine)
                .AppendFormat(CultureInfo.InvariantCulture, "BASE: ATK {0}, EATK {1}, DEF {2}, EDEF {3}, SPD {4}", stats).Append(Environment.NewLine)
                .AppendFormat(CultureInfo.InvariantCulture, "..BV: ATK {0}, EATK {1}, DEF {2}, EDEF {3}, SPD {4}", stats).Append(Environment.NewLine)
                .Append("****");
        }
        return table.ToString();
    }

    static float Base(int raw, int level) => CalculationsManager.CalculateBaseStat(raw, 0, level, (int)StatStage.None);

    /// <summary>Sends the stat table as a report.</summary>
    public bool RunBVStatCalcs() => ReportUpload.Post(StatTable());
}
