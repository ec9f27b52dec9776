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

    readonly List<Kept> kept = [];
    readonly DrawList scratch = new();
    readonly List<Quad> quads = new(Room);
    readonly List<Quad> spliced = new(Room);
    long frame;

    /// <summary>Set once the card could not give a backdrop a texture: from then on each is drawn from its quads.</summary>
    public bool IsBroken { get; set; }

    /// <summary>A backdrop's texture, and the version of it and the number of pixels that it was drawn for.</summary>
    public sealed class Kept(IBackdrop backdrop)
    {
        public IBackdrop Backdrop { get; } = backdrop;
        public KeptLayer Layer { get; } = new(isOpaque: true);
        public long Version { get; set; } = -1;
        public (int Width, int Height) Pixels { get; set; }
        public Picture? Picture { get; set; }
        public long LastUse { get; set; }

        /// <summary>When it was drawn with stand-ins for pictures still being painted: the cache's revision then.</summary>
        public long? StandInsAt { get; set; }
    }

    public void BeginFrame()
    {
        frame++;
        for (int i = kept.Count - 1; i >= 0; i--)
        {
            if (frame - kept[i].LastUse <= FramesKept) continue;
            kept[i].Layer.Release();
            kept.RemoveAt(i);
        }
    }

    /// <summary>The texture for a backdrop, and whether it holds the backdrop's present version at this many pixels.</summary>
    /// <param name="revision">The picture cache's: once it has better pictures for the stand-ins, the texture is drawn again.</param>
    public (Kept Kept, bool IsDrawn) Find(IBackdrop backdrop, (int Width, int Height) pixels, long revision)
    {
        Kept? found = null;
        foreach (Kept each in kept)
        {
            if (each.Backdrop == backdrop) found = each;
        }
        if (found is null) kept.Add(found = new Kept(backdrop));
        found.LastUse = frame;
        bool isCurrent = found.Version == backdrop.Version && found.Pixels == pixels && (found.StandInsAt ?? revision) == revision;
        return (found, found.Picture is not null && isCurrent);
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
    public ReadOnlySpan<Quad> QuadsFor(IBackdrop backdrop, (int Width, int Height) pixels, Vector2 pixelsPerUnit)
    {
        Fill(backdrop);
        Vector2 stretch = DrawList.Screen.Size * pixelsPerUnit / new Vector2(pixels.Width, pixels.Height);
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

    /// <summary>Once its texture holds a version of the backdrop: the picture that shows it, upside down as a texture drawn to is.</summary>
    public static Picture PictureOf(Kept kept, Vector2 pixelsPerUnit)
    {
        Sheet sheet = kept.Layer.Backing!.Sheet!;
        Vector2 used = kept.Backdrop.Size * pixelsPerUnit / sheet.Size;
        return new Picture(DrawList.Backdrop, level: 0, isOpaque: true, sheet.Bytes, DrawList.WholeSprite)
        {
            Sheet = sheet, Origin = new(0, used.Y), Stretch = new(used.X, -used.Y),
        };
    }

    /// <summary>The list with each backdrop's quads in the place of its own.</summary>
    public ReadOnlySpan<Quad> Splice(DrawList list)
    {
        ReadOnlySpan<Quad> all = list.Quads;
        spliced.Clear();
        int next = 0;
        foreach ((int index, IBackdrop backdrop) in list.Backdrops)
        {
            spliced.AddRange(all[next..index]);
            Vector2 at = all[index].BottomLeft.Position;
            Fill(backdrop);
            foreach (Quad quad in scratch.Quads)
            {
                Quad moved = quad;
                moved.BottomLeft.Position += at;
                moved.BottomRight.Position += at;
                moved.TopRight.Position += at;
                moved.TopLeft.Position += at;
                moved.Clip = all[index].Clip;
                spliced.Add(moved);
            }
            next = index + 1;
        }
        spliced.AddRange(all[next..]);
        return CollectionsMarshal.AsSpan(spliced);
    }

    public void Dispose()
    {
        foreach (Kept each in kept) each.Layer.Release();
        kept.Clear();
    }

    void Fill(IBackdrop backdrop)
    {
        scratch.Clear();
        scratch.Clip = new Rect(Vector2.Zero, backdrop.Size);
        backdrop.Draw(scratch);
        scratch.ReleaseStale();
    }
}
