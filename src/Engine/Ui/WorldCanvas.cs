namespace PonyTamer.Engine.Ui;

/// <summary>
/// Draws the rectangles on and below its node among the world's sprites, for names, barks and damage numbers.
/// Scale the node down to bring canvas units to world units. It takes no input.
/// </summary>
public sealed class WorldCanvas : WorldVisual
{
    // In world units. Children may drift well out of the rectangle, and there are too few of these for close culling to pay.
    const float Reach = 4;

    public override Rect Bounds => Node.Area.Transformed(Node.WorldMatrix).Inset(new Edges(-Reach));

    /// <summary>
    /// Slides what it shows sideways, as far as it must, to keep it within the view while its middle is in view: a bubble
    /// over someone at the edge of the screen stays readable.
    /// </summary>
    public bool KeepsInView { get; init; }

    protected override void Draw(DrawList list, Rect view, in Matrix3x2 worldToScreen)
    {
        float shift = KeepsInView ? ShiftIntoView(view) : 0;
        if (shift == 0) CanvasPainter.Paint(list, Node, worldToScreen, Color.White);
        else CanvasPainter.Paint(list, Node, Matrix3x2.CreateTranslation(shift, 0) * worldToScreen, Color.White);
    }

    float ShiftIntoView(Rect view)
    {
        Rect? shown = null;
        foreach (Node child in Node.Children)
        {
            if (!child.Active) continue;
            Rect area = child.Area.Transformed(child.WorldMatrix);
            shown = shown?.Union(area) ?? area;
        }
        if (shown is not { } all || all.Width >= view.Width) return 0;
        float middle = (all.Min.X + all.Max.X) / 2;
        if (middle < view.Min.X || middle > view.Max.X) return 0;
        if (all.Min.X < view.Min.X) return view.Min.X - all.Min.X;
        return all.Max.X > view.Max.X ? view.Max.X - all.Max.X : 0;
    }
}
