/*
 * Lists the backdrops on, beside and under water. Beach, Sea and Seabed each stack a full setting
 * with its pads, so entries add a sky, something distant before it and props after it. Ship_Deck
 * and Shipwreck stack their own layers, because one has boards underfoot and the other a vault
 * overhead.
 */
using PonyTamer.Art.Arenas.Scenery;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Arenas.Scenery.Arrange;
using static PonyTamer.Art.Arenas.Scenery.Buildings;
using static PonyTamer.Art.Arenas.Scenery.Furniture;
using static PonyTamer.Art.Arenas.Scenery.Land;
using static PonyTamer.Art.Arenas.Scenery.Nature;

namespace PonyTamer.Art.Arenas.Places;

/// <summary>Shores, the open sea, and what lies under it.</summary>
static class Waters
{
    /// <summary>
    /// Hills and mesas precede Beach so that the shore covers their foot, while ships and
    /// lighthouses follow it, as the sea would otherwise be painted over them. The underwater skies
    /// are made from two colours on the spot, and Underwater_Trench has to add IsDark: true for
    /// Backdrop to count it as dark.
    /// </summary>
    public static Backdrop[] All() =>
    [
        new("Beach", Sky.Day, Beach(0x3fb4ee, 0xf5dfa2), One(Ship(0xffffff), 10, 50, -22)),
        new("Beach_Bimini", Sky.Noon, Hills(0x6cc8a8, 70), Beach(0x2fd4d0, 0xfff2d0), One(Parasol(0xf8508f), 0, 84, 50)),
        new("Beach_Carmine", Sky.Day, Mesas(0xd87868, 120), Beach(0x3fa4e4, 0xf0b498), One(Lighthouse, 0, 130, -12)),
        new("Beach_Sunset", Sky.Sunset, Beach(0x8a8ce0, 0xf5dfa2)),
        new("Beach_Night", Sky.Night, Beach(0x3f94ee, 0xf5dfa2), One(Campfire, 0, 48, 60)),
        new("Beach_Storm", Sky.Storm, Beach(0x4a84ac, 0xd9c89c), Row(Emblem(Motifs.Wave, 0x6aa4cc), 6, 44, 0), Streaks(0xdce8ff, 10)),
        new("MimicIsle", Sky.Dawn, Beach(0x3fc4d8, 0xf2d488), Strew(Emblem(Motifs.Gem, 0xffc22e), 16, 14),
            One(Chest(bites: true), 0, 76, 44),
            Pair(Chest(bites: false), 420, 52, 84)),

        new("Lake_Opal", Sky.Day, Peaks(0xb4c2e6, 160, 0xffffff), Shore(0x62cad6, 0x94d477), Row(Reeds, 5, 60, 30),
            Flank(Tree(0x8cd06a), 200), One(Ship(0xfff6e0), -160, 44, -20), Pads(0xe6dccc, 0x8fb87a)),
        new("Ocean", Sky.Day, Sea(0x3a9ff0), One(Ship(0xffffff), -20, 60, 6)),
        new("Ocean_Night", Sky.Night, Sea(0x3a8ff0), One(Lighthouse, -420, 150), Strew(Twinkle(0xffffff), 20, 12)),
        new("Ocean_Sunrise", Sky.Dawn, Sea(0x6ab4ec), Strew(Twinkle(0xfff0c0), 30, 13)),
        new("Ocean_Sunset", Sky.Sunset, Sea(0x8a84dc), One(Ship(0xffd8c0), 400, 90, 10), Strew(Twinkle(0xffe0a0), 30, 13)),
        new("Ocean_Astral", Sky.Starry, Sea(0x5a54d0), Flank(Crystal(0x8ae8ff), 120), Strew(Twinkle(0xffffff), 50, 12)),
        new("Ocean_Quartz", Sky.Rosy, Peaks(0xdcc0ec, 90), Sea(0x62c4ec), Flank(Crystal(0xffc9ea), 160)),
        new("Ocean_Thunderstorm", Sky.Storm, Sea(0x3c6ea4), Row(Emblem(Motifs.Wave, 0x5a8cc0), 9, 56, 14), Flank(Spire(0x6c7494), 170),
            Streaks(0xdce8ff, 12)),
        new("UNUSED4", Sky.Dusk, Sea(0x5a84d8), Flank(Spire(0x8a84ac), 190)),

        new("Underwater", new(0x5ad0f0, 0x2a84cc), Seabed(0x2f78b8, 0xb8d4b8), Flank(Kelp(0x3fb88a), 230)),
        new("Underwater_Coral", new(0x5ae4ec, 0x2a9cd4), Seabed(0x3a8cc8, 0xe8dcb4), Row(Coral(0xffa860), 6, 66, 14),
            Row(Coral(0xc88cf0), 5, 52, 22),
            Flank(Coral(0xff7aa0), 160)),
        new("Underwater_Trench", new(0x1c4488, 0x101c4c, IsDark: true), Mesas(0x182c68, 280), Seabed(0x20387c, 0x3c4c84),
            Flank(Spire(0x34407c), 260),
            Drift(Mote(0x6affe8), 24, 9)),

        new("Ship_Deck", Sky.Day, Water(0x3a9ff0, -60, 2), Boards(0xd8a468), Fence(0xa5683c, 8), Middle(Mast, 250), Flank(Barrel, 76),
            Rugs(0x3a6cc0)),
        new("Shipwreck", Sky.Under(0x3c7c94), Vault(0x3c7c94), Shore(0x2f8cac, 0xb0a888), Middle(Wreck, 170),
            Strew(Pebble(0x8a9490), 20, 14),
            Pads(0xd0c49c, 0x74745c), Flank(Barrel, 70), One(Chest(bites: false), 400, 50, 84), Shafts(0xc8f4ff)),
    ];

