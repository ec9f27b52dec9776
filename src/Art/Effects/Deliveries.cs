/*
 * Draws the ways an element gathers and travels, one static method for each, all painting a single
 * moment t on a Sketch around the origin. The Element supplies the colours and its own pieces and
 * specks, and its Temper picks the form where a method has several. Many motions use (i + t) for a
 * row of things: at t = 1 each stands where the next stood at t = 0, so the picture can repeat
 * without a jump. Crescent and Ribbon make shapes for Vortex and Beam.
 */
using PonyTamer.Art.Drawing;
using SkiaSharp;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Effects.Motion;

namespace PonyTamer.Art.Effects;

/// <summary>How an element gathers and travels.</summary>
static class Deliveries
{
    /// <summary>
    /// Shared with the rainbow beam, whose stage width of 920 has to hold it.
    /// </summary>
    public const float BeamReach = 720;

    public static void Charge(Sketch s, Element e, float t)
    {
        // The ring closes from 198 to 8 while the ball below grows from 12 to 64, so the power
        // seems drawn into it.
        s.Glow(0, 0, 60 + 130 * t, e.Main.WithAlpha(0.8f)).Ripple(190 * (1 - t) + 8, e.Bright, 9 * Arch(t));
        s.Around(7, t * 90, i => e.PutSpeck(s, 0, -175 * (1 - t) * (0.7f + 0.3f * Scatter(i)), 66 * Arch(t)));
        s.Ball(0, 0, 12 + 52 * t, e.Main).Dot(0, -2, 6 + 38 * t, e.Bright).Glint(0, 0, 110 * t * t);
    }

    public static void Shower(Sketch s, Element e, float t) => s.Each(9, i =>
    {
        // Each piece has its own timetable: with a start of 0.2 it falls until 0.62, and its
        // splash lasts until 0.82.
        float start = Scatter(i) * 0.42f, fall = During(t, start, start + 0.42f), landed = During(t, start + 0.42f, start + 0.62f);
        // Falls aslant, from 60 to the left of its landing place, and lands at y = -20, -60 or
        // -100 by i % 3, so that the hits do not lie in a row.
        float x = (i - 4) * 42 - 60 * (1 - fall), y = Maths.Lerp(-440, -20 - i % 3 * 40, fall);
        // The strict bounds hide a piece that is still waiting or has already landed.
        if (fall is > 0 and < 1)
        {
            s.Line(Shape.Line(x - 13, y - 92, x, y), e.Bright.WithAlpha(0.6f), 18);
            // A heading of 0 is treated like none: both give a small tilt of i * 7 degrees.
            e.PutPiece(s, x, y, 96 + i % 3 * 16, e.Heading is { } east && east != 0 ? east + 80 : i * 7);
        }
        s.Put(Motifs.Bang, e.Bright, x, y, 120 * Arch(landed), 0, e.Main);
    });

    public static void Shot(Sketch s, Element e, float t)
    {
        // The blunt head is at the origin and the tail runs 260 to the left, so the shot is drawn
        // flying right.
        string trail = "M0-52Q-110-56-260 0Q-110 56 0 52Z";
        s.Wash(Shape.Path(trail), Vector2.Zero, new(-260, 0), e.Main, e.Main.WithAlpha(0)).Glow(0, 0, 104, e.Bright.WithAlpha(0.8f));
        s.Each(5, i => e.PutSpeck(s, -50 - 200 * Phase(t, i), (i - 2) * 22, 62 * (1 - Phase(t, i)), -90));
        if (e.Temper is Temper.Crackling) s.Streak(Zigzag(new(-220, 0), Vector2.Zero, 6, 36, t), e.Main, e.Bright, 12);
        // A piece with a heading keeps it; one without makes a full turn as t goes from 0 to 1.
        e.PutPiece(s, 0, 0, 150 + 8 * Sin(t), e.Heading ?? t * 360);
    }

    public static void Lob(Sketch s, Element e, float t)
    {
        s.Glow(0, 0, 108, e.Bright.WithAlpha(0.7f)).Around(3, t * 120, _ => e.PutSpeck(s, 0, -84, 40));
        // Always tumbles, whatever its heading.
        e.PutPiece(s, 0, 0, 140, t * 360);
    }

    public static void Beam(Sketch s, Element e, float t)
    {
        switch (e.Temper)
        {
            case Temper.Blazing:
                // Flame 3 at t = 1 is at 4 / 12 of the reach, 240, just where flame 4 was at t =
                // 0, and of the same size.
                s.Each(12, i => s.Put(Motifs.Flame, e.Main, (i + t) / 12 * BeamReach, 14 * Sin((i + t) / 3), 70 + (i + t) * 12, 90,
                    e.Bright));
                s.Line(Ribbon(t, 6, 3), e.Bright, 22);
                break;
            case Temper.Crackling:
                s.Each(3, i => s.Streak(Zigzag(Vector2.Zero, new(BeamReach, 0), 9 + i * 2, 80 - i * 20, t + i), e.Main, e.Bright,
                    10 + i * 9));
                break;
            case Temper.Swirling:
                // The three ribbons are a third of a wave apart, so they wind round each other.
                s.Each(3, i => s.Streak(Ribbon(t + i / 3f, 66, 2), e.Main, e.Bright, 15));
                break;
            case Temper.Rippling:
                s.Line(Ribbon(t, 0, 1), e.Bright.WithAlpha(0.6f), 30).Each(8, i =>
                    s.Streak(Shape.Oval((i + t) / 8 * BeamReach, 0, 14 + (i + t) * 3, 34 + (i + t) * 9), e.Main, e.Bright, 13));
                break;
            case Temper.Solid:
                s.Streak(Ribbon(t, 0, 1), e.Main, e.Bright, 40).Each(8, i =>
                    e.PutPiece(s, (i + t) / 8 * BeamReach, 26 * Sin((i + t) * 0.4f), 60 + (i + t) * 11, e.Heading ?? (i + t) * 70));
                break;
            case Temper.Liquid or Temper.Smoky:
                s.Streak(Ribbon(t, 13, 4), e.Main, e.Bright, 74).Line(Ribbon(t + 0.5f, 34, 3), e.Main.Lighten(0.35f), 9);
                break;
            default:
                // Serves any temper not named above with a plain beam that throbs in width.
                s.Line(Ribbon(t, 0, 1), e.Main.WithAlpha(0.35f), 116).Streak(Ribbon(t, 0, 1), e.Main, e.Bright, 72 + 10 * Sin(t * 2));
                break;
        }
        // Arch makes the specks small at both ends of the beam, and the square root keeps them
        // large for more of the way.
        s.Each(6, i => e.PutSpeck(s, (i + t) / 6 * BeamReach, 66 * Sin((i + t) * 0.37f), 72 * MathF.Sqrt(Arch((i + t) / 6)), 90));
        // Drawn last, to cover the blunt ends of whichever beam was chosen.
        s.Ball(0, 0, 44 + 5 * Sin(t), e.Main).Dot(0, -2, 30, e.Bright)
        .Put(Motifs.Bang, e.Main, BeamReach, 0, 215 + 20 * Sin(t * 2), t * 45, e.Bright);
    }

