/*
 * Describes each wild species as a PonyDesign: a name, a body build, two five-colour palettes and
 * a lambda listing its pieces, with optional traits and a second list, Ultra, in the initialiser.
 * Pieces come ready-made from Wardrobe, often altered by chained calls, or are drawn on the spot
 * with On. They name a Tone and never a colour, so one list serves both palettes. Because the
 * lists sit in lambdas, their paths are built when a caller runs one, and again on each run. Parts
 * that should touch are joined only by matching coordinates, which must be edited together.
 */
using PonyTamer.Art.Ponies.Rig;
using static PonyTamer.Art.Drawing.Shape;
using static PonyTamer.Art.Ponies.Designs.Wardrobe;
using static PonyTamer.Art.Ponies.Rig.Build;
using static PonyTamer.Art.Ponies.Rig.Curves;
using static PonyTamer.Art.Ponies.Rig.Mount;
using static PonyTamer.Art.Ponies.Rig.Tone;

namespace PonyTamer.Art.Ponies.Designs;

/// <summary>The ponies of the meadows, woods and caves.</summary>
static class WildPonies
{
    /// <summary>
    /// A new species has to be entered here as well as declared below, since nothing gathers the
    /// properties by itself. Each read evaluates nineteen properties and returns a new array of new
    /// designs, so hold on to the result rather than reading it in a loop. The names come from
    /// nameof, so renaming a property also renames its design.
    /// </summary>
    public static PonyDesign[] All =>
    [
        Simber, Orscina, Mauss, Shyshock, Mothlass, Vinerva, Chryssect, Vamparas, Verrow, Lushroom,
        Frufang, Drexaroc, Anzuari, Jacklus, Colossic, Manticorn, Skullna, Petrifus, Posmask,
    ];

    /// <summary>No species, so in no list: plain pieces that every kind might wear.</summary>
    internal static PonyDesign Stray => new(nameof(Stray), Slim,
        new(0xc8c0d8, 0x6a6288, 0xe8e4f0, 0x8a84a8, 0x4a4468), new(0xc8c0d8, 0x6a6288, 0xe8e4f0, 0x8a84a8, 0x4a4468), () =>
        [SweptFringe, BobMane, FlowingTail]);

    /// <summary>
    /// Builds on wardrobe pieces that already carry settings: FlameTail comes with Sized(1, -16)
    /// and FlameWings with a Streak core before the calls here are made. A change to either shared
    /// piece therefore reaches this design too.
    /// </summary>
    internal static PonyDesign Simber => new(nameof(Simber), Slim,
        new(0xffb067, 0xf0442e, 0xffd447, 0xe0622e, 0x19b3a6), new(0x8e8ab8, 0x3a7cf5, 0xb0f4ff, 0x5a52a0, 0xffb82e), () =>
        [FlameFringe, FlameMane, FlameTail.Sized(1, -52), FlameWings.In(Gold).Core(Hair).Sized(0.95f, -4), Stripes(Accent)])
    {
        Ultra = () =>
        [
            Rays(Leaf, Gold, Snow), DragonHorns(Night), FlameWings.Sized(1.5f, 12), On(Cuff, Hair, Flame(-4, -10, 40, -25)).Core(Streak),
        ],
    };

    /// <summary>
    /// The three petals on the Fringe share the root (0, -50) and reach to (-36, -92), (36, -92)
    /// and (0, -112), so they stay joined as long as their first two numbers agree. The outer two
    /// mirror each other, down to the opposite signs of the last argument.
    /// </summary>
    internal static PonyDesign Orscina => new(nameof(Orscina), Slim,
        new(0x6c96e0, 0x2f48a8, 0xa6ecff, 0x3a5cc4, 0xff7aa8), new(0xf6e6f0, 0xe86a9c, 0xffe0ec, 0xf08cb4, 0x2f9ce8), () =>
    [
        On(Load, Accent, Spike(-14, 8, -44, -62, 42, 14)), Fluke.Sized(1, -22), BobMane.Sized(0.9f), FinEars,
        On(Fringe, Streak, Petal(0, -50, -36, -92, 20, 16), Petal(0, -50, 36, -92, 20, -16), Petal(0, -50, 0, -112, 22)).Core(Snow),
        SweptFringe,
        On(Blaze, Snow, Oval(-24, 4, 25, 27), Oval(26, -2, 17, 23)), On(Mark, Snow, Oval(-34, 30, 20, 10)),
    ])
    {
        // An outfit that hovers is lifted off the ground line by Frames.Cropped, except when the
        // shot is in water, where the figure is lowered instead.
        Hindquarters = Hindquarters.Fish, Hovers = true, HasLashes = true,
        Ultra = () =>
        [
            CrystalWings.In(Streak).Core(Snow), SpiralHorn(Snow, 84),
            On(Orbit, Streak, Beads(-120, 40, 10, 130, -10, 12, 112, 30, 7)).Core(Snow),
        ],
    };

