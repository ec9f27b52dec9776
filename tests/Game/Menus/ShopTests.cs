/*
 * Tests buying and selling in the shop: the bits and items exchanged, the limits on a trade, where
 * the focus goes, and how stock is saved. Most tests build a small ShopConfiguration, set the
 * tamer's bits and bag, and then call Open, which waits until the shop is up. A trade goes
 * straight through when only one can be traded; otherwise a count panel comes first and must be
 * confirmed. Trades run over several frames, so tests wait for Shop.IsTrading to clear before they
 * read the results. Stock changes live on the rows, so reopening the same configuration carries
 * them on.
 */
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Content.World;
using PonyTamer.Tests.Game.Overworld;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Tests.Game.Menus;

public sealed class ShopTests : RambleTest
{
    const int StartingBits = 2000;

    // Each row buys back at its price, so the bits spent must always match the items gained.
    static ShopConfiguration EvenStore() => new()
    {
        HealthCaps = [new(HealthCaps.Medic_Oats) { Price = 100, SellAmount = 100, Quantity = 5 }],
        CaptureGems = [new(CaptureGems.Capture_Gem) { Price = 10, SellAmount = 10 }],
        BattleEquips = [new(BattleEquips.Aviators) { Price = 300, SellAmount = 300, Quantity = 1 }],
        ItemCaps = [new(ItemCapsules.Jewel_Berry) { Price = 20, SellAmount = 20 }],
        MoveTutors = [new(MoveTutors.Aqua_Pulse) { Consumable = true, Price = 50, SellAmount = 50 }],
    };

    static PlayerCache Tamer => Globals.player1;

    UI_Shop Shop => Rambler.World.Shop;

    /// <summary>
    /// Checks a balance rather than single trades: whatever the random input does, bits lost must
    /// equal items gained times their price. With 2 oats at 100 and 3 gems at 10, spent is 230 and
    /// 1770 of the 2000 bits must remain.
    /// </summary>
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void No_run_of_presses_changes_bits_and_items_by_amounts_that_disagree(int seed)
    {
        ShopConfiguration store = EvenStore();
        ShopConfiguration.ShopRow[] rows = [.. store.HealthCaps, .. store.CaptureGems, .. store.BattleEquips, .. store.ItemCaps, .. store.MoveTutors];
        ClearBag();
        Tamer.bitsTotal = StartingBits;
        // The counts are taken before the shop opens, in the same order as rows, because the sums
        // below pair them by index.
        int[] before = [.. rows.Select(row => row.GetInventoryQuantity(Tamer))];
        Open(store);

        var random = new Random(seed);
        Key[] keys = [Key.Z, Key.Z, Key.X, Key.Tab, Key.Up, Key.Down, Key.Left, Key.Right];
        for (int step = 0; step < 160; step++)
        {
            // Anything clickable on the screen may be chosen, and a key is pressed instead when
            // there is nothing to click.
            var controls = Driver.Clickables().ToList();
            if (random.Next(2) == 0 && controls.Count > 0) Driver.Click(controls[random.Next(controls.Count)].Control);
            else Driver.Press(keys[random.Next(keys.Length)]);
            // A wait of 1 to 11 frames lets input land at uneven moments, including while a trade
            // or a change of page is still under way.
            Driver.Frames(random.Next(1, 12));
            // The same store is opened again after X or Leave, so its stock changes add up over
            // the whole run, as the check on AdjustedQuantity needs.
            if (!Shop.view.IsOpen) Open(store);
            Assert.InRange(Tamer.bitsTotal, 0, Globals.MAX_MONEY);
        }
        Driver.Until(() => !Shop.IsTrading);

        // Items sold count as negative spending, which holds only because EvenStore buys back at
        // the selling price.
        int spent = rows.Select((row, i) => (row.GetInventoryQuantity(Tamer) - before[i]) * row.Price).Sum();
        Assert.Equal(StartingBits - spent, Tamer.bitsTotal);
        foreach ((ShopConfiguration.ShopRow row, int i) in rows.Select((row, i) => (row, i)))
        {
            int gained = row.GetInventoryQuantity(Tamer) - before[i];
            // AdjustedQuantity is the shelf's change since it was stocked: buying two leaves -2,
            // and selling one of them back leaves -1.
            Assert.Equal(-gained, row.AdjustedQuantity);
            Assert.InRange(row.GetInventoryQuantity(Tamer), 0, row.MaxHeld);
        }
    }

