/*
 * Builds the shared battle clips once, as static fields, from callbacks that paint one frame on a
 * Sketch for a moment t. Once and Loop wrap a callback with a Stage, the room it has to draw in.
 * Within a callback later strokes cover earlier ones, so the order of the chain is the order of
 * the layers. Spark, StatLines and DrawUltraOn hold drawing that is shared or too long for a
 * field, while BuffLines and DebuffLines make stat clips in any colour.
 */
using PonyTamer.Art.Drawing;
using PonyTamer.Art.Icons;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Drawing.Sketch;
using static PonyTamer.Art.Effects.Motion;

namespace PonyTamer.Art.Effects;

/// <summary>The effects that belong to no class. Those that rise from the ground are placed at the feet, the rest at the middle.</summary>
public static class BattleEffects
{
    /// <summary>
    /// Asks for no frames and paints nothing, yet can stand wherever a SpriteClip is wanted.
    /// </summary>
    public static readonly SpriteClip Empty = Once(Stage.Hit, (_, _) => { }, frames: 0);
    public static readonly SpriteClip HitSpark = Once(Stage.Hit, (s, t) => Spark(s, t, 0.7f, Yellow), frames: 5, rate: 20);
    public static readonly SpriteClip CriticalSpark = Once(Stage.Hit, (s, t) => Spark(s, t, 1, Orange).Fling(t, 6, Star, Yellow, 175, 70));

    /// <summary>
    /// The gust crosses the middle from x = -80 to x = 80 as t goes from 0 to 1.
    /// </summary>
    public static readonly SpriteClip Miss = Once(Stage.Hit, (s, t) => s
        .Faded(Arch(t) * 1.5f, () => s.Put(Gust, White, 160 * t - 80, 0, 220)));

    public static readonly SpriteClip Immune = Once(Stage.Hit, (s, t) => s
        .Line(Shape.Hexagon(0, 0, 120 + 70 * Out(t)), White, 16 * Fade(t, 0))
        .Faded(Fade(t), () => s.Put(Shield, Slate, 0, 0, 220 * Out(t * 3))));

    public static readonly SpriteClip Dust = Once(Stage.Floor, (s, t) => s.Billow(t, Cream, 200));

    /// <summary>
    /// Smoke lies at the back, then fire, then the flash, with the flames on top. The orange puff
    /// is timed to end at 0.8, so the dark one outlasts it.
    /// </summary>
    public static readonly SpriteClip Explosion = Once(Stage.Body, (s, t) => s
        .Puff(t, Dusk, 250).Puff(During(t, 0, 0.8f), Orange, 200).Put(Bang, Yellow, 0, 0, 460 * Arch(t * 2), t * 40, White)
        .Fling(t, 9, Flame, Red, 240, 80, Gold));

    public static readonly SpriteClip SwapPuff = Once(Stage.Body, (s, t) => s
        .Line(Shape.Hexagon(0, 0, 260 * Out(t)), Pink, 22 * Fade(t, 0)).Puff(t, White, 235).Dot(0, 0, 170 * Arch(t * 1.8f), White)
        .Fling(t, 8, Sparkle, Yellow, 245, 80));

    public static readonly SpriteClip KnockOut = Once(Stage.Body, (s, t) => s
        .Rays(12, 220 * t, 275 * Out(t * 2), 16 * Fade(t, 0.2f), White).Fling(t, 10, Shard, Rose, 230, 120)
        .Put(Gem, Rose, 0, 0, 240 * Arch(t * 2.4f)));

    /// <summary>For the middle of the screen.</summary>
    public static readonly SpriteClip KnockOutBanner = Once(new(760, 560), (s, t) => s
        .Faded(Fade(t, 0.75f), () =>
        s.At(0, 0, -6, Pop(t), Pop(t), () => s.At(0, 0, 0, 1.4f, 1, () => s.Put(Bang, Red, 0, 0, 460, 0, Red))
        .Line(Letters("K.O.", 0, 0, 210), Ink.OutlineTone, 34).Text("K.O.", 0, 0, 210, Yellow))), frames: 10, rate: 10);

    /// <summary>
    /// The sparkles run 0.4 ahead of the plus signs, so the two streams do not rise in step.
    /// </summary>
    public static readonly SpriteClip Heal = Once(Stage.Ground, (s, t) => s
        .Faded(Arch(t) * 2, () => s.Glow(0, -190, 250, Lime.WithAlpha(0.5f)).Ripple(200, Lime, 12, 0.2f, -300 * t)
        .Drift(t, 7, Plus, Green, new(420, 400), 84).Drift(t + 0.4f, 5, Sparkle, White, new(360, 440), 60)), frames: 10, rate: 12);

