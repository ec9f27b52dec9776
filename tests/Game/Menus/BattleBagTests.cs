/*
 * Plays staged battles through the driver and checks the item bag opened from the battle screen:
 * what it offers, which page it opens on, how it is left and what it hands back to the battle. The
 * tests start the game, call Spar with a callback that fills the inventory of Globals.player1, and
 * wait with UntilChoice until the battle asks for a move before they touch the bag. PickTheOnlyGem
 * and CarryOnly hold the setup shared by tests in which the bag holds a single gem.
 */
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Tour.Legs;

namespace PonyTamer.Tests.Game.Menus;

public sealed class BattleBagTests : DrivenTest
{
    [Theory]
    [InlineData(null)]
    [InlineData(Key.X)]
    public void The_bag_offers_only_capsules_and_gems_and_is_left_by_Back_or_Cancel(Key? key)
    {
        driver.StartGame().UntilSettled();
        BattleManager battle = driver.Spar(Sparring.Adventure(isChallenger: false), () => ItemBagTour.Stock(Globals.player1));
        UI_PauseMenu_ItemBag bag = battle.UI_BattleHUD.PauseMenuItemBag;
        driver.UntilChoice(battle);
        driver.Click("Bag");
        driver.Seconds(0.3f);
        // Compared position by position with bag.Tabs, so a change in the order of the tabs fails
        // here just as an extra open tab would.
        Assert.Equal([false, false, false, true, true], bag.Tabs.Select(tab => tab.Button.Interactable));

        // A null key takes the Back button on the screen, Key.X the cancel key; both must end with
        // the bag closed.
        if (key is { } cancel) driver.Press(cancel);
        else driver.Click("Back");
        driver.Seconds(0.3f);
        Assert.False(bag.view.IsOpen);
        // The battle's own menu has to be back in place of the bag for this click to land.
        driver.Click("Fight");
    }

    // Back reaches the battle of its own screen, which takes a chosen capsule as the choice of no move.
    [Theory]
    [InlineData(true, Battle_PlayerData.TurnAction.None)]
    [InlineData(false, Battle_PlayerData.TurnAction.UserItem)]
    public void Back_from_the_bag_tells_its_battle_whether_a_capsule_was_chosen(bool chosen, Battle_PlayerData.TurnAction after)
    {
        driver.StartGame().UntilSettled();
        BattleManager battle = driver.Spar(Sparring.Adventure(isChallenger: false), () => ItemBagTour.Stock(Globals.player1));
        driver.UntilChoice(battle);
        driver.Click("Bag");
        driver.Seconds(0.3f);
        Battle_PlayerData own = battle.P1_BattleData;
        // The choice is written straight into the battle's data instead of being made by clicks,
        // so the result depends only on what Back does with it. The action starts as UserItem in
        // both cases: Back turns it to None when a capsule is set and leaves it alone when none
        // is.
        if (chosen) own.SelectedHealthCap = DataManager.shared.HealthCapsDataArray[0];
        own.PlayerTurnAction = Battle_PlayerData.TurnAction.UserItem;

        driver.Click("Back");
        Assert.Equal(after, own.PlayerTurnAction);
    }

    /// <summary>
    /// Against a tamer no gem can be thrown, so a bag with nothing else in it has nothing to use
    /// and its button is greyed. In the wild the same single gem is enough to open it.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_bag_of_gems_alone_opens_where_a_pony_may_be_caught(bool isChallenger, bool opens)
    {
        driver.StartGame().UntilSettled();
        BattleManager battle = driver.Spar(Sparring.Adventure(isChallenger), () => CarryOnly(CaptureGems.Capture_Gem));
        driver.UntilChoice(battle);
        Assert.Equal(opens, battle.UI_BattleHUD.btn_bag.Interactable);
    }

    // The words that waited for the call are done with once a gem is chosen: the banner shows nothing until the throw is told.
    [Fact]
    public void A_gem_thrown_from_the_bag_is_told_with_no_word_of_waiting_before_it()
    {
        BattleManager battle = PickTheOnlyGem();
        // Puts a line on the banner that must vanish once the gem is used; if it stayed, it would
        // be collected below as a first line ahead of the throw's own.
        battle.UI_BattleHUD.SetBannerText("Sunny is waiting for your call.");
        driver.Click("Use");

        var shown = new List<string>();
        // The condition does the collecting as it is polled: a line is added when it is not blank
        // and differs from the last one kept, so one that stays up over many polls counts once.
        // LastOrDefault gives null on the empty list, which lets the first line in. Waiting words
        // followed by the throw would make two entries and fail Assert.Single.
        driver.Until(() =>
        {
            string line = battle.UI_BattleHUD.txt_Banner.Text;
            if (line != "" && shown.LastOrDefault() != line) shown.Add(line);
            return line.Contains("takes out");
        }, limit: 10);
        Assert.Single(shown);
    }

