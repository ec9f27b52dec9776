/*
 * Draws the buildings, the train and the train's animated door and signs from code, with x 0 in
 * the middle and y 0 near the ground, negative upwards. Building wraps Standing to add a ground
 * shadow and mark a door, and House wraps Building for the coloured variants. Walls, Roof, Door
 * and the other helpers return the sketch so that they chain, and each step paints over the ones
 * before. The carriage, its door clips and its signs share coordinates because they are laid over
 * one another, so they have to be changed together.
 */
using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Places.Prop;

namespace PonyTamer.Art.Places;

/// <summary>Houses and halls. Each is an odd number of cells wide, with its door in the middle of the bottom row.</summary>
public static class Buildings
{
    /// <summary>
    /// Has to stay above RedHouse, which reads it while the static fields are being filled in
    /// order.
    /// </summary>
    static readonly Color Tiles = Color.Hex(0xe4604e);

    public static readonly Prop RedHouse = House(Tiles, Cream);
    public static readonly Prop BlueHouse = House(Color.Hex(0x4f8fe0), Color.Hex(0xf4f0ff));
    public static readonly Prop GreenHouse = House(Color.Hex(0x3fae8a), Color.Hex(0xffe9c0));
    public static readonly Prop PurpleHouse = House(Color.Hex(0x9a68d8), Color.Hex(0xffe4ee));

    /// <summary>
    /// The thatch comes after the walls and windows, so that its ragged lower edge hangs over them.
    /// </summary>
    public static readonly Prop Hut = Building(3, 2, 200, s => Walls(s, 90, 84, Color.Hex(0xb98d6a)).Door(Color.Hex(0x6a4a70))
        .Pane(-58, -62, 30, 30, Brown).Pane(58, -62, 30, 30, Brown)
        .Form(Shape.Path("M-110-76Q-60-120 0-192Q60-120 110-76q-14 10-28 0q-14 12-28 2q-14 12-28 2q-26 10-52 0q-14 10-28-2q-14 10-28-2q-14 10-28 0z"), Color.Hex(0xc9b45c), 9)
        .Line("M-12-160l-40 64M4-150v56M18-156l38 58", Color.Hex(0xa08c48)));

    /// <summary>A fen-dweller's hut up on stilts above the wet ground, under a thatch gone green with moss.</summary>
    public static readonly Prop StiltHut = Building(3, 2, 226, s => s
        .Each(4, i => s.Box(-80 + i * 50, -36, 10, 34, 2, Color.Hex(0x6d5570)))
        .At(0, -28, 0, 1, 1, () => Walls(s, 88, 80, Color.Hex(0xa8906c)).Door(Color.Hex(0x4f6f5c), 22)
            .Pane(-56, -54, 28, 28, Color.Hex(0xfff0a8)).Pane(56, -54, 28, 28, Color.Hex(0xfff0a8))
            .Form(Shape.Path("M-108-72Q-58-116 0-186Q58-116 108-72q-14 10-28 0q-14 12-28 2q-14 12-28 2q-26 10-52 0q-14 10-28-2q-14 10-28-2q-14 10-28 0z"), Color.Hex(0x6f9a5c), 9)
            .Line("M-12-154l-40 64M4-144v56M18-150l38 58", Color.Hex(0x557a48)).Dots(Lilac, 4, -60, -92, 44, -104, 10, -150))
        .Each(3, i => s.Box(-24, -10 - i * 9, 48, 6, 2, Brown)));

    /// <summary>
    /// The awnings are drawn after the windows, so that they hang over the top of the glass.
    /// </summary>
    public static readonly Prop Shop = Building(5, 3, 262, s => Walls(s, 154, 116, Cream).Roof(154, 116, 128, Blue).Door(Sky)
        .Pane(-92, -74, 84, 50, White).Pane(92, -74, 84, 50, White).Awning(-92, -104, 108, Blue).Awning(92, -104, 108, Blue).Plaque(0, -172, Motifs.Gem, Gold));

