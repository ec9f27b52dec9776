/*
 * Supplies half-finished objects as extension methods on Sketch, for icons to recolour and build
 * on. Each method paints onto the sketch it is given and returns a sketch, so a caller can chain
 * its own details on top. Apart from Cube, they draw at fixed coordinates in a square of 100
 * units, so a caller who wants one elsewhere must move the sketch first. Strokes are painted in
 * order, and many joins are hidden simply because a later shape covers the edge of an earlier one.
 */
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;

namespace PonyTamer.Art.Icons;

/// <summary>Objects that several item icons are built on.</summary>
static class Props
{
    /// <summary>
    /// The cord lies across the neck, which is 24 wide at y = 32, and sticks out 2 units on either
    /// side so that it reads as tied round.
    /// </summary>
    public static Sketch Pouch(this Sketch s, Color color) =>
        s.Form("M38 32L28 12Q40 18 50 11Q60 18 72 12L62 32Q90 50 86 76Q82 91 50 91Q18 91 14 76Q10 50 38 32Z", color)
        .Cord("M36 32H64", Gold, 5);

    /// <summary>
    /// The liquid's arc has nearly the same centre as the bulb but a radius of 26 against about 30,
    /// which leaves a rim of glass. Change the two arcs together.
    /// </summary>
    public static Sketch Flask(this Sketch s, Color liquid) => s.Form("M40 20H60V36A30 29 0 1 1 40 36Z", Frost)
        .Flat("M25 56Q38 50 50 56T75 56A26 26 0 1 1 25 56Z", liquid).Box(37, 9, 26, 13, 4, Tan).Line("M31 62Q30 72 37 78", Gloss, 4);

    /// <summary>
    /// The label spans x 26 to 74, the full width of the body, so a change to the body's sides must
    /// be matched in the box.
    /// </summary>
    public static Sketch Bottle(this Sketch s, Color color, Color cap) =>
        s.Form("M41 18H59V30Q74 36 74 48V84Q74 92 66 92H34Q26 92 26 84V48Q26 36 41 30Z", color).Box(38, 8, 24, 13, 4, cap)
        .Flat(Shape.Box(26, 50, 48, 30), Cream).Line("M34 44L42 38", Gloss, 4);

    public static Sketch Jar(this Sketch s, Color color, Color lid) => s.Box(20, 26, 60, 65, 16, color).Box(24, 12, 52, 16, 5, lid)
        .Line("M28 42V60", Gloss, 4);

    /// <summary>
    /// Nozzle, shoulder and can are painted from the top down, each hiding the lower edge of the
    /// one before.
    /// </summary>
    public static Sketch SprayCan(this Sketch s, Color color) => s.Box(34, 10, 16, 14, 3, White)
        .Form("M20 38Q22 22 42 22Q62 22 64 38Z", Silver).Box(20, 36, 44, 56, 6, color)
        .Cord("M62 14L84 8M62 19L88 21M68 28L84 35", color.Lighten(0.5f), 2.5f);

    public static Sketch Stone(this Sketch s, Color color) => s.Form("M36 11L68 14L89 42L84 76L54 91L20 82L10 44Z", color)
        .Flat("M38 17L64 19L50 30L20 42Z", color.Lighten(0.4f));

    public static Sketch Coin(this Sketch s, Color color) => s.Ball(50, 50, 40, color)
        .Line(Shape.Circle(50, 49, 32), color.Lighten(0.5f));

    public static Sketch Card(this Sketch s, Color color) => s.Box(8, 22, 84, 58, 9, color);

    /// <summary>
    /// The collar covers the top of both cloak and lining, and the clasp comes last because it sits
    /// on the collar's lower edge.
    /// </summary>
    public static Sketch Cloak(this Sketch s, Color color, Color trim) =>
        s.Form("M36 22H64Q82 46 91 82Q70 94 50 86Q30 94 9 82Q18 46 36 22Z", color).Flat("M50 32L62 87Q50 83 38 87Z", color.Outline())
        .Form("M50 34Q22 34 28 18Q36 8 50 12Q64 8 72 18Q78 34 50 34Z", trim).Ball(50, 35, 5, Gold);

    public static Sketch Boot(this Sketch s, Color color, Color trim) => s.Form("M34 20H68Q66 50 84 80H24Q34 52 34 20Z", color)
        .Box(29, 12, 44, 15, 6, trim).Box(21, 77, 67, 12, 5, trim).Line("M42 36Q41 54 36 68", Gloss, 4);

