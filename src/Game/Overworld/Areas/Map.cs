namespace PonyTamer.Game.Overworld.Areas;

/// <summary>One map of an area: its grounds, or a room or cave within it.</summary>
public sealed class Map
{
    /// <summary>The root of its layers and of all that stands on it; shown and hidden as a whole.</summary>
    public required Node MapObject;
    public SoundClip? IntroSceneAudio, SceneAudio, SurfAudio;
    /// <summary>Shown to the player, and also the key of its save record.</summary>
    public required string DisplayName;
    public readonly List<Obj_Door> Doors = [];
    public readonly List<Obj_SpawnPoint> SpawnPoints = [];
    public readonly List<Obj_NPE> Items = [], NPCs = [], Interactives = [];
    public readonly List<Obj_Waypoint> WayPoints = [];
    public readonly KeyTilePropertiesDictionary CachedTiles = [];
    /// <summary>The part of the world that its cells cover, leaving out the dark round a room; none for no limit.</summary>
    public Rect? Bounds;
    public UI_OverlayEffect.OverlayEffect AreaOverlayEffect;
    public string VignetteName = "None";
    public Template? WeatherObject;
    /// <summary>Completed when the player arrives on the map.</summary>
    public string MapDiscoveryEvent = "None", WarpDiscoveryEvent = "None";

    public sealed class KeyTilePropertiesDictionary : SerializedDictionary<Vector2, TileProperties>;

    /// <summary>A position in whole hundredths, so that rounding errors find the same cell.</summary>
    public static Vector2 CellKey(Vector2 position) => Vector2.Round(position * 100);

    public TileProperties? GetCachedTile(Vector2 position) => CachedTiles.GetValueOrDefault(CellKey(position));

    public void ConfigureMap(string jsonMap)
    {
        if (!RecordJson.TryRead(jsonMap, out MapSaveData? record)) return;
        Restore(Items, record.ItemSaveData);
        Restore(NPCs, record.NPESaveData);
        Restore(Interactives, record.InteractivesData);
    }

    public string GetMapSaveData(bool leavingArea) => RecordJson.Write(new MapSaveData
    {
        TileMap = DisplayName,
        ItemSaveData = Records(Items, leavingArea),
        NPESaveData = Records(NPCs, leavingArea),
        InteractivesData = Records(Interactives, leavingArea),
    });

    static void Restore(List<Obj_NPE> entities, List<Obj_NPE.NPESaveData> records)
    {
        foreach (Obj_NPE entity in entities)
        {
            if (entity.Exists()) entity.LoadNPESaveData(records.Find(record => record.Id == entity.NPCID));
        }
    }

    static List<Obj_NPE.NPESaveData> Records(List<Obj_NPE> entities, bool leavingArea) =>
        [.. entities.Where(entity => entity.Exists()).Select(entity => entity.GetNPESaveData(leavingArea))];
}
