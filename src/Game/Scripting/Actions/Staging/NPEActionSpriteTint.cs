namespace PonyTamer.Game.Scripting.Actions.Staging;

// TODO: fading the body's colour; only what the entity and its runners look at is declared so far.
public sealed class NPEActionSpriteTint : NPEAction
{
    public override ActionType GetActionType() => ActionType.SpriteTint;
}
