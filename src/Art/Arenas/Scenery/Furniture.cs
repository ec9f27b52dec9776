/*
 * Builds indoor props in the same manner as Buildings: a member returns a delegate that draws on
 * the stage it is given, in local coordinates with y negative upwards. Standing pieces have their
 * feet at about y 0, while hung ones, such as the chandelier, are placed by the same origin though
 * nothing of them rests there. Shapes are listed from back to front, and many joints depend on a
 * later shape hiding the end of an earlier one. Some pieces pick colours or heights from the stage
 * while they draw, so those are not settled when the prop is made.
 */
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Pigments;

namespace PonyTamer.Art.Arenas.Scenery;

/// <summary>Props for rooms.</summary>
static class Furniture
{
    /// <summary>
    /// The view is painted first, then the bars, then the curtains over the frame, and the pole at
    /// y -97 covers the curtains' top edge.
    /// </summary>
    public static Prop Window(Dye curtains) => s => s.Pen.Box(-42, -92, 84, 88, 4, White).Flat(Shape.Box(-36, -86, 72, 74), Frost)
        .Flat("M-36-12V-30Q-10-46 8-30Q24-38 36-32V-12Z", Lime).Line("M0-86V-12M-36-52H36", White, 4)
        .Form("M-52-96H-22Q-24-56-44-40L-40 0H-52Z", curtains).Form("M52-96H22Q24-56 44-40L40 0H52Z", curtains)
        .Cord("M-56-97H56", Brown, 4);

    /// <summary>
    /// The T command mirrors the first curve, which makes a full wave from rim to rim. The arc then
    /// closes the water along the glass: its lowest point, -48 + 34, meets the bottom of the pane
    /// at -14.
    /// </summary>
    public static Prop Porthole =>
        s => s.Pen.Ball(0, -50, 48, Gold).Ball(0, -50, 36, Frost).Flat("M-36-48Q-18-58 0-48T36-48A36 34 0 0 1-36-48Z", Blue);

    public static Prop Picture(Motif subject, Dye color) =>
        s => s.Pen.Box(-44, -98, 88, 96, 3, Gold).Flat(Shape.Box(-35, -89, 70, 76), Cream)
        .Put(subject, color, 0, -51, 58);

    /// <summary>
    /// Both hands are one bent stroke through the centre at y -50, and they read about four
    /// o'clock.
    /// </summary>
    public static Prop WallClock => s => s.Pen.Ball(0, -50, 48, Brown).Dot(0, -50, 39, White).Line("M0-78V-50L20-40", Night, 6);

    public static Prop Bookcase => s => s.Shadow(42).Box(-36, -100, 72, 100, 2, Brown).Each(3, shelf =>
        s.Pen.Flat(Shape.Box(-31, -94 + shelf * 30, 62, 25), Brown.Outline()).Each(7, i =>
        {
            // A compartment is 25 high, so a book of at most 23 stays clear of the shelf above.
            float tall = s.Between(15, 23);
            // Books stand on the compartment's floor at -69 + shelf * 30, and their tops vary. The
            // seventh ends at x 28.4, inside the edge at 31.
            s.Pen.Flat(Shape.Box(-29 + i * 8.4f, -69 + shelf * 30 - tall, 7, tall, 1), s.AnyOf(Rainbow).Lighten(0.15f));
        }));

    public static Prop Sofa(Dye cloth) =>
        s => s.Shadow(108).Box(-84, -96, 168, 70, 22, cloth).Box(-84, -46, 168, 42, 8, cloth.Lighter(0.15f))
        .Box(-102, -62, 28, 60, 12, cloth).Box(74, -62, 28, 60, 12, cloth).Box(-64, -78, 36, 34, 9, Cream);

    /// <summary>
    /// The mattress covers the pillow's lower edge, and the blanket starts at x -38, just over the
    /// pillow's end at -34.
    /// </summary>
    public static Prop Bed(Dye blanket) => s => s.Shadow(104).Box(-98, -96, 14, 96, 5, Brown).Box(84, -66, 14, 66, 5, Brown)
        .Box(-82, -72, 48, 24, 11, White).Box(-84, -54, 168, 36, 5, Cream).Box(-38, -60, 122, 46, 9, blanket);

    /// <summary>
    /// The vase is drawn after the flower and hides its lower end. Vase and mug both end at y -62,
    /// which is the top of the table.
    /// </summary>
    public static Prop Table =>
        s => s.Shadow(66).Box(-50, -52, 9, 52, 2, Brown).Box(41, -52, 9, 52, 2, Brown).Box(-64, -62, 128, 14, 5, Tan)
        .Put(Motifs.Flower, Rose, -16, -96, 28, 0, Yellow).Box(-24, -84, 16, 22, 6, Pigments.Sky).Box(18, -75, 16, 13, 4, White);

