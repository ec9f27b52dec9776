namespace PonyTamer.Game.Battle.Rules.Effects.Turn;

/// <summary>The move of the side whose phase it is hits.</summary>
public sealed class MoveEffect_WillNotMiss_Data : OneFrameEffect
{
    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) => playerData.MoveDidHit = true;
}
