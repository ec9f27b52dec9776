/*
 * Gathers the spawn points, doors and waypoints of the area's maps, hidden ones included, and
 * picks where the player arrives. Searches through FindSpawnPoint fall back to the main map's
 * first spawn point, while Remembered gives null without a match, so that its callers choose what
 * comes next. Waypoints are found by name in WayPointCache, which OnStarted fills.
 */
namespace PonyTamer.Game.Overworld.Areas;

// Spawn points, doors and waypoints.
public sealed partial class AreaManager
{
    /// <summary>
    /// Compared with squared distances, so places less than 0.00001 apart count as one.
    /// </summary>
    const float SamePlaceSquared = 1e-10f;

    Obj_SpawnPoint? DefaultSpawnPoint => MainMap.SpawnPoints.FirstOrDefault();

    public List<Obj_SpawnPoint> GetAllSpawnPoints() => [.. GetAllMaps().SelectMany(map => map.SpawnPoints)];

    public List<Obj_Door> GetAllDoors() => [.. GetAllMaps().SelectMany(map => map.Doors)];

    public List<Obj_Waypoint> GetAllWayPoints() => [.. GetAllMaps().SelectMany(map => map.WayPoints)];

    /// <summary>A remembered position wins over a door's label, and a label over the main map's first spawn point.</summary>
    public Obj_SpawnPoint? GetSpawnPoint(Obj_Door.DoorValue doorValue, Vector3 previousSpawnPoint)
    {
        if (Remembered(previousSpawnPoint) is { } previous) return previous;
        if (doorValue == Obj_Door.DoorValue.None) return DefaultSpawnPoint;

        Obj_SpawnPoint? found = FindSpawnPoint(spawn => spawn.Door == doorValue);
        // Reached only when no label matches and the main map has no spawn points, since
        // FindSpawnPoint has already tried the default.
        if (found is null) Log.Error($"AreaManager::GetSpawnPoint No spawn points available for map {MainMap.DisplayName}");
        return found;
    }

    public Obj_SpawnPoint? GetSpawnPointAtPosition(Vector3 position) => FindSpawnPoint(spawn => StandsAt(spawn, position));

    [Kept]
    public Obj_SpawnPoint? GetSpawnPointWithTag(string tag) => FindSpawnPoint(spawn => spawn.GetTag() == tag);

    public Obj_SpawnPoint? GetSpawnPointWithWarpPoint(string warpPoint) => FindSpawnPoint(spawn => spawn.WarpPoint == warpPoint);

    /// <summary>
    /// The index is used only when no spawn point stands at the remembered position, and must then
    /// lie within the main map's list.
    /// </summary>
    [Kept]
    public Vector2 GetSpawnPosition(int index, Vector3 previousSpawnPoint) =>
        (Remembered(previousSpawnPoint) ?? MainMap.SpawnPoints[index]).Node.Position.XY();

    [Kept]
    public Obj_Door? GetDoor(Obj_Door.DoorValue doorValue) => GetAllDoors().Find(door => door.GetDoorValue() == doorValue);

    public Obj_Waypoint? GetWayPoint(string wayPointName) => WayPointCache.GetValueOrDefault(wayPointName);

    static bool StandsAt(Obj_SpawnPoint spawn, Vector3 position) => Vector3.DistanceSquared(spawn.Node.Position, position) < SamePlaceSquared;

    Obj_SpawnPoint? FindSpawnPoint(Predicate<Obj_SpawnPoint> matches) => GetAllSpawnPoints().Find(matches) ?? DefaultSpawnPoint;

    /// <summary>
    /// A position at the origin means that none is remembered, even if a spawn point stands there.
    /// </summary>
    Obj_SpawnPoint? Remembered(Vector3 position) =>
        position.LengthSquared() < SamePlaceSquared ? null : GetAllSpawnPoints().Find(spawn => StandsAt(spawn, position));
}
