namespace PonyTamer.Engine.Ui;

/// <summary>Shows and drags the position of a scroll view. It is not drawn while the content fits.</summary>
public sealed class ScrollBar : Control
{
    const float ShortestHandle = 0.12f;

    float grip;

    public ScrollBar()
    {
        TakesFocus = false;
        Pressed += TakeHold;
    }

    public required ScrollView View { get; init; }

    /// <summary>A child that is stretched over its share of the bar.</summary>
    public required Node Handle { get; init; }

    /// <summary>1 is the top.</summary>
    public float Value
    {
        get => View.Position;
        set => View.Position = value;
    }

    internal override bool FollowsDrag => true;

    float HandleShare => View.CanScroll ? MathF.Max(ShortestHandle, View.Viewport.Height / View.Content.Height) : 1;

    float HandleBottom => Value * (1 - HandleShare);

    internal override void Drag(Vector2 screenPoint)
    {
        if (View.CanScroll) Value = (ShareOf(Node, screenPoint).Y - grip) / (1 - HandleShare);
    }

    internal override Color Dress(Color tint)
    {
        if (!View.CanScroll) return Color.Clear;
        Handle.AnchorMin = Handle.AnchorMin with { Y = HandleBottom };
        Handle.AnchorMax = Handle.AnchorMax with { Y = HandleBottom + HandleShare };
        return base.Dress(tint);
    }

    // The handle stays where it was taken; a press beside it takes it by its middle.
    void TakeHold()
    {
        grip = ShareOf(Node, Pointer.Position).Y - HandleBottom;
        if (grip < 0 || grip > HandleShare) grip = HandleShare / 2;
    }
}
