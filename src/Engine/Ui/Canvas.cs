namespace PonyTamer.Engine.Ui;

/// <summary>
/// Draws the rectangles below its node over the whole screen, in tree order, with the origin in the middle.
/// Inside another canvas it is drawn in its place like any child, unless it has an <see cref="Order"/> of its own.
/// </summary>
public sealed class Canvas : Component, IScreenLayer
{
    static readonly List<Canvas> live = [];

    /// <summary>Higher is in front, for the eye and for the pointer.</summary>
    public int Order { get; set; }

    public bool IsNested => Node.Parent?.FindAbove<Canvas>() is not null;

    int IScreenLayer.DrawOrder => Order;

    /// <summary>Left out of the walk over the canvas above it.</summary>
    internal bool StandsApart => Order != 0 || !Enabled;

    void IScreenLayer.Draw(DrawList list)
    {
        if (Order == 0 && IsNested) return;
        Node.OwnBox.Settle();
        CanvasPainter.Paint(list, Node, ScreenMatrixOf(Node), Color.White.WithAlpha(UiGroup.AlphaOf(Node.Parent)));
    }

    /// <summary>Fills the list with the roots of the walks that cover the screen.</summary>
    internal static void CollectFrontToBack(List<Canvas> layers)
    {
        layers.Clear();
        foreach (Canvas canvas in live)
        {
            if (canvas.Order == 0 && canvas.IsNested) continue;
            int place = 0;
            while (place < layers.Count && layers[place].Order > canvas.Order) place++;
            layers.Insert(place, canvas);
        }
    }

    /// <summary>From world space to the screen. The outermost canvas fills the screen wherever its node stands.</summary>
    internal static Matrix3x2 ScreenMatrixOf(Node node)
    {
        Matrix3x2 pose = Matrix3x2.Identity;
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (above.Box?.Canvas is not null) pose = above.UnsettledMatrix;
        }
        return (Matrix3x2.Invert(pose, out Matrix3x2 undo) ? undo : default) * Matrix3x2.CreateTranslation(DrawList.Screen.Center);
    }

    internal static void Reset() => live.Clear();

    internal override void OnAttached() => Node.FillParent().OwnBox.Canvas = this;

    internal override void OnDetached() => Node.OwnBox.Canvas = null;

    protected override void OnEnabled() => live.Add(this);

    protected override void OnDisabled() => live.Remove(this);
}
