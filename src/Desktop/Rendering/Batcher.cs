using System.Runtime.InteropServices;

namespace PonyTamer.Desktop.Rendering;

/// <summary>A run of triangles that the card draws in one call.</summary>
/// <param name="IsFlat">One tint, for which no texture need be read.</param>
/// <param name="ReadsNearest">Every picture is drawn so that the nearest texel looks the same as a blend of four, and costs less.</param>
/// <param name="IsUntinted">Every corner is plain white, so that the texture alone gives each pixel.</param>
/// <param name="Wash">A picture that lies over the whole of the batch's one quad, blended into it as it is drawn.</param>
record struct Batch(
    Picture Picture, ColorEffect? Effect, bool IsFlat, bool IsOpaque, int Start, int End = 0, float Area = 0, bool ReadsNearest = false,
    bool IsUntinted = false, Wash? Wash = null);

/// <summary>
/// A picture over the whole screen, such as a move's tint, drawn in the same pass as the opaque picture under it.
/// </summary>
/// <param name="Place">Where a place on screen lies in the wash's sheet: (x, y) + place x (z, w).</param>
/// <param name="Tint">The wash's tint, with its colour multiplied by its alpha.</param>
readonly record struct Wash(Picture Picture, Vector4 Place, Vector4 Tint);

/// <summary>A plain opaque fill, drawn at a place in a list of quads, and the whole pixels that it hides.</summary>
readonly record struct Hider(int Index, Rect Area);

/// <summary>
/// Turns quads into triangles, in as few and as cheap batches as their order allows. A quad may join an earlier batch
/// that draws like it, so long as nothing drawn since covers any of the same screen: each switch of texture or program
/// costs a software renderer about as much as filling a large panel.
/// </summary>
sealed class Batcher
{
    // In square screen units. Below this, a batch of its own costs more than its cheaper pixels save.
    const float WorthABatch = 300 * 300;

    // How many batches a quad looks back over for one to join, and how many quads a batch passed over may hold
    // before only its outline is compared: together they bound the work of a frame.
    const int LookBack = 16;
    const int QuadsCompared = 96;

    // So little stretch, in texels, that the nearest texel looks as good as a blend of four.
    const float TexelSlack = 0.01f;

    // In pixels, over the whole of a picture with soft edges: so little that stretching it to a texel a pixel goes unseen.
    const float SnapSlack = 0.25f;

    // In square screen units. From this size a quad that may be drawn reading the nearest texel would rather have a batch
    // of its own than be drawn the dearer way; a smaller one goes where it may.
    const float WorthReadingNearest = 100 * 100;

    // In square screen units. A fill smaller than this hides too little to be worth looking under, and a quad must lose
    // this much to one to be cut: each cut costs a software renderer some triangles and edges.
    const float WorthHiding = 200 * 200;
    const float WorthCutting = 120 * 120;

    readonly List<Hider> hiders = [];
    readonly List<Corner> vertices = [];
    readonly List<Batch> batches = [];
    readonly List<Run> runs = [];
    readonly Corner[] outline = new Corner[Polygon.MaxCorners];
    readonly Corner[] quadCorners = new Corner[4];
    int used;

    public ReadOnlySpan<Corner> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The quad hides the whole screen, if its picture is opaque.</summary>
    public static bool FillsScreen(in Quad quad)
    {
        (Vector2 a, Vector2 b, Vector2 c, Vector2 d) = (quad.BottomLeft.Position, quad.BottomRight.Position, quad.TopRight.Position, quad.TopLeft.Position);
        if (a.Y != b.Y || b.X != c.X || c.Y != d.Y || d.X != a.X || !HasOpaqueTint(quad)) return false;
        Rect shown = Polygon.Bounds(quad).Intersect(quad.Clip).Intersect(DrawList.Screen);
        return shown.Width > DrawList.Width - 0.1f && shown.Height > DrawList.Height - 0.1f;
    }

    /// <summary>
    /// Drawn with this picture, the quad paints every pixel of the screen over whatever lay there: the picture is opaque,
    /// whole and uncut, and the quad fills the screen with no effect on it.
    /// </summary>
    public static bool HidesScreen(in Quad quad, Picture? picture) =>
        picture is { Sheet: not null, IsOpaque: true, Corners: null } && picture.Part == DrawList.WholeSprite && quad.Effect is null
        && FillsScreen(quad);

