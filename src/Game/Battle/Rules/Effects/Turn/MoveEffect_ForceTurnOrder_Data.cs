namespace PonyTamer.Game.Battle.Rules.Effects.Turn;

/// <summary>Fixes when the side whose phase it is acts this turn.</summary>
public sealed class MoveEffect_ForceTurnOrder_Data : OneFrameEffect
{
    public enum TurnOrder { first, second, last }

    public TurnOrder turnOrder;

    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        playerData.forcedTurnOrder = turnOrder switch
        {
            TurnOrder.first => 1,
            TurnOrder.second => 2,
            _ => int.MaxValue,
        };
}
