using System.Runtime.InteropServices;
using Raylib_cs;

namespace PonyTamer.Desktop.Rendering;

/// <summary>Draws a draw list into the window.</summary>
sealed unsafe class Renderer : IDisposable
{
    readonly Shaders shaders = new();
    readonly Batcher batcher = new();
    readonly StillLayer still = new();
    readonly Backdrops backdrops = new();
    readonly Scenery scenery;
    readonly List<Picture?> backdropPictures = [];
    readonly List<Hider> overlayHiders = [];
    readonly Damage damage = new();
    readonly KeptBuffer kept = new();
    readonly uint layout = Rlgl.LoadVertexArray();
    uint buffer;
    int capacity;
    Action? beforeDrawing;

    // The window's last picture was drawn over the still layers, and stands in the buffer as it was if the buffer is kept.
    bool holdsStill;
    Rect lastView;

    // A layer of what stands still was drawn again this frame.
    bool layerDrawn;

    public Renderer()
    {
        scenery = new Scenery(Pictures.InkOf);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();

        // There is no use for depth, and with the mask off a clear leaves it alone.
        Rlgl.DisableDepthMask();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.ClearColor(0, 0, 0, 255);
        Rehearse();
    }

    public PictureCache Pictures { get; } = new();

    public int BatchCount => batcher.Batches.Length;

    /// <summary>
    /// The area, in the screen's units, that the last picture's quads cover in the window by their boxes, drawn unblended
    /// and blended; for a picture drawn over the one before, the parts drawn again, and the boxes in them drawn afresh.
    /// </summary>
    public (float Opaque, float Blended) Covered { get; private set; }

