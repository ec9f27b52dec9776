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
        List<TourLeg> all = Exhibit.All<TourLeg>();
        List<TourLeg> legs = arguments.Only(all, leg => leg.Name);
        string folder = arguments.OutputFolder();
        string? before = arguments.Text("--compare") is null ? null : arguments.Folder("--compare");
        using GameWindow window = arguments.OpenWindow();
        List<string> pictures = [];
        int failed = 0;
        var sights = new Sights();
        foreach (TourLeg leg in legs)
        {
            var clock = Stopwatch.StartNew();
            // Each leg starts from a window with nothing painted, so that its pictures are the same run alone or in the whole tour.
            window.ForgetSprites();
            var driver = new Driver(arguments.Seed, window)
            {
                ScreenshotPrefix = Path.Combine(folder, leg.Name + "-"),
                Photographed = picture =>
                {
                    sights.Note($"{leg.Name}-{picture}");
                    pictures.Add($"{leg.Name}-{picture}.png");
                },
            };
            if (!Attempt.Succeeds(leg.Name, driver, leg.Walk)) failed++;
            Console.WriteLine($"{leg.Name}: {driver.ScreenshotCount} pictures in {clock.Elapsed.TotalSeconds:0.0} s");
        }
        Console.WriteLine($"failed_legs {failed}\npictures {pictures.Count}");
        // Pictures that a leg of the other run took and this one did not count as gone, but a leg left out is not compared.
        bool same = before is null || PictureComparison.Report(before, folder, pictures.Union(ShotBy(legs, all, before)));
        if (legs.Count < all.Count) return failed == 0 && same ? 0 : 1;

        List<string> missing = [.. sights.Missing()];
        foreach (string line in missing) Console.WriteLine($"Not shown: {line}");
        Console.WriteLine($"maps {Sights.Maps().Count()}\ncutscenes {Sights.Cutscenes().Count()}\nnot_shown {missing.Count}");
        return failed == 0 && missing.Count == 0 && same ? 0 : 1;
    }

    /// <summary>The pictures in the folder that these legs took; a picture is the leg's of the longest name that begins it.</summary>
    static IEnumerable<string> ShotBy(List<TourLeg> legs, List<TourLeg> all, string folder) =>
        Directory.EnumerateFiles(folder, "*.png").Select(Path.GetFileName).OfType<string>().Where(picture =>
            all.Where(leg => picture.StartsWith($"{leg.Name}-", StringComparison.Ordinal)).MaxBy(leg => leg.Name.Length) is { } taker && legs.Contains(taker));
}
