/*
 * Builds outdoor props as delegates: a member only captures its dyes or motif, and the drawing
 * runs later, when s.Put hands the result a stage. Coordinates are local to the prop, with y
 * falling below zero as it rises, so a standing prop has its foot near y 0 and many reach about
 * -100. Chained calls are written back to front, so the order of the steps decides which shape
 * covers which. Path strings are SVG path data, where a minus sign also parts two numbers. Props
 * that glow call s.Light as their last statement.
 */
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Pigments;

namespace PonyTamer.Art.Arenas.Scenery;

/// <summary>Props that somebody built out of doors.</summary>
static class Buildings
{
    /// <summary>
    /// The chimney comes first, so that the roof, whose ridge is at -92, hides its foot at -76. The
    /// two windows start at x -37 and 19, and their bars run through the middles at -28 and 28.
    /// </summary>
    public static Prop House(Dye walls, Dye roof) => s => s.Shadow(58).Box(22, -102, 12, 26, 1, walls.Shade).Box(-46, -56, 92, 56, 1, walls)
        .Form("M-55-52L-38-92H38L55-52Z", roof).Line("M-43-66H43M-38-79H38", roof.Shade, 1.4f).Form("M-9 0V-24Q0-38 9-24V0Z", Brown)
        .Each(2, i => s.Pen.Box(-37 + i * 56, -40, 18, 18, 2, Frost).Line(Shape.Line(-28 + i * 56, -39, -28 + i * 56, -23), White, 1.4f));

    public static Prop Barn =>
        s => s.Shadow(60).Form("M-50 0V-54L-34-84L0-100L34-84L50-54V0Z", Red).Cord("M-54-52L-36-85L0-102L36-85L54-52", Cream, 4)
        .Line("M-22-2V-44H22V-2L-22-44M22-44L-22-2", Cream, 3).Ball(0, -68, 8, Cream);

    /// <summary>
    /// The sails turn about the tower's top at y -62, at 30, 120, 210 and 300 degrees. The sail
    /// path is drawn from its own origin, so moving the hub means changing only the point given to
    /// At.
    /// </summary>
    public static Prop Windmill =>
        s => s.Shadow(26).Form("M-20 0L-12-62H12L20 0Z", Cream).Form("M-16-60L0-80L16-60Z", Red).Box(-5, -16, 10, 16, 3, Brown)
        .Each(4, i => s.Pen.At(0, -62, 30 + i * 90, 1, 1, () => s.Pen.Form(Shape.Path("M0 0V-44H11V-10Z"), Tan, 0)));

    public static Prop Hay => s => s.Shadow(60).Box(-54, -70, 108, 70, 18, Gold).Line("M-24-68V-2M24-68V-2", Brown, 4);

    public static Prop Tent(Dye cloth) => s => s.Shadow(80).Form("M-76 0Q-30-40 0-96Q30-40 76 0Z", cloth)
        .Flat("M-24 0Q-6-30 0-66Q6-30 24 0Z", cloth.Outline).Line("M-8-82Q-26-36-52-4M8-82Q26-36 52-4", cloth.Lighter(0.5f), 3);

    public static Prop Campfire => s =>
    {
        s.Pen.Cord("M-40-2L40-16M-40-16L40-2", Brown, 12).Put(Motifs.Flame, Orange, 0, -54, 90, 0, Yellow);
        s.Light(0, -44, 190, Gold.WithAlpha(0.45f));
    };

    /// <summary>
    /// The flame goes down before the bowl, so the bowl hides whatever hangs below its rim at -64.
    /// A Dye such as flame is faded with Alpha, a pigment such as Gold with WithAlpha.
    /// </summary>
    public static Prop Brazier(Dye flame) => s =>
    {
        s.Shadow(20).Put(Motifs.Flame, flame, 0, -80, 42).Form("M-14 0L-5-10V-46L-20-56V-64H20V-56L5-46V-10L14 0Z", Slate);
        s.Light(0, -80, 56, flame.Alpha(0.45f));
    };

    public static Prop Lamp => s =>
    {
        s.Shadow(12).Form("M-6 0L-2-12V-78H2V-12L6 0Z", Dusk).Form("M-5-78L-8-93H8L5-78Z", Yellow).Form("M-10-93L0-101L10-93Z", Dusk);
        s.Light(0, -86, 30, Yellow.WithAlpha(0.5f));
    };

