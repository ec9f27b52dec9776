namespace PonyTamer.Game.Data.Players;

// Writing the record as text and reading it back.
public sealed partial class PlayerCache
{
    public string GetSaveDataJson() => RecordJson.Write(new PlayerCacheSaveData
    {
        HumanName = HumanName,
        PonyName = GetPonyName(),
        FormNames = PonyFormNames,
        EXP = EXP,
        Level = Level,
        HumanSelection = HumanSelection,
        LocationLabel = LocationLabel,
        LocationBattle = BattleLocation,
        Wins = Wins,
        Losses = Losses,
        Rank = Rank,
        PlayTimeHours = PlaytimeHours,
        PlayTimeMinutes = PlaytimeMinutes,
        PlayTimeSeconds = PlaytimeSeconds,
        Bits = bitsTotal,
        PoniesSeen = PoniesSeen,
        UltraPoniesSeen = UltraPoniesSeen,
        PoniesCaught = PoniesCaught,
        PoniesCaughtGems = PoniesCaughtGems,
        AlphaPoniesUnlocked = AlphaPoniesUnlocked,
        UltraPoniesUnlocked = UltraPoniesUnlocked,
        ChromaPoniesUnlocked = ChromaPoniesUnlocked,
        TravelMovesUnlocked = GetTravelMovesUnlockedArray(),
        HPLevel = HPLevel,
        BVLevel = BVLevel,
        GPLevel = GPLevel,
        AlphaPoniesActive = AlphaPoniesActive,
        UltraPoniesActive = UltraPoniesActive,
        ChromaPoniesActive = ChromaPoniesActive,
        ChromaPoniesSeen = ChromaPoniesSeen,
        Party = Party,
        Pool = Pool,
        CurrentHPs = CurrentHP,
        CurrentGP = CurrentGP,
        SelectedBVs = SelectedBV,
        DisabledBVs = Disabled_BVs,
        Malady = Malady,
        BattleEquip = BattleEquip,
        MoveSlotLite = MoveSlotLite,
        MoveSlotHeavy = MoveSlotHeavy,
        MoveSlotStatus = MoveSlotStatus,
        MoveSlotTutor = MoveSlotTutor,
        UltraMoveSlotLite = UltraMoveSlotLite,
        UltraMoveSlotStatus = UltraMoveSlotStatus,
        UltraMoveSlotHeavy = UltraMoveSlotHeavy,
        UltraMoveSlotTutor = UltraMoveSlotTutor,
        InventoryBattleEquips = PlayerBattleEquips,
        InventoryCaptureGems = PlayerCaptureGems,
        InventoryHealthCaps = PlayerHealthCaps,
        InventoryItemCaps = PlayerItemCaps,
        InventoryMoveTutors = PlayerMoveTutors,
        InventoryMoveTutorConsumables = PlayerConsumableMoveTutors,
        AllRadiance = PonyRadiance,
    });

    /// <summary>
    /// Takes the whole record or none of it. An array shorter than ours keeps our remaining entries. Gives the fields that held
    /// values no play can give, which were brought within their limits.
    /// </summary>
    /// <exception cref="DamagedDataException">The text is not a sound record.</exception>
    public IReadOnlyList<string> LoadSaveData(string jsonString)
    {
        var saved = RecordJson.Read<PlayerCacheSaveData>(jsonString);
        if (saved.Party.Length == 0 || saved.Pool.Length == 0) throw new DamagedDataException("The player has no party or no pool.");
        if (!saved.Party.All(slot => slot == NoSlot || IsPoolSlot(slot))) throw new DamagedDataException("The party names no pool slot.");

        // A trial on a spare record, so that a list that does not fit cannot leave this one half loaded.
        var mended = KeepWithinLimits(saved);
        new PlayerCache(player).Take(saved);
        Take(saved);
        return mended;
    }

