using System.Runtime.InteropServices;

namespace PonyTamer.Desktop.Rendering;

/// <summary>
/// A map's still tiles and buildings over a backdrop, such as the trees round a town, taken into the backdrop's texture with
/// its ground: on a walk nothing settles on screen, and each frame would blend a screen of trees over the ground again. A tile is taken
/// in only where nothing drawn live before it comes near it, so that what is drawn live over the texture lies over just
/// what it lay over before, and a walker behind the trees stays clear of those taken in for a while. Tiles that come into
/// view are taken in as they come, and only their own part of the texture is drawn again.
/// </summary>
sealed class Scenery
{
    // In screen units: how near to anything drawn live before it that may move a tile may lie and still be taken in,
    // from ink to ink.
    public const float Margin = 24;

    // In screen units: what a quad's ink is grown by, so that a painting of another size, whose ink reaches a pixel of
    // its own further, still lies within it.
    public const float InkSpare = 8;

    // Taking tiles in afresh costs the whole texture again, which is worth it only for this much that need not be drawn each frame.
    public const float WorthTaking = 0.1f * DrawList.Width * DrawList.Height;

    // At most this much goes in at once by parts of the texture, so that no frame, such as one soon after a new area
    // shows, waits for a screen of them to be drawn; the rest goes in over the next frames.
    public const float MostAtOnce = 0.25f * DrawList.Width * DrawList.Height;

    // After a frame that undid what the texture held, this many frames pass before tiles are taken in afresh, so that
    // a layer of tiles that keeps moving about costs the texture only now and then.
    public const int Pause = 30;

    // In screen units: how far apart the same tile may lie from one frame to the next, seen from the backdrop.
    const float Slack = 0.02f;

    List<Quad> taken = [];
    List<Quad> next = [];
    readonly List<bool> found = [];
    readonly List<bool> holds = [];
    readonly List<Quad> live = [];
    readonly List<Rect> drawnLive = [];
    readonly List<Rect> movable = [];
    readonly List<Rect> added = [];
    readonly WeakReference<IBackdrop?> backdrop = new(null);
    long backdropVersion;
    long frame;
    long undoneAt = -Pause;
    readonly Func<Sprite, Rect> inkOf;

    /// <param name="inkOf">
    /// The part of a sprite beyond which no painting of it blends anything into what lies beneath; without it, a quad's
    /// whole box counts as ink.
    /// </param>
    public Scenery(Func<Sprite, Rect>? inkOf = null) => this.inkOf = inkOf ?? (_ => DrawList.WholeSprite);

    /// <summary>Changes whenever what is taken in does.</summary>
    public long Version { get; private set; }

    /// <summary>
    /// The last version that let tiles go, for which the texture must be drawn again as a whole; each later one only
    /// took more in, within <see cref="Added"/>.
    /// </summary>
    public long WholeVersion { get; private set; }

    /// <summary>What the backdrop's texture is to hold over its own quads, in the backdrop's units and in the order drawn.</summary>
    public ReadOnlySpan<Quad> Taken => CollectionsMarshal.AsSpan(taken);

    /// <summary>Where, in the backdrop's units, this version took in tiles that the one before had not.</summary>
    public ReadOnlySpan<Rect> Added => CollectionsMarshal.AsSpan(added);

    /// <summary>The quads to draw this frame: all but those that the backdrop's texture holds.</summary>
    /// <param name="index">Where the backdrop's quad lies in the list; what lies before it is left alone.</param>
    public ReadOnlySpan<Quad> Take(ReadOnlySpan<Quad> quads, int index, IBackdrop shown)
    {
        frame++;
        Vector2 at = quads[index].BottomLeft.Position;
        bool isNew = !backdrop.TryGetTarget(out IBackdrop? own) || own != shown;
        if (isNew || shown.Version != backdropVersion)
        {
            backdrop.SetTarget(shown);
            backdropVersion = shown.Version;
            Forget();

            // A new area's first frames have enough to do: its tiles go in a little later, as a part of the texture.
            if (isNew) undoneAt = frame;
        }
        ReadOnlySpan<Quad> after = quads[(index + 1)..];
        if (taken.Count > 0 && !Sort(after, at, keepsTaken: true))
        {
            // Undone again within the pause, nothing is taken in until it is over; else tiles are taken in afresh at once.
            bool isRestless = frame - undoneAt < Pause;
            undoneAt = frame;
            Forget();
            if (!isRestless) Sort(after, at, keepsTaken: false);
        }
        else if (taken.Count == 0 && frame - undoneAt >= Pause) Sort(after, at, keepsTaken: false);
        if (taken.Count == 0) return quads;

        live.Clear();
        live.AddRange(quads[..(index + 1)]);
        for (int i = 0; i < after.Length; i++)
        {
            if (!holds[i]) live.Add(after[i]);
        }
        return CollectionsMarshal.AsSpan(live);
    }

    void Forget()
    {
        added.Clear();
        if (taken.Count == 0) return;
        taken.Clear();
        WholeVersion = ++Version;
    }

