/*
 * Checks what the game keeps as text and files: a player's record, the overworld record, the story
 * flags, the adventure slots and the universal save with its presets. The tests work on static
 * state, namely SaveManager, Globals and the shared AchievementManager, which the base class sets
 * up afresh over a new folder for each test. A typical test starts an adventure with NewAdventure
 * or SaveAnAdventure, saves, perhaps calls Restart to keep nothing but the files, then loads and
 * compares. Several tests compare whole JSON texts, so the order of keys and the way numbers are
 * written count as part of the format.
 */
using System.Text.Json.Nodes;

namespace PonyTamer.Tests.Game.Data;

public sealed class SaveFlowTests : SmallCatalogueTest
{
    /// <summary>
    /// A property and not a field, so that each use asks for the current manager: Restart builds a
    /// new one.
    /// </summary>
    static AchievementManager Story => AchievementManager.Shared;

    [Fact]
    public void Every_value_of_a_player_survives_loading_and_saving()
    {
        // Each key gets a value of its own, so that two fields crossed on the way would show.
        var record = JsonNode.Parse(One.GetSaveDataJson())!.AsObject();
        // ToList copies the keys first, because the loop assigns to the record that it would
        // otherwise still be enumerating.
        foreach (var (i, key) in record.Select(pair => pair.Key).Index().ToList())
        {
            // Each value must keep the type its key had, so lists keep their length and change in
            // one entry. The arms run from the top, named keys before the general ones. For the
            // key at index 12, a list that starts with false gets true at entry 12, another list
            // gets the number 12 at entry 1, and a plain value becomes 12.
            record[key] = key switch
            {
                "HumanName" or "PonyName" => $"Zoë {i}",
                "LocationLabel" => $"Zoë \"{i}\"",
                // Counts of move tutors stop at 9, so these two take values of their own below that.
                "InventoryMoveTutors" => Changed(record[key], 1, 7),
                "InventoryMoveTutorConsumables" => Changed(record[key], 1, 8),
                "HumanSelection" or "Malady" => 2,
                "DisabledBVs" => true,
                "TravelMovesUnlocked" => new JsonArray("Warp", "Cut"),
                "FormNames" => Changed(record[key], 5, "Sprout"),
                "Party" or "SelectedBVs" or "PoniesCaughtGems" => Changed(record[key], 1, 2),
                _ when record[key] is JsonArray items => items[0]!.ToString() == "false" ? Changed(items, i, true) : Changed(items, 1, i),
                _ => i,
            };
        }

        One.LoadSaveData(record.ToJsonString());

        // The keys come from the game's own writer, so a field that it stopped writing would
        // vanish from both sides of the next comparison. The fixed count catches that; raise it
        // when a field is added.
        Assert.Equal(53, record.Count);
        // Comparing text also holds the writer to the same key order and the same escapes for ë
        // and the quotes as ToJsonString uses.
        Assert.Equal(record.ToJsonString(), One.GetSaveDataJson());

        static JsonNode Changed(JsonNode? items, int index, JsonNode value)
        {
            // A node can have only one parent, and items still belongs to the record. The clone
            // has none, so it can be changed and then assigned.
            var copy = items!.DeepClone();
            copy[index] = value;
            return copy;
        }
    }

