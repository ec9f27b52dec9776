using PonyTamer.Art.Ponies.Rig;
using static PonyTamer.Art.Drawing.Shape;
using static PonyTamer.Art.Ponies.Designs.Wardrobe;
using static PonyTamer.Art.Ponies.Rig.Build;
using static PonyTamer.Art.Ponies.Rig.Curves;
using static PonyTamer.Art.Ponies.Rig.Mount;
using static PonyTamer.Art.Ponies.Rig.Tone;

namespace PonyTamer.Art.Ponies.Designs;

/// <summary>The four ponies of legend, each with horn, wings and a sign of its own in the sky behind it.</summary>
static class Alicorns
{
    public static PonyDesign[] All => [Demistar, Solira, Lumani, Elysicorn];

    internal static PonyDesign Demistar => new(nameof(Demistar), Towering,
        new(0xf0b8b0, 0x7a1f48, 0x4fe0d0, 0x3fe0d8, 0xffc21f), new(0xa8d8d0, 0x1c4a6a, 0xffd05a, 0xff6a5a, 0xf04a8c), () =>
    [
        On(Halo, Gold, Star(0, -14, 122, 62, 5)).Inlay(Night, Box(-130, -140, 130, 260))
            .Inlay(Accent, Sparkle(-78, -40, 9), Sparkle(-10, -100, 7)),
        SpikyMane.Sized(1.05f, -16), SweptFringe, SpiralHorn(Snow, 70), CrystalWings.In(Hair).Sized(1.2f, -10),
        On(Blaze, Streak, Star(-24, 3, 30, 18, 5)),
        On(Tail, Hair, Fan(Leaf, 2, 0, 104, 26, -150, -110, 3, 6, 14)).Core(Streak), On(Tail, Gold, Star(-74, 62, 22, 11, 5)),
        Dapples(Hair),
    ])
    {
        Eyes = Eyes.Fierce,
        Ultra = () =>
        [
            On(Orbit, Accent, Star(-130, -140, 20, 10, 5), Star(124, -4, 17, 8, 5)).Core(Snow), DragonHorns(Accent), BladedCuffs(Streak),
        ],
    };

    internal static PonyDesign Solira => new(nameof(Solira), Towering,
        new(0xffdc8a, 0xf5602a, 0xffe86a, 0xd8342e, 0x2fa8d8), new(0x6a5a8a, 0xf0f0ff, 0x9ae0ff, 0x5a8cf5, 0xff7a3c), () =>
    [
        On(Halo, Hair, Star(0, -12, 118, 82, 12)), On(Halo, Streak, Circle(0, -12, 84)).Inlay(Snow, Hoop(0, -12, 74, 74, 5)),
        FlameMane.In(Accent).Core(Hair).Sized(1.05f, -18), PartedFringe.In(Accent), SpiralHorn(Snow, 76), FlameWings.Sized(1.3f, -10),
        FlameTail.Sized(1.15f, -84), On(Mark, Accent, Star(-36, 2, 16, 9, 8)), On(Cuff, Hair, Flame(-3, -10, 34, -20)).Core(Streak),
    ])
    {
        HasLashes = true, Eyes = Eyes.Fierce, Hooves = Accent,
        Ultra = () =>
        [
            On(Pair, Gold, Fan(Leaf, -22, -42, 62, 16, -50, -10, 2)),
            On(Orbit, Streak, Star(124, -4, 20, 13, 8), Star(-70, -190, 18, 12, 8)).Core(Hair),
        ],
    };

    internal static PonyDesign Lumani => new(nameof(Lumani), Towering,
        new(0xe4e8fa, 0x6a74c8, 0xc8f0ff, 0x9a8ae8, 0x7a4ce0), new(0xf0c8c0, 0x8a2444, 0xff9a8a, 0xe8584a, 0xf0a81e), () =>
    [
        On(Halo, Bone, Crescent(-14, -30, 108, 52)).Inlay(Streak, Beads(-96, -52, 8, -104, -14, 5, -70, -98, 5)),
        RoyalMane.Inlay(Snow, Sparkle(-74, 48, 7), Sparkle(-70, -14, 6)), StraightFringe, SpiralHorn(Streak, 64),
        FeatherWings.In(Accent).Core(Streak).Sized(1.2f, -16), On(Tail, Hair, Cord(9, "M0 0 C-40 -6 -30 60 -68 58 Q-90 54 -88 30")),
        On(Tail, Bone, Circle(-88, 12, 22)).Inlay(Streak, Beads(-94, 6, 6, -80, 20, 4)), Fetlocks(Snow), Dapples(Accent),
    ])
    {
        HasLashes = true, Eyes = Eyes.Drowsy,
        Ultra = () =>
        [
            On(Hood, Streak, Fan(Shard, 0, 0, 96, 22, -80, 70, 6)).Core(Snow),
            On(Orbit, Bone, Crescent(124, -4, 18, 60), Crescent(-100, -160, 18, -60)),
        ],
    };

    internal static PonyDesign Elysicorn => new(nameof(Elysicorn), Towering,
        new(0xc4f0dc, 0xfff4d0, 0xffd870, 0xff9ac0, 0xe8801e), new(0x565080, 0xffb84a, 0xfff0b0, 0x8ae0ff, 0x5ce8c8), () =>
    [
        On(Halo, Gold, Hoop(0, -16, 98, 98, 7)),
        On(Halo, Accent, Hexagon(-94, -16, 12), Hexagon(-66, -84, 12), Hexagon(66, -84, 12), Hexagon(94, -16, 12)).Core(Snow),
        RoyalMane, PartedFringe, RoyalTail,
        On(Pair, Gold, Cord(7, "M-18 -48 Q-22 -90 -46 -116 M-24 -80 Q-46 -80 -58 -92 M-32 -98 Q-18 -108 -18 -124")),
        On(Pair, Accent, Blossom(-48, -120, 13)).Core(Snow), SpiralHorn(Bone, 78), FeatherWings.Core(Accent).Sized(1.35f, 8),
        FeatherWings.Sized(0.85f, -46),
        On(Cuff, Hair, Fan(Leaf, 0, -10, 24, 13, -50, 50, 3)),
    ])
    {
        HasLashes = true, Hooves = Gold,
        Ultra = () =>
        [
            On(Hood, Streak, Fan(Petal, 0, 0, 90, 34, -100, 90, 8)).Core(Snow),
            On(Orbit, Gold, Sparkle(124, -4, 20), Sparkle(-120, -150, 18)).Core(Snow),
        ],
    };
}
