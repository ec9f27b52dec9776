namespace PonyTamer.Engine.Ui;

public enum ControlState { Normal, Hovered, Focused, Pressed, Disabled }

/// <summary>What a control's face shows in place of its own sprite; where one is missing, the face keeps its own.</summary>
public sealed record StateSprites(Sprite? Hovered = null, Sprite? Pressed = null, Sprite? Focused = null, Sprite? Disabled = null);

/// <summary>
/// Something the player can point at, focus and press. It is hit wherever an image on or below its node is, or, if its
/// node has no image, anywhere in its rectangle. A node has at most one.
/// </summary>
public abstract class Control : Component
{
    const float ClickFlashSeconds = 0.1f;
    const float HoverRingAlpha = 0.4f;

    static readonly Color DisabledWash = Color.Hex(0x6f6890, 0.8f);
    static readonly Color PressedTint = new(0.76f, 0.74f, 0.84f);
    static readonly Color DisabledTint = new(0.62f, 0.6f, 0.7f);

    float flashEnds;

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, switched on, and in no locked group.</summary>
    public bool IsUsable => Interactable && IsPresent && UiGroup.AllowsUse(Node);

    /// <summary>While false, neither a press nor a search for a neighbour focuses it.</summary>
    public bool TakesFocus { get; set; } = true;

    /// <summary>Takes the focus whenever it is switched on: how a plain panel names its first control.</summary>
    public bool FocusesWhenShown { get; set; }

    /// <summary>A named neighbour that cannot be used hands on to its own.</summary>
    public Control? Up { get; set; }
    public Control? Down { get; set; }
    public Control? Left { get; set; }
    public Control? Right { get; set; }

    /// <summary>Where no neighbour is named, a direction leads to the nearest control that way.</summary>
    public bool FindsNeighbours { get; set; } = true;

    /// <summary>
    /// Switched off where it stands, it still takes the ring on the way along its row: one press of an arrow is then one step
    /// across what the player sees, as on a row of cards some of which were already chosen. Act does nothing there.
    /// </summary>
    public bool HoldsItsPlace { get; set; }

    /// <summary>The image that lights up, greys out and swaps sprites. Its own colour and sprite are left as they are.</summary>
    public Image? Face { get; set; }

    public StateSprites? Sprites { get; set; }

    /// <summary>Drawn while the control is focused, and faintly under the pointer; at full brightness even when the control is greyed.</summary>
    public Image? FocusMark
    {
        get;
        set
        {
            field = value;
            value?.KeepsItsHue = true;
        }
    }

    /// <summary>While false it looks the same when not interactable, for controls whose owner draws that state.</summary>
    public bool DimsWhenDisabled { get; set; } = true;

