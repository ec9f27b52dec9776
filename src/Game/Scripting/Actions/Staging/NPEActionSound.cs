namespace PonyTamer.Game.Scripting.Actions.Staging;

// TODO: sounds; only what the entity and its runners look at is declared so far.
public sealed class NPEActionSound : NPEAction
{
    public override ActionType GetActionType() => ActionType.Sound;
}
