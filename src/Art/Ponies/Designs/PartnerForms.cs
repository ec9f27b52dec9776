using PonyTamer.Art.Ponies.Rig;
using static PonyTamer.Art.Drawing.Shape;
using static PonyTamer.Art.Ponies.Designs.Wardrobe;
using static PonyTamer.Art.Ponies.Rig.Build;
using static PonyTamer.Art.Ponies.Rig.Curves;
using static PonyTamer.Art.Ponies.Rig.Mount;
using static PonyTamer.Art.Ponies.Rig.Tone;

namespace PonyTamer.Art.Ponies.Designs;

/// <summary>
/// The partner and its eighteen other forms: one foal with a star-stone at its throat, and a mane and tail for every class.
/// </summary>
static class PartnerForms
{
    public static PonyDesign[] All =>
    [
        Zuzarora, Burnatina, Aquatina, Electina, Floratina, Frostina, Bucktina, Venotina, Granitina, Aerotina, Teletina,
        Sectina, Phantina, Dractina, Metatina, Luxotina, Shadotina, Pixitina, Havoctina,
    ];

    internal static PonyDesign Zuzarora => Form(nameof(Zuzarora),
        new(0xfff0d8, 0x2fb8b0, 0xb5f7e4, 0xff8fb1, 0x8a4df0), new(0xcfc4f5, 0xff7fae, 0xffe0ec, 0x58dccb, 0x19b3a6), () =>
    [
        On(Fringe, Hair, Cord(5, "M4 -56 C10 -70 6 -80 -4 -86")), On(Fringe, Gold, Star(-8, -94, 14, 7, 5)),
        SweptFringe, FlowingMane, FlowingTail,
    ]);

    internal static PonyDesign Burnatina => Form(nameof(Burnatina),
        new(0xffe0c2, 0xf4502c, 0xffd447, 0xff8a3c, 0xe8862a), new(0xe4e6ff, 0x3f6cf0, 0x9ff0ff, 0x62b6ff, 0x3f6cf0),
        () =>
        [FlameFringe, FlameMane, FlameTail]);

    internal static PonyDesign Aquatina => Form(nameof(Aquatina),
        new(0xd6f4ff, 0x2f84e8, 0xa6ecff, 0x45b6f0, 0x2462d8), new(0xffe8ec, 0xf2678c, 0xffd0c0, 0xff9a7a, 0x19b3a6), () =>
    [
        On(Fringe, Hair, "M-46 -18 C-58 -72 -6 -100 30 -82 C46 -72 40 -56 28 -58 C32 -68 18 -72 14 -60 C14 -48 40 -48 50 -22",
            "C30 -34 18 -28 8 -18 C-4 -34 -26 -30 -46 -18Z").Inlay(Streak, Leaf(-34, -44, 22, -80, 11, -14)),
        FlowingMane, FinEars, DragonTail.In(Hair),
        On(Tail, Accent, Leaf(-68, -28, -104, -62, 26), Leaf(-70, -28, -52, -78, 26)).Core(Streak),
    ]);

    internal static PonyDesign Electina => Form(nameof(Electina),
        new(0xfff7d0, 0xffc21f, 0xfff59a, 0x3f8cff, 0x2f7bf0), new(0x8d8fb8, 0x3fe6d4, 0xdcfff8, 0xffe14a, 0xffc21f), () =>
        [SpikyFringe, SpikyMane, SpikyTail, On(Orbit, Accent, Bolt(-70, -76, 36, -24))]);

    internal static PonyDesign Floratina => Form(nameof(Floratina),
        new(0xeef8cf, 0x45ad4e, 0xa9e866, 0xff86ae, 0xe8862a), new(0xffedd6, 0xe06a2c, 0xffc25a, 0xfff6f0, 0x45ad4e),
        () =>
        [LeafFringe, LeafMane, LeafTail, On(Hat, Accent, Fan(Petal, 18, -64, 29, 23, 0, 288, 5)), On(Hat, Gold, Circle(18, -64, 7))]);

    internal static PonyDesign Frostina => Form(nameof(Frostina),
        new(0xf4faff, 0x7fcdf2, 0xe6fbff, 0x5a9cf0, 0x3f8cff), new(0xf6eeff, 0xb48cf0, 0xf6e4ff, 0xf07ad0, 0xd04ab0), () =>
    [
        On(Mane, Hair, Fan(Shard, -16, 0, 76, 30, -145, -35, 5)).Core(Streak),
        On(Fringe, Hair, Fan(Shard, 0, -24, 58, 24, -40, 40, 3)).Core(Streak),
        On(Tail, Hair, Fan(Shard, -42, -18, 42, 20, 0, 300, 6)).Core(Streak), Ruff(Snow),
    ]);

