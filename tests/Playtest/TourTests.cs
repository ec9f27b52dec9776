/*
 * Checks the picture tour: its list of cutscene pictures, the moment the slots are photographed,
 * and the report that compares two folders of pictures. The first test only compares names, the
 * second drives a ChallengerRoad and samples the screen from its picture callback, and the third
 * writes small PNGs with SavePicture and reads the report from a redirected console.
 */
using PonyTamer.Playtest.Proving;
using PonyTamer.Playtest.Tour;
using SkiaSharp;

namespace PonyTamer.Tests.Playtest;

public sealed class TourTests
{
    [Fact]
    public void Every_cutscene_has_a_picture_named_for_it_in_the_tour_and_every_name_is_of_a_cutscene()
    {
        List<string> cutscenes = [.. Sights.Cutscenes()];
        Assert.Equal([], cutscenes.Except(Sights.CutscenePictures.Keys));
        Assert.Equal([], Sights.CutscenePictures.Keys.Except(cutscenes));
        // Except works on sets and would hide a cutscene listed twice; the count shows it.
        Assert.Equal(cutscenes.Count, cutscenes.Distinct().Count());
    }

    [Fact]
    public void The_slots_are_photographed_once_the_title_has_made_way_for_them()
    {
        using var driver = new Driver();
        List<bool> still = [];
        var road = new ChallengerRoad(driver, picture =>
        {
            // Sampled at the moment the picture is asked for: true only if no view is still coming
            // or going.
            if (picture == "slots") still.Add(!SceneLoader.FindAll<View>().Any(view => view.IsShowing || view.IsHiding));
        });
        road.Begin();
        road.Save();
        road.RestartAndLoad();
        // A single true also proves that the slots were pictured exactly once.
        Assert.Equal([true], still);
    }

    [Fact]
    public void Comparing_two_tours_counts_the_pixels_that_differ_and_names_the_pictures_that_came_or_went()
    {
        string before = Directory.CreateTempSubdirectory("pony-tamer-").FullName, after = Directory.CreateTempSubdirectory("pony-tamer-").FullName;
        TextWriter console = Console.Out;
        var printed = new StringWriter();
        try
        {
            (string Folder, string Name, int Spots)[] pictures =
            [
                (before, "same", 0), (after, "same", 0), (before, "spots", 0), (after, "spots", 2), (before, "gone", 0), (after, "new", 0),
            ];
            foreach ((string folder, string name, int spots) in pictures) SavePicture(Path.Combine(folder, $"{name}.png"), spots);
            Console.SetOut(printed);
            // Limited to same.png, which is equal in both folders, so it reports true and prints
            // the first three lines expected below.
            Assert.True(PictureComparison.Report(before, after, ["same.png"]));
            // Four names in all: gone, new and spots differ, but only the two spots add to the
            // pixel count.
            Assert.False(PictureComparison.Report(before, after));
        }
        finally
        {
            // The console is shared by the whole process, so it is put back even when an assertion
            // fails.
            Console.SetOut(console);
            Directory.Delete(before, recursive: true);
            Directory.Delete(after, recursive: true);
        }
        Assert.Equal(
            [
                "pictures_compared 1", "pictures_differing 0", "pixels_differing 0",
                "differs gone.png: gone", "differs new.png: new", "differs spots.png: 2 px, within 1,2 to 3,2",
                "pictures_compared 4", "pictures_differing 3", "pixels_differing 2",
            ],
            printed.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    static void SavePicture(string file, int spots)
    {
        using var bitmap = new SKBitmap(6, 4);
        bitmap.Erase(SKColors.Indigo);
        // Spots fall at x = 1, 3, 5 on row 2, so two of them span 1,2 to 3,2.
        for (int spot = 0; spot < spots; spot++) bitmap.SetPixel(1 + 2 * spot, 2, SKColors.White);
        using var stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }
}
