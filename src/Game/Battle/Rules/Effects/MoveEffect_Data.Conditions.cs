using Condition = PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data.MoveEffectConditional;

namespace PonyTamer.Game.Battle.Rules.Effects;

// Whether an effect succeeds. In the checks, `data` is the side that the condition reads.
public abstract partial class MoveEffect_Data
{
    /// <summary>In percent, by the stacks of the Decay state.</summary>
    static readonly int[] DecayChances = [0, 50, 100];

    /// <summary>The data side of the condition being checked.</summary>
    protected Battle_PlayerData? CurrentDataPlayerData { get; private set; }

    static Weather PresentWeather => Controller?.CurrentWeather?.WeatherEnum ?? Weather.None;

    /// <summary>Stops at the condition that decides, so later ones draw no random numbers.</summary>
    public virtual bool CheckEffectConditionals(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (MoveEffectConditionals.Count == 0) return true;
        foreach (var condition in MoveEffectConditionals)
        {
            if (condition == Condition.None) continue;
            CurrentDataPlayerData = GetDataTargetPlayerData(playerData, otherPlayerData, condition);
            switch (ConditionalCompartor, Holds(condition, playerData, otherPlayerData))
            {
                case (MoveEffectConditionalCompartor.OR, true):
                    return true;
                case (MoveEffectConditionalCompartor.AND, false) or (MoveEffectConditionalCompartor.NOT, true):
                    return false;
            }
        }
        return ConditionalCompartor != MoveEffectConditionalCompartor.OR;
    }

    /// <summary>A chance passes when it is at least the draw: 0 still passes once in a hundred, and 99 always.</summary>
    protected virtual bool CheckEffectConditionalChance(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        float chance = ChancePercent;
        var effects = Controller?.GetMoveEffects(ActivationPhase.EffectChanceCalculations, playerData, otherPlayerData) ?? [];
        if (BonusChanceEffectConditional != Condition.Chance && Holds(BonusChanceEffectConditional, playerData, otherPlayerData))
            chance += BonusChancePercent;
        foreach (var modifier in effects.OfType<MoveEffect_ModifyEffectChance_Data>())
        {
            // A modifier that has a chance of its own would otherwise be asked to modify that too.
            var running = modifier.RunningEffects(playerData, otherPlayerData);
            if (!modifier.Affects(this) || !running.Add(modifier)) continue;
            chance = modifier.Modify(chance, playerData, otherPlayerData);
            running.Remove(modifier);
        }
        return chance >= RollPercent();
    }

    protected virtual bool CheckEffectConditionalWager(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) => true;

    /// <summary>From 0 to 99.</summary>
    protected static int RollPercent() => Rng.Range(0, 100);

    bool Holds(Condition condition, Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) => condition switch
    {
        Condition.Chance => CheckEffectConditionalChance(playerData, otherPlayerData),
        Condition.Wager => CheckEffectConditionalWager(playerData, otherPlayerData),
        Condition.CheckWeather => PresentWeather == CurrentWeather,
        Condition.NotWeather => !NotWeathers.Contains(PresentWeather),
        Condition.AddedWeather => CheckEffectConditionalAddedWeather(),
        Condition.StateActive => StateActiveStates.All(state => playerData.GetState(state)?.turnsActive >= StateActiveNumberOfTurns),
        _ => CurrentDataPlayerData is { } data && HoldsFor(data, condition, playerData, otherPlayerData),
    };

