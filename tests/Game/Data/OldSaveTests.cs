/*
 * Puts three stored save files in the driver's save folder, starts the game on them and checks
 * that what they held is still there. The constructor does the copying, so the files are in place
 * before StartGame. The test works from the outside in: first the universal file and the slot's
 * card, then slot 0 itself, and last the title screen, where the card is opened through the
 * driver. Where single values are not enough, AssertHolds walks the old and the new JSON side by
 * side.
 */
using PonyTamer.Playtest.Battles;
using System.Text.Json.Nodes;

namespace PonyTamer.Tests.Game.Data;

/// <summary>
/// A system, a universal and a slot file written by the game in real play: the arrival story played to its return, and a
/// team saved in the versus builder. Every later build must load them with all they hold.
/// </summary>
public sealed class OldSaveTests : DrivenTest
{
    const string SystemFile = "system_save.txt", UniversalFile = "universal_save.txt", SlotFile = "save_file_0.txt";

    // Time goes on between loading the record and writing it again.
    const string PlayTime = "TotalPlayTime";

    /// <summary>
    /// Read from beside the built tests, so the stored files have to be copied to the output folder
    /// with them.
    /// </summary>
    static readonly string Kept = Path.Combine(AppContext.BaseDirectory, "Game", "Data", "OldSaves");

    public OldSaveTests()
    {
        // File.Copy without overwrite throws if the name is taken, so the save folder must not
        // hold these files yet.
        foreach (string name in (string[])[SystemFile, UniversalFile, SlotFile]) File.Copy(Path.Combine(Kept, name), PathOf(name));
    }

    [Fact]
    public void Saves_from_an_earlier_build_load_with_all_they_hold_and_the_adventure_goes_on()
    {
        driver.StartGame().UntilSettled();

        // A file that is refused leaves an ".aside" copy, so none may appear here.
        Assert.Empty(Directory.GetFiles(driver.SaveFolder, "*.aside*"));
        // Loading alone must not rewrite the system file, not even in an equivalent form.
        Assert.Equal(File.ReadAllBytes(Path.Combine(Kept, SystemFile)), File.ReadAllBytes(PathOf(SystemFile)));
        Assert.Equal("1.0.0", SaveManager.GameVersion);
        UniversalCache progress = SaveManager.UniversalCache;
        Assert.Equal(50, progress.GetMaxLevelReached());
        Assert.Equal(20, progress.PoniesCaught.Count(caught => caught));
        Assert.Equal(26, progress.vsMatchUnlocks.Count);
        TamerBattleSetup team = Assert.Single(SaveManager.GetAllBattlePresets());
        Assert.Equal("Tides", team.presetName);
        // Empty places in the team read as None and are dropped; the order of the rest counts.
        Assert.Equal([PonySelection.Shyshock, PonySelection.Vinerva, PonySelection.Verrow], team.ponyPresets.Select(pony => pony.ponySelection).Where(pony => pony != PonySelection.None));
        SaveManager.FileMetaData card = SaveManager.GetFileMetaData(0)!;
        // The card counts 19 ponies for this adventure, while the universal record above counts
        // 20.
        Assert.Equal(("Kari", "Bijou Bog", 50, 19), (card.HumanName, card.LocationLabel, card.PonyLevel, card.PoniesCaughtCount));
        // This writes over the copy in the save folder; the one under Kept stays as it was, which
        // gives the next line its two sides.
        Assert.True(FileManager.SaveUniversalSaveFile());
        AssertHolds(FileTags(Path.Combine(Kept, UniversalFile)), FileTags(PathOf(UniversalFile)), UniversalFile);

        Assert.True(SaveManager.LoadAdventureSlot(0));
        PlayerCache kari = Globals.player1;
        Assert.Equal(("Kari", "Pip", 50, 3039), (kari.HumanName, kari.PonyName, kari.Level, kari.GetBits()));
        Assert.Equal([PonySelection.Furum, PonySelection.Mothlass, PonySelection.Rainbryte], kari.GetParty());
        JsonObject slot = FileTags(Path.Combine(Kept, SlotFile));
        // The record comes back as text, so it is wrapped as a JSON string to match the stored
        // tag; AssertHolds then parses both.
        AssertHolds(slot["P1_SaveData"], JsonValue.Create(kari.GetSaveDataJson()), "P1_SaveData");
        var world = new OverworldSaveData();
        world.LoadJson(SaveManager.AdventureCache);
        Assert.Equal("BijouBogScene", world.CurrentWorldScene);
        Assert.Contains("Event_PostgameReturn", AchievementManager.Shared.JSONFormat());
        AssertHolds(slot["AdventureMode"], JsonValue.Create(world.GetJson()), "AdventureMode");

        driver.EscapeToTitle();
        Saves.OpenFirstCard(driver);
        driver.UntilScene("BijouBogScene");
    }

    string PathOf(string name) => Path.Combine(driver.SaveFolder, name);

    static JsonObject FileTags(string path) => JsonNode.Parse(File.ReadAllBytes(path))!.AsObject();

    /// <summary>Everything the old text held is in the new one, as it was; a record kept as text is compared as its record.</summary>
    static void AssertHolds(JsonNode? old, JsonNode? now, string where)
    {
        // Only the old tree is walked, so new keys pass unseen. The path grows on the way down, as
        // in P1_SaveData.Party[0], and names the place that failed.
        switch (old)
        {
            case JsonObject fields:
                JsonObject nowFields = Assert.IsType<JsonObject>(now);
                foreach (var (key, value) in fields)
                {
                    Assert.True(nowFields.ContainsKey(key), $"{where}.{key} is no longer there");
                    if (key == PlayTime) Assert.True(nowFields[key]!.GetValue<double>() >= value!.GetValue<double>(), $"{where}.{key} went back");
                    else AssertHolds(value, nowFields[key], $"{where}.{key}");
                }
                break;
            case JsonArray items:
                // A later catalogue may have more species or items, and so longer lists.
                JsonArray nowItems = Assert.IsType<JsonArray>(now);
                Assert.True(nowItems.Count >= items.Count, $"{where} is shorter");
                // Items are matched by position: additions at the end pass, but one put in front
                // would shift the rest and fail.
                for (int i = 0; i < items.Count; i++) AssertHolds(items[i], nowItems[i], $"{where}[{i}]");
                break;
            // This has to stand before the default case, which would compare nested records as
            // plain text and fail on a mere new key.
            case JsonValue value when value.TryGetValue(out string? text) && text is ['{' or '[', ..]:
                AssertHolds(JsonNode.Parse(text), JsonNode.Parse(now!.GetValue<string>()), where);
                break;
            default:
                // A JSON null is a null node, and two of them match. Numbers are compared as
                // written, so 1 and 1.0 differ.
                Assert.True(old?.ToJsonString() == now?.ToJsonString(), $"{where} was {old?.ToJsonString()}, and is {now?.ToJsonString()}");
                break;
        }
    }
}
