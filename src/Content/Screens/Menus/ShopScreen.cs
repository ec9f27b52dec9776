using PonyTamer.Art.Icons;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Teams;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Teams.TeamPages;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Menus;

/// <summary>A shop: the bag's shelves at the left, the keeper, the price and the till at the right. It starts hidden and fills its parent.</summary>
public static class ShopScreen
{
    static readonly Color BuyVeil = Color.Black.WithAlpha(180 / 255f);

    public static UI_Shop Build()
    {
        Node price = PricePanel(out Price parts, out UI_Shop_Quantity quantity);
        Node cancelHint = Hint("X", UI_Shop.LeaveHint);
        Node page = Page("Shop",
            Box(Sprite.Solid, BuyVeil).Named("Veil").Cover(0).As(out Image veil),
            Body(
                BagScreen.Shelf(out BagScreen.Shelves shelves),
                Column(gap: 16,
                    Keeper(out TavikText title, out ClipPlayer icon),
                    BagScreen.Describe(out BagScreen.Details details, 120, price)).FillWidth().FillHeight()),
            Header("Shop", Till(out TavikText bank), TextButton("Leave", Palette.Danger).Sounding(UiSounds.Back).As(out Button leave)),
            Footer(Hint("Z", "Choose"), cancelHint, BagScreen.TabHint));

        var shop = page.Run(new UI_Shop
        {
            ItemBagMode = UI_PauseMenu_ItemBag.Mode.Shop,
            Links = BagScreen.Links(page, shelves, details, use: null),
            TitleText = title, ItemCostText = parts.Cost, BankBitsText = bank, BagShopButtonText = parts.ToggleText, BagShopButton = parts.Toggle,
            BuySellButtonObject = parts.Action.Node, BuySellButton = parts.Action, BuySellButtonText = parts.ActionText,
            QuantityBuySellButtonText = quantity.BuySellButtonText, QuantityText = parts.Held, ShopQuantity = quantity,
            SoldOutVeil = parts.SoldOut, CoinsImage = parts.Coin, Veil = veil, ShopIconAnimator = icon,
            CancelHintText = cancelHint.FindAll<TavikText>(includeInactive: true).Last(),
        }, leave);
        BagScreen.Wire(shop, shelves);
        parts.Toggle.Clicked += shop.OnToggleBuySell;
        parts.Action.Clicked += shop.OnTransaction;
        leave.Clicked += shop.OnExit;
        quantity.UpButton.Clicked += quantity.OnQuantityUp;
        quantity.DownButton.Clicked += quantity.OnQuantityDown;
        return shop;
    }

    static Node Keeper(out TavikText title, out ClipPlayer icon) => Row(gap: 24,
        HexFrame(null, Palette.Dusk, 124).With(Icon(null, 90).PinCenter().With(new ClipPlayer()).As(out icon)),
        Paragraph("", 36).AlignLeft().FillWidth().As(out title)).Padded(24, 10).FillWidth().Tall(150).On(Skin.Round, Palette.Indigo);

    static Node Till(out TavikText bank) => Row(gap: 12,
        Icon(BagIcons.BitsPouch, 64),
        Label("", TypeSize.Large).Heavy().Wide(240).AlignLeft().As(out bank)).Padded(20, 6).On(Skin.Round, Palette.Night);

    /// <summary>The price with the Buy or Sell button, the quantity selector that stands in for that button, and the way to the other mode.</summary>
    static Node PricePanel(out Price parts, out UI_Shop_Quantity quantity)
    {
        const float ToggleHeight = 168;
        Node selector = QuantitySelector(out quantity, out Button confirm, out Button cancel);
        Node cost = Group("Price",
            Row(gap: 14,
                Icon(BagIcons.Bits, 60).As(out Image coin),
                Label("", TypeSize.Large).Heavy().FillWidth().AlignLeft().As(out TavikText amount),
                Label("", TypeSize.Small, Palette.Mist).As(out TavikText held)).Fill(),
            // The veil only clears the price: the row's mark and the greyed "Sold Out!" button already say it, and a third
            // "Sold Out" between them would say it again.
            new Node("Sold out veil").As(out Node soldOut).Hidden()).FillWidth().Tall(64);
        // The quantity selector stands in for the buttons while it is open.
        Node actions = Group("Actions",
            Row(gap: 20,
                HexButton("Buy", Palette.Confirm).Named("Trade").Sized(340, 116).Sounding(UiSounds.Equip).As(out Button action).As(out TavikText actionText),
                Spring(),
                // Three lines, the middle one small: a larger type keeps that one readable.
                TextButton("", Palette.Blue).Named("Toggle").Sized(230, ToggleHeight).Set<Label>(label => label.Block.MaxSize = label.Block.Size = 46)
                    .As(out Button toggle).As(out TavikText toggleText)).Fill(),
            selector).FillWidth().Tall(ToggleHeight);
        confirm.Clicked += quantity.OnTransaction;
        cancel.Clicked += quantity.OnExit;
        parts = new Price(amount, held, coin, soldOut, action, actionText, toggle, toggleText);
        return Column(gap: 8, cost, actions).FillWidth();
    }

    static Node QuantitySelector(out UI_Shop_Quantity quantity, out Button confirm, out Button cancel)
    {
        // Tight enough that the count, the held badge and both buttons stay on the panel in buy mode.
        Node selector = Row(gap: 8,
            IconButton("Fewer", Skin.Minus).As(out Button down),
            Label("1", TypeSize.Heading).Heavy().Wide(70).As(out TavikText number),
            IconButton("More", Skin.Plus).As(out Button up),
            Badge("", Palette.Indigo).As(out Node inventory).As(out TavikText inventoryText),
            Spring(),
            HexButton("Buy", Palette.Confirm).Named("Confirm").Sized(200, 100).Sounding(UiSounds.Equip).As(out confirm).As(out TavikText confirmText),
            IconButton("Cancel", Skin.Cross, Palette.Danger).Sounding(UiSounds.Back).As(out cancel))
            .Named("Quantity").Padded(16, 8).Cover(0).On(TeamSkin.Plain, Color.White).As(out Image background).Hidden();
        quantity = selector.Add(new UI_Shop_Quantity
        {
            UpButton = up, DownButton = down, ConfirmButton = confirm, QuantityText = number, BuySellButtonText = confirmText, InventoryText = inventoryText,
            InventoryBox = inventory, BackgroundImage = background,
        });
        return selector;
    }

    sealed record Price(TavikText Cost, TavikText Held, Image Coin, Node SoldOut, Button Action, TavikText ActionText, Button Toggle, TavikText ToggleText);
}
