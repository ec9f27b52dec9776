namespace PonyTamer.Engine.World;

/// <summary>Something with a place in the world.</summary>
interface IBounded
{
    Rect Bounds { get; }
}

/// <summary>Finds what lies in an area at the cost of that area. Things are measured again only after they say that they changed.</summary>
sealed class SpatialHash<T>(float cellSize) where T : IBounded
{
    const int MostCells = 64;
    const int FarthestCell = 1 << 20;

    readonly Dictionary<long, List<Entry>> cells = [];
    readonly Stack<List<Entry>> spareLists = new();
    readonly List<Entry> oversized = [];
    readonly List<Entry> stale = [];
    int searches;

    /// <summary>Adds the entry, or notes that its bounds have changed.</summary>
    public void Touch(Entry entry)
    {
        if (entry.StaleIndex >= 0) return;
        entry.StaleIndex = stale.Count;
        stale.Add(entry);
    }

    public void Remove(Entry entry)
    {
        Unfile(entry);
        if (entry.StaleIndex < 0) return;
        Entry last = stale[^1];
        stale[entry.StaleIndex] = last;
        last.StaleIndex = entry.StaleIndex;
        stale.RemoveAt(stale.Count - 1);
        entry.StaleIndex = -1;
    }

    /// <summary>Appends everything whose bounds meet the area, if only at an edge.</summary>
    public void Find(Rect area, List<T> found)
    {
        Refresh();
        searches++;
        Collect(oversized, area, found);
        Reach reach = ReachOf(area);
        if (reach.Count > cells.Count)
        {
            foreach (List<Entry> cell in cells.Values) Collect(cell, area, found);
            return;
        }
        for (int y = reach.Bottom; y <= reach.Top; y++)
        {
            for (int x = reach.Left; x <= reach.Right; x++)
            {
                if (cells.TryGetValue(Key(x, y), out List<Entry>? cell)) Collect(cell, area, found);
            }
        }
    }

    // Spread over the low half as well: the hash of a long is only its two halves xor-ed.
    static long Key(int x, int y) => x * 0x1_0001_0001L + y;

    void Collect(List<Entry> entries, Rect area, List<T> found)
    {
        foreach (Entry entry in entries)
        {
            if (entry.LastSearch == searches) continue;
            entry.LastSearch = searches;
            (Vector2 min, Vector2 max) = entry.Bounds;
            if (min.X <= area.Max.X && area.Min.X <= max.X && min.Y <= area.Max.Y && area.Min.Y <= max.Y) found.Add(entry.Item);
        }
    }

    void Refresh()
    {
        for (int i = 0; i < stale.Count; i++)
        {
            Entry entry = stale[i];
            entry.Bounds = entry.Item.Bounds;
            entry.StaleIndex = -1;
            Reach reach = ReachOf(entry.Bounds);
            if (entry.FiledUnder == reach) continue;
            Unfile(entry);
            File(entry, reach);
        }
        stale.Clear();
    }

    void File(Entry entry, Reach reach)
    {
        entry.FiledUnder = reach;
        if (reach.Count > MostCells)
        {
            oversized.Add(entry);
            return;
        }
        for (int y = reach.Bottom; y <= reach.Top; y++)
        {
            for (int x = reach.Left; x <= reach.Right; x++)
            {
                if (!cells.TryGetValue(Key(x, y), out List<Entry>? cell))
                    cells[Key(x, y)] = cell = spareLists.TryPop(out List<Entry>? spare) ? spare : [];
                cell.Add(entry);
            }
        }
    }

    void Unfile(Entry entry)
    {
        if (entry.FiledUnder is not { } reach) return;
        entry.FiledUnder = null;
        if (reach.Count > MostCells)
        {
            oversized.Remove(entry);
            return;
        }
        for (int y = reach.Bottom; y <= reach.Top; y++)
        {
            for (int x = reach.Left; x <= reach.Right; x++)
            {
                List<Entry> cell = cells[Key(x, y)];
                cell.Remove(entry);
                if (cell.Count > 0) continue;
                cells.Remove(Key(x, y));
                spareLists.Push(cell);
            }
        }
    }

    Reach ReachOf(Rect area) => new(Cell(area.Min.X), Cell(area.Min.Y), Cell(area.Max.X), Cell(area.Max.Y));

    int Cell(float at) => Math.Clamp(Maths.FloorToInt(at / cellSize), -FarthestCell, FarthestCell);

    /// <summary>One thing's place in the hash; the thing keeps it for life.</summary>
    public sealed class Entry(T item)
    {
        public readonly T Item = item;
        public Rect Bounds;
        public Reach? FiledUnder;
        public int StaleIndex = -1;
        public int LastSearch;
    }

    public readonly record struct Reach(int Left, int Bottom, int Right, int Top)
    {
        public long Count => (Right - Left + 1L) * (Top - Bottom + 1L);
    }
}
