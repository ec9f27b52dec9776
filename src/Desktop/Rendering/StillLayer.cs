using System.Runtime.InteropServices;
using Raylib_cs;

namespace PonyTamer.Desktop.Rendering;

/// <summary>
/// Keeps what has stood still on screen for a while in textures the size of the window, so that a frame copies them
/// rather than drawing each quad again. What lies under all that moves is kept opaque and copied as one quad. What
/// stands still over what moves, such as the panels of a screen whose world scrolls, is kept with its transparency in
/// an overlay, and blended back only where it has anything. A busy menu costs a software renderer several screens of
/// blending a frame; kept, it costs a copy.
/// </summary>
sealed class StillLayer : IDisposable
{
    // A quad is kept once it has stayed the same this many frames, so that a clip that changes its pose is not.
    const int SettledFrames = 30;

    // In screens. The copy of what lies under reads a texel a pixel with no blending, as cheap as drawing a picture gets,
    // so keeping pays once the pictures under add up to a screen: they are seldom one, and seldom all opaque and upright.
    // A plain fill reads no texel and costs less than the copy, so it does not count.
    const float WorthKeeping = 1;
    const float WorthOverlaying = 0.25f;

    // The overlay's cells must spare this share of drawing what they hold, or the copies made as it changes cost more.
    const float CopiedShare = 0.8f;

    // In square screen units. Beyond its pixels, each quad costs a software renderer its setup and its ragged edges,
    // about as much as this much more of its area: a label's glyphs cost several times their ink, and a battle's panels
    // of glyphs and icons about twice theirs, while the cells that copy them back cost their area alone.
    const float QuadCost = 85 * 85;

    // How long after the overlay was kept it may be kept again.
    internal const int RestFrames = 30;

    // A layer that no frame has copied for this long gives its texture back, a screen's worth of memory: nothing stands
    // still while the view scrolls, and what stood over a screen, such as an area's card, may have gone for good.
    internal const int FramesHeld = 120;

    // Beyond this many quads drawn afresh, looking for what lies over them costs more than it saves.
    const int MaxMoving = 512;

    // What is drawn afresh is also marked on a coarse grid of the screen, which answers most questions of overlap at once.
    const int GridSide = 8;

    // The overlay is blended back in cells of this grid, and only in those that it touches.
    const int OverlayColumns = 32, OverlayRows = 18;

    static readonly float ScreenArea = DrawList.Width * DrawList.Height;
    static readonly Vector2 OverlayCell = DrawList.Screen.Size / new Vector2(OverlayColumns, OverlayRows);

    // The last frame's quads, and how many frames each has stayed the same.
    readonly List<Quad> last = [];
    readonly List<Picture?> lastPictures = [];
    readonly List<int> lastRevisions = [];
    readonly List<int> settled = [];
    readonly List<int> lastSettled = [];

    // This frame's quads: where each goes, and how much of the screen it shows.
    readonly List<Place> places = [];
    readonly List<Rect> shownAreas = [];

    // Those drawn afresh below the overlay and above it, and what the frame draws in the end.
    readonly List<Quad> fresh = [];
    readonly List<Picture?> freshPictures = [];
    readonly List<Quad> drawn = [];
    readonly List<Picture?> drawnPictures = [];
    readonly List<Rect> moving = [];
    readonly List<Rect> overParts = [];
    readonly List<Rect> aboveParts = [];
    readonly List<Quad> above = [];
    readonly List<Picture?> abovePictures = [];
    readonly List<Rect> freshShown = [];
    readonly List<Rect> aboveShown = [];
    readonly bool[] overlayCells = new bool[OverlayColumns * OverlayRows];

    // What the last frame composed copied from the layers.
    readonly bool[] lastOverlayCells = new bool[OverlayColumns * OverlayRows];
    (bool Under, bool Over) lastCopied;

    ulong movingCells;
    int overlaid;
    bool isBroken;
    long frame;

