/*
 * Draws the shadow, foam, boards, grass, splashes and tracks that go with a walker, swimmer or
 * rider, as still sprites and short clips. Callbacks draw round a pivot between the feet and work
 * out each stroke from t, how far the clip has run, keeping no state between frames. Where one
 * picture is needed in several directions or colours, a private helper takes these as arguments
 * and passes the field's name on.
 */
using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;
using PonyTamer.Art.Effects;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Effects.Motion;

namespace PonyTamer.Art.Places;

/// <summary>What shows round a walker's feet and stays behind them. The pivot is between the feet.</summary>
public static class Underfoot
{
    static readonly Stage Feet = new(96, 72, PivotY: 0.33f);
    static readonly Stage Wide = new(176, 144);

    public static readonly Sprite Shadow = Picture(new(60, 24), s => s.Flat(Shape.Oval(0, 0, 25, 9), Ink.OutlineTone.WithAlpha(0.36f)));

    /// <summary>Round a tamer, whose board is part of their picture.</summary>
    public static readonly Sprite Foam = Picture(new(100, 48), s => s.Flat(Shape.Oval(0, 2, 42, 15), White.WithAlpha(0.5f)));

    /// <summary>
    /// The last two arguments are half-axes. Seen end on, the board is shortened to 23 by 21, and
    /// only its arrow is turned by the heading.
    /// </summary>
    public static readonly Sprite BoardSide = Board(0, 31, 10);
    public static readonly Sprite BoardFront = Board(90, 23, 21);
    public static readonly Sprite BoardBack = Board(-90, 23, 21);

    public static readonly SpriteClip Grass = Blades(Color.Hex(0x4cb458));
    public static readonly SpriteClip BogGrass = Blades(Color.Hex(0x3f8a78));
    public static readonly SpriteClip Ferns = Blades(Color.Hex(0x55b8c0));

    public static readonly SpriteClip Leaves = Once(new(110, 110, PivotY: 0.2f), (s, t) => s.Each(3, i =>
        s.Put(Motifs.Leaf, Lime, (i - 1) * 32 * Out(t), -14 - (34 + i % 2 * 16) * Arch(t * 0.8f), 17 * Fade(t), t * 160 + i * 100)));

    public static readonly SpriteClip Dust = Loop(Feet, (s, t) => s.Each(2, i => s.Faded(0.8f * Fade(Phase(t, i), 0.3f), () =>
        s.Dot((i * 2 - 1) * (12 + 18 * Phase(t, i)), -2 - 8 * Phase(t, i), 4 + 6 * Phase(t, i), Cream))), rate: 18);

    /// <summary>
    /// The radius 20 + 10t is always half the chord, so the arc is exactly the lower half of an
    /// ellipse, in front of the feet. At t 0.5 it runs from -25 to 25 with alpha 0.5.
    /// </summary>
    public static readonly SpriteClip Puddle = Loop(Feet, (s, t) =>
        s.Line($"M{-20 - 10 * t} 0a{20 + 10 * t} {7 + 4 * t} 0 0 0 {40 + 20 * t} 0", White.WithAlpha(0.8f - 0.6f * t), 3));

    /// <summary>One still frame that lasts as long as the prints do. They point north.</summary>
    public static readonly SpriteClip Prints = new(nameof(Prints), 0.5f, false,
        [Picture(new(40, 56), s => s.Each(2, i => s.Flat(Shape.Oval(i * 14 - 7, i * 26 - 13, 4.5f, 7), Ink.OutlineTone.WithAlpha(0.22f))))]);

    /// <summary>Behind a swimmer who dashes east.</summary>
    public static readonly SpriteClip WakeSide = Wake(180, 0.45f);
    public static readonly SpriteClip WakeFront = Wake(-90, 0.8f);
    public static readonly SpriteClip WakeBack = Wake(90, 0.8f);

    /// <summary>The spray of being thrown east.</summary>
    public static readonly SpriteClip Boost = Once(Wide, (s, t) => s.Each(7, i =>
        s.Ball(-30 + (50 + 50 * Scatter(i)) * Out(t), (i - 3) * 15 * Out(t), 3 + 9 * Fade(t, 0.2f) * Scatter(i + 9), i % 2 == 0 ? White : Frost)));

    /// <summary>
    /// The angle follows the leap: nose up at -70, level at t 0.5 over the middle of the ripple,
    /// nose down at 70.
    /// </summary>
    public static readonly SpriteClip FishJump = Once(new(80, 88, PivotY: 0.25f), (s, t) => s
        .Ripple(8 + 24 * t, White.WithAlpha(0.7f * Fade(t, 0.4f)), 2.5f, 0.36f)
        .At(-18 + 36 * t, -38 * Arch(t), -70 + 140 * t, Fade(t, 0.8f), Fade(t, 0.8f), () =>
            s.Form("M12 0q-10-12-19-2l-8-6v16l8-6q9 10 19-2z", Orange).Dot(6, -1, 1.5f, Night)), frames: 10, rate: 14);

    public static readonly SpriteClip Twinkle = Loop(new(64, 64), (s, t) => s.Each(3, i =>
        s.Glint(i * 15 - 15, i % 2 * -20 + 8, 3 + 9 * Arch(Phase(t, i)), Yellow.Lighten(0.5f))), rate: 8);

    static Sprite Board(float heading, float length, float breadth, [CallerMemberName] string name = "") => Picture(new(100, 68), s => s
        .Flat(Shape.Oval(0, 4, length + 9, breadth + 6), White.WithAlpha(0.55f))
        .Oval(0, 0, length, breadth, Gold)
        .At(0, -2, heading, 1, 1, () => s.Line($"M{6 - length} 0H{length - 12}m-6-4l6 4-6 4", Rose, 3)), name);

    /// <summary>
    /// The same outline, tint and x offset as the front row of Nature.Blades, and the colours above
    /// match its fields, so the swaying tuft looks like the standing grass.
    /// </summary>
    static SpriteClip Blades(Color color, [CallerMemberName] string name = "") => Loop(Feet, (s, t) => s.At(2, 12, 3 * Sin(t), 1, 1, () =>
        s.Form(Shape.Path("M-29-2l-4-26 12 10 3-18 10 15 8-17 7 17 11-15 3 18 12-10-4 26q-29 5-58 0z"), color.Lighten(0.07f), 7)), name: name);

    static SpriteClip Wake(float trailing, float spread, [CallerMemberName] string name = "") => Loop(Wide, (s, t) =>
        s.At(0, 0, trailing, 1, spread, () => s.Each(8, i =>
        {
            // Integer division puts the eight dots in four pairs. At t 0 their ages are 0, 0.25,
            // 0.5 and 0.75, and by t 1 each pair has reached the place of the next, so the loop is
            // seamless.
            float age = (i / 2 + t) / 4;
            // Odd and even i take opposite sides. At age 0.5 a pair is 39 behind and 31 to either
            // side, before spread narrows it.
            s.Dot(16 + 46 * age, (i % 2 * 2 - 1) * (20 + 22 * age), 9 * Fade(age, 0.1f), White.WithAlpha(0.85f));
        })), frames: 4, rate: 24, name: name);
}
