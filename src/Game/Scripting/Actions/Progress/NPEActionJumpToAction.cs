namespace PonyTamer.Game.Scripting.Actions.Progress;

// TODO: changing the branch; only what the entity and its runners look at is declared so far.
public sealed class NPEActionJumpToAction : NPEAction
{
    public override ActionType GetActionType() => ActionType.JumpToAction;
}
