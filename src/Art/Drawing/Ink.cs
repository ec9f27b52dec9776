using SkiaSharp;

namespace PonyTamer.Art.Drawing;

/// <summary>The house style: one flat colour, one shade along the underside, one outline that is never black.</summary>
public static class Ink
{
    /// <summary>Everything that stands in the world is drawn at this scale: 64 design pixels to a map cell.</summary>
    public const float PixelsPerUnit = 400;

    public static readonly Color Indigo = Color.Hex(0x241b45);
    public static readonly Color ShadeTone = Color.Hex(0x4a2a8a);
    public static readonly Color OutlineTone = Color.Hex(0x24123a);

    public static Color Shade(this Color color) => Color.Lerp(color, ShadeTone.WithAlpha(color.A), 0.22f);

    public static Color Outline(this Color color) => Color.Lerp(color, OutlineTone.WithAlpha(color.A), 0.68f);

    public static Color Lighten(this Color color, float amount) => Color.Lerp(color, Color.White.WithAlpha(color.A), amount);

    /// <summary>A form in the house style. The outline lies outside the shape, so overlapping pieces read as one.</summary>
    public static void Form(this SKCanvas canvas, SKPath shape, Color color, float outline = 3, float shade = 5)
    {
        if (outline > 0) canvas.Stroke(shape, color.Outline(), outline * 2);
        if (shade <= 0)
        {
            canvas.Fill(shape, color);
            return;
        }
        canvas.Fill(shape, color.Shade());
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        canvas.Translate(0, -shade);
        canvas.Fill(shape, color);
        canvas.Restore();
    }

    public static void Fill(this SKCanvas canvas, SKPath shape, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(shape, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath shape, Color color, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = color, IsStroke = true, StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills with a gradient that runs from one point to the other.</summary>
    public static void Wash(this SKCanvas canvas, SKPath shape, Vector2 from, Vector2 to, params Color[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(from, to, [.. colors.Select(c => (SKColor)c)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>A light that fades to nothing at its rim.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, Color color)
    {
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, new SKColor[] { color, color.WithAlpha(0) }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>The soft shadow under a figure.</summary>
    public static void GroundShadow(this SKCanvas canvas, float x, float y, float radiusX, float radiusY) =>
        canvas.Fill(Shape.Oval(x, y, radiusX, radiusY), OutlineTone.WithAlpha(0.2f));
}
