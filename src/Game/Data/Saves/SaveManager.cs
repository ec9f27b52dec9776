namespace PonyTamer.Game.Data.Saves;

/// <summary>
/// Loading, saving, copying and deleting adventures and teams. Nothing here throws when the disk fails:
/// the failure is logged, the old files stay whole, and the operation answers false.
/// </summary>
public static partial class SaveManager
{
    /// <summary>Three for the arrival story, then three for the main adventure.</summary>
    public const int SlotCount = 6, SlotsPerAdventure = 3;
    public const string SystemSaveFileName = "system_save", UniversalSaveFileName = "universal_save";

    const int NoSlot = -1;

    /// <summary>Player 1 is the selected slot's adventure, so that saving it there is right.</summary>
    static bool slotIsInPlay;
    static readonly bool signedUp = EngineState.Holds(typeof(SaveManager), Reset);

    public static int CurrentSelectedFile { get; private set; } = NoSlot;
    /// <summary>The play time in seconds, as it stood at the real time <see cref="StartAdventurePlayTime"/>.</summary>
    public static double CurrentAdventureTotalPlayTime { get; set; }
    public static double StartAdventurePlayTime { get; set; }
    public static string GameVersion { get; set; } = "0.0";
    public static Language Language { get; set; }
    public static UniversalCache UniversalCache { get; private set; } = new();
    public static OrderedDictionary<string, TamerBattleSetup> VSMatchTamerPresets { get; private set; } = [];
    /// <summary>The selected adventure's <see cref="OverworldSaveData"/> as JSON, or "". It carries the overworld across a battle.</summary>
    public static string AdventureCache { get; set; } = "";

    /// <summary>The options as the selected slot's file holds them, written as a record; "" until the slot is loaded or saved.</summary>
    public static string SavedOptions { get; set; } = "";

    /// <summary>Forgets what is in memory, as a restart does. The files stay.</summary>
    public static void Reset()
    {
        Select(NoSlot);
        ResetAdventureSaveData();
        (CurrentAdventureTotalPlayTime, StartAdventurePlayTime) = (0, 0);
        (GameVersion, Language) = ("0.0", Language.English);
        (UniversalCache, VSMatchTamerPresets) = (new(), []);
    }

    public static string GetSystemSaveFileName() => SystemSaveFileName + ".txt";
    public static string GetUniversalSaveFileName() => UniversalSaveFileName + ".txt";
    public static string GetFileName(int fileSlot) => $"save_file_{fileSlot}.txt";
    public static DateTime? GetLastSaved(int fileSlot) => FileManager.GetLastWritten(GetFileName(fileSlot));

    public static string? GetCurrentSelectedFileName() => CurrentSelectedFile == NoSlot ? null : GetFileName(CurrentSelectedFile);
    public static bool GetIsArrivalStory() => CurrentSelectedFile < SlotsPerAdventure;

    [Kept]
    public static string GetAdventureJSON() => AdventureCache;
    public static void SetAdventureJSON(string adventureJSON) => AdventureCache = adventureJSON;
    [Kept]
    public static UniversalCache GetUniversalCache() => UniversalCache;
    [Kept]
    public static void SetUniversalCache(UniversalCache universalCache) => UniversalCache = universalCache;
    [Kept]
    public static string GetGameVersion() => GameVersion;
    [Kept]
    public static void SetGameVersion(string gameVersion) => GameVersion = gameVersion;
    [Kept]
    public static Language GetSystemLanguage() => Language;

    public static void SetTotalPlayTime(double totalPlayTime) => CurrentAdventureTotalPlayTime = totalPlayTime;
    public static void SetStartAdventurePlayTime(double startAdventurePlayTime) => StartAdventurePlayTime = startAdventurePlayTime;
    public static double GetTotalPlayTime() => CurrentAdventureTotalPlayTime + (Clock.RealTime - StartAdventurePlayTime);

