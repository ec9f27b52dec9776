/*
 * Works out the numbers a battle uses for a pony and its move, including attack, defence and
 * accuracy. A stat starts from a base value, GetBattleStatOverrides selects the overrides that
 * reach it, CalculateStat applies them in list order, and the result is kept from going below 0. A
 * pony's ACC and EVA skip that path and come from their stages alone. The overrides sit in one
 * shared list that the rebuild of the temporary stages empties and fills again.
 */
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Battle.Rules.Effects.Stats.MoveEffect_ModifyStat_Data;

namespace PonyTamer.Game.Battle.Rules;

// The stats of the pony and its move, and the overrides that effects lay on them.
public sealed partial class Battle_PlayerData
{
    /// <summary>
    /// An override added outside the rebuild lasts only until the next one. The order of adding
    /// matters, because some kinds replace the value reached so far.
    /// </summary>
    public readonly List<BattleStatOverride> StatOverrides = [];

    /// <summary>The species' own value, before level, stages and overrides.</summary>
    public float GetStatValue(StatStage statStage, PonySelection ponySelection = PonySelection.None)
    {
        // None and the active species give the pony on the field; a species the catalogue lacks
        // gives a blank record instead of failing.
        var species = SpeciesRecord(ponySelection);
        return statStage switch
        {
            StatStage.ACC => species.ACC,
            StatStage.EVA => species.EVA,
            _ => species.GetStatValue(statStage, PlayerCache.GetUltraIsActive(species.PonySelection)),
        };
    }

    /// <summary>The value that counts in battle.</summary>
    public float GetPonyStat(StatStage stat, PonySelection ponySelection = PonySelection.None)
    {
        // Both are percentages made from the stage factor: a factor of 1 gives EVA 0 and ACC 100,
        // a factor of 1.5 gives 50 and 150.
        if (stat == StatStage.EVA) return GetStatStageModifier(stat, ponySelection) * 100 - 100;
        if (stat == StatStage.ACC) return GetStatStageModifier(stat, ponySelection) * 100;
        float value = CalculationsManager.CalculateStat(stat, SpeciesRecord(ponySelection), Player);
        return NotNegative(CalculateStat(value, GetBattleStatOverrides(Affector.Pony, stat, MoveStats.None, ponySelection)));
    }

    /// <summary>Speed for the turn order: of the normal form, with BV points whatever the group, and without overrides.</summary>
    public float GetTurnBasedSPD() => CalculationsManager.CalculateBaseStat(
        PonyData.SPD, CalculationsManager.CalculateBVValue(PlayerCache), PlayerCache.Level, GetStatStageValue(StatStage.SPD));

    public int GetTurnBasedPriority() => CalculationsManager.CalculatePriorityStat(Player);

    /// <summary>
    /// Status moves count with the energy ones. Without a move the test fails and ATK is used.
    /// </summary>
    public float GetAttackValue() => GetPonyStat(GetMoveData()?.Hit is MoveHit.Energy or MoveHit.Status ? StatStage.EATK : StatStage.ATK);

    public float GetDefenseValue(MoveHit hitType) =>
        GetPonyStat(hitType is MoveHit.Energy or MoveHit.Status ? StatStage.EDEF : StatStage.DEF);

    /// <summary>
    /// The stage's share is added to the move's and species' accuracy, not multiplied: a factor of
    /// 1.5, a move of 90 and a pony of 95 give 50 + 85 = 135. The sum is not limited here.
    /// </summary>
    public float GetAccuracyValue() => GetPonyStat(StatStage.ACC) - 100 + ((GetMoveData()?.ACC ?? 0) + PonyData.ACC - 100);

    public float GetMoveStat(MoveStats moveStat) =>
        NotNegative(CalculateStat(GetMoveStatValue(moveStat), GetBattleStatOverrides(Affector.Move, StatStage.None, moveStat)));

    /// <summary>
    /// The order of the arms matters: Torment must come before the general POW arm, which also
    /// serves it when there is no opponent. Other stats, or POW without a move, give 0.
    /// </summary>
    public float GetMoveStatValue(MoveStats moveStat) => (moveStat, GetMoveData()) switch
    {
        (MoveStats.ACC, _) => GetMoveACC(),
        (MoveStats.POW, { Move: Moves.Torment }) when Opponent is { } foe => TormentPower(foe),
        (MoveStats.POW, { } move) => move.GetVariantPow(),
        _ => 0,
    };

    public void AddBattleStatOverride(BattleStatOverride statOverride) => StatOverrides.Add(statOverride);

