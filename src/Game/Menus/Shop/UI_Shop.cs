namespace PonyTamer.Game.Menus.Shop;

/// <summary>A shop: the bag's screen with a shop's shelves in place of the bag, a way to sell from the bag, and a till.</summary>
public sealed partial class UI_Shop : UI_PauseMenu_ItemBag, IFrame
{
    /// <summary>What X does from the list, and from the trade button or the quantity selector, which it steps back from.</summary>
    public const string LeaveHint = "Leave", BackHint = "Back";

    public delegate void ShopDidExit(UI_Shop shop);

    const float BuyVeilAlpha = 180 / 255f, SellVeilAlpha = 210 / 255f;
    const float FadedLabel = 0.5f;

    public ShopConfiguration shopConfiguration = new();
    public required TavikText TitleText, ItemCostText, BankBitsText, BagShopButtonText, BuySellButtonText, QuantityBuySellButtonText, QuantityText;
    public required Button BagShopButton, BuySellButton;
    public required Node BuySellButtonObject, SoldOutVeil;
    public required UI_Shop_Quantity ShopQuantity;
    public required Image CoinsImage, Veil;
    public required ClipPlayer ShopIconAnimator;
    /// <summary>The footer's word for X, which follows the level that X steps back from.</summary>
    public required TavikText CancelHintText;
    public SpriteClip? BuyModeAnimation, BuyModePurchaseAnimation, SellModeAnimation;
    public bool IsShopMode = true;
    public ShopConfiguration.ShopItem? shopItem;
    public ShopDidExit? OnShopExit;
    public bool ShouldResetText = true;

    Routine transaction = Routine.Done;
    bool tradeKeepsKeys;

    public bool IsTrading => !transaction.IsDone;

    public void OnFrame() => CancelHintText.Text = ShopQuantity.Node.Active || BuySellButton.IsFocused ? BackHint : LeaveHint;

    public void SetShopExit(ShopDidExit? shopDidExit) => OnShopExit = shopDidExit;

    /// <summary>
    /// Showing the view opens the bag at its first page, with the ring on its first row. It opens as a talk closes: a press
    /// that still comes at the talk's beat leaves the ring where it is, so that the same keys buy the same on every visit.
    /// </summary>
    public void OnShowShop()
    {
        view.Show();
        TavikInputManager.Shared.RestActIfPressingOn();
    }

    public void SetShopConfiguration(ShopConfiguration configuration)
    {
        shopConfiguration = configuration;
        StartingDisplayPage = configuration.DefaultShopCategory;
        (BuyModeAnimation, BuyModePurchaseAnimation, SellModeAnimation) =
            (configuration.BuyModeAnimation, configuration.BuyModePurchaseAnimation, configuration.SellModeAnimation);
        IsShopMode = true;
        // A shop left while selling opens again on its shelves, veiled as it is for buying.
        Veil.Color = Color.Black.WithAlpha(BuyVeilAlpha);
        selectedItem?.DeSelectItem();
        selectedItem = null;
        shopItem = null;
        UpdateButtonState();
        ShowDefaultDisplay();
        UpdateUI();
    }

    // A shop may sell one tutor both as a Mini and for good; each form is counted, and sells out, by its own row.
    public override int GetItemCount(IUIItemDisplayable itemData, bool consumable) => IsShopMode
        ? shopConfiguration.FindRow(itemData, matchForm: true)?.Quantity ?? 0
        : base.GetItemCount(itemData, consumable);

    public override bool GetShouldShowSoldOut() => IsShopMode;

    public override bool GetItemIsSoldOut(IUIItemDisplayable itemData) =>
        IsShopMode && shopConfiguration.FindRow(itemData, matchForm: true) is { Quantity: 0 };

    public override void UpdateButtonState()
    {
        base.UpdateButtonState();
        bool canSell = CanSellAnything();
        BagShopButton.Interactable = canSell;
        BagShopButtonText.Alpha = canSell ? 1 : FadedLabel;
    }

    public override void ShowDefaultDisplay()
    {
        if (!IsShopMode)
        {
            base.ShowDefaultDisplay();
            return;
        }
        CurrentPage = shopConfiguration.DefaultShopCategory;
        RefreshUI();
    }

    public override List<IUIItemDisplayable> GetHealthCaps() => IsShopMode ? Shelf(Page.HealthCaps) : Sellable(base.GetHealthCaps());

    public override List<IUIItemDisplayable> GetBattleEquips() => IsShopMode ? Shelf(Page.BattleEquips) : Sellable(base.GetBattleEquips());

    public override List<IUIItemDisplayable> GetMoveTutors() => IsShopMode ? Shelf(Page.MoveTutors) : Sellable(base.GetMoveTutors());

    public override List<IUIItemDisplayable> GetItemCaps() => IsShopMode ? Shelf(Page.BasicItems) : Sellable(base.GetItemCaps());

    public override List<IUIItemDisplayable> GetCaptureGems() => IsShopMode ? Shelf(Page.CaptureGems) : Sellable(base.GetCaptureGems());

