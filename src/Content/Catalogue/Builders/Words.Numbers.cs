using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Battle.Rules.Effects.Numbers.MoveEffect_ModifyHP_Data;
using static PonyTamer.Game.Battle.Rules.Effects.Stats.MoveEffect_ResetStatStage_Data;

namespace PonyTamer.Content.Catalogue.Builders;

// Power, damage, HP and stats. Amounts are in percent.
public static partial class Words
{
    /// <summary>A stage up is worth half as much again and a stage down only 15%, so a drop takes two.</summary>
    const int BuffStages = 1, DebuffStages = -2;

    /// <summary>Changes the power of the owner's move. Several of these add up.</summary>
    public static MoveEffect_Data Power(int percent) => MovePower(ModifyType.Multiply, e => e.Modifier = percent / 100f);

    /// <summary>Adds a formula's value to the power; RANDOM runs from 0 to 1.</summary>
    public static MoveEffect_Data PowerPlus(string formula) => MovePower(ModifyType.CustomFormula, e => e.CustomFormula = formula);

    public static MoveEffect_Data PowerByLevel() => MovePower(ModifyType.Level, _ => { });

    /// <summary>The power with no stacks, one stack and so on.</summary>
    public static MoveEffect_Data PowerByStacks(Moves move, PonyStates state, params float[] powers) =>
        MovePower(ModifyType.StateStacks, e => (e.StateStackMove, e.StateStackState, e.StatStackValues) = (move, state, [.. powers]));

    /// <summary>Raises the critical stage for this attack.</summary>
    public static MoveEffect_Data Keen(int stages) => new MoveEffect_ModifyStatStage_Data
    {
        Phase = ActivationPhase.PreDamageCalculations,
        StagesToAffect = [new() { StageToAffect = StatStage.CRIT, EffectTarget = Me.Keyword, Value = stages, Temporary = true }],
    };

    /// <summary>Changes the damage the owner deals, once the match-up and the critical roll are known.</summary>
    public static MoveEffect_Data DamageDealt(int percent) => Dealt(ModifyType.Multiply, 1 + percent / 100f);

    public static MoveEffect_Data FixedDamage(int hp) => Dealt(ModifyType.StaticValue, hp);

    public static MoveEffect_Data DamageOf(string formula) => new MoveEffect_ModifyDamage_Data
    {
        Phase = ActivationPhase.DamageCalculations, modifyType = ModifyType.CustomFormula, CustomFormula = formula,
    };

    public static MoveEffect_Data DamageStoredIn(PonyStates state, int percent) => new MoveEffect_ModifyDamage_Data
    {
        Phase = ActivationPhase.DamageCalculations, modifyType = ModifyType.State, ModifyByState = state, modifyValue = percent / 100f,
    };

    /// <summary>An increase goes on the foe's power instead, where it cannot come after <see cref="Survive"/> and undo it.</summary>
    public static MoveEffect_Data DamageTaken(int percent) => percent < 0
        ? Taken(ModifyType.Multiply, 1 + percent / 100f)
        : AtFoes(ActivationPhase.PreDamageCalculations,
            MovePower(ModifyType.Multiply, e => (e.EffectTarget, e.Modifier) = (Foe.Keyword, percent / 100f)));

    /// <summary>A hit that would knock the owner out leaves it 1 HP.</summary>
    public static MoveEffect_Data Survive() => Taken(ModifyType.Survive, 0);

    public static MoveEffect_Data ImmuneTo(MoveClass attacking) => AtFoes(ActivationPhase.ClassMatchUpCalculations,
        new MoveEffect_ModifyClassMatchup_Data
        {
            EffectTarget = Foe.Keyword, Attacker = Foe.Keyword, AttackingMoveClass = attacking, ModifierOveride = 0,
            DefendingMoveClass = MoveClass.Basic, TreatPonyAsDefendingMoveClass = true,
        });

