namespace PonyTamer.Desktop.Rendering;

/// <summary>
/// Packs pictures onto shelves from the top of a sheet down. A sheet that may grow starts low and doubles its height as
/// the shelves reach its bottom, so that an atlas holding a few pictures costs a few rows of memory and not a whole sheet.
/// Growing never moves what was placed, so each picture lies where it would in a sheet that was full height from the start.
/// </summary>
sealed class Shelves(int width, int height, int tallest)
{
    const int ShelfStep = 8;

    readonly List<(int Top, int Height, int Used)> shelves = [];
    int shelvesEnd;

    public int Width { get; } = width;

    /// <summary>The rows in use so far, which only grows.</summary>
    public int Height { get; private set; } = Math.Min(height, tallest);

    /// <summary>How many rows a shelf made for a picture this high takes.</summary>
    public int RowsFor(int high) => Math.Min(tallest, (high + ShelfStep - 1) / ShelfStep * ShelfStep);

    /// <summary>Where a picture of this size goes, growing the sheet if need be; none when even the tallest sheet has no room.</summary>
    public (int X, int Y)? FindRoom(int wide, int high)
    {
        int shelfHeight = RowsFor(high);
        for (int i = 0; i < shelves.Count; i++)
        {
            (int top, int roomy, int used) = shelves[i];
            if (roomy < shelfHeight || roomy > shelfHeight * 5 / 4 || used + wide > Width) continue;
            shelves[i] = (top, roomy, used + wide);
            return (used, top);
        }
        if (shelvesEnd + shelfHeight > tallest) return null;
        while (shelvesEnd + shelfHeight > Height) Height = Math.Min(tallest, Height * 2);
        shelves.Add((shelvesEnd, shelfHeight, wide));
        shelvesEnd += shelfHeight;
        return (0, shelves[^1].Top);
    }
}
