/*
 * Walks through the pause menu in a single visit, opening each screen from the hub, photographing
 * it and closing it again before the next. Order matters, since every click looks for a label on
 * the screen the step before left open. The local Shoot gives a screen 0.6 seconds before its
 * picture.
 */
using PonyTamer.Content.Screens.Menus;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>The pause menu on the proving ground, and every screen it opens.</summary>
public sealed class PauseMenuTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        var rambler = new Rambler(driver, PonySelection.Zuzarora);
        PauseMenuPlay.Prepare(rambler.World);
        driver.Press(Key.Tab);
        Shoot("hub");

        driver.Click("Pony Gems");
        Shoot("party-gems");
        driver.Click("Stats");
        Shoot("party-gems-stats");
        driver.Press(Key.X);
        driver.Seconds(0.4f);
        driver.Click("Back");

        driver.Click("Item Bag");
        Shoot("item-bag");
        driver.Press(Key.X);

        driver.Click("Tamer ID");
        Shoot("tamer-id");
        driver.Press(Key.X);

        driver.Click("Options");
        Shoot("options");
        driver.Click("Volume");
        driver.Click("Keep Volumes");
        Shoot("volumes");
        driver.Click("Close");

        driver.Click("Save & Quit");
        Shoot("save-prompt");
        driver.Click("Save");
        driver.Seconds(0.3f);
        // Taken 0.3 seconds after the click, sooner than Shoot would; the full second after it
        // passes before Warp is clicked.
        driver.Screenshot("saved");
        driver.Seconds(1);

        driver.Click("Warp");
        driver.Seconds(0.5f);
        driver.Screenshot("world-map-opened");
        driver.Click("Proving Ground");
        Shoot("world-map");
        driver.Press(Key.X);
        driver.Seconds(0.5f);

        void Shoot(string picture)
        {
            driver.Seconds(0.6f);
            driver.Screenshot(picture);
        }
    }
}