    /// <summary>
    /// The tail is two pieces that meet by coordinates: the cord ends at (-56, -14) and the tuft
    /// fans out from (-56, -18). The puffs on the Load mount overlap the Accent outline in the same
    /// way: its top edge runs near y = -75, and the puff at (-42, -74) with radius 18 straddles it.
    /// </summary>
    internal static PonyDesign Mauss => new(nameof(Mauss), Foal,
        new(0xc9ac8c, 0x5aa83e, 0xb0e060, 0x8e8a9e, 0x3f9a4e), new(0xf4f0ea, 0xe0783a, 0xffc85a, 0x6a5c7a, 0xe0443c), () =>
    [
        On(Ear, Coat, Circle(-8, -24, 32)).Core(Rose), LeafFringe.Sized(0.95f),
        On(Load, Accent, "M-56 -6 L-68 -40 L-52 -76 L-4 -74 L18 -44 L16 -6Z").Lines(Night, "M-52 -34 l12 6 l2 12", 2),
        On(Load, Hair, Puff(-58, -58, 14, -42, -74, 18, -16, -76, 17, -34, -58, 13, 2, -60, 14))
            .Inlay(Streak, Beads(-44, -78, 6, -18, -80, 5)),
        On(Tail, Rose, Cord(6, "M0 6 C-34 30 -60 14 -56 -14")), On(Tail, Hair, Fan(Petal, -56, -18, 24, 22, -90, 90, 3)), Fetlocks(Hair),
    ])
    {
        // The Ultra cord starts at (-38, -90), level with the upper part of the ordinary load, and
        // ends at (-44, -140). The puff centred at (-48, -140) with radius 20 covers that end, so
        // the crown and the cord have to move together.
        Hooves = Accent,
        Ultra = () =>
        [
            On(Load, Coat, Cord(12, "M-38 -90 Q-48 -116 -44 -140")),
            On(Load, Hair, Puff(-78, -146, 24, -48, -168, 30, -16, -150, 24, -48, -140, 20))
                .Inlay(Rose, Beads(-72, -148, 6, -46, -174, 6, -28, -146, 6)),
        ],
    };

    /// <summary>
    /// Union merges the cap and its five puffs into one outline, so the circles along y = -30
    /// become a scalloped hem instead of separate shapes. The outer puffs reach x = -69 and 69,
    /// just past the cap's corners at -68 and 68, and so round them off.
    /// </summary>
    internal static PonyDesign Shyshock => new(nameof(Shyshock), Foal,
        new(0xe4ecff, 0xf58cd0, 0xffe0f6, 0xffd21f, 0x7a5cf0), new(0xd0f8e8, 0x5a6cf0, 0xb8ccff, 0x5cf5d0, 0xf05c9a), () =>
    [
        NoEars, On(Hood, Accent, Both(Cord(8, "M-58 -20 l-12 24 l14 10 l-16 24 l12 8 l-8 18"))),
        On(Hood, Hair, Both(Cord(10, "M-46 -10 q-10 24 0 40 t-4 34"))),
        On(Hat, Hair, Union(Svg("M-68 -30 C-70 -112 70 -112 68 -30Z"),
            Puff(-56, -30, 13, -29, -30, 14, 0, -31, 14, 29, -32, 14, 56, -31, 13)))
            .Inlay(Streak, Leaf(-48, -54, -6, -82, 13, -8)).Inlay(Accent, Bolt(20, -44, 36, 10)),
        On(Tail, Accent, Star(-2, -12, 24, 11, 6)).Core(Snow),
    ])
    {
        Hindquarters = Hindquarters.Wisp, Hovers = true, HasLashes = true, Eyes = Eyes.Shy,
        Ultra = () =>
        [
            On(Halo, Accent, Bolt(-54, -56, 74, -48), Bolt(60, -56, 74, 42), Bolt(0, -82, 64)).Core(Snow),
            ButterflyWings.In(Hair).Sized(1.2f),
        ],
    };

