namespace PonyTamer.Game.Overworld.Areas;

/// <summary>Where a door, a warp or a loaded game puts the player.</summary>
public sealed class Obj_SpawnPoint : Component
{
    public Obj_Door.DoorValue Door;
    public string WarpPoint = "None";
    public Direction DirectionToFace;
    /// <summary>The side of the player on which the partner appears.</summary>
    public Direction PartnerPosition;
    public bool ShowAreaLabel;
    public string Tag = "None";
    /// <summary>The arena pictured on the save slot's card; with none it is the area's.</summary>
    public BattleLocations FilSelectBattleLocations;

    public string GetTag() => Tag;
}
