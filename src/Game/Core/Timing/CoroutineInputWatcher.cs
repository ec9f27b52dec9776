/*
 * Turns each input callback into one call of a delegate with the matching action, so that a
 * routine can wait for a press. CoroutineUtility.WaitForAction creates one, polls a flag that the
 * delegate sets, and resigns the watcher in a finally block.
 */
using static PonyTamer.Game.Core.Responders.TavikInputManager;

namespace PonyTamer.Game.Core.Timing;

/// <summary>Takes the input from the moment it is made and reports each press. Whoever made it resigns it.</summary>
public sealed class CoroutineInputWatcher : IInputResponder
{
    public delegate void ActionPressed(InputAction action);

    readonly ActionPressed UserPressedAction;

    public CoroutineInputWatcher(ActionPressed callback)
    {
        // Stored before registering, so the callback is in place when the first press arrives.
        UserPressedAction = callback;
        Shared.BecomeFirstResponder(this);
    }

    public void OnUpPressed() => UserPressedAction(InputAction.Up);
    public void OnRightPressed() => UserPressedAction(InputAction.Right);
    public void OnDownPressed() => UserPressedAction(InputAction.Down);
    public void OnLeftPressed() => UserPressedAction(InputAction.Left);
    public void OnAct() => UserPressedAction(InputAction.Act);
    public void OnCancelAction() => UserPressedAction(InputAction.Cancel);
    public void OnMenu() => UserPressedAction(InputAction.Menu);
    public void OnEscape() => UserPressedAction(InputAction.Escape);
}
