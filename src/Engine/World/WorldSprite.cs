namespace PonyTamer.Engine.World;

/// <summary>Shows a sprite in the world, with its pivot on the node.</summary>
public sealed class WorldSprite : WorldVisual, ISpriteView
{
    Sprite? shown;

    public WorldSprite(Sprite? sprite = null, int sortingOrder = 0)
    {
        shown = sprite;
        SortingOrder = sortingOrder;
    }

    public Sprite? Sprite
    {
        get
        {
            Player?.Refresh();
            return shown;
        }
        set
        {
            Player?.Refresh();
            Show(value);
        }
    }

    public Color Color { get; set; } = Color.White;

    public ColorEffect? Effect { get; set; }

    /// <summary>For a picture that stays as it is where it stands, such as a building: see <see cref="Quad.IsScenery"/>.</summary>
    public bool IsScenery { get; init; }

    /// <summary>Flips about the pivot.</summary>
    public bool FlipX
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool FlipY
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>When set, the sprite repeats to fill this size in local units. A negative side extends the other way.</summary>
    public Vector2? TiledSize
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The size that it is drawn at, in local units.</summary>
    public Vector2 Size => TiledSize ?? Sprite?.WorldSize ?? Vector2.Zero;

    public override Rect Bounds => Area.Transformed(ToWorld);

    /// <summary>The clip player is asked for its frame only when the sprite is looked at, so unseen clips cost nothing.</summary>
    internal ClipPlayer? Player { get; set; }

    /// <summary>Where the picture lies in the space of <see cref="ToWorld"/>.</summary>
    internal Rect Area
    {
        get
        {
            Vector2 size = Vector2.Abs(Size);
            Vector2 pivot = shown?.Pivot ?? Vector2.Zero;
            return new Rect(-pivot * size, (Vector2.One - pivot) * size);
        }
    }

    internal Matrix3x2 ToWorld
    {
        get
        {
            bool turnX = FlipX != TiledSize?.X < 0;
            bool turnY = FlipY != TiledSize?.Y < 0;
            return turnX || turnY ? Matrix3x2.CreateScale(turnX ? -1 : 1, turnY ? -1 : 1) * Node.WorldMatrix : Node.WorldMatrix;
        }
    }

    internal void Show(Sprite? sprite)
    {
        if (sprite == shown) return;
        if (sprite?.WorldSize != shown?.WorldSize || sprite?.Pivot != shown?.Pivot) BoundsChanged();
        bool wasBlank = shown is null;
        shown = sprite;
        if (wasBlank != sprite is null) StandingChanged();
    }

    // A sprite that shows nothing, such as a rig's part waiting for its clip, is no more to the camera than one off screen.
    // It shows something again only through Show, so it is kept out of the camera's way until then.
    protected override bool StandsInWorld => shown is not null;

    protected override void Draw(DrawList list, Rect view, in Matrix3x2 worldToScreen)
    {
        if (Color.A <= 0 || Sprite is not { } sprite) return;
        Matrix3x2 toScreen = ToWorld * worldToScreen;
        if (TiledSize is null) list.Add(sprite, Area, toScreen, Color, Effect, IsScenery && Player is null);
        else DrawTiled(list, sprite, toScreen);
    }

    void DrawTiled(DrawList list, Sprite sprite, in Matrix3x2 toScreen)
    {
        Rect area = Area;
        Vector2 step = sprite.WorldSize;
        Vector2 stretch = DrawList.ScaleOf(toScreen) / sprite.PixelsPerUnit;
        for (float y = area.Min.Y; y < area.Max.Y; y += step.Y)
        {
            for (float x = area.Min.X; x < area.Max.X; x += step.X)
            {
                Rect piece = new Rect(x, y, step.X, step.Y).Intersect(area);
                Vector2 share = piece.Size / step;
                var uv = new Rect(0, 1 - share.Y, share.X, share.Y);
                list.Add(sprite, piece, uv, toScreen, MathF.Max(stretch.X, stretch.Y), Color, Color, Effect);
            }
        }
    }

    void Reshape<T>(ref T part, T value)
    {
        part = value;
        BoundsChanged();
    }
}