    /// <summary>The overrides that reach one stat of a pony, or one stat of this turn's move.</summary>
    public List<BattleStatOverride> GetBattleStatOverrides(
        Affector affector, StatStage statStage, MoveStats moveStat, PonySelection ponySelection = PonySelection.None)
    {
        List<BattleStatOverride> found = [];
        foreach (var o in StatOverrides)
        {
            if (affector == Affector.Pony && o.AffectedStatStage == statStage)
            {
                // An override for both pony and move is taken without the Reaches test, as a copy
                // set to the stat asked for, so the stored one stays unchanged.
                if (o.Affector == Affector.PonyAndMove) found.Add(o.NumbersOnly(affector) with { AffectedStatStage = statStage });
                else if (o.Reaches(ClassesOf(ponySelection))) found.Add(o);
            }
            else if (affector == Affector.Move && o.MoveStat == moveStat)
            {
                if (o.Affector == Affector.PonyAndMove) found.Add(o.NumbersOnly(affector) with { MoveStat = moveStat });
                else if (GetMoveData() is { } move && o.Reaches(move)) found.Add(o);
            }
        }
        return found;
    }

    /// <summary>Factors scale the base value, not the running one, so several of them add up instead of compounding.</summary>
    public float CalculateStat(float baseStatValue, IEnumerable<BattleStatOverride> overrides)
    {
        float value = baseStatValue;
        foreach (var o in overrides)
        {
            // Drops only what earlier overrides built up. The base survives, so a reset with
            // Multiply 0.5 on a base of 100 gives 50.
            if (o.ResetStat) value = 0;
            // On a base of 100, two Multiply overrides of 0.5 give 100 + 50 + 50 = 200, not 225.
            // StateStacks and Level replace the running value instead; when their conditions fail,
            // they fall through to the last arm. Stacks beyond the list use its last entry: 5
            // stacks with 3 modifiers read index 2.
            value = o.ModifyType switch
            {
                ModifyType.Multiply => o.Modifier * baseStatValue + value,
                ModifyType.Divide => baseStatValue / o.Modifier + value,
                ModifyType.MoveClass => value + MoveClassModifierValue(o) * baseStatValue,
                ModifyType.StateStacks when o.ModifierMove == SelectedMove?.Move && o.Modifiers.Length > 0 =>
                    o.Modifiers[Math.Clamp(GetStacks(o.ModifierState), 0, o.Modifiers.Length - 1)],
                ModifyType.Level when SelectedMove is not null => LevelScale(SelectedMove) * PlayerCache.Level,
                ModifyType.CustomFormula => value + FormulaBonus(o),
                _ => o.ModifyType.Apply(value, o.Modifier),
            };
        }
        return value;
    }

    public float MoveClassModifierValue(BattleStatOverride statOverride)
    {
        ClassPair classes;
        if (statOverride.Affector == Affector.Pony) classes = ClassPair.Of(PonyData);
        else if (GetMoveData() is { } move) classes = ClassPair.Of(move);
        else return 0;

        var affected = statOverride.AffectedMoveClasses;
        // Modifiers are ordered as both classes match, only the primary, only the secondary. A
        // list too short for its case yields 0, which leaves the stat as it was.
        return (affected.Contains(classes.Primary), affected.Contains(classes.Secondary)) switch
        {
            (true, true) => statOverride.Modifiers.ElementAtOrDefault(0),
            (true, false) => statOverride.Modifiers.ElementAtOrDefault(1),
            (false, true) => statOverride.Modifiers.ElementAtOrDefault(2),
            _ => 0,
        };
    }

    static float NotNegative(float value) => Calc.Limit(value, 0, float.MaxValue);

    /// <summary>Weak against an unhurt foe, at full strength from the first scratch.</summary>
    static int TormentPower(Battle_PlayerData foe)
    {
        // Whole-number division gives 1 at full HP and 0 below it, so power is 20 at 100 of 100 HP
        // and 120 at 99, plus 10 if the foe has a malady. The test for 0 avoids dividing by zero.
        int unhurt = foe.MaxHP == 0 ? 0 : foe.HP / foe.MaxHP;
        return (foe.Malady is null ? 0 : 10) + 120 - 100 * unhurt;
    }

    float LevelScale(Moves_Data move)
    {
        // The result is multiplied by the pony's level: for Inner_Power at level 20 that makes 22
        // for a pony that is not pure basic, 25 for one that is, and 30 if it is also Proficient.
        if (move.Move != Moves.Inner_Power) return 1;
        if (!ClassPair.Of(PonyData).IsPureBasic) return 1.1f;
        return BattleAbility == BattleAbilities.Proficient ? 1.5f : 1.25f;
    }

    float FormulaBonus(BattleStatOverride o)
    {
        // A formula that cannot be evaluated is logged and adds 0, so the calculation goes on with
        // the value it had.
        if (Arithmetic.TryEvaluate(FillFormula(o, Opponent), out float bonus)) return bonus;
        Log.Error($"Battle_PlayerData::CalculateStat error parsing custom formula \"{o.Formula.ToUpperInvariant()}\", "
            + $"Move: {o.ModifierMove}, MoveStatType: {o.MoveStat}");
        return 0;
    }
}