    /// <param name="pixelsPerUnit">Window pixels to a screen unit; none, for a picture that is not shown.</param>
    /// <param name="laterFills">Plain opaque fills that are drawn at a place in the list by way of another picture, such as a kept layer.</param>
    /// <param name="cutsToInk">
    /// False to draw each quad whole, not cut down to its ink where its batch reads the nearest texel. The cut spares
    /// pixels that are drawn each frame; a backdrop's texture is drawn seldom, and drawn there, cut quads of scenery came
    /// out unlike the same quads drawn in the window, by up to a hundred levels along the edges of trees and houses.
    /// </param>
    /// <param name="foldsWash">
    /// Whether a picture laid over the whole screen straight after the opaque one that hides it may be drawn in the same
    /// pass (see <see cref="WashOver"/>). Blended apart, the two round to whole levels between them, so the picture
    /// comes out up to a level apart: not for a picture taken to be saved.
    /// </param>
    public void Build(
        ReadOnlySpan<Quad> quads, ReadOnlySpan<Picture?> pictures, Vector2 pixelsPerUnit = default, ReadOnlySpan<Hider> laterFills = default,
        bool cutsToInk = true, bool foldsWash = false)
    {
        used = 0;
        FindHiders(quads, pictures, pixelsPerUnit, laterFills);
        Wash? wash = foldsWash ? WashOver(quads, pictures, pixelsPerUnit) : null;
        for (int i = 0; i < quads.Length; i++)
        {
            if (i == 1 && wash is not null && used == 1)
            {
                runs[0].Batch.Wash = wash;
                continue;
            }
            if (pictures[i] is { Sheet: not null } picture) Add(quads[i], picture, pixelsPerUnit, i);
        }

        vertices.Clear();
        batches.Clear();
        foreach (Run run in CollectionsMarshal.AsSpan(runs)[..used])
        {
            if (cutsToInk && run.Batch.ReadsNearest) run.DrawInkAlone();
            batches.Add(run.Batch with { Start = vertices.Count, End = vertices.Count + run.Vertices.Count });
            vertices.AddRange(CollectionsMarshal.AsSpan(run.Vertices));
        }
    }

    /// <summary>
    /// The second quad as a wash over the first, where the first is an opaque picture that hides the screen and the second
    /// an upright picture in one tint over all of it, on a sheet of its own and stretched rather than a texel to a pixel:
    /// drawn apart, the whole screen is blended over once more, which a software renderer pays for pixel by pixel, while in
    /// the first quad's pass each pixel reads one texel more. None where they cannot be drawn as one, nor over a picture
    /// laid out to be copied into the window, such as the still layer's: the copy and the wash blended over it cost a
    /// software renderer about one pass, where the folded pass reads the whole screen's texels besides.
    /// </summary>
    public static Wash? WashOver(ReadOnlySpan<Quad> quads, ReadOnlySpan<Picture?> pictures, Vector2 pixelsPerUnit)
    {
        if (quads.Length < 2 || pixelsPerUnit == default || !HidesScreen(quads[0], pictures[0]) || pictures[0]!.Sheet!.IsLikeWindow) return null;
        ref readonly Quad wash = ref quads[1];
        if (pictures[1] is not { Sheet: not null, Corners: null } picture || picture.Part != DrawList.WholeSprite || picture.Sheet == pictures[0]!.Sheet
            || wash.Effect is not null || !LiesEvenly(wash))
            return null;
        (Corner low, Corner high) = (wash.BottomLeft, wash.TopRight);
        Rect shown = Polygon.Bounds(wash).Intersect(wash.Clip);
        bool isUpright = low.Position.X == wash.TopLeft.Position.X && low.Position.Y == wash.BottomRight.Position.Y
            && low.Uv.X == wash.TopLeft.Uv.X && low.Uv.Y == wash.BottomRight.Uv.Y && high.Position.X != low.Position.X && high.Position.Y != low.Position.Y;
        if (!isUpright || shown.Intersect(DrawList.Screen) != DrawList.Screen) return null;
        Span<Corner> corners = [wash.BottomLeft, wash.BottomRight, wash.TopRight, wash.TopLeft];
        for (int i = 0; i < 4; i++) corners[i].Uv = picture.Origin + corners[i].Uv * picture.Stretch;
        if (IsTexelForPixel(corners, picture.Sheet.Size, pixelsPerUnit, onWholePixels: true)) return null;

        // The sheet's place runs evenly with the screen's along each axis, as it does over the quad's two triangles.
        Vector2 step = (corners[2].Uv - corners[0].Uv) / (high.Position - low.Position);
        Vector2 origin = corners[0].Uv - low.Position * step;
        uint color = low.Color;
        float alpha = (color >> 24) / 255f;
        var tint = new Vector4((color & 255) / 255f * alpha, (color >> 8 & 255) / 255f * alpha, (color >> 16 & 255) / 255f * alpha, alpha);
        return new Wash(picture, new Vector4(origin, step.X, step.Y), tint);
    }

