/*
 * Decides whether an effect may go ahead. CheckEffectConditionals walks the effect's list of
 * conditions, looks each one up in a table of check methods and joins the answers by AND, OR or
 * NOT. Before each check it stores the side that the condition reads in CurrentDataPlayerData, and
 * most checks reach that side through Reads, which fails them when the side is absent. A check is
 * therefore meaningful only while that property is set. Chance is the most involved check, since
 * it can call another check for a bonus and ask other effects to modify it.
 */
using Condition = PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data.MoveEffectConditional;

namespace PonyTamer.Game.Battle.Rules.Effects;

// Whether an effect succeeds. In the checks, `data` is the side that the condition reads.
public abstract partial class MoveEffect_Data
{
    /// <summary>In percent, by the stacks of the Decay state.</summary>
    static readonly int[] DecayChances = [0, 50, 100];

    /// <summary>The data side of the condition being checked.</summary>
    protected Battle_PlayerData? CurrentDataPlayerData { get; private set; }

    /// <summary>
    /// Without a controller or any weather this is None, so the weather checks work outside a
    /// battle too.
    /// </summary>
    static Weather PresentWeather => Controller?.GetWeather()?.WeatherEnum ?? Weather.None;

    /// <summary>A fresh table from each condition to its check on this effect, so that a kind's own version of a check is used.</summary>
    public IReadOnlyDictionary<Condition, Func<Battle_PlayerData, Battle_PlayerData?, bool>> MoveEffectConditionalFunctions => new Dictionary<
        Condition, Func<Battle_PlayerData, Battle_PlayerData?, bool>>
    {
        [Condition.Chance] = CheckEffectConditionalChance,
        [Condition.Wager] = CheckEffectConditionalWager,
        [Condition.MissesOrFails] = CheckEffectConditionalMissionOrFails,
        [Condition.CheckMalady] = CheckEffectConditionalMalady,
        [Condition.WasHitThisTurn] = CheckEffectConditionalWasHitThisTurn,
        [Condition.HasState] = CheckEffectConditionalHasStates,
        [Condition.DoesNotHaveStates] = CheckEffectConditionalDoesNotHaveStates,
        [Condition.NotClass] = CheckEffectConditionalNotClasses,
        [Condition.CheckWeather] = CheckEffectConditionalWeather,
        [Condition.NotWeather] = CheckEffectConditionalNotWeather,
        [Condition.WasCritical] = CheckEffectConditionalWasCritical,
        [Condition.IsClasses] = CheckEffectConditionalIsClasses,
        [Condition.SwappedThisTurn] = CheckEffectConditionalSwappedThisTurn,
        [Condition.WasHitByMoveClass] = CheckEffectConditionalWasHitByMoveClasses,
        [Condition.WillUseMoveClass] = CheckEffectConditionalWillUseMoveClass,
        [Condition.NotMalady] = CheckEffectConditionalNotMalady,
        [Condition.CompareStat] = CheckEffectConditionalCompareStat,
        [Condition.CompareResource] = CheckEffectConditionalCompareResource,
        [Condition.CheckMoveType] = CheckEffectConditionalMoveType,
        [Condition.IsMultiHitMove] = CheckEffectConditionalIsMultiHitMove,
        [Condition.BuffsChanged] = CheckEffectConditionalBuffsChanged,
        [Condition.DidDecay] = CheckEffectConditionalDidDecay,
        [Condition.ShieldsShattered] = CheckEffectConditionalShieldsShattered,
        [Condition.WillUseMove] = CheckEffectConditionalWillUseMove,
        [Condition.WillNotUseMove] = CheckEffectConditionalWillNotUseMove,
        [Condition.DidNotFail] = CheckEffectConditionalDidNotFail,
        [Condition.IsAttackingFirst] = CheckEffectConditionalIsAttackingFirst,
        [Condition.CompareClassMatchUp] = CheckEffectConditionalCompareClassMatchUp,
        [Condition.IsSingleTurnMove] = CheckEffectConditionalIsSingleTurnMove,
        [Condition.NumberOfTurns] = CheckEffectConditionalNumberOfTurns,
        [Condition.AddedWeather] = CheckEffectConditionalAddedWeather,
        [Condition.DidNotDecay] = CheckEffectConditionalDidNotDecay,
        [Condition.MoveCombo] = CheckEffectConditionalMoveCombo,
        [Condition.CheckDamage] = CheckEffectConditionalCheckDamage,
        [Condition.CheckKO] = CheckEffectConditionalCheckKO,
        [Condition.MoveTarget] = CheckEffectConditionalMoveTarget,
        [Condition.PlayerTurnAction] = CheckEffectConditionalPlayerTurnAction,
        [Condition.NumberOfPonies] = CheckEffectConditionalNumberOfPonies,
        [Condition.CheckAceValue] = CheckEffectConditionalCheckAce,
        [Condition.NotCheckFlags] = CheckEffectConditionalNotCheckFlags,
        [Condition.StateActive] = CheckEffectConditionalActiveState,
        [Condition.IsForcingMove] = CheckEffectConditionalIsForcingMove,
        [Condition.CheckNoStateData] = CheckEffectConditionalCheckStateData,
    };

