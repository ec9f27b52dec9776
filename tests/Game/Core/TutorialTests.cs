using PonyTamer.Content.Screens.Master;
using static PonyTamer.Game.Core.Tutorials.TutorialData;

namespace PonyTamer.Tests.Game.Core;

public sealed class TutorialTests : ServicesTest
{
    static readonly TutorialContext InBattle = new() { RequiresBattle = true, TurnCount = 2, FailedLastTurn = true };

    public TutorialTests() => Stage.Add(new AchievementManager());

    public override void Dispose()
    {
        Globals.battleAdventureCache = null;
        base.Dispose();
    }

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
        Assert.False(tutorial.CheckConditionals());
        story.AddWildBattle();
        Assert.True(tutorial.CheckConditionals(InBattle));
        story.CompletedEvent("Gems");
        Assert.False(tutorial.CheckConditionals());
    }

    [Fact]
    public void A_one_page_tutorial_offers_only_done_and_in_a_battle_is_noted_for_the_overworld_too()
    {
        Stage.Add(new TavikInputManager());
        Stage.AddChild(TutorialScreen.Build());
        Globals.battleAdventureCache = new();
        var tutorial = new TutorialData { CompleteEvent = "Swaps", Tutorials = [new(Sprite.Solid, new("Swap when you are losing."))] };
        Routine showing = TutorialManager.shared.StartRoutine(TutorialManager.shared.ShowTutorial(tutorial));
        Seconds(1);
        UI_Tutorial view = TutorialManager.shared.TutorialView;
        Assert.Equal((true, false), (view.DoneButtonObject.ActiveInTree, view.NextButtonObject.Active));

        view.OnNext();
        Seconds(1);
        Assert.True(showing.IsDone && AchievementManager.Shared.GetCompletedEvent("Swaps"));
        Assert.Equal(["Swaps"], Globals.battleAdventureCache.CompletedOverworldEvents);
    }
}
