namespace PonyTamer.Game.Core;

/// <summary>Starts the game, switches its top-level scenes behind the loading overlay, and watches the Escape key.</summary>
public sealed partial class GameManager : Service<GameManager>, IFrame
{
    const float holdTime = 2;
    const int AllTheGP = 999999;

    static readonly string[] KeptScenes = [nameof(Scenes.MasterScene), nameof(Scenes.BattleBotScene)];

    // The running switch first, then those that wait for it.
    readonly List<Scenes> switches = [];
    float startTimeOfEscKey;
    bool escaped;

    public required TavikCanvas EscapeCanvas { get; init; }

    /// <summary>On while a switch unloads and loads scenes.</summary>
    public required Node AudioSceneObject { get; init; }

    public required GameSettings gameSettings { get; init; }
    public required ShopConfiguration NewAdventureShopConfiguration { get; init; }
    public Scenes InitialScene { get; init; } = Scenes.TitleScene;

    /// <summary>Names the previous scene until a switch has finished.</summary>
    public Scenes CurrentScene { get; private set; }

    /// <summary>The scene and the mode that the last switch left, so that the title can focus the way back into them.</summary>
    public (Scenes Scene, Globals.Mode Mode) Left { get; private set; }

    public bool AutoHideLoading { get; set; } = true;
    public bool IsSwitching => switches.Count > 0;
    public GlobalSettings globalSettings => gameSettings.Global;
    public UiEvents EventSystem => UiEvents.Shared;

    public GameSettings GetGameSettings() => gameSettings;

    [Kept]
    public UiEvents GetEventSystem() => EventSystem;

    public void LoadScene(Scenes newScene, string? transitionKey = null, bool autoHideLoading = true) =>
        StartRoutine(LoadNextScene(newScene, transitionKey ?? globalSettings.DefaultTransitionKey, autoHideLoading && AutoHideLoading));

    public IEnumerator LoadNextScene(Scenes newScene, string transitionKey, bool autoHideLoading) =>
        InTurn(newScene, SwitchTo(newScene, transitionKey, autoHideLoading));

    /// <summary>Loads the current scene afresh, and leaves the overlay for it to hide.</summary>
    public void ReloadScene()
    {
        // A switch away has been asked for already, and wins.
        if (IsSwitching) return;
        // A retry comes after a loss, and the defeat's fanfare would otherwise go on into the fresh battle.
        if (CurrentScene == Scenes.BattleScene) PlayBattleMusic();
        StartRoutine(InTurn(CurrentScene, ReplaceScenes(CurrentScene, globalSettings.DefaultBattleStartTransitionKey, autoHideLoading: false)));
    }

    [Kept]
    public void RestartBattleScene()
    {
        if (CurrentScene != Scenes.BattleScene) return;
        foreach (Player side in (Player[])[Player.P1, Player.P2])
        {
            PlayerCache player = Globals.GetPlayerCache(side);
            player.FullHealParty();
            player.ModifyGP(AllTheGP);
            BattleContext.Current?.GetBattlePlayerData(side).CureMalady(stopShellAnimations: true);
            if (player.GetInventoryAmmount(player.Versus_HealthEquip) == 0) player.AddToInventory(player.Versus_HealthEquip, 1);
        }
        Globals.player1.ClearMalady();
        // The reload starts the battle's music, the hand-off record's own in an adventure battle, as entering it did.
        ReloadScene();
    }

    public void PlayEscapeToTile() => StartRoutine(EscapeToTitle());

    /// <summary>Abandons whatever is being played. Nothing is saved.</summary>
    public IEnumerator EscapeToTitle()
    {
        escaped = true;
        EscapeCanvas.Hide();
        Clock.TimeScale = 1;
        // On this service, since the caller's own scene is about to go.
        yield return StartRoutine(InTurn(Scenes.TitleScene, ReturnToTitle()));
    }

    /// <summary>How far a hold of Escape has come, from 0 at the press to 1 when it acts.</summary>
    public float GetEscapeHeldShare() =>
        startTimeOfEscKey == 0 ? 0 : Math.Clamp((Clock.RealTime - startTimeOfEscKey) / holdTime, 0, 1);

