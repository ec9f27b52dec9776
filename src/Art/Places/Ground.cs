/*
 * Defines the kinds of ground as shared static instances, each with its colour, edge style and
 * drawings. The constructor takes a kind's position in the kinds list as its Level, and static
 * initialisers run in text order, so moving a declaration changes which ground overlaps which.
 * GroundTiles reads Level to stack the kinds, Edge to shape their borders, Pattern wherever a kind
 * shows and Litter only on tiles of one kind. Drawings work in the 64 by 64 space of one tile.
 * Litter places its marks with the dice it is given, so adding or reordering rolls changes the
 * rolls that follow.
 */
using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Pigments;

namespace PonyTamer.Art.Places;

/// <summary>What a cell is covered with. Where two kinds meet, the one declared later lies on top and draws the edge.</summary>
public sealed class Ground
{
    /// <summary>
    /// GroundTiles rounds corners by 28 units for Liquid and Soft, 14 for Cliff and 2 for Built.
    /// Soft over Liquid gets a shore, Built a dark rim, with a strip of its Face along the foot if
    /// it has one, and Cliff a raised top with its side showing.
    /// </summary>
    internal enum EdgeStyle { Liquid, Soft, Built, Cliff }

    // Declared first: the kinds below add themselves to it.
    static readonly List<Ground> kinds = [];

    /// <summary>The darkness around a room. It lies under everything, so that a room's floor and walls draw their own edges onto it.</summary>
    public static readonly Ground Void = new(EdgeStyle.Built, 0x130d2b, null, null);

    public static readonly Ground Water = Liquid(0x58b4f8);
    public static readonly Ground CavePool = Liquid(0x3fb6c9);
    public static readonly Ground BogWater = Liquid(0x6a5aa8);
    public static readonly Ground OpalWater = Liquid(0x5fcad6);

    // Above the open water, so that a deep patch is the shape that rounds its corners.
    public static readonly Ground DeepWater = Liquid(0x3d8fe0);

    public static readonly Ground Sand = Soft(0xf3e0a8, Speckles);
    public static readonly Ground Shingle = Soft(0xdcd3c8, Pebbly);
    public static readonly Ground Path = Soft(0xe8cf98, Speckles);
    public static readonly Ground Gravel = Soft(0xa397c2, Pebbly);
    public static readonly Ground Mud = Soft(0x8a6c62, Speckles);
    public static readonly Ground Soil = Soft(0xb07c52, Speckles);
    public static readonly Ground Cobbles = new(EdgeStyle.Soft, 0xdccfc4, Setts, null);
    /// <summary>
    /// Built, yet declared below the lake and grass kinds, so where grass meets the track it is the
    /// grass that draws its edge over it.
    /// </summary>
    public static readonly Ground Rails = new(EdgeStyle.Built, 0xb3a5a4, Track, null);
    public static readonly Ground LakeBed = Soft(0x5fb2c4, Speckles);
    public static readonly Ground LakeWeed = Soft(0x3c9fa0, Tufts);
    public static readonly Ground CaveFloor = Soft(0x8577b0, Rockbed);
    public static readonly Ground CaveMoss = Soft(0x6aa5a8, Tufts);
    public static readonly Ground Grass = Soft(0x8fd470, Meadow);
    public static readonly Ground DryGrass = Soft(0xc5d46c, Meadow);
    public static readonly Ground LushGrass = Soft(0x74c465, Tufts);
    public static readonly Ground BogGrass = Soft(0x63a07c, Tufts);

    public static readonly Ground Paving = new(EdgeStyle.Built, 0xe4d9cb, Flags, null);
    public static readonly Ground Boardwalk = new(EdgeStyle.Built, 0xc9945c, Planks, null);
    public static readonly Ground WoodFloor = new(EdgeStyle.Built, 0xe2b47c, Planks, null);
    public static readonly Ground TiledFloor = new(EdgeStyle.Built, 0xf2e9f4, Checks, null);
    public static readonly Ground RedCarpet = new(EdgeStyle.Built, 0xd8506a, Diamonds, null);
    public static readonly Ground BlueCarpet = new(EdgeStyle.Built, 0x6f8fe0, Diamonds, null);
    /// <summary>
    /// The other cliffs have litter, which leaves their edge tiles bare; this one has a pattern, so
    /// its planks run right up to its edge.
    /// </summary>
    public static readonly Ground Stage = new(EdgeStyle.Cliff, 0xd39a62, Planks, null) { Face = Color.Hex(0x9c6240) };

