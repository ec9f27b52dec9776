namespace PonyTamer.Game.Battle.Rules.Effects.Markers;

/// <summary>Carries the texts and chains of a wild pony fleeing; the battle goes on.</summary>
public sealed class MoveEffect_WildPonyFlee_Data : OneFrameEffect;
