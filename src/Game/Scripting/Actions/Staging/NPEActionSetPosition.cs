namespace PonyTamer.Game.Scripting.Actions.Staging;

// TODO: placing the entity; only what the entity and its runners look at is declared so far.
public sealed class NPEActionSetPosition : NPEAction
{
    public override ActionType GetActionType() => ActionType.SetPosition;
}