    /// <summary>
    /// The red bands follow the taper of the tower, which narrows from 15 at y -4 to 9 at y -74. At
    /// y -20 that gives a half width of about 13.6, hence 13.5, so a new outline needs new bands.
    /// </summary>
    public static Prop Lighthouse => s => s.Pen.Oval(0, 0, 36, 9, Slate).Form("M-15-4L-9-74H9L15-4Z", White)
        .Flat("M-13.500-20L-12-36H12L13.500-20ZM-11-50L-10-64H10L11-50Z", Red).Box(-7, -88, 14, 14, 1, Yellow)
        .Form("M-12-87L0-100L12-87Z", Red);

    /// <summary>
    /// Only the pole and cloth lean by 8 degrees about the foot. The shadow is laid outside At and
    /// stays level.
    /// </summary>
    public static Prop Parasol(Dye cloth) => s => s.Shadow(44).At(0, 0, 8, 1, 1, () => s.Pen.Cord("M0 0V-80", Cream, 3)
        .Form("M-54-66Q0-130 54-66Z", cloth).Flat("M-18-67Q-14-90 0-98Q14-90 18-67Z", White));

    /// <summary>
    /// The hull is painted last and covers the foot of the mast, which runs down to -20, below the
    /// deck at -24.
    /// </summary>
    public static Prop Ship(Dye sail) =>
        s => s.Pen.Cord("M0-20V-100", Brown, 2.5f).Form("M4-94Q40-64 38-30H4Z", sail).Form("M-4-84Q-30-56-34-30H-4Z", sail)
        .Form("M-50-24H54Q44 0 30 0H-36Z", Brown);

    public static Prop Wreck => s => s.Pen.At(0, 6, -9, 1, 1, () => s.Pen.Cord("M-4-30V-104M-34-88H26", Brown, 4)
        .Form("M-32-86H24L28-54L16-62L8-48L-4-64L-16-50L-22-64L-34-56Z", Silver)
        .Form("M-86-52H-52V-38H20L28-26L38-38H92Q78 0 46 0H-64Q-84-20-86-52Z", Brown).Line("M-78-26H16M-70-13H66", Brown.Shade(), 2)
        .Dots(Night, 4, -44, -20, -16, -20, 52, -24));

    /// <summary>
    /// This one rises to -120, higher than its neighbours, so it needs more headroom at the same
    /// size.
    /// </summary>
    public static Prop Mast => s => s.Pen.Line("M0-96L-70 0M0-96L70 0", Tan, 1).Box(-3, -120, 6, 120, 1, Brown)
        .Form("M-40-92H40Q50-66 42-42Q0-50-42-42Q-32-66-40-92Z", Cream).Cord("M-45-92H45", Brown, 3)
        .Put(Motifs.Horseshoe, Blue, 2, -69, 26);

    /// <summary>
    /// The cap and base come after the shaft and cover its ends at -94 and -4. Temple draws its
    /// columns with this prop, so a change here shows there too.
    /// </summary>
    public static Prop Pillar(Dye stone) => s => s.Shadow(18).Box(-9, -94, 18, 90, 0, stone).Line("M-4-88V-12M4-88V-12", stone.Shade, 1.1f)
        .Box(-14, -100, 28, 8, 2, stone).Box(-14, -8, 28, 8, 2, stone);

    public static Prop Stump(Dye stone) =>
        s => s.Shadow(28).Form("M-16-8V-84L-6-74L2-90L16-66V-8Z", stone).Line("M-7-66V-16M7-60V-16", stone.Shade, 2)
        .Box(-23, -12, 46, 12, 2, stone).Line("M-16-50Q0-44 4-32T16-22", Green, 4);

    /// <summary>
    /// The wall's outline runs up and over an arch of radius 26, whose crown is at y -60. The
    /// opening is left unpainted, and what was drawn behind the gate shows through. The towers
    /// stand at x -56 and 56.
    /// </summary>
    public static Prop Gate(Dye stone, Dye flag) => s => s.Pen.Form("M-56 0V-76H56V0H26V-34A26 26 0 0 0-26-34V0Z", stone)
        .Each(2, i => s.Pen.At(i * 112 - 56, 0, 0, 1, 1, () => s.Pen.Box(-16, -88, 32, 88, 1, stone).Form("M-21-86L0-116L21-86Z", flag)
            .Box(-4, -66, 8, 16, 4, Night))).Put(Motifs.Gem, flag, 0, -70, 18);

