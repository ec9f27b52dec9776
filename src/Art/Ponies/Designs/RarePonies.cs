using PonyTamer.Art.Ponies.Rig;
using static PonyTamer.Art.Drawing.Shape;
using static PonyTamer.Art.Ponies.Designs.Wardrobe;
using static PonyTamer.Art.Ponies.Rig.Build;
using static PonyTamer.Art.Ponies.Rig.Curves;
using static PonyTamer.Art.Ponies.Rig.Mount;
using static PonyTamer.Art.Ponies.Rig.Tone;

namespace PonyTamer.Art.Ponies.Designs;

/// <summary>The ponies of the sea, the sky, the towns and stranger places.</summary>
static class RarePonies
{
    public static PonyDesign[] All =>
    [
        Nimbula, Crabcer, Shorral, Makojaw, Rainbryte, Mighthorn, Poni_Bot, Primcess, Thestra,
        Joyance, Ditzapp, Furum, Mimicoh, Galloop, Gaiza, Puffus, Xenoir, Malduin,
    ];

    internal static PonyDesign Nimbula => new(nameof(Nimbula), Foal,
        new(0xa8c8f5, 0xfafcff, 0xd4e4ff, 0x4aa8f5, 0x6a5ce0), new(0xffd8a8, 0x7a7498, 0xa8a4c4, 0xffe03c, 0xe8862a), () =>
    [
        CurlyFringe, CurlyMane, FloppyEars,
        On(Garb, Accent, Petal(-56, 58, -60, 84, 13), Petal(-8, 68, -12, 94, 13), Petal(42, 62, 38, 86, 13)),
        On(Garb, Hair, Puff(-84, 24, 26, -56, 4, 30, -18, 20, 32, 24, 26, 28, 62, 26, 27, 86, 34, 17, -44, 40, 26, 4, 44, 24, 40, 44, 20))
            .Lines(Streak, "M-66 22 q12 -16 24 0 q-6 10 -14 4 M14 36 q12 -14 22 0", 4),
    ])
    {
        Hindquarters = Hindquarters.Wisp, Hovers = true, Eyes = Eyes.Drowsy,
        Ultra = () =>
        [
            On(Halo, Streak, Puff(-66, -52, 32, -26, -82, 36, 26, -80, 32, 62, -50, 26, 0, -40, 40)), FeatherWings.Sized(1.3f, 14),
            On(Horn, Gold, Bolt(0, -52, 64)),
        ],
    };

    internal static PonyDesign Crabcer => new(nameof(Crabcer), Stocky with { Height = 64 },
        new(0xffc8a0, 0xe8503a, 0xff9a6a, 0x3ab8d8, 0x1f8cc8), new(0xe0f0f8, 0x3a6ad8, 0x8cc0ff, 0xffc83c, 0xf0862a), () =>
    [
        NoEars, On(Fringe, Hair, Both(Cord(7, "M-18 -52 L-24 -80"))), On(Fringe, Snow, Beads(-25, -86, 11, 25, -86, 11)).Core(Night),
        On(Fringe, Hair, Both(Svg("M1 -62 C-24 -62 -42 -54 -52 -42 L-72 -42 L-60 -28 L-72 -16 L-48 -12 Q-28 -30 1 -24Z")))
            .Inlay(Streak, Beads(-16, -46, 6, 8, -50, 4)),
        On(Load, Hair, Cord(9, "M-40 0 L-80 -8 L-94 30"), Cord(9, "M-40 -14 L-86 -34 L-110 -4")),
        On(Garb, Hair, "M-66 4 L-74 -18 L-58 -24 L-58 -46 L-38 -42 L-26 -60 L-10 -44 L24 -36 Q20 16 -66 4Z")
            .Inlay(Streak, Beads(-40, -20, 7, -18, -24, 5)),
        On(Hand, Hair, Cord(14, "M0 0 L30 0")),
        On(Hand, Hair, "M24 0 C18 -38 52 -62 84 -52 C70 -44 60 -32 56 -16 C68 -24 80 -26 94 -22 C84 18 34 28 24 0Z")
            .Inlay(Streak, Leaf(34, -14, 58, -46, 9, -5)),
    ])
    {
        Eyes = Eyes.Fierce,
        Ultra = () => [On(Load, Accent, Fan(Shard, -20, -10, 104, 30, -56, 0, 3)).Core(Snow), Diadem(Gold), BladedCuffs(Hair)],
    };

