using static PonyTamer.Game.Scripting.Actions.NPEAction;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Game.Scripting;

// Playing actions: at start, while idle, and when the area changes its state.
public partial class Obj_NPE
{
    /// <summary>Actions that run alongside are started and left; the others are waited for, and then their chain.</summary>
    IEnumerator PlayAction(NPEAction action)
    {
        for (NPEAction? next = action; next is not null; next = next.NextAction)
        {
            if (next is NPEActionWalk walk) yield return RunWalk(walk, waits: next.Timing == ActionPlayType.Now);
            else if (next.Timing == ActionPlayType.Now) yield return next.ExecuteCoroutine(this);
            else StartRoutine(next.ExecuteCoroutine(this));
        }
    }

    /// <summary>
    /// A walk runs as a routine of its own, <see cref="CurrentWalkAction"/>, so that a timeline can stop it and walk the entity
    /// itself; the runner then goes on with its next action. A walk that is waited for ends with its runner.
    /// </summary>
    IEnumerator RunWalk(NPEActionWalk walk, bool waits)
    {
        Routine walking = CurrentWalkAction = StartRoutine(walk.ExecuteCoroutine(this));
        if (!waits) yield break;
        try
        {
            yield return walking;
        }
        finally
        {
            walking.Stop();
            if (CurrentWalkAction == walking) CurrentWalkAction = null;
        }
    }

    /// <summary>Ends what shows of an action that runs alongside: an emote's bubble, a bark's line.</summary>
    IEnumerator StopAction(NPEAction action)
    {
        switch (action)
        {
            case NPEActionEmote:
                ReactionEmoteBubble?.HideEmote();
                ReactionEmoteBubble?.HideEmoteParticles();
                break;
            case NPEActionBark:
                HideBark();
                break;
        }
        yield return null;
    }

    IEnumerator PlayStartupActions(NPEEvent startup)
    {
        if (!startup.GetEventCanTrigger(this)) yield break;
        foreach (NPEAction action in startup.m_Actions) yield return PlayAction(action);
    }

    void StartIdleCycle()
    {
        idleCycle.Stop();
        idleCycle = StartRoutine(PlayIdleCycle());
    }

    /// <summary>Plays idle events one after another for as long as the entity lives; waits while an interaction runs.</summary>
    IEnumerator PlayIdleCycle()
    {
        if (FirstPlay)
        {
            yield return Wait.Seconds(FirstPlayDelay);
            FirstPlay = false;
            SetNPEIsActive(true);
        }
        while (true)
        {
            if (CurrentInteractEventIndex != -1)
            {
                yield return null;
                continue;
            }
            NPEEvent? idle = CurrentIdleEventIndex >= 0 && CurrentIdleEventIndex < m_IdleEvents.Count
                ? m_IdleEvents[CurrentIdleEventIndex]
                : GetPrioritizedEvent(m_IdleEvents, NPEEventTrigger.Any);
            if (idle is null)
            {
                // A cutscene that holds the entity has posed it, and the pose stays.
                if (!WaitingOnPlayableBehavior && GetTriggerAnimation() is { } clip && SpriteAnim is { IsLive: true } animator && !animator.IsPlayingClip(clip))
                    PlayAnimation(clip);
                yield return null;
                continue;
            }
            ShouldResetWalkAnimation = true;
            CurrentIdleEventIndex = m_IdleEvents.IndexOf(idle);
            yield return PlayIdleActions(idle);
        }
    }

    IEnumerator PlayIdleActions(NPEEvent idle)
    {
        if (GetIsWildEncounter() && IsSpecialEntity) yield return World?.adventureSettings.SpecialEntityIdleAction.ExecuteCoroutine(this);
        for (int p = Math.Max(CurrentIdleActionIndex, 0); p < idle.m_Actions.Count; p++)
        {
            CurrentIdleActionIndex = p;
            while (ShouldPauseIdle()) yield return null;
            NPEAction action = idle.m_Actions[p];
            if (action.Timing == ActionPlayType.FinishAfter)
                IdleFutureEndingActions[p] = action.FinishedAfterAction is { } partner ? idle.m_Actions.IndexOf(partner) : -1;
            yield return PlayAction(action);
            EndIdleParallelActions(idle, p);
            UpdateTriggerKeys(action, allowCopies: false);
        }
        idle.TriggerCompletion(NPECompletionTrigger.PlayedActions, MainTimeline);
        if (idle.GetRequiresWaiting()) StartWaiting(idle);
        (CurrentIdleEventIndex, CurrentIdleActionIndex) = (-1, -1);
        yield return null;
    }

    /// <summary>An action that runs alongside ends once its partner has; one without a partner runs to the end of the event.</summary>
    void EndIdleParallelActions(NPEEvent idle, int played)
    {
        foreach ((int position, int partner) in IdleFutureEndingActions.ToList())
        {
            bool ends = partner == played || (played == idle.m_Actions.Count - 1 && position <= played);
            if (!ends) continue;
            StartRoutine(StopAction(idle.m_Actions[position]));
            IdleFutureEndingActions.Remove(position);
        }
    }

    /// <summary>Plays the trigger event chosen for the area's new state, waiting for every action whatever its timing.</summary>
    public void PlayTriggerEvents()
    {
        if (!Node.ActiveInTree || GetPrioritizedEvent(m_TriggerEvents, NPEEventTrigger.Any) is not { } trigger) return;
        StartRoutine(PlayTriggerEventActions(trigger));
    }

    /// <summary>Also for a script that plays one of the entity's area events itself.</summary>
    public IEnumerator PlayTriggerEventActions(NPEEvent trigger)
    {
        foreach (NPEAction action in trigger.m_Actions)
        {
            if (IsOffBranch(action)) continue;
            yield return action.ExecuteCoroutine(this);
        }
        CurrentTimeline = MainTimeline;
    }

    bool IsOffBranch(NPEAction action) => action.SplitTimeline && action.BranchedTimeline != CurrentTimeline;
}
