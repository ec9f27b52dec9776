/*
 * Builds the costume pieces that pony designs combine: each pairs a Mount with a Tone and vector
 * shapes, and can be altered further by chained calls such as In, Core, Inlay, Lines and Sized.
 * Almost all of them are made through On, from finished paths or from SVG path data. Nothing is
 * cached, so each use calls the shape builders again and yields a new Piece. In Skia's coordinates
 * y grows downwards, so a tip above its base has the lower y. Some designs attach extra shapes at
 * the ends of these outlines, so moving a tip here can detach something there.
 */
using PonyTamer.Art.Ponies.Rig;
using SkiaSharp;
using static PonyTamer.Art.Drawing.Shape;
using static PonyTamer.Art.Ponies.Rig.Curves;
using static PonyTamer.Art.Ponies.Rig.Mount;
using static PonyTamer.Art.Ponies.Rig.Tone;

namespace PonyTamer.Art.Ponies.Designs;

/// <summary>The manes, tails, ears, horns and wings that several species share.</summary>
static class Wardrobe
{
    public static SKPath Svg(string data) => Drawing.Shape.Path(data);

    /// <summary>
    /// Each path stays a shape of its own here, whereas the string overload joins its arguments
    /// with spaces and parses them as a single path.
    /// </summary>
    public static Piece On(Mount mount, Tone tone, params SKPath[] shapes) => new(mount, tone, shapes);

    /// <summary>One shape from SVG path data, which may be given in several runs.</summary>
    public static Piece On(Mount mount, Tone tone, params string[] data) => new(mount, tone, [Svg(string.Join(' ', data))]);

    /// <summary>Lines drawn straight on the coat.</summary>
    public static Piece Tattoo(Tone tone, string data, float width = 4) => new Piece(Mark, tone, []).Lines(tone, data, width);

    public static Piece PonyEars => On(Ear, Coat, Spike(0, 4, 0, -46, 30, -5)).Inlay(Rose, Spike(0, -4, -1, -33, 13, -3));
    public static Piece BatEars => On(Ear, Coat, Leaf(2, 12, -6, -64, 44)).Inlay(Accent, Leaf(1, 2, -5, -50, 22));
    public static Piece FinEars => On(Ear, Accent, Fan(Leaf, 0, 10, 52, 18, -10, -70, 3, 6)).Core(Streak);
    public static Piece FloppyEars => On(Ear, Coat, Petal(4, 4, -42, 22, 28)).Inlay(Rose, Petal(-8, 10, -36, 20, 12));
    public static Piece RoundEars => On(Ear, Coat, Circle(-2, -12, 17)).Core(Rose);
    /// <summary>
    /// An Ear piece with an empty shape list, so a design can fill the mount and draw nothing
    /// there. It calls the constructor because On(Ear, Coat) without shapes would fit both params
    /// overloads and fail to compile as ambiguous.
    /// </summary>
    public static Piece NoEars => new(Ear, Coat, []);

