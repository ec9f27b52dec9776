/*
 * Runs the level-up from Start to IsDone once for each upgrade, photographing the tabs and learned
 * moves on the first run alone.
 */
namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>The level-up from its tabs to each of the three upgrades.</summary>
public sealed class LevelUpTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        var play = new LevelUpPlay(driver, animated: true);
        Routine levelUp = play.Start();
        driver.Seconds(2.2f);
        driver.Screenshot("tabs");
        driver.Click("Continue");
        driver.Seconds(4.2f);
        driver.Screenshot("learned-moves");
        foreach (string bonus in (string[])["HP", "GP", "BV"])
        {
            driver.PressUntil(Key.Z, () => play.Overlay.LevelUpSelect.SelectedDiamond is not null, limit: 60);
            driver.Until(() => play.IsChoosing);
            // HP and GP are clicked here and again below, BV just once, so the "choice" picture
            // shows HP after a single click.
            if (bonus != "BV") driver.Click($"{bonus} Bonus");
            driver.Seconds(0.6f);
            if (bonus == "HP") driver.Screenshot("choice");
            driver.Click($"{bonus} Bonus");
            driver.Seconds(1.3f);
            driver.Screenshot(bonus.ToLowerInvariant());
            driver.Until(() => levelUp.IsDone);
            levelUp = play.Start();
        }
    }
}
