/*
 * Turns one hit of a move into damage. CalculateDamage gathers power, class match-up, stats, ace,
 * level and critical factors from the two sides, and its second overload multiplies them. The
 * match-up comes before the stats because it raises an effect phase, whose effects run before the
 * class overrides and the stats are read. Critical hits and very small damage draw from Rng, so
 * the order of the steps also fixes the order of the draws.
 */
namespace PonyTamer.Game.Battle.Rules;

/// <summary>Lets a formula raise an effect phase, without presentation, in the middle of its work.</summary>
public delegate void TriggerMoveEffects(MoveEffect_Data.ActivationPhase phase, Battle_PlayerData attacker, Battle_PlayerData defender);

public static partial class CalculationsManager
{
    public const float CriticalFactor = 1.5f;

    /// <summary>In percent, from critical stage -1 upwards.</summary>
    static readonly int[] CriticalChances = [0, 5, 15, 50, 100];

    /// <summary>
    /// The fields are all floats and are unpacked by position, so reordering them here without
    /// changing both the construction and the unpacking would mix up factors without a compile
    /// error.
    /// </summary>
    public readonly record struct DamageCalculationElements(
        float pow, float attack, float defense, float levelFactor, float classMatchUpFactor, float criticalFactor, float aceFactor);

    /// <summary>One hit of the attacker's move, unrounded. Leaves the match-up and the critical roll on the attacker.</summary>
    public static float CalculateDamage(Battle_PlayerData attacker, Battle_PlayerData defender, TriggerMoveEffects? triggerMoveEffects)
    {
        if (attacker.GetMoveData() is not { } move) return 0;
        float pow = attacker.GetMoveStat(MoveEffect_ModifyStat_Data.MoveStats.POW);
        // A move whose power varies goes on even at 0, so its match-up is still worked out and its
        // effect phase raised; the damage then comes out as 0.
        if (pow == 0 && !move.POWVaries) return 0;

        float matchUp = CalculateClassMatchUpFactor(attacker, defender, triggerMoveEffects);
        attacker.ClassMatchup = matchUp;
        if (matchUp == 0) return 0;

        float attack = attacker.GetAttackValue();
        // Detect strikes at the weaker of the two defences, whatever the move's own hit type.
        float defense = attacker.BattleAbility == BattleAbilities.Detect
            ? MathF.Min(defender.GetDefenseValue(MoveHit.Contact), defender.GetDefenseValue(MoveHit.Energy))
            : defender.GetDefenseValue(move.Hit);
        float ace = CalculateAceFactor(attacker);
        float level = CalculateLevelFactor(attacker, defender);
        float critical = CalculateCriticalFactor(attacker, defender);

        float damage = CalculateDamage(new DamageCalculationElements(pow, attack, defense, level, matchUp, critical, ace));
        // Without damage there is no critical hit to report, although the roll may have succeeded.
        if (damage == 0) attacker.WasCritical = false;
        return damage;
    }

    public static float CalculateDamage(DamageCalculationElements calculationElements)
    {
        var (pow, attack, defense, level, matchUp, critical, ace) = calculationElements;
        if (pow == 0) return 0;
        float damage = pow * attack / defense * level * matchUp * ace * critical;
        // Power 80, equal stats, both at level 50, match-up 2, ace 1.25 and a critical hit give
        // about 214. Any result under 1 becomes a small roll, so a match-up of 0 has to be turned
        // away before this call, as the other overload does.
        return damage < 1 ? Rng.Range(1f, 5f) : damage;
    }

    public static float CalculateClassMatchUpFactor(
        Battle_PlayerData attacker, Battle_PlayerData defender, TriggerMoveEffects? triggerMoveEffects)
    {
        if (attacker.GetMoveData() is not { } move) return 1;
        // A move not aimed at the foe is neutral and raises no phase, unless the attacker is
        // forcing a move.
        if (attacker.ForceMove == Moves.None && move.Target is MoveTarget.None or MoveTarget.Self) return 1;

        var (primary, secondary) = AttackingClasses(attacker, move);
        var (defendingPrimary, defendingSecondary) = defender.PonyClasses;
        if (triggerMoveEffects is null)
            Log.Warning("CalculationsManager::CalculateClassMatchUpFactor triggerMoveEffects is null. Was this intended?");
        else
            triggerMoveEffects(MoveEffect_Data.ActivationPhase.ClassMatchUpCalculations, attacker, defender);

        // Built after the phase has run, so that overrides set by its effects count. The classes
        // themselves were read before it.
        ClassMatchStruct[] entries =
        [
            Entry(attacker.primaryToPrimaryOverride, primary, defendingPrimary),
            Entry(attacker.primaryToSecondaryOverride, primary, defendingSecondary),
            Entry(attacker.secondaryToPrimaryOverride, secondary, defendingPrimary),
            Entry(attacker.secondaryToSecondaryOverride, secondary, defendingSecondary),
        ];
        float product = entries[0].Modifier * entries[1].Modifier * entries[2].Modifier * entries[3].Modifier;
        // Takes the first entry that is 0, with the move's primary class tried before its
        // secondary. Without an immunity the field keeps its earlier value.
        if (product == 0) attacker.ImmunityFailClassType = Array.Find(entries, entry => entry.Modifier == 0).DefendingClass;
        return CalculateClassMatchUpFactor(product);

        static ClassMatchStruct Entry(ClassMatchStruct replacement, MoveClass attacking, MoveClass defending) =>
            replacement == ClassMatchStruct.Empty ? GetClassMatch(attacking, defending) : replacement;
    }

