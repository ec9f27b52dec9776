namespace PonyTamer.Game.Scripting.Actions.Progress;

// TODO: playing the entity's own events; only what the entity and its runners look at is declared so far.
public sealed class NPEActionTriggerEvent : NPEAction
{
    public override ActionType GetActionType() => ActionType.TriggerEvent;
}
