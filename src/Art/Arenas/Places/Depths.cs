/*
 * Lists the underground backdrops, mostly through three builders that return a finished Backdrop
 * instead of a layer. A builder fixes the sky, walls and pads, derives most tints from one or two
 * dyes, and leaves the entry to supply what sets it apart. Where those extras land differs: Cave
 * paints its props last, Underworld puts its land before the pads and mist, and Sewer takes none.
 * IcePalace and Desert_Tomb call the constructor directly, since they have bricks and tiles in
 * place of bare rock.
 */
using PonyTamer.Art.Arenas.Scenery;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Arenas.Scenery.Arrange;
using static PonyTamer.Art.Arenas.Scenery.Buildings;
using static PonyTamer.Art.Arenas.Scenery.Furniture;
using static PonyTamer.Art.Arenas.Scenery.Land;
using static PonyTamer.Art.Arenas.Scenery.Nature;

namespace PonyTamer.Art.Arenas.Places;

/// <summary>Caves, sewers and the underworld.</summary>
static class Depths
{
    /// <summary>
    /// Cave_Astral_Craters goes without the Astral layer despite its name, so a change to Astral
    /// reaches the Pink, Purple, Chamber and Shrine caves but not that one.
    /// </summary>
    public static Backdrop[] All() =>
    [
        Cave("Cave_Cavern", 0xa07c64, Row(Spire(0x8a6854), 7, 70)),
        Cave("Cave_Solid", 0x8c90a8, Row(Boulder(0x8488a0), 6, 50, 12)),
        Cave("Cave_Dank", 0x5f8078, Strew(Puddle(0x3c5c5c), 12, 56), Row(Mushroom(0x9ae86c), 8, 46, 16), Drift(Mote(0xb0ff8a), 12, 8)),
        Cave("Cave_Wet", 0x5f7cac, Middle(Falls(0x7cd4f8), 210), Strew(Puddle(0x6cc0f0), 18, 60)),
        Cave("Cave_Steam", 0xa8766c, Row(Crater(0xa8766c), 5, 40, 20), Row(Steam, 7, 170, 14), Mist(0xffffff)),
        Cave("Cave_Golden", 0xc49440, Row(Crystal(0xffd23c), 7, 64, 14), Strew(Pebble(0xffe060), 18, 13), Drift(Twinkle(0xfff4b0), 26, 12)),
        Cave("Cave_Mines", 0x8c7060, Middle(PitProp, 130), Middle(PitProp, 250), One(Cart, 0, 58, 28), Pair(Lamp, 330, 110, 24)),
        Cave("Cave_Quartz", 0xa888b8, Row(Crystal(0xffd0ee), 7, 76, 12), Pair(Crystal(0xffb8e4), 420, 130, 64)),
        Cave("Cave_Twilight", 0x6458a8, Row(Mushroom(0xff9a6c), 6, 60, 14), Pair(Crystal(0xff9ab0), 420, 100, 64),
            Drift(Mote(0xffb88a), 22, 9)),
        Cave("Cave_Victory", 0x7884a8, Middle(Gate(0xd8d8ec, 0xffc22e), 130), Pair(Brazier(0xffa033), 390, 120, 56)),
        Cave("Cave_Dragon", 0x94505c, Middle(Ribs, 130), Strew(Emblem(Motifs.Gem, 0xffc22e), 22, 14),
            Pair(Brazier(0xff7033), 400, 110, 60)),
        Cave("Cave_GreatGrandGem", 0x6a68b4, Middle(Altar(0xb8b0e4, Motifs.Gem, 0xff7ac0), 210), Pair(Crystal(0x8ae8ff), 410, 120, 60)),
        Cave("Cave_Astral_Pink", 0xb864a8, Astral(0xffa8e0)),
        Cave("Cave_Astral_Purple", 0x7854c0, Astral(0xc8a0ff)),
        Cave("Cave_Astral_Chamber", 0x5458b4, Astral(0x8ae8ff), Middle(Emblem(Motifs.Star, 0xffe98a), 120),
            Pair(Pillar(0xb8b8f0), 120, 170)),
        Cave("Cave_Astral_Craters", 0x7468a4, Strew(Crater(0x8478b4), 16, 46), Middle(Boulder(0x5ad0c8), 70),
            Drift(Twinkle(0xffffff), 36, 10)),
        Cave("Cave_Astral_Shrine", 0x6450b0, Astral(0xffa8e0), Middle(Altar(0xc8c0f4, Motifs.Sparkle, 0xffe98a), 170)),
        Cave("Underweb", 0x5c5078, One(Web, 0, 170, -30), Pair(Web, 380, 220, -70), Strew(Pebble(0xf0ecff), 14, 20),
            Drift(Mote(0xc0ff6a), 8, 8)),
        Cave("UNUSED5", 0x4c9490, Row(Crystal(0x7affc8), 6, 70, 12)),
        new("IcePalace", Sky.Wall(0x9cd4f4), Bricks(0xb4e2fa), Tiles(0xd4f0ff, 0x94ccf0), Rank(Pillar(0xe4f8ff), 6, 270),
            Daises(0xf0faff, 0x6cc0f0),
            Middle(Altar(0xd4f0ff, Motifs.Flake, 0x7cd4ff), 170), Flank(Crystal(0xa4e8ff), 130), Drift(Twinkle(0xffffff), 24, 11)),
        new("Desert_Tomb", Sky.Under(0xb88c54), Bricks(0xb88c54), Tiles(0xc8a064), Rank(Obelisk(0xd8b070), 6, 210),
            Middle(Sarcophagus, 150),
            Daises(0xe4c488, 0x25bfae), Pair(Brazier(0xffa033), 410, 120, 56)),

        Sewer("Sewer_Blue", 0x64789c, 0x5cb8ec, flooded: false),
        Sewer("Sewer_Green", 0x6c846c, 0x8cd454, flooded: false),
        Sewer("Sewer_Waters_Blue", 0x586c94, 0x449cd8, flooded: true),
        Sewer("Sewer_Waters_Green", 0x5c7864, 0x6cb44c, flooded: true),

        Underworld("Underworld_Blue", 0x4858b0, 0x6ce0ff, Ground(0x444c94), Row(Spire(0x3c4490), 8, 110)),
        Underworld("Underworld_Red", 0xa83850, 0xff9a40, Ground(0x743450), Strew(Puddle(0xff7038), 14, 56), Row(Spire(0x642844), 8, 110)),
        Underworld("Underworld_Portal", 0x6840a0, 0xf070ff, Ground(0x54407c), Middle(Portal(0xf070ff), 200)),
        Underworld("Underworld_Watertop", 0x38709c, 0x7affe0, Water(0x2c6494), Row(Falls(0x5cc8d8), 4, 220), Strew(LilyPad, 10, 34)),
        Underworld("Underworld_Forest", 0x386c74, 0xa0ff9a, Trunks(0x284c5c, 10), Ground(0x3c5c68), Row(Mushroom(0xc070f0), 7, 84, 12),
            Canopy(0x2c4c64)),
    ];

