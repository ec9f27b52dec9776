namespace PonyTamer.Game.Scripting.Actions.Staging;

// TODO: moving the player; only what the entity and its runners look at is declared so far.
public sealed class NPEActionMovePlayer : NPEAction
{
    public override ActionType GetActionType() => ActionType.MovePlayer;
}
