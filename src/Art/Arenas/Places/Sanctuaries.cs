/*
 * Lists the holy places, which share two settings: Court is the paved forecourt of most sun and
 * moon shrines, and Realm is the floor above the clouds for the Alicorns. An entry puts the
 * distance before that setting and, for a shrine, the temple, altar or portal after it. Realm has
 * its altar built in, so its callers pass a sign and a light instead.
 */
using PonyTamer.Art.Arenas.Scenery;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Arenas.Scenery.Arrange;
using static PonyTamer.Art.Arenas.Scenery.Buildings;
using static PonyTamer.Art.Arenas.Scenery.Land;
using static PonyTamer.Art.Arenas.Scenery.Nature;

namespace PonyTamer.Art.Arenas.Places;

/// <summary>Shrines, and the realms of the four Alicorns.</summary>
static class Sanctuaries
{
    /// <summary>
    /// Ints that become dyes where they are passed. The sun pair is shared by three shrines and
    /// Alicorn_Solira, so those change together; Shrine_Moon spells out its own stone and does not
    /// follow MoonStone.
    /// </summary>
    const int SunStone = 0xf4d898, SunLight = 0xffb42e, MoonStone = 0xb4b8e8, MoonLight = 0xd8ecff;

    /// <summary>
    /// The with expressions copy Sky.Starry and replace its two colours, so the shared sky stays as
    /// it is and the copy keeps the other settings, IsDark among them.
    /// </summary>
    public static Backdrop[] All() =>
    [
        new("Shrine_Sun", Sky.Noon, Peaks(0xf0d0a8, 130), Court(SunStone, SunLight), Middle(Temple(SunStone, 0xf08c3c, Motifs.Sun), 160)),
        new("Shrine_SunB", Sky.Wall(0xd8a058), Bricks(0xe4b468), Court(SunStone, SunLight),
            Middle(Altar(SunStone, Motifs.Sun, SunLight), 190), Shafts(0xffffff)),
        new("Shrine_SunC", Sky.Sunset, Hills(0xffd0c0, 40), Court(SunStone, SunLight), Pair(Obelisk(SunStone), 110, 170)),
        new("Shrine_Moon", Sky.Night, Peaks(0x8890d0, 130), Court(0xe0e4ff, 0x7cc8ff),
            Middle(Temple(0xe0e4ff, 0x7c74e0, Motifs.Moon), 140)),
        new("Shrine_MoonB", Sky.Under(0x6864b0), Bricks(0x6864b0), Court(MoonStone, 0x7cc8ff),
            Middle(Altar(MoonStone, Motifs.Moon, MoonLight), 190)),
        new("Shrine_MoonC", Sky.Night, Water(0x5c8ce8), Rank(Stump(0xe0e4ff), 6, 110, 14), Strew(LilyPad, 16, 34),
            Daises(0xf0f0ff, 0x7c74e0),
            Drift(Mote(MoonLight), 16, 9)),
        new("Shrine_MoonD", Sky.Starry, Court(MoonStone, 0xc89cff), Middle(Portal(0x9cc8ff), 170)),
        new("Shrine_Garnet_Day", Sky.Day, Garnet()),
        new("Shrine_Garnet_Night", Sky.Night, Garnet(), Drift(Mote(0xffb060), 16, 9)),
        new("Shrine_Ruins", Sky.Haze, Thicket(0x84b48c, 120), Tiles(0xb0b8a0, 0x84a878), Row(Stump(0xd0d0c0), 7, 100, 12),
            Strew(Tuft(0x5c9450), 40, 16),
            Middle(Altar(0xc0c4b4, Motifs.Horseshoe, 0x8ce0b0), 130), Daises(0xd0d0bc, 0x6ca060), Flank(Willow(0x64a85c), 210)),

        new("Alicorn_Solira", new(0xf0602c, 0xffe88c), Rays(0xffffff, -110), Realm(0xffe0a0, SunStone, Motifs.Sun, SunLight)),
        new("Alicorn_Lumani", Sky.Starry with { High = 0x101848, Low = 0x4c78c8 }, Realm(0x8ca4e4, 0xc8d4f8, Motifs.Moon, MoonLight)),
        new("Alicorn_Demistar", Sky.Starry with { High = 0x1c0830, Low = 0xb02c74 }, Rays(0x24123a, -110),
            Row(Boulder(0x6c4c94), 7, 36, -150),
            Realm(0x7c3c8c, 0x8464b0, Motifs.Star, 0xff6ab8)),
        new("Alicorn_Elysicorn", new(0x9cc4ff, 0xffe8f4), Rainbow(), Realm(0xffffff, 0xfff4fa, Motifs.Gem, 0xffa0cb),
            Flank(Tree(0xffc4e0, 0xffffff), 150)),
    ];

    /// <summary>
    /// Leaves the centre empty for what the entry lists next. Stone is darkened by 0.1 for the
    /// tiles and lightened by 0.35 for the daises, which keeps the two apart, and fire links the
    /// daises' second dye to the braziers.
    /// </summary>
    static Layer Court(Dye stone, Dye fire) =>
        Stack(Tiles(stone.Darker(0.1f)), Daises(stone.Lighter(0.35f), fire), Flank(Pillar(stone), 270),
        Pair(Brazier(fire), 400, 96, 70));

    /// <summary>
    /// Complete in itself, unlike Court: the temple is inside, painted before the daises. Day and
    /// night differ by the sky and the motes.
    /// </summary>
    static Layer Garnet() =>
        Stack(Thicket(0xe8907c, 110), Tiles(0xd0b8ac), Row(Tree(0xdd5a3c), 8, 110), Middle(Temple(0xf4e0d0, 0xb82c48, Motifs.Gem), 150),
        Daises(0xf0e0d4, 0xb82c48), Flank(Tree(0xe8643c), 200), Pair(Brazier(0xff7040), 400, 90, 72));

    /// <summary>A floor above the clouds, under an Alicorn's own sign.</summary>
    static Layer Realm(Dye clouds, Dye stone, Motif sign, Dye light) =>
        Stack(Thicket(clouds, 56), Tiles(stone, light), Daises(stone.Lighter(0.5f), light),
        Middle(Altar(stone, sign, light), 230), Flank(Pillar(stone), 230), Drift(Twinkle(light.Lighter(0.6f)), 34, 12));

    /// <summary>
    /// Shrinks the oval by 14 at each step, the same as the line's width, so the bands touch
    /// without a gap: i = 1 gives 416 by 296 after 430 by 310. These are whole ovals, not arches,
    /// so the layer must come before Realm, whose clouds and floor are painted over it.
    /// </summary>
    static Layer Rainbow() =>
        s => s.Pen.Each(6, i => s.Pen.Line(Shape.Oval(0, 60, 430 - i * 14, 310 - i * 14), Pigments.Rainbow[i].WithAlpha(0.45f), 14));
}
