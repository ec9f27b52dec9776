/*
 * Raylib's input becomes calls on InputFeed, which go out mainly when something has changed since
 * the previous poll. Poll pumps Raylib's events, lets go of everything if the window has just lost
 * focus, and then reads the keyboard, the mouse and the gamepads in turn. The held arrays, stick
 * and mouse fields carry what was last reported from one poll to the next. Presses and releases
 * last for a single poll, so nothing else should pump Raylib's events in between.
 */
using Raylib_cs;

namespace PonyTamer.Desktop.Devices;

/// <summary>Reports the real keyboard, mouse and gamepads to the engine.</summary>
sealed class InputDevices(GameWindow window)
{
    const int MaxGamepads = 4;

    static readonly (KeyboardKey Real, Key Key)[] Keys =
    [
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Right, Key.Right), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left),
        (KeyboardKey.W, Key.W), (KeyboardKey.A, Key.A), (KeyboardKey.S, Key.S), (KeyboardKey.D, Key.D),
        (KeyboardKey.Z, Key.Z), (KeyboardKey.X, Key.X), (KeyboardKey.Q, Key.Q), (KeyboardKey.E, Key.E),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Escape, Key.Escape),
    ];

    static readonly (GamepadButton Real, PadButton Button)[] Buttons =
    [
        (GamepadButton.LeftFaceUp, PadButton.Up), (GamepadButton.LeftFaceRight, PadButton.Right),
        (GamepadButton.LeftFaceDown, PadButton.Down), (GamepadButton.LeftFaceLeft, PadButton.Left),
        (GamepadButton.RightFaceDown, PadButton.South), (GamepadButton.RightFaceRight, PadButton.East),
        (GamepadButton.RightFaceLeft, PadButton.West), (GamepadButton.RightFaceUp, PadButton.North),
        (GamepadButton.LeftTrigger1, PadButton.LeftShoulder), (GamepadButton.RightTrigger1, PadButton.RightShoulder),
        (GamepadButton.MiddleRight, PadButton.Start), (GamepadButton.MiddleLeft, PadButton.Back),
    ];

    /// <summary>
    /// Runs parallel to Keys by index, as heldButtons does to Buttons.
    /// </summary>
    readonly bool[] heldKeys = new bool[Keys.Length];
    readonly bool[] heldButtons = new bool[Buttons.Length];
    Vector2 stick;
    /// <summary>
    /// Read at construction, so Raylib's window must be open by then; the first poll reports a move
    /// only if the pointer has moved since.
    /// </summary>
    Vector2 mouse = Raylib.GetMousePosition();
    bool altHeld;
    bool mouseHeld;
    bool wasInside;
    bool wasFocused;

    public void Poll()
    {
        // Has to come before the pump, which turns the current state into the previous one that a
        // release is measured against.
        if (!mouseHeld) ArmQuickClick();
        Raylib.PollInputEvents();

        bool isFocused = Raylib.IsWindowFocused();
        if (wasFocused && !isFocused) ReleaseAll();
        wasFocused = isFocused;

        ReadKeyboard();
        ReadMouse();
        // Pads can report without focus, so they are skipped here; a button still down when focus
        // returns counts as a new press.
        if (isFocused) ReadGamepads();
    }

    /// <summary>
    /// Raylib keeps only the last state of the mouse button, so a press and release between two polls leave no trace.
    /// But it mirrors the button into its first touch: with that marked as down, any release shows as an edge.
    /// </summary>
    static void ArmQuickClick()
    {
        const uint FirstTouchDown = 15;
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = FirstTouchDown });
    }

    void ReleaseAll()
    {
        InputFeed.LoseFocus();
        // No releases are sent for the entries cleared here; telling the engine rests on LoseFocus
        // alone.
        Array.Clear(heldKeys);
        Array.Clear(heldButtons);
        stick = default;
        mouseHeld = wasInside = false;
    }

    void ReadKeyboard()
    {
        for (int typed; (typed = Raylib.GetCharPressed()) != 0;) InputFeed.Type(char.ConvertFromUtf32(typed));

        // The queue holds every press since the last poll, also those that are already over.
        bool alt = altHeld;
        altHeld = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        for (KeyboardKey real; (real = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            // Follows the order of the queue: Alt then Enter within one poll toggles full screen,
            // while Enter then Alt is a plain Enter.
            alt |= real is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
            if (alt && real is KeyboardKey.Enter or KeyboardKey.KpEnter) window.ToggleFullScreen();
            else if (!(alt && real == KeyboardKey.Tab)) Press(real);
        }

        for (int i = 0; i < Keys.Length; i++)
        {
            // Follows only keys that went through Press, so the Enter of Alt+Enter sends neither
            // repeats nor a release.
            if (!heldKeys[i]) continue;
            heldKeys[i] = Raylib.IsKeyDown(Keys[i].Real);
            // A tap that began and ended between polls gets its release here, right after its
            // press; a key still down is sent again at the system's repeat rate.
            if (!heldKeys[i] || Raylib.IsKeyPressedRepeat(Keys[i].Real)) InputFeed.SetKey(Keys[i].Key, heldKeys[i]);
        }
    }

    void Press(KeyboardKey real)
    {
        for (int i = 0; i < Keys.Length; i++)
        {
            if (Keys[i].Real != real) continue;
            // Pressed again while still marked as held: the release in between was missed, so it
            // is sent first to make two presses.
            if (heldKeys[i]) InputFeed.SetKey(Keys[i].Key, false);
            InputFeed.SetKey(Keys[i].Key, heldKeys[i] = true);
        }
    }

    void ReadMouse()
    {
        Vector2 position = Raylib.GetMousePosition();
        bool pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        bool released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        // A drag that leaves the window still counts as inside until the button is let go.
        bool isInside = Raylib.IsCursorOnScreen() || mouseHeld;
        // The position goes out before the button, so a click lands where the pointer is now, even
        // if it had been sent to Nowhere.
        if (position != mouse || pressed || released) InputFeed.MovePointer(window.ToCanvas(position));
        else if (wasInside && !isInside) InputFeed.MovePointer(Pointer.Nowhere);
        mouse = position;
        wasInside = isInside;

        // A release with no press before it is a quick click, so both halves are sent in this
        // poll.
        if (!mouseHeld && (pressed || released)) InputFeed.SetPointerButton(mouseHeld = true);
        if (released) InputFeed.SetPointerButton(mouseHeld = false);
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0) InputFeed.TurnWheel(notches);
    }

    /// <summary>All gamepads act as one, so it does not matter which was plugged in first.</summary>
    void ReadGamepads()
    {
        Span<bool> held = stackalloc bool[Buttons.Length];
        Vector2 furthest = default;
        for (int pad = 0; pad < MaxGamepads; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad)) continue;
            for (int i = 0; i < Buttons.Length; i++) held[i] |= Raylib.IsGamepadButtonDown(pad, Buttons[i].Real);
            // Raylib counts down as positive on this axis; the sign is turned so that up is.
            var lean = new Vector2(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
            // One pad's stick wins whole, with no mixing: (0.3, 0) against (0, 0.8) gives 0.09
            // against 0.64, so the second is used.
            if (lean.LengthSquared() > furthest.LengthSquared()) furthest = lean;
        }
        for (int i = 0; i < Buttons.Length; i++)
        {
            // With every pad unplugged, held stays false and furthest zero, so buttons are
            // released and the stick centred.
            if (held[i] != heldButtons[i]) InputFeed.SetPadButton(Buttons[i].Button, heldButtons[i] = held[i]);
        }
        if (furthest != stick) InputFeed.MoveStick(stick = furthest);
    }
}
