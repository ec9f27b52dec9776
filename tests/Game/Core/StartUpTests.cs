/*
 * Starts the game through the driver with a named first scene and checks, three seconds on, that
 * the title scene and the system save file appear together or not at all.
 */
using PonyTamer.Playtest.Driving;

namespace PonyTamer.Tests.Game.Core;

public sealed class StartUpTests : DrivenTest
{
    [Theory]
    [InlineData(nameof(Scenes.TitleScene), true)]
    [InlineData(nameof(Scenes.None), false)]
    public void With_no_first_scene_the_master_scene_stays_alone_and_touches_no_save(string first, bool opens)
    {
        driver.StartGame(first);
        driver.Seconds(3);
        Assert.Equal(opens ? ["MasterScene", "TitleScene"] : ["MasterScene"], SceneLoader.Loaded.Select(scene => scene.Name));
        Assert.Equal(opens, File.Exists(Path.Combine(driver.SaveFolder, SaveManager.GetSystemSaveFileName())));
    }
}