    /// <summary>
    /// The columns stand at x -48, -16, 16 and 48 in front of a darker back wall. Their feet are at
    /// y -8, where the upper step, painted later from -10 down, covers them.
    /// </summary>
    public static Prop Temple(Dye stone, Dye roof, Motif sign) => s => s.Pen.Box(-52, -66, 104, 60, 0, stone.Darker(0.5f))
        .Each(4, i => s.Put(Pillar(stone), i * 32 - 48, -8, 60)).Form("M-68-66L0-102L68-66Z", roof).Put(sign, Cream, 0, -80, 22)
        .Box(-64, -10, 128, 6, 1, stone).Box(-72, -5, 144, 6, 1, stone);

    /// <summary>A shining sign over a flight of steps.</summary>
    public static Prop Altar(Dye stone, Motif sign, Dye light) => s =>
    {
        // Steps widen by 13 on either side as they go down, from 40 to 66 to 92. Each is 10 high
        // but only 9 below the last, and the overlap of 1 leaves no gap.
        s.Shadow(54).Each(3, i => s.Pen.Box(-20 - i * 13, -27 + i * 9, 40 + i * 26, 10, 2, stone))
            .Hoop(0, -64, 35, 35, stone, 5).Put(sign, light, 0, -64, 54);
        s.Light(0, -64, 66, light.Alpha(0.35f));
    };

    public static Prop Portal(Dye light) => s =>
    {
        // Both arches are centred on y -54, with radii 46 and 35, which leaves an even rim of 11
        // around the opening.
        s.Pen.Form("M-46 0V-54A46 46 0 0 1 46-54V0Z", Dusk).Form("M-35 0V-54A35 35 0 0 1 35-54V0Z", light.Darker(0.4f))
            .Put(Motifs.Spiral, light, 0, -46, 68);
        s.Light(0, -46, 84, light.Alpha(0.4f));
    };

    /// <summary>
    /// The course lines end on the left edge and on the ridge of the shaded face. At y -24 those
    /// lie at about -73 and 23, so the line runs from -72 to 22.
    /// </summary>
    public static Prop Pyramid(Dye stone) =>
        s => s.Pen.Form(Shape.Path("M-96 0L0-100L96 0Z"), stone, 0).Flat("M0-100L96 0H30Z", stone.Shade)
        .Line("M-72-24H22M-48-49H15M-24-74H8", stone.Shade, 1.2f).Flat("M-30 0V-18H-14V0Z", stone.Outline);

    public static Prop Obelisk(Dye stone) =>
        s => s.Shadow(18).Form("M-12 0L-8-86L0-100L8-86L12 0Z", stone).Put(Motifs.Eye, Teal, 0, -70, 12)
        .Line("M-3-56H3M0-50V-42M-3-34L3-28M-3-20H3", stone.Outline, 1.2f);

    /// <summary>
    /// The windows step from side to side at x -10, 2 and -10, going down by 20, and the topmost
    /// alone is lit.
    /// </summary>
    public static Prop Tower(Dye stone) => s => s.Pen.Form("M-26 0L-20-84V-100H-11V-92H-3V-100L8-88L12-94L21-78L26 0Z", stone)
        .Each(3, i => s.Pen.Box(i % 2 * 12 - 10, -76 + i * 20, 7, 12, 3, i == 0 ? Yellow : Night))
        .Line("M14-70L8-60L14-54M-22-24Q-8-22-10-4", stone.Outline, 1);

    /// <summary>
    /// The lean is picked anew at each drawing, within 7 degrees either way, and the shadow stays
    /// level.
    /// </summary>
    public static Prop Grave => s => s.Shadow(44).At(0, 0, s.Between(-7, 7), 1, 1, () =>
        s.Pen.Form("M-32 0V-62A32 32 0 0 1 32-62V0Z", Silver.Shade()).Put(Motifs.Horseshoe, Slate, 0, -60, 30)
            .Line("M-16-30H16M-12-19H12", Slate, 3));

