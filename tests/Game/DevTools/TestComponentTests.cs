/*
 * Runs the developers' test scenes and small helpers through a Driver, which plays frames or
 * seconds, clicks buttons by their label and waits for conditions. A test either builds its own
 * nodes and hands them to SceneLoader.Show, or starts the game straight in a named scene and waits
 * for that scene before it touches anything. Results are read from shared state such as Globals,
 * SaveManager, SceneLoader and GameManager, so the waits matter as much as the clicks. The clip
 * backup test needs no driver, since it only copies values.
 */
using PonyTamer.Playtest.Battles;
using PonyTamer.Game.DevTools.TestScenes;

namespace PonyTamer.Tests.Game.DevTools;

public sealed class TestComponentTests
{
    [Fact]
    public void The_scroll_test_moves_its_content_once_for_each_change_of_index()
    {
        using var driver = new Driver();
        var content = new Node("Content");
        var scroll = new ScrollViewTest { contentPanel = content, index = 3 };
        var root = new Node("Scroll");
        root.AddChild(content);
        root.Add(scroll);
        SceneLoader.Show("Scroll", root);
        driver.Frames();
        // One step of index is worth 48 units: index 3 gives 3 * 48 = 144, and index 1 below gives
        // 48.
        Assert.Equal(144, content.AnchoredPosition.Y);
        // Y is put somewhere no index would place it. If the component wrote the position every
        // frame, the 7 would be overwritten; it stays until index changes.
        content.AnchoredPosition = content.AnchoredPosition with { Y = 7 };
        driver.Frames();
        Assert.Equal(7, content.AnchoredPosition.Y);
        scroll.index = 1;
        driver.Frames();
        Assert.Equal(48, content.AnchoredPosition.Y);
    }

    [Fact]
    public void The_custom_game_deletes_every_slot_before_it_creates_slot_0()
    {
        using var driver = new Driver();
        driver.StartGame().UntilSettled();
        // Slot 4 is filled and saved first, so that its missing metadata later shows a deletion
        // and not a slot that was empty all along.
        SaveManager.CreateNewAdventure(4, HumanSelection.Niko, "Other", "Pony");
        Assert.True(SaveManager.SaveAllData());
        SceneLoader.Show("Custom", new Node("Custom").With(new CustomGameManager()));
        driver.Frames();
        Assert.Null(SaveManager.GetFileMetaData(4));
        Assert.Equal(0, SaveManager.CurrentSelectedFile);
        Assert.True(SaveManager.SaveAllData());
        Assert.NotNull(SaveManager.GetFileMetaData(0));
        Assert.Equal(("Kari", "Rerar", HumanSelection.Kari), (Globals.player1.HumanName, Globals.player1.PonyName, Globals.player1.HumanSelection));
    }

    [Fact]
    public void The_custom_game_reaches_its_slot_file_once_it_is_played()
    {
        using var driver = new Driver();
        driver.StartGame(nameof(Scenes.CustomGameScene)).UntilScene(nameof(Scenes.CustomGameScene));
        // Opening the scene selects slot 0 but writes no file yet. The metadata turns up only
        // after the click, which is why the test waits up to 30 seconds for it.
        Assert.Null(SaveManager.GetFileMetaData(0));
        driver.Click("Play it");
        driver.Until(() => SaveManager.GetFileMetaData(0) is not null, 30);
        // Resetting and loading again makes the last check rest on what was written to the save
        // file, not on what was still held in memory.
        SaveManager.ResetUniversalData();
        SaveManager.LoadUniversalSaveFile();
        Assert.Equal("Rerar", SaveManager.GetFileMetaData(0)?.PonyName);
    }

    [Fact]
    public void A_transition_played_in_can_be_played_out_from_the_same_buttons()
    {
        using var driver = new Driver();
        driver.StartGame(nameof(Scenes.TestTransitionScene)).UntilScene(nameof(Scenes.TestTransitionScene));
        // The loading screen of the start must be gone first, or the wait after Play In Door could
        // be met by it and not by the transition.
        driver.Until(() => !GameManager.shared.GetIsShowingLoading(), 10);
        driver.Click("Play In Door");
        driver.Until(() => GameManager.shared.GetIsShowingLoading(), 10);
        driver.Seconds(1);
        driver.Click("Play Out Door");
        driver.Until(() => !GameManager.shared.GetIsShowingLoading(), 10);
    }

