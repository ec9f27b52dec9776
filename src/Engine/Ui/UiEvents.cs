namespace PonyTamer.Engine.Ui;

/// <summary>
/// Keeps the focus, and brings the pointer and the keys to the controls. The pointer is served before a frame's
/// callbacks and the keys after them, so the game has the first go at a press. The keys are left alone when the game
/// has claimed the action, or has itself moved the focus or clicked something in that frame: one press, one effect.
/// </summary>
public sealed class UiEvents
{
    const float RepeatDelay = 0.45f;
    const float RepeatInterval = 0.09f;

    readonly PointerRouter pointer = new();
    Control? focused;
    int claimed;
    bool hasActed;
    MappedAction? repeating;
    float repeatAt;

    UiEvents() { }

    public static UiEvents Shared { get; private set; } = new();

    static readonly bool signedUp = EngineState.Holds(typeof(UiEvents), Reset);

    /// <summary>A control that is switched off or destroyed is not focused.</summary>
    public Control? FocusedControl => focused is { IsPresent: true } ? focused : null;

    public Node? Focused => FocusedControl?.Node;

    /// <summary>Focuses the control on the node; without one, nothing is focused.</summary>
    public void Focus(Node? node) => Focus(node.Exists() ? node.Get<Control>() : null);

    public void Focus(Control? control)
    {
        if (control == focused) return;
        Control? before = focused;
        focused = control;
        hasActed = true;
        if (before.Exists()) before.LoseFocus();
        if (control.Exists() && focused == control) control.GainFocus();
    }

    public void ClearFocus() => Focus((Control?)null);

    /// <summary>Does what a direction does: adjusts the focused control or goes on to its neighbour.</summary>
    public void Move(MappedAction direction)
    {
        hasActed = true;
        if (FocusedControl is not { } from || (from.IsUsable && from.Adjust(direction))) return;
        if (Navigation.Next(from, direction) is { } next) Focus(next);
    }

    /// <summary>The game has dealt with this frame's press of the action.</summary>
    public void Claim(MappedAction action) => claimed |= 1 << (int)action;

    /// <summary>Takes a claim back, for a responder that leaves the press to the focused control.</summary>
    public void Pass(MappedAction action) => claimed &= ~(1 << (int)action);

    internal void NoteClick() => hasActed = true;

    /// <summary>Forgets a control that was switched off, so that it does not come back focused.</summary>
    internal void Drop(Control control)
    {
        if (focused != control) return;
        focused = null;
        control.LoseFocus();
    }

    static void Reset() => Shared = new UiEvents();

    internal void ServePointer()
    {
        claimed = 0;
        hasActed = false;
        Guarded(static self => self.pointer.Step());
    }

    internal void ServeKeys() => Guarded(static self => self.StepKeys());

    void Guarded(Action<UiEvents> step)
    {
        try
        {
            step(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Interface input, with the focus on {Focused?.Path ?? "nothing"}");
        }
    }

    void StepKeys()
    {
        for (MappedAction action = MappedAction.Up; action <= MappedAction.Cancel; action++)
        {
            if (!ActionMap.Player.WentDown(action)) continue;
            pointer.Rest();
            repeating = null;
            if (!hasActed && (claimed >> (int)action & 1) == 0) Press(action);
        }
        if (repeating is not { } direction) return;
        if (!ActionMap.Player.IsHeld(direction) || Keyboard.IsTyping) repeating = null;
        else if (Clock.RealTime >= repeatAt) Steer(direction, RepeatInterval);
    }

    void Press(MappedAction action)
    {
        if (action == MappedAction.Cancel) Focused?.FindAbove<DropDown>()?.Close();
        else if (action != MappedAction.Act) Steer(action, RepeatDelay);
        else if (FocusedControl is { } control && CanvasProbe.ReachableControls().Contains(control)) control.Click();
    }

    void Steer(MappedAction direction, float untilRepeat)
    {
        if (FocusedControl is null) Focus(CanvasProbe.ReachableControls().FindLast(control => control.TakesFocus));
        else Move(direction);
        (repeating, repeatAt) = (FocusedControl is null ? null : direction, Clock.RealTime + untilRepeat);
    }
}
