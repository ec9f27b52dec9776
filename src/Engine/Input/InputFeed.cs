namespace PonyTamer.Engine.Input;

/// <summary>
/// Where a host reports what the player does. Reports queue up, and each frame takes as many as it can show
/// without one hiding another, so a press shorter than a frame still counts and nothing changes order.
/// </summary>
public static class InputFeed
{
    enum Kind { Key, Text, PointerMove, PointerButton, Wheel, PadButton, Stick, FocusLost }

    readonly record struct Report(Kind Kind, int Button = 0, bool IsHeld = false, Vector2 Amount = default, string Text = "");

    static readonly Queue<Report> pending = new();
    static readonly bool signedUp = EngineState.Holds(typeof(InputFeed), () => pending.Clear());

    /// <summary>Reporting a held key as held again is an auto-repeat.</summary>
    public static void SetKey(Key key, bool isHeld) => pending.Enqueue(new(Kind.Key, (int)key, isHeld));

    public static void Type(string text) => pending.Enqueue(new(Kind.Text, Text: text));

    /// <summary>In the units of <see cref="Pointer.Position"/>.</summary>
    public static void MovePointer(Vector2 position) => pending.Enqueue(new(Kind.PointerMove, Amount: position));

    public static void SetPointerButton(bool isHeld) => pending.Enqueue(new(Kind.PointerButton, IsHeld: isHeld));

    public static void TurnWheel(float notches) => pending.Enqueue(new(Kind.Wheel, Amount: new(0, notches)));

    public static void SetPadButton(PadButton button, bool isHeld) => pending.Enqueue(new(Kind.PadButton, (int)button, isHeld));

    /// <summary>Each axis runs from -1 to 1, y up.</summary>
    public static void MoveStick(Vector2 position) => pending.Enqueue(new(Kind.Stick, Amount: position));

    /// <summary>Releases everything: the window will not hear of it when the player lets go.</summary>
    public static void LoseFocus() => pending.Enqueue(new(Kind.FocusLost));

    /// <summary>Fixes the input of the frame that is about to run.</summary>
    public static void BeginFrame()
    {
        Keyboard.BeginFrame();
        Pointer.BeginFrame();
        ActionMap.Player.BeginFrame();
        while (pending.TryPeek(out Report report) && TryApply(report)) pending.Dequeue();
        ActionMap.Player.Sample();
    }

    public static void Reset()
    {
        pending.Clear();
        Keyboard.Reset();
        Pointer.Reset();
        ActionMap.Player.Reset();
    }

    static bool TryApply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Key:
                return Keyboard.TrySet((Key)report.Button, report.IsHeld);
            case Kind.Text:
                return Keyboard.TryType(report.Text);
            case Kind.PointerMove:
                return Pointer.TryMove(report.Amount);
            case Kind.PointerButton:
                return Pointer.TrySet(report.IsHeld);
            case Kind.PadButton:
                return ActionMap.Player.TrySet((PadButton)report.Button, report.IsHeld);
            case Kind.Wheel:
                Pointer.Wheel += report.Amount.Y;
                return true;
            case Kind.Stick:
                ActionMap.Player.SetStick(report.Amount);
                return true;
            default:
                Keyboard.ReleaseAll();
                Pointer.ReleaseAll();
                ActionMap.Player.ReleaseAll();
                return true;
        }
    }
}