    public override bool GetHealthCapsEnabled() => Offers(Page.HealthCaps, GetHealthCaps);

    public override bool GetBattleEquipsEnabled() => Offers(Page.BattleEquips, GetBattleEquips);

    public override bool GetMoveTutorsEnabled() => Offers(Page.MoveTutors, GetMoveTutors);

    public override bool GetItemCapsEnabled() => Offers(Page.BasicItems, GetItemCaps);

    public override bool GetCaptureGemsEnabled() => Offers(Page.CaptureGems, GetCaptureGems);

    public override void Item_Selected(UIp_Btn_ListedItem selected, IUIItemDisplayable? displayItem)
    {
        CloseQuantitySelector();
        if (IsShopMode) ShopIconAnimator.Play(BuyModeAnimation);
        base.Item_Selected(selected, displayItem);
        shopItem = displayItem is null ? null : shopConfiguration.FindRow(displayItem, matchForm: true) ?? ShopConfiguration.NewRowFor(displayItem);
        UpdateUI();
    }

    public override void OnCategoryChange()
    {
        CloseQuantitySelector();
        ShouldResetText = true;
        BuySellButtonObject.Active = true;
        ShopQuantity.HideQuantitySelector();
    }

    public override void UpdateThemedSprite(Sprite? themeSprite) => ShopQuantity.SetQuantitySelectBackgroundSprite(themeSprite);

    protected override Button? RowAction => BuySellButton;

    protected override bool KeepsFocusOverRefill()
    {
        bool keeps = tradeKeepsKeys && BuySellButton.IsFocused;
        tradeKeepsKeys = false;
        return keeps;
    }

    // Selling, the line beside the price counts what the bag holds, at any number: a badge by the icon would say it again.
    protected override bool ShowsHeldBadge(int held) => IsShopMode && base.ShowsHeldBadge(held);

    /// <summary>A button that is switched off is not pressed, whatever key reaches it.</summary>
    public override void OnAct(Node? selectedObject)
    {
        if (!RingsSelectedRow() && selectedObject?.Get<Button>() is { Interactable: true } button) button.Click();
    }

    public override void OnUpPressed()
    {
        if (!RingsSelectedRow()) base.OnUpPressed();
    }

    public override void OnDownPressed()
    {
        if (!RingsSelectedRow()) base.OnDownPressed();
    }

    public override void OnLeftPressed()
    {
        if (!RingsSelectedRow()) base.OnLeftPressed();
    }

    public override void OnRightPressed()
    {
        if (!RingsSelectedRow()) base.OnRightPressed();
    }

    /// <summary>
    /// With nothing chosen, as after the pointer has closed the quantity selector, a key puts the ring back on the selected
    /// row and does nothing more, so that the keys go on from the row that the panel describes.
    /// </summary>
    bool RingsSelectedRow()
    {
        if (UiEvents.Shared.FocusedControl is { IsUsable: true }) return false;
        Control? row = selectedItem?.btn_Button is { IsUsable: true } selected ? selected : ListedRows.FirstOrDefault(listed => listed.btn_Button.IsUsable)?.btn_Button;
        UiEvents.Shared.Focus(row ?? view.FirstFocus);
        return true;
    }

    public void OnToggleBuySell()
    {
        ShouldResetText = true;
        IsShopMode = !IsShopMode;
        UpdateButtonState();
        if (IsShopMode)
        {
            ShopIconAnimator.Play(BuyModeAnimation);
            Veil.Color = Color.Black.WithAlpha(BuyVeilAlpha);
            View_Show();
        }
        else
        {
            ShopIconAnimator.Play(SellModeAnimation);
            Veil.Color = Color.Black.WithAlpha(SellVeilAlpha);
            UpdateUIForCurrentSellState(false);
        }
    }

    public void OnTransaction()
    {
        // One at a time: a second sale started from the same total would undo the first one's charge.
        if (IsTrading || shopItem is not { } row || !CanTrade(row)) return;
        if (IsShopMode) ShopIconAnimator.Play(BuyModePurchaseAnimation);
        transaction = StartRoutine(PlayTransaction(IsShopMode, row));
    }

    /// <summary>While the quantity is being chosen, leaving only closes the selector.</summary>
    public void OnExit()
    {
        if (CloseQuantitySelector() || IsTrading) return;
        ShouldResetText = true;
        view.Hide();
        OnShopExit?.Invoke(this);
    }

