/*
 * Lists the built-up backdrops, where the order of layers decides what stands behind what:
 * skylines and hills first, then the paving, then houses, props and daises. Street, Station and
 * Stadium return the shared part of a scene as one layer, so an entry can add things behind it as
 * well as in front. Hall returns a whole Backdrop, because an indoor arena derives even its sky
 * from the one colour. Markings draws the court lines for stadiums and halls alike.
 */
using PonyTamer.Art.Arenas.Scenery;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Arenas.Scenery.Arrange;
using static PonyTamer.Art.Arenas.Scenery.Buildings;
using static PonyTamer.Art.Arenas.Scenery.Furniture;
using static PonyTamer.Art.Arenas.Scenery.Land;
using static PonyTamer.Art.Arenas.Scenery.Nature;

namespace PonyTamer.Art.Arenas.Places;

/// <summary>Streets, parks, stations and the places built for battles.</summary>
static class Towns
{
    /// <summary>
    /// Stadium_Finale shows both uses of the order: its fireworks precede Stadium and so burst
    /// behind the stands, while the crown, twinkles and petals follow it and fall in front.
    /// Stadium_Night changes the tint on a copy of Sky.Night, so other night scenes keep theirs.
    /// </summary>
    public static Backdrop[] All() =>
    [
        new("Town_Mauve", Sky.Day, Hills(0x9cd0a0, 90), Street(0xfff1e0, 0xb07cc0, 0xdccab8), Pair(Tree(0x55b86a), 450, 160, 50)),
        new("Town_Iris", Sky.Rosy, Hills(0xa8c4e4, 100), Street(0xf4f0ff, 0x6c64d8, 0xccc8e0), Row(Bloom(0x9a7cf0), 40, 15, 26),
            Bunting(-220)),
        new("Town_Taupton", Sky.Noon, Mesas(0xdcb094, 170), Street(0xe4c49c, 0x94644c, 0xd4b488), Pair(Barrel, 430, 56, 60),
            Pair(Cactus, 470, 130, 50)),
        new("Town_Paleburg", Sky.Pale, Peaks(0xb4c4e8, 220, 0xffffff), Street(0xd4dcf0, 0xf8fbff, 0xdce4f4),
            Pair(Pine(0x4a948c, snowy: true), 460, 190, 50),
            Drift(Flake, 50, 5)),
        new("Town_Paleburg_Park", Sky.Pale, Rank(House(0xd4dcf0, 0xf8fbff), 8, 80), Ground(0xe9f1ff), Fence(0x8a90b2),
            Pads(0xc4e8fa, 0x9cb8e4),
            One(Bench, 0, 48, 32), Pair(Lamp, 86, 120, 28), Flank(Pine(0x4a948c, snowy: true), 190), Drift(Flake, 50, 5)),
        new("Town_Plaza", Sky.Day, Street(0xfff1d2, 0xe8644c, 0xe4d0ac), One(Fountain, 0, 100, 46), Bunting(-215)),
        new("Town_IvoryPark", Sky.Day, Skyline(0xdfe4f4, 0x9cc8f0, 190), Thicket(0x7cc48c, 50), Countryside.Lawn(0x8fd166, 0xffa0cb),
            One(Fountain, 0, 84, 26),
            Flank(Tree(0x55b86a), 170), Pair(Bench, 420, 42, 76)),
        new("Town_IvoryAlley", Sky.Dusk, Skyline(0x8478b0, 0xffe561, 250), Bricks(0xd8ccc0, -120), Tiles(0x9c98ac), Pipes(0x8a90b2, -96),
            Middle(Door(0x6c5c9c), 100),
            Strew(Puddle(0x8488c4), 8, 56), Pads(0xbcb8c8, 0x6c6884), Flank(Crates, 110), Pair(Lamp, 80, 140)),
        new("Town_IvoryDocks", Sky.Day, Water(0x3a9ff0, -50, 2), One(Lighthouse, -300, 130, -36), One(Ship(0xffffff), 20, 150, -10),
            Boards(0xc8a070),
            Rank(Barrel, 8, 30, 10), Rugs(0x4c84b8), Flank(Crates, 110)),
        new("City_Gate", Sky.Day, Skyline(0xc4d4f0, 0xffffff, 220), Bricks(0xe8e0d8, -90), Tiles(0xd4ccc0),
            Middle(Gate(0xf4ece0, 0x3a7df0), 180),
            Daises(0xf0e8dc, 0x3a7df0), Flank(Tree(0x55b86a), 150)),
        new("City_Ivory", Sky.Day, Skyline(0xc8dcf4, 0xffffff, 250), Skyline(0xf8f2e4, 0x7cb8ec, 160), Tiles(0xe0dcd8),
            Rank(Bush(0x62c074), 10, 30, 10),
            Rank(Lamp, 6, 120, 18), Daises(0xfaf6ec, 0xffc22e)),
        new("City_Neon", Sky.Neon, Skyline(0x40287c, 0xff7ad0, 250), Skyline(0x2c2060, 0x6ce8ff, 160), Tiles(0x3c3070), Signs(),
            Daises(0x54449c, 0x6ce8ff)),
        new("Road_Bridge", Sky.Day, Peaks(0xa9c3ee, 130), Water(0x4aacf0, -36, 2), Pair(BridgeTower, 280, 250, 2), Tiles(0xa8a8bc),
            Fence(0xf0584c, 8),
            Daises(0xd0d0dc, 0xffe561)),
        new("Station_West", Sky.Sunset, Mesas(0xc48080, 200), Station(0xe05c44, 0xdcc4a0)),
        new("Station_East", Sky.Day, Skyline(0xc4d4f0, 0xffffff, 230), Station(0x3a7df0, 0xd0d4e0)),

        new("Stadium_Day", Sky.Day, Stadium(0x4a7ce0)),
        new("Stadium_Dusk", Sky.Sunset, Stadium(0xd8605c)),
        new("Stadium_Night", Sky.Night with { Tint = 0xc4c8f4 }, Stadium(0x5c5cc8), Spotlights(0xffffff)),
        new("Stadium_Finale", Sky.Neon, Row(Firework, 6, 90, -190), Stadium(0xd8a030), Spotlights(0xfff0a0),
            One(Emblem(Motifs.Crown, 0xffd23c), 0, 90, -110),
            Drift(Twinkle(0xffe561), 40, 11), Drift(Emblem(Motifs.Petal, 0xff8ab8), 24, 10)),
        Hall("Arena_Iris", 0x7c64d8, Motifs.Flower, Pair(Tree(0xc0a0f8), 450, 150, 50)),
        Hall("Arena_Paleburg", 0x74b4e0, Motifs.Flake, Flank(Crystal(0xc4f0ff), 120)),
        Hall("Arena_Taupton", 0xb88454, Motifs.Peaks, Flank(Boulder(0xb08868), 84)),
        Hall("Arena_Neon", 0x50309c, Motifs.Bolt, Pair(NeonSign(Motifs.Note, 0xff6ad0), 430, 100, 30), Spotlights(0x6ce8ff)),
    ];

