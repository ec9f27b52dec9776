namespace PonyTamer.Game.Scripting.Actions.Items;

// TODO: placing a new item entity; only what the entity and its runners look at is declared so far.
public sealed class NPEActionSpawn : NPEAction
{
    public override ActionType GetActionType() => ActionType.Spawn;
}
