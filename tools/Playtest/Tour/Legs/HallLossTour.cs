/*
 * Loses the hall's first battle and follows the story through the party's recovery. Takeovers
 * brings the game to the hall and supplies the lost result, and from there each step reads on to a
 * known phrase and takes a picture of it.
 */
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>The hall's first battle lost: the tamer is carried back to the stable, the nurse patches the party up, and the hall waits.</summary>
public sealed class HallLossTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        Takeovers.BeginInTakenTown(driver);
        Takeovers.WalkIntoHall(driver);
        driver.PressUntil(Key.Z, () => driver.Sees("What do we do?"), limit: 120);
        driver.Click("We fight!");
        driver.PressUntil(Key.Z, Takeovers.InBattle, limit: 60);
        // The loss is handed over instead of being played out, so the battle has to be open first,
        // which the wait above makes sure of.
        Takeovers.Return(driver, BattleResult.Lost);
        driver.UntilSees("no ponies left", limit: 30);
        Look(driver, "no-ponies-left");
        driver.PressUntil(Key.Z, () => driver.Sees("somewhere safe"), limit: 20);
        Look(driver, "carried-back");
        driver.PressUntil(Key.Z, () => driver.Sees("brought you straight to us"), limit: 60);
        Look(driver, "brought-in");
        driver.PressUntil(Key.Z, () => driver.Sees("All better"), limit: 30);
        Look(driver, "all-better");
        WorldSceneManager world = driver.Until<WorldSceneManager>();
        driver.TalkThrough(limit: 30);
        Look(driver, "back-on-foot");
    }

    static void Look(Driver driver, string picture)
    {
        // Gives a fade or a walk time to begin, so UntilStill doesn't take the moment before it
        // for rest.
        driver.Seconds(0.8f);
        driver.UntilStill();
        driver.Screenshot(picture);
    }
}
