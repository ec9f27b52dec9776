using SkiaSharp;

namespace PonyTamer.Art.Drawing;

/// <summary>A small emblem in a box of 100 x 100 that takes any colour: a body, patches in a second colour, and drawn lines.</summary>
sealed record Motif(string Body, string? Patches = null, string? Lines = null)
{
    public void Draw(Sketch sketch, Color color, Color accent, Color outline)
    {
        using SKPath body = Shape.Path(Body);
        sketch.Canvas.Stroke(body, outline, 8);
        sketch.Canvas.Form(body, color, outline: 0, shade: 6);
        if (Patches is not null) sketch.Flat(Patches, accent);
        if (Lines is not null) sketch.Line(Lines, outline, 4);
    }
}