    [Fact]
    public void The_slid_out_label_stands_whole_clear_of_the_card()
    {
        using var driver = new Driver();
        driver.StartGame(nameof(Scenes.LabelTestScene)).UntilScene(nameof(Scenes.LabelTestScene));
        SceneLoader.Find<LabelTestScript>()!.SlideOutLabel("Hello there");
        driver.Seconds(1.5f);
        Node scene = SceneLoader.FindScene(nameof(Scenes.LabelTestScene))!.Root;
        Rect label = scene.Find("Mask")!.ScreenArea, card = scene.Find("Card")!.ScreenArea;
        // The width is checked first because a label that never opened would also be clear of the
        // card, and the overlap check would pass for nothing.
        Assert.True(label.Width > 700, $"the label is open: {label}");
        Assert.False(label.Overlaps(card), $"the label {label} lies under the card {card}");
    }

    [Theory]
    [InlineData(nameof(Scenes.TestTransitionScene))]
    [InlineData(nameof(Scenes.CustomGameScene))]
    [InlineData(nameof(Scenes.ScrollViewTestScene))]
    [InlineData(nameof(Scenes.ProbeTestScene))]
    [InlineData(nameof(Scenes.LabelTestScene))]
    [InlineData(nameof(Scenes.AudioTestScene))]
    [InlineData(nameof(Scenes.ShopTestScene))]
    public void Each_test_scene_opens_by_its_name(string scene)
    {
        using var driver = new Driver();
        driver.StartGame(scene);
        driver.UntilScene(scene);
        driver.Seconds(1);
        Assert.NotNull(SceneLoader.FindScene(scene));
    }

    [Fact]
    public void The_probe_names_what_touches_it_and_what_leaves()
    {
        using var driver = new Driver();
        var heard = new List<string>();
        void Take(LogEntry entry) => heard.Add(entry.Message);
        // Listening starts before the game does, so an Enter logged while the scene is still
        // coming up is not missed. The event is static, so the finally block takes the handler off
        // even when an assertion fails.
        PonyTamer.Engine.Diagnostics.Log.Logged += Take;
        try
        {
            driver.StartGame(nameof(Scenes.ProbeTestScene)).UntilScene(nameof(Scenes.ProbeTestScene));
            // Contains compares whole messages, so the spelling here must match the logged text
            // letter for letter. Once the Exit is heard, the Enter must already be in the list.
            driver.Until(() => heard.Contains("2D Collission Exit: Visitor"), 20);
            Assert.Contains("2D Collission Enter: Visitor", heard);
        }
        finally
        {
            PonyTamer.Engine.Diagnostics.Log.Logged -= Take;
        }
    }

    [Fact]
    public void The_shop_test_opens_the_shop_with_its_own_purse()
    {
        using var driver = new Driver();
        driver.StartGame(nameof(Scenes.ShopTestScene)).UntilScene(nameof(Scenes.ShopTestScene));
        driver.Click("Open the Shop");
        driver.UntilSees("Leave");
        Assert.Equal(99, Globals.player1.GetBits());
        driver.UntilSees("Medic Oats");
        driver.Click("Leave");
        driver.Seconds(0.5f);
        Assert.NotNull(SceneLoader.FindScene(nameof(Scenes.ShopTestScene)));
    }

    [Fact]
    public void A_clip_backup_takes_its_name_rate_length_and_looping()
    {
        // Four frames at 8 a second last 4 / 8 = 0.5 seconds, the length expected of the backup.
        var clip = new SpriteClip("Walk", 8, loops: true, 4, _ => Sprite.Solid);
        var backup = new PonyTamer.Game.DevTools.EditorTools.AnimationData();
        backup.BackupData(clip);
        Assert.Equal(("Walk", 8f, 0.5f, true), (backup.AnimFileName, backup.SampleRate, backup.Length, backup.Looping));
        Assert.Equal(1.5f, new PonyTamer.Game.DevTools.EditorTools.AnimationFrameData { Time = 1, Length = 0.5f }.EndTime);
    }

    [Fact]
    public void A_test_scene_goes_back_to_the_title_after_its_two_waits()
    {
        using var driver = new Driver();
        driver.StartGame(nameof(Scenes.AudioTestScene), developerMode: true).UntilScene(nameof(Scenes.AudioTestScene));
        driver.Click("Back to the title");
        // After 4.5 seconds the title must still be absent, which shows that the waits are really
        // served before the scene changes.
        driver.Seconds(4.5f);
        Assert.Null(SceneLoader.FindScene(nameof(Scenes.TitleScene)));
        driver.UntilScene(nameof(Scenes.TitleScene));
        Assert.Null(SceneLoader.FindScene(nameof(Scenes.AudioTestScene)));
        // Starting a battle from the title shows that it came back in working order, not merely
        // that its scene was loaded.
        driver.Click("Battle Bot");
        driver.UntilScene(nameof(Scenes.BattleScene));
    }
}
