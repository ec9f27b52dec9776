namespace PonyTamer.Game.Overworld.Areas;

/// <summary>The registry of one area: its maps, everything that stands on them, and what of it is saved.</summary>
public sealed partial class AreaManager : Component
{
    public const string NodeName = "AreaManager";

    /// <summary>A tile layer whose name starts with this is drawn only in developer vision.</summary>
    public const string DeveloperLayerMark = "dev_";

    public required Map MainMap;
    public Map[] SubMaps = [];
    public BattleLocations AreaBattleLocation = BattleLocations.Meadow;
    /// <summary>The event that switches the radar on; with "None" it is always on.</summary>
    public string PonyRadarEvent = "None";
    public List<PonySelection> RadarPonies = [];
    public readonly List<Obj_NPE> TriggerNPEs = [];
    public List<PonySpeech> PonySpeaches = [];
    public List<PonySelection> AlphaPonies = [], AlphaPoniesPostGame = [];
    public int ObjectiveRewardBits = 15;
    public List<TilemapToggles> tilemapToggles = [];
    /// <summary>The first whose event is completed is taken, so the latest comes first.</summary>
    public List<GameOverWarpLocation> gameOverWarpLocations = [];
    public Obj_NPE? gameOverNPE;
    public List<MoveEffect_Data> AreaMoveEffects = [];
    public readonly Dictionary<string, Obj_Waypoint> WayPointCache = [];
    public readonly SerializedDictionary<PonySelection, bool> SeenPonies = [];

    public enum AreaActiveState { None, A, B }

    /// <summary>Layers that come or go with a story event.</summary>
    public sealed class TilemapToggles
    {
        public TilemapToggleCondition ToggleCondition;
        public string TriggerEvent = "None";
        public TilemapToggleAction ToggleAction;
        public Node[] TileMaps = [];

        public enum TilemapToggleCondition { UseOverworldEvent, UseTriggerEvent }

        public enum TilemapToggleAction { ShowWhenCompleted, HideWhenCompleted }

        public bool ShouldShow => IsMet == (ToggleAction == TilemapToggleAction.ShowWhenCompleted);

        bool IsMet => ToggleCondition == TilemapToggleCondition.UseOverworldEvent
            ? AchievementManager.Shared.GetCompletedEvent(TriggerEvent)
            : AchievementManager.Shared.IsToggleEventActive(TriggerEvent);
    }

    /// <summary>Where a lost battle returns the player, once the event is completed.</summary>
    public sealed record GameOverWarpLocation(string Scene = "None", string MapSeenOverworldEvent = "None", string WarpSpot = "None");

    public bool PlayPonyCry { get; init; } = true;

    /// <summary>A switch for the area's scripts. It is not saved.</summary>
    public AreaActiveState CurrentAreaActiveState { get; private set; }

    public List<Map> GetAllMaps() => [MainMap, .. SubMaps];

    /// <summary>Asked in every physics step, so it builds no list.</summary>
    public Map? GetMap(string tileMap)
    {
        if (MainMap.DisplayName == tileMap) return MainMap;
        foreach (Map map in SubMaps)
        {
            if (map.DisplayName == tileMap) return map;
        }
        return null;
    }

    public Map? GetMapByDisplayName(string displayName) => GetMap(displayName);

    public Map? GetMap(Obj_SpawnPoint spawnPoint) => GetAllMaps().Find(map => map.SpawnPoints.Contains(spawnPoint));

    /// <summary>The map that has a spawn point there.</summary>
    public Map? GetMap(Vector3 position) => GetAllMaps().Find(map =>
        map.SpawnPoints.Exists(spawn => spawn.Node.Position.Approximately(position, ignoreZ: true, roundVectors: true)));

    /// <summary>The map whose bounds hold the point. Every map has a part of the world to itself.</summary>
    public Map? GetMapAround(Vector2 position) => GetAllMaps().Find(map => map.Bounds?.Contains(position) == true);

    public string GetSubAreaText(Obj_SpawnPoint spawnPoint) => GetMap(spawnPoint)?.DisplayName ?? "???";

    public void UpdateMapVisibility(Obj_SpawnPoint spawnPoint)
    {
        foreach (Map map in GetAllMaps()) map.MapObject.Active = map.SpawnPoints.Contains(spawnPoint);
    }

    public void HandlePlayerSpawningIntoMap(string targetMap)
    {
        if (targetMap is "" or "None")
        {
            Log.Error($"AreaManager::HandlePlayerSpawningIntoMap cannot function correctly if target map is not valid. This is usually because Display Name is invalid. TargetMap: {targetMap}");
            return;
        }
        if (GetMap(targetMap) is not { } map) return;
        if (map.MapDiscoveryEvent != "None") AchievementManager.Shared.CompletedEvent(map.MapDiscoveryEvent);
        if (map.WarpDiscoveryEvent != "None") AchievementManager.Shared.CompletedEvent(map.WarpDiscoveryEvent);
    }

    public TileProperties? GetTileProperties(Vector2 position, string mapName) =>
        (mapName == "None" ? MainMap : GetMap(mapName)) is { MapObject.IsDestroyed: false } map ? map.GetCachedTile(position) : null;

    public TileProperties? GetTileProperties(Vector2 position) =>
        GetAllMaps().Select(map => map.GetCachedTile(position)).FirstOrDefault(tile => tile is not null);

    public UI_OverlayEffect.OverlayEffect GetOverlayEffect(string mapArea) =>
        GetMapByDisplayName(mapArea)?.AreaOverlayEffect ?? UI_OverlayEffect.OverlayEffect.None;

    public string? GetOverlayEffectName(string mapArea) => GetMapByDisplayName(mapArea)?.VignetteName;

    public Template? GetWeatherObject(string mapArea) => GetMapByDisplayName(mapArea)?.WeatherObject;

    public void UpdateLayers()
    {
        foreach (TilemapToggles toggle in tilemapToggles)
        {
            foreach (Node layer in toggle.TileMaps) layer.Active = toggle.ShouldShow;
        }
    }

    public void UpdateDebugLayers(bool show)
    {
        foreach (TileLayer layer in GetAllMaps().SelectMany(map => map.MapObject.FindAll<TileLayer>(includeInactive: true)))
        {
            if (layer.Node.Name.StartsWith(DeveloperLayerMark, StringComparison.Ordinal)) layer.Visible = show;
        }
    }

    protected override void OnStarted()
    {
        LoadSaveData(WorldSceneManager.shared is { } world ? world.SaveData.GetWorldCache(world.GetCurrentWorldScene()) : "");
        foreach (Obj_Waypoint waypoint in GetAllWayPoints()) WayPointCache[waypoint.GetName()] = waypoint;
        UpdateLayers();
        UpdateDebugLayers(Globals.DebugModeDeveloperVision);
        if (Globals.battleAdventureCache is not { IsChallenger: false, BattlePreset: { } wild }) return;
        foreach (PonySelection species in wild.GetPonyPool()) SeenPonies[species] = true;
    }
}
