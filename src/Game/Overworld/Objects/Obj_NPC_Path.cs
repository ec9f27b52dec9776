namespace PonyTamer.Game.Overworld.Objects;

/// <summary>Marks one cell that an entity may wander or patrol over.</summary>
public sealed class Obj_NPC_Path : Component;
