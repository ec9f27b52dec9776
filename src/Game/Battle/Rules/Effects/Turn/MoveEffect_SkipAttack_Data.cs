namespace PonyTamer.Game.Battle.Rules.Effects.Turn;

/// <summary>The side whose phase it is does not attack this turn.</summary>
public sealed class MoveEffect_SkipAttack_Data : OneFrameEffect
{
    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) => playerData.ShouldSkipAttack = true;
}
