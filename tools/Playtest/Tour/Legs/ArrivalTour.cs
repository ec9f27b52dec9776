using PonyTamer.Playtest.Proving;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>A new adventure's first moments: the train pulls in at Outpost Station, the doors open, and the player steps down.</summary>
public sealed class ArrivalTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        Introductions.Begin(driver, "Arrival Story", HumanSelection.Kari, "Kari", "Pip", untilSaved: false);
        driver.Until(() => WorldSceneManager.shared?.GetCutscene() is not null, limit: 10);
        foreach (string moment in (string[])["pulling-in", "at-the-platform", "doors-open", "stepping-down"])
        {
            driver.Seconds(1.8f);
            driver.Screenshot(moment);
        }
        driver.Until(() => WorldSceneManager.shared is { PlayerIsFree: true }, limit: 20);
        driver.Seconds(0.5f);
        driver.Screenshot("play-begins");
    }
}
