using PonyTamer.Art.Places;
using static PonyTamer.Game.Overworld.Objects.Obj_Door;

namespace PonyTamer.Content.World.Authoring;

// Ways in and out.
public sealed partial class MapBuilder
{
    int ownSpawnPoints;

    /// <summary>A building, drawn as a block of its mark. Its door stays shut unless it is told where it leads.</summary>
    public Doorway Building(char mark, Prop building)
    {
        if (Corners(mark, building.Width, building.Depth) is not [var corner]) throw Grid.Mistake($"'{mark}' must mark one building only");
        Spot door = corner with { X = corner.X + building.Width / 2 };
        Under($"{mark}", Legend.Floor);
        Grid[door] = Grid[door.Behind(Direction.N)];
        // Ordered by the row that its front wall stands in, so that its roof, which rises into the row behind, hides
        // whoever walks there.
        Stand(building, corner, null);
        return new(this, [door], Direction.N, Swings: building != Nature.CaveMouth);
    }

    /// <summary>One cell, or a line of them across a road, that leads elsewhere.</summary>
    /// <param name="heading">The way that the player walks to leave by it.</param>
    /// <param name="look">A doormat or stairs.</param>
    public Doorway Way(char mark, Direction heading, Prop? look = null)
    {
        if (look is not null) Prop(mark, look);
        return new(this, Grid.Marked(mark), heading, Swings: false);
    }

    /// <summary>A room's way out, at the bottom.</summary>
    public Doorway Doormat(char mark) => Way(mark, Direction.S, Furniture.Doormat);

    /// <summary>A place to arrive at. The main map's first is where the player comes when nothing says otherwise.</summary>
    /// <param name="label">For a dive, or a script that changes the scene.</param>
    /// <param name="partner">The partner's side; behind the player unless it is given.</param>
    public Obj_SpawnPoint Spawn(char mark, Direction facing, DoorValue label = DoorValue.None, Direction partner = Direction.None)
    {
        Obj_SpawnPoint spawn = NewSpawnPoint(Grid.Single(mark), facing, Authored(label));
        if (partner != Direction.None) spawn.PartnerPosition = partner;
        Record.SpawnPoints.Insert(ownSpawnPoints++, spawn);
        return spawn;
    }

    /// <summary>Where a tamer who lost a battle comes round, before whoever takes them in and heals them.</summary>
    /// <param name="warpPoint">The name that the area's refuge gives, unique in the land.</param>
    public Obj_SpawnPoint Bedside(char mark, Direction facing, string warpPoint)
    {
        Obj_SpawnPoint spawn = Spawn(mark, facing);
        spawn.WarpPoint = warpPoint;
        return spawn;
    }

    /// <summary>The map's warp stone. The name is also that of the world map's spot, and of the event that entering here completes.</summary>
    public Obj_SpawnPoint Warp(char mark, string name, Direction facing = Direction.S)
    {
        if (Record.WarpDiscoveryEvent != "None") throw Grid.Mistake("a map has one warp stone at most");
        Obj_SpawnPoint spawn = Prop(mark, Street.WarpStone).Spawn(mark, facing);
        spawn.WarpPoint = Record.WarpDiscoveryEvent = name;
        return spawn;
    }

    internal DoorValue Authored(DoorValue label) =>
        AreaBuilder.IsReserved(label) ? throw Grid.Mistake($"the label {label} is kept for the doors within an area") : label;

    internal Obj_SpawnPoint NewSpawnPoint(Spot spot, Direction facing, DoorValue label) => Place(new Node("Spawn"), spot).Add(new Obj_SpawnPoint
    {
        Door = label,
        WarpPoint = $"{Grid.Name} {spot}",
        DirectionToFace = facing,
        PartnerPosition = DirectionUtility.GetOppositeDirection(facing),
        ShowAreaLabel = Record != Area.Manager.MainMap,
    });
}
