/*
 * Leaves a move and an animation template on the effect side as a pair, once the conditions have
 * ruled out a different selected move.
 */
namespace PonyTamer.Game.Battle.Rules.Effects.Presentation;

/// <summary>Replaces the next animation of one move.</summary>
public sealed class MoveEffect_OverrideMoveAnimation_Data : OneFrameEffect
{
    public Moves MoveToOverride;
    public Template? AnimationTemplate;

    public override bool CheckEffectConditionals(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        // Only a different selected move is refused here; a side without one goes on to the base
        // conditions.
        if (GetEffectTargetPlayerData(playerData, otherPlayerData)?.SelectedMove is { } move && move.Move != MoveToOverride) return false;
        return base.CheckEffectConditionals(playerData, otherPlayerData);
    }

    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (GetEffectTargetPlayerData(playerData, otherPlayerData) is not { } side) return;
        side.MoveOverride = MoveToOverride;
        side.MoveAnimationOverride = AnimationTemplate;
    }
}
