/*
 * Builds the scenery of meadow, bog, cave and lake bed as shared read-only props when the class is
 * initialised. An initialiser hands a drawing callback to Standing, Lying or Moving in Prop, which
 * frames it and supplies a Sketch whose origin is the middle of the footprint's lower edge, so y
 * is negative above the ground. Strokes paint in call order, later over earlier. Props that differ
 * mainly in colour share a private helper such as Broadleaf or Shards, and helpers that return a
 * Prop pass the field's name on. The palette fields come first because initialisers run from top
 * to bottom.
 */
using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Places.Prop;

namespace PonyTamer.Art.Places;

/// <summary>What grows and lies about out of doors, under water and under ground.</summary>
public static class Nature
{
    /// <summary>
    /// Broadleaf(Leaves) reads this while the class is still initialising. Moved below Tree, the
    /// field would hold only its default value at that moment.
    /// </summary>
    static readonly Color Leaves = Color.Hex(0x48ab60);
    static readonly Color BogLeaves = Color.Hex(0x4f8f8a);
    static readonly Color Stone = Color.Hex(0xa9a6c0);

    public static readonly Prop Tree = Broadleaf(Leaves);
    public static readonly Prop AppleTree = Broadleaf(Color.Hex(0x5dba58), fruit: Red);
    public static readonly Prop BlossomTree = Broadleaf(Pink, fruit: White);
    public static readonly Prop AutumnTree = Broadleaf(Color.Hex(0xf2a03c));

    /// <summary>White bark with dark marks, and a light crown that lets the sun through: the tree of the lake shore.</summary>
    public static readonly Prop Birch = Standing(1, 1, 150, s => s.Shadow(34).Form("M-8-12q3-24 1-58h14q-2 34 1 58q-8 4-16 0z", Color.Hex(0xf4f0ea))
        .Line("M-6-24h5M2-40h5M-5-56h6", Night, 2.5f)
        .Puffs(Color.Hex(0x8cd06a), 0, -108, 30, -24, -84, 22, 24, -86, 22, 0, -78, 22)
        .Line("M-18-116q6-10 16-11M-34-88q4-6 9-7", Color.Hex(0xd4f4a0), 4));

    /// <summary>
    /// Three tiers go on from the bottom up, so each overlaps the one beneath. Tips rise 27 a step
    /// (-98, -125, -152) while half-widths shrink by 9 (46, 37, 28) and the green lightens by 0.06.
    /// The top tip must stay under the height of 158.
    /// </summary>
    public static readonly Prop Pine = Standing(1, 1, 158, s => s.Shadow(36).Box(-8, -44, 16, 32, 4, Brown)
        .Each(3, i => s.Form(Shape.Path($"M0 {-98 - i * 27}Q{-14} {-62 - i * 30} {-46 + i * 9} {-44 - i * 32}Q0 {-26 - i * 34} {46 - i * 9} {-44 - i * 32}Q14 {-62 - i * 30} 0 {-98 - i * 27}z"), Color.Hex(0x2f9468).Lighten(i * 0.06f), 8)));

    public static readonly Prop Willow = Standing(1, 1, 150, s => s.Shadow(42).Form("M-13-12q8-30 2-60h20q-4 30 6 60q-14 6-28 0z", Color.Hex(0x7a5a58))
        .Form(Shape.Path("M-52-56q-8-86 52-86t52 86q-8 10-15-8q-6 22-17-8q-8 14-20-6q-10 20-20 6q-10 30-17 8q-8 18-15 8z"), BogLeaves, 10)
        .Line("M-30-112q-8 14-8 30M-6-124q-4 12-4 24M26-116q8 14 9 32", BogLeaves.Lighten(0.3f), 4));

    public static readonly Prop DeadTree = Standing(1, 1, 130, s => s.Shadow(28)
        .Form("M-14-12q9-26 4-50l-26-22-4-24 10 18 20 10 2-42 10 34 20-14 10-18-2 24-24 26q-2 30 10 58q-16 6-30 0z", Color.Hex(0x86708a)));

