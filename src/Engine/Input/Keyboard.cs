namespace PonyTamer.Engine.Input;

/// <summary>Raw keys and typed text, steady for the length of a frame.</summary>
public static class Keyboard
{
    static ButtonSet keys;
    static ButtonSet struck;
    static ButtonSet muted;
    static bool isTyping;
    static readonly bool signedUp = EngineState.Holds(typeof(Keyboard), Reset);

    /// <summary>The characters typed since the last frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>
    /// Set by a text field while it is being edited. Keys pressed meanwhile are no actions, not even the
    /// Enter that ends the editing; and the press that began it neither types nor strikes.
    /// </summary>
    public static bool IsTyping
    {
        get => isTyping;
        set
        {
            if (value && !isTyping) ForgetTyping();
            isTyping = value;
        }
    }

    public static bool AnyHeld => keys.AnyHeld;

    public static bool IsHeld(Key key) => keys.IsHeld((int)key);

    public static bool WentDown(Key key) => keys.WentDown((int)key);

    public static bool WentUp(Key key) => keys.WentUp((int)key);

    /// <summary>The key went down or auto-repeated. A text field applies <see cref="TypedText"/> first, then these.</summary>
    public static bool WasStruck(Key key) => struck.IsHeld((int)key);

    internal static bool CountsAsAction(Key key) => IsHeld(key) && !muted.IsHeld((int)key);

    internal static void BeginFrame()
    {
        keys.BeginFrame();
        ForgetTyping();
    }

    internal static bool TrySet(Key key, bool isHeld)
    {
        bool wasHeld = IsHeld(key);
        if (!keys.TrySet((int)key, isHeld)) return false;
        if (isHeld && !wasHeld) muted.Set((int)key, isTyping);
        if (isHeld && (!wasHeld || muted.IsHeld((int)key))) struck.Set((int)key, true);
        return true;
    }

    /// <summary>Text that follows an editing key waits a frame, so that a field sees the two in order.</summary>
    internal static bool TryType(string text)
    {
        foreach (Key key in (ReadOnlySpan<Key>)[Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End, Key.Enter])
        {
            if (WasStruck(key)) return false;
        }
        TypedText += text;
        return true;
    }

    internal static void ReleaseAll() => keys.ReleaseAll();

    internal static void Reset()
    {
        keys = muted = default;
        isTyping = false;
        ForgetTyping();
    }

    static void ForgetTyping()
    {
        struck = default;
        TypedText = "";
    }
}
