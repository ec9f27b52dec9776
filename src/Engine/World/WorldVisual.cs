namespace PonyTamer.Engine.World;

/// <summary>
/// Something that the camera draws. Higher sorting orders are in front, then smaller z, then whatever was made later.
/// It costs nothing while it is off screen and stands still.
/// </summary>
public abstract class WorldVisual : Component, IBounded
{
    [OutlivesGames("A visual leaves it when it is disabled, and every scene has closed before a reset")]
    static readonly SpatialHash<WorldVisual> placed = new(cellSize: 1);
    [OutlivesGames("Scratch, empty between draws")]
    static readonly List<WorldVisual> onScreen = [];
    [OutlivesGames("Scratch, empty between draws")]
    static Placed[] inOrder = new Placed[64];
    [OutlivesGames("Serials only grow, so that what was made later is drawn in front of anything made before")]
    static long made;

    readonly SpatialHash<WorldVisual>.Entry entry;
    readonly long serial = made++;
    bool isPlaced;
    bool isEnabled;

    // The node's depth in the world, read again only after the node has moved: most visuals stand still, and reading it
    // means visiting the node and its parent.
    float depth;
    bool depthIsKnown;

    protected WorldVisual() => entry = new(this);

    public int SortingOrder { get; set; }

    /// <summary>The part of the world that it may paint on.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>False where something other than the camera draws it, or while it has nothing to draw.</summary>
    protected virtual bool StandsInWorld => true;

    /// <param name="background">Filled behind the world, unless something in view hides all of it.</param>
    internal static void DrawAll(DrawList list, Rect view, in Matrix3x2 worldToScreen, Color background)
    {
        placed.Find(view, onScreen);

        // Made room for first, so that whatever fails below, the keys of every visual found can be let go of.
        if (inOrder.Length < onScreen.Count) inOrder = new Placed[Math.Max(onScreen.Count, inOrder.Length * 2)];
        try
        {
            if (background.A > 0 && !AnyHides(view)) list.Fill(DrawList.Screen, background);
            Span<Placed> sorted = inOrder.AsSpan(0, onScreen.Count);
            for (int i = 0; i < sorted.Length; i++) sorted[i] = new(onScreen[i]);
            sorted.Sort();
            foreach (ref readonly Placed placed in sorted) placed.Visual.Draw(list, view, worldToScreen);
        }
        finally
        {
            inOrder.AsSpan(0, onScreen.Count).Clear();
            onScreen.Clear();
        }
    }

    /// <param name="view">The part of the world that is on screen.</param>
    protected abstract void Draw(DrawList list, Rect view, in Matrix3x2 worldToScreen);

    /// <summary>Whether it paints every pixel of the view opaquely, so that nothing behind it shows. When unsure, false.</summary>
    protected virtual bool Hides(Rect view) => false;

    /// <summary>To be called when <see cref="Bounds"/> changes for any reason but a move of the node.</summary>
    protected void BoundsChanged()
    {
        if (isPlaced) placed.Touch(entry);
    }

    /// <summary>To be called when <see cref="StandsInWorld"/> may have changed: the camera finds it again, or stops finding it.</summary>
    protected void StandingChanged()
    {
        bool stands = isEnabled && StandsInWorld;
        if (stands == isPlaced) return;
        isPlaced = stands;
        if (stands) placed.Touch(entry);
        else placed.Remove(entry);
    }

    float Depth
    {
        get
        {
            if (!depthIsKnown) (depth, depthIsKnown) = (Node.Position.Z, true);
            return depth;
        }
    }

    protected override void OnEnabled()
    {
        isEnabled = true;
        isPlaced = StandsInWorld;
        depthIsKnown = false;
        Node.Moved += NodeMoved;
        BoundsChanged();
    }

    protected override void OnDisabled()
    {
        isEnabled = isPlaced = false;
        Node.Moved -= NodeMoved;
        placed.Remove(entry);
    }

    void NodeMoved()
    {
        depthIsKnown = false;
        BoundsChanged();
    }

    static bool AnyHides(Rect view)
    {
        foreach (WorldVisual visual in onScreen)
        {
            if (visual.Hides(view)) return true;
        }
        return false;
    }

    /// <summary>A visual with what places it among the others, read once a frame, so that sorting reads no visual.</summary>
    readonly struct Placed(WorldVisual visual) : IComparable<Placed>
    {
        readonly int sortingOrder = visual.SortingOrder;
        readonly float depth = visual.Depth;
        readonly long serial = visual.serial;

        public WorldVisual Visual { get; } = visual;

        public int CompareTo(Placed other)
        {
            if (sortingOrder != other.sortingOrder) return sortingOrder.CompareTo(other.sortingOrder);
            return depth != other.depth ? other.depth.CompareTo(depth) : serial.CompareTo(other.serial);
        }
    }
}
