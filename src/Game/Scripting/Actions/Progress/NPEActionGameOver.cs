namespace PonyTamer.Game.Scripting.Actions.Progress;

// TODO: the game-over sequence; only what the entity and its runners look at is declared so far.
public sealed class NPEActionGameOver : NPEAction
{
    public override ActionType GetActionType() => ActionType.GameOver;
}
