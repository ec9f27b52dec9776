using PonyTamer.Content.World;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Playtest.Battles;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Playtest.Proving;

/// <summary>Ways through the end of the story: into the taken hall, out of its battles, and back into a saved slot.</summary>
public static class Takeovers
{
    /// <summary>Starts in town with the grunt seen, so that the hall is held, and waits for free play.</summary>
    public static WorldSceneManager BeginInTakenTown(Driver driver)
    {
        WorldSceneManager world = Adventures.Begin(driver, PintoTownArea.Plan, () => Rambler.Lead(PonySelection.Zuzarora));
        AchievementManager.Shared.CompletedEvent(StoryEvents.SuspiciousGrunt);
        AchievementManager.Shared.CompletedEvent(StoryEvents.TakeoverAvailable);
        world.CurrentAreaManager!.UpdateLayers();
        return world;
    }

    /// <summary>
    /// Walks through the hall's door from the square, if not in the hall already, and on until the takeover begins. From another
    /// room, such as the stable where a loss ends, it first goes out by that room's doormat.
    /// </summary>
    /// <param name="stopAtDoor">Stops just inside the door, short of the takeover.</param>
    public static void WalkIntoHall(Driver driver, bool stopAtDoor = false)
    {
        WorldSceneManager world = driver.Until<WorldSceneManager>();
        IReadOnlyList<MapBuilder> town = PintoTownArea.Plan.Build().Maps;
        if (town.Skip(1).FirstOrDefault(map => map.Grid.Name == world.CurrentSubArea && map.Grid.Name != PintoTownArea.HallName) is { } room)
        {
            world.Stand(driver, room.Grid, room.Grid.Single('x').Toward(N), S);
            driver.HoldUntil(Key.Down, () => !world.Act_Player.GetMovementEnabled());
            driver.UntilFree();
        }
        if (world.CurrentSubArea != PintoTownArea.HallName)
        {
            MapGrid square = town[0].Grid;
            IReadOnlyList<Spot> cells = square.Marked('H');
            world.Stand(driver, square, new Spot(cells.Min(c => c.X) + 4, cells.Min(c => c.Y)).Toward(S), N);
            driver.HoldUntil(Key.Up, () => !world.Act_Player.GetMovementEnabled());
            driver.UntilFree();
        }
        if (!stopAtDoor) driver.HoldUntil(Key.Up, () => world.IsPlayingCutscene);
    }

    /// <summary>Holds the key until the player has walked that many cells of the hall, or the takeover has begun.</summary>
    public static void Step(Driver driver, Key key, int steps)
    {
        WorldSceneManager world = driver.Until<WorldSceneManager>();
        MapGrid hall = PintoTownArea.Plan.Build().Maps.Single(map => map.Grid.Name == PintoTownArea.HallName).Grid;
        Spot Cell() => hall.SpotAt(world.Act_Player.GetPosition());
        Spot from = Cell();
        if (steps == 0) return;
        driver.HoldUntil(key, () => Math.Abs(Cell().X - from.X) + Math.Abs(Cell().Y - from.Y) >= steps || world.IsPlayingCutscene, limit: steps + 1);
        driver.Until(() => !world.Act_Player.IsMoving, limit: 2);
    }

    /// <summary>Turns to whoever stands that way and speaks to them, and waits for their name over the words.</summary>
    public static void SpeakTo(Driver driver, Direction facing, string speaker)
    {
        WorldSceneManager world = driver.Until<WorldSceneManager>();
        Key key = facing switch { N => Key.Up, S => Key.Down, E => Key.Right, _ => Key.Left };
        driver.HoldUntil(key, () => world.Act_Player.GetDirection() == facing, limit: 1);
        driver.Until(() => !world.Act_Player.IsMoving, limit: 2);
        driver.Press(Key.Z);
        driver.UntilSees(speaker, limit: 3);
    }

    public static bool InBattle() => SceneLoader.FindScene(nameof(Scenes.BattleScene)) is not null && BattleManager.shared is not null;

    /// <summary>Ends the battle under way with this result, as the battle scene does, and goes back to the adventure.</summary>
    public static void Return(Driver driver, BattleResult result)
    {
        driver.Until<BattleManager>(limit: 30);
        driver.UntilSettled();
        Globals.battleAdventureCache!.Result = result;
        GameManager.shared.LoadScene(Scenes.AdventureScene);
    }

    /// <summary>Goes out to the title as closing the game would, forgets the adventure, and takes it up again from the first slot.</summary>
    public static void ReloadSlot(Driver driver)
    {
        GameManager.shared.LoadScene(Scenes.TitleScene);
        driver.Until(() => WorldSceneManager.shared is null && !GameManager.shared.IsSwitching, limit: 30);
        SaveManager.ResetAdventureSaveData();
        if (!SaveManager.LoadAdventureSlot(0)) throw new InvalidOperationException("The first slot holds no adventure.");
        GameManager.shared.LoadScene(Scenes.AdventureScene);
    }
}
