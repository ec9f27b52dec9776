namespace PonyTamer.Game.Menus.Shop;

/// <summary>Picks how many to buy or sell, wrapping round at either end.</summary>
public sealed class UI_Shop_Quantity : Component
{
    const int MostAtOnce = 99;

    public required Button UpButton, DownButton;
    /// <summary>Takes the count shown: the button the keys start on, so that a second Z buys one.</summary>
    public required Button ConfirmButton;
    public required TavikText QuantityText, BuySellButtonText, InventoryText;
    /// <summary>The box around <see cref="InventoryText"/>, shown only when buying.</summary>
    public required Node InventoryBox;
    public required Image BackgroundImage;
    public Action<int>? onQuantityChange, onTransaction;
    public Action? onExit;
    public int MaxQuantity = 1;
    public int CurrentQuantity = 1;
    public Sprite? DefaultBackgroundSprite;

    public void ShowQuantitySelector(int maxQuantity, int inventoryQuantity, bool isBuyMode, Action<int> onQuantityChange, Action<int> onTransaction, Action onExit)
    {
        (this.onQuantityChange, this.onTransaction, this.onExit) = (onQuantityChange, onTransaction, onExit);
        MaxQuantity = Math.Min(maxQuantity, MostAtOnce);
        BuySellButtonText.Text = isBuyMode ? "Buy" : "Sell";
        InventoryBox.Active = isBuyMode;
        InventoryText.Text = $"You Have: {inventoryQuantity}";
        CurrentQuantity = 1;
        QuantityText.Text = "1";
        Node.Active = true;
        // The ring starts on the count as it stands: a quick Z meant to confirm must never raise it.
        ConfirmButton.Focus();
    }

    public void HideQuantitySelector() => Node.Active = false;

    public void OnQuantityUp() => SetQuantity(CurrentQuantity >= MaxQuantity ? 1 : CurrentQuantity + 1);

    public void OnQuantityDown() => SetQuantity(CurrentQuantity <= 1 ? MaxQuantity : CurrentQuantity - 1);

    public void OnTransaction() => onTransaction?.Invoke(CurrentQuantity);

    public void OnExit() => onExit?.Invoke();

    public void SetQuantitySelectBackgroundSprite(Sprite? sprite) => BackgroundImage.Sprite = sprite;

    [Kept]
    public void ClearBackgroundImage() => BackgroundImage.Sprite = DefaultBackgroundSprite;

    protected override void OnCreated() => DefaultBackgroundSprite = BackgroundImage.Sprite;

    void SetQuantity(int quantity)
    {
        CurrentQuantity = quantity;
        QuantityText.Text = $"{quantity}";
        onQuantityChange?.Invoke(quantity);
    }
}
