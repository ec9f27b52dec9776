namespace PonyTamer.Game.Data.Saves;

/// <summary>The progress that belongs to no single slot: what the versus mode may offer, and the slots' summaries.</summary>
public sealed class UniversalCache
{
    const int SlotEntries = 99;
    const int ArenaEntries = 200;

    public int MaxLevelReached;
    public readonly bool[] PoniesCaught = new bool[PlayerCache.SpeciesCount];
    public readonly bool[] UltraPoniesUnlocked = new bool[PlayerCache.SpeciesCount];
    public readonly bool[] ChromaPoniesUnlocked = new bool[PlayerCache.SpeciesCount];
    /// <summary>1 for each that was ever owned.</summary>
    public readonly int[] BattleEquips = new int[EnumNames.Count<BattleEquips>()], MoveTutors = new int[PlayerCache.TutorCount];
    public readonly bool[] BattleSceneUnlocked = new bool[ArenaEntries];
    /// <summary>1 for each slot that was ever used.</summary>
    public readonly int[] AdventureSlots = new int[SlotEntries];
    /// <summary>Each slot's summary as JSON; "" for an empty slot.</summary>
    public readonly string[] FileMetaData = [.. Enumerable.Repeat("", SlotEntries)];
    public List<VSMatchUnlock> vsMatchUnlocks = [];

    public enum UnlockType { None, Pony, Ultra, Chroma, ZuzaroraForm, Ability, BattleEquip, Stage }

    /// <summary>Something that became available in versus. The names and their order are the file's format.</summary>
    public sealed class VSMatchUnlock
    {
        public UnlockType unlockType;
        /// <summary>The name of the species, equip or arena.</summary>
        public string value = "";
        /// <summary>The title screen has announced it.</summary>
        public bool acknowledged;
        /// <summary>It has reached the universal file.</summary>
        public bool saved;

        public VSMatchUnlock() { }

        public VSMatchUnlock(UnlockType unlockType, string value) => (this.unlockType, this.value) = (unlockType, value);
    }

    /// <summary>Forgets everything but which slots were ever used.</summary>
    public void Reset()
    {
        MaxLevelReached = Globals.Settings.VSMatch.InitialMaxLevelUnlocked;
        Array[] progress = [PoniesCaught, UltraPoniesUnlocked, ChromaPoniesUnlocked, BattleEquips, MoveTutors, BattleSceneUnlocked];
        foreach (var array in progress) Array.Clear(array);
        BattleSceneUnlocked[(int)BattleLocations.None] = true;
        Array.Fill(FileMetaData, "");
        vsMatchUnlocks.Clear();
    }

    /// <summary>Adds another cache's progress to this one. Where both have a summary, the other's is taken as the newer.</summary>
    public void Absorb(UniversalCache other)
    {
        MaxLevelReached = Math.Max(MaxLevelReached, other.MaxLevelReached);
        Take(PoniesCaught, other.PoniesCaught, false);
        Take(UltraPoniesUnlocked, other.UltraPoniesUnlocked, false);
        Take(ChromaPoniesUnlocked, other.ChromaPoniesUnlocked, false);
        Take(BattleSceneUnlocked, other.BattleSceneUnlocked, false);
        Take(BattleEquips, other.BattleEquips, 0);
        Take(MoveTutors, other.MoveTutors, 0);
        Take(AdventureSlots, other.AdventureSlots, 0);
        Take(FileMetaData, other.FileMetaData, "");
        vsMatchUnlocks = [.. vsMatchUnlocks.UnionBy(other.vsMatchUnlocks, unlock => unlock.value)];

        static void Take<T>(T[] ours, T[] theirs, T nothing) where T : IEquatable<T>
        {
            for (int i = 0; i < ours.Length; i++)
            {
                if (!theirs[i].Equals(nothing)) ours[i] = theirs[i];
            }
        }
    }

    public int GetMaxLevelReached() => Math.Min(MaxLevelReached, Globals.Settings.Global.LevelCap);

    public void SetMaxLevelReached(int maxLevelReached) => MaxLevelReached = maxLevelReached;

    public void ReachLevel(int level)
    {
        if (GetMaxLevelReached() < level) SetMaxLevelReached(level);
    }

    public void SetPonyCaught(PonySelection species)
    {
        PoniesCaught[(int)species] = true;
        bool isForm = Globals.IsZuzaroraForm(species) && species != PonySelection.Zuzarora;
        AddUnlock(isForm ? UnlockType.ZuzaroraForm : UnlockType.Pony, species.ToString());
    }

    public void SetUltraUnlocked(PonySelection species)
    {
        UltraPoniesUnlocked[(int)species] = true;
        AddUnlock(UnlockType.Ultra, species.ToString());
    }

    public void SetChromaUnlocked(PonySelection species)
    {
        ChromaPoniesUnlocked[(int)species] = true;
        AddUnlock(UnlockType.Chroma, species.ToString());
    }

    public bool GetBattleSceneUnlocked(BattleLocations battleLocation) => BattleSceneUnlocked[(int)battleLocation];

    public void SetBattleSceneUnlocked(BattleLocations battleLocation)
    {
        BattleSceneUnlocked[(int)battleLocation] = true;
        AddUnlock(UnlockType.Stage, battleLocation.ToString());
    }