    internal static PonyDesign Shorral => new(nameof(Shorral), Slim with { Height = 72 },
        new(0xbef0e4, 0x2fa8b8, 0xd8fff8, 0xff7a86, 0xf0568c), new(0xffe8c0, 0xf0903c, 0xfff0c8, 0x9a6af0, 0x6a4ce0), () =>
    [
        FinEars, SweptFringe, BobMane,
        On(Pair, Accent, Cord(10, "M-16 -48 Q-20 -76 -34 -104 M-20 -68 Q-46 -68 -56 -88 M-26 -86 Q-10 -92 -10 -108")),
        On(Load, Bone, Oval(0, 0, 12, 10).At(-82, -88, 1, -45), Oval(0, 0, 26, 17).At(-68, -72, 1, -45),
            Oval(0, 0, 38, 24).At(-50, -52, 1, -45)).Core(Rose),
        On(Garb, Bone, Oval(0, 0, 42, 27).At(-26, -26, 1, -22))
            .Lines(Rose, "M-54 -34 q8 20 0 34 M-34 -46 q12 24 2 46 M-12 -52 q12 22 4 42", 5),
        On(Collar, Snow, Beads(-20, 4, 5, -9, 10, 5, 3, 12, 6, 15, 9, 5, 24, 3, 5)), On(Hat, Gold, Star(30, -42, 14, 7, 5)),
        FlowingTail.Sized(0.75f, -20),
    ])
    {
        HasLashes = true, Hooves = Accent,
        Ultra = () =>
        [
            On(Halo, Rose, Fan(Petal, 0, 20, 138, 44, -66, 60, 7)).Core(Snow),
            On(Cuff, Accent, Cord(6, "M-10 -14 L-22 -36 M-16 -24 L-30 -22")),
        ],
    };

    internal static PonyDesign Makojaw => new(nameof(Makojaw), Stocky with { Height = 82, Barrel = new(62, 38), LegWidth = 28 },
        new(0xa8bcd4, 0x46648e, 0xc8dcf0, 0x3a5480, 0xf0443c), new(0xf0d8b0, 0xb8503a, 0xffd0a0, 0x8a3a34, 0x2fb8e8), () =>
    [
        NoEars, On(Hood, Hair, Oval(-4, -4, 66, 60)), On(Hat, Hair, Spike(-6, -58, -34, -122, 46, 18)),
        On(Hat, Snow, Polygon(-54, -24, -48, -6, -38, -24, -28, -14, -18, -30, -6, -16, 4, -32, 16, -19, 26, -34, 38, -22, 46, -34, 58,
            -20, 60, -42, -50, -42)),
        On(Hat, Hair, "M-64 -12 C-74 -70 -10 -84 40 -68 Q66 -60 80 -42 C40 -30 -30 -42 -64 -12Z").Inlay(Night, Circle(14, -54, 5))
            .Lines(Night, "M-46 -46 l4 10 M-36 -52 l4 10 M-26 -56 l4 10", 2.5f),
        On(Tail, Accent, "M8 8 C-16 14 -40 8 -56 -6 Q-30 -12 -18 -24 Q-16 -54 4 -82 C18 -50 18 -20 8 8Z"),
        On(Garb, Accent, Spike(4, 30, -34, 76, 30, -10)), Tattoo(Hair, "M-50 14 l4 16 M-34 8 l4 18 M-18 0 l4 18", 5),
    ])
    {
        Hindquarters = Hindquarters.Fish, Hovers = true, HasFangs = true, Eyes = Eyes.Fierce,
        Ultra = () =>
        [
            On(Wing, Accent, Fan(Spike, 0, 0, 84, 34, -84, -30, 3, -16, 16)).Core(Iris), On(Horn, Gold, Spike(30, -56, 50, -124, 20, 8)),
        ],
    };

