namespace PonyTamer.Game.Menus;

/// <summary>One shop: what its keeper says and what is on its shelves. A new adventure's starting bag is one too.</summary>
public sealed partial class ShopConfiguration
{
    /// <summary>The rows of any shop that the current adventure has traded with.</summary>
    static readonly HashSet<ShopRow> traded = [];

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

    /// <summary>Hands over every row's authored quantity and leaves the shelves as they are.</summary>
    public void GiveEverythingTo(PlayerCache playerCache)
    {
        ShopRow[] rows = [.. CaptureGems, .. MoveTutors, .. HealthCaps, .. BattleEquips, .. ItemCaps];
        foreach (var row in rows) row.GiveAuthoredQuantity(playerCache);
    }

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
