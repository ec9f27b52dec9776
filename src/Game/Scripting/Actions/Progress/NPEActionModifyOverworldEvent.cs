namespace PonyTamer.Game.Scripting.Actions.Progress;

// TODO: completing or removing a story event; only what the entity and its runners look at is declared so far.
public sealed class NPEActionModifyOverworldEvent : NPEAction
{
    public override ActionType GetActionType() => ActionType.ModifyOverworldEvent;
}
