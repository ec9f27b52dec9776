/*
 * Plays the level-up scenes frame by frame with simulated key presses and checks what the player
 * ends up with and sees. Every test makes its own Driver first and then a LevelUpPlay on it,
 * either directly or through the Learners helper. The whole scene runs through play.Start(), while
 * the tab and move stages are started as routines of their own after the overlay is switched on by
 * hand. Driver waits then move the clock until a condition holds or the routine is done. Tests
 * that run a stage end by checking that no LevelUpStage still holds the input.
 */
using PonyTamer.Playtest.Driving;
using static PonyTamer.Playtest.Driving.LevelUpPlay;

namespace PonyTamer.Tests.Game.Battle.View;

public class LevelUpTests
{
    // The maximum goes from 97 to 104, so 20 scale to 21 and gain 15; the pool heal then adds another 15. Only a
    // count that runs to its end heals: stopped before it starts, or halfway, the lead keeps what the count reached,
    // and with the animations off the level comes alone.
    [Theory]
    [InlineData(Key.Left, true, -1f, "14 12 13 51")]
    [InlineData(Key.Left, true, 0.6f, "14 12 13 20")]
    [InlineData(Key.Left, true, 1.8f, "14 12 13 29")]
    [InlineData(Key.Left, false, -1f, "14 12 13 20")]
    [InlineData(Key.Right, true, 0.48f, "13 12 14 20")]
    [InlineData(Key.Right, false, -1f, "13 12 14 20")]
    [InlineData(Key.Up, true, 0.6f, "13 13 13 20")]
    public void One_upgrade_applies_exactly_once_and_only_a_finished_count_heals(Key steer, bool animated, float skipAfter, string expected)
    {
        using var driver = new Driver();
        var play = new LevelUpPlay(driver, animated);
        Routine levelUp = play.Start();
        // Z is pressed only until a diamond is selected, then the test waits for IsChoosing
        // without touching a key, so that the steering below isn't taken by an earlier part of the
        // scene.
        driver.PressUntil(Key.Z, () => play.Overlay.LevelUpSelect.SelectedDiamond is not null, limit: 60);
        driver.Until(() => play.IsChoosing);
        // The last Right comes after the choice is confirmed and must change nothing: with
        // Key.Left the HP level goes from 13 to 14 while the GP level stays 13.
        driver.Press(steer, Key.Z, Key.Right);
        if (skipAfter > 0)
        {
            // Three frames come off the wait, matching the three keys just pressed, so skipAfter
            // counts from the start of that input. A skipAfter of -1 never gets here and lets the
            // scene run out.
            driver.Seconds(skipAfter - 3 * EngineLoop.FrameTime);
            driver.Press(Key.Z);
        }
        driver.Until(() => levelUp.IsDone);

        // Uninterrupted, the lead goes 20, 21, 36, 51. A press at 1.8 s leaves 29, part of the way
        // through the first gain and without the pool heal.
        Assert.Equal(expected, $"{Tamer.HPLevel} {Tamer.BVLevel} {Tamer.GPLevel} {Tamer.GetPonyHP(Lead)}");
        Assert.Equal((39, 0), (Tamer.Level, Tamer.GetPonyHP(Fainted)));
        // The finish is reported once even when a press cut the count short, and not at all
        // without animations.
        Assert.Equal(animated ? 1 : 0, play.Reached.Count(part => part == Obj_LevelUp.LevelUpPart.FinishedUserInput));
        Assert.IsNotAssignableFrom<LevelUpStage>(TavikInputManager.Shared.GetFirstResponder());
    }

