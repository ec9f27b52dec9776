/*
 * Holds one player's progress as plain fields for reading and writing a slot file. The
 * initializers matter as much as the names, because they supply the value for a key the text
 * lacks. Arrays that start empty therefore have length 0 in that case, and whoever copies them
 * must not index them by species or slot unchecked.
 */
namespace PonyTamer.Game.Data.Players;

/// <summary>
/// A player as the slot file holds it. The names and their order are the file's format. A key that the text lacks reads as the
/// value of a freshly reset player, hence the few defaults that are not zero.
/// </summary>
public sealed class PlayerCacheSaveData
{
    public string HumanName = "";
    public string PonyName = "";
    public string[] FormNames = [];
    public int EXP;
    public int Level;
    public HumanSelection HumanSelection;
    public string LocationLabel = "";
    public BattleLocations LocationBattle = BattleLocations.Meadow;
    public int Wins;
    public int Losses;
    public int Rank = 1;
    public int PlayTimeHours;
    public int PlayTimeMinutes;
    public int PlayTimeSeconds;
    public int Bits;
    public bool[] PoniesSeen = [];
    public bool[] UltraPoniesSeen = [];
    public bool[] PoniesCaught = [];
    public CaptureGems[] PoniesCaughtGems = [];
    public bool[] AlphaPoniesUnlocked = [];
    public bool[] UltraPoniesUnlocked = [];
    public bool[] ChromaPoniesUnlocked = [];
    public string[] TravelMovesUnlocked = [];
    public int HPLevel;
    public int BVLevel;
    public int GPLevel;
    public bool[] AlphaPoniesActive = [];
    public bool[] UltraPoniesActive = [];
    public bool[] ChromaPoniesActive = [];
    public bool[] ChromaPoniesSeen = [];
    public int[] Party = [];
    public PonySelection[] Pool = [];
    /// <summary>
    /// One entry for each pool slot, at 1 like the HP that ResetTeam fills in, not 0, which would
    /// mean shattered.
    /// </summary>
    public int[] CurrentHPs = [.. Enumerable.Repeat(1, Globals.MAX_POOL_SIZE)];
    public int CurrentGP = 1;
    public BVGroup[] SelectedBVs = [.. Enumerable.Repeat(BVGroup.Speed, PlayerCache.SpeciesCount)];
    public bool DisabledBVs;
    public Maladies Malady;
    public BattleEquips BattleEquip;
    public Moves[] MoveSlotLite = [];
    public Moves[] MoveSlotHeavy = [];
    public Moves[] MoveSlotStatus = [];
    public Moves[] MoveSlotTutor = [];
    /// <summary>
    /// The Ultra slots put Status before Heavy, unlike the four above. Since field order is part of
    /// the format, do not line them up.
    /// </summary>
    public Moves[] UltraMoveSlotLite = [];
    public Moves[] UltraMoveSlotStatus = [];
    public Moves[] UltraMoveSlotHeavy = [];
    public Moves[] UltraMoveSlotTutor = [];
    public int[] InventoryBattleEquips = [];
    public int[] InventoryCaptureGems = [];
    public int[] InventoryHealthCaps = [];
    public int[] InventoryItemCaps = [];
    public int[] InventoryMoveTutors = [];
    public int[] InventoryMoveTutorConsumables = [];
    /// <summary>
    /// Allocated at full length because SetRadiance writes by index, which would throw on an empty
    /// array.
    /// </summary>
    public int[] AllRadiance = new int[PlayerCache.SpeciesCount];

    public void SetRadiance(PonySelection species, int radiance) => AllRadiance[(int)species] = radiance;
}
