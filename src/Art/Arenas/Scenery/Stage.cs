using PonyTamer.Art.Drawing;
using SkiaSharp;

namespace PonyTamer.Art.Arenas.Scenery;

/// <summary>Something that spans the whole stage.</summary>
delegate void Layer(Stage stage);

/// <summary>Something that stands on the origin and is about 100 tall.</summary>
delegate void Prop(Stage stage);

/// <summary>One painting of a backdrop. The origin is the middle of the horizon, and y grows towards the viewer.</summary>
sealed class Stage(SKCanvas canvas, string name)
{
    public const float PixelsPerUnit = 200;
    public const float Width = 1120, Height = 580;
    public const float Right = Width / 2, Left = -Right, Top = -270, Bottom = Top + Height;
    public const float PadX = 220, PadY = 110;

    const float OutlineWidth = 1.8f;

    // Seeded by the name, so that every painting of an arena scatters its things alike.
    readonly Random dice = new(name.Aggregate(7, (seed, letter) => seed * 31 + letter));
    readonly List<(SKMatrix Place, float Radius, Color Color)> lights = [];

    public Sketch Pen { get; } = new(canvas) { OutlineWidth = OutlineWidth };

    public float Between(float least, float most) => least + (most - least) * dice.NextSingle();

    public T AnyOf<T>(params T[] choices) => choices[dice.Next(choices.Length)];

    public void Paint(Sky sky, Layer[] layers)
    {
        canvas.Clear(sky.Low.Color);
        canvas.Translate(Right, -Top);
        Band(Top, 0, sky.High, sky.Low);
        sky.Bodies?.Invoke(this);

        using var filter = sky.Tint is { } tint ? SKColorFilter.CreateBlendMode(tint.Color, SKBlendMode.Modulate) : null;
        using var tinted = new SKPaint { ColorFilter = filter };
        int untinted = filter is null ? canvas.Save() : canvas.SaveLayer(tinted);
        foreach (Layer layer in layers) layer(this);
        canvas.RestoreToCount(untinted);

        foreach ((SKMatrix place, float radius, Color color) in lights)
        {
            canvas.SetMatrix(place);
            canvas.Glow(0, 0, radius, color);
        }
    }

    /// <summary>A glow over the finished picture, which the hour of the day does not dim.</summary>
    public void Light(float x, float y, float radius, Color color) =>
        lights.Add((canvas.TotalMatrix.PreConcat(SKMatrix.CreateTranslation(x, y)), radius, color));

    /// <summary>A stripe across the stage that changes colour downwards. Flat slices paint several times faster than a gradient.</summary>
    public void Band(float top, float bottom, Color from, Color to)
    {
        using var paint = new SKPaint();
        for (float y = top; y < bottom; y += 2)
        {
            paint.Color = Color.Lerp(from, to, (y - top) / (bottom - top));
            canvas.DrawRect(new SKRect(Left - 4, y, Right + 4, MathF.Min(y + 2, bottom)), paint);
        }
    }

    /// <summary>Stands a prop on a spot. Its outline keeps its weight whatever the size.</summary>
    public void Put(Prop prop, float x, float y, float size, bool mirrored = false)
    {
        float scale = size / 100;
        float outline = Pen.OutlineWidth;
        Pen.OutlineWidth = outline / scale * MathF.Min(1, 0.5f + scale);
        Pen.At(x, y, 0, mirrored ? -scale : scale, scale, () => prop(this));
        Pen.OutlineWidth = outline;
    }

    public Sketch Shadow(float radius) => Pen.Flat(Shape.Oval(0, 0, radius, radius * 0.2f), Ink.OutlineTone.WithAlpha(0.18f));
}