    // At the tabs' own pace a full party slides in over 2 s and counts over 1.5 s, then waits for the player; a press
    // while they count shows the totals at once and confirms as well, so the player is never asked twice.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tabs_slide_in_count_up_and_wait_and_a_press_during_the_count_confirms_it(bool pressDuringCount)
    {
        using var driver = new Driver();
        var play = new LevelUpPlay(driver, animated: true);
        play.Overlay.Node.Active = true;
        (Tamer.Pool[2], Tamer.Party[2]) = (PonySelection.Zuzarora, 2);
        // The stage is started directly here, without play.Start(), which is why the overlay had
        // to be made active first.
        Obj_LevelUpTabs stage = play.Overlay.LevelUpTabs;
        UIp_Obj_LevelUpStat attack = stage.LevelUpTabs[0].ATKLevelUpStat;
        float start = Clock.Time;
        Routine tabs = GameManager.shared.StartRoutine(stage.PlayLevelUp(Tamer, play.Reached.Add, applyLevelUp: true));

        // The two checks stand on either side of the 2 s arrival: at 1.9 s the last tab is still
        // on its way, at 2.1 s all have landed.
        driver.Seconds(1.9f);
        Assert.False(IsShown(stage.LevelUpTabs[2]), "the last tab starts a second late and slides for a second");
        driver.Seconds(0.2f);
        Assert.True(stage.LevelUpTabs.All(IsShown));
        if (pressDuringCount)
        {
            // This makes 2.7 s since the start, inside the count that runs from 2 s to 3.5 s.
            driver.Seconds(0.6f);
            driver.Press(Key.Z);
            Assert.Equal(("ATK", $"{UIp_Obj_LevelUpStat.StatNow(Tamer, DataManager.shared.GetPonyData(Lead)!, StatStage.ATK)}"),
                (attack.StatNameText.Text, attack.StatTotalText.Text));
        }
        else
        {
            driver.Until(() => play.Reached.Count > 0);
            // Slide and count add up to 3.5 s; the extra 0.2 s leaves room for waiting in whole
            // frames.
            Assert.InRange(Clock.Time - start, 3.5f, 3.7f);
            Assert.Equal("ATK", attack.StatNameText.Text);
            driver.Press(Key.Z);
        }
        driver.Until(() => tabs.IsDone, 5);

        // A press during the count leaves out the waiting report, which shows that the same press
        // also confirmed.
        Obj_LevelUp.LevelUpPart[] reports = pressDuringCount
            ? [Obj_LevelUp.LevelUpPart.FinishedUserInput]
            : [Obj_LevelUp.LevelUpPart.WaitingForUserInput, Obj_LevelUp.LevelUpPart.FinishedUserInput];
        Assert.Equal(reports, play.Reached);
        Assert.IsNotAssignableFrom<LevelUpStage>(TavikInputManager.Shared.GetFirstResponder());

        // A tab counts as shown only when it rests exactly on its second way point, so one that is
        // still sliding does not.
        static bool IsShown(UIp_Obj_LevelUpTab tab) => tab.ContentObject.AnchoredPosition == tab.WayPoints[1];
    }

    // Shown as: B for the big orb, < for the first cap, > for the last, and 1 to 3 thirds for each little orb.
    [Theory]
    [InlineData(0, false, "...........")]
    [InlineData(33, false, "B...........")]
    [InlineData(37, false, "B<31.........")]
    [InlineData(33, true, "<33333333333>")]
    [InlineData(8, true, "<332........")]
    public void A_level_is_drawn_and_flashed_as_big_orbs_caps_and_thirds(int value, bool flash, string shown)
    {
        using var driver = new Driver();
        var play = new LevelUpPlay(driver, animated: false);
        Obj_LevelUpOrb gauge = play.Overlay.LevelUpSelect.LevelUpChoice.LevelOrbHP;
        // To flash, the gauge starts one point lower and FlashOrbs brings it up to the value. The
        // big orb stands for 33 points, eleven little orbs of three thirds: 37 is the big orb and
        // 4 thirds, drawn as 3 and 1. Flashing from 32 to 33 shows the full row with both caps in
        // place of the big orb.
        gauge.SetValue(flash ? value - 1 : value);
        if (flash) gauge.FlashOrbs(value);

        string drawn = (gauge.BigOrbParent.Active && gauge.bigOrbSpriteAnims[0].Node.Active ? "B" : "")
            + (gauge.firstPixelSpriteAnim.Node.Active ? "<" : "")
            + string.Concat(gauge.littleOrbSpriteAnims.Select(orb => orb.Node.Active ? Thirds(orb.Clip) : "."))
            + (gauge.lastPixelSpriteAnim.Node.Active ? ">" : "");
        Assert.Equal(shown, drawn);

        string Thirds(SpriteClip? clip) =>
            clip == gauge.orb1 || clip == gauge.flashOrb1 ? "1" : clip == gauge.orb2 || clip == gauge.flashOrb2 ? "2" : "3";
    }