    /// <summary>
    /// The second run opens with a C that continues from (22, -31), where the first run stops, and
    /// only the last run closes the outline with Z. An M or Z at the break would split the fringe
    /// in two.
    /// </summary>
    public static Piece SweptFringe => On(Fringe, Hair, "M-48 -12 C-62 -58 -10 -74 26 -58 C50 -48 58 -28 50 -12 C44 -24 34 -29 22 -31",
        "C23 -25 21 -20 17 -15 C10 -25 0 -30 -10 -32 C-18 -22 -32 -16 -48 -12Z").Inlay(Streak, Leaf(-26, -48, 42, -36, 11, -12));
    public static Piece PartedFringe => On(Fringe, Hair, Both(Svg("M2 -54 C-30 -70 -62 -44 -54 4 C-44 -18 -14 -20 2 -42Z")))
        .Inlay(Streak, Both(Leaf(-8, -50, -48, -20, 8, 8)));
    public static Piece StraightFringe =>
        On(Fringe, Hair, "M-52 -8 C-60 -74 60 -74 50 -12 L40 -22 L18 -20 L13 -32 L8 -20 L-18 -19 L-24 -30",
        "L-28 -18 L-42 -17Z").Inlay(Streak, Leaf(-30, -42, 32, -42, 8, -9));
    public static Piece FlameFringe => On(Fringe, Hair, "M-36 -26 C-46 -48 -30 -60 -26 -78 C-16 -72 -12 -66 -10 -60 C-8 -76 0 -88 12 -98",
        "C12 -82 24 -74 24 -60 C30 -62 36 -68 38 -74 C52 -52 44 -32 30 -25 C26 -29 20 -31 16 -30 C12 -22 6 -17 -2 -15",
        "C-2 -22 -6 -28 -12 -30 C-20 -24 -30 -24 -36 -26Z").Core(Streak);
    /// <summary>
    /// Polygon reads its numbers as x and y in turn, here (-44, -22), (-42, -56), (-26, -54) and so
    /// on, so points must be added or removed in pairs.
    /// </summary>
    public static Piece SpikyFringe => On(Fringe, Hair,
        Polygon(-44, -22, -42, -56, -26, -54, -22, -80, -4, -62, 16, -84, 20, -58, 48, -62, 38, -42, 56, -24, 26, -29, 12, -14, 0, -30,
            -18, -19, -24, -30))
        .Core(Streak);
    /// <summary>
    /// Puff and Beads read triples of x, y and radius: the first puff is centred at (-30, -38) with
    /// radius 18.
    /// </summary>
    public static Piece CurlyFringe => On(Fringe, Hair, Puff(-30, -38, 18, -10, -52, 21, 16, -51, 20, 34, -37, 15, 4, -36, 15))
        .Inlay(Streak, Beads(-10, -57, 9, 17, -55, 7));
    public static Piece Tuft =>
        On(Fringe, Hair, Leaf(-4, -34, -24, -70, 20, 6), Leaf(2, -34, 32, -64, 20, -6), Leaf(0, -26, 6, -78, 24)).Core(Streak);
    public static Piece LeafFringe =>
        On(Fringe, Hair, Leaf(0, -56, -44, -18, 26, 6), Leaf(-4, -56, 50, -24, 26, -6), Leaf(-4, -62, 8, -14, 26)).Core(Streak);

    public static Piece FlowingMane => On(Mane, Hair, "M0 -52 C-46 -68 -80 -36 -76 2 C-74 22 -70 34 -80 46 C-84 50 -88 51 -94 50",
        "C-84 78 -42 80 -28 46 L-10 0Z").Inlay(Streak, Svg("M-36 -50 C-84 -18 -48 24 -76 60 C-38 44 -62 -8 -36 -50Z"));
    public static Piece BobMane => On(Mane, Hair, "M0 -52 C-52 -66 -80 -24 -72 14 C-70 26 -74 32 -80 36 C-64 54 -36 52 -22 38Z")
        .Inlay(Streak, Leaf(-46, -38, -60, 38, 10, 12));
    public static Piece FlameMane => On(Mane, Hair, "M0 -48 C-24 -54 -34 -66 -36 -84 C-52 -70 -54 -56 -52 -44 C-64 -46 -72 -54 -78 -64",
        "C-88 -42 -82 -24 -72 -12 C-80 -10 -90 -14 -98 -20 C-98 4 -86 20 -70 28 C-76 34 -82 36 -90 36 C-78 56 -52 64 -30 54Z").Core(Streak);
    public static Piece SpikyMane => On(Mane, Hair,
        Polygon(0, -48, -50, -70, -48, -46, -86, -44, -68, -22, -96, -4, -68, 8, -86, 36, -56, 34, -56, 62, -24, 42)).Core(Streak);
    /// <summary>
    /// Each Streak bead lies wholly within one puff: the bead at (-63, -20) with radius 8 is about
    /// 10 units from the puff at (-54, -16), whose radius is 23. Keep that margin when moving
    /// either.
    /// </summary>
    public static Piece CurlyMane => On(Mane, Hair, Puff(-32, -38, 23, -54, -16, 23, -58, 14, 22, -48, 42, 20, -30, 10, 26))
        .Inlay(Streak, Beads(-63, -20, 8, -67, 12, 8, -54, 42, 8));
    public static Piece LeafMane => On(Mane, Hair, Fan(Leaf, -18, 0, 76, 32, -150, -30, 5, 0, 6)).Core(Streak);
    public static Piece CrestMane => On(Mane, Hair, Fan(Spike, -14, 2, 68, 46, -140, -25, 5));
    public static Piece RoyalMane => On(Mane, Hair, "M4 -52 C-40 -76 -76 -50 -86 -18 C-94 6 -116 10 -132 -4 C-134 22 -118 38 -98 38",
        "C-102 50 -112 56 -124 56 C-100 90 -44 92 -28 46Z").Inlay(Streak, Svg("M-40 -52 C-84 -34 -66 22 -120 22 C-56 44 -66 -14 -40 -52Z"),
        Leaf(-56, 20, -98, 66, 10, -10));

