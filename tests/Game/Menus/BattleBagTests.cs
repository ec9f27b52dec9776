using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Tour.Legs;

namespace PonyTamer.Tests.Game.Menus;

public sealed class BattleBagTests : IDisposable
{
    readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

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
        Assert.Equal([false, false, false, true, true], bag.Tabs.Select(tab => tab.Button.Interactable));

        if (key is { } cancel) driver.Press(cancel);
        else driver.Click("Back");
        driver.Seconds(0.3f);
        Assert.False(bag.view.IsOpen);
        driver.Click("Fight");
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_tamer_with_gems_and_no_capsule_can_open_the_bag_only_against_a_wild_pony(bool isChallenger, bool opens)
    {
        driver.StartGame().UntilSettled();
        BattleManager battle = driver.Spar(Sparring.Adventure(isChallenger), () => Globals.player1.AddToInventory(CaptureGems.Capture_Gem, 3));
        driver.UntilChoice(battle);
        Assert.Equal(opens, battle.UI_BattleHUD.btn_bag.Interactable);
        if (!opens) return;

        driver.Click("Bag");
        driver.Click("Gems");
        driver.Click("Capture Gem");
        driver.Click("Use");
        Assert.Equal(Battle_PlayerData.TurnAction.CapturePony, battle.P1_BattleData.PlayerTurnAction);
    }

    [Fact]
    public void A_capsule_for_the_whole_party_goes_to_the_battle_without_a_pony()
    {
        driver.StartGame().UntilSettled();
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
        driver.Seconds(0.3f);
        Globals.player1.SetGP(0);
        (HealthCaps_Data, PonySelection)? chosen = null;
        bag.DidSelectHealthCap = (capsule, pony) => chosen = (capsule, pony);
        bag.ListedRows.First(row => row.DisplayItem == (IUIItemDisplayable)whole).SelectItem();
        bag.UseItem_Clicked();
        Assert.Equal((whole, PonySelection.None), chosen);
    }
}
