namespace PonyTamer.Engine.Ui;

public enum ViewState { Hidden, Showing, Shown, Hiding }

/// <summary>
/// A screen, page or pop-up that fades and slides in and out in real time. Hidden is the same as its node being
/// inactive: hiding ends by deactivating the node, and activating the node shows the view at once.
/// </summary>
public sealed class View : Component, IFrame
{
    const int MaxFocusHops = 8;

    float progress;
    Vector2? restingPlace;
    Control? focusedBefore;

    public ViewState State { get; private set; }

    public bool IsShown => State == ViewState.Shown;
    public bool IsHidden => State == ViewState.Hidden;
    public bool IsShowing => State == ViewState.Showing;
    public bool IsHiding => State == ViewState.Hiding;

    /// <summary>Shown, or on its way there.</summary>
    public bool IsOpen => IsShown || IsShowing;

    /// <summary>The view brings its own group.</summary>
    public UiGroup Group { get; } = new();

    /// <summary>While it is open, neither the pointer nor the keys reach anything behind it.</summary>
    public bool IsModal
    {
        get => Group.IsModal;
        set => Group.IsModal = value;
    }

    /// <summary>Showing makes it the last of its siblings.</summary>
    public bool ComesToFront { get; set; }

    public float ShowDuration { get; set; } = 0.2f;
    public float HideDuration { get; set; } = 0.15f;

    /// <summary>The part that slides, if any does.</summary>
    public Node? Body { get; set; }

    /// <summary>How far from its place the body is when hidden.</summary>
    public Vector2 HiddenOffset { get; set; }

    /// <summary>Takes the focus on showing, unless something in the view has taken it by then.</summary>
    public Control? FirstFocus { get; set; }

    /// <summary>Showing begins; the node is active by now.</summary>
    public event Action? Showing;
    public event Action? Shown;
    public event Action? Hiding;

    /// <summary>Hiding is over; the node is inactive by now.</summary>
    public event Action? Hidden;

    public void Show(bool instantly = false)
    {
        if (!IsOpen) BeginShowing();
        if (IsShowing && (instantly || ShowDuration <= 0 || !IsLive)) FinishShowing();
    }

    public void Hide(bool instantly = false)
    {
        if (IsOpen) BeginHiding();
        if (IsHiding && (instantly || HideDuration <= 0 || !IsLive)) FinishHiding();

        // One that was authored active but has never been live.
        if (IsHidden) Node.Active = false;
    }

    void IFrame.OnFrame()
    {
        if (IsShowing)
        {
            Pose(progress + Clock.RealDelta / ShowDuration);
            if (progress >= 1) FinishShowing();
        }
        else if (IsHiding)
        {
            Pose(progress - Clock.RealDelta / HideDuration);
            if (progress <= 0) FinishHiding();
        }
    }

    internal override void OnAttached() => Node.Add(Group);

    protected override void OnEnabled()
    {
        if (IsHidden) Show(instantly: true);
        else if (IsShown) OfferFocus();
    }

    protected override void OnDisabled()
    {
        if (IsHiding || (IsOpen && !Node.Active)) Hide(instantly: true);
    }

    void BeginShowing()
    {
        State = ViewState.Showing;
        Group.Interactable = Group.BlocksPointer = true;
        focusedBefore = UiEvents.Shared.FocusedControl;
        if (ComesToFront) Node.SiblingIndex = int.MaxValue;
        Pose(progress);
        Node.Active = true;
        if (IsShowing) Showing?.Invoke();
        OfferFocus();
    }

    void OfferFocus()
    {
        if (IsOpen && !HoldsFocus() && FirstFocus is { IsPresent: true }) UiEvents.Shared.Focus(FirstFocus);
    }

    void FinishShowing()
    {
        State = ViewState.Shown;
        Pose(1);
        Shown?.Invoke();
    }

    void BeginHiding()
    {
        State = ViewState.Hiding;
        Group.Interactable = Group.BlocksPointer = false;
        if (HoldsFocus() || UiEvents.Shared.Focused is null) UiEvents.Shared.Focus(FocusToGiveBack());
        Hiding?.Invoke();
    }

    void FinishHiding()
    {
        State = ViewState.Hidden;
        Pose(0);
        Node.Active = false;
        Hidden?.Invoke();
    }

    bool HoldsFocus() => UiEvents.Shared.Focused?.IsWithin(Node) ?? false;

    /// <summary>
    /// Where the focus came from. A notice opened from a pop-up that has closed behind it hands the focus on to wherever
    /// that pop-up had it from, rather than to nothing.
    /// </summary>
    Control? FocusToGiveBack()
    {
        Control? back = focusedBefore;
        for (int hop = 0; back is { IsUsable: false } && hop < MaxFocusHops; hop++)
            back = back.Node.FindAbove<View>() is { IsOpen: false } closed && closed != this ? closed.focusedBefore : null;
        return back is { IsUsable: true } ? back : null;
    }

    void Pose(float shown)
    {
        progress = Maths.Clamp01(shown);
        Group.Alpha = Ease.OutQuad.Apply(progress);
        if (Body is null || HiddenOffset == Vector2.Zero) return;
        restingPlace ??= Body.OwnBox.Offset;
        bool isMoving = IsShowing || IsHiding;
        Body.AnchoredPosition = restingPlace.Value + HiddenOffset * (isMoving ? 1 - Ease.OutCubic.Apply(progress) : 0);
        if (!isMoving) restingPlace = null;
    }
}