    /// <summary>
    /// The pointer takes the focus as it comes over the control, and draws no look of its own there: for big panels side by
    /// side, where a brightened one and a ringed one would both look chosen.
    /// </summary>
    public bool HoverFocuses { get; set; }

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }
    public bool IsFocused => UiEvents.Shared.FocusedControl == this;

    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : (IsPressed && (IsHovered || FollowsDrag)) || Clock.RealTime < flashEnds ? ControlState.Pressed
        : IsFocused ? ControlState.Focused
        : IsHovered ? ControlState.Hovered
        : ControlState.Normal;

    /// <summary>Unlike being live, already true while the components above it are enabled, which is when screens set the focus.</summary>
    internal bool IsPresent => Enabled && !IsDestroyed && Node.ActiveInTree;

    /// <summary>Keeps a drag for itself instead of letting a scroll view around it have it.</summary>
    internal virtual bool FollowsDrag => false;

    public event Action? Pressed;

    /// <summary>Follows every press, also when the pointer has left or the control was switched off.</summary>
    public event Action? Released;
    public event Action? Entered;
    public event Action? Exited;
    public event Action? Focused;
    public event Action? Unfocused;

    public void Focus() => UiEvents.Shared.Focus(this);

    /// <summary>Does what a click does, interactable or not. Only a view that is on its way out takes no more clicks.</summary>
    public void Click()
    {
        UiEvents.Shared.NoteClick();
        if (Node.FindAbove<View>() is { IsHiding: true }) return;
        flashEnds = Clock.RealTime + ClickFlashSeconds;
        OnClicked();
    }

    /// <summary>True while the control handles a click that the pointer made, rather than one from the keys or from code.</summary>
    public bool IsClickedByPointer { get; private set; }

    internal void ClickByPointer()
    {
        IsClickedByPointer = true;
        try
        {
            Click();
        }
        finally
        {
            IsClickedByPointer = false;
        }
    }

    public Control? NamedNeighbour(MappedAction direction) => direction switch
    {
        MappedAction.Up => Up,
        MappedAction.Down => Down,
        MappedAction.Left => Left,
        MappedAction.Right => Right,
        _ => null,
    };

    /// <returns>True when the control used the direction itself.</returns>
    internal virtual bool Adjust(MappedAction direction) => false;

    internal virtual void Drag(Vector2 screenPoint) { }

    /// <summary>Called just before it is drawn, so that looks cost nothing without a window. Gives the tint of all below it.</summary>
    internal virtual Color Dress(Color tint)
    {
        if (!IsLive) return tint;
        ControlState state = State;
        bool isDimmed = state == ControlState.Disabled && DimsWhenDisabled;
        // The ring is the focus, what Act will press. The pointer brightens the face instead, so that two controls never both
        // look chosen; only a control with no face of its own to brighten shows it by a faint ring.
        bool showsHover = IsHovered && Interactable && !HoverFocuses;
        bool ringsHover = showsHover && Face?.Sprite is null;
        FocusMark?.StateAlpha = IsFocused ? 1 : ringsHover ? HoverRingAlpha : 0;
        if (Face is not null)
        {
            Face.StateSprite = Sprites is null ? null : SpriteFor(state, Sprites);
            bool isLit = showsHover || (Interactable && IsFocused && FocusMark is null);
            Face.StateWash = isDimmed ? DisabledWash : isLit ? Brightening(Face.Color) : default;
        }
        return isDimmed ? tint * DisabledTint : state == ControlState.Pressed && !FollowsDrag ? tint * PressedTint : tint;
    }

    internal void SetHovered(bool isHovered)
    {
        if (IsHovered == isHovered) return;
        IsHovered = isHovered;
        if (isHovered && Pointer.Moved) FollowPointer();
        (isHovered ? Entered : Exited)?.Invoke();
    }

    /// <summary>
    /// A control that hover-focuses takes the focus only when the pointer moves over it: one that comes up under a pointer
    /// left standing, as a screen opens, leaves the focus where the keys would have it.
    /// </summary>
    internal void FollowPointer()
    {
        if (IsHovered && HoverFocuses && TakesFocus && IsUsable && !IsFocused) Focus();
    }

    internal void SetPressed(bool isPressed)
    {
        if (IsPressed == isPressed) return;
        IsPressed = isPressed;
        (isPressed ? Pressed : Released)?.Invoke();
    }

    internal virtual void GainFocus()
    {
        if (!IsHovered) Node.FindAbove<ScrollView>()?.Reveal(Node);
        Focused?.Invoke();
    }

    internal virtual void LoseFocus() => Unfocused?.Invoke();

    internal override void OnAttached() =>
        Node.OwnBox.Control = Node.OwnBox.Control is null ? this : throw new InvalidOperationException($"{Node.Path} already has a control.");

    internal override void OnDetached() => Node.OwnBox.Control = null;

    private protected virtual void OnClicked() { }

    private protected static Vector2 ShareOf(Node track, Vector2 screenPoint)
    {
        Rect area = track.ScreenArea;
        return new Vector2(Maths.InverseLerp(area.Min.X, area.Max.X, screenPoint.X), Maths.InverseLerp(area.Min.Y, area.Max.Y, screenPoint.Y));
    }

    protected override void OnEnabled()
    {
        if (FocusesWhenShown) Focus();
    }

    protected override void OnDisabled()
    {
        UiEvents.Shared.Drop(this);
        SetPressed(false);
        SetHovered(false);
    }

    // Plain white would turn a dark face grey.
    static Color Brightening(Color face) =>
        new(Maths.Clamp01(face.R * 2 + 0.3f), Maths.Clamp01(face.G * 2 + 0.25f), Maths.Clamp01(face.B * 2 + 0.45f), 0.2f);

    static Sprite? SpriteFor(ControlState state, StateSprites sprites) => state switch
    {
        ControlState.Hovered => sprites.Hovered,
        ControlState.Pressed => sprites.Pressed,
        ControlState.Focused => sprites.Focused,
        ControlState.Disabled => sprites.Disabled,
        _ => null,
    };
}
