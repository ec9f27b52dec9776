namespace PonyTamer.Game.Menus.Shop;

// The rows of a shop.
public sealed partial class ShopConfiguration
{
    /// <summary>A row as the shop screen sees it: the real price and the stock that is left.</summary>
    public interface ShopItem
    {
        int Price { get; }
        int SellAmount { get; }
        int Quantity { get; }

        /// <summary>The player buys.</summary>
        void AddToInventory(PlayerCache playerCache, int quantity);

        /// <summary>The player sells.</summary>
        void RemoveFromInventory(PlayerCache playerCache, int quantity);

        int GetInventoryQuantity(PlayerCache playerCache);
        bool GetCanPurchaseMoreOfItem(PlayerCache playerCache);
        bool IsOneOfAkind();
        bool IsUnlocked();

        /// <summary>The most of this kind that the bag holds.</summary>
        int MaxHeld { get; }
    }

    /// <summary>A row as it is authored.</summary>
    public abstract class ShopRow : ShopItem
    {
        const int Unlimited = -1;
        const int UnlimitedStock = 1000000;

        // These three are the values as authored. The shop reads the real price, sell amount and stock through ShopItem's
        // members of the same names, which a row implements explicitly so that both keep their names.

        /// <summary>Negative takes the catalogue's buy worth.</summary>
        public int Price = -1;
        /// <summary>Negative takes the catalogue's sell worth.</summary>
        public int SellAmount = -1;
        /// <summary>The stock at the start of an adventure; -1 never runs out.</summary>
        public int Quantity = Unlimited;
        public string UnlockedByEvent = "None";

        /// <summary>The change of stock since the adventure began.</summary>
        public int AdjustedQuantity
        {
            get;
            set
            {
                field = value;
                if (value == 0) traded.Remove(this);
                else traded.Add(this);
            }
        }

        int ShopItem.Price => GetCalculatedPrice();
        int ShopItem.SellAmount => GetCalculatedSellAmount();
        /// <summary>A saved change can outgrow a shelf that has since been made smaller; the shelf is then empty, never below.</summary>
        int ShopItem.Quantity => Quantity == Unlimited ? UnlimitedStock : Math.Max(0, Quantity + AdjustedQuantity);

        protected abstract (int Buy, int Sell) Worth { get; }

        public int GetCalculatedPrice() => Price < 0 ? Worth.Buy : Price;

        public int GetCalculatedSellAmount() => SellAmount < 0 ? Worth.Sell : SellAmount;

        public bool IsUnlocked() => UnlockedByEvent is "" or "None" || AchievementManager.Shared.GetCompletedEvent(UnlockedByEvent);

        public void AddToInventory(PlayerCache playerCache, int quantity)
        {
            if (quantity != Unlimited) AdjustedQuantity -= quantity;
            Give(playerCache, quantity);
        }

        public void RemoveFromInventory(PlayerCache playerCache, int quantity)
        {
            if (quantity != Unlimited) AdjustedQuantity += quantity;
            Take(playerCache, quantity);
        }

        public abstract int GetInventoryQuantity(PlayerCache playerCache);

        public virtual bool GetCanPurchaseMoreOfItem(PlayerCache playerCache) => true;

        public abstract bool IsOneOfAkind();

        public abstract int MaxHeld { get; }

        /// <summary>The catalogue record that the shop's list shows for this row.</summary>
        public abstract IUIItemDisplayable? GetRecord();

        /// <summary>The item's enumeration name.</summary>
        public abstract string GetGroupName();

        /// <summary>Puts the authored values back as they were before anything was set.</summary>
        public void ResetData()
        {
            (Price, SellAmount, Quantity, UnlockedByEvent) = (-1, -1, Unlimited, "None");
        }

        internal void GiveAuthoredQuantity(PlayerCache playerCache) => Give(playerCache, Quantity == Unlimited ? UnlimitedStock : Quantity);

        protected abstract void Give(PlayerCache playerCache, int quantity);

        protected abstract void Take(PlayerCache playerCache, int quantity);
    }

    public abstract class ShopItem<T>(T item) : ShopRow where T : struct, Enum
    {
        public T Item { get; } = item;

        public override string GetGroupName() => Item.ToString();

        protected override (int Buy, int Sell) Worth => Record is { } record ? (record.BuyWorth, record.SellWorth) : default;

        protected virtual ItemRecord? Record => null;

        public override bool IsOneOfAkind() => Record?.IsUnique ?? true;

