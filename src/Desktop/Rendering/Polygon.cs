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

    /// <summary>Where on screen a quad lies within a part of its sprite, such as its picture's ink: empty if nowhere.</summary>
    public static Rect InkBounds(in Quad quad, Rect ink) =>
        ink == DrawList.WholeSprite ? Bounds(quad) : UprightInk(quad, ink) ?? InkOf(quad, ink);

    /// <summary>Most quads stand upright with their picture upright on them, and map each axis of it onto one of the screen's.</summary>
    static Rect? UprightInk(in Quad quad, Rect ink)
    {
        (Corner a, Corner b, Corner d) = (quad.BottomLeft, quad.BottomRight, quad.TopLeft);
        if (a.Position.Y != b.Position.Y || a.Position.X != d.Position.X || a.Uv.Y != b.Uv.Y || a.Uv.X != d.Uv.X
            || a.Uv.X == b.Uv.X || a.Uv.Y == d.Uv.Y || quad.TopRight.Position != new Vector2(b.Position.X, d.Position.Y)
            || quad.TopRight.Uv != new Vector2(b.Uv.X, d.Uv.Y))
            return null;
        (float left, float right) = Along(a.Position.X, b.Position.X, a.Uv.X, b.Uv.X, ink.Min.X, ink.Max.X);
        (float bottom, float top) = Along(a.Position.Y, d.Position.Y, a.Uv.Y, d.Uv.Y, ink.Min.Y, ink.Max.Y);
        return left < right && bottom < top ? new Rect(new Vector2(left, bottom), new Vector2(right, top)) : new Rect();

        // Where the ink's span of the picture lies along one side, which runs from one place and picture coordinate to another.
        static (float Low, float High) Along(float from, float to, float fromUv, float toUv, float inkLow, float inkHigh)
        {
            float low = Math.Max(inkLow, Math.Min(fromUv, toUv)), high = Math.Min(inkHigh, Math.Max(fromUv, toUv));
            if (low >= high) return (0, 0);
            float x = from + (low - fromUv) / (toUv - fromUv) * (to - from), y = from + (high - fromUv) / (toUv - fromUv) * (to - from);
            return (Math.Min(x, y), Math.Max(x, y));
        }
    }

    /// <summary>The bounds of the quad cut down to the ink, for a quad of any other shape.</summary>
    static Rect InkOf(in Quad quad, Rect ink)
    {
        Span<Corner> outline = stackalloc Corner[MaxCorners];
        (outline[0], outline[1], outline[2], outline[3]) = (quad.BottomLeft, quad.BottomRight, quad.TopRight, quad.TopLeft);
        int count = Confine(outline, 4, ink, inSprite: true);
        if (count == 0) return default;
        (Vector2 min, Vector2 max) = (outline[0].Position, outline[0].Position);
        foreach (Corner corner in outline[1..count]) (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        return new Rect(min, max);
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