    /// <summary>Stops at the condition that decides, so later ones draw no random numbers.</summary>
    public virtual bool CheckEffectConditionals(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        // An empty list succeeds whatever the comparator, even OR, which otherwise needs one
        // condition to hold.
        if (MoveEffectConditionals.Count == 0) return true;
        // Fetched once, because the property builds a new table on every read.
        var checks = MoveEffectConditionalFunctions;

        // An effect belongs to the catalogue and outlives every battle, so the side it reads is let go once the check is
        // done; kept, it would hold its whole battle in memory.
        Battle_PlayerData? outer = CurrentDataPlayerData;
        // The finally block puts back the earlier side rather than null, so a check of this same
        // effect nested inside another leaves the outer one its side.
        try
        {
            foreach (var condition in MoveEffectConditionals)
            {
                // A condition without a check is passed over and counts neither way. If the whole
                // list is like that, AND and NOT succeed and OR fails.
                if (!checks.TryGetValue(condition, out var check)) continue;
                // Must come before the check, because each condition can read a different side.
                CurrentDataPlayerData = GetDataTargetPlayerData(playerData, otherPlayerData, condition);
                // AND ends at the first failure, OR and NOT at the first success. With AND and the
                // list HasState, Chance, a missing state ends the walk before Chance draws.
                switch (ConditionalCompartor, check(playerData, otherPlayerData))
                {
                    case (MoveEffectConditionalCompartor.OR, true):
                        return true;
                    case (MoveEffectConditionalCompartor.AND, false) or (MoveEffectConditionalCompartor.NOT, true):
                        return false;
                }
            }
            // Reached when nothing decided early: for OR none held, which is a failure; for AND
            // none failed and for NOT none held, which is a success.
            return ConditionalCompartor != MoveEffectConditionalCompartor.OR;
        }
        finally
        {
            CurrentDataPlayerData = outer;
        }
    }

