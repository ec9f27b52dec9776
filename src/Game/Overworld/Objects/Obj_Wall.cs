namespace PonyTamer.Game.Overworld.Objects;

/// <summary>A thin wall: whoever stands on its cell cannot leave by one side, nor reach across it.</summary>
public sealed class Obj_Wall : Component
{
    /// <summary>The node that a map's thin walls are kept under.</summary>
    public const string ParentName = "Walls";

    public Direction disabledDirection;
}