    internal static PonyDesign Bucktina => Form(nameof(Bucktina),
        new(0xffdfb8, 0x9a5230, 0xd98c4a, 0xf0502e, 0xc8501e), new(0xe8e4ee, 0x3d3a66, 0x7a78b8, 0x36c2f0, 0x2f84e8), () =>
    [
        On(Hood, Accent, Leaf(-44, -24, -100, -38, 18, 8), Leaf(-44, -24, -94, 0, 18, -8)), CrestMane, Tuft.Sized(1.12f),
        On(Fringe, Accent, "M-52 -16 Q-4 -34 46 -18 L41 -32 Q-4 -48 -46 -31Z").Inlay(Gold, Circle(6, -32, 5)),
        On(Tail, Hair, Beads(-12, -2, 13, -30, 4, 14, -42, 20, 13)), On(Tail, Streak, Leaf(-46, 28, -54, 60, 24)),
        On(Cuff, Snow, Box(-14, -27, 28, 14, 4)),
    ]);

    internal static PonyDesign Venotina => Form(nameof(Venotina),
        new(0xf0dcfa, 0xb13ccf, 0xeb9cf5, 0xa4ec3c, 0x72c020), new(0xe6f8d8, 0x58b82e, 0xc8f56a, 0xd85cf0, 0xb13ccf), () =>
    [
        On(Mane, Hair, Union(Puff(-36, -22, 38), Cord(18, "M-64 -16 V34 M-44 0 V58"))).Inlay(Streak, Beads(-63, 2, 5, -46, 52, 4)),
        On(Fringe, Hair, Union(Oval(0, -42, 46, 20), Cord(15, "M-38 -36 V-16 M4 -36 V-18 M34 -38 V-28")))
            .Inlay(Streak, Oval(-8, -50, 16, 5)),
        On(Tail, Hair, Union(Puff(-34, -12, 28, -8, -2, 12), Cord(16, "M-52 -6 V38 M-30 0 V24"))).Inlay(Streak, Oval(-38, -24, 11, 6)),
        On(Orbit, Accent, Beads(-74, -78, 11, -50, -104, 7, -92, -108, 5)).Core(Snow),
    ]);

    internal static PonyDesign Granitina => Form(nameof(Granitina),
        new(0xecd8b8, 0x94745e, 0xc4a688, 0xffa53c, 0xc87a1e), new(0xdadde8, 0x55587a, 0x8a8fb4, 0x4fe0b0, 0x1fae84),
        () =>
    [
        On(Mane, Hair, Hexagon(-46, 40, 22), Hexagon(-58, 10, 26), Hexagon(-52, -26, 27)).Core(Streak),
        On(Fringe, Hair, Hexagon(-22, -48, 22), Hexagon(30, -42, 18), Hexagon(6, -52, 27)).Core(Streak),
        On(Tail, Hair, Hexagon(-10, 0, 14), Hexagon(-30, -6, 17), Hexagon(-54, -30, 28)).Inlay(Accent, Hexagon(-56, -32, 13)),
    ]);

    internal static PonyDesign Aerotina => Form(nameof(Aerotina),
        new(0xdcf3f7, 0xffffff, 0xb8ecf5, 0x4fd0e0, 0x1fa6c8), new(0xffe6cc, 0xffb6c8, 0xfff0f0, 0xff8a5c, 0xf0643c), () =>
        [CurlyFringe, CurlyMane, CurlyTail, FeatherWings.In(Accent).Core(Snow)]);

    internal static PonyDesign Teletina => Form(nameof(Teletina),
        new(0xfbe4f6, 0x7d4ce0, 0xc9a4ff, 0xff5cc0, 0xe03ca8), new(0xdcf8f0, 0x149a9a, 0x86f0dc, 0xffc83c, 0xe89a1e), () =>
    [
        PartedFringe, BobMane, On(Horn, Accent, Shard(0, -36, 0, -76, 22, 8)).Core(Snow),
        On(Tail, Hair, Cord(17, "M0 0 C-30 20 -70 4 -64 -28 C-58 -54 -24 -48 -30 -26")),
        On(Orbit, Accent, Beads(-66, -92, 9, -34, -140, 7, 138, -120, 8)).Core(Snow),
    ]);

    internal static PonyDesign Sectina => Form(nameof(Sectina),
        new(0xf6fad0, 0x8cc41e, 0xdcf57a, 0xffc93c, 0xd8452e), new(0xffe8e0, 0xe0443c, 0xffb0a0, 0xfff0e0, 0x3b9a4e), () =>
    [
        StraightFringe, BobMane, ClearWings, On(Pair, Night, Cord(4, "M-12 -54 Q-12 -84 -30 -94")),
        On(Pair, Accent, Circle(-32, -95, 9)),
        On(Tail, Accent, Leaf(4, -4, -74, 26, 52)).Lines(Night, "M-18 -24 L-4 32 M-42 -16 L-28 40", 10),
    ]);

