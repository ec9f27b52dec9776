namespace PonyTamer.Game.Battle.Rules.Effects.Numbers;

/// <summary>Heals the side whose phase it is by a share of its damage, so it must run before the impact has used that up.</summary>
public sealed class MoveEffect_Leech_Data : MoveEffect_Data
{
    public float Modifier = 1;

    public override IEnumerator ActivateEffect(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        float amount = playerData.DamageDone * Modifier;
        if (amount > 0) playerData.PlayerCache.ModifyPonyHP(playerData.Species, (int)amount);
        yield break;
    }
}
