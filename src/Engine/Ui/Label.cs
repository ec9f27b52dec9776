namespace PonyTamer.Engine.Ui;

/// <summary>A text in a rectangle. It takes no pointer hits; its node can fit itself around it.</summary>
public sealed class Label : Graphic, IContent
{
    (int Revision, Vector2 Size) natural = (-1, default);

    /// <summary>The font, size, alignment and typewriter.</summary>
    public TextBlock Block { get; } = new();

    public string Text
    {
        get => Block.Text;
        set => Block.Text = value;
    }

    public override Color Color
    {
        get => Block.Color;
        set => Block.Color = value;
    }

    /// <summary>A node that fits its width to the text grows no wider than this; the text wraps instead.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    Vector2 NaturalSize
    {
        get
        {
            if (natural.Revision != Block.Revision) natural = (Block.Revision, Block.Measure());
            return natural.Size;
        }
    }

    float IContent.WantedWidth() => MathF.Min(MaxWidth, RoundedUp(NaturalSize.X));

    float IContent.WantedHeight(float width) => RoundedUp(width > NaturalSize.X ? NaturalSize.Y : Block.Measure(width).Y);

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Rect area, Color tint) => Block.Draw(list, toScreen, area, tint);

    internal override void OnAttached()
    {
        base.OnAttached();
        Box box = Node.OwnBox;
        box.Content = this;
        box.Invalidate();
        Block.Revised = box.Invalidate;
        Block.Restyled = Repaint;
    }

    internal override bool IsStill => Block.IsStill;

    internal override void OnDetached()
    {
        base.OnDetached();
        Node.OwnBox.Content = null;
        Node.OwnBox.Invalidate();
    }

    // A box of exactly the measured size could wrap or shrink the text by a rounding error.
    static float RoundedUp(float length) => MathF.Ceiling(length + 0.5f);
}