    public static Prop Fountain =>
        s => s.Shadow(70).Line("M0-60Q-6-110-26-92T-44-24M0-60Q6-110 26-92T44-24", Frost, 4).Box(-6, -62, 12, 44, 2, Silver)
        .Form("M-28-66H28Q22-50 0-50T-28-66Z", Silver).Oval(0, -22, 60, 8, Pigments.Sky).Box(-64, -20, 128, 20, 5, Silver);

    public static Prop Bench =>
        s => s.Shadow(80).Line("M-56 0V-80M56 0V-80", Dusk, 8).Each(3, i => s.Pen.Box(-72, -88 + i * 23, 144, 16, 4, Tan));

    public static Prop Banner(Dye cloth, Motif sign) => s => s.Pen.Form("M-22-98H22V-14L0 0L-22-14Z", cloth).Put(sign, Cream, 0, -56, 32)
        .Cord("M-27-98H27", Gold, 3);

    public static Prop Floodlight => s =>
    {
        s.Pen.Box(-1.5f, -84, 3, 84, 0, Slate).Box(-17, -100, 34, 19, 3, Slate)
            .Dots(White, 3.4f, -10, -95, 0, -95, 10, -95, -10, -87, 0, -87, 10, -87);
        s.Light(0, -91, 38, Cream.WithAlpha(0.6f));
    };

    public static Prop NeonSign(Motif sign, Dye light) => s =>
    {
        s.Pen.Box(-46, -96, 92, 92, 14, Night).Line(Shape.Box(-39, -89, 78, 78, 10), light, 4).Put(sign, light.Lighter(0.3f), 0, -50, 56);
        s.Light(0, -50, 96, light.Alpha(0.35f));
    };

    /// <summary>
    /// Rays start at every 30 degrees around the origin, so y places the middle of the burst and
    /// not a foot. Colours repeat after six, which gives opposite rays the same one and needs six
    /// entries in Rainbow.
    /// </summary>
    public static Prop Firework => s => s.Pen.Each(12, i => s.Pen.At(0, 0, i * 30, 1, 1, () =>
        s.Pen.Line("M0-18V-38", Rainbow[i % 6].Lighten(0.4f), 3).Dot(0, -48, 3, White)));

    /// <summary>
    /// Car 0 is the engine, with its nose to the right, and the others trail at x -150 and -300.
    /// The engine has three windows because a fourth, at x 37, would run into the sloping nose.
    /// </summary>
    public static Prop Train(Dye paint) => s => s.Pen.Each(3, car => s.Pen.At(car * -150, 0, 0, 1, 1, () => s.Pen
        .Form(car == 0 ? "M-72-12V-76H30Q70-70 80-12Z" : "M-72-12V-76H72V-12Z", paint).Flat("M-72-34H72V-27H-72Z", Cream)
        .Each(car == 0 ? 3 : 4, i => s.Pen.Box(-62 + i * 33, -66, 25, 24, 5, Frost)).Ball(-44, -10, 11, Dusk).Ball(44, -10, 11, Dusk)));

    /// <summary>
    /// The hangers begin on the curve of the cables, such as y -66 at x 24, so their tops must move
    /// with it.
    /// </summary>
    public static Prop BridgeTower =>
        s => s.Pen.Line("M0-96Q-50-24-110-18M0-96Q50-24 110-18M-24-66V0M-50-41V0M-78-25V0M24-66V0M50-41V0M78-25V0", Cream, 1)
        .Box(-5, -102, 10, 102, 2, Red);

    public static Prop PitProp =>
        s => s.Pen.Box(-62, -94, 9, 94, 1, Brown).Box(53, -94, 9, 94, 1, Brown).Cord("M-56-70L-36-92M56-70L36-92", Brown, 5)
        .Box(-70, -101, 140, 10, 1, Brown);

    /// <summary>
    /// The gold lumps are drawn first, and the cart's side, from y -74 down, hides their lower
    /// parts.
    /// </summary>
    public static Prop Cart => s => s.Shadow(64).Ball(-22, -76, 20, Gold).Ball(16, -78, 24, Gold).Form("M-60-74H60L48-16H-48Z", Slate)
        .Ball(-30, -13, 14, Dusk).Ball(30, -13, 14, Dusk);

    public static Prop Signpost =>
        s => s.Shadow(20).Box(-4, -96, 8, 96, 2, Brown).Form("M-30-88H26L40-76L26-64H-30Z", Tan).Line("M-20-76H20", Brown, 3);
}
