namespace PonyTamer.Game.Core.Loading;

/// <summary>Waits for the platform's own splash, then replaces everything with the master scene.</summary>
public sealed class SplashSceneManager : Component
{
    protected override void OnStarted() => StartRoutine(LoadMasterScene());

    static IEnumerator LoadMasterScene()
    {
        yield return Wait.Until(() => App.SplashFinished);
        yield return SceneLoader.LoadAlone(nameof(Scenes.MasterScene));
    }
}