    [Fact]
    public void A_shorter_list_from_an_older_save_fills_its_first_entries_and_keeps_the_rest()
    {
        NewAdventure();
        // Slot 5 lies just past the five entries loaded below, so it has to survive the load.
        One.SetPonyInPoolSlotNumber(PonySelection.Elysicorn, 5);
        One.UltraMoveSlotLite[(int)PonySelection.Elysicorn] = Moves.Bite;
        One.SetRadiance(PonySelection.Elysicorn, 7);
        var record = JsonNode.Parse(One.GetSaveDataJson())!.AsObject();
        // Five entries overwrite slots 0 to 4, zeros included: slot 1 must read None afterwards
        // and not keep what it held.
        record["Pool"] = new JsonArray((int)PonySelection.Simber, 0, 0, 0, 0);
        record["UltraMoveSlotLite"] = new JsonArray((int)Moves.Tackle);
        record["AllRadiance"] = new JsonArray(3);

        One.LoadSaveData(record.ToJsonString());

        Assert.Equal([PonySelection.Simber, PonySelection.None, PonySelection.Elysicorn], One.Pool[..2].Append(One.Pool[5]));
        // Both lists are indexed by species number, so a short list from a save must not shrink
        // them, or later lookups would run past the end.
        Assert.Equal((PlayerCache.SpeciesCount, PlayerCache.SpeciesCount), (One.UltraMoveSlotLite.Length, One.PonyRadiance.Length));
        Assert.Equal((Moves.Tackle, Moves.Bite), (One.UltraMoveSlotLite[0], One.UltraMoveSlotLite[(int)PonySelection.Elysicorn]));
        Assert.Equal((3, 7), (One.GetRadiance(PonySelection.None), One.GetRadiance(PonySelection.Elysicorn)));
    }

    [Fact]
    public void A_key_that_a_save_lacks_takes_its_fresh_value()
    {
        // Fills player 1 with an adventure's values, which a load that merely skipped the lacking
        // keys would leave in place.
        NewAdventure();
        // Player 2 serves as the yardstick: no adventure was begun for it, and it gets just the
        // party and pool that the text below gives player 1.
        Two.SetParty([0, -1, -1]);
        Two.SetPool([PonySelection.Simber]);

        One.LoadSaveData("""{"Party":[0,-1,-1],"Pool":[20,0,0,0,0,0]}""");

        Assert.Equal(Two.GetSaveDataJson(), One.GetSaveDataJson());
    }

    [Fact]
    public void The_overworld_record_keeps_its_format_and_counts_only_time_played()
    {
        var now = DateTimeOffset.UnixEpoch;
        Clock.WallClock = () => now;
        // 0.16f is not exact in binary. Written by way of a double it would come out as
        // 0.15999999642…, so the expected text below also guards how floats are written.
        var world = new OverworldSaveData { CurrentWorldScene = "Outpost", SpawnPosition = new(0.16f, -2, 0) };
        // Asking for a world that has no cache yet adds an empty one, which is the Outpost entry
        // in the expected text.
        world.GetWorldCache("Outpost");
        now += TimeSpan.FromSeconds(7265);
        // Writing the record also adds the time since the last count: 2 h 1 min 5 s, or 7265
        // seconds.
        world.GetJson();
        // The clock now stands an hour behind the last count. The next call must add nothing and
        // take nothing away, so the total stays 7265.
        now -= TimeSpan.FromHours(1);

        string json = world.GetJson();

        Assert.StartsWith(
            """{"_WorldScene":"Outpost","_SpawnPosition":{"x":0.16,"y":-2,"z":0},"_worldSaveCache":[{"key":"Outpost","areaJson":""}],"TotalPlayTime":7265,""",
            json);
        Assert.EndsWith("""
            "_generalSettingsSaveData":{"TextSpeed":1,"JoystickSensitivity":1,"LevelUp":0,"FeedbackText":0,"BuffCardDisplay":0,
            "MovePowDisplay":0,"TouchHUDOn":false,"IsJoystick":true},"_CheckpointScene":"","_CheckpointWarppoint":""}
            """.ReplaceLineEndings(""), json);

        var later = new OverworldSaveData();
        // This day passes after the object is made but before its record is loaded. It was not
        // played, so the total must still be 7265.
        now += TimeSpan.FromDays(1);
        later.LoadJson(json);
        Assert.Equal(json, later.GetJson());
    }

