namespace PonyTamer.Engine.Ui;

/// <summary>What a rectangle that fits its content asks: a label or a layout.</summary>
interface IContent
{
    float WantedWidth();

    float WantedHeight(float width);
}

/// <summary>
/// A node's rectangle, and the parts of the node that a walk over a canvas needs. Anchors are followed at once, which is
/// cheap. Layouts and fitting measure text, so they are only marked stale, and worked out when somebody looks.
/// </summary>
sealed class Box(Node node)
{
    // Indexes into a vector.
    public const int Across = 0;
    public const int Along = 1;

    static readonly Rect CentredScreen = Rect.Around(Vector2.Zero, DrawList.Screen.Size);

    public Vector2 AnchorMin = new(0.5f);
    public Vector2 AnchorMax = new(0.5f);
    public Vector2 Pivot = new(0.5f);
    public Vector2 Extra;
    public bool FitsWidth;
    public bool FitsHeight;
    public bool IgnoresLayout;
    public float Weight = 1;

    public IContent? Content;
    public Layout? Layout;
    public Graphic? Graphic;
    public UiGroup? Group;
    public Control? Control;
    public Canvas? Canvas;
    public Clipper? Clipper;

    Vector2 anchorPoint;
    Vector2 offset;
    Vector2 placedAt;
    Node? seatedIn;
    bool isStale;
    bool hasArea;

    public Vector2 Size { get; private set; }

    public Rect Area { get; private set; }

    public bool IsInLayout => !IgnoresLayout && node.Parent?.Box?.Layout is not null;

    // The node's position is the truth, for anyone may move it; the stored offset only spares it from rounding.
    public Vector2 Offset
    {
        get => node.UnsettledPosition.XY() == placedAt ? offset : node.UnsettledPosition.XY() - anchorPoint;
        set => Move(anchorPoint, value);
    }

    Rect ParentArea => node.Parent?.Box?.Area ?? CentredScreen;

    public void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value)) return;
        setting = value;
        Follow();
    }

    public void SetLength(int axis, float length)
    {
        if (axis == Across) FitsWidth = false;
        else FitsHeight = false;
        if (Stretches(axis)) node.Parent?.Box?.Settle();
        Extra[axis] = length - ParentArea.Size[axis] * (AnchorMax[axis] - AnchorMin[axis]);
        Follow();
    }

    public bool Stretches(int axis) => AnchorMax[axis] > AnchorMin[axis] && !(axis == Across ? FitsWidth : FitsHeight);

    public float WantedWidth() => FitsWidth || Stretches(Across) ? Content?.WantedWidth() ?? 0 : Extra.X;

    public float WantedHeight(float width) => FitsHeight || Stretches(Along) ? Content?.WantedHeight(width) ?? 0 : Extra.Y;

    /// <summary>The content has changed, and with it perhaps every layout that holds it.</summary>
    public void Invalidate()
    {
        isStale = true;
        node.Repaint();
        if (IsInLayout) node.Parent?.Box?.Invalidate();
    }

    /// <summary>Takes the place and size that the anchors give.</summary>
    public void Follow()
    {
        Rect parent = ParentArea;
        Vector2 span = parent.Size * (AnchorMax - AnchorMin);
        Invalidate();
        if (!IsInLayout) Move(parent.Min + parent.Size * AnchorMin + span * Pivot, Offset);
        Resize(new Vector2(FitsWidth ? Size.X : span.X + Extra.X, FitsHeight ? Size.Y : span.Y + Extra.Y));
    }

    /// <summary>Takes the place that the parent's layout gives.</summary>
    public void Seat(Vector2 corner, Vector2 size)
    {
        // Wherever a newcomer was put before the layout saw it says nothing about where it belongs.
        Move(corner + size * Pivot, seatedIn == node.Parent ? Offset : offset);
        seatedIn = node.Parent;
        Resize(size);
    }

    /// <summary>Works out whatever this rectangle depends on.</summary>
    public void Settle()
    {
        node.Parent?.Box?.Settle();
        SettleAlone();
    }

    /// <summary>For a walk from the top, which has settled the parent.</summary>
    public void SettleAlone()
    {
        if (isStale) Arrange();
    }

    void Arrange()
    {
        if (Content is not null && (FitsWidth || FitsHeight) && !IsInLayout)
        {
            float width = FitsWidth ? Content.WantedWidth() : Size.X;
            Resize(new Vector2(width, FitsHeight ? Content.WantedHeight(width) : Size.Y));
        }
        isStale = false;
        Layout?.Arrange(Area);
    }

    void Move(Vector2 newAnchorPoint, Vector2 newOffset)
    {
        (anchorPoint, offset, placedAt) = (newAnchorPoint, newOffset, newAnchorPoint + newOffset);
        node.LocalPosition = placedAt.WithZ(node.UnsettledPosition.Z);
    }

    void Resize(Vector2 size)
    {
        var area = new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        if (hasArea && area == Area) return;
        (Size, Area, hasArea, isStale) = (size, area, true, true);
        node.Repaint();
        foreach (Node child in node.ChildSpan)
        {
            if (child.Box is { IsInLayout: false } below) below.Follow();
        }
    }
}