    [Fact]
    public void Pressing_Act_on_a_purchase_it_cannot_pay_for_or_twice_in_a_row_charges_once_at_most()
    {
        var store = new ShopConfiguration { BattleEquips = [new(BattleEquips.Aviators) { Price = 300, Quantity = 1 }] };
        // One bit short of the price, so the press must change nothing.
        Tamer.bitsTotal = 299;
        Open(store);
        FocusTrade();
        Assert.True(Driver.Sees("Too Pricey!"));
        Driver.Press(Key.Z);
        // Nothing is expected to happen, so there is no state to wait for; a full second gives a
        // wrong charge time to show.
        Driver.Seconds(1);
        Assert.Equal((299, 0), (Tamer.bitsTotal, Tamer.GetInventoryAmmount(BattleEquips.Aviators)));

        // 650 would pay for two at 300, so a second charge would show as 50 bits left instead of
        // 350.
        Tamer.bitsTotal = 650;
        Close();
        Open(store);
        FocusTrade();
        Driver.Press(Key.Z);
        // The second press follows with no wait between, so it can arrive while the first purchase
        // is still being carried out.
        Driver.Press(Key.Z);
        Driver.Seconds(1);
        Assert.Equal((350, 1), (Tamer.bitsTotal, Tamer.GetInventoryAmmount(BattleEquips.Aviators)));
        Assert.True(Driver.Sees("Sold Out!"));
    }

    /// <summary>
    /// The answer is the smallest of three limits: room in the bag up to 99, bits divided by price
    /// and rounded down, and stock, where -1 sets no limit. With 97 held, the room is 2 although
    /// 50000 bits would pay for 500.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 50000, 99)]    // unlimited stock: only the bag's room
    [InlineData(-1, 97, 50000, 2)]
    [InlineData(-1, 0, 350, 3)]       // only what the bits pay for
    [InlineData(4, 0, 5000, 4)]       // only what is in stock
    public void How_many_can_be_bought_at_once(int stock, int held, int bits, int most)
    {
        var store = new ShopConfiguration { HealthCaps = [new(HealthCaps.Medic_Oats) { Price = 100, Quantity = stock }] };
        Tamer.AddToInventory(HealthCaps.Medic_Oats, held);
        Tamer.bitsTotal = bits;
        Open(store);
        Assert.Equal(most, Shop.GetQuantity(store.HealthCaps[0]));
    }

    [Fact]
    public void Tutors_stop_at_what_the_bag_holds_and_a_free_row_at_the_room_left()
    {
        var store = new ShopConfiguration
        {
            MoveTutors = [new(MoveTutors.Aqua_Pulse) { Consumable = true, Price = 10 }],
            CaptureGems = [new(CaptureGems.Capture_Gem) { Price = 0, Quantity = 7 }],
        };
        // Consumable tutors are counted apart from permanent ones, so the flag has to match the
        // row's own for these two to take up room.
        Tamer.AddToInventory(MoveTutors.Aqua_Pulse, 2, consumable: true);
        Tamer.bitsTotal = 5000;
        Open(store);
        // Two are held and seven more fit, so the bag takes nine of a consumable tutor, although
        // 5000 bits would pay for 500.
        Assert.Equal(7, Shop.GetQuantity(store.MoveTutors[0]));
        // A price of 0 sets no limit by bits and must not be divided by; the stock of 7 decides.
        Assert.Equal(7, Shop.GetQuantity(store.CaptureGems[0]));

        Driver.Click("Tutors");
        Driver.Seconds(0.3f);
        Driver.Click("Trade");
        // The count starts at 1 and goes round past its top of 7: six clicks reach 7, the seventh
        // returns to 1, and the ninth shows 3.
        for (int i = 0; i < 9; i++) Driver.Click("More");
        Assert.Equal("3", Shop.ShopQuantity.QuantityText.Text);
        Driver.Click("Confirm");
        Driver.Until(() => !Shop.IsTrading);
        // Three bought at 10 each: 2 + 3 tutors held, and 5000 - 30 bits left.
        Assert.Equal((5, 4970), (Tamer.GetInventoryAmmount(MoveTutors.Aqua_Pulse, consumable: true), Tamer.bitsTotal));
    }

