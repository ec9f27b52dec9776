using PonyTamer.Art.Drawing;
using SkiaSharp;

namespace PonyTamer.Content.Screens.Theme;

/// <summary>
/// The sprites that screens are made of. Unless said otherwise they are painted white, so that an image's colour
/// gives them any hue and one texture serves them all. Those with a border stretch to any size.
/// </summary>
public static class Skin
{
    static readonly Color White = Color.White;

    // Surfaces.

    /// <summary>The main panel, in its own colours: indigo, with cut corners and a pale rim.</summary>
    public static readonly Sprite Panel = Sliced("Panel", 128, 52, Palette.Indigo, canvas =>
    {
        canvas.Stroke(Cut(5, 128, 128, 34), Palette.Night, 10);
        canvas.Fill(Cut(5, 128, 128, 34), Palette.Indigo);
        canvas.Stroke(Cut(8, 128, 128, 32), Palette.Slate, 6);
    });

    public static readonly Sprite Plate = Sliced("Plate", 80, 32, White, canvas => Soft(canvas, Cut(3, 80, 80, 22), White, 6));
    public static readonly Sprite Round = Sliced("Round", 56, 24, White, canvas => canvas.Fill(Shape.Box(0, 0, 56, 56, 16), White));
    public static readonly Sprite RoundRing = Sliced("RoundRing", 72, 24, Color.Clear, canvas =>
        canvas.Stroke(Shape.Box(3, 3, 66, 66, 16), White, 5));
    public static readonly Sprite FocusRing = Sliced("FocusRing", 80, 36, Color.Clear, canvas =>
        canvas.Stroke(Shape.Box(4, 4, 72, 72, 21), White, 6));

    /// <summary>A rounded key with the house shade and outline: rows, tabs and small buttons.</summary>
    public static readonly Sprite Key = KeyIn(White);

    /// <summary>A name plate whose right end leans; mirror the node for the other side.</summary>
    public static readonly Sprite Slant = Band("Slant", 96, 120, 12, 48, canvas =>
        Soft(canvas, Shape.Polygon(4, 4, 92, 4, 56, 116, 4, 116), White, 8));

    /// <summary>A band with folded, forked ends, for titles.</summary>
    public static readonly Sprite Ribbon = Band("Ribbon", 208, 120, 96, 96, PaintRibbon);

    // Hexagons and gems.

    public static readonly Sprite HexKey = Band("HexKey", 128, 128, 56, 56, canvas => Raised(canvas, LongHex(8, 128, 128), 128));
    // As bold as the rounded ring, so that a focused hexagonal key stands out as plainly as any other control.
    public static readonly Sprite HexKeyRing = Band("HexKeyRing", 128, 128, 56, 56, canvas =>
        canvas.Stroke(LongHex(5.5f, 128, 128), White, 9.5f));

    /// <summary>These stand on a point, and fill a box 13 wide to 15 high.</summary>
    public static readonly Sprite Hex = new("Hex", 208, 240, canvas => Soft(canvas, Shape.Hexagon(104, 120, 113), White, 10));
    public static readonly Sprite HexRim = new("HexRim", 208, 240, canvas =>
    {
        canvas.Stroke(Shape.Hexagon(104, 120, 107), Palette.Indigo, 22);
        canvas.Stroke(Shape.Hexagon(104, 120, 104), White, 9);
    });
    public static readonly Sprite HexRing = new("HexRing", 208, 240, canvas => canvas.Stroke(Shape.Hexagon(104, 120, 113), White, 9));
    public static readonly Sprite HexKnob = new("HexKnob", 104, 120, canvas => canvas.Form(Shape.Hexagon(52, 60, 54), White, 4.5f, 11));
    public static readonly Sprite Gem = new("Gem", 78, 90, PaintGem);

    // Bars and knobs.

    public static readonly Sprite Pill = Band("Pill", 72, 64, 32, 32, canvas => canvas.Fill(Shape.Box(0, 0, 72, 64, 32), White));
    public static readonly Sprite BarFill = Band("BarFill", 72, 64, 32, 32, canvas =>
        canvas.Form(Shape.Box(0, 0, 72, 64, 32), White, 0, 16));
    public static readonly Sprite Dot = new("Dot", 64, 64, canvas => canvas.Fill(Shape.Circle(32, 32, 31), White));
    public static readonly Sprite Glow = new("Glow", 128, 128, canvas => canvas.Glow(64, 64, 64, White));

    /// <summary>Opaque at the bottom, clear at the top.</summary>
    public static readonly Sprite Fade = new("Fade", 4, 128, canvas =>
        canvas.Wash(Shape.Box(0, 0, 4, 128), new(0, 0), new(0, 128), White.WithAlpha(0), White));

    // Marks.

    public static readonly Sprite ArrowRight = Arrow("ArrowRight", 0);
    public static readonly Sprite ArrowDown = Arrow("ArrowDown", 90);
    public static readonly Sprite ArrowLeft = Arrow("ArrowLeft", 180);
    public static readonly Sprite ArrowUp = Arrow("ArrowUp", 270);
    public static readonly Sprite Check = Mark("Check", "M14 34 L27 47 L50 19");
    public static readonly Sprite Cross = Mark("Cross", "M17 17 L47 47 M47 17 L17 47");
    public static readonly Sprite Plus = Mark("Plus", "M32 13 V51 M13 32 H51");
    public static readonly Sprite Minus = Mark("Minus", "M13 32 H51");

