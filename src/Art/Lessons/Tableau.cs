using SkiaSharp;
using PonyTamer.Art.Classes;
using PonyTamer.Art.Drawing;
using PonyTamer.Art.Ponies;
using static PonyTamer.Art.Drawing.Pigments;

namespace PonyTamer.Art.Lessons;

/// <summary>Strokes that arrange the game's own sprites into a teaching picture.</summary>
static class Tableau
{
    public const float Width = 1200, Height = 540;

    /// <summary>Where hooves stand on the <see cref="Meadow"/>.</summary>
    const float Turf = 480;

    public static Sketch Meadow(this Sketch s) => s
        .Wash(Shape.Box(0, 0, Width, Height), new(0, 0), new(0, 400), Sky, Frost)
        .Flat("M0 330Q180 230 420 320Q700 220 920 310Q1080 260 1200 300V540H0Z", Teal.Lighten(0.55f))
        .Wash(Shape.Path("M0 390Q600 330 1200 390V540H0Z"), new(0, 360), new(0, Height), Lime, Green);

    public static Sketch Board(this Sketch s) => s
        .Wash(Shape.Box(0, 0, Width, Height), new(0, 0), new(0, Height), Dusk, Night)
        .Each(40, i => s.Line(Shape.Hexagon(i % 8 * 170 + i / 8 % 2 * 85, i / 8 * 147, 88), White.WithAlpha(0.05f), 4));

    /// <summary>A sprite centred on a point, <paramref name="height"/> tall.</summary>
    public static Sketch Show(this Sketch s, Sprite sprite, float x, float y, float height) =>
        s.At(x, y, 0, height / sprite.Size.Y, height / sprite.Size.Y, () => s.Pinned(sprite, new(0.5f, 0.5f)));

    /// <summary>The middle frame of an effect or orb.</summary>
    public static Sketch Show(this Sketch s, SpriteClip clip, float x, float y, float height) => s.Show(Middle(clip), x, y, height);

    /// <summary>A pony on the turf; a negative scale turns her to face west.</summary>
    public static Sketch Pony(this Sketch s, PonyLook look, float x, float scale = 0.8f, BattleAct act = BattleAct.Idle) => s
        .Flat(Shape.Oval(x, Turf, MathF.Abs(scale) * 140, 16), Night.WithAlpha(0.22f))
        .Stand(Middle(look.Battle(act)), x, Turf, scale);

    public static Sketch Stand(this Sketch s, Sprite sprite, float x, float y, float scale) =>
        s.At(x, y, 0, scale, MathF.Abs(scale), () => s.Pinned(sprite, sprite.Pivot));

    public static Sketch Caption(this Sketch s, string text, float x, float y, float size = 36, Color? color = null) =>
        s.Line(Sketch.Letters(text, x, y, size), Ink.Indigo, size / 4).Flat(Sketch.Letters(text, x, y, size), color ?? White);

    public static Sketch Arrow(this Sketch s, float x, float y, float turn = 90, float size = 80) =>
        s.Put(Motifs.Arrow, Gold, x, y, size, turn);

    public static Sketch Gauge(this Sketch s, string label, float x, float y, float width, float share, Color color) => s
        .Box(x - width / 2, y - 20, width, 40, 20, Ink.Indigo).Box(x - width / 2 + 5, y - 15, (width - 10) * share, 30, 15, color)
        .Caption(label, x - width / 2 + 50, y, 30);

    /// <summary>
    /// The battle's GP gauge as it stands beside the HP bar: the hexagon counting the rows beneath, a row of ten blocks lit in
    /// this row's colour and dim in the colour of the row beneath, and the whole figure at the far end.
    /// </summary>
    public static Sketch Blocks(this Sketch s, float x, float y, int rows, int lit, Color row, Color beneath)
    {
        const float Block = 50, Gap = 8;
        s.Form(Shape.Hexagon(x, y, 40), row).Caption($"{rows}", x, y + 2, 40);
        for (int block = 0; block < 10; block++)
            s.Box(x + 64 + block * (Block + Gap), y - 20, Block, 40, 8, block < lit ? row : Color.Lerp(beneath, Night, 0.62f));
        return s.Caption($"{rows * 10 + lit}", x + 64 + 10 * (Block + Gap) + 50, y, 46);
    }

    /// <summary>A stat card as the battle deals it beside a pony: the stat's mark on its colour, and how it is changed.</summary>
    public static Sketch StatCard(this Sketch s, Sprite stat, string change, float x, float y, Color color) => s
        .Box(x - 120, y - 36, 240, 72, 22, color).Form(Shape.Hexagon(x - 78, y, 30), Ink.Indigo, 0)
        .Show(stat, x - 78, y, 40).Caption(change, x + 30, y, 40);

    public static Sketch ClassTag(this Sketch s, ClassLook look, float x, float y, float height) => s.Show(look.Label, x, y, height)
        .Show(look.Symbol, x - height * 1.1f, y, height * 0.66f).Caption(look.Name, x + height * 0.35f, y, height * 0.52f);

    /// <param name="mark">What stands in the button's gem; the class's own icon unless told.</param>
    public static Sketch MoveButton(this Sketch s, ClassLook look, string name, float x, float y, Sprite? mark = null) =>
        s.Show(look.MoveButton, x, y, 120).Show(mark ?? look.Icon, x - 105, y, 66).Caption(name, x + 32, y);

    public static Sketch Exhibit(this Sketch s, Sprite sprite, string caption, float x, float y, float height = 150) =>
        s.Show(sprite, x, y, height).Caption(caption, x, y + height / 2 + 34, 32);

    static Sprite Middle(SpriteClip clip) => clip.Frames[clip.FrameCount / 2];

    static void Pinned(this Sketch s, Sprite sprite, Vector2 pivot) =>
        s.At(-sprite.Size.X * pivot.X, -sprite.Size.Y * (1 - pivot.Y), 0, 1, 1, () => sprite.Paint(s.Canvas));
}
