/*
 * Draws single moments of a hit from an element and a time t, keeping no state between calls.
 * EffectFamily wraps the timed effects in one-shot clips, which ask for eight moments from 0.075
 * to 0.95 and then show an empty frame. Strike and Burst choose their shapes by temper; Bite,
 * Slash, Claw, Hoof and Pierce keep one shape and take colours and specks from the element. Burst
 * rises from the feet, so its heights are negative, while the others are centred on the body.
 */
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Effects.Motion;

namespace PonyTamer.Art.Effects;

/// <summary>What an element does where it lands.</summary>
static class Impacts
{
    const string Jaw = "M-130 0Q0-70 130 0L104 96L76 14L52 58L26 6L0 52L-26 6L-52 58L-76 14L-104 96Z";
    const string Blade = "M-185 30Q0-110 185 30Q0-40-185 30Z";

    public static void Strike(Sketch s, Element e, float t)
    {
        // Growth is complete at t = 0.625 but shrinking begins at 0.3, so the two overlap. At the
        // last drawn moment, 0.95, about 12% is left for the empty frame to remove.
        float grown = Out(t * 1.6f), left = Fade(t, 0.3f);
        s.Glow(0, 0, 200 * grown, e.Main.WithAlpha(0.6f * left));
        switch (e.Temper)
        {
            case Temper.Blazing:
                s.Around(7, 0, _ => s.Put(Motifs.Flame, e.Main, 0, -105 * grown, 170 * left, 0, e.Bright)).Dot(0, 0, 70 * left, e.Bright);
                break;
            case Temper.Liquid:
                s.Ripple(160 * Out(t), e.Bright, 20 * Fade(t, 0)).Around(9, 8, i =>
                    s.Put(Motifs.Drop, e.Main, 0, -(90 + 45 * Scatter(i)) * grown, 130 * left, 180, e.Bright));
                break;
            case Temper.Swirling:
                s.Around(3, t * 300, _ => s.Streak(Trace(14, u => new Vector2(Cos(u * 0.42f), Sin(u * 0.42f)) * (40 + 125 * u) * grown),
                    e.Main, e.Bright, 26 * left));
                break;
            case Temper.Solid:
                s.Rays(10, 20, 200 * grown, 18 * left, e.Bright)
        .Around(5, 36, i => e.PutPiece(s, 0, -120 * Out(t), 130 * left, i * 20 * t));
                break;
            case Temper.Crackling:
                // With t in the seed, the bolts take a new jagged shape at each frame.
                s.Around(6, t * 140, i => s.Streak(Zigzag(Vector2.Zero, new(0, -190 * grown), 5, 30, i + t), e.Main, e.Bright, 20 * left));
                break;
            case Temper.Rippling:
                // Each ring starts 0.14 after the one before. Until then Out gives 0, and the + 1
                // keeps the radius above zero.
                s.Each(3, i => s.Streak(Shape.Circle(0, 0, 185 * Out(t - i * 0.14f) + 1), e.Main, e.Bright, 22 * Fade(t - i * 0.1f, 0.1f)));
                e.PutPiece(s, 0, 0, 170 * Arch(t));
                break;
            case Temper.Smoky:
                s.Puff(t, e.Main, 185).Put(e.Piece, e.Bright, 0, -30 * t, 200 * Arch(t), 0, e.Main);
                break;
            default:
                s.Ripple(180 * Out(t), e.Bright, 16 * Fade(t, 0)).Rays(12, 150 * t, 205 * grown, 13 * left, e.Main);
                s.Put(Motifs.Bang, e.Main, 0, 0, 290 * grown * left, t * 30, e.Bright);
                break;
        }
        Sparks(s, e, t);
    }

