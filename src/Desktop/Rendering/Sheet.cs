using Raylib_cs;

namespace PonyTamer.Desktop.Rendering;

/// <summary>
/// A texture: a single large picture, or an atlas that packs small ones onto shelves, where a shelf that runs past the
/// atlas's bottom has a small texture of its own.
/// </summary>
sealed unsafe class Sheet : IDisposable
{
    public const int AtlasSide = 2048;

    // An atlas starts this high. Its heights are powers of two, so that a picture's place in it, as a fraction of the
    // sheet, is halved exactly when the sheet doubles, and it draws the very same pixels as before.
    const int FirstAtlasHeight = 512;

    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    readonly Shelves shelves;
    readonly int wrap;
    int width;
    int height;
    int filter = -1;

    // The shelves that run past the bottom of the atlas, each held on a small sheet of its own until the atlas grows; see Aside.
    readonly List<(Sheet Sheet, int Top, int Rows)> asides = [];

    public Sheet(int width, int height, bool isAtlas) : this(width, height, isAtlas, Rlgl.TEXTURE_WRAP_CLAMP) { }

    Sheet(int width, int height, bool isAtlas, int wrap, bool isLikeWindow = false)
    {
        IsAtlas = isAtlas;
        IsLikeWindow = isLikeWindow;
        this.wrap = wrap;
        shelves = new(width, isAtlas ? FirstAtlasHeight : height, tallest: height);
        (this.width, this.height) = (width, shelves.Height);
        NewTexture();
    }

    /// <summary>An empty atlas, which grows as it fills.</summary>
    public static Sheet Atlas() => new(AtlasSide, AtlasSide, isAtlas: true);

    /// <summary>A texture to be drawn into and copied into the window whole, laid out as the window is; see <see cref="PlainCopy"/>.</summary>
    public static Sheet LikeWindow(int width, int height) => new(width, height, isAtlas: false, Rlgl.TEXTURE_WRAP_CLAMP, isLikeWindow: true);

    public Vector2 Size => new(width, height);

    public uint Texture { get; private set; }
    public bool IsAtlas { get; }

    /// <summary>
    /// Laid out as the window's buffer, and drawn into through <see cref="Framebuffer"/> top row first, so that it can be
    /// copied into the window as memory is; its pictures read it top row first, as they read a painting.
    /// </summary>
    public bool IsLikeWindow { get; }

    /// <summary>The framebuffer that draws into it, if it is drawn into.</summary>
    public uint Framebuffer { get; set; }
    public long Bytes => (long)width * height * sizeof(uint) + AsideBytes;

    long AsideBytes => asides.Sum(aside => aside.Sheet.Bytes);
    public List<Picture> Pictures { get; } = [];

    /// <summary>The last frame that showed or warmed any of its pictures.</summary>
    public long LastUse { get; set; }

    public void Dispose()
    {
        Rlgl.UnloadTexture(Texture);
        foreach ((Sheet aside, _, _) in asides) aside.Dispose();
    }

    /// <summary>
    /// Reads the nearest texel rather than blending four. A software renderer spends much of a frame blending, and where
    /// a texel falls on a pixel the two look the same.
    /// </summary>
    public void ReadsNearest(bool nearest) => SetFilter(nearest ? Rlgl.TEXTURE_FILTER_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR);

    /// <summary>Uploads the painting, or gives none when there is no room for it.</summary>
    public Picture? TryAdd(Painting painting)
    {
        if (shelves.FindRoom(painting.Width, painting.Height) is not (int x, int y)) return null;

        // Every picture on a shelf set aside goes aside too, one that would fit above the atlas's bottom as well.
        int shelf = asides.FindIndex(aside => aside.Top == y);
        Sheet target = this;
        if (shelf >= 0 || y + painting.Height > height)
        {
            target = Aside(shelf, x, y, painting) ?? this;
            if (target == this) Grow();
        }
        target.Put(x, y, painting);
        Pictures.Add(new Picture(painting) { Sheet = target, Place = new(x + 1, y + 1, painting.Width - 2, painting.Height - 2) });
        Pictures[^1].Locate(target.Size);
        return Pictures[^1];
    }

