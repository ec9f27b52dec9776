using System.Runtime.InteropServices;

namespace PonyTamer.Desktop.Rendering;

/// <summary>A run of triangles that the card draws in one call.</summary>
/// <param name="IsFlat">One tint, for which no texture need be read.</param>
record struct Batch(Picture Picture, ColorEffect? Effect, bool IsFlat, bool IsOpaque, int Start, int End = 0, float Area = 0);

/// <summary>Turns quads into triangles, in as few and as cheap batches as their order allows.</summary>
sealed class Batcher
{
    // In square screen units. Below this, a batch of its own costs more than its cheaper pixels save.
    const float WorthABatch = 300 * 300;

    readonly List<Corner> vertices = [];
    readonly List<Batch> batches = [];
    readonly Corner[] outline = new Corner[Polygon.MaxCorners];

    public ReadOnlySpan<Corner> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The quad hides the whole screen, if its picture is opaque.</summary>
    public static bool FillsScreen(in Quad quad)
    {
        (Vector2 a, Vector2 b, Vector2 c, Vector2 d) = (quad.BottomLeft.Position, quad.BottomRight.Position, quad.TopRight.Position, quad.TopLeft.Position);
        if (a.Y != b.Y || b.X != c.X || c.Y != d.Y || d.X != a.X || !HasOpaqueTint(quad)) return false;
        Rect shown = Polygon.Bounds(quad).Intersect(quad.Clip).Intersect(DrawList.Screen);
        return shown.Width > DrawList.Width - 0.1f && shown.Height > DrawList.Height - 0.1f;
    }

    public void Build(ReadOnlySpan<Quad> quads, ReadOnlySpan<Picture?> pictures)
    {
        vertices.Clear();
        batches.Clear();
        for (int i = 0; i < quads.Length; i++)
        {
            if (pictures[i] is { Sheet: not null } picture) Add(quads[i], picture);
        }
    }

    static bool HasOpaqueTint(in Quad quad) => (quad.BottomLeft.Color & quad.BottomRight.Color & quad.TopRight.Color & quad.TopLeft.Color) >> 24 == 255;

    void Add(in Quad quad, Picture picture)
    {
        Rect bounds = Polygon.Bounds(quad);
        Rect shown = bounds.Intersect(quad.Clip);
        if (shown.IsEmpty) return;

        (outline[0], outline[1], outline[2], outline[3]) = (quad.BottomLeft, quad.BottomRight, quad.TopRight, quad.TopLeft);
        int count = 4;
        if (picture.Part != DrawList.WholeSprite) count = Polygon.Confine(outline, count, picture.Part, inSprite: true);
        if (shown != bounds && quad.Clip != DrawList.Screen) count = Polygon.Confine(outline, count, quad.Clip, inSprite: false);
        for (int i = 0; i < count; i++) outline[i].Uv = picture.Origin + outline[i].Uv * picture.Stretch;

        ref Batch batch = ref BatchFor(quad, picture, shown.Width * shown.Height);
        for (int i = 2; i < count; i++)
        {
            vertices.Add(outline[0]);
            vertices.Add(outline[i - 1]);
            vertices.Add(outline[i]);
        }
        batch.End = vertices.Count;
    }

    ref Batch BatchFor(in Quad quad, Picture picture, float area)
    {
        bool isLarge = area >= WorthABatch;
        bool isFlat = isLarge && quad.Sprite == Sprite.Solid && quad.Effect is null;
        bool isOpaque = picture.IsOpaque && quad.Effect is null && HasOpaqueTint(quad);
        bool joins = batches is [.., Batch last]
            && last.Picture.Sheet == picture.Sheet && last.IsFlat == isFlat
            && last.Effect == quad.Effect && (quad.Effect is null || last.Picture == picture)
            && (last.IsOpaque == isOpaque || (isOpaque ? !isLarge : last.Area < WorthABatch));
        if (!joins) batches.Add(new(picture, quad.Effect, isFlat, isOpaque, vertices.Count));

        ref Batch batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        batch.IsOpaque &= isOpaque;
        batch.Area += area;
        return ref batch;
    }
}
