namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>A moment from each shot of the trailer, and the way back to the title at its end.</summary>
public sealed class TrailerTour : TourLeg
{
    static readonly (string Name, float Time)[] Moments =
        [("setting-out", 2.2f), ("woods", 4.8f), ("cave", 6.7f), ("sea", 8.5f), ("fire", 10.5f), ("water", 12.4f), ("ultra", 16.3f), ("logo", 18.6f)];

    public override void Walk(Driver driver)
    {
        driver.StartGame(nameof(Scenes.TrailerScene));
        VideoPlayer video = driver.Until<VideoPlayer>();
        foreach ((string name, float time) in Moments)
        {
            driver.Until(() => video.Time >= time);
            driver.Screenshot(name);
        }
        driver.UntilScene(nameof(Scenes.TitleScene));
    }
}
