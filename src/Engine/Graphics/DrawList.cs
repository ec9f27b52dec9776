namespace PonyTamer.Engine.Graphics;

/// <summary>One frame's picture: quads from back to front, on a screen of 2160 x 1215 units with y up and the origin at the bottom left.</summary>
public sealed class DrawList
{
    public const float Width = 2160;
    public const float Height = 1215;

    public static readonly Rect Screen = new(0, 0, Width, Height);

    /// <summary>The whole of a sprite, as a range of sprite coordinates.</summary>
    public static readonly Rect WholeSprite = new(0, 0, 1, 1);

    /// <summary>What a backdrop is drawn as: the window gives each its own picture.</summary>
    [OutlivesGames("A sprite, which never changes")]
    public static readonly Sprite Backdrop = new("Backdrop", 1, 1, _ => { }) { IsOpaque = true };

    Quad[] quads = new Quad[1024];
    int count;
    readonly List<(int Index, IBackdrop Backdrop)> backdrops = [];

    // Entries past the count that may still hold sprites from an earlier picture.
    int stale;

    public ReadOnlySpan<Quad> Quads => quads.AsSpan(0, count);

    /// <summary>The backdrops in the list, each with the place of its quad.</summary>
    public ReadOnlySpan<(int Index, IBackdrop Backdrop)> Backdrops => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(backdrops);

    /// <summary>The part of the screen that the next quads are confined to.</summary>
    public Rect Clip { get; set; } = Screen;

    /// <summary>
    /// When set, each text drawn into the list is noted with the height of its smallest letters and the screen rectangle of its
    /// ink, in screen units, so that legibility and texts cut off at the edge can be checked.
    /// </summary>
    public List<(string Text, float Size, Rect Bounds)>? Texts { get; set; }

    /// <summary>For a list that is to hold everything, also what a full cover hides.</summary>
    public bool KeepsHidden { get; init; }

    /// <summary>To be called before drawing something opaque over the whole screen.</summary>
    public void DropHidden()
    {
        if (!KeepsHidden) Clear();
    }

    /// <summary>Starts the list afresh. The old entries are overwritten as the new ones come, not wiped first.</summary>
    public void Clear()
    {
        stale = Math.Max(stale, count);
        count = 0;
        backdrops.Clear();
        Texts?.Clear();
        Clip = Screen;
    }

    /// <summary>Lets go of what the picture before this one held beyond this one's end.</summary>
    public void ReleaseStale()
    {
        if (stale > count) Array.Clear(quads, count, stale - count);
        stale = count;
    }

    /// <summary>Stretches a sprite over a rectangle, which the matrix takes to the screen.</summary>
    /// <param name="isScenery">See <see cref="Quad.IsScenery"/>.</param>
    public void Add(Sprite sprite, Rect area, in Matrix3x2 toScreen, Color tint, ColorEffect? effect = null, bool isScenery = false)
    {
        Vector2 stretch = Vector2.Abs(area.Size) / sprite.Size * ScaleOf(toScreen);

        // A strip that is stretched far along one axis gains nothing from being painted that finely.
        float scale = MathF.Min(MathF.Max(stretch.X, stretch.Y), MathF.Max(MathF.Min(stretch.X, stretch.Y), 2));
        int before = count;
        Add(sprite, area, WholeSprite, toScreen, scale, tint, tint, effect);
        if (count > before) quads[count - 1].IsScenery = isScenery;
    }

    /// <summary>Stretches part of a sprite over a rectangle, tinted from top to bottom. What cannot be seen is left out.</summary>
    /// <param name="uv">The part of the sprite, with (0, 0) at its top left.</param>
    /// <param name="scale">See <see cref="Quad.Scale"/>.</param>
    public void Add(Sprite sprite, Rect area, Rect uv, in Matrix3x2 toScreen, float scale, Color top, Color bottom, ColorEffect? effect = null)
    {
        if ((top.A <= 0 && bottom.A <= 0) || !area.Transformed(toScreen).Overlaps(Clip)) return;
        uint upper = top.Pack();
        uint lower = top == bottom ? upper : bottom.Pack();
        Add(
            sprite,
            scale,
            new Corner(Vector2.Transform(area.Min, toScreen), new(uv.Min.X, uv.Max.Y), lower),
            new Corner(Vector2.Transform(new(area.Max.X, area.Min.Y), toScreen), uv.Max, lower),
            new Corner(Vector2.Transform(area.Max, toScreen), new(uv.Max.X, uv.Min.Y), upper),
            new Corner(Vector2.Transform(new(area.Min.X, area.Max.Y), toScreen), uv.Min, upper),
            effect);
    }

    /// <summary>Stretches the whole of a sprite over a rectangle in one colour, packed by the caller, which may have done so once for many.</summary>
    /// <param name="isScenery">See <see cref="Quad.IsScenery"/>.</param>
    public void Add(Sprite sprite, Rect area, in Matrix3x2 toScreen, float scale, uint packedColor, bool isScenery = false)
    {
        if (!area.Transformed(toScreen).Overlaps(Clip)) return;
        Add(
            sprite,
            scale,
            new Corner(Vector2.Transform(area.Min, toScreen), new(0, 1), packedColor),
            new Corner(Vector2.Transform(new(area.Max.X, area.Min.Y), toScreen), new(1, 1), packedColor),
            new Corner(Vector2.Transform(area.Max, toScreen), new(1, 0), packedColor),
            new Corner(Vector2.Transform(new(area.Min.X, area.Max.Y), toScreen), new(0, 0), packedColor));
        quads[count - 1].IsScenery = isScenery;
    }

    /// <summary>A backdrop that opaquely covers its rectangle, with its bottom left corner at a place on screen.</summary>
    public void Add(IBackdrop backdrop, Vector2 at)
    {
        var area = new Rect(at, at + backdrop.Size);
        if (!area.Overlaps(Clip)) return;
        backdrops.Add((count, backdrop));
        Add(Backdrop, area, Matrix3x2.Identity, 1, uint.MaxValue);
    }

    /// <summary>Any four corners, already on screen; repeat one for a triangle.</summary>
    public void Add(Sprite sprite, float scale, Corner bottomLeft, Corner bottomRight, Corner topRight, Corner topLeft, ColorEffect? effect = null)
    {
        if (count == quads.Length) Array.Resize(ref quads, count * 2);
        ref Quad quad = ref quads[count++];
        (quad.BottomLeft, quad.BottomRight, quad.TopRight, quad.TopLeft) = (bottomLeft, bottomRight, topRight, topLeft);
        quad.Sprite = sprite;
        quad.Scale = scale;
        quad.Clip = Clip;
        quad.Effect = effect is { IsNeutral: false } ? effect : null;
        quad.IsScenery = false;
    }

    /// <summary>Adds quads made earlier, each with the clip it had then.</summary>
    public void AddRange(ReadOnlySpan<Quad> more)
    {
        if (count + more.Length > quads.Length) Array.Resize(ref quads, Math.Max(count * 2, count + more.Length));
        more.CopyTo(quads.AsSpan(count));
        count += more.Length;
    }

    /// <summary>Fills a rectangle of the screen with one colour.</summary>
    public void Fill(Rect area, Color color) => Add(Sprite.Solid, area, WholeSprite, Matrix3x2.Identity, 1, color, color);

    /// <summary>How much the matrix stretches each axis.</summary>
    public static Vector2 ScaleOf(in Matrix3x2 m) => new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
}
