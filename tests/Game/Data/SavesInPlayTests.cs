/*
 * Drives the running game through clicks and keys while its save files are damaged, locked or
 * impossible to write. Each test first brings about the failure in the save folder, then performs
 * the player's steps inside ExpectErrors, which returns the errors logged meanwhile, and then
 * checks the screen and the files. Failures are forced by taking a file's name with a directory,
 * or a folder's name with a file, or by holding the file open.
 */
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Driving;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Data;

/// <summary>Saves that will not load or will not write, as the player meets them.</summary>
public sealed class SavesInPlayTests : DrivenTest
{
    const string Played = "save_file_3.txt", Broken = "save_file_4.txt", Unsaved = "Progress cannot be saved";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slot_that_will_not_load_is_reported_and_costs_no_other_slot(bool inUse)
    {
        driver.StartGame().UntilSettled();
        Saves.Plant(slot: 3);
        Saves.Plant(slot: 4);
        byte[] played = File.ReadAllBytes(PathOf(Played));
        // Forty bytes end in the middle of the record, so it can be opened but not read as JSON.
        byte[] bad = File.ReadAllBytes(PathOf(Broken))[..40];
        File.WriteAllBytes(PathOf(Broken), bad);
        // Starts again so that the game meets the planted files, one of them now cut short.
        driver.StartGame().UntilSettled();
        driver.Click("Mane Adventure");

        // FileShare.None makes the game's own attempt to open the file fail. With inUse false the
        // variable is null, and using does nothing.
        using (FileStream? held = inUse ? new(PathOf(Broken), FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null)
        {
            List<string> errors = driver.ExpectErrors(() =>
            {
                driver.Click("Card 2");
                driver.UntilSees("This save would not load");
            });
            // Just the locked file fails at opening; the damaged one opens and fails later, on its
            // content.
            Assert.Equal(inUse, errors.Exists(error => error.Contains($"could not open {Broken}")));
        }
        driver.Click("OK");
        driver.Frames();

        Assert.Equal(Scenes.TitleScene, GameManager.shared.CurrentScene);
        Assert.Equal(played, File.ReadAllBytes(PathOf(Played)));
        Assert.Equal("Kari", SaveManager.GetFileMetaData(3)?.HumanName);
        // Damage empties the card but keeps the bytes; a file in use is simply left for later.
        Assert.Equal(inUse, SaveManager.GetFileMetaData(4) != null);
        // Read after the using block has ended, since the lock would stop this read as well. The
        // damaged bytes are looked for under the name they were set aside with.
        Assert.Equal(bad, File.ReadAllBytes(PathOf(inUse ? Broken : Broken + ".aside1")));
    }

    [Fact]
    public void An_adventure_that_cannot_be_saved_plays_on_and_never_says_it_was()
    {
        // A save is first written under this temporary name. A directory that bears the name makes
        // every such write fail.
        string blocker = PathOf("save_file_0.txt.tmp");
        Directory.CreateDirectory(blocker);
        Rambler? rambler = null;

        List<string> errors = driver.ExpectErrors(() => rambler = new Rambler(driver, PonySelection.Zuzarora));

        Assert.Contains(errors, error => error.Contains("could not write save_file_0.txt"));
        driver.UntilSees(Unsaved, limit: 0.5f);
        // Long enough for the notice to go away by itself, so that later checks can tell whether
        // it came back.
        driver.Seconds(10);
        Assert.False(driver.Sees(Unsaved));
        var start = rambler!.Cell;
        rambler.Walk(Key.Right, 2);
        Assert.Equal(start.X + 2, rambler.Cell.X);
        driver.Press(Key.Tab);
        driver.Until(() => rambler.World.IsPaused);
        errors = driver.ExpectErrors(() =>
        {
            Save("Save");
            Save("Save & Quit");
        });
        // One error for each button: every attempt is still logged, even though the player is not
        // told again.
        Assert.Equal(2, errors.Count(error => error.Contains("could not write save_file_0.txt")));
        // The player was told once; saying it at every save would only nag.
        Assert.False(driver.Sees(Unsaved));
        Assert.False(driver.Sees("Game Saved!") || File.Exists(PathOf("save_file_0.txt")));
        // Save & Quit must not leave the adventure when the save failed, or the progress would be
        // lost.
        Assert.Equal(Scenes.AdventureScene, GameManager.shared.CurrentScene);
        Assert.True(driver.Sees("Save Your Adventure"));

        // With the name free again, the prompt that stayed open can simply be used once more.
        Directory.Delete(blocker);
        driver.Click("Save");
        driver.Seconds(0.5f);
        Assert.True(driver.Sees("Game Saved!") && File.Exists(PathOf("save_file_0.txt")));
    }

    [Fact]
    public void A_save_folder_that_is_a_file_is_said_at_start_and_play_goes_on()
    {
        string file = PathOf("not-a-folder");
        File.WriteAllText(file, "");
        // A driver of its own, because the save folder has to be the file from the beginning.
        using var blocked = new Driver(saveFolder: file);

        blocked.ExpectErrors(() => blocked.StartGame().UntilSettled());

        Assert.True(blocked.Sees(Unsaved) && blocked.Sees("The save folder's name is taken by a file."));
        blocked.Click("Arrival Story");
        blocked.UntilSees("This slot is empty");
        blocked.Seconds(10);
        Assert.False(blocked.Sees(Unsaved));
    }

    [Fact]
    public void A_folder_that_will_take_no_file_is_said_at_start_though_nothing_needs_writing_yet()
    {
        driver.StartGame().UntilSettled();
        Saves.Plant(slot: 3);
        // Takes the name of the file with which the game tries out the folder at start. The
        // planted slot can still be read, so its card must appear as usual.
        Directory.CreateDirectory(PathOf("write_check.tmp"));

        driver.ExpectErrors(() => driver.StartGame().UntilSettled());

        Assert.True(driver.Sees(Unsaved));
        driver.Click("Mane Adventure");
        driver.UntilSees("Kari");
    }

    /// <summary>Picks the pause menu's save blade, and then a button of its prompt.</summary>
    void Save(string button)
    {
        driver.Click("Save & Quit");
        // The blade and one of the buttons share the text Save & Quit, so the prompt has to be
        // open before the second click.
        driver.UntilSees("Save Your Adventure");
        driver.Click(button);
        driver.Seconds(0.5f);
    }

    string PathOf(string name) => Path.Combine(driver.SaveFolder, name);
}