    /// <summary>A chance passes when it is at least the draw: 0 still passes once in a hundred, and 99 always.</summary>
    protected virtual bool CheckEffectConditionalChance(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        // The bonus is added before the modifiers run, so they work on the sum: 30 with a bonus of
        // 20 reaches them as 50. The bonus condition is called straight from the table, so it
        // reads the data side of the Chance condition and not one of its own.
        float chance = ChancePercent;
        var effects = Controller?.GetMoveEffects(ActivationPhase.EffectChanceCalculations, playerData, otherPlayerData) ?? [];

        // A chance that is its own bonus would ask itself for ever; it earns no bonus.
        if (BonusChanceEffectConditional != Condition.Chance
            && MoveEffectConditionalFunctions.TryGetValue(BonusChanceEffectConditional, out var bonus) && bonus(playerData, otherPlayerData))
            chance += BonusChancePercent;
        foreach (var modifier in effects.OfType<MoveEffect_ModifyEffectChance_Data>())
        {
            // A modifier that has a chance of its own would otherwise be asked to modify that too.
            var running = modifier.RunningEffects(playerData, otherPlayerData);
            // Affects is asked first, so a modifier that does not apply never enters the running
            // set. Add returns false for one that is already at work further up the call chain,
            // which ends the recursion.
            if (!modifier.Affects(this) || !running.Add(modifier)) continue;
            // Each modifier receives the result of the one before, so their order can matter.
            chance = modifier.Modify(chance, playerData, otherPlayerData);
            // Taken out again so that the modifier can act on the next chance.
            running.Remove(modifier);
        }
        // Drawn last, after any draws that the bonus or the modifiers make. A chance of 30 passes
        // on 0 to 30, which is 31 draws in 100.
        return chance >= RollPercent();
    }

    /// <summary>
    /// Holds for every effect whose kind does not override it; WagerChance is not read here.
    /// </summary>
    protected virtual bool CheckEffectConditionalWager(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) => true;

    /// <summary>
    /// Without a selected move only the Pony case can hold. PonyToMove ignores MoveClasses and asks
    /// whether the move shares a class with the pony itself.
    /// </summary>
    protected virtual bool CheckEffectConditionalIsClasses(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => (TargetAffect, SelectedClasses(data)) switch
        {
            (Affector.Pony, _) => data.PonyClasses.AnyIn(MoveClasses),
            (Affector.Move, { } move) => move.AnyIn(MoveClasses),
            (Affector.PonyAndMove, { } move) => data.PonyClasses.AnyIn(MoveClasses) && move.AnyIn(MoveClasses),
            (Affector.PonyToMove, { } move) => move.Overlaps(data.PonyClasses),
            _ => false,
        });

    /// <summary>
    /// Not the plain opposite of IsClasses. Without a selected move, everything but the Pony case
    /// fails in both. With PonyAndMove, a listed pony using an unlisted move also fails both, since
    /// here neither may be listed.
    /// </summary>
    protected virtual bool CheckEffectConditionalNotClasses(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => (TargetAffect, SelectedClasses(data)) switch
        {
            (Affector.Pony, _) => !data.PonyClasses.AnyIn(NotMoveClasses),
            (Affector.Move, { } move) => !move.AnyIn(NotMoveClasses),
            (Affector.PonyAndMove, { } move) => !data.PonyClasses.AnyIn(NotMoveClasses) && !move.AnyIn(NotMoveClasses),
            (Affector.PonyToMove, { } move) => !move.Overlaps(data.PonyClasses),
            _ => false,
        });

    /// <summary>
    /// Holds as soon as one listed flag is missing; the others may be set.
    /// </summary>
    protected virtual bool CheckEffectConditionalNotCheckFlags(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => !data.GetPlayerFlags().ContainsAll(FlagTableList));

    protected virtual bool CheckEffectConditionalMalady(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => data.HasMalady(Malady));

    /// <summary>
    /// Fails, like CheckMalady, when the data side is absent, so the two are opposites only while
    /// that side is there.
    /// </summary>
    protected virtual bool CheckEffectConditionalNotMalady(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => !data.HasMalady(Malady));

    /// <summary>
    /// Being hit is read from the opponent: it holds when the move of the side across from the data
    /// side did hit.
    /// </summary>
    protected virtual bool CheckEffectConditionalWasHitThisTurn(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => Across(data, playerData, otherPlayerData) is { MoveDidHit: true });

    protected virtual bool CheckEffectConditionalHasStates(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => data.HasAnyState(States));

    /// <summary>
    /// One listed state is enough to fail.
    /// </summary>
    protected virtual bool CheckEffectConditionalDoesNotHaveStates(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => !data.HasAnyState(NotStates));

