/*
 * Builds the pulsing orbs for lasting ailments and for the state of a pony's health, nearly all
 * through Orb.Beating, which supplies the glass and the pulse. An entry chooses only a colour, a
 * sign and, if need be, a rate. Beating takes its name argument from the field being initialised,
 * so renaming a field also renames its clip.
 */
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Drawing.Sketch;

namespace PonyTamer.Art.Icons;

/// <summary>An orb for each malady, and for the three bands of health.</summary>
public static class MaladyOrbs
{
    public static readonly SpriteClip Frozen = Orb.Beating(Sky, Flake);
    public static readonly SpriteClip Sleep = Orb.Beating(Slate, Snooze, 3);
    public static readonly SpriteClip Poisoned = Orb.Beating(Purple, Ooze);
    public static readonly SpriteClip Burned = Orb.Beating(Red, Flame);
    public static readonly SpriteClip Stunned = Orb.Beating(Gold, Bolt);
    public static readonly SpriteClip Cursed = Orb.Beating(Dusk, Spook);
    public static readonly SpriteClip BadlyPoisoned = Orb.Beating(Color.Hex(0x7a22a8), Skull);
    public static readonly SpriteClip Confusion = Orb.Beating(Rose, Spiral);

    /// <summary>
    /// The three health bands share one sign, so colour and a rate climbing from 4 through 8 to 14
    /// tell them apart.
    /// </summary>
    public static readonly SpriteClip Healthy = Orb.Beating(Green, Heart, 4);
    public static readonly SpriteClip Danger = Orb.Beating(Orange, Heart, 8);
    public static readonly SpriteClip Peril = Orb.Beating(Red, Heart, 14);
    /// <summary>
    /// This one keeps the geometry of Orb.Glass, radius 45 with a ring at 42, but is a still sprite
    /// with no gloss stroke and no sign.
    /// </summary>
    public static readonly Sprite NoOrb = Icon(s => s.Ball(50, 50, 45, Night).Line(Shape.Circle(50, 50, 42), Dusk, 3));
}
