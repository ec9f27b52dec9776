/*
 * Makes the interface signs as single white shapes, so that one tint colours the whole sign and
 * any inner detail has to be a hole or a gap. Drawn strokes a line path, Pointing turns one
 * arrowhead, and Solid turns a motif into a silhouette with its patches cut out. Signs that mix
 * fills and strokes call Icon directly. Each helper passes the field's name on, so that a picture
 * is not named after the helper.
 */
using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Drawing.Sketch;

namespace PonyTamer.Art.Icons;

/// <summary>Plain interface signs in flat white, for tinting.</summary>
public static class GlyphIcons
{
    /// <summary>
    /// The arrowhead points up as drawn, and the turn is in degrees clockwise, so 90 points right
    /// and 270 left.
    /// </summary>
    public static readonly Sprite ArrowUp = Pointing(0);
    public static readonly Sprite ArrowRight = Pointing(90);
    public static readonly Sprite ArrowDown = Pointing(180);
    public static readonly Sprite ArrowLeft = Pointing(270);
    public static readonly Sprite ChevronLeft = Drawn("M64 18L32 50L64 82");
    public static readonly Sprite ChevronRight = Drawn("M36 18L68 50L36 82");
    public static readonly Sprite Back = Drawn("M36 18L16 38L36 58M18 38H60Q84 40 84 60Q82 82 56 82H44");
    public static readonly Sprite Check = Drawn("M16 54L40 76L84 26");
    public static readonly Sprite Cross = Drawn("M22 22L78 78M78 22L22 78");
    public static readonly Sprite Plus = Drawn("M50 18V82M18 50H82");
    public static readonly Sprite Minus = Drawn("M18 50H82");
    public static readonly Sprite Menu = Drawn("M18 24H82M18 50H82M18 76H82");
    public static readonly Sprite Sort = Drawn("M16 24H84M16 50H62M16 76H40");
    /// <summary>
    /// The ring is two half circles of radius 26 about (42, 42), since a single SVG arc that ends
    /// where it starts draws nothing. The handle begins about 30 from that centre, within the outer
    /// edge of the 14-wide stroke, so it joins the ring.
    /// </summary>
    public static readonly Sprite Search = Drawn("M16 42a26 26 0 1 0 52 0a26 26 0 1 0-52 0M63 63L85 85");
    public static readonly Sprite Refresh = Drawn("M80 62A32 32 0 1 1 76 32M82 14V36H60");
    public static readonly Sprite Power = Drawn("M50 12V46M28 28A33 33 0 1 0 72 28");
    /// <summary>
    /// The letter is subtracted from the disc and not painted on it: in one flat colour a painted
    /// letter would vanish, while a hole lets the background show.
    /// </summary>
    public static readonly Sprite Info = Icon(s => s.Flat(Shape.Circle(50, 50, 44).Minus(Letters("i", 50, 51, 72)), White));
    public static readonly Sprite Question = Icon(s => s.Flat(Shape.Circle(50, 50, 44).Minus(Letters("?", 50, 50, 74)), White));
    public static readonly Sprite Warning = Icon(s => s.Flat(Shape.Path("M44 12Q50 4 56 12L95 82Q97 90 88 90H12Q3 90 5 82Z")
        .Minus(Letters("!", 50, 57, 60)), White));
    public static readonly Sprite Lock = Solid(Motifs.Padlock);
    public static readonly Sprite Gear = Solid(Motifs.Gear);
    public static readonly Sprite Swap = Solid(Motifs.Swap);
    /// <summary>
    /// A new motif is made from the body alone, which leaves out the patches, so the star comes out
    /// unbroken. Heart, Sword and Sparkle do the same; motifs passed whole have any patches cut
    /// out.
    /// </summary>
    public static readonly Sprite Star = Solid(new(Motifs.Star.Body));
    public static readonly Sprite Heart = Solid(new(Motifs.Heart.Body));
    public static readonly Sprite Gem = Solid(Motifs.Gem);
    public static readonly Sprite Horseshoe = Solid(Motifs.Horseshoe);
    public static readonly Sprite Sword = Solid(new(Motifs.Sword.Body));
    public static readonly Sprite Shield = Solid(Motifs.Shield);
    public static readonly Sprite Crown = Solid(Motifs.Crown);
    public static readonly Sprite Music = Solid(Motifs.Note);
    public static readonly Sprite Eye = Solid(Motifs.Eye);
    public static readonly Sprite Sparkle = Solid(new(Motifs.Sparkle.Body));
    public static readonly Sprite Run = Solid(Motifs.Chevrons);
    public static readonly Sprite Clock = Icon(s => s.Line(Shape.Circle(50, 50, 38), White, 10).Line("M50 28V52L66 60", White, 9));
    /// <summary>
    /// The first string is the outline and the second the holes: the opening under the handle and
    /// the seam with its clasp. The outline is split over two strings without a space, which works
    /// because the second part begins with a command letter.
    /// </summary>
    public static readonly Sprite Bag = Solid(new("M32 26Q32 8 50 8Q68 8 68 26Q86 28 86 46V82Q86 92 76 92H24Q14 92 14 82V46"
        + "Q14 28 32 26Z", "M41 26Q41 17 50 17Q59 17 59 26ZM14 52H42V46H58V52H86V58H58V68H42V58H14Z"));
    public static readonly Sprite Speaker = Icon(s => s.Flat("M8 36H26L52 14V86L26 64H8Z", White)
        .Line("M64 36Q74 50 64 64M76 22Q98 50 76 78", White, 8));
    /// <summary>
    /// The cone is the same path as in Speaker, so that switching between the two signs changes
    /// only what is beside it.
    /// </summary>
    public static readonly Sprite Mute = Icon(s => s.Flat("M8 36H26L52 14V86L26 64H8Z", White)
        .Line("M66 38L90 62M90 38L66 62", White, 8));
    public static readonly Sprite Save = Solid(new("M18 12H72L88 28V82Q88 88 82 88H18Q12 88 12 82V18Q12 12 18 12Z", "M28 20H64V40H28Z"
        + "M37 65a13 13 0 1 0 26 0a13 13 0 1 0-26 0Z"));
    public static readonly Sprite Map = Solid(new("M8 22L32 12V78L8 88ZM38 12L62 22V88L38 78ZM68 22L92 12V78L68 88Z"));
    /// <summary>
    /// The arc's ends are 64 apart, twice its radius of 32, so the head is an exact half circle.
    /// The hole is a circle of radius 13 about (50, 38), the centre of that head.
    /// </summary>
    public static readonly Sprite Pin = Solid(new("M50 94Q18 58 18 38A32 32 0 0 1 82 38"
        + "Q82 58 50 94Z", "M37 38a13 13 0 1 0 26 0a13 13 0 1 0-26 0Z"));
    public static readonly Sprite Book = Solid(new("M46 24Q30 12 7 18V78Q30 74 46 86ZM54 24Q70 12 93 18V78Q70 74 54 86Z"));
    public static readonly Sprite Pencil = Solid(new("M10 90L16 64L58 22L78 42L36 84ZM63 17L72 8Q76 5 80 9L91 20Q95 24 92 28L83 37Z"));
    public static readonly Sprite Trash = Solid(new("M14 18H38V9H62V18H86V29H14ZM21 35H79L74 92H26Z", "M37 46H44V80H37ZM56 46H63V80H56Z"));
    /// <summary>
    /// The rear sheet is only a line along its visible edges. It stops at x 22 and y 18, short of
    /// the front sheet's corner at (34, 30), and that gap is what parts the two sheets in one
    /// colour.
    /// </summary>
    public static readonly Sprite Copy = Icon(s => s.Flat(Shape.Box(34, 30, 54, 62, 8), White).Line("M22 70H16V12H62V18", White, 9));
    public static readonly Sprite Paste = Solid(new("M18 16H36V8H64V16H82V92H18Z", "M30 28H70V36H30ZM30 50H70V57H30ZM30 68H58V75H30Z"));
    /// <summary>
    /// The three holes have a radius of 8 and their centres at (32, 32), (50, 50) and (68, 68),
    /// along the diagonal.
    /// </summary>
    public static readonly Sprite Dice = Solid(new("M24 12H76Q88 12 88 24V76Q88 88 76 88H24Q12 88 12 76V24"
        + "Q12 12 24 12Z", "M24 32a8 8 0 1 0 16 0a8 8 0 1 0-16 0ZM42 50a8 8 0 1 0 16 0a8 8 0 1 0-16 0Z"
        + "M60 68a8 8 0 1 0 16 0a8 8 0 1 0-16 0Z"));
    public static readonly Sprite Person = Icon(s => s.Dot(50, 30, 20, White).Flat("M14 90Q14 56 50 56Q86 56 86 90Z", White));
    public static readonly Sprite IdCard = Solid(new("M6 20H94V80H6Z", "M22 42a9 9 0 1 0 18 0a9 9 0 1 0-18 0ZM16 68Q18 54 31 54"
        + "Q44 54 46 68ZM54 36H84V44H54ZM54 54H76V62H54Z"));
    public static readonly Sprite Home = Solid(new("M50 8L95 50H82V90H60V62H40V90H18V50H5Z"));
    public static readonly Sprite Play = Solid(new("M26 12L86 50L26 88Z"));
    public static readonly Sprite Pause = Drawn("M34 20V80M66 20V80");
    public static readonly Sprite Speech = Solid(new("M22 14H78Q92 14 92 28V56Q92 70 78 70H48L24 90V70Q8 70 8 56V28Q8 14 22 14Z"));
    public static readonly Sprite Screen = Icon(s => s.Line(Shape.Box(12, 18, 76, 50, 6), White, 9).Line("M50 70V84M32 86H68", White, 9));
    /// <summary>
    /// The handles start and end on or inside the cup's outline, so stroke and fill merge into one
    /// shape.
    /// </summary>
    public static readonly Sprite Trophy = Icon(s => s.Flat("M26 10H74V38Q72 58 56 62V76H72V90H28V76H44V62Q28 58 26 38Z", White)
        .Line("M26 22H12Q10 44 30 48M74 22H88Q90 44 70 48", White, 7));

    /// <summary>
    /// The stroke is 14 wide and so reaches 7 to either side of the path; keep paths well inside
    /// the frame. Minus, for one, is a line at y 50 that covers 43 to 57.
    /// </summary>
    static Sprite Drawn(string lines, [CallerMemberName] string name = "") => Icon(s => s.Line(lines, White, 14), name);

    /// <summary>
    /// The triangle is both filled and stroked with the width Drawn uses, which thickens it by 7
    /// all round to match the line signs.
    /// </summary>
    static Sprite Pointing(float turn, [CallerMemberName] string name = "") =>
        Icon(s => s.Place(50, 50, 100, turn, () => s.Flat("M50 26L80 70H20Z", White).Line("M50 26L80 70H20Z", White, 14)), name);

    /// <summary>
    /// Patches may be null, and then the body is used as it is, since there is nothing to subtract.
    /// Otherwise they become holes, so whatever colour they have elsewhere is lost here.
    /// </summary>
    static Sprite Solid(Motif motif, [CallerMemberName] string name = "") => Icon(s => s.Flat(
        motif.Patches is null ? Shape.Path(motif.Body) : Shape.Path(motif.Body).Minus(Shape.Path(motif.Patches)), White), name);
}
