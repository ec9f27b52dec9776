namespace PonyTamer.Game.Scripting.Actions.Progress;

// TODO: travelling to another world scene; only what the entity and its runners look at is declared so far.
public sealed class NPEActionTransitionToScene : NPEAction
{
    public override ActionType GetActionType() => ActionType.TransitionToScene;
}