    public static readonly Prop Bush = Standing(1, 1, 66, s => Shrub(s, Leaves));
    /// <summary>
    /// Shrub returns the sketch it drew on, so the berries land over the leaves. After the colour
    /// come the radius, 4, and then x, y pairs: four berries here.
    /// </summary>
    public static readonly Prop BerryBush = Standing(1, 1, 66, s => Shrub(s, Leaves).Dots(Rose, 4, -15, -30, 2, -44, 14, -26, -2, -22));
    public static readonly Prop BogBush = Standing(1, 1, 66, s => Shrub(s, BogLeaves).Dots(Lilac, 3, -13, -34, 6, -44, 14, -26));

    /// <summary>For cutting.</summary>
    public static readonly Prop Bramble = Standing(1, 1, 74, s => s.Shadow(28).Form(Shape.Star(0, -36, 32, 21, 11), Color.Hex(0x7c9a3c))
        .Cord("M-22-16q-4-34 18-32t8 22t-14-6M22-14q8-22-6-40", Wine, 3.5f));

    public static readonly Prop TallGrass = Blades(Color.Hex(0x4cb458));
    public static readonly Prop BogTallGrass = Blades(Color.Hex(0x3f8a78));
    public static readonly Prop CaveFerns = Blades(Color.Hex(0x55b8c0));

    /// <summary>
    /// Each brown head is centred 2 above the tip of its stem: the left stem ends at (-24, -54) and
    /// its head sits at (-24, -56). Move a stem and its head has to move too.
    /// </summary>
    public static readonly Prop Reeds = Standing(1, 1, 84, s => s.Cord("M-16-10q-2-26-8-44M0-8v-58M16-10q2-22 9-38", Green, 3)
        .Oval(-24, -56, 4, 10, Brown).Oval(0, -68, 4, 10, Brown).Oval(25, -50, 4, 10, Brown)) with
    { IsPassable = true };

    public static readonly Prop RedFlowers = Flowers(Rose);
    public static readonly Prop YellowFlowers = Flowers(Yellow);
    public static readonly Prop BlueFlowers = Flowers(Lilac);

    /// <summary>
    /// The polygon has one corner at the pad's centre, (0, -30), so taking it away leaves a
    /// wedge-shaped notch at the lower right.
    /// </summary>
    public static readonly Prop LilyPad = Lying(1, 1, s => s.Form(Shape.Oval(0, -30, 23, 16).Minus(Shape.Polygon(0, -30, 26, -22, 14, -10)), Green, 3)
        .Put(Motifs.Flower, Pink, -6, -36, 22));

    public static readonly Prop Pebbles = Lying(1, 1, s => s.Oval(-12, -22, 8, 5, Stone).Oval(10, -38, 6, 4, Stone).Oval(14, -18, 4, 3, Stone));
    public static readonly Prop Seashell = Lying(1, 1, s => s.Form("M0-16l-17-16q2-16 17-16t17 16z", Pink).Line("M0-19v-24M-3-20l-8-17M3-20l8-17", Rose, 1.5f));

    public static readonly Prop Rock = Standing(1, 1, 62, s => Lump(s, Stone));

    /// <summary>For smashing.</summary>
    public static readonly Prop CrackedRock = Standing(1, 1, 62, s => Lump(s, Tan).Line("M2-54l-8 14 10 8-6 18M4-32l14-4M-6-40l-14 4", Tan.Outline(), 2.5f));

    /// <summary>
    /// Lump at 2.1 times its size, lowered by 4: its top at -55 comes out at about -111, inside the
    /// height of 128, and its half-width of 27 becomes about 57, inside the 64 of a two-cell
    /// footprint.
    /// </summary>
    public static readonly Prop Boulder = Standing(2, 2, 128, s => s.At(0, 4, 0, 2.1f, 2.1f, () => Lump(s, Stone)).Puffs(Leaves, 34, -20, 13, 48, -16, 10));
    public static readonly Prop Stump = Standing(1, 1, 56, s => s.Shadow(26).Form("M-24-12q6-10 6-26h36q0 16 6 26q-24 10-48 0z", Brown).Oval(0, -39, 18, 9, Tan).Line(Shape.Oval(0, -40, 8, 3), Brown, 1.5f));
    public static readonly Prop Log = Standing(2, 1, 56, s => s.Shadow(52, -12).Box(-56, -44, 108, 32, 14, Brown).Oval(46, -28, 10, 15, Tan).Line("M-40-34h30M-14-24h36", Brown.Shade()));

