namespace PonyTamer.Game.Core.Effects;

/// <summary>Marks an effect that goes when its owner clears up. It does nothing itself.</summary>
public sealed class E_AutoDestroy : Component;
