using static PonyTamer.Game.Core.Conversations.UI_OverlayEffect;
using static PonyTamer.Game.Core.Globals;

namespace PonyTamer.Game.Overworld;

// Loading an area and entering it.
public sealed partial class WorldSceneManager
{
    /// <summary>Completed by the opening cutscene. Until then the loading overlay is left for a script to hide.</summary>
    public const string OpeningEvent = "Event_SawInitialPopup";

    Obj_Door.DoorValue SpawnValue;
    Routine ponyCries = Routine.Done;

    // The bar of a catch's radiance at the foot of the screen, which a lesson that opens over it would hide.
    Routine radianceShown = Routine.Done;

    // A room fills at most this share of the view across and keeps a cell free above and below it, for the mark that shows
    // the way out beneath the door. It is brought at most this much closer than the open world is seen, and a tall one is
    // seen from at most this much further off.
    const float RoomFill = 0.92f, MaxRoomCloseUp = 1.5f, MaxRoomStepBack = 1.1f;

    /// <summary>The height of half the view outdoors, as the scene set it up.</summary>
    float? openHalfHeight;

    /// <summary>The entry or warp under way. A script can start another from inside it, and that one then takes over.</summary>
    Entry? currentEntry;

    public Template<NPEStage>? NewGameCutsceneTemplate { get; init; }
    public required Node NewGameCutsceneStagePosition { get; init; }

    /// <summary>Leaves out the next area card.</summary>
    public bool BlockAreaTextFromShowing { get; set; }

    public bool GetAreaLoaded() => CurrentAreaManager is not null;

    public AreaManager? GetAreaManager()
    {
        if (!GetAreaLoaded()) SetAreaManager();
        return CurrentAreaManager;
    }

    public void SetAreaManager()
    {
        CurrentAreaManager = SceneLoader.FindScene(CurrentScene)?.Root.Find(AreaManager.NodeName)?.Get<AreaManager>();
        if (CurrentAreaManager?.GetSpawnPoint(SpawnValue, LastSpawnPoint) is { } spawnPoint) Remember(spawnPoint);
    }

    public void LoadMap(string worldScene, string transitionKey, bool firstLoad)
    {
        if (worldScene != CurrentScene || firstLoad) StartRoutine(LoadAdventureScene(worldScene, transitionKey, firstLoad));
    }

    public IEnumerator LoadAdventureScene(string worldScene, string transitionKey, bool firstLoad)
    {
        string target = SceneToEnter(worldScene, firstLoad ? battleAdventureCache : null);
        if (!CanEnter(target)) yield break;
        Entry entry = BeginEntry(transitionKey);
        yield return LoadWorldScene(target, transitionKey, firstLoad);
        if (CurrentAreaManager is not { } area) yield break;

        // A battle always closes this scene, so only a first load can be a return from one.
        BattleAdventureCache? battle = firstLoad ? battleAdventureCache : null;
        Arrive(entry, area, battle, firstLoad);
        PlayCurrentWorldSceneMusic(shouldFade: false);
        yield return PlaySpecialEffect(GenerateOverlayContext());
        OverworldUI.UpdatePonyRadar(area);
        yield return Reveal(entry);
        if (battle is not null) yield return ResumeAfterBattle(entry, area, battle);
        if (currentEntry != entry) yield break;

        Announce(entry, area);
        UpdatePlayerParty();
        if (InBattle) yield break;
        yield return SettleIn(area);
        SaveAdventure(saveGame: battle is null && worldScene != nameof(Scenes.IntroductionScene));
        EndEntry(entry);
        // A player still pressing on through the battle's last words must not speak at once to the pony or tamer in front,
        // as a tamer or a wild pony run from still is: each press at that beat keeps the rest going, however long, and only
        // the first press after a pause meets them.
        if (battle is not null) TavikInputManager.Shared.RestActUntilLongerPause();
    }

