namespace PonyTamer.Game.Battle.Rules.Effects.Turn;

/// <summary>Raises the critical stage of the side whose phase it is far enough to make every hit critical, for the battle.</summary>
public sealed class MoveEffect_ForceCrit_Data : OneFrameEffect
{
    const int CertainCriticalStage = 3;

    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        playerData.UpdateStatStage(StatStage.CRIT, CertainCriticalStage);
}