    /// <summary>
    /// Both rows name the same tutor, so sold out has to be judged by the row and not by the item.
    /// </summary>
    [Fact]
    public void A_tutor_sold_both_ways_counts_and_sells_out_each_way_by_its_own_row()
    {
        var store = new ShopConfiguration
        {
            MoveTutors = [new(MoveTutors.Aqua_Pulse) { Consumable = true, Quantity = 0 }, new(MoveTutors.Aqua_Pulse) { Quantity = 2 }],
        };
        Tamer.bitsTotal = 5000;
        Open(store);
        Driver.Click("Tutors");
        Driver.Seconds(0.3f);

        Assert.Equal((true, false), (Shop.ListedRows[0].GetIsSoldOut(), Shop.ListedRows[1].GetIsSoldOut()));
        // The first row has nothing left, so the shop settles on the second, and the trade button
        // offers to buy it.
        Assert.Same(store.MoveTutors[1], Shop.shopItem);
        Assert.True(Driver.Sees("Buy"));
    }

    /// <summary>
    /// The panel opens with Confirm focused and the count at 1, so two presses of Z buy exactly
    /// one. Raising the count takes a deliberate move to More.
    /// </summary>
    [Fact]
    public void By_the_keys_Z_Z_buys_one_and_the_count_is_raised_only_on_purpose()
    {
        var store = new ShopConfiguration { HealthCaps = [new(HealthCaps.Medic_Oats) { Price = 100 }] };
        ClearBag();
        Tamer.bitsTotal = 1000;
        Open(store);
        UiEvents.Shared.Focus(Shop.BuySellButton.Node);
        Driver.Press(Key.Z);
        Assert.True(Shop.ShopQuantity.ConfirmButton.IsFocused);
        Driver.Press(Key.Z);
        Driver.Until(() => !Shop.IsTrading);
        Assert.Equal((900, 1), (Tamer.bitsTotal, Tamer.GetInventoryAmmount(HealthCaps.Medic_Oats)));
        Assert.True(Shop.BuySellButton.IsFocused);

        // X leaves the count as it was and goes back to the trade button.
        Driver.Press(Key.Z);
        Driver.PressUntil(Key.Left, () => Driver.IsFocused("More"));
        // The count is raised to 3 before X, so a cancel that still bought would show in the bits.
        Driver.Press(Key.Z, Key.Z);
        Driver.Press(Key.X);
        Assert.True(Shop.BuySellButton.IsFocused);
        Assert.Equal(900, Tamer.bitsTotal);

        Driver.Press(Key.Z);
        // The abandoned 3 is not remembered; each opening of the panel starts again from 1.
        Assert.Equal("1", Shop.ShopQuantity.QuantityText.Text);
        Driver.PressUntil(Key.Left, () => Driver.IsFocused("More"));
        Driver.Press(Key.Z, Key.Z);
        Driver.PressUntil(Key.Right, () => Driver.IsFocused("Confirm"));
        Driver.Press(Key.Z);
        Driver.Until(() => !Shop.IsTrading);
        // Three more at 100 each: 900 - 300 bits, and 1 + 3 held.
        Assert.Equal((600, 4), (Tamer.bitsTotal, Tamer.GetInventoryAmmount(HealthCaps.Medic_Oats)));
        Assert.True(Shop.BuySellButton.IsFocused);
        // The panel counts what the bag now holds without the row being chosen again.
        Assert.Equal("x4", Shop.Links.ItemCount.Text);
    }

