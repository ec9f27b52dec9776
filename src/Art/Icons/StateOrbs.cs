/*
 * Holds a table of still orbs, one field to a battle state, all made by Orb.Still. A row gives the
 * glass colour, the main sign and, where states are related, a small badge in the corner. Still
 * takes the sprite's name from the field, underscores included, so renaming a field changes the
 * name its sprite carries. Since badges share one colouring, a new row must differ from its
 * neighbours in glass, sign or badge shape.
 */
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;

namespace PonyTamer.Art.Icons;

/// <summary>An orb for each battle state, named as the states are.</summary>
public static class StateOrbs
{
    /// <summary>
    /// Uses the same colour and sign as MaladyOrbs.Frozen, so the still and the beating orb read as
    /// one condition.
    /// </summary>
    public static readonly Sprite Frozen = Orb.Still(Sky, Flake);
    /// <summary>
    /// A shield sign recurs across several states. Here purple glass and a drop mark it off from
    /// the plain blue of Shield_Barrier.
    /// </summary>
    public static readonly Sprite AcidArmor = Orb.Still(Purple, Shield, Drop);
    public static readonly Sprite Dazed = Orb.Still(Gold, Star);
    public static readonly Sprite Staggered = Orb.Still(Orange, Bang);
    /// <summary>
    /// The turn is named because badge comes before it in Still's parameters. At 180 the arrow
    /// points down.
    /// </summary>
    public static readonly Sprite Burrowed = Orb.Still(Brown, Arrow, turn: 180);
    public static readonly Sprite Confused = Orb.Still(Rose, Spiral);
    public static readonly Sprite Enraged = Orb.Still(Red, Anger);
    public static readonly Sprite Soaked = Orb.Still(Blue, Drop);
    /// <summary>
    /// Only the arrow is turned; the sparkle badge keeps its upright position.
    /// </summary>
    public static readonly Sprite Shrink = Orb.Still(Teal, Arrow, Sparkle, turn: 180);
    public static readonly Sprite Airborne = Orb.Still(Sky, Wing);
    public static readonly Sprite Targeted = Orb.Still(Red, Target);
    public static readonly Sprite Trapped = Orb.Still(Slate, Padlock);
    public static readonly Sprite TrappedStareDown = Orb.Still(Wine, Eye, Padlock);
    /// <summary>
    /// The arrow badge marks the supercharged family, here and in the rows that share the prefix,
    /// while the main sign tells which move is being charged.
    /// </summary>
    public static readonly Sprite SuperChargedSolarBlast = Orb.Still(Green, Sun, Arrow);
    public static readonly Sprite SuperChargedPowerAmp = Orb.Still(Gold, Bolt, Arrow);
    public static readonly Sprite SuperChargedBide = Orb.Still(Red, Hourglass, Arrow);
    public static readonly Sprite SuperChargedGemStorage = Orb.Still(Rose, Gem, Arrow);
    public static readonly Sprite Recharging = Orb.Still(Slate, Battery);
    public static readonly Sprite Dodging = Orb.Still(Teal, Gust);
    /// <summary>
    /// Shares the eye with TrappedStareDown, Hexed and Foreshadow, so the cloud and the dusky glass
    /// do the telling apart.
    /// </summary>
    public static readonly Sprite Blinded = Orb.Still(Dusk, Eye, Cloud);
    /// <summary>
    /// The drop is also the sign of Soaked; the flame badge adds the heat that did the melting.
    /// </summary>
    public static readonly Sprite Thawed = Orb.Still(Sky, Drop, Flame);
    public static readonly Sprite RiseAndShine = Orb.Still(Orange, Sun);
    public static readonly Sprite Decay = Orb.Still(Brown, Skull);
    public static readonly Sprite Shield_Barrier = Orb.Still(Blue, Shield);
    public static readonly Sprite Shield_ForceField = Orb.Still(Violet, Shield, Bubble);
    public static readonly Sprite Shield_EnergyWall = Orb.Still(Teal, Wall);
    /// <summary>
    /// The wall is shared with Shield_EnergyWall, so this row differs by its brown glass and its
    /// shield badge.
    /// </summary>
    public static readonly Sprite Shield_Fortify = Orb.Still(Brown, Wall, Shield);
    /// <summary>
    /// The airborne rows keep the wing of the plain Airborne orb and add a badge for the move in
    /// use.
    /// </summary>
    public static readonly Sprite Airborne_SkySlam = Orb.Still(Sky, Wing, Bang);
    public static readonly Sprite Airborne_Bounce = Orb.Still(Sky, Wing, Arrow);
    public static readonly Sprite Airborne_DiveCrash = Orb.Still(Blue, Wing, Drop);
    /// <summary>
    /// The two tornado traps share the twister, so the badge and the glass colour separate fire
    /// from thorns.
    /// </summary>
    public static readonly Sprite Trap_EmberTornado = Orb.Still(Red, Twister, Flame);
    public static readonly Sprite Trap_TornadoThorns = Orb.Still(Green, Twister, Leaf);
    public static readonly Sprite Trap_HiddenSpire = Orb.Still(Brown, Spikes);
    /// <summary>
    /// The padlock says that the spiral holds its victim, as against the bare spiral of Confused.
    /// </summary>
    public static readonly Sprite Trap_Whirlpool = Orb.Still(Blue, Spiral, Padlock);
    public static readonly Sprite SunRoots = Orb.Still(Green, Sprout, Sun);
    public static readonly Sprite Endure = Orb.Still(Orange, Heart, Shield);
    public static readonly Sprite Drowsy = Orb.Still(Lilac, Snooze);
    /// <summary>
    /// Belongs with the supercharged rows above, and takes their arrow badge.
    /// </summary>
    public static readonly Sprite SuperChargedSkullBash = Orb.Still(Slate, Skull, Arrow);
    public static readonly Sprite DodgingAll = Orb.Still(Violet, Gust, Star);
    public static readonly Sprite InnerFlame = Orb.Still(Orange, Flame, Heart);
    public static readonly Sprite Protected = Orb.Still(Green, Shield, Plus);
    public static readonly Sprite Hexed = Orb.Still(Purple, Eye);
    public static readonly Sprite IronCoat = Orb.Still(Slate, Shield, Gear);
    public static readonly Sprite LeechSprouts = Orb.Still(Lime, Sprout, Drop);
    public static readonly Sprite Shiver = Orb.Still(Blue, Flake, Gust);
    public static readonly Sprite Berserk = Orb.Still(Wine, Fang);
    /// <summary>
    /// Keeps the wine glass of Berserk but changes the sign, and borrows the sign of Enraged as its
    /// badge.
    /// </summary>
    public static readonly Sprite BerserkOutrage = Orb.Still(Wine, Dragon, Anger);
    public static readonly Sprite Antigravity = Orb.Still(Violet, Rock, Arrow);
    /// <summary>
    /// The hourglass sets this skull apart from those of Decay and SuperChargedSkullBash.
    /// </summary>
    public static readonly Sprite Doomed = Orb.Still(Night, Skull, Hourglass);
    public static readonly Sprite FairyMist = Orb.Still(Pink, Cloud, Sparkle);
    public static readonly Sprite MoistAir = Orb.Still(Sky, Cloud, Drop);
    public static readonly Sprite MuddyMess = Orb.Still(Brown, Ooze);
    public static readonly Sprite Reversed = Orb.Still(Purple, Swap);
    public static readonly Sprite SpatialRift = Orb.Still(Night, Spiral, Sparkle);
    public static readonly Sprite Foreshadow = Orb.Still(Violet, Eye, Hourglass);
    public static readonly Sprite SqueezeHug = Orb.Still(Rose, Heart, Padlock);
}
