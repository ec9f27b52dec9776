/*
 * Builds the test area from four character drawings: a meadow with a lake, a house, a cave and an
 * underwater map. The plan's callback draws the maps first, then ties people, props, doors and
 * whirlpools to them by the characters in the drawings, so a drawing and the calls that name its
 * characters have to change together. Rambler builds the plan to steer actors on it, while
 * Introductions and StageYard register it as a scene to enter. PauseMenuPlay puts its place on the
 * world map.
 */
using PonyTamer.Art.Maps;
using PonyTamer.Art.Places;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Menus;
using PonyTamer.Content.Templates.Overworld;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Overworld.Objects.Obj_Door;

namespace PonyTamer.Playtest.Proving;

/// <summary>A small area with one of everything that the actors can walk on, in, through or behind.</summary>
public static class ProvingGround
{
    /// <summary>The ground on the world map, with its warp stone.</summary>
    public static readonly Place MapPlace = new("ProvingGroundScene", "ProvingGround", new(62, 46), new(34, 24), MapArt.Clearing, "Proving Ground",
        ("Proving Ground", "Proving Ground"));

    public static readonly AreaPlan Plan = new("ProvingGroundScene", Plot: 12, area =>
    {
        // Has to stay the first map, because Rambler takes Maps[0] as the grid that turns
        // positions into cells.
        MapBuilder green = area.Map("Proving Ground", Legend.Meadow, """
            TTTTTTTTTTTTTTTTYYYY##############
            TTTTTTT''TTTTT..YY..##############
            TT..HHHHH..*....Y...####CCC#######
            TT.&HHHHH&..;;;;....####CCC#######
            TT.&HHHHH...;;g;.........:..@...##
            TT*..*:*.l..;;;;..?......:....^.##
            TT....:........:::::::::::......TT
            TT.w..:::s::::::....__________..TT
            TT....:...,,,,....___~~~~~~~~__.TT
            TT-----.e.,,,,..._p~~~~~~~~~~~~~~~
            TT..FFF.........._~~~a~~~OOO~~~~~~
            TT..FFF...T......====~~~~OOO~%%%~~
            TT..............._~~~~~~~OOO~%d%~~
            TTT..i..k........_!~(~$~~~~~~%%%~~
            TTTT.............__~~~~o~~~~~~~~~~
            TTTTTTTTTTTTTTTTTT_~~~~~~~~~UU@~~~
            TTTTTTTTTTTTTTTTTT_~~~~~~~~~UU~~~~
            """).Music(AreaMusic.Town, whileSurfing: AreaMusic.Lake);
        MapBuilder home = area.Map("Proving House", Legend.Home, """
            #########
            ##w###w##
            b&...tt.&
            b........
            ..,,,,,..
            ..,,,,,..
            ....x....
            """).Music(AreaMusic.Indoors);
        MapBuilder cave = area.Map("Proving Cave", Legend.Cave, """
            #############
            ###..&...T###
            ##..;;;..~~##
            ##.T;;;.~~~##
            ##...::..*.##
            ######x######
            #############
            """).Music(AreaMusic.Cave);
        MapBuilder bed = area.Map("Proving Depths", Legend.Underwater, """
            ###########
            ##.T..&..##
            #..,,...T.#
            #.*,,u....#
            ##....@..##
            ###########
            """).Music(AreaMusic.Underwater);

        // Carries no door label, unlike the spawns at 'd' and 'u'. StageYard.Platform relies on
        // this being the area's first spawn when the conductor sends the player here.
        green.Spawn('s', E);
        green.Warp('w', "Proving Ground");
        green.Prop('l', Street.Lamp).Prop('F', Street.Fountain).ThinWall('e', N);
        green.Prop('k', Street.Crate, green.ShownAfter("Event_Delivery"));
        // Needs the house's map to exist already, which is why all the maps are drawn before
        // anything is linked.
        green.Building('H', Buildings.RedHouse).Into(home.Doormat('x'));
        green.Building('C', Nature.CaveMouth).Into(cave.Way('x', S));
        // Reached by label through Rambler.Arrive, as the ring of '%' encloses this cell.
        green.Spawn('d', S, DoorValue.AA);
        green.Put('i', Dummy(Obj_NPE.NPEType.Item, TileType.Item));
        green.Waypoint('g', "Grass");
        green.Waypoint('p', "Beach");
        green.Waypoint('a', "Lake");
        // The three whirlpools cover one cell, three by three and two by two. Rambler.Whirlpool
        // looks one up by size with Single, which throws if two share a size.
        green.Whirlpool('o', Dummy(Obj_NPE.NPEType.Interactive, TileType.TM_Whirlpool));
        green.Whirlpool('O', Dummy(Obj_NPE.NPEType.Interactive, TileType.TM_Whirlpool));
        green.Whirlpool('U', Dummy(Obj_NPE.NPEType.Interactive, TileType.TM_Whirlpool));
        home.Hang('w', Furniture.Window).Prop('b', Furniture.Bed).Prop('t', Furniture.Table);
        bed.Spawn('u', S, DoorValue.BB);
        // Passed as functions, so each call makes a new solid dummy.
        area.Shores = (() => Dummy(Obj_NPE.NPEType.Interactive, TileType.Wall_Surf),
            () => Dummy(Obj_NPE.NPEType.Interactive, TileType.Wall_Coast));
        area.Radar("None", PonySelection.Mauss, PonySelection.Furum);
    });

    /// <summary>Something that can be addressed, and does nothing yet.</summary>
    static Obj_NPE Dummy(Obj_NPE.NPEType type, TileType kind) =>
        EntityParts.Thing($"{kind}", type, kind, solid: kind != TileType.TM_Whirlpool).Interacts(Scripts.Event("Touch"));
}
