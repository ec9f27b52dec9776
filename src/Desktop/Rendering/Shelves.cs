namespace PonyTamer.Desktop.Rendering;

/// <summary>
/// Packs pictures onto shelves from the top of a sheet down. A sheet that may grow starts small and doubles its narrower
/// side whenever a picture finds no room, so that an atlas holding a few pictures costs about what they hold and not a
/// whole sheet. Growing never moves what was placed: a wider sheet only lengthens its shelves, a taller one makes room for more.
/// </summary>
sealed class Shelves(int width, int height, int widest, int tallest)
{
    const int ShelfStep = 8;

    readonly List<(int Top, int Height, int Used)> shelves = [];
    int shelvesEnd;

    /// <summary>A sheet of one size, which never grows.</summary>
    public Shelves(int width, int height) : this(width, height, width, height) { }

    /// <summary>The columns in use so far, which only grows.</summary>
    public int Width { get; private set; } = Math.Min(width, widest);

    /// <summary>The rows in use so far, which only grows.</summary>
    public int Height { get; private set; } = Math.Min(height, tallest);

    /// <summary>Where a picture of this size goes, growing the sheet if need be; none when even the largest sheet has no room.</summary>
    public (int X, int Y)? FindRoom(int wide, int high)
    {
        if (wide > widest) return null;
        int shelfHeight = Math.Min(tallest, (high + ShelfStep - 1) / ShelfStep * ShelfStep);
        while (true)
        {
            for (int i = 0; i < shelves.Count; i++)
            {
                (int top, int roomy, int used) = shelves[i];
                if (roomy < shelfHeight || roomy > shelfHeight * 5 / 4 || used + wide > Width) continue;
                shelves[i] = (top, roomy, used + wide);
                return (used, top);
            }
            if (wide <= Width && shelvesEnd + shelfHeight <= Height)
            {
                shelves.Add((shelvesEnd, shelfHeight, wide));
                shelvesEnd += shelfHeight;
                return (0, shelves[^1].Top);
            }
            if (!Grow()) return null;
        }
    }

    /// <summary>Doubles the narrower side, or the other once that one is as large as it goes.</summary>
    bool Grow()
    {
        if (Width < widest && (Width <= Height || Height == tallest)) Width = Math.Min(widest, Width * 2);
        else if (Height < tallest) Height = Math.Min(tallest, Height * 2);
        else return false;
        return true;
    }
}