    /// <summary>
    /// The leaves lean by -48, 24, -24, 48 and 0 degrees in that order, because i * 3 % 5 runs 0,
    /// 3, 1, 4, 2. The upright leaf so comes last, in front, and the pot then covers the point at y
    /// -28 where they meet.
    /// </summary>
    public static Prop Plant => s => s.Shadow(24).Each(5, i => s.Pen.At(0, -28, i * 3 % 5 * 24 - 48, 1, 1, () =>
        s.Pen.Form("M0 0Q-18-40 0-68Q18-40 0 0Z", Green))).Form("M-20-32H20L14 0H-14Z", Orange.Shade());

    public static Prop FloorLamp => s =>
    {
        s.Shadow(16).Cord("M0-2V-74M-9-2H9", Brown, 3).Form("M-20-70L-11-98H11L20-70Z", Yellow);
        s.Light(0, -80, 50, Yellow.WithAlpha(0.35f));
    };

    public static Prop Hearth => s =>
    {
        // The chimney breast goes up to y -170, well above the usual height, so a hearth needs
        // room over it.
        s.Pen.Box(-36, -170, 72, 100, 0, Slate).Box(-54, -72, 108, 72, 2, Slate).Form("M-32 0V-34Q0-66 32-34V0Z", Night)
            .Put(Motifs.Flame, Orange, 0, -21, 44, 0, Yellow).Box(-60, -78, 120, 9, 2, Brown).Put(Motifs.Horseshoe, Gold, 0, -108, 28);
        s.Light(0, -22, 70, Gold.WithAlpha(0.35f));
    };

    /// <summary>
    /// Two crates stand at x -26 and 26 with a gap of 4 between them. The third is set at x -4 and
    /// lifted by 50, just over a crate's height of 49.
    /// </summary>
    public static Prop Crates => s => s.Shadow(58).Each(3, i => s.Pen.At(i == 2 ? -4 : i * 52 - 26, i == 2 ? -50 : 0, 0, 1, 1, () =>
        s.Pen.Box(-24, -49, 48, 49, 2, Tan).Line("M-18-43H18V-7H-18ZM-18-7L18-43", Brown, 2.5f)));

    public static Prop Barrel =>
        s => s.Shadow(44).Form("M-30 0Q-46-48-30-96H30Q46-48 30 0Z", Brown).Line("M-35-24H35M-35-72H35", Silver, 6);

    public static Prop Chest(bool bites) => s =>
    {
        // This box is the inside, seen in the gap between the lid's edge at y -68 and the body's
        // top at -48. The lid and body must be painted after it.
        s.Shadow(66).Box(-52, -70, 104, 30, 0, bites ? Wine : Gold).Box(-56, -48, 112, 48, 4, Brown)
            .Form("M-56-68Q-56-104 0-104T56-68Z", Brown)
            .Line("M-34-97V-70M34-97V-70M-34-46V-3M34-46V-3", Gold, 7).Put(Motifs.Gem, Rose, 0, -28, 24);
        // Five teeth, each 20 wide, run from x -50 to 50 along the lid's edge. Their points reach
        // y -52, just short of the body.
        if (bites) s.Pen.Flat("M-50-67l10 15l10-15l10 15l10-15l10 15l10-15l10 15l10-15l10 15l10-15Z", White)
            .Dots(Yellow, 6, -14, -85, 14, -85);
    };

    public static Prop Desk =>
        s => s.Shadow(74).Box(-66, -48, 132, 48, 2, Silver).Line("M22-34H54M22-18H54", Slate, 3).Box(-72, -55, 144, 9, 3, Dusk)
        .Box(-22, -64, 8, 9, 0, Slate).Box(-44, -98, 52, 36, 4, Night).Line("M-36-72L-26-84L-16-76L0-90", Lime, 2.5f);

    public static Prop SchoolDesk =>
        s => s.Shadow(64).Line("M-46 0V-60M46 0V-60", Slate, 7).Box(-60, -72, 120, 20, 4, Tan).Box(-26, -83, 44, 10, 2, Red);

    /// <summary>
    /// The arrows use relative steps: after one barb the pen moves back to the tip and draws the
    /// other. They lead from the drop to the flame and on to the leaf.
    /// </summary>
    public static Prop Blackboard => s => s.Pen.Box(-110, -98, 220, 96, 3, Tan).Flat(Shape.Box(-104, -92, 208, 82), Color.Hex(0x2f6655))
        .Put(Motifs.Drop, Pigments.Sky, -68, -52, 36).Put(Motifs.Flame, Orange, 0, -52, 36).Put(Motifs.Leaf, Lime, 68, -52, 36)
        .Line("M-46-52H-24l-6-6m6 6l-6 6M22-52H44l-6-6m6 6l-6 6", White, 2);

