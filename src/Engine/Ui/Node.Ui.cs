namespace PonyTamer.Engine.Scenes;

// A node's rectangle on a canvas. A node gets one when any of this is first set; until then it is only a point,
// and rectangles below it take the screen, centred on that point, as their parent.
public sealed partial class Node
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => Box?.AnchorMin ?? Middle; set => OwnBox.Change(ref OwnBox.AnchorMin, value); }

    /// <summary>The upper right anchor. Where it lies apart from the other, the node stretches; in a layout it takes the spare room.</summary>
    public Vector2 AnchorMax { get => Box?.AnchorMax ?? Middle; set => OwnBox.Change(ref OwnBox.AnchorMax, value); }

    /// <summary>The point of its own rectangle that stands at the node's position.</summary>
    public Vector2 Pivot { get => Box?.Pivot ?? Middle; set => OwnBox.Change(ref OwnBox.Pivot, value); }

    /// <summary>The size less the distance between the anchors; so just the size, while they are together.</summary>
    public Vector2 ExtraSize { get => Box?.Extra ?? default; set => OwnBox.Change(ref OwnBox.Extra, value); }

    /// <summary>The width follows the node's label or layout.</summary>
    public bool FitsWidth { get => Box?.FitsWidth ?? false; set => OwnBox.Change(ref OwnBox.FitsWidth, value); }

    public bool FitsHeight { get => Box?.FitsHeight ?? false; set => OwnBox.Change(ref OwnBox.FitsHeight, value); }

    /// <summary>Its share of a row's or column's spare room, if it stretches that way.</summary>
    public float LayoutWeight { get => Box?.Weight ?? 1; set => OwnBox.Change(ref OwnBox.Weight, value); }

    /// <summary>The node keeps to its anchors although its parent has a layout.</summary>
    public bool IgnoresLayout
    {
        get => Box?.IgnoresLayout ?? false;
        set
        {
            OwnBox.IgnoresLayout = value;
            OnTreeChanged();
        }
    }

    /// <summary>
    /// How far the pivot is from the anchors or, in a layout, from the place the layout gave it.
    /// This and <see cref="LocalPosition"/> are one position: changing either changes the other.
    /// </summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Box?.Settle();
            return Box?.Offset ?? localPosition.XY();
        }
        set => OwnBox.Offset = value;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area
    {
        get
        {
            Box?.Settle();
            return Box?.Area ?? default;
        }
    }

    /// <summary>Setting a width or a height ends fitting to content that way.</summary>
    public Vector2 Size
    {
        get
        {
            Box?.Settle();
            return Box?.Size ?? default;
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width { get => Size.X; set => OwnBox.SetLength(Box.Across, value); }

    public float Height { get => Size.Y; set => OwnBox.SetLength(Box.Along, value); }

    /// <summary>Where the rectangle is on screen, in the pointer's units.</summary>
    public Rect ScreenArea => Area.Transformed(WorldMatrix * Canvas.ScreenMatrixOf(this));

    internal Box? Box { get; private set; }

    /// <summary>The live emitter on this node, if a canvas is to draw it.</summary>
    internal ParticleEmitter? CanvasParticles { get; set; }

    internal Box OwnBox
    {
        get
        {
            if (Box is not null) return Box;
            Box = new Box(this);
            Box.Follow();
            return Box;
        }
    }

    // For the layout and the painter, which have settled everything above the node already.
    internal ref readonly Vector3 UnsettledPosition => ref localPosition;
    internal Matrix3x2 UnsettledMatrix => WorldPose.Matrix;
    internal ReadOnlySpan<Node> ChildSpan => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(children);

    /// <summary>Puts both anchors and the pivot at one point, such as (0, 1) for the top left.</summary>
    public Node AnchorAt(Vector2 point)
    {
        AnchorMin = AnchorMax = Pivot = point;
        return this;
    }

    /// <summary>Stretches over the parent, less an inset on each side.</summary>
    public Node FillParent(Edges inset = default)
    {
        FitsWidth = FitsHeight = false;
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        ExtraSize = -inset.Total;
        AnchoredPosition = new Vector2(inset.Left, inset.Bottom) - inset.Total * Pivot;
        return this;
    }

    /// <summary>Something that may change this node's look has changed: every canvas above draws afresh.</summary>
    internal void Repaint()
    {
        for (Node? above = this; above is not null; above = above.Parent) above.Box?.Canvas?.MarkStale();
    }

    internal void NoteSpriteSwap()
    {
        for (Node? above = this; above is not null; above = above.Parent) above.Box?.Canvas?.MarkSpritesSwapped();
    }

    partial void OnTreeChanged()
    {
        Repaint();
        if (Box is null) return;
        if (Parent?.Box is { Layout: not null } above) above.Invalidate();
        Box.Follow();
    }
}