    /// <summary>The wall behind a full-screen menu, in its own colours.</summary>
    public static readonly Sprite Backdrop = new("Backdrop", 2160, 1215, PaintBackdrop) { IsOpaque = true };

    /// <summary>A <see cref="Key"/> in a colour of its own, for behaviours that swap sprites instead of tinting.</summary>
    public static Sprite KeyIn(Color color) => Sliced("Key", 72, 30, color, canvas =>
        canvas.Form(Shape.Box(3, 3, 66, 66, 18), color, 3, 8));

    static Sprite Sliced(string name, float side, float border, Color middle, Action<SKCanvas> paint) =>
        new(name, side, side, paint) { Border = new(border), MiddleColor = middle };

    /// <summary>Stretches sideways only; its ends grow with its height.</summary>
    static Sprite Band(string name, float width, float height, float left, float right, Action<SKCanvas> paint) =>
        new(name, width, height, paint) { Border = new(left, 0, right, 0) };

    static Sprite Arrow(string name, float degrees) => new(name, 64, 64, canvas =>
    {
        canvas.RotateDegrees(degrees, 32, 32);
        SKPath head = Shape.Polygon(20, 13, 50, 32, 20, 51);
        canvas.Stroke(head, Ink.OutlineTone, 17);
        Soft(canvas, head, White, 9);
    });

    static Sprite Mark(string name, string path) => new(name, 64, 64, canvas =>
    {
        canvas.Stroke(Shape.Path(path), Ink.OutlineTone, 19);
        canvas.Stroke(Shape.Path(path), White, 11);
    });

    /// <summary>Fills a shape and rounds its corners.</summary>
    static void Soft(SKCanvas canvas, SKPath shape, Color color, float rounding)
    {
        canvas.Fill(shape, color);
        canvas.Stroke(shape, color, rounding);
    }

    static void Raised(SKCanvas canvas, SKPath shape, float height)
    {
        canvas.Stroke(shape, White.Outline(), 13);
        Soft(canvas, shape, White.Shade().Shade(), 5);
        canvas.ClipRect(new SKRect(0, 0, 1000, height - 21), antialias: true);
        Soft(canvas, shape, White, 5);
    }

    static SKPath Cut(float inset, float width, float height, float corner)
    {
        float left = inset, top = inset, right = width - inset, bottom = height - inset;
        return Shape.Polygon(
            left + corner, top, right - corner, top, right, top + corner, right, bottom - corner,
            right - corner, bottom, left + corner, bottom, left, bottom - corner, left, top + corner);
    }

    static SKPath LongHex(float inset, float width, float height)
    {
        float point = inset + (height / 2 - inset) * 0.6f;
        return Shape.Polygon(
            inset, height / 2, point, inset, width - point, inset,
            width - inset, height / 2, width - point, height - inset, point, height - inset);
    }

    static void PaintRibbon(SKCanvas canvas)
    {
        Color tail = White.Shade().Shade();
        Soft(canvas, Shape.Polygon(4, 28, 88, 28, 88, 116, 4, 116, 30, 72), tail, 6);
        Soft(canvas, Shape.Polygon(204, 28, 120, 28, 120, 116, 204, 116, 178, 72), tail, 6);
        canvas.Fill(Shape.Polygon(54, 98, 91, 98, 91, 119), White.Outline());
        canvas.Fill(Shape.Polygon(154, 98, 117, 98, 117, 119), White.Outline());
        canvas.Fill(Shape.Box(52, 1, 104, 99, 8), White);
    }

    static void PaintGem(SKCanvas canvas)
    {
        SKPath gem = Shape.Hexagon(39, 45, 38);
        canvas.Stroke(gem, White.Outline(), 10);
        canvas.Fill(gem, White.Shade());
        canvas.Fill(Shape.Polygon(39, 45, 71.9f, 26, 71.9f, 64, 39, 83, 6.1f, 64), White.Shade().Shade());
        canvas.Fill(Shape.Hexagon(39, 44, 23), White);
    }

    static void PaintBackdrop(SKCanvas canvas)
    {
        const float Radius = 104;
        const float Step = Radius * 1.732f;
        canvas.Wash(Shape.Box(-2, -2, 2164, 1219), new(700, 0), new(1300, 1215), Color.Hex(0x8a63e0), Color.Hex(0x6550c8), Color.Hex(0x4a46b4));
        canvas.Glow(260, 60, 900, Palette.Rose.WithAlpha(0.45f));
        canvas.Glow(2000, 1200, 1000, Palette.Sky.WithAlpha(0.45f));
        for (int row = 0; row < 9; row++)
        {
            for (int column = 0; column < 14; column++)
            {
                float x = (column - row % 2 * 0.5f) * Step;
                float fromMiddle = MathF.Abs(x - 1080) / 1080;
                float sparkle = (column * 7 + row * 13) % 5 == 0 ? 1.9f : 1;
                canvas.Fill(Shape.Hexagon(x, row * Radius * 1.5f, Radius - 9), White.WithAlpha((0.025f + 0.05f * fromMiddle) * sparkle));
            }
        }
    }
}
