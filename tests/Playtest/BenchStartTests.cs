/*
 * Checks how the bench finds the game executable from its arguments, and that a card planted in a
 * folder can be opened from the title by a driver saving to that same folder. xUnit makes a new
 * instance for each test, so each gets its own temporary folder, which Dispose deletes with
 * whatever the test left in it.
 */
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Desktop.Startup;
using PonyTamer.Playtest;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Bench;

namespace PonyTamer.Tests.Playtest;

/// <summary>What the bench needs to start the game as a player does: the executable it names, and a card to come into town on.</summary>
public sealed class BenchStartTests : IDisposable
{
    const string Usage = "[--only LEG] [--game FILE]";
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pony-tamer-bench-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_game_it_starts_is_the_file_named_or_else_the_build_beside_it_and_a_missing_one_is_named_plainly()
    {
        string game = Path.Combine(folder.FullName, "PonyTamer");
        // An empty file is enough, because only its path is compared and nothing here starts it.
        File.WriteAllText(game, "");
        // The nowhere folder is not created, so this path leads to no file.
        string missing = Path.Combine(folder.FullName, "nowhere", "PonyTamer");

        // The fallback is the missing path here, so passing shows that a named file wins without
        // the fallback having to exist.
        Assert.Equal(game, new Arguments(["--game", game], Usage).File("--game", missing));
        Assert.Equal(game, new Arguments([], Usage).File("--game", game));
        // A good fallback does not stand in for a named file that is missing.
        StartupException named = Assert.Throws<StartupException>(() => new Arguments(["--game", missing], Usage).File("--game", game));
        StartupException beside = Assert.Throws<StartupException>(() => new Arguments([], Usage).File("--game", missing));

        Assert.Equal($"There is no file {missing}.", named.Message);
        Assert.Equal($"There is no {missing} to start: build it, or name another with --game.", beside.Message);
        Assert.All([named, beside], failure => Assert.Equal(StartupException.BadUsage, failure.ExitCode));
    }

    [Fact]
    public void A_card_planted_in_town_brings_the_game_started_on_it_into_town_from_the_title()
    {
        PlantCommand.Plant(folder.FullName, PintoTownArea.Scene, seed: 3);

        // The driver must save to the folder planted above, or the title would not have that card
        // to open.
        using var driver = new Driver(seed: 3, saveFolder: folder.FullName);
        driver.StartGame().UntilSettled();
        Saves.OpenFirstCard(driver);

        Assert.NotNull(SceneLoader.FindScene(PintoTownArea.Scene));
        Assert.Equal("Pinto Town", SaveManager.GetFileMetaData(0)?.LocationLabel);
    }

    [Fact]
    public void A_card_cannot_be_planted_in_a_scene_that_is_not_there()
    {
        StartupException failure = Assert.Throws<StartupException>(() => PlantCommand.Plant(folder.FullName, "NowhereScene", seed: 3));

        Assert.Contains("NowhereScene", failure.Message);
    }
}
