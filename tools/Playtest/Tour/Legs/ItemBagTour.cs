using PonyTamer.Content.Catalogue.Lessons;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>The bag of the pause menu: each of its pages, healing, equipping, a tutor and a Jewel Berry.</summary>
public sealed class ItemBagTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        var rambler = new Rambler(driver, PonySelection.Zuzarora);
        Stock(Globals.player1);
        rambler.World.OnShowPauseMenu();
        UI_PauseMenu_ItemBag bag = SceneLoader.FindAll<UI_PauseMenu_ItemBag>(includeInactive: true).First(each => each.ItemBagMode == UI_PauseMenu_ItemBag.Mode.ItemBag);
        rambler.World.PauseMenu.View.Hide();
        bag.view.Show();
        Shoot("capsules");
        AchievementManager.Shared.CompletedEvent(TutorialBook.BattleEquips.CompleteEvent);
        foreach (string tab in new[] { "Items", "Equips", "Tutors", "Gems" })
        {
            driver.Click(tab);
            Shoot(tab.ToLowerInvariant());
        }
        driver.Click("Back");
        driver.Seconds(0.5f);

        void Shoot(string picture)
        {
            driver.Seconds(0.4f);
            driver.Screenshot(picture);
        }
    }

    /// <summary>Something of every kind, and more capsules than one page holds.</summary>
    public static void Stock(PlayerCache tamer)
    {
        foreach (HealthCaps capsule in new[] { HealthCaps.Medic_Oats, HealthCaps.Super_Oats, HealthCaps.Revival_Pod, HealthCaps.Antidote, HealthCaps.Sugar_Cube, HealthCaps.Green_Herb, HealthCaps.Tiny_Cookie })
            tamer.AddToInventory(capsule, 3);
        tamer.AddToInventory(ItemCapsules.Jewel_Berry, 2);
        tamer.AddToInventory(ItemCapsules.Stardust);
        tamer.AddToInventory(BattleEquips.Aviators);
        tamer.AddToInventory(BattleEquips.Cool_Shades);
        tamer.AddToInventory(CaptureGems.Capture_Gem, 5);
        tamer.AddToInventory(CaptureGems.Super_Gem, 2);
        tamer.AddToInventory(MoveTutors.Aqua_Pulse);
        tamer.AddToInventory(MoveTutors.Aqua_Pulse, 2, consumable: true);
        tamer.bitsTotal = 1200;
    }
}