    /// <summary>
    /// The bubbles close in from 175 away to the centre, in sizes built on 40, 54 and 68. The glint
    /// waits for the last 40% of the clip, when they are nearly there.
    /// </summary>
    public static readonly SpriteClip Drain = Once(Stage.Hit, (s, t) => s
        .Around(8, t * 120, i => s.Put(Bubble, Lime, 0, -175 * (1 - t), (40 + i % 3 * 14) * Arch(t)))
        .Glint(0, 0, 120 * Arch(During(t, 0.6f, 1))));

    /// <summary>
    /// Twelve sparkles go through the six colours twice, and i % 2 sets them by turns on an inner
    /// ring of 150 and an outer one of 230.
    /// </summary>
    public static readonly SpriteClip ChromaSparkle = Once(Stage.Body, (s, t) => s
        .Around(12, t * 70, i => s.Put(Sparkle, Rainbow[i % 6], 0, -(150 + i % 2 * 80) * Out(t), 96 * Arch(t))), frames: 10, rate: 12);

    /// <summary>
    /// The bands fan out: their spacing grows from 8 at the start to 20 at the far end, just under
    /// the line width of 21, so no gap opens between them. With the origin 80 from the left, the
    /// reach of 720 ends at 800 and leaves 120 for a burst that is 220 across.
    /// </summary>
    public static readonly SpriteClip RainbowBeam = Loop(new(920, 260, 80 / 920f), (s, t) => s
        .Each(6, i => s.Line(Trace(40, u =>
        new(u * Deliveries.BeamReach, (i - 2.5f) * (8 + 12 * u) + 14 * Sin(u * 2 - t))), Rainbow[i], 21))
        .Put(Sparkle, White, 0, 0, 140, t * 90).Put(Bang, White, Deliveries.BeamReach, 0, 220, t * 45, Pink));

    /// <summary>
    /// One length of a rainbow ray, its six bands side by side, drawn again and again along however far the ray reaches.
    /// It is held at its left edge, where the ray starts.
    /// </summary>
    public static readonly Sprite RainbowRay = new("RainbowRay", 40, 150, canvas =>
    {
        var s = new Sketch(canvas);
        // Six bands of 20 fill y = 15 to 135 and leave 15 free above and below. Each spans the
        // full width of 40, so that copies laid end to end join up.
        for (int i = 0; i < Rainbow.Length; i++) s.Flat(Shape.Box(0, 15 + i * 20, 40, 20), Rainbow[i]);
    })
    { Pivot = new(0, 0.5f), PixelsPerUnit = Ink.PixelsPerUnit };

    public static readonly SpriteClip RainbowBurst = Once(Stage.Body, (s, t) => s
        .Each(6, i => s.Ripple((255 - i * 24) * Out(t), Rainbow[i], 25 * Fade(t, 0.4f))).Fling(t, 8, Star, White, 235, 80));

    /// <summary>
    /// One eye is drawn twice; i * 2 - 1 gives -1 and 1, which mirrors it to the left and the
    /// right. Arch(t) scales only the height, so the eyes open and shut.
    /// </summary>
    public static readonly SpriteClip Glare = Once(Stage.Overhead, (s, t) => s
        .Each(2, i => s.At(0, 0, 0, i * 2 - 1, Arch(t), () => s.Form("M16 26L124-44Q124 50 16 26Z", Red).Dot(76, 8, 14, Yellow))));

    public static readonly SpriteClip Buff = BuffLines(Orange);
    public static readonly SpriteClip Debuff = DebuffLines(Blue);

    /// <summary>
    /// The three rings rise at different speeds: by t = 1 they have climbed 140, 280 and 420.
    /// </summary>
    public static readonly SpriteClip LevelUp = Once(Stage.Ground, (s, t) =>
        Impacts.Pillar(s, Gold.WithAlpha(0.6f), White.WithAlpha(0.6f), 190 * Arch(t), 530)
        .Each(3, i => s.Ripple(215, Yellow, 14 * Arch(t), 0.2f, -(i + 1) * 140 * t))
        .Faded(Arch(t) * 2, () => s.Drift(t, 7, Star, Gold, new(470, 440), 90)), frames: 12, rate: 12);

    /// <summary>Gathers for a second and a half, then bursts.</summary>
    public static readonly SpriteClip UltraOn = Once(Stage.Body, DrawUltraOn, frames: 22, rate: 9);

