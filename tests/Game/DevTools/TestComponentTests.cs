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
        Assert.Equal(144, content.AnchoredPosition.Y);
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

    [Theory]
    [InlineData(nameof(Scenes.TestTransitionScene))]
    [InlineData(nameof(Scenes.CustomGameScene))]
    public void Each_test_scene_opens_by_its_name(string scene)
    {
        using var driver = new Driver();
        driver.StartGame(scene);
        driver.UntilScene(scene);
        driver.Seconds(1);
        Assert.NotNull(SceneLoader.FindScene(scene));
    }
}
