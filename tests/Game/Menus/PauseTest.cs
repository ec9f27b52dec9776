using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Menus;

/// <summary>On the proving ground with a party of three, a warp button in the bag and the ground on the world map.</summary>
public abstract class PauseTest : IDisposable
{
    protected PauseTest()
    {
        Rambler = new Rambler(Driver, PonySelection.Zuzarora);
        PauseMenuPlay.Prepare(World);
    }

    protected Driver Driver { get; } = new();

    protected Rambler Rambler { get; }

    protected WorldSceneManager World => Rambler.World;

    protected UI_PauseMenu Menu => World.PauseMenu;

    protected static PlayerCache Tamer => Globals.player1;

    protected static PonySelection[] Party => Tamer.GetParty();

    protected void OpenMenu()
    {
        Driver.Press(Key.Tab);
        Driver.Until(() => Menu.View.IsShown, limit: 2);
    }

    /// <summary>Opens a blade of the menu, or another of its buttons, and waits until its screen is up.</summary>
    protected void Open(string button, View screen)
    {
        Driver.Click(button);
        Driver.Until(() => screen.IsShown, limit: 2);
    }

    /// <summary>Quits and starts the game again, up to the title.</summary>
    protected void Restart()
    {
        Driver.StartGame();
        Driver.UntilScene(nameof(Scenes.TitleScene));
    }

    protected void UntilPlaying() => Driver.Until(() => !World.IsPaused && World.OverworldMenu.IsShown && Clock.TimeScale == 1, limit: 2);

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }
}
