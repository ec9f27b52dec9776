/*
 * Composes small scenes for the ways of getting about, mostly by layering shared motifs at chosen
 * places, sizes and turns. Later strokes cover earlier ones, so the order within a chain decides
 * what stands in front. Turns are in degrees clockwise, and an unturned arrow points up.
 */
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Drawing.Sketch;

namespace PonyTamer.Art.Icons;

/// <summary>The ways a partner helps its tamer get about.</summary>
public static class TravelIcons
{
    public static readonly Sprite Cut = Icon(s => s.Put(Leaf, Green, 46, 54, 84).Form("M8 12Q66 24 92 88Q52 42 8 12Z", White));
    public static readonly Sprite Smash = Icon(s => s.Put(Rock, Brown, 46, 58, 80).Put(Bang, Yellow, 68, 32, 56));
    /// <summary>
    /// A turn of 90 aims the arrow right, at the rock, and it is painted second so that its tip
    /// overlaps the rock.
    /// </summary>
    public static readonly Sprite Push = Icon(s => s.Put(Rock, Slate, 62, 50, 72).Put(Arrow, Orange, 28, 54, 52, 90));
    /// <summary>
    /// The clouds are centred on y = 78, the foot of the water, so the foam hides its straight
    /// lower edge.
    /// </summary>
    public static readonly Sprite Waterfall = Icon(s => s.Box(24, 8, 52, 70, 8, Blue).Line("M32 16V40M68 26V54", Frost, 4)
        .Put(Cloud, White, 32, 78, 50).Put(Cloud, White, 68, 78, 50).Put(Arrow, Yellow, 50, 38, 42));
    public static readonly Sprite Surf = Icon(s => s.Put(Wave, Blue, accent: White));
    /// <summary>
    /// Each T mirrors the curve before it, so one Q grows into a line of two crests and two
    /// troughs.
    /// </summary>
    public static readonly Sprite Dive = Icon(s => s.Cord("M10 26Q20 14 30 26T50 26T70 26T90 26", Sky, 7)
        .Put(Arrow, Blue, 46, 64, 60, 180).Put(Bubble, Frost, 82, 56, 22));
    public static readonly Sprite Whirlpool = Icon(s => s.Ball(50, 50, 42, Blue).Stamp(Spiral, Blue, size: 76));
    public static readonly Sprite Vines = Icon(s => s.Cord("M40 90Q70 66 46 48T56 10", Green, 7).Put(Leaf, Lime, 72, 52, 38)
        .Put(Leaf, Lime, 26, 28, 38, -90).Put(Leaf, Lime, 30, 68, 32, -100));
    public static readonly Sprite Fly = Icon(s => s.Put(Wing, White, accent: Frost));
    public static readonly Sprite Ride = Icon(s => s.Saddle(Brown, Red));
    public static readonly Sprite Teleport = Icon(s => s.Put(Spiral, Purple).Put(Sparkle, Yellow, 78, 22, 36));
    public static readonly Sprite Flash = Icon(s => s.Put(Sun, Gold, accent: Cream));
}