    // The rainbow borrows the palette's colours, so that the chroma form carries a different one.
    internal static PonyDesign Rainbryte => new(nameof(Rainbryte), Slim,
        new(0xfffaf2, 0xffc84a, 0x6ae0a0, 0xff6a7a, 0x5a8cf5), new(0x7a74a8, 0x9af0ff, 0xc88cff, 0x4ae0c0, 0xff7ac8), () =>
    [
        On(Halo, Accent, Hoop(-18, -4, 108, 112, 40).Within(Box(-130, -120, 230, 112))).Inlay(Hair, Oval(-18, -4, 98, 102))
            .Inlay(Streak, Oval(-18, -4, 88, 92)).Inlay(Iris, Oval(-18, -4, 78, 82)),
        On(Halo, Snow, Puff(-124, -6, 15, -104, -12, 19, -84, -4, 14), Puff(56, -8, 14, 74, -14, 17, 92, -6, 13)),
        SweptFringe.Core(Bone), BobMane, FeatherWings.Sized(0.85f, -10), FlowingTail, Fetlocks(Snow),
    ])
    {
        HasLashes = true,
        Ultra = () =>
        [
            On(Horn, Snow, Shard(0, -44, 0, -116, 22)).Core(Iris), BladedCuffs(Snow),
            On(Orbit, Gold, Sparkle(140, 0, 16), Sparkle(-150, -60, 14)),
        ],
    };

    internal static PonyDesign Mighthorn =>
        new(nameof(Mighthorn), Stocky with { Size = 1.62f, Barrel = new(70, 44), Height = 78, LegWidth = 33, HeadSize = 0.94f },
        new(0xc8704a, 0x4a3040, 0x7a5460, 0xb4c0d8, 0xf0b01e), new(0x6a7090, 0xf0ecf8, 0xc8c4e0, 0xffcf4a, 0xf0443c), () =>
    [
        FloppyEars.Sized(0.8f), CrestMane, SpikyFringe.Sized(0.85f),
        On(Pair, Bone, "M-26 -44 C-56 -52 -76 -58 -72 -108 C-112 -70 -96 -22 -40 -20Z").Inlay(Accent, Circle(-74, -108, 26))
            .Lines(Gold, "M-50 -52 L-58 -20", 7),
        On(Garb, Bone, Spike(8, -14, -12, -48, 14)),
        On(Garb, Accent, "M-8 12 C-14 -34 44 -34 42 10 Q18 0 -8 12Z").Inlay(Night, Beads(2, 2, 2.5f, 32, 0, 2.5f)),
        On(Tail, Accent, Beads(-8, 2, 6, -19, 8, 6, -29, 16, 6)), On(Tail, Night, Circle(-44, 36, 22)).Inlay(Accent, Oval(-50, 27, 7, 5)),
        On(Cuff, Accent, Box(-15, -26, 30, 11, 3)), Tattoo(Pale, "M-46 -16 l18 20 M-30 -16 l-14 18", 3),
    ])
        {
            Eyes = Eyes.Fierce,
            Ultra = () =>
            [
                FlameMane.In(Iris).Core(Snow).Sized(1.15f), On(Horn, Accent, Shard(0, -38, 0, -122, 26)).Core(Snow), BladedCuffs(Gold),
        ],
        };

