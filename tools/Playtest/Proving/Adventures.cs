using PonyTamer.Content.World.Authoring;

namespace PonyTamer.Playtest.Proving;

/// <summary>Ways into the adventure that skip the title and the introduction.</summary>
public static class Adventures
{
    /// <summary>Starts the game and a new adventure in the first slot, and waits until the player can walk about the area.</summary>
    /// <param name="prepare">Changes the new player, or the settings, before the scene opens.</param>
    public static WorldSceneManager Begin(Driver driver, AreaPlan area, Action? prepare = null, bool developerMode = false)
    {
        Open(driver, area, prepare, developerMode);
        return driver.UntilFree();
    }

    /// <summary>Starts the game and a new adventure in the first slot, and asks for the area without waiting for it.</summary>
    /// <param name="prepare">Changes the new player, or the settings, before the scene opens.</param>
    public static void Open(Driver driver, AreaPlan area, Action? prepare = null, bool developerMode = false)
    {
        driver.StartGame(nameof(Scenes.None), developerMode);
        driver.Until(() => DataManager.IsRunning && !GameManager.shared.IsSwitching);
        area.Register();
        AdventureSettings settings = Globals.Settings.Adventure;
        settings.StartingWorldScene = area.Scene;
        settings.CompletedAdvetureEvents.Add(WorldSceneManager.OpeningEvent);
        (settings.OverworldTutorials, settings.BattleTutorials) = ([], []);
        SaveManager.BeginNewAdventure(0);
        SaveManager.CreateNewAdventure(0, HumanSelection.Niko, "Niko", "");
        prepare?.Invoke();
        GameManager.shared.LoadScene(Scenes.AdventureScene);
    }

    /// <summary>A tamer who has come far along the road: the level and its points, spread over the three.</summary>
    public static void Seasoned(this PlayerCache tamer, int level)
    {
        tamer.SetLevel(level);
        (tamer.HPLevel, tamer.GPLevel, tamer.BVLevel) = ((level + 2) / 3, (level + 1) / 3, level / 3);
    }

    /// <summary>Waits until the overworld is on screen and nothing owns the player.</summary>
    public static WorldSceneManager UntilFree(this Driver driver)
    {
        driver.Until(() => WorldSceneManager.shared is { PlayerIsFree: true } && !GameManager.shared.GetIsShowingLoading(), limit: 30);
        return driver.Until<WorldSceneManager>();
    }

    /// <summary>Pages through with Act until the player may walk again, then waits as long as Act rests after a box.</summary>
    public static void TalkThrough(this Driver driver, float limit = 30)
    {
        driver.PressUntil(Key.Z, () => WorldSceneManager.shared is { PlayerIsFree: true }, limit);
        driver.UntilActAnswers();
    }

    /// <summary>Waits out the moment in which Act does nothing after a box has closed or a question has come up.</summary>
    public static void UntilActAnswers(this Driver driver) =>
        driver.Until(() => !TavikInputManager.Shared.IsActResting, limit: MathF.Max(TavikInputManager.LongestActRest, TavikInputManager.FirstLookRest) + 0.1f);

    /// <summary>
    /// Waits, as a player who stops to look, until the words in the box or on the loading screen are written out and the area's
    /// card has stopped sliding.
    /// </summary>
    public static void UntilStill(this Driver driver)
    {
        if (SceneLoader.FindAll<UI_Overworld_Dialogue>().FirstOrDefault() is { } box) driver.Until(() => !box.WordsBox.GetIsReading(), limit: 10);
        if (GameManager.shared?.loading.TransitionText is { } told) driver.Until(() => !told.GetIsReading(), limit: 10);
        if (WorldSceneManager.shared?.OverworldUI.AreaLabelTransform is not { } card) return;
        for (float width = float.NaN; card.Width != width; driver.Frames()) width = card.Width;
    }

    /// <summary>The pause menu's save blade, and its prompt's Save, until the game says that it has saved.</summary>
    public static void SaveFromPauseMenu(this Driver driver, WorldSceneManager world)
    {
        driver.Press(Key.Tab);
        driver.Until(() => world.IsPaused, limit: 5);
        driver.Click("Save & Quit");
        driver.UntilSees("Save Your Adventure");
        driver.Click("Save");
        driver.UntilSees("Game Saved!", limit: 10);
    }

    /// <summary>Puts the player on a cell of a map, facing that way, with the partner behind, and the view on them.</summary>
    public static void Stand(this WorldSceneManager world, Driver driver, MapGrid grid, Spot spot, Direction facing)
    {
        world.Act_Player.SetPosition(grid.PositionOf(spot));
        world.Act_Player.SetDirection(facing, true);
        world.Act_Partner.SetPosition(grid.PositionOf(spot.Behind(facing)));

        // Facing the same way, so that its next step follows the player's rather than some earlier heading.
        world.Act_Partner.SetDirection(facing, true);
        world.WorldCamera.JumpTo(world.Act_Player.GetPosition().XY());
        driver.Frames(3);
    }
}
