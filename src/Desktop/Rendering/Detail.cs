namespace PonyTamer.Desktop.Rendering;

/// <summary>
/// The levels of detail that suit a sprite at one size on screen. Level 0 is one pixel to a design pixel and every
/// four levels double that, so a zoom or a scale tween passes through few paintings.
/// </summary>
readonly record struct Detail(int Least, int Most)
{
    public const int LevelsPerDoubling = 4;

    // Small pictures seldom lie on whole pixels. Painted half as fine again, they stay crisp wherever they lie.
    const float SmallArea = 110 * 110;
    const int SmallExtra = 2;

    const float MinSide = 6;
    const float MaxSide = 4096;
    const float Slack = 0.05f;

    public static float ScaleOf(int level) => MathF.Pow(2, level / (float)LevelsPerDoubling);

    /// <param name="scale">Window pixels to a design pixel.</param>
    /// <param name="maxArea">No painting gets more pixels than about this.</param>
    public static Detail For(Sprite sprite, float scale, float maxArea)
    {
        if (sprite == Sprite.Solid) return default;
        float area = sprite.Size.X * sprite.Size.Y;
        float longest = MathF.Max(sprite.Size.X, sprite.Size.Y);
        float finest = MathF.Min(MathF.Sqrt(maxArea / area), MaxSide / longest / 1.2f);
        scale = MathF.Min(MathF.Max(scale, MinSide / longest), finest);
        int level = float.IsFinite(scale) ? Maths.CeilToInt(MathF.Log2(scale) * LevelsPerDoubling - Slack) : 0;
        bool isSmall = area * scale * scale <= SmallArea && !sprite.IsOpaque;
        return isSmall ? new(level + SmallExtra, level + LevelsPerDoubling) : new(level, level + LevelsPerDoubling - 1);
    }

    /// <summary>By how many levels a painting misses: negative when too coarse, positive when too fine.</summary>
    public int Miss(int level) => level - Math.Clamp(level, Least, Most);
}
