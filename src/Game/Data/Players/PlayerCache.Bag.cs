/*
 * Keeps the player's item and tutor counts, the bits and the names of unlocked travel moves. The
 * overloads for item records and tutors unwrap their argument to an enum value, whose number is
 * the index into an array of counts. Gains and losses end in Change or ChangeEquips, which cut the
 * new count to its limit, while SetInventoryAmount and SetBits store what they are given. Some
 * gains reach further: equips and lasting tutors are also noted in SaveManager.UniversalCache, and
 * certain capsules unlock a travel move or a form, or raise the rank.
 */
namespace PonyTamer.Game.Data.Players;

// Items, money and travel moves. Counts are cut to their limits without notice.
public sealed partial class PlayerCache
{
    /// <summary>
    /// With 1 shard owned, 3 more make 1 + 3 = 4 and complete a scale; 2 more make only 3 and do
    /// not.
    /// </summary>
    const int ShardsPerScale = 4;

    public int bitsTotal;
    /// <summary>
    /// One count for each enum member, found by the member's number, so the numbers must stay below
    /// the array's length or the lookup throws.
    /// </summary>
    public readonly int[] PlayerBattleEquips = new int[EnumNames.Count<BattleEquips>()];
    public readonly int[] PlayerCaptureGems = new int[EnumNames.Count<CaptureGems>()];
    public readonly int[] PlayerHealthCaps = new int[EnumNames.Count<HealthCaps>()];
    public readonly int[] PlayerItemCaps = new int[EnumNames.Count<ItemCapsules>()];
    /// <summary>
    /// Indexed by the number of the move, not of the tutor: a move can have a tutor count only if
    /// its number is below TutorCount.
    /// </summary>
    public readonly int[] PlayerMoveTutors = new int[TutorCount];
    public readonly int[] PlayerConsumableMoveTutors = new int[TutorCount];

    readonly List<string> TravelMovesUnlocked = [];

    void ResetBag()
    {
        bitsTotal = 0;
        ClearAll(PlayerBattleEquips, PlayerCaptureGems, PlayerHealthCaps, PlayerItemCaps, PlayerMoveTutors, PlayerConsumableMoveTutors);
        TravelMovesUnlocked.Clear();
    }

    /// <summary>In a versus match, any equip ever owned in an adventure counts.</summary>
    public int GetInventoryAmmount(BattleEquips battleEquip) => Globals.GameMode == Globals.Mode.VSMatch
        ? SaveManager.UniversalCache.GetInventoryAmmount(battleEquip)
        : PlayerBattleEquips[(int)battleEquip];

    public int GetInventoryAmmount(CaptureGems captureGem) => PlayerCaptureGems[(int)captureGem];
    public int GetInventoryAmmount(HealthCaps healthCap) => PlayerHealthCaps[(int)healthCap];
    public int GetInventoryAmmount(ItemCapsules itemCap) => PlayerItemCaps[(int)itemCap];
    /// <summary>
    /// Moves numbered TutorCount or higher have no entry, so they count as 0 instead of running
    /// past the array.
    /// </summary>
    public int GetInventoryAmmount(Moves moveTutor, bool consumable = false) =>
        (int)moveTutor < TutorCount ? Tutors(consumable)[(int)moveTutor] : 0;
    public int GetInventoryAmmount(MoveTutors moveTutor, bool consumable = false) => GetInventoryAmmount(moveTutor.ToMove(), consumable);

    /// <summary>-1 for no item.</summary>
    public int GetInventoryAmmount(IUIItemDisplayable? displayItem, bool consumable = false) => displayItem switch
    {
        BattleEquips_Data item => GetInventoryAmmount(item.BattleEquip),
        CaptureGems_Data item => GetInventoryAmmount(item.CaptureGem),
        HealthCaps_Data item => GetInventoryAmmount(item.HealthItem),
        ItemCaps_Data item => GetInventoryAmmount(item.ItemCapsule),
        Moves_Data item => GetInventoryAmmount(item.Move, consumable),
        _ => -1,
    };

    public void AddToInventory(BattleEquips battleEquip, int ammount = 1)
    {
        ChangeEquips(battleEquip, ammount);
        // The universal record is told of one equip whatever the amount. RemoveFromInventory does
        // not touch it, so an equip given away still counts there as once owned.
        SaveManager.UniversalCache.AddToInventory(battleEquip, 1);
    }