    /// <param name="view">Where the picture goes, in window pixels.</param>
    /// <param name="exact">See <see cref="PictureCache.Choose"/>.</param>
    /// <param name="keeps">
    /// False to draw every quad afresh, with the pictures that a frame shown would choose but nothing kept from the frames
    /// before: no layer of what stands still and no backdrop's texture. What the player sees must not depend on it.
    /// </param>
    /// <param name="beforeDrawing">
    /// Called once, before anything is drawn, whether into the window or into a texture: there the window shows the
    /// frame before, which the driver may still be painting, so that it is painted while this one is worked out.
    /// Pictures may be painted into their sheets before it.
    /// </param>
    public void Draw(DrawList list, Rect view, bool exact, Action? beforeDrawing = null, bool keeps = true)
    {
        keeps &= !exact;
        this.beforeDrawing = beforeDrawing;
        Pictures.BeginFrame();
        backdrops.BeginFrame();
        Vector2 pixelsPerUnit = view.Size / DrawList.Screen.Size;
        ReadOnlySpan<Quad> all = list.Quads;
        int first = FirstVisible(all);

        // What stands still over a lone backdrop is drawn into its texture with it, but never into a picture taken to be saved.
        bool hasBackdrops = list.Backdrops.Length > 0;
        if (keeps && list.Backdrops is [(int index, IBackdrop backdrop)] && index >= first)
        {
            all = scenery.Take(all, index, backdrop);
            first = FirstVisible(all);
        }

        // A picture taken to be saved draws each backdrop's own quads, as does a card that cannot keep one.
        if (hasBackdrops && (!keeps || !AreReady(list.Backdrops, first, pixelsPerUnit)))
        {
            all = backdrops.Splice(list);
            hasBackdrops = false;
            first = FirstVisible(all);
        }
        ReadOnlySpan<Quad> quads = all[first..];
        ReadOnlySpan<Picture?> pictures = Pictures.Choose(quads, exact);
        if (hasBackdrops) ShowBackdrops(list.Backdrops, first);

        // A picture taken to be saved is drawn the plain way.
        overlayHiders.Clear();
        layerDrawn = false;
        bool isStill = false;
        if (keeps && still.Sort(quads, pictures) && IsReady(still.Under, view, pixelsPerUnit) && IsReady(still.Over, view, pixelsPerUnit))
        {
            still.Compose();
            quads = still.Drawn;
            pictures = still.DrawnPictures;
            NoteOverlayHiders(pixelsPerUnit);
            isStill = true;
        }
        still.Shown(isStill);

        BeginDrawing();
        kept.Check(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
        if (!keeps) kept.Forget();
        bool drawsOver = DrawsOver(isStill, view, pixelsPerUnit);
        Rlgl.Viewport((int)view.Min.X, (int)view.Min.Y, (int)view.Width, (int)view.Height);
        ReadOnlySpan<Hider> hiders = CollectionsMarshal.AsSpan(overlayHiders);
        if (!drawsOver) Draw(quads, pictures, pixelsPerUnit, inWindow: view, hiders: hiders, foldsWash: keeps);
        else if (!damage.Parts.IsEmpty) Draw(quads, pictures, pixelsPerUnit, inWindow: view, hiders: hiders, over: damage.Parts, foldsWash: keeps);

        // Where nothing is drawn afresh in either frame, the window already shows this one.
        else Covered = default;
        bool isMarked = keeps && !drawsOver && kept.IsMarking;
        if (isMarked) kept.Mark();
        (holdsStill, lastView) = (isStill && !isMarked, view);
    }

    /// <summary>
    /// Whether the frame can be drawn over the window's last picture, only where either draws afresh: both copy the same
    /// layers, unchanged, the buffer keeps its picture, and what they draw afresh is not most of the view.
    /// </summary>
    bool DrawsOver(bool isStill, Rect view, Vector2 pixelsPerUnit)
    {
        if (!isStill)
        {
            damage.Forget();
            return false;
        }
        damage.Note(still.FreshShown, still.AboveShown, pixelsPerUnit, view);
        return holdsStill && kept.Keeps == true && view == lastView && still.Under.IsWanted && still.CopiesAsBefore && !layerDrawn
            && damage.Find(view);
    }

    /// <summary>Something other than the renderer has drawn in the window, so that the next frame is drawn whole.</summary>
    public void LoseWindow()
    {
        holdsStill = false;
        kept.Forget();
        damage.Forget();
    }

    /// <summary>The overlay's cells show its plain opaque fills just as the fills would be, and so hide what is drawn before them.</summary>
    void NoteOverlayHiders(Vector2 pixelsPerUnit)
    {
        if (!still.Over.IsWanted) return;
        foreach (ref readonly Quad quad in still.Over.Quads)
        {
            if (Batcher.Hides(quad, pixelsPerUnit) is { } area) overlayHiders.Add(new(still.OverlayAt, area));
        }
    }

    /// <summary>
    /// Clears the window outside the view: the bars beside a view that is letterboxed, and whatever lies beyond its top
    /// and right edges when the window has grown before its new size was reported, which the driver may leave undefined.
    /// </summary>
    static void ClearAround(Rect view)
    {
        const int Far = 1 << 16;
        (int left, int bottom, int right, int top) = ((int)view.Min.X, (int)view.Min.Y, (int)view.Max.X, (int)view.Max.Y);
        Rlgl.EnableScissorTest();
        if (left > 0) ClearWithin(0, 0, left, Far);
        if (bottom > 0) ClearWithin(0, 0, Far, bottom);
        ClearWithin(right, 0, Far, Far);
        ClearWithin(0, top, Far, Far);
        Rlgl.DisableScissorTest();
    }

    static void ClearWithin(int x, int y, int width, int height)
    {
        Rlgl.Scissor(x, y, width, height);
        Rlgl.ClearScreenBuffers();
    }

    void BeginDrawing()
    {
        Action? before = beforeDrawing;
        beforeDrawing = null;
        before?.Invoke();
    }

    public void Dispose()
    {
        still.Dispose();
        backdrops.Dispose();
        Pictures.Dispose();
        shaders.Dispose();
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(layout);
    }

    /// <summary>What lies under an opaque quad that fills the screen is neither painted nor drawn.</summary>
    static int FirstVisible(ReadOnlySpan<Quad> quads)
    {
        for (int i = quads.Length - 1; i > 0; i--)
        {
            if ((quads[i].Sprite.IsOpaque || quads[i].Sprite == Sprite.Solid) && Batcher.FillsScreen(quads[i])) return i;
        }
        return 0;
    }

    /// <summary>Clears the place that drawing goes to, all but what the quads hide, and draws them there.</summary>
    /// <param name="isClear">Clears to nothing rather than black, for a layer that is blended over others.</param>
    /// <param name="inWindow">
    /// Where in the window the quads go, if they go there. If the first of them hides all of it, only the rest of the
    /// window is cleared: clearing the whole would cost a software renderer about as much as drawing a backdrop.
    /// </param>
    /// <param name="hiders">See <see cref="Batcher.Build"/>.</param>
    /// <param name="clears">False to draw over what is there, where the quads cover all that they change.</param>
    /// <param name="cutsToInk">See <see cref="Batcher.Build"/>.</param>
    /// <param name="foldsWash">See <see cref="Batcher.Build"/>.</param>
    /// <param name="over">
    /// The parts of the window, in its pixels, to draw the quads in, over the picture that it holds; none to draw them
    /// everywhere. The first quad hides the screen, so no part is cleared.
    /// </param>
    void Draw(
        ReadOnlySpan<Quad> quads, ReadOnlySpan<Picture?> pictures, Vector2 pixelsPerUnit, bool isClear = false, Rect? inWindow = null,
        ReadOnlySpan<Hider> hiders = default, bool clears = true, ReadOnlySpan<Rect> over = default, bool cutsToInk = true, bool foldsWash = false)
    {
        batcher.Build(quads, pictures, pixelsPerUnit, hiders, cutsToInk, foldsWash);
        BeginDrawing();
        bool isOver = !over.IsEmpty;
        clears &= !isOver;
        WindowCopy? copy = isOver || inWindow is not { } window ? null : CopyOfFirst(quads, pictures, pixelsPerUnit, window);

        // Copied first, since a copy waits for whatever is still to be drawn where it reads and writes.
        if (copy is { } first) PlainCopy.Copy(batcher.Batches[0].Picture.Sheet!.Framebuffer, first);
        if (isClear) Rlgl.ClearColor(0, 0, 0, 0);
        if (clears && inWindow is { } view && !quads.IsEmpty && Batcher.HidesScreen(quads[0], pictures[0])) ClearAround(view);
        else if (clears) Rlgl.ClearScreenBuffers();
        if (isClear) Rlgl.ClearColor(0, 0, 0, 255);
        if (inWindow is not null) Covered = isOver ? CoverOver(over, pixelsPerUnit) : Cover(batcher.Batches);
        if (batcher.Vertices.IsEmpty) return;
        Rlgl.EnableVertexArray(layout);
        Upload(batcher.Vertices);
        if (!isOver)
        {
            DrawBatches(from: copy is null ? 0 : 1);
            return;
        }

        // Every part gets the very draws that the whole window would, each cut to its part.
        Rlgl.EnableScissorTest();
        foreach (Rect part in over)
        {
            Rlgl.Scissor((int)part.Min.X, (int)part.Min.Y, (int)part.Width, (int)part.Height);
            DrawBatches();
        }
        Rlgl.DisableScissorTest();
    }

    void DrawBatches(int from = 0)
    {
        foreach (ref readonly Batch batch in batcher.Batches[from..])
        {
            batch.Picture.Sheet?.ReadsNearest(batch.ReadsNearest);
            Draw(batch);
        }
    }

    /// <summary>
    /// The copy that draws the first batch, where it is a lone picture over the whole window, such as the ground's texture,
    /// that the driver can copy plainly: it costs a software renderer far less than drawing the quad.
    /// </summary>
    WindowCopy? CopyOfFirst(ReadOnlySpan<Quad> quads, ReadOnlySpan<Picture?> pictures, Vector2 pixelsPerUnit, Rect view)
    {
        if (batcher.Batches.IsEmpty || quads.IsEmpty || pictures[0] is not { Sheet: { IsLikeWindow: true } sheet } picture) return null;
        ref readonly Batch first = ref batcher.Batches[0];
        if (first.Picture != picture || first.Wash is not null || first.Effect is not null || !first.IsOpaque || !first.ReadsNearest || !first.IsUntinted
            || !Batcher.HidesScreen(quads[0], picture))
            return null;
        return WindowCopy.Of(quads[0], picture, sheet.Size, isTopFirst: true, pixelsPerUnit, view);
    }

    (float Opaque, float Blended) CoverOver(ReadOnlySpan<Rect> parts, Vector2 pixelsPerUnit)
    {
        float copied = 0;
        foreach (Rect part in parts) copied += part.Width * part.Height;
        float pixelArea = pixelsPerUnit.X * pixelsPerUnit.Y;
        return (copied / pixelArea, MathF.Min(damage.Drawn, copied) / pixelArea);
    }

    static (float Opaque, float Blended) Cover(ReadOnlySpan<Batch> batches)
    {
        (float opaque, float blended) = (0, 0);
        foreach (ref readonly Batch batch in batches)
        {
            if (batch.IsOpaque) opaque += batch.Area;
            else blended += batch.Area;
        }
        return (opaque, blended);
    }

    /// <summary>Whether a layer of what stands still holds this frame's quads, drawing them into its texture if it must.</summary>
    bool IsReady(KeptLayer layer, Rect view, Vector2 pixelsPerUnit)
    {
        (int width, int height) = ((int)view.Width, (int)view.Height);
        if (!layer.IsWanted || layer.Holds(width, height)) return true;
        BeginDrawing();
        if (!still.BeginKeeping(layer, width, height)) return false;
        Rlgl.Viewport(0, 0, width, height);
        Draw(layer.Quads, layer.Pictures, pixelsPerUnit, isClear: !layer.IsOpaque);
        layer.Kept();
        layerDrawn = true;
        return true;
    }

    /// <summary>Whether each backdrop in view has a texture that holds it, drawing it there first if it must.</summary>
    bool AreReady(ReadOnlySpan<(int Index, IBackdrop Backdrop)> shown, int first, Vector2 pixelsPerUnit)
    {
        backdropPictures.Clear();
        if (backdrops.IsBroken) return false;
        foreach ((int index, IBackdrop backdrop) in shown)
        {
            if (index < first)
            {
                backdropPictures.Add(null);
                continue;
            }
            (int Width, int Height) pixels = Backdrops.PixelsFor(backdrop, pixelsPerUnit);
            long sceneryVersion = shown.Length == 1 ? scenery.Version : 0;
            (Backdrops.Entry entry, bool isDrawn) = backdrops.Find(backdrop, pixels, Pictures.Revision, Pictures.IsBusy, sceneryVersion);
            if (!isDrawn)
            {
                // Tiles newly taken in need only their own part of the texture drawn again, over what it holds.
                bool touchesUp = shown.Length == 1 && sceneryVersion != scenery.WholeVersion && entry.LacksOnlyTheVersionBefore(backdrop, pixels, sceneryVersion);
                ReadOnlySpan<Quad> quads = touchesUp
                    ? backdrops.QuadsWithin(backdrop, pixels, pixelsPerUnit, scenery.Taken, scenery.Added)
                    : backdrops.QuadsFor(backdrop, pixels, pixelsPerUnit, shown.Length == 1 ? scenery.Taken : default);
                ReadOnlySpan<Picture?> pictures = Pictures.Choose(quads, exact: false, isFrame: false);
                entry.Pixels = pixels;
                BeginDrawing();
                if (!backdrops.BeginDrawing(entry)) return false;
                Rlgl.Viewport(0, 0, pixels.Width, pixels.Height);
                Draw(quads, pictures, new Vector2(pixels.Width, pixels.Height) / DrawList.Screen.Size, clears: !touchesUp, cutsToInk: false);
                Rlgl.DisableFramebuffer();
                entry.Version = backdrop.Version;
                entry.SceneryVersion = sceneryVersion;
                entry.StandInsAt = Pictures.ChoseStandIns ? Pictures.Revision : null;

                // A picture of its own for each version, so that the still layer sees that what it shows has changed.
                entry.Picture = Backdrops.PictureOf(entry.Layer.Backing!.Sheet!, backdrop.Size, pixelsPerUnit);
            }
            backdropPictures.Add(entry.Picture);
        }
        return true;
    }

    void ShowBackdrops(ReadOnlySpan<(int Index, IBackdrop Backdrop)> shown, int first)
    {
        for (int i = 0; i < shown.Length; i++)
        {
            if (shown[i].Index >= first) Pictures.Show(shown[i].Index - first, backdropPictures[i]);
        }
    }

    /// <summary>Drivers finish compiling a shader when it is first used, which had better not be in the middle of a battle.</summary>
    void Rehearse()
    {
        var list = new DrawList();
        list.Fill(new Rect(0, 0, 8, 8), new(0, 0, 0));
        ReadOnlySpan<Picture?> pictures = Pictures.Choose(list.Quads, exact: true);
        batcher.Build(list.Quads, pictures);
        Rlgl.EnableVertexArray(layout);
        Upload(batcher.Vertices);
        Batch plain = batcher.Batches[0] with { IsOpaque = false, IsUntinted = false };
        Batch flat = plain with { IsFlat = true };
        Batch untinted = plain with { IsUntinted = true };
        foreach (Batch batch in (Batch[])[plain, flat, untinted, plain with { IsOpaque = true }, flat with { IsOpaque = true }, untinted with { IsOpaque = true },
            plain with { Effect = new() }, plain with { Effect = new() { Shine = 0.5f } }, plain with { Effect = new() { Saturation = 0.5f } },
            plain with { IsOpaque = true, Wash = new(plain.Picture, default, default) }])
            Draw(batch);
        plain.Picture.Sheet?.ReadsNearest(true);
        foreach (Batch batch in (Batch[])[plain, untinted, plain with { IsOpaque = true }, untinted with { IsOpaque = true }]) Draw(batch);
        plain.Picture.Sheet?.ReadsNearest(false);

        // The driver is asked once, as the window opens, whether it copies plainly, rather than in the middle of a scene.
        _ = PlainCopy.IsOffered;
    }

    void Upload(ReadOnlySpan<Corner> vertices)
    {
        if (vertices.Length > capacity)
        {
            capacity = vertices.Length * 2;
            Rlgl.UnloadVertexBuffer(buffer);
            buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Corner), true);
            Rlgl.SetVertexAttribute(0, 2, Rlgl.FLOAT, false, sizeof(Corner), 0);
            Rlgl.SetVertexAttribute(1, 2, Rlgl.FLOAT, false, sizeof(Corner), sizeof(Vector2));
            Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Corner), sizeof(Vector2) * 2);
            for (uint input = 0; input < 3; input++) Rlgl.EnableVertexAttribute(input);
        }
        fixed (Corner* first = vertices) Rlgl.UpdateVertexBuffer(buffer, first, vertices.Length * sizeof(Corner), 0);
    }

    void Draw(in Batch batch)
    {
        if (batch.Wash is { Picture.Sheet: { } washSheet } wash)
        {
            // A wash alike across changes by far less than a level from one row to the next, so the nearest texel gives
            // what a blend of four would, for much less. Setting a filter binds the texture in the unit in use and then
            // unbinds it, so it comes first.
            washSheet.ReadsNearest(wash.Picture.Sprite.IsAlikeAcross);
            Rlgl.ActiveTextureSlot(Shaders.WashUnit);
            Rlgl.EnableTexture(washSheet.Texture);
            Rlgl.ActiveTextureSlot(0);
            shaders.UseWashed(wash);
        }
        else if (batch.Effect is { } effect) shaders.UseEffect(effect, batch.Picture);
        else if (batch.IsFlat) shaders.UseFlat();
        else if (batch.IsUntinted) shaders.UseUntinted();
        else shaders.UsePlain();

        if (batch.IsOpaque) Rlgl.DisableColorBlend();
        else Rlgl.EnableColorBlend();

        Rlgl.EnableTexture(batch.Picture.Sheet?.Texture ?? 0);
        Rlgl.DrawVertexArray(batch.Start, batch.End - batch.Start);
    }
}
