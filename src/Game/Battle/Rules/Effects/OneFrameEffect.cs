namespace PonyTamer.Game.Battle.Rules.Effects;

/// <summary>The many kinds whose presented action is to make one change, or none, and let a frame pass.</summary>
public abstract class OneFrameEffect : MoveEffect_Data
{
    public sealed override IEnumerator ActivateEffect(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        Apply(playerData, otherPlayerData);
        yield return null;
    }

    protected virtual void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
    }
}
