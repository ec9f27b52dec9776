/*
 * Buys, sells out and sells at the general store, with a save and reload of its stock between two
 * visits. Both visits open through Open, and each ends with Leave before anything else happens.
 */
using PonyTamer.Content.World;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>The general store: buying one and many, a row sold out and still sold out after a reload, and selling.</summary>
public sealed class ShopTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        var rambler = new Rambler(driver, PonySelection.Zuzarora);
        Globals.player1.bitsTotal = 3000;
        ShopConfiguration store = Shops.GeneralStore();
        Open(rambler.World, store);
        Shoot("buy");
        driver.Click("Trade");
        Shoot("quantity");
        driver.Click("More");
        // The quantity starts at one, so two clicks make three.
        driver.Click("More");
        Shoot("quantity-three");
        driver.Click("Confirm");
        Shoot("bought", 1);

        driver.Click("Equips");
        driver.Seconds(0.3f);
        driver.Click("Trade");
        Shoot("sold-out", 1);
        driver.Click("Leave");
        driver.Seconds(0.5f);

        // The stock is saved before RestockAll clears it, so a row still sold out in the new
        // configuration must have come from LoadSaveData.
        string saved = store.GetSaveData();
        ShopConfiguration.RestockAll();
        ShopConfiguration reloaded = Shops.GeneralStore();
        reloaded.LoadSaveData(saved);
        Open(rambler.World, reloaded);
        driver.Click("Equips");
        Shoot("sold-out-reloaded");

        driver.Click("Toggle");
        Shoot("sell");
        driver.Click("Health");
        driver.Seconds(0.3f);
        driver.Click("Trade");
        Shoot("sell-quantity");
        driver.Click("Confirm");
        Shoot("sold", 1);
        driver.Click("Leave");
        driver.Seconds(0.5f);

        void Shoot(string picture, float seconds = 0.4f)
        {
            driver.Seconds(seconds);
            driver.Screenshot(picture);
        }
    }

    /// <summary>
    /// Starts the shop and returns at once, since its routine has to run while the leg clicks
    /// through it.
    /// </summary>
    static void Open(WorldSceneManager world, ShopConfiguration store) => world.StartRoutine(world.ShowShop(store));
}
