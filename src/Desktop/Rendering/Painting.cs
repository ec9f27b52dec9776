using System.Runtime.InteropServices;
using SkiaSharp;

namespace PonyTamer.Desktop.Rendering;

/// <summary>A sprite's premultiplied pixels on their way to the graphics card. Made on any thread.</summary>
sealed unsafe class Painting : IDisposable
{
    const int MaxSharedArea = 192 * 192;
    const int MaxSharedSide = 640;
    const uint Alpha = 0xff000000;

    // The columns of a sprite that is alike across: stretched, any number of them reads the same, and a few keep a
    // filtered read from ever straying past its rim.
    const float AlikeColumns = 2;

    public Painting(Sprite sprite, int level)
    {
        Sprite = sprite;
        Level = level;
        Vector2 size = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * Detail.ScaleOf(level)));
        if (sprite.IsAlikeAcross) size.X = MathF.Min(size.X, AlikeColumns);
        try
        {
            using SKBitmap bitmap = sprite.Rasterize((int)size.X, (int)size.Y);
            ReadOnlySpan<uint> source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
            IsOpaque = sprite.IsOpaque || !source.ContainsAnyExceptInRange(Alpha, uint.MaxValue);
            // A picture without a trace of ink is left blank however small it is, and so is drawn nowhere.
            CornerCuts? corners = null;
            SKRectI ink = !source.ContainsAnyExcept(0u) ? SKRectI.Empty : InkBounds(source, bitmap.Width, bitmap.Height, out corners);
            SKRectI kept = ink.IsEmpty || !FitsAtlas(bitmap.Width, bitmap.Height) ? ink : bitmap.Info.Rect;
            // An opaque picture is drawn without blending, so even an empty corner of one paints what lies beneath.
            Corners = IsOpaque || FitsAtlas(bitmap.Width, bitmap.Height) ? null : corners;
            if (kept.IsEmpty) return;
            Part = InSprite(kept, size);
            Ink = IsOpaque ? DrawList.WholeSprite : InSprite(ink, size);
            CopyWithRim(source, bitmap.Width, kept);
        }
        catch (Exception failure)
        {
            Failure = failure;
        }
    }

    public Sprite Sprite { get; }
    public int Level { get; }
    public bool IsOpaque { get; }

    /// <summary>Which of the painters' orders it was, counted from their first.</summary>
    public long Serial { get; init; }

    /// <summary>What the painter threw, for the main thread to log.</summary>
    public Exception? Failure { get; }

    /// <summary>The part of the sprite that was kept: a large one loses its empty margins, which cost memory and fill rate.</summary>
    public Rect Part { get; }

    /// <summary>
    /// The part of the sprite that holds all the ink, with a pixel to spare for what filtering reads beside it. Beyond it
    /// a quad blends nothing into what lies beneath, so what is drawn there in any order looks the same.
    /// </summary>
    public Rect Ink { get; } = DrawList.WholeSprite;

    /// <summary>For a large one, the empty corners that are not worth drawing; none if they are small.</summary>
    public CornerCuts? Corners { get; }

    /// <summary>With a rim one pixel wide that repeats the edge, so that neighbours never bleed in and tiles show no seams.</summary>
    public uint* Pixels { get; private set; }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public long Bytes => (long)Width * Height * sizeof(uint);
    public bool IsBlank => Width == 0;
    public bool IsSmall => FitsAtlas(Width - 2, Height - 2);

    public void Dispose()
    {
        NativeMemory.Free(Pixels);
        Pixels = null;
    }

    static Rect InSprite(SKRectI pixels, Vector2 size) => new(new Vector2(pixels.Left, pixels.Top) / size, new Vector2(pixels.Right, pixels.Bottom) / size);

    static bool FitsAtlas(int width, int height) => width * height <= MaxSharedArea && Math.Max(width, height) <= MaxSharedSide;

    /// <summary>The rectangle that holds all the ink with a pixel to spare, and the empty corners beyond 45-degree lines.</summary>
    static SKRectI InkBounds(ReadOnlySpan<uint> pixels, int width, int height, out CornerCuts? corners)
    {
        var ink = new SKRectI(width, height, 0, 0);

        // Along x + y from each corner of the picture, how near the ink comes.
        (int topLeft, int topRight, int bottomLeft, int bottomRight) = (int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue);
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<uint> row = pixels.Slice(y * width, width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            int last = row.LastIndexOfAnyExcept(0u);
            ink = new(Math.Min(ink.Left, first), Math.Min(ink.Top, y), Math.Max(ink.Right, last + 1), y + 1);
            (int fromLeft, int fromRight, int fromTop, int fromBottom) = (first, width - 1 - last, y, height - 1 - y);
            topLeft = Math.Min(topLeft, fromLeft + fromTop);
            topRight = Math.Min(topRight, fromRight + fromTop);
            bottomLeft = Math.Min(bottomLeft, fromLeft + fromBottom);
            bottomRight = Math.Min(bottomRight, fromRight + fromBottom);
        }
        corners = CornerCuts.WorthCutting(new(width, height), topLeft, topRight, bottomLeft, bottomRight);
        return ink.Bottom == 0 ? SKRectI.Empty : SKRectI.Intersect(SKRectI.Inflate(ink, 1, 1), new(0, 0, width, height));
    }

    void CopyWithRim(ReadOnlySpan<uint> source, int stride, SKRectI kept)
    {
        Pixels = (uint*)NativeMemory.Alloc((nuint)((kept.Width + 2) * (kept.Height + 2)), sizeof(uint));
        (Width, Height) = (kept.Width + 2, kept.Height + 2);
        for (int y = 0; y < Height; y++)
        {
            var row = new Span<uint>(Pixels + y * Width, Width);
            source.Slice(Math.Clamp(kept.Top + y - 1, kept.Top, kept.Bottom - 1) * stride + kept.Left, kept.Width).CopyTo(row[1..]);
            row[0] = row[1];
            row[^1] = row[^2];
        }
    }
}
