/*
 * Draws single still sprites, mostly laid out round 50, 50, the middle of the square that Icon
 * gives them. Simple outlines are built from shapes on the spot, while the others put a shared
 * motif in a chosen colour. The fields do not read one another, so their order is free.
 */
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Drawing.Sketch;
using static PonyTamer.Art.Effects.Motion;

namespace PonyTamer.Art.Effects;

/// <summary>Small pictures for particle systems, a quarter of a unit across. The white ones are for tinting.</summary>
public static class ParticleSprites
{
    public static readonly Sprite Glow = Icon(s => s.Glow(50, 50, 49, White));
    public static readonly Sprite Dot = Icon(s => s.Dot(50, 50, 44, White));
    /// <summary>
    /// The stroke straddles its path, so a radius of 43 and a width of 7 reach 43 + 3.5 = 46.5 from
    /// the middle, inside the square's 50.
    /// </summary>
    public static readonly Sprite Ring = Icon(s => s.Line(Shape.Circle(50, 50, 43), White, 7));
    public static readonly Sprite Glint = Icon(s => s.Glint(50, 50, 48));
    public static readonly Sprite Streak = Icon(s => s.Flat(Shape.Oval(50, 50, 48, 5), White));
    /// <summary>
    /// The box is centred by its numbers: 20 + 60 / 2 = 50 across and 34 + 32 / 2 = 50 down, so a
    /// spinning piece turns about its own middle.
    /// </summary>
    public static readonly Sprite Confetti = Icon(s => s.Flat(Shape.Box(20, 34, 60, 32, 5), White));
    public static readonly Sprite Hexagon = Icon(s => s.Flat(Shape.Hexagon(50, 50, 46), White));
    public static readonly Sprite Star = Icon(s => s.Put(Motifs.Star, White));
    public static readonly Sprite Arrow = Icon(s => s.Put(Motifs.Arrow, White));
    public static readonly Sprite ArrowDown = Icon(s => s.Put(Motifs.Arrow, White, turn: 180));
    public static readonly Sprite Puff = Icon(s => s.Put(Motifs.Cloud, White));
    public static readonly Sprite Plus = Icon(s => s.Put(Motifs.Plus, Green));
    public static readonly Sprite Heart = Icon(s => s.Put(Motifs.Heart, Rose));
    public static readonly Sprite Snooze = Icon(s => s.Put(Motifs.Snooze, Frost));
    public static readonly Sprite Skull = Icon(s => s.Put(Motifs.Skull, Purple, accent: Night));
    public static readonly Sprite Shield = Icon(s => s.Put(Motifs.Shield, Silver));
    public static readonly Sprite Bone = Icon(s =>
        s.Form("M30 42H70Q72 26 85 30Q96 38 87 50Q96 62 85 70Q72 74 70 58H30Q28 74 15 70Q4 62 13 50Q4 38 15 30Q28 26 30 42Z", Cream));
    public static readonly Sprite Seed = Icon(s => s.Oval(50, 50, 36, 22, Tan).Line("M26 48Q50 38 74 48", Brown));
    /// <summary>
    /// The order matters: the red fins go down first, the silver body covers their inner ends, and
    /// the red nose is laid flat over the body's tip.
    /// </summary>
    public static readonly Sprite Missile = Icon(s => s.Form("M30 38L12 24L18 50L12 76L30 62Z", Red)
        .Form("M24 36H64Q84 38 93 50Q84 62 64 64H24Z", Silver).Flat("M68 37Q84 39 93 50Q84 61 68 63Z", Red));
}
