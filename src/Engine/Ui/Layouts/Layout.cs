namespace PonyTamer.Engine.Ui;

/// <summary>Places the active children of its node, other than those that ignore layout. The node can fit itself around them.</summary>
public abstract class Layout : Component, IContent
{
    readonly List<Box> members = [];
    Box? box;

    private protected Layout() { }

    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>The room between neighbours.</summary>
    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children stand when there is room to spare: (0, 1) is the top left.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = new(0.5f);

    float IContent.WantedWidth() => MeasureWidth(Members()) + Padding.Total.X;

    float IContent.WantedHeight(float width) => MeasureHeight(Members(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange(Rect area) => Arrange(Members(), area.Inset(Padding));

    internal override void OnAttached()
    {
        box = Node.OwnBox;
        box.Content = box.Layout = this;
        box.Invalidate();
    }

    internal override void OnDetached()
    {
        Node.OwnBox.Content = Node.OwnBox.Layout = null;
        Node.OwnBox.Invalidate();
    }

    private protected abstract float MeasureWidth(List<Box> boxes);

    private protected abstract float MeasureHeight(List<Box> boxes, float width);

    private protected abstract void Arrange(List<Box> boxes, Rect room);

    private protected float Gaps(int count) => Math.Max(0, count - 1) * Gap;

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        box?.Invalidate();
    }

    List<Box> Members()
    {
        members.Clear();
        foreach (Node child in Node.ChildSpan)
        {
            if (child is { Active: true, Box: { IgnoresLayout: false } member }) members.Add(member);
        }
        return members;
    }
}