    public void AddToInventory(CaptureGems captureGem, int ammount = 1) =>
        Change(ref PlayerCaptureGems[(int)captureGem], ammount, Globals.MAX_ITEMS_CAPTUREGEMS);

    public void AddToInventory(HealthCaps healthCap, int ammount = 1) =>
        Change(ref PlayerHealthCaps[(int)healthCap], ammount, Globals.MAX_ITEMS_HEALTHCAPS);

    /// <summary>
    /// The steps after the count run once per call, whatever the amount and even if the count was
    /// already at its limit: two badges added in one call raise the rank by one.
    /// </summary>
    public void AddToInventory(ItemCapsules itemCapsule, int ammount = 1)
    {
        Change(ref PlayerItemCaps[(int)itemCapsule], ammount, Globals.MAX_ITEMS_ITEMCAPS);
        if (itemCapsule == ItemCapsules.Warp_Button) SetTravelMoveUnlocked(TravelMoveNames.Warp);
        if (ItemCapsuleIsMeteorite(itemCapsule)) UnlockZuzaroraFormForMeteorite(itemCapsule);
        if (ItemCapsuleIsBadge(itemCapsule)) SetRank(Rank + 1);
    }

    public void AddToInventory(Moves moveSelectionTutor, int ammount = 1, bool consumable = false)
    {
        // A move without tutor data is ignored, both here and in the universal record.
        if (DataManager.shared.GetMoveTutorData(moveSelectionTutor) == null) return;

        ChangeTutors(moveSelectionTutor, ammount, consumable);
        // Consumable tutors stay out of the universal record; only lasting ones are noted there.
        if (!consumable) SaveManager.UniversalCache.AddToInventory(moveSelectionTutor, 1);
    }

    public void AddToInventory(MoveTutors moveTutor, int amount = 1, bool consumable = false) =>
        AddToInventory(moveTutor.ToMove(), amount, consumable);

    public void AddToInventory(MoveTutors_Data tutor, int ammount = 1) => AddToInventory(tutor.MoveTutor, ammount);

    /// <summary>A move record adds nothing: tutors are added by their move, which says which form is meant.</summary>
    public void AddToInventory(IUIItemDisplayable? displayItem, int ammount = 1)
    {
        // A null item matches none of these types and so adds nothing.
        if (displayItem is BattleEquips_Data equip) AddToInventory(equip.BattleEquip, ammount);
        else if (displayItem is CaptureGems_Data gem) AddToInventory(gem.CaptureGem, ammount);
        else if (displayItem is HealthCaps_Data capsule) AddToInventory(capsule.HealthItem, ammount);
        else if (displayItem is ItemCaps_Data item) AddToInventory(item.ItemCapsule, ammount);
    }

    public void RemoveFromInventory(BattleEquips battleEquip, int ammount = 1) => ChangeEquips(battleEquip, -ammount);
    public void RemoveFromInventory(CaptureGems captureGem, int ammount = 1) => AddToInventory(captureGem, -ammount);
    public void RemoveFromInventory(HealthCaps healthCap, int ammount = 1) => AddToInventory(healthCap, -ammount);

    /// <summary>
    /// Goes straight to Change and not through AddToInventory with a negative amount, because that
    /// would raise the rank when a badge is taken away.
    /// </summary>
    public void RemoveFromInventory(ItemCapsules itemCapsule, int ammount = 1) =>
        Change(ref PlayerItemCaps[(int)itemCapsule], -ammount, Globals.MAX_ITEMS_ITEMCAPS);

    public void RemoveFromInventory(Moves moveSelectionTutor, int ammount = 1, bool consumable = false) =>
        ChangeTutors(moveSelectionTutor, -ammount, consumable);

    public void RemoveFromInventory(MoveTutors moveSelectionTutor, int ammount = 1, bool consumable = false) =>
        RemoveFromInventory(moveSelectionTutor.ToMove(), ammount, consumable);

    /// <summary>
    /// Stores the amount as it is, with no limit applied and none of the unlocks or rank changes
    /// that AddToInventory brings.
    /// </summary>
    public void SetInventoryAmount(ItemCapsules itemCapsule, int amount) => PlayerItemCaps[(int)itemCapsule] = amount;

