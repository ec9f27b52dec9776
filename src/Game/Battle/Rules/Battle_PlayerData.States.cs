namespace PonyTamer.Game.Battle.Rules;

// Battle states, the malady, and the pool of effects that they and everything else in play give this side.
public sealed partial class Battle_PlayerData
{
    const float LowHealth = 0.33f;

    /// <summary>States of the whole side; they outlast a swap.</summary>
    public readonly List<BattlePonyStateData> PartyStates = [];

    /// <summary>The states of each pony of a side, by species.</summary>
    public sealed class PonyFormState : SerializedDictionary<PonySelection, List<BattlePonyStateData>>;

    /// <summary>States of one pony; they go when it leaves the field.</summary>
    public readonly PonyFormState PonyFormStates = [];

    public Malady_Data? Malady;

    /// <summary>The once-only effects this side has used up.</summary>
    public readonly List<MoveEffect_Data> TriggeredMoveEffects = [];

    /// <summary>The effects under way for this side, so that one which raises its own phase does not start itself for ever.</summary>
    internal readonly HashSet<MoveEffect_Data> RunningEffects = [];

    List<BattlePonyStateData>? FormStates => PonyFormStates.GetValueOrDefault(Species);

    /// <summary>A new list, party states first, so it is safe to remove states while going through it.</summary>
    public List<BattlePonyStateData> GetStates() => [.. PartyStates, .. FormStates ?? []];

    /// <summary>The states of the pony on the field alone, which go when it leaves.</summary>
    public IReadOnlyList<BattlePonyStateData> GetFormStates() => FormStates ?? [];

    public List<PonyStates> GetPonyStates() => GetStates().ConvertAll(state => state.ponyState);

    public BattlePonyStateData? GetState(PonyStates ponyState) => FindState(state => state.ponyState == ponyState);

    public bool HasState(PonyStates ponyState) => GetState(ponyState) is not null;

    public bool HasAnyState(IEnumerable<PonyStates> ponyStates) => ponyStates.Any(HasState);

    /// <summary>The stack count of a state, 0 without it.</summary>
    public int GetStacks(PonyStates ponyState) => GetState(ponyState)?.currentStackValue ?? 0;

    public static bool IsTrapState(BattlePonyStateData state) => state.ponyState
        is PonyStates.Trap_EmberTornado or PonyStates.Trap_HiddenSpire or PonyStates.Trap_TornadoThorns or PonyStates.Trap_Whirlpool;

    public bool IsAirborne() => FindState(static state => state.ponyState == PonyStates.Airborne || IsOutOfSightAbove(state)) is not null;

    public bool GetIsVisible() => FindState(static state =>
        IsOutOfSightAbove(state) || state.ponyState is PonyStates.Burrowed or PonyStates.Dodging or PonyStates.DodgingAll) is null;

    public bool ShouldPlayMissAnimations() => !IsAirborne() && !HasState(PonyStates.Burrowed) && !HasState(PonyStates.Dodging);

    /// <summary>The pose to hold instead of idling, or None. Asked every frame.</summary>
    public PonyAnimations GetOverridenIdlePonyAnimation()
    {
        if (FindState(static state => state.OverridePonyAnimiation != PonyAnimations.None) is { } posing)
            return posing.OverridePonyAnimiation;
        if (Malady is not null) return Malady.PonyAnimation == PonyAnimations.None ? PonyAnimations.MAL : Malady.PonyAnimation;
        return (float)HP / MaxHP <= LowHealth ? PonyAnimations.MAL : PonyAnimations.None;
    }

    /// <summary>Takes a fresh copy of a state; if the side has that kind already, that one stacks or restarts instead.</summary>
    public void AddState(BattlePonyStateData? state)
    {
        if (state is null) return;
        switch (GetState(state.ponyState))
        {
            case null:
                AddNewState(state);
                break;
            case { appliedType: BattlePonyStateData.AppliedType.stacked } existing:
                existing.AddStack();
                TriggerOnAppliedMoveEffects(state);
                break;
            case { appliedType: BattlePonyStateData.AppliedType.reApplied } existing:
                existing.ReApplyState();
                break;
        }
        CalculateTemporaryStatStages();
    }

    /// <summary>A trapped pony remembers the move that trapped it, which decides the damage of each turn.</summary>
    /// <remarks>
    /// The move is the trapper's, not the trapped pony's own choice of the turn, which has nothing to do with the trap.
    /// The state's HP effect reads the move from here when it names none, rather than being told it: effects are shared
    /// by every side, so a move written into one would leak into the next battle's trap.
    /// </remarks>
    public void ConfigureState(BattlePonyStateData state)
    {
        if (state.ponyState == PonyStates.Trapped) state.data = Opponent?.GetMoveData();
    }

    public void TriggerOnAppliedMoveEffects(BattlePonyStateData state) => RunSilently(state.moveEffectsOnApply, Opponent);

    public void RemoveTrapStates()
    {
        foreach (var trap in GetStates().Where(IsTrapState)) RemoveState(trap, updateFormStates: true);
    }

    public void RemoveState(PonyStates ponyState)
    {
        if (GetState(ponyState) is not { } state) return;
        RemoveState(state, updateFormStates: true);
        CalculateTemporaryStatStages();
    }