    static bool HasOpaqueTint(in Quad quad) => (quad.BottomLeft.Color & quad.BottomRight.Color & quad.TopRight.Color & quad.TopLeft.Color) >> 24 == 255;

    static bool IsUntinted(in Quad quad) => (quad.BottomLeft.Color & quad.BottomRight.Color & quad.TopRight.Color & quad.TopLeft.Color) == uint.MaxValue;

    /// <summary>What a plain opaque fill surely hides, on whole pixels; none for any other quad, or one too small to be worth it.</summary>
    public static Rect? Hides(in Quad quad, Vector2 pixelsPerUnit)
    {
        (Vector2 a, Vector2 b, Vector2 c, Vector2 d) = (quad.BottomLeft.Position, quad.BottomRight.Position, quad.TopRight.Position, quad.TopLeft.Position);
        if (quad.Sprite != Sprite.Solid || quad.Effect is not null || !HasOpaqueTint(quad) || a.Y != b.Y || b.X != c.X || c.Y != d.Y || d.X != a.X)
            return null;
        Rect shown = Polygon.Bounds(quad).Intersect(quad.Clip).Intersect(DrawList.Screen);
        if (shown.IsEmpty || shown.Width * shown.Height < WorthHiding) return null;

        // Every pixel whose middle lies within the whole pixels inside the fill is painted by it.
        (Vector2 low, Vector2 high) = (shown.Min * pixelsPerUnit, shown.Max * pixelsPerUnit);
        Vector2 min = new Vector2(MathF.Ceiling(low.X), MathF.Ceiling(low.Y)) / pixelsPerUnit;
        Vector2 max = new Vector2(MathF.Floor(high.X), MathF.Floor(high.Y)) / pixelsPerUnit;
        return min.X < max.X && min.Y < max.Y ? new Rect(min, max) : null;
    }

    void FindHiders(ReadOnlySpan<Quad> quads, ReadOnlySpan<Picture?> pictures, Vector2 pixelsPerUnit, ReadOnlySpan<Hider> laterFills)
    {
        hiders.Clear();
        if (pixelsPerUnit == default) return;
        hiders.AddRange(laterFills);
        for (int i = 0; i < quads.Length; i++)
        {
            if (pictures[i] is { Sheet: not null } && Hides(quads[i], pixelsPerUnit) is { } area) hiders.Add(new(i, area));
        }
    }

    /// <summary>What a fill drawn after the quad hides, of the one that hides most of it, if that is enough to be worth cutting away.</summary>
    Rect? HidingFill(int index, Rect shown)
    {
        (Rect? best, float most) = (null, WorthCutting);
        foreach (Hider hider in CollectionsMarshal.AsSpan(hiders))
        {
            if (hider.Index <= index || !hider.Area.Overlaps(shown)) continue;
            Rect hidden = hider.Area.Intersect(shown);
            if (hidden.Width * hidden.Height >= most) (best, most) = (hider.Area, hidden.Width * hidden.Height);
        }
        return best;
    }