    /// <summary>
    /// Weather belongs to the whole battle, so this check and NotWeather work without a data side.
    /// </summary>
    protected virtual bool CheckEffectConditionalWeather(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        PresentWeather == CurrentWeather;

    protected virtual bool CheckEffectConditionalNotWeather(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        !NotWeathers.Contains(PresentWeather);

    /// <summary>
    /// CalculateCriticalFactor leaves this mark on the attacker, so the data side has to be the one
    /// that struck.
    /// </summary>
    protected virtual bool CheckEffectConditionalWasCritical(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => data.WasCritical);

    protected virtual bool CheckEffectConditionalSwappedThisTurn(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => data.FormSwapped);

    /// <summary>Without a move, its classes count as None and None.</summary>
    protected virtual bool CheckEffectConditionalWasHitByMoveClasses(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => (SelectedClasses(data) ?? default).AnyIn(WasHitByMoveClasses));

    /// <summary>
    /// The same test as WasHitByMoveClass with another list. Both read the data side's own selected
    /// move, so to ask what a pony was hit by, the data side must be the one hitting.
    /// </summary>
    protected virtual bool CheckEffectConditionalWillUseMoveClass(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => (SelectedClasses(data) ?? default).AnyIn(WillUseMoveClasses));

    /// <summary>
    /// Any CompareValue other than Stat compares with the fixed number.
    /// </summary>
    protected virtual bool CheckEffectConditionalCompareStat(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => ComparatorFunction.Holds(
            data.GetStatValue(FirstStat), CompareValue == CompareTo.Stat ? data.GetStatValue(CompareToStat) : CompareToValue));

    protected virtual bool CheckEffectConditionalCompareResource(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data =>
        {
            // Every resource other than Health is read as GP.
            var (amount, maximum) = Resource == ResourceTypes.Health
                ? (data.HP, data.MaxHP)
                : (data.PlayerCache.CurrentGP, data.PlayerCache.GetPonyGPMax());
            float threshold = ResourceCompareTo == CompareTo.PercentFactor ? ResourceCompareToValue * maximum : ResourceCompareToValue;
            // The threshold is cut to a whole number: half of 75 HP is 37.5 and becomes 37, so
            // "less than or equal" holds at 37 and not at 38. A fixed value is cut in the same
            // way.
            return ResourceComparatorFunction.Holds(amount, (int)threshold);
        });

    protected virtual bool CheckEffectConditionalMoveType(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data =>
        {
            if (data.GetMoveData() is not { } move) return false;
            // A forced move is judged by its variant hit type instead of its usual one.
            var hit = data.ForceMove == Moves.None ? move.Hit : move.GetVariantHitType();
            // An empty list sets no limit, so with both lists empty any move passes. Otherwise
            // each filled list has to contain its value.
            return (MoveHit.Count == 0 || MoveHit.Contains(hit)) && (HitType.Count == 0 || HitType.Contains(move.MoveHitType));
        });

    /// <summary>
    /// Without a selected move the count is null, and the comparison is false.
    /// </summary>
    protected virtual bool CheckEffectConditionalIsMultiHitMove(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => data.SelectedMove?.GetNumberOfHits() > 1);

    protected virtual bool CheckEffectConditionalBuffsChanged(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data =>
        {
            // With BuffStatStage None, changes to every stat are considered.
            var changes = data.StatStageChanges.Where(change => BuffStatStage == StatStage.None || change.StatStageAffected == BuffStatStage);
            return StatStageModifyTypeType switch
            {
                // Either is the same test as Buff: a raised stage, not a raised or a lowered one.
                StatStageModification.Buff or StatStageModification.Either => changes.Any(change => change.WasBuffed),
                StatStageModification.Debuff => changes.Any(change => change.WasDeuffed),
                _ => !changes.Any(),
            };
        });

    protected virtual bool CheckEffectConditionalDidDecay(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(Decays);

    /// <summary>Makes a draw of its own.</summary>
    protected virtual bool CheckEffectConditionalDidNotDecay(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => !Decays(data));

    protected virtual bool CheckEffectConditionalShieldsShattered(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => data.ShieldsShattered);

    /// <summary>
    /// Fails when no move has been selected.
    /// </summary>
    protected virtual bool CheckEffectConditionalWillUseMove(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => data.SelectedMove is { } move && WillUseMoves.Contains(move.Move));

    /// <summary>
    /// Also fails without a selected move, so it cannot stand for "has no move or another one".
    /// </summary>
    protected virtual bool CheckEffectConditionalWillNotUseMove(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => data.SelectedMove is { } move && !WillNotUseMoves.Contains(move.Move));

    protected virtual bool CheckEffectConditionalDidNotFail(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => !data.GetMoveFailed());

    protected virtual bool CheckEffectConditionalIsAttackingFirst(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => data.IsAttackingFirst);

    /// <summary>
    /// Wider than the reverse of DidNotFail: a move that did not hit but is not marked as failed
    /// satisfies both conditions.
    /// </summary>
    protected virtual bool CheckEffectConditionalMissionOrFails(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => !data.MoveDidHit || data.GetMoveFailed());

    /// <summary>
    /// CalculateDamage stores the softened factor, so values have to be written for that scale: a
    /// raw 4 is stored as 2.25 and a raw 8 as 2.75, while a stored 4 means a raw 16. Until that has
    /// run for the present move, the factor of an earlier one is read.
    /// </summary>
    protected virtual bool CheckEffectConditionalCompareClassMatchUp(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => ClassMatchUpComparator.Holds(data.ClassMatchup, CompareClassMatchUpValue));

    /// <summary>
    /// Judged by power alone: above 0 and not varying. No count of turns is read.
    /// </summary>
    protected virtual bool CheckEffectConditionalIsSingleTurnMove(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => data.GetMoveData() is { POW: > 0, POWVaries: false });

    /// <summary>
    /// With an EveryTurnCount of 3 the repeating case holds on turns 3, 6 and 9. The test for 0
    /// stands before the remainder, which would throw on it. In the last case a state that is not
    /// present gives null, which equals no count.
    /// </summary>
    protected virtual bool CheckEffectConditionalNumberOfTurns(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => turnCountType switch
        {
            TurnCountType.RepeatingTurnCount => data.TurnCount >= 1 && EveryTurnCount != 0 && data.TurnCount % EveryTurnCount == 0,
            TurnCountType.FixedTurnCount => data.TurnCount == FixedTurnCount,
            _ => data.GetState(PonyStatesTurnCount)?.turnsActive == PonyStatesFixedTurnCount,
        });

    /// <summary>
    /// Holds only in the turn when the weather differs from that of the turn before, so weather
    /// that merely continues does not count.
    /// </summary>
    protected virtual bool CheckEffectConditionalAddedWeather(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        PresentWeather != Weather.None && PresentWeather != Controller?.GetPreviousTurnWeather() && PresentWeather == AddedWeatherThisTurn;

    /// <summary>
    /// Empty lists hold. RequiredCombo applies only to the classes; moves are judged by Counts
    /// against the currently selected move. With Outrage selected, 1 or 2 uses do not count and 3
    /// do; from 4 uses on the selected move no longer matters.
    /// </summary>
    protected virtual bool CheckEffectConditionalMoveCombo(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => MoveComboMoves.All(move => Counts(data.GetMoveCombo(move), data.SelectedMove?.Move))
            && MoveClassCombos.All(moveClass => data.GetMoveClassCombo(moveClass) >= RequiredCombo));

    /// <summary>The damage dealt as a share of the other side's maximum HP, or with State the amount a state has stored.</summary>
    protected virtual bool CheckEffectConditionalCheckDamage(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data =>
        {
            // With a maximum of 120 HP, a CheckDamageValue of 0.25 stands for 30 damage. Without
            // the other side there is no maximum, and the check fails.
            if (CheckDamageModifyType != ModifyType.State)
                return otherPlayerData is not null && CheckDamageComparator.Holds(data.DamageDone / otherPlayerData.MaxHP, CheckDamageValue);
            // A state may store its amount as a float or an int. A missing state, or data of any
            // other type, is compared as Unset instead of failing outright.
            float stored = data.GetState(CheckDamageState)?.data switch
            {
                float amount => amount,
                int amount => amount,
                _ => Battle_PlayerData.Unset,
            };
            return CheckDamageComparator.Holds(stored, CheckDamageValue);
        });

    protected virtual bool CheckEffectConditionalCheckKO(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => data.KOed);

    /// <summary>
    /// A move aimed at both satisfies any wanted target.
    /// </summary>
    protected virtual bool CheckEffectConditionalMoveTarget(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => data.SelectedMove is { } move && (move.Target == MoveTarget.Both || move.Target == MoveTarget));

    protected virtual bool CheckEffectConditionalPlayerTurnAction(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => data.PlayerTurnAction == TurnAction);

    // An empty party slot would read the stale HP of an empty pool slot.
    protected virtual bool CheckEffectConditionalNumberOfPonies(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => data.PlayerCache.GetParty().Count(species => species != PonySelection.None && data.PlayerCache.GetPonyHP(species) > 0)
            == NumberOfPonies);

    /// <summary>The moves in the listed slots of the data side, judged against the pony of the side whose phase it is.</summary>
    protected virtual bool CheckEffectConditionalCheckAce(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => AceMoveGroups.All(group =>
            DataManager.shared.GetMoveData(data.PlayerCache.GetMoveFromMoveSlot(data.Species, group)) is { } move
            && AceValues.Contains((MoveAce)Globals.GetAceValue(playerData.PonyData, move))));

    /// <summary>Reads the side whose phase it is, whatever the data side.</summary>
    protected virtual bool CheckEffectConditionalActiveState(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        StateActiveStates.All(state => playerData.GetState(state)?.turnsActive >= StateActiveNumberOfTurns);

    protected virtual bool CheckEffectConditionalIsForcingMove(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => data.ForceMove != Moves.None);

    /// <summary>
    /// The state has to be present; a missing one fails. The constants match floats only, so a
    /// stored int 0 does not count as empty.
    /// </summary>
    protected virtual bool CheckEffectConditionalCheckStateData(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Reads(data => data.GetState(CheckDataPonyStates) is { data: null or 0f or -1f });

    /// <summary>From 0 to 99.</summary>
    protected static int RollPercent() => Rng.Range(0, 100);

    /// <summary>A check of the data side, which does not hold when that side is absent.</summary>
    bool Reads(Func<Battle_PlayerData, bool> test) => CurrentDataPlayerData is { } data && test(data);

    /// <summary>
    /// Null keeps "no move" apart from a move with the classes None and None; callers that do not
    /// need the difference use the default pair.
    /// </summary>
    static ClassPair? SelectedClasses(Battle_PlayerData data) => data.SelectedMove is { } move ? ClassPair.Of(move) : null;

    /// <summary>
    /// The comparison is strict, unlike that of Chance, so no stacks never decay and two always do;
    /// one stack decays on draws 0 to 49. More than two stacks count as two.
    /// </summary>
    static bool Decays(Battle_PlayerData data) =>
        RollPercent() < DecayChances[Math.Clamp(data.GetStacks(PonyStates.Decay), 0, DecayChances.Length - 1)];

    /// <summary>Whether a move's run of uses counts as a combo; the rampaging moves skip some of theirs.</summary>
    static bool Counts(int uses, Moves? selected) => uses >= 4 || (uses, selected) is not
        ((0, _) or (_, null) or (1, Moves.Outrage) or (2, Moves.Mosh or Moves.Outrage) or (3, Moves.Uproar));
}