    /// <summary>
    /// The lower and the upper wing are separate pieces that both start at (0, 0), which keeps them
    /// joined at the root. The spot on the upper wing is three inlays with radii 20, 12 and 6, each
    /// small enough to leave a ring of the one before it. The last is centred 2 units to the side,
    /// so its surrounding ring is uneven.
    /// </summary>
    internal static PonyDesign Mothlass => new(nameof(Mothlass), Slim,
        new(0xe6d2f2, 0x8a58c0, 0xfff0c0, 0xb8e07a, 0xd83c8c), new(0xfff0c8, 0xf07aa8, 0xfff8f0, 0xffc84a, 0x6a4ce0), () =>
    [
        StraightFringe, BobMane, Ruff(Streak).Sized(1.2f), Fetlocks(Streak), NoEars,
        On(Pair, Streak, Leaf(-12, -50, -58, -112, 30, 12))
            .Lines(Hair, "M-12 -50 Q-26 -88 -56 -110 M-22 -72 l-16 0 M-32 -88 l-16 2 M-24 -74 l4 -16", 2.2f),
        On(Wing, Accent, "M0 0 C-30 -20 -78 -20 -84 8 C-86 22 -92 32 -104 40 C-60 44 -20 30 0 0Z").Core(Streak),
        On(Wing, Accent, "M0 0 C-6 -56 -50 -104 -104 -104 C-122 -60 -84 -8 0 0Z").Inlay(Hair, Circle(-68, -62, 20))
            .Inlay(Streak, Circle(-68, -62, 12))
            .Inlay(Night, Circle(-66, -62, 6)),
    ])
    {
        HasLashes = true,
        Ultra = () => [On(Hood, Streak, Fan(Petal, 0, 4, 82, 36, -130, 130, 9)), Diadem(Gold), RoyalTail],
    };

    /// <summary>
    /// Each of the four mane cords ends at a leaf: the first stops at (-80, 44) and its leaf starts
    /// at (-78, 50), the last stops at (-2, -90) and its leaf starts at (-8, -90). The tail works
    /// the same way: Whip ends at (-52, -36), inside the closed shape that starts at (-52, -30).
    /// Moving a cord means moving its leaf or tail end.
    /// </summary>
    internal static PonyDesign Vinerva => new(nameof(Vinerva), Slim,
        new(0xd4efb8, 0x2f9a58, 0x9ce06a, 0xf0508a, 0xf0a81e), new(0xe8dcf0, 0x7a3c9a, 0xd08cf0, 0xffc83c, 0x2fc8a0), () =>
    [
        On(Mane, Hair, Cord(12, "M-30 20 C-50 60 -70 60 -80 44"), Cord(12, "M-36 0 C-70 24 -96 8 -88 -16"),
            Cord(12, "M-30 -26 C-70 -26 -82 -54 -66 -74"),
            Cord(12, "M-14 -40 C-36 -70 -20 -92 -2 -90")),
        On(Mane, Accent, Leaf(-78, 50, -96, 24, 22), Leaf(-88, -10, -92, -42, 22), Leaf(-70, -70, -50, -96, 22),
            Leaf(-8, -90, 26, -90, 22)).Core(Rose),
        LeafFringe, Whip(Hair),
        On(Tail, Hair, "M-52 -30 C-92 -30 -100 -62 -88 -78 L-80 -62 L-72 -68 L-68 -54 L-56 -50 L-54 -64 L-44 -66 L-48 -78 L-40 -90",
            "C-20 -74 -22 -36 -52 -30Z").Lines(Rose, "M-88 -78 L-58 -52 L-40 -90", 20),
        On(Mark, Streak, Leaf(-44, -30, -38, 2, 16), Leaf(-24, -32, -18, 6, 17), Leaf(-4, -32, 0, 0, 15)),
        On(Cuff, Streak, Fan(Leaf, 0, -10, 24, 13, -50, 50, 3)),
    ])
    {
        HasLashes = true, Eyes = Eyes.Drowsy,
        Ultra = () => [Rays(Petal, Accent, Rose), FlameWings.Sized(1.2f), SpiralHorn(Bone)],
    };

    /// <summary>
    /// The horn is written out in full and mirrors itself about x = 0, for instance at (-26, -122)
    /// and (26, -122), so an edit on one side needs its twin on the other. The wide Accent line on
    /// the Garb retraces the lower edge 2 units higher, from (-76, 12) to (34, -16), to form a rim.
    /// </summary>
    internal static PonyDesign Chryssect => new(nameof(Chryssect), Stocky,
        new(0xd8c878, 0x1f9a7a, 0x8cf0c0, 0xffcf3c, 0xe0443c), new(0xc8c4dc, 0x8a2ce0, 0xf0a0ff, 0xe8ecf8, 0x2fd0e8), () =>
    [
        NoEars, On(Fringe, Hair, "M-54 4 C-66 -74 58 -76 50 -14 L14 -24 L4 -12 L-8 -24 L-40 -18Z")
            .Inlay(Streak, Leaf(-40, -34, -6, -52, 8, -5)),
        On(Horn, Accent, "M-12 -40 C-6 -62 -6 -76 -8 -84 C-26 -90 -32 -106 -26 -122 C-20 -108 -10 -102 0 -102 C10 -102 20 -108 26 -122",
            "C32 -106 26 -90 8 -84 C6 -76 6 -62 12 -40 Q0 -34 -12 -40Z"),
        On(Garb, Hair, "M-76 14 C-84 -72 30 -84 34 -14 C10 12 -40 22 -76 14Z").Lines(Accent, "M-76 12 C-40 20 10 10 34 -16", 10)
            .Lines(Accent, "M-70 -16 C-40 -14 -4 -26 16 -44", 3).Inlay(Streak, Leaf(-56, -28, -14, -48, 10, -6)),
        On(Cuff, Hair, Spike(-8, -26, -28, -38, 12)),
    ])
    {
        Ultra = () => [ClearWings.Sized(1.7f), On(Pair, Accent, Spike(-44, -22, -62, -104, 20, -30))],
    };

