namespace PonyTamer.Game.Battle.Rules.Effects.Turn;

/// <summary>Turns a hit into a miss, unless the pony used the move on itself.</summary>
public sealed class MoveEffect_WillMiss_Data : OneFrameEffect
{
    public override bool CheckEffectConditionals(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        GetDirectTarget(playerData, otherPlayerData) is { } side && side.SelectedMove?.Target != MoveTarget.Self
        && base.CheckEffectConditionals(playerData, otherPlayerData);

    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        GetDirectTarget(playerData, otherPlayerData)?.MoveDidHit = false;
}
