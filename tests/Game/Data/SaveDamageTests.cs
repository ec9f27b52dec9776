/*
 * Damages, locks, removes or blocks save files and checks what the game keeps, reports and
 * refuses. The constructor leaves two adventures in slots 1 and 4, a saved team, caught ponies and
 * volumes. A test then spoils something, mostly in slot 4 or a shared file, calls Boot to restart
 * and read the system and universal files, and compares the outcome through AssertNothingLost,
 * AssertBothAdventuresLoad or AssertSlotIsRefused. Slot 1 is the bystander: its bytes are held
 * from the start and compared in Dispose, so a test also fails if it disturbs that file.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace PonyTamer.Tests.Game.Data;

/// <summary>Two adventures and a saved team on disk, and then something happens to a file.</summary>
public sealed class SaveDamageTests : SmallCatalogueTest
{
    // Every write to it fails as a full disk refuses one.
    const string FullDisk = "/dev/full";

    const string SystemFile = "system_save.txt", UniversalFile = "universal_save.txt", SlotFile = "save_file_4.txt", OtherSlotFile = "save_file_1.txt";

    readonly byte[] otherSlot;

    /// <summary>
    /// Kari is played last and so is the current player when the ponies are caught. The ponies,
    /// music volume and team set here are what AssertNothingLost looks for later.
    /// </summary>
    public SaveDamageTests()
    {
        Boot();
        Play(1, "Niko");
        Play(4, "Kari");
        One.SetPonyCaught(PonySelection.Poni_Bot, CaptureGems.Net_Gem);
        One.SetPonyCaught(PonySelection.Burnatina, CaptureGems.Net_Gem);
        AudioManager.shared.SetAudioSettings(new() { MusicDecibles = -12.5f, UIDecibles = 7, EffectsDecibles = -7 });
        Assert.True(SaveManager.SavePreset("Aces", Player.P1));
        Assert.True(SaveManager.SaveAllData());
        // Taken after the last save, so it is the state that has to survive.
        otherSlot = Bytes(OtherSlotFile);
    }

    public enum Damage { CutShort, Unfinished, Empty, Garbage, BadBytes, WrongTypes, MissingTag }

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];
    public static TheoryData<string> Files => [SystemFile, UniversalFile, SlotFile];

    public override void Dispose()
    {
        // xUnit disposes the instance after each case. This stands before base.Dispose so that it
        // sees the folder as the test left it.
        Assert.Equal(otherSlot, Bytes(OtherSlotFile));
        base.Dispose();
    }

    [Theory, MemberData(nameof(Damages))]
    public void A_damaged_system_file_is_kept_and_rewritten_and_costs_nothing(Damage damage)
    {
        byte[] universal = Bytes(UniversalFile);
        byte[] bad = Inflict(damage, SystemFile);

        Boot();
        // The first start sets the damaged file aside and writes a sound one. The second must find
        // nothing wrong, or there would be a second copy beside it.
        Boot();

        var rewritten = SaveFile.Parse(Bytes(SystemFile));
        Assert.True(rewritten.IsWhole && rewritten.Has("sys_GameVersion"));
        Assert.Equal([bad], SetAside(SystemFile));
        Assert.Equal(universal, Bytes(UniversalFile));
        AssertNothingLost();
    }

    [Theory, MemberData(nameof(Damages))]
    public void A_damaged_universal_file_is_kept_and_every_adventure_still_loads(Damage damage)
    {
        byte[] bad = Inflict(damage, UniversalFile);

        Boot();
        Boot();

        Assert.Equal([bad], SetAside(UniversalFile));
        // The team and the volumes were in the damaged file, so only the adventures, which have
        // files of their own, can be asked for.
        AssertBothAdventuresLoad();
    }

    [Theory, MemberData(nameof(Damages))]
    public void A_damaged_slot_is_set_aside_and_nothing_of_it_is_loaded(Damage damage) => AssertSlotIsRefused(Inflict(damage, SlotFile));

    [Theory]
    [InlineData("P1_SaveData", "\"Party\":[0,", "\"Party\":[6,")]
    [InlineData("P1_SaveData", "\"Party\"", "\"Barty\"")]
    [InlineData("P1_SaveData", "\"Pool\":[1,", "\"Pool\":[61,")]
    [InlineData("P1_SaveData", "\"Malady\":0", "\"Malady\":-1")]
    [InlineData("P1_SaveData", "\"AllRadiance\":[", "\"AllRadiance\":[0,")]
    [InlineData("P1_SaveData", "\"TravelMovesUnlocked\":[]", "\"TravelMovesUnlocked\":null")]
    [InlineData("AdventureMode", "\"TotalPlayTime\":", "\"TotalPlayTime\"")]
    [InlineData("AdventureMode", "Met_Kari", "Met\\u0022Kari")]
    [InlineData("AdventureMode", "HealthCapValues\\u0022:[", "HealthCapValues\\u0022:[1")]
    [InlineData("AdventureMode", "\"areaJson\":\"{", "\"areaJson\":\"")]
    public void Damage_deep_inside_a_record_counts_too(string tag, string sound, string broken)
    {
        var file = JsonNode.Parse(Bytes(SlotFile))!;
        // If the catalogue or the format changes, Replace might find nothing to break; this says
        // so at once, instead of letting an undamaged slot fail the refusal below.
        Assert.Contains(sound, (string)file[tag]!);
        // The tag holds a record as text, and some records hold further ones. A backslash-u0022 in
        // that text is a quote one level deeper, so the Met_Kari row ends a string too early in
        // the inner record while the outer one stays readable.
        file[tag] = ((string)file[tag]!).Replace(sound, broken);
        File.WriteAllText(PathOf(SlotFile), file.ToJsonString());

        AssertSlotIsRefused(Bytes(SlotFile));
    }

    // An area that cannot read its record starts as authored, and the next save would write that over what the file held.
    [Theory]
    [InlineData("""{"TileMap":""")]
    [InlineData("""{"NPESaveData":[{"ShouldHide":"yes"}]}""")]
    [InlineData("""{"NPESaveData":[{"EntityContextJSON":"{"}]}""")]
    [InlineData("""{"NPESaveData":[{"InteractEventSaveData":[{"ShopData":"["}]}]}""")]
    public void Damage_to_a_map_inside_an_area_record_refuses_the_slot(string map)
    {
        Assert.True(SaveManager.LoadAdventureSlot(4));
        var world = new OverworldSaveData();
        world.LoadJson(SaveManager.AdventureCache);
        // The bad map goes in through the game's own calls, four layers down: map, area record,
        // world record, slot file. Saving does not object, so it is the reading that has to find
        // it.
        world.Save("Outpost", RecordJson.Write(new AreaManager.AreaManagerSaveData { MapKeys = ["Outpost"], MapValues = [map] }));
        SaveManager.AdventureCache = world.GetJson();
        Assert.True(SaveManager.SaveAllData());

        AssertSlotIsRefused(Bytes(SlotFile));
    }

    [Fact]
    public void Damage_to_the_universal_file_costs_only_what_it_touched()
    {
        var file = JsonNode.Parse(Bytes(UniversalFile))!;
        // Four kinds of harm, each under its own tag: a value too many, an unreadable team beside
        // "Aces", a cut-off card for slot 4, and an unlock of the wrong type in front of the good
        // ones.
        file["Univ_info_UltraPoniesUnlocked"]!.AsArray().Add(true);
        file["Pony_Pool_Presets"]!["Broken"] = "{";
        file["univ_info_file_meta_data"]![4] = "{\"slot\":";
        file["univ_vsmatch_unlocks"]!.AsArray().Insert(0, "?");
        File.WriteAllText(PathOf(UniversalFile), file.ToJsonString());

        Boot();
        Boot();

        Assert.Single(SetAside(UniversalFile));
        // The card's names are asked for too, so slot 4's card must have been made again from the
        // slot file.
        AssertNothingLost();
    }

    [Fact]
    public void Damaged_volumes_are_kept_aside_with_their_file()
    {
        var file = JsonNode.Parse(Bytes(UniversalFile))!;
        file["univ_audio_settings"] = "{\"MusicDecibles\":";
        File.WriteAllText(PathOf(UniversalFile), file.ToJsonString());
        byte[] bad = Bytes(UniversalFile);

        Boot();
        Boot();

        Assert.Equal([bad], SetAside(UniversalFile));
        AssertBothAdventuresLoad();
    }

    [Fact]
    public void A_universal_file_that_breaks_off_keeps_what_came_before()
    {
        // Twenty bytes off the end break the last part of the JSON. The team and the caught ponies
        // stand before the break and must be read.
        File.WriteAllBytes(PathOf(UniversalFile), Bytes(UniversalFile)[..^20]);

        Boot();

        Assert.Equal("Aces", Assert.Single(SaveManager.GetAllBattlePresets()).presetName);
        Assert.True(SaveManager.UniversalCache.PoniesCaught[(int)PonySelection.Poni_Bot]);
    }

    [Fact]
    public void Values_that_no_play_gives_are_brought_within_their_limits_and_saved_so()
    {
        Edit(SlotFile, "P1_SaveData", player =>
        {
            // The line break is dropped and the length cut, which leaves the 13 characters
            // "Karithe xxxxx".
            player["HumanName"] = "Kari\nthe " + new string('x', 100_000);
            (player["Level"], player["Bits"], player["HPLevel"]) = (-5, -40, 99);
            player["CurrentHPs"]![0] = -8;
            player["InventoryCaptureGems"]![(int)CaptureGems.Net_Gem] = -3;
            player["InventoryBattleEquips"]![2] = 500;
        });
        Edit(SlotFile, "AdventureMode", world => world["TotalPlayTime"] = -1e300);

        // One warning covers the whole slot, and it has to name every value that was changed, as
        // the loop below checks.
        string warning = Assert.Single(Warnings(() =>
        {
            Boot();
            Assert.True(SaveManager.LoadAdventureSlot(4));
        }));

        foreach (string field in (string[])["HumanName", "Level -5", "Bits -40", "HPLevel 99", "CurrentHPs", "InventoryCaptureGems", "InventoryBattleEquips", "TotalPlayTime"])
            Assert.Contains(field, warning);
        // Negative numbers rise to 0 and numbers too high fall to their maximum: HPLevel 99 to
        // MAX_HP_LEVEL, and below, 500 battle equips to 99.
        Assert.Equal(("Karithe xxxxx", 0, 0, Globals.MAX_HP_LEVEL, 0), (One.HumanName, One.Level, One.GetBits(), One.HPLevel, One.CurrentHP[0]));
        Assert.Equal((0, 99), (One.GetInventoryAmmount(CaptureGems.Net_Gem), One.GetInventoryAmmount((BattleEquips)2)));
        Assert.Equal(0, SaveManager.CurrentAdventureTotalPlayTime);

        Assert.True(SaveManager.SaveAllData());
        // No warning on the next start shows that the corrected values reached the disk and not
        // just memory.
        Assert.Empty(Warnings(Boot));
        var card = SaveManager.GetFileMetaData(4)!;
        Assert.Equal(("Karithe xxxxx", 0), (card.HumanName, card.PonyLevel));
        // The clock runs while the test does, so the time can only be given a range.
        Assert.InRange(card.PlayTime, 0, 60);
    }

    [Fact]
    public void A_card_that_no_play_gives_is_made_afresh_from_its_slot_and_other_such_values_are_brought_back()
    {
        Edit(UniversalFile, "univ_info_file_meta_data", 4, card =>
        {
            (card["PonyLevel"], card["PlayTime"]) = (-5, -1e300);
            card["PonyName"] = "Rerar\n" + new string('r', 100_000);
        });
        Edit(UniversalFile, "univ_audio_settings", volumes => volumes["UIDecibles"] = 1000);
        var file = JsonNode.Parse(Bytes(UniversalFile))!;
        file["Univ_inv_BattleEquips"]![3] = 7;
        File.WriteAllText(PathOf(UniversalFile), file.ToJsonString());

        Boot();

        var card = SaveManager.GetFileMetaData(4)!;
        // The impossible card is not mended value by value: name and level 10 come from the slot.
        // The single values are: 7 equips become 1, and a volume of 1000 becomes 20.
        Assert.Equal(("Kari", "Rerar", 10), (card.HumanName, card.PonyName, card.PonyLevel));
        Assert.InRange(card.PlayTime, 0, 60);
        Assert.Equal(1, SaveManager.UniversalCache.BattleEquips[3]);
        Assert.Equal(20, AudioManager.shared.GetAudioSettings()?.UIDecibles);
        Assert.Single(SetAside(UniversalFile));
        AssertNothingLost();
    }

    [Theory, MemberData(nameof(Files))]
    public void A_file_that_cannot_be_opened_is_reported_and_left_alone(string name)
    {
        var before = Snapshot();
        using (Lock(name))
        {
            Boot();
            // The slot fails to load only when its own file is locked; the other two are not
            // needed for it.
            Assert.Equal(name != SlotFile, SaveManager.LoadAdventureSlot(4));
            // The card is there in each case: with the universal file locked it is made from the
            // slot, and with the slot locked it comes from the universal file.
            Assert.NotNull(SaveManager.GetFileMetaData(4));
            // Assert.All passes on an empty list. DefaultIfEmpty puts a null there, on which
            // Contains fails, so a missing report is noticed.
            Assert.All(TakeFailures().DefaultIfEmpty(), failure => Assert.Contains($"could not open {name}", failure));
            // Only the universal file is then kept from being written; a slot that will not open says so when it is picked.
            Assert.Equal(name == UniversalFile ? SaveTrouble.Unreadable : SaveTrouble.None, FileManager.Trouble);
        }

        // Compared after the lock is gone, as the file could not be read before. Equal snapshots
        // mean no rewriting and no new files.
        Assert.Equal(before, Snapshot());
        Boot();
        AssertNothingLost();
    }

    [Fact]
    public void Progress_made_while_the_universal_file_was_locked_joins_what_it_held()
    {
        using (Lock(UniversalFile))
        {
            Boot();
            SaveManager.LoadAdventureSlot(4);
            One.SetPonyCaught(PonySelection.Gaiza, CaptureGems.Net_Gem);
            One.LevelUp(2);
            // The game runs on, but the save as a whole counts as failed while the universal file
            // cannot be written.
            Assert.False(SaveManager.SaveAllData());
            TakeFailures();
        }
        // This save has to join two halves: what the file held, which the start could not read,
        // and Gaiza, known only in memory.
        Assert.True(SaveManager.SaveAllData());

        Boot();
        AssertNothingLost();
        Assert.True(SaveManager.UniversalCache.IsUnlocked(UniversalCache.UnlockType.Pony, "Gaiza"));
        // Kari starts at level 10 and gained 2.
        Assert.Equal(12, SaveManager.GetFileMetaData(4)!.PonyLevel);
    }

    [Theory, MemberData(nameof(Files))]
    public void A_write_that_fails_is_reported_and_leaves_the_old_file_whole(string name)
    {
        byte[] old = Bytes(name);
        // Saves are first written to a ".tmp" draft. A folder of that name makes opening the draft
        // fail, before a byte is written.
        Directory.CreateDirectory(PathOf(name + ".tmp"));
        One.SetPonyCaught(PonySelection.Gaiza, CaptureGems.Net_Gem);

        // SaveAllData leaves out the system file, which therefore needs its own call.
        Assert.False(name == SystemFile ? FileManager.SaveSystemFile() : SaveManager.SaveAllData());

        Assert.Contains($"could not write {name}", Assert.Single(TakeFailures()));
        Assert.Equal(old, Bytes(name));
        // An unlock may be marked as saved only once the file has taken it; otherwise later saves
        // would treat it as stored.
        Assert.False(SaveManager.UniversalCache.vsMatchUnlocks[^1].saved);
    }

    [Theory, MemberData(nameof(Files))]
    public void A_save_that_fills_the_disk_takes_its_draft_away_and_leaves_the_old_file_whole(string name)
    {
        byte[] old = Bytes(name);
        // Unlike a folder in the way, this link lets the draft open and fails on writing, so there
        // is a draft to clear up.
        File.CreateSymbolicLink(PathOf(name + ".tmp"), FullDisk);

        Assert.False(name == SystemFile ? FileManager.SaveSystemFile() : SaveManager.SaveAllData());

        Assert.Contains($"could not write {name}", Assert.Single(TakeFailures()));
        Assert.Equal(old, Bytes(name));
        Assert.Empty(Directory.GetFileSystemEntries(Folder, "*.tmp"));
        // A draft left behind would send this save to the full disk again.
        Assert.True(SaveManager.SaveAllData() && FileManager.SaveSystemFile());
    }

    [Fact]
    public void Progress_that_the_universal_file_did_not_take_survives_reading_it_again()
    {
        Directory.CreateDirectory(PathOf(UniversalFile + ".tmp"));
        One.SetPonyCaught(PonySelection.Gaiza, CaptureGems.Net_Gem);
        Assert.False(SaveManager.SaveAllData());
        TakeFailures();
        Directory.Delete(PathOf(UniversalFile + ".tmp"));

        // Loading comes before the save that works, because it reads the universal file again, and
        // Gaiza is not in that file yet.
        Assert.True(SaveManager.LoadAdventureSlot(4));
        Assert.True(SaveManager.SaveAllData());

        Boot();
        AssertNothingLost();
        Assert.True(SaveManager.UniversalCache.PoniesCaught[(int)PonySelection.Gaiza]);
    }

    [Theory, MemberData(nameof(Files))]
    public void A_write_cut_off_before_its_rename_is_ignored(string name)
    {
        // Ten bytes under the draft's name are what a write leaves when the game dies before the
        // rename.
        File.WriteAllBytes(PathOf(name + ".tmp"), Bytes(name)[..10]);

        Boot();

        AssertNothingLost();
        Assert.True(SaveManager.SaveAllData() && FileManager.SaveSystemFile());
        // The next good saves use the same draft names and move them into place, so the leftovers
        // are gone.
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
    }

    [Fact]
    public void The_game_plays_on_where_no_folder_can_be_made()
    {
        // The path leads through a save file as if it were a folder, so creating it must fail.
        App.Settings = new() { SaveFolder = PathOf(Path.Combine(OtherSlotFile, "saves")) };

        Boot();
        NewAdventure();

        Assert.False(SaveManager.SaveAllData());
        Assert.NotEmpty(TakeFailures());
    }

    [Theory]
    [InlineData(SystemFile)]
    [InlineData(UniversalFile)]
    public void A_missing_file_does_not_empty_the_slots(string name)
    {
        File.Delete(PathOf(name));

        Boot();

        // The system file holds nothing of the player's progress; without the universal one the
        // team and the volumes are gone.
        if (name == SystemFile) AssertNothingLost();
        else AssertBothAdventuresLoad();
    }

    [Fact]
    public void A_summary_without_its_file_does_not_load_and_is_not_copied()
    {
        File.Delete(PathOf(SlotFile));
        Boot();

        // The card still stands, since the start took it from the universal file. The copy has to
        // look for the slot file itself and must leave no card in 5.
        Assert.False(SaveManager.CopyAdventureSlot(4, 5));
        Assert.Null(SaveManager.GetFileMetaData(5));
        Assert.False(SaveManager.LoadAdventureSlot(4));
        Assert.Equal(4, Globals.ErrorLoadingAdventureSlot);
        // The failed load takes the card away.
        Assert.Null(SaveManager.GetFileMetaData(4));
    }

    [Fact]
    public void A_new_game_on_a_card_that_only_looks_empty_keeps_the_old_file()
    {
        byte[] old = Bytes(SlotFile);
        File.Delete(PathOf(UniversalFile));
        // With no universal file to hold the card and the slot locked, slot 4 appears empty. The
        // lock lasts only for the start, so the new game can write there.
        using (Lock(SlotFile)) Boot();
        TakeFailures();

        Play(4, "Newcomer");

        Assert.Equal([old], SetAside(SlotFile));
    }

    /// <summary>Changes a record that a file holds as text under the tag.</summary>
    void Edit(string name, string tag, Action<JsonNode> change)
    {
        // The record is a string within the file's JSON, so it is parsed on its own, changed, and
        // put back as a string.
        var file = JsonNode.Parse(Bytes(name))!;
        file[tag] = Edited((string)file[tag]!, change);
        File.WriteAllText(PathOf(name), file.ToJsonString());
    }

    /// <summary>The same for one record of a list.</summary>
    void Edit(string name, string tag, int index, Action<JsonNode> change)
    {
        var file = JsonNode.Parse(Bytes(name))!;
        file[tag]![index] = Edited((string)file[tag]![index]!, change);
        File.WriteAllText(PathOf(name), file.ToJsonString());
    }

    static string Edited(string json, Action<JsonNode> change)
    {
        var record = JsonNode.Parse(json)!;
        change(record);
        return record.ToJsonString();
    }

    static List<string> Warnings(Action steps)
    {
        List<string> warnings = [];
        void Note(LogEntry entry)
        {
            if (entry.Kind == LogKind.Warning) warnings.Add(entry.Message);
        }
        Log.Logged += Note;
        try
        {
            steps();
        }
        finally
        {
            // The log outlives the test, so the handler is removed even when the steps throw.
            Log.Logged -= Note;
        }
        return warnings;
    }

    void Boot()
    {
        // Restart comes first, so that what is read next comes from the disk. No slot is loaded
        // here; tests that need one pick it themselves.
        Restart();
        SaveManager.LoadSystemSave();
        SaveManager.LoadUniversalSaveFile();
    }

    static void Play(int slot, string name)
    {
        NewAdventure(slot, name);
        var world = new OverworldSaveData();
        world.LoadJson(SaveManager.AdventureCache);
        world.Save("Outpost", """{"Gate":1}""");
        // Completed before GetJson and the save, because AssertBothAdventuresLoad looks for this
        // name in the stored adventure.
        AchievementManager.Shared.CompletedEvent($"Met_{name}");
        SaveManager.AdventureCache = world.GetJson();
        Assert.True(SaveManager.SaveAllData());
    }

    void AssertSlotIsRefused(byte[] bad)
    {
        Boot();
        // An adventure is under way before the damaged slot is touched, so that a half-done load
        // would show as a change in the player's record.
        SaveManager.LoadAdventureSlot(1);
        string playing = One.GetSaveDataJson();

        Assert.False(SaveManager.CopyAdventureSlot(4, 1));
        Assert.False(SaveManager.LoadAdventureSlot(4));

        Assert.Equal(4, Globals.ErrorLoadingAdventureSlot);
        Assert.Equal(playing, One.GetSaveDataJson());
        // After a refused load, saving is refused as well.
        Assert.False(SaveManager.SaveAllData());
        Assert.Equal([bad], SetAside(SlotFile));
        Boot();
        // The damaged slot has lost its card by the next start, while Niko's is still there.
        Assert.Null(SaveManager.GetFileMetaData(4));
        Assert.Equal("Niko", SaveManager.GetFileMetaData(1)?.HumanName);
    }

    static void AssertBothAdventuresLoad()
    {
        foreach (var (slot, name) in new[] { (1, "Niko"), (4, "Kari") })
        {
            Assert.Equal(name, SaveManager.GetFileMetaData(slot)?.HumanName);
            Assert.True(SaveManager.LoadAdventureSlot(slot));
            Assert.Equal(name, One.HumanName);
            Assert.Contains($"Met_{name}", SaveManager.AdventureCache);
        }
    }

    static void AssertNothingLost()
    {
        AssertBothAdventuresLoad();
        Assert.Equal("Aces", Assert.Single(SaveManager.GetAllBattlePresets()).presetName);
        Assert.True(SaveManager.UniversalCache.PoniesCaught[(int)PonySelection.Poni_Bot]);
        Assert.Equal(-12.5f, AudioManager.shared.GetAudioSettings()?.MusicDecibles);
        Assert.Equal([PonySelection.Burnatina], Globals.UnlockedZuzaroraForms());
    }

    byte[] Inflict(Damage damage, string name)
    {
        byte[] sound = Bytes(name);
        var tags = JsonNode.Parse(sound)!.AsObject();
        // CutShort keeps half the bytes and Unfinished all but three. Garbage multiplies each byte
        // by 31, so "{", 123, becomes 3813 mod 256 = 229. BadBytes puts 0xFF, which UTF-8 never
        // uses, in place of the fifth byte from the end. WrongTypes is sound JSON with [1.5] under
        // every tag. MissingTag, the last arm, renames the file's last tag to "Other".
        byte[] bad = damage switch
        {
            Damage.CutShort => sound[..(sound.Length / 2)],
            Damage.Unfinished => sound[..^3],
            Damage.Empty => [],
            Damage.Garbage => [.. sound.Select(b => (byte)(b * 31))],
            Damage.BadBytes => [.. sound[..^5], 0xFF, .. sound[^4..]],
            Damage.WrongTypes => Encoding.UTF8.GetBytes($"{{{string.Join(',', tags.Select(tag => $"\"{tag.Key}\":[1.5]"))}}}"),
            _ => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(sound).Replace(tags.Last().Key, "Other")),
        };
        File.WriteAllBytes(PathOf(name), bad);
        // The bytes are handed back so that a test can compare them with the copy set aside.
        return bad;
    }

    string PathOf(string name) => Path.Combine(Folder, name);
    byte[] Bytes(string name) => File.ReadAllBytes(PathOf(name));
    /// <summary>
    /// FileShare.None makes other attempts to open the file fail until the stream is disposed.
    /// </summary>
    FileStream Lock(string name) => new(PathOf(name), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
    /// <summary>
    /// Returns each copy's content, so comparing with a list of one checks both the number and the
    /// bytes.
    /// </summary>
    List<byte[]> SetAside(string name) => [.. Directory.GetFiles(Folder, name + ".aside*").Select(File.ReadAllBytes)];
    Dictionary<string, string> Snapshot() => Directory.GetFiles(Folder).ToDictionary(path => path, File.ReadAllText);
}
