/*
 * Builds the looping clips that stand for battle states, measured from the pony's feet with
 * negative heights going up. Most fields call a helper such as Sign, Circling or Falling with a
 * motif and a colour; a few draw their own loop, and others reuse a clip from MaladyEffects,
 * EffectFamilies or an earlier field. In a loop t runs from 0 to 1, so the motion has to end where
 * it began or the clip jumps. The helpers receive the field's name through CallerMemberName and
 * pass it on to Loop, so renaming a field renames its clip.
 */
using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Effects.Motion;

namespace PonyTamer.Art.Effects;

/// <summary>What loops on a pony in each battle state, named as the states are. Every clip stands at the pony's feet.</summary>
public static class StateEffects
{
    // Overhead marks stay low enough to clear the profiles above the stage, however close the camera comes.
    const float Middle = -200, Overhead = -330;

    /// <summary>
    /// This is the malady's own clip under a second name, so a change to its drawing there shows
    /// here too.
    /// </summary>
    public static readonly SpriteClip Frozen = MaladyEffects.Frozen;
    public static readonly SpriteClip AcidArmor = Dome(Purple, Drop);
    public static readonly SpriteClip Dazed = Circling(Star, Yellow);
    public static readonly SpriteClip Staggered = Circling(Bang, Orange);

    /// <summary>
    /// The mound is drawn first and the dark oval over its top makes the hole; the rocks come last,
    /// so they fly in front of both.
    /// </summary>
    public static readonly SpriteClip Burrowed = Loop(Stage.Floor, (s, t) => s
        .Form(Shape.Path("M-190 16Q-130-20-90-60Q0-130 90-60Q130-20 190 16Q0 56-190 16Z"), Brown, 14)
        .Flat(Shape.Oval(0, -62, 62, 18), Night).Drift(t, 4, Rock, Tan, new(320, 110), 44), rate: 8);

    public static readonly SpriteClip Confused = Circling(Spiral, Rose);
    public static readonly SpriteClip Enraged = Sign(Anger, Red);
    public static readonly SpriteClip Soaked = Falling(Drop, Sky);
    /// <summary>
    /// The same arrow as elsewhere, turned by 180 degrees. The flag is passed by name, and the
    /// clip's own name is still filled in from the field.
    /// </summary>
    public static readonly SpriteClip Shrink = Falling(Arrow, Teal, upsideDown: true);
    public static readonly SpriteClip Airborne = Updraught(Frost);

    /// <summary>
    /// The sight turns 90 degrees in one loop. Its four marks stand a quarter turn apart, so at the
    /// end each has taken its neighbour's place and the loop closes without a jump.
    /// </summary>
    public static readonly SpriteClip Targeted = Loop(Stage.Ground, (s, t) => s
        .At(0, Middle, t * 90, 1, 1, () => s.Ripple(130, Red, 8).Dot(0, 0, 10, Red)
        .Around(4, 0, _ => s.Cord("M0-100V-164", Red, 10))), rate: 8);

    public static readonly SpriteClip Trapped = Chains(Slate);
    public static readonly SpriteClip TrappedStareDown = Sign(Eye, Wine);
    /// <summary>
    /// The charged states borrow the aura of an effect family, so they match the look of that
    /// family's other effects.
    /// </summary>
    public static readonly SpriteClip SuperChargedSolarBlast = EffectFamilies.Light.Aura;
    public static readonly SpriteClip SuperChargedPowerAmp = EffectFamilies.Surge.Aura;
    public static readonly SpriteClip SuperChargedBide = EffectFamilies.Ki.Aura;
    public static readonly SpriteClip SuperChargedGemStorage = Belt(Gem, Rose);
    public static readonly SpriteClip Recharging = Sign(Battery, Slate);
    public static readonly SpriteClip Dodging = Updraught(White);
    public static readonly SpriteClip Blinded = Circling(Cloud, Dusk);
    public static readonly SpriteClip Thawed = Falling(Drop, Frost);
    public static readonly SpriteClip RiseAndShine = Sign(Sun, Gold);
    public static readonly SpriteClip Decay = Falling(Leaf, Brown);
    public static readonly SpriteClip Shield_Barrier = Screen(Sky);
    public static readonly SpriteClip Shield_ForceField = Dome(Violet, Sparkle);
    public static readonly SpriteClip Shield_EnergyWall = Screen(Teal);
    public static readonly SpriteClip Shield_Fortify = Belt(Rock, Brown);
    /// <summary>
    /// Static fields are set in the order they are written. Airborne has to stay above this line
    /// and the next, or both would copy null.
    /// </summary>
    public static readonly SpriteClip Airborne_SkySlam = Airborne;
    public static readonly SpriteClip Airborne_Bounce = Airborne;
    public static readonly SpriteClip Airborne_DiveCrash = Updraught(Sky);
    public static readonly SpriteClip Trap_EmberTornado = EffectFamilies.Fire.Vortex;
    public static readonly SpriteClip Trap_TornadoThorns = EffectFamilies.Plant.Vortex;
    public static readonly SpriteClip Trap_HiddenSpire = Growing(Spikes, Brown);
    public static readonly SpriteClip Trap_Whirlpool = EffectFamilies.Aqua.Vortex;
    public static readonly SpriteClip SunRoots = Growing(Sprout, Gold);
    public static readonly SpriteClip Endure = Sign(Shield, Orange);
    public static readonly SpriteClip Drowsy = Circling(Snooze, Lilac);
    public static readonly SpriteClip SuperChargedSkullBash = EffectFamilies.Basic.Aura;
    public static readonly SpriteClip DodgingAll = Updraught(Lilac);
    public static readonly SpriteClip InnerFlame = EffectFamilies.Fire.Aura;
    public static readonly SpriteClip Protected = Dome(Green, Plus);
    public static readonly SpriteClip Hexed = Belt(Eye, Purple);
    public static readonly SpriteClip IronCoat = Belt(Shield, Silver);
    public static readonly SpriteClip LeechSprouts = Growing(Sprout, Green);
    public static readonly SpriteClip Shiver = Falling(Flake, Frost);
    public static readonly SpriteClip Berserk = Circling(Anger, Wine);
    public static readonly SpriteClip BerserkOutrage = EffectFamilies.Draco.Aura;