    /// <summary>
    /// The smaller toadstool is drawn second and lower, so it stands in front. The At around it
    /// shifts, turns and scales nothing; it just keeps the call in the chain.
    /// </summary>
    public static readonly Prop Toadstools = Standing(1, 1, 56, s => Toadstool(s, -12, -14, 0.42f, Red).At(0, 0, 0, 1, 1, () => Toadstool(s, 14, -8, 0.3f, Red))) with { IsPassable = true };
    public static readonly Prop GiantMushroom = Standing(1, 1, 116, s => Toadstool(s.Shadow(34).Glow(0, -66, 48, Lilac.WithAlpha(0.5f)), 0, -12, 1.05f, Purple));

    public static readonly Prop BlueCrystal = Crystal(Sky);
    public static readonly Prop PinkCrystal = Crystal(Pink);
    public static readonly Prop GoldCrystal = Crystal(Gold);
    /// <summary>
    /// The height is set by the glow and not by the crystal: the glow reaches -110 - 108 = -218,
    /// while the enlarged middle shard ends near -194.
    /// </summary>
    public static readonly Prop GreatCrystal = Standing(3, 2, 220, s => s.Glow(0, -110, 108, Frost.WithAlpha(0.6f)).At(0, 8, 0, 2.3f, 2.3f, () => Shards(s, Color.Hex(0x8fd8ff))));

    public static readonly Prop Stalagmite = Standing(1, 1, 96, s => s.Shadow(28)
        .Form("M-26-12q12-30 18-74q6-6 9 2q4 30 9 42q4-16 9-16q6 26 8 46q-26 10-53 0z", Color.Hex(0x9c8fc6)));

    /// <summary>A tall cluster that catches the light now and then: <see cref="CrystalGlitter"/> is its glint.</summary>
    public static readonly Prop CrystalCluster = Standing(1, 1, 132, s => Cluster(s, 1));

    /// <summary>
    /// Width 1 and height 132 must match CrystalCluster, so that both get the same frame and pivot
    /// and the picture doesn't jump. Flashing adds a frame to the ten, so t runs 0, 0.1 and so on
    /// up to 1, where Cluster draws the still prop.
    /// </summary>
    public static readonly SpriteClip CrystalGlitter = Flashing(1, 132, Cluster, frames: 10);

    /// <summary>For cutting, under ground: a curtain of pale roots grown through with thorny crystal.</summary>
    public static readonly Prop RootCurtain = Standing(1, 1, 96, s => s.Shadow(28)
        .Cord("M-24-10q-6-30 4-52t-4-32M-4-8q6-34-2-56t6-30M18-10q8-28 0-48t8-34", Color.Hex(0xc9b38a), 7)
        .Cord("M-22-40q12-4 18 6M2-58q12 0 16 12M-8-24q10-6 22 2", Color.Hex(0xa58e68), 4)
        .Put(Motifs.Shard, Pink, -20, -62, 20, -30).Put(Motifs.Shard, Sky, 20, -44, 18, 24).Put(Motifs.Shard, Pink, 4, -22, 14, 10));

    /// <summary>Rungs down through a hole in the floor.</summary>
    public static readonly Prop LadderDown = Lying(1, 1, s => s.Oval(0, -32, 28, 22, Night).Flat(Shape.Oval(0, -30, 22, 16), Color.Hex(0x1c1538))
        .Line("M-12-48v34M12-48v34", Color.Hex(0xc9894e), 5).Each(3, i => s.Line(Shape.Line(-12, -42 + i * 10, 12, -42 + i * 10), Color.Hex(0xe0a868), 4)));

    /// <summary>Rungs up to a hole in the roof, leant on the rock.</summary>
    public static readonly Prop LadderUp = Standing(1, 1, 120, s => s.Shadow(24).Oval(0, -104, 22, 10, Night)
        .Line("M-14-8l4-96M14-8l-4-96", Color.Hex(0xc9894e), 6).Each(5, i => s.Line(Shape.Line(-13 + i * 0.8f, -20 - i * 18, 13 - i * 0.8f, -20 - i * 18), Color.Hex(0xe0a868), 4))) with
    { IsPassable = true };

    public static readonly Prop Coral = Standing(1, 1, 84, s => s.Shadow(24).Cord("M0-14v-54M0-28q-20-2-21-26M0-38q18-2 20-24M-20-44l-9-4", Color.Hex(0xff8496), 9));

