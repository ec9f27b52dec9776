namespace PonyTamer.Engine.World;

/// <summary>A grid of tiles. The centre of cell (0, 0) is on the node and y runs up; lower rows overlap the rows above them.</summary>
public sealed partial class TileLayer(int width, int height, float cellSize = TileLayer.MapCell) : WorldVisual
{
    public const float MapCell = 0.16f;

    readonly Cell[] cells = new Cell[width * height];
    readonly Dictionary<int, Node> carried = [];

    // Whether each tile, in every frame of its clip, paints all of its cell opaquely; and the last answer to whether the
    // cells in view all do, which stands until the view takes in other cells or a cell is changed.
    readonly Dictionary<Tile, bool> hidesItsCell = new(ReferenceEqualityComparer.Instance);
    (int Left, int Bottom, int Right, int Top, int Changes) hidingAsked = (0, 0, -1, -1, 0);
    bool hidesAsked;
    int changes;

    // Around a cell's centre, everything that any tile of this layer paints on.
    Rect footprint = Rect.Around(Vector2.Zero, new Vector2(cellSize));

    public int Width => width;
    public int Height => height;

    /// <summary>An invisible layer stays active, and so do the nodes that its tiles carry; the camera passes it over.</summary>
    public bool Visible
    {
        get;
        set
        {
            field = value;
            StandingChanged();
        }
    } = true;

    public Color Color { get; set; } = Color.White;

    protected override bool StandsInWorld => Visible;

    public override Rect Bounds =>
        new Rect(footprint.Min, footprint.Max + new Vector2(width - 1, height - 1) * cellSize).Transformed(Node.WorldMatrix);

    /// <summary>Outside the grid there is no tile. Add the layer to its node before placing a tile that carries one.</summary>
    public Tile? this[int x, int y]
    {
        get => Holds(x, y) ? cells[y * width + x].Tile : null;
        set => Place(x, y, value);
    }

    protected override void Draw(DrawList list, Rect view, in Matrix3x2 worldToScreen)
    {
        if (!Visible || Color.A <= 0 || !Matrix3x2.Invert(Node.WorldMatrix, out Matrix3x2 toLocal)) return;
        Rect seen = view.Transformed(toLocal);
        Vector2 from = (seen.Min - footprint.Max) / cellSize;
        Vector2 to = (seen.Max - footprint.Min) / cellSize;
        int left = Math.Max(0, Maths.CeilToInt(from.X));
        int right = Math.Min(width - 1, Maths.FloorToInt(to.X));
        int bottom = Math.Max(0, Maths.CeilToInt(from.Y));
        int top = Math.Min(height - 1, Maths.FloorToInt(to.Y));
        Matrix3x2 toScreen = Node.WorldMatrix * worldToScreen;
        var inView = new Cells(left, bottom, right, top);
        if (!list.KeepsHidden && ShowsBackdrop(list, view, seen.Size, inView, toScreen)) return;
        DrawCells(list, inView, toScreen);
    }

    void DrawCells(DrawList list, Cells span, in Matrix3x2 toScreen)
    {
        float unit = DrawList.ScaleOf(toScreen).X;
        float time = Clock.Time;
        Color color = Color;
        bool plain = color == Color.White;
        for (int y = span.Top; y >= span.Bottom; y--)
        {
            for (int x = span.Left; x <= span.Right; x++)
            {
                ref readonly Cell cell = ref cells[y * width + x];
                if (cell.Tile is not { } tile) continue;
                if (plain && cell.Still is { } still)
                {
                    list.Add(still, cell.Area, toScreen, unit / cell.PixelsPerUnit, cell.Tint, isScenery: true);
                    continue;
                }
                if (tile.SpriteAt(time) is not { } sprite) continue;
                Color tint = tile.Tint * color;
                list.Add(sprite, AreaOf(sprite, x, y), DrawList.WholeSprite, toScreen, unit / sprite.PixelsPerUnit, tint, tint);
            }
        }
    }

