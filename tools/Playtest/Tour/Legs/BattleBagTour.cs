/*
 * Takes pictures of the bag in a wild battle: Walk stocks the bag and wounds the lead pony while
 * the battle is prepared, spends a capsule by clicks, then throws a gem on the next turn.
 */
using PonyTamer.Playtest.Battles;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>The bag in a wild battle: only capsules and gems, a capsule on the pony in play, and a gem thrown.</summary>
public sealed class BattleBagTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        driver.StartGame().UntilSettled();
        BattleManager battle = driver.Spar(Sparring.Adventure(isChallenger: false), () =>
        {
            ItemBagTour.Stock(Globals.player1);
            // Down to 5 HP, so that the capsule has a wound to heal.
            Globals.player1.SetPonyHP(Globals.player1.GetPonyFromParty(0), 5);
        });
        driver.UntilChoice(battle);
        driver.Click("Bag");
        driver.Click("Health");
        Shoot("capsules");
        driver.Click("Use");
        driver.Click("Pool 1");
        Shoot("choose-pony");
        driver.Click("Yes");
        Shoot("capsule-used", 3);

        // The capsule plays out first; the bag is clicked again only when the battle next asks for
        // a command.
        driver.UntilChoice(battle);
        driver.Click("Bag");
        driver.Click("Gems");
        Shoot("gems");
        driver.Click("Use");
        Shoot("gem-thrown", 2);

        void Shoot(string picture, float seconds = 0.5f)
        {
            driver.Seconds(seconds);
            driver.Screenshot(picture);
        }
    }
}
