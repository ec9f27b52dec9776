namespace PonyTamer.Game.Battle.Rules.Effects.Markers;

/// <summary>Carries the texts and chains of an ignored ability; the ability goes on working.</summary>
public sealed class MoveEffect_IgnoreAbility_Data : OneFrameEffect
{
    public BattleAbilities battleAbility;
}
