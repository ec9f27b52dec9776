namespace PonyTamer.Game.Scripting.Actions.Talking;

/// <summary>Waits one frame, whatever <see cref="InputAction"/> names.</summary>
public sealed class NPEActionWaitForUserInput : NPEAction
{
    public TavikInputManager.InputAction InputAction = TavikInputManager.InputAction.Act;

    public override ActionType GetActionType() => ActionType.WaitForUserInput;
}
