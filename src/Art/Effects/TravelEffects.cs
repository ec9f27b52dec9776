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
