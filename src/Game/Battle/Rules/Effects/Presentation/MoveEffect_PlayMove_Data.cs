namespace PonyTamer.Game.Battle.Rules.Effects.Presentation;

/// <summary>Selects a move for a side and plays its animation. It works out no damage.</summary>
public sealed class MoveEffect_PlayMove_Data : MoveEffect_Data
{
    public Moves Move;

    public override IEnumerator ActivateEffect(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (GetEffectTargetPlayerData(playerData, otherPlayerData) is not { } side) yield break;
        var other = Across(side, playerData, otherPlayerData);
        side.SelectMove(Move);
        side.IsAttacking = true;
        other?.IsAttacking = false;
        yield return Animate(side.SelectedMove?.AnimationContext, Battle_ActionAnimation.AnimationType.Turn, side, other);
    }
}
