namespace PonyTamer.Content.Screens.Theme;

public static partial class Widgets
{
    const float FirmOutline = 0.1f;
    // A figure on a bar stands half on the fill, whatever its colour, and half on the dark track: only a broad rim reads on both.
    const float BarFigureOutline = 0.2f;

    /// <summary>One line, as large as its text. Given less room, the type shrinks.</summary>
    public static Node Label(string text, float size = TypeSize.Body, Color? color = null)
    {
        var line = new TavikText { Text = text, Color = color ?? Palette.White };
        return Lettered(line.TextMesh, size).With(line);
    }

    public static Node Title(string text) => Label(text, TypeSize.Title).Heavy().Outlined();

    public static Node Heading(string text) => Label(text, TypeSize.Heading).Heavy();

    /// <summary>Small and pale: the name of a value, a note.</summary>
    public static Node Caption(string text) => Label(text, TypeSize.Small, Palette.Mist);

    /// <summary>Wrapped text that fills the width and is as tall as it needs.</summary>
    public static Node Paragraph(string text, float size = TypeSize.Body, Color? color = null) =>
        Label(text, size, color).Set<Label>(label => label.Block.Wraps = true).FillWidth().AlignLeft().AlignTop();

    /// <summary>For text on pictures and bright colours.</summary>
    public static Node Outlined(this Node label) => label.Set<Label>(text => text.Block.OutlineWidth = FirmOutline);

    /// <summary>For a figure written across a bar.</summary>
    public static Node BarFigure(this Node label) => label.Heavy().Set<Label>(text => text.Block.OutlineWidth = BarFigureOutline);

    public static Node Heavy(this Node label) => label.Set<Label>(text => text.Block.Style |= FontStyle.Bold);

    /// <summary>A word on a coloured pill.</summary>
    public static Node Badge(string text, Color color) =>
        Row(Label(text, 28).Heavy().Outlined()).Named("Badge").Padded(28, 0).Tall(48).On(Skin.Pill, color);

    /// <summary>A title on a ribbon, which grows with its type.</summary>
    public static Node Banner(string text, Color color, float size = TypeSize.Large)
    {
        float scale = size / TypeSize.Large;
        return Row(Label(text, size).Heavy().Outlined()).Named("Banner").Tall(104 * scale).On(Skin.Ribbon, color)
            .Set<Layout>(row => row.Padding = new Edges(100 * scale, 18 * scale, 100 * scale, 0));
    }

    /// <summary>A key and what it does.</summary>
    public static Node Hint(string key, string action) => Row(
        gap: 14,
        Row(Label(key, 28, Palette.Indigo).Heavy()).Padded(16, 0).Tall(52).On(Skin.Key, Palette.Paper),
        Caption(action));

    /// <summary>A name at the left and its value or control at the right.</summary>
    public static Node Entry(string name, Node value) => Row(Label(name, color: Palette.Mist).FillWidth().AlignLeft(), value).Named(name).FillWidth();

    static Node Lettered(Label label, float size)
    {
        TextBlock block = label.Block;
        (block.AutoSize, block.MinSize, block.MaxSize, block.Size, block.Wraps) = (true, TypeSize.Tiny, size, size, false);
        return new Node("Label") { FitsWidth = true, FitsHeight = true }.With(label);
    }
}
