namespace PonyTamer.Game.Data.Items;

/// <summary>An item that the whole team wears into battle.</summary>
public sealed class BattleEquips_Data() : ItemRecord(isUnique: true)
{
    public BattleEquips BattleEquip;
    public MoveEffect_Data[] MoveEffects = [];
    /// <summary>When the equip is presented.</summary>
    public MoveEffect_Data.ActivationPhase ActivationPhase;
    public Battle_ActionAnimation.AnimationContext AnimationContext = [];

    public override int Index => (int)BattleEquip;
    public override string RawType => BattleEquip.ToString();
    public override bool Usable => Globals.player1.BattleEquip != BattleEquip;
}
