namespace PonyTamer.Engine.Graphics;

/// <summary>A corner of a quad: its place on screen, its place in the sprite ((0, 0) is the top left), and its packed tint.</summary>
public record struct Corner(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>One piece of one sprite, ready for the window to draw.</summary>
public struct Quad
{
    public Sprite Sprite;
    public Corner BottomLeft, BottomRight, TopRight, TopLeft;

    /// <summary>Screen units to a design pixel of the sprite: how finely it must be painted.</summary>
    public float Scale;

    /// <summary>Nothing outside this part of the screen is drawn.</summary>
    public Rect Clip;

    public ColorEffect? Effect;

    /// <summary>A picture that never changes where it stands, such as a still tile's or a building's, which the window may keep with the ground under it.</summary>
    public bool IsScenery;
}
