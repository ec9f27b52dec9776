namespace PonyTamer.Game.Battle.Rules.Effects.Presentation;

/// <summary>Shows its texts and its label, and does nothing else.</summary>
public sealed class MoveEffect_DisplayBattleText_Data : OneFrameEffect;
