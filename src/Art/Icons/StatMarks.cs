/*
 * Gives the stats their signs and colours, so that a stat looks the same wherever it is shown. The
 * colours are public fields which the stat sprites read, and other drawing code can read them to
 * match. The group marks instead share one gem shape, set apart by colour and by the sign stamped
 * on it.
 */
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Drawing.Sketch;

namespace PonyTamer.Art.Icons;

/// <summary>A mark and a colour for each stat, and a mark for each group of stats.</summary>
public static class StatMarks
{
    /// <summary>
    /// These colours feed the sprites below, so changing one recolours its mark as well.
    /// </summary>
    public static readonly Color AttackColor = Red, EnergyAttackColor = Purple, DefenceColor = Gold, EnergyDefenceColor = Teal;
    public static readonly Color SpeedColor = Sky, AccuracyColor = Lime, EvasionColor = Lilac, CriticalColor = Orange, PriorityColor = Pink;

    public static readonly Sprite HP = Icon(s => s.Put(Heart, Green));
    /// <summary>
    /// The cut gem is drawn by GemIcons, then fitted to 96 units about the centre, which leaves a
    /// margin of 2 on each side.
    /// </summary>
    public static readonly Sprite GP = Icon(s => s.Place(50, 50, 96, 0, () => GemIcons.Cut(s, Sky)));
    public static readonly Sprite ATK = Icon(s => s.Put(Sword, AttackColor));
    /// <summary>
    /// The turned sparkle is smaller and painted first, so the upright one lies over it.
    /// </summary>
    public static readonly Sprite EATK = Icon(s => s.Put(Sparkle, EnergyAttackColor, turn: 45, size: 80).Put(Sparkle, EnergyAttackColor));
    public static readonly Sprite DEF = Icon(s => s.Put(Shield, DefenceColor));
    /// <summary>
    /// The stamp names Teal directly, the same value as EnergyDefenceColor, so a recolour has to
    /// touch both.
    /// </summary>
    public static readonly Sprite EDEF = Icon(s => s.Put(Shield, EnergyDefenceColor).Stamp(Sparkle, Teal, 50, 48, 52));
    public static readonly Sprite SPD = Icon(s => s.Put(Wing, SpeedColor));
    public static readonly Sprite ACC = Icon(s => s.Put(Target, AccuracyColor));
    public static readonly Sprite EVA = Icon(s => s.Put(Gust, EvasionColor));
    public static readonly Sprite CRIT = Icon(s => s.Put(Bang, CriticalColor));
    public static readonly Sprite PRI = Icon(s => s.Put(Chevrons, PriorityColor));
    /// <summary>
    /// Five pips of radius 7 make the face of a die, with the outer four 18 units to either side of
    /// the middle.
    /// </summary>
    public static readonly Sprite RAND = Icon(s => s.Box(14, 14, 72, 72, 14, White)
        .Dots(Night, 7, 32, 31, 68, 31, 50, 49, 32, 67, 68, 67));
    public static readonly Sprite Level = Icon(s => s.Put(Star, Gold));
    public static readonly Sprite Raised = Icon(s => s.Put(Arrow, Green));
    /// <summary>
    /// The same arrow as Raised, turned upside down; colour and direction both carry the meaning.
    /// </summary>
    public static readonly Sprite Lowered = Icon(s => s.Put(Arrow, Red, turn: 180));

    public static readonly Sprite GroupNone = Icon(s => s.Put(Gem, Dusk, accent: Night));
    /// <summary>
    /// Passing the gem's own colour as its accent keeps it to one hue, unlike GroupNone, whose
    /// accent is Night.
    /// </summary>
    public static readonly Sprite GroupPhysical = Icon(s => s.Put(Gem, Red, accent: Red).Stamp(Fist, Red, size: 52));
    public static readonly Sprite GroupEnergy = Icon(s => s.Put(Gem, Purple, accent: Purple).Stamp(Sparkle, Purple));
    public static readonly Sprite GroupSpeed = Icon(s => s.Put(Gem, Sky, accent: Sky).Stamp(Wing, Sky, size: 52));
}