    public static void Bite(Sketch s, Element e, float t)
    {
        // Cubing makes the jaws hang and then snap: the gap goes from 142 to about 131 at t =
        // 0.225, and to 52 at 0.45. The teeth reach 96, so they then cross the middle by 44 and
        // mesh.
        float gap = 52 + 90 * (1 - MathF.Pow(During(t, 0, 0.45f), 3));
        s.Glow(0, 0, 200, e.Main.WithAlpha(0.55f * Arch(t))).Faded(Fade(t, 0.7f), () => s.Each(2, i =>
            s.At(0, gap * (i * 2 - 1), i * 180, 1 - i * 0.16f, 1, () => s.Form(Jaw, White).Cord("M-130 0Q0-70 130 0", e.Main, 24))));
        Sparks(s, e, During(t, 0.4f, 1));
    }

    public static void Slash(Sketch s, Element e, float t)
    {
        Cut(s, e, t * 1.25f, 42, 0, 1);
        // 138 is 180 - 42 and the negative bend flips the blade, so this cut mirrors the first. It
        // begins at 0.25, before the first is gone at 0.8.
        Cut(s, e, During(t, 0.25f, 1), 138, 0, -1);
        Sparks(s, e, During(t, 0.3f, 1));
    }

    public static void Claw(Sketch s, Element e, float t)
    {
        s.Each(3, i => Cut(s, e, t, 56, (i - 1) * 62, 0.8f));
        Sparks(s, e, During(t, 0.3f, 1));
    }

    public static void Hoof(Sketch s, Element e, float t)
    {
        float landed = During(t, 0.2f, 1);
        s.Put(Motifs.Bang, e.Main, 0, 0, 400 * Out(landed * 3) * Fade(landed, 0.3f), 10, e.Bright);
        s.Faded(Fade(t), () => s.Put(Motifs.Horseshoe, e.Bright, 0, 0, Maths.Lerp(340, 170, t * 3.5f), -14, e.Main));
        Sparks(s, e, landed);
    }

    public static void Pierce(Sketch s, Element e, float t)
    {
        // The tip eases out while the tail follows the square of t, so the shape stretches and
        // then closes up: at t = 0.5 they are at about 189 and -206, at 0.95 at 190 and 104.
        float tip = Maths.Lerp(-170, 190, Out(t * 1.7f)), tail = Maths.Lerp(-325, 150, t * t), width = 36 * Fade(t, 0.4f);
        float through = During(t, 0.15f, 1), barb = Maths.Lerp(tail, tip, 0.68f);
        s.Streak(Shape.Oval(0, 0, 44 * Out(through) + 1, 140 * Out(through) + 1), e.Main, e.Bright, 18 * Arch(through));
        s.Form(Shape.Polygon(tail, 0, barb, -width, tip, 0, barb, width), e.Main)
            .Flat(Shape.Polygon(tail, 0, barb, -width / 2, tip, 0, barb, width / 4), e.Bright);
        s.At(30, 0, 0, 0.85f, 0.85f, () => Sparks(s, e, through));
    }

