namespace PonyTamer.Game.Overworld;

// TODO: the adventure's controller.
public sealed partial class WorldSceneManager : Component
{
    public const float GRID_SIZE = 0.16f;

    public static WorldSceneManager? shared { get; private set; }

    public OverworldSaveData SaveData { get; } = new();

    public AreaManager? CurrentAreaManager { get; private set; }

    // TODO: close the pause menu.
    public void OnClosePauseMenu() { }

    // TODO: follow the option.
    public bool GetShouldShowLevelUpAnimation() => true;

    protected override void OnCreated() => shared = this;

    protected override void OnDestroyed() => shared = null;
}
