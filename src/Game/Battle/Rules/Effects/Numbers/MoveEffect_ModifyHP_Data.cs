namespace PonyTamer.Game.Battle.Rules.Effects.Numbers;

/// <summary>Heals or hurts a side's active pony.</summary>
public sealed class MoveEffect_ModifyHP_Data : MoveEffect_Data
{
    const float ElementalTrapShare = 0.125f;
    const float SqueezeShare = 0.03f;
    const float ThornsShare = 0.1f;

    public enum ModifierType { Damage, Heal }

    /// <summary>How the amount comes from the modifier.</summary>
    public enum DeltaType
    {
        Fixed = 0,

        /// <summary>Percent of the maximum HP.</summary>
        Percent = 1,

        /// <summary>The damage of a trapping move.</summary>
        Move = 3,

        /// <summary>Percent of the maximum HP, growing with each turn after the first.</summary>
        ProgressiveTurnCount = 4,

        /// <summary>A fraction of the maximum HP, by a state's stacks.</summary>
        StateStacks = 5,

        /// <summary>A share of what the pony's own move would do to it.</summary>
        MoveHitType = 6,

        /// <summary>A share of the damage that the opponent took this turn.</summary>
        DamageDone = 7,

        /// <summary>A share of the amount stored in a state of the data side.</summary>
        State = 8,
    }

    public enum TurnCounter { Global, Malady, State }

    public enum ModifierValue { StaticValue, Random }

    /// <summary>The frequencies of a list should add up to 1.</summary>
    public readonly record struct ModifierFrequency(float modifier, float frequency);

    public ModifierType modifierType;
    public DeltaType deltaType = DeltaType.Percent;

    /// <summary>What the change counts as, for the effects that modify results.</summary>
    public Damager damager;
    public MoveClass ClassModifierMoveClass;
    public TurnCounter turnCounter;
    public PonyStates state;
    public ModifierValue ModifyHPModifierValue;
    public float Modifier = 1;
    public List<ModifierFrequency> ModifierFrequencies = [];

    /// <summary>Also what lets a knock-out by this damage be noticed at once.</summary>
    public bool shouldShowPlayerFeedback;
    public float progressiveTurnFactor;

    /// <summary>The trapping move; None takes the one that the Trapped state remembers.</summary>
    public Moves move;
    public PonyStates StateStacksState;
    public List<float> StatStackValues = [];
    public PonyStates ModifyByState;

    /// <summary>The amount of the latest run.</summary>
    public float calculatedModifiedAmount { get; private set; }

    /// <summary>What the latest run changed the bar by: no more than the HP that was left, or the room there was to fill.</summary>
    public int HPChanged { get; private set; }

    public override IEnumerator ActivateEffect(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (BeginRun(playerData, otherPlayerData) is not { } side) yield break;
        yield return ApplyAllModifyValues(playerData, otherPlayerData);
        if (calculatedModifiedAmount < 0) yield break;
        ChangeHP(side);

        if (Controller is not { } battle) yield break;
        battle.UI_BattleHUD.UpdateUI(Globals.p1_PartyIndex, Globals.p2_PartyIndex, true);
        if (shouldShowPlayerFeedback) yield return battle.ModifyHPMoveEffectPart_Helper(this, side);
    }

    public override void ActivateEffectSilent(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (BeginRun(playerData, otherPlayerData) is not { } side) return;
        ApplyAllModifyValuesSilent(playerData, otherPlayerData);
        if (calculatedModifiedAmount > 0) ChangeHP(side);
    }

    public override List<BattleText> GetBattleText(Battle_PlayerData playerData, bool success) =>
        deltaType == DeltaType.StateStacks ? SpentStackTexts(playerData, StateStacksState) : base.GetBattleText(playerData, success);

    public void ApplyModifyValue(ModifyType modifyType, float modifier) =>
        calculatedModifiedAmount = modifyType.Apply(calculatedModifiedAmount, modifier);

    public float GetModifiedAmount(Battle_PlayerData side, Battle_PlayerData? dataSide)
    {
        float modifier = DrawModifier();
        float amount = deltaType switch
        {
            DeltaType.Fixed => modifier,
            DeltaType.Percent => modifier * side.MaxHP / 100,
            DeltaType.Move => TrapAmount(side),
            DeltaType.ProgressiveTurnCount => (modifier + progressiveTurnFactor * Math.Max(GetNumberOfTurns(side) - 1, 0)) / 100 * side.MaxHP,
            DeltaType.StateStacks when StatStackValues.Count > 0 =>
                StatStackValues[Math.Clamp(side.GetStacks(StateStacksState), 0, StatStackValues.Count - 1)] * side.MaxHP,
            DeltaType.MoveHitType when side.SelectedMove is not null => modifier * CalculationsManager.CalculateDamage(side, side, null),
            DeltaType.DamageDone when side.Opponent is { } foe => modifierType == ModifierType.Heal
                ? MathF.Min(modifier * foe.DamageTaken, side.MaxHP - side.HP)
                : modifier * foe.DamageTaken,
            DeltaType.State => modifier * (dataSide?.GetState(ModifyByState)?.StoredAmount ?? 0),
            _ => 0,
        };
        return ClassModifierMoveClass == MoveClass.None ? amount : amount * GetClassMatchUpFactor(side);
    }

