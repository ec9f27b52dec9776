namespace PonyTamer.Engine.World.Animation;

/// <summary>What an animator state does to its figure at one moment, on top of how the figure stands by itself.</summary>
public record struct Look()
{
    public static readonly Look Plain = new();

    public Vector2 Offset { get; init; }
    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>In degrees anticlockwise.</summary>
    public float Rotation { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>Added to red, green and blue.</summary>
    public Vector3 Glow { get; init; }

    public float Saturation { get; init; } = 1;

    public static Look Lerp(Look from, Look to, float t) => t >= 1 ? to : new Look
    {
        Offset = Vector2.Lerp(from.Offset, to.Offset, t),
        Scale = Vector2.Lerp(from.Scale, to.Scale, t),
        Rotation = float.Lerp(from.Rotation, to.Rotation, t),
        Tint = Color.Lerp(from.Tint, to.Tint, t),
        Glow = Vector3.Lerp(from.Glow, to.Glow, t),
        Saturation = float.Lerp(from.Saturation, to.Saturation, t),
    };

    /// <summary>Both at once.</summary>
    public readonly Look And(Look other) => new()
    {
        Offset = Offset + other.Offset,
        Scale = Scale * other.Scale,
        Rotation = Rotation + other.Rotation,
        Tint = Tint * other.Tint,
        Glow = Glow + other.Glow,
        Saturation = Saturation * other.Saturation,
    };
}
