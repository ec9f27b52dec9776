using PonyTamer.Art.Drawing;
using SkiaSharp;

namespace PonyTamer.Art.Brand;

/// <summary>Grey pictures that shape how the screen is covered or darkened.</summary>
public static class TransitionMasks
{
    const float Width = 640;
    const float Height = 360;

    /// <summary>Hexagons that close one by one, in order of their brightness.</summary>
    public static readonly Sprite Honeycomb = new(nameof(Honeycomb), Width, Height, canvas =>
    {
        const float Radius = 40;
        var middle = new Vector2(Width, Height) / 2;
        for (int row = -4; row <= 4; row++)
        {
            for (int column = -6; column <= 6; column++)
            {
                var offset = new Vector2((column + (row & 1) / 2f) * Radius * MathF.Sqrt(3), row * Radius * 1.5f);
                float grey = 1 - Maths.Clamp01(offset.Length() / middle.Length());
                canvas.Fill(Shape.Hexagon(middle.X + offset.X, middle.Y + offset.Y, Radius + 1), new Color(grey, grey, grey));
            }
        }
    });

    /// <summary>White, for tinting, with a soft hole in the middle. It covers the screen at any scale from 1 up.</summary>
    public static readonly Sprite Vignette = new(nameof(Vignette), Width, Height, canvas =>
    {
        SKColor[] rings = [Color.White.WithAlpha(0), Color.White.WithAlpha(0), Color.White];
        using var shader = SKShader.CreateRadialGradient(new(Width / 2, Height / 2), 70, rings, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });
}