    /// <summary>
    /// The gable front covers the middle of the wall and roof behind it, so it follows them, and
    /// the door and plaque then go on top of it.
    /// </summary>
    public static readonly Prop Stable = Building(7, 4, 346, s => Walls(s, 218, 124, Color.Hex(0xfff0f2)).Roof(218, 124, 150, Color.Hex(0xf2739f))
        .Form(Shape.Path("M-92-2v-190l26-80 66-48 66 48 26 80v190z"), Color.Hex(0xfff6ee), 6)
        .Cord("M-102-184l30-92 72-52 72 52 30 92", Rose, 15).Door(Rose, 38).Plaque(0, -206, Motifs.Heart, Rose)
        .Line("M-88-122h176", Pink, 7).Pane(-154, -90, 60, 48, Pink).Pane(154, -90, 60, 48, Pink).Planter(-154).Planter(154));

    /// <summary>
    /// The clock tower goes first, so that the roof hides its foot: the tower ends at -272 and the
    /// roof rises to -156 - 136 = -292. The inner columns leave a gap from -46 to 46, just enough
    /// for a door whose step spans -42 to 42. The pediment is drawn last of these, over the tops of
    /// the columns.
    /// </summary>
    public static readonly Prop Hall = Building(9, 4, 420, s => s.Box(-44, -372, 88, 100, 4, Cream).Form("M-58-364l58-50 58 50z", Violet)
        .Ball(0, -332, 24, White).Line("M0-348v16l11 7", Night, 4)
        .Then(() => Walls(s, 282, 156, Color.Hex(0xf3ead8)).Roof(282, 156, 136, Violet))
        .Each(4, i => s.Pane(new[] { -232, -160, 160, 232 }[i], -122, 44, 74, White))
        .Each(4, i => s.Box(new[] { -112, -68, 46, 90 }[i], -160, 22, 158, 4, White))
        .Form("M-134-152l134-88 134 88z", Cream).Put(Motifs.Horseshoe, Gold, 0, -186, 52).Door(Violet, 36));

    // Its gable stops a cell above the walls, so that it does not stand over the feet of whoever walks the platform behind.
    public static readonly Prop Station = Building(7, 3, 282, s => Walls(s, 218, 120, Color.Hex(0xe8a878)).Roof(218, 120, 116, Color.Hex(0x3f9c96))
        .Form("M-70-116v-72l70-58 70 58v72z", Cream).Cord("M-82-180l82-68 82 68", Color.Hex(0x2f7f80), 11)
        .Ball(0, -186, 30, White).Line("M0-206v20l14 8", Night, 4).Door(Teal, 34)
        .Each(4, i => s.Pane(new[] { -170, -96, 96, 170 }[i], -92, 46, 54, Cream)));

    // Its dome and mast sit low on the roof, so that they hide nobody on the way behind.
    public static readonly Prop Laboratory = Building(5, 3, 240, s => Walls(s, 154, 116, Color.Hex(0xeef4ff)).Roof(154, 116, 100, Slate)
        .Ball(96, -166, 36, Frost).Line("M74-182q9-11 21-11", White, 5)
        .Cord("M-96-170v-36M-112-210q16 18 32 0", Silver, 4).Ball(-96, -216, 7, Rose).Door(Teal)
        .Pane(-94, -86, 72, 48, Silver).Pane(94, -86, 72, 48, Silver).Plaque(0, -160, Motifs.Sparkle, Teal));

    /// <summary>
    /// Planked walls on stilts, a roof the colour of the lake, and a life ring by the door. The roof is kept low, for the
    /// lake road runs just behind it.
    /// </summary>
    public static readonly Prop Boathouse = Building(5, 3, 262, s => Walls(s, 150, 112, Color.Hex(0xd1a070)).Roof(150, 112, 86, Color.Hex(0x3fa6b4))
        .Line("M-146-86h292M-146-58h292M-146-30h292", Color.Hex(0xb07e52), 2.5f).Door(Color.Hex(0x2f7f8a))
        .Pane(-96, -92, 56, 42, Cream).Line(Shape.Circle(62, -66, 17), Red, 8)
        .Line("M41-66h8M75-66h8M62-87v8M62-53v8", White, 7).Cord("M82-8v-12M-82-8v-12", Brown, 6));

