using System.Runtime.InteropServices;

namespace PonyTamer.Engine.World;

/// <summary>Something with a place in the world.</summary>
interface IBounded
{
    Rect Bounds { get; }
}

/// <summary>
/// Finds what lies in an area at the cost of that area. Things are measured again only after they say that they changed.
/// Each cell keeps its things' bounds beside them, so that passing over what lies outside the area reads no thing.
/// </summary>
sealed class SpatialHash<T>(float cellSize) where T : IBounded
{
    const int MostCells = 64;
    const int FarthestCell = 1 << 20;

    readonly Dictionary<long, List<Slot>> cells = [];
    readonly Stack<List<Slot>> spareLists = new();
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
            foreach (List<Slot> cell in cells.Values) Collect(cell, area, found);
            return;
        }
        for (int y = reach.Bottom; y <= reach.Top; y++)
        {
            for (int x = reach.Left; x <= reach.Right; x++)
            {
                if (cells.TryGetValue(Key(x, y), out List<Slot>? cell)) Collect(cell, area, found);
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
            if (Meets(entry.Bounds, area)) found.Add(entry.Item);
        }
    }

    // A thing that spans several cells meets the area in all of them or in none, and is taken the first time.
    void Collect(List<Slot> slots, Rect area, List<T> found)
    {
        foreach (ref readonly Slot slot in CollectionsMarshal.AsSpan(slots))
        {
            if (!Meets(slot.Bounds, area) || slot.Entry.LastSearch == searches) continue;
            slot.Entry.LastSearch = searches;
            found.Add(slot.Entry.Item);
        }
    }

    static bool Meets(Rect bounds, Rect area) =>
        bounds.Min.X <= area.Max.X && area.Min.X <= bounds.Max.X && bounds.Min.Y <= area.Max.Y && area.Min.Y <= bounds.Max.Y;

    void Refresh()
    {
        for (int i = 0; i < stale.Count; i++)
        {
            Entry entry = stale[i];
            Rect bounds = entry.Item.Bounds;
            entry.StaleIndex = -1;
            if (entry.FiledUnder is not null && bounds == entry.Bounds) continue;
            entry.Bounds = bounds;
            Reach reach = ReachOf(bounds);
            if (entry.FiledUnder == reach) Remeasure(entry, reach);
            else
            {
                Unfile(entry);
                File(entry, reach);
            }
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
                if (!cells.TryGetValue(Key(x, y), out List<Slot>? cell))
                    cells[Key(x, y)] = cell = spareLists.TryPop(out List<Slot>? spare) ? spare : [];
                cell.Add(new(entry.Bounds, entry));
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
                List<Slot> cell = cells[Key(x, y)];
                cell.RemoveAt(IndexIn(cell, entry));
                if (cell.Count > 0) continue;
                cells.Remove(Key(x, y));
                spareLists.Push(cell);
            }
        }
    }

    // Still under the same cells, in the same places among their neighbours.
    void Remeasure(Entry entry, Reach reach)
    {
        if (reach.Count > MostCells) return;
        for (int y = reach.Bottom; y <= reach.Top; y++)
        {
            for (int x = reach.Left; x <= reach.Right; x++)
            {
                List<Slot> cell = cells[Key(x, y)];
                cell[IndexIn(cell, entry)] = new(entry.Bounds, entry);
            }
        }
    }

    static int IndexIn(List<Slot> cell, Entry entry)
    {
        Span<Slot> slots = CollectionsMarshal.AsSpan(cell);
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i].Entry == entry) return i;
        }
        throw new InvalidOperationException("A thing is missing from a cell that it was filed under.");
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

    /// <summary>A thing in one cell, with its bounds when it was filed or last measured.</summary>
    readonly record struct Slot(Rect Bounds, Entry Entry);

    public readonly record struct Reach(int Left, int Bottom, int Right, int Top)
    {
        public long Count => (Right - Left + 1L) * (Top - Bottom + 1L);
    }
}