    public void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape))
        {
            startTimeOfEscKey = Clock.RealTime;
            escaped = false;
            EscapeCanvas.Show();
        }
        if (Keyboard.IsHeld(Key.Escape) && !escaped && startTimeOfEscKey != 0 && Clock.RealTime >= startTimeOfEscKey + holdTime)
        {
            if (CurrentScene == Scenes.TitleScene) App.Quit();
            else PlayEscapeToTile();
        }
        if (Keyboard.WentUp(Key.Escape))
        {
            startTimeOfEscKey = 0;
            EscapeCanvas.Hide();
            escaped = false;
        }
    }

    protected override void OnPublished() => SceneLoader.KeepAcrossLoads(Node);

    protected override void OnStarted() => StartRoutine(StartSceneAfterSplashScreen());

    static void SetMode(Scenes scene) => Globals.GameMode = scene switch
    {
        Scenes.TitleScene => Globals.Mode.None,
        Scenes.AdventureScene => SaveManager.GetIsArrivalStory() ? Globals.Mode.AdventureArrival : Globals.Mode.Adventure,
        Scenes.VSMatchScene => Globals.Mode.VSMatch,
        _ => Globals.GameMode,
    };

    static void PlayBattleMusic()
    {
        if (Globals.battleAdventureCache is { } handOff) AudioManager.shared.Play(AudioManager.AudioType.Background, handOff.AudioClip);
        else AudioManager.shared.Play(Globals.BattleLocation);
    }

    IEnumerator StartSceneAfterSplashScreen()
    {
        if (InitialScene == Scenes.None) yield break;
        yield return Wait.Until(() => App.SplashFinished);
        FileManager.CheckSaveFolder();
        SaveManager.LoadSystemSave();
        FileManager.LoadUniversalSaveFile();
        if (InitialScene == Scenes.BattleScene) GiveTeamsToABareBattle();
        LoadScene(InitialScene, globalSettings.DefaultStartOfGameTransitionKey);
    }

    /// <summary>
    /// The battle opened straight from the command line has nobody to fight with: it becomes a random versus battle,
    /// with the teams that the versus menu's random battle would draw.
    /// </summary>
    static void GiveTeamsToABareBattle()
    {
        if (Globals.battleAdventureCache is not null || Globals.player1.GetPartyIsAlive() && Globals.player2.GetPartyIsAlive()) return;
        Log.Info("GameManager: the battle was opened without teams; both sides get random versus teams.");
        SaveManager.ResetPlayerData();
        Front.Versus.VSMatchSceneManager.CreateRandomTeam(Player.P1);
        Front.Versus.VSMatchSceneManager.CreateRandomTeam(Player.P2);
    }

    /// <summary>Switches run one after another; a second request for a scene that is on its way is dropped.</summary>
    IEnumerator InTurn(Scenes target, IEnumerator work)
    {
        if (switches.Contains(target)) yield break;
        switches.Add(target);
        try
        {
            yield return Wait.Until(() => switches[0] == target);
            yield return work;
        }
        finally
        {
            switches.Remove(target);
        }
    }

    IEnumerator SwitchTo(Scenes newScene, string transitionKey, bool autoHideLoading)
    {
        if (newScene == CurrentScene || newScene is Scenes.None or Scenes.MasterScene) yield break;
        Left = (CurrentScene, Globals.GameMode);
        SetMode(newScene);
        Globals.KeepVersusRulesApart(newScene);
        if (newScene == Scenes.BattleScene) PlayBattleMusic();
        yield return ReplaceScenes(newScene, transitionKey, autoHideLoading);
    }

    IEnumerator ReplaceScenes(Scenes newScene, string transitionKey, bool autoHideLoading)
    {
        SceneLoader.WarmAhead(newScene.ToString());
        yield return ShowLoading(transitionKey);
        AudioSceneObject.Active = true;
        bool handOffKeepsOverlay = Globals.battleAdventureCache is { AutoHideLoading: false };
        bool Stays(Scene scene) => KeptScenes.Contains(scene.Name) || (newScene == Scenes.AdventureScene && scene.Name == nameof(Scenes.AdventureScene));
        foreach (Scene scene in SceneLoader.Loaded)
        {
            if (!Stays(scene)) SceneLoader.Unload(scene);
        }
        SceneRequest load = SceneLoader.Load(newScene.ToString());
        yield return load;
        // An area that the scene going out was still loading arrives now, with nothing left to play it.
        foreach (Scene scene in SceneLoader.Loaded)
        {
            if (!Stays(scene) && scene.Name != newScene.ToString()) SceneLoader.Unload(scene);
        }
        AudioSceneObject.Active = false;
        if (load.Failed)
        {
            CurrentScene = Scenes.None;
            if (newScene != Scenes.TitleScene) yield return ReturnToTitle();
            yield break;
        }
        bool hidesItself = newScene is Scenes.BattleScene or Scenes.AdventureScene;
        if (autoHideLoading && !hidesItself && !handOffKeepsOverlay) yield return HideLoading(transitionKey);
        CurrentScene = newScene;
    }

    IEnumerator ReturnToTitle()
    {
        Clock.TimeScale = 1;
        yield return ShowLoading(globalSettings.DefaultTransitionKey);
        TutorialManager.shared.HideTutorial();
        SaveManager.ResetAdventureSaveData();
        Globals.battleAdventureCache = null;
        AutoHideLoading = true;
        // A cutscene may have been left with the screen tinted and the music faded out.
        canvasScreenEffect.Color = Color.Clear;
        AudioManager.shared.FadeIn(AudioManager.AudioType.Background, 0);
        yield return SwitchTo(Scenes.TitleScene, globalSettings.DefaultTitleTransitionKey, autoHideLoading: true);
        startTimeOfEscKey = 0;
        yield return HideLoading(globalSettings.DefaultTransitionKey);
    }
}