    /// <summary>The owner's move is super effective on a class whatever the chart says.</summary>
    public static MoveEffect_Data StrongAgainst(MoveClass attacking, MoveClass defending) => new MoveEffect_ModifyClassMatchup_Data
    {
        Phase = ActivationPhase.ClassMatchUpCalculations, AttackingMoveClass = attacking, DefendingMoveClass = defending, ModifierOveride = 2,
    };

    /// <summary>Takes a share of the maximum HP, without a word.</summary>
    public static MoveEffect_ModifyHP_Data Lose(Who who, int percent) => ChangeHP(who, ModifierType.Damage, DeltaType.Percent, percent);

    public static MoveEffect_Data Hurt(Who who, int percent, string line) => Hurt(Lose(who, percent), line);

    /// <summary>The line comes first: after a knock-out it would name the replacement.</summary>
    public static MoveEffect_Data Hurt(MoveEffect_ModifyHP_Data damage, string line)
    {
        var victim = damage.EffectTarget == Me.Keyword ? Me : Foe;
        return new MoveEffect_TriggerDamage_Data { damager = Damager.MoveEffect, moveEffect = damage }.After(line).If(victim.Standing);
    }

    /// <summary>The damage that the rules set for a trapping move.</summary>
    public static MoveEffect_ModifyHP_Data TrapDamage(Moves move)
    {
        var damage = ChangeHP(Me, ModifierType.Damage, DeltaType.Move, 1);
        damage.move = move;
        return damage;
    }

    /// <summary>The owner takes a share of the damage it dealt. List it last: it may end with either pony replaced.</summary>
    public static MoveEffect_Data Recoil(int percent)
    {
        var damage = ChangeHP(Me, ModifierType.Damage, DeltaType.DamageDone, percent / 100f);
        damage.damager = Damager.Move;
        return Hurt(damage, "{me} is hurt by the recoil!");
    }

    /// <summary>The foe takes a share of the damage it dealt this turn.</summary>
    public static MoveEffect_Data Repay(int percent, string line) =>
        Hurt(ChangeHP(Foe, ModifierType.Damage, DeltaType.DamageDone, percent / 100f), line);

    public static MoveEffect_Data Heal(int percent) => Heal(Me, percent);

    public static MoveEffect_Data Heal(Who who, int percent) => Mend(who, ChangeHP(who, ModifierType.Heal, DeltaType.Percent, percent));

    public static MoveEffect_Data HealByStacks(PonyStates state, params int[] percents)
    {
        var heal = ChangeHP(Me, ModifierType.Heal, DeltaType.StateStacks, 1);
        (heal.StateStacksState, heal.StatStackValues) = (state, [.. percents.Select(percent => percent / 100f)]);
        return Mend(Me, heal);
    }

    /// <summary>
    /// Heals the owner by a share of the damage it dealt. The owner's recoil may already have knocked the foe out, and then
    /// there is no energy left to draw: the foe has fallen, or another pony stands in her place.
    /// </summary>
    public static MoveEffect_Data Drain(int percent) =>
        Mend(Me, ChangeHP(Me, ModifierType.Heal, DeltaType.DamageDone, percent / 100f)).Say("{me} drained {foe}'s energy!")
            .Unless(Foe.LostAPony);

    /// <summary>The same at the moment of impact and without a pause. Only for moves with a Turn animation.</summary>
    public static MoveEffect_Data Sip(int percent) =>
        new MoveEffect_Leech_Data { Phase = ActivationPhase.PreFeedback, Modifier = percent / 100f }.If(Me.Lacks(PonyStates.Hexed));

    public static MoveEffect_Data HealingReceived(int percent) => new MoveEffect_ModifyResult_Data
    {
        Phase = ActivationPhase.ModifyResult, ModifyTarget = Damager.MoveEffect, Modifier = ModifyType.Multiply, Value = 1 + percent / 100f,
    };

    /// <summary>No damage from one source; <c>Damager.Move</c> is recoil. An amount below 0 is not shown at all.</summary>
    public static MoveEffect_Data Shrug(Damager source) => new MoveEffect_ModifyResult_Data
    {
        Phase = ActivationPhase.ModifyResult, ModifyTarget = source, Modifier = ModifyType.StaticValue, Value = -1,
    }.Say("But {me} takes no harm.");

