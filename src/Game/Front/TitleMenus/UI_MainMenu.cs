/*
 * Sets up the first menu, showing the debug node only in developer mode and writing the version,
 * and loads the trailer scene when its button is clicked.
 */
namespace PonyTamer.Game.Front.TitleMenus;

/// <summary>The title's first menu.</summary>
public sealed class UI_MainMenu : Component
{
    public required Node DebugObject;
    public required TavikText VersionText;

    public void PlayTrailer_Clicked() => GameManager.shared.LoadScene(Scenes.TrailerScene, Globals.Settings.Global.DefaultTrailerTransitionKey);

    protected override void OnCreated() => DebugObject.Active = App.Settings.DeveloperMode;

    protected override void OnStarted() => VersionText.Text = $"Version {App.Version}";
}
