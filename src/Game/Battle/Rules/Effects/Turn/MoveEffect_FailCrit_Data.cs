namespace PonyTamer.Game.Battle.Rules.Effects.Turn;

/// <summary>A side's move cannot be a critical hit this turn.</summary>
public sealed class MoveEffect_FailCrit_Data : OneFrameEffect
{
    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        GetEffectTargetPlayerData(playerData, otherPlayerData)?.CritFailed = true;
}
