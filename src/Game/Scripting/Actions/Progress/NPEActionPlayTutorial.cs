namespace PonyTamer.Game.Scripting.Actions.Progress;

// TODO: showing a tutorial; only what the entity and its runners look at is declared so far.
public sealed class NPEActionPlayTutorial : NPEAction
{
    public override ActionType GetActionType() => ActionType.PlayTutorial;
}