    /// <summary>
    /// The canopy is drawn level around the origin, then At turns it by -26 degrees and moves it to
    /// (-42, -100). Its ribs are given in the final coordinates: the crown, at (0, -46.5) before
    /// the move, lands near (-62, -142), where the lines start, and the scallop points at x = -31,
    /// 0 and 31 land where they end. Changing the arguments of At therefore means working out the
    /// ribs again. The Accent line on the Garb likewise repeats the points of the cape's lower hem.
    /// </summary>
    internal static PonyDesign Vamparas => new(nameof(Vamparas), Slim,
        new(0xf0e8f6, 0x3d2a5e, 0x8a6ac8, 0xd42a55, 0xe02c4a), new(0x9a90b8, 0xf4f0ff, 0xc8d4ff, 0x2a8cd4, 0xffc21f), () =>
    [
        On(Hood, Hair, Both(Svg("M0 56 L-44 50 C-50 30 -64 14 -82 4 Q-64 -6 -66 -26 L0 0Z"))).Core(Accent), PartedFringe,
        BatEars.Sized(0.8f),
        On(Load, Night, Cord(5, "M-6 -20 L-62 -150")),
        On(Load, Accent, Svg("M-62 0 C-60 -62 60 -62 62 0 Q46 -14 31 0 Q15 -14 0 0 Q-15 -14 -31 0 Q-46 -14 -62 0Z").At(-42, -100, 1, -26))
            .Lines(Hair, "M-62 -142 Q-78 -116 -70 -86 M-62 -142 L-42 -100 M-62 -142 Q-30 -138 -14 -114"),
        On(Garb, Hair, "M34 -36 C0 -44 -56 -40 -72 14 Q-54 2 -42 18 Q-28 2 -12 14 Q0 -4 24 -6Z")
            .Lines(Accent, "M-72 14 Q-54 2 -42 18 Q-28 2 -12 14 Q0 -4 24 -6", 7),
        On(Collar, Accent, Both(Petal(0, 12, 22, 14, 18)).At(6, 0)),
    ])
    {
        HasFangs = true, HasLashes = true, Eyes = Eyes.Drowsy,
        Ultra = () => [BatWings.Sized(1.3f, -12), Diadem(Gold), RoyalTail],
    };

    /// <summary>
    /// The strap is a cord from (-48, -24) to (44, -28) that passes the middle near y = -33. Both
    /// Gold lenses, with centres at y = -36 and -38 and radius 14, overlap it, so the goggles read
    /// as one object although they are two pieces.
    /// </summary>
    internal static PonyDesign Verrow => new(nameof(Verrow), Stocky,
        new(0xd09a62, 0x7a4c3a, 0xf0c88a, 0xb8c4dc, 0x2fa8e8), new(0x9aa8b8, 0x3d4a6a, 0xa8f0e0, 0xffcf4a, 0xff7a3c), () =>
    [
        RoundEars, CrestMane, DragonTail.In(Hair).Lines(Streak, "M-16 -10 l-4 40 M-36 -8 l-10 34 M-54 -16 l-16 20"),
        On(Garb, Hair, Petal(-30, -44, -58, 8, 36), Petal(-10, -48, -32, 10, 38), Petal(12, -46, -6, 6, 36)).Core(Streak),
        On(Fringe, Night, Cord(9, "M-48 -24 Q0 -40 44 -28")), On(Fringe, Gold, Beads(-22, -36, 14, 12, -38, 14)).Core(Iris),
        On(Horn, Accent, "M-24 -46 L0 -126 L24 -46 Q0 -38 -24 -46Z")
            .Lines(Night, "M-24 -52 L22 -66 M-18 -72 L16 -84 M-12 -92 L10 -102", 2.5f),
        On(Cuff, Bone, Spike(-6, -7, 2, 3, 10), Spike(3, -8, 14, 3, 10), Spike(11, -9, 25, 1, 10)),
    ])
    {
        Eyes = Eyes.Fierce,
        Ultra = () =>
        [
            On(Load, Accent, Spike(-40, -20, -84, -96, 38), Spike(-10, -24, -34, -116, 40))
                .Lines(Night, "M-80 -56 L0 -66 M-90 -78 L0 -90", 2.5f),
        ],
    };

