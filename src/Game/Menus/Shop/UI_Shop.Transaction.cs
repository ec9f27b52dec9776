namespace PonyTamer.Game.Menus.Shop;

// One purchase or sale, from the choice of how many to the till's last number.
public sealed partial class UI_Shop
{
    public IEnumerator PlayTransaction(bool isBuying, ShopConfiguration.ShopItem row)
    {
        BuySellButton.Interactable = false;
        int quantity = 1;
        int max = GetQuantity(row);
        int held = row.GetInventoryQuantity(Tamer);
        int unit = isBuying ? row.Price : row.SellAmount;

        if (max != 1)
        {
            bool chosen = false, left = false;
            BuySellButtonObject.Active = false;
            ShopQuantity.ShowQuantitySelector(max, held, isBuying,
                onQuantityChange: count => ItemCostText.Text = $"<gold>{count * unit} bits",
                onTransaction: count =>
                {
                    (quantity, chosen) = (count, true);
                    CloseSelector();
                },
                onExit: () =>
                {
                    ItemCostText.Text = $"<gold>{unit} bits";
                    CloseSelector();
                    left = true;
                });
            yield return Wait.Until(() => chosen || left);
            if (left)
            {
                BuySellButton.Interactable = true;
                yield break;
            }
        }

        int total = quantity * unit;
        Dialogue? thanks = isBuying ? shopConfiguration.BuyThanks : shopConfiguration.SellThanks;
        Say(thanks);
        ShouldResetText = false;

        int start = Tamer.bitsTotal;
        // A purchase never costs more than the bits held, so only a sale can run into the purse's limit.
        int end = Math.Clamp(isBuying ? start - total : start + total, 0, Globals.MAX_MONEY);
        yield return CoroutineUtility.RouletteNumbers(start, end, bits => BankBitsText.Text = $"<blink_gold>{bits}");
        BankBitsText.Text = $"<blink_gold>{end}";
        Tamer.bitsTotal = end;

        if (isBuying) row.AddToInventory(Tamer, quantity);
        else
        {
            row.RemoveFromInventory(Tamer, quantity);
            if (QuantityText.Node.Active) QuantityText.Text = $"x{row.GetInventoryQuantity(Tamer)}";
        }
        ShowHeldCount();
        KeepKeysOnTrade(isBuying, row);
    }

    // Bought or sold by the keys, the ring stays on the trade button while it can trade the same item again, so that one
    // more press buys or sells one more. Sold out, too pricey, or the last one sold: it goes to the row, as after a refill.
    void KeepKeysOnTrade(bool isBuying, ShopConfiguration.ShopItem row)
    {
        bool byKeys = BuySellButton.IsFocused;
        tradeKeepsKeys = byKeys && !isBuying && row.GetInventoryQuantity(Tamer) > 0;
        RefreshUIIfNeeded();
        if (byKeys && isBuying && !BuySellButton.IsUsable && selectedItem?.btn_Button is { IsUsable: true } listed) listed.Focus();
    }

    void CloseSelector()
    {
        Control? focused = ShopQuantity.Node.FindAll<Control>().FirstOrDefault(control => control.IsFocused);
        bool byPointer = focused is { IsHovered: true };
        ShopQuantity.HideQuantitySelector();
        BuySellButtonObject.Active = true;
        // Keys go back to the button that opened the selector. After a click the pointer already lights what it is over,
        // and a ring on the trade button as well would show two buttons chosen at once.
        if (byPointer) UiEvents.Shared.ClearFocus();
        else if (focused is not null) BuySellButton.Focus();
    }
}
