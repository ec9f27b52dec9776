namespace PonyTamer.Game.Battle.Rules.Effects.Numbers;

/// <summary>Sets off an HP effect. With a move as the source it only lets a frame pass.</summary>
public sealed class MoveEffect_TriggerDamage_Data : MoveEffect_Data
{
    public Damager damager;
    public Moves move;
    public MoveEffect_ModifyHP_Data? moveEffect;

    public override IEnumerator ActivateEffect(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (damager == Damager.MoveEffect && moveEffect is not null) yield return moveEffect.DoEffect(playerData, otherPlayerData);
        else if (damager == Damager.Move && move != Moves.None) yield return null;
    }
}