    /// <summary>Adds the triangles of the outline, all but what lies within a part of the screen that is hidden.</summary>
    void Emit(Run run, int count, Rect? hidden)
    {
        if (hidden is not { } part)
        {
            Fan(run, outline.AsSpan(0, count));
            return;
        }

        // What lies above and below the hidden part, and beside it.
        const float Far = 1 << 20;
        Span<Rect> pieces =
        [
            new(new Vector2(-Far, part.Max.Y), new Vector2(Far, Far)), new(new Vector2(-Far, -Far), new Vector2(Far, part.Min.Y)),
            new(new Vector2(-Far, part.Min.Y), new Vector2(part.Min.X, part.Max.Y)), new(new Vector2(part.Max.X, part.Min.Y), new Vector2(Far, part.Max.Y)),
        ];
        Span<Corner> piece = stackalloc Corner[Polygon.MaxCorners];
        foreach (Rect limit in pieces)
        {
            outline.AsSpan(0, count).CopyTo(piece);
            Fan(run, piece[..Polygon.Confine(piece, count, limit, inSprite: false)]);
        }
    }

    static void Fan(Run run, ReadOnlySpan<Corner> corners)
    {
        for (int i = 2; i < corners.Length; i++)
        {
            run.Vertices.Add(corners[0]);
            run.Vertices.Add(corners[i - 1]);
            run.Vertices.Add(corners[i]);
        }
    }

    void Add(in Quad quad, Picture picture, Vector2 pixelsPerUnit, int index)
    {
        Rect bounds = Polygon.Bounds(quad);
        Rect shown = bounds.Intersect(quad.Clip);
        if (shown.IsEmpty) return;

        (outline[0], outline[1], outline[2], outline[3]) = (quad.BottomLeft, quad.BottomRight, quad.TopRight, quad.TopLeft);
        int count = 4;
        if (picture.Part != DrawList.WholeSprite) count = Polygon.Confine(outline, count, picture.Part, inSprite: true);
        bool isCut = shown != bounds && quad.Clip != DrawList.Screen;
        if (isCut) count = Polygon.Confine(outline, count, quad.Clip, inSprite: false);

        // Whether the nearest texel will do is a matter of how the quad maps the picture, which cutting corners leaves as it was.
        bool isQuad = count == 4;
        if (isQuad) outline.AsSpan(0, 4).CopyTo(quadCorners);
        if (picture.Corners is { } corners && LiesEvenly(quad)) count = corners.Apply(outline, count);
        for (int i = 0; i < count; i++) outline[i].Uv = picture.Origin + outline[i].Uv * picture.Stretch;
        for (int i = 0; isQuad && i < 4; i++) quadCorners[i].Uv = picture.Origin + quadCorners[i].Uv * picture.Stretch;
        if (isQuad && !isCut && quad.Effect is null && !IsOpaque(quad, picture)) SnapToPixels(quad, picture.Sheet!.Size, pixelsPerUnit, count);

        // What a fill drawn later hides is left undrawn; a quad that it hides whole is left out.
        Rect? hidden = LiesEvenly(quad) ? HidingFill(index, shown) : null;
        if (hidden is { } part && part.Intersect(shown) == shown) return;
        Run run = RunFor(quad, picture, shown, isQuad ? quadCorners : default, pixelsPerUnit);
        if (count == 4 && hidden is null && picture.Ink != picture.Part && LiesEvenly(quad)) run.Inked.Add((run.Vertices.Count, InSheet(picture, picture.Ink)));
        Emit(run, count, hidden);
    }

