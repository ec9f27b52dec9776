using PonyTamer.Playtest.Proving;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>A new adventure's introduction: the professor in the spotlight, the crowd coming out of the dark, and the three questions.</summary>
public sealed class IntroductionTour : TourLeg
{
    public override void Walk(Driver driver) =>
        Introductions.Begin(driver, "Arrival Story", HumanSelection.Kari, "Kari", "Pip", moment =>
        {
            driver.Seconds(0.6f);
            driver.Screenshot(moment);
        });
}