    /// <summary>Light falling through the water onto the lake bed, where a swimmer can rise to the surface.</summary>
    public static readonly Prop SunShaft = Moving(1, 1, 68, (s, t) => s.Glow(0, -32, 40 + PropStrokes.Swing(t) * 4, Color.Hex(0xfff4b0).WithAlpha(0.55f))
        .Flat(Shape.Oval(0, -32, 22, 13), Color.Hex(0xfffbe0).WithAlpha(0.5f))
        .Each(3, i => s.Dot(-14 + i * 14, -40 - (t + i * 0.33f) % 1 * 22, 3, White.WithAlpha(0.8f)))) with
    { IsFlat = true, IsPassable = true };

    /// <summary>
    /// Strands stand at x -11 and 11, and the 0.3 puts the second out of step with the first. Swing
    /// moves just the control point, and the smooth t segment mirrors it, so the upper half bends
    /// the other way while root and tip stay put. Swing repeats after a whole t, so the loop
    /// closes.
    /// </summary>
    public static readonly Prop Kelp = Moving(1, 1, 112, (s, t) => s.Each(2, i =>
        s.Cord($"M{i * 22 - 11}-10q{14 * PropStrokes.Swing(t + i * 0.3f):F1}-22 0-42t0 {i * 14 - 44}", Teal, 8))) with
    { IsPassable = true };

    /// <summary>
    /// HasDoor makes the middle cell of the bottom row the doorway, so the dark opening is centred
    /// on x 0 and runs from -34 to 34, just covering that 64-wide cell.
    /// </summary>
    public static readonly Prop CaveMouth = Standing(3, 2, 168, s => s
        .Form(Shape.Path("M-98-2q-8-70 20-104q24-50 74-52q56 0 80 48q30 36 22 108z"), Color.Hex(0x9488b8), 10)
        .Form("M-34 0v-46q4-40 34-40t34 40v46z", Night).Line("M-70-60l14-10M58-96l12 14M-30-124l20-8", Dusk)
        .Put(Motifs.Shard, Sky, -66, -26, 44, -14).Put(Motifs.Shard, Pink, 68, -22, 36, 16)) with
    { HasDoor = true };

    /// <summary>
    /// Treads lie at y -20, -32 and -44, blended 0, 0.3 and 0.6 towards Night, so the farther ones
    /// sink into the dark.
    /// </summary>
    public static readonly Prop StairsDown = Lying(1, 1, s => s.Box(-27, -58, 54, 52, 6, Night).Each(3, i => s.Flat(Shape.Box(-24, -20 - i * 12, 48, 9, 2), Color.Lerp(Stone, Night, i * 0.3f))));
    /// <summary>
    /// The reverse of StairsDown: the farthest step, at -60, is lightened by 0.45 and the nearest
    /// by nothing.
    /// </summary>
    public static readonly Prop StairsUp = Lying(1, 1, s => s.Each(4, i => s.Box(-27, -60 + i * 14, 54, 14, 2, Stone.Lighten(0.45f - i * 0.15f))));

    /// <summary>
    /// In a field initialiser CallerMemberName yields the field's name, such as AppleTree. It has
    /// to be passed on to Standing, which would otherwise name each of these trees Broadleaf.
    /// </summary>
    static Prop Broadleaf(Color leaves, Color? fruit = null, [CallerMemberName] string name = "") => Standing(1, 1, 146, s =>
    {
        // The crown hides the top of the trunk: the trunk ends at -58 and the lowest puff reaches
        // down to -70 + 26 = -44. Raise the crown by more than 14 and a gap opens.
        s.Shadow(38).Form("M-11-12q4-20 2-46h18q-2 26 2 46q-11 5-22 0z", Brown)
            .Puffs(leaves, 0, -104, 37, -28, -76, 26, 28, -76, 26, 0, -70, 26)
            .Line("M-22-114q8-12 20-13M-42-82q4-7 11-8M22-88q8-2 14 3", leaves.Lighten(0.4f), 4);
        // Null means no fruit. The dots come last so that they lie on the leaves.
        if (fruit is { } color) s.Dots(color, 5, -24, -70, 12, -112, 30, -70, -8, -90);
    }, name);

