namespace PonyTamer.Engine.Input;

/// <summary>What the player can ask for, whichever key, button or stick asks for it.</summary>
public enum MappedAction { Up, Right, Down, Left, Act, Cancel, Menu, Escape, SwapLeft, SwapRight, CutsceneAct }

/// <summary>Turns the keyboard, the gamepad and the on-screen joystick into the player's actions.</summary>
public sealed class ActionMap
{
    public const int HorizontalAxis = 0;
    public const int VerticalAxis = 1;

    // A stick lets go later than it takes hold, or one resting on the threshold would chatter.
    const float StickPress = 0.5f;
    const float StickRelease = 0.35f;
    const float StickTurn = 1.2f;

    static readonly (MappedAction Action, Key[] Keys, PadButton[] Buttons)[] Bindings =
    [
        (MappedAction.Up, [Key.Up, Key.W], [PadButton.Up]),
        (MappedAction.Right, [Key.Right, Key.D], [PadButton.Right]),
        (MappedAction.Down, [Key.Down, Key.S], [PadButton.Down]),
        (MappedAction.Left, [Key.Left, Key.A], [PadButton.Left]),
        (MappedAction.Act, [Key.Z, Key.Enter, Key.Space], [PadButton.South]),
        (MappedAction.Cancel, [Key.X, Key.Backspace], [PadButton.East]),
        (MappedAction.Menu, [Key.Tab], [PadButton.Start, PadButton.North]),
        (MappedAction.Escape, [Key.Escape], [PadButton.Back]),
        (MappedAction.SwapLeft, [Key.Q], [PadButton.LeftShoulder]),
        (MappedAction.SwapRight, [Key.E], [PadButton.RightShoulder]),
        (MappedAction.CutsceneAct, [Key.Z, Key.Enter, Key.Space], [PadButton.South]),
    ];

    static readonly Dictionary<string, MappedAction> ByName = Enum.GetValues<MappedAction>().ToDictionary(action => action.ToString());

    ButtonSet actions;
    ButtonSet pad;
    Vector2 padStick;
    Vector2 customStick;
    MappedAction? padLean;
    MappedAction? customLean;

    ActionMap() { }

    /// <summary>The one player's map.</summary>
    public static ActionMap Player { get; } = new();

    static readonly bool signedUp = EngineState.Holds(typeof(ActionMap), () => Player.Reset());

    /// <summary>The first key bound to an action.</summary>
    public static Key KeyFor(MappedAction action) => Array.Find(Bindings, binding => binding.Action == action).Keys[0];

    /// <summary>Whether the key asks for the action.</summary>
    public static bool Binds(Key key, MappedAction action) => Array.Exists(Bindings, binding => binding.Action == action && binding.Keys.Contains(key));

    public bool IsHeld(MappedAction action) => actions.IsHeld((int)action);

    /// <summary>The action of that name, if there is one.</summary>
    public static MappedAction? Named(string name) => ByName.TryGetValue(name, out MappedAction action) ? action : null;

    public bool WentDown(MappedAction action) => actions.WentDown((int)action);

    public bool WentUp(MappedAction action) => actions.WentUp((int)action);

    /// <summary>Where an on-screen joystick stands on one axis, from -1 (left, down) to 1. It counts from the next frame.</summary>
    public void SetCustomAxis(int axis, float value) => customStick[axis] = value;

    internal void BeginFrame()
    {
        actions.BeginFrame();
        pad.BeginFrame();
    }

    internal bool TrySet(PadButton button, bool isHeld) => pad.TrySet((int)button, isHeld);

    internal void SetStick(Vector2 position) => padStick = position;

    internal void Sample()
    {
        padLean = Lean(padStick, padLean);
        customLean = Lean(customStick, customLean);
        foreach ((MappedAction action, Key[] keys, PadButton[] buttons) in Bindings)
        {
            bool isHeld = padLean == action || customLean == action;
            foreach (Key key in keys) isHeld |= Keyboard.CountsAsAction(key);
            foreach (PadButton button in buttons) isHeld |= pad.IsHeld((int)button);
            actions.Set((int)action, isHeld);
        }
    }

    internal void ReleaseAll()
    {
        pad.ReleaseAll();
        padStick = customStick = default;
    }

    internal void Reset()
    {
        ReleaseAll();
        actions = default;
        padLean = customLean = null;
    }

    /// <summary>Everything moves on a grid, so a stick gives one direction at a time.</summary>
    static MappedAction? Lean(Vector2 stick, MappedAction? before)
    {
        if (stick.Length() < (before is null ? StickPress : StickRelease)) return null;
        float bias = before switch
        {
            null => 1,
            MappedAction.Left or MappedAction.Right => StickTurn,
            _ => 1 / StickTurn,
        };
        if (MathF.Abs(stick.X) * bias > MathF.Abs(stick.Y)) return stick.X > 0 ? MappedAction.Right : MappedAction.Left;
        return stick.Y > 0 ? MappedAction.Up : MappedAction.Down;
    }
}
