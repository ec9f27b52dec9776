/*
 * Furnishes the indoor backdrops in two steps: a builder that returns a Backdrop makes the shell
 * of the room, and a helper that returns a layer supplies a matching set of furniture. The shell
 * paints the wall, then the floor, then rugs or daises, and the furniture stands on top because it
 * comes last. The sets do not depend on the shell, so House_Cabin can put Fireside between log
 * walls. Rooms that need another wall or floor, such as Classroom, list their layers themselves.
 */
using PonyTamer.Art.Arenas.Scenery;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Arenas.Scenery.Arrange;
using static PonyTamer.Art.Arenas.Scenery.Buildings;
using static PonyTamer.Art.Arenas.Scenery.Furniture;
using static PonyTamer.Art.Arenas.Scenery.Land;
using static PonyTamer.Art.Arenas.Scenery.Nature;

namespace PonyTamer.Art.Arenas.Places;

/// <summary>Homes, hotels, cabins, laboratories and Paragon's premises.</summary>
static class Interiors
{
    /// <summary>
    /// An int, because a Dye cannot be a const; it is converted where it is passed. It trims the
    /// daises of the Premises rooms and colours the gem screens, so a change recolours those scenes
    /// together, Paragon_Tower included.
    /// </summary>
    const int Paragon = 0xe8446c;