    bool HoldsFor(Battle_PlayerData data, Condition condition, Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        condition switch
        {
            Condition.MissesOrFails => !data.MoveDidHit || data.GetMoveFailed(),
            Condition.CheckMalady => data.HasMalady(Malady),
            Condition.NotMalady => !data.HasMalady(Malady),
            Condition.WasHitThisTurn => Across(data, playerData, otherPlayerData) is { MoveDidHit: true },
            Condition.HasState => data.HasAnyState(States),
            Condition.DoesNotHaveStates => !data.HasAnyState(NotStates),
            Condition.IsClasses => CheckEffectConditionalIsClasses(data),
            Condition.NotClass => CheckEffectConditionalNotClasses(data),
            Condition.WasCritical => data.WasCritical,
            Condition.SwappedThisTurn => data.FormSwapped,
            Condition.WasHitByMoveClass => (SelectedClasses(data) ?? default).AnyIn(WasHitByMoveClasses),
            Condition.WillUseMoveClass => (SelectedClasses(data) ?? default).AnyIn(WillUseMoveClasses),
            Condition.CompareStat => CheckEffectConditionalCompareStat(data),
            Condition.CompareResource => CheckEffectConditionalCompareResource(data),
            Condition.CheckMoveType => CheckEffectConditionalMoveType(data),
            Condition.IsMultiHitMove => data.SelectedMove?.GetNumberOfHits() > 1,
            Condition.BuffsChanged => CheckEffectConditionalBuffsChanged(data),
            Condition.DidDecay => CheckEffectConditionalDidDecay(data),
            Condition.DidNotDecay => !CheckEffectConditionalDidDecay(data),
            Condition.ShieldsShattered => data.ShieldsShattered,
            Condition.WillUseMove => data.SelectedMove is { } move && WillUseMoves.Contains(move.Move),
            Condition.WillNotUseMove => data.SelectedMove is { } move && !WillNotUseMoves.Contains(move.Move),
            Condition.DidNotFail => !data.GetMoveFailed(),
            Condition.IsAttackingFirst => data.IsAttackingFirst,
            Condition.CompareClassMatchUp => ClassMatchUpComparator.Holds(data.ClassMatchup, CompareClassMatchUpValue),
            Condition.IsSingleTurnMove => data.GetMoveData() is { POW: > 0, POWVaries: false },
            Condition.NumberOfTurns => CheckEffectConditionalNumberOfTurns(data),
            Condition.MoveCombo => CheckEffectConditionalMoveCombo(data),
            Condition.CheckDamage => CheckEffectConditionalCheckDamage(data, otherPlayerData),
            Condition.CheckKO => data.KOed,
            Condition.MoveTarget => data.SelectedMove is { } move && (move.Target == MoveTarget.Both || move.Target == MoveTarget),
            Condition.PlayerTurnAction => data.PlayerTurnAction == TurnAction,
            Condition.NumberOfPonies => CheckEffectConditionalNumberOfPonies(data.PlayerCache),
            Condition.CheckAceValue => CheckEffectConditionalCheckAce(data, playerData.PonyData),
            Condition.NotCheckFlags => !FlagTableList.All(data.GetPlayerFlags().Contains),
            Condition.IsForcingMove => data.ForceMove != Moves.None,
            Condition.CheckNoStateData => data.GetState(CheckDataPonyStates) is { data: null or 0f or -1f },
            _ => false,
        };

    static ClassPair? SelectedClasses(Battle_PlayerData data) => data.SelectedMove is { } move ? ClassPair.Of(move) : null;

    static bool CheckEffectConditionalDidDecay(Battle_PlayerData data) =>
        RollPercent() < DecayChances[Math.Clamp(data.GetStacks(PonyStates.Decay), 0, DecayChances.Length - 1)];

    bool CheckEffectConditionalAddedWeather() =>
        PresentWeather != Weather.None && PresentWeather != Controller?.PreviousTurnWeather && PresentWeather == AddedWeatherThisTurn;

    bool CheckEffectConditionalIsClasses(Battle_PlayerData data) => (TargetAffect, SelectedClasses(data)) switch
    {
        (Affector.Pony, _) => data.PonyClasses.AnyIn(MoveClasses),
        (Affector.Move, { } move) => move.AnyIn(MoveClasses),
        (Affector.PonyAndMove, { } move) => data.PonyClasses.AnyIn(MoveClasses) && move.AnyIn(MoveClasses),
        (Affector.PonyToMove, { } move) => move.Overlaps(data.PonyClasses),
        _ => false,
    };

    bool CheckEffectConditionalNotClasses(Battle_PlayerData data) => (TargetAffect, SelectedClasses(data)) switch
    {
        (Affector.Pony, _) => !data.PonyClasses.AnyIn(NotMoveClasses),
        (Affector.Move, { } move) => !move.AnyIn(NotMoveClasses),
        (Affector.PonyAndMove, { } move) => !data.PonyClasses.AnyIn(NotMoveClasses) && !move.AnyIn(NotMoveClasses),
        (Affector.PonyToMove, { } move) => !move.Overlaps(data.PonyClasses),
        _ => false,
    };

    bool CheckEffectConditionalCompareStat(Battle_PlayerData data) => ComparatorFunction.Holds(
        data.GetStatValue(FirstStat), CompareValue == CompareTo.Stat ? data.GetStatValue(CompareToStat) : CompareToValue);

    bool CheckEffectConditionalCompareResource(Battle_PlayerData data)
    {
        var (amount, maximum) = Resource == ResourceTypes.Health
            ? (data.HP, data.MaxHP)
            : (data.PlayerCache.CurrentGP, data.PlayerCache.GetPonyGPMax());
        float threshold = ResourceCompareTo == CompareTo.PercentFactor ? ResourceCompareToValue * maximum : ResourceCompareToValue;
        return ResourceComparatorFunction.Holds(amount, (int)threshold);
    }

    bool CheckEffectConditionalMoveType(Battle_PlayerData data)
    {
        if (data.GetMoveData() is not { } move) return false;
        var hit = data.ForceMove == Moves.None ? move.Hit : move.GetVariantHitType();
        return (MoveHit.Count == 0 || MoveHit.Contains(hit)) && (HitType.Count == 0 || HitType.Contains(move.MoveHitType));
    }

    bool CheckEffectConditionalBuffsChanged(Battle_PlayerData data)
    {
        var changes = data.StatStageChanges.Where(change => BuffStatStage == StatStage.None || change.StatStageAffected == BuffStatStage);
        return StatStageModifyTypeType switch
        {
            StatStageModification.Buff => changes.Any(change => change.WasBuffed),
            StatStageModification.Debuff => changes.Any(change => change.WasDeuffed),
            StatStageModification.Either => changes.Any(change => change.WasBuffed || change.WasDeuffed),
            _ => !changes.Any(),
        };
    }

    bool CheckEffectConditionalNumberOfTurns(Battle_PlayerData data) => turnCountType switch
    {
        TurnCountType.RepeatingTurnCount => data.TurnCount >= 1 && EveryTurnCount != 0 && data.TurnCount % EveryTurnCount == 0,
        TurnCountType.FixedTurnCount => data.TurnCount == FixedTurnCount,
        _ => data.GetState(PonyStatesTurnCount)?.turnsActive == PonyStatesFixedTurnCount,
    };

    bool CheckEffectConditionalMoveCombo(Battle_PlayerData data)
    {
        return MoveComboMoves.All(move => Counts(data.GetMoveCombo(move), data.SelectedMove?.Move))
            && MoveClassCombos.All(moveClass => data.GetMoveClassCombo(moveClass) >= RequiredCombo);

        static bool Counts(int uses, Moves? selected) => uses >= 4 || (uses, selected) is not
            ((0, _) or (_, null) or (1, Moves.Outrage) or (2, Moves.Mosh or Moves.Outrage) or (3, Moves.Uproar));
    }

    bool CheckEffectConditionalCheckDamage(Battle_PlayerData data, Battle_PlayerData? otherPlayerData)
    {
        if (CheckDamageModifyType != ModifyType.State)
            return otherPlayerData is not null && CheckDamageComparator.Holds(data.DamageDone / otherPlayerData.MaxHP, CheckDamageValue);
        float stored = data.GetState(CheckDamageState)?.data switch
        {
            float amount => amount,
            int amount => amount,
            _ => Battle_PlayerData.Unset,
        };
        return CheckDamageComparator.Holds(stored, CheckDamageValue);
    }

    // An empty party slot would read the stale HP of an empty pool slot.
    bool CheckEffectConditionalNumberOfPonies(PlayerCache record) =>
        record.GetParty().Count(species => species != PonySelection.None && record.GetPonyHP(species) > 0) == NumberOfPonies;

    bool CheckEffectConditionalCheckAce(Battle_PlayerData data, Pony_Data pony) => AceMoveGroups.All(group =>
        DataManager.shared.GetMoveData(data.PlayerCache.GetMoveFromMoveSlot(data.Species, group)) is { } move
        && AceValues.Contains((MoveAce)Globals.GetAceValue(pony, move)));
}