    public static readonly SpriteClip Antigravity = Loop(Stage.Ground, (s, t) => s
        .Drift(t, 6, Rock, Violet, new(480, 380), 60), frames: 10, rate: 6);

    public static readonly SpriteClip Doomed = Sign(Skull, Dusk);
    public static readonly SpriteClip FairyMist = Mist(Pink);
    public static readonly SpriteClip MoistAir = Mist(Frost);
    public static readonly SpriteClip MuddyMess = Growing(Ooze, Brown);
    public static readonly SpriteClip Reversed = Sign(Swap, Purple);
    public static readonly SpriteClip SpatialRift = Belt(Spiral, Dusk);
    public static readonly SpriteClip Foreshadow = Sign(Hourglass, Violet);
    public static readonly SpriteClip SqueezeHug = Belt(Heart, Rose);

    /// <summary>
    /// The mark bobs 8 units about a height of -340 while its size swings between 78 and 90. At its
    /// highest it is 84 across and reaches -348 - 42 = -390, within the 400 units of the frame.
    /// </summary>
    static SpriteClip Sign(Motif motif, Color color, [CallerMemberName] string name = "") =>
        Loop(new(160, 400, PivotY: 0), (s, t) => s.Put(motif, color, 0, Overhead - 10 + 8 * Sin(t), 84 + 6 * Cos(t)), rate: 8, name: name);

    /// <summary>
    /// Passes Orbit a count of 3 at the Overhead height, in a frame narrower than the ground stages
    /// because the ring stays close about the head.
    /// </summary>
    static SpriteClip Circling(Motif motif, Color color, [CallerMemberName] string name = "") =>
        Loop(new(300, 400, PivotY: 0), (s, t) => s.Orbit(t, 3, motif, color, 104, 60, Overhead), name: name);

    /// <summary>
    /// The same Orbit as in Circling, but with 6 marks, larger and in a wider ring, at -90 so that
    /// they pass round the body and not the head.
    /// </summary>
    static SpriteClip Belt(Motif motif, Color color, [CallerMemberName] string name = "") =>
        Loop(Stage.Floor, (s, t) => s.Orbit(t, 6, motif, color, 210, 84, -90), rate: 10, name: name);

    /// <summary>
    /// Five copies stand at x = -184, -92, 0, 92 and 184. The heights are -28, -12, 4, -12 and -28,
    /// so the row bends towards the viewer in the middle. Phase gives the copies different moments
    /// of the sway, so that they do not move as one.
    /// </summary>
    static SpriteClip Growing(Motif motif, Color color, [CallerMemberName] string name = "") => Loop(Stage.Floor, (s, t) =>
        s.Each(5, i => s.Put(motif, color, (i - 2) * 92, 4 - Math.Abs(i - 2) * 16, 96 + 8 * Sin(Phase(t, i)), 6 * Cos(Phase(t, i)))),
            rate: 6, name: name);