    /// <summary>
    /// Extras follow the furniture set, so House_Ivory is a Parlour with a chandelier painted over
    /// it, and Hotel_Mob lists Spotlights last to let the beams cross the whole lobby.
    /// Paragon_Tower skips Premises because it stands under an open sky, with a skyline in place of
    /// a wall.
    /// </summary>
    public static Backdrop[] All() =>
    [
        Home("House_Blue", 0xb0d4f4, 0x4c80d0, Parlour(0x4c80d0, Motifs.Drop)),
        Home("House_Brown", 0xe0c4a0, 0x94643c, Study(0x5c9c64)),
        Home("House_Red", 0xf8d0c0, 0xd84c48, Parlour(0xd84c48, Motifs.Heart)),
        Home("House_Amber", 0xffdc9c, 0xe08c2c, Study(0xe08c2c)),
        Home("House_Carmine", 0xf8e4d0, 0xb83450, Bedroom(0xb83450, Motifs.Wave)),
        Home("House_Haze", 0xd0d4dc, 0x788c94, Study(0x789c94)),
        Home("House_Iris", 0xd8d0fa, 0x6c5cd0, Parlour(0x8c70e8, Motifs.Flower)),
        Home("House_Ivory", 0xfff8e8, 0xd8c8a4, Parlour(0x54a8b8, Motifs.Crown), One(Chandelier, 130, 64, -170)),
        Home("House_Mauve", 0xecd4ec, 0xa474b0, Bedroom(0xa474b0, Motifs.Horseshoe)),
        Home("House_Pink", 0xffdcec, 0xf884b4, Bedroom(0xf884b4, Motifs.Butterfly)),
        Home("House_Yellow", 0xfff0a8, 0xe8b838, Parlour(0x68b868, Motifs.Sun)),
        Home("House_Sienna", 0xf0c8a0, 0xb06840, Bedroom(0x3ca8a0, Motifs.Peaks)),
        Home("House_SiennaRed", 0xecb494, 0xb04434, Fireside(0xb04434)),
        Home("House_Paleburg", 0xe4eefa, 0x8ca8d0, Fireside(0x6c94d0)),
        Home("House_Taupton", 0xdcc8b0, 0x8c7460, Study(0xb8744c), Pair(Cactus, 110, 70)),
        Home("House_NeonGold", 0x443470, 0xd8a830, Lounge(0xffd23c, Motifs.Star)),
        Home("House_NeonRed", 0x40285c, 0xc83454, Lounge(0xff5470, Motifs.Heart)),
        new("House_Cabin", Sky.Wall(0xb88050), Logs(0xc08854), Boards(0xb08058), Rugs(0x4c8c64), Fireside(0xc85040)),
        new("House_HazeDojo", Sky.Wall(0x8c6448), Rank(PaperScreen, 7, 210, 0), Tiles(0xc8cc8c), Daises(0xe8e0b4, 0xa8284f),
            Middle(Gong, 130),
            Pair(Banner(0xa8284f, Motifs.Fist), 420, 150, -60)),
        new("Classroom", Sky.Wall(0xf4ecc8), Wainscot(0x84b89c), Boards(0xdcb47c), Rugs(0x5c9cdc), One(Blackboard, 0, 130, -66),
            Pair(Window(0xffc860), 400, 120, -72),
            One(WallClock, 230, 44, -150), Flank(SchoolDesk, 76)),
        Hotel("Hotel_Womble", 0xf8dcb4, 0x2c9c94, Pair(Plant, 110, 90)),
        Hotel("Hotel_Mob", 0x74405c, 0x8c2440, Pair(Picture(Motifs.Crown, 0x352860), 420, 74, -110), Spotlights(0xffd890)),
        Cabin("Ship_Room", 0x3a6cc0, One(Bed(0x3a6cc0), -400, 86, 30), One(Table, 410, 84, 30)),
        Cabin("Ship_RoomB", 0xc04848, Flank(Barrel, 84), Middle(Crates, 90)),
        Cabin("Ship_RoomC", 0x3c9474, One(Bookcase, -420, 160), Middle(Table, 80), One(Chest(bites: false), 410, 66, 34)),

        new("EquestrianLabs", Sky.Wall(0xe8f4f8), Wainscot(0x7cc4cc), Tiles(0xe4ecf4), Daises(0xffffff, 0x25bfae),
            One(Screen(Motifs.Horseshoe, 0x6ce8d0), 0, 110, -90),
            Middle(Desk, 76), Pair(Bookcase, 340, 140), Pair(Tank(0x7ce0f0), 445, 170, 36)),
        Premises("Paragon_Base", 0x5c6488, One(Screen(Motifs.Gem, Paragon), 0, 140, -70), Flank(Servers, 190)),
        Premises("Paragon_Hideout", 0x585070, Bricks(0x6c6080), Middle(Door(0x8a90b2), 140),
            Pair(Banner(Paragon, Motifs.Gem), 130, 120, -90), Flank(Crates, 120)),
        Premises("Paragon_Lab", 0x5c8494, Pipes(0x8a90b2, -190), Rank(Tank(0x8cf07c), 7, 160, 12)),
        Premises("Paragon_Office", 0xacb8d0, Office(0x3a5cb0)),
        Premises("Paragon_Office_Red", 0xa84c5c, Office(Paragon)),
        Premises("Paragon_Warehouse", 0x84849c, Pipes(0xd8a030, -200), Row(Crates, 7, 120, 10), Flank(Barrel, 76)),
        Premises("Paragon_Backrooms", 0x74786c, Pipes(0x8a90b2, -200), Pipes(0xa8826c, -170), Rank(Door(0x646c80), 5, 130, 2),
            Pair(Crates, 450, 90, 50)),
        new("Paragon_Tower", Sky.Neon, Skyline(0x38307c, 0xffe561, 130), Tiles(0x504c7c), Rank(Pillar(0x706c9c), 6, 285),
            Fence(0x8a90b2, 6),
            Daises(0x7c78a8, Paragon), One(NeonSign(Motifs.Gem, Paragon), 0, 100, -100)),
        Home("UNUSED6", 0xcce8c4, 0x5ca070, Parlour(0x5ca070, Motifs.Leaf)),
    ];

    /// <summary>
    /// Uses trim unchanged for the wainscot and rugs and lightened by 0.4 for the stripes. The
    /// floor takes just a fifth of it, mixed into tan, so the boards stay mostly tan under a strong
    /// trim.
    /// </summary>
    static Backdrop Home(string name, Dye wall, Dye trim, params Layer[] furniture) =>
        new(name, Sky.Wall(wall), Stripes(trim.Lighter(0.4f)), Wainscot(trim),
        Boards(Color.Lerp(Pigments.Tan, trim, 0.2f)), Rugs(trim), Stack(furniture));

    /// <summary>
    /// Cloth is separate from the room's trim: House_Blue passes one dye for both, while
    /// House_Yellow sets green cloth against yellow trim. The sofa stands at x -410, with the plant
    /// and lamp opposite at 440 and 360, which keeps the middle free for the table.
    /// </summary>
    static Layer Parlour(Dye cloth, Motif picture) => Stack(One(Window(cloth), 0, 124, -76), Pair(Picture(picture, cloth), 390, 66, -110),
        One(Sofa(cloth), -410, 84, 30), Middle(Table, 72), One(Plant, 440, 120, 34), One(FloorLamp, 360, 130));

