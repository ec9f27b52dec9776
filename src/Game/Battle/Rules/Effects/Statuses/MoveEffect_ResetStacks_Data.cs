namespace PonyTamer.Game.Battle.Rules.Effects.Statuses;

/// <summary>Sets the malady of the side whose phase it is back to one stack.</summary>
public sealed class MoveEffect_ResetStacks_Data : OneFrameEffect
{
    public enum ResetType { Malady }

    public ResetType resetType;

    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (resetType == ResetType.Malady) playerData.Malady?.ClearStacks();
    }
}