    internal static PonyDesign Poni_Bot => new(nameof(Poni_Bot), Slim with { LegWidth = 27, Height = 74 },
        new(0xc4d0e4, 0x5a6a94, 0x6af0f5, 0xff8a3c, 0x1fc8e8), new(0xf0d078, 0x8a5a34, 0xb0ff8a, 0xe0443c, 0x48d03c), () =>
    [
        On(Ear, Hair, Polygon(-14, 2, -10, -38, 4, -38, 16, 2)).Core(Streak),
        On(Mane, Hair, Box(-72, -34, 30, 18, 4), Box(-76, -8, 34, 18, 4), Box(-70, 18, 34, 18, 4)),
        On(Fringe, Hair, Cord(5, "M4 -50 V-84")), On(Fringe, Accent, Circle(4, -90, 10)).Core(Snow),
        On(Fringe, Hair, Box(-26, -54, 60, 24, 6)).Inlay(Streak, Beads(-10, -42, 4, 4, -42, 4)).Inlay(Accent, Circle(18, -42, 4)),
        On(Load, Gold, Union(Cord(9, "M0 0 V-44"), Hoop(-17, -54, 18, 18, 10), Hoop(17, -54, 18, 18, 10)).At(-20, -24, 1, -22)),
        On(Tail, Night, Cord(6, "M0 2 C-30 -6 -18 40 -50 32")), On(Tail, Gold, Cord(4, "M-70 26 h-14 M-70 39 h-14")),
        On(Tail, Accent, Box(-72, 18, 26, 28, 7)),
        On(Mark, Hair, Box(-22, -14, 36, 28, 6), Circle(-38, 8, 7)).Inlay(Streak, Bolt(-4, 11, 22)),
        On(Cuff, Hair, Box(-14, -38, 28, 7, 3)),
    ])
    {
        HasSquareHead = true,
        Ultra = () =>
        [
            On(Wing, Hair, Polygon(4, 2, -40, -70, -116, -84, -76, -44, -104, -32, -52, -2)).Core(Streak),
            On(Pair, Accent, Shard(-20, -46, -42, -112, 16)),
            On(Halo, Streak, Hexagon(0, -8, 100).Minus(Hexagon(0, -8, 90))),
        ],
    };

    internal static PonyDesign Primcess => new(nameof(Primcess), Slim,
        new(0xfff0f2, 0xf5c04a, 0xfff0b0, 0xf56aa8, 0x3fa86a), new(0xe8e4ff, 0x4a4a9a, 0x9aa0f0, 0x5ac8f0, 0xe0489a), () =>
    [
        On(Halo, Rose, "M-8 -128 C-60 -130 -70 -84 -112 -76 C-96 -56 -70 -52 -56 -66 C-40 -84 -40 -112 -8 -128Z"),
        On(Mane, Hair, Beads(-52, 56, 13, -56, 36, 17, -58, 10, 20, -48, -22, 26)).Core(Streak), PartedFringe,
        On(Hat, Accent, "M-26 -48 L-14 -132 L32 -52 Q2 -42 -26 -48Z").Lines(Snow, "M-24 -70 L22 -80 M-20 -96 L8 -102", 4),
        On(Hat, Gold, Cord(8, "M-26 -48 Q2 -42 32 -52")), On(Garb, Accent, Fan(Petal, -14, -38, 80, 42, 128, 236, 5)).Core(Rose),
        On(Garb, Snow, Fan(Petal, -14, -38, 42, 26, 115, 248, 5)), On(Collar, Iris, Heart(4, 12, 9)),
    ])
    {
        HasLashes = true, Hooves = Accent,
        Ultra = () =>
        [
            ButterflyWings.Sized(1.35f, 8), RoyalTail, On(Orbit, Accent, Blossom(146, -110, 15), Blossom(130, 10, 12)).Core(Gold),
        ],
    };

    internal static PonyDesign Thestra => new(nameof(Thestra), Slim with { Height = 84, LegWidth = 22 },
        new(0x9486c4, 0x40306e, 0xf0c8ff, 0xb85cf0, 0xffc83c), new(0xd8dce8, 0x5a6a8a, 0xd8fff0, 0x2fd098, 0xf0446a), () =>
    [
        BatEars, SpikyMane, SweptFringe.Sized(0.95f), On(Hat, Accent, Fan(Shard, 6, -48, 44, 16, -24, 36, 3)).Core(Streak),
        CrystalWings.Sized(1.15f), Whip(Hair).Sized(1, -50), On(Tail, Accent, Fan(Shard, -58, 18, 38, 17, -150, -50, 3)).Core(Streak),
        Dapples(Accent),
    ])
    {
        HasFangs = true, HasLashes = true, Eyes = Eyes.Fierce,
        Ultra = () => [Rays(Shard, Hair, Accent), BladedCuffs(Accent)],
    };

