namespace PonyTamer.Engine.Text;

public enum FontWeight { SemiBold, Bold, ExtraBold }

[Flags]
public enum FontStyle { None = 0, Bold = 1, Italic = 2 }

/// <summary>A face with its dressing. Distances are shares of the type size, so a font looks the same at every size.</summary>
public sealed record Font(FontWeight Weight)
{
    public static readonly Font Default = new(FontWeight.Bold);

    /// <summary>How far the outline reaches beyond the letters; 0.08 is a firm one.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Hex(0x24123a);

    /// <summary>Where the shadow falls, y up; zero is no shadow.</summary>
    public Vector2 ShadowOffset { get; init; }

    public Color ShadowColor { get; init; } = Color.Hex(0x24123a, 0.7f);
}