    public int GetInventoryAmmount(BattleEquips battleEquip) => BattleEquips[(int)battleEquip];

    /// <summary>Only the fact of having owned it is kept, whatever the amount.</summary>
    public void AddToInventory(BattleEquips battleEquip, int ammount = 1)
    {
        BattleEquips[(int)battleEquip] = 1;
        AddUnlock(UnlockType.BattleEquip, battleEquip.ToString());
    }

    /// <inheritdoc cref="AddToInventory(Enums.BattleEquips, int)"/>
    public void AddToInventory(Moves moveSelectionTutor, int ammount = 1)
    {
        if ((int)moveSelectionTutor < MoveTutors.Length && DataManager.shared.GetMoveTutorData(moveSelectionTutor) != null)
            MoveTutors[(int)moveSelectionTutor] = 1;
    }

    public void AddAdventureSlot(int slot) => AdventureSlots[slot] = 1;

    [Kept]
    public void DeleteAdventureSlot(int slot) => AdventureSlots[slot] = 0;

    public List<int> GetAllAdventureSlots() => [.. Enumerable.Range(0, SlotEntries).Where(slot => AdventureSlots[slot] == 1)];

    public string? GetFileMetaData(int slot) => FileMetaData.ElementAtOrDefault(slot);

    public void SetFileMetaData(int slot, string metaData)
    {
        if (slot is >= 0 and < SlotEntries) FileMetaData[slot] = metaData;
    }

    // The arrays as the universal file stores them.
    public bool[] GetCaughtPoniesArray() => PoniesCaught;
    public bool[] GetUltraPoniesUnlockedArray() => UltraPoniesUnlocked;
    public bool[] GetChromaPoniesUnlockedArray() => ChromaPoniesUnlocked;
    public bool[] GetBattleSceneUnlockedArray() => BattleSceneUnlocked;
    public int[] GetBattleEquipsArray() => BattleEquips;
    public int[] GetMoveTutorsArray() => MoveTutors;
    public int[] GetAdventureSlotsArray() => AdventureSlots;
    public string[] GetFileMetaDataArray() => FileMetaData;

    /// <summary>A shorter saved array, from an older file, fills the leading entries.</summary>
    /// <exception cref="DamagedDataException">The saved array is longer than ours. Nothing was copied.</exception>
    public void SetCaughtPoniesArray(bool[] values) => SavedArray.CopyInto(PoniesCaught, values);
    /// <inheritdoc cref="SetCaughtPoniesArray"/>
    public void SetUltraPoniesUnlockedArray(bool[] values) => SavedArray.CopyInto(UltraPoniesUnlocked, values);
    /// <inheritdoc cref="SetCaughtPoniesArray"/>
    public void SetChromaPoniesUnlockedArray(bool[] values) => SavedArray.CopyInto(ChromaPoniesUnlocked, values);
    /// <inheritdoc cref="SetCaughtPoniesArray"/>
    public void SetBattleSceneUnlockedArray(bool[] values) => SavedArray.CopyInto(BattleSceneUnlocked, values);
    /// <inheritdoc cref="SetCaughtPoniesArray"/>
    public void SetBattleEquipsArray(int[] values) => SavedArray.CopyInto(BattleEquips, values);
    /// <inheritdoc cref="SetCaughtPoniesArray"/>
    public void SetMoveTutorsArray(int[] values) => SavedArray.CopyInto(MoveTutors, values);
    /// <inheritdoc cref="SetCaughtPoniesArray"/>
    public void SetAdventureSlotsArray(int[] values) => SavedArray.CopyInto(AdventureSlots, values);
    /// <inheritdoc cref="SetCaughtPoniesArray"/>
    public void SetFileMetaDataArray(string[] values) => SavedArray.CopyInto(FileMetaData, values);

    /// <summary>A name is recorded once, whatever the type, and not at all if versus has it from the start or never offers it.</summary>
    public void AddUnlock(UnlockType unlockType, string value)
    {
        var versus = Globals.Settings.VSMatch;
        // An arena open from the start is no news, just as the species and equips of the start are not.
        bool isNews = unlockType switch
        {
            UnlockType.Stage => versus.BattleConfigLocations.Exists(arena =>
                arena.BattleLocation == EnumNames.ParseOr<BattleLocations>(value) && !arena.Unlocked),
            UnlockType.BattleEquip => !versus.InitialUnlockedBattleEquips.Contains(EnumNames.ParseOr<BattleEquips>(value)),
            UnlockType.Pony => !versus.InitialUnlockedPonies.Contains(EnumNames.ParseOr<PonySelection>(value)),
            _ => true,
        };
        if (isNews && !vsMatchUnlocks.Exists(unlock => unlock.value == value)) vsMatchUnlocks.Add(new(unlockType, value));
    }

    public bool IsUnlocked(UnlockType unlockType, string value) =>
        vsMatchUnlocks.Exists(unlock => unlock.unlockType == unlockType && unlock.value == value);

    public void ClearUnsavedUnlocks() => vsMatchUnlocks.RemoveAll(unlock => !unlock.saved);
}
