using System.Runtime.InteropServices;
using Raylib_cs;

namespace PonyTamer.Desktop.Rendering;

/// <summary>
/// Keeps what has stood still on screen for a while in a texture the size of the window, so that a frame copies it as
/// one opaque quad and draws afresh only what moves and what lies over that. A busy menu costs a software renderer
/// several screens of blending a frame; kept, it costs one copy.
/// </summary>
sealed class StillLayer : IDisposable
{
    // A quad is kept once it has stayed the same this many frames, so that a clip that changes its pose is not.
    const int SettledFrames = 30;

    // In screens: keeping must spare at least this much drawing to be worth a copy.
    const float WorthKeeping = 1.5f;

    // Beyond this many quads drawn afresh, looking for what lies over them costs more than it saves.
    const int MaxMoving = 512;

    // What is drawn afresh is also marked on a coarse grid of the screen, which answers most questions of overlap at once.
    const int GridSide = 8;

    static readonly Sprite Backing = new("Still layer", DrawList.Width, DrawList.Height, _ => { }) { IsOpaque = true };

    static readonly Quad Cover = MakeCover();

    // The last frame's quads, and how many frames each has stayed the same.
    readonly List<Quad> last = [];
    readonly List<Picture?> lastPictures = [];
    readonly List<int> lastRevisions = [];
    readonly List<int> settled = [];
    readonly List<int> lastSettled = [];

    // What the texture holds.
    readonly List<Quad> kept = [];
    readonly List<Picture?> keptPictures = [];
    readonly List<int> keptRevisions = [];

    // This frame's quads that the texture is to hold, and those drawn over it, the texture's own quad first.
    readonly List<Quad> still = [];
    readonly List<Picture?> stillPictures = [];
    readonly List<int> stillRevisions = [];
    readonly List<Quad> fresh = [];
    readonly List<Picture?> freshPictures = [];
    readonly List<Rect> moving = [];

    ulong movingCells;
    Sheet? sheet;
    Picture? backing;
    uint framebuffer;
    bool isBroken;

    public ReadOnlySpan<Quad> Still => CollectionsMarshal.AsSpan(still);
    public ReadOnlySpan<Picture?> StillPictures => CollectionsMarshal.AsSpan(stillPictures);
    public ReadOnlySpan<Quad> Fresh => CollectionsMarshal.AsSpan(fresh);
    public ReadOnlySpan<Picture?> FreshPictures => CollectionsMarshal.AsSpan(freshPictures);

    /// <summary>Whether the texture, at this size, already holds this frame's still quads as they were.</summary>
    public bool Holds(int width, int height)
    {
        if (sheet is null || sheet.Size != new Vector2(width, height) || kept.Count != still.Count) return false;
        for (int i = 0; i < still.Count; i++)
        {
            if (!Same(kept[i], still[i]) || keptPictures[i] != stillPictures[i] || keptRevisions[i] != stillRevisions[i]) return false;
        }
        return true;
    }

    /// <summary>
    /// Parts a frame into the quads that the texture is to hold and those drawn afresh over it: each quad that has not
    /// settled, and each that covers any of those. False when keeping would not pay, and the frame is drawn as it is.
    /// </summary>
    public bool Sort(ReadOnlySpan<Quad> quads, ReadOnlySpan<Picture?> pictures)
    {
        Notice(quads, pictures);
        if (isBroken) return false;
        still.Clear();
        stillPictures.Clear();
        stillRevisions.Clear();
        fresh.Clear();
        freshPictures.Clear();
        moving.Clear();
        movingCells = 0;
        fresh.Add(Cover);
        freshPictures.Add(backing);

        float stillArea = 0;
        for (int i = 0; i < quads.Length; i++)
        {
            if (pictures[i] is not { Sheet: not null }) continue;
            Rect shown = Polygon.Bounds(quads[i]).Intersect(quads[i].Clip).Intersect(DrawList.Screen);
            if (shown.IsEmpty) continue;
            if (settled[i] < SettledFrames || Covers(shown))
            {
                if (moving.Count == MaxMoving) return false;
                moving.Add(shown);
                movingCells |= CellsOf(shown);
                fresh.Add(quads[i]);
                freshPictures.Add(pictures[i]);
            }
            else
            {
                still.Add(quads[i]);
                stillPictures.Add(pictures[i]);
                stillRevisions.Add(RevisionOf(quads[i]));
                stillArea += shown.Width * shown.Height;
            }
        }
        return stillArea >= WorthKeeping * DrawList.Width * DrawList.Height;
    }

    /// <summary>Makes the texture the place that drawing goes to, until <see cref="Kept"/>; false if the card cannot.</summary>
    public bool BeginKeeping(int width, int height)
    {
        if (sheet is null || sheet.Size != new Vector2(width, height))
        {
            Release();
            sheet = new Sheet(width, height, isAtlas: false);
            framebuffer = Rlgl.LoadFramebuffer();
            Rlgl.FramebufferAttach(framebuffer, sheet.Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            if (!Rlgl.FramebufferComplete(framebuffer))
            {
                Release();
                isBroken = true;
                return false;
            }

            // The texture's first row is the bottom of the screen.
            backing = new Picture(Backing, level: 0, isOpaque: true, sheet.Bytes, DrawList.WholeSprite)
            {
                Sheet = sheet, Origin = Vector2.UnitY, Stretch = new(1, -1),
            };
        }
        Rlgl.EnableFramebuffer(framebuffer);
        return true;
    }

    /// <summary>Drawing goes to the window again, and this frame's still quads are what the texture holds.</summary>
    public void Kept()
    {
        Rlgl.DisableFramebuffer();
        kept.Clear();
        keptPictures.Clear();
        kept.AddRange(Still);
        keptPictures.AddRange(StillPictures);
        keptRevisions.Clear();
        keptRevisions.AddRange(CollectionsMarshal.AsSpan(stillRevisions));
        CollectionsMarshal.AsSpan(freshPictures)[0] = backing;
    }

    public void Dispose() => Release();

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
        index >= 0 && index < last.Count && Same(quad, last[index]) && picture == lastPictures[index] && RevisionOf(quad) == lastRevisions[index];

    static Quad MakeCover()
    {
        const uint White = uint.MaxValue;
        return new Quad
        {
            Sprite = Backing, Scale = 1, Clip = DrawList.Screen,
            BottomLeft = new(Vector2.Zero, Vector2.UnitY, White), BottomRight = new(new(DrawList.Width, 0), Vector2.One, White),
            TopRight = new(DrawList.Screen.Max, Vector2.UnitX, White), TopLeft = new(new(0, DrawList.Height), Vector2.Zero, White),
        };
    }

    /// <summary>A colour effect can change without a trace on the quad, so its revision is compared as well.</summary>
    static int RevisionOf(in Quad quad) => quad.Effect?.Revision ?? 0;

    static bool Same(in Quad a, in Quad b) =>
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

    bool Covers(Rect area)
    {
        if ((CellsOf(area) & movingCells) == 0) return false;
        foreach (Rect part in CollectionsMarshal.AsSpan(moving))
        {
            if (part.Overlaps(area)) return true;
        }
        return false;
    }

    void Release()
    {
        if (sheet is null) return;
        Rlgl.UnloadFramebuffer(framebuffer);
        sheet.Dispose();
        (sheet, backing) = (null, null);
        kept.Clear();
        keptPictures.Clear();
        keptRevisions.Clear();
    }
}