    /// <summary>
    /// The first case empties the stock. The second leaves 50 bits against a price of 100. In both
    /// only one can be bought, so a single press trades without the count panel.
    /// </summary>
    [Theory]
    [InlineData(1, 1000)]
    [InlineData(5, 150)]
    public void A_purchase_that_leaves_nothing_more_to_buy_rings_the_row_again(int stock, int bits)
    {
        // Sold out, or too pricey now: Buy can do nothing more, so the keys go back to the list.
        var store = new ShopConfiguration { HealthCaps = [new(HealthCaps.Medic_Oats) { Price = 100, Quantity = stock }] };
        ClearBag();
        Tamer.bitsTotal = bits;
        Open(store);
        UiEvents.Shared.Focus(Shop.BuySellButton.Node);
        Driver.Press(Key.Z);
        Driver.Until(() => !Shop.IsTrading);
        Driver.Seconds(0.3f);
        Assert.Equal(1, Tamer.GetInventoryAmmount(HealthCaps.Medic_Oats));
        Assert.False(Shop.BuySellButton.IsUsable);
        Assert.True(Shop.SelectedRow!.btn_Button.IsFocused);
    }

    [Fact]
    public void By_the_keys_the_ringed_row_is_the_one_described_and_Z_or_Right_leads_on_to_its_price()
    {
        var store = new ShopConfiguration
        {
            HealthCaps = [new(HealthCaps.Medic_Oats) { Price = 100 }, new(HealthCaps.Super_Oats) { Price = 125 }],
        };
        Tamer.bitsTotal = 1000;
        Open(store);
        Assert.Equal("Medic Oats", Shop.Links.ItemName.Text);

        Driver.Press(Key.Down);
        Assert.Equal((true, "Super Oats"), (Shop.SelectedRow!.btn_Button.IsFocused, Shop.Links.ItemName.Text));
        // Moving the ring must also clear the old row's mark, so exactly one row stays selected.
        Assert.Single(Shop.ListedRows, row => row.isSelected);
        Driver.Press(Key.Z);
        Assert.True(Shop.BuySellButton.IsFocused);

        // The focus is put back on the row by hand so that Right is tried from the same place as Z
        // was.
        UiEvents.Shared.Focus(Shop.SelectedRow.btn_Button.Node);
        Driver.Press(Key.Right);
        Assert.True(Shop.BuySellButton.IsFocused);
    }

