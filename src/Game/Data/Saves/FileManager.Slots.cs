namespace PonyTamer.Game.Data.Saves;

// The slot files: one adventure each.
public static partial class FileManager
{
    const string PlayerTag = "P1_SaveData", AdventureTag = "AdventureMode";

    enum SlotState { Sound, Missing, Unopened, Damaged }

    /// <summary>A slot file whose records have all been checked.</summary>
    sealed record SlotContent(string PlayerJson, string AdventureJson, PlayerCache Player, double PlayTime, string Options);

    public static bool SaveGame(string fileName) => WriteSlot(fileName, Globals.player1.GetSaveDataJson(), SaveManager.AdventureCache);

    /// <summary>Loads all of the slot or none of it.</summary>
    public static bool LoadGame(int slot)
    {
        string fileName = SaveManager.GetFileName(slot);
        var state = ReadSlot(fileName, out var content);
        if (content != null)
        {
            // Start clean, so that what a save does not hold is not inherited from whoever played last.
            Globals.player1.ResetData();
            Globals.player1.LoadSaveData(content.PlayerJson);
            SaveManager.AdventureCache = content.AdventureJson;
            SaveManager.SavedOptions = content.Options;
            SaveManager.SetTotalPlayTime(content.PlayTime);
            return true;
        }

        // A card whose file is gone is reported and emptied like a damaged one: entering it would play on with whoever was
        // loaded last, and their next save would land in this slot.
        Globals.ErrorLoadingAdventureSlot = slot;
        if (state == SlotState.Missing || state == SlotState.Damaged && SetAside(fileName))
            SaveManager.DeleteAdventureSaveSlot(slot, save: true);
        return false;
    }

    /// <summary>Copies only a sound adventure that has reached the overworld.</summary>
    public static bool CopyAdventure(string fromFileName, string toFileName)
    {
        ReadSlot(fromFileName, out var content);
        return content is { AdventureJson: not "" } && WriteSlot(toFileName, content.PlayerJson, content.AdventureJson);
    }

    // A slot without a summary looks empty, and the next new game would take it.
    static void RebuildMissingSummaries()
    {
        for (int slot = 0; slot < SaveManager.SlotCount; slot++)
        {
            if (SaveManager.UniversalCache.GetFileMetaData(slot) != "" || !SaveSettings.Exists(SaveManager.GetFileName(slot))) continue;

            ReadSlot(SaveManager.GetFileName(slot), out var content);
            if (content == null) continue;

            var summary = SaveManager.FileMetaData.Of(slot, content.Player, content.PlayTime);
            SaveManager.UniversalCache.SetFileMetaData(slot, RecordJson.Write(summary));
            SaveManager.UniversalCache.AddAdventureSlot(slot);
        }
    }

    static bool WriteSlot(string fileName, string playerJson, string adventureJson)
    {
        var file = new SaveFile();
        file.Set(PlayerTag, playerJson);
        if (adventureJson != "") file.Set(AdventureTag, adventureJson);
        return Attempt($"write {fileName}", () => SaveSettings.Write(fileName, file));
    }

    static SlotState ReadSlot(string fileName, out SlotContent? content)
    {
        content = null;
        SaveFile? file = null;
        if (!Attempt($"open {fileName}", () => file = SaveSettings.Read(fileName))) return SlotState.Unopened;
        if (file == null) return SlotState.Missing;

        try
        {
            content = Check(fileName, file);
            return SlotState.Sound;
        }
        catch (DamagedDataException damage)
        {
            ReportDamage(fileName, damage.Message);
            return SlotState.Damaged;
        }
    }

    static SlotContent Check(string fileName, SaveFile file)
    {
        if (!file.IsWhole) throw new DamagedDataException("It cannot be read to its end.");
        // A mangled tag must not pass for an adventure that has no overworld yet.
        if (file.Entries.Count() > 1 && !file.Has(AdventureTag)) throw new DamagedDataException("It has a tag that is not ours.");

        string playerJson = file.Get<string>(PlayerTag);
        var player = new PlayerCache(Player.P1);
        var mends = new Mends();
        mends.Add(player.LoadSaveData(playerJson));

        string adventureJson = file.Has(AdventureTag) ? file.Get<string>(AdventureTag) : "";
        var world = file.Has(AdventureTag) ? OverworldSaveData.Parse(adventureJson, mends) : null;
        // An area reads its record quietly and starts as authored when it cannot, and the next save would write that over
        // what the file held.
        foreach (var area in world?.WorldSaveCache ?? [])
        {
            if (area.areaJson != "") AreaManager.AreaManagerSaveData.Parse(area.areaJson);
        }
        ReportMends(fileName, mends);
        return new(playerJson, adventureJson, player, world?.TotalPlayTime ?? 0, RecordJson.Write((world ?? new()).GeneralSettingsSaveData));
    }
}