    /// <summary>Swaps the area's scene behind the loading overlay, and leaves the overlay up.</summary>
    public IEnumerator LoadWorldScene(string worldScene, string transitionKey, bool firstLoad)
    {
        if (!CanEnter(worldScene)) yield break;
        OverworldUI.StopShowingAreaText();
        yield return GameManager.shared.ShowLoading(transitionKey);

        // As late as can be, so that the event that asked to leave is stored as finished. Also when a warp enters the same
        // area again: it is loaded afresh from this record, and would otherwise forget what was done there since the last save.
        if (CurrentAreaManager is { } leaving) SaveData.Save(CurrentScene, leaving.GetSaveData(leavingArea: true));

        // In a frame of its own, behind the overlay: the frame of the switch then has only the new area's callbacks to run.
        SceneLoader.BuildAhead(worldScene);
        if (!firstLoad && SceneLoader.FindScene(CurrentScene) is { } old) SceneLoader.Unload(old);
        SceneRequest load = SceneLoader.Load(worldScene);
        CurrentScene = worldScene;
        yield return load;
        ZoneNPE = null;
        QueuedNPEEvents.Clear();
        if (GetAreaManager() is null) FailToLoad(worldScene);
    }

    public void SpawnPlayer(Obj_SpawnPoint? spawnPoint)
    {
        if (spawnPoint is null) return;
        Remember(spawnPoint);
        Act_Player.Spawn(spawnPoint);
        if (!Act_Partner.IsRiding) Act_Partner.Spawn(spawnPoint);
        CurrentAreaManager?.UpdateMapVisibility(spawnPoint);
        SetWorldCameraToFollowPlayer(moveInstantly: true);
    }

    public void SetWorldCameraToFollowPlayer(bool moveInstantly)
    {
        // Within the map that the player is on, so that a small room sits in the middle of the screen.
        Rect? bounds = CurrentAreaManager?.GetMapAround(GetPlayerPosition())?.Bounds;
        WorldCamera.Follow(Act_Player.Node, within: bounds);
        FrameRoom(bounds);
        WorldCamera.PixelPerfect = true;
        if (moveInstantly) WorldCamera.JumpTo(GetPlayerPosition());
    }

    /// <summary>
    /// Brings a room that is smaller than the view up close, so that it fills the screen with a margin of night round it
    /// rather than sitting small in the middle, and keeps it there while a conversation or a cutscene takes the camera.
    /// </summary>
    void FrameRoom(Rect? bounds)
    {
        openHalfHeight ??= WorldCamera.HalfHeight;
        float open = openHalfHeight.Value;
        Vector2 openView = WorldCamera.ViewSize / WorldCamera.HalfHeight * open;
        if (bounds is not { } room || room.Size.X >= openView.X || room.Size.Y >= openView.Y)
        {
            WorldCamera.Room = null;
            WorldCamera.HalfHeight = open;
            return;
        }
        float fitting = MathF.Max(open * room.Size.X / (openView.X * RoomFill), room.Size.Y / 2 + GRID_SIZE);
        WorldCamera.HalfHeight = Math.Clamp(fitting, open / MaxRoomCloseUp, open * MaxRoomStepBack);
        WorldCamera.Room = room;
    }

    public void PlayCurrentWorldSceneMusic(bool shouldFade)
    {
        if (CurrentAreaManager is not { MainMap: var main } area) return;
        Map map = area.GetMap(LastSpawnPoint) ?? main;
        SoundClip? loop = (Act_Player.IsSurfing ? map.SurfAudio ?? main.SurfAudio : null) ?? map.SceneAudio ?? main.SceneAudio;
        if (map.IntroSceneAudio is { } intro) AudioManager.shared.Play(AudioManager.AudioType.Background, intro, loop, shouldFade);
        else AudioManager.shared.Play(AudioManager.AudioType.Background, loop, shouldFade);
    }

    /// <param name="subArea">None for the one that the player is in.</param>
    public OverlayContext GenerateOverlayContext(string? subArea = null)
    {
        subArea ??= CurrentSubArea;
        var context = new OverlayContext { OverlayEffect = CurrentAreaManager?.GetOverlayEffect(subArea) ?? OverlayEffect.None };
        if (context.OverlayEffect == OverlayEffect.Vignette)
            context.vignetteSettings = adventureSettings.VignetteSettings.Find(look => look.name == CurrentAreaManager?.GetOverlayEffectName(subArea));
        return SeenFromHere(context);
    }

