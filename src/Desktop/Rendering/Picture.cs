namespace PonyTamer.Desktop.Rendering;

/// <summary>A sprite at one level of detail, and where on the graphics card it is.</summary>
sealed class Picture(Painting painting)
{
    public Sprite Sprite { get; } = painting.Sprite;
    public int Level { get; } = painting.Level;
    public bool IsOpaque { get; } = painting.IsOpaque;
    public long Bytes { get; } = painting.Bytes;

    /// <summary>The part of the sprite that has pixels.</summary>
    public Rect Part { get; } = painting.Part;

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