    enum Place : byte { Unseen, Fresh, Under, Over, Above }

    /// <summary>What lies under all that moves, copied as one opaque quad.</summary>
    public KeptLayer Under { get; } = new(isOpaque: true, isCopied: true);

    /// <summary>What lies over all that moves, blended back where it has anything.</summary>
    public KeptLayer Over { get; } = new(isOpaque: false);

    /// <summary>
    /// What the frame draws once its layers are kept: the copy of the layer under, the quads drawn afresh below the
    /// overlay, the overlay's cells, and the quads drawn afresh above it.
    /// </summary>
    public ReadOnlySpan<Quad> Drawn => CollectionsMarshal.AsSpan(drawn);
    public ReadOnlySpan<Picture?> DrawnPictures => CollectionsMarshal.AsSpan(drawnPictures);

    /// <summary>Where in <see cref="Drawn"/> the overlay's cells begin.</summary>
    public int OverlayAt { get; private set; }

    /// <summary>
    /// Where on screen what <see cref="Drawn"/> draws afresh, below the overlay and above it, changes anything: all that is
    /// not a copy of a layer.
    /// </summary>
    public ReadOnlySpan<Rect> FreshShown => CollectionsMarshal.AsSpan(freshShown);
    public ReadOnlySpan<Rect> AboveShown => CollectionsMarshal.AsSpan(aboveShown);

    /// <summary>
    /// Whether the last composed frame copied the same parts of the same layers: then, unless a layer has been drawn again
    /// since, the two frames differ only where either draws afresh.
    /// </summary>
    public bool CopiesAsBefore { get; private set; }

    /// <summary>
    /// Parts a frame into what the layers are to hold and what is drawn afresh: each quad that has not settled, and each
    /// that covers any of those and cannot go into the overlay. False when keeping would not pay, and the frame is drawn
    /// as it is.
    /// </summary>
    public bool Sort(ReadOnlySpan<Quad> quads, ReadOnlySpan<Picture?> pictures)
    {
        Notice(quads, pictures);
        if (isBroken) return false;
        places.Clear();
        shownAreas.Clear();
        moving.Clear();
        movingCells = 0;

        float underArea = 0;
        bool isSettling = false;
        for (int i = 0; i < quads.Length; i++)
        {
            Rect shown = pictures[i] is { Sheet: not null } picture ? Shown(quads[i], picture) : default;
            shownAreas.Add(shown);
            if (shown.IsEmpty)
            {
                places.Add(Place.Unseen);
                continue;
            }
            bool isMoving = settled[i] < SettledFrames;
            isSettling |= settled[i] == SettledFrames - 1;
            if (isMoving || Covers(shown))
            {
                if (moving.Count == MaxMoving) return false;
                moving.Add(shown);
                movingCells |= CellsOf(shown);
                places.Add(Place.Fresh);
            }
            else
            {
                places.Add(Place.Under);
                if (quads[i].Sprite != Sprite.Solid || quads[i].Effect is not null) underArea += shown.Width * shown.Height;
            }
        }

        bool keepsUnder = underArea >= WorthKeeping * ScreenArea;
        bool keepsOver = SortOver(keepsUnder);
        frame++;
        Distribute(quads, pictures, keepsUnder, keepsOver);

        // An overlay that changes again soon after it was kept would cost a copy every few frames: meanwhile its quads are
        // drawn afresh. One kept while some quad is to settle the next frame, as when the parts of a panel settle a frame
        // apart, would change at once and then rest, so it waits that frame.
        if (keepsOver && !Over.HoldsItsQuads && (frame - Over.KeptFrame < RestFrames || isSettling))
        {
            keepsOver = false;
            Distribute(quads, pictures, keepsUnder, keepsOver);
        }
        return keepsUnder || keepsOver;
    }