    [Fact]
    public void The_bag_closes_once_its_last_gem_is_thrown_and_reopens_when_it_holds_a_capsule_again()
    {
        BattleManager battle = PickTheOnlyGem();
        driver.Click("Use");
        // The battle has to go on after the throw for this wait to end, so the greyed button is
        // read at a real choice and not during the turn.
        driver.UntilChoice(battle);
        Assert.Equal(0, Globals.player1.GetInventoryAmmount(CaptureGems.Capture_Gem));
        Assert.False(battle.UI_BattleHUD.btn_bag.Interactable);

        // Added behind the battle's back, in mid-battle. The button is checked only after a
        // further turn, so the test asks that it be right by the next choice, not at once.
        Globals.player1.AddToInventory(HealthCaps.Medic_Oats);
        driver.Click("Fight");
        driver.Click("Lite");
        driver.Click("Lite");
        driver.UntilChoice(battle);
        Assert.True(battle.UI_BattleHUD.btn_bag.Interactable);
    }

    /// <summary>
    /// A null note stands for a gem that can be used: the Use button is live and the note hidden.
    /// Against a tamer both are the other way round, and the reason itself must be on the screen.
    /// </summary>
    [Theory]
    [InlineData(true, CaptureGems_Data.TamersPonyText)]
    [InlineData(false, null)]
    public void A_greyed_gem_says_why_beside_its_Use_button(bool isChallenger, string? note)
    {
        driver.StartGame().UntilSettled();
        BattleManager battle = driver.Spar(Sparring.Adventure(isChallenger), () =>
        {
            ItemBagTour.Stock(Globals.player1);
            Globals.player1.AddToInventory(CaptureGems.Capture_Gem);
        });
        driver.UntilChoice(battle);
        driver.Click("Bag");
        driver.Click("Gems");
        driver.Seconds(0.3f);
        UI_PauseMenu_ItemBag bag = battle.UI_BattleHUD.PauseMenuItemBag;
        Assert.Equal(note is null, bag.Links.btn_UseItem!.Interactable);
        Assert.Equal(note is not null, bag.Links.UseNote!.Node.ActiveInTree);
        if (note is not null) Assert.True(driver.Sees(note));
    }

    [Fact]
    public void By_the_keys_the_bag_opens_on_its_list_and_Cancel_backs_out_one_level_at_a_time()
    {
        driver.StartGame().UntilSettled();
        BattleManager battle = driver.Spar(Sparring.Adventure(isChallenger: false), () => CarryOnly(CaptureGems.Capture_Gem));
        UI_PauseMenu_ItemBag bag = battle.UI_BattleHUD.PauseMenuItemBag;
        driver.UntilChoice(battle);
        driver.PressUntil(Key.Right, () => driver.IsFocused("Bag"), limit: 5);
        driver.Press(Key.Z);
        driver.Seconds(0.3f);
        // Kept before the next key press, so that the later check can ask for focus on this very
        // row: Z goes from the row to Use, the first X goes back to the row with the bag still
        // open, and the second X closes the bag.
        Control row = bag.ListedRows[0].btn_Button;
        Assert.True(row.IsFocused);
        driver.Press(Key.Z);
        Assert.True(driver.IsFocused("Use"));
        driver.Press(Key.X);
        Assert.True(bag.view.IsOpen);
        Assert.True(row.IsFocused);
        driver.Press(Key.X);
        driver.Seconds(0.3f);
        Assert.False(bag.view.IsOpen);
        // Reaching the Use button and backing out must not spend the gem.
        Assert.Equal(1, Globals.player1.GetInventoryAmmount(CaptureGems.Capture_Gem));
    }