    /// <summary>
    /// Mirrored about the clock at x 0, with windows at 220 and bookcases at 420 on either side.
    /// Cloth reaches the windows alone; the other pieces take no dye.
    /// </summary>
    static Layer Study(Dye cloth) =>
        Stack(Pair(Window(cloth), 220, 100, -100), Pair(Bookcase, 420, 185), One(WallClock, 0, 52, -130), Middle(Table, 80));

    /// <summary>
    /// The window hangs at x -390 and the bed stands at -400, almost straight below, so the bed
    /// comes later and covers the window where they meet.
    /// </summary>
    static Layer Bedroom(Dye cloth, Motif picture) => Stack(One(Window(cloth), -390, 110, -86), One(Picture(picture, cloth), 0, 80, -104),
        One(Bed(cloth), -400, 88, 34), One(Bookcase, 420, 160), Middle(Plant, 84));

    /// <summary>
    /// Serves two homes and House_Cabin, so a change has to suit striped walls and logs alike.
    /// </summary>
    static Layer Fireside(Dye cloth) =>
        Stack(Middle(Hearth, 150), Pair(Window(cloth), 390, 100, -96), One(Sofa(cloth), 410, 80, 34), One(Barrel, -420, 70, 30));

    /// <summary>
    /// Dyes the sofas with the signs' light darkened by 0.25, which keeps the signs the brighter of
    /// the two.
    /// </summary>
    static Layer Lounge(Dye light, Motif sign) =>
        Stack(Rank(NeonSign(sign, light), 3, 96, -96), Pair(Sofa(light.Darker(0.25f)), 410, 82, 32), Middle(Desk, 76));

    /// <summary>
    /// Color reaches the banners alone. The screen keeps the Paragon dye, so Paragon_Office shows
    /// blue banners beside a red screen.
    /// </summary>
    static Layer Office(Dye color) =>
        Stack(One(Screen(Motifs.Gem, Paragon), 0, 96, -104), Middle(Desk, 90), Pair(Banner(color, Motifs.Gem), 330, 120, -90),
        Pair(Plant, 430, 130, 36));

    /// <summary>
    /// Keeps the gold stripes and cream pillars the same for both hotels, and lets trim colour the
    /// wainscot, door, rugs, sofas and the second dye of the tiles. The props close the list and so
    /// stand in front of the sofas.
    /// </summary>
    static Backdrop Hotel(string name, Dye wall, Dye trim, params Layer[] props) =>
        new(name, Sky.Wall(wall), Stripes(0xffc22e), Wainscot(trim),
        Tiles(0xf4e8d8, trim), Rugs(trim), Middle(Door(trim), 136), Pair(Pillar(0xf8e8c0), 320, 260), One(Chandelier, 0, 84, -150),
        Pair(Sofa(trim), 440, 74, 40), Stack(props));

    /// <summary>
    /// Wall, logs and boards have fixed dyes, so cabins differ by their rugs and props. Cloth does
    /// not reach the props: Ship_Room passes 0x3a6cc0 a second time to make its bed match the rug.
    /// </summary>
    static Backdrop Cabin(string name, Dye cloth, params Layer[] props) =>
        new(name, Sky.Wall(0xa87448), Logs(0xb07c50), Rank(Porthole, 5, 72, -110),
        Boards(0xc89860), Rugs(cloth), Stack(props));

    /// <summary>
    /// Derives the shell from wall, darkened by 0.5 for the stripes and 0.3 for the wainscot, with
    /// the tiles halfway to slate. Pipes count as props here and are therefore painted after the
    /// floor and daises.
    /// </summary>
    static Backdrop Premises(string name, Dye wall, params Layer[] props) =>
        new(name, Sky.Wall(wall), Stripes(wall.Darker(0.5f)), Wainscot(wall.Darker(0.3f)),
        Tiles(Color.Lerp(wall, Pigments.Slate, 0.5f)), Daises(wall.Lighter(0.35f), Paragon), Stack(props));
}