    public static Piece FlowingTail => On(Tail, Hair, "M4 -4 C-12 -46 -62 -40 -64 6 C-64 28 -54 40 -66 56 C-70 60 -76 62 -82 60",
        "C-64 84 -18 72 -18 32 C-18 16 -14 6 4 8Z").Inlay(Streak, Svg("M-14 -18 C-66 -20 -30 40 -60 66 C-14 48 -48 0 -14 -18Z"));
    /// <summary>
    /// Already carries Sized(1, -16), so a design that calls Sized on it is working on a piece that
    /// has been sized once.
    /// </summary>
    public static Piece FlameTail => On(Tail, Hair, "M2 2 C-28 10 -58 -8 -64 -40 C-56 -34 -48 -32 -42 -34 C-58 -54 -54 -80 -40 -98",
        "C-38 -82 -32 -74 -24 -68 C-24 -78 -20 -86 -12 -92 C-12 -62 16 -44 2 2Z").Core(Streak).Sized(1, -16);
    public static Piece SpikyTail =>
        On(Tail, Hair, Polygon(4, -4, -22, -54, -30, -32, -66, -48, -54, -18, -84, -2, -50, 8, -60, 38, 2, 10)).Core(Streak);
    public static Piece CurlyTail => On(Tail, Hair, Puff(-14, -6, 16, -36, -20, 23, -54, 4, 21, -34, 18, 19, -52, 32, 13))
        .Inlay(Streak, Beads(-38, -24, 9, -57, 2, 7));
    public static Piece LeafTail => On(Tail, Hair, Fan(Leaf, 2, 0, 74, 32, -125, -35, 3, 0, 8)).Core(Streak);
    public static Piece Fluke => On(Tail, Accent, Leaf(2, 8, -46, -42, 34, -6), Leaf(-2, 8, 22, -58, 34, 6)).Core(Streak);
    /// <summary>
    /// The outline's tip is at (-72, -44), and Drexaroc centres a star and a hexagon beside it at
    /// (-72, -46). Move the tip and those must follow.
    /// </summary>
    public static Piece DragonTail => On(Tail, Coat, "M8 -16 C-24 0 -52 2 -72 -44 C-80 14 -36 42 10 22Z");
    public static Piece RoyalTail => On(Tail, Hair, "M4 -4 C-10 -56 -66 -50 -72 -2 C-74 22 -82 38 -104 34 C-100 50 -88 58 -74 56",
        "C-76 68 -84 76 -96 80 C-50 102 -16 70 -18 32 C-18 16 -14 6 4 8Z")
        .Inlay(Streak, Svg("M-16 -24 C-70 -26 -40 36 -84 46 C-24 50 -52 -2 -16 -24Z"), Leaf(-34, 30, -66, 80, 9, -8));

    /// <summary>
    /// The cord ends at (-52, -36), where Vinerva and Petrifus place the ends of their tails, so
    /// this point cannot move alone.
    /// </summary>
    public static Piece Whip(Tone tone = Coat) => On(Tail, tone, Cord(8, "M2 2 C-30 14 -52 0 -52 -36"));