    /// <summary>Does not rebuild the stat modifiers; that is left to the caller.</summary>
    public void RemoveState(BattlePonyStateData state, bool updateFormStates)
    {
        BattlePony?.StopStateAnimation(state);
        PartyStates.Remove(state);
        if (updateFormStates) FormStates?.Remove(state);
        if (state.ponyState == PonyStates.Burrowed) BattlePony?.ShowShadow();

        var screen = BattleContext.Current?.UI_BattleHUD;
        if (state.GetIsFieldOrb()) screen?.RemoveFieldOrb(state);
        else if (state.GetCanShowOrb()) screen?.RemoveOrb(state, Player);
    }

    public void RemoveAllStates()
    {
        foreach (var state in GetStates()) RemoveState(state, updateFormStates: true);
        CalculateTemporaryStatStages();
    }

    public void ResetFormStates()
    {
        foreach (var species in PlayerCache.GetParty())
        {
            if (!PonyFormStates.TryGetValue(species, out var states)) continue;
            foreach (var state in states) RemoveState(state, updateFormStates: false);
            states.Clear();
        }
        PonyFormStates.Clear();
    }

    /// <summary>Tells the states that the other side's move has hit. May be called more than once for one hit.</summary>
    public void DecrementOnHit(Battle_PlayerData otherPlayerData)
    {
        foreach (var state in GetStates()) state.DecrementOnHit(this, otherPlayerData);
    }

    public void ApplyMalady(Maladies malady)
    {
        if (malady == Maladies.None) return;
        if (Malady?.CanReApplyMalady(malady) == true)
        {
            Malady.ReApply(this);
            CalculateTemporaryStatStages();
            return;
        }
        if (Malady is { } old && old.Malady != malady)
        {
            bool keepsPoisonTint = old.Malady == Maladies.Poisoned && malady == Maladies.BadlyPoisoned;
            CureMalady(stopShellAnimations: !keepsPoisonTint);
        }
        if (DataManager.shared.GetMaladyData(malady) is not { } fresh) return;

        Malady = fresh;
        BattlePony?.PlayMaladyAnimation(fresh);
        PlayerCache.SetMalady(malady);
        RunSilently(fresh.EffectsOnApply, null);
        CalculateTemporaryStatStages();
        if (Globals.battleAdventureCache is not null && Player == Player.P1) AchievementManager.Shared.AddReceivedMalady();
    }

    public void CureMalady(bool stopShellAnimations)
    {
        if (Malady is not { } cured) return;
        BattlePony?.StopMaladyAnimation(cured, stopShellAnimations);
        RunSilently(cured.EffectsOnCure, null);
        Malady = null;
        PlayerCache.ClearMalady();
        CalculateTemporaryStatStages();
    }

    /// <summary>Every effect that may fire for this side, in the order in which a phase runs them.</summary>
    public List<MoveEffect_Data> GetEffects()
    {
        var catalogue = DataManager.shared;
        List<MoveEffect_Data> pool = [.. Globals.battleAdventureCache?.AreaMoveEffects ?? [], .. SelectedMove?.Effects ?? []];
        foreach (var state in GetStates()) pool.AddRange(state.moveEffects);
        pool.AddRange(catalogue.GetBattleEquipsData(PlayerCache.BattleEquip)?.MoveEffects ?? []);
        pool.AddRange(Malady?.Effects ?? []);

        var ability = BattleAbility;
        if (ability != BattleAbilities.Weatherproof) pool.AddRange(BattleContext.Current?.GetWeather()?.MoveEffects ?? []);
        if (ability == BattleAbilities.Copycat && Opponent is { } foe) ability = foe.BattleAbility;
        pool.AddRange(catalogue.GetAbilityMoveData(ability)?.Effects ?? []);

        if (TriggeredMoveEffects.Count > 0) pool.RemoveAll(TriggeredMoveEffects.Contains);
        return pool;
    }

    public List<Battle_ActionAnimation.AnimationContext> GetAnimationContexts()
    {
        var catalogue = DataManager.shared;
        var equip = PlayerCache.BattleEquip;
        var contexts = GetStates().ConvertAll(state => state.Animations);
        if (Malady is not null) contexts.Add(Malady.AnimationContext);
        if (BattleContext.Current?.GetWeather() is { } weather) contexts.Add(weather.AnimationContext);
        if (equip != BattleEquips.None && catalogue.GetBattleEquipsData(equip) is { } worn) contexts.Add(worn.AnimationContext);
        if (catalogue.GetAbilityMoveData(BattleAbility) is { } ability) contexts.Add(ability.AnimationContext);
        return contexts;
    }

    static bool IsOutOfSightAbove(BattlePonyStateData state) =>
        state.ponyState is PonyStates.Airborne_Bounce or PonyStates.Airborne_DiveCrash or PonyStates.Airborne_SkySlam;

    BattlePonyStateData? FindState(Predicate<BattlePonyStateData> match) => PartyStates.Find(match) ?? FormStates?.Find(match);

    void AddNewState(BattlePonyStateData state)
    {
        if (IsTrapState(state)) RemoveTrapStates();
        var home = state.isPartyState ? PartyStates : FormStates ?? (PonyFormStates[Species] = []);
        home.Add(state);
        state.AddStack();
        BattlePony?.PlayStateAnimation(state);
        TriggerOnAppliedMoveEffects(state);
        ConfigureState(state);

        var screen = BattleContext.Current?.UI_BattleHUD;
        if (state.GetIsFieldOrb()) screen?.AddFieldOrb(state);
        else if (state.GetCanShowOrb()) screen?.AddOrb(state, Player);
    }

    void RunSilently(IEnumerable<MoveEffect_Data> effects, Battle_PlayerData? otherPlayerData)
    {
        foreach (var effect in effects) effect.DoEffectSilent(this, otherPlayerData);
    }
}