    public int GetNumberOfTurns(Battle_PlayerData side) => turnCounter switch
    {
        TurnCounter.Global => Controller?.turn,
        TurnCounter.Malady => side.Malady?.stacks,
        _ => side.GetState(state)?.turnsActive,
    } ?? 1;

    /// <summary>How the pony's own classes fare when attacking <see cref="ClassModifierMoveClass"/>.</summary>
    public float GetClassMatchUpFactor(Battle_PlayerData side) =>
        CalculationsManager.GetClassMatch(side.PonyData.PrimaryClass, ClassModifierMoveClass).Modifier
        * CalculationsManager.GetClassMatch(side.PonyData.SecondaryClass, ClassModifierMoveClass).Modifier;

    static float ElementalTrap(MoveClass element, Battle_PlayerData side) =>
        CalculationsManager.GetClassMatch(element, side.PonyData.PrimaryClass).Modifier
        * CalculationsManager.GetClassMatch(element, side.PonyData.SecondaryClass).Modifier
        * ElementalTrapShare * side.MaxHP;

    /// <summary>Works out the amount, and gives the side it is for.</summary>
    Battle_PlayerData? BeginRun(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (GetEffectTargetPlayerData(playerData, otherPlayerData) is not { } side) return null;
        calculatedModifiedAmount = GetModifiedAmount(side, GetDataTargetPlayerData(playerData, otherPlayerData, MoveEffectConditional.None));
        return side;
    }

    /// <summary>Lets the effects that adjust results of this source work on the amount, one after another.</summary>
    IEnumerator ApplyAllModifyValues(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        foreach (var modifier in ResultModifiers(playerData)) yield return modifier.DoEffect(playerData, otherPlayerData);
    }

    void ApplyAllModifyValuesSilent(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        foreach (var modifier in ResultModifiers(playerData)) modifier.DoEffectSilent(playerData, otherPlayerData);
    }

    /// <summary>Hands each modifier this effect's amount to work on just before it is run.</summary>
    IEnumerable<MoveEffect_ModifyResult_Data> ResultModifiers(Battle_PlayerData playerData)
    {
        var effects = Controller?.GetMoveEffects(ActivationPhase.ModifyResult, playerData.Player) ?? [];
        foreach (var modifier in effects.OfType<MoveEffect_ModifyResult_Data>().Where(modifier => modifier.ModifyTarget == damager))
        {
            modifier.OnActivateEffect = ApplyModifyValue;
            yield return modifier;
        }
    }

    void ChangeHP(Battle_PlayerData side)
    {
        bool heals = modifierType == ModifierType.Heal;
        int amount = (int)calculatedModifiedAmount, before = side.HP;
        side.PlayerCache.ModifyPonyHP(side.Species, heals ? amount : -amount);
        HPChanged = Math.Abs(side.HP - before);
        // HealingDone is -1 until something heals; the first heal counts from 0, or the number shown would be one short. It
        // counts what the bar gained, so that a heal over a nearly full bar is not shown as the whole of it.
        if (heals) side.HealingDone = MathF.Max(side.HealingDone, 0) + HPChanged;
    }

    float DrawModifier()
    {
        if (ModifyHPModifierValue == ModifierValue.StaticValue) return Modifier;
        float roll = Rng.Range(0f, 1f);
        float sum = 0;
        foreach (var (modifier, frequency) in ModifierFrequencies)
        {
            sum += frequency;
            if (roll < sum) return modifier;
        }
        return Modifier;
    }

    float TrapAmount(Battle_PlayerData side)
    {
        var trap = move != Moves.None ? move : (side.GetState(PonyStates.Trapped)?.data as Moves_Data)?.Move;
        return trap switch
        {
            Moves.Ember_Tornado => ElementalTrap(MoveClass.Fire, side),
            Moves.Whirlpool => ElementalTrap(MoveClass.Aqua, side),
            Moves.Squeeze_Hug => SqueezeShare * side.MaxHP,
            Moves.Tornado_Thorns => ThornsShare * side.DamageDone,
            _ => 0,
        };
    }
}