    public static void Burst(Sketch s, Element e, float t)
    {
        float height = Out(t * 2), left = Fade(t, 0.55f);
        s.Ripple(240 * Out(t), e.Main, 24 * Fade(t, 0), 0.22f).Glow(0, -190, 260, e.Main.WithAlpha(0.5f * Arch(t)));
        switch (e.Temper)
        {
            case Temper.Blazing or Temper.Solid:
                Motif spire = e.Temper == Temper.Solid ? Spire : Motifs.Flame;
                foreach (int place in new[] { 0, -1, 1, -2, 2 })
                {
                    // The scale peaks near 5.2 in the middle, 3.7 beside it and 2.2 at the edges,
                    // and the outer spires start later. Out gives 0 for a negative time, so a
                    // spire that has not started has no height.
                    float tall = (5.2f - Math.Abs(place) * 1.5f) * Out(t * 2.6f - Math.Abs(place) * 0.15f) * left;
                    s.At(place * 72, 24, place * 9, 1 + tall * 0.36f, tall, () => s.Put(spire, e.Main, 0, -44, 100, 0, e.Bright));
                }
                break;
            case Temper.Crackling:
                // The bolts grow downward from 510 above the feet and touch the ground at t = 0.5,
                // when height reaches 1.
                s.Each(3, i => s.Streak(Zigzag(new((i - 1) * 130, -510), new((i - 1) * 24, -510 * (1 - height)), 7, 52, i + t),
                    e.Main, e.Bright, (i == 1 ? 44 : 20) * left)).Put(Motifs.Bang, e.Bright, 0, -30, 200 * Arch(t));
                break;
            case Temper.Liquid:
                foreach (int jet in new[] { -1, 1, -2, 2, -3, 3 })
                {
                    float side = Math.Sign(jet) * (100 + Math.Abs(jet) * 33), top = 600 - Math.Abs(jet) * 140;
                    // Multiplying u by height sends the jet's head along a fixed path. It peaks
                    // about 0.74 of the way along, then tips over and ends at 84% of top.
                    s.Streak(Trace(20, u => new(side * MathF.Pow(u * height, 2) + jet * 14, -top * Arch(u * height * 0.68f))),
                        e.Main, e.Bright, 54 * left);
                }
                break;
            case Temper.Smoky:
                s.Each(3, i => s.At(0, -70 - i * 125, i * 50, 1, 1, () => s.Puff(During(t, i * 0.12f, 1), e.Main, 130 + i * 30, 0.8f)));
                s.Put(e.Piece, e.Bright, 0, -120 - 260 * t, 210 * Arch(t), 0, e.Main);
                break;
            case Temper.Swirling:
                s.Faded(left, () => s.At(0, 0, 0, height, height, () => Deliveries.Vortex(s, e, t * 2)));
                break;
            // Radiant and Rippling share this branch.
            default:
                Pillar(s, e.Main, e.Bright, 130 * Arch(t), 530 * height);
                s.Each(3, i => s.Streak(Shape.Oval(0, -(60 + i * 170) * Out(t), 190 - i * 26, 36), e.Main, e.Bright, 16 * Arch(t)));
                break;
        }
        s.Each(8, i => e.PutSpeck(s, (i - 3.5f) * 62 * Out(t), -(220 + 240 * Scatter(i)) * Arch(t * 0.75f), 74 * left, (i - 3.5f) * 30 * t));
        s.Billow(t, e.Bright, 200);
    }

    /// <summary>A column of light that stands on the origin and thins out toward its top.</summary>
    public static Sketch Pillar(Sketch s, Color color, Color core, float halfWidth, float height) => s
        .Wash(Shape.Box(-halfWidth, -height, halfWidth * 2, height + 24, 30), Vector2.Zero, new(0, -height), color,
        color.WithAlpha(0.6f), color.WithAlpha(0))
        .Wash(Shape.Box(-halfWidth / 2, -height, halfWidth, height + 16, 30), Vector2.Zero, new(0, -height), core, core, core.WithAlpha(0));

    static readonly Motif Spire = new("M14 92L28 50L38 44L52 6L66 40L74 48L86 92Z", "M51 18L48 86H26L34 52L42 47Z");

    static void Sparks(Sketch s, Element e, float t)
    {
        // Callers that want the sparks late pass a time cut from their own with During; it stays 0
        // until their moment comes, and nothing is drawn.
        if (t > 0) s.Around(7, 17, i =>
            e.PutSpeck(s, 0, -(110 + 72 * Out(t)) * (0.8f + 0.2f * Scatter(i)), 58 * Out(t * 4) * Fade(t, 0.45f), t * 60));
    }

    static void Cut(Sketch s, Element e, float t, float turn, float offset, float bend)
    {
        // Fade ends at 1.04, so at t = 1 it still leaves about 6% of the thickness; a finished cut
        // has to be stopped here.
        if (t is <= 0 or >= 1) return;
        // The clipping box opens from the blade's left end and is complete at t = 0.5, so the cut
        // seems to sweep across. The sign of bend turns the crescent over.
        s.At(0, 0, turn, 1, 1, () => s.Inside(Shape.Box(-200, -200, 400 * Out(t * 2), 400), () =>
            s.At(0, offset + 16 * bend, 0, MathF.Abs(bend), 1.3f * bend * Fade(t, 0.4f), () => s.Cord(Blade, e.Main, 9)
        .Flat(Blade, e.Bright))));
    }
}
