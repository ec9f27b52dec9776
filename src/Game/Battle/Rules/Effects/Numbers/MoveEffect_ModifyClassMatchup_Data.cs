/*
 * Writes a replacement class modifier into one of four override fields of the effect side. The
 * conditions require the attacker's selected move and the defender to have the two configured
 * classes. The silent and the presented run then share ApplyClassMatchUpOverride, which resolves
 * both roles again and picks the field from the slots that matched. Roles depend on IsAttacking,
 * so that flag must be set before either step.
 */
namespace PonyTamer.Game.Battle.Rules.Effects.Numbers;

/// <summary>Replaces the modifier of one class against another for this turn. It counts only if it lands on the attacker.</summary>
public sealed class MoveEffect_ModifyClassMatchup_Data : OneFrameEffect
{
    /// <summary>Here and in <see cref="Defender"/>, User is the side attacking now, unless the effect answers the foe's phase.</summary>
    public MoveEffectTargetKeyword Attacker = MoveEffectTargetKeyword.User;
    public MoveEffectTargetKeyword Defender = MoveEffectTargetKeyword.Target;
    public MoveClass AttackingMoveClass;
    public MoveClass DefendingMoveClass;
    /// <summary>
    /// Takes the place of the listed modifier and is not multiplied with it: a listed 2 with 0.5
    /// here becomes 0.5.
    /// </summary>
    public float ModifierOveride = 1;

    /// <summary>Applies whatever the defender's classes are.</summary>
    public bool TreatPonyAsDefendingMoveClass;

    public override bool CheckEffectConditionals(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        GetAttacker(playerData, otherPlayerData)?.SelectedMove is { } move && ClassPair.Of(move).Has(AttackingMoveClass)
        && DefendingClasses(playerData, otherPlayerData)?.Has(DefendingMoveClass) == true
        && base.CheckEffectConditionals(playerData, otherPlayerData);

    public override void ActivateEffectSilent(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        ApplyClassMatchUpOverride(playerData, otherPlayerData);

    public void ApplyClassMatchUpOverride(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (GetEffectTargetPlayerData(playerData, otherPlayerData) is not { } side) return;
        if (GetAttacker(playerData, otherPlayerData)?.SelectedMove is not { } move) return;
        if (DefendingClasses(playerData, otherPlayerData) is not { } defending || !defending.Has(DefendingMoveClass)) return;

        var listed = CalculationsManager.GetClassMatch(AttackingMoveClass, DefendingMoveClass);
        var replacement = new ClassMatchStruct(listed.DefendingClass, ModifierOveride);
        // A defender with the class in both slots counts as primary, and so does
        // TreatPonyAsDefendingMoveClass, which fills both slots.
        bool toPrimary = defending.Primary == DefendingMoveClass;
        // At most one field is written: a move with the class in both slots uses the primary one,
        // and a move without it changes nothing.
        if (move.PrimaryClass == AttackingMoveClass)
        {
            if (toPrimary) side.primaryToPrimaryOverride = replacement;
            else side.primaryToSecondaryOverride = replacement;
        }
        else if (move.SecondaryClass == AttackingMoveClass)
        {
            if (toPrimary) side.secondaryToPrimaryOverride = replacement;
            else side.secondaryToSecondaryOverride = replacement;
        }
    }

    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        ApplyClassMatchUpOverride(playerData, otherPlayerData);

    /// <summary>
    /// Reads only the flag of playerData and takes the other side to have the opposite role, so the
    /// result can be null when that side is absent.
    /// </summary>
    static Battle_PlayerData? InRole(bool attacking, Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        playerData.IsAttacking == attacking ? playerData : otherPlayerData;

    Battle_PlayerData? GetAttacker(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        // User paired with Target, either way round, picks the side that is not attacking; equal
        // or party keywords pick the attacking one.
        bool isReversed = (Target, Attacker) is (MoveEffectTargetKeyword.User, MoveEffectTargetKeyword.Target)
            or (MoveEffectTargetKeyword.Target, MoveEffectTargetKeyword.User);
        return InRole(attacking: !isReversed, playerData, otherPlayerData);
    }

    Battle_PlayerData? GetDefender(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (!NamesOneSide(Target) || !NamesOneSide(Defender)) return playerData;
        // Target User with Defender Target differ, which gives the side that is not attacking;
        // equal keywords give the attacking side.
        return InRole(attacking: Target == Defender, playerData, otherPlayerData);

        static bool NamesOneSide(MoveEffectTargetKeyword keyword) =>
            keyword is MoveEffectTargetKeyword.User or MoveEffectTargetKeyword.Target;
    }

    ClassPair? DefendingClasses(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (TreatPonyAsDefendingMoveClass) return new(DefendingMoveClass, DefendingMoveClass);
        return GetDefender(playerData, otherPlayerData) is { } defender ? ClassPair.Of(defender.PonyData) : null;
    }
}