    internal static PonyDesign Phantina => Form(nameof(Phantina),
        new(0xece8fa, 0x8a78c8, 0xd6ccff, 0x6ff0d8, 0x2cc8b0), new(0x9a94b8, 0xf4f2ff, 0xc8f8ff, 0xff8ac8, 0xf05ca8), () =>
    [
        SweptFringe, RoyalMane.Sized(0.88f), On(Fringe, Hair, Flame(-2, -52, 46, -20)), FlameTail.Sized(0.95f, -40),
        On(Orbit, Accent, Flame(-70, -84, 40), Flame(140, -112, 30)).Core(Snow),
    ]);

    internal static PonyDesign Dractina => Form(nameof(Dractina),
        new(0xdde0ff, 0x4a46c8, 0x8f9cff, 0xff7a5c, 0xf0a01e), new(0xffe2d2, 0xb82a3c, 0xff7a6a, 0xffc84a, 0x2fb878), () =>
    [
        CrestMane, Tuft, DragonHorns(Bone), BatWings.Sized(0.85f), On(Tail, Accent, Leaf(-66, -24, -78, -76, 32)), DragonTail.In(Hair),
    ]);

    internal static PonyDesign Metatina => Form(nameof(Metatina),
        new(0xe8ecf4, 0x8a97b4, 0xd4def0, 0xf0523c, 0x2f9ce8), new(0xfff0d4, 0xd0963c, 0xffe09a, 0x2fb8b0, 0x1f9a8c), () =>
    [
        On(Mane, Hair, Fan(Shard, -10, 0, 74, 44, -140, -50, 4)).Core(Streak),
        On(Fringe, Accent, Fan(Petal, 0, -48, 48, 22, -60, 20, 4)),
        On(Fringe, Hair, "M-52 -12 C-56 -72 54 -72 50 -16 L14 -24 L4 -10 L-6 -24Z")
            .Inlay(Streak, Box(-2, -60, 12, 40), Circle(-20, -34, 4)),
        Whip(Hair), On(Tail, Hair, Union([Circle(-52, -44, 22), .. Fan(Shard, -52, -44, 32, 16, 0, 315, 8)]))
            .Inlay(Accent, Circle(-52, -44, 9)),
    ]);

    internal static PonyDesign Luxotina => Form(nameof(Luxotina),
        new(0xfffcf0, 0xffdf7a, 0xfffbe0, 0xffb02e, 0xf0a01e), new(0xf0f8ff, 0xa0e6ff, 0xffffff, 0xff9ad8, 0x4aa8f0), () =>
    [
        PartedFringe, FlowingMane, On(Hat, Accent, Hoop(0, -90, 32, 11, 6)), FlowingTail,
        On(Orbit, Snow, Sparkle(-72, -80, 17), Sparkle(136, -124, 12)).Core(Gold),
    ]);

    internal static PonyDesign Shadotina => Form(nameof(Shadotina),
        new(0x9288b8, 0x382a62, 0x6a4cb0, 0xffd85a, 0xffc21f), new(0xb8a0a8, 0x5a1c38, 0xc0385a, 0xff6a7a, 0xf03c5a),
        () =>
    [
        SweptFringe, SpikyMane.Sized(1.05f, -14), BatEars.Sized(0.85f), Whip(Hair), On(Tail, Accent, Crescent(-54, -54, 26, -25)),
    ]);

    internal static PonyDesign Pixitina => Form(nameof(Pixitina),
        new(0xffeef4, 0xff82bc, 0xffd6ea, 0x7fd8f5, 0x2fa8e8), new(0xf0fff0, 0x6ad8a8, 0xdcffe8, 0xffb05c, 0xf07a9a), () =>
    [
        CurlyFringe, BobMane, CurlyTail, ButterflyWings.Sized(0.85f),
        On(Hat, Accent, Petal(8, -70, -24, -88, 30), Petal(8, -70, 42, -82, 30), Heart(8, -71, 9)).Core(Snow),
    ]);

    internal static PonyDesign Havoctina => Form(nameof(Havoctina),
        new(0xf4dce0, 0x9a2452, 0xff6a7a, 0x3fe0c0, 0xffb81f), new(0xdce8dc, 0x2a5a6a, 0x5ce0c8, 0xff5c9a, 0xff5c9a),
        () =>
    [
        SpikyFringe.Sized(1, -10), CurlyMane, On(Hat, Accent, Bolt(26, -50, 54, 20)),
        On(Hat, Gold, Spike(-14, -52, -22, -100, 16, -16)),
        On(Tail, Hair, Cord(9, "M0 0 L-34 16 L-24 -22 L-62 -8 L-54 -46")), On(Tail, Accent, Polygon(-72, -44, -48, -78, -36, -38)),
        On(Blaze, Streak, Star(-24, 3, 30, 17, 4)),
    ]);

    static PonyDesign Form(string name, Palette plain, Palette chroma, Func<Piece[]> pieces) => new(name, Foal, plain, chroma, () =>
    [
        .. pieces(), Dapples(Pale),
        On(Collar, Hair, Cord(4, "M-24 0 Q2 18 25 0")), On(Collar, Accent, Hexagon(4, 15, 9)).Core(Snow),
    ])
    { HasLashes = true, Hooves = Accent };
}
