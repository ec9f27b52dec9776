/*
 * Builds a looping clip for each malady. Loop asks for the moments i / frames, which never reach
 * 1, so a drawing that is to repeat without a jump must look the same at 1 as at 0. Rising makes
 * the clips that need only one drifting motif; the rest compose their own.
 */
using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Effects.Motion;

namespace PonyTamer.Art.Effects;

/// <summary>What loops on a pony while it has a malady. Sleep and confusion go over the head; the rest stand at the feet.</summary>
public static class MaladyEffects
{
    static readonly Stage Standing = new(480, 500, PivotY: 0.1f);

    public static readonly SpriteClip Frozen = Loop(Standing, (s, t) => s
        .Faded(0.55f, () => s.Form("M-190 20L-215-210L-130-390L30-435L170-370L215-180L185 20Z", Frost)
        .Flat("M-130-390L30-435L60-300L-110-240Z", White).Flat("M60-300L215-180L185 20H80Z", Sky))
        .Line("M-170-190L-120-320M-150-110L-134-150", White, 10)
        .Each(5, i => s.Put(Shard, Sky, (i - 2) * 88, -18, 96 + i % 2 * 30, (i - 2) * 12))
        .Glint(140, -340, 46 * Arch(t)), frames: 4, rate: 4);

    /// <summary>
    /// At t = 1 each snooze stands where the next one stood at 0, and both ends of the row have
    /// size 0, so the loop shows no seam.
    /// </summary>
    public static readonly SpriteClip Sleep = Loop(Stage.Overhead, (s, t) => s
        .Each(3, i => s.Put(Snooze, Frost, -50 + (i + t) * 46, 76 - (i + t) * 48, 84 * Arch((i + t) / 3), -12)), rate: 6);

    public static readonly SpriteClip Poisoned = Rising(Bubble, Purple, 5, 56);
    public static readonly SpriteClip Burned = Rising(Flame, Red, 6, 90, Gold);

    /// <summary>
    /// 840 degrees is seven times the 120 between bolts, so the ring closes on itself.
    /// </summary>
    public static readonly SpriteClip Stunned = Loop(Standing, (s, t) => s
        .At(0, -200, 0, 1, 1, () =>
        s.Around(3, t * 840, i => s.Streak(Zigzag(new(-70, -165), new(70, -150), 5, 24, t + i), Gold, White, 10))), rate: 8);

    public static readonly SpriteClip Cursed = Rising(Spook, Dusk, 3, 100, Lilac);

    public static readonly SpriteClip BadlyPoisoned = Loop(Standing, (s, t) => s
        .Drift(t, 7, Bubble, Violet, new(400, 340), 60).Drift(t + 0.3f, 2, Skull, Purple, new(440, 380), 90, Night), frames: 10, rate: 8);

    /// <summary>
    /// The ripple's radius of 96 and squash of 0.28 match the ring that Orbit follows, so the
    /// spirals ride on it.
    /// </summary>
    public static readonly SpriteClip Confusion = Loop(Stage.Overhead, (s, t) => s
        .Ripple(96, Pink.WithAlpha(0.7f), 5, 0.28f).Orbit(t, 3, Spiral, Rose, 96, 66));

    /// <summary>
    /// The caller's name is that of the field being set. It must be handed on, or Loop would name
    /// these clips Rising.
    /// </summary>
    static SpriteClip Rising(Motif motif, Color color, int count, float size, Color? accent = null, [CallerMemberName] string name = "") =>
        Loop(Standing, (s, t) => s.Drift(t, count, motif, color, new(400, 340), size, accent), frames: 10, rate: 8, name: name);
}
