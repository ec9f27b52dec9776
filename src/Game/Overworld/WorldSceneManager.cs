namespace PonyTamer.Game.Overworld;

/// <summary>
/// The adventure scene's controller. It has no work of its own in a frame: input, steps, contacts, scripts and menus start its routines.
/// </summary>
public sealed partial class WorldSceneManager : Component
{
    public const float GRID_SIZE = 0.16f;

    const string None = "None";

    public static WorldSceneManager? shared { get; private set; }

    static readonly bool signedUp = EngineState.Holds(typeof(WorldSceneManager), () => shared = null);

    public AdventureSettings adventureSettings { get; } = Globals.Settings.Adventure;
    public GlobalSettings globalSettings { get; } = Globals.Settings.Global;

    public required FollowCamera WorldCamera { get; init; }
    public required SoundSource WorldAudioSource { get; init; }
    public required UI_Overworld OverworldUI { get; init; }
    public required UI_OverlayEffect OverlayEffects { get; init; }
    public required Node PlayerTransformRoot { get; init; }
    public required Act_Player Act_Player { get; init; }
    public required Act_Probe Probe { get; init; }
    public required Act_Partner Act_Partner { get; init; }

    public OverworldSaveData SaveData { get; } = new();

    /// <summary>Names the area's scene from the moment that it starts to load.</summary>
    public string CurrentScene { get; private set; } = "";

    /// <summary>The display name of the map that the player is on.</summary>
    public string CurrentSubArea { get; private set; } = None;

    /// <summary>None while one area is being swapped for another.</summary>
    public AreaManager? CurrentAreaManager { get => field.Exists() ? field : null; private set; }

    public Vector3 LastSpawnPoint { get; private set; }

    /// <summary>An interaction, an area's entry or a presentation owns the player.</summary>
    public bool PlayerIsInteracting { get; private set; } = true;

