using System.Runtime.CompilerServices;
using SkiaSharp;

namespace PonyTamer.Art.Drawing;

/// <summary>House-style strokes that chain, so that a small picture reads as one sentence. Shapes given as text are SVG path data.</summary>
sealed class Sketch(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;
    public float OutlineWidth { get; set; } = 3;

    /// <summary>A square picture drawn in a box of 100 x 100, named after the member that holds it.</summary>
    public static Sprite Icon(Action<Sketch> draw, [CallerMemberName] string name = "") =>
        new(name, 100, 100, canvas => draw(new(canvas))) { PixelsPerUnit = Ink.PixelsPerUnit };

    /// <summary>A run of <see cref="Icon"/> frames; <paramref name="draw"/> is told how far along it is, from 0 up to 1.</summary>
    public static SpriteClip IconClip(int frames, float rate, bool loops, Action<Sketch, float> draw, [CallerMemberName] string name = "") =>
        new(name, rate, loops, frames, i => Icon(s => draw(s, i / (loops ? frames : frames - 1f)), $"{name} {i}"));

    public Sketch Form(string shape, Color color) => Form(Shape.Path(shape), color);

    public Sketch Form(SKPath shape, Color color, float shade = 5) => Done(shape, () => canvas.Form(shape, color, OutlineWidth, shade));

    public Sketch Flat(string shape, Color color) => Flat(Shape.Path(shape), color);

    public Sketch Flat(SKPath shape, Color color) => Done(shape, () => canvas.Fill(shape, color));

    public Sketch Wash(SKPath shape, Vector2 from, Vector2 to, params Color[] colors) =>
        Done(shape, () => canvas.Wash(shape, from, to, colors));

    public Sketch Line(string shape, Color color, float width = 3) => Line(Shape.Path(shape), color, width);

    public Sketch Line(SKPath shape, Color color, float width = 3) => Done(shape, () =>
    {
        if (width > 0) canvas.Stroke(shape, color, width);
    });

    /// <summary>A thick line with an outline of its own: rope, wire, a handle.</summary>
    public Sketch Cord(string shape, Color color, float width = 6) => Cord(Shape.Path(shape), color, width);

    public Sketch Cord(SKPath shape, Color color, float width = 6) =>
        Line(new SKPath(shape), color.Outline(), width + OutlineWidth * 2).Line(shape, color, width);

    public Sketch Ball(float x, float y, float radius, Color color) => Form(Shape.Circle(x, y, radius), color, MathF.Min(5, radius / 3));

    public Sketch Oval(float x, float y, float radiusX, float radiusY, Color color) =>
        Form(Shape.Oval(x, y, radiusX, radiusY), color, MathF.Min(5, radiusY / 3));

    public Sketch Box(float left, float top, float width, float height, float corner, Color color) =>
        Form(Shape.Box(left, top, width, height, corner), color, MathF.Min(5, height / 4));

    public Sketch Dot(float x, float y, float radius, Color color) => radius > 0 ? Flat(Shape.Circle(x, y, radius), color) : this;

    /// <summary>Dots at x, y pairs.</summary>
    public Sketch Dots(Color color, float radius, params float[] xy) =>
        Each(xy.Length / 2, i => Dot(xy[i * 2], xy[i * 2 + 1], radius, color));

    public Sketch Hoop(float x, float y, float radiusX, float radiusY, Color color, float width = 6) =>
        Cord(Shape.Oval(x, y, radiusX, radiusY), color, width);

    public Sketch Glow(float x, float y, float radius, Color color)
    {
        if (radius > 0) canvas.Glow(x, y, radius, color);
        return this;
    }

    public Sketch Glint(float x, float y, float radius, Color? color = null) =>
        radius > 0.5f ? Flat(Shape.Star(x, y, radius, radius * 0.3f, 4), color ?? Color.White) : this;

    /// <summary>A motif centred on a point, <paramref name="size"/> across and turned clockwise by degrees.</summary>
    public Sketch Put(Motif motif, Color color, float x = 50, float y = 50, float size = 100, float turn = 0, Color? accent = null) =>
        Place(x, y, size, turn, () => motif.Draw(this, color, accent ?? color.Lighten(0.55f), color.Outline()));

    /// <summary>A motif in white, as printed on something of the given colour.</summary>
    public Sketch Stamp(Motif motif, Color ground, float x = 50, float y = 50, float size = 60, float turn = 0) =>
        Place(x, y, size, turn, () => motif.Draw(this, Color.White, ground, ground.Outline()));

    /// <summary>Centres the 100 x 100 box that <paramref name="draw"/> paints in on a point.</summary>
    public Sketch Place(float x, float y, float size, float turn, Action draw) => At(x, y, turn, size / 100, size / 100, () =>
    {
        canvas.Translate(-50, -50);
        draw();
    });

    /// <summary>Draws with the origin moved, turned and scaled.</summary>
    public Sketch At(float x, float y, float turn, float scaleX, float scaleY, Action draw)
    {
        if (MathF.Abs(scaleX * scaleY) < 1e-4f) return this;
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scaleX, scaleY);
        return Restoring(draw);
    }

    public Sketch Inside(SKPath shape, Action draw)
    {
        canvas.Save();
        return Done(shape, () => canvas.ClipPath(shape, antialias: true)).Restoring(draw);
    }

    /// <summary>Fades what is drawn as a whole, so that outlines do not show through fills.</summary>
    public Sketch Faded(float alpha, Action draw)
    {
        if (alpha <= 0) return this;
        using var paint = new SKPaint { Color = Color.White.WithAlpha(alpha) };
        _ = alpha < 1 ? canvas.SaveLayer(paint) : canvas.Save();
        return Restoring(draw);
    }

    public Sketch Each(int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++) draw(i);
        return this;
    }

    public Sketch Text(string text, float x, float y, float size, Color color) => Form(Letters(text, x, y, size), color, size / 16);

    /// <summary>The outline of a word, centred on a point.</summary>
    public static SKPath Letters(string text, float x, float y, float size)
    {
        using var font = new SKFont(Typefaces.ExtraBold, size);
        return font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + size * 0.357f));
    }

    Sketch Done(SKPath shape, Action draw)
    {
        using (shape) draw();
        return this;
    }

    Sketch Restoring(Action draw)
    {
        draw();
        canvas.Restore();
        return this;
    }
}
