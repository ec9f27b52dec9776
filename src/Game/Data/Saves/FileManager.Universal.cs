namespace PonyTamer.Game.Data.Saves;

// The universal file: progress across all slots, saved teams and the volume settings.
public static partial class FileManager
{
    const string MaxLevelTag = "Univ_info_MaxLevelReached";
    const string CaughtTag = "Univ_info_PoniesCaught";
    const string UltrasTag = "Univ_info_UltraPoniesUnlocked";
    const string ChromasTag = "Univ_info_ChromaPoniesUnlocked";
    const string ArenasTag = "Univ_info_BattleSceneUnlocked";
    const string EquipsTag = "Univ_inv_BattleEquips";
    const string TutorsTag = "Univ_inv_MoveTutors";
    const string PresetsTag = "Pony_Pool_Presets";
    const string SlotsTag = "univ_info_adventure_slots";
    const string SummariesTag = "univ_info_file_meta_data";
    const string AudioTag = "univ_audio_settings";
    const string UnlocksTag = "univ_vsmatch_unlocks";

    static UniversalFile universalFile;

    /// <summary>How the file on disk stands to what is in memory, which decides what must happen before it is replaced.</summary>
    enum UniversalFile
    {
        /// <summary>It may hold progress that memory lacks, and memory may hold some that it lacks.</summary>
        NotRead,

        /// <summary>Memory has what could be saved of it, but no copy of it has been set aside yet.</summary>
        Damaged,

        Replaceable,
    }

    public static void LoadUniversalSaveFile()
    {
        ReadUniversalFile();
        RebuildMissingSummaries();
        if (universalFile == UniversalFile.Damaged) SaveUniversalSaveFile();
    }

    public static bool SaveUniversalSaveFile()
    {
        if (universalFile == UniversalFile.NotRead) ReadUniversalFile();
        if (universalFile == UniversalFile.NotRead) return false;

        var unsaved = SaveManager.UniversalCache.vsMatchUnlocks.FindAll(unlock => !unlock.saved);
        unsaved.ForEach(unlock => unlock.saved = true);
        bool written = Attempt($"write {UniversalSaveFileName}", () =>
        {
            if (universalFile == UniversalFile.Damaged && SaveSettings.Exists(UniversalSaveFileName))
                SaveSettings.CopyAside(UniversalSaveFileName);
            universalFile = UniversalFile.Replaceable;
            SaveSettings.Write(UniversalSaveFileName, ComposeUniversalFile());
        });
        unsaved.ForEach(unlock => unlock.saved = written);
        // Memory now holds what the file lacks, so the file must not simply replace it when it is read again.
        if (!written && universalFile == UniversalFile.Replaceable) universalFile = UniversalFile.NotRead;
        return written;
    }

    /// <summary>The player has asked for everything to be forgotten, so whatever the file holds may go.</summary>
    internal static void DisregardUniversalFile() => universalFile = UniversalFile.Replaceable;

    static SaveFile ComposeUniversalFile()
    {
        var cache = SaveManager.UniversalCache;
        var teams = SaveManager.GetAllBattlePresets().Where(team => team.CanSave());
        var file = new SaveFile();
        file.Set(MaxLevelTag, cache.GetMaxLevelReached());
        file.Set(CaughtTag, cache.GetCaughtPoniesArray());
        file.Set(UltrasTag, cache.GetUltraPoniesUnlockedArray());
        file.Set(ChromasTag, cache.GetChromaPoniesUnlockedArray());
        file.Set(ArenasTag, cache.GetBattleSceneUnlockedArray());
        file.Set(EquipsTag, cache.GetBattleEquipsArray());
        file.Set(TutorsTag, cache.GetMoveTutorsArray());
        file.Set(PresetsTag, teams.Select(team => (team.presetName, team.jsonString())));
        file.Set(SlotsTag, cache.GetAdventureSlotsArray());
        file.Set(SummariesTag, cache.GetFileMetaDataArray());
        file.Set(AudioTag, AudioManager.shared.GetAudioSettingsSaveData());
        file.Set(UnlocksTag, cache.vsMatchUnlocks.Select(RecordJson.Write));
        return file;
    }

    static void ReadUniversalFile()
    {
        SaveFile? file = null;
        if (!Attempt($"open {UniversalSaveFileName}", () => file = SaveSettings.Read(UniversalSaveFileName)))
        {
            // Until it can be read it is not written over, so the cards and unlocks of this run are not being kept.
            NoteTrouble(SaveTrouble.Unreadable);
            return;
        }

        // Play may have gone on while the file could not be opened; what was earned meanwhile is kept as well.
        var earned = new UniversalCache();
        OrderedDictionary<string, TamerBattleSetup> teams = [];
        if (universalFile == UniversalFile.NotRead)
        {
            earned.Absorb(SaveManager.UniversalCache);
            teams = SaveManager.VSMatchTamerPresets;
        }

        universalFile = UniversalFile.Replaceable;
        if (file == null) return;

        TakeUniversalTags(file);
        SaveManager.UniversalCache.Absorb(earned);
        foreach (var (name, team) in teams.ToArray()) SaveManager.VSMatchTamerPresets[name] = team;
    }

