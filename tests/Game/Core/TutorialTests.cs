/*
 * Checks when a tutorial is due, how its pages turn and what finishing or hiding it leaves behind.
 * CheckConditionals decides from the battle context and the story kept by the AchievementManager,
 * which the constructor adds for each test. The page tests build the tutorial screen, run
 * ShowTutorial as a routine and press the view's buttons by calling their handlers, with time
 * passing in between for the view to open or close.
 */
using PonyTamer.Content.Catalogue.Lessons;
using PonyTamer.Content.Screens.Master;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Game.Core.Tutorials.TutorialData;

namespace PonyTamer.Tests.Game.Core;

public sealed class TutorialTests : ServicesTest
{
    static readonly TutorialContext InBattle = new() { RequiresBattle = true, TurnCount = 2, FailedLastTurn = true };

    public TutorialTests() => Stage.Add(new AchievementManager());

    public override void Dispose()
    {
        // The cache is static and would outlive the test, so a later one would seem to be in a
        // battle adventure.
        Globals.battleAdventureCache = null;
        base.Dispose();
    }

    /// <summary>
    /// A turn count of -1 stands for no context at all, and then the condition is passed over and
    /// the tutorial shows. With a context, 2 turns are too few and 3 are enough.
    /// </summary>
    [Theory]
    [InlineData(TutorialConditional.TurnCountGreaterThan1, 2, false)]
    [InlineData(TutorialConditional.TurnCountGreaterThan1, 3, true)]
    [InlineData(TutorialConditional.IsFightingAlpha, -1, true)]
    [InlineData(TutorialConditional.FailedPreviousTurn, -1, true)]
    [InlineData(TutorialConditional.IsChallenger, -1, true)]
    public void A_condition_holds_by_its_context_and_is_skipped_without_one(TutorialConditional condition, int turnCount, bool shows)
    {
        var tutorial = new TutorialData { CompleteEvent = "Lesson", Tutorials = [], tutorialConditionals = [condition] };
        TutorialContext? context = turnCount < 0 ? null : new() { RequiresBattle = true, TurnCount = turnCount };
        Assert.Equal(shows, tutorial.CheckConditionals(context));
    }

    [Fact]
    public void Three_wild_battles_without_a_look_at_the_gems_call_for_the_lesson_until_it_is_complete()
    {
        var tutorial = new TutorialData { CompleteEvent = "Gems", Tutorials = [], tutorialConditionals = [TutorialConditional.NoCapture3WildBattles] };
        AchievementManager story = AchievementManager.Shared;
        story.AddWildBattle();
        story.AddWildBattle();
        // Two battles are not enough; the third tips it, with or without a battle context.
        Assert.False(tutorial.CheckConditionals());
        story.AddWildBattle();
        Assert.True(tutorial.CheckConditionals(InBattle));
        // The event has the same name as the tutorial's CompleteEvent, and that match is what
        // closes the lesson for good, though the three battles still stand.
        story.CompletedEvent("Gems");
        Assert.False(tutorial.CheckConditionals());
    }

    [Fact]
    public void A_one_page_tutorial_offers_only_done_and_in_a_battle_is_noted_for_the_overworld_too()
    {
        Stage.Add(new TavikInputManager());
        Stage.AddChild(TutorialScreen.Build());
        // An adventure cache has to exist for the completed event to be noted in it, which the
        // last check reads.
        Globals.battleAdventureCache = new();
        var tutorial = new TutorialData { CompleteEvent = "Swaps", Tutorials = [new(Sprite.Solid, new("Swap when you are losing."))] };
        Routine showing = TutorialManager.shared.StartRoutine(TutorialManager.shared.ShowTutorial(tutorial));
        Seconds(1);
        UI_Tutorial view = TutorialManager.shared.TutorialView;
        // The page is first and last at once, so Done shows and Next does not.
        Assert.Equal((true, false), (view.DoneButtonObject.ActiveInTree, view.NextButtonObject.Active));

        // On the last page OnNext finishes the tutorial: the routine ends and the event is
        // recorded.
        view.OnNext();
        Seconds(1);
        Assert.True(showing.IsDone && AchievementManager.Shared.GetCompletedEvent("Swaps"));
        Assert.Equal(["Swaps"], Globals.battleAdventureCache.CompletedOverworldEvents);
    }

