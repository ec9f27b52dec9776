using Raylib_cs;

namespace PonyTamer.Desktop.Rendering;

/// <summary>Draws a draw list into the window.</summary>
sealed unsafe class Renderer : IDisposable
{
    // So little stretch that the nearest texel looks as good as a blend of four.
    const float TexelSlack = 0.01f;

    readonly Shaders shaders = new();
    readonly Batcher batcher = new();
    readonly StillLayer still = new();
    readonly uint layout = Rlgl.LoadVertexArray();
    uint buffer;
    int capacity;

    public Renderer()
    {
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

    /// <param name="view">Where the picture goes, in window pixels.</param>
    /// <param name="exact">See <see cref="PictureCache.Choose"/>.</param>
    public void Draw(DrawList list, Rect view, bool exact)
    {
        Pictures.BeginFrame();
        ReadOnlySpan<Quad> quads = list.Quads[FirstVisible(list.Quads)..];
        ReadOnlySpan<Picture?> pictures = Pictures.Choose(quads, exact);
        Vector2 pixelsPerUnit = view.Size / DrawList.Screen.Size;

        // A picture taken to be saved is drawn the plain way.
        if (!exact && still.Sort(quads, pictures) && (still.Holds((int)view.Width, (int)view.Height) || Keep(view, pixelsPerUnit)))
        {
            quads = still.Fresh;
            pictures = still.FreshPictures;
        }

        Rlgl.Viewport((int)view.Min.X, (int)view.Min.Y, (int)view.Width, (int)view.Height);
        Draw(quads, pictures, pixelsPerUnit);
    }

    public void Dispose()
    {
        still.Dispose();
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

    /// <summary>Clears the place that drawing goes to, and draws the quads there.</summary>
    void Draw(ReadOnlySpan<Quad> quads, ReadOnlySpan<Picture?> pictures, Vector2 pixelsPerUnit)
    {
        batcher.Build(quads, pictures);
        Rlgl.ClearScreenBuffers();
        if (batcher.Vertices.IsEmpty) return;
        Rlgl.EnableVertexArray(layout);
        Upload(batcher.Vertices);
        foreach (ref readonly Batch batch in batcher.Batches)
        {
            if (batch.Picture.Sheet is { } sheet) sheet.ReadsNearest(LooksTheSameNearest(batch, sheet, pixelsPerUnit));
            Draw(batch);
        }
    }

    /// <summary>Draws what stands still into the still layer's texture, which is as large as the view.</summary>
    bool Keep(Rect view, Vector2 pixelsPerUnit)
    {
        if (!still.BeginKeeping((int)view.Width, (int)view.Height)) return false;
        Rlgl.Viewport(0, 0, (int)view.Width, (int)view.Height);
        Draw(still.Still, still.StillPictures, pixelsPerUnit);
        still.Kept();
        return true;
    }

    /// <summary>
    /// Whether reading the nearest texel looks the same as blending four, since every picture of the batch is upright and
    /// drawn a texel to a pixel: near enough for an opaque one, such as a backdrop or a screen of ground tiles; exactly,
    /// and on whole pixels, for one with soft edges, such as a house that stands on its cell.
    /// </summary>
    bool LooksTheSameNearest(in Batch batch, Sheet sheet, Vector2 pixelsPerUnit)
    {
        if (batch.Effect is not null || (batch.End - batch.Start) % 6 != 0) return false;
        ReadOnlySpan<Corner> corners = batcher.Vertices[batch.Start..batch.End];
        for (int i = 0; i < corners.Length; i += 6)
        {
            if (!IsTexelForPixel(corners.Slice(i, 6), sheet.Size, pixelsPerUnit, onWholePixels: !batch.IsOpaque)) return false;
        }
        return true;
    }

    /// <param name="quad">Two triangles, as the batcher makes them of four corners.</param>
    static bool IsTexelForPixel(ReadOnlySpan<Corner> quad, Vector2 sheetSize, Vector2 pixelsPerUnit, bool onWholePixels)
    {
        if (quad[3] != quad[0] || quad[4] != quad[2]) return false;
        Span<(Vector2 Pixel, Vector2 Texel)> corners = [Place(quad[0]), Place(quad[1]), Place(quad[2]), Place(quad[5])];
        for (int i = 0; i < 4; i++)
        {
            if (!IsUprightSide(corners[i], corners[(i + 1) % 4])) return false;
        }
        (Vector2 firstPixel, Vector2 firstTexel) = corners[0];
        (Vector2 oppositePixel, Vector2 oppositeTexel) = corners[2];

        // Turned upside down, as the still layer's texture is, or mirrored, it still lies a texel to a pixel.
        Vector2 pixels = Vector2.Abs(oppositePixel - firstPixel);
        Vector2 texels = Vector2.Abs(oppositeTexel - firstTexel);
        if (!onWholePixels)
        {
            Vector2 stretch = pixels / texels;
            return MathF.Abs(stretch.X - 1) < TexelSlack && MathF.Abs(stretch.Y - 1) < TexelSlack;
        }
        Vector2 miss = Vector2.Abs(pixels - texels);
        return miss.X < TexelSlack && miss.Y < TexelSlack && IsWhole(firstPixel) && IsWhole(firstTexel);

        (Vector2, Vector2) Place(in Corner corner) => (corner.Position * pixelsPerUnit, corner.Uv * sheetSize);
    }

    /// <summary>A side along an axis of the window, along which the picture runs along the same axis of its sheet.</summary>
    static bool IsUprightSide((Vector2 Pixel, Vector2 Texel) from, (Vector2 Pixel, Vector2 Texel) to)
    {
        Vector2 pixels = Vector2.Abs(to.Pixel - from.Pixel), texels = Vector2.Abs(to.Texel - from.Texel);
        return (pixels.Y < TexelSlack && texels.Y < TexelSlack) || (pixels.X < TexelSlack && texels.X < TexelSlack);
    }

    static bool IsWhole(Vector2 place) => Vector2.Abs(place - Vector2.Round(place)) is { X: < TexelSlack, Y: < TexelSlack };

    /// <summary>Drivers finish compiling a shader when it is first used, which had better not be in the middle of a battle.</summary>
    void Rehearse()
    {
        var list = new DrawList();
        list.Fill(new Rect(0, 0, 8, 8), new(0, 0, 0));
        ReadOnlySpan<Picture?> pictures = Pictures.Choose(list.Quads, exact: true);
        batcher.Build(list.Quads, pictures);
        Rlgl.EnableVertexArray(layout);
        Upload(batcher.Vertices);
        Batch plain = batcher.Batches[0] with { IsOpaque = false };
        Batch flat = plain with { IsFlat = true };
        foreach (Batch batch in (Batch[])[plain, flat, plain with { IsOpaque = true }, flat with { IsOpaque = true }, plain with { Effect = new() }])
            Draw(batch);
        plain.Picture.Sheet?.ReadsNearest(true);
        Draw(plain with { IsOpaque = true });
        plain.Picture.Sheet?.ReadsNearest(false);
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
        if (batch.Effect is { } effect) shaders.UseEffect(effect, batch.Picture);
        else if (batch.IsFlat) shaders.UseFlat();
        else shaders.UsePlain();

        if (batch.IsOpaque) Rlgl.DisableColorBlend();
        else Rlgl.EnableColorBlend();

        Rlgl.EnableTexture(batch.Picture.Sheet?.Texture ?? 0);
        Rlgl.DrawVertexArray(batch.Start, batch.End - batch.Start);
    }
}