    /// <summary>When every cell in view holds an opaque tile that covers it, on a layer that is neither turned nor mirrored.</summary>
    protected override bool Hides(Rect view)
    {
        Matrix3x2 world = Node.WorldMatrix;
        if (!Visible || Color.A < 1 || world.M12 != 0 || world.M21 != 0 || world.M11 <= 0 || world.M22 <= 0) return false;
        if (!Matrix3x2.Invert(world, out Matrix3x2 toLocal)) return false;

        // The cells whose squares the view touches, all of which must be on the grid.
        Rect seen = view.Transformed(toLocal);
        Vector2 from = seen.Min / cellSize + new Vector2(0.5f), to = seen.Max / cellSize + new Vector2(0.5f);
        int left = Maths.FloorToInt(from.X), right = Maths.CeilToInt(to.X) - 1;
        int bottom = Maths.FloorToInt(from.Y), top = Maths.CeilToInt(to.Y) - 1;
        if (left < 0 || bottom < 0 || right >= width || top >= height) return false;
        if (hidingAsked == (left, bottom, right, top, changes)) return hidesAsked;
        hidingAsked = (left, bottom, right, top, changes);
        hidesAsked = AllHideTheirCells(left, bottom, right, top);
        return hidesAsked;
    }

    bool AllHideTheirCells(int left, int bottom, int right, int top)
    {
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
            {
                if (cells[y * width + x].Tile is not { } tile || !HidesItsCell(tile)) return false;
            }
        }
        return true;
    }

    bool HidesItsCell(Tile tile)
    {
        if (hidesItsCell.TryGetValue(tile, out bool hides)) return hides;
        hides = tile.Tint.A >= 1 && (tile.Clip is { } clip ? clip.Frames.All(HidesACell) : HidesACell(tile.Sprite));
        hidesItsCell[tile] = hides;
        return hides;
    }

    bool HidesACell(Sprite? sprite)
    {
        if (sprite is not { IsOpaque: true }) return false;
        Vector2 cells = CellsOf(sprite), min = -sprite.Pivot * cells, max = min + cells;
        return min.X <= -0.5f && min.Y <= -0.5f && max.X >= 0.5f && max.Y >= 0.5f;
    }

    // Worked out in cells, so that neighbours get the very same edge and no crack can open between them.
    Rect AreaOf(Sprite sprite, int x, int y)
    {
        Vector2 cells = CellsOf(sprite);
        Vector2 min = new Vector2(x, y) - sprite.Pivot * cells;
        return new Rect(min * cellSize, (min + cells) * cellSize);
    }

    /// <summary>How many cells a tile's picture spans each way.</summary>
    Vector2 CellsOf(Sprite sprite)
    {
        const float Grain = 1024;
        return Vector2.Round(sprite.WorldSize / cellSize * Grain) / Grain;
    }

    bool Holds(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height;

    /// <summary>
    /// A cell's tile, and for a tile of one visible picture where it lies, its tint packed and its sprite's density: a frame
    /// then reads this one array rather than every tile and its sprite. A tile with a clip, or one that the layer's colour
    /// tints, is worked out as it is drawn.
    /// </summary>
    readonly record struct Cell(Tile? Tile, Sprite? Still = null, Rect Area = default, uint Tint = 0, float PixelsPerUnit = 0);

    Cell CellFor(Tile? tile, int x, int y) => tile is { Clip: null, Sprite: { } still, Tint.A: > 0 }
        ? new(tile, still, AreaOf(still, x, y), tile.Tint.Pack(), still.PixelsPerUnit)
        : new(tile);

    void Place(int x, int y, Tile? tile)
    {
        if (!Holds(x, y)) throw new ArgumentOutOfRangeException(nameof(x), $"Cell ({x}, {y}) is outside {width} x {height}.");
        int index = y * width + x;
        cells[index] = CellFor(tile, x, y);
        changes++;
        block?.Placed(x, y);
        if (carried.Remove(index, out Node? former)) former.Destroy();
        if (tile?.SpriteAt(0) is { } sprite)
        {
            footprint = footprint.Union(AreaOf(sprite, 0, 0));
            BoundsChanged();
        }
        if (tile?.Carries?.Invoke() is not { } node) return;
        node.LocalPosition += new Vector3(x * cellSize, y * cellSize, 0);
        carried[index] = Node.AddChild(node);
        foreach (ITileNode told in node.FindAll<ITileNode>(includeInactive: true)) told.OnTilePlaced(this, x, y);
    }
}
