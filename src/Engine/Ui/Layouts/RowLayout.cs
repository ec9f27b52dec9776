/*
 * Measures and seats boxes in a row: fixed ones take their wanted width, and stretching ones
 * divide the rest by weight. MeasureHeight and Arrange both go through Share and WidthOf, so for
 * the same room they give a box the same width.
 */
namespace PonyTamer.Engine.Ui;

/// <summary>Children from left to right. Those that stretch sideways share the spare width.</summary>
public sealed class RowLayout : Layout
{
    private protected override float MeasureWidth(List<Box> boxes)
    {
        float width = Gaps(boxes.Count);
        foreach (Box box in boxes) width += box.WantedWidth();
        return width;
    }

    private protected override float MeasureHeight(List<Box> boxes, float width)
    {
        float share = Share(boxes, width, out _);
        float height = 0;
        foreach (Box box in boxes) height = MathF.Max(height, box.WantedHeight(WidthOf(box, share)));
        return height;
    }

    private protected override void Arrange(List<Box> boxes, Rect room)
    {
        float share = Share(boxes, room.Width, out float unused);
        float x = room.Min.X + unused * Alignment.X;
        foreach (Box box in boxes)
        {
            float width = WidthOf(box, share);
            float height = box.Stretches(Box.Along) ? room.Height : box.WantedHeight(width);
            box.Seat(new Vector2(x, room.Min.Y + (room.Height - height) * Alignment.Y), new Vector2(width, height));
            x += width + Gap;
        }
    }

    static float WidthOf(Box box, float share) => box.Stretches(Box.Across) ? share * box.Weight : box.WantedWidth();

    /// <summary>
    /// Gives the width per unit of weight. With a width of 320, two gaps of 10, a fixed box of 90
    /// and weights 1 and 2, 210 is spare, so the share is 70 and the widths are 70 and 140.
    /// </summary>
    float Share(List<Box> boxes, float width, out float unused)
    {
        float spare = width - Gaps(boxes.Count);
        float weights = 0;
        foreach (Box box in boxes)
        {
            if (box.Stretches(Box.Across)) weights += box.Weight;
            else spare -= box.WantedWidth();
        }
        // Stretching boxes use up a positive spare, so only an overflow is left for Alignment.X to
        // place.
        unused = weights > 0 ? MathF.Min(0, spare) : spare;
        return weights > 0 ? MathF.Max(0, spare) / weights : 0;
    }
}
