/*
 * Draws the small icons that describe a move, each in a space of 100 by 100. Marks of one set
 * differ in shape, size or number as well as colour, so they can be told apart without it.
 */
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Drawing.Sketch;

namespace PonyTamer.Art.Classes;

/// <summary>The marks on a move: how it hits, which slot it takes, and how well it suits its user.</summary>
public static class MoveMarks
{
    public static readonly Sprite HitNone = Icon(s => s.Cord("M34 50H66", Slate, 9));
    public static readonly Sprite HitContact = Icon(s => s.Put(Bang, Orange, accent: Orange).Stamp(Horseshoe, Orange, size: 44));
    public static readonly Sprite HitEnergy = Icon(s => s.Put(Bubble, Violet, size: 86, accent: Violet).Stamp(Sparkle, Sky, size: 92));
    /// <summary>
    /// The second arrow is the first turned by 180 degrees, so the two point opposite ways.
    /// </summary>
    public static readonly Sprite HitStatus = Icon(s => s.Put(Arrow, Teal, 33, 42, 64).Put(Arrow, Lilac, 68, 59, 64, 180));
    public static readonly Sprite Accuracy = Icon(s => s.Put(Target, White));

    public static readonly Sprite GroupLite = Icon(s => s.Put(Feather, Sky));
    /// <summary>
    /// The ring comes first, so that the weight covers its lower part.
    /// </summary>
    public static readonly Sprite GroupHeavy = Icon(s => s.Hoop(50, 24, 13, 13, Silver, 7).Form("M26 34H74L88 88H12Z", Red)
        .Line("M32 44L27 66", Gloss, 5));
    public static readonly Sprite GroupStatus = Icon(s => s.Put(Spiral, Teal));
    public static readonly Sprite GroupTutor = Icon(s => s.Form("M26 50H74V74Q50 90 26 74Z", Violet)
        .Form("M50 18L94 40L50 62L6 40Z", Purple).Cord("M50 40L84 50V72", Gold, 4));

    /// <summary>
    /// The steps rise from a faint outline to a star of 72, then one of 92, then two overlapping
    /// stars.
    /// </summary>
    public static readonly Sprite AceNone = Icon(s => s.Line(Shape.Star(50, 54, 34, 16, 5), Slate.WithAlpha(0.5f), 5));
    public static readonly Sprite AceMinor = Icon(s => s.Put(Star, Silver, size: 72));
    public static readonly Sprite Ace = Icon(s => s.Put(Star, Gold, size: 92));
    public static readonly Sprite AceDouble = Icon(s => s.Put(Star, Orange, 35, 38, 68, -12).Put(Star, Gold, 62, 60, 74, 8));
}
