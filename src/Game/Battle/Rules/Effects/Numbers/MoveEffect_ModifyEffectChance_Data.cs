namespace PonyTamer.Game.Battle.Rules.Effects.Numbers;

/// <summary>Changes the chance of other effects, in the EffectChanceCalculations phase. Its own ChancePercent is a working value.</summary>
public sealed class MoveEffect_ModifyEffectChance_Data : OneFrameEffect
{
    public enum EffectChanceAffector { All, Malady, State }

    public ModifyType modifyType = ModifyType.StaticValue;
    public float modifyValue = 1;
    public EffectChanceAffector ChanceAffector;
    public Maladies AffectedMalady;
    public PonyStates AffectedState;

    public bool Affects(MoveEffect_Data effect) => ChanceAffector switch
    {
        EffectChanceAffector.Malady => (effect as MoveEffect_ApplyMalady_Data)?.ApplyMalady == AffectedMalady,
        EffectChanceAffector.State => (effect as MoveEffect_ApplyState_Data)?.StateToApply == AffectedState,
        _ => true,
    };

    /// <summary>The chance after this modifier, which leaves it alone unless its own conditions hold.</summary>
    public float Modify(float chance, Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        ChancePercent = chance;
        if (CheckEffectConditionals(playerData, otherPlayerData)) ActivateEffectSilent(playerData, otherPlayerData);
        return ChancePercent;
    }

    public override void ActivateEffectSilent(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Apply(playerData, otherPlayerData);

    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        ChancePercent = modifyType.Apply(ChancePercent, modifyValue);
}