    /// <summary>On a first start, writes the system file, and the universal file if there is none.</summary>
    public static void LoadSystemSave()
    {
        if (FileManager.SaveSettings.Exists(GetSystemSaveFileName()))
        {
            FileManager.LoadSystemFile();
            return;
        }
        // A system file can go missing on its own, in a failed copy or a cleaned folder; that must not wipe every slot and all
        // that versus has unlocked, so what the other files hold is kept.
        GameVersion = App.Version;
        FileManager.SaveSystemFile();
        if (!FileManager.SaveSettings.Exists(GetUniversalSaveFileName())) SaveUniversalSave();
    }

    public static void LoadUniversalSaveFile() => FileManager.LoadUniversalSaveFile();

    public static bool SaveUniversalSave() => FileManager.SaveUniversalSaveFile();

    /// <summary>Null for an empty slot.</summary>
    public static FileMetaData? GetFileMetaData(int slot) =>
        RecordJson.TryRead(UniversalCache.GetFileMetaData(slot), out FileMetaData? summary) ? summary : null;

    public static string CreateFileMetaDataString() =>
        RecordJson.Write(FileMetaData.Of(CurrentSelectedFile, Globals.player1, CurrentAdventureTotalPlayTime));

    /// <summary>
    /// A failure sets <see cref="Globals.ErrorLoadingAdventureSlot"/>. The slot is empty afterwards only if its file was damaged or
    /// gone.
    /// </summary>
    public static bool LoadAdventureSlot(int slot)
    {
        LoadUniversalSaveFile();
        Select(slot);
        Globals.TempNewGameSlot = NoSlot;
        return slotIsInPlay = FileManager.LoadGame(slot);
    }

    /// <summary>Picks an empty slot for the introduction. Nothing is saved until <see cref="CreateNewAdventure"/>.</summary>
    public static void BeginNewAdventure(int slot)
    {
        Select(slot);
        ResetAdventureSaveData();
        SetTotalPlayTime(0);
        Globals.player1.ResetData();
        Globals.TempNewGameSlot = slot;
    }

    /// <summary>
    /// The adventure reaches the disk at its first save point. Without a slot picked on the title there is nowhere to keep it:
    /// the tamer is set up all the same, and plays on without saving, which the log says.
    /// </summary>
    public static void CreateNewAdventure(int slot, HumanSelection humanSelection, string humanName, string ponyName)
    {
        bool hasSlot = slot is >= 0 and < SlotCount;
        if (!hasSlot) Log.Error($"SaveManager::CreateNewAdventure No slot {slot} for a new adventure: pick one on the title; nothing will be saved");
        Select(hasSlot ? slot : NoSlot);
        Globals.player2.ResetData();
        Globals.player1.NewSaveFileReset(humanSelection, humanName, ponyName);
        if (!hasSlot) return;
        UniversalCache.AddAdventureSlot(slot);
        slotIsInPlay = true;

        if (App.IsMobile && WorldSceneManager.shared?.SaveData.GeneralSettingsSaveData is { } options)
            options.TouchHUDOn = options.IsJoystick = true;
    }

    /// <summary>A save point. Say "saved" only on true.</summary>
    public static bool SaveAllData()
    {
        if (!SaveCurrentAdventure()) return false;

        UniversalCache.SetFileMetaData(CurrentSelectedFile, CreateFileMetaDataString());
        return SaveUniversalSave();
    }

    public static bool SaveCurrentAdventure() => slotIsInPlay && SaveAdventureSlot(CurrentSelectedFile);

    public static bool SaveAdventureSlot(int slot) => KeepUnlistedFile(slot) && FileManager.SaveGame(GetFileName(slot));

    /// <summary>The caller writes the universal file afterwards.</summary>
    public static bool CopyAdventureSlot(int fromSlot, int toSlot)
    {
        if (GetFileMetaData(fromSlot) is not { } summary) return false;
        if (!KeepUnlistedFile(toSlot) || !FileManager.CopyAdventure(GetFileName(fromSlot), GetFileName(toSlot))) return false;

        summary.slot = toSlot;
        UniversalCache.SetFileMetaData(toSlot, RecordJson.Write(summary));
        UniversalCache.AddAdventureSlot(toSlot);
        return true;
    }