    [Fact]
    public void A_new_game_saves_nothing_until_its_introduction_ends()
    {
        SaveAnAdventure(4);
        string saved = File.ReadAllText(Path.Combine(Folder, "save_file_4.txt"));
        // Leaves a play time behind that the new game has to clear.
        SaveManager.SetTotalPlayTime(7200);

        // Without the call to CreateNewAdventure that NewAdventure makes next, the game stays in
        // its introduction.
        SaveManager.BeginNewAdventure(1);

        Assert.True(SaveManager.GetIsArrivalStory());
        Assert.Equal(("", 0.0), (SaveManager.AdventureCache, SaveManager.CurrentAdventureTotalPlayTime));
        Assert.False(SaveManager.SaveAllData());
        // Single also fails if a file for slot 1 has appeared; the text shows that slot 4, saved
        // before, was not overwritten.
        Assert.Equal(saved, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder, "save_file_*"))));

        // Loading a slot abandons the new game, so the slot held for it goes back to -1, which
        // means none.
        SaveManager.LoadAdventureSlot(4);
        Assert.Equal(-1, Globals.TempNewGameSlot);
    }

    [Fact]
    public void A_new_adventure_without_a_slot_is_refused_a_save_and_says_so()
    {
        // Gives the refused adventure a real slot that it could overwrite by mistake.
        SaveAnAdventure(4);
        SaveManager.CreateNewAdventure(-1, HumanSelection.Niko, "Niko", "Rerar");

        Assert.Contains(TakeFailures(), line => line.Contains("No slot -1"));
        // The player is still set up although the slot is refused, so the adventure exists but
        // cannot be saved.
        Assert.Equal("Niko", One.HumanName);
        Assert.False(SaveManager.SaveAllData());
        Assert.Equal(["save_file_4.txt"], Directory.GetFiles(Folder, "save_file_*").Select(Path.GetFileName));
    }

    [Fact]
    public void A_second_new_game_starts_exactly_like_the_first()
    {
        NewAdventure();
        string first = One.GetSaveDataJson();
        // The changes touch different kinds of state: a count, a list entry, a flag, an ability
        // and a switch. Any of them carried over would show in the text.
        One.AddToInventory(MoveTutors.Quake, 2, consumable: true);
        One.UltraMoveSlotLite[1] = Moves.Bite;
        One.UltraPoniesSeen[1] = true;
        One.SetBattleAbility(BattleAbilities.Fluff, PonySelection.Simber);
        One.SetBVSEnabled(false);

        // Another slot, so the comparison also shows that the slot number has no part in the
        // player's record.
        NewAdventure(1);

        Assert.Equal(first, One.GetSaveDataJson());
        // Two equal records could both lack their starting values. 5 is the quantity in
        // StartingBag, and Lucky is the Ability that Species gives.
        Assert.Equal(5, One.GetInventoryAmmount(CaptureGems.Capture_Gem));
        Assert.Equal(BattleAbilities.Lucky, One.GetBattleAbility(PonySelection.Simber));
    }

    [Fact]
    public void A_slot_without_an_overworld_does_not_borrow_another_and_is_not_copied()
    {
        NewAdventure(0);
        // Nothing has filled AdventureCache since BeginNewAdventure emptied it, so slot 0 is saved
        // without an overworld.
        SaveManager.SaveAllData();
        // Leaves the overworld of slot 1 in AdventureCache, where loading slot 0 could pick it up.
        SaveAnAdventure(1);

        Assert.True(SaveManager.LoadAdventureSlot(0));
        Assert.Equal("", SaveManager.AdventureCache);
        Assert.False(SaveManager.CopyAdventureSlot(0, 2));
        Assert.Null(SaveManager.GetFileMetaData(2));
    }

    [Fact]
    public void Slots_are_copied_and_deleted_and_deleting_everything_leaves_none()
    {
        SaveAnAdventure(3);
        Assert.True(SaveManager.CopyAdventureSlot(3, 5));
        Assert.True(SaveManager.DeleteAdventureSaveSlot(3, save: true));

        // From here on the answers have to come from the files and not from memory.
        Restart();
        Assert.True(SaveManager.LoadAdventureSlot(5));
        Assert.Null(SaveManager.GetFileMetaData(3));
        // The list still names slot 3 after its deletion; the null metadata is what tells that the
        // slot is empty.
        Assert.Equal([3, 5], SaveManager.UniversalCache.GetAllAdventureSlots());
        Assert.Contains("***** save_file_5.txt *****\nKey: P1_SaveData - Value: {\"HumanName\":\"Kari\"", FileManager.GetAllSaveGameData());

        SaveManager.SavePreset("Aces", Player.P1);
        // Neither this file nor the next is a slot the game has listed, so deleting everything
        // must go by the names in the folder and not by the list of slots.
        File.WriteAllText(Path.Combine(Folder, "save_file_0.txt"), "never listed");
        File.WriteAllText(Path.Combine(Folder, "save_file_2.txt.aside1"), "damaged once");
        Assert.True(SaveManager.DeleteAllData());

        Restart();
        SaveManager.LoadUniversalSaveFile();
        Assert.Empty(Directory.GetFiles(Folder, "save_file_*"));
        Assert.Empty(SaveManager.GetAllBattlePresets());
        Assert.DoesNotContain(true, SaveManager.UniversalCache.PoniesCaught);
        Assert.Equal("1.0", new Preferences(FileManager.SaveSettings).Get("SaveDataVersion"));
    }

    [Fact]
    public void A_saved_team_comes_back_after_a_restart_and_a_full_list_takes_no_more()
    {
        NewAdventure();
        One.SetPonyFormName(PonySelection.Simber, "Sunny");
        // Counts down, so Team 20 is saved first. It is expected at index 0 below, which shows
        // that the list keeps the order of saving.
        for (int i = Globals.MAX_SAVED_PRESETS; i > 0; i--) SaveManager.SavePreset($"Team {i}", Player.P1);
        // The name is already in the list, yet a full list refuses it and does not replace the old
        // entry.
        Assert.False(SaveManager.SavePreset("Team 1", Player.P1));

        Restart();
        SaveManager.LoadUniversalSaveFile();
        Globals.GameMode = Globals.Mode.VSMatch;
        // A preset brings a team and not the rules of the match, so this value must outlast the
        // load.
        Globals.GetBattleRules().AIDifficulty = 3;
        Two.SetLevel(50);
        SaveManager.LoadPreset("Team 7", Player.P2);

        Assert.Equal("Team 20", SaveManager.GetAllBattlePresets()[0].presetName);
        Assert.Equal([PonySelection.Zuzarora, PonySelection.Simber], Two.GetAllPoniesFromPool());
        Assert.Equal(("Sunny", Moves.Slam), (Two.GetPonyFormName(PonySelection.Simber), Two.GetHeavyMove(PonySelection.Zuzarora)));
        Assert.Equal(3, Globals.GetBattleRules().AIDifficulty);
    }

    [Fact]
    public void Only_saved_news_stays_unlocked_in_versus()
    {
        var universal = SaveManager.UniversalCache;
        universal.SetPonyCaught(PonySelection.Simber);
        universal.SetPonyCaught(PonySelection.Gaiza);
        universal.SetChromaUnlocked(PonySelection.Gaiza);
        universal.SetBattleSceneUnlocked(BattleLocations.Volcano);
        One.AddToInventory(ItemCapsules.Red_Meteorite);
        SaveManager.SaveUniversalSave();
        // Comes after the save, so ClearUnsavedUnlocks must leave no trace of it.
        One.AddToInventory(BattleEquips.Boomerang);

        universal.ClearUnsavedUnlocks();

        // Not every saved change is news: Simber, the chroma and the Volcano scene were saved too,
        // but no entry of their own is expected.
        Assert.Equal(["Pony Gaiza", "ZuzaroraForm Burnatina"], universal.vsMatchUnlocks.Select(unlock => $"{unlock.unlockType} {unlock.value}"));
    }

    /// <summary>
    /// Quotes stay in the value, and a quote opens one only at its start: in the fourth row it is
    /// an ordinary character, so the comma splits. In the third row the doubled quotes do not close
    /// the value, the comma after them is text, the last quote closes it, and the two commas left
    /// give two empty values.
    /// </summary>
    [Theory]
    [InlineData("Simber,Fire,35", new[] { "Simber", "Fire", "35" })]
    [InlineData("Simber,\"A cat, mostly\",35", new[] { "Simber", "\"A cat, mostly\"", "35" })]
    [InlineData("\"\"\"quoted\"\", then\",,", new[] { "\"\"\"quoted\"\", then\"", "", "" })]
    [InlineData("an \"odd, row", new[] { "an \"odd", " row" })]
    [InlineData("", new[] { "" })]
    public void A_row_splits_only_at_commas_outside_quotes(string row, string[] values) =>
        Assert.Equal(values, FileManager.GetCSVRowValues(row));

    [Fact]
    public void Story_flags_come_back_from_their_text_and_leave_nothing_for_the_next_adventure()
    {
        string fresh = Story.JSONFormat();
        Story.CompletedEvent("Met");
        Story.AddToggleEvent("Lamp");
        Story.CollectedItem(HealthCaps.Antidote, 2);
        // Collecting the same item again adds to its count: 2 and 3 must come back as 5.
        Story.CollectedItem(HealthCaps.Antidote, 3);
        Story.DefeatedChallenger("Scout");
        Story.RevealRadarPony("Pass", PonySelection.Mauss);
        Story.CaughtPony(PonySelection.Mauss);
        // One more step from the largest int must stay there and not wrap round to a negative
        // count.
        Story.SaveData.NumberOfSteps = int.MaxValue;
        Story.AddStep();
        string played = Story.JSONFormat();

        // Empty text means no flags at all, so loading it has to clear what was played and not
        // leave it standing.
        Story.LoadFromJSON("");
        Assert.Equal(fresh, Story.JSONFormat());

        Story.LoadFromJSON(played);
        Assert.True(Story.GetCompletedEvent("Met") && Story.IsToggleEventActive("Lamp") && Story.GetDefeatedChallenger("Scout"));
        Assert.True(Story.GetPonyRevealed("Pass", PonySelection.Mauss));
        Assert.Equal((5, int.MaxValue, 0), (Story.HealthCapsCollected[HealthCaps.Antidote], Story.GetNumberOfSteps(), Story.GetNumberOfPoniesCaught()));
    }

    [Fact]
    public void A_milestone_reached_in_battle_waits_for_the_next_overworld()
    {
        var (before, after) = (new Listener(), new Listener());
        SceneLoader.Show("Adventure", new Node("Adventure").With(before, after));
        Story.RegisterForAchievementCompletion(before.Hear);
        // Destroyed but never unregistered, like a listener whose scene has gone.
        before.Destroy();

        // The milestone is reached while no living listener is registered, so it has to be kept.
        for (int i = 0; i < 15; i++) Story.DefeatedChallenger($"Scout {i}");
        // Registering hands over what was waiting, so after hears the milestone without any
        // further defeat.
        Story.RegisterForAchievementCompletion(after.Hear);

        Assert.Empty(before.Heard);
        Assert.Equal([AchievementManager.Achievements.BeatAllTamers], after.Heard);
    }

    /// <summary>
    /// Saves a slot that has an overworld. The cache must be filled after NewAdventure, which
    /// empties it, and before SaveAllData, which would otherwise write a slot that cannot be
    /// copied.
    /// </summary>
    static void SaveAnAdventure(int slot)
    {
        NewAdventure(slot);
        SaveManager.AdventureCache = new OverworldSaveData().GetJson();
        Assert.True(SaveManager.SaveAllData());
    }

    /// <summary>
    /// A component, so that a test can destroy it and see whether it is still called.
    /// </summary>
    sealed class Listener : Component
    {
        public List<AchievementManager.Achievements> Heard { get; } = [];

        public void Hear(AchievementManager.Achievements milestone) => Heard.Add(milestone);
    }
}
