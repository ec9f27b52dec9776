using PonyTamer.Content.Templates.Overworld;
using static PonyTamer.Game.Overworld.Objects.Obj_Door;

namespace PonyTamer.Content.World.Authoring;

/// <summary>One end of a passage. Saying where it leads makes its doors, and the spawn point in front of it for whoever comes back.</summary>
/// <param name="Heading">The way that the player walks to go through.</param>
public sealed record Doorway(MapBuilder Map, IReadOnlyList<Spot> Cells, Direction Heading, bool Swings)
{
    /// <summary>Joins it, both ways, to another in the same area.</summary>
    public void Into(Doorway other)
    {
        (DoorValue here, DoorValue there) = (Map.Area.TakeLabel(), Map.Area.TakeLabel());
        foreach (Obj_Door door in Open(here)) door.SpawnPoint = there;
        foreach (Obj_Door door in other.Open(there)) door.SpawnPoint = here;
    }

    /// <summary>Leads to another area, whose way back bears the same label.</summary>
    public void To(string scene, DoorValue label)
    {
        foreach (Obj_Door door in Open(Map.Authored(label))) (door.DoorTo, door.DoorWorldScene, door.Door) = (DoorType.Maps, scene, label);
    }

    List<Obj_Door> Open(DoorValue arrivalLabel)
    {
        Spot front = Cells[Cells.Count / 2].Behind(Heading);
        Map.Record.SpawnPoints.Add(Map.NewSpawnPoint(front, DirectionUtility.GetOppositeDirection(Heading), arrivalLabel));
        foreach (Spot spot in Cells)
        {
            if (Map.Grid[spot].Footing == Footing.Wall) Map.Grid[spot] = Map.Grid[spot] with { Footing = Footing.Land };
        }
        List<Obj_Door> doors = [.. Cells.Select(spot => DoorTemplate.Build(Map.Place(new Node("Door"), spot), Heading, Swings))];
        Map.Record.Doors.AddRange(doors);
        return doors;
    }
}
