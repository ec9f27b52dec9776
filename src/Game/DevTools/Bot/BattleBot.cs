using PonyTamer.Game.Battle.Engine;

namespace PonyTamer.Game.DevTools.Bot;

/// <summary>
/// Plays battles without a player: it opens the battle scene and answers each of its waits for the player's choice with the next
/// planned turn of its profile. Its scene stays loaded while battles come and go. While it runs no save file is written, since its
/// profile blanks the progress in memory; when it stops, the progress is read back from the disk.
/// </summary>
public sealed class BattleBot : Component, IFrame
{
    const float StartUpSeconds = 15, TurnSeconds = 5;

    public required BattleBotProfile BattleBotProfile;
    public bool BattleSceneLoaded;
    public bool BattleBotRan;
    public float newTimeScale = 2;
    public int ActionsCount;

    /// <summary>True once the bot has let go, when the game went back to the title.</summary>
    public bool Stopped { get; private set; }

    protected override void OnStarted()
    {
        FileManager.WritesHeld = true;
        BattleBotProfile.ConfigureBattleBot();
        BattleBotProfile.ConfigureBattleBotActions();
        if (!BattleBotProfile.CheckIfBotHasMoreActions())
        {
            Log.Error("BattleBot: the profile plans no turn.");
            Stop();
            return;
        }
        Log.Info($"BattleBot: {BattleBotProfile.GetBotActionsCount()} turns planned.");
        BattleBotProfile.ConfigureGlobals();
        GameManager.shared.LoadScene(Scenes.BattleScene);
        StartRoutine(StartUp());
    }

    protected override void OnDestroyed() => Stop();

    IEnumerator StartUp()
    {
        yield return Wait.Seconds(StartUpSeconds);
        if (Stopped) yield break;
        if (BattleManager.shared is null)
        {
            Log.Error("BattleBot: the battle scene is not up.");
            Stop();
            yield break;
        }
        BattleBotProfile.ConfigureBattleManager();
        ActionsCount = BattleBotProfile.GetBotActionsCount();
        BattleSceneLoaded = true;
    }

    public void OnFrame()
    {
        if (Stopped) return;
        // Left for the title, the bot must not take over the next battle.
        if (GameManager.shared.CurrentScene == Scenes.TitleScene)
        {
            Stop();
            return;
        }
        if (!BattleSceneLoaded || BattleManager.shared is not { } battle) return;
        if (!battle.WaitingForPlayerAction) BattleBotRan = false;
        if (!BattleBotProfile.CheckIfBotHasMoreActions())
        {
            // The last turn has been played: the battle now waits for the player like any other, and so at the normal speed. The
            // time scale is the whole game's, and left at the bot's it would hurry the player's own turns and every scene after.
            if (!BattleBotRan) Clock.TimeScale = 1;
            return;
        }
        if (battle.WaitingForPlayerAction && !BattleBotRan)
        {
            BattleBotRan = true;
            StartRoutine(Run());
        }
    }

    IEnumerator Run()
    {
        yield return Wait.Seconds(TurnSeconds);
        if (Stopped || BattleManager.shared is null) yield break;
        Clock.TimeScale = newTimeScale;
        BattleBotProfile.Restore();
        BattleBotProfile.RunBot();
        ActionsCount = BattleBotProfile.GetBotActionsCount();
    }

    /// <summary>Gives the game back: the normal time scale, the progress on the disk, and saving.</summary>
    void Stop()
    {
        if (Stopped) return;
        Stopped = true;
        StopAllRoutines();
        Clock.TimeScale = 1;
        FileManager.WritesHeld = false;
        SaveManager.ResetPlayerData();
        SaveManager.ResetUniversalData();
        SaveManager.LoadUniversalSaveFile();
        Log.Info("BattleBot: the run is over.");
    }
}
