/*
 * Holds the colours as static read-only fields, most mixed from hex values when the class is first
 * used, so that drawing code picks a tone by name and a change here reaches every picture using
 * it. Nothing here draws or keeps changing state.
 */
namespace PonyTamer.Art.Drawing;

/// <summary>The paint box that icons and effects share, so that they look like one set.</summary>
static class Pigments
{
    public static readonly Color Red = Color.Hex(0xf0483c);
    public static readonly Color Wine = Color.Hex(0xa8284f);
    public static readonly Color Orange = Color.Hex(0xff8f33);
    public static readonly Color Gold = Color.Hex(0xffc22e);
    public static readonly Color Yellow = Color.Hex(0xffe561);
    public static readonly Color Lime = Color.Hex(0xa8dc3c);
    public static readonly Color Green = Color.Hex(0x48bd5a);
    public static readonly Color Teal = Color.Hex(0x25bfae);
    public static readonly Color Frost = Color.Hex(0xb4eeff);
    public static readonly Color Sky = Color.Hex(0x5cc8fa);
    public static readonly Color Blue = Color.Hex(0x3a7df0);
    public static readonly Color Violet = Color.Hex(0x7a5ce0);
    public static readonly Color Purple = Color.Hex(0xae52dc);
    public static readonly Color Lilac = Color.Hex(0xd0b4f8);
    public static readonly Color Rose = Color.Hex(0xf8508f);
    public static readonly Color Pink = Color.Hex(0xffa0cb);
    public static readonly Color Brown = Color.Hex(0xa5683c);
    public static readonly Color Tan = Color.Hex(0xe4b673);
    public static readonly Color Cream = Color.Hex(0xfff1d2);
    public static readonly Color White = Color.White;
    public static readonly Color Silver = Color.Hex(0xcbd3e6);
    public static readonly Color Slate = Color.Hex(0x8a90b2);
    public static readonly Color Dusk = Color.Hex(0x5a4a8f);
    public static readonly Color Night = Color.Hex(0x352860);
    public static readonly Color Gloss = Color.White.WithAlpha(0.6f);
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below the colours it lists, or
    /// it would copy unset ones. Effects index it with 0 to 5 or with i % 6, so it needs six
    /// entries, and their order is the order of the bands.
    /// </summary>
    public static readonly Color[] Rainbow = [Red, Orange, Yellow, Green, Sky, Purple];
}
