namespace PonyTamer.Game.Front.PopUps;

/// <summary>
/// The keys of a screen whose controls come and go. Directions and Act are left to the toolkit, Cancel presses the way back
/// if there is one just now, and the focus moves on from a control that can no longer be used.
/// </summary>
public sealed class MenuKeys : InputResponderBehaviour, ILateFrame
{
    /// <summary>Where a lost focus goes, best first. Failing these it goes to the screen's first usable control.</summary>
    public Control[] Fallbacks { get; init; } = [];

    /// <summary>
    /// A control that has only been switched off where it stands keeps the focus: on a screen whose choices are used up one
    /// by one, the focus stays on what was chosen, and the next Act does nothing instead of opening whatever came first.
    /// </summary>
    public bool KeepsFocusOnSpentControls { get; set; }

    /// <summary>Cancel presses the first of these that can be used.</summary>
    public Control[] WaysBack { get; init; } = [];

    public override void OnUpPressed() => TavikEventSystem.Pass(MappedAction.Up);

    public override void OnDownPressed() => TavikEventSystem.Pass(MappedAction.Down);

    public override void OnLeftPressed() => TavikEventSystem.Pass(MappedAction.Left);

    public override void OnRightPressed() => TavikEventSystem.Pass(MappedAction.Right);

    public override void OnAct() => TavikEventSystem.Pass(MappedAction.Act);

    public override void OnCancelAction() => Array.Find(WaysBack, CanTakeFocus)?.Click();

    public void OnLateFrame()
    {
        if (TavikEventSystem.FocusedControl is { } held && (held.IsUsable || (KeepsFocusOnSpentControls && !held.Interactable))) return;
        if (TavikInputManager.Shared.GetFirstResponder() != this) return;
        if ((Array.Find(Fallbacks, CanTakeFocus) ?? Node.FindAll<Control>().FirstOrDefault(CanTakeFocus)) is { } control) control.Focus();
    }

    static bool CanTakeFocus(Control control) => control is { IsUsable: true, TakesFocus: true };
}