    /// <summary>
    /// The spread puts the fan's feathers and one extra petal into a single array, since a params
    /// argument cannot mix an array with a loose item.
    /// </summary>
    public static Piece FeatherWings => On(Wing, Snow, [.. Fan(Petal, 0, 0, 62, 23, -92, -42, 4, -12, 6), Petal(6, 6, -38, -34, 36)]);
    /// <summary>
    /// The lines repeat points of the outline and must move with it. The wide one follows the
    /// leading edge about 2 units inside, and the thin ones run from (-28, -78) to the notches of
    /// the lower edge at (-74, -22) and (-46, -4).
    /// </summary>
    public static Piece BatWings => On(Wing, Accent, "M4 4 C0 -30 -10 -60 -28 -80 C-58 -82 -88 -68 -106 -42 C-88 -48 -76 -42 -74 -22",
        "C-60 -30 -48 -22 -46 -4 C-32 -12 -14 -6 4 4Z").Lines(Hair, "M2 2 C-2 -30 -10 -60 -28 -78 C-58 -80 -88 -66 -104 -42", 9)
        .Lines(Hair, "M-28 -78 Q-58 -56 -74 -22 M-28 -78 Q-40 -44 -46 -4");
    public static Piece FlameWings => On(Wing, Hair, Fan(Leaf, 2, 2, 66, 28, -96, -38, 3, -20, -10)).Core(Streak);
    public static Piece ClearWings => On(Wing, Snow, Petal(0, 0, -72, -18, 28), Petal(0, 0, -62, -70, 38)).Core(Streak);
    public static Piece ButterflyWings => On(Wing, Accent, Petal(0, 0, -68, 0, 42), Petal(0, 0, -60, -78, 62)).Core(Streak);
    public static Piece CrystalWings => On(Wing, Accent, Fan(Shard, 0, 0, 66, 24, -96, -34, 4, -14)).Core(Streak);

    /// <summary>
    /// Only the tip follows length: 62 puts it at y = -102 and 84 at y = -124. The four stripes
    /// keep their fixed heights between -50 and -96, so a longer horn has a plain end, and one
    /// shorter than 56 would stop below the top stripe.
    /// </summary>
    public static Piece SpiralHorn(Tone tone, float length = 62) => On(Horn, tone, Spike(0, -40, 0, -40 - length, 20))
        .Lines(Accent, "M-10 -50 l20 -6 M-9 -64 l18 -6 M-8 -78 l16 -5 M-6 -92 l12 -4", 2.5f);

    public static Piece DragonHorns(Tone tone) => On(Pair, tone, Spike(-18, -42, -44, -98, 18, 14));

    public static Piece Stripes(Tone tone) =>
        On(Mark, tone, Spike(-40, -36, -38, -2, 13), Spike(-22, -36, -20, 4, 13), Spike(-4, -36, -3, -2, 13));

    public static Piece Dapples(Tone tone) => On(Mark, tone, Beads(-36, -8, 7, -20, -18, 5, -44, 8, 4.5f, -22, 2, 4));

    public static Piece Fetlocks(Tone tone) => On(Cuff, tone, Puff(-10, -17, 8, 0, -19, 9, 10, -17, 8));

    public static Piece Ruff(Tone tone) => On(Collar, tone, Puff(-26, -2, 14, -12, 8, 15, 8, 10, 15, 25, 2, 14));

    public static Piece UltraGorget => On(Collar, Gold, "M-30 -4 Q0 12 30 -4 L30 10 L2 32 L-30 10Z");
    /// <summary>
    /// Centred on x = 2 because the gorget's lowest point is at (2, 32), not on the middle line.
    /// With radius 10 it fits between the dipped upper edge, near y = 4, and that point.
    /// </summary>
    public static Piece UltraGem => On(Collar, Iris, Hexagon(2, 17, 10)).Core(Snow);

    /// <summary>
    /// The blade is passed as a method, such as Leaf or Petal, which Fan uses to draw each ray. A
    /// different count leaves the other numbers given to Fan as they are.
    /// </summary>
    public static Piece Rays(Blade blade, Tone tone, Tone core, int count = 7) =>
        On(Halo, tone, Fan(blade, 0, -6, 128, 38, -95, 65, count)).Core(core);

    /// <summary>
    /// The gem, centred at y = -63 with radius 7, stays above the base at -50 and below the middle
    /// spike's tip at -96.
    /// </summary>
    public static Piece Diadem(Tone tone) => On(Hat, tone, Polygon(-24, -50, -30, -82, -12, -68, 0, -96, 12, -68, 30, -82, 24, -50))
        .Inlay(Iris, Hexagon(0, -63, 7));

    public static Piece BladedCuffs(Tone tone) => On(Cuff, tone, Fan(Leaf, 6, -12, 38, 14, -80, -30, 2));
}
