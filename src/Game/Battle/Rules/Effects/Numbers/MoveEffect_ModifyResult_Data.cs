namespace PonyTamer.Game.Battle.Rules.Effects.Numbers;

/// <summary>Adjusts the amount of an HP effect before it lands. Belongs in the ModifyResult phase.</summary>
public sealed class MoveEffect_ModifyResult_Data : OneFrameEffect
{
    public delegate void DidActivateEffect(ModifyType modifyType, float value);

    public ModifyType Modifier;
    public float Value;

    /// <summary>The source whose HP changes it adjusts.</summary>
    public Damager ModifyTarget = Damager.Malady;
    [Kept]
    public Maladies ResultMalady;

    /// <summary>Set by the HP effect that is being adjusted.</summary>
    public DidActivateEffect? OnActivateEffect;

    public override void ActivateEffectSilent(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Apply(playerData, otherPlayerData);

    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        OnActivateEffect?.Invoke(Modifier, Value);
}