    public static bool DeleteAdventureSaveSlot(int slot, bool save)
    {
        if (!FileManager.DeleteFileWithSaveSettings(GetFileName(slot))) return false;

        UniversalCache.SetFileMetaData(slot, "");
        ResetAdventureSaveData();
        if (slot == CurrentSelectedFile) slotIsInPlay = false;
        return !save || SaveUniversalSave();
    }

    public static bool DeleteAllAdventureSlots()
    {
        bool deleted = true;
        // Every slot of the title as well as every listed one: a file that lost its card is still an adventure, and left behind
        // it would come back as a file set aside when a new game takes the slot.
        foreach (int slot in UniversalCache.GetAllAdventureSlots().Union(Enumerable.Range(0, SlotCount)))
            deleted &= DeleteAdventureSaveSlot(slot, save: false);
        return SaveUniversalSave() && deleted;
    }

    public static bool DeleteAllData()
    {
        ResetAdventureSaveData();
        ResetPlayerData();
        ResetUniversalData();
        return ResetSystemSave() & FileManager.DeleteFilesSetAside();
    }

    public static bool ResetSystemSave()
    {
        GameVersion = App.Version;
        return FileManager.SaveSystemFile() & DeleteAllAdventureSlots();
    }

    public static void ResetAdventureSaveData() => (AdventureCache, SavedOptions) = ("", "");

    /// <summary>Whether going back to the last save would undo a change of these options.</summary>
    public static bool OptionsDifferFromSave(UIp_Obj_GeneralSettings.GeneralSettingsSaveData options) =>
        RecordJson.Write(options) != SavedOptions;

    public static void ResetPlayerData()
    {
        slotIsInPlay = false;
        Globals.player1.ResetData();
        Globals.player2.ResetData();
    }

    public static void ResetUniversalData()
    {
        UniversalCache.Reset();
        VSMatchTamerPresets = [];
        FileManager.DisregardUniversalFile();
    }

    public static bool CanSavePreset() => VSMatchTamerPresets.Count < Globals.MAX_SAVED_PRESETS;

    public static int GetNextPresetIndex() => VSMatchTamerPresets.Count;

    /// <summary>A full list refuses even a replacement.</summary>
    public static bool SavePreset(string name, Player player)
    {
        if (!CanSavePreset()) return false;

        VSMatchTamerPresets[name] = new(name, Globals.GetPlayerCache(player).Pool, player);
        return SaveUniversalSave();
    }

    [Kept]
    public static void LoadPreset(string name, Player player) =>
        VSMatchTamerPresets.GetValueOrDefault(name)?.LoadBattleDataIntoPlayer(player);

    public static List<TamerBattleSetup> GetAllBattlePresets() => [.. VSMatchTamerPresets.Values];

    public static void SetAllBattlePresets(OrderedDictionary<string, TamerBattleSetup> battlePresets) => VSMatchTamerPresets = battlePresets;

    public static void SetAllBattlePresets(IEnumerable<TamerBattleSetup> battlePresets)
    {
        OrderedDictionary<string, TamerBattleSetup> byName = [];
        foreach (var preset in battlePresets) byName[preset.presetName] = preset;
        VSMatchTamerPresets = byName;
    }

    static void Select(int slot)
    {
        CurrentSelectedFile = slot;
        slotIsInPlay = false;
        ShopConfiguration.RestockAll();
        if (AchievementManager.IsRunning) AchievementManager.Shared.ForgetUnannouncedMilestones();
    }

    // A file whose card looks empty is an adventure that could not be read, which the player did not mean to replace.
    static bool KeepUnlistedFile(int slot) => GetFileMetaData(slot) != null || FileManager.SetAside(GetFileName(slot));
}
