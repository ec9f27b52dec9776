/*
 * Turns characters into white sprites with the box each one fills around the pen. Of finds or
 * builds the one Glyph for a character, weight and slant, whose outline comes from Trace; Picture
 * then draws that outline once for each outline width and keeps the result. Paths are in Skia's
 * pixels at the size Em, y down, while advances and boxes leave here as shares of the type size, y
 * up.
 */
using System.Text;
using SkiaSharp;

namespace PonyTamer.Engine.Text;

/// <summary>The shape of one character in one weight and slant. Distances are shares of the type size, y up from the baseline.</summary>
sealed class Glyph
{
    /// <summary>The type size, in design pixels, at which shapes are kept.</summary>
    public const float Em = 100;

    // Room for the soft edge of small type.
    const float Margin = 4;
    /// <summary>
    /// Skia's y runs down, so a point 70 above the baseline has y = -70 and moves -0.2 * -70 = 14
    /// to the right.
    /// </summary>
    const float Slant = -0.2f;

    [OutlivesGames("The shapes of the embedded faces, which never change")]
    static readonly Dictionary<(Rune, FontWeight, bool), Glyph> known = [];

    readonly string name;
    readonly SKPath shape;
    readonly List<(int Reach, GlyphPicture Picture)> pictures = [];

    Glyph(Rune rune, FontWeight weight, bool italic)
    {
        name = $"Glyph {rune} {weight}{(italic ? " Italic" : "")}";
        (shape, float advance) = Trace(rune, weight);
        if (italic) shape.Transform(SKMatrix.CreateSkew(Slant, 0));
        Advance = advance / Em;
        IsBlank = shape.IsEmpty;
    }

    public float Advance { get; }
    public bool IsBlank { get; }

    public static Glyph Of(Rune rune, FontWeight weight, FontStyle style)
    {
        // Bold lifts the weight one step and stops at ExtraBold. It happens before the lookup, so
        // a bold SemiBold shares its entry with a plain Bold.
        if (style.HasFlag(FontStyle.Bold) && weight < FontWeight.ExtraBold) weight++;
        bool italic = style.HasFlag(FontStyle.Italic);
        if (!known.TryGetValue((rune, weight, italic), out Glyph? glyph))
            known[(rune, weight, italic)] = glyph = new Glyph(rune, weight, italic);
        return glyph;
    }

    /// <summary>The glyph in white, grown all round by the width of an outline.</summary>
    public GlyphPicture Picture(float outlineWidth)
    {
        // Widths are rounded to whole design pixels, so 0.08 and 0.081 both give 8 and share one
        // picture.
        int reach = Maths.RoundToInt(outlineWidth * Em);
        foreach (var made in pictures)
        {
            if (made.Reach == reach) return made.Picture;
        }
        pictures.Add((reach, MakePicture(reach)));
        return pictures[^1].Picture;
    }

    GlyphPicture MakePicture(int reach)
    {
        SKRect box = SKRect.Inflate(shape.Bounds, reach + Margin, reach + Margin);
        var sprite = new Sprite(name, box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, paint);
            if (reach == 0) return;
            paint.IsStroke = true;
            // A stroke lies half inside the path, so a reach of 8 needs a width of 16. Round joins
            // keep sharp corners from spiking out of the box.
            paint.StrokeWidth = reach * 2;
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(shape, paint);
        });
        // Flipping y makes the bottom edge the lower corner: a box from -82 to 12 in pixels starts
        // at -0.12 and is 0.94 high.
        return new(sprite, new Rect(box.Left / Em, -box.Bottom / Em, box.Width / Em, box.Height / Em));
    }

    static (SKPath Shape, float Advance) Trace(Rune rune, FontWeight weight)
    {
        // Symbols come before the faces and look the same in every weight.
        if (Symbols.Trace(rune) is { } symbol) return (symbol, Symbols.Advance);
        SKTypeface face = weight switch
        {
            FontWeight.SemiBold => Typefaces.SemiBold,
            FontWeight.Bold => Typefaces.Bold,
            _ => Typefaces.ExtraBold,
        };
        using var font = new SKFont(face, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        ushort id = font.GetGlyph(rune.Value);
        // Glyph 0 means that the face lacks the character; white space then becomes a space and
        // anything else a question mark.
        if (id == 0) id = font.GetGlyph(Rune.IsWhiteSpace(rune) ? ' ' : '?');
        return (font.GetGlyphPath(id) ?? new SKPath(), font.MeasureText([id]));
    }
}

readonly record struct GlyphPicture(Sprite Sprite, Rect Box)
{
    /// <summary>
    /// Scales the box to the type size and moves it to the pen, which stands on the baseline.
    /// </summary>
    public GlyphPicture At(Vector2 pen, float size) => new(Sprite, new Rect(pen + Box.Min * size, pen + Box.Max * size));
}