    /// <summary>Each tag, and each record within one, is read on its own, so that damage costs no more than it touched.</summary>
    static void TakeUniversalTags(SaveFile file)
    {
        var cache = SaveManager.UniversalCache;
        if (!file.IsWhole) MarkDamaged("It cannot be read to its end.");

        Salvage(() => cache.MaxLevelReached = file.Get<int>(MaxLevelTag));
        TakeArray<bool>(CaughtTag, cache.SetCaughtPoniesArray);
        TakeArray<bool>(UltrasTag, cache.SetUltraPoniesUnlockedArray);
        TakeArray<bool>(ChromasTag, cache.SetChromaPoniesUnlockedArray);
        TakeArray<bool>(ArenasTag, cache.SetBattleSceneUnlockedArray);
        TakeArray<int>(EquipsTag, cache.SetBattleEquipsArray);
        TakeArray<int>(TutorsTag, cache.SetMoveTutorsArray);
        Salvage(() => SaveManager.SetAllBattlePresets(SoundPresets(file.GetMap(PresetsTag))));
        TakeArray<int>(SlotsTag, cache.SetAdventureSlotsArray);
        // Each is 1 once the thing was had, else 0.
        var mends = new Mends();
        mends.Within(cache.BattleEquips, 0, 1);
        mends.Within(cache.MoveTutors, 0, 1);
        mends.Within(cache.AdventureSlots, 0, 1);
        ReportMends(UniversalSaveFileName, mends);
        Salvage(() => cache.SetFileMetaDataArray(Array.ConvertAll(file.GetArray<string>(SummariesTag), SoundSummary)));
        Salvage(() => AudioManager.shared.LoadAudioSettings(SoundAudio(file.Get<string>(AudioTag))));
        Salvage(() => cache.vsMatchUnlocks = SoundUnlocks(file.GetArray<string>(UnlocksTag)));

        void TakeArray<T>(string tag, Action<T[]> take) => Salvage(() => take(file.GetArray<T>(tag)));
    }

    static OrderedDictionary<string, TamerBattleSetup> SoundPresets((string Name, string Json)[] saved)
    {
        OrderedDictionary<string, TamerBattleSetup> presets = [];
        foreach (var (name, json) in saved)
        {
            var team = new TamerBattleSetup(json);
            if (team.CanSave()) presets[name] = team;
            else MarkDamaged($"The team \"{name}\" cannot be read.");
        }
        return presets;
    }

    /// <summary>Damaged volumes leave the mixer as it was, and the file is kept for them; a volume past the sliders is brought back.</summary>
    static string SoundAudio(string json)
    {
        if (json == "") return json;
        var volumes = RecordJson.Read<AudioManager.AudioSaveData>(json);
        var mends = new Mends();
        volumes.MusicDecibles = (float)mends.Within(volumes.MusicDecibles, UIp_Obj_VolumeControls.MusicReach.Min, UIp_Obj_VolumeControls.MusicReach.Max);
        volumes.UIDecibles = (float)mends.Within(volumes.UIDecibles, UIp_Obj_VolumeControls.UIReach.Min, UIp_Obj_VolumeControls.UIReach.Max);
        volumes.EffectsDecibles = (float)mends.Within(volumes.EffectsDecibles, UIp_Obj_VolumeControls.EffectsReach.Min, UIp_Obj_VolumeControls.EffectsReach.Max);
        ReportMends(UniversalSaveFileName, mends);
        return mends.Moved.Count == 0 ? json : RecordJson.Write(volumes);
    }

    /// <summary>A damaged summary is forgotten, and made afresh from its slot file.</summary>
    static string SoundSummary(string json) => json == "" || Salvage(() => CheckSummary(RecordJson.Read<SaveManager.FileMetaData>(json))) ? json : "";

    /// <summary>A card is made from a sound slot, so a value that no play gives means that the summary, not the slot, is damaged.</summary>
    static void CheckSummary(SaveManager.FileMetaData summary)
    {
        var mends = new Mends();
        mends.Name(summary.HumanName);
        mends.Name(summary.PonyName);
        mends.Within(summary.PonyLevel, 0, Globals.MAX_PONY_LEVEL);
        mends.Within(summary.PlayTime, 0, OverworldSaveData.MaxPlayTime);
        mends.Within(summary.PoniesCaughtCount, 0, PlayerCache.SpeciesCount - 1);
        mends.Within(summary.Rank, 1, int.MaxValue);
        if (mends.Moved.Count > 0) throw new DamagedDataException($"A slot's summary holds what no play gives: {string.Join(", ", mends.Moved)}.");
    }

    static List<UniversalCache.VSMatchUnlock> SoundUnlocks(string[] saved)
    {
        List<UniversalCache.VSMatchUnlock> unlocks = [];
        foreach (string json in saved) Salvage(() => unlocks.Add(RecordJson.Read<UniversalCache.VSMatchUnlock>(json)));
        return unlocks;
    }

    static bool Salvage(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (DamagedDataException damage)
        {
            MarkDamaged(damage.Message);
            return false;
        }
    }

    static void MarkDamaged(string damage)
    {
        if (universalFile != UniversalFile.Damaged) ReportDamage(UniversalSaveFileName, damage);
        universalFile = UniversalFile.Damaged;
    }
}
