namespace PonyTamer.Game.Overworld.Objects;

/// <summary>Marks the root of the bog's scene as the place of its own area script. The bog asks nothing of it yet: it neither starts nor runs.</summary>
public sealed class BijouBogMaster : Component;