    /// <summary>
    /// The sheet that holds a picture whose shelf runs past the bottom of the atlas, rather than doubling the atlas for it:
    /// the last shelf or two, holding a few pictures, would otherwise cost as many rows as every shelf above them. Such a
    /// sheet is as small as powers of two allow, widening as its shelf fills, and wraps its rows round, so that a picture
    /// keeps the columns that it has in the atlas and its rows modulo the sheet's height: a place read as a share of a
    /// texture whose sides are powers of two then falls on the very same texel, and the picture draws the very same pixels
    /// as it would in the atlas. None once the sheets set aside would cost as much as the atlas's growing.
    /// </summary>
    /// <param name="shelf">Which of those sheets holds the picture's shelf; below zero for a new shelf.</param>
    Sheet? Aside(int shelf, int x, int y, Painting painting)
    {
        if (!IsAtlas || (shelf < 0 && x > 0)) return null;
        long growing = (long)width * (shelves.Height - height) * sizeof(uint);
        int wide = SideFor(x + painting.Width);
        if (shelf < 0)
        {
            int rows = shelves.RowsFor(painting.Height);
            if (AsideBytes + (long)wide * SideFor(rows) * sizeof(uint) >= growing) return null;
            asides.Add((new Sheet(wide, SideFor(rows), isAtlas: false, Rlgl.TEXTURE_WRAP_REPEAT), y, rows));
            return asides[^1].Sheet;
        }
        Sheet aside = asides[shelf].Sheet;
        if (wide <= aside.width) return aside;
        if (AsideBytes + (long)(wide - aside.width) * aside.height * sizeof(uint) >= growing) return null;
        aside.Resize(wide, aside.height);
        foreach (Picture picture in Pictures)
        {
            if (picture.Sheet == aside) picture.Locate(aside.Size);
        }
        return aside;
    }

    static int SideFor(int length) => (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)length);

    /// <summary>Uploads a painting whose rim's top left corner is at this place, its rows wrapped round the sheet's height.</summary>
    void Put(int x, int y, Painting painting)
    {
        (int top, int first) = (y % height, Math.Min(painting.Height, height - y % height));
        Rlgl.UpdateTexture(Texture, x, top, painting.Width, first, Format, painting.Pixels);
        if (first < painting.Height) Rlgl.UpdateTexture(Texture, x, 0, painting.Width, painting.Height - first, Format, painting.Pixels + first * painting.Width);
    }

    /// <summary>The shelves set aside come into the atlas as it grows, to the rows and columns that they were kept for.</summary>
    void Grow()
    {
        Resize(width, shelves.Height);
        foreach ((Sheet aside, int top, int rows) in asides)
        {
            uint* kept = (uint*)Rlgl.ReadTexturePixels(aside.Texture, aside.width, aside.height, Format);
            for (int row = top; row < top + rows; row++) Rlgl.UpdateTexture(Texture, 0, row, aside.width, 1, Format, kept + row % aside.height * aside.width);
            Raylib.MemFree(kept);
            aside.Dispose();
        }
        asides.Clear();
        foreach (Picture picture in Pictures)
        {
            picture.Sheet = this;
            picture.Locate(Size);
        }
    }

    /// <summary>Moves what the texture holds into a larger one: a copy through the processor, seldom made, as an atlas fills.</summary>
    void Resize(int wide, int high)
    {
        (int columns, int rows) = (width, height);
        void* held = Rlgl.ReadTexturePixels(Texture, columns, rows, Format);
        Rlgl.UnloadTexture(Texture);
        (width, height) = (wide, high);
        NewTexture();
        Rlgl.UpdateTexture(Texture, 0, 0, columns, rows, Format, held);
        Raylib.MemFree(held);
    }

    /// <summary>A texture of the sheet's present size, which reads its texels as the one before did.</summary>
    void NewTexture()
    {
        int wanted = filter < 0 ? Rlgl.TEXTURE_FILTER_LINEAR : filter;
        Texture = Rlgl.LoadTexture(null, width, height, Format, 1);
        if (IsLikeWindow)
        {
            Rlgl.EnableTexture(Texture);
            PlainCopy.LayOutLikeWindow(width, height);
            Rlgl.DisableTexture();
        }
        filter = -1;
        SetFilter(wanted);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_T, wrap);
    }

    void SetFilter(int filter)
    {
        if (filter == this.filter) return;
        this.filter = filter;
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, filter);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, filter);
    }
}
