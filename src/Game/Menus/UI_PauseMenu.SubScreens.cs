namespace PonyTamer.Game.Menus;

// The screens opened from the menu, and how each is left.
public sealed partial class UI_PauseMenu
{
    readonly List<(View View, Action WayOut)> subScreens = [];
    bool isClosing;

    /// <summary>
    /// Makes a screen opened from here known to the menu. Closing the menu leaves it by <paramref name="wayOut"/>, as the player
    /// would, in the order added: add the screens that open over others first.
    /// </summary>
    public void AddSubScreen(View view, Action wayOut) => subScreens.Add((view, wayOut));

    public void ShowSubScreen(View view)
    {
        View.Hide();
        view.Show();
    }

    /// <summary>Where a screen's way out leads while the game stays paused.</summary>
    public void ReturnToMenu()
    {
        if (isClosing || WorldSceneManager.shared is { IsPaused: false }) return;

        // The cursor comes back to the blade that opened the screen, not to the first blade.
        PauseBlades cameFrom = LastSelectedBlade;
        View.Show();
        if (BladeButtons[(int)cameFrom] is { } blade) UiEvents.Shared.Focus(blade);
    }

    public void OnSaveGame() => WorldSceneManager.shared?.OnSaveGame(playSound: true);

    /// <summary>Quits only once the game is safely saved.</summary>
    public void OnSaveAndQuit()
    {
        if (WorldSceneManager.shared is { } world && world.SaveAdventure(saveGame: true)) world.OnQuitGame();
    }

    void CloseSubScreens()
    {
        isClosing = true;
        foreach ((View view, Action wayOut) in subScreens)
        {
            if (!view.IsOpen) continue;
            wayOut();
            if (view.IsOpen) view.Hide();
        }
        isClosing = false;
    }
}