    /// <summary>
    /// Both small mushrooms rely on an overlap between stalk and cap. The stalk on the Load mount
    /// ends at (-44, -56), just inside a cap whose underside runs from (-68, -46) to (-22, -58).
    /// The one on the tail ends at x = -34, 4 units past the flat side of its cap at x = -30.
    /// </summary>
    internal static PonyDesign Lushroom => new(nameof(Lushroom), Foal,
        new(0xfbecd4, 0xa060c8, 0xe0b8f5, 0x2fb8a8, 0xa050d0), new(0xe0dcf5, 0x58b860, 0xc8f59a, 0xffa83c, 0xf0643c), () =>
    [
        FloppyEars, BobMane, StraightFringe,
        On(Hat, Accent, "M-84 -30 C-80 -74 -36 -106 4 -106 C44 -106 82 -78 84 -40 C50 -30 -40 -44 -84 -30Z")
            .Inlay(Bone, Oval(-42, -62, 15, 11), Oval(4, -88, 17, 10), Oval(48, -60, 13, 11), Oval(2, -54, 8, 6)),
        On(Load, Bone, Cord(10, "M-34 -24 L-44 -56")),
        On(Load, Accent, "M-68 -46 C-70 -82 -26 -90 -22 -58Z").Inlay(Bone, Circle(-50, -64, 6)),
        On(Tail, Bone, Cord(11, "M0 4 L-34 6")),
        On(Tail, Hair, "M-30 -20 C-72 -20 -72 32 -30 32Z").Inlay(Streak, Beads(-46, -2, 6, -42, 16, 4)), Ruff(Snow),
    ])
    {
        // The second cap sits on the first: its hem arches to about y = -102 in the middle, a
        // little below the first cap's top at -106. Raising it by more than those 4 units would
        // open a gap.
        Eyes = Eyes.Drowsy,
        Ultra = () =>
        [
            On(Hat, Hair, "M-48 -94 C-44 -146 48 -146 52 -98 Q0 -108 -48 -94Z").Inlay(Streak, Beads(-18, -116, 8, 18, -118, 7)),
            On(Garb, Hair, Fan(Petal, -8, -36, 70, 36, 125, 235, 5)).Core(Streak),
            On(Orbit, Streak, Beads(-90, -110, 9, -64, -140, 6, 150, -70, 8)),
        ],
    };

    /// <summary>
    /// Three tail pieces meet at one spot: the cord ends at (-50, 0), the fruit's outline starts at
    /// (-52, 2) and the leaves fan out from (-51, 0). Shift all three together, along with the
    /// seeds, which have coordinates of their own.
    /// </summary>
    internal static PonyDesign Frufang => new(nameof(Frufang), Foal,
        new(0xf0a878, 0x48a84a, 0xb0e86a, 0xf0486a, 0xd8305a), new(0xb8a8e8, 0x2f8a8a, 0x9ce8d0, 0x4a5ce0, 0xffb82e), () =>
    [
        BatEars.Sized(1.3f, -8), LeafFringe.Sized(0.92f), BatWings.In(Streak).Sized(0.95f), Ruff(Bone),
        On(Tail, Hair, Cord(6, "M0 2 Q-34 -22 -50 0")),
        On(Tail, Accent, "M-52 2 C-86 -4 -84 36 -56 58 C-24 42 -16 0 -52 2Z")
            .Inlay(Bone, Beads(-66, 22, 2.5f, -52, 28, 2.5f, -38, 22, 2.5f, -58, 42, 2.5f)),
        On(Tail, Hair, Fan(Leaf, -51, 0, 22, 12, 110, 250, 3)),
    ])
    {
        HasFangs = true, Hooves = Accent,
        Ultra = () =>
        [
            LeafMane.Sized(1.15f), On(Hat, Accent, Beads(-14, -62, 13, 16, -62, 13, 1, -82, 14)).Core(Rose), BladedCuffs(Streak),
        ],
    };

