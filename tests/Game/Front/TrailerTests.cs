/*
 * Starts the game straight in the trailer scene and checks that the video begins, ends and is left
 * as it should be, with a fresh driver for each test.
 */
using PonyTamer.Playtest.Driving;

namespace PonyTamer.Tests.Game.Front;

public sealed class TrailerTests : IDisposable
{
    readonly Driver driver = new Driver().StartGame(nameof(Scenes.TrailerScene));

    public void Dispose() => driver.Dispose();

    [Fact]
    public void It_starts_from_black_plays_for_about_twenty_seconds_and_returns_to_the_title()
    {
        VideoPlayer video = driver.Until<VideoPlayer>();
        Assert.Equal((Color.Black, false), (video.Color, video.IsPlaying));

        driver.Seconds(0.4f);
        Assert.Equal((Color.White, true), (video.Color, video.IsPlaying));

        driver.UntilScene(nameof(Scenes.TitleScene));
        // The time is read after the title has come, so it is where the video stood when the scene
        // gave way.
        Assert.InRange(video.Time, 18, 23);
    }

    [Fact]
    public void Going_back_leaves_at_once_unless_there_is_no_scene_to_return_to()
    {
        TrailerSceneManager trailer = driver.Until<TrailerSceneManager>();
        driver.Until(() => !GameManager.shared.IsSwitching);
        // With no scene to return to, Back has to leave the video playing; the second that passes
        // would also show a delayed exit.
        trailer.ReturnScene = Scenes.None;
        driver.Click("Back");
        driver.Seconds(1);
        Assert.True(trailer.VideoPlayer.IsPlaying);

        trailer.ReturnScene = Scenes.TitleScene;
        driver.Press(Key.X);
        Assert.False(trailer.VideoPlayer.IsPlaying);
        driver.UntilScene(nameof(Scenes.TitleScene), limit: 5);
    }
}
