using System.Diagnostics;
using PonyTamer.Desktop;

namespace PonyTamer.Playtest.Tour;

/// <summary>One stretch of the tour. It gets a fresh driver; its screenshots are saved as LEG-NAME.png.</summary>
public abstract class TourLeg : Exhibit
{
    public abstract void Walk(Driver driver);

    /// <summary>Lets the game run for a while, then takes the picture.</summary>
    protected static void Pause(Driver driver, string picture, float seconds)
    {
        driver.Seconds(seconds);
        driver.Screenshot(picture);
    }

    /// <summary>Takes the picture while the key is held, then lets the actors come to rest.</summary>
    protected static void Shoot(Driver driver, string picture, Key key, float seconds)
    {
        driver.WhileHolding(key, () => Pause(driver, picture, seconds));
        driver.Seconds(0.4f);
    }
}

/// <summary>Visits every screen and area in a real window, and saves a picture of each.</summary>
public static class TourCommand
{
    public static int Run(Arguments arguments)
    {
        List<TourLeg> legs = arguments.Only(Exhibit.All<TourLeg>(), leg => leg.Name);
        string folder = arguments.OutputFolder();
        using GameWindow window = arguments.OpenWindow();
        int pictures = 0;
        int failed = 0;
        foreach (TourLeg leg in legs)
        {
            var clock = Stopwatch.StartNew();
            var driver = new Driver(arguments.Seed, window) { ScreenshotPrefix = Path.Combine(folder, leg.Name + "-") };
            if (!Attempt.Succeeds(leg.Name, driver, leg.Walk)) failed++;
            pictures += driver.ScreenshotCount;
            Console.WriteLine($"{leg.Name}: {driver.ScreenshotCount} pictures in {clock.Elapsed.TotalSeconds:0.0} s");
        }
        Console.WriteLine($"failed_legs {failed}\npictures {pictures}");
        return failed == 0 ? 0 : 1;
    }
}
