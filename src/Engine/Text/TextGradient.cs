namespace PonyTamer.Engine.Text;

/// <summary>A colour for each corner of every letter.</summary>
public sealed record TextGradient(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight)
{
    public TextGradient(Color top, Color bottom) : this(top, top, bottom, bottom) { }
}
