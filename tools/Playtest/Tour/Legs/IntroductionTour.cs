using PonyTamer.Playtest.Proving;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>A new adventure's introduction: the professor in the spotlight, the crowd coming out of the dark, and the three questions.</summary>
public sealed class IntroductionTour : TourLeg
{
    public override void Walk(Driver driver) =>
        Introductions.Begin(driver, "Arrival Story", HumanSelection.Kari, "Kari", "Pip", moment =>
        {
            driver.Seconds(0.6f);
            // Read on into the pony's change of form, and catch it in the middle.
            if (moment == "changing") driver.PressUntil(Key.Z, () => !driver.Sees("t blink"));
            if (moment == "changing") driver.Seconds(2);
            driver.Screenshot(moment);
        });
}
