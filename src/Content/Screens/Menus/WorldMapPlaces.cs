using PonyTamer.Content.Screens.Theme;
using PonyTamer.Content.World.OpalLake;
using PonyTamer.Content.World.CrystalCave;
using PonyTamer.Content.World.BijouBog;
using PonyTamer.Content.World.OutpostStation;
using PonyTamer.Content.World.PintoPass;
using PonyTamer.Content.World.PintoTown;
using static PonyTamer.Content.Screens.Theme.Widgets;
using PonyTamer.Art.Maps;
using MapLocation = PonyTamer.Game.Menus.UIp_Obj_WorldMap.MapLocation;

namespace PonyTamer.Content.Screens.Menus;

/// <summary>
/// A place on the world map: its area's scene, the name of its piece (a part of the scene's name), where it lies and how
/// large it is in the map's own space of 138 x 100, the picture of its piece, and the warp stones found there.
/// </summary>
public sealed record Place(string Scene, string Piece, Vector2 At, Vector2 Size, Sprite Picture, string SeenEvent,
    params IReadOnlyList<(string WarpPoint, string Shown)> Warps)
{
    public bool HideUntilSeen { get; init; }
    public bool IsGrandGem { get; init; }
}

/// <summary>The places of the two maps: the world's, and the town's for an adventure that begins in the town.</summary>
public static class WorldMapPlaces
{
    /// <summary>Where a warp stone is drawn from the middle of its place, so that it does not hide the player.</summary>
    static readonly Vector2 StoneOffset = new(7, 5);

    /// <summary>The land under the world's map.</summary>
    public static Sprite MainLand => MapArt.Land;

    /// <summary>The land under the town's map.</summary>
    public static Sprite TownLand => MapArt.Valley;

    /// <summary>The whole land. Pinto's valley lies in its south-west, by the coast.</summary>
    public static IReadOnlyList<Place> Main() =>
    [
        Valley(OutpostStationArea.Scene, "OutpostStation", new(22, 34), new(14, 9), MapArt.OutpostStation, OutpostStationArea.Warp),
        Valley(PintoTownArea.Scene, "PintoTown", new(26, 22), new(18, 12), MapArt.PintoTown, PintoTownArea.Warp),
        Valley(PintoPassArea.Scene, "PintoPass", new(44, 26), new(18, 10), MapArt.PintoPass, PintoPassArea.Warp),
        Valley(OpalLakeArea.Scene, "OpalLake", new(104, 42), new(24, 15), MapArt.OpalLake, OpalLakeArea.Warp),
        Valley(CrystalCaveArea.Scene, "CrystalCave", new(47, 36), new(16, 10), MapArt.CrystalCave, CrystalCaveArea.Warp),
        Valley(BijouBogArea.Scene, "BijouBog", new(35, 13), new(16, 10), MapArt.BijouBog, BijouBogArea.Warp),
    ];

    /// <summary>Pinto's valley, close up: the station up the hill, the town below it, and the pass climbing east.</summary>
    public static IReadOnlyList<Place> Town() =>
    [
        Valley(OutpostStationArea.Scene, "OutpostStation", new(44, 78), new(34, 20), MapArt.OutpostStation, OutpostStationArea.Warp),
        Valley(PintoTownArea.Scene, "PintoTown", new(50, 46), new(44, 30), MapArt.PintoTown, PintoTownArea.Warp),
        Valley(PintoPassArea.Scene, "PintoPass", new(104, 52), new(40, 24), MapArt.PintoPass, PintoPassArea.Warp),
        Valley(OpalLakeArea.Scene, "OpalLake", new(126, 34), new(24, 16), MapArt.OpalLake, OpalLakeArea.Warp),
        Valley(CrystalCaveArea.Scene, "CrystalCave", new(106, 74), new(26, 18), MapArt.CrystalCave, CrystalCaveArea.Warp),
        Valley(BijouBogArea.Scene, "BijouBog", new(50, 14), new(36, 22), MapArt.BijouBog, BijouBogArea.Warp),
    ];

    /// <summary>A place with one warp stone, seen once the stone has been found.</summary>
    static Place Valley(string scene, string piece, Vector2 at, Vector2 size, Sprite picture, string warp) =>
        new(scene, piece, at, size, picture, warp, (warp, warp));

    /// <summary>Adds a place to a map, with its piece.</summary>
    public static void Add(UIp_Obj_WorldMap map, Place place)
    {
        Vector3 centre = map.GetLocalIconPosition(new Vector3(place.At, 0));
        Vector2 scale = map.Node.Size / new Vector2(138, 100);
        Node piece = Box(place.Picture, Color.White).Named(place.Piece).Sized(place.Size.X * scale.X, place.Size.Y * scale.Y)
            .PinCenter(centre.X, centre.Y);
        map.MapParent.AddChild(piece);
        map.MapLocations.Add(new MapLocation
        {
            SceneName = place.Scene, mapPiece = piece, PlayerIconLocation = new Vector3(place.At, 0), MapSeenEvent = place.SeenEvent,
            hideUntilUnlock = place.HideUntilSeen,
            TeleportLocations = [.. place.Warps.Select(warp => new MapLocation.TeleportLocation
            {
                WarpSpot = warp.WarpPoint, DisplayName = warp.Shown, MapLocation = new Vector3(place.At + StoneOffset, 0), IsGrandGem = place.IsGrandGem,
            })],
        });
    }
}
