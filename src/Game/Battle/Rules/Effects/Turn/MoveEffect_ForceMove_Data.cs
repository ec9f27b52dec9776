namespace PonyTamer.Game.Battle.Rules.Effects.Turn;

/// <summary>Makes a side attack with a given move this turn, whatever it chose.</summary>
public sealed class MoveEffect_ForceMove_Data : OneFrameEffect
{
    public Moves Move;

    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (GetEffectTargetPlayerData(playerData, otherPlayerData) is not { } side) return;
        side.ForceMove = Move;
        side.SelectMove(Move);
        side.PlayerTurnAction = Battle_PlayerData.TurnAction.Attack;
    }
}
