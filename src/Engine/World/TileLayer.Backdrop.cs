namespace PonyTamer.Engine.World;

/// <summary>
/// Where opaque tiles that stand still cover the whole view, the layer is shown as a backdrop: a block of cells reaching a
/// little past the view, which the window draws once and then only moves as the camera scrolls. A screen of ground is
/// hundreds of tiles, and a software renderer spends more on each small quad than on its pixels.
/// </summary>
public sealed partial class TileLayer
{
    // A new block's corner lies on a multiple of this many cells, and its edges at least a margin beyond the view, so
    // that it stays the same block while the view moves some cells within it.
    const int BlockStep = 4;
    const int BlockMargin = 1;

    // In screens. A block is drawn into a picture of its own, which must not grow far beyond the screen.
    const float MostBlockScreens = 4;

    Block? block;

    float CellSide => cellSize;

    /// <summary>Adds the backdrop in place of the cells, when it may stand for them; false when the cells must be drawn.</summary>
    /// <param name="reach">How much of the layer the view takes in, across and up.</param>
    /// <param name="seen">The cells in view, as <see cref="Draw"/> found them.</param>
    bool ShowsBackdrop(DrawList list, Rect view, Vector2 reach, Cells seen, in Matrix3x2 toScreen)
    {
        if (Color != Color.White || toScreen.M12 != 0 || toScreen.M21 != 0 || toScreen.M11 <= 0 || toScreen.M22 <= 0) return false;
        if (!IsCellExact || !Hides(view)) return false;

        // As large as the most cells that the view can take in, with a margin each side and a step less one, so that its
        // picture keeps its size; it may reach past the grid, where nothing is drawn. The block stays while the view
        // stays inside it, margin or none, so that a step back over the edge that a walk has just crossed keeps it.
        int columns = MostCellsIn(reach.X) + 2 * BlockMargin + BlockStep - 1;
        int rows = MostCellsIn(reach.Y) + 2 * BlockMargin + BlockStep - 1;
        block ??= new Block(this);
        Cells wanted = block.Cells;
        if (wanted.Width != columns || wanted.Height != rows || !wanted.Holds(seen))
        {
            int left = Maths.FloorToInt((seen.Left - BlockMargin) / (float)BlockStep) * BlockStep;
            int bottom = Maths.FloorToInt((seen.Bottom - BlockMargin) / (float)BlockStep) * BlockStep;
            wanted = new Cells(left, bottom, left + columns - 1, bottom + rows - 1);
        }
        if (!block.TakesOn(wanted, DrawList.ScaleOf(toScreen))) return false;
        Vector2 corner = new Vector2(wanted.Left - 0.5f, wanted.Bottom - 0.5f) * cellSize;
        list.Add(block, Vector2.Transform(corner, toScreen));
        return true;
    }

    /// <summary>How many cells a length of the view can touch, wherever it lies. It is read afresh each frame and wavers in the last place.</summary>
    int MostCellsIn(float length) => Maths.CeilToInt(length / cellSize - 0.01f) + 1;

    /// <summary>
    /// Whether every tile keeps to its own cell: only then does a block hold all that is painted over it, with no tile
    /// from beyond reaching in.
    /// </summary>
    bool IsCellExact
    {
        get
        {
            const float Slack = 1e-5f;
            float half = cellSize / 2 + Slack;
            return footprint.Min.X >= -half && footprint.Min.Y >= -half && footprint.Max.X <= half && footprint.Max.Y <= half;
        }
    }

    /// <summary>A rectangle of cells, from the first column and row to the last.</summary>
    readonly record struct Cells(int Left, int Bottom, int Right, int Top)
    {
        public int Width => Right - Left + 1;
        public int Height => Top - Bottom + 1;

        public bool Holds(Cells other) => other.Left >= Left && other.Bottom >= Bottom && other.Right <= Right && other.Top <= Top;

        public bool Holds(int x, int y) => x >= Left && x <= Right && y >= Bottom && y <= Top;

        public Cells Within(int width, int height) => new(Math.Max(0, Left), Math.Max(0, Bottom), Math.Min(width - 1, Right), Math.Min(height - 1, Top));
    }

    /// <summary>The block of cells that the layer shows as its backdrop.</summary>
    sealed class Block(TileLayer layer) : IBackdrop
    {
        Vector2 scale;
        bool isStill;
        bool hasChanged = true;

        public Cells Cells { get; private set; } = new(0, 0, -1, -1);

        public long Version { get; private set; }

        public Vector2 Size { get; private set; }

        /// <summary>
        /// Becomes the block of these cells, at the scale that the camera shows them at. False while a tile in it has a
        /// clip, which would stand still in its picture, and in the frame that it changes: while the camera zooms, or the
        /// cells change, every frame, they cost less drawn as they are than drawn into a picture again.
        /// </summary>
        public bool TakesOn(Cells cells, Vector2 shown)
        {
            bool isSettled = cells == Cells && shown == scale && !hasChanged;
            if (!isSettled)
            {
                (Cells, scale, hasChanged) = (cells, shown, false);
                Version++;
                Size = new Vector2(cells.Width, cells.Height) * layer.CellSide * scale;
                isStill = IsStill();
            }
            return isSettled && isStill && Size.X * Size.Y <= MostBlockScreens * DrawList.Width * DrawList.Height;
        }

        /// <summary>A cell of the layer has a new tile: if it is one of the block's, the block's picture must be made again.</summary>
        public void Placed(int x, int y) => hasChanged |= Cells.Holds(x, y);

        public void Draw(DrawList list)
        {
            Vector2 corner = new Vector2(Cells.Left - 0.5f, Cells.Bottom - 0.5f) * layer.CellSide;
            Matrix3x2 toBlock = Matrix3x2.CreateTranslation(-corner) * Matrix3x2.CreateScale(scale);
            layer.DrawCells(list, Cells.Within(layer.Width, layer.Height), toBlock);
        }

        bool IsStill()
        {
            Cells onGrid = Cells.Within(layer.Width, layer.Height);
            for (int y = onGrid.Bottom; y <= onGrid.Top; y++)
            {
                for (int x = onGrid.Left; x <= onGrid.Right; x++)
                {
                    ref readonly Cell cell = ref layer.cells[y * layer.Width + x];
                    if (cell.Tile is not null && cell.Still is null) return false;
                }
            }
            return true;
        }
    }
}
