/*
 * Draws the level-up screen's shapes as vector art in a square 100 units wide, through the Icon
 * and IconClip helpers. Diamond and the private Orb method hold the shared geometry, and the
 * fields hold sprites and clips built once from it. Within a clip, the frame position t drives a
 * fade, or a half sine wave that swells from nothing and dies back. Orbs and FlashingOrbs are both
 * indexed by thirds minus one, so a gauge can swap its steady orb for the flashing one at the same
 * index.
 */
using PonyTamer.Art.Drawing;
using SkiaSharp;
using static PonyTamer.Art.Drawing.Sketch;

namespace PonyTamer.Art.Icons;

/// <summary>The level-up's diamonds and orb gauges. The orbs are white, for tinting.</summary>
public static class LevelUpArt
{
    const string Outline = "M50 4L94 50L50 96L6 50z";

    /// <summary>
    /// At t = 0 the diamond has alpha 0.9 and the glint has no size. At t = 0.5 they stand at 0.45
    /// and 50, and at t = 1 both are gone.
    /// </summary>
    public static readonly SpriteClip Flash = IconClip(8, 14, false, (s, t) => s.Flat(Outline, Color.White.WithAlpha(0.9f * (1 - t))).Glint(50, 50, 50 * MathF.Sin(t * MathF.PI)));

    public static readonly SpriteClip[] Orbs = [.. Enumerable.Range(1, 3).Select(thirds => IconClip(1, 1, false, (s, _) => Orb(s, thirds, 1), $"Orb {thirds}"))];

    /// <summary>
    /// The peak swell of 1.25 takes the orb's radius from 39 to 48.75, which still fits the 50
    /// units between centre and edge.
    /// </summary>
    public static readonly SpriteClip[] FlashingOrbs =
        [.. Enumerable.Range(1, 3).Select(thirds => IconClip(8, 14, false, (s, t) => Orb(s, thirds, 1 + 0.25f * MathF.Sin(t * MathF.PI)), $"Orb flash {thirds}"))];

    public static readonly SpriteClip FlashingCap = IconClip(8, 14, false, (s, t) => s.Glint(50, 50, 48 * MathF.Sin(t * MathF.PI)));

    /// <summary>A beam that lies on its side: brightest along its middle, and fading toward its right end.</summary>
    public static readonly Sprite LightColumn = Icon(s =>
    {
        s.Wash(Shape.Box(0, 0, 100, 100), new(0, 0), new(0, 100), Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0));
        // With no positions given, the four colours sit at 0, 1/3, 2/3 and 1, so the mask fades in
        // over the first third and out over the last.
        SKColor[] ends = [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent];
        using var shader = SKShader.CreateLinearGradient(new(0, 0), new(100, 0), ends, SKShaderTileMode.Clamp);
        // DstIn keeps what is already drawn, multiplied by the mask's alpha. The wash must
        // therefore come first, or there would be nothing to mask.
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstIn };
        s.Canvas.DrawPaint(paint);
    });

    public static Sprite Diamond(Color color, bool isLit)
    {
        Color body = isLit ? color : color.Shade().Shade();
        // The body covers the inner half of the outline stroke. Four bevels then run from light at
        // the top left to dark at the bottom right, leaving the inner diamond in the plain body
        // colour.
        return Icon(s => s.Line(Outline, isLit ? Color.White : body.Outline(), 5).Flat(Outline, body)
            .Flat("M50 4L6 50H20L50 19z", body.Lighten(0.45f)).Flat("M50 4L94 50H80L50 19z", body.Lighten(0.22f))
            .Flat("M50 96L6 50H20L50 81z", body.Shade()).Flat("M50 96L94 50H80L50 81z", body.Shade().Shade()));
    }

    /// <summary>
    /// The ball is 78 tall, so each third is 26. For thirds = 1 the clip starts at 39 - 26 = 13 and
    /// lights only the bottom third; 2 starts at -13, and 3 at -39 lights it all. The faint ball
    /// beneath shows the unfilled part.
    /// </summary>
    static void Orb(Sketch s, int thirds, float swell) => s.At(50, 50, 0, swell, swell, () => s.Dot(0, 0, 39, Color.White.WithAlpha(0.25f))
        .Inside(Shape.Box(-50, 39 - thirds * 26, 100, 100), () => s.Dot(0, 0, 39, Color.White)));
}