    /// <summary>
    /// A mark falls from -340 at phase 0 to the feet at phase 1, in five columns from x = -160 to
    /// 160. Arch shrinks it to nothing at both ends, which hides the leap from the ground back to
    /// the top.
    /// </summary>
    static SpriteClip Falling(Motif motif, Color color, bool upsideDown = false, [CallerMemberName] string name = "") =>
        Loop(Stage.Ground, (s, t) => s.Each(5, i =>
            s.Put(motif, color, (i - 2) * 80, -340 * (1 - Phase(t, i)), 58 * Arch(Phase(t, i)), upsideDown ? 180 : 0)), frames: 8,
                rate: 8, name: name);

    /// <summary>
    /// Adding t to i lets a ring finish where the next one started: ring 0 at t = 1 has radius 114
    /// and height -44, just as ring 1 has at t = 0. Arch thins the line at both ends of the climb,
    /// so the first ring can appear and the last vanish unseen.
    /// </summary>
    static SpriteClip Updraught(Color color, [CallerMemberName] string name = "") => Loop(Stage.Floor, (s, t) =>
        s.Each(3, i => s.Ripple(70 + (i + t) * 44, color, 12 * Arch((i + t) / 3), 0.22f, -(i + t) * 44)), name: name);

    /// <summary>
    /// The clouds stand at x = -156, -52, 52 and 156, with the odd ones 26 higher to break up the
    /// row. The fade covers the clouds alone; the sparkles are drawn after it and keep their
    /// strength.
    /// </summary>
    static SpriteClip Mist(Color color, [CallerMemberName] string name = "") => Loop(Stage.Floor, (s, t) => s
        .Faded(0.6f, () => s.Each(4, i => s.Put(Cloud, color, (i - 1.5f) * 104 + 12 * Sin(Phase(t, i)), -20 - i % 2 * 26, 170)))
        .Drift(t, 4, Sparkle, White, new(420, 160), 40), frames: 8, rate: 6, name: name);

    /// <summary>
    /// Nine links run from x = -176 to 176. Dividing by 8f takes the arch from 0 at the first link
    /// to 1 at the last. Widths of 17 and 5 alternate, so links seem to face the viewer and lie
    /// edge on in turn. The padlock comes last to cover the links behind it.
    /// </summary>
    static SpriteClip Chains(Color color, [CallerMemberName] string name = "") => Loop(Stage.Floor, (s, t) => s
        .Each(9, i => s.Hoop((i - 4) * 44, -90 + 50 * Arch(i / 8f), 28, i % 2 == 0 ? 17 : 5, color, 8))
        .Put(Padlock, Gold, 0, -10, 90, 8 * Sin(t)), rate: 6, name: name);

    /// <summary>
    /// The bubble has a radius of 250 about a point 200 above the feet, so it reaches from -450 to
    /// 50. Its six motifs turn 60 degrees in a loop, which is the gap between them, so the last
    /// frame leads into the first. The alpha breathes between 0.11 and 0.21 to keep the pony
    /// visible.
    /// </summary>
    static SpriteClip Dome(Color color, Motif motif, [CallerMemberName] string name = "") => Loop(Stage.Ground, (s, t) =>
        s.At(0, Middle, 0, 1, 1, () => s.Dot(0, 0, 250, color.WithAlpha(0.16f + 0.05f * Sin(t))).Ripple(250, color, 10)
        .Ripple(243, Gloss, 4)
            .Line("M-200-80Q-170-170-80-200", Gloss, 14)
        .Around(6, t * 60, _ => s.Put(motif, color.Lighten(0.4f), 0, -246, 44))), rate: 8, name: name);

    /// <summary>
    /// The wall stands 240 to one side, squeezed to 0.55 of its width as if seen at an angle. Its
    /// cells reach at most 104 + 58 = 162 from the middle, so the far edge is at 240 + 0.55 * 162 =
    /// 329, inside the frame's 340. Larger cells or a wider offset need a larger frame.
    /// </summary>
    static SpriteClip Screen(Color color, [CallerMemberName] string name = "") => Loop(new(340, 500, 0, 0.1f), (s, t) =>
        s.At(240, Middle, 0, 0.55f, 1, () => s.Each(7, i =>
        {
            // Cell 0 is the middle one. Cells 1 to 6 form the ring about it, and dividing by 6f
            // keeps the fractions that integer division would drop.
            float x = i == 0 ? 0 : 104 * Cos(i / 6f), y = i == 0 ? 0 : 104 * Sin(i / 6f);
            s.At(0, 0, 0, 1, 1.5f, () => s.Flat(Shape.Hexagon(x, y, 58), color.WithAlpha(0.4f + 0.2f * Sin(Phase(t, i))))
                .Line(Shape.Hexagon(x, y, 58), color.Lighten(0.6f), 5));
        })), rate: 8, name: name);
}
