namespace PonyTamer.Engine.Ui;

/// <summary>Tall content behind a window, moved by dragging, by the wheel and by the focus. It runs in real time.</summary>
public sealed class ScrollView : Component, ILateFrame
{
    const float WheelStep = 140;
    const float GlideRate = 16;
    const float FlingSeconds = 0.16f;
    const float RevealMargin = 16;
    // Layout rounds to the pixel, so a row may start a hair off its stop.
    const float Snug = 0.5f;

    float? glidingTo;
    float reportedOffset;
    float dragStart;
    float dragSpeed;
    bool isDragging;
    Node? toReveal;
    float end;
    (float, float, int) endMeasuredAt = (-1, -1, -1);

    /// <summary>The window, which should clip.</summary>
    public required Node Viewport { get; init; }

    /// <summary>A child of the viewport, with its anchors and pivot at the top.</summary>
    public required Node Content { get; init; }

    /// <summary>How much taller the content is than the window.</summary>
    public float Overflow => MathF.Max(0, Content.Height - Viewport.Height);

    public bool CanScroll => Overflow > 0.5f;

    /// <summary>
    /// Whether the content's children are rows that come to rest whole: where a page, the wheel, a fling or the focus stops
    /// the list, the row at the window's top starts there, and at the end the last row stands whole with room to spare below
    /// it rather than the top row cut in two. A drag in hand, and a place set from code, move freely.
    /// </summary>
    public bool WholeRows { get; set; }

    /// <summary>The furthest the content moves up.</summary>
    float End
    {
        get
        {
            if (!WholeRows || Overflow <= 0) return Overflow;
            // Asked every frame that the list is scrolled, so the rows are walked again only when the list changes size.
            (float, float, int) measure = (Content.Height, Viewport.Height, Content.Children.Count);
            if (measure != endMeasuredAt) (end, endMeasuredAt) = (RowStop(Overflow, up: true), measure);
            return end;
        }
    }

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
        get => Offset > 0 && CanScroll ? 1 - Maths.Clamp01(Offset / End) : 1;
        set => Offset = value < 1 ? (1 - value) * End : 0;
    }

    /// <summary>Moves by whole windowfuls, up for a negative count; a row cut at the window's edge starts the next.</summary>
    public void Page(int windows)
    {
        float target = Offset + windows * Viewport.Height;
        if (!WholeRows) Offset = target;
        else
        {
            // A row taller than the window would otherwise hold the list where it is.
            float stop = RowStop(target, up: windows < 0);
            Offset = windows > 0 && stop <= Offset + Snug ? RowStop(Offset + Snug * 2, up: true) : stop;
        }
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

    // A notch always moves the list by a row at least, whatever the rows' height.
    internal void TurnWheel(float notches)
    {
        float target = (glidingTo ?? Offset) - notches * WheelStep;
        glidingTo = Allowed(WholeRows && target > 0 ? RowStop(target, up: notches < 0) : target);
    }

    internal void BeginDrag(Vector2 screenPoint) => (dragStart, dragSpeed, isDragging) = (HeightOf(screenPoint) - Offset, 0, true);

    internal void Drag(Vector2 screenPoint) => Offset = HeightOf(screenPoint) - dragStart;

    internal void EndDrag() => (glidingTo, isDragging) = (Rested(Offset + dragSpeed * FlingSeconds), false);

    float HeightOf(Vector2 screenPoint) => screenPoint.Y * Viewport.Height / Viewport.ScreenArea.Height;

    // A list at its top is never measured, and a list of rows within a hair of it is there.
    float Allowed(float offset) => offset > (WholeRows ? Snug : 0) ? MathF.Min(offset, End) : 0;

    // The nearest place where a row rests whole, for a list of rows.
    float Rested(float offset)
    {
        if (!WholeRows || offset <= 0) return offset;
        float above = RowStop(offset, up: false), below = RowStop(offset, up: true);
        return offset - above <= below - offset ? above : below;
    }

    /// <summary>The offset that puts the first row at or past (or before) the one given at the window's top, past the padding.</summary>
    float RowStop(float offset, bool up)
    {
        if (!Matrix3x2.Invert(Content.WorldMatrix, out Matrix3x2 toContent)) return offset;
        float padding = Content.Get<Layout>()?.Padding.Top ?? 0;
        float found = up ? float.MaxValue : 0;
        foreach (Node row in Content.Children)
        {
            if (!row.Active) continue;
            float stop = Content.Area.Max.Y - row.Area.Transformed(row.WorldMatrix * toContent).Max.Y - padding;
            if (up ? stop >= offset - Snug && stop < found : stop <= offset + Snug && stop > found) found = stop;
        }
        return found == float.MaxValue ? MathF.Max(offset, Overflow) : found;
    }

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
        float target = MathF.Min(top, MathF.Max(glidingTo ?? Offset, bottom - Viewport.Height));
        glidingTo = WholeRows ? RowStop(target, up: true) : target;
    }
}
