namespace PonyTamer.Game.Data.Catalogue;

/// <summary>A species' ability and the battle effects behind it.</summary>
public sealed class Ability_Data
{
    public BattleAbilities BattleAbility;
    public string Name = "", Description = "";
    public List<MoveEffect_Data> Effects = [];
    public MoveEffect_Data.ActivationPhase ActivationPhase;
    public Battle_ActionAnimation.AnimationContext AnimationContext = [];
    public List<Flags> Flags = [];
}
