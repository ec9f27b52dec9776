using PonyTamer.Playtest.Proving;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>A challenger met on foot and beaten, the game saved, quit, started again and loaded.</summary>
public sealed class RoadTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        var road = new ChallengerRoad(driver, driver.Screenshot);
        road.Begin();
        driver.Seconds(1.5f);
        driver.Screenshot("arrived");
        road.WalkToDuellist();
        road.Ask();
        road.Fight();
        road.Return();
        road.ReadOn();
        road.Save();
        road.RestartAndLoad();
    }
}
