namespace PonyTamer.Game.Battle.Rules.Effects.Stats;

/// <summary>Gives the side whose phase it is a temporary stage, until its next stat rebuild.</summary>
public sealed class MoveEffect_StatStageCapped_Data : OneFrameEffect
{
    public StatStage statStage;
    public int cappedValue;

    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        playerData.UpdateStatStage(statStage, cappedValue, temporary: true);
}
