/*
 * Works out a new damage figure in the way modifyType selects and stores it on the effect side
 * through RewriteDamage. The silent and the presented run both end in ApplyDamageModifications,
 * which finds the sides, computes a figure, optionally scales it by the class match-up and writes
 * it back. It replaces damage that is already there, so it has to run after that was worked out
 * and before it is dealt.
 */
namespace PonyTamer.Game.Battle.Rules.Effects.Numbers;

/// <summary>Rewrites the damage that the effect side is about to deal.</summary>
public sealed class MoveEffect_ModifyDamage_Data : OneFrameEffect
{
    const float DamagePerStack = 30;

    public ModifyType modifyType;

    /// <summary>For recalculating and for the match-up; both are seen from the side whose phase it is, not from the owner.</summary>
    public MoveEffectTargetKeyword Attacker = MoveEffectTargetKeyword.Target;
    public MoveEffectTargetKeyword Defender = MoveEffectTargetKeyword.User;

    /// <summary>How <see cref="modifyValue"/> changes recalculated damage.</summary>
    public ModifyType CalculatedModifyType;
    public float modifyValue;
    public PonyStates StateStackState;
    public PonyStates ModifyByState;
    public bool UseClassMatchUp;
    public string CustomFormula = "";
    public float RandomLowerBound;
    public float RandomUpperBound = 1;

    /// <summary>
    /// Looked up on each use, so it follows the current battle; without a battle the calculations
    /// get null and have no phase to raise.
    /// </summary>
    static TriggerMoveEffects? RaisePhase => Controller is { } battle ? battle.ActivateMoveEffectsSilently : null;

    public override bool CheckEffectConditionals(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        // Damage equal to the HP is already lethal. If either side is missing the comparison is
        // false, so a Survive effect does not run.
        bool isLethal = GetEffectTargetPlayerData(playerData, otherPlayerData)?.DamageDone >= otherPlayerData?.HP;
        return (modifyType != ModifyType.Survive || isLethal) && base.CheckEffectConditionals(playerData, otherPlayerData);
    }

    public override void ActivateEffectSilent(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        ApplyDamageModifications(playerData, otherPlayerData);

    public void ApplyDamageModifications(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (GetEffectTargetPlayerData(playerData, otherPlayerData) is not { } side) return;
        var attacker = Attacker is MoveEffectTargetKeyword.User or MoveEffectTargetKeyword.UserParty ? playerData : otherPlayerData;
        var defender = Defender.PointsAcross() ? otherPlayerData : playerData;

        // Null leaves the damage as it was, while 0 overwrites it, as when the state for State is
        // absent. Survive caps a lethal hit at one below the HP: 55 against 40 HP becomes 39, and
        // 30 stays 30.
        float? damage = modifyType switch
        {
            ModifyType.Multiply or ModifyType.Divide or ModifyType.Subtract or ModifyType.Add or ModifyType.StaticValue =>
                modifyType.Apply(playerData.DamageDone, modifyValue),
            ModifyType.StateStacks => DamagePerStack * side.GetStacks(StateStackState),
            ModifyType.State => modifyValue * (side.GetState(ModifyByState)?.StoredAmount ?? 0),
            ModifyType.Survive => side.DamageDone >= otherPlayerData?.HP ? otherPlayerData.HP - 1 : side.DamageDone,
            ModifyType.ReCalculateDamage => attacker is null || defender is null ? null : Recalculate(attacker, defender),
            ModifyType.CustomFormula => EvaluateFormula(side),
            _ => 0,
        };
        if (damage is not { } result) return;
        // Comes after the choice above, so it scales whatever that gave: 3 stacks make 90, and a
        // factor of 0.5 turns that into 45.
        if (UseClassMatchUp && attacker is not null && defender is not null)
            result *= CalculationsManager.CalculateClassMatchUpFactor(attacker, defender, RaisePhase);
        side.RewriteDamage(result);
    }

    /// <summary>Whether the bounds mean anything: only a formula that draws a random number reads them.</summary>
    public bool ShowRandomBounds => CustomFormula.ToUpperInvariant().Contains("RANDOM");

    public bool FormulaIsValid(string customFormula, out string errorMessage) =>
        CalculationsManager.FormulaIsValid(customFormula, RandomLowerBound, RandomUpperBound, out errorMessage);

    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        ApplyDamageModifications(playerData, otherPlayerData);

    float Recalculate(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        // Gives 0 and not null, so an attacker without a move has its damage rewritten to nothing
        // instead of left alone.
        if (attacker.GetMoveData() is not { } move) return 0;
        // The hits are multiplied in before modifyValue is applied: 20 with 3 hits is 60, and
        // Multiply by 1.5 makes it 90.
        float damage = CalculationsManager.CalculateDamage(attacker, defender, RaisePhase) * move.GetNumberOfHits();

        // A recalculated hit is only ever scaled: Divide, Subtract and Add all divide it by the value, unlike everywhere else.
        return CalculatedModifyType switch
        {
            ModifyType.Multiply => damage * modifyValue,
            ModifyType.Divide or ModifyType.Subtract or ModifyType.Add => damage / modifyValue,
            _ => damage,
        };
    }

    float? EvaluateFormula(Battle_PlayerData side)
    {
        string filled = side.FillFormula(
            new() { Formula = CustomFormula, RandomLowerBound = RandomLowerBound, RandomUpperBound = RandomUpperBound }, side.Opponent);
        // A formula that evaluates deals at least 1, so 0.4 or -5 becomes 1. One that can't be
        // parsed is logged, and the null keeps the earlier damage.
        if (Arithmetic.TryEvaluate(filled, out float damage)) return MathF.Max(damage, 1);
        Log.Error($"MoveEffect_ModifyDamage_Data::ApplyDamageModifications "
            + $"error parsing custom formula \"{CustomFormula.ToUpperInvariant()}\"");
        return null;
    }
}
