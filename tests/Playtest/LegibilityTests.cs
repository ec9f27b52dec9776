using PonyTamer.Playtest;
using PonyTamer.Playtest.Tour;

namespace PonyTamer.Tests.Playtest;

public sealed class LegibilityTests
{
    // The window the game is judged in, and the least that a player can still read in it.
    const float WindowWidth = 1280, LeastPixels = 14;
    const float LeastUnits = LeastPixels * DrawList.Width / WindowWidth;

    // Every text on every picture of the tour, walked once for all the checks.
    static readonly Lazy<List<(string Picture, string Text, float Size, Rect Bounds)>> Shown = new(() =>
    {
        List<(string, string, float, Rect)> shown = [];
        foreach (TourLeg leg in Exhibit.All<TourLeg>())
        {
            var driver = new Driver
            {
                Pictured = (picture, list) => shown.AddRange(list.Texts!.Select(text => ($"{leg.Name}-{picture}", text.Text, text.Size, text.Bounds))),
            };
            Assert.True(Attempt.Succeeds(leg.Name, driver, leg.Walk), $"The {leg.Name} leg of the tour failed");
        }
        return shown;
    });

    [Fact]
    public void No_text_on_any_picture_of_the_tour_is_smaller_than_14_pixels_in_a_1280_by_720_window()
    {
        string[] small = [.. Shown.Value.Where(text => text.Size < LeastUnits - 0.01f)
            .Select(text => $"{text.Picture}: \"{text.Text}\" at {text.Size * WindowWidth / DrawList.Width:0.0} px").Distinct()];
        Assert.True(small.Length == 0, string.Join("\n", small));
    }

    [Fact]
    public void No_text_on_any_picture_of_the_tour_runs_past_the_edge_of_the_screen()
    {
        // The ink box of a text has half a letter of room round it.
        string[] cut = [.. Shown.Value.Where(text => Overhang(text.Bounds) > text.Size / 2 + 1)
            .Select(text => $"{text.Picture}: \"{text.Text}\" at {text.Bounds}").Distinct()];
        Assert.True(cut.Length == 0, string.Join("\n", cut));
    }

    static float Overhang(Rect bounds) => new[]
    {
        DrawList.Screen.Min.X - bounds.Min.X, bounds.Max.X - DrawList.Screen.Max.X,
        DrawList.Screen.Min.Y - bounds.Min.Y, bounds.Max.Y - DrawList.Screen.Max.Y,
    }.Max();
}
