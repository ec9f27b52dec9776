using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Driving;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Core;

public sealed class LessonKeyTests : IDisposable
{
    const float Beat = 0.2f;

    // These press into the lesson's rests on purpose.
    readonly Driver driver = new Driver { ReadsLessons = false }.StartGame();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_lesson_that_comes_up_while_the_player_presses_on_keeps_its_first_page_until_the_presses_pause()
    {
        ShowBareScreen();
        var lesson = new TutorialData
        {
            CompleteEvent = "Lesson",
            Tutorials = [new(Sprite.Solid, new("Gems catch wild ponies.")), new(Sprite.Solid, new("Win to keep the one you caught."))],
        };
        UI_Tutorial view = TutorialManager.shared.TutorialView;

        // The player is paging on through something else at a quick beat as the lesson slides in, and a while after.
        for (int press = 0; press < 3; press++) PressOnBeat();
        TutorialManager.shared.StartRoutine(TutorialManager.shared.ShowTutorial(lesson));
        UiGroup next = view.NextButtonObject.Require<UiGroup>();
        for (int press = 0; press < 10; press++)
        {
            PressOnBeat();
            Assert.Equal("Gems catch wild ponies.", view.TutorialText.Text);
            // Next is focused, but does not look ready while Z would do nothing on it.
            Assert.True(next.Alpha < 1, $"Next looks ready after press {press}, while Act rests");
        }

        // It lights in the frame that Z counts again.
        driver.Until(() => next.Alpha == 1, limit: TavikInputManager.LongestActRest + 0.1f);
        Assert.False(TavikInputManager.Shared.IsActResting);
        driver.Press(Key.Z);
        driver.Until(() => view.TutorialText.Text == "Win to keep the one you caught.", limit: 1);
    }

    [Fact]
    public void A_one_page_lesson_is_up_a_full_moment_before_Z_closes_it_however_long_the_player_had_paused()
    {
        ShowBareScreen();
        driver.Seconds(2);
        var lesson = new TutorialData { CompleteEvent = "Lesson", Tutorials = [new(Sprite.Solid, new("Gems catch wild ponies."))] };
        Routine shown = TutorialManager.shared.StartRoutine(TutorialManager.shared.ShowTutorial(lesson));

        driver.FrameTime = 1 / 60f;
        driver.Until(() => driver.IsFocused("Done"));
        driver.Seconds(TavikInputManager.ActRest + 0.05f);
        driver.Press(Key.Z);
        driver.Seconds(1);
        Assert.False(shown.IsDone);

        driver.Press(Key.Z);
        driver.Until(() => shown.IsDone);
    }

    sealed class BareScreen : InputResponderBehaviour;

    // Over the title, a screen with nothing on it to press.
    void ShowBareScreen()
    {
        driver.UntilSettled();
        Node canvas = new Node("Bare Screen").With(new Canvas());
        canvas.Add(new BareScreen());
        SceneLoader.Show("Bare Screen", canvas);
        driver.Frames(2);
    }

    void PressOnBeat()
    {
        driver.Press(Key.Z);
        driver.Seconds(Beat);
    }
}
