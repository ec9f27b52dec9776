using PonyTamer.Art.Places;

namespace PonyTamer.Content.World.Authoring;

/// <summary>A map's rows, read with its legend. A letter or digit that the legend lacks is a mark: a place for the map's lines to name.</summary>
public sealed class MapGrid
{
    const float Cell = WorldSceneManager.GRID_SIZE;

    readonly Terrain[] cells;
    readonly Dictionary<char, List<Spot>> marks = [];
    readonly HashSet<char> named = [];
    readonly Spot origin;

    /// <param name="origin">The world's cell on which the bottom left one lies.</param>
    internal MapGrid(string name, Legend legend, string text, Spot origin)
    {
        string[] rows = text.ReplaceLineEndings("\n").Split('\n');
        (Name, Legend, Width, Height, this.origin) = (name, legend, rows[0].Length, rows.Length, origin);
        int ragged = Array.FindIndex(rows, row => row.Length != Width);
        if (ragged >= 0) throw Mistake($"row {ragged + 1} has {rows[ragged].Length} characters, and the first {Width}");

        cells = new Terrain[Width * Height];
        HashSet<Spot> marked = [];
        foreach (Spot spot in All)
        {
            char character = rows[Height - 1 - spot.Y][spot.X];
            this[spot] = legend.Find(character) ?? legend[Legend.Floor];
            if (this[spot].Blends) marked.Add(spot);
            if (legend.Find(character) is not null) continue;
            if (!char.IsLetterOrDigit(character)) throw Mistake($"'{character}' is not in the legend");
            marks.TryAdd(character, []);
            marks[character].Add(spot);
            marked.Add(spot);
        }
        BlendIn(marked);
        WallOffWhatIsOverhung();
    }

    public string Name { get; }
    public Legend Legend { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>From the bottom left, row by row.</summary>
    public IEnumerable<Spot> All => default(Spot).Block(Width, Height);

    internal IEnumerable<char> UnnamedMarks => marks.Keys.Except(named);

    /// <summary>Outside the map, it gives what is drawn there.</summary>
    public Terrain this[Spot spot]
    {
        get => (Holds(spot) ? null : Legend.Beyond) ?? cells[Math.Clamp(spot.Y, 0, Height - 1) * Width + Math.Clamp(spot.X, 0, Width - 1)];
        internal set => cells[spot.Y * Width + spot.X] = value;
    }

    public bool Holds(Spot spot) => (uint)spot.X < Width && (uint)spot.Y < Height;

    public Footing FootingAt(Spot spot) => Holds(spot) ? this[spot].Footing : Footing.Wall;

    /// <summary>The middle of the cell in the world, rounded as the actors round their steps.</summary>
    public Vector3 PositionOf(Spot spot) => new Vector3((origin.X + spot.X) * Cell, (origin.Y + spot.Y) * Cell, 0).RoundVector3();

    public Spot SpotAt(Vector3 position) => new(Maths.RoundToInt(position.X / Cell) - origin.X, Maths.RoundToInt(position.Y / Cell) - origin.Y);

    /// <summary>
    /// The part of the world that shows the map: its cells, less the dark that fills a room's rows round its walls. None
    /// where the outermost cells run on out of sight.
    /// </summary>
    public Rect? VisibleBounds()
    {
        if (Legend.Beyond is null) return null;
        List<Spot> seen = [.. All.Where(spot => this[spot].Ground != Ground.Void)];
        if (seen.Count == 0) throw Mistake("every cell is dark");
        var half = new Vector2(Cell / 2);
        var least = new Spot(seen.Min(spot => spot.X), seen.Min(spot => spot.Y));
        var most = new Spot(seen.Max(spot => spot.X), seen.Max(spot => spot.Y));
        return new Rect(PositionOf(least).XY() - half, PositionOf(most).XY() + half);
    }

    /// <summary>Every cell that bears the mark, from the bottom left.</summary>
    public IReadOnlyList<Spot> Marked(char mark)
    {
        named.Add(mark);
        return marks.GetValueOrDefault(mark) ?? throw Mistake($"there is no mark '{mark}'");
    }

    public Spot Single(char mark) => Marked(mark) is [var only] ? only : throw Mistake($"'{mark}' must mark one cell only");

    internal InvalidOperationException Mistake(string what) => new($"Map \"{Name}\": {what}.");

    /// <summary>Covers the cells with few rectangles, and gives a box in the world for each, a quarter of a cell inside its edges.</summary>
    internal IEnumerable<Rect> BoxesOver(IEnumerable<Spot> spots)
    {
        List<Spot> inOrder = [.. spots.OrderBy(spot => spot.Y).ThenBy(spot => spot.X)];
        HashSet<Spot> left = [.. inOrder];
        foreach (Spot corner in inOrder)
        {
            if (!left.Contains(corner)) continue;
            (int width, int height) = (1, 1);
            while (left.Contains(corner with { X = corner.X + width })) width++;
            while ((corner with { Y = corner.Y + height }).Block(width, 1).All(left.Contains)) height++;
            left.ExceptWith(corner.Block(width, height));

            var inset = new Vector2(Cell / 4);
            yield return new Rect(PositionOf(corner).XY() - inset, PositionOf(new(corner.X + width - 1, corner.Y + height - 1)).XY() + inset);
        }
    }

    /// <summary>The open ground or water behind a grove lies under its crowns.</summary>
    void WallOffWhatIsOverhung()
    {
        List<Spot> overhung = [.. All.Where(spot => this[spot].Footing != Footing.Wall && this[spot.Toward(Direction.S)].Overhangs)];
        foreach (Spot spot in overhung) this[spot] = this[spot] with { Footing = Footing.Wall };
    }

    /// <summary>A mark takes the terrain that most of its open neighbours have, from the outside of a patch of marks inward.</summary>
    void BlendIn(HashSet<Spot> marked)
    {
        while (true)
        {
            var found = marked.Select(spot => (spot, terrain: Commonest(spot))).ToList();
            if (found.TrueForAll(cell => cell.terrain is null)) return;
            foreach ((Spot spot, Terrain? terrain) in found)
            {
                if (terrain is null) continue;
                this[spot] = this[spot] switch
                {
                    { Blends: false } => terrain,
                    { Props.Count: > 0 } blending => terrain.With([.. blending.Props]),
                    var screened => terrain with { Footing = screened.Footing },
                };
                marked.Remove(spot);
            }
        }

        Terrain? Commonest(Spot spot) => spot.Neighbours
            .Where(next => !marked.Contains(next) && FootingAt(next) != Footing.Wall)
            .GroupBy(next => this[next]).MaxBy(group => group.Count())?.Key;
    }
}
