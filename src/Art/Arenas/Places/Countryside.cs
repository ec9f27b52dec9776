/*
 * Lists the outdoor backdrops as data: an entry gives a name, a sky and its layers in painting
 * order, so what stands later in the list is painted over what came before. Scenes that share a
 * landscape call a private helper, which stacks the common layers into one and takes the dyes that
 * differ; the entry then appends its own props in front. Backdrop.All calls All while Backdrop is
 * being initialised and puts these entries first, and Backdrop.Of finds them there by name. Lawn
 * is open to the other places too, and Towns uses it for a park.
 */
using PonyTamer.Art.Arenas.Scenery;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Arenas.Scenery.Arrange;
using static PonyTamer.Art.Arenas.Scenery.Buildings;
using static PonyTamer.Art.Arenas.Scenery.Land;
using static PonyTamer.Art.Arenas.Scenery.Nature;

namespace PonyTamer.Art.Arenas.Places;

/// <summary>Meadows, woods, mountains, snow, deserts and swamps.</summary>
static class Countryside
{
    /// <summary>
    /// Makes a new array when called, and Backdrop.All keeps the one it gets. Names are exact,
    /// case-sensitive keys: Backdrop.Of returns the first match, so an entry repeating a name would
    /// be hidden by the earlier one, and renaming an entry makes Of throw for callers that still
    /// use the old name. An exception thrown while an entry is built would surface as a
    /// TypeInitializationException at the first use of Backdrop.
    /// </summary>
    public static Backdrop[] All() =>
    [
        new("Meadow", Sky.Day, Meadow(0x8fd166, 0x55b86a, 0xffffff)),
        new("Meadow_Night", Sky.Night, Meadow(0x8fd166, 0x55b86a, 0xd8e8ff), Drift(Mote(0xeaff8a), 22, 9)),
        new("Meadow_Sunset", Sky.Sunset, Hills(0x9a8ab8, 46), Lawn(0xa8cc62, 0xffe0a0), Flank(Tree(0x6fae58), 170)),
        new("Meadow_Quartz", Sky.Rosy, Meadow(0x9cdb8c, 0xffb3d4, 0xffc4e0), Middle(Crystal(0xffc9ea), 84),
            Pair(Crystal(0xffc9ea), 410, 60, 70)),
        new("Meadow_Quartz_Waterfront", Sky.Rosy, Peaks(0xd3bdec, 150), Shore(0x66c6f2, 0x9cdb8c), Strew(Bloom(0xffc4e0), 30, 12),
            Pads(0xf0dfb0, 0x5aa860), Flank(Tree(0xffb3d4), 160), One(Crystal(0xffc9ea), 20, 60, 0)),
        new("Meadow_Sphene", Sky.Day, Meadow(0xc2d857, 0xe6c93e, 0xffe45c), Strew(Bloom(0xffb42e), 30, 17)),
        new("Meadow_Spinel", Sky.Day, Meadow(0x7fcc78, 0xec6a7c, 0xff6f8e), Drift(Emblem(Motifs.Butterfly, 0xffa0cb), 7, 18)),
        new("Meadow_Farm", Sky.Day, Hills(0xb6d67a, 80), Lawn(0x9ed162, 0xffe45c), One(Barn, -400, 150), One(Windmill, 30, 140, 4),
            Fence(0xfff1d2, 24),
            Pair(Hay, 430, 56, 66), One(Tree(0x55b86a, 0xf0483c), 400, 140)),
        new("Campgrounds", Sky.Day, Camp()),
        new("Campgrounds_Night", Sky.Night, Camp(), Drift(Mote(0xeaff8a), 14, 8)),
        new("Graveyard", Sky.Gloom, Hills(0x55507f, 80), Ground(0x62808a), Fence(0x4a4070, 6), Row(Grave, 9, 52, 26),
            Strew(Tuft(0x41596a), 40, 14),
            Pads(0x8d86a0, 0x474a68), Flank(DeadTree(0x564468), 210), Mist(0xe0dcff), Drift(Mote(0x8affe0), 9, 12)),
        new("AbandonedTower", Sky.Gloom, Peaks(0x5a5486, 120), Ground(0x77808f), Row(DeadTree(0x4c4268), 8, 70),
            One(Tower(0x8d88ab), -30, 230),
            Strew(Pebble(0x9a97b5), 24, 16), Pads(0x9d98b3, 0x555273), Flank(Stump(0x9a97b5), 130), Mist(0xe0dcff)),

        new("Woods_Peridot", Sky.Day, Wood(0x7cc84e, 0x8fd166), Strew(Bloom(0xffffff), 20, 11)),
        new("Woods_Spinel", Sky.Rosy, Wood(0xee7fa4, 0x86c87c), Drift(Emblem(Motifs.Petal, 0xffc4dc), 26, 11)),
        new("Woods_Garnet", Sky.Dawn, Wood(0xdd5a3c, 0xcfa858), Drift(Emblem(Motifs.Leaf, 0xff9a3c), 22, 14)),
        new("Woods_Garnet_Night", Sky.Night, Wood(0xf0684a, 0xcfa858), Pair(Lamp, 70, 110), Drift(Mote(0xffc860), 18, 9)),
        new("Woods_Victory", Sky.Noon, Wood(0x2fa584, 0x6cc487), Middle(Gate(0xe8e4f0, 0xffc22e), 110), Drift(Twinkle(0xffe98a), 20, 11)),
        new("Woods_BeePath", Sky.Noon, Wood(0xa9c93c, 0xb4d65c), Strew(Bloom(0xffd93c), 44, 16), Pair(Hive, 96, 74, -112),
            Drift(Bee, 10, 17)),
        new("Woods_PintoPass", Sky.Day, Peaks(0xb9b4dc, 190, 0xffffff), Thicket(0x6aa88c, 60), Lawn(0x86bf6c, 0xffffff),
            Row(Pine(0x3f9468), 12, 90),
            Flank(Pine(0x358a5e), 240), Middle(Signpost, 62)),
        new("Woods_Wraith", Sky.Gloom, Trunks(0x554c80, 12), Ground(0x625c8a), Row(DeadTree(0x43386a), 7, 150),
            Strew(Mushroom(0x7ee8d4), 14, 20),
            Pads(0x8a82a8, 0x453e6c), Flank(DeadTree(0x4e3c66), 270), Mist(0xd8d0ff), Drift(Mote(0x8affe0), 14, 12)),

        new("Mountain_Ridge", Sky.Day, Mountain(0xb0a08c, 0xffffff), Flank(Pine(0x4a9a6c), 140)),
        new("Mountain_Solid", Sky.Pale, Mountain(0x9a9eb4, null), Middle(Boulder(0x8a8fa8), 90)),
        new("Mountain_Taupe", Sky.Noon, Mountain(0xb3927a, null), Pair(DeadTree(0x8a6248), 350, 120)),
        new("Mountain_Onyx", Sky.Dusk, Mountain(0x5a5474, null), Flank(Crystal(0x6a5a9c), 130)),
        new("Mountain_Spinel", Sky.Dawn, Mountain(0xc9827e, 0xffe4e4), Flank(Crystal(0xff5c84), 110)),
        new("Mountain_Quartz", Sky.Rosy, Mountain(0xcdb6d6, 0xffffff), Flank(Crystal(0xffd4ee), 130)),
        new("Mountain_Astral", Sky.Starry, Mountain(0x8874c4, 0xe6dcff), Flank(Crystal(0x7fe6ff), 120), Drift(Twinkle(0xffffff), 16, 10)),
        new("Mountain_Thawfrost", Sky.Day, Mountain(0x93a5bd, 0xffffff), Strew(Puddle(0xf4faff), 16, 56), Strew(Bloom(0xc9a8ff), 16, 12),
            Flank(Pine(0x4a9a84, snowy: true), 150)),
        new("Volcano", Sky.Embers, Peaks(0x7a3040, 110), Middle(Volcano, 190), Ground(0x5e3e50), Strew(Puddle(0xff8a2e), 18, 60),
            Pads(0x86606a, 0xff7a2a),
            Flank(Spire(0x5a3a50), 170), Drift(Mote(0xffa040), 22, 7)),

        new("Snow", Sky.Pale, Hills(0xd6e2f8, 80), Snowfield()),
        new("Snow_Mountain", Sky.Day, Peaks(0x9db0dc, 230, 0xffffff), Hills(0xdde8fb, 50), Snowfield(),
            Pair(Crystal(0xb4eeff), 410, 64, 76)),
        new("Snow_Blizzard", Sky.Whiteout, Peaks(0xb6c2e0, 160, 0xeef4ff), Snowfield(), Mist(0xffffff), Streaks(0xffffff, 46),
            Drift(Flake, 90, 7)),

        new("Desert", Sky.Noon, Hills(0xf0c27c, 70), Sands(0xf2cf86), Row(Cactus, 5, 46), Flank(Cactus, 140)),
        new("Desert_Sunset", Sky.Sunset, Mesas(0xb86a78, 90), Sands(0xf2c486), Flank(Cactus, 150)),
        new("Desert_Gulch", Sky.Noon, Mesas(0xe8a888, 130), Mesas(0xd07a52, 200), Sands(0xe6ac72), Flank(Boulder(0xc8764e), 90),
            One(Ribs, 0, 50, 30)),
        new("Desert_Temple", Sky.Noon, Hills(0xf0c27c, 40), Sands(0xf2cf86), Pair(Pyramid(0xf0cc90), 250, 90, 4),
            Middle(Pyramid(0xf2c468), 160),
            Flank(Obelisk(0xe8b868), 200)),

        new("Swamp_Muddy", Sky.Haze, Swamp(Ground(0x8a7050)), Strew(Puddle(0x655038), 20, 66), Flank(DeadTree(0x6d5240), 200)),
        new("Swamp_Water", Sky.Haze, Swamp(Water(0x4f9484)), Strew(LilyPad, 24, 38), Flank(Willow(0x5a9658), 220)),
        new("Swamp_Grassy", Sky.Haze, Swamp(Ground(0x74a058)), Strew(Puddle(0x5a9a90), 10, 60), Strew(Tuft(0x477a44), 70, 20),
            Flank(Willow(0x74a84c), 200)),

        new("UNUSED2", Sky.Dawn, Meadow(0xa6d67c, 0xb48ce8, 0xc9a8ff)),
        new("UNUSED3", Sky.Dusk, Hills(0x7a6ab0, 70), Lawn(0x78b888, 0xffffff), Flank(Mushroom(0xf0607c), 170)),
    ];

