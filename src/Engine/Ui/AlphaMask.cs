using System.Runtime.CompilerServices;
using SkiaSharp;

namespace PonyTamer.Engine.Ui;

/// <summary>A coarse picture of where a sprite is opaque, made when the pointer first asks.</summary>
sealed class AlphaMask
{
    const int Side = 96;

    // Soft edges and rounding leave a "fully opaque" pixel a step or two short.
    const int Slack = 3;

    [OutlivesGames("Masks of sprites, which never change, and go with them")]
    static readonly ConditionalWeakTable<Sprite, AlphaMask> masks = [];

    readonly byte[] alphas = new byte[Side * Side];

    AlphaMask(Sprite sprite)
    {
        using SKBitmap bitmap = sprite.Rasterize(Side, Side);
        ReadOnlySpan<byte> pixels = bitmap.GetPixelSpan();
        for (int i = 0; i < alphas.Length; i++) alphas[i] = pixels[i * 4 + 3];
    }

    public static AlphaMask Of(Sprite sprite) => masks.GetValue(sprite, static key => new AlphaMask(key));

    /// <param name="share">From the sprite's bottom left.</param>
    public bool IsAtLeast(float alpha, Vector2 share)
    {
        int x = Math.Clamp((int)(share.X * Side), 0, Side - 1);
        int y = Math.Clamp((int)((1 - share.Y) * Side), 0, Side - 1);
        return alphas[y * Side + x] >= MathF.Min(alpha * 255, 255 - Slack);
    }
}