    void Distribute(ReadOnlySpan<Quad> quads, ReadOnlySpan<Picture?> pictures, bool keepsUnder, bool keepsOver)
    {
        Under.Clear();
        Over.Clear();
        fresh.Clear();
        freshPictures.Clear();
        above.Clear();
        abovePictures.Clear();
        freshShown.Clear();
        aboveShown.Clear();
        for (int i = 0; i < quads.Length; i++)
        {
            Place place = places[i];
            if (place == Place.Unseen) continue;
            if (place == Place.Under && keepsUnder) Under.Add(quads[i], pictures[i]);
            else if (place == Place.Over && keepsOver) Over.Add(quads[i], pictures[i]);
            else if (place == Place.Above && keepsOver)
            {
                Add(above, abovePictures, quads[i], pictures[i]);
                aboveShown.Add(shownAreas[i]);
            }
            else
            {
                Add(fresh, freshPictures, quads[i], pictures[i]);
                freshShown.Add(shownAreas[i]);
            }
        }
    }

    static void Add(List<Quad> quads, List<Picture?> pictures, in Quad quad, Picture? picture)
    {
        quads.Add(quad);
        pictures.Add(picture);
    }

    /// <summary>Once the layers hold this frame's still quads, puts together what the frame draws.</summary>
    public void Compose()
    {
        drawn.Clear();
        drawnPictures.Clear();
        CopiesAsBefore = lastCopied == (Under.IsWanted, Over.IsWanted) && (!Over.IsWanted || overlayCells.AsSpan().SequenceEqual(lastOverlayCells));
        lastCopied = (Under.IsWanted, Over.IsWanted);
        overlayCells.CopyTo(lastOverlayCells, 0);
        if (Under.IsWanted)
        {
            drawn.Add(Copy(DrawList.Screen));
            drawnPictures.Add(Under.Backing);
        }
        drawn.AddRange(CollectionsMarshal.AsSpan(fresh));
        drawnPictures.AddRange(CollectionsMarshal.AsSpan(freshPictures));
        OverlayAt = drawn.Count;
        if (!Over.IsWanted) return;
        for (int row = 0; row < OverlayRows; row++)
        {
            for (int column = 0; column < OverlayColumns; column++)
            {
                if (!overlayCells[row * OverlayColumns + column]) continue;
                int end = column;
                while (end + 1 < OverlayColumns && overlayCells[row * OverlayColumns + end + 1]) end++;
                drawn.Add(Copy(new Rect(new Vector2(column, row) * OverlayCell, new Vector2(end + 1, row + 1) * OverlayCell)));
                drawnPictures.Add(Over.Backing);
                column = end;
            }
        }
        drawn.AddRange(CollectionsMarshal.AsSpan(above));
        drawnPictures.AddRange(CollectionsMarshal.AsSpan(abovePictures));
    }

    /// <summary>
    /// Counts a frame shown: one drawn still copies the layers that it wants, and a layer that no frame has copied for
    /// <see cref="FramesHeld"/> frames lets go of its texture, to be made again when something settles there.
    /// </summary>
    public void Shown(bool isStill)
    {
        foreach (KeptLayer layer in (ReadOnlySpan<KeptLayer>)[Under, Over])
        {
            layer.UnusedFrames = isStill && layer.IsWanted ? 0 : layer.UnusedFrames + 1;
            if (layer.IsUnused) layer.Release();
        }
    }

    /// <summary>Makes a layer's texture the place that drawing goes to, until <see cref="KeptLayer.Kept"/>; false if the card cannot.</summary>
    public bool BeginKeeping(KeptLayer layer, int width, int height)
    {
        layer.KeptFrame = frame;
        if (layer.Begin(width, height)) return true;
        isBroken = true;
        Under.Release();
        Over.Release();
        return false;
    }

    public void Dispose()
    {
        Under.Release();
        Over.Release();
    }

