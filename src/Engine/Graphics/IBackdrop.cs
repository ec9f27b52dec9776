namespace PonyTamer.Engine.Graphics;

/// <summary>
/// Quads that only ever move together, such as a map's ground under a scrolling camera. A draw list shows them as one
/// quad; a window draws them once into a picture of their own and then moves that picture, until they change.
/// </summary>
public interface IBackdrop
{
    /// <summary>Changes whenever the quads would, other than by moving all together.</summary>
    long Version { get; }

    /// <summary>How far the quads reach from the origin, in screen units.</summary>
    Vector2 Size { get; }

    /// <summary>Adds the quads, laid between the origin and the size. The list's clip is that rectangle.</summary>
    void Draw(DrawList list);
}