    public static readonly SpriteClip UltraOff = Once(Stage.Body, (s, t) => s
        .Glow(0, 0, 270, Lilac.WithAlpha(Arch(t))).Line(Shape.Hexagon(0, 0, 255 * (1 - t * t)), Lilac, 18 * Arch(t))
        .Fling(t, 10, Shard, Lilac, 235, 80), frames: 10, rate: 10);

    /// <summary>
    /// Each sparkle climbs 440 at its own phase, and its size follows the same phase, so that it
    /// can shrink away before it starts again at the ground.
    /// </summary>
    public static readonly SpriteClip UltraAura = Loop(Stage.Ground, (s, t) => s
        .Each(6, i => s.Put(Sparkle, Rainbow[i].Lighten(0.3f), (i - 2.5f) * 84, -440 * Phase(t, i), 70 * Arch(Phase(t, i)))), frames: 8,
        rate: 8);

    /// <summary>Streaks and arrows that rush upward, in a stat's colour.</summary>
    public static SpriteClip BuffLines(Color color) => StatLines(color, 1, "Buff");

    public static SpriteClip DebuffLines(Color color) => StatLines(color, -1, "Debuff");

    /// <summary>
    /// A value of -1 for up flips the drawing about y = -220, so arrows that rose and pointed up
    /// now fall and point down. At tests the absolute scale, so the negative one is still drawn.
    /// </summary>
    static SpriteClip StatLines(Color color, int up, string name) => Once(Stage.Ground, (s, t) => s.Faded(Arch(t) * 2, () =>
        s.At(0, -220, 0, 1, up, () => s.Each(7, i =>
        {
            // Seven lanes stand 66 apart, from x = -198 to 198. Before any flip y runs from 170 to
            // -190 around the moved origin.
            float phase = Phase(t * 1.5f, i), x = (i - 3) * 66, y = 170 - 360 * phase;
            // The streak reaches 100 behind the arrow, which is put on afterwards so that it
            // covers the streak's tip.
            s.Line(Shape.Line(x, y, x, y + 100), color.Lighten(0.4f).WithAlpha(0.7f), 16 * Arch(phase))
        .Put(Arrow, color, x, y, 96 * Arch(phase));
        }))), frames: 10, rate: 12, name: name);

    /// <summary>
    /// Swells past full size and then settles: 0.5 at t = 0, 0.86 at 0.1, almost 1.22 just before
    /// 0.2, and 1 from there on.
    /// </summary>
    static float Pop(float t) => t < 0.2f ? 0.5f + t * 3.6f : 1;

    static Sketch Spark(Sketch s, float t, float size, Color color) => s.At(0, 0, 0, size, size, () => s
        .Rays(10, 170 * t, 205 * Out(t * 2), 12 * Fade(t, 0.2f), White)
        .Put(Bang, color, 0, 0, 300 * Out(t * 4) * Fade(t, 0.2f), t * 20, White));

    static void DrawUltraOn(Sketch s, float t)
    {
        // The two stages share the border 0.62, so the burst begins just where the gathering ends.
        float gather = During(t, 0, 0.62f), burst = During(t, 0.62f, 1);
        if (burst > 0)
        {
            // Rays takes one colour a call, so twelve single rays are drawn, each turned to its
            // place, to give neighbours different colours.
            s.Around(12, burst * 30, i => s.Rays(1, 60 * burst, 275, 30 * Fade(burst, 0.2f), Rainbow[i % 6].Lighten(0.3f)));
            s.Flat(Shape.Hexagon(0, 0, 250), White.WithAlpha(Fade(burst, 0))).Fling(burst, 12, Shard, Lilac, 235, 110);
            // Leaves before the gathering is drawn, or the gem and its shards would show beneath
            // the burst.
            return;
        }
        // Repeat restarts three times while gather goes from 0 to 1, so a ring shrinks inward from
        // 260 three times over.
        s.Glow(0, 0, 275, Purple.WithAlpha(gather * 0.8f)).Ripple(260 * (1 - Maths.Repeat(gather * 3, 1)), Yellow, 10);
        s.Around(6, gather * 420, i => s.Put(Shard, Rainbow[i], 0, -225 + 50 * gather, 100 * Out(gather * 3)));
        // Squaring holds the gem back: halfway through the gathering its opacity is only 0.25.
        s.Faded(gather * gather, () => s.Place(0, 0, 560 * Out(gather), 0, () => GemIcons.Cut(s, Lilac)));
    }
}