    static Sketch Shrub(Sketch s, Color leaves) =>
        s.Shadow(30, -12).Puffs(leaves, 0, -38, 22, -15, -25, 15, 15, -25, 15, 0, -24, 16).Line("M-12-46q5-7 13-7", leaves.Lighten(0.4f), 3.5f);

    /// <summary>
    /// Row 0 stands at (-2, -30) and row 1 at (2, -2), a little lighter and painted over it.
    /// Underfoot.Blades repeats the front row's outline, tint and x offset, so change the two
    /// together.
    /// </summary>
    static Prop Blades(Color color, [CallerMemberName] string name = "") => Standing(1, 1, 72, s => s.Each(2, row => s.At(row * 4 - 2, row * 28 - 30, 0, 1, 1, () =>
        s.Form(Shape.Path("M-29-2l-4-26 12 10 3-18 10 15 8-17 7 17 11-15 3 18 12-10-4 26q-29 5-58 0z"), color.Lighten(row * 0.07f), 7))), name) with
    { IsPassable = true };

    /// <summary>
    /// Stems are drawn first and start 5 to 8 below the middle of their flowers, so the heads cover
    /// the tops.
    /// </summary>
    static Prop Flowers(Color color, [CallerMemberName] string name = "") => Lying(1, 1, s => s
        .Line("M-15-28v10M14-38v10M6-16v8", Leaves.Shade()).Put(Motifs.Flower, color, -15, -36, 24).Put(Motifs.Flower, color, 14, -46, 21).Put(Motifs.Flower, color, 6, -21, 21), name);

    static Sketch Lump(Sketch s, Color color) =>
        s.Shadow(29, -12).Form(Shape.Path("M-27-14l3-22 14-17 20-2 14 16 3 25q-27 10-54 0z"), color, 8).Line("M-16-36l9-11 12-1", color.Lighten(0.45f), 3);

    /// <summary>
    /// Scales about the foot at (x, y). The cap's top is 94 above it, so size 1.05 at y -12 reaches
    /// about -111, which GiantMushroom's 116 has to hold. It casts no shadow of its own.
    /// </summary>
    static Sketch Toadstool(Sketch s, float x, float y, float size, Color cap) => s.At(x, y, 0, size, size, () =>
        s.Box(-12, -54, 24, 54, 10, Cream).Form("M-44-48q2-46 44-46t44 46q-44 14-88 0z", cap).Dots(Cream, 7, -20, -66, 6, -78, 24, -60));

    static Prop Crystal(Color color, [CallerMemberName] string name = "") => Standing(1, 1, 100, s => Shards(s.Glow(0, -46, 50, color.WithAlpha(0.45f)), color), name);

    /// <param name="t">How far through its glint; none shows at 0 or 1.</param>
    static void Cluster(Sketch s, float t)
    {
        float shine = Effects.Motion.Arch(t);
        // At shine 0 this is the still prop's glow, radius 58 and alpha 0.35; at shine 1 it is 68
        // and 0.7.
        s.Glow(0, -60, 58 + 10 * shine, Sky.WithAlpha(0.35f + 0.35f * shine));
        s.At(-16, -4, -14, 0.7f, 0.7f, () => Shards(s, Pink));
        s.At(8, 0, 6, 1.15f, 1.3f, () => Shards(s, Sky));
        // The first glint has a base size of 4, so without this return it would still show on the
        // still prop and on the clip's end frames.
        if (shine <= 0) return;
        // The first glint slides down the front shard with t, from (-2, -104) through (9, -79) at
        // the halfway point; the second stays put and only changes size.
        s.Glint(-2 + 22 * t, -104 + 50 * t, 4 + 12 * shine, Color.White).Glint(-22, -52, 7 * shine, Frost);
    }

    /// <summary>
    /// Side shards go first, so that the middle one overlaps their inner edges, then a gloss along
    /// its left. The shadow is included, so callers add none, and it scales with the cluster.
    /// </summary>
    static Sketch Shards(Sketch s, Color color) => s.Shadow(27)
        .Form("M-14-12l-16-26 2-16 14 6 12 34z", color).Form("M14-12l17-20-1-16-14 4-12 30z", color)
        .Form("M-11-10l-3-58 14-20 14 20-3 58z", color).Flat("M0-86l-12 18 3 54h8z", Gloss);
}
