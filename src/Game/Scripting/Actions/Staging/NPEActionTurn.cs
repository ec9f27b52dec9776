namespace PonyTamer.Game.Scripting.Actions.Staging;

// TODO: turning the entity; only what the entity and its runners look at is declared so far.
public sealed class NPEActionTurn : NPEAction
{
    public override ActionType GetActionType() => ActionType.Turn;
}
