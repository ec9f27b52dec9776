namespace PonyTamer.Engine;

/// <summary>A width for each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float all) : this(all, all, all, all) { }

    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>Left and right together, and bottom and top together.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);
}