    /// <summary>
    /// Finds what the texture holds among this frame's quads, and what more it may take in, in the order that they are
    /// drawn. False when the texture no longer shows what this frame would: something drawn live before a tile that it
    /// holds now overlaps it, or a tile that it holds in view is gone.
    /// </summary>
    /// <param name="keepsTaken">Whether what was taken in before is kept; if not, tiles are taken in afresh where that is worth it.</param>
    bool Sort(ReadOnlySpan<Quad> after, Vector2 at, bool keepsTaken)
    {
        holds.Clear();
        found.Clear();
        next.Clear();
        added.Clear();
        drawnLive.Clear();
        movable.Clear();
        for (int i = 0; i < taken.Count; i++) found.Add(false);

        int cursor = 0;
        float area = 0;
        foreach (ref readonly Quad quad in after)
        {
            Rect bounds = Polygon.Bounds(quad), inked = Inked(quad);
            Quad seen = Moved(quad, -at);
            int match = keepsTaken && IsScenery(quad) ? Find(Taken, cursor, seen) : -1;
            if (match >= 0)
            {
                if (Overlaps(drawnLive, inked, 0)) return false;
                (cursor, found[match]) = (match + 1, true);
                holds.Add(true);

                // Where it was drawn into the texture, so that a drift of the last place cannot add up.
                next.Add(taken[match]);
                continue;
            }
            // Only what may move needs the margin: a tile left out stays where it is.
            float shown = bounds.Intersect(DrawList.Screen) is { IsEmpty: false } inView ? inView.Width * inView.Height : 0;
            bool takes = IsScenery(quad) && !Overlaps(drawnLive, inked, 0) && !Overlaps(movable, inked, Margin)
                && (area + shown <= MostAtOnce || added.Count == 0);
            holds.Add(takes);
            if (!takes)
            {
                if (inked.IsEmpty) continue;
                drawnLive.Add(inked);
                if (!IsScenery(quad)) movable.Add(inked);
                continue;
            }
            next.Add(seen);
            added.Add(Polygon.Bounds(seen));
            area += shown;
        }
        for (int i = 0; i < taken.Count; i++)
        {
            if (!found[i] && Polygon.Bounds(Moved(taken[i], at)).Overlaps(DrawList.Screen)) return false;
        }

        if (!keepsTaken && area < WorthTaking)
        {
            holds.Clear();
            next.Clear();
            added.Clear();
            return true;
        }
        if (added.Count > 0) Version++;

        // What has left the view goes, and what came into it takes its place in the order drawn.
        (taken, next) = (next, taken);
        return true;
    }

    /// <summary>
    /// Where a quad may blend anything into what lies beneath: round its ink, within its clip. Quads whose ink lies apart
    /// look the same drawn in either order, so a tile may go into the texture under a walker whose box alone overlaps it.
    /// </summary>
    Rect Inked(in Quad quad)
    {
        Rect ink = Polygon.InkBounds(quad, inkOf(quad.Sprite));
        return ink.IsEmpty ? default : new Rect(ink.Min - new Vector2(InkSpare), ink.Max + new Vector2(InkSpare)).Intersect(quad.Clip);
    }

    /// <summary>A still tile, in one piece on the whole screen.</summary>
    static bool IsScenery(in Quad quad) => quad is { IsScenery: true, Effect: null } && quad.Clip == DrawList.Screen;

    static bool Overlaps(List<Rect> areas, Rect area, float margin)
    {
        // What has no ink on screen lies over nothing and under nothing.
        if (area.IsEmpty) return false;
        var grown = new Rect(area.Min - new Vector2(margin), area.Max + new Vector2(margin));
        foreach (Rect other in CollectionsMarshal.AsSpan(areas))
        {
            if (other.Overlaps(grown)) return true;
        }
        return false;
    }

    /// <summary>Where the quad is, among those from the cursor on; -1 if it is not there.</summary>
    static int Find(ReadOnlySpan<Quad> among, int cursor, in Quad quad)
    {
        for (int i = cursor; i < among.Length; i++)
        {
            if (IsSame(among[i], quad)) return i;
        }
        return -1;
    }

    static bool IsSame(in Quad a, in Quad b) =>
        a.Sprite == b.Sprite && a.Scale == b.Scale
        && IsSame(a.BottomLeft, b.BottomLeft) && IsSame(a.BottomRight, b.BottomRight) && IsSame(a.TopRight, b.TopRight) && IsSame(a.TopLeft, b.TopLeft);

    static bool IsSame(in Corner a, in Corner b) =>
        a.Uv == b.Uv && a.Color == b.Color && Vector2.Abs(a.Position - b.Position) is { X: < Slack, Y: < Slack };

    static Quad Moved(Quad quad, Vector2 by)
    {
        quad.BottomLeft.Position += by;
        quad.BottomRight.Position += by;
        quad.TopRight.Position += by;
        quad.TopLeft.Position += by;
        return quad;
    }
}
