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
}