    [Fact]
    public void A_sale_says_thanks_keeps_the_keys_on_Sell_while_some_are_left_and_rings_the_next_row_after_the_last()
    {
        // The store stocks only Medic Oats, yet everything in the bag below can be sold: what is
        // on the shelf does not limit what the shop takes.
        var store = new ShopConfiguration
        {
            HealthCaps = [new(HealthCaps.Medic_Oats)],
            SellPrompt = new("Found something?"), SellThanks = new("Pleasure doing business."),
        };
        ClearBag();
        // The counts are chosen for the two endings: three Super Oats leave some after a sale,
        // while the single Medic Oats empties its row.
        Tamer.AddToInventory(HealthCaps.Medic_Oats, 1);
        Tamer.AddToInventory(HealthCaps.Super_Oats, 3);
        Tamer.AddToInventory(HealthCaps.Sugar_Cube, 2);
        Open(store);
        Driver.Click("Toggle");
        Driver.Seconds(0.3f);
        // The refilled list leaves the focus on the button that was clicked: the pointer and the keys mark one control.
        Assert.Same(Shop.BagShopButton, UiEvents.Shared.FocusedControl);
        // Left from Sell comes to the row beside it, the last, and Up walks back through the list.
        Driver.PressUntil(Key.Left, () => Shop.SelectedRow!.btn_Button.IsFocused);
        Assert.Equal("Sugar Cube", Shop.Links.ItemName.Text);
        Driver.PressUntil(Key.Up, () => Shop.Links.ItemName.Text == "Super Oats");
        // The first Z goes from the row to Sell, and the second opens the count panel, because
        // three are held.
        Driver.Press(Key.Z);
        Driver.Press(Key.Z);
        Driver.Until(() => Shop.ShopQuantity.Node.Active);
        Driver.PressUntil(Key.Right, () => Driver.IsFocused("Confirm"));
        Driver.Press(Key.Z);
        Driver.Until(() => !Shop.IsTrading);
        Driver.Seconds(0.3f);
        Assert.Equal((2, "Super Oats"), (Tamer.GetInventoryAmmount(HealthCaps.Super_Oats), Shop.Links.ItemName.Text));
        Assert.Equal("Pleasure doing business.", Shop.TitleText.Text);
        // One count of what the bag holds, beside the price, without the row being chosen again: no badge by the icon says it twice.
        Assert.Equal(("x2", true, false), (Shop.QuantityText.Text, Shop.QuantityText.Node.Active, Shop.Links.ItemCountBox.Active));
        // As after a purchase, one more press sells one more.
        Assert.True(Shop.BuySellButton.IsFocused);

        // Selling the last of a kind puts the cursor on the row that took its place, not back at the top.
        Driver.PressUntil(Key.Left, () => Shop.SelectedRow!.btn_Button.IsFocused);
        // Going down to the last row first gives a known starting point, whichever row Left came
        // to, before walking up to Medic Oats.
        Driver.PressUntil(Key.Down, () => Shop.Links.ItemName.Text == "Sugar Cube");
        Driver.PressUntil(Key.Up, () => Shop.Links.ItemName.Text == "Medic Oats");
        Driver.Press(Key.Z);
        // Only one is held, so this press sells it at once, with no panel to confirm.
        Driver.Press(Key.Z);
        Driver.Until(() => !Shop.IsTrading);
        Driver.Seconds(0.3f);
        // With Medic Oats gone from the list, Super Oats moves up into its place and is the row
        // described.
        Assert.Equal((0, "Super Oats"), (Tamer.GetInventoryAmmount(HealthCaps.Medic_Oats), Shop.Links.ItemName.Text));
        Assert.True(Shop.SelectedRow!.btn_Button.IsFocused);
    }

    [Fact]
    public void After_a_purchase_by_the_pointer_only_the_button_under_it_is_lit()
    {
        var store = new ShopConfiguration { HealthCaps = [new(HealthCaps.Medic_Oats) { Price = 100 }] };
        Tamer.bitsTotal = 1000;
        Open(store);
        Driver.Click("Trade");
        Driver.Click("Confirm");
        Driver.Until(() => !Shop.IsTrading);
        Driver.Seconds(0.3f);
        // The confirm button stood over the way to selling, which the pointer now lights; the trade button keeps no ring.
        Assert.Equal((false, true), (Shop.BuySellButton.IsFocused, Shop.BagShopButton.IsHovered));

        // A player who takes up the keys again gets the ring back on the row, and buys nothing more with that press.
        int bits = Tamer.bitsTotal;
        // The first key after the pointer only brings the ring back; it must not also act on the
        // row or the trade button.
        Driver.Press(Key.Z);
        Driver.Seconds(0.3f);
        Assert.Equal((true, false, bits), (Shop.SelectedRow?.btn_Button.IsFocused, Shop.IsTrading, Tamer.bitsTotal));
    }

    [Fact]
    public void A_shop_opened_by_a_click_elsewhere_rings_its_first_row_for_the_keys()
    {
        // The button is added beside the shop and not within it, so the click puts the focus
        // outside the shop before it opens.
        Node opener = Shop.Node.Parent!.AddChild(HexButton("Open", Palette.Confirm).As(out Button open).PinCenter());
        open.Clicked += () => Rambler.World.StartRoutine(Rambler.World.ShowShop(EvenStore()));
        Driver.Click(open);
        Driver.Until(() => Shop.view.IsShown);
        Driver.Seconds(0.3f);
        // The temporary button is removed before the check, so it cannot be what holds the focus.
        opener.Destroy();
        Assert.True(Shop.ListedRows[0].btn_Button.IsFocused, UiEvents.Shared.Focused?.Path ?? "none");
    }

