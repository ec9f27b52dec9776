namespace PonyTamer.Engine.Ui;

/// <summary>Walks the screen's canvases from front to back, to find what the pointer or the keys can reach.</summary>
public static class CanvasProbe
{
    static readonly List<Canvas> layers = [];
    static readonly bool signedUp = EngineState.Holds(typeof(CanvasProbe), Reset);

    /// <summary>The frontmost node that takes the pointer at a point of the screen. A modal group takes all that its children do not.</summary>
    public static Node? HitAt(Vector2 point)
    {
        if (!DrawList.Screen.Contains(point)) return null;
        Canvas.CollectFrontToBack(layers);
        foreach (Canvas canvas in layers)
        {
            if (!UiGroup.LetsPointerIn(canvas.Node) || !Matrix3x2.Invert(Canvas.ScreenMatrixOf(canvas.Node), out Matrix3x2 toWorld)) continue;
            canvas.Node.OwnBox.Settle();
            if (Hit(canvas.Node, Vector2.Transform(point, toWorld)) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>The usable controls that lie behind nothing modal, from front to back.</summary>
    public static List<Control> ReachableControls() => Reachable(withHeldPlaces: false);

    /// <summary>The same, with the switched-off controls that hold their place on the way of the arrows.</summary>
    internal static List<Control> ReachableByArrows() => Reachable(withHeldPlaces: true);

    static List<Control> Reachable(bool withHeldPlaces)
    {
        List<Control> found = [];
        Canvas.CollectFrontToBack(layers);
        foreach (Canvas canvas in layers)
        {
            if (Collect(canvas.Node, found, withHeldPlaces)) break;
        }
        return found;
    }

    internal static void Reset() => layers.Clear();

    static Node? Hit(Node node, Vector2 world)
    {
        Box? box = node.Box;
        if (box?.Group is { BlocksPointer: false }) return null;
        box?.SettleAlone();
        if (box?.Clipper is not { IsLive: true } || Holds(node, box, world, out _))
        {
            ReadOnlySpan<Node> children = node.ChildSpan;
            for (int i = children.Length - 1; i >= 0; i--)
            {
                if (IsWalked(children[i]) && Hit(children[i], world) is { } hit) return hit;
            }
        }
        return box is not null && TakesHit(node, box, world) ? node : null;
    }

    // A control without a picture of its own is hit anywhere in its rectangle.
    static bool TakesHit(Node node, Box box, Vector2 world)
    {
        if (box.Group is { IsModal: true }) return true;
        if (box.Graphic is not Image image) return box.Control is { IsLive: true } && Holds(node, box, world, out _);
        return image is { IsLive: true, TakesHits: true } && Holds(node, box, world, out Vector2 local) && image.IsSolidAt(local, box.Area);
    }

    static bool Holds(Node node, Box box, Vector2 world, out Vector2 local)
    {
        bool hasInside = Matrix3x2.Invert(node.UnsettledMatrix, out Matrix3x2 undo);
        local = Vector2.Transform(world, undo);
        return hasInside && box.Area.Contains(local);
    }

    /// <returns>True when something modal ends the search.</returns>
    static bool Collect(Node node, List<Control> found, bool withHeldPlaces)
    {
        ReadOnlySpan<Node> children = node.ChildSpan;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (IsWalked(children[i]) && Collect(children[i], found, withHeldPlaces)) return true;
        }
        if (node.Box?.Control is { } control && (control.IsUsable || (withHeldPlaces && control.HoldsItsPlace && control.IsPresent && UiGroup.AllowsUse(node))))
            found.Add(control);
        return node.Box?.Group is { IsModal: true } && UiGroup.LetsPointerIn(node);
    }

    static bool IsWalked(Node child) => child.Active && child.Box?.Canvas is not { StandsApart: true };
}
