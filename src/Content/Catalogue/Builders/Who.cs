using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using Kind = PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data.MoveEffectConditional;

namespace PonyTamer.Content.Catalogue.Builders;

/// <summary>A side as an effect's owner sees it, and everything that can be asked about it: <c>Foe.Has(Soaked)</c>.</summary>
public sealed class Who(MoveEffectTargetKeyword keyword)
{
    static readonly MoveClass[] Elements = [.. Enum.GetValues<MoveClass>().Except([MoveClass.None, MoveClass.Basic])];

    public MoveEffectTargetKeyword Keyword => keyword;

    // The pony.
    public Clause Standing => HpAbove(0);
    public Clause Fallen => HpAtMost(0);
    public Clause Unhurt => Hp(Comparator.GreaterThanOrEqualTo, 100);
    public Clause Wounded => Hp(Comparator.LessThan, 100);
    public Clause HangingOn => Ask(Kind.CompareResource, e => (e.ResourceCompareTo, e.ResourceCompareToValue) = (CompareTo.StaticValue, 1));
    public Clause LostAPony => Ask(Kind.CheckKO);
    public Clause LastPony => Ask(Kind.NumberOfPonies, e => e.NumberOfPonies = 1);
    public Clause JustSwapped => Ask(Kind.SwappedThisTurn);
    public Clause FirstTurn => Ask(Kind.NumberOfTurns, e => e.turnCountType = TurnCountType.FixedTurnCount);
    public Clause EveryTurns(int turns) => Ask(Kind.NumberOfTurns, e => e.EveryTurnCount = turns);
    public Clause HpAbove(int percent) => Hp(Comparator.GreaterThan, percent);
    public Clause HpAtMost(int percent) => Hp(Comparator.LessThanOrEqualTo, percent);
    public Clause Is(params MoveClass[] classes) => Ask(Kind.IsClasses, e => e.MoveClasses = [.. classes]);
    public Clause IsNot(params MoveClass[] classes) => Ask(Kind.NotClass, e => e.NotMoveClasses = [.. classes]);
    public Clause Lacks(Flags trait) => Ask(Kind.NotCheckFlags, e => e.FlagTableList = [trait]);

    public Clause Favours(StatStage stat, StatStage over) => Ask(Kind.CompareStat, e =>
        (e.FirstStat, e.ComparatorFunction, e.CompareToStat) = (stat, Comparator.GreaterThan, over));

    /// <summary>The moves in these slots all share a class with the pony.</summary>
    public Clause HasAces(params MoveGroup[] slots) => Ask(Kind.CheckAceValue, e =>
        (e.AceMoveGroups, e.AceValues) = ([.. slots], [MoveAce.Minor, MoveAce.Ace, MoveAce.Double]));

    // Its maladies, states and stages.
    public Clause Ailing => Has(Maladies.Any);
    public Clause Healthy => Ask(Kind.NotMalady, e => e.Malady = Maladies.Any);
    public Clause Has(Maladies malady) => Ask(Kind.CheckMalady, e => e.Malady = malady);
    public Clause Has(params PonyStates[] anyOf) => Ask(Kind.HasState, e => e.States = [.. anyOf]);
    public Clause Lacks(params PonyStates[] states) => Ask(Kind.DoesNotHaveStates, e => e.NotStates = [.. states]);
    public Clause StoredNothing(PonyStates state) => Ask(Kind.CheckNoStateData, e => e.CheckDataPonyStates = state);
    public Clause ShieldsBroken => Ask(Kind.ShieldsShattered);
    public Clause Debuffed => Ask(Kind.BuffsChanged, e => e.StatStageModifyTypeType = StatStageModification.Debuff);

    public Clause Buffed(StatStage stat) => Ask(Kind.BuffsChanged, e =>
        (e.StatStageModifyTypeType, e.BuffStatStage) = (StatStageModification.Buff, stat));

    /// <summary>Reads the side whose phase it is.</summary>
    public Clause HasHad(PonyStates state, int turns) => Ask(Kind.StateActive, e =>
        (e.StateActiveStates, e.StateActiveNumberOfTurns) = ([state], turns));

    /// <summary>A draw against the Decay state: never without it, half the time with one stack, always with two.</summary>
    public Clause Tires => Ask(Kind.DidDecay);
    public Clause KeepsUp => Ask(Kind.DidNotDecay);

    // Its move of this turn. None of these holds in the upkeep phases or at the end of the turn.
    public Clause Acts => Ask(Kind.PlayerTurnAction, e => e.TurnAction = Battle_PlayerData.TurnAction.Attack);
    public Clause Attacks => Uses(MoveHit.Contact, MoveHit.Energy);
    public Clause AimsAcross => Ask(Kind.MoveTarget, e => e.MoveTarget = MoveTarget.Foe);
    public Clause MovesFirst => Ask(Kind.IsAttackingFirst);
    public Clause IsForced => Ask(Kind.IsForcingMove);
    public Clause HitsRepeatedly => Ask(Kind.IsMultiHitMove);
    public Clause UsesSetPower => Ask(Kind.IsSingleTurnMove);
    public Clause UsesBasic => Ask(Kind.NotClass, e => (e.TargetAffect, e.NotMoveClasses) = (Affector.Move, [.. Elements]));
    public Clause Uses(params MoveHit[] kinds) => Ask(Kind.CheckMoveType, e => e.MoveHit = [.. kinds]);
    public Clause Uses(params MoveClass[] classes) => Ask(Kind.WillUseMoveClass, e => e.WillUseMoveClasses = [.. classes]);
    public Clause Uses(params Moves[] moves) => Ask(Kind.WillUseMove, e => e.WillUseMoves = [.. moves]);
    public Clause UsesNoneOf(params Moves[] moves) => Ask(Kind.WillNotUseMove, e => e.WillNotUseMoves = [.. moves]);

    /// <summary>This move and the one that landed just before it are both of the class.</summary>
    public Clause Chains(MoveClass moveClass) => Ask(Kind.MoveCombo, e => e.MoveClassCombos = [moveClass]);

    // How the turn has gone.
    public Clause WasHit => Ask(Kind.WasHitThisTurn);
    public Clause Missed => Ask(Kind.MissesOrFails);
    public Clause HasNotFailed => Ask(Kind.DidNotFail);
    public Clause HitCritically => Ask(Kind.WasCritical);
    public Clause HitAWeakness => MatchUp(Comparator.GreaterThan, 1);
    public Clause HitNoWeakness => MatchUp(Comparator.LessThanOrEqualTo, 1);
    public Clause HadNoEffect => MatchUp(Comparator.EqualTo, 0);
    public Clause StruckWith(MoveClass moveClass) => Ask(Kind.WasHitByMoveClass, e => e.WasHitByMoveClasses = [moveClass]);

    /// <summary>In percent of the defender's maximum HP; only known while the damage is being worked out.</summary>
    public Clause DealsAtLeast(int percent) => Ask(Kind.CheckDamage, e =>
        (e.CheckDamageComparator, e.CheckDamageValue) = (Comparator.GreaterThanOrEqualTo, percent / 100f));

    Clause Ask(Kind kind, Action<MoveEffect_Data>? fill = null) => new(kind, this, fill);

    Clause Hp(Comparator comparator, int percent) => Ask(Kind.CompareResource, e =>
        (e.ResourceComparatorFunction, e.ResourceCompareToValue) = (comparator, percent / 100f));

    Clause MatchUp(Comparator comparator, float factor) => Ask(Kind.CompareClassMatchUp, e =>
        (e.ClassMatchUpComparator, e.CompareClassMatchUpValue) = (comparator, factor));
}