    public static void Wave(Sketch s, Element e, float t)
    {
        // These tempers get one standing breaker with a foaming crest; the others get three curved
        // fronts that move along.
        if (e.Temper is Temper.Liquid or Temper.Blazing or Temper.Smoky)
        {
            s.At(0, 20, 0, 1, 1 + 0.04f * Sin(t), () => s
                .Form(Shape.Path("M-245 0Q-150-60-110-220Q-60-380 80-376Q200-366 204-250Q150-300 96-250Q50-130 235 0Z"), e.Main, 16)
                .Line("M-140-50Q-80-130-56-230M-50-40Q-14-110-6-200M40-40Q34-90 36-130", e.Bright.WithAlpha(0.6f), 12)
                .Form(Shape.Union([.. Enumerable.Range(0, 8).Select(i => Shape.Circle(
                    50 - 142 * Cos(i / 16f + 0.04f), -240 - 112 * Sin(i / 16f + 0.04f), 34 + 7 * Sin(t + i * 0.4f)))]), e.Bright, 10));
        }
        else
        {
            // Each front moves 90 and grows from half height towards full. The fade spans all
            // three places, so one can appear at the back as another vanishes in front.
            s.Each(3, i => s.At(-150 + (i + t) * 90, -190, 0, 1, 0.5f + (i + t) / 6, () => s.Faded(Arch((i + t) / 3) * 2, () =>
                s.Streak(Shape.Path("M-20-200Q150 0-20 200"), e.Main, e.Bright, 30))));
        }
        s.Each(6, i => e.PutSpeck(s, 200 - 400 * Phase(t, i), -30 - i * 62, 78 * Arch(Phase(t, i)), t * 120));
    }

    public static void Vortex(Sketch s, Element e, float t)
    {
        for (int i = 0; i < 7; i++)
        {
            // Each ring is 25 wider and 70 higher than the last: from 52 at y = -10 to 202 at y =
            // -430.
            float radius = 52 + i * 25, sway = 16 * Sin(t + i * 0.16f), y = -10 - i * 70, start = t + i * 0.37f;
            s.Flat(Shape.Oval(sway, y, radius, 24 + radius * 0.2f), e.Main.WithAlpha(0.22f));
            // Two nested calls are needed: the inner one turns the crescent, then the outer one
            // flattens it. A single call scales before it turns, and the flat ring itself would
            // tumble.
            s.At(sway, y, 0, 1, 0.3f, () => s.At(0, 0, start * 360, 1, 1, () => s
                .Form(Crescent(radius + 10, 0.5f), e.Main, shade: 0).Flat(Crescent(radius, 0.2f), e.Bright)));
            // The height factor of 0.24 keeps the speck on an oval like that of its ring, 0.85 of
            // a turn on from the start.
            e.PutSpeck(s, sway + radius * Cos(start + 0.85f), y + radius * 0.24f * Sin(start + 0.85f), 52 + i * 5, start * 360);
        }
    }

    public static void Aura(Sketch s, Element e, float t)
    {
        s.Glow(0, -190, 260, e.Main.WithAlpha(0.34f)).Ripple(205, e.Main, 14, 0.2f).Ripple(205, e.Bright, 5, 0.2f);
        s.Each(7, i => s.Line(Shape.Line((i - 3) * 62, -20 - 330 * Phase(t, i + 3), (i - 3) * 62, -110 - 330 * Phase(t, i + 3)),
            e.Bright.WithAlpha(0.8f), 11 * Arch(Phase(t, i + 3))));
        s.Drift(t, 8, e.Speck, e.Main, new(480, 380), 84, e.Bright);
    }

    /// <summary>
    /// Takes away the same circle moved right, which leaves a sickle on the left: radius 100 and
    /// thickness 0.2 make it 20 wide at its thickest.
    /// </summary>
    static SKPath Crescent(float radius, float thickness) =>
        Shape.Circle(0, 0, radius).Minus(Shape.Circle(radius * thickness, 0, radius));

    /// <summary>
    /// The last factor holds the start still and lets the sway reach full strength a quarter of the
    /// way along, at 180, so the beam does not swing loose from its source.
    /// </summary>
    static SKPath Ribbon(float t, float sway, float bends) =>
        Trace(48, u => new(u * BeamReach, sway * Sin(u * bends - t) * MathF.Min(1, u * 4)));
}
