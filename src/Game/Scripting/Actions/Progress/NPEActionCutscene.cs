namespace PonyTamer.Game.Scripting.Actions.Progress;

// TODO: timeline stages and hand-written cutscenes; only what the entity and its runners look at is declared so far.
public sealed class NPEActionCutscene : NPEAction
{
    public override ActionType GetActionType() => ActionType.Cutscene;
}
