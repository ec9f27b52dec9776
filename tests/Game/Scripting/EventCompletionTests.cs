using static PonyTamer.Game.Scripting.Events.NPEEvent;
using static PonyTamer.Game.Scripting.Events.NPEEvent.NPECompletionTrigger;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>How the end of an interaction completes its event, by the event's rule and the branch that the run ended on.</summary>
public sealed class EventCompletionTests : ScriptYardTest
{
    const string Won = "Event_Won", Talked = "Event_Talked";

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
        duel.TriggerCompletion(PlayedActions, "Main");
        duel.TriggerCompletion(FinishedOnTimeline, endedOn);
        duel.TriggerCompletion(NotOnTimeline, endedOn);

        Assert.Equal(completes, duel.completed);
        Assert.Equal(completes, AchievementManager.Shared.GetCompletedEvent(Won));
        Assert.True(AchievementManager.Shared.GetCompletedEvent(Talked));
        Assert.Equal(3, duel.EventRanSinceSceneLoad);
    }

    [Fact]
    public void A_run_restarts_the_cooldown_and_a_watched_event_restarts_it_too()
    {
        var rest = new NPEEvent { Conditionals = [NPEEventConditional.CoolDownTime], CooldownInSeconds = 30 };
        rest.TriggerCompletion(PlayedActions, "Main");
        Assert.False(rest.GetEventCanTrigger(At('g')));
        rest.CooldownInSeconds = 0;
        rest.TriggerCompletion(PlayedActions, "Main");
        Assert.True(rest.GetEventCanTrigger(At('g')));

        var watching = new NPEEvent { Conditionals = [NPEEventConditional.InteractEventCompleted, NPEEventConditional.CoolDownTime], EventIndex = 0, CooldownInSeconds = 30 };
        watching.EventCompleted(1);
        Assert.True(watching.CurrentPlayDate < DateTime.Now.AddSeconds(1));
        watching.EventCompleted(0);
        Assert.True(watching.CurrentPlayDate > DateTime.Now.AddSeconds(20));
    }
}
