namespace PonyTamer.Engine.Ui;

/// <summary>
/// A developer's panel in front of everything, declared anew in every frame: <c>if (Button("Play")) Play();</c>.
/// Its lines run down from the top left and go on in a new column.
/// </summary>
public abstract class DebugPanel : Component, IFrame, IScreenLayer
{
    const float Gap = 8;
    const float SidePadding = 20;

    static readonly Color Plain = Color.Hex(0x202020, 0.85f);
    static readonly Color Raised = Color.Hex(0x505050, 0.9f);
    static readonly Color Lit = Color.Hex(0x787878, 0.95f);

    readonly List<Line> lines = [];
    int used;
    Vector2 next;
    float columnWidth;

    public float FontSize { get; set; } = 36;

    public Vector2 MinLineSize { get; set; } = new(150, 50);

    /// <summary>Where the first column starts from the left, so that two panels can stand side by side.</summary>
    public float Left { get; set; }

    int IScreenLayer.DrawOrder => int.MaxValue;

    void IFrame.OnFrame()
    {
        (used, columnWidth, next) = (0, 0, new Vector2(Left + Gap, DrawList.Height - Gap));
        Declare();
    }

    void IScreenLayer.Draw(DrawList list)
    {
        for (int i = 0; i < used; i++)
        {
            list.Fill(lines[i].Area, lines[i].Color);
            lines[i].Block.Draw(list, Matrix3x2.Identity, lines[i].Area, Color.White);
        }
    }

    protected abstract void Declare();

    /// <summary>Where the line with this text was last declared, for a driver that clicks it as a player would.</summary>
    public Rect? AreaOf(string text)
    {
        for (int i = 0; i < used; i++)
        {
            if (lines[i].Block.Text == text) return lines[i].Area;
        }
        return null;
    }

    protected void Text(string text) => Add(text).Color = Plain;

    /// <summary>True in the frame it is pressed.</summary>
    protected bool Button(string text)
    {
        Line line = Add(text);
        bool isUnderPointer = line.Area.Contains(Pointer.Position);
        line.Color = isUnderPointer ? Lit : Raised;
        return isUnderPointer && Pointer.WentDown;
    }

    Line Add(string text)
    {
        if (used == lines.Count) lines.Add(new Line());
        Line line = lines[used++];
        (line.Block.Text, line.Block.Size) = (text, FontSize);
        Vector2 size = Vector2.Max(MinLineSize, line.Block.Measure() + new Vector2(SidePadding * 2, 0));
        if (next.Y < size.Y) (next, columnWidth) = (new Vector2(next.X + columnWidth + Gap, DrawList.Height - Gap), 0);
        line.Area = new Rect(next.X, next.Y - size.Y, size.X, size.Y);
        next.Y -= size.Y + Gap;
        columnWidth = MathF.Max(columnWidth, size.X);
        return line;
    }

    sealed class Line
    {
        public TextBlock Block { get; } = new() { Wraps = false };
        public Rect Area { get; set; }
        public Color Color { get; set; }
    }
}