    /// <summary>
    /// The strap and stirrup go on before the seat, which hides the strap's upper end. The
    /// stirrup's top, 84 - 6 = 78, meets the strap's lower end.
    /// </summary>
    public static Sketch Saddle(this Sketch s, Color color, Color blanket) => s.Form("M18 42H82V66Q82 74 72 74H28Q18 74 18 66Z", blanket)
        .Cord("M50 56V78", Brown, 6).Hoop(50, 84, 8, 6, Silver, 4)
        .Form("M8 26Q16 18 26 32Q48 44 70 30L74 18H88L86 34Q88 50 68 52Q64 66 50 66Q36 66 32 52Q10 48 8 26Z", color);

    /// <summary>
    /// Painted from back to front: the tails, the dark inside of the loop, the front of the band,
    /// then the knot over the place where they meet.
    /// </summary>
    public static Sketch Headband(this Sketch s, Color color) =>
        s.Form("M74 50Q94 62 92 86L80 80Q80 66 70 58ZM72 52Q74 74 62 90L55 79Q66 68 64 54Z", color)
        .Oval(46, 32, 36, 13, color.Shade().Shade()).Form("M10 32Q46 52 82 32V52Q46 74 10 52Z", color).Ball(77, 50, 8, color);

    /// <summary>
    /// The caller's lens path has to fit the fixed parts: arms that end at x = 10 and x = 90, a
    /// bridge from 42 to 58, and gloss strokes near the upper left of each lens.
    /// </summary>
    public static Sketch Glasses(this Sketch s, string lenses, Color lens, Color frame) =>
        s.Cord("M10 42L18 24M90 42L82 24M42 44Q50 39 58 44", frame, 4).Cord(lenses, frame, 3).Flat(lenses, lens)
        .Line("M20 54L28 46M66 54L74 46", Gloss, 4);

    /// <summary>
    /// Only the chain is drawn. It leaves and returns to (50, 46), which is where a caller should
    /// hang the ornament.
    /// </summary>
    public static Sketch Pendant(this Sketch s, Color chain) => s.Cord("M50 46Q14 24 28 12Q50 4 72 12Q86 24 50 46", chain, 3);

    public static Sketch Medal(this Sketch s, Color ribbon, Color metal) =>
        s.Form("M32 56L20 90L34 85L42 94L50 66L58 94L66 85L80 90L68 56Z", ribbon).Form(Shape.Star(50, 41, 35, 29, 12), metal);

    /// <summary>
    /// The turns of -92, -45 and 4 fan the leaves out to the left, the top and the right of the
    /// stem.
    /// </summary>
    public static Sketch Sprig(this Sketch s, Color color) => s.Cord("M46 91Q52 74 50 50", Green, 5).Put(Leaf, color, 29, 55, 50, -92)
        .Put(Leaf, color, 72, 55, 50, 4).Put(Leaf, color, 50, 31, 52, -45);

    /// <summary>
    /// After the colour and the radius, Dots reads its numbers as x and y pairs, so these ten make
    /// five grains.
    /// </summary>
    public static Sketch Heap(this Sketch s, Color color) => s.Form("M9 80Q30 68 40 46Q50 32 60 46Q70 68 91 80Q50 98 9 80Z", color)
        .Dots(color.Lighten(0.6f), 2.5f, 46, 56, 58, 68, 38, 74, 68, 78, 52, 80);

    /// <summary>
    /// The side faces reuse the corners of a hexagon of radius 44: half its width is 44 × 0.866, or
    /// about 38, which gives x = 12 and 88. A new radius needs new face paths. The top face is
    /// whatever the two sides leave bare.
    /// </summary>
    public static Sketch Cube(this Sketch s, Color color, float x, float y, float size) =>
        s.Place(x, y, size, 0, () => s.Form(Shape.Hexagon(50, 50, 44), color, shade: 0).Flat("M50 50L88 28V72L50 94Z", color.Shade())
        .Flat("M50 50L12 28V72L50 94Z", Color.Lerp(color, Lilac, 0.25f)).Dots(Lilac, 2, 26, 52, 38, 70, 48, 26, 60, 32));

    public static Sketch Scroll(this Sketch s, Color ends) => s.Box(20, 18, 60, 64, 2, Cream).Box(12, 9, 76, 13, 6, ends)
        .Box(12, 78, 76, 13, 6, ends);
}
