namespace PonyTamer.Game.Scripting.Actions.Progress;

/// <summary>Plays one of the entity's own events that answer a script: an interact event or an area event.</summary>
public sealed class NPEActionTriggerEvent : NPEAction
{
    public enum EventTypeToTriggerEnum { None, StartupEvent, IdleEvent, InteractEvent, TriggerEvent }

    public EventTypeToTriggerEnum EventTypeToTrigger = EventTypeToTriggerEnum.InteractEvent;

    /// <summary>Notes for whoever authors the script.</summary>
    public string NPCID = "";

    [Kept]
    public NPEEvent.NPEEventTrigger EventTrigger;

    public override ActionType GetActionType() => ActionType.TriggerEvent;

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        switch (EventTypeToTrigger)
        {
            case EventTypeToTriggerEnum.InteractEvent:
                yield return entity.Interact(NPEEvent.NPEEventTrigger.NPEAction);
                break;
            case EventTypeToTriggerEnum.TriggerEvent:
                if (entity.GetPrioritizedEvent(entity.m_TriggerEvents, NPEEvent.NPEEventTrigger.NPEAction) is { } chosen)
                    yield return entity.PlayTriggerEventActions(chosen);
                break;
        }
    }
}
