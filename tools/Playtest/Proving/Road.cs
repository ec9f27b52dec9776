using PonyTamer.Content.World.Authoring;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Playtest.Proving;

/// <summary>Moves the player about the road as a visitor would, through doors and into other areas and maps, and looks.</summary>
public sealed class Road(Driver driver, WorldSceneManager world)
{
    Act_Player Player => world.Act_Player;

    /// <summary>Lets the game run for a while, and takes the picture once the words and the area's card are still.</summary>
    public void Pause(string picture, float seconds)
    {
        driver.Seconds(seconds);
        driver.UntilStill();
        driver.Screenshot(picture);
    }

    public void Stand(MapGrid grid, Spot spot, Direction facing) => world.Stand(driver, grid, spot, facing);

    /// <summary>Speaks to whoever the player faces, and looks once their first words are on screen.</summary>
    public void Chat(string picture, string words)
    {
        driver.Press(Key.Z);
        driver.UntilSees(words);
        Pause(picture, 1.5f);
        driver.TalkThrough(limit: 30);
    }

    /// <summary>Walks into a building from the cell before its door, looks around, and walks out again.</summary>
    public void Visit(MapGrid grid, char building, int width, string picture)
    {
        Enter(grid, building, width);
        Pause(picture, 1.2f);
        Exit();
    }

    /// <summary>Walks into a building from the cell before its door.</summary>
    public void Enter(MapGrid grid, char building, int width)
    {
        IReadOnlyList<Spot> cells = grid.Marked(building);
        int bottom = cells.Min(cell => cell.Y), left = cells.Min(cell => cell.X);
        Stand(grid, new Spot(left + width / 2, bottom).Toward(S), N);
        Go(Key.Up);
    }

    /// <summary>Walks out of a room by its doormat.</summary>
    public void Exit() => Go(Key.Down);

    /// <summary>Walks on until another area has opened.</summary>
    public void Leave(Key key, string scene)
    {
        Go(key);
        driver.Until(() => world.CurrentScene == scene);
    }

    /// <summary>Walks on into another map of the same area.</summary>
    public void Leave(Key key, MapGrid map)
    {
        Go(key);
        driver.Until(() => world.GetAreaManager()?.GetMapByDisplayName(map.Name)?.MapObject.Active == true);
    }

    void Go(Key key)
    {
        driver.HoldUntil(key, () => !Player.GetMovementEnabled());
        driver.UntilFree();
    }
}