    internal static PonyDesign Joyance => new(nameof(Joyance), Foal,
        new(0xfff2e0, 0x8a5ae0, 0xffe05a, 0x2fc8c0, 0xf0508c), new(0xe0e0f0, 0x3a3458, 0xffffff, 0xe83c50, 0x2fb8f0), () =>
    [
        NoEars, BobMane.In(Rose), On(Hat, Hair, "M-48 -26 C-52 -50 -66 -54 -82 -34 C-88 -96 -18 -108 6 -40Z"),
        On(Hat, Accent, "M48 -28 C52 -52 66 -56 80 -38 C86 -98 16 -108 -4 -40Z"), On(Hat, Streak, Cord(13, "M-46 -26 Q0 -46 46 -28")),
        On(Hat, Gold, Beads(-83, -28, 10, 81, -32, 10)), On(Collar, Snow, Fan(Petal, 0, -6, 38, 20, 95, 265, 6)),
        On(Tail, Snow, Cord(1, "M0 0 Q-20 -30 -56 -50 M0 0 Q-14 -50 -26 -92 M0 0 Q-30 0 -56 2")),
        On(Tail, Rose, Oval(-66, -64, 20, 23)).Inlay(Snow, Oval(-72, -72, 5, 7)),
        On(Tail, Streak, Oval(-30, -108, 19, 22)).Inlay(Snow, Oval(-36, -116, 5, 7)),
        On(Tail, Accent, Heart(-68, -2, 17)), Stripes(Accent), On(Blaze, Accent, Sparkle(-26, 26, 8)),
    ])
    {
        HasLashes = true,
        Ultra = () =>
        [
            On(Halo, Rose, Spike(0, -40, 0, -128, 52)), On(Halo, Gold, Star(0, -134, 18, 9, 5)), ButterflyWings.Sized(1.1f, -16),
            Fetlocks(Snow),
        ],
    };

    internal static PonyDesign Ditzapp => new(nameof(Ditzapp), Foal with { Height = 70 },
        new(0xa8e8d0, 0xff8a3c, 0xffd08a, 0xffe84a, 0xa050e0), new(0xffc8e0, 0x4a8cf5, 0xb0dcff, 0x8affd8, 0x2fb86a), () =>
    [
        On(Hood, Hair, Star(-8, -12, 78, 58, 15)).Core(Streak), FloppyEars, SpikyFringe.Sized(0.9f, 10),
        On(Hat, Snow, Box(-8, -80, 22, 22, 4)).Lines(Night, "M-8 -72 h22 M-8 -65 h22", 2),
        On(Hat, Accent, Union(Circle(3, -110, 25), Box(-8, -100, 22, 22, 4)))
            .Lines(Hair, "M-1 -82 L-7 -110 l7 6 l3 -10 l4 10 l6 -6 L7 -82", 2.5f).Inlay(Snow, Oval(-9, -120, 5, 7)),
        On(Tail, Hair, Cord(6, "M0 0 c-20 16 -34 -2 -22 -14 c14 -6 6 22 -16 12 c-18 -12 -4 -34 6 -24 c6 14 -26 14 -26 -18")),
        On(Tail, Accent, Star(-58, -54, 20, 9, 7)),
        On(Blaze, Hair, Beads(-44, 18, 2, -37, 25, 2, -46, 27, 2)), Stripes(Hair),
    ])
    {
        Ultra = () =>
        [
            On(Wing, Accent, Bolt(0, 0, 96, -80), Bolt(0, 0, 116, -40)).Core(Snow), On(Pair, Accent, Bolt(-44, -48, 56, -36)),
            BladedCuffs(Accent),
        ],
    };

