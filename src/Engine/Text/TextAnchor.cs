/*
 * Packs two alignments into one anchor as row times three plus column, so the arithmetic depends
 * on the member order of all three enums.
 */
namespace PonyTamer.Engine.Text;

/// <summary>Where a text stands in its box.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

public enum HorizontalAlignment { Left, Center, Right }

public enum VerticalAlignment { Top, Middle, Bottom }

public static class TextAnchors
{
    /// <summary>
    /// LowerCenter is 7: the remainder 1 is Center, the quotient 2 Bottom.
    /// </summary>
    public static HorizontalAlignment Horizontal(this TextAnchor anchor) => (HorizontalAlignment)((int)anchor % 3);

    public static VerticalAlignment Vertical(this TextAnchor anchor) => (VerticalAlignment)((int)anchor / 3);

    public static TextAnchor Combine(HorizontalAlignment horizontal, VerticalAlignment vertical) =>
        (TextAnchor)((int)vertical * 3 + (int)horizontal);
}
