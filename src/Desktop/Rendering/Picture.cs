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

    /// <summary>None when there is nothing to see. A picture set aside from its atlas moves into it when the atlas grows.</summary>
    public Sheet? Sheet { get; set; }

    /// <summary>A place in the sprite lies at Origin + place x Stretch in the sheet.</summary>
    public Vector2 Origin { get => origin; init => origin = value; }

    public Vector2 Stretch { get => stretch; init => stretch = value; }

    /// <summary>Where in an atlas its pixels lie, within their rim, so that it can be found again when the atlas grows.</summary>
    public Rect Place { get; init; }

    Vector2 origin;
    Vector2 stretch;

    public long LastUse { get; private set; }

    /// <summary>Works out <see cref="Origin"/> and <see cref="Stretch"/> from its place in a sheet of this size.</summary>
    public void Locate(Vector2 sheetSize)
    {
        stretch = Place.Size / sheetSize / Part.Size;
        origin = Place.Min / sheetSize - Part.Min * stretch;
    }

    public void Touch(long frame)
    {
        LastUse = frame;
        Sheet?.LastUse = frame;
    }
}
