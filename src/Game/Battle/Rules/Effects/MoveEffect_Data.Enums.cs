/*
 * Defines the vocabulary an effect is authored in: when it runs, what must hold, whose side is
 * read or acted on, and how its texts and label are picked. DoEffect and DoEffectSilent check the
 * conditions, act and then consult TriggerRate, while GetBattleText and GetBannerText switch on
 * the text and label enums. A field left unset holds its enum's first member, so putting another
 * member first changes what such effects do.
 */
namespace PonyTamer.Game.Battle.Rules.Effects;

public abstract partial class MoveEffect_Data
{
    /// <summary>
    /// The moments at which effects are collected. Nothing raises CriticalCalculations, PostMaladyActivation, StatStage, CureMalady,
    /// FailedApplyState, CatchPony, RunAttempt, PostHypeSlash or PostSpeedClash. The damage, match-up and stat-stage calculations
    /// run their effects silently.
    /// </summary>
    public enum ActivationPhase
    {
        None, PreSwap, PostSwap, DecideTurnOrder, PreAttack, PostMoveHitCalculations, ClassMatchUpCalculations, CriticalCalculations,
        DamageCalculations, EffectChanceCalculations, PostAttackMoveHit1, MaladyActivation, PostMaladyActivation, StateActivation,
        WeatherActivation, StatStage, EndOfBattle, EndOfTurn, CureMalady, FailedApplyState, CatchPony, StatStageCalculations,
        StandByPhase, RunAttempt, StartOfBattle, StartOfTurn, PreMoveHitCalculations, ApplyWeather, ModifyResult, ImpactPartDamage,
        ProcessStatChanges, TossPart, ModifyWeather, PreDamageCalculations, PreFeedback, PostAttack, PreEndOfTurn, PonyKO, ForceMove,
        PreUltra, PostUltra, PreHypeSlash, PostHypeSlash, PreSpeedClash, PostSpeedClash, PostAttackMoveHitForceMove, OnBattleManagerLoad,
    }

    public enum MoveEffectConditional
    {
        None, Chance, Wager, MissesOrFails, CheckMalady, WasHitThisTurn, HasState, DoesNotHaveStates, NotClass, CheckWeather, NotWeather,
        WasCritical, IsClasses, SwappedThisTurn, WasHitByMoveClass, WillUseMoveClass, NotMalady, CompareStat, CompareResource,
        CheckMoveType, IsMultiHitMove, BuffsChanged, DidDecay, ShieldsShattered, WillUseMove, WillNotUseMove, DidNotFail,
        IsAttackingFirst, CompareClassMatchUp, IsSingleTurnMove, NumberOfTurns, AddedWeather, DidNotDecay, MoveCombo, CheckDamage,
        CheckKO, MoveTarget, PlayerTurnAction, NumberOfPonies, CheckAceValue, NotCheckFlags, StateActive, IsForcingMove, CheckNoStateData,
    }

    /// <summary>
    /// Relative to the owner, not to a player number. Resolve compares a keyword with the effect's
    /// Target: if both are Target, the phase belongs to the owner's opponent, so the result is
    /// playerData.
    /// </summary>
    public enum MoveEffectTargetKeyword { None, User, Target, UserParty, TargetParty }

    /// <summary>
    /// With Once, a success adds the effect and its TriggerPool to the owner's
    /// TriggeredMoveEffects; a failed run adds nothing, so it does not use the effect up.
    /// </summary>
    public enum TriggerRate { Infinite, Once }

    /// <summary>
    /// PerMoveEffectConditional pairs by position: with conditions [Chance, HasState] and
    /// DataTargets [User, Target], HasState is at index 1 and reads Target. A condition beyond the
    /// end of DataTargets takes the first entry.
    /// </summary>
    public enum DataTargetType { SingleValue, PerMoveEffectConditional }

    /// <summary>All conditions must hold, at least one, or none.</summary>
    public enum MoveEffectConditionalCompartor { AND, OR, NOT }

    public enum ChanceType { StaticValue, TurnCount, StacksNotProgressed }

    public enum Affector { Pony, Move, PonyAndMove, PonyToMove }

    public enum Comparator { EqualTo, GreaterThan, LessThan, GreaterThanOrEqualTo, LessThanOrEqualTo, NotEqualTo }

    public enum CompareTo { Stat, StaticValue, PercentFactor }

    public enum ResourceTypes { Health, GemPower }

    public enum StatStageModification { None, Buff, Debuff, Either }

    public enum TurnCountType { RepeatingTurnCount, FixedTurnCount, State }

    /// <summary>Shared by the kinds that change a number; each honours its own subset.</summary>
    public enum ModifyType
    {
        Multiply, Divide, Subtract, Add, StaticValue, MoveClass, StateStacks, State, Stat, Survive, Level, ReCalculateDamage,
        CustomFormula, None,
    }

    public enum Damager { None, Move, MoveEffect, Malady, Weather, State }

    /// <summary>
    /// GetBannerText has a name for PonyAbility, BattleEquip, Weather and State; the others give
    /// null, and so no label.
    /// </summary>
    public enum BattleBannerTrigger { None, PonyAbility, BattleEquip, Weather, State, Item, CaptureGem }

    public enum BattleTextType { StaticValue, StateStacks, List, Random, RandomConditional, ListConditional }
}
