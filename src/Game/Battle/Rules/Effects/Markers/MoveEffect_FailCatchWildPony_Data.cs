namespace PonyTamer.Game.Battle.Rules.Effects.Markers;

/// <summary>Carries the texts and chains of a failed catch; it does not stop one.</summary>
public sealed class MoveEffect_FailCatchWildPony_Data : OneFrameEffect;