    /// <summary>It faces east.</summary>
    public static readonly Prop Locomotive = Standing(5, 1, 196, s => s.Box(-146, -56, 286, 22, 6, Night).Form("M128-56l34 44h-44z", Red)
        .Form("M78-120l-10-58h48l-10 58z", Night).Box(62, -188, 60, 14, 6, Gold).Ball(10, -128, 18, Gold)
        .Box(-60, -126, 196, 74, 34, Teal).Line("M-10-123v66M50-123v66", Gold, 6).Ball(138, -92, 13, Yellow)
        .Box(-146, -160, 104, 108, 8, Red).Box(-158, -176, 128, 20, 9, Night).Pane(-94, -142, 60, 44, Cream)
        .Wheel(-96, 36).Wheel(-8, 24).Wheel(50, 24).Wheel(104, 17).Cord("M-96-30L-8-22H50", Silver, 5));

    /// <summary>
    /// The door and its window are the same shapes that CarriageDoor draws when open is 0. Move or
    /// resize both together, or the door will jump when its clip starts.
    /// </summary>
    public static readonly Prop Carriage = Standing(5, 1, 180, s => s.Box(-164, -50, 328, 12, 4, Night).Box(-150, -152, 300, 112, 10, Wine)
        .Line("M-146-62h292", Gold, 5).Box(-158, -172, 316, 26, 12, Cream).Box(-24, -134, 48, 90, 8, Rose).Pane(0, -126, 32, 38, Cream)
        .Each(4, i => s.Pane(new[] { -116, -62, 62, 116 }[i], -130, 42, 48, Cream).Wheel(new[] { -114, -68, 68, 114 }[i], 20)));

    /// <summary>
    /// The carriage's door sliding into the wall beside it, leaving the dim doorway; drawn over the carriage, where it draws its
    /// own door, so that its first frame and the closed door look the same.
    /// </summary>
    public static readonly SpriteClip CarriageDoorOpen = Film(5, 180, 6, 14, loops: false, (s, t) => CarriageDoor(s, t));

    /// <summary>
    /// Plays the same drawing backwards: it starts with the bare doorway and ends on the shut door.
    /// </summary>
    public static readonly SpriteClip CarriageDoorClose = Film(5, 180, 6, 14, loops: false, (s, t) => CarriageDoor(s, 1 - t));

    /// <summary>The board over a carriage's door, dark until the train has something to say.</summary>
    public static Sprite CarriageSign => CarriageSignBlank.Frames[0];

    /// <summary>
    /// CarriageSign asks for this on each call and not while the class is being set up, which is
    /// why it can stand above it.
    /// </summary>
    static readonly SpriteClip CarriageSignBlank = Film(5, 180, 1, 1, loops: true, (s, _) => SignBoard(s), "Sign Blank");

    /// <summary>The board blinking its message: the doors parting or meeting, a way in or out, or the way that the train goes.</summary>
    public static readonly SpriteClip SignOpening = Sign("Sign Opening", "M-6-159h-12m5-5l-5 5 5 5M6-159h12m-5-5l5 5-5 5"),
        SignClosing = Sign("Sign Closing", "M-18-159h12m-5-5l5 5-5 5M18-159h-12m5-5l-5 5 5 5"),
        SignBoarding = Sign("Sign Boarding", "M0-152v-14m-6 6l6-6 6 6"), SignUnboarding = Sign("Sign Unboarding", "M0-166v14m-6-6l6 6 6-6"),
        SignMoveEast = Sign("Sign East", "M-14-159h28m-6-6l6 6-6 6"), SignMoveWest = Sign("Sign West", "M14-159h-28m6-6l-6 6 6 6");