        public override IUIItemDisplayable? GetRecord() => Record;
    }

    public sealed class HealthCapShopItem(HealthCaps item) : ShopItem<HealthCaps>(item)
    {
        public override int MaxHeld => Globals.MAX_ITEMS_HEALTHCAPS;

        protected override ItemRecord? Record => DataManager.shared.GetHealthCapsData(Item);

        public override int GetInventoryQuantity(PlayerCache playerCache) => playerCache.GetInventoryAmmount(Item);
        protected override void Give(PlayerCache playerCache, int quantity) => playerCache.AddToInventory(Item, quantity);
        protected override void Take(PlayerCache playerCache, int quantity) => playerCache.RemoveFromInventory(Item, quantity);
    }

    public sealed class BattleEquipShopItem(BattleEquips item) : ShopItem<BattleEquips>(item)
    {
        public override int MaxHeld => Globals.MAX_ITEMS_BATTLEEQUIP;

        protected override ItemRecord? Record => DataManager.shared.GetBattleEquipsData(Item);

        public override bool GetCanPurchaseMoreOfItem(PlayerCache playerCache) => GetInventoryQuantity(playerCache) == 0;
        public override int GetInventoryQuantity(PlayerCache playerCache) => playerCache.GetInventoryAmmount(Item);
        protected override void Give(PlayerCache playerCache, int quantity) => playerCache.AddToInventory(Item, quantity);
        protected override void Take(PlayerCache playerCache, int quantity) => playerCache.RemoveFromInventory(Item, quantity);
    }

    public sealed class BasicShopItem(ItemCapsules item) : ShopItem<ItemCapsules>(item)
    {
        public override int MaxHeld => Globals.MAX_ITEMS_ITEMCAPS;

        protected override ItemRecord? Record => DataManager.shared.GetItemCapsData(Item);

        public override bool GetCanPurchaseMoreOfItem(PlayerCache playerCache) =>
            Item == ItemCapsules.Jewel_Berry || GetInventoryQuantity(playerCache) == 0;

        public override int GetInventoryQuantity(PlayerCache playerCache) => playerCache.GetInventoryAmmount(Item);
        protected override void Give(PlayerCache playerCache, int quantity) => playerCache.AddToInventory(Item, quantity);
        protected override void Take(PlayerCache playerCache, int quantity) => playerCache.RemoveFromInventory(Item, quantity);
    }

    public sealed class CaptureGemShopItem(CaptureGems item) : ShopItem<CaptureGems>(item)
    {
        public override int MaxHeld => Globals.MAX_ITEMS_CAPTUREGEMS;

        protected override ItemRecord? Record => DataManager.shared.GetCaptureGemData(Item);

        public override int GetInventoryQuantity(PlayerCache playerCache) => playerCache.GetInventoryAmmount(Item);
        protected override void Give(PlayerCache playerCache, int quantity) => playerCache.AddToInventory(Item, quantity);
        protected override void Take(PlayerCache playerCache, int quantity) => playerCache.RemoveFromInventory(Item, quantity);
    }

    public sealed class MoveTutorShopItem(MoveTutors item) : ShopItem<MoveTutors>(item)
    {
        /// <summary>The row sells single-use tutors.</summary>
        public bool Consumable;

        protected override (int Buy, int Sell) Worth => DataManager.shared.GetMoveTutorData(Item) switch
        {
            null => default,
            var move when Consumable => (move.MoveTutorMini_BuyWorth, move.MoveTUtorMini_SellWorht),
            var move => (move.MoveTutor_BuyWorth, move.MoveTUtor_SellWorht),
        };

        public override bool IsOneOfAkind() => !Consumable;

        public override IUIItemDisplayable? GetRecord() => DataManager.shared.GetMoveTutorData(Item) is { } move ? Single(move) : null;

        Moves_Data Single(Moves_Data move)
        {
            move.consumable = Consumable;
            return move;
        }
        public override int MaxHeld => Globals.MAX_ITEMS_MOVETUTOR;
        public override int GetInventoryQuantity(PlayerCache playerCache) => playerCache.GetInventoryAmmount(Item, Consumable);
        protected override void Give(PlayerCache playerCache, int quantity) => playerCache.AddToInventory(Item, quantity, Consumable);
        protected override void Take(PlayerCache playerCache, int quantity) => playerCache.RemoveFromInventory(Item, quantity, Consumable);
    }
}
