/*
 * Draws the emblem and the full title as sprites. DrawEmblem works in the 100 by 100 space of an
 * icon, and the icon, the window icon and the title all reuse it through scaling. DrawTitle builds
 * from back to front: plate, rays, wings, emblem, words and sparkles.
 */
using PonyTamer.Art.Drawing;
using PonyTamer.Art.Icons;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Drawing.Sketch;

namespace PonyTamer.Art.Brand;

/// <summary>The game's name and its emblem, a gem held in a horseshoe.</summary>
public static class Logo
{
    /// <summary>The emblem and the name, for the title screen and the credits.</summary>
    public static readonly Sprite Title = new(nameof(Title), 1200, 740, canvas =>
    {
        // The emblem stands above the plate.
        canvas.Translate(0, 116);
        // The plate's outline reaches 590 + 22, or 728 after the shift of 116, which just fits the
        // height of 740.
        DrawTitle(new(canvas));
    });

    public static readonly Sprite Emblem = Icon(DrawEmblem);
    public static readonly Sprite WindowIcon = Icon(s => s.Flat(Shape.Box(1, 1, 98, 98, 22), Night).Glow(50, 46, 46, Violet)
        .Place(50, 51, 92, 0, () => DrawEmblem(s)));

    static void DrawEmblem(Sketch s) => s.Put(Horseshoe, Gold, 50, 52, 100, accent: Brown)
        .Place(50, 42, 52, 0, () => GemIcons.Cut(s, Rose).Glint(38, 36, 20));

    static void DrawTitle(Sketch s)
    {
        const string Plate = "M150 150H1050L1160 370L1050 590H150L40 370Z";
        // Strokes straddle the edge, so 44 and 24 leave 22 and 12 outside it, and the wash then
        // hides the inner halves.
        s.Line(Plate, Ink.OutlineTone, 44).Line(Plate, Gold, 24).Wash(Shape.Path(Plate), new(0, 150), new(0, 590), Violet, Night);
        s.Inside(Shape.Path(Plate), () => s.Each(7, i =>
            s.At(600, 640, i * 26 - 78, 1, 1, () => s.Flat("M0 0L-80-700H80Z", White.WithAlpha(0.07f)))));
        // A side of -1 mirrors about x 600, so one set of numbers serves both wings.
        for (int side = -1; side <= 1; side += 2)
            s.At(600, 0, 0, side, 1, () => s.Put(Wing, White, 456, 170, 270, 8, Frost).Put(Star, Yellow, 492, 384, 64, 12));

        s.Place(600, 8, 230, 0, () => s.Line(Horseshoe.Body, Ink.OutlineTone, 16).Place(50, 48, 100, 0, () => DrawEmblem(s)));
        Word(s, "PONY", 600, 236, 290, -2, Pink, Rose);
        Word(s, "TAMER", 600, 466, 236, 0, Cream, Gold);
        s.Put(Sparkle, Yellow, 450, 40, 50).Put(Sparkle, White, 1040, 520, 60).Put(Sparkle, White, 160, 520, 60)
            .Put(Sparkle, Yellow, 760, 20, 70);
    }

    /// <summary>
    /// The copy set 12 lower gives the letters thickness. White then reaches 10 beyond them and the
    /// dark outline 23, leaving a dark rim of 13.
    /// </summary>
    static void Word(Sketch s, string text, float x, float y, float size, float turn, Color top, Color bottom) =>
        s.At(x, y, turn, 1, 1, () => s
        .Line(Letters(text, 0, 12, size), Ink.OutlineTone, 46).Line(Letters(text, 0, 0, size), Ink.OutlineTone, 46)
        .Line(Letters(text, 0, 0, size), White, 20)
        .Wash(Letters(text, 0, 0, size), new(0, -size * 0.36f), new(0, size * 0.3f), top, bottom)
        .Line(Letters(text, 0, 0, size), bottom.Shade(), 3));
}
