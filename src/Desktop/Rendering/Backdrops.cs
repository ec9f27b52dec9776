using System.Runtime.InteropServices;

namespace PonyTamer.Desktop.Rendering;

/// <summary>
/// Keeps a texture for each backdrop in view, drawn from its quads once for each version of it, and turns the backdrop's
/// quad into a copy of the part that is on screen. A backdrop that cannot have a texture, or one in a picture taken to be
/// saved, has its quads put in its place instead.
/// </summary>
sealed class Backdrops : IDisposable
{
    // A backdrop that has not been shown for this many frames lets go of its texture.
    const int FramesKept = 60;

    // Room for a block of ground, made at the start rather than in the middle of a walk.
    const int Room = 2048;

    readonly List<Entry> entries = [];
    readonly DrawList scratch = new();
    readonly List<Quad> quads = new(Room);
    readonly List<Quad> spliced = new(Room);
    readonly List<Quad> within = [];
    long frame;

    /// <summary>Set once the card could not give a backdrop a texture: from then on each is drawn from its quads.</summary>
    public bool IsBroken { get; private set; }

    /// <summary>
    /// A backdrop's texture, and the version of it and the number of pixels that it was drawn for. It knows its backdrop
    /// without keeping it alive, since a backdrop may hold on to a whole scene that has just been left.
    /// </summary>
    public sealed class Entry(IBackdrop backdrop, KeptLayer layer)
    {
        readonly WeakReference<IBackdrop> backdrop = new(backdrop);

        public KeptLayer Layer { get; } = layer;
        public long Version { get; set; } = -1;

        /// <summary>The version of the scenery that it was drawn with.</summary>
        public long SceneryVersion { get; set; }
        public (int Width, int Height) Pixels { get; set; }
        public Picture? Picture { get; set; }
        public long LastUse { get; set; }

        /// <summary>When it was drawn with stand-ins for pictures still being painted: the cache's revision then.</summary>
        public long? StandInsAt { get; set; }

        /// <summary>Whether it holds the backdrop as it is but for what the scenery took in at this version, with no stand-ins.</summary>
        public bool LacksOnlyTheVersionBefore(IBackdrop shown, (int Width, int Height) pixels, long sceneryVersion) =>
            Picture is not null && Version == shown.Version && Pixels == pixels && StandInsAt is null && SceneryVersion == sceneryVersion - 1;

        public bool IsFor(IBackdrop shown) => backdrop.TryGetTarget(out IBackdrop? own) && own == shown;

        public bool IsGone => !backdrop.TryGetTarget(out _);
    }

