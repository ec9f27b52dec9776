namespace PonyTamer.Engine.Ui;

/// <summary>Something that a canvas draws in its node's rectangle, behind the node's children. A node has at most one.</summary>
public abstract class Graphic : Component
{
    public virtual Color Color
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Repaint();
        }
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Tween ColorTo(Color color, float duration) => Tween.Value(this, "Color", Color, color, duration, value => Color = value);

    public Tween FadeTo(float alpha, float duration) => Tween.Value(this, "Color", Alpha, alpha, duration, value => Alpha = value);

    /// <param name="toScreen">From the node's own space.</param>
    /// <param name="area">The node's rectangle.</param>
    /// <param name="tint">What the groups and controls above multiply the colour by.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toScreen, Rect area, Color tint);

    /// <summary>False while the picture changes by itself from frame to frame, so that its canvas cannot keep it.</summary>
    internal virtual bool IsStill => true;

    internal override void OnAttached() =>
        Node.OwnBox.Graphic = Node.OwnBox.Graphic is null ? this : throw new InvalidOperationException($"{Node.Path} already has a graphic.");

    internal override void OnDetached() => Node.OwnBox.Graphic = null;
}
