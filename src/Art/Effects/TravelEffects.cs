using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Drawing.Sketch;

namespace PonyTamer.Art.Effects;

/// <summary>The lights of warping and of changing ponies on the map.</summary>
public static class TravelEffects
{
    const int Frames = 10;
    const float Rate = 24;

    /// <summary>A wide ring of light closes into a star.</summary>
    public static readonly SpriteClip Gather = IconClip(Frames, Rate, loops: false, Star);

    public static readonly SpriteClip Scatter = IconClip(Frames, Rate, loops: false, (s, t) => s.Faded(1 - t * t, () => Star(s, 1 - t)));

    public static readonly SpriteClip Sparkle = IconClip(Frames, 16, loops: false, (s, t) => Glints(s, t, Frost));

    public static readonly SpriteClip Swap = IconClip(Frames, Rate, loops: false, (s, t) =>
        Glints(s.Faded(1 - t, () => s.Glow(50, 50, 48, White).Dot(50, 50, 34 * (1 - t), White)), t, Yellow));

    /// <summary>A few glints that wink on and off round a pony that is being healed.</summary>
    public static readonly SpriteClip Twinkle = IconClip(Frames, 12, loops: false, (s, t) => s.Faded(1 - t * t, () => s.Each(4, i =>
    {
        float wink = MathF.Max(0, MathF.Sin((t * 2 + i / 4f) * MathF.PI));
        s.Put(Motifs.Sparkle, i % 2 == 0 ? White : Yellow, 22 + i * 19, 26 + i % 3 * 22, 8 + 16 * wink, 45 * t);
    })));

    /// <summary>Five stars that burst out of the pony and fade as they fly.</summary>
    public static readonly SpriteClip TwinkleFiveStar = IconClip(12, Rate, loops: false, (s, t) => s.Faded(1 - t * t, () => s.Each(5, i =>
    {
        (float sine, float cosine) = MathF.SinCos(i * MathF.Tau / 5 - MathF.PI / 2);
        float reach = 8 + 36 * t;
        s.Put(Motifs.Star, i % 2 == 0 ? Yellow : Pink, 50 + cosine * reach, 50 + sine * reach, 12 + 8 * (1 - t), 72 * t);
    })));

    /// <summary>Sparks in every colour that circle a pony while its colours change, over and over.</summary>
    public static readonly SpriteClip ChromaSwirl = IconClip(12, 14, loops: true, (s, t) => s.Each(6, i =>
    {
        float angle = (t + i / 6f) * MathF.Tau;
        (float sine, float cosine) = MathF.SinCos(angle);
        s.Glint(50 + cosine * 36, 54 + sine * 14 - 18 * MathF.Sin(angle * 0.5f), 6 + 2 * MathF.Cos(angle), Rainbow[i]);
    }));

    static void Star(Sketch s, float closed) => s
        .Glow(50, 50, 48 - 14 * closed, Sky)
        .Line(Shape.Circle(50, 50, 44 - 28 * closed), Frost, 3)
        .Put(Motifs.Sparkle, White, size: 14 + 36 * closed, turn: 90 * closed);

    static void Glints(Sketch s, float t, Color color) => s.Faded(1 - t * t, () => s.Each(6, i =>
    {
        (float sine, float cosine) = MathF.SinCos(i * MathF.Tau / 6 + t);
        s.Glint(50 + cosine * (14 + 26 * t), 50 + sine * (14 + 26 * t), 9 - 3 * t, color);
    }));
}
