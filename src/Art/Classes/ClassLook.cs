using PonyTamer.Art.Drawing;

namespace PonyTamer.Art.Classes;

/// <summary>One class's colour and symbol, and every picture that is made from the two.</summary>
public sealed class ClassLook
{
    const string ButtonShape = "M34 4H286L316 60L286 116H34L4 60Z";

    internal ClassLook(string name, Color color, Motif symbol)
    {
        Name = name;
        Color = color;
        Motif = symbol;
        Symbol = Sketch.Icon(s => s.Stamp(symbol, color, size: 100), $"{name} symbol");
        Icon = Sketch.Icon(s => Badge(s, color).Stamp(symbol, color, size: 58), $"{name} icon");
        TutorIcon = Sketch.Icon(DrawTutor, $"{name} tutor");
        MiniTutorIcon = Sketch.Icon(DrawMiniTutor, $"{name} mini tutor");
        Label = new($"{name} label", 200, 60, canvas => new Sketch(canvas).Box(4, 4, 192, 52, 26, color)) { Border = new(32, 0, 32, 0) };
        MoveButton = new($"{name} button", 320, 120, canvas => DrawButton(new(canvas))) { Border = new(40, 20) };
        DescriptionBox = new($"{name} box", 320, 200, canvas => DrawBox(new(canvas))) { Border = new(28, 130, 130, 28) };
    }

    public string Name { get; }
    public Color Color { get; }

    /// <summary>The bare symbol in white.</summary>
    public Sprite Symbol { get; }

    /// <summary>The symbol on a hexagon of the class's colour.</summary>
    public Sprite Icon { get; }

    /// <summary>A pill for the name; it stretches sideways.</summary>
    public Sprite Label { get; }

    /// <summary>A bound book: the tutor that lasts.</summary>
    public Sprite TutorIcon { get; }

    /// <summary>A loose page: the tutor that is used up.</summary>
    public Sprite MiniTutorIcon { get; }

    /// <summary>Nine-sliced, and dark enough for white type.</summary>
    public Sprite MoveButton { get; }

    /// <summary>Nine-sliced, with the symbol as a watermark in its lower right corner.</summary>
    public Sprite DescriptionBox { get; }

    internal Motif Motif { get; }

    internal static Sketch Badge(Sketch s, Color color) =>
        s.Form(Shape.Hexagon(50, 50, 46), color).Line(Shape.Hexagon(50, 50, 42), color.Lighten(0.45f).WithAlpha(0.7f), 2.5f);

    void DrawTutor(Sketch s) => s.Box(18, 70, 64, 22, 7, Pigments.Cream).Line("M28 85H78", Pigments.Tan, 2)
        .Box(16, 8, 68, 70, 7, Color).Flat(Shape.Box(16, 8, 11, 70, 5), Color.Shade().Shade())
        .Form("M60 80H70V95L65 90L60 95Z", Pigments.Gold).Stamp(Motif, Color, 55, 41, 48);

    void DrawMiniTutor(Sketch s) => s.Place(50, 50, 100, -8, () => s.Form("M22 14H64L78 28V86H22Z", Pigments.Cream)
        .Form("M64 14V28H78Z", Color).Put(Motif, Color, 50, 47, 42).Line("M32 74H68", Color, 4));

    void DrawButton(Sketch s) => s.Form(Shape.Path(ButtonShape), Color.Lerp(Color, Ink.Indigo, 0.28f), shade: 12)
        .Line("M38 11H282L308 60L282 109H38L12 60Z", Color.Lighten(0.25f), 4);

    void DrawBox(Sketch s) => s.Flat(Shape.Box(3, 3, 314, 194, 22), Color.Lerp(Color, Ink.Indigo, 0.74f))
        .Line(Shape.Box(3, 3, 314, 194, 22), Color, 5).Faded(0.14f, () => s.Stamp(Motif, Color, 252, 132, 112));
}
