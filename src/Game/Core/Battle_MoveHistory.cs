namespace PonyTamer.Game.Core;

/// <summary>An effect that was tried this turn.</summary>
public sealed record Battle_MoveHistory(MoveEffect_Data MoveEffectData, bool WasSuccess);