    public bool IsPlayingCutscene { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>The scene is about to give way to a battle.</summary>
    public bool InBattle { get; private set; }

    /// <summary>The player may open the menu, swap ponies and start talking.</summary>
    /// <remarks>
    /// Never while an area or a top-level scene is being swapped: the pause stops the clock, and the loading overlay with it.
    /// </remarks>
    public bool PlayerIsFree =>
        !(PlayerIsInteracting || IsPlayingCutscene || IsPaused || InBattle || isPassingDoor || currentEntry is not null || IsSwitchingScene);

    static bool IsSwitchingScene => GameManager.IsRunning && GameManager.shared.IsSwitching;

    static PlayerCache Tamer => Globals.player1;

    static PonySelection Lead => Tamer.GetPonyFromParty(0);

    static Pony_Data? LeadData => DataManager.shared.GetPonyData(Lead);

    static AchievementManager Flags => AchievementManager.Shared;

    UIp_Obj_GeneralSettings.GeneralSettingsSaveData Options => SaveData.GeneralSettingsSaveData;

    public static AdventureSettings GetGlobalAdventureSettings() => shared?.adventureSettings ?? Globals.Settings.Adventure;

    public AdventureSettings GetAdventureSettings() => adventureSettings;

    [Kept]
    public OverworldSaveData GetOverworldSaveData() => SaveData;

    public string GetCurrentWorldScene() => CurrentScene;

    public void LoadAdventure()
    {
        if (adventureSettings.SkipEssentials) return;
        // Back from a battle, the flags already hold the record's and whatever the battle added.
        bool backFromBattle = Globals.battleAdventureCache is not null;
        SaveData.LoadJson(SaveManager.AdventureCache, keepStoryFlags: backFromBattle);
        // The battle was played in the adventure, so its time counts on from the record taken as it began.
        if (backFromBattle) SaveData.CountPlayTimeSince(SaveManager.StartAdventurePlayTime);

        // Once an area is in, these two describe it, wherever the record was made.
        if (!GetAreaLoaded()) (CurrentScene, LastSpawnPoint) = (SaveData.CurrentWorldScene, SaveData.SpawnPosition);
        OverworldUI.SetWalkPadEnabled(Options.TouchHUDOn);
        OverworldUI.SetWalkPadMode(Options.IsJoystick);
    }

    public bool IsNewAdventure() =>
        Tamer.HumanName == "" && (SaveData.CurrentWorldScene == "" || SaveData.SpawnPosition.LengthSquared() < 1e-10f);

    /// <summary>Gives the places of shattered ponies to those that wait in the pool, and tells the player who went where.</summary>
    public void UpdatePlayerParty()
    {
        PonySelection led = Lead;
        List<(PonySelection Leaving, PonySelection Arriving)> refills = [];
        for (int slot = 0; slot < Globals.MAX_PARTY_SIZE; slot++)
        {
            if (IsAlive(slot)) continue;
            int reserve = Array.FindIndex(
                Tamer.GetPool(), pony => pony != PonySelection.None && Tamer.GetPonyHP(pony) > 0 && !Tamer.GetPonyIsInParty(pony));
            if (reserve < 0) continue;
            PonySelection leaving = Tamer.GetPonyFromParty(slot);
            Tamer.SwapPonyBetweenPartyAndPool(slot, reserve);
            if (leaving != PonySelection.None) refills.Add((leaving, Tamer.GetPonyFromParty(slot)));
        }
        if (Lead != led) RedrawLead();
        // A pony that leaves the party without a word looks lost: the banner names both, with the newcomer's portrait.
        if (refills.Count > 0) StartRoutine(TellRefills(refills));
    }

    /// <summary>The line that tells of one refill, as the banner shows it.</summary>
    public static string RefillLine(PonySelection leaving, PonySelection arriving) =>
        $"{NameOf(arriving)} takes {NameOf(leaving)}'s place";

    static string NameOf(PonySelection species) => Tamer.GetPonyFormName(species);

    IEnumerator TellRefills(List<(PonySelection Leaving, PonySelection Arriving)> refills)
    {
        foreach ((PonySelection leaving, PonySelection arriving) in refills)
        {
            yield return Introduce(
                arriving, Tamer.GetUltraIsActive(arriving), Tamer.GetChromaIsActive(arriving), [RefillLine(leaving, arriving)]);
        }
    }

    protected override void OnCreated()
    {
        shared = this;
        TavikInputManager.Shared.BecomeFirstResponder(this);
        LoadAdventure();
        Flags.RegisterForAchievementCompletion(CompletedAchievement);
        SaveManager.SetStartAdventurePlayTime(Clock.RealTime);
        PauseMenu.SetOnJoystickSensitivityUpdate(JoystickSensitivityDidUpdate);
    }

    protected override void OnStarted()
    {
        if (adventureSettings.SkipEssentials) Tamer.NewSaveFileReset(HumanSelection.Niko, "Niko", "Rerar");
        foreach (string completed in adventureSettings.CompletedAdvetureEvents) Flags.CompletedEvent(completed);
        PauseMenu.SetDidSwapPartnerPonyCallback(OnSwapPartnerPony);
        PauseMenu.SetWillSwapPartnerPonyCallback(WillSwapPartnerPony);
        PauseMenu.SetSelectedItem(SelectedItem);
        PauseMenu.SetOnTeleport(OnTeleport);
        PlayerIsSwappedWithPartner = Act_Player.GetShouldFlipHumanAndPony();
        Act_Player.OnPlayerTookStep = PlayerDidTakeStep;

        LoadMap(FirstScene(), globalSettings.DefaultTransitionKey, firstLoad: true);
        Tamer.ModifyGP(PlayerCache.FullAmount);
        if (!IsAlive(0)) RotateParty(1, 2);
        RedrawLead();
        SetCameraSmoothness(adventureSettings.CameraSmootherness);
    }

    protected override void OnDestroyed()
    {
        if (TavikInputManager.IsRunning) TavikInputManager.Shared.ResignFirstResponder(this);
        if (shared == this) shared = null;
    }

    static bool IsAlive(int partySlot) => Tamer.GetPonyFromParty(partySlot) is not PonySelection.None and var pony && Tamer.GetPonyHP(pony) > 0;

    static bool LeadCan(string travelMove) => LeadData?.PossibleTravelMoves.Contains(travelMove) == true;

    /// <summary>Turns the party until the first of the two slots that holds a living pony leads.</summary>
    /// <remarks>With neither, the party stays as it is: turning it would only put another fainted pony, or an empty slot, in the lead.</remarks>
    static void RotateParty(int preferred, int otherwise)
    {
        if (!IsAlive(preferred)) (preferred, otherwise) = (otherwise, preferred);
        if (!IsAlive(preferred)) return;
        Tamer.SwapPonyParty(0, otherwise);
        Tamer.SwapPonyParty(0, preferred);
    }

    string FirstScene()
    {
        if (Globals.battleAdventureCache is { CurrentScene: not "" } handOff) return handOff.CurrentScene;
        if (IsNewAdventure()) return nameof(Scenes.IntroductionScene);
        return CurrentScene == "" ? adventureSettings.StartingWorldScene : CurrentScene;
    }

    void RedrawLead()
    {
        Act_Partner.SetIsChroma(Tamer.GetChromaIsActive(Lead));
        Act_Partner.SetIsUltra(Tamer.GetUltraIsActive(Lead));
        foreach (Act_Player actor in (ReadOnlySpan<Act_Player>)[Act_Player, Act_Partner])
        {
            actor.UpdatePlayerPartnerAnims();
            actor.UpdateStaticFloorIfNeeded();
        }
    }

    void SetCameraSmoothness(float smoothness) => WorldCamera.HorizontalSmoothness = WorldCamera.VerticalSmoothness = smoothness;
}
