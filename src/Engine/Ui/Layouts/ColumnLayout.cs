/*
 * Stacks boxes downwards from the top of a room, after measuring how wide and high the stack wants
 * to be. Each box's width is settled before its height is asked, since wrapped text grows higher
 * as it gets narrower.
 */
namespace PonyTamer.Engine.Ui;

/// <summary>Children from top to bottom. Those that stretch upwards share the spare height.</summary>
public sealed class ColumnLayout : Layout
{
    private protected override float MeasureWidth(List<Box> boxes)
    {
        float width = 0;
        foreach (Box box in boxes) width = MathF.Max(width, box.WantedWidth());
        return width;
    }

    private protected override float MeasureHeight(List<Box> boxes, float width)
    {
        // A box that stretches upwards counts with its content's height, or 0 without content.
        float height = Gaps(boxes.Count);
        foreach (Box box in boxes) height += box.WantedHeight(WidthOf(box, width));
        return height;
    }

    private protected override void Arrange(List<Box> boxes, Rect room)
    {
        float spare = room.Height - Gaps(boxes.Count);
        float weights = 0;
        foreach (Box box in boxes)
        {
            if (box.Stretches(Box.Along)) weights += box.Weight;
            else spare -= box.WantedHeight(WidthOf(box, room.Width));
        }
        // Stretching boxes use up the spare height, so alignment matters only without them: 1
        // starts at the top, 0 ends at the bottom.
        float y = room.Max.Y - (weights > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (Box box in boxes)
        {
            float width = WidthOf(box, room.Width);
            // With 90 to spare, weights 1 and 2 get 30 and 60. When the others overfill the room,
            // stretching boxes get 0.
            float height = box.Stretches(Box.Along) ? MathF.Max(0, spare) * box.Weight / weights : box.WantedHeight(width);
            box.Seat(new Vector2(room.Min.X + (room.Width - width) * Alignment.X, y - height), new Vector2(width, height));
            y -= height + Gap;
        }
    }

    static float WidthOf(Box box, float room) => box.Stretches(Box.Across) ? room : box.WantedWidth();
}
