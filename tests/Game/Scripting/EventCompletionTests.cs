/*
 * Reports the ends of interactions straight to NPEEvent and checks what gets completed, recorded
 * and delayed. TriggerCompletion takes the kind of ending and the timeline, and the event's own
 * rule decides whether that completes it. Completed events go to the shared AchievementManager,
 * which in turn completes the quests that list them. The cooldown tests read the date from which
 * an event may run again.
 */
using static PonyTamer.Game.Scripting.Events.NPEEvent;
using static PonyTamer.Game.Scripting.Events.NPEEvent.NPECompletionTrigger;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>How the end of an interaction completes its event, by the event's rule and the branch that the run ended on.</summary>
public sealed class EventCompletionTests : ScriptYardTest
{
    const string Won = "Event_Won", Talked = "Event_Talked";

    /// <summary>
    /// FinishedOnTimeline needs the ending to match the named timeline, NotOnTimeline needs it to
    /// differ, and None completes on no ending.
    /// </summary>
    [Theory]
    [InlineData(PlayedActions, "Main", "Main", true)]
    [InlineData(FinishedOnTimeline, "Success", "Success", true)]
    [InlineData(FinishedOnTimeline, "Success", "Forfeit", false)]
    [InlineData(FinishedOnTimeline, "Success", "Main", false)]
    [InlineData(NotOnTimeline, "Fail", "Success", true)]
    [InlineData(NotOnTimeline, "Fail", "Fail", false)]
    [InlineData(NPECompletionTrigger.None, "Main", "Main", false)]
    public void An_interaction_completes_its_event_and_records_it_only_by_the_events_rule(
        NPECompletionTrigger rule, string completionTimeline, string endedOn, bool completes)
    {
        var duel = new NPEEvent { CompletionTrigger = rule, CompletionTimeline = completionTimeline, CompletedEvent = Won, InteractUnlockEvent = Talked };
        // Each run gets all three kinds of report, so a rule must also pass over the kinds that
        // are not its own: with NotOnTimeline and Fail, this report on Main differs from Fail and
        // still must not complete the event.
        duel.TriggerCompletion(PlayedActions, "Main");
        duel.TriggerCompletion(FinishedOnTimeline, endedOn);
        duel.TriggerCompletion(NotOnTimeline, endedOn);

        Assert.Equal(completes, duel.completed);
        Assert.Equal(completes, AchievementManager.Shared.GetCompletedEvent(Won));
        // The unlock event is recorded whatever the rule says, since it marks that the interaction
        // took place.
        Assert.True(AchievementManager.Shared.GetCompletedEvent(Talked));
        Assert.Equal(3, duel.EventRanSinceSceneLoad);
    }

    [Fact]
    public void A_quest_completes_when_its_last_event_does_and_one_still_waiting_ends_the_check()
    {
        var story = AchievementManager.Shared;
        // The order of the list matters, because quests are checked from the first to the last.
        World.adventureSettings.OverworldQuests.AddRange(
        [
            new() { OverworldEvents = ["Event_Reed", "Event_Bell"], EventToComplete = "Event_Pair" },
            new() { OverworldEvents = ["Event_Pair"], EventToComplete = "Event_Chain" },
            new() { OverworldEvents = ["Event_Lamp", "Event_Oil"], EventToComplete = "Event_Light" },
            new() { OverworldEvents = ["Event_Lamp"], EventToComplete = "Event_Wick" },
        ]);

        story.CompletedEvent("Event_Reed");
        Assert.False(story.GetCompletedEvent("Event_Pair"));
        story.CompletedEvent("Event_Bell");
        // The bell completes Event_Pair, which is all that the second quest needs, so Event_Chain
        // follows within the same call.
        Assert.True(story.GetCompletedEvent("Event_Pair") && story.GetCompletedEvent("Event_Chain"));

        // The first quest that lists the lamp still waits for oil, so none after it is looked at for the lamp.
        story.CompletedEvent("Event_Lamp");
        Assert.False(story.GetCompletedEvent("Event_Light") || story.GetCompletedEvent("Event_Wick"));
    }

    [Fact]
    public void A_run_restarts_the_cooldown_and_a_watched_event_restarts_it_too()
    {
        var rest = new NPEEvent { Conditionals = [NPEEventConditional.CoolDownTime], CooldownInSeconds = 30 };
        rest.TriggerCompletion(PlayedActions, "Main");
        Assert.False(rest.GetEventCanTrigger(At('g')));
        // With no cooldown the new run overwrites the date 30 seconds ahead with the present, so
        // the event is free at once.
        rest.CooldownInSeconds = 0;
        rest.TriggerCompletion(PlayedActions, "Main");
        Assert.True(rest.GetEventCanTrigger(At('g')));

        var watching = new NPEEvent { Conditionals = [NPEEventConditional.InteractEventCompleted, NPEEventConditional.CoolDownTime], EventIndex = 0, CooldownInSeconds = 30 };
        // The event watches index 0, so the end of event 1 must leave its date alone.
        watching.EventCompleted(1);
        Assert.True(watching.CurrentPlayDate < Clock.Now.AddSeconds(1));
        watching.EventCompleted(0);
        // The date should now be 30 seconds ahead; asking for more than 20 leaves room for the
        // time the test itself takes.
        Assert.True(watching.CurrentPlayDate > Clock.Now.AddSeconds(20));
    }
}
