namespace PonyTamer.Game.Scripting.Actions.Staging;

// TODO: area music; only what the entity and its runners look at is declared so far.
public sealed class NPEActionBackgroundMusic : NPEAction
{
    public override ActionType GetActionType() => ActionType.BackgroundMusic;
}
