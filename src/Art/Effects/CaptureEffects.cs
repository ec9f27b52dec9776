using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;
using PonyTamer.Art.Icons;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Effects.Motion;

namespace PonyTamer.Art.Effects;

/// <summary>What plays over a capture gem. A gem 100 pixels across fills the middle half of each gem clip.</summary>
public static class CaptureEffects
{
    static readonly Stage OverGem = new(200, 200);
    static readonly Stage Waves = new(400, 400);

    public static readonly SpriteClip WaveA = Closing(Sky, 1);
    public static readonly SpriteClip WaveB = Closing(Lime, 2);
    public static readonly SpriteClip WaveC = Closing(Gold, 3);

    public static readonly SpriteClip WaveCaught = Once(Waves, (s, t) => s
        .Each(6, i => s.Line(Shape.Hexagon(0, 0, (190 - i * 16) * Out(t)), Rainbow[i], 12 * Fade(t, 0.3f)))
        .Fling(t, 8, Star, Yellow, 170, 56));

    public static readonly SpriteClip Twinkle = Loop(OverGem, (s, t) => s
        .Glint(-24, -26, 34 * Arch(t * 2)).Glint(28, 18, 24 * Arch(t * 2 - 0.8f), Yellow), frames: 10, rate: 10);

    public static readonly SpriteClip Flash = Once(OverGem, (s, t) => s
        .Rays(12, 40 + 40 * t, 98 * Out(t * 2), 7 * Fade(t, 0.2f), Yellow).Flat(Shape.Hexagon(0, 0, 48), White.WithAlpha(Fade(t, 0.1f))));

    /// <summary>
    /// The gem bursts and falls apart in two halves, where it rests: unlike the other effects it leaves its end behind, so
    /// that the gem panel and the capture box show the broken gem until they close rather than standing empty. Its shards fly
    /// a little quicker than the clip, so that they are gone by the picture it rests on instead of hanging about the gem.
    /// </summary>
    public static readonly SpriteClip Shatter = Once(OverGem, (s, t) => s
        .Faded(During(t, 0.2f, 0.5f), () => s.Place(0, 0, 100, 0, () => s.Halves(Slate, 4 + 8 * Out(During(t, 0.2f, 1)))))
        .Put(Bang, White, 0, 0, 150 * Arch(t * 2.5f)).Fling(MathF.Min(t * 1.1f, FlungAway), 9, Shard, Pink, 82, 50), restsOnEnd: true);

    /// <summary>The line that sweeps a wild pony, at world scale.</summary>
    public static readonly Sprite ScanLine = Picture(new(520, 60), s =>
        s.Wash(Shape.Oval(0, 0, 256, 28), new(0, -28), new(0, 28), Sky.WithAlpha(0), Sky, Sky.WithAlpha(0))
        .Flat(Shape.Oval(0, 0, 250, 4), White));

    static SpriteClip Closing(Color color, int rings, [CallerMemberName] string name = "") => Once(Waves, (s, t) => s.Each(rings, i =>
    {
        float closed = During(t, i * 0.16f, 0.7f + i * 0.16f);
        s.Streak(Shape.Hexagon(0, 0, 190 - 140 * closed), color, White, 16 * Arch(closed));
    }), name: name);
}
