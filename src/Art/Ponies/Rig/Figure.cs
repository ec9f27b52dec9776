using PonyTamer.Art.Drawing;
using SkiaSharp;

namespace PonyTamer.Art.Ponies.Rig;

/// <summary>A posed pony as a stack of layers. It can be measured before it is painted, so that its frame fits it exactly.</summary>
/// <param name="outline">The outline's width, which stays the same however a part is scaled or turned.</param>
sealed class Figure(float outline) : IDisposable
{
    readonly List<Layer> layers = [];

    public enum Finish { Form, Flat, Line, Glow }

    /// <summary>Everything that is painted, with its outline; y is down and the ground is at 0.</summary>
    public SKRect Bounds => layers.Select(Reach).Aggregate(SKRect.Union);

    public Layer Form(SKPath shape, Matrix3x2 at, Color color, float shade = 6) => Add(new(shape.Placed(at), color, Finish.Form, shade));

    public Layer Flat(SKPath shape, Matrix3x2 at, Color color) => Add(new(shape.Placed(at), color, Finish.Flat, 0));

    public void Line(SKPath shape, Matrix3x2 at, Color color, float width) => Add(new(shape.Placed(at), color, Finish.Line, width));

    /// <summary>A soft light that fills the shape's bounds.</summary>
    public void Glow(SKPath shape, Matrix3x2 at, Color color) => Add(new(shape.Placed(at), color, Finish.Glow, 0));

    public void Paint(SKCanvas canvas)
    {
        foreach (Layer layer in layers) Paint(canvas, layer);
    }

    /// <summary>A border round the whole figure, like a sticker's. Paint it first.</summary>
    public void PaintBorder(SKCanvas canvas, Color color, float width)
    {
        foreach (Layer layer in layers.Where(layer => layer.Finish == Finish.Form)) canvas.Stroke(layer.Shape, color,
            (outline + width) * 2);
    }

    public void Dispose()
    {
        foreach (Layer layer in layers.SelectMany(layer => layer.Inlays.Append(layer))) layer.Shape.Dispose();
    }

    Layer Add(Layer layer)
    {
        layers.Add(layer);
        return layer;
    }

    SKRect Reach(Layer layer)
    {
        float rim = layer.Finish switch { Finish.Form => outline, Finish.Line => layer.Amount / 2, _ => 0 };
        return SKRect.Inflate(layer.Shape.TightBounds, rim, rim);
    }

    void Paint(SKCanvas canvas, Layer layer)
    {
        switch (layer.Finish)
        {
            case Finish.Line:
                canvas.Stroke(layer.Shape, layer.Color, layer.Amount);
                return;
            case Finish.Glow:
                SKRect box = layer.Shape.TightBounds;
                canvas.Glow(box.MidX, box.MidY, MathF.Min(box.Width, box.Height) / 2, layer.Color);
                return;
            case Finish.Form:
                canvas.Stroke(layer.Shape, layer.Color.Outline(), outline * 2);
                break;
        }
        if (layer.Amount <= 0 && layer.Inlays.Count == 0)
        {
            canvas.Fill(layer.Shape, layer.Color);
            return;
        }

        canvas.Save();
        canvas.ClipPath(layer.Shape, antialias: true);
        canvas.DrawColor(layer.Amount > 0 ? layer.Color.Shade() : layer.Color, SKBlendMode.SrcOver);
        if (layer.Amount > 0)
        {
            canvas.Save();
            canvas.Translate(layer.Amount * 0.3f, -layer.Amount);
            canvas.Fill(layer.Shape, layer.Color);
            canvas.Restore();
        }
        foreach (Layer inlay in layer.Inlays) Paint(canvas, inlay);
        canvas.Restore();
    }

    /// <param name="Amount">The depth of a form's shade, or the width of a line.</param>
    public sealed record Layer(SKPath Shape, Color Color, Finish Finish, float Amount)
    {
        /// <summary>Patterns that show only inside the shape.</summary>
        public List<Layer> Inlays { get; } = [];

        public Layer Inlay(SKPath shape, Matrix3x2 at, Color color, float lineWidth = 0)
        {
            Inlays.Add(new(shape.Placed(at), color, lineWidth > 0 ? Finish.Line : Finish.Flat, lineWidth));
            return this;
        }
    }
}