    static Rect InSheet(Picture picture, Rect part)
    {
        (Vector2 a, Vector2 b) = (picture.Origin + part.Min * picture.Stretch, picture.Origin + part.Max * picture.Stretch);
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// A whole picture with soft edges that is drawn upright within a quarter pixel of a texel to a pixel, but between whole
    /// pixels, is moved and stretched onto them, so that it reads the nearest texel rather than blending four. It is moved
    /// only where it then covers just the pixels that it covered before, so that what meets it edge to edge still meets it.
    /// </summary>
    /// <param name="count">How many corners the outline has: more than the quad's four where its empty corners are cut off.</param>
    /// <remarks>It still covers the middles of the pixels that it covered, so where it was listed stays true of it.</remarks>
    void SnapToPixels(in Quad quad, Vector2 sheetSize, Vector2 pixelsPerUnit, int count)
    {
        if (pixelsPerUnit == default || !ShowsWholeSprite(quad)) return;
        for (int i = 0; i < 4; i++)
        {
            if (!IsUprightSide(quadCorners[i], quadCorners[(i + 1) % 4], sheetSize, pixelsPerUnit)) return;
        }
        Vector2 texels = Vector2.Abs(quadCorners[2].Uv - quadCorners[0].Uv) * sheetSize;
        if (texels.X < 1 || texels.Y < 1 || !IsWhole(texels) || !IsWhole(quadCorners[0].Uv * sheetSize)) return;

        // A pixel is covered when its middle lies within the quad, so the pixels covered run from those edges rounded.
        Vector2 low = Vector2.Min(quadCorners[0].Position, quadCorners[2].Position), high = Vector2.Max(quadCorners[0].Position, quadCorners[2].Position);
        Vector2 pixels = (high - low) * pixelsPerUnit;
        if (Vector2.Abs(pixels - texels) is not { X: < SnapSlack, Y: < SnapSlack }) return;

        // An edge through the middles of pixels covers them or not by the side it faces, which is left to the card.
        if (OnMiddles(low * pixelsPerUnit) || OnMiddles(high * pixelsPerUnit)) return;
        Vector2 first = Covered(low * pixelsPerUnit), last = Covered(high * pixelsPerUnit);
        if (Vector2.Abs(last - first - texels) is not { X: < TexelSlack, Y: < TexelSlack }) return;

        // Each axis runs one way, so a place in the quad keeps its share of the way along each.
        (Vector2 to, Vector2 stretch) = (first / pixelsPerUnit, (last - first) / pixels);
        Vector2 Moved(Vector2 place) => to + (place - low) * stretch;
        for (int i = 0; i < 4; i++) quadCorners[i].Position = Moved(quadCorners[i].Position);
        for (int i = 0; i < count; i++) outline[i].Position = Moved(outline[i].Position);

        static Vector2 Covered(Vector2 edge) => new(MathF.Ceiling(edge.X - 0.5f), MathF.Ceiling(edge.Y - 0.5f));
        static bool OnMiddles(Vector2 edge) =>
            MathF.Abs(edge.X - MathF.Floor(edge.X) - 0.5f) < TexelSlack || MathF.Abs(edge.Y - MathF.Floor(edge.Y) - 0.5f) < TexelSlack;
    }

    /// <summary>Whether the quad shows all of its sprite, rather than a slice of it that meets other slices.</summary>
    static bool ShowsWholeSprite(in Quad quad)
    {
        Vector2 low = Vector2.Min(Vector2.Min(quad.BottomLeft.Uv, quad.BottomRight.Uv), Vector2.Min(quad.TopRight.Uv, quad.TopLeft.Uv));
        Vector2 high = Vector2.Max(Vector2.Max(quad.BottomLeft.Uv, quad.BottomRight.Uv), Vector2.Max(quad.TopRight.Uv, quad.TopLeft.Uv));
        return low == Vector2.Zero && high == Vector2.One;
    }

    static bool IsOpaque(in Quad quad, Picture picture) => picture.IsOpaque && quad.Effect is null && HasOpaqueTint(quad);

    /// <summary>
    /// Whether the quad lays its picture and its tint evenly over the screen, so that cutting it to another shape changes
    /// no pixel: in one tint, since each corner that a cut adds would round a blend of tints to whole steps, and as a
    /// parallelogram or a triangle, since the two triangles of any other shape each stretch the picture their own way.
    /// </summary>
    static bool LiesEvenly(in Quad quad)
    {
        (Corner a, Corner b, Corner c, Corner d) = (quad.BottomLeft, quad.BottomRight, quad.TopRight, quad.TopLeft);
        if (a.Color != b.Color || a.Color != c.Color || a.Color != d.Color) return false;
        return a == b || b == c || c == d || d == a
            || (IsParallelogram(a.Position, b.Position, c.Position, d.Position) && IsParallelogram(a.Uv, b.Uv, c.Uv, d.Uv));
    }

    // The corners of a turned rectangle lie a few units in the last place off.
    static bool IsParallelogram(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        Vector2 reach = Vector2.Max(Vector2.Max(Vector2.Abs(a), Vector2.Abs(b)), Vector2.Max(Vector2.Abs(c), Vector2.Abs(d)));
        Vector2 skew = Vector2.Abs(a + c - b - d);
        return MathF.Max(skew.X, skew.Y) <= MathF.Max(reach.X, reach.Y) * 1e-6f;
    }

    /// <param name="corners">The quad's four corners as they are drawn, or none when it has been cut to another shape.</param>
    Run RunFor(in Quad quad, Picture picture, Rect shown, ReadOnlySpan<Corner> corners, Vector2 pixelsPerUnit)
    {
        float area = shown.Width * shown.Height;
        bool isLarge = area >= WorthABatch;
        bool isFlat = isLarge && quad.Sprite == Sprite.Solid && quad.Effect is null;
        bool isOpaque = IsOpaque(quad, picture);
        bool readsNearest = quad.Effect is null && !corners.IsEmpty && IsTexelForPixel(corners, picture.Sheet!.Size, pixelsPerUnit, onWholePixels: !isOpaque);
        bool prefersNearest = readsNearest && area >= WorthReadingNearest;

        // The earliest batch that it may join leaves the most room for the quads that come after it.
        Run? joined = null;
        for (int i = used - 1; i >= Math.Max(0, used - LookBack); i--)
        {
            Run earlier = runs[i];
            if (earlier.Joins(quad, picture, isFlat, isOpaque, readsNearest, prefersNearest, isLarge)) joined = earlier;
            if (earlier.Covers(shown)) break;
        }
        if (joined is null)
        {
            if (used == runs.Count) runs.Add(new Run());
            joined = runs[used++];
            joined.Begin(new(picture, quad.Effect, isFlat, isOpaque, 0, ReadsNearest: readsNearest, IsUntinted: true));
        }
        joined.Take(shown, area, isOpaque, readsNearest, IsUntinted(quad));
        return joined;
    }

    /// <summary>
    /// An upright picture drawn a texel to a pixel: near enough for an opaque one, such as a backdrop or a ground tile;
    /// exactly, and on whole pixels, for one with soft edges, such as a house that stands on its cell.
    /// </summary>
    static bool IsTexelForPixel(ReadOnlySpan<Corner> corners, Vector2 sheetSize, Vector2 pixelsPerUnit, bool onWholePixels)
    {
        for (int i = 0; i < 4; i++)
        {
            if (!IsUprightSide(corners[i], corners[(i + 1) % 4], sheetSize, pixelsPerUnit)) return false;
        }

        // Turned upside down, as the still layer's texture is, or mirrored, it still lies a texel to a pixel.
        Vector2 pixels = Vector2.Abs(corners[2].Position - corners[0].Position) * pixelsPerUnit;
        Vector2 texels = Vector2.Abs(corners[2].Uv - corners[0].Uv) * sheetSize;
        if (texels.X < 1 || texels.Y < 1) return false;
        if (!onWholePixels) return Vector2.Abs(pixels / texels - Vector2.One) is { X: < TexelSlack, Y: < TexelSlack };
        return Vector2.Abs(pixels - texels) is { X: < TexelSlack, Y: < TexelSlack }
            && IsWhole(corners[0].Position * pixelsPerUnit) && IsWhole(corners[0].Uv * sheetSize);
    }

    /// <summary>A side along an axis of the window, along which the picture runs along the same axis of its sheet.</summary>
    static bool IsUprightSide(in Corner from, in Corner to, Vector2 sheetSize, Vector2 pixelsPerUnit)
    {
        Vector2 pixels = Vector2.Abs(to.Position - from.Position) * pixelsPerUnit, texels = Vector2.Abs(to.Uv - from.Uv) * sheetSize;
        return (pixels.Y < TexelSlack && texels.Y < TexelSlack) || (pixels.X < TexelSlack && texels.X < TexelSlack);
    }

    static bool IsWhole(Vector2 place) => Vector2.Abs(place - Vector2.Round(place)) is { X: < TexelSlack, Y: < TexelSlack };

    /// <summary>A batch while it is being gathered: its triangles, and the parts of the screen that they fall in.</summary>
    sealed class Run
    {
        readonly List<Rect> shown = [];
        Rect outline;

        public Batch Batch;

        public List<Corner> Vertices { get; } = [];

        /// <summary>Where the triangles of a whole quad begin whose picture has ink in only a part of the sheet, and that part.</summary>
        public List<(int Start, Rect Ink)> Inked { get; } = [];

        public void Begin(Batch batch)
        {
            Batch = batch;
            Vertices.Clear();
            Inked.Clear();
            shown.Clear();
            outline = default;
        }

        /// <summary>
        /// A batch drawn the cheaper way, opaque or reading the nearest texel, takes in a quad that may not be while the batch
        /// is small, and is then drawn the dearer way; a quad that may be drawn the cheaper way keeps out of a batch that is
        /// not, if it is large itself.
        /// </summary>
        /// <param name="prefersNearest">Whether it may read the nearest texel and is large enough for that to pay.</param>
        public bool Joins(in Quad quad, Picture picture, bool isFlat, bool isOpaque, bool readsNearest, bool prefersNearest, bool isLarge) =>
            Batch.Wash is null && Batch.Picture.Sheet == picture.Sheet && Batch.IsFlat == isFlat
            && (quad.Effect is null ? Batch.Effect is null : Batch.Picture == picture && Alike(Batch.Effect, quad.Effect))
            && (Batch.IsOpaque == isOpaque || (isOpaque ? !isLarge : Batch.Area < WorthABatch))
            && (Batch.ReadsNearest == readsNearest || (readsNearest ? !prefersNearest : Batch.Area < WorthABatch));

        static bool Alike(ColorEffect? a, ColorEffect b) => a == b || (a is not null
            && (a.HueShift, a.Saturation, a.Value, a.Add, a.Shine, a.ShinePosition) == (b.HueShift, b.Saturation, b.Value, b.Add, b.Shine, b.ShinePosition));

        /// <summary>Whether anything of this batch may lie under the rectangle, so that what comes later must be drawn after it.</summary>
        public bool Covers(Rect area)
        {
            if (!outline.Overlaps(area)) return false;
            if (shown.Count > QuadsCompared) return true;
            foreach (Rect part in CollectionsMarshal.AsSpan(shown))
            {
                if (part.Overlaps(area)) return true;
            }
            return false;
        }

        /// <summary>
        /// Beyond its ink a picture blends nothing into what lies beneath, so each quad of a small picture, which keeps its
        /// margins in an atlas, is cut down to its ink. Only where the batch reads the nearest texel: there a place reads the
        /// same texel however the triangles are cut, while a blend of four could round differently.
        /// </summary>
        public void DrawInkAlone()
        {
            Span<Corner> vertices = CollectionsMarshal.AsSpan(Vertices);
            Span<Corner> outline = stackalloc Corner[Polygon.MaxCorners];
            foreach ((int start, Rect ink) in CollectionsMarshal.AsSpan(Inked))
            {
                // The two triangles of a fan of four corners.
                Span<Corner> quad = vertices.Slice(start, 6);
                (outline[0], outline[1], outline[2], outline[3]) = (quad[0], quad[1], quad[2], quad[5]);
                int count = Polygon.Confine(outline, 4, ink, inSprite: true);
                if (count == 0) quad.Fill(quad[0]);
                else if (count == 4) (quad[0], quad[1], quad[2], quad[3], quad[4], quad[5]) = (outline[0], outline[1], outline[2], outline[0], outline[2], outline[3]);
            }
        }

        public void Take(Rect area, float size, bool isOpaque, bool readsNearest, bool isUntinted)
        {
            outline = shown.Count == 0 ? area : outline.Union(area);
            shown.Add(area);
            Batch.IsOpaque &= isOpaque;
            Batch.ReadsNearest &= readsNearest;
            Batch.IsUntinted &= isUntinted;
            Batch.Area += size;
        }
    }
}
