using static PonyTamer.Game.Data.Saves.UniversalCache;

namespace PonyTamer.Game.Core.Loading;

/// <summary>Starts the title's music and parade, writes its help line, and announces what is new in versus.</summary>
public sealed class TitleSceneManager : Component
{
    const string ExitHelp = "Hold [ESC] to Exit";

    public required UI_TitleScene_RandomPony UI_TitleScene_RandomPony;
    public required SoundClip TitleSceneBackgroundAudioClip;
    public required TavikText PlatformHelpText;
    public required UI_Popup_Unlocks unlockPopup;

    public void RandomMatch_Clicked() => GameManager.shared.LoadScene(Scenes.VSMatchScene, Globals.Settings.Global.VSMatchEnterTransitionKey);

    public void BattleBotClicked() => GameManager.shared.LoadScene(Scenes.BattleBotScene);

    /// <summary>
    /// One notice for each kind, in the order in which the kinds first appear. The file is written as each is answered
    /// rather than after it has faded, so that a game closed at once, or before the last notice, announces again only what
    /// the player has not yet seen.
    /// </summary>
    public IEnumerator ShowUnlocks(List<VSMatchUnlock> unlocks)
    {
        yield return Wait.Seconds(1);
        List<List<VSMatchUnlock>> kinds = [.. unlocks.GroupBy(unlock => unlock.unlockType).Select(kind => kind.ToList())];
        foreach (List<VSMatchUnlock> next in kinds)
        {
            yield return unlockPopup.ShowNotification(next, () =>
            {
                next.ForEach(unlock => unlock.acknowledged = true);
                FileManager.SaveUniversalSaveFile();
            });
        }
    }

    protected override void OnStarted()
    {
        AudioManager.shared.Play(AudioManager.AudioType.Background, TitleSceneBackgroundAudioClip);
        UI_TitleScene_RandomPony.StartPonySpawning();
        PlatformHelpText.Text = App.Platform switch
        {
            PlatformKind.Windows => $"{ExitHelp}\nAlt+Enter to Toggle Fullscreen",
            PlatformKind.MacOS or PlatformKind.Linux => ExitHelp,
            _ => "",
        };

        SaveManager.UniversalCache.ClearUnsavedUnlocks();
        List<VSMatchUnlock> news = SaveManager.UniversalCache.vsMatchUnlocks.FindAll(unlock => !unlock.acknowledged);
        if (news.Count > 0) StartRoutine(ShowUnlocks(news));
    }
}
