using System.Runtime.InteropServices;

namespace PonyTamer.Desktop.Rendering;

/// <summary>
/// Where a frame drawn over the last one must change the window: wherever something was drawn afresh in either frame.
/// Over the still layers, everything else in the window is a copy of them, the same as the frame before left it.
/// </summary>
sealed class Damage
{
    // In window pixels, round each box: a soft picture may be moved onto whole pixels, and its edges blend into the next.
    const int Margin = 2;

    // In window pixels: boxes nearer than this are drawn as one, since each part costs a pass over every batch.
    const int Near = 16;

    // Beyond this many parts, they are drawn as the one box that holds them all.
    const int MostParts = 12;

    // Many scattered parts are first joined by where they lie on a grid this coarse, which keeps choosing the
    // cheapest joins among the rest quick.
    const int Columns = 6, Rows = 4;

    // Beyond this share of the view, drawing the whole frame costs about the same, and needs no care.
    const float MostOfView = 0.6f;

    List<Rect> last = [];
    List<Rect> now = [];
    readonly List<Rect> parts = [];

    /// <summary>The parts of the window to draw, once <see cref="Find"/> has found them.</summary>
    public ReadOnlySpan<Rect> Parts => CollectionsMarshal.AsSpan(parts);

    /// <summary>The area, in window pixels, of this frame's own boxes.</summary>
    public float Drawn { get; private set; }

    /// <summary>Notes where this frame draws afresh, in screen units, as the first frame or the next.</summary>
    public void Note(ReadOnlySpan<Rect> shown, ReadOnlySpan<Rect> more, Vector2 pixelsPerUnit, Rect view)
    {
        (last, now) = (now, last);
        now.Clear();
        Drawn = 0;
        foreach (Rect box in shown) Add(box, pixelsPerUnit, view);
        foreach (Rect box in more) Add(box, pixelsPerUnit, view);
    }

    /// <summary>Nothing is known of what the window holds: the next frame is drawn whole.</summary>
    public void Forget()
    {
        last.Clear();
        now.Clear();
    }

    /// <summary>Gathers the boxes of this frame and the last into few parts.</summary>
    /// <returns>False where they cover so much of the view that the frame had better be drawn whole.</returns>
    public bool Find(Rect view)
    {
        parts.Clear();
        foreach (Rect box in CollectionsMarshal.AsSpan(last)) Gather(box);
        foreach (Rect box in CollectionsMarshal.AsSpan(now)) Gather(box);
        if (parts.Count > Columns * Rows) JoinByPlace(view);
        while (parts.Count > MostParts) JoinCheapest();
        float area = 0;
        foreach (Rect part in Parts) area += Area(part);
        return area <= MostOfView * view.Width * view.Height;
    }

    void Add(Rect box, Vector2 pixelsPerUnit, Rect view)
    {
        if (box.IsEmpty) return;
        (Vector2 low, Vector2 high) = (view.Min + box.Min * pixelsPerUnit, view.Min + box.Max * pixelsPerUnit);
        Vector2 min = new Vector2(MathF.Floor(low.X), MathF.Floor(low.Y)) - new Vector2(Margin);
        Vector2 max = new Vector2(MathF.Ceiling(high.X), MathF.Ceiling(high.Y)) + new Vector2(Margin);
        Rect pixels = new Rect(min, max).Intersect(view);
        if (pixels.IsEmpty) return;
        now.Add(pixels);
        Drawn += pixels.Width * pixels.Height;
    }

    /// <summary>Adds a box to the parts, joining each part that it comes near, and each that the joined part then comes near.</summary>
    void Gather(Rect box)
    {
        for (int i = 0; i < parts.Count; i++)
        {
            if (!IsNear(parts[i], box)) continue;
            box = box.Union(parts[i]);
            parts.RemoveAt(i);
            i = -1;
        }
        parts.Add(box);
    }

    /// <summary>Joins the parts whose middles lie in the same cell of a coarse grid of the view.</summary>
    void JoinByPlace(Rect view)
    {
        Span<Rect> cells = stackalloc Rect[Columns * Rows];
        Span<bool> isUsed = stackalloc bool[Columns * Rows];
        foreach (Rect part in Parts)
        {
            Vector2 at = (part.Center - view.Min) / view.Size;
            int cell = Math.Clamp((int)(at.Y * Rows), 0, Rows - 1) * Columns + Math.Clamp((int)(at.X * Columns), 0, Columns - 1);
            cells[cell] = isUsed[cell] ? cells[cell].Union(part) : part;
            isUsed[cell] = true;
        }
        parts.Clear();
        for (int cell = 0; cell < cells.Length; cell++)
        {
            if (isUsed[cell]) Gather(cells[cell]);
        }
    }

    /// <summary>Joins the two parts whose joined box adds the least to what they cover.</summary>
    void JoinCheapest()
    {
        (int first, int second, float least) = (0, 1, float.MaxValue);
        for (int i = 0; i < parts.Count; i++)
        {
            for (int j = i + 1; j < parts.Count; j++)
            {
                Rect joined = parts[i].Union(parts[j]);
                float added = Area(joined) - Area(parts[i]) - Area(parts[j]);
                if (added < least) (first, second, least) = (i, j, added);
            }
        }
        Rect box = parts[first].Union(parts[second]);
        parts.RemoveAt(second);
        parts.RemoveAt(first);
        Gather(box);
    }

    static float Area(Rect box) => box.Width * box.Height;

    static bool IsNear(Rect a, Rect b) =>
        a.Min.X - Near < b.Max.X && b.Min.X - Near < a.Max.X && a.Min.Y - Near < b.Max.Y && b.Min.Y - Near < a.Max.Y;
}
