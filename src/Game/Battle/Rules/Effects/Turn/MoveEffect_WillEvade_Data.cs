/*
 * Sets WillEvade on the target side, after ruling out a move that the attacker aims at itself.
 */
namespace PonyTamer.Game.Battle.Rules.Effects.Turn;

/// <summary>A side dodges the move aimed at it this turn.</summary>
public sealed class MoveEffect_WillEvade_Data : OneFrameEffect
{
    public override bool CheckEffectConditionals(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        // Either side may own the phase, so the attacker is found by IsAttacking. The self-move
        // test applies only when the target is not that attacker.
        var attacker = playerData.IsAttacking ? playerData : otherPlayerData;
        bool isDefending = GetEffectTargetPlayerData(playerData, otherPlayerData) != attacker;
        if (isDefending && attacker?.SelectedMove?.Target == MoveTarget.Self) return false;
        return base.CheckEffectConditionals(playerData, otherPlayerData);
    }

    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        GetEffectTargetPlayerData(playerData, otherPlayerData)?.WillEvade = true;
}