    // Eleven learners make a full page with the line and a page of one without it.
    [Fact]
    public void Learned_moves_come_ten_to_a_page_and_only_the_first_page_has_the_line()
    {
        using var driver = new Driver();
        (var play, PonySelection[] learners) = Learners(driver, 11);
        List<Obj_LevelUpMoveLearnedNotification> notices = play.Overlay.LevelUpMoveLearned.MoveLearnedNotifications;
        Routine stage = GameManager.shared.StartRoutine(play.Overlay.LevelUpMoveLearned.PlayShowAnimation(Tamer));

        driver.Until(() => notices[0].NotificationText.Color.A > 0.9f, 5);
        Assert.Equal(10, notices.Count(notice => notice.Node.Active));
        // The count of active notices falls from ten to one when the second page replaces the
        // first.
        driver.Until(() => notices.Count(notice => notice.Node.Active) == 1, 30);
        // The highest opacity of the line is kept from frame to frame while the move name fades
        // in, so even a brief flicker of the line would fail the test.
        float lineSeen = 0;
        driver.Until(() =>
        {
            lineSeen = Math.Max(lineSeen, notices[0].NotificationText.Color.A);
            return notices[0].MoveNameText.Color.A > 0.9f;
        }, 5);
        Assert.Equal(0, lineSeen);
        // Index 10 is the eleventh learner, the only one left for the second page.
        Moves learned = DataManager.shared.GetPonyData(learners[10])!.PossibleLearnedMoves.First(entry => entry.Level == Tamer.Level).Move;
        Assert.Equal(learned.ToString().Replace('_', ' '), notices[0].MoveNameText.Text);

        driver.Until(() => stage.IsDone, 10);
        Assert.IsNotAssignableFrom<LevelUpStage>(TavikInputManager.Shared.GetFirstResponder());
    }

    [Fact]
    public void The_learned_move_stage_takes_no_time_without_learners_and_Act_hurries_it()
    {
        using var driver = new Driver();
        (var play, PonySelection[] learners) = Learners(driver, 1);
        // Both runs need the learner still caught, so they come before the entry is cleared below.
        float unhurried = Run(hurried: false), hurried = Run(hurried: true);
        Assert.InRange(hurried, 0.5f, unhurried * 0.8f);

        Tamer.PoniesCaught[(int)learners[0]] = false;
        Assert.InRange(Run(hurried: false), 0, EngineLoop.FrameTime);

        float Run(bool hurried)
        {
            Routine stage = GameManager.shared.StartRoutine(play.Overlay.LevelUpMoveLearned.PlayShowAnimation(Tamer));
            float start = Clock.Time;
            while (!stage.IsDone)
            {
                if (hurried) driver.Press(Key.Z);
                else driver.Frames();
                // Fails after 20 s of game time, where a stage that never ends would otherwise
                // keep this loop running for good.
                Assert.True(Clock.Time - start < 20, "the stage never ended");
            }
            Assert.IsNotAssignableFrom<LevelUpStage>(TavikInputManager.Shared.GetFirstResponder());
            return Clock.Time - start;
        }
    }

    // Only the first species that learn a move at the new level are caught, so the stage has exactly that many to announce.
    static (LevelUpPlay Play, PonySelection[] Learners) Learners(Driver driver, int count)
    {
        var play = new LevelUpPlay(driver, animated: true);
        play.Overlay.Node.Active = true;
        // The level has to be set before the query below, which picks species by the moves they
        // learn at exactly this level.
        Tamer.Level = 39;
        Array.Clear(Tamer.PoniesCaught);
        // Sorting by species before Take gives the same learners on every run, whatever order the
        // data array has.
        PonySelection[] learners = [.. DataManager.shared.PonyDataArray
            .Where(pony => pony.PossibleLearnedMoves.Exists(entry => entry.Level == Tamer.Level))
            .Select(pony => pony.PonySelection).Order().Take(count)];
        foreach (PonySelection species in learners) Tamer.PoniesCaught[(int)species] = true;
        return (play, learners);
    }
}