    public void UpdateUI()
    {
        if (shopItem is not { } row) return;
        Dialogue? prompt = IsShopMode ? shopConfiguration.BuyPrompt : shopConfiguration.SellPrompt;
        if (ShouldResetText) Say(prompt);
        ShouldResetText = false;

        int amount = IsShopMode ? row.Price : row.SellAmount;
        if (selectedItem?.GetIsSoldOut() == true)
        {
            SoldOutVeil.Active = true;
            CoinsImage.Node.Active = false;
            ItemCostText.Text = "";
            BuySellButtonText.Text = "Sold Out!";
            BuySellButton.Interactable = false;
        }
        else
        {
            SoldOutVeil.Active = false;
            CoinsImage.Node.Active = true;
            bool affordable = CanTrade(row);
            ItemCostText.Text = $"{(affordable ? "<gold>" : "<red>")}{amount} bits";
            BuySellButtonText.Text = IsShopMode ? affordable ? "Buy" : "Too Pricey!" : "Sell";
            BuySellButton.Interactable = affordable;
        }
        BankBitsText.Text = $"<blink_gold>{Tamer.bitsTotal}";
        QuantityBuySellButtonText.Text = BuySellButtonText.Text;
        BagShopButtonText.Text = IsShopMode ? "Sell\n<size=60%>from\n<size=100%>Bag" : "Buy\n<size=60%>from\n<size=100%>Shop";
        QuantityText.Node.Active = !IsShopMode && !row.IsOneOfAkind();
        QuantityText.Text = $"x{row.GetInventoryQuantity(Tamer)}";
    }

    /// <summary>The most that can change hands at once: what is held when selling; when buying, what is in stock, fits in the bag and can be paid for.</summary>
    public int GetQuantity(ShopConfiguration.ShopItem row)
    {
        // The bag's own limit for the kind rather than 99 for all: it holds only nine of a tutor, and a larger count
        // would be paid for in full.
        int held = row.GetInventoryQuantity(Tamer);
        if (!IsShopMode) return held;
        int room = row.MaxHeld - held;
        int payable = row.Price >= 1 ? Tamer.bitsTotal / row.Price : room;
        return Math.Max(0, Math.Min(row.Quantity, Math.Min(room, payable)));
    }

    public void UpdateUIForCurrentSellState(bool reloadCurrentPageIfPossible)
    {
        if (reloadCurrentPageIfPossible && GetPageEnabled(CurrentPage))
        {
            RefreshUIKeepingSelection();
            return;
        }
        foreach (BagTab tab in Tabs)
        {
            if (GetPageEnabled(tab.Page))
            {
                CurrentPage = tab.Page;
                RefreshUI();
                return;
            }
        }
        OnToggleBuySell();
    }

    public void RefreshUIIfNeeded()
    {
        UpdateButtonState();
        if (IsShopMode)
        {
            if (shopItem is { } row) selectedItem?.SetIsSoldOut(row.Quantity == 0 || !row.GetCanPurchaseMoreOfItem(Tamer));
            UpdateUI();
            return;
        }
        if (shopItem?.GetInventoryQuantity(Tamer) == 0) RefreshUIKeepingSelection();
        UpdateUIForCurrentSellState(true);
        // Drawing the page again is no change of page: the keeper's thanks stay until the player picks another page. Back in
        // buy mode, after the last sale, the keeper asks what to buy.
        if (!IsShopMode) ShouldResetText = false;
    }

    /// <summary>Choosing another item or page while the quantity is being chosen calls the purchase off.</summary>
    bool CloseQuantitySelector()
    {
        if (!ShopQuantity.Node.Active) return false;
        ShopQuantity.OnExit();
        return true;
    }

    bool CanTrade(ShopConfiguration.ShopItem row)
    {
        if (selectedItem?.GetIsSoldOut() == true) return false;
        return IsShopMode ? GetQuantity(row) > 0 && Tamer.bitsTotal >= row.Price : row.GetInventoryQuantity(Tamer) > 0;
    }

    bool CanSellAnything() =>
        Sellable(base.GetItemCaps()).Count > 0 || Sellable(base.GetBattleEquips()).Count > 0 || Sellable(base.GetMoveTutors()).Count > 0
        || Sellable(base.GetHealthCaps()).Count > 0 || Sellable(base.GetCaptureGems()).Count > 0;

    bool Offers(Page page, Func<List<IUIItemDisplayable>> records) =>
        IsShopMode ? shopConfiguration.RowsOf(page).Any(row => row.IsUnlocked()) : records().Count > 0;

    List<IUIItemDisplayable> Shelf(Page page)
    {
        List<IUIItemDisplayable> records = [];
        foreach (ShopConfiguration.ShopRow row in shopConfiguration.RowsOf(page))
        {
            if (row.IsUnlocked() && row.GetRecord() is { } record) records.Add(record);
        }
        return records;
    }

    static List<IUIItemDisplayable> Sellable(List<IUIItemDisplayable> held) => held.FindAll(record => SellWorth(record) >= 0);

    static int SellWorth(IUIItemDisplayable record) => record switch
    {
        Moves_Data { consumable: true } move => move.MoveTUtorMini_SellWorht,
        Moves_Data move => move.MoveTUtor_SellWorht,
        ItemRecord item => item.SellWorth,
        _ => -1,
    };

    void Say(Dialogue? line)
    {
        string text = line?.GetText() ?? "";
        if (text == TitleText.Text) return;
        if (line?.Cache is { } cache) TitleText.ReadDelay = cache.ReadSpeed;
        TitleText.Text = text;
    }
}
