using System.Runtime.InteropServices;

namespace PonyTamer.Engine.Ui;

/// <summary>Walks a tree of rectangles from back to front, settling stale layouts and drawing as it goes.</summary>
static class CanvasPainter
{
    /// <param name="notes">Takes down what a canvas needs to draw the same picture again without the walk, if one is to.</param>
    public static void Paint(DrawList list, Node node, in Matrix3x2 worldToScreen, Color tint, PaintNotes? notes = null)
    {
        if (node.Box is not { } box)
        {
            PaintChildren(list, node, worldToScreen, tint, notes);
            return;
        }
        if (box.Group is { } group) tint = tint.WithAlpha(tint.A * group.Alpha);
        if (tint.A <= 0) return;
        box.SettleAlone();
        if (box.Control is { } control)
        {
            Color dressed = control.Dress(tint);
            notes?.Dressed.Add((control, tint, dressed));
            tint = dressed;
        }
        if (box.Graphic is { IsLive: true } graphic)
        {
            var part = new LivePart(graphic, null, node.UnsettledMatrix * worldToScreen, box.Area, tint, list.Clip);
            int start = list.Quads.Length;
            if (notes is not null && !graphic.IsStill) notes.DrawLive(list, part);
            else part.Draw(list);
            if (notes is not null && graphic is Image image)
            {
                if (image.Effect is { } effect) notes.Effects.Add((effect, effect.Revision));
                if (image.Shown is { } shown && list.Quads.Length > start) notes.Images.Add(new(image, shown, start, list.Quads.Length));
            }
        }
        if (box.Clipper is not { IsLive: true })
        {
            PaintChildren(list, node, worldToScreen, tint, notes);
            return;
        }
        Rect outer = list.Clip;
        list.Clip = outer.Intersect(box.Area.Transformed(node.UnsettledMatrix * worldToScreen));
        if (!list.Clip.IsEmpty) PaintChildren(list, node, worldToScreen, tint, notes);
        list.Clip = outer;
    }

    static void PaintChildren(DrawList list, Node node, in Matrix3x2 worldToScreen, Color tint, PaintNotes? notes)
    {
        if (node.CanvasParticles is { } particles)
        {
            var part = new LivePart(null, particles, node.UnsettledMatrix * worldToScreen, default, tint, list.Clip);
            if (notes is not null) notes.DrawLive(list, part);
            else part.Draw(list);
        }
        bool culls = node.Box?.Layout is not null && list.Clip != DrawList.Screen;
        foreach (Node child in node.ChildSpan)
        {
            if (!child.Active || child.Box?.Canvas is { StandsApart: true }) continue;
            if (culls && IsScrolledAway(child, worldToScreen, list.Clip)) continue;
            Paint(list, child, worldToScreen, tint, notes);
        }
    }

    // A long list costs only the rows in view. The margin is for what hangs over a row's edge.
    static bool IsScrolledAway(Node row, in Matrix3x2 worldToScreen, Rect clip) =>
        row.Box is { IgnoresLayout: false } box && !box.Area.Inset(new Edges(-60)).Transformed(row.UnsettledMatrix * worldToScreen).Overlaps(clip);
}

/// <summary>
/// Something that looks different every frame by itself, such as particles or a moving text, with all it was drawn
/// with; and where its quads lie among the others.
/// </summary>
struct LivePart(Graphic? graphic, ParticleEmitter? particles, Matrix3x2 toScreen, Rect area, Color tint, Rect clip)
{
    public int Start;
    public int End;

    public readonly void Draw(DrawList list)
    {
        Rect outer = list.Clip;
        list.Clip = clip;
        graphic?.Draw(list, toScreen, area, tint);
        particles?.DrawParticles(list, toScreen, tint.A);
        list.Clip = outer;
    }
}

/// <summary>An image's quads among the others.</summary>
record struct DrawnImage(Image Image, Sprite Sprite, int Start, int End);

/// <summary>What a walk met that the tree's own changes do not tell of.</summary>
sealed class PaintNotes
{
    /// <summary>Each control with the tint it was given and the one it gave on, in the order of the walk.</summary>
    public readonly List<(Control Control, Color Given, Color Passed)> Dressed = [];

    /// <summary>Each colour effect with the revision it was drawn at; they are changed in place.</summary>
    public readonly List<(ColorEffect Effect, int Revision)> Effects = [];

    /// <summary>In the order of the walk.</summary>
    public readonly List<LivePart> Live = [];

    /// <summary>Each image that drew something, with the sprite it drew, in the order of the walk.</summary>
    public readonly List<DrawnImage> Images = [];

    public Span<DrawnImage> ImageSpan => CollectionsMarshal.AsSpan(Images);

    public Span<LivePart> LiveSpan => CollectionsMarshal.AsSpan(Live);

    public void DrawLive(DrawList list, LivePart part)
    {
        part.Start = list.Quads.Length;
        part.Draw(list);
        part.End = list.Quads.Length;
        Live.Add(part);
    }

    public void Clear()
    {
        Dressed.Clear();
        Effects.Clear();
        Live.Clear();
        Images.Clear();
    }
}
