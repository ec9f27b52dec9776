using PonyTamer.Playtest;
using PonyTamer.Playtest.Tour;

namespace PonyTamer.Tests.Playtest;

public sealed class LegibilityTests
{
    // The window the game is judged in, and the least that a player can still read in it.
    const float WindowWidth = 1280, LeastPixels = 14;
    const float LeastUnits = LeastPixels * DrawList.Width / WindowWidth;

    [Fact]
    public void No_text_on_any_picture_of_the_tour_is_smaller_than_14_pixels_in_a_1280_by_720_window()
    {
        List<string> small = [];
        foreach (TourLeg leg in Exhibit.All<TourLeg>())
        {
            var driver = new Driver
            {
                Pictured = (picture, list) => small.AddRange(list.Texts!.Where(text => text.Size < LeastUnits - 0.01f)
                    .Select(text => $"{leg.Name}-{picture}: \"{text.Text}\" at {text.Size * WindowWidth / DrawList.Width:0.0} px")),
            };
            Assert.True(Attempt.Succeeds(leg.Name, driver, leg.Walk), $"The {leg.Name} leg of the tour failed");
        }
        Assert.True(small.Count == 0, string.Join("\n", small.Distinct()));
    }
}
