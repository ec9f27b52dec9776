using Raylib_cs;

namespace PonyTamer.Desktop.Rendering;

/// <summary>One texture: a single large picture, or an atlas that packs small ones onto shelves.</summary>
sealed unsafe class Sheet : IDisposable
{
    public const int AtlasSide = 2048;

    // An atlas starts this high. Its heights are powers of two, so that a picture's place in it, as a fraction of the
    // sheet, is halved exactly when the sheet doubles, and it draws the very same pixels as before.
    const int FirstAtlasHeight = 512;

    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    readonly Shelves shelves;
    readonly int width;
    int height;
    int filter = -1;

    public Sheet(int width, int height, bool isAtlas)
    {
        IsAtlas = isAtlas;
        shelves = new(width, isAtlas ? FirstAtlasHeight : height, tallest: height);
        (this.width, this.height) = (width, shelves.Height);
        NewTexture();
    }

    /// <summary>An empty atlas, which grows as it fills.</summary>
    public static Sheet Atlas() => new(AtlasSide, AtlasSide, isAtlas: true);

    public Vector2 Size => new(width, height);

    public uint Texture { get; private set; }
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
        if (shelves.FindRoom(painting.Width, painting.Height) is not (int x, int y)) return null;
        if (shelves.Height != height) Grow();
        Rlgl.UpdateTexture(Texture, x, y, painting.Width, painting.Height, Format, painting.Pixels);
        Pictures.Add(new Picture(painting) { Sheet = this, Place = new(x + 1, y + 1, painting.Width - 2, painting.Height - 2) });
        Pictures[^1].Locate(Size);
        return Pictures[^1];
    }

    /// <summary>Moves what the texture holds into a taller one: a copy through the processor, seldom made, as an atlas fills.</summary>
    void Grow()
    {
        int rows = height;
        void* held = Rlgl.ReadTexturePixels(Texture, width, rows, Format);
        Rlgl.UnloadTexture(Texture);
        height = shelves.Height;
        NewTexture();
        Rlgl.UpdateTexture(Texture, 0, 0, width, rows, Format, held);
        Raylib.MemFree(held);
        foreach (Picture picture in Pictures) picture.Locate(Size);
    }

    /// <summary>A texture of the sheet's present size, which reads its texels as the one before did.</summary>
    void NewTexture()
    {
        int wanted = filter < 0 ? Rlgl.TEXTURE_FILTER_LINEAR : filter;
        Texture = Rlgl.LoadTexture(null, width, height, Format, 1);
        filter = -1;
        SetFilter(wanted);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    void SetFilter(int filter)
    {
        if (filter == this.filter) return;
        this.filter = filter;
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, filter);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, filter);
    }
}