    void Take(PlayerCacheSaveData saved)
    {
        HumanName = saved.HumanName;
        PonyName = saved.PonyName;
        Overwrite(PonyFormNames, saved.FormNames);
        EXP = saved.EXP;
        SetLevel(saved.Level);
        HumanSelection = saved.HumanSelection;
        LocationLabel = saved.LocationLabel;
        BattleLocation = saved.LocationBattle;
        Wins = saved.Wins;
        Losses = saved.Losses;
        SetRank(saved.Rank);
        PlaytimeHours = saved.PlayTimeHours;
        PlaytimeMinutes = saved.PlayTimeMinutes;
        PlaytimeSeconds = saved.PlayTimeSeconds;
        bitsTotal = saved.Bits;
        Overwrite(PoniesSeen, saved.PoniesSeen);
        Overwrite(UltraPoniesSeen, saved.UltraPoniesSeen);
        Overwrite(PoniesCaught, saved.PoniesCaught);
        Overwrite(PoniesCaughtGems, saved.PoniesCaughtGems);
        Overwrite(AlphaPoniesUnlocked, saved.AlphaPoniesUnlocked);
        Overwrite(UltraPoniesUnlocked, saved.UltraPoniesUnlocked);
        Overwrite(ChromaPoniesUnlocked, saved.ChromaPoniesUnlocked);
        SetPonyTravelMovesUnlockedArray(saved.TravelMovesUnlocked);
        HPLevel = saved.HPLevel;
        BVLevel = saved.BVLevel;
        GPLevel = saved.GPLevel;
        Overwrite(AlphaPoniesActive, saved.AlphaPoniesActive);
        Overwrite(UltraPoniesActive, saved.UltraPoniesActive);
        Overwrite(ChromaPoniesActive, saved.ChromaPoniesActive);
        Overwrite(ChromaPoniesSeen, saved.ChromaPoniesSeen);
        Overwrite(Party, saved.Party);
        Overwrite(Pool, saved.Pool);
        Overwrite(CurrentHP, saved.CurrentHPs);
        CurrentGP = saved.CurrentGP;
        Overwrite(SelectedBV, saved.SelectedBVs);
        Disabled_BVs = saved.DisabledBVs;
        SetMalady(saved.Malady);
        BattleEquip = saved.BattleEquip;
        Overwrite(MoveSlotLite, saved.MoveSlotLite);
        Overwrite(MoveSlotHeavy, saved.MoveSlotHeavy);
        Overwrite(MoveSlotStatus, saved.MoveSlotStatus);
        Overwrite(MoveSlotTutor, saved.MoveSlotTutor);
        Overwrite(UltraMoveSlotLite, saved.UltraMoveSlotLite);
        Overwrite(UltraMoveSlotStatus, saved.UltraMoveSlotStatus);
        Overwrite(UltraMoveSlotHeavy, saved.UltraMoveSlotHeavy);
        Overwrite(UltraMoveSlotTutor, saved.UltraMoveSlotTutor);
        Overwrite(PlayerBattleEquips, saved.InventoryBattleEquips);
        Overwrite(PlayerCaptureGems, saved.InventoryCaptureGems);
        Overwrite(PlayerHealthCaps, saved.InventoryHealthCaps);
        Overwrite(PlayerItemCaps, saved.InventoryItemCaps);
        Overwrite(PlayerMoveTutors, saved.InventoryMoveTutors);
        Overwrite(PlayerConsumableMoveTutors, saved.InventoryMoveTutorConsumables);
        Overwrite(PonyRadiance, saved.AllRadiance);
    }

    /// <summary>
    /// Copies into our own array, which keeps its length whatever was saved: every array here is read by species, party or pool
    /// slot, so a shorter one from the file must not take its place. An empty list is a key that the text lacked, which stands
    /// for a fresh value.
    /// </summary>
    static void Overwrite<T>(T[] ours, T[] saved)
    {
        if (saved.Length > 0) SavedArray.CopyInto(ours, saved);
        else if (ours is string[] names) Array.Fill(names, "");
        else Array.Clear(ours);
    }
}
