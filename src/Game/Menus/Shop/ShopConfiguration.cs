namespace PonyTamer.Game.Menus.Shop;

/// <summary>One shop: what its keeper says and what is on its shelves. A new adventure's starting bag is one too.</summary>
public sealed partial class ShopConfiguration
{
    /// <summary>The rows of any shop that the current adventure has traded with.</summary>
    static readonly HashSet<ShopRow> traded = [];
    static readonly bool signedUp = EngineState.Holds(typeof(ShopConfiguration), RestockAll);

    public Dialogue? BuyPrompt, SellPrompt, BuyThanks, SellThanks;
    public SpriteClip? BuyModeAnimation, BuyModePurchaseAnimation, SellModeAnimation;
    public UI_PauseMenu_ItemBag.Page DefaultShopCategory = UI_PauseMenu_ItemBag.Page.HealthCaps;
    public List<HealthCapShopItem> HealthCaps = [];
    public List<BattleEquipShopItem> BattleEquips = [];
    public List<BasicShopItem> ItemCaps = [];
    public List<CaptureGemShopItem> CaptureGems = [];
    public List<MoveTutorShopItem> MoveTutors = [];

    /// <summary>The change of each row's stock, by position. The names and their order are the file's format.</summary>
    public sealed class ShopSaveData
    {
        public List<int> HealthCapQuantities = [];
        public List<int> BattleEquipQuantities = [];
        public List<int> ItemCapQuantities = [];
        public List<int> CaptureGemQuantities = [];
        public List<int> MoveTutorsQuantities = [];
    }

    /// <summary>Shops outlive an adventure, so one slot's purchases must be undone before another is played.</summary>
    public static void RestockAll()
    {
        foreach (var row in traded.ToArray()) row.AdjustedQuantity = 0;
    }

    /// <summary>
    /// Hands over every row's authored quantity and leaves the shelves as they are. Buying them off the rows instead would
    /// empty the starting bag's stock, and the next new adventure of the same run would begin with nothing.
    /// </summary>
    public void GiveEverythingTo(PlayerCache playerCache)
    {
        ShopRow[] rows = [.. CaptureGems, .. MoveTutors, .. HealthCaps, .. BattleEquips, .. ItemCaps];
        foreach (var row in rows) row.GiveAuthoredQuantity(playerCache);
    }

    /// <summary>The rows of the list that a page of the bag shows.</summary>
    public IEnumerable<ShopRow> RowsOf(UI_PauseMenu_ItemBag.Page page) => page switch
    {
        UI_PauseMenu_ItemBag.Page.HealthCaps => HealthCaps,
        UI_PauseMenu_ItemBag.Page.BattleEquips => BattleEquips,
        UI_PauseMenu_ItemBag.Page.BasicItems => ItemCaps,
        UI_PauseMenu_ItemBag.Page.CaptureGems => CaptureGems,
        UI_PauseMenu_ItemBag.Page.MoveTutors => MoveTutors,
        _ => [],
    };

    /// <summary>The first row that sells this record. A tutor is matched by its move, and by its form when asked.</summary>
    public ShopItem? FindRow(IUIItemDisplayable record, bool matchForm) => record switch
    {
        HealthCaps_Data capsule => HealthCaps.Find(row => row.Item == capsule.HealthItem),
        BattleEquips_Data equip => BattleEquips.Find(row => row.Item == equip.BattleEquip),
        ItemCaps_Data item => ItemCaps.Find(row => row.Item == item.ItemCapsule),
        CaptureGems_Data gem => CaptureGems.Find(row => row.Item == gem.CaptureGem),
        Moves_Data move => MoveTutors.Find(row => row.Item.ToMove() == move.Move && (!matchForm || row.Consumable == move.consumable)),
        _ => null,
    };

    /// <summary>A row at the catalogue's prices for something this shop does not sell, so that it can still be sold here.</summary>
    public static ShopItem? NewRowFor(IUIItemDisplayable record) => record switch
    {
        HealthCaps_Data capsule => new HealthCapShopItem(capsule.HealthItem),
        BattleEquips_Data equip => new BattleEquipShopItem(equip.BattleEquip),
        ItemCaps_Data item => new BasicShopItem(item.ItemCapsule),
        CaptureGems_Data gem => new CaptureGemShopItem(gem.CaptureGem),
        Moves_Data move when EnumNames.TryParse(move.Move.ToString(), out MoveTutors tutor) => new MoveTutorShopItem(tutor) { Consumable = move.consumable },
        _ => null,
    };

    public string GetSaveData() => RecordJson.Write(new ShopSaveData
    {
        HealthCapQuantities = Changes(HealthCaps),
        BattleEquipQuantities = Changes(BattleEquips),
        ItemCapQuantities = Changes(ItemCaps),
        CaptureGemQuantities = Changes(CaptureGems),
        MoveTutorsQuantities = Changes(MoveTutors),
    });

    /// <summary>Empty or unreadable text changes nothing.</summary>
    public void LoadSaveData(string rawSaveData)
    {
        if (!RecordJson.TryRead(rawSaveData, out ShopSaveData? saved)) return;

        Restore(HealthCaps, saved.HealthCapQuantities);
        Restore(BattleEquips, saved.BattleEquipQuantities);
        Restore(ItemCaps, saved.ItemCapQuantities);
        Restore(CaptureGems, saved.CaptureGemQuantities);
        Restore(MoveTutors, saved.MoveTutorsQuantities);
    }

    static List<int> Changes(IEnumerable<ShopRow> rows) => [.. rows.Select(row => row.AdjustedQuantity)];

    static void Restore(IEnumerable<ShopRow> rows, List<int> changes) =>
        rows.ForEach((i, row) => row.AdjustedQuantity = changes.ElementAtOrDefault(i));
}