    public static readonly Ground Hill = new(EdgeStyle.Cliff, 0x9edb7a, null, Tufts) { Face = Color.Hex(0xbf8a5c) };
    public static readonly Ground Mesa = new(EdgeStyle.Cliff, 0xe6b684, null, Speckles) { Face = Color.Hex(0xc0754e) };
    public static readonly Ground BogBank = new(EdgeStyle.Cliff, 0x4c8670, null, Tufts) { Face = Color.Hex(0x6d5570) };
    public static readonly Ground Bluff = new(EdgeStyle.Cliff, 0xa9d88a, null, Tufts) { Face = Color.Hex(0x9c98b8) };
    public static readonly Ground Reef = new(EdgeStyle.Cliff, 0x33689c, null, Speckles) { Face = Color.Hex(0x4a86b4) };
    public static readonly Ground CaveWall = new(EdgeStyle.Cliff, 0x40356e, null, Boulders) { Face = Color.Hex(0x625394) };

    public static readonly Ground WarmWall = new(EdgeStyle.Built, 0xfbe6c4, Stripes, null) { Face = Brown };
    public static readonly Ground CoolWall = new(EdgeStyle.Built, 0xcfe0f8, Stripes, null) { Face = Dusk };


    /// <summary>
    /// CallerMemberName supplies the name of the field being set. Liquid and Soft take it in the
    /// same way and pass it on, or their kinds would be named after the helper. Level is read from
    /// the count before this kind is added, so it equals the kind's index in All: Void is 0 and
    /// Water 1.
    /// </summary>
    Ground(EdgeStyle edge, uint color, Action<Sketch, Color>? pattern, Action<Sketch, Color, Random>? litter, [CallerMemberName] string name = "")
    {
        (Name, Edge, Color, Pattern, Litter, Level) = (name, edge, Color.Hex(color), pattern, litter, kinds.Count);
        kinds.Add(this);
    }

    public static IReadOnlyList<Ground> All => kinds;

    public string Name { get; }
    public Color Color { get; }
    internal int Level { get; }
    internal EdgeStyle Edge { get; }

    /// <summary>The colour of a cliff's side, or of a wall's skirting.</summary>
    internal Color? Face { get; private init; }

    /// <summary>Repeats on every tile, up to the edge.</summary>
    internal Action<Sketch, Color>? Pattern { get; }

    /// <summary>Strewn over tiles that hold nothing but this kind.</summary>
    internal Action<Sketch, Color, Random>? Litter { get; }

    public override string ToString() => Name;

    static Ground Liquid(uint color, [CallerMemberName] string name = "") => new(EdgeStyle.Liquid, color, null, null, name);

    static Ground Soft(uint color, Action<Sketch, Color, Random> litter, [CallerMemberName] string name = "") =>
        new(EdgeStyle.Soft, color, null, litter, name);

    static Color Darker(Color color, float amount) => Color.Lerp(color, Ink.ShadeTone, amount);

    /// <summary>
    /// Next leaves out its upper bound, so there are 0 to 3 specks, and a light one only when there
    /// are at least two. The ranges keep each speck inside the tile, so that no side cuts it.
    /// </summary>
    static void Speckles(Sketch s, Color color, Random dice) => s.Each(dice.Next(4), i =>
        s.Flat(Shape.Oval(dice.Next(8, 56), dice.Next(6, 58), dice.Next(2, 6), 2.2f), i == 1 ? color.Lighten(0.25f) : Darker(color, 0.14f)));

    static void Pebbly(Sketch s, Color color, Random dice) => s.Each(dice.Next(3, 7), i =>
        s.Flat(Shape.Oval(dice.Next(8, 56), dice.Next(8, 56), dice.Next(3, 7), dice.Next(2, 5)), i % 3 == 0 ? color.Lighten(0.35f) : Darker(color, 0.16f)));

    static void Tufts(Sketch s, Color color, Random dice)
    {
        if (dice.Next(4) == 0) s.Flat(Shape.Oval(32, dice.Next(16, 48), dice.Next(18, 30), 10), Darker(color, 0.035f));
        // At moves the origin to the tuft's root, from where three blades rise 10 units at most;
        // with y at 14 or more, they stay clear of the tile's top.
        s.Each(dice.Next(3), _ => s.At(dice.Next(10, 54), dice.Next(14, 60), 0, 1, 1, () =>
            s.Line("M-3 0l-3-7M0 0v-10M3 0l3-7", Color.Lerp(color, Color.Hex(0x1f6a4a), 0.3f), 2)));
    }