    public IEnumerator PlaySpecialEffect(OverlayContext context)
    {
        if (CurrentAreaManager is { } area) ShowWeatherOf(area);
        yield return OverlayEffects.PlayEffect(SeenFromHere(context));
    }

    /// <summary>The weather of the map that the player is on; that of the map or area left behind does not follow them here.</summary>
    void ShowWeatherOf(AreaManager area)
    {
        Template? weather = area.GetWeatherObject(CurrentSubArea);
        if (weather is not null && !OverlayEffects.IsPlayingWeather(weather)) OverlayEffects.RemoveWeather();
        OverlayEffects.DisplayWeather(weather);
    }

    public void ShowAreaText()
    {
        if (CurrentAreaManager is { } area) OverworldUI.ShowAreaText(area);
    }

    public IEnumerator PlayOpeningCutscene()
    {
        if (NewGameCutsceneTemplate is { } opening)
        {
            DisableHud();
            yield return PlayCutscene(opening, new NPEStageContext { triggerPosition = NewGameCutsceneStagePosition.Position });
        }
        else
        {
            // With no opening stage to lift them, the introduction's overlay and hold would keep the new player waiting for ever.
            if (GameManager.shared.GetIsShowingLoading()) yield return GameManager.shared.HideLoading(globalSettings.DefaultTransitionKey);
            if (IsPlayingCutscene) FinishCustomCutscene(GetWalkPadActive());
        }
        Flags.CompletedEvent(OpeningEvent);
        EnabledHud();
    }

    /// <summary>Now and then, one of the area's wild ponies is heard far off.</summary>
    public IEnumerator PlayPonyCry()
    {
        IWaitable quiet = Wait.While(() => PlayerIsInteracting);
        while (true)
        {
            yield return quiet;
            yield return Wait.Seconds(Rng.Range(adventureSettings.PonyCryWaitDuration.X, adventureSettings.PonyCryWaitDuration.Y));
            yield return quiet;
            if (CurrentAreaManager?.RadarPonies is not { Count: > 0 } ponies) continue;
            AudioManager.shared.Play(AudioManager.AudioType.EffectsSuperLow, DataManager.shared.GetPonyData(DrawCrier(ponies))?.DefaultAudio);
            yield return null;
        }
    }

    /// <summary>A species not yet caught is heard twice as often.</summary>
    static PonySelection DrawCrier(List<PonySelection> ponies)
    {
        static float Weight(PonySelection pony) => Tamer.GetPonyCaught(pony) ? 1 : 2;

        float total = ponies.Distinct().Sum(Weight), draw = Rng.Range(0f, 1f), sum = 0;
        PonySelection drawn = ponies.Find(pony => (sum += Weight(pony) / total) > draw);
        return drawn == PonySelection.None ? ponies[0] : drawn;
    }

    // A battle that was not lost returns to where it was fought, even if a warp has left the checkpoint in another area.
    string SceneToEnter(string requested, BattleAdventureCache? battle) => battle switch
    {
        { Result: BattleAdventureCache.BattleResult.Lost } => battle.gameoverScene,
        null when SaveData.CheckpointScene != "" => SaveData.CheckpointScene,
        _ => requested,
    };

    bool CanEnter(string worldScene)
    {
        if (SceneLoader.CanLoad(worldScene)) return true;
        FailToLoad(worldScene);
        return false;
    }

    /// <summary>The player stays in the old area if it is still there; with none to stand in, the saved game is the way back.</summary>
    void FailToLoad(string worldScene)
    {
        Log.Error($"WorldSceneManager::LoadWorldScene Failed to create LoadWorldOperation for world scene {worldScene}");
        SpawnValue = Obj_Door.DoorValue.None;
        if (!GetAreaLoaded()) GameManager.shared.PlayEscapeToTile();
    }

    Entry BeginEntry(string transitionKey)
    {
        PlayerIsInteracting = true;
        Act_Player.SetMovementEnabled(false);
        return currentEntry = new Entry(transitionKey);
    }

