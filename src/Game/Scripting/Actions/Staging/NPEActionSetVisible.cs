namespace PonyTamer.Game.Scripting.Actions.Staging;

// TODO: showing and hiding the body or the shadow; only what the entity and its runners look at is declared so far.
public sealed class NPEActionSetVisible : NPEAction
{
    public override ActionType GetActionType() => ActionType.SetVisible;
}
