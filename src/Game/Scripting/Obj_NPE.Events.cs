using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Game.Scripting;

// Which event plays, and the trigger keys that the events share.
public partial class Obj_NPE
{
    /// <summary>The earliest of the events of highest priority that answer the trigger and can play; <c>Any</c> answers all.</summary>
    public NPEEvent? GetPrioritizedEvent(List<NPEEvent> events, NPEEventTrigger trigger)
    {
        NPEEvent? chosen = null;
        foreach (NPEEvent candidate in events)
        {
            if (trigger != NPEEventTrigger.Any && !candidate.EventTriggers.Contains(trigger)) continue;
            if (!candidate.GetEventCanTrigger(this)) continue;
            if (chosen is null || candidate.priority > chosen.priority) chosen = candidate;
        }
        return chosen;
    }

    /// <summary>Takes on a key list, shared with a friend, and opens again the events that its keys reset.</summary>
    public void SetContext(NPEContext context)
    {
        Context = context;
        foreach (NPEEvent reset in m_IdleEvents.Concat(m_InteractEvents))
        {
            if (reset.ResetOnTrigger != NPEEvent.None && context.Triggers.Contains(reset.ResetOnTrigger)) reset.completed = false;
        }
    }

    public bool GetTriggerIsActive(string key) => Context.Triggers.Contains(key) || World?.GetCurrentTrigger() == key;

    /// <summary>Removes one copy of the key, and hands the list to the friend.</summary>
    public void RemoveTrigger(string key)
    {
        Context.Triggers.Remove(key);
        Friend?.SetContext(Context);
    }

    /// <summary>The event's waiting routine has seen its conditions hold.</summary>
    public void EventIsActive(NPEEvent activeEvent) => WaitingForActivationCoroutines.Remove(activeEvent);

    public bool GetEventCompleted(int position) => position >= 0 && position < m_InteractEvents.Count && m_InteractEvents[position].completed;

    public void OnFinishSetupAreaManager(AreaManager area)
    {
        if (m_TriggerEvents.Count > 0) area.RegisterNPEForStateTriggers(this);
    }

    /// <summary>Hides at once whatever a startup event that can play would hide, so that nobody sees it for a frame.</summary>
    public void HandleStartupPriorityActions()
    {
        foreach (NPEEvent startup in m_StartUpEvents)
        {
            if (!startup.GetEventCanTrigger(this)) continue;
            foreach (NPEActionModifyWorld change in startup.m_Actions.OfType<NPEActionModifyWorld>())
            {
                if (change.m_ModifyWorld == NPEActionModifyWorld.ModifyWorldType.HideNPE) change.Execute(this);
            }
        }
    }

    /// <summary>The first entity below the root with the id, inactive ones too; else the loaded area's.</summary>
    public static Obj_NPE? GetNPE(Node? root, string id)
    {
        if (World is null) return null;
        foreach (Node node in root?.Subtree(includeInactive: true) ?? [])
        {
            if (node.Get<Obj_NPE>() is { } entity && entity.NPCID == id) return entity;
        }
        return Area?.GetNPE(id);
    }

    /// <summary>Adds and removes the action's keys, and shares the list with the friend.</summary>
    void UpdateTriggerKeys(NPEAction action, bool allowCopies)
    {
        if (action.AddTriggerKey != NPEEvent.None && (allowCopies || !Context.Triggers.Contains(action.AddTriggerKey)))
            Context.Triggers.Add(action.AddTriggerKey);
        if (action.RemoveTriggerKey != NPEEvent.None) Context.Triggers.Remove(action.RemoveTriggerKey);
        Friend?.SetContext(Context);
    }

    /// <summary>At most one waiting routine an event.</summary>
    void StartWaiting(NPEEvent waiting)
    {
        if (WaitingForActivationCoroutines.ContainsKey(waiting)) return;
        Routine routine = StartRoutine(waiting.ResetOnReactivate(this));
        if (!routine.IsDone) WaitingForActivationCoroutines[waiting] = routine;
    }
}
