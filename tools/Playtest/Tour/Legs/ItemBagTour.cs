/*
 * Fills the tamer's bag, then works through its pages in the pause menu, with pictures along the
 * way. The hurt lead, the extra tutor and the completed lesson on equips are set up before the
 * menu opens, because healing, teaching and equipping use them later. Shoot waits and takes the
 * picture, and Choose answers the pool popup that comes up when a capsule or a tutor is used.
 */
using PonyTamer.Content.Catalogue.Lessons;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>The bag of the pause menu: each of its pages, healing, equipping, teaching a tutor and a Jewel Berry.</summary>
public sealed class ItemBagTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        var rambler = new Rambler(driver, PonySelection.Zuzarora);
        PlayerCache tamer = Globals.player1;
        Stock(tamer);
        // Taken from the lead's own list of tutor moves, so the lead is sure to be able to learn
        // it; the index needs that list to hold at least one.
        Moves lesson = DataManager.shared.GetPonyData(PonySelection.Zuzarora)!.PossibleMoveTutors[0].Move;
        tamer.AddToInventory(lesson, 1, consumable: true);
        // Leaves the lead hurt, so that the capsule used below has something to heal.
        tamer.SetPonyHP(PonySelection.Zuzarora, 10);
        AchievementManager.Shared.CompletedEvent(TutorialBook.BattleEquips.CompleteEvent);

        driver.Press(Key.Tab);
        driver.Click("Item Bag");
        // The same class serves more than one mode, so the mode picks out the item bag; inactive
        // objects are searched too, so it is found even while hidden.
        UI_PauseMenu_ItemBag bag = SceneLoader.FindAll<UI_PauseMenu_ItemBag>(includeInactive: true).First(each => each.ItemBagMode == UI_PauseMenu_ItemBag.Mode.ItemBag);
        Shoot("capsules");
        driver.Click("Use");
        Choose(bag, "choose-pony");
        Shoot("healed");
        driver.Click("OK");

        foreach (string tab in new[] { "Equips", "Gems", "Tutors" })
        {
            driver.Click(tab);
            Shoot(tab.ToLowerInvariant());
        }
        // The entry is found by its label, built from the move's name in the data, so it follows
        // whichever move was picked as the lesson.
        driver.Click(DataManager.shared.GetMoveData(lesson)!.Name + " Mini");
        driver.Click("Use");
        Choose(bag, "choose-learner");
        Shoot("tutor-moves");
        driver.Click("Set Move");
        driver.Seconds(0.6f);
        Shoot("tutor-taught");
        driver.Click("Back");
        driver.Seconds(0.3f);

        // A page with nothing on it says so.
        foreach (CaptureGems gem in new[] { CaptureGems.Capture_Gem, CaptureGems.Super_Gem }) tamer.RemoveFromInventory(gem, tamer.GetInventoryAmmount(gem));
        // Clicked again after the removal, since this page was last opened while it still held
        // gems.
        driver.Click("Gems");
        Shoot("empty-page");

        driver.Click("Equips");
        driver.Seconds(0.3f);
        driver.Click("Use");
        Shoot("equipped");
        driver.Click("Items");
        driver.Seconds(0.3f);
        driver.Click("Use");
        Shoot("jewel-berry");

        void Shoot(string picture)
        {
            driver.Seconds(0.4f);
            driver.Screenshot(picture);
        }

        // The lead stands first in the pool.
        void Choose(UI_PauseMenu_ItemBag bag, string picture)
        {
            driver.Until(() => bag.PoolSelectPopUp!.view.IsShown);
            driver.Click("Pool 1");
            // Taken between the choice and the Yes, so the picture shows the pony picked but
            // nothing used yet.
            Shoot(picture);
            driver.Click("Yes");
            driver.Seconds(0.3f);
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
        // Set outright, where the lines above add to what the tamer already holds, so an earlier
        // sum is replaced.
        tamer.bitsTotal = 1200;
    }
}