    public static MoveEffect_Data Raise(params StatStage[] stats) => Stages(Me, BuffStages, stats).If(Me.Standing);

    public static MoveEffect_Data Lower(params StatStage[] stats) =>
        Stages(Foe, DebuffStages, stats).If(Foe.Standing, Foe.Lacks(Traits.Unblemished));

    /// <summary>Lowers the owner's own stats.</summary>
    public static MoveEffect_Data Spend(params StatStage[] stats) => Stages(Me, DebuffStages, stats);

    public static MoveEffect_Data Stages(Who who, int stages, params StatStage[] stats) => new MoveEffect_ModifyStatStage_Data
    {
        EffectTarget = who.Keyword,
        StagesToAffect = [.. stats.Select(stat => new MoveEffect_ModifyStatStage_Data.StatStageEffect
        {
            StageToAffect = stat, EffectTarget = who.Keyword, Value = stages,
        })],
    };

    /// <summary>Raises the owner's stats, or at the given risk the foe's.</summary>
    public static MoveEffect_Data Gamble(int risk, params StatStage[] stats) =>
        Stages(Me, BuffStages, stats).If(new Clause(MoveEffectConditional.Wager, Me, e => e.WagerChance = risk));

    /// <summary>Lasting stages for the owner.</summary>
    public static MoveEffect_Data Keeps(int stages, params StatStage[] stats) => Lasting(Stages(Me, stages, stats));

    /// <summary>A lasting change to an attack or defence. Speed and accuracy only answer to stages.</summary>
    public static MoveEffect_Data Stat(StatStage stat, int percent) => Lasting(new MoveEffect_ModifyStat_Data
    {
        ModifierAffector = Affector.Pony, StatStage = stat, MoveStat = MoveEffect_ModifyStat_Data.MoveStats.None, Modifier = percent / 100f,
    });

    public static MoveEffect_Data ClearBuffs() => Reset(Foe, EnumResetTarget.Buffs).Say("{foe}'s raised stats are back to normal.");

    public static MoveEffect_Data ClearDebuffs() => Reset(Me, EnumResetTarget.Debuffs).Say("{me}'s lowered stats are back to normal.");

    static MoveEffect_Data Reset(Who who, EnumResetTarget which) => new MoveEffect_ResetStatStage_Data
    {
        EffectTarget = who.Keyword, ResetEffects = [new() { ResetTarget = which, StatStage = EnumStatStage.ALL }],
    }.If(who.Standing);

    static MoveEffect_Data After(this MoveEffect_Data effect, string line) => Announce(line).Then(effect);

    static MoveEffect_Data Mend(Who who, MoveEffect_ModifyHP_Data heal)
    {
        heal.damager = who == Me ? Damager.MoveEffect : Damager.None;
        return heal.If(who.Wounded, who.Lacks(PonyStates.Hexed), who.Standing).Say("{who} recovered some HP.");
    }

    static MoveEffect_ModifyHP_Data ChangeHP(Who who, ModifierType direction, DeltaType delta, float amount) => new()
    {
        EffectTarget = who.Keyword, modifierType = direction, deltaType = delta, Modifier = amount, shouldShowPlayerFeedback = true,
    };

    static MoveEffect_Data MovePower(ModifyType type, Action<MoveEffect_ModifyStat_Data> fill)
    {
        var effect = new MoveEffect_ModifyStat_Data
        {
            Phase = ActivationPhase.PreDamageCalculations, ModifierAffector = Affector.Move, ModifierType = type,
        };
        fill(effect);
        return effect;
    }

    static MoveEffect_Data Dealt(ModifyType type, float value) =>
        new MoveEffect_ModifyDamage_Data { Phase = ActivationPhase.DamageCalculations, modifyType = type, modifyValue = value };

    static MoveEffect_Data Taken(ModifyType type, float value) => AtFoes(ActivationPhase.DamageCalculations,
        new MoveEffect_ModifyDamage_Data { EffectTarget = Foe.Keyword, modifyType = type, modifyValue = value });
}