    /// <summary>Three blinks, and then the board goes dark again.</summary>
    static SpriteClip Sign(string name, string mark) => Film(5, 180, SignFrames, 3, loops: false, (s, t) =>
    {
        // Turns t, from 0 to 1, back into a frame number from 0 to 6. Rounding matters because a
        // product just under a whole number would otherwise be cut down to the frame before.
        int frame = (int)MathF.Round(t * (SignFrames - 1));
        SignBoard(s);
        // Frames 0, 2 and 4 are bright, 1, 3 and 5 are dim, and 6 has no mark, so the clip ends on
        // the blank board.
        if (frame < SignFrames - 1) s.Line(mark, frame % 2 == 0 ? Yellow : Yellow.WithAlpha(0.4f), 4);
    }, name);

    /// <summary>
    /// Two frames for each of the three blinks and one dark frame at the end. Keep it odd, so that
    /// the last blink has its dim half.
    /// </summary>
    const int SignFrames = 7;

    /// <summary>
    /// Fits inside the carriage roof, which spans y -172 to -146, while the board spans -170 to
    /// -148.
    /// </summary>
    static Sketch SignBoard(Sketch s) => s.Box(-26, -170, 52, 22, 6, Night);

    /// <summary>
    /// Open runs from 0, shut, to 1, fully open. The dark doorway is painted at full size first,
    /// and the remaining door covers part of it.
    /// </summary>
    static void CarriageDoor(Sketch s, float open)
    {
        // Over six even steps the width goes 48, 38.4, 28.8, 19.2, 9.6, 0.
        float width = 48 * (1 - open);
        s.Box(-24, -134, 48, 90, 8, Night);
        // A sliver narrower than 8 is not drawn, as it would be thinner than the rounding of its
        // corners.
        if (width < 8) return;
        // The right edge stays at 24 while the left edge moves towards it, so the door seems to
        // slide into the wall.
        s.Box(24 - width, -134, width, 90, 8, Rose);
        // The window is 16 narrower than the door and is dropped once the door is down to 36, so
        // of the widths above it shows at 48 and 38.4.
        if (width > 36) s.Pane(24 - width / 2, -126, width - 16, 38, Cream);
    }

    /// <summary>
    /// The name is filled in by the compiler with the field being initialised, so renaming a field
    /// renames its prop.
    /// </summary>
    static Prop Building(int width, int depth, float height, Action<Sketch> draw, [CallerMemberName] string name = "") =>
        Standing(width, depth, height, s =>
        {
            // A cell is 64 wide. The shadow reaches 6 past the cells on both sides, so three cells
            // give -102 to 102, and it is painted before the building so that only its edges show.
            s.Flat(Shape.Box(-width * 32 - 6, -40, width * 64 + 12, 48, 16), Ink.OutlineTone.WithAlpha(0.18f));
            draw(s);
        }, name) with
        { HasDoor = true };

    /// <summary>
    /// Passes its own caller's name on, or every house would be called House. The chimney is drawn
    /// before the walls and roof, so that the roof covers its foot.
    /// </summary>
    static Prop House(Color roof, Color wall, [CallerMemberName] string name = "") => Building(5, 3, 266, s =>
        Walls(s.Box(74, -260, 34, 50, 3, Color.Hex(0xc98a70)), 150, 108, wall).Roof(150, 108, 124, roof).Door(Brown)
            .Pane(-90, -84, 52, 46, White).Pane(90, -84, 52, 46, White).Planter(-90).Planter(90), name);

    /// <summary>
    /// The wall stops 2 above the ground line. The darker strips, 18 high, mark the footing and the
    /// shadow under the eaves.
    /// </summary>
    static Sketch Walls(Sketch s, float half, float height, Color color) => s
        .Form(Shape.Box(-half, -height, half * 2, height - 2, 3), color, shade: 0)
        .Flat(Shape.Box(-half, -20, half * 2, 18), color.Shade()).Flat(Shape.Box(-half, -height, half * 2, 18), color.Shade());

