namespace PonyTamer.Game.Scripting.Actions.Staging;

// TODO: the body's sorting order; only what the entity and its runners look at is declared so far.
public sealed class NPEActionChangeRenderLayer : NPEAction
{
    public override ActionType GetActionType() => ActionType.ChangeRenderLayer;
}
