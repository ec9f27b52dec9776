using PonyTamer.Art.Drawing;

namespace PonyTamer.Content.Screens.Theme;

/// <summary>Every colour that a screen may use, apart from those of the classes.</summary>
public static class Palette
{
    // Surfaces, from the deepest to the most raised.
    public static readonly Color Night = Color.Hex(0x130d2b);
    public static readonly Color Indigo = Ink.Indigo;
    public static readonly Color Dusk = Color.Hex(0x362a66);
    public static readonly Color Slate = Color.Hex(0x51448f);
    public static readonly Color Paper = Color.Hex(0xf5f0ff);

    /// <summary>Dims whatever lies behind a pop-up.</summary>
    public static readonly Color Veil = Night.WithAlpha(0.72f);

    // Type.
    public static readonly Color White = Color.White;
    public static readonly Color Mist = Color.Hex(0xc3b8ee);
    public static readonly Color Faded = Color.Hex(0x8a7fb8);

    // Accents.
    public static readonly Color Flame = Color.Hex(0xf2552c);
    public static readonly Color Gold = Color.Hex(0xeba21f);
    public static readonly Color Sun = Color.Hex(0xffd447);
    public static readonly Color Leaf = Color.Hex(0x41a552);
    public static readonly Color Mint = Color.Hex(0x58e07c);
    public static readonly Color Teal = Color.Hex(0x22b3ad);
    public static readonly Color Sky = Color.Hex(0x62b8ff);
    public static readonly Color Blue = Color.Hex(0x3b8df0);
    public static readonly Color Violet = Color.Hex(0x8a5cf0);
    public static readonly Color Rose = Color.Hex(0xff7bac);
    public static readonly Color Cherry = Color.Hex(0xdc3a5e);

    // What a button is for.
    public static readonly Color Confirm = Leaf;
    public static readonly Color Danger = Cherry;
    public static readonly Color Neutral = Color.Hex(0x6c5cc4);
}
