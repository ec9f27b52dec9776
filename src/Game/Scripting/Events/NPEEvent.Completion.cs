namespace PonyTamer.Game.Scripting.Events;

// How a run ends the event, and how the event waits to be playable again.
public sealed partial class NPEEvent
{
    /// <summary>Called by the runners when a run ends. The story event of completion is recorded only if the event completes.</summary>
    public void TriggerCompletion(NPECompletionTrigger kind, string timeline)
    {
        if (Conditionals.Contains(NPEEventConditional.CoolDownTime)) SetPlayableTime();
        if (Conditionals.Contains(NPEEventConditional.CheckSteps)) SetStepThreshold();
        EventRanSinceSceneLoad++;
        if (IsSet(InteractUnlockEvent)) AchievementManager.Shared.CompletedEvent(InteractUnlockEvent);
        if (kind != CompletionTrigger || kind == NPECompletionTrigger.None) return;

        completed = kind switch
        {
            NPECompletionTrigger.NotOnTimeline => CompletionTimeline != timeline,
            NPECompletionTrigger.FinishedOnTimeline => CompletionTimeline == timeline,
            _ => true,
        };
        if (completed && IsSet(CompletedEvent)) AchievementManager.Shared.CompletedEvent(CompletedEvent);
    }

    /// <summary>Another interact event, at this position in the owner's list, has completed.</summary>
    public void EventCompleted(int position)
    {
        if (EventIndexToCompleteWith >= 0 && EventIndexToCompleteWith == position) completed = true;
        if (!Conditionals.Contains(NPEEventConditional.InteractEventCompleted) || position != EventIndex) return;
        if (Conditionals.Contains(NPEEventConditional.CoolDownTime)) SetPlayableTime();
        else if (Conditionals.Contains(NPEEventConditional.CheckSteps)) SetStepThreshold();
    }

    /// <summary>Waits, a frame at a time, until the conditions hold again; then takes away the key that the event asks for.</summary>
    public IEnumerator ResetOnReactivate(Obj_NPE entity)
    {
        while (!CheckConditionalsPass(entity)) yield return null;
        if (OnActiveRemoveTrigger != None) entity.RemoveTrigger(OnActiveRemoveTrigger);
        entity.EventIsActive(this);
    }
}
