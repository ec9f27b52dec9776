using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.PintoTown;

namespace PonyTamer.Playtest.Proving;

/// <summary>A walk about Pinto Town: in at a building's door, up to somebody, and out again.</summary>
public sealed class TownVisit(Driver driver)
{
    readonly IReadOnlyList<MapBuilder> maps = PintoTownArea.Plan.Build().Maps;

    WorldSceneManager? world;

    public WorldSceneManager World => world ?? throw new InvalidOperationException("The visit has not begun.");

    public MapGrid Square => maps[0].Grid;

    /// <summary>The map of that name: the square, the stable, a house.</summary>
    public MapGrid Map(string name) => maps.First(map => map.Grid.Name == name).Grid;

    /// <summary>Starts a new adventure on the square.</summary>
    public TownVisit Begin(Action? prepare = null)
    {
        world = Adventures.Begin(driver, PintoTownArea.Plan, prepare);
        return this;
    }

    /// <summary>Walks in at the middle of the building's lower edge.</summary>
    public void Enter(char building)
    {
        IReadOnlyList<Spot> cells = Square.Marked(building);
        int bottom = cells.Min(cell => cell.Y), left = cells.Min(cell => cell.X), right = cells.Max(cell => cell.X);
        World.Stand(driver, Square, new Spot((left + right) / 2, bottom).Toward(Direction.S), Direction.N);
        Go(Key.Up);
    }

    /// <summary>Walks out over the room's doormat.</summary>
    public void Leave(MapGrid room)
    {
        World.Stand(driver, room, room.Single('x').Toward(Direction.N), Direction.S);
        Go(Key.Down);
    }

    /// <summary>Stands in front of whoever is on the mark, facing them, with the partner behind.</summary>
    public void Face(MapGrid map, char mark, Direction facing) =>
        World.Stand(driver, map, map.Single(mark).Behind(facing), facing);

    /// <summary>The area's cutscene of that kind.</summary>
    public T Cutscene<T>() where T : Component =>
        SceneLoader.FindAll<T>().FirstOrDefault() ?? throw new InvalidOperationException($"Pinto Town has no {typeof(T).Name}.");

    /// <summary>Pages through with Act until the player may walk again.</summary>
    public void TalkThrough() => driver.TalkThrough(limit: 60);

    void Go(Key key)
    {
        driver.HoldUntil(key, () => !World.Act_Player.GetMovementEnabled());
        world = driver.UntilFree();
    }
}