    internal static PonyDesign Furum => new(nameof(Furum), Stocky with { Height = 66, LegWidth = 26, Size = 1.42f },
        new(0xb88a6a, 0xfff2dc, 0xf0d8b4, 0xe0503c, 0x6a48c8), new(0xf0dcd0, 0x5a506e, 0x7a7094, 0x3fc8e0, 0xf0a01e), () =>
    [
        FloppyEars.Sized(1.15f),
        On(Hood, Hair, Puff(-46, -30, 26, -56, 6, 24, -40, 38, 24, -14, -50, 26, 22, -48, 24, 44, -26, 20, 0, 44, 26, 34, 40, 20)),
        CurlyFringe,
        On(Garb, Hair, Puff(-58, -8, 26, -44, -38, 26, -12, -46, 26, 22, -32, 26, 44, -4, 24, 22, 16, 22, -10, 18, 22, -42, 16, 22, -10,
            -10, 36))
            .Lines(Streak, "M-52 -14 q8 -12 16 0 q-4 8 -10 3 M-20 -34 q8 -12 16 0 M-16 4 q8 -12 16 0 q-4 8 -10 3", 3.5f),
        On(Tail, Hair, Puff(-36, -20, 14, -46, -10, 11)), On(Collar, Gold, "M-8 34 C-10 8 18 8 16 34 L20 40 L-12 40Z"),
    ])
    {
        Hooves = Night,
        Ultra = () => [On(Pair, Gold, Cord(15, "M-26 -52 C-60 -92 -100 -50 -74 -30")), CurlyTail.Sized(1.3f, 20), Fetlocks(Hair)],
    };

    internal static PonyDesign Mimicoh => new(nameof(Mimicoh), Foal with { Height = 68, Neck = new(40, -80) },
        new(0xb48ce0, 0x9a5a34, 0xc8844a, 0xe8486a, 0xffc21f), new(0x8ce0c0, 0x4a5a8a, 0x7a90c8, 0xa05ce8, 0xf0486a), () =>
    [
        On(Load, Snow, Polygon(-70, -34, -46, -44, -62, -56, -38, -66, -54, -78, -30, -88, -46, -100, -22, -112, -50, -122)),
        On(Load, Hair, "M-72 -24 C-124 -44 -96 -140 -42 -124Z").Lines(Gold, "M-72 -24 L-42 -124", 15).Lines(Streak, "M-88 -46 L-66 -118"),
        On(Garb, Gold, Beads(-46, -32, 11, -26, -38, 12, -6, -32, 11)).Core(Bone),
        On(Garb, Hair, Box(-70, -28, 134, 62, 8)).Lines(Streak, "M-70 0 h134 M-70 16 h134")
            .Lines(Gold, "M-70 -24 h134 M-64 -24 v58 M58 -24 v58", 11),
        On(Garb, Gold, Box(-14, -16, 24, 28, 6)).Inlay(Night, Circle(-2, -6, 4), Box(-4, -6, 4, 12)),
        On(Garb, Accent, Petal(-40, -34, -44, 14, 24)),
        CrestMane.In(Accent).Sized(0.95f), Tuft.In(Accent).Core(Rose),
        On(Hat, Gold, Polygon(10, -46, 14, -76, 24, -62, 36, -76, 38, -58, 52, -62, 38, -36)),
        On(Tail, Gold, Union(Cord(7, "M-20 22 H-56 M-34 22 v10"), Hoop(-68, 22, 15, 15, 7))),
    ])
    {
        HasFangs = true, Eyes = Eyes.Drowsy, Hooves = Gold,
        Ultra = () =>
        [
            DragonHorns(Gold), SpikyMane.In(Accent).Core(Rose),
            On(Orbit, Iris, Hexagon(-130, -110, 14), Hexagon(146, -130, 13), Hexagon(130, 0, 11)).Core(Snow),
        ],
    };

