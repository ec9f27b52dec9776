namespace PonyTamer.Game.Scripting.Actions.Progress;

// TODO: healing the party; only what the entity and its runners look at is declared so far.
public sealed class NPEActionHealPony : NPEAction
{
    public override ActionType GetActionType() => ActionType.HealPony;
}