    /// <summary>Grass with flowers in it and two bare patches.</summary>
    public static Layer Lawn(Dye grass, Dye flowers) =>
        Stack(Ground(grass), Strew(Tuft(grass.Darker(0.28f)), 46, 12), Strew(Bloom(flowers), 30, 10), Pads(0xead9a0, grass.Darker(0.25f)));

    /// <summary>
    /// Mixes the hills' dye from the grass, moved 30% of the way to the sky pigment, so they follow
    /// a new grass colour by themselves, while the distant peaks keep a fixed blue. One leaf dye
    /// serves both the row of trees and the pair of flanking ones, which come last and overlap the
    /// lawn. An entry's additions, such as the crystals of Meadow_Quartz, land in front of it all.
    /// </summary>
    static Layer Meadow(Dye grass, Dye leaves, Dye flowers) => Stack(Peaks(0xa9c3ee, 125), Hills(Color.Lerp(grass, Pigments.Sky, 0.3f), 52),
        Lawn(grass, flowers), Row(Tree(leaves), 8, 56, 10), Flank(Tree(leaves), 165));

    /// <summary>
    /// Takes no dyes, so both campgrounds get the same list of layers, and the night one differs by
    /// its sky and the motes added afterwards. The tents stand at x -410 and 410, which leaves the
    /// centre to the campfire at x 0.
    /// </summary>
    static Layer Camp() =>
        Stack(Peaks(0xa9c3ee, 150, 0xffffff), Lawn(0x86c468, 0xffffff), Row(Pine(0x469a6c), 14, 96), One(Tent(0xff8f33), -410, 108, 40),
        One(Tent(0x3fb8c8), 410, 100, 40), One(Campfire, 0, 54, 52));