    internal static PonyDesign Galloop => new(nameof(Galloop), Slim with { Height = 98, LegWidth = 21, Size = 1.42f },
        new(0xe0a060, 0x5a3428, 0xa8683c, 0x2f9ce8, 0x3f9a4e), new(0xf4f4fc, 0x9aa4c8, 0xe0e8ff, 0xf0486a, 0x8a4df0), () =>
    [
        CrestMane, Tuft.Sized(1, -16), On(Blaze, Snow, Leaf(2, -40, 2, 28, 15)), On(Cuff, Snow, Box(-13, -38, 26, 26, 3)),
        On(Load, Accent, "M34 -48 C0 -78 -20 -48 -62 -84 L-56 -64 L-76 -58 C-30 -30 0 -52 30 -32Z")
            .Lines(Snow, "M-34 -76 l-8 36 M-14 -70 l-4 30", 5),
        On(Collar, Accent, Cord(14, "M-22 2 Q2 16 24 2")),
        On(Tail, Hair, Cord(16, "M0 0 C-30 16 -84 6 -80 -28 C-76 -56 -38 -46 -44 -14 C-48 14 -66 34 -88 40")),
        On(Mark, Snow, Puff(-44, -18, 20, -24, -26, 16, -50, 4, 12)),
    ])
    {
        Ultra = () => [On(Halo, Gold, Hoop(0, -10, 96, 96, 10)), BladedCuffs(Snow), FeatherWings],
    };

    internal static PonyDesign Gaiza => new(nameof(Gaiza), Slim,
        new(0xf2d49a, 0x3452b8, 0xffd04a, 0x2fd0c0, 0x9a3ce0), new(0x5e5680, 0xf4f0ff, 0xf06a8c, 0xffc83c, 0x3fe0e8), () =>
    [
        On(Hood, Hair, Both(Svg("M1 -58 C-40 -62 -62 -40 -80 22 L-52 66 L1 40Z")))
            .Lines(Streak, "M-80 -30 H80 M-90 -6 H90 M-90 18 H90 M-80 42 H80", 9),
        On(Fringe, Hair, "M-52 -12 C-56 -70 54 -70 48 -16 Q0 -36 -52 -12Z").Lines(Streak, "M-52 -14 Q0 -38 48 -18", 12),
        On(Fringe, Accent, Hexagon(4, -34, 9)),
        On(Orbit, Accent, Polygon(-108, -84, -72, -142, -36, -88, -62, -72)).Inlay(Hair, Polygon(-72, -142, -36, -88, -62, -72))
            .Lines(Streak, "M-98 -102 L-65 -94 L-46 -104 M-86 -120 L-68 -115 L-58 -122"),
        Whip().Sized(0.9f, -40), On(Tail, Hair, Leaf(-54, 12, -86, -14, 24)), On(Cuff, Gold, Box(-14, -27, 28, 8, 3)),
        On(Garb, Accent, "M-26 -34 H8 V6 L-9 16 L-26 6Z").Core(Streak),
    ])
    {
        HasLashes = true, Eyes = Eyes.Drowsy,
        Ultra = () =>
        [
            FeatherWings.In(Streak).Core(Accent).Sized(1.2f, -18), On(Halo, Streak, Crescent(0, -92, 40)),
            On(Halo, Iris, Circle(0, -104, 20)).Core(Snow),
        ],
    };

    internal static PonyDesign Puffus => new(nameof(Puffus), Foal with { Neck = new(36, -56), Height = 74 },
        new(0xffe08a, 0xf08a3c, 0xfff4d0, 0xa85ce0, 0x2f8ce8), new(0xb8e0ff, 0x4a6ae0, 0xf0faff, 0xff6aa8, 0xf0862a), () =>
    [
        FinEars.Sized(0.85f), Tuft.In(Accent), On(Garb, Accent, Fan(Spike, -8, 0, 92, 52, -180, 150, 12)),
        On(Garb, Coat, Circle(-8, 0, 68)).Inlay(Streak, Oval(4, 54, 66, 38))
            .Inlay(Hair, Beads(-52, -18, 7, -32, -40, 6, -30, -10, 5, -58, 6, 4)),
        On(Wing, Hair, Fan(Petal, -4, 16, 38, 16, -125, -75, 3)), Fluke.In(Hair).Sized(1, -56),
    ])
    {
        Hindquarters = Hindquarters.Fish, Hovers = true,
        Ultra = () => [On(Load, Hair, Fan(Leaf, -8, 0, 128, 26, -130, -10, 6)).Core(Streak), Rays(Spike, Accent, Streak, 6)],
    };