    /// <summary>
    /// Darkens the rock by 0.16 for the floor, which sets it off from the vault in the plain dye.
    /// The props arrive as an array, and C# does not spread an array among other params arguments,
    /// so Stack folds them into a single layer. Being last, they are painted over the flanking
    /// spires.
    /// </summary>
    static Backdrop Cave(string name, Dye rock, params Layer[] props) => new(name, Sky.Under(rock), Vault(rock), Ground(rock.Darker(0.16f)),
        Strew(Pebble(rock), 26, 14), Pads(rock.Lighter(0.25f), rock.Darker(0.42f)), Flank(Spire(rock), 170), Stack(props));

    /// <summary>
    /// Goes to Cave as one of its props, so the floor is already there when it is painted. One dye
    /// colours both sets of crystals and, lightened by 0.6, the twinkles. What an entry lists after
    /// it, such as the altar of Cave_Astral_Shrine, comes in front.
    /// </summary>
    static Layer Astral(Dye light) =>
        Stack(Row(Crystal(light), 6, 60, 12), Pair(Crystal(light), 420, 116, 64), Drift(Twinkle(light.Lighter(0.6f)), 44, 10));

    /// <summary>
    /// When flooded, the water takes the place of the tiles; otherwise the tiles go down first and
    /// Water, limited by the arguments 0 and 40, is laid over them. The drains share the water's
    /// dye, so they match it in either case.
    /// </summary>
    static Backdrop Sewer(string name, Dye brick, Dye water, bool flooded) =>
        new(name, Sky.Under(brick), Bricks(brick), Pipes(0xa8826c, -200),
        flooded ? Water(water) : Stack(Tiles(brick), Water(water, 0, 40)), Rank(Drain(water), 3, 140),
            Daises(brick.Lighter(0.3f), 0xffc22e),
        Pair(Barrel, 450, 70, 66));

    /// <summary>
    /// Relies on land to bring the floor: the entries here all include Ground or Water, and without
    /// one no floor would be painted under the pads. The sky is made from air, darkened by 0.7 and
    /// lightened by 0.35, and has to state IsDark itself, because Backdrop copies that flag from
    /// it. Fire dyes the braziers, mist and motes alike.
    /// </summary>
    static Backdrop Underworld(string name, Dye air, Dye fire, params Layer[] land) =>
        new(name, new(air.Darker(0.7f), air.Lighter(0.35f), IsDark: true),
        Peaks(air.Darker(0.35f), 200), Stack(land), Pads(air.Lighter(0.25f), air.Darker(0.55f)), Flank(DeadTree(air.Darker(0.4f)), 220),
        Pair(Brazier(fire), 400, 100, 70), Mist(fire), Drift(Mote(fire), 18, 10));
}