    /// <summary>
    /// Union turns the six petals of the frill into one outline, while the inlay keeps six separate
    /// ribs. Both fans use the same centre, the same angles from -110 to 80 and the same count, so
    /// each rib, 14 wide against 54, runs down the middle of its petal. Change these values in both
    /// calls. The star and hexagon at (-72, -46) sit on the tip of DragonTail, which is at (-72,
    /// -44).
    /// </summary>
    internal static PonyDesign Drexaroc => new(nameof(Drexaroc), Stocky,
        new(0x7ab89a, 0x8a6a5a, 0xffd88a, 0xe8683c, 0xf0b01e), new(0xc86a5a, 0x4a3c5a, 0xa0f0ff, 0x4a8ce0, 0x3fe0c0), () =>
    [
        NoEars, On(Hood, Bone, Fan(Spike, 0, -6, 102, 46, -105, 75, 6)),
        On(Hood, Accent, Union(Fan(Petal, 0, -2, 84, 54, -110, 80, 6))).Inlay(Streak, Fan(Petal, 0, -2, 72, 14, -110, 80, 6)),
        On(Pair, Bone, Spike(-20, -32, -24, -76, 18, -8)),
        On(Load, Hair, Shard(-44, -14, -62, -56, 28), Shard(-20, -22, -30, -70, 32)).Core(Streak),
        DragonTail, On(Tail, Bone, Star(-72, -46, 33, 18, 6)), On(Tail, Hair, Hexagon(-72, -46, 21)), Stripes(Hair),
    ])
    {
        HasFangs = true, Eyes = Eyes.Fierce,
        Ultra = () => [BatWings.Sized(1.3f), On(Horn, Gold, Spike(0, -36, 0, -118, 26)), BladedCuffs(Bone)],
    };

    /// <summary>
    /// The beak is drawn whole and mirrors itself about x = 0: corners at -19 and 19, sides at -18
    /// and 18, point at (0, 58). The nostrils at x = -6 and 6 follow the same rule, so shape
    /// changes must be made on both sides.
    /// </summary>
    internal static PonyDesign Anzuari => new(nameof(Anzuari), Slim,
        new(0xe8eefc, 0x3a62c8, 0x8cd4ff, 0xffd02e, 0xf0901e), new(0x7a7498, 0xc8343c, 0xff9a6a, 0xf4f0ff, 0x5ce0f0), () =>
    [
        NoEars, On(Beak, Gold, "M-19 18 Q0 2 19 18 Q18 42 0 58 Q-18 42 -19 18Z").Inlay(Night, Beads(-6, 20, 2, 6, 20, 2)),
        On(Mane, Hair, Fan(Leaf, -10, -10, 70, 26, -150, -32, 5, -10, 12)).Core(Streak), Tuft,
        On(Pair, Accent, Fan(Leaf, -34, -22, 52, 17, -80, -40, 2)),
        FeatherWings.In(Hair).Core(Streak).Sized(1.1f), On(Tail, Hair, Fan(Petal, 2, 2, 84, 24, -135, -65, 4)).Core(Accent),
        On(Collar, Streak, Fan(Leaf, 2, -10, 46, 22, 130, 230, 4)), On(Cuff, Gold, Spike(4, -6, 24, 2, 12)),
    ])
    {
        Eyes = Eyes.Fierce, Hooves = Gold,
        Ultra = () => [On(Halo, Accent, Bolt(-26, -54, 84, -18), Bolt(30, -44, 84, 30)).Core(Snow), BladedCuffs(Streak)],
    };

    /// <summary>
    /// The antler is one cord of three strokes, and its branches start on the stem: the stem runs
    /// from (-12, -48) to (-16, -96), passing x = -14 at y = -70 and x = -15 at y = -82. On the
    /// Hand mount the arm ends at (26, -8), inside the Snow box that spans x = 20 to 31 and so
    /// covers the joint with the glove.
    /// </summary>
    internal static PonyDesign Jacklus => new(nameof(Jacklus), Slim,
        new(0xf2f4fc, 0x8cb4e0, 0xd8f0ff, 0xf0503c, 0x3f8cf0), new(0xd8a878, 0x7a4c34, 0xffe8c0, 0x2fa86a, 0x2fa86a), () =>
    [
        On(Ear, Coat, Leaf(0, 10, -26, -92, 36, -8)).Inlay(Rose, Leaf(-2, 0, -20, -66, 15, -6)).Inlay(Hair, Circle(-28, -96, 24)),
        Tuft.Sized(0.9f),
        On(Pair, Hair, Cord(7, "M-12 -48 L-16 -96 M-14 -70 L-2 -84 M-15 -82 L-28 -94")),
        On(Tail, Snow, Puff(-16, -8, 17, -28, -18, 14, -30, 0, 14, -16, -22, 12)),
        Ruff(Streak), On(Hand, Coat, Cord(20, "M-4 0 L26 -8")),
        On(Hand, Accent, Puff(46, -16, 21, 36, -32, 9)).Inlay(Snow, Box(20, -26, 11, 34)),
        Dapples(Hair),
    ])
    {
        Eyes = Eyes.Fierce,
        Ultra = () =>
        [
            On(Mane, Streak, Fan(Shard, -16, 4, 96, 30, -140, -50, 4)).Core(Snow), FlameTail.In(Accent).Sized(1, -30), BladedCuffs(Hair),
        ],
    };

