/*
 * Gives whole-table access to the player's record: names, progress flags, HP, move slots, battle
 * value groups and inventories. Each setter relies on CopyTo starting at index 0, so a shorter
 * source overwrites only the front and leaves the remaining entries as they were, while a longer
 * one throws an ArgumentException. Nothing is recalculated and no related table is touched, so a
 * caller replacing several linked tables has to set each of them.
 */
namespace PonyTamer.Game.Data.Players;

// The record's tables whole. A getter hands out the table itself, so a change made through it is the record's; a setter
// copies the values into the table that is there, so whoever holds it sees them, and no limit is applied.
public sealed partial class PlayerCache
{
    [Kept] public string[] GetPonyFormNamesArray() => PonyFormNames;
    /// <summary>
    /// Three texts copied into a table of five replace entries 0 to 2 and leave 3 and 4 alone.
    /// </summary>
    [Kept] public void SetPonyFormNamesArray(string[] texts) => texts.CopyTo(PonyFormNames, 0);

    /// <summary>
    /// Seen, caught, unlocked and active are separate tables, and a change to one through its array
    /// does not carry over to the others.
    /// </summary>
    [Kept] public bool[] GetPonySeenArray() => PoniesSeen;
    [Kept] public bool[] GetUltraPonySeenArray() => UltraPoniesSeen;
    [Kept] public bool[] GetPonyCaughtArray() => PoniesCaught;
    [Kept] public CaptureGems[] GetPonyCaughtGemsArray() => PoniesCaughtGems;
    [Kept] public bool[] GetPonyAlphasUnlockedArray() => AlphaPoniesUnlocked;
    [Kept] public bool[] GetPonyUltrasUnlockedArray() => UltraPoniesUnlocked;
    [Kept] public bool[] GetPonyChromasUnlockedArray() => ChromaPoniesUnlocked;
    [Kept] public bool[] GetPonyChromasSeenArray() => ChromaPoniesSeen;
    [Kept] public bool[] GetPonyAlphasActiveArray() => AlphaPoniesActive;
    [Kept] public bool[] GetPonyUltrasActiveArray() => UltraPoniesActive;
    [Kept] public bool[] GetPonyChromasActiveArray() => ChromaPoniesActive;

    public void SetPonySeenArray(bool[] values) => values.CopyTo(PoniesSeen, 0);
    [Kept] public void SetUltraPonySeenArray(bool[] values) => values.CopyTo(UltraPoniesSeen, 0);
    /// <summary>
    /// Leaves PoniesCaughtGems as it is; the gems have their own setter.
    /// </summary>
    public void SetPonyCaughtArray(bool[] values) => values.CopyTo(PoniesCaught, 0);
    [Kept] public void SetPonyCaughtGemArray(CaptureGems[] values) => values.CopyTo(PoniesCaughtGems, 0);
    [Kept] public void SetPonyAlphasUnlockedArray(bool[] values) => values.CopyTo(AlphaPoniesUnlocked, 0);
    public void SetPonyUltrasUnlockedArray(bool[] values) => values.CopyTo(UltraPoniesUnlocked, 0);
    public void SetPonyChromasUnlockedArray(bool[] values) => values.CopyTo(ChromaPoniesUnlocked, 0);
    [Kept] public void SetPonyChromaSeenArray(bool[] values) => values.CopyTo(ChromaPoniesSeen, 0);
    [Kept] public void SetPonyAlphasActiveArray(bool[] values) => values.CopyTo(AlphaPoniesActive, 0);
    /// <summary>
    /// Sets only the active flags, without consulting UltraPoniesUnlocked.
    /// </summary>
    [Kept] public void SetPonyUltrasActiveArray(bool[] values) => values.CopyTo(UltraPoniesActive, 0);
    [Kept] public void SetPonyChromasActiveArray(bool[] values) => values.CopyTo(ChromaPoniesActive, 0);

    [Kept] public int[] GetCurrentHPArray() => CurrentHP;
    /// <summary>
    /// Values go in unchecked, so one above the team's HP maximum is stored as given.
    /// </summary>
    [Kept] public void SetCurrentHPArray(int[] values) => values.CopyTo(CurrentHP, 0);

    [Kept] public Moves[] GetMoveSlotLiteArray() => MoveSlotLite;
    [Kept] public Moves[] GetMoveSlotHeavyArray() => MoveSlotHeavy;
    [Kept] public Moves[] GetMoveSlotStatusArray() => MoveSlotStatus;
    [Kept] public Moves[] GetMoveSlotTutorArray() => MoveSlotTutor;
    /// <summary>
    /// The four slot kinds are set one at a time, and a move already held in another slot table is
    /// not looked for.
    /// </summary>
    [Kept] public void SetMoveSlotLiteArray(Moves[] values) => values.CopyTo(MoveSlotLite, 0);
    [Kept] public void SetMoveSlotStatusArray(Moves[] values) => values.CopyTo(MoveSlotStatus, 0);
    [Kept] public void SetMoveSlotHeavyArray(Moves[] values) => values.CopyTo(MoveSlotHeavy, 0);
    [Kept] public void SetMoveSlotTutorArray(Moves[] values) => values.CopyTo(MoveSlotTutor, 0);

    [Kept] public BVGroup[] GetSelectedBVGroupsArray() => SelectedBV;
    [Kept] public void SetSelectedBVGroupArray(BVGroup[] values) => values.CopyTo(SelectedBV, 0);

    [Kept] public int[] GetBattleEquipsInventoryArray() => PlayerBattleEquips;
    [Kept] public int[] GetCaptureGemsInventoryArray() => PlayerCaptureGems;
    [Kept] public int[] GetHealthCapsInventoryArray() => PlayerHealthCaps;
    [Kept] public int[] GetItemCapsInventoryArray() => PlayerItemCaps;
    [Kept] public int[] GetMoveTutorsInventoryArray() => PlayerMoveTutors;
    /// <summary>
    /// Single-use tutors are kept apart from the lasting ones in PlayerMoveTutors, so reading a
    /// player's full stock of tutors takes both arrays.
    /// </summary>
    [Kept] public int[] GetConsumableMoveTutorsInventoryArray() => PlayerConsumableMoveTutors;

    // The lasting equips and tutors again, by a second name.
    [Kept] public int[] GetBattleEquipsArray() => PlayerBattleEquips;
    /// <summary>
    /// Returns the same array object as GetMoveTutorsInventoryArray, so a write through either is
    /// seen through both.
    /// </summary>
    [Kept] public int[] GetMoveTutorsArray() => PlayerMoveTutors;

    /// <summary>
    /// The new values also show through GetBattleEquipsArray, which hands out this same table. The
    /// equip being worn is not changed here.
    /// </summary>
    public void SetBattleEquipsInventoryArray(int[] values) => values.CopyTo(PlayerBattleEquips, 0);
    [Kept] public void SetCaptureGemsInventoryArray(int[] values) => values.CopyTo(PlayerCaptureGems, 0);
    [Kept] public void SetHealthCapsInventoryArray(int[] values) => values.CopyTo(PlayerHealthCaps, 0);
    [Kept] public void SetItemCapsInventoryArray(int[] values) => values.CopyTo(PlayerItemCaps, 0);
    public void SetMoveTutorsInventoryArray(int[] values) => values.CopyTo(PlayerMoveTutors, 0);
    /// <summary>
    /// Fills only the single-use table; the lasting tutors need SetMoveTutorsInventoryArray.
    /// </summary>
    [Kept] public void SetConsumableMoveTutorsInventoryArray(int[] values) => values.CopyTo(PlayerConsumableMoveTutors, 0);
}
