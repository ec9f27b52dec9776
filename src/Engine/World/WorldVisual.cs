using System.Runtime.InteropServices;

namespace PonyTamer.Engine.World;

/// <summary>
/// Something that the camera draws. Higher sorting orders are in front, then smaller z, then whatever was made later.
/// It costs nothing while it is off screen and stands still.
/// </summary>
public abstract class WorldVisual : Component, IBounded
{
    static readonly SpatialHash<WorldVisual> placed = new(cellSize: 1);
    static readonly List<WorldVisual> onScreen = [];
    static long made;

    readonly SpatialHash<WorldVisual>.Entry entry;
    readonly long serial = made++;
    bool isPlaced;
    float depth;

    protected WorldVisual() => entry = new(this);

    public int SortingOrder { get; set; }

    /// <summary>The part of the world that it may paint on.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>False where something other than the camera draws it.</summary>
    protected virtual bool StandsInWorld => true;

    /// <param name="background">Filled behind the world, unless something in view hides all of it.</param>
    internal static void DrawAll(DrawList list, Rect view, in Matrix3x2 worldToScreen, Color background)
    {
        placed.Find(view, onScreen);
        try
        {
            if (background.A > 0 && !AnyHides(view)) list.Fill(DrawList.Screen, background);
            foreach (WorldVisual visual in onScreen) visual.depth = visual.Node.Position.Z;
            CollectionsMarshal.AsSpan(onScreen).Sort(BackToFront);
            foreach (WorldVisual visual in onScreen) visual.Draw(list, view, worldToScreen);
        }
        finally
        {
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

    protected override void OnEnabled()
    {
        isPlaced = StandsInWorld;
        Node.Moved += BoundsChanged;
        BoundsChanged();
    }

    protected override void OnDisabled()
    {
        isPlaced = false;
        Node.Moved -= BoundsChanged;
        placed.Remove(entry);
    }

    static bool AnyHides(Rect view)
    {
        foreach (WorldVisual visual in onScreen)
        {
            if (visual.Hides(view)) return true;
        }
        return false;
    }

    static int BackToFront(WorldVisual a, WorldVisual b)
    {
        if (a.SortingOrder != b.SortingOrder) return a.SortingOrder.CompareTo(b.SortingOrder);
        return a.depth != b.depth ? b.depth.CompareTo(a.depth) : a.serial.CompareTo(b.serial);
    }
}