    /// <summary>
    /// Each settled quad that lies over nothing drawn afresh above the overlay goes into it; each other quad is drawn
    /// afresh, above the overlay if it lies over anything there and below it if not. The overlay is kept if that spares
    /// enough drawing.
    /// </summary>
    bool SortOver(bool keepsUnder)
    {
        Array.Clear(overlayCells);
        overlaid = 0;
        overParts.Clear();
        aboveParts.Clear();
        (ulong overCells, ulong aboveCells) = (0, 0);
        float area = 0;
        for (int i = 0; i < places.Count; i++)
        {
            Place place = places[i];
            if (place == Place.Unseen || (place == Place.Under && keepsUnder)) continue;
            Rect shown = shownAreas[i];
            ulong cells = CellsOf(shown);
            if (settled[i] == SettledFrames && !Overlaps(aboveParts, aboveCells, shown, cells))
            {
                places[i] = Place.Over;
                overParts.Add(shown);
                overCells |= cells;
                area += shown.Width * shown.Height;
                MarkOverlay(shown);
            }
            else if (Overlaps(overParts, overCells, shown, cells) || Overlaps(aboveParts, aboveCells, shown, cells))
            {
                places[i] = Place.Above;
                aboveParts.Add(shown);
                aboveCells |= cells;
            }
        }
        float copied = overlaid * OverlayCell.X * OverlayCell.Y;
        return area >= WorthOverlaying * ScreenArea && copied <= CopiedShare * (area + overParts.Count * QuadCost);
    }

    void MarkOverlay(Rect shown)
    {
        int left = Math.Clamp((int)(shown.Min.X / OverlayCell.X), 0, OverlayColumns - 1);
        int right = Math.Clamp((int)MathF.Ceiling(shown.Max.X / OverlayCell.X) - 1, left, OverlayColumns - 1);
        int bottom = Math.Clamp((int)(shown.Min.Y / OverlayCell.Y), 0, OverlayRows - 1);
        int top = Math.Clamp((int)MathF.Ceiling(shown.Max.Y / OverlayCell.Y) - 1, bottom, OverlayRows - 1);
        for (int row = bottom; row <= top; row++)
        {
            for (int column = left; column <= right; column++)
            {
                ref bool cell = ref overlayCells[row * OverlayColumns + column];
                if (cell) continue;
                cell = true;
                overlaid++;
            }
        }
    }

    /// <summary>
    /// Counts for each quad the frames that it has stayed the same. Each is held against last frame's quad in its place,
    /// counted from the start and from the end, so that quads that come and go, such as sparks, leave the rest settled.
    /// </summary>
    void Notice(ReadOnlySpan<Quad> quads, ReadOnlySpan<Picture?> pictures)
    {
        lastSettled.Clear();
        lastSettled.AddRange(CollectionsMarshal.AsSpan(settled));
        settled.Clear();
        int shift = last.Count - quads.Length;
        for (int i = 0; i < quads.Length; i++)
        {
            int count = 0;
            if (IsAsBefore(quads[i], pictures[i], i)) count = lastSettled[i] + 1;
            else if (shift != 0 && IsAsBefore(quads[i], pictures[i], i + shift)) count = lastSettled[i + shift] + 1;
            settled.Add(Math.Min(count, SettledFrames));
        }
        last.Clear();
        lastPictures.Clear();
        lastRevisions.Clear();
        last.AddRange(quads);
        lastPictures.AddRange(pictures);
        foreach (ref readonly Quad quad in quads) lastRevisions.Add(RevisionOf(quad));
    }

    /// <summary>Whether a quad is drawn just as last frame's quad at an index was.</summary>
    bool IsAsBefore(in Quad quad, Picture? picture, int index) =>
        index >= 0 && index < last.Count && Same(quad, CollectionsMarshal.AsSpan(last)[index]) && picture == lastPictures[index]
        && RevisionOf(quad) == lastRevisions[index];

