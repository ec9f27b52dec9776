using PonyTamer.Playtest.Proving;
using PonyTamer.Playtest.Tour;

namespace PonyTamer.Tests.Playtest;

public sealed class TourTests
{
    [Fact]
    public void Every_cutscene_has_a_picture_named_for_it_in_the_tour_and_every_name_is_of_a_cutscene()
    {
        List<string> cutscenes = [.. Sights.Cutscenes()];
        Assert.Equal([], cutscenes.Except(Sights.CutscenePictures.Keys));
        Assert.Equal([], Sights.CutscenePictures.Keys.Except(cutscenes));
        Assert.Equal(cutscenes.Count, cutscenes.Distinct().Count());
    }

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
