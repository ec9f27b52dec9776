/*
 * Drives the storekeeper's shop by key presses and clicks, and checks that a row bought out
 * survives a save and load of the area, and that the first row has the focus on two visits
 * running. Both tests give the tamer bits, approach the character at 'h' and press Z until the
 * shop view is shown. After leaving the shop they talk through what follows, so that the next step
 * starts from the map.
 */
using PonyTamer.Playtest.Proving;
using PonyTamer.Tests.Game.Scripting;

namespace PonyTamer.Tests.Game.Menus;

public sealed class StorekeeperTests : StageYardTest
{
    [Fact]
    public void A_row_bought_out_at_the_storekeepers_stays_sold_out_when_the_area_is_loaded_again()
    {
        Tamer.bitsTotal = 5000;
        Approach('h');
        Driver.PressUntil(Key.Z, () => World.Shop.view.IsShown, limit: 30);
        Driver.Click("Equips");
        Driver.Seconds(0.3f);
        Driver.Click("Trade");
        Driver.Until(() => !World.Shop.IsTrading);
        Driver.Click("Leave");
        TalkThrough();
        string saved = Area.GetSaveData(leavingArea: true);

        ShopConfiguration.RestockAll();
        // The same configuration object is read before and after the load, so the load has to
        // write into it. Restocking first puts the row back to 1, which means the later 0 can come
        // only from the saved text.
        ShopConfiguration stock = At('h').m_InteractEvents.SelectMany(shop => shop.m_Actions).OfType<NPEActionShowMenu>().Single().m_ShopConfiguration!;
        Assert.Equal(1, ((ShopConfiguration.ShopItem)stock.BattleEquips.Single(row => row.Item == BattleEquips.Aviators)).Quantity);
        Area.LoadSaveData(saved);
        Assert.Equal(0, ((ShopConfiguration.ShopItem)stock.BattleEquips.Single(row => row.Item == BattleEquips.Aviators)).Quantity);

        Tamer.RemoveFromInventory(BattleEquips.Aviators);
        Driver.PressUntil(Key.Z, () => World.Shop.view.IsShown, limit: 30);
        Driver.Click("Equips");
        Driver.Seconds(0.3f);
        Assert.True(Driver.Sees("Sold Out!"));
    }

    [Fact]
    public void Each_visit_to_the_storekeeper_opens_on_the_first_row_whatever_the_beat_of_the_talk_before()
    {
        Tamer.bitsTotal = 5000;
        Approach('h');
        for (int visit = 1; visit <= 2; visit++)
        {
            // Through the greeting at a second a press, and once more as the shop comes up.
            Driver.PressUntil(Key.Z, () => World.Shop.view.IsShown, limit: 30, beat: 1);
            Driver.Seconds(1);
            Driver.Press(Key.Z);
            Driver.Seconds(1);
            Assert.True(World.Shop.SelectedRow?.btn_Button.IsFocused, $"visit {visit}: {UiEvents.Shared.Focused?.Path ?? "none"}");
            Driver.Press(Key.X);
            Driver.Until(() => !World.Shop.view.IsOpen);
            TalkThrough();
        }
    }
}
