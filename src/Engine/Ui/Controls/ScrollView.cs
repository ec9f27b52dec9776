namespace PonyTamer.Engine.Ui;

/// <summary>Tall content behind a window, moved by dragging, by the wheel and by the focus. It runs in real time.</summary>
public sealed class ScrollView : Component, ILateFrame
{
    const float WheelStep = 140;
    const float GlideRate = 16;
    const float FlingSeconds = 0.16f;
    const float RevealMargin = 16;

    float? glidingTo;
    float reportedOffset;
    float dragStart;
    float dragSpeed;
    bool isDragging;
    Node? toReveal;

    /// <summary>The window, which should clip.</summary>
    public required Node Viewport { get; init; }

    /// <summary>A child of the viewport, with its anchors and pivot at the top.</summary>
    public required Node Content { get; init; }

    /// <summary>How much taller the content is than the window.</summary>
    public float Overflow => MathF.Max(0, Content.Height - Viewport.Height);

    public bool CanScroll => Overflow > 0.5f;

    /// <summary>How far the content has moved up, in canvas units.</summary>
    public float Offset
    {
        get => Content.OwnBox.Offset.Y;
        set
        {
            glidingTo = null;
            Place(value);
        }
    }

    /// <summary>1 is the top and 0 the bottom; content that fits is at the top.</summary>
    public float Position
    {
        get => Offset > 0 && CanScroll ? 1 - Maths.Clamp01(Offset / Overflow) : 1;
        set => Offset = value < 1 ? (1 - value) * Overflow : 0;
    }

    /// <summary>Raised at the end of a frame in which the content has moved, by whatever means.</summary>
    public event Action? Scrolled;

    /// <summary>Glides just far enough to show a node of the content, once this frame's changes to the list are made.</summary>
    public void Reveal(Node row) => toReveal = row;

    void ILateFrame.OnLateFrame()
    {
        if (toReveal.Exists() && toReveal.IsWithin(Content)) GlideToShow(toReveal);
        toReveal = null;
        if (glidingTo is { } target) Glide(Allowed(target));
        else Place(Offset);
        if (isDragging) dragSpeed = Maths.Lerp(dragSpeed, (Offset - reportedOffset) / Clock.RealDelta, 0.4f);
        if (Offset == reportedOffset) return;
        reportedOffset = Offset;
        Scrolled?.Invoke();
    }

    internal void TurnWheel(float notches) => glidingTo = Allowed((glidingTo ?? Offset) - notches * WheelStep);

    internal void BeginDrag(Vector2 screenPoint) => (dragStart, dragSpeed, isDragging) = (HeightOf(screenPoint) - Offset, 0, true);

    internal void Drag(Vector2 screenPoint) => Offset = HeightOf(screenPoint) - dragStart;

    internal void EndDrag() => (glidingTo, isDragging) = (Offset + dragSpeed * FlingSeconds, false);

    float HeightOf(Vector2 screenPoint) => screenPoint.Y * Viewport.Height / Viewport.ScreenArea.Height;

    // A list at its top is never measured.
    float Allowed(float offset) => offset > 0 ? MathF.Min(offset, Overflow) : 0;

    void Place(float offset) => Content.AnchoredPosition = Content.OwnBox.Offset with { Y = Allowed(offset) };

    void Glide(float target)
    {
        Place(Maths.Lerp(Offset, target, 1 - MathF.Exp(-GlideRate * Clock.RealDelta)));
        if (MathF.Abs(Offset - target) < 0.5f) Offset = target;
    }

    void GlideToShow(Node row)
    {
        if (!Matrix3x2.Invert(Content.WorldMatrix, out Matrix3x2 toContent)) return;
        Rect place = row.Area.Transformed(row.WorldMatrix * toContent);
        float top = Content.Area.Max.Y - place.Max.Y - RevealMargin;
        float bottom = Content.Area.Max.Y - place.Min.Y + RevealMargin;
        glidingTo = MathF.Min(top, MathF.Max(glidingTo ?? Offset, bottom - Viewport.Height));
    }
}
