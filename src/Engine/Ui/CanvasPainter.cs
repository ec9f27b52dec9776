namespace PonyTamer.Engine.Ui;

/// <summary>Walks a tree of rectangles from back to front, settling stale layouts and drawing as it goes.</summary>
static class CanvasPainter
{
    public static void Paint(DrawList list, Node node, in Matrix3x2 worldToScreen, Color tint)
    {
        if (node.Box is not { } box)
        {
            PaintChildren(list, node, worldToScreen, tint);
            return;
        }
        if (box.Group is { } group) tint = tint.WithAlpha(tint.A * group.Alpha);
        if (tint.A <= 0) return;
        box.SettleAlone();
        if (box.Control is { } control) tint = control.Dress(tint);
        if (box.Graphic is { IsLive: true } graphic) graphic.Draw(list, node.UnsettledMatrix * worldToScreen, box.Area, tint);
        if (box.Clipper is not { IsLive: true })
        {
            PaintChildren(list, node, worldToScreen, tint);
            return;
        }
        Rect outer = list.Clip;
        list.Clip = outer.Intersect(box.Area.Transformed(node.UnsettledMatrix * worldToScreen));
        if (!list.Clip.IsEmpty) PaintChildren(list, node, worldToScreen, tint);
        list.Clip = outer;
    }

    static void PaintChildren(DrawList list, Node node, in Matrix3x2 worldToScreen, Color tint)
    {
        node.CanvasParticles?.DrawParticles(list, node.UnsettledMatrix * worldToScreen, tint.A);
        bool culls = node.Box?.Layout is not null && list.Clip != DrawList.Screen;
        foreach (Node child in node.ChildSpan)
        {
            if (!child.Active || child.Box?.Canvas is { StandsApart: true }) continue;
            if (culls && IsScrolledAway(child, worldToScreen, list.Clip)) continue;
            Paint(list, child, worldToScreen, tint);
        }
    }

    // A long list costs only the rows in view. The margin is for what hangs over a row's edge.
    static bool IsScrolledAway(Node row, in Matrix3x2 worldToScreen, Rect clip) =>
        row.Box is { IgnoresLayout: false } box && !box.Area.Inset(new Edges(-60)).Transformed(row.UnsettledMatrix * worldToScreen).Overlaps(clip);
}
