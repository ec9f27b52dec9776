/*
 * Draws a gold-edged band and, for a strip of the same size, a clip that cycles through three
 * prepared pictures of streaks for 27 frames at 20 a second before one empty frame.
 */
using PonyTamer.Art.Drawing;
using SkiaSharp;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Effects.Motion;

namespace PonyTamer.Art.Effects;

/// <summary>The band that a pony's portrait rushes along before a big hit.</summary>
public static class HypeSlashArt
{
    const float Across = 540, Up = 130;
    const int Poses = 3, ShownFrames = 27;

    static readonly Stage Strip = new(Across * 2, Up * 2);

    public static readonly Sprite Band = Picture(Strip, s => s
        .Wash(Stripe(-Up, Up), new(0, -Up), new(0, Up), Ink.Indigo, Violet, Pink, Violet, Ink.Indigo)
        .Flat(Stripe(-Up, 8 - Up), Gold)
        .Flat(Stripe(Up - 8, Up), Gold));

    /// <summary>
    /// Strip must be declared above this, since static fields are set in order and an unset Stage
    /// has no size.
    /// </summary>
    static readonly Sprite[] Streaks =
        [.. Enumerable.Range(0, Poses).Select(pose => Picture(Strip, s => DrawStreaks(s, pose), $"Streaks {pose}"))];

    /// <summary>Lasts as long as the portrait's sweep, and ends empty.</summary>
    public static readonly SpriteClip SpeedLines = new(nameof(SpeedLines), 20, loops: false, ShownFrames + 1,
        frame => frame < ShownFrames ? Streaks[frame % Poses] : BattleEffects.Empty.Frames[0]);

    static SKPath Stripe(float top, float bottom) => Shape.Path($"M{-Across} {top} H{Across} V{bottom} H{-Across} Z");

    static void DrawStreaks(Sketch s, int pose) => s.Each(16, i =>
    {
        float x = (Scatter(i + pose * 31) * 2 - 1) * Across;
        // Sixteen streaks make fifteen steps, so the rows run evenly from -110 to 110, clear of
        // the gold edges.
        float y = (i / 15f * 2 - 1) * (Up - 20);
        // This is half a streak: from tip to tip it measures 180 to 500.
        float length = 90 + 160 * Scatter(i * 7 + pose);
        s.Flat($"M{x - length} {y} L{x} {y - 2.5f} L{x + length} {y} L{x} {y + 2.5f} Z", White.WithAlpha(0.7f));
    });
}
