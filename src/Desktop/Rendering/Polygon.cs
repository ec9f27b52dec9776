namespace PonyTamer.Desktop.Rendering;

/// <summary>Cuts convex polygons down to rectangles. Clipping here rather than on the card keeps quads in one batch.</summary>
static class Polygon
{
    /// <summary>
    /// A quad gains at most one corner from each of sixteen cuts: to its picture's ink, its clip, its empty corners and the
    /// side of a fill that hides it. The rest is room for rounding.
    /// </summary>
    public const int MaxCorners = 24;

    public static Rect Bounds(in Quad quad)
    {
        (Vector2 a, Vector2 b, Vector2 c, Vector2 d) = (quad.BottomLeft.Position, quad.BottomRight.Position, quad.TopRight.Position, quad.TopLeft.Position);
        return new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>Keeps what lies within a rectangle of the screen or of the sprite, and gives the new number of corners.</summary>
    public static int Confine(Span<Corner> corners, int count, Rect limit, bool inSprite)
    {
        Span<Corner> spare = stackalloc Corner[MaxCorners];
        count = Cut(corners[..count], spare, inSprite, Vector2.UnitX, limit.Min.X);
        count = Cut(spare[..count], corners, inSprite, -Vector2.UnitX, -limit.Max.X);
        count = Cut(corners[..count], spare, inSprite, Vector2.UnitY, limit.Min.Y);
        return Cut(spare[..count], corners, inSprite, -Vector2.UnitY, -limit.Max.Y);
    }

    /// <summary>Keeps what lies where the dot product of a place in the sprite with the inward direction is at least the edge.</summary>
    public static int KeepInSprite(Span<Corner> corners, int count, Vector2 inward, float edge)
    {
        Span<Corner> spare = stackalloc Corner[MaxCorners];
        count = Cut(corners[..count], spare, inSprite: true, inward, edge);
        spare[..count].CopyTo(corners);
        return count;
    }

    static int Cut(ReadOnlySpan<Corner> from, Span<Corner> to, bool inSprite, Vector2 inward, float edge)
    {
        int count = 0;
        for (int i = 0; i < from.Length; i++)
        {
            (Corner here, Corner next) = (from[i], from[(i + 1) % from.Length]);
            float depth = Vector2.Dot(inSprite ? here.Uv : here.Position, inward) - edge;
            float nextDepth = Vector2.Dot(inSprite ? next.Uv : next.Position, inward) - edge;
            if (depth >= 0) to[count++] = here;
            if (depth * nextDepth < 0) to[count++] = Between(here, next, depth / (depth - nextDepth));
        }
        return count;
    }

    static Corner Between(Corner a, Corner b, float t)
    {
        uint color = 0;
        for (int shift = 0; shift < 32; shift += 8) color |= (uint)(Maths.Lerp(a.Color >> shift & 255, b.Color >> shift & 255, t) + 0.5f) << shift;
        return new(a.Position + (b.Position - a.Position) * t, a.Uv + (b.Uv - a.Uv) * t, color);
    }
}