    // A wild pony is what the bag is opened for most; a tamer's cannot be caught, and without a gem there is nothing to throw.
    // Whichever page the bag was left on, it opens on that battle's own page again.
    [Theory]
    [InlineData(false, true, UI_PauseMenu_ItemBag.Page.CaptureGems)]
    [InlineData(false, false, UI_PauseMenu_ItemBag.Page.HealthCaps)]
    [InlineData(true, true, UI_PauseMenu_ItemBag.Page.HealthCaps)]
    public void The_battle_bag_opens_on_the_gems_in_the_wild_and_on_the_capsules_against_a_tamer(
        bool isChallenger, bool carriesGems, UI_PauseMenu_ItemBag.Page first)
    {
        driver.StartGame().UntilSettled();
        BattleManager battle = driver.Spar(Sparring.Adventure(isChallenger), () =>
        {
            ItemBagTour.Stock(Globals.player1);
            // Clearing the gems after stocking leaves the capsules, which gives a wild battle with
            // something in the bag but nothing to throw.
            if (!carriesGems) Array.Clear(Globals.player1.PlayerCaptureGems);
        });
        UI_PauseMenu_ItemBag bag = battle.UI_BattleHUD.PauseMenuItemBag;
        driver.UntilChoice(battle);
        // Two rounds are needed because the first leaves the bag on the other page. With
        // CaptureGems expected, Q turns to HealthCaps and Back closes the bag there; the second
        // round then fails if the bag remembers that page.
        for (int showing = 0; showing < 2; showing++)
        {
            driver.Click("Bag");
            driver.Seconds(0.3f);
            Assert.Equal(first, bag.CurrentPage);
            driver.Press(first == UI_PauseMenu_ItemBag.Page.HealthCaps ? Key.E : Key.Q);
            driver.Seconds(0.3f);
            Assert.NotEqual(first, bag.CurrentPage);
            driver.Click("Back");
            driver.Seconds(0.3f);
        }
    }

    // A wild battle with a single Capture Gem in the bag, picked there and ready to use.
    BattleManager PickTheOnlyGem()
    {
        driver.StartGame().UntilSettled();
        BattleManager battle = driver.Spar(Sparring.Adventure(isChallenger: false), () => CarryOnly(CaptureGems.Capture_Gem));
        driver.UntilChoice(battle);
        driver.Click("Bag");
        driver.Click("Gems");
        driver.Click("Capture Gem");
        // Stops short of clicking Use, so a caller can change the battle first or throw the gem at
        // once.
        return battle;
    }

    /// <summary>
    /// Empties both kinds of item that the battle bag offers before adding the gem. Other kinds
    /// stay as they are, which does not matter here because their tabs are shut in battle.
    /// </summary>
    static void CarryOnly(CaptureGems gem)
    {
        Array.Clear(Globals.player1.PlayerHealthCaps);
        Array.Clear(Globals.player1.PlayerCaptureGems);
        Globals.player1.AddToInventory(gem);
    }

    [Fact]
    public void A_capsule_for_the_whole_party_goes_to_the_battle_without_a_pony()
    {
        driver.StartGame().UntilSettled();
        // Found by its effect data and not by name, so the test follows the data; First throws if
        // no capsule has this target.
        HealthCaps_Data whole = DataManager.shared.HealthCapsDataArray.First(capsule =>
            capsule.HealthCapEffectData.ScreenToDisplay == HealthCapEffect.HealthCapEffectTarget.Pony);
        BattleManager battle = driver.Spar(Sparring.Adventure(isChallenger: false), () =>
        {
            ItemBagTour.Stock(Globals.player1);
            Globals.player1.AddToInventory(whole.HealthItem);
        });
        UI_PauseMenu_ItemBag bag = battle.UI_BattleHUD.PauseMenuItemBag;
        driver.UntilChoice(battle);
        driver.Click("Bag");
        driver.Click("Health");
        driver.Seconds(0.3f);
        Globals.player1.SetGP(0);
        (HealthCaps_Data, PonySelection)? chosen = null;
        // Takes the place of the handler through which the bag reports a choice, so the pair can
        // be examined here instead of being acted on by the battle.
        bag.DidSelectHealthCap = (capsule, pony) => chosen = (capsule, pony);
        // The row is found by the identity of its item, then selected and used by direct calls,
        // without clicks. The report must carry PonySelection.None, since no single pony is picked
        // for such a capsule.
        bag.ListedRows.First(row => row.DisplayItem == (IUIItemDisplayable)whole).SelectItem();
        bag.UseItem_Clicked();
        Assert.Equal((whole, PonySelection.None), chosen);
    }
}