    /// <summary>
    /// Paints the trees before the houses, so they show in the gaps and above the roofs instead of
    /// hiding the fronts. The roofs' dye returns on the daises, whose other dye is the paving
    /// lightened by 0.4. Hills or peaks must be listed before this layer, since it starts with the
    /// ground.
    /// </summary>
    static Layer Street(Dye walls, Dye roofs, Dye paving) =>
        Stack(Tiles(paving), Rank(Tree(0x6cbc7c), 6, 110, 2), Rank(House(walls, roofs), 5, 135),
        Pair(Lamp, 335, 120, 26), Daises(paving.Lighter(0.4f), roofs));

    /// <summary>
    /// Has no floor of its own: City_Neon lists Tiles first, and the puddles here lie on them. The
    /// signs hang at three heights, -50, -70 and -30, at the left, centre and right.
    /// </summary>
    static Layer Signs() =>
        Stack(One(NeonSign(Motifs.Heart, 0xff6ad0), -420, 96, -50), One(NeonSign(Motifs.Horseshoe, 0xffe561), 0, 90, -70),
        One(NeonSign(Motifs.Note, 0x6ce8ff), 420, 96, -30), Strew(Puddle(0x8a44ac), 10, 56));

    /// <summary>
    /// Puts the train before the platform tiles, so that the platform covers it where they meet and
    /// it seems to stand on the track beyond. The yellow band comes straight after the tiles, which
    /// would hide it if they came later. The train's dye returns on the daises.
    /// </summary>
    static Layer Station(Dye train, Dye platform) =>
        Stack(One(Train(train), 300, 165, 10), Tiles(platform), s => s.Band(8, 16, Pigments.Yellow, Pigments.Gold),
        Pair(Pillar(0x5c8c84), 430, 290, 40), Pipes(0x5c8c84, -250), One(WallClock, 0, 56, -174), Daises(platform.Lighter(0.4f), train));

    /// <summary>
    /// The floodlights come first and rise from behind the stands. The pitch is Tiles in two
    /// greens, and Markings must follow it, or the lines would vanish under the grass. Only the
    /// stands and daises take the colour, so the pitch looks alike by day and night.
    /// </summary>
    static Layer Stadium(Dye color) =>
        Stack(Pair(Floodlight, 400, 230, 0), Stands(color), Tiles(0x7ccc68, 0x62b458), Markings(), Daises(0xf4f0e8, color));

    /// <summary>
    /// Spreads one colour over the room: darkened by 0.4 for the wall, plain for the stands and
    /// banners, lightened by 0.4 for the floor and by 0.75 for the daises. The banners follow the
    /// stands so that they hang in front of them. An entry adds just a badge and its props.
    /// </summary>
    static Backdrop Hall(string name, Dye color, Motif badge, params Layer[] props) =>
        new(name, Sky.Wall(color.Darker(0.4f)), Stands(color),
        Rank(Banner(color, badge), 7, 104, -140), Boards(color.Lighter(0.4f)), Markings(), Daises(color.Lighter(0.75f), color),
            Stack(props));

    /// <summary>
    /// Draws the court in perspective: 800 wide at y 30 and 1120 wide at y 230, with a halfway line
    /// down x 0. The oval sits at y 112, above the middle at 130, as a centre circle does when the
    /// far half is foreshortened. The path is fixed, so it does not follow a floor that is moved or
    /// resized.
    /// </summary>
    static Layer Markings() =>
        s => s.Pen.Line("M-400 30H400L560 230H-560ZM0 30V230", Pigments.Gloss, 3).Line(Shape.Oval(0, 112, 54, 18), Pigments.Gloss, 3);
}
