namespace PonyTamer.Game.Battle.Rules.Effects.Turn;

/// <summary>The side whose phase it is passes this turn.</summary>
public sealed class MoveEffect_SkipTurn_Data : OneFrameEffect
{
    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        playerData.PlayerTurnAction = Battle_PlayerData.TurnAction.Skip;
}