    /// <summary>
    /// The with expression copies the Stocky build and changes the copy, so the other stocky ponies
    /// keep their proportions. These numbers also steer the framing: Size scales the whole sprite,
    /// Height sets how deep the pony sinks in water, and Barrel sets the ripple's half width, 74 +
    /// 34 = 108 from the side and 45 + 30 = 75 otherwise.
    /// </summary>
    internal static PonyDesign Colossic =>
        new(nameof(Colossic), Stocky with { Size = 1.7f, Barrel = new(74, 45), Height = 80, LegWidth = 35, HeadSize = 0.92f },
        new(0x9aa4cc, 0xf0f4ff, 0xc0e8ff, 0x6ac8f5, 0x2f6ce0), new(0xa8785a, 0x5a3c34, 0xffc88a, 0xff8a3c, 0xf0b01e), () =>
    [
        FloppyEars, CurlyMane, StraightFringe, On(Tusk, Bone, Spike(-22, 38, -70, 4, 16, -26)),
        On(Load, Accent, Shard(-44, -10, -58, -70, 34), Shard(4, -20, 8, -84, 34), Shard(-20, -14, -26, -108, 44)).Core(Snow),
        On(Garb, Hair, "M30 -34 C0 -42 -60 -48 -62 6 L-50 -2 L-42 16 L-30 0 L-18 18 L-8 0 L4 12 L12 -6 L24 0Z"), Fetlocks(Hair),
    ])
        {
            Eyes = Eyes.Drowsy, Hooves = Night,
            Ultra = () =>
            [
                On(Hat, Accent, Fan(Shard, 0, -44, 62, 22, -44, 44, 3)).Core(Snow), On(Tusk, Accent, Spike(-22, 44, -96, 26, 18, -32)),
            SpikyTail,
        ],
        };

    /// <summary>
    /// The six beads of the tail form a chain because neighbours overlap: the first two centres are
    /// about 23 apart while their radii add up to 27, and the last two about 31 apart against 35.
    /// The sting starts at (-28, -112), inside the last bead, whose radius is 20. Smaller radii or
    /// wider steps would break the tail apart.
    /// </summary>
    internal static PonyDesign Manticorn => new(nameof(Manticorn), Stocky with { Height = 80 },
        new(0xf0c070, 0xa8304a, 0xe0606a, 0x8a3cc8, 0x58c02e), new(0xe8e8f4, 0x2c3c6a, 0x5a7cc8, 0x58d03c, 0xf0443c), () =>
    [
        RoundEars, On(Hood, Hair, Star(0, 2, 86, 64, 13)).Inlay(Streak, Star(0, 2, 70, 54, 13)), Tuft.Sized(0.9f), SpiralHorn(Bone, 78),
        On(Tail, Bone, Spike(-28, -112, 14, -98, 16, -12)),
        On(Tail, Accent, Beads(-10, 0, 13, -32, -8, 14, -48, -28, 15, -56, -54, 15, -52, -80, 15, -36, -106, 20)).Core(Rose), Stripes(Hair),
    ])
    {
        HasFangs = true, Eyes = Eyes.Fierce,
        Ultra = () => [BatWings.Sized(1.25f, -8), On(Pair, Night, Spike(-34, -36, -70, -104, 20, -18))],
    };

    /// <summary>
    /// Each candle is a box with a flame placed over its middle, 3 units above its top. The first
    /// box starts at x = -18 and is 13 wide, with its top at -76, so its flame is at (-11, -79).
    /// The other two follow the same sum, giving (28, -73) and (8, -91). The tail's flame in turn
    /// sits by the last bead at (-48, -30).
    /// </summary>
    internal static PonyDesign Skullna => new(nameof(Skullna), Slim,
        new(0x8472b4, 0x3d3068, 0x9a6ad8, 0x5cf0d8, 0xff9a2e), new(0xc85a7a, 0x5a1c3c, 0xff9ab0, 0xffc83c, 0x3fd8f0), () =>
    [
        FlowingMane, On(Mask, Bone,
            "M-56 0 C-60 -64 48 -64 44 -4 C44 8 34 14 24 16 L20 27 L10 20 L2 29 L-6 21 L-16 28 C-40 30 -54 20 -56 0Z")
            .Inlay(Streak, Oval(-22, 3, 22, 23), Oval(25, -3, 16, 19)).Inlay(Night, Heart(4, -30, 7)),
        On(Hat, Snow, Box(-18, -76, 13, 32, 4), Box(22, -70, 12, 28, 4), Box(1, -88, 14, 44, 4)),
        On(Hat, Accent, Flame(-11, -79, 22), Flame(28, -73, 20), Flame(8, -91, 28)).Core(Snow),
        On(Hat, Iris, Blossom(-38, -36, 16)).Inlay(Gold, Circle(-38, -36, 5)),
        Tattoo(Bone, "M-30 -20 q-8 16 -2 32 M-14 -20 q-8 18 -2 36 M2 -18 q-8 16 -2 32", 6),
        On(Tail, Bone, Beads(-10, -2, 8, -26, -6, 8, -40, -16, 8, -48, -30, 7)), On(Tail, Accent, Flame(-52, -38, 50, -10)).Core(Snow),
    ])
    {
        HasLashes = true, Hooves = Bone,
        Ultra = () => [On(Wing, Bone, Fan(Spike, 0, 0, 84, 14, -96, -34, 4, -14, 14)), Rays(Leaf, Streak, Accent, 9)],
    };