    /// <summary>
    /// With room for only 5 more bits, the sale fills the purse to MAX_MONEY and the rest of the
    /// payment is lost, but the item still goes.
    /// </summary>
    [Fact]
    public void A_sale_stops_at_the_purse_limit_and_selling_the_last_item_turns_back_to_buying()
    {
        var store = new ShopConfiguration { HealthCaps = [new(HealthCaps.Medic_Oats)] };
        ClearBag();
        Tamer.AddToInventory(BattleEquips.Aviators);
        Tamer.bitsTotal = Globals.MAX_MONEY - 5;
        Open(store);
        Driver.Click("Toggle");
        Driver.Seconds(0.3f);
        Assert.False(Shop.IsShopMode);
        Driver.Click("Trade");
        Driver.Until(() => !Shop.IsTrading);

        Assert.Equal((Globals.MAX_MONEY, 0), (Tamer.bitsTotal, Tamer.GetInventoryAmmount(BattleEquips.Aviators)));
        // The bag is now empty, so the shop returns to buying by itself and the button to the
        // selling side cannot be pressed.
        Assert.True(Shop.IsShopMode);
        Assert.False(Shop.BagShopButton.Interactable);
    }

    /// <summary>
    /// The bag holds a ring, a badge and an ordinary item, and only the ordinary one may be listed
    /// on the selling side.
    /// </summary>
    [Fact]
    public void Key_items_and_badges_are_never_offered_for_sale()
    {
        ClearBag();
        Tamer.AddToInventory(ItemCapsules.Ultra_Ring);
        Tamer.AddToInventory(ItemCapsules.Iris_Badge);
        Tamer.AddToInventory(ItemCapsules.Stardust);
        Open(Shops.GeneralStore());
        Driver.Click("Toggle");
        Driver.Seconds(0.3f);
        Assert.False(Shop.IsShopMode);
        Assert.Equal([ItemCapsules.Stardust], Shop.GetItemCaps().Cast<ItemCaps_Data>().Select(item => item.ItemCapsule));
    }

    [Fact]
    public void The_shop_is_left_by_its_button_or_by_Cancel_and_Menu_leaves_it_open()
    {
        Open(Shops.GeneralStore());
        Driver.Press(Key.Tab);
        // The pause menu is given half a second to open, so a late reaction to the key would be
        // caught as well.
        Driver.Seconds(0.5f);
        Assert.True(Shop.view.IsOpen);
        Assert.False(Rambler.World.IsPaused);

        Driver.Press(Key.X);
        Driver.Until(() => !Shop.view.IsOpen);
        Open(Shops.GeneralStore());
        Driver.Click("Trade");
        // From the trade button X goes back only one level, so the shop stays open here, while the
        // same key closed it from the list above.
        Driver.Press(Key.X);
        Assert.True(Shop.view.IsOpen);
        Driver.Click("Leave");
        Driver.Until(() => !Shop.view.IsOpen);
    }

    /// <summary>
    /// X goes back one level at a time, from the count panel to the trade button, then to the row,
    /// and only from there out of the shop. The hint must change with the focus at each step.
    /// </summary>
    [Fact]
    public void The_hint_for_X_says_what_X_does_at_each_level()
    {
        var store = new ShopConfiguration { HealthCaps = [new(HealthCaps.Medic_Oats) { Price = 100 }] };
        Tamer.bitsTotal = 1000;
        Open(store);
        Assert.Equal("Leave", Shop.CancelHintText.Text);
        Driver.Press(Key.Z);
        Assert.Equal("Back", Shop.CancelHintText.Text);
        Driver.Press(Key.Z);
        Assert.True(Shop.ShopQuantity.ConfirmButton.IsFocused);
        Assert.Equal("Back", Shop.CancelHintText.Text);

        Driver.Press(Key.X);
        Assert.Equal((true, "Back"), (Shop.BuySellButton.IsFocused, Shop.CancelHintText.Text));
        Driver.Press(Key.X);
        Assert.Equal((true, "Leave"), (Shop.SelectedRow!.btn_Button.IsFocused, Shop.CancelHintText.Text));
        Assert.True(Shop.view.IsOpen);
    }

