namespace PonyTamer.Game.Battle.Rules.Effects;

/// <summary>A bare set of conditions, for a text or a challenger's line.</summary>
public sealed class BattleEffectConditional : OneFrameEffect;
