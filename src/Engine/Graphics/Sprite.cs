using SkiaSharp;

namespace PonyTamer.Engine.Graphics;

/// <summary>
/// A picture, kept as the code that paints it. Making one costs nothing: it is painted only when a window
/// first shows it, at the size it has on screen, so it is sharp at any resolution.
/// </summary>
/// <param name="paint">
/// Paints into (0, 0) to (width, height), y down. It may run on any thread and more than once, so it must
/// touch no shared mutable state and always paint the same picture.
/// </param>
public sealed class Sprite(string name, float width, float height, Action<SKCanvas> paint)
{
    /// <summary>A plain white square, for tinting.</summary>
    [OutlivesGames("A sprite, which never changes")]
    public static readonly Sprite Solid = new("Solid", 4, 4, canvas => canvas.Clear(SKColors.White));

    public string Name => name;

    /// <summary>The size in design pixels, which is also its native size on a canvas.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The point that stands on the node: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Design pixels to a world unit.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The edges, in design pixels, that keep their size when the sprite is nine-sliced.</summary>
    public Edges Border { get; init; }

    /// <summary>Promises that all within the borders is this one colour, which is far cheaper to fill, or to skip if it is clear.</summary>
    public Color? MiddleColor { get; init; }

    /// <summary>Promises that every pixel is opaque, so that it can be drawn without blending.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>
    /// Promises that every column of pixels is alike, as in a wash that runs from top to bottom: it is painted only a
    /// pixel or two wide and stretched across, which looks the same and is read far faster than a picture the width of the screen.
    /// </summary>
    public bool IsAlikeAcross { get; init; }

    public Vector2 WorldSize => Size / PixelsPerUnit;

    public void Paint(SKCanvas canvas)
    {
        int saved = canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, width, height));
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Paints the picture over the whole of a new premultiplied RGBA bitmap, which the caller disposes.</summary>
    public SKBitmap Rasterize(int pixelWidth, int pixelHeight)
    {
        var bitmap = new SKBitmap(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixelWidth / width, pixelHeight / height);
        Paint(canvas);
        return bitmap;
    }

    public override string ToString() => name;
}