    /// <summary>A cave's floor: worn hollows, cracks between the slabs, loose stones and now and then a chip of crystal.</summary>
    static void Rockbed(Sketch s, Color color, Random dice)
    {
        if (dice.Next(2) == 0) s.Flat(Shape.Oval(dice.Next(16, 48), dice.Next(16, 48), dice.Next(16, 30), dice.Next(9, 16)), Darker(color, 0.1f));
        if (dice.Next(2) == 0)
        {
            int x = dice.Next(4, 36), y = dice.Next(10, 54);
            s.Line($"M{x} {y}l{dice.Next(8, 14)} {dice.Next(-7, 8)}l{dice.Next(6, 12)} {dice.Next(-6, 7)}l{dice.Next(4, 9)} {dice.Next(-5, 6)}",
                Darker(color, 0.28f), 2);
        }
        s.Each(dice.Next(3), i => s.Flat(Shape.Oval(dice.Next(8, 56), dice.Next(8, 56), dice.Next(2, 5), dice.Next(2, 4)),
            i == 0 ? color.Lighten(0.22f) : Darker(color, 0.18f)));
        if (dice.Next(10) == 0)
        {
            int x = dice.Next(12, 52), y = dice.Next(16, 52);
            s.Flat($"M{x} {y}l3-9 3 9z", Color.Lerp(color, Color.Hex(dice.Next(2) == 0 ? 0x8ee6f0u : 0xf0a0d8u), 0.6f));
        }
    }

    /// <summary>The top of a cave's rock: humps of stone, shaded beneath and lit on their crowns, and cracks between them.</summary>
    static void Boulders(Sketch s, Color color, Random dice)
    {
        s.Each(dice.Next(3), _ =>
        {
            // With r = 10, the shadow lies 2 units lower with radii of 10 and 7, the stone has 9.2
            // and 6, and the highlight, 4 by 2, sits 3 to the left and 2.5 up. The order matters,
            // as each oval covers part of the one before.
            float x = dice.Next(12, 52), y = dice.Next(14, 50), r = dice.Next(9, 19);
            s.Flat(Shape.Oval(x, y + r * 0.2f, r, r * 0.7f), Darker(color, 0.18f))
                .Flat(Shape.Oval(x, y, r * 0.92f, r * 0.6f), color.Lighten(0.07f))
                .Flat(Shape.Oval(x - r * 0.3f, y - r * 0.25f, r * 0.4f, r * 0.2f), color.Lighten(0.16f));
        });
        if (dice.Next(4) == 0)
            s.Line($"M{dice.Next(4, 30)} {dice.Next(8, 56)}l{dice.Next(8, 14)} {dice.Next(-8, 9)}l{dice.Next(6, 12)} {dice.Next(-6, 7)}", Darker(color, 0.3f), 2);
    }

    static void Meadow(Sketch s, Color color, Random dice)
    {
        Tufts(s, color, dice);
        if (dice.Next(6) == 0) s.Put(Motifs.Flower, White, dice.Next(12, 52), dice.Next(12, 52), 11);
    }

    /// <summary>
    /// i % 3 is the column and i / 3 the row. Odd rows shift 16 units left, so their first sett
    /// starts at -14 and their last at 50; those are one tile of 64 apart, so the two cut setts
    /// join into a whole across the seam.
    /// </summary>
    static void Setts(Sketch s, Color color) => s.Each(12, i =>
        s.Flat(Shape.Box(i % 3 * 32 - i / 3 % 2 * 16 + 2, i / 3 * 16 + 2, 28, 12, 6), color.Lighten(i / 3 % 2 == 0 ? 0.3f : 0.18f)));

    /// <summary>
    /// Lines run from -9 to 73, beyond both sides, so that their ends don't show at the seams. The
    /// upright joint at 48 leaves at the bottom and comes in again at the top of the next tile.
    /// </summary>
    static void Flags(Sketch s, Color color) => s.Line("M-9 16H73M-9 48H73M16 16V48M48-9V16M48 48V73", Darker(color, 0.12f), 2);

    static void Planks(Sketch s, Color color) => s.Line("M-9 8H73M-9 24H73M-9 40H73M-9 56H73M14 8v16M46 40v16", Darker(color, 0.14f), 1.8f);

    /// <summary>
    /// One path that crosses itself at the middle, (32, 32), and so encloses just the top left and
    /// bottom right squares.
    /// </summary>
    static void Checks(Sketch s, Color color) => s.Flat("M0 0h32v64h32V32H0z", Darker(color, 0.07f));

    static void Diamonds(Sketch s, Color color) => s.Flat("M16 10l6 6-6 6-6-6zM48 42l6 6-6 6-6-6z", color.Lighten(0.16f));

    static void Stripes(Sketch s, Color color) => s.Flat("M4-9h10v82H4zM36-9h10v82H36z", Darker(color, 0.06f));

    // A tile's corners are the middles of cells, so a row's track runs along its top and bottom.
    static void Track(Sketch s, Color color) => s
        .Flat("M9-9h13v34H9zM41-9h13v34H41zM9 39h13v34H9zM41 39h13v34H41z", Brown.Shade())
        .Line("M-9 16H73M-9 50H73", Dusk, 6).Line("M-9 14H73M-9 48H73", Silver, 3);
}