    /// <summary>
    /// Tints the pebbles and pads from sand, while the two starfish and the palms have fixed dyes.
    /// The starfish lie at x 30 and -420, off the centre and unevenly spaced. The palms come last
    /// and overlap the rest, but an entry's props, such as the chests of MimicIsle, stand in front
    /// even of them.
    /// </summary>
    static Layer Beach(Dye sea, Dye sand) =>
        Stack(Shore(sea, sand), Strew(Pebble(sand.Lighter(0.4f)), 14, 10), One(Emblem(Motifs.Star, 0xff8a70), 30, 22, 170),
        One(Emblem(Motifs.Star, 0xffb0c8), -420, 20, 140), Pads(sand.Lighter(0.4f), sand.Darker(0.16f)),
            Pair(Palm(0x48bd5a), 450, 220, 64));

    /// <summary>
    /// Makes islands to stand on: the pads are dyed in pale tints of the water, lightened by 0.75
    /// and 0.4, and a tan oval is then laid on each side. The ovals take their place from
    /// Stage.PadX and Stage.PadY, so they follow if those constants move, but their size, 128 by
    /// 27, is set here and would need changing by hand.
    /// </summary>
    static Layer Sea(Dye water) => Stack(Water(water), Pads(water.Lighter(0.75f), water.Lighter(0.4f)),
        Pair(s => s.Pen.Oval(0, 0, 128, 27, Pigments.Tan.Lighten(0.3f)),
        Stage.PadX, 100, Stage.PadY));

    /// <summary>
    /// Uses rocks for more than the hills: lightened by 0.15 it dyes the kelp, and by 0.5 the
    /// second shoal, so the farther life keeps the tone of the water. The two shoals differ in
    /// number, size and height, 6 at -150 and 8 smaller ones at -105. Shafts precede the pads and
    /// fish, which therefore are not veiled by the light, and the bubbles rise in front of
    /// everything here.
    /// </summary>
    static Layer Seabed(Dye rocks, Dye sand) =>
        Stack(Hills(rocks, 110), Row(Kelp(rocks.Lighter(0.15f)), 10, 110), Ground(sand), Shafts(0xffffff),
        Strew(Pebble(sand), 24, 14), Pads(sand.Lighter(0.3f), sand.Darker(0.22f)), Row(Fish(0xffc860), 6, 26, -150),
            Row(Fish(rocks.Lighter(0.5f)), 8, 18, -105),
        Drift(Bubble, 30, 12));
}