    /// <summary>Softens stacked weaknesses, which would otherwise end a battle in one hit.</summary>
    public static float CalculateClassMatchUpFactor(float classMatchUp) => classMatchUp switch
    {
        4 => 2.25f,
        8 => 2.75f,
        16 => 4,
        _ => classMatchUp,
    };

    /// <summary>
    /// The plain product, without softening: two entries of 2 give 4 here, not 2.25. The records
    /// take the attacking place and matchClass the defending one, as in GetClassMatch.
    /// </summary>
    public static float CalculateClassMatchUpFactor(
        MoveClass matchClass, ClassMatch_Data primaryClassMatchData, ClassMatch_Data secondaryClassMatchData) =>
        primaryClassMatchData.GetClassMatchStruct(matchClass).Modifier * secondaryClassMatchData.GetClassMatchStruct(matchClass).Modifier;

    /// <summary>The table's entry for one class against another. A class without a record is reported and counts as neutral.</summary>
    public static ClassMatchStruct GetClassMatch(MoveClass attacking, MoveClass defending)
    {
        if (DataManager.shared.GetClassData(attacking) is { } record) return record.GetClassMatchStruct(defending);
        Log.Error($"CalculationsManager::GetClassMatch no class data for {attacking}");
        return new(defending, 1);
    }

    public static float CalculateAceFactor(Battle_PlayerData attacker) =>
        attacker.GetMoveData() is { Target: MoveTarget.Foe or MoveTarget.Both } move ? CalculateAceValue(attacker.PonyData, move) : 1;

    /// <summary>The bonus for using a move of the pony's own classes. Basic never earns it.</summary>
    public static float CalculateAceValue(Pony_Data ponyData, Moves_Data moveData)
    {
        var pony = WithoutBasic(ponyData.PrimaryClass, ponyData.SecondaryClass);
        var move = WithoutBasic(moveData.PrimaryClass, moveData.SecondaryClass);
        // For a Fire/Fairy pony, a Fairy/Fire move gives 1.5, Fire/Aqua 1.25, and Aqua/Fire or
        // Fairy/Aqua 1.1.
        if (pony.Length == 2 && move.Length == 2 && move.Contains(pony[0]) && move.Contains(pony[1])) return 1.5f;
        // Either array is empty when both classes were Basic; the indexing below relies on this
        // return.
        if (pony.Length == 0 || move.Length == 0) return 1;
        if (pony[0] == move[0]) return 1.25f;
        // A lone class earns the bonus only as the move's first class, and pony[1] does not exist
        // here.
        if (pony.Length == 1) return 1;
        return move.Contains(pony[0]) || move.Contains(pony[1]) ? 1.1f : 1;

        static MoveClass[] WithoutBasic(params MoveClass[] classes) => Array.FindAll(classes, c => c != MoveClass.Basic);
    }

    public static float CalculateLevelFactor(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        int level = attacker.PlayerCache.Level;
        int lead = level - defender.PlayerCache.Level;
        // Gives about 0.71 at level 50 and 1.9 at level 100. A lead of 10 levels adds 0.5, while a
        // deficit takes nothing off.
        float factor = level / 105f * (level * 0.01f + 1);
        return lead > 0 ? factor + lead * 0.05f : factor;
    }

    public static float CalculateCriticalFactor(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        // Cleared first, so a hit that makes no roll does not keep the result of the one before.
        attacker.WasCritical = false;
        if (attacker.GetMoveData()?.Target is MoveTarget.Foe or MoveTarget.Both && !attacker.CritFailed)
        {
            int chance = CalculateCriticalChance(attacker.GetStatStageValue(StatStage.CRIT));
            float speedRatio = attacker.GetStatValue(StatStage.SPD) / defender.GetStatValue(StatStage.SPD);
            // The draw is 1 to 99. At stage 0 with equal speed the sum is 5 + 2 = 7, so draws up
            // to 7 are critical; a faster attacker gains more.
            attacker.WasCritical = speedRatio * 2 + chance >= Rng.Range(1, 100);
        }
        return attacker.WasCritical ? CriticalFactor : 1;
    }

    /// <summary>
    /// Stage -1 maps to index 0 and stage 3 to the last; stages beyond either end count as that
    /// end.
    /// </summary>
    public static int CalculateCriticalChance(int critStatStage) =>
        CriticalChances[Math.Clamp(critStatStage, -1, CriticalChances.Length - 2) + 1];

    /// <summary>
    /// Takeoff turns one Basic class into Air, the primary if it can, so Basic/Basic becomes
    /// Air/Basic. Only the match-up sees this; the ace value reads the move's own classes.
    /// </summary>
    static ClassPair AttackingClasses(Battle_PlayerData attacker, Moves_Data move)
    {
        var classes = ClassPair.Of(move);
        if (attacker.BattleAbility != BattleAbilities.Takeoff) return classes;
        if (classes.Primary == MoveClass.Basic) return classes with { Primary = MoveClass.Air };
        return classes.Secondary == MoveClass.Basic ? classes with { Secondary = MoveClass.Air } : classes;
    }
}