    /// <summary>
    /// Starts with the palest leaves at the back, lightened by 0.5, and passes trunks mixed 60%
    /// towards slate to reach a thicket darkened by 0.12 just behind the lawn. Shafts and Canopy
    /// follow the ground plants, so light and leaves fall across them. The lawn's flowers are the
    /// leaf dye lightened by 0.6, which gives Woods_Spinel pink ones without naming a colour.
    /// </summary>
    static Layer Wood(Dye leaves, Dye floor) =>
        Stack(Thicket(leaves.Lighter(0.5f), 170), Trunks(Color.Lerp(leaves, Pigments.Slate, 0.6f), 9),
        Thicket(leaves.Darker(0.12f), 50), Lawn(floor, leaves.Lighter(0.6f)), Row(Bush(leaves), 7, 40, 12),
            Strew(Mushroom(0xf0584c), 7, 20),
        Shafts(0xffffe0), Canopy(leaves), Flank(Tree(leaves), 240));

    /// <summary>
    /// Hands the cap to the far range alone; the nearer one goes without whatever is passed. It is
    /// nullable because Mountain_Solid, Mountain_Taupe and Mountain_Onyx have none. The rest is
    /// tinted from rock: 40% towards frost for the distance, darkened by 0.08 for the near range
    /// and unchanged for the ground.
    /// </summary>
    static Layer Mountain(Dye rock, Dye? cap) =>
        Stack(Peaks(Color.Lerp(rock, Pigments.Frost, 0.4f), 210, cap), Peaks(rock.Darker(0.08f), 100), Ground(rock),
        Strew(Pebble(rock), 34, 14), Pads(rock.Lighter(0.35f), rock.Darker(0.28f)), Row(Boulder(rock), 7, 32, 10),
            Flank(Boulder(rock), 96));

