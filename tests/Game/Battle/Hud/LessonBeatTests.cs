using PonyTamer.Content.Catalogue.Lessons;
using PonyTamer.Playtest.Battles;

namespace PonyTamer.Tests.Game.Battle.Hud;

public sealed class LessonBeatTests : BattleScreenTest
{
    // The match-up lesson comes up over the commands after a turn's lines, which a new player presses through at a quick
    // beat: however long that beat goes on, it never turns the first page; the first press after a pause turns it at once.
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    public void A_lesson_after_the_turns_lines_keeps_its_first_page_until_the_presses_pause(float beat)
    {
        Driver.LooksAtNewCommands = false;
        Driver.ReadsLessons = false;
        var lesson = new TutorialData
        {
            CompleteEvent = "Lesson",
            BattleTrigger = TutorialData.Trigger.ActionSelect,
            tutorialConditionals = [TutorialData.TutorialConditional.TurnCountGreaterThan1],
            Tutorials = TutorialBook.MatchUps.Tutorials,
        };
        Globals.BattleAdventureCache handOff = Sparring.Adventure(isChallenger: false);
        handOff.tutorials.Add(lesson);
        Begin(handOff: handOff);
        Driver.Click("Fight");
        Driver.Click("Lite");

        UI_Tutorial view = TutorialManager.shared.TutorialView;
        Driver.PressUntil(Key.Z, () => TutorialManager.shared.IsShowing, limit: 60, beat);
        string firstPage = view.TutorialText.Text;
        float cameUp = Clock.RealTime;
        Driver.PressUntil(Key.Z, () => view.TutorialText.Text != firstPage || Clock.RealTime - cameUp > 6, beat: beat);
        Assert.Equal(firstPage, view.TutorialText.Text);
        Assert.Equal(0, view.PageIndicator.GetSelectedIndex());

        Driver.Seconds(TavikInputManager.ActRest + 0.1f);
        Driver.Press(Key.Z);
        Driver.Until(() => view.PageIndicator.GetSelectedIndex() == 1, limit: 0.15f);
    }

    // The swap lesson is for a player with a caught pony who has never swapped: it comes at the first choice of the battle,
    // before a poor match-up has cost turns, not once the player may have found the portraits alone.
    [Fact]
    public void The_swap_lesson_comes_at_the_first_choice_once_a_pony_has_been_caught()
    {
        Driver.LooksAtNewCommands = false;
        Driver.ReadsLessons = false;
        Globals.BattleAdventureCache handOff = Sparring.Adventure(isChallenger: false);
        handOff.tutorials.Add(TutorialBook.Swapping);
        Driver.Spar(handOff, () =>
        {
            AchievementManager.Shared.CaughtPony(PonySelection.Simber);
            Teams.Field(Player.P2, PonySelection.Simber);
        });
        Driver.PressUntil(Key.Z, () => TutorialManager.shared.IsShowing, limit: 60, beat: 0.5f);
        // The entrance counts as the first turn, so the first choice is made in the second.
        Assert.Equal(2, Driver.Until<BattleManager>().turn);
        Assert.Contains("swap", TutorialManager.shared.TutorialView.TutorialText.Text);
    }

    // A new player reads the battle's first words at a second's beat, and goes on at it as the first lesson comes up over
    // them: those presses never close it unseen, however long they go on; the first after a pause does.
    [Fact]
    public void The_first_battle_s_lesson_stays_up_under_presses_at_a_reader_s_beat()
    {
        SparWithTheFirstBattlesLesson();
        float? cameUp = null;
        Driver.PressUntil(Key.Z, () =>
        {
            if (cameUp is null && TutorialManager.shared.IsShowing) cameUp = Clock.RealTime;
            return cameUp is { } since && (!TutorialManager.shared.IsShowing || Clock.RealTime - since > 8);
        }, limit: 30, beat: 1.1f);
        Assert.True(TutorialManager.shared.IsShowing);

        Driver.Seconds(TavikInputManager.LongestActRest + 0.1f);
        Driver.Press(Key.Z);
        Driver.Until(() => !TutorialManager.shared.IsShowing, limit: 1);
    }

    // The first battle's lesson comes up on its own as the battle starts: read a while, one press closes it.
    [Fact]
    public void The_first_battle_s_lesson_closes_at_the_first_press_after_it_has_been_read()
    {
        SparWithTheFirstBattlesLesson();
        Driver.Until(() => TutorialManager.shared.IsShowing, limit: 20);
        Driver.Seconds(3);
        Driver.Press(Key.Z);
        Driver.Until(() => !TutorialManager.shared.IsShowing, limit: 1);
    }

    void SparWithTheFirstBattlesLesson()
    {
        Driver.LooksAtNewCommands = false;
        Driver.ReadsLessons = false;
        Globals.BattleAdventureCache handOff = Sparring.Adventure(isChallenger: false);
        handOff.tutorials.Add(new TutorialData
        {
            CompleteEvent = "Lesson", BattleTrigger = TutorialData.Trigger.StartOfBattle, Tutorials = TutorialBook.FirstBattle.Tutorials,
        });
        Driver.Spar(handOff);
    }
}