    public void BeginFrame()
    {
        frame++;
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (frame - entries[i].LastUse <= FramesKept) continue;
            entries[i].Layer.Release();
            entries.RemoveAt(i);
        }
    }

    /// <summary>The texture for a backdrop, and whether it holds the backdrop's present version at this many pixels.</summary>
    /// <param name="revision">The picture cache's: once it has better pictures for the stand-ins, the texture is drawn again.</param>
    /// <param name="isPainting">Whether the cache is still painting: until it is done, stand-ins do, or each picture that came would cost a redraw.</param>
    /// <param name="sceneryVersion">That of what is to be drawn over the backdrop's own quads, see <see cref="Scenery"/>.</param>
    public (Entry Entry, bool IsDrawn) Find(IBackdrop backdrop, (int Width, int Height) pixels, long revision, bool isPainting, long sceneryVersion = 0)
    {
        Entry? found = null;
        foreach (Entry entry in entries)
        {
            if (!entry.IsFor(backdrop)) continue;
            found = entry;
            break;
        }
        found ??= Make(backdrop);
        found.LastUse = frame;
        bool standInsDo = found.StandInsAt is not { } at || at == revision || isPainting;
        bool isCurrent = found.Version == backdrop.Version && found.SceneryVersion == sceneryVersion;
        return (found, found.Picture is not null && isCurrent && found.Pixels == pixels && standInsDo);
    }

    /// <summary>
    /// A new entry, with the texture of one that was not shown in the last frame if there is one: a new area's ground
    /// takes over the last area's, rather than holding up the first frame that shows it while a texture is made.
    /// </summary>
    Entry Make(IBackdrop backdrop)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].LastUse >= frame - 1 && !entries[i].IsGone) continue;
            return entries[i] = new Entry(backdrop, entries[i].Layer);
        }
        entries.Add(new Entry(backdrop, new KeptLayer(isOpaque: true, isCopied: true)));
        return entries[^1];
    }

    /// <summary>Makes the entry's texture the place that drawing goes to; false, for good, if the card cannot.</summary>
    public bool BeginDrawing(Entry entry)
    {
        if (IsBroken) return false;
        IsBroken = !entry.Layer.Begin(entry.Pixels.Width, entry.Pixels.Height);
        return !IsBroken;
    }

    /// <summary>How many pixels a backdrop's texture needs: enough for the whole of it, at the window's density.</summary>
    public static (int Width, int Height) PixelsFor(IBackdrop backdrop, Vector2 pixelsPerUnit)
    {
        Vector2 pixels = backdrop.Size * pixelsPerUnit - new Vector2(0.01f);
        return (Math.Max(1, Maths.CeilToInt(pixels.X)), Math.Max(1, Maths.CeilToInt(pixels.Y)));
    }

    /// <summary>
    /// The backdrop's quads, stretched so that the screen's units, which the programs map onto whatever is drawn to, span
    /// the texture: a unit of the backdrop then covers as many pixels as on screen.
    /// </summary>
    /// <param name="scenery">Quads laid in the backdrop's units, to be drawn over its own.</param>
    public ReadOnlySpan<Quad> QuadsFor(IBackdrop backdrop, (int Width, int Height) pixels, Vector2 pixelsPerUnit, ReadOnlySpan<Quad> scenery = default)
    {
        Fill(backdrop);
        scratch.AddRange(scenery);
        Vector2 stretch = Stretch(pixels, pixelsPerUnit);
        quads.Clear();
        foreach (Quad quad in scratch.Quads)
        {
            Quad stretched = quad;
            stretched.BottomLeft.Position *= stretch;
            stretched.BottomRight.Position *= stretch;
            stretched.TopRight.Position *= stretch;
            stretched.TopLeft.Position *= stretch;
            stretched.Clip = DrawList.Screen;
            quads.Add(stretched);
        }
        return CollectionsMarshal.AsSpan(quads);
    }

    /// <summary>
    /// What the backdrop's quads and the scenery over them draw within each of these parts of it, cut to the part: all that
    /// it takes to draw those parts of the texture again.
    /// </summary>
    public ReadOnlySpan<Quad> QuadsWithin(IBackdrop backdrop, (int Width, int Height) pixels, Vector2 pixelsPerUnit, ReadOnlySpan<Quad> scenery, ReadOnlySpan<Rect> parts)
    {
        ReadOnlySpan<Quad> all = QuadsFor(backdrop, pixels, pixelsPerUnit, scenery);
        Vector2 stretch = Stretch(pixels, pixelsPerUnit);
        within.Clear();
        foreach (Rect part in parts)
        {
            var cut = new Rect(part.Min * stretch, part.Max * stretch);
            foreach (Quad quad in all)
            {
                if (!Polygon.Bounds(quad).Overlaps(cut)) continue;
                Quad kept = quad;
                kept.Clip = cut;
                within.Add(kept);
            }
        }
        return CollectionsMarshal.AsSpan(within);
    }

    static Vector2 Stretch((int Width, int Height) pixels, Vector2 pixelsPerUnit) => DrawList.Screen.Size * pixelsPerUnit / new Vector2(pixels.Width, pixels.Height);

    /// <summary>The picture that shows a backdrop from a texture that holds it.</summary>
    /// <param name="size">The backdrop's size, in screen units.</param>
    public static Picture PictureOf(Sheet sheet, Vector2 size, Vector2 pixelsPerUnit)
    {
        (Vector2 origin, Vector2 stretch) = PlaceIn(sheet.Size, size, pixelsPerUnit, sheet.IsLikeWindow);
        return new Picture(DrawList.Backdrop, level: 0, isOpaque: true, sheet.Bytes, DrawList.WholeSprite)
        {
            Sheet = sheet, Origin = origin, Stretch = stretch,
        };
    }

    /// <summary>
    /// Where the backdrop's corners lie in a texture of this many pixels, drawn from its bottom row up: in its first rows,
    /// and upside down as a texture drawn into is, unless it keeps its top row first, when they are its last rows.
    /// </summary>
    public static (Vector2 Origin, Vector2 Stretch) PlaceIn(Vector2 texture, Vector2 size, Vector2 pixelsPerUnit, bool isTopFirst)
    {
        Vector2 used = size * pixelsPerUnit / texture;
        return isTopFirst ? (new(0, 1 - used.Y), used) : (new(0, used.Y), new(used.X, -used.Y));
    }

    /// <summary>The list with each backdrop's quads in the place of its own, those that its clip leaves unseen left out.</summary>
    public ReadOnlySpan<Quad> Splice(DrawList list)
    {
        ReadOnlySpan<Quad> all = list.Quads;
        spliced.Clear();
        int next = 0;
        foreach ((int index, IBackdrop backdrop) in list.Backdrops)
        {
            spliced.AddRange(all[next..index]);
            Vector2 at = all[index].BottomLeft.Position;
            Rect clip = all[index].Clip;
            Fill(backdrop);
            foreach (Quad quad in scratch.Quads)
            {
                Quad moved = quad;
                moved.BottomLeft.Position += at;
                moved.BottomRight.Position += at;
                moved.TopRight.Position += at;
                moved.TopLeft.Position += at;
                moved.Clip = clip;
                if (Polygon.Bounds(moved).Overlaps(clip)) spliced.Add(moved);
            }
            next = index + 1;
        }
        spliced.AddRange(all[next..]);
        return CollectionsMarshal.AsSpan(spliced);
    }

    public void Dispose()
    {
        foreach (Entry entry in entries) entry.Layer.Release();
        entries.Clear();
    }

    void Fill(IBackdrop backdrop)
    {
        scratch.Clear();
        scratch.Clip = new Rect(Vector2.Zero, backdrop.Size);
        backdrop.Draw(scratch);
        scratch.ReleaseStale();
    }
}
