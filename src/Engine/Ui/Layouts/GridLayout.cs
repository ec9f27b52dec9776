namespace PonyTamer.Engine.Ui;

/// <summary>Children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = 1;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    /// <summary>Every second row moves half a cell to the right and the rows interlock, as hexagons do.</summary>
    public bool IsHoneycomb { get; set => Change(ref field, value); }

    Vector2 Step => new(CellSize.X + Gap, CellSize.Y * (IsHoneycomb ? 0.75f : 1) + Gap);

    private protected override float MeasureWidth(List<Box> boxes) =>
        Columns * Step.X - Gap + (IsHoneycomb && boxes.Count >= Columns * 2 ? Step.X / 2 : 0);

    private protected override float MeasureHeight(List<Box> boxes, float width) =>
        boxes.Count == 0 ? 0 : (boxes.Count - 1) / Columns * Step.Y + CellSize.Y;

    private protected override void Arrange(List<Box> boxes, Rect room)
    {
        var size = new Vector2(MeasureWidth(boxes), MeasureHeight(boxes, room.Width));
        Vector2 first = room.Min + (room.Size - size) * Alignment + new Vector2(0, size.Y - CellSize.Y);
        for (int i = 0; i < boxes.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            float shift = IsHoneycomb && row % 2 == 1 ? 0.5f : 0;
            boxes[i].Seat(first + new Vector2(column + shift, -row) * Step, CellSize);
        }
    }
}
