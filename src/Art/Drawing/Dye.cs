namespace PonyTamer.Art.Drawing;

/// <summary>A colour that a table of designs can write as a bare 0xRRGGBB.</summary>
public readonly record struct Dye(Color Color)
{
    public Color Shade => Color.Shade();
    public Color Outline => Color.Outline();

    public Color Lighter(float amount) => Color.Lighten(amount);

    public Color Darker(float amount) => Color.Lerp(Color, Ink.OutlineTone, amount);

    public Color Alpha(float alpha) => Color.WithAlpha(alpha);

    public static implicit operator Dye(int rgb) => new(Color.Hex((uint)rgb));

    public static implicit operator Dye(Color color) => new(color);

    public static implicit operator Color(Dye dye) => dye.Color;
}
