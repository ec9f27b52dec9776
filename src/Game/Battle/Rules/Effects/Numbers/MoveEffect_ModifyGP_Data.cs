namespace PonyTamer.Game.Battle.Rules.Effects.Numbers;

/// <summary>Fixes what a side's move costs this turn.</summary>
public sealed class MoveEffect_ModifyGP_Data : OneFrameEffect
{
    public int GPOverride;

    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        GetEffectTargetPlayerData(playerData, otherPlayerData)?.GPOverride = GPOverride;
}