    void EndEntry(Entry entry)
    {
        if (currentEntry != entry) return;
        currentEntry = null;
        PlayerIsInteracting = false;
        Act_Player.ResetProbe();
        if (entry.MenuAskedAt is { } asked && Clock.RealTime - asked <= HeldMenuPress) OnMenu();
    }

    void Remember(Obj_SpawnPoint spawnPoint)
    {
        LastSpawnPoint = spawnPoint.Node.Position;
        if (CurrentAreaManager is { } area) CurrentSubArea = area.GetSubAreaText(spawnPoint);
    }

    OverlayContext SeenFromHere(OverlayContext context)
    {
        context.camera = WorldCamera;
        if (LeadData is { } lead) context.TravelMoves = lead.PossibleTravelMoves;
        return context;
    }

    void Arrive(Entry entry, AreaManager area, BattleAdventureCache? battle, bool firstLoad)
    {
        entry.HidesOverlay = GameManager.shared.AutoHideLoading;
        entry.SpawnPoint = area.GetSpawnPoint(SpawnValue, LastSpawnPoint);
        if (battle is not null)
        {
            RestoreAfterBattle(entry, area, battle);
            return;
        }
        if (firstLoad && HasCheckpoint) entry.SpawnPoint = area.GetSpawnPointWithWarpPoint(SaveData.CheckpointWarppoint);
        SpawnPlayer(entry.SpawnPoint);
        entry.ShowsCard = CurrentSubArea == area.MainMap.DisplayName;
    }

    IEnumerator Reveal(Entry entry)
    {
        bool sawOpening = Flags.GetCompletedEvent(OpeningEvent);
        entry.HidesOverlay &= sawOpening;
        entry.IsRevealing = sawOpening;
        if (entry.HidesOverlay) yield return GameManager.shared.HideLoading(entry.TransitionKey);
        SpawnValue = Obj_Door.DoorValue.None;
        Act_Player.ResetProbe();
        if (sawOpening) EnabledHud();
        else if (!IsNewAdventure()) yield return PlayOpeningCutscene();
    }

    void Announce(Entry entry, AreaManager area)
    {
        if (!IsNewAdventure() && !BlockAreaTextFromShowing)
        {
            // A card for a pony newly on the radar names the room that a loss carried the player into, as loading there does.
            if (entry.ShowsCard) OverworldUI.ShowAreaText(area, area.GetMapByDisplayName(CurrentSubArea) is not null ? CurrentSubArea : null);
            else if (entry.SpawnPoint is { } spawnPoint && area.GetSubAreaText(spawnPoint) is not "" and var name) OverworldUI.ShowSubAreaText(name);
        }
        BlockAreaTextFromShowing = false;
        if (entry.SpawnPoint is not null) area.HandlePlayerSpawningIntoMap(CurrentSubArea);
        LabelLocation(area, entry.SpawnPoint);
    }

    void LabelLocation(AreaManager area, Obj_SpawnPoint? spawnPoint)
    {
        BattleLocations picture = spawnPoint?.FilSelectBattleLocations ?? BattleLocations.None;
        Tamer.SetLocationLabel(area.MainMap.DisplayName, picture == BattleLocations.None ? area.AreaBattleLocation : picture);
    }

    IEnumerator SettleIn(AreaManager area)
    {
        Maladies malady = GetPonyMalady(Player.P1);
        foreach (TutorialData tutorial in adventureSettings.OverworldTutorials)
        {
            if (!tutorial.CheckConditionals()) continue;
            yield return radianceShown;
            yield return TutorialManager.shared.ShowTutorial(tutorial);
        }
        if (!area.PlayPonyCry) ponyCries.Stop();
        else if (ponyCries.IsDone) ponyCries = StartRoutine(PlayPonyCry());
        if (malady != Maladies.None) yield return CheckMalady(malady);
    }

    /// <summary>What the steps of one entry hand on to each other.</summary>
    sealed class Entry(string transitionKey)
    {
        public readonly string TransitionKey = transitionKey;
        public Obj_SpawnPoint? SpawnPoint;
        public bool HidesOverlay, ShowsCard;

        /// <summary>The area is coming into view: a menu press from now on is kept for the end of the entry.</summary>
        public bool IsRevealing;

        public float? MenuAskedAt;
    }
}
