/*
 * Runs the actions of one interact event in order, then settles what its end changes.
 * PlayInteractiveActions keeps its place in CurrentInteractActionIndex, which is -1 between runs,
 * and lists in InteractiveFutureEndingActions the actions that run alongside. FinishInteraction
 * completes the event, lets SpreadCompletion carry that to others, and only then resets the place
 * and the branch. A battle leaves early, with the place still set and none of that done.
 */
using static PonyTamer.Game.Scripting.Actions.NPEAction;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Game.Scripting;

// Playing an interact event, and what its end does to the other events, the area and the toggle events.
public partial class Obj_NPE
{
    IEnumerator PlayInteractiveActions(NPEEvent played)
    {
        // A place already set on the first play means a resumed run: the entity waits out the
        // delay and is made active before it goes on.
        if (FirstPlay && CurrentInteractActionIndex != -1)
        {
            yield return Wait.Seconds(FirstPlayDelay);
            FirstPlay = false;
            SetNPEIsActive(true);
        }
        // Starts at the stored place, that action included: -1 gives 0, and 3 gives 3.
        for (int p = Math.Max(CurrentInteractActionIndex, 0); p < played.m_Actions.Count; p++)
        {
            // While this is not -1, TriggerEventIfNeeded raises nothing, so contacts cannot start
            // another event.
            CurrentInteractActionIndex = p;
            NPEAction action = played.m_Actions[p];
            // Tested at each step, as an earlier action may have changed the branch. A skipped
            // action lists no ending and changes no keys.
            if (IsOffBranch(action)) continue;
            if (action.Timing != ActionPlayType.Now) InteractiveFutureEndingActions[p] = PartnerOf(played, action);
            yield return PlayAction(action);
            if (Node.ActiveInTree) EndInteractParallelActions(played, action, p);
            UpdateTriggerKeys(action, allowCopies: true);

            // The battle scene takes over; the hand-off record carries the positions back.
            if (action is NPEActionBattle) yield break;
        }
        yield return FinishInteraction(played);
    }

    /// <summary>
    /// Gives -1 when there is no partner or it is not in this event; no place in the run equals -1,
    /// so such an action waits for FinishInteraction.
    /// </summary>
    static int PartnerOf(NPEEvent played, NPEAction action) =>
        action.FinishedAfterAction is { } partner && played.m_Actions.IndexOf(partner) is >= 0 and var index ? index : -1;

    /// <summary>
    /// An action alongside with <c>Together</c> ends with the next action that is waited for; one with <c>FinishAfter</c>
    /// when its partner has played, and at the latest with the run.
    /// </summary>
    void EndInteractParallelActions(NPEEvent played, NPEAction justPlayed, int p)
    {
        foreach ((int position, int partner) in InteractiveFutureEndingActions)
        {
            NPEAction pending = played.m_Actions[position];
            // With Together at 1 and a Now action at 2, 1 is stopped after 2 has played. With
            // FinishAfter at 1 and its partner at 4, 1 is stopped after 4.
            bool ends = pending.Timing == ActionPlayType.Together
                ? justPlayed.Timing == ActionPlayType.Now
                : partner == p;
            // An action that names itself as partner is not stopped by its own turn.
            if (ends && position != p) StartRoutine(StopAction(pending));
        }
    }

    IEnumerator FinishInteraction(NPEEvent played)
    {
        played.TriggerCompletion(NPECompletionTrigger.PlayedActions, MainTimeline);
        // Must come before CurrentTimeline goes back to the main branch below, or the event would
        // be judged on the wrong branch.
        played.TriggerCompletion(NPECompletionTrigger.FinishedOnTimeline, CurrentTimeline);
        played.TriggerCompletion(NPECompletionTrigger.NotOnTimeline, CurrentTimeline);
        if (played.GetRequiresWaiting()) StartWaiting(played);
        if (played.completed) SpreadCompletion(m_InteractEvents.IndexOf(played));

        foreach (int position in InteractiveFutureEndingActions.Keys)
        {
            if (played.m_Actions[position].Timing == ActionPlayType.FinishAfter) StartRoutine(StopAction(played.m_Actions[position]));
        }
        InteractiveFutureEndingActions.Clear();
        CurrentInteractActionIndex = -1;
        CurrentTimeline = MainTimeline;

        // The battle record is still readable here because Interact clears it only after this
        // routine returns.
        if (GetIsWildEncounter() && Globals.battleAdventureCache is { ClearSpecialEntity: true, Result: Globals.BattleAdventureCache.BattleResult.Won })
        {
            foreach (NPEAction action in World?.adventureSettings.ChromaItemActions ?? []) yield return action.ExecuteCoroutine(this);
        }
        // Comes after SpreadCompletion, so the played event's own area state is the last one asked
        // for.
        if (played.TriggerAreaActiveState != AreaManager.AreaActiveState.None) Area?.SetAreaActiveState(played.TriggerAreaActiveState);
        foreach (string on in played.ToggleEventOn) World?.AddToggleEvent(on);
        foreach (string off in played.ToggleEventOff) World?.RemoveToggleEvent(off);
    }

    /// <summary>Passes a completion on to the events that complete with it, pass after pass, as long as one more completes.</summary>
    void SpreadCompletion(int playedPosition)
    {
        // If 2 completes with 0 and 5 with 2, the passes take 0, then 2, then 5, and an empty list
        // ends the loop.
        List<int> work = [playedPosition];
        while (work.Count > 0)
        {
            List<int> next = [];
            foreach (int q in work)
            {
                for (int i = 0; i < m_InteractEvents.Count; i++)
                {
                    NPEEvent e = m_InteractEvents[i];
                    bool was = e.completed;
                    e.EventCompleted(q);
                    // Only a changed flag queues an event; queuing those already completed would
                    // keep the loop going forever.
                    if (e.completed != was) next.Add(i);
                    if (e.GetRequiresWaiting()) StartWaiting(e);
                    if (e.completed && e.TriggerAreaActiveState != AreaManager.AreaActiveState.None) Area?.SetAreaActiveState(e.TriggerAreaActiveState);
                }
                foreach (NPEEvent idle in m_IdleEvents)
                {
                    // Idle events are told but never queued, so their completion spreads no
                    // further.
                    if (idle.EventIndexToCompleteWith != -1) idle.EventCompleted(q);
                }
            }
            work = next;
        }
    }
}