    /// <summary>
    /// Takes the same half and eaves as Walls, and overhangs them by 18 at the sides and 6 at the
    /// bottom. Its sides slope inwards by 34 towards the ridge.
    /// </summary>
    static Sketch Roof(this Sketch s, float half, float eaves, float rise, Color color)
    {
        string outline = $"M{-half - 18} {6 - eaves}l34 {-rise}H{half - 16}l34 {rise}z";
        // Each scallop is 28 wide, and the count runs past the roof on purpose. With half at 150
        // there are 14, or 392 in all, starting at -192 and so passing the right edge at 168.
        string scallops = string.Concat(Enumerable.Repeat("q14 16 28 0", (int)(half / 14) + 4));
        // The outline also clips the rows, which trims the spare scallops. A rise of 124 gives 4
        // rows, 26 apart, and odd rows shift by half a scallop so that the tiles interlock.
        return s.Form(Shape.Path(outline), color, 9).Inside(Shape.Path(outline), () =>
            s.Each((int)(rise / 28), row => s.Line($"M{-half - 42 + row % 2 * 14} {-eaves - rise + 26 + row * 26}{scallops}", color.Shade(), 2.5f)))
            .Box(-half + 10, -eaves - rise, half * 2 - 20, 12, 6, color.Lighten(0.2f));
    }

    /// <summary>
    /// The arch is two mirrored curves, each half wide, so the door keeps its height of 80 above
    /// its base whatever its width. The step is drawn last, over the foot of the door.
    /// </summary>
    static Sketch Door(this Sketch s, Color color, float half = 25) => s
        .Form($"M{-half}-2v-52q0-28 {half}-28t{half} 28v52z", color).Line("M0-78v72", color.Shade(), 2).Dot(10, -36, 3.5f, Gold)
        .Box(-half - 6, -7, half * 2 + 12, 10, 3, Silver);

    /// <summary>
    /// The box follows the leaves so that they seem to grow out of it. Its top at -36 sits just
    /// below the house windows, which end at -38.
    /// </summary>
    static Sketch Planter(this Sketch s, float x) => s.Puffs(Green, x - 17, -38, 9, x, -40, 10, x + 17, -38, 9)
        .Dots(Rose, 4, x - 17, -42, x + 16, -42).Dot(x, -45, 4, Yellow).Box(x - 30, -36, 60, 13, 3, Brown);

    static Sketch Plaque(this Sketch s, float x, float y, Motif motif, Color color) => s.Form(Shape.Hexagon(x, y, 42), White).Put(motif, color, x, y, 52);

    /// <summary>
    /// The centre is lifted by the radius plus 4, so wheels of different sizes rest on the same
    /// line.
    /// </summary>
    static Sketch Wheel(this Sketch s, float x, float radius) => s.Ball(x, -radius - 4, radius, Dusk).Dot(x, -radius - 5, radius * 0.6f, Slate).Dot(x, -radius - 5, 5, Gold);

    /// <summary>
    /// Lets a helper that is not an extension, such as Walls, run at the right point in a chain
    /// without breaking it.
    /// </summary>
    static Sketch Then(this Sketch s, Action draw)
    {
        draw();
        return s;
    }

    /// <summary>
    /// Here x is the middle and y the top edge. Six strips share the width, 18 each for 108,
    /// alternating from the given colour on the left to white on the right, and each ends in a
    /// rounded flap.
    /// </summary>
    internal static Sketch Awning(this Sketch s, float x, float y, float width, Color color) => s.Each(6, i =>
        s.Form(Shape.Path($"M{x - width / 2 + i * width / 6} {y}h{width / 6}v24q{-width / 12} 14 {-width / 6} 0z"), i % 2 == 0 ? color : White, 3));
}