    /// <summary>
    /// Brings its own ground, pads and falling flakes, so an entry needs little more than a sky and
    /// something distant listed before it; peaks listed afterwards would be painted over the snow.
    /// Snow_Blizzard adds a second drift (90, 7) to the one in here (70, 5), so an edit to this one
    /// changes the blizzard as well.
    /// </summary>
    static Layer Snowfield() =>
        Stack(Ground(0xe9f1ff), Strew(Pebble(0xffffff), 18, 20), Pads(0xc4e8fa, 0x9cb8e4), Row(Pine(0x6aa6a8, snowy: true), 10, 66),
        Flank(Pine(0x3f8c84, snowy: true), 200), Drift(Flake, 70, 5));

    /// <summary>
    /// Tints ground, pebbles and pads from sand, but the tufts keep a fixed dye. Hills and mesas
    /// belong before this layer and cacti, ribs or pyramids after it, so that the sand covers the
    /// foot of the first and lies under the second.
    /// </summary>
    static Layer Sands(Dye sand) => Stack(Ground(sand), Strew(Pebble(sand.Darker(0.1f)), 20, 12), Strew(Tuft(0xb89a50), 12, 14),
        Pads(sand.Lighter(0.35f), sand.Darker(0.2f)));

    /// <summary>
    /// Receives the ground as a ready layer because it must be painted mid-stack, over the thicket
    /// and trunks but under the willows, reeds and pads. Swamp_Water can therefore pass Water where
    /// the other two swamps pass Ground. Mist closes the stack, so the puddles, lily pads and
    /// flanking trees that an entry appends stay in front of the haze.
    /// </summary>
    static Layer Swamp(Layer ground) =>
        Stack(Thicket(0x9ab898, 120), Trunks(0x7c9c84, 8), ground, Row(Willow(0x6c9c70), 6, 100), Row(Reeds, 14, 46, 18),
        Strew(Reeds, 10, 44), Pads(0x9aa860, 0x55643c), Mist(0xf0ffe0));
}
