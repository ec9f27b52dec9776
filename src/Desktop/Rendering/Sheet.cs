using Raylib_cs;

namespace PonyTamer.Desktop.Rendering;

/// <summary>One texture: a single large picture, or an atlas that packs small ones onto shelves.</summary>
sealed unsafe class Sheet : IDisposable
{
    public const int AtlasSide = 2048;

    const int ShelfStep = 8;
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    readonly List<(int Top, int Height, int Used)> shelves = [];
    readonly int width;
    readonly int height;
    int shelvesEnd;
    int filter = -1;

    public Sheet(int width, int height, bool isAtlas)
    {
        (this.width, this.height, IsAtlas) = (width, height, isAtlas);
        Texture = Rlgl.LoadTexture(null, width, height, Format, 1);
        SetFilter(Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public Vector2 Size => new(width, height);

    public uint Texture { get; }
    public bool IsAtlas { get; }
    public long Bytes => (long)width * height * sizeof(uint);
    public List<Picture> Pictures { get; } = [];

    /// <summary>The last frame that showed or warmed any of its pictures.</summary>
    public long LastUse { get; set; }

    public void Dispose() => Rlgl.UnloadTexture(Texture);

    /// <summary>
    /// Reads the nearest texel rather than blending four. A software renderer spends much of a frame blending, and where
    /// a texel falls on a pixel the two look the same.
    /// </summary>
    public void ReadsNearest(bool nearest) => SetFilter(nearest ? Rlgl.TEXTURE_FILTER_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR);

    /// <summary>Uploads the painting, or gives none when there is no room for it.</summary>
    public Picture? TryAdd(Painting painting)
    {
        if (FindRoom(painting.Width, painting.Height) is not (int x, int y)) return null;
        Rlgl.UpdateTexture(Texture, x, y, painting.Width, painting.Height, Format, painting.Pixels);
        var size = new Vector2(width, height);
        Vector2 stretch = new Vector2(painting.Width - 2, painting.Height - 2) / size / painting.Part.Size;
        Vector2 origin = new Vector2(x + 1, y + 1) / size - painting.Part.Min * stretch;
        Pictures.Add(new Picture(painting) { Sheet = this, Origin = origin, Stretch = stretch });
        return Pictures[^1];
    }

    void SetFilter(int filter)
    {
        if (filter == this.filter) return;
        this.filter = filter;
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, filter);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, filter);
    }

    (int X, int Y)? FindRoom(int wide, int high)
    {
        int shelfHeight = Math.Min(height, (high + ShelfStep - 1) / ShelfStep * ShelfStep);
        for (int i = 0; i < shelves.Count; i++)
        {
            (int top, int roomy, int used) = shelves[i];
            if (roomy < shelfHeight || roomy > shelfHeight * 5 / 4 || used + wide > width) continue;
            shelves[i] = (top, roomy, used + wide);
            return (used, top);
        }
        if (shelvesEnd + shelfHeight > height) return null;
        shelves.Add((shelvesEnd, shelfHeight, wide));
        shelvesEnd += shelfHeight;
        return (0, shelves[^1].Top);
    }
}