    /// <summary>Whether this many more shards would complete a Chroma Scale.</summary>
    public bool CheckChromaScaleInventory(int amount) => amount + GetInventoryAmmount(ItemCapsules.Chroma_Shard) >= ShardsPerScale;

    /// <summary>
    /// Decided by the enum member's name, in any letter case, so renaming a member or adding one
    /// with this word in it changes what AddToInventory does.
    /// </summary>
    public bool ItemCapsuleIsMeteorite(ItemCapsules itemCapsule) =>
        itemCapsule.ToString().Contains("meteorite", StringComparison.OrdinalIgnoreCase);
    public bool ItemCapsuleIsBadge(ItemCapsules itemCapsule) => itemCapsule.ToString().Contains("badge", StringComparison.OrdinalIgnoreCase);
    public bool GetHasUsableHealthCap() => PlayerHealthCaps.ContainsAnyExcept(0);

    public void UnlockZuzaroraFormForMeteorite(ItemCapsules meteorite)
    {
        // None means that the capsule has no form to give. The unlock is kept by form name in the
        // universal record, which ResetBag does not clear.
        var form = Meteorites.FormOf(meteorite);
        if (form != PonySelection.None) SaveManager.UniversalCache.AddUnlock(UniversalCache.UnlockType.ZuzaroraForm, form.ToString());
    }

    public int GetBits() => bitsTotal;
    public void SetBits(int bits) => bitsTotal = bits;

    public void AddMoney(int value)
    {
        // Zero and negative values do nothing, so money can be taken only through SubtractMoney,
        // which has the same guard.
        if (value > 0) Change(ref bitsTotal, value, Globals.MAX_MONEY);
    }

    public void SubtractMoney(int value)
    {
        if (value > 0) Change(ref bitsTotal, -value, Globals.MAX_MONEY);
    }

    public bool GetTravelMoveUnlocked(string travelMove) => TravelMovesUnlocked.Contains(travelMove);
    public string[] GetTravelMovesUnlockedArray() => [.. TravelMovesUnlocked];

    public void SetTravelMoveUnlocked(string travelMove)
    {
        // Keeps each name in the list once; adding a known move again changes nothing.
        if (!GetTravelMoveUnlocked(travelMove)) TravelMovesUnlocked.Add(travelMove);
    }

    public void SetPonyTravelMovesUnlockedArray(string[] values)
    {
        // Replaces the old list rather than adding to it. Going through SetTravelMoveUnlocked
        // drops names that the array holds twice.
        TravelMovesUnlocked.Clear();
        foreach (string travelMove in values) SetTravelMoveUnlocked(travelMove);
    }

    public bool GetPartySupportsTravelMove(string travelMove)
    {
        foreach (int poolSlot in Party)
        {
            // Party holds pool slots, so the species is looked up in the pool first. A species
            // without data gives null, which is not true and is passed over. Whether the player
            // has unlocked the move is not asked here.
            if (DataManager.shared.GetPonyData(GetPonyFromPool(poolSlot))?.PossibleTravelMoves.Contains(travelMove) == true) return true;
        }
        return false;
    }

    /// <summary>
    /// Returns the array itself, not a copy, which lets ChangeTutors change an entry in place.
    /// </summary>
    int[] Tutors(bool consumable) => consumable ? PlayerConsumableMoveTutors : PlayerMoveTutors;

    void ChangeTutors(Moves move, int amount, bool consumable)
    {
        if ((int)move < TutorCount) Change(ref Tutors(consumable)[(int)move], amount, Globals.MAX_ITEMS_MOVETUTOR);
    }

    void ChangeEquips(BattleEquips equip, int amount) =>
        PlayerBattleEquips[(int)equip] = Within((long)GetInventoryAmmount(equip) + amount, Globals.MAX_ITEMS_BATTLEEQUIP);

    /// <summary>
    /// Adds as long so that a large sum cannot wrap to a negative int before it is cut:
    /// 2,000,000,000 + 500,000,000 is past what an int holds.
    /// </summary>
    static void Change(ref int count, int amount, int limit) => count = Within((long)count + amount, limit);
}
