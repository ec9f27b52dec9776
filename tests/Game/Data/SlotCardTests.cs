using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Driving;

namespace PonyTamer.Tests.Game.Data;

/// <summary>A save that will not load, as the player meets it on the slot screens.</summary>
public sealed class SlotCardTests : IDisposable
{
    const string Played = "save_file_3.txt", Broken = "save_file_4.txt";

    readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slot_that_will_not_load_is_reported_and_costs_no_other_slot(bool inUse)
    {
        driver.StartGame().UntilSettled();
        Saves.Plant(slot: 3);
        Saves.Plant(slot: 4);
        byte[] played = File.ReadAllBytes(PathOf(Played));
        byte[] bad = File.ReadAllBytes(PathOf(Broken))[..40];
        File.WriteAllBytes(PathOf(Broken), bad);
        driver.StartGame().UntilSettled();
        driver.Click("Mane Adventure");

        using (FileStream? held = inUse ? new(PathOf(Broken), FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null)
        {
            List<string> errors = driver.ExpectErrors(() =>
            {
                driver.Click("Card 2");
                driver.UntilSees("This save would not load");
            });
            Assert.Equal(inUse, errors.Exists(error => error.Contains($"could not open {Broken}")));
        }
        driver.Click("OK");
        driver.Frames();

        Assert.Equal(Scenes.TitleScene, GameManager.shared.CurrentScene);
        Assert.Equal(played, File.ReadAllBytes(PathOf(Played)));
        Assert.Equal("Kari", SaveManager.GetFileMetaData(3)?.HumanName);
        // Damage empties the card but keeps the bytes; a file in use is simply left for later.
        Assert.Equal(inUse, SaveManager.GetFileMetaData(4) != null);
        Assert.Equal(bad, File.ReadAllBytes(PathOf(inUse ? Broken : Broken + ".aside1")));
    }

    string PathOf(string name) => Path.Combine(driver.SaveFolder, name);
}
