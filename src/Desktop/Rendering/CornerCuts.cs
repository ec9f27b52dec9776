namespace PonyTamer.Desktop.Rendering;

/// <summary>
/// The empty corners of a large picture, each beyond a line at 45 degrees, which are left undrawn: every pixel there would
/// be blended with nothing, and a glow or a burst is a disc in a square. Measured in the picture's pixels along x + y from
/// each of its corners, with a texel to spare each way for what filtering reads beside the ink.
/// </summary>
readonly record struct CornerCuts(Vector2 Size, float TopLeft, float TopRight, float BottomLeft, float BottomRight)
{
    const int Spare = 2;

    // The corners must spare this share of the picture, or their extra triangles cost more than the pixels they save.
    const float WorthShare = 0.05f;

    /// <param name="topLeft">How near the ink comes to the top left corner along x + y; int.MaxValue for a blank picture. So with the others.</param>
    public static CornerCuts? WorthCutting(Vector2 size, int topLeft, int topRight, int bottomLeft, int bottomRight)
    {
        var cuts = new CornerCuts(size, Cut(topLeft), Cut(topRight), Cut(bottomLeft), Cut(bottomRight));
        return cuts.SparedArea >= WorthShare * size.X * size.Y ? cuts : null;

        static float Cut(int nearest) => nearest == int.MaxValue ? 0 : Math.Max(0, nearest - Spare);
    }

    // In square pixels; a corner so deep that it passes the picture's far side counts somewhat too much.
    float SparedArea => (TopLeft * TopLeft + TopRight * TopRight + BottomLeft * BottomLeft + BottomRight * BottomRight) / 2;

    /// <summary>Cuts an outline in the sprite's own coordinates, with (0, 0) at its top left, and gives its new number of corners.</summary>
    public int Apply(Span<Corner> outline, int count)
    {
        (float wide, float high) = (Size.X, Size.Y);
        if (TopLeft > 0) count = Polygon.KeepInSprite(outline, count, new(wide, high), TopLeft);
        if (TopRight > 0) count = Polygon.KeepInSprite(outline, count, new(-wide, high), TopRight - wide);
        if (BottomLeft > 0) count = Polygon.KeepInSprite(outline, count, new(wide, -high), BottomLeft - high);
        if (BottomRight > 0) count = Polygon.KeepInSprite(outline, count, new(-wide, -high), BottomRight - wide - high);
        return count;
    }
}
