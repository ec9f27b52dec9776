namespace PonyTamer.Game.Battle.Rules.Effects.Markers;

/// <summary>A branch: tests its conditions and leaves the work to the effects chained to success and failure.</summary>
public sealed class MoveEffect_Validator_Data : OneFrameEffect;
