namespace PonyTamer.Playtest.Battles;

/// <summary>What a run of battles says about the catalogue: how long they last, who wins, and what never came into play.</summary>
public sealed class BattleTally
{
    readonly List<int> turns = [];
    readonly Dictionary<PonySelection, (int Won, int Fought)> records = [];
    readonly HashSet<Moves> moves = [];
    readonly HashSet<BattleAbilities> abilities = [];
    readonly HashSet<BattleEquips> equips = [];

    /// <summary>Call while the players' records still hold the battle's teams.</summary>
    public void Add(RandomBattle battle)
    {
        turns.Add(battle.Turns);
        moves.UnionWith(battle.MovesUsed);
        abilities.UnionWith(battle.AbilitiesSeen.Where(ability => Acted(DataManager.shared.GetAbilityMoveData(ability)?.Effects)));
        foreach (PlayerCache team in (PlayerCache[])[Globals.player1, Globals.player2])
        {
            if (Acted(DataManager.shared.GetBattleEquipsData(team.BattleEquip)?.MoveEffects)) equips.Add(team.BattleEquip);
            foreach (PonySelection species in team.GetParty())
            {
                var (won, fought) = records.GetValueOrDefault(species);
                records[species] = (won + (battle.Winner == team.player ? 1 : 0), fought + 1);
            }
        }

        // Some effects are never run, only looked up by the formulas; they count by being there.
        bool Acted(IReadOnlyList<MoveEffect_Data>? effects) => effects is null or [] || effects.Any(effect =>
            battle.EffectsFired.Contains(effect) || effect is MoveEffect_ModifyEffectChance_Data or MoveEffect_ModifyCoolDown_Data);
    }

    public void Print()
    {
        if (turns.Count == 0) return;
        var ranking = records.OrderByDescending(entry => (float)entry.Value.Won / entry.Value.Fought);
        Console.WriteLine($"wins: {string.Join(", ", ranking.Select(entry => $"{entry.Key} {entry.Value.Won}/{entry.Value.Fought}"))}");
        PrintMissing("moves", moves);
        // An ability that no species has cannot come into play.
        PrintMissing("abilities", abilities, DataManager.shared.PonyDataArray.SelectMany(pony => new[] { pony.Ability, pony.AbilityAlpha, pony.AbilityUltra }));
        PrintMissing("equips", equips);
        turns.Sort();
        Console.WriteLine($"turns: least {turns[0]}, median {turns[turns.Count / 2]}, mean {turns.Average():0.0}, most {turns[^1]}");
    }

    static void PrintMissing<T>(string kind, HashSet<T> seen, IEnumerable<T>? had = null) where T : struct, Enum
    {
        T[] missing = [.. (had ?? Enum.GetValues<T>()[1..]).Distinct().Except(seen)];
        Console.WriteLine($"{kind} never in play ({missing.Length}): {string.Join(", ", missing)}");
    }
}
