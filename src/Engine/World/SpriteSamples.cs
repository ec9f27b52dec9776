using System.Runtime.CompilerServices;
using SkiaSharp;

namespace PonyTamer.Engine.World;

/// <summary>A coarse copy of a sprite's pixels, with (0, 0) at the bottom left. Making one paints the sprite, so ask only in a window.</summary>
sealed class SpriteSamples
{
    [OutlivesGames("Samples of sprites, which never change, and go with them")]
    static readonly ConditionalWeakTable<Sprite, SpriteSamples> known = [];

    readonly SKColor[] pixels;

    SpriteSamples(Sprite sprite, int width, int height)
    {
        using SKBitmap bitmap = sprite.Rasterize(width, height);
        (pixels, Width, Height) = (bitmap.Pixels, width, height);
    }

    public int Width { get; }
    public int Height { get; }

    public static SpriteSamples Of(Sprite sprite, int width, int height)
    {
        if (known.TryGetValue(sprite, out SpriteSamples? samples) && samples.Width == width && samples.Height == height) return samples;
        known.AddOrUpdate(sprite, samples = new SpriteSamples(sprite, width, height));
        return samples;
    }

    public float Brightness(int x, int y) => At(x, y).Green / 255f;

    public bool IsSolid(int x, int y) => At(x, y).Alpha > 127;

    SKColor At(int x, int y) => pixels[(Height - 1 - y) * Width + x];
}