    internal static PonyDesign Xenoir => new(nameof(Xenoir), Slim with { Neck = new(30, -78) },
        new(0x8a82bc, 0x40386e, 0xb8ff5a, 0xb4bcd8, 0x8ae82e), new(0xa8e88a, 0x3c7a4a, 0xff7ae0, 0xf0d070, 0xc83ce0), () =>
    [
        FinEars.In(Hair), On(Pair, Hair, Cord(6, "M-16 -44 C-12 -72 -26 -84 -40 -88")), On(Pair, Streak, Circle(-46, -92, 13)).Core(Snow),
        On(Tail, Streak, Circle(-1, -8, 10)).Core(Snow), On(Blaze, Streak, Beads(2, -30, 6, -14, -34, 3.5f, 18, -34, 3.5f)),
        On(Mane, Hair, Cord(13, "M-36 -24 C-76 -30 -60 14 -84 10"), Cord(13, "M-36 4 C-62 10 -44 42 -68 44")),
        On(Garb, Streak, Cord(11, "M-40 40 q-12 18 2 30 M-4 44 q12 16 0 32 M34 40 q14 14 2 30")), On(Garb, Hair, Oval(-4, 34, 62, 24)),
        On(Garb, Accent, "M-108 20 C-80 -12 -50 -8 -4 -2 C40 -8 76 -12 102 20 C60 52 -66 52 -108 20Z")
            .Inlay(Streak, Beads(-70, 20, 6, -38, 25, 7, -4, 27, 7, 32, 25, 7, 66, 20, 6)),
    ])
    {
        Hindquarters = Hindquarters.Wisp, Hovers = true, Eyes = Eyes.Fierce, HasFangs = true,
        Ultra = () =>
        [
            On(Halo, Hair, Both(Cord(16, "M-20 50 C-120 60 -70 -30 -116 -50")), Both(Cord(14, "M-20 0 C-90 -20 -60 -80 -84 -104")))
                .Inlay(Streak, Both(Circle(-118, -50, 16))),
            On(Horn, Streak, Shard(0, -42, 0, -104, 20)).Core(Snow),
        ],
    };

    internal static PonyDesign Malduin => new(nameof(Malduin), Towering with { LegWidth = 30, Height = 90, Barrel = new(64, 39) },
        new(0x4a7a90, 0xf0f8ff, 0xa8d8f0, 0xd8345c, 0xffc21f), new(0xf0e8d8, 0x2f9a8a, 0x9af0d8, 0xffb83c, 0xe0344a), () =>
    [
        FinEars, FlameMane, Tuft, On(Pair, Bone, Spike(-34, -72, -70, -80, 11), Spike(-16, -42, -52, -122, 19, 18)),
        BatWings.Sized(1.35f, 6),
        On(Tail, Hair, Flame(-94, -44, 58, -14)).Core(Streak),
        On(Tail, Coat, "M8 -16 C-30 -10 -36 34 -66 22 C-84 12 -84 -24 -94 -54 C-112 0 -102 50 -60 52 C-26 52 -20 24 10 22Z"),
        On(Mark, Bone, Oval(58, -14, 17, 52)).Lines(Accent, "M42 -30 h24 M42 -14 h24 M42 2 h24", 2), Stripes(Night),
        On(Cuff, Hair, Flame(-8, -12, 30, -45)),
    ])
    {
        HasFangs = true, Eyes = Eyes.Fierce, Hooves = Gold,
        Ultra = () => [Rays(Spike, Night, Accent, 9), On(Horn, Accent, Shard(0, -40, 0, -112, 20)).Core(Gold)],
    };
}
