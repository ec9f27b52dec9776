namespace PonyTamer.Engine.World;

/// <summary>
/// Where opaque tiles that stand still cover the whole view, the layer is shown as a backdrop: a block of cells reaching a
/// little past the view, which the window draws once and then only moves as the camera scrolls. A screen of ground is
/// hundreds of tiles, and a software renderer spends more on each small quad than on its pixels.
/// </summary>
public sealed partial class TileLayer
{
    // The block's edges lie on multiples of this many cells, at least a margin beyond the view, so that it stays the same
    // block while the view moves some cells within it.
    const int BlockStep = 4;
    const int BlockMargin = 1;

    // In screens. A block is drawn into a picture of its own, which must not grow far beyond the screen.
    const float MostBlockScreens = 4;

    Ground? ground;

    float CellSide => cellSize;

    /// <summary>Adds the backdrop in place of the cells, when it may stand for them; false when the cells must be drawn.</summary>
    /// <param name="reach">How much of the layer the view takes in, across and up.</param>
    /// <param name="seen">The cells in view, as <see cref="Draw"/> found them.</param>
    bool ShowsBackdrop(DrawList list, Rect view, Vector2 reach, (int Left, int Bottom, int Right, int Top) seen, in Matrix3x2 toScreen)
    {
        if (Color != Color.White || toScreen.M12 != 0 || toScreen.M21 != 0 || toScreen.M11 <= 0 || toScreen.M22 <= 0) return false;
        if (!IsCellExact || !Hides(view)) return false;

        // Always as large as the most cells the view can take in, and a margin and a step more, so that its picture keeps
        // its size; it may reach past the grid, where nothing is drawn.
        int left = Maths.FloorToInt((seen.Left - BlockMargin) / (float)BlockStep) * BlockStep;
        int bottom = Maths.FloorToInt((seen.Bottom - BlockMargin) / (float)BlockStep) * BlockStep;
        int columns = MostCellsIn(reach.X) + 2 * BlockMargin + BlockStep - 1;
        int rows = MostCellsIn(reach.Y) + 2 * BlockMargin + BlockStep - 1;
        ground ??= new Ground(this);
        if (!ground.Holds((left, bottom, left + columns - 1, bottom + rows - 1), DrawList.ScaleOf(toScreen))) return false;
        Vector2 corner = new Vector2(left - 0.5f, bottom - 0.5f) * cellSize;
        list.Add(ground, Vector2.Transform(corner, toScreen));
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

    /// <summary>The block of cells that the layer shows as its backdrop.</summary>
    sealed class Ground(TileLayer layer) : IBackdrop
    {
        (int Left, int Bottom, int Right, int Top) block = (0, 0, -1, -1);
        Vector2 scale;
        int changes = -1;
        bool isStill;

        public long Version { get; private set; }

        public Vector2 Size { get; private set; }

        /// <summary>
        /// Takes on the block at the scale that the camera shows it at. False if a tile in it moves, and in the frame that
        /// it changes: while the camera zooms, or the cells change, every frame, the cells are cheaper drawn as they are.
        /// </summary>
        public bool Holds((int Left, int Bottom, int Right, int Top) cells, Vector2 shown)
        {
            bool isSettled = cells == block && shown == scale && layer.changes == changes;
            if (!isSettled)
            {
                (block, scale, changes) = (cells, shown, layer.changes);
                Version++;
                Size = new Vector2(block.Right - block.Left + 1, block.Top - block.Bottom + 1) * layer.CellSide * scale;
                isStill = IsStill();
            }
            return isSettled && isStill && Size.X * Size.Y <= MostBlockScreens * DrawList.Width * DrawList.Height;
        }

        public void Draw(DrawList list)
        {
            Vector2 corner = new Vector2(block.Left - 0.5f, block.Bottom - 0.5f) * layer.CellSide;
            Matrix3x2 toBlock = Matrix3x2.CreateTranslation(-corner) * Matrix3x2.CreateScale(scale);
            layer.DrawCells(list, OnGrid, toBlock);
        }

        (int Left, int Bottom, int Right, int Top) OnGrid =>
            (Math.Max(0, block.Left), Math.Max(0, block.Bottom), Math.Min(layer.Width - 1, block.Right), Math.Min(layer.Height - 1, block.Top));

        // A tile with a clip would stand still in the block's picture.
        bool IsStill()
        {
            (int left, int bottom, int right, int top) = OnGrid;
            for (int y = bottom; y <= top; y++)
            {
                for (int x = left; x <= right; x++)
                {
                    ref readonly Cell cell = ref layer.cells[y * layer.Width + x];
                    if (cell.Tile is not null && cell.Still is null) return false;
                }
            }
            return true;
        }
    }
}
