namespace PonyTamer.Desktop.Rendering;

/// <summary>A sprite at one level of detail, and where on the graphics card it is.</summary>
sealed class Picture(Sprite sprite, int level, bool isOpaque, long bytes, Rect part)
{
    public Picture(Painting painting) : this(painting.Sprite, painting.Level, painting.IsOpaque, painting.Bytes, painting.Part) =>
        (Corners, Ink) = (painting.Corners, painting.Ink);

    public Sprite Sprite { get; } = sprite;
    public int Level { get; } = level;
    public bool IsOpaque { get; } = isOpaque;
    public long Bytes { get; } = bytes;

    /// <summary>The part of the sprite that has pixels.</summary>
    public Rect Part { get; } = part;

    /// <summary>The part of the sprite beyond which it blends nothing into what lies beneath; see <see cref="Painting.Ink"/>.</summary>
    public Rect Ink { get; } = DrawList.WholeSprite;

    /// <summary>Empty corners that are left undrawn.</summary>
    public CornerCuts? Corners { get; }

    /// <summary>None when there is nothing to see.</summary>
    public Sheet? Sheet { get; init; }

    /// <summary>A place in the sprite lies at Origin + place x Stretch in the sheet.</summary>
    public Vector2 Origin { get; init; }

    public Vector2 Stretch { get; init; }

    public long LastUse { get; private set; }

    public void Touch(long frame)
    {
        LastUse = frame;
        Sheet?.LastUse = frame;
    }
}