    [Fact]
    public void A_bought_out_row_stays_sold_out_after_a_reload_and_another_slot_finds_it_full()
    {
        Tamer.bitsTotal = 5000;
        ShopConfiguration store = Shops.GeneralStore();
        Open(store);
        Driver.Click("Equips");
        Driver.Seconds(0.3f);
        Driver.Click("Trade");
        Driver.Until(() => !Shop.IsTrading);
        // The save text is taken after the purchase and holds the change in stock, which
        // LoadSaveData puts back further down.
        string saved = store.GetSaveData();
        Close();

        // Restocking stands for a slot that never bought anything: the stock must be back at 1
        // before the saved change is loaded over it.
        ShopConfiguration.RestockAll();
        Assert.Equal(1, Stock(store.BattleEquips[0]));
        store.LoadSaveData(saved);
        // With the bought item taken out of the bag, only the loaded stock change can make the row
        // sold out.
        Tamer.RemoveFromInventory(BattleEquips.Aviators);
        Open(store);
        Driver.Click("Equips");
        Driver.Seconds(0.3f);
        Assert.True(Shop.SelectedRow?.GetIsSoldOut());
        Assert.True(Driver.Sees("Sold Out!"));
    }

    [Fact]
    public void A_saved_change_larger_than_a_smaller_new_stock_leaves_the_row_sold_out_not_below_nothing()
    {
        // Five were bought while five stood on the shelf; since then the shelf holds three.
        var store = new ShopConfiguration { HealthCaps = [new(HealthCaps.Medic_Oats) { Price = 100, Quantity = 3 }] };
        store.LoadSaveData("""{"HealthCapQuantities":[-5],"BattleEquipQuantities":[],"ItemCapQuantities":[],"CaptureGemQuantities":[],"MoveTutorsQuantities":[]}""");
        Tamer.bitsTotal = 5000;
        Open(store);

        // 3 - 5 would be -2, but the stock is read as 0, so the row is sold out and cannot be
        // mistaken for the -1 that means unlimited.
        Assert.Equal(0, Stock(store.HealthCaps[0]));
        Assert.True(Shop.SelectedRow?.GetIsSoldOut());
        Assert.True(Driver.Sees("Sold Out!"));
        // The saved change itself is kept at -5; only the reading of the stock is held at 0.
        Assert.Equal(-5, store.HealthCaps[0].AdjustedQuantity);
    }

    /// <summary>
    /// ShowShop runs as a routine alongside the game, so this returns with the shop still open. The
    /// short wait after it is shown gives the first row time to take the focus.
    /// </summary>
    void Open(ShopConfiguration store)
    {
        Rambler.World.StartRoutine(Rambler.World.ShowShop(store));
        Driver.Until(() => Shop.view.IsShown);
        Driver.Seconds(0.3f);
    }

    /// <summary>
    /// Uses the Leave button rather than X, because X goes back only one level when the focus is
    /// past the list.
    /// </summary>
    void Close()
    {
        Driver.Click("Leave");
        Driver.Until(() => !Shop.view.IsOpen);
    }

    /// <summary>
    /// Works only for a store with battle equips, since it turns to that page first. The focus is
    /// set directly, so the tests do not depend on how the keys travel there.
    /// </summary>
    void FocusTrade()
    {
        Driver.Click("Equips");
        Driver.Seconds(0.3f);
        UiEvents.Shared.Focus(Shop.BuySellButton.Node);
    }

    /// <summary>What is left on the shelf, as the shop reads it.</summary>
    static int Stock(ShopConfiguration.ShopItem row) => row.Quantity;

    /// <summary>
    /// Empties the arrays in place, so it relies on the tamer handing out its own arrays. Permanent
    /// and consumable tutors are kept in separate arrays, and both must be cleared. The bits are
    /// left alone, so tests set them on their own.
    /// </summary>
    static void ClearBag()
    {
        foreach (int[] kind in new[] { Tamer.PlayerHealthCaps, Tamer.PlayerCaptureGems, Tamer.PlayerItemCaps, Tamer.PlayerBattleEquips, Tamer.PlayerMoveTutors, Tamer.PlayerConsumableMoveTutors })
            Array.Clear(kind);
    }
}