    public static Prop Screen(Motif sign, Dye light) => s =>
    {
        s.Pen.Box(-84, -98, 168, 96, 6, Slate).Flat(Shape.Box(-78, -92, 156, 82, 3), Night).Put(sign, light, -38, -51, 58)
            .Line("M6-76H64M6-62H44M6-24L20-42L34-30L48-46L64-36", light, 3);
        s.Light(0, -50, 110, light.Alpha(0.15f));
    };

    /// <summary>
    /// The lamps sit at the middle of each slot, 5.5 below its top, and each picks its own colour.
    /// </summary>
    public static Prop Servers =>
        s => s.Shadow(32).Box(-26, -100, 52, 100, 3, Dusk).Each(6, i => s.Pen.Flat(Shape.Box(-21, -94 + i * 15, 42, 11, 2), Night)
        .Each(3, lamp => s.Pen.Dot(-14 + lamp * 7, -88.5f + i * 15, 2, s.AnyOf(Lime, Red, Frost))));

    public static Prop Tank(Dye fluid) => s =>
    {
        // The lid and base are drawn after the fluid and cover its ends at y -90 and -12.
        s.Shadow(32).Box(-22, -90, 44, 78, 6, fluid).Put(Motifs.Gem, fluid.Lighter(0.6f), 0, -50, 24).Line("M-15-80V-56", Gloss, 3)
            .Dots(Gloss, 2, 10, -72, 14, -30, -8, -26).Box(-27, -100, 54, 13, 4, Slate).Box(-27, -16, 54, 16, 4, Slate);
        s.Light(0, -50, 56, fluid.Alpha(0.25f));
    };

    public static Prop Door(Dye paint) => s => s.Pen.Box(-30, -100, 60, 100, 2, paint.Lighter(0.5f)).Box(-24, -94, 48, 94, 1, paint)
        .Line("M-15-84H15V-56H-15ZM-15-40H15V-14H-15Z", paint.Shade, 1.5f).Ball(18, -47, 2.6f, Gold);

    public static Prop Chandelier => s =>
    {
        // The candles stand at x -56, -26, 26 and 56, where the arms end. Two formulas are needed
        // because the middle gap is 52 and the others 30. Each candle is centred 10 above the
        // arm's end at y -44, so its foot just touches it.
        s.Pen.Cord("M0-130V-20M-56-44Q-50-8 0-22Q50-8 56-44M-26-44Q-24-22 0-22Q24-22 26-44", Gold, 4)
            .Each(4, i => s.Pen.Oval(i < 2 ? i * 30 - 56 : i * 30 - 34, -54, 6, 10, Cream)).Put(Motifs.Shard, Frost, 0, -6, 26);
        s.Light(0, -44, 110, Yellow.WithAlpha(0.3f));
    };

    public static Prop PaperScreen =>
        s => s.Pen.Box(-38, -100, 76, 100, 0, Cream).Line("M-38-100H38V0H-38ZM-13-100V0M13-100V0M-38-75H38M-38-50H38M-38-25H38",
        Brown, 1.8f);

    public static Prop Gong => s => s.Shadow(54).Cord("M-44 0V-92M44 0V-92M-54-92H54", Wine, 7).Line("M-12-88V-76M12-88V-76", Night, 2)
        .Ball(0, -48, 32, Gold)
        .Put(Motifs.Fist, Orange, 0, -49, 32);

    /// <summary>
    /// The bars come after the water but stop at y -48, just above its upper edge at -46, so they
    /// seem to go down behind it.
    /// </summary>
    public static Prop Drain(Dye water) => s => s.Pen.Ball(0, -62, 36, Slate).Dot(0, -62, 28, Night).Flat("M-22-46H22L25 2H-25Z", water)
        .Line("M-13-86V-48M0-89V-48M13-86V-48", Slate, 3).Line("M-12-38V-14M9-30V-4", Gloss, 2)
        .Dots(water.Lighter(0.6f), 7, -24, 1, -8, 3, 8, 1, 24, 3);

    public static Prop Sarcophagus => s => s.Shadow(28).Form("M-15 0L-25-66L-15-98H15L25-66L15 0Z", Gold).Ball(0, -76, 11, Cream)
        .Line("M-7-77H-3M3-77H7", Night, 2).Line("M-19-54H19M-17-40H17M-15-26H15M-13-13H13", Teal, 4);
}
