namespace PonyTamer.Game.Scripting.Actions.Progress;

// TODO: giving bits; only what the entity and its runners look at is declared so far.
public sealed class NPEActionAddBits : NPEAction
{
    public override ActionType GetActionType() => ActionType.AddBits;
}