    [Fact]
    public void Every_lesson_page_fits_the_tutorial_box_at_no_less_than_the_small_type()
    {
        Stage.AddChild(TutorialScreen.Build());
        Frames(1);
        // Measured as it will stand once shown: the box waits for the page to open before it types the words.
        TavikText box = TutorialManager.shared.TutorialView.TutorialText;
        TutorialData[] lessons = [.. TutorialBook.InBattle(), .. TutorialBook.OnTheMap(),
            TutorialBook.SelectMoves, TutorialBook.BVs, TutorialBook.BattleEquips, TutorialBook.Exploring];
        foreach (Tutorial page in lessons.SelectMany(lesson => lesson.Tutorials))
        {
            // The words go straight to the mesh, past the typewriter, after GetText has turned the
            // page's dialogue into the text to be shown.
            box.TextMesh.Text = new Dialogue { DialogData = page.Dialogue }.GetText();
            // SizeIn gives the type size at which the words fit the box, so a page that is too
            // long shows as a size below Small; the message then names the page by its text.
            Assert.True(box.TextMesh.Block.SizeIn(box.Node.Size) >= TypeSize.Small, box.TextMesh.Text);
        }
    }

    [Fact]
    public void Pages_turn_both_ways_a_page_without_words_keeps_the_last_and_a_hidden_tutorial_comes_back_from_its_start()
    {
        Stage.Add(new TavikInputManager());
        Stage.AddChild(TutorialScreen.Build());
        var tutorial = new TutorialData
        {
            CompleteEvent = "Bag",
            Tutorials = [new(Sprite.Solid, new("Your bag holds capsules.")), new(Sprite.Solid, null), new(Sprite.Solid, new("Equips go on a pony."))],
        };
        UI_Tutorial view = TutorialManager.shared.TutorialView;
        Routine showing = TutorialManager.shared.StartRoutine(TutorialManager.shared.ShowTutorial(tutorial));
        Seconds(1);
        (bool Previous, bool Next, bool Done, string Words) Page() =>
            (view.PreviousButton.Interactable, view.NextButtonObject.Active, view.DoneButtonObject.Active, view.TutorialText.Text);

        Assert.Equal((false, true, false, "Your bag holds capsules."), Page());
        // There is nothing before the first page, so this press must change nothing.
        view.OnPrevious();
        Assert.Equal((false, true, false, "Your bag holds capsules."), Page());
        view.OnNext();
        // The second page has no dialogue, so the first page's words stay while the buttons
        // already show a middle page.
        Assert.Equal((true, true, false, "Your bag holds capsules."), Page());
        view.OnNext();
        Assert.Equal((true, false, true, "Equips go on a pony."), Page());
        // Two steps back from the third page pass the wordless one and reach the first.
        view.OnPrevious();
        view.OnPrevious();
        Assert.Equal((false, true, false, "Your bag holds capsules."), Page());

        // Escaping to the title takes the tutorial away unread: whoever waited goes on, and it shows again next time.
        view.OnNext();
        // Hiding must end the waiting routine without recording the event, or the tutorial would
        // never be offered again.
        TutorialManager.shared.HideTutorial();
        Frames(1);
        Assert.True(showing.IsDone);
        Assert.False(view.Node.Active || AchievementManager.Shared.GetCompletedEvent("Bag"));
        Assert.True(tutorial.CheckConditionals());

        // It was hidden on its second page but opens on the first, with Previous off again.
        TutorialManager.shared.StartRoutine(TutorialManager.shared.ShowTutorial(tutorial));
        Seconds(1);
        Assert.Equal((false, true, false, "Your bag holds capsules."), Page());
    }
}
