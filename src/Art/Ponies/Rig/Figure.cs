using PonyTamer.Art.Drawing;
using SkiaSharp;

namespace PonyTamer.Art.Ponies.Rig;

/// <summary>A posed pony as a stack of layers. It can be measured before it is painted, so that its frame fits it exactly.</summary>
/// <param name="outline">The outline's width, which stays the same however a part is scaled or turned.</param>
/// <param name="measuresOnly">
/// Keeps no layers, only the bounds they reach, for a figure that is never painted: every frame of a clip is measured
/// when the clip is first asked for, and a copy of each shape is the dearest part of that.
/// </param>
sealed class Figure(float outline, bool measuresOnly = false) : IDisposable
{
    [ThreadStatic] static SKPath? scratch;

    readonly List<Layer> layers = [];
    SKRect? reached;

    public enum Finish { Form, Flat, Line, Glow }

    /// <summary>Everything that is painted, with its outline; y is down and the ground is at 0.</summary>
    public SKRect Bounds
    {
        get
        {
            SKRect bounds = reached ?? Reach(layers[0]);
            for (int i = 0; i < layers.Count; i++) bounds = SKRect.Union(bounds, Reach(layers[i]));
            return bounds;
        }
    }

    public Layer Form(SKPath shape, Matrix3x2 at, Color color, float shade = 6) => Add(shape, at, color, Finish.Form, shade);

    public Layer Flat(SKPath shape, Matrix3x2 at, Color color) => Add(shape, at, color, Finish.Flat, 0);

    public void Line(SKPath shape, Matrix3x2 at, Color color, float width) => Add(shape, at, color, Finish.Line, width);

    /// <summary>A soft light that fills the shape's bounds.</summary>
    public void Glow(SKPath shape, Matrix3x2 at, Color color) => Add(shape, at, color, Finish.Glow, 0);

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
        foreach (Layer layer in layers)
        {
            for (int i = 0; i < layer.Inlays.Count; i++) layer.Inlays[i].Shape.Dispose();
            layer.Shape.Dispose();
        }
    }

    Layer Add(SKPath shape, Matrix3x2 at, Color color, Finish finish, float amount)
    {
        if (measuresOnly)
        {
            // Inlays show only inside their layer, so they never reach further than it does.
            SKPath placed = scratch ??= new SKPath();
            shape.Transform(Curves.ToSkia(at), placed);
            SKRect reach = Reach(placed, finish, amount);
            reached = reached is { } sofar ? SKRect.Union(sofar, reach) : reach;
            return Layer.Unkept;
        }
        var layer = new Layer(shape.Placed(at), color, finish, amount);
        layers.Add(layer);
        return layer;
    }

    SKRect Reach(Layer layer) => Reach(layer.Shape, layer.Finish, layer.Amount);

    SKRect Reach(SKPath placed, Finish finish, float amount)
    {
        float rim = finish switch { Finish.Form => outline, Finish.Line => amount / 2, _ => 0 };
        return SKRect.Inflate(placed.TightBounds, rim, rim);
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
        for (int i = 0; i < layer.Inlays.Count; i++) Paint(canvas, layer.Inlays[i]);
        canvas.Restore();
    }

    /// <param name="Amount">The depth of a form's shade, or the width of a line.</param>
    public sealed record Layer(SKPath Shape, Color Color, Finish Finish, float Amount)
    {
        static readonly List<Layer> None = [];

        /// <summary>What a figure that only measures hands back: patterns put into it are dropped.</summary>
        internal static readonly Layer Unkept = new(new SKPath(), default, Finish.Flat, 0);

        // Made for the first pattern only: most layers have none, and a figure is built for every frame of a clip.
        List<Layer>? inlays;

        /// <summary>Patterns that show only inside the shape.</summary>
        public IReadOnlyList<Layer> Inlays => inlays ?? None;

        public Layer Inlay(SKPath shape, Matrix3x2 at, Color color, float lineWidth = 0)
        {
            if (ReferenceEquals(this, Unkept)) return this;
            (inlays ??= []).Add(new(shape.Placed(at), color, lineWidth > 0 ? Finish.Line : Finish.Flat, lineWidth));
            return this;
        }
    }
}
