using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Saves.UniversalCache;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>The title and all that it opens: the handbook, the volume, both lists of slots, copying, deleting and the unlock notices.</summary>
public sealed class TitleTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        driver.StartGame().UntilSettled();
        Shoot("menu", 4);
        Open("How to Play", "how-to-play");
        driver.Press(Key.X);
        Open("Volume", "volume");
        driver.Click("Cancel");
        Open("Arrival Story", "slots-empty");

        // One card with two badges beside one that holds none yet, which says so beside its faded badges.
        Saves.Plant(slot: 4, rank: 1);
        Saves.Plant(slot: 3, rank: 3);
        SaveManager.UniversalCache.SetPonyCaught(PonySelection.Skullna);
        SaveManager.UniversalCache.SetBattleSceneUnlocked(BattleLocations.Graveyard);
        SaveManager.UniversalCache.vsMatchUnlocks.Add(new VSMatchUnlock(UnlockType.BattleEquip, nameof(BattleEquips.Witch_Hat)));
        SaveManager.SaveUniversalSave();
        driver.StartGame().UntilSettled();
        for (int notice = 1; SaveManager.UniversalCache.vsMatchUnlocks.Exists(unlock => !unlock.acknowledged); notice++)
        {
            driver.UntilControl("Proceed");
            // As the player reads it once Proceed takes Z, lit.
            View shown = driver.Until<UI_Popup_Unlocks>().Node.Require<View>();
            driver.Until(() => shown.IsShown);
            driver.UntilActAnswers();
            Shoot($"unlock-{notice}");
            driver.Click("Proceed");
            driver.Frames();
        }

        Open("Mane Adventure", "slots");
        Open("Slot 1/Copy", "copy-source");
        Open("Card 3", "copy");
        driver.Click("Yes");
        Open("Slot 3/Delete", "delete");
        driver.Click("No");
        driver.Click("Back");
        Open("Delete All Data", "delete-all");
        driver.Click("Back");
        Shoot("parade", 14);

        void Open(string control, string picture)
        {
            driver.Click(control);
            Shoot(picture);
        }

        void Shoot(string picture, float after = 0.4f)
        {
            driver.Seconds(after);
            driver.Screenshot(picture);
        }
    }
}