    /// <summary>
    /// The heart is drawn around the origin, then At turns it upside down and moves it to (-52,
    /// -48), 12 units above the end of the Whip cord at (-52, -36). Its size of 19 lets it cover
    /// the end of the cord.
    /// </summary>
    internal static PonyDesign Petrifus => new(nameof(Petrifus), Stocky with { Barrel = new(62, 37), LegWidth = 27 },
        new(0xa8a6c0, 0x4a4466, 0x7c749e, 0xff7a2e, 0xffb01f), new(0xe8dcc8, 0x9a8468, 0xc8b494, 0x2fd0b8, 0x1fb8d8), () =>
    [
        NoEars, CrestMane, SpikyFringe.Sized(0.85f),
        BatWings.In(Streak).Sized(1.2f, 10).Lines(Accent, "M-56 -56 l-10 8 l4 8 M-22 -40 l-8 10 l6 10"),
        On(Pair, Bone, "M-16 -44 C-30 -84 -88 -72 -84 -24 C-82 0 -58 8 -46 -8 C-62 -6 -68 -18 -62 -32 C-56 -44 -42 -42 -36 -28Z")
            .Lines(Hair, "M-42 -66 l2 24 M-68 -58 l12 18 M-84 -32 l20 2", 2.5f),
        Whip(), On(Tail, Accent, Heart(0, 0, 19).At(-52, -48, 1, 180)).Core(Gold),
        Tattoo(Accent, "M-50 -14 l14 10 l-6 12 l12 10 M-36 -4 l14 -4 M30 4 l-8 12 l8 10"),
    ])
    {
        HasFangs = true, Eyes = Eyes.Fierce,
        Ultra = () => [On(Halo, Accent, Flame(-8, -20, 124)).Core(Gold), On(Cuff, Accent, Flame(-4, -10, 36, -25)).Core(Gold)],
    };

    /// <summary>
    /// The two masks on the Orbit mount have their features drawn in the same coordinates as their
    /// outlines, so a mask cannot be moved without its lines. The curves give the expressions: the
    /// mouth from (-94, -80) bends downwards into a smile, while the one from (122, 11) bends
    /// upwards into a frown.
    /// </summary>
    internal static PonyDesign Posmask => new(nameof(Posmask), Slim,
        new(0xb0a0e8, 0x52389a, 0xe0d0ff, 0xf04a8c, 0x2fd8c8), new(0x9adcc8, 0x1f6a6a, 0xd8fff0, 0xffa02e, 0xf04a6a), () =>
    [
        FlameMane.Sized(0.95f, -14), On(Fringe, Accent, Fan(Petal, 2, -26, 78, 24, -28, 32, 3)).Core(Streak),
        On(Mask, Snow, "M2 -24 C-20 -34 -44 -26 -68 -38 C-66 4 -48 30 -18 26 Q-4 22 2 12 Q14 18 28 16 C46 12 52 -10 54 -38 C36 -28 20 -32 2 -24Z")
            .Inlay(Gold, Sparkle(2, -12, 9), Sparkle(-52, -16, 8)),
        On(Orbit, Snow, "M-108 -108 Q-86 -98 -64 -112 C-56 -56 -104 -52 -108 -108Z")
            .Lines(Night, "M-100 -90 q5 -7 10 0 M-80 -92 q5 -7 10 0 M-94 -80 q10 10 20 -2"),
        On(Orbit, Accent, "M112 -24 Q132 -12 152 -20 C150 34 106 30 112 -24Z")
            .Lines(Snow, "M118 -6 q4 6 9 1 M135 -4 q4 6 9 0 M122 11 q8 -8 15 1"),
        On(Collar, Accent, Fan(Petal, 0, -6, 36, 20, 100, 260, 5)),
    ])
    {
        Hindquarters = Hindquarters.Wisp, Hovers = true,
        Ultra = () => [Rays(Petal, Hair, Gold, 9), FlameWings.Sized(1.1f, -20), FlameTail.In(Accent).Sized(0.7f)],
    };
}
