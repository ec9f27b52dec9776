namespace PonyTamer.Game.Scripting.Actions.Staging;

// TODO: making the entity solid or passable; only what the entity and its runners look at is declared so far.
public sealed class NPEActionUpdateIsSolid : NPEAction
{
    public override ActionType GetActionType() => ActionType.UpdateIsSolid;
}
