using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Playtest;

public sealed class TourTests
{
    [Fact]
    public void The_slots_are_photographed_once_the_title_has_made_way_for_them()
    {
        using var driver = new Driver();
        List<bool> still = [];
        var road = new ChallengerRoad(driver, picture =>
        {
            if (picture == "slots") still.Add(!SceneLoader.FindAll<View>().Any(view => view.IsShowing || view.IsHiding));
        });
        road.Begin();
        road.Save();
        road.RestartAndLoad();
        Assert.Equal([true], still);
    }
}
