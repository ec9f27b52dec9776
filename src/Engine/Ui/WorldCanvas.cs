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

    protected override void Draw(DrawList list, Rect view, in Matrix3x2 worldToScreen) => CanvasPainter.Paint(list, Node, worldToScreen, Color.White);
}