    /// <summary>
    /// Where on screen a quad blends anything into what lies beneath: within its clip, and within its picture's ink. Quads
    /// that overlap only beyond their ink may be drawn in either order, so that a clip that plays beside a honeycomb of
    /// pictures leaves its neighbours settled.
    /// </summary>
    static Rect Shown(in Quad quad, Picture picture)
    {
        Rect box = Polygon.Bounds(quad).Intersect(quad.Clip).Intersect(DrawList.Screen);
        if (box.IsEmpty || picture.Ink == DrawList.WholeSprite) return box;
        Rect ink = Polygon.InkBounds(quad, picture.Ink);
        return ink.IsEmpty ? default : ink.Intersect(box);
    }

    /// <summary>A part of the screen, from a layer: its texture is the size of the screen, and its first row is the bottom.</summary>
    static Quad Copy(Rect part)
    {
        const uint White = uint.MaxValue;
        Vector2 Uv(Vector2 place) => place / DrawList.Screen.Size;
        Vector2 bottomRight = new(part.Max.X, part.Min.Y), topLeft = new(part.Min.X, part.Max.Y);
        return new Quad
        {
            Sprite = KeptLayer.Sprite, Scale = 1, Clip = DrawList.Screen,
            BottomLeft = new(part.Min, Uv(part.Min), White), BottomRight = new(bottomRight, Uv(bottomRight), White),
            TopRight = new(part.Max, Uv(part.Max), White), TopLeft = new(topLeft, Uv(topLeft), White),
        };
    }

    /// <summary>A colour effect can change without a trace on the quad, so its revision is compared as well.</summary>
    static int RevisionOf(in Quad quad) => quad.Effect?.Revision ?? 0;

    internal static bool Same(in Quad a, in Quad b) =>
        a.Sprite == b.Sprite && a.Effect == b.Effect && a.Scale == b.Scale && a.Clip == b.Clip
        && a.BottomLeft == b.BottomLeft && a.BottomRight == b.BottomRight && a.TopRight == b.TopRight && a.TopLeft == b.TopLeft;

    static ulong CellsOf(Rect area)
    {
        Vector2 cell = DrawList.Screen.Size / GridSide;
        int left = Math.Clamp((int)(area.Min.X / cell.X), 0, GridSide - 1), right = Math.Clamp((int)(area.Max.X / cell.X), 0, GridSide - 1);
        int bottom = Math.Clamp((int)(area.Min.Y / cell.Y), 0, GridSide - 1), top = Math.Clamp((int)(area.Max.Y / cell.Y), 0, GridSide - 1);
        ulong row = (2UL << right) - (1UL << left);
        ulong cells = 0;
        for (int y = bottom; y <= top; y++) cells |= row << (y * GridSide);
        return cells;
    }

    bool Covers(Rect area) => Overlaps(moving, movingCells, area, CellsOf(area));

    static bool Overlaps(List<Rect> parts, ulong partCells, Rect area, ulong areaCells)
    {
        if ((areaCells & partCells) == 0) return false;
        foreach (Rect part in CollectionsMarshal.AsSpan(parts))
        {
            if (part.Overlaps(area)) return true;
        }
        return false;
    }
}

/// <summary>One of the still layer's textures, with the quads that it holds.</summary>
/// <param name="isCopied">Whether it is copied into the window whole, as a backdrop's texture is, where the driver can copy it plainly.</param>
sealed class KeptLayer(bool isOpaque, bool isCopied = false)
{
    /// <summary>What the quads that copy from a layer are drawn as; each layer has its own picture of it.</summary>
    public static readonly Sprite Sprite = new("Kept layer", DrawList.Width, DrawList.Height, _ => { });

    // What the texture holds, and what it is to hold this frame.
    readonly List<Quad> kept = [];
    readonly List<Picture?> keptPictures = [];
    readonly List<int> keptRevisions = [];
    readonly List<Quad> quads = [];
    readonly List<Picture?> pictures = [];
    readonly List<int> revisions = [];

    Sheet? sheet;
    uint framebuffer;

    /// <summary>Opaque under what moves; over it, cleared to nothing before its quads are drawn.</summary>
    public bool IsOpaque { get; } = isOpaque;

    /// <summary>Whether this frame keeps anything here.</summary>
    public bool IsWanted => quads.Count > 0;

    /// <summary>How many frames in a row have been shown without a copy of this layer.</summary>
    internal int UnusedFrames { get; set; }

    /// <summary>Whether no frame has copied it for so long that its texture is given back.</summary>
    public bool IsUnused => UnusedFrames >= StillLayer.FramesHeld;

    /// <summary>The texture as a picture, once there is one; its first row is the bottom of the screen, or the top where it is laid out as the window.</summary>
    public Picture? Backing { get; private set; }

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);
    public ReadOnlySpan<Picture?> Pictures => CollectionsMarshal.AsSpan(pictures);

    /// <summary>The frame at which the texture was last drawn.</summary>
    public long KeptFrame { get; set; } = -StillLayer.RestFrames;

    /// <summary>Whether the texture, at this size, already holds this frame's quads as they were.</summary>
    public bool Holds(int width, int height) => sheet is not null && sheet.Size == new Vector2(width, height) && HoldsItsQuads;

    /// <summary>Whether the texture holds this frame's quads as they were, at whatever size.</summary>
    public bool HoldsItsQuads
    {
        get
        {
            if (kept.Count != quads.Count) return false;
            ReadOnlySpan<Quad> were = CollectionsMarshal.AsSpan(kept), are = CollectionsMarshal.AsSpan(quads);
            for (int i = 0; i < are.Length; i++)
            {
                if (!StillLayer.Same(were[i], are[i]) || keptPictures[i] != pictures[i] || keptRevisions[i] != revisions[i]) return false;
            }
            return true;
        }
    }

    /// <summary>Drawing goes to the window again, and this frame's quads are what the texture holds.</summary>
    public void Kept()
    {
        Rlgl.DisableFramebuffer();
        kept.Clear();
        keptPictures.Clear();
        keptRevisions.Clear();
        kept.AddRange(Quads);
        keptPictures.AddRange(Pictures);
        keptRevisions.AddRange(CollectionsMarshal.AsSpan(revisions));
    }

    internal void Clear()
    {
        quads.Clear();
        pictures.Clear();
        revisions.Clear();
    }

    internal void Add(in Quad quad, Picture? picture)
    {
        quads.Add(quad);
        pictures.Add(picture);
        revisions.Add(quad.Effect?.Revision ?? 0);
    }

    /// <summary>Makes the texture the place that drawing goes to; false if the card cannot.</summary>
    internal bool Begin(int width, int height)
    {
        if (sheet is null || sheet.Size != new Vector2(width, height))
        {
            Release();
            sheet = isCopied && PlainCopy.IsOffered ? Sheet.LikeWindow(width, height) : new Sheet(width, height, isAtlas: false);
            framebuffer = Rlgl.LoadFramebuffer();
            Rlgl.FramebufferAttach(framebuffer, sheet.Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            if (sheet.IsLikeWindow)
            {
                Rlgl.EnableFramebuffer(framebuffer);
                PlainCopy.KeepRowsTopFirst();
            }
            if (!Rlgl.FramebufferComplete(framebuffer))
            {
                Release();
                return false;
            }
            sheet.Framebuffer = framebuffer;
            Backing = new Picture(Sprite, level: 0, IsOpaque, sheet.Bytes, DrawList.WholeSprite)
            {
                Sheet = sheet, Origin = sheet.IsLikeWindow ? Vector2.UnitY : Vector2.Zero, Stretch = sheet.IsLikeWindow ? new(1, -1) : Vector2.One,
            };
        }
        Rlgl.EnableFramebuffer(framebuffer);
        return true;
    }

    internal void Release()
    {
        if (sheet is null) return;
        Rlgl.UnloadFramebuffer(framebuffer);
        sheet.Dispose();
        (sheet, Backing) = (null, null);
        kept.Clear();
        keptPictures.Clear();
        keptRevisions.Clear();
    }
}
