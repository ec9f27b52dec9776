namespace PonyTamer.Engine.World.Cameras;

public enum TransitionLook { Fade, Circle, Shutters, Wipe, Blinds, Texture }

public enum TransitionSide { Left, Right, Up, Down }

public enum TransitionDirection { Horizontal, Vertical }

/// <summary>How a screen transition covers the screen, or uncovers it.</summary>
public sealed record TransitionHalf(TransitionLook Look = TransitionLook.Fade)
{
    public float Duration { get; init; } = 0.5f;
    public float Delay { get; init; }
    public Ease Ease { get; init; } = Ease.OutQuad;
    public Color Color { get; init; } = Color.Black;

    /// <summary>Where a wipe starts.</summary>
    public TransitionSide Side { get; init; }

    /// <summary>How the shutters and the blinds lie.</summary>
    public TransitionDirection Direction { get; init; }

    public int Blinds { get; init; } = 16;

    /// <summary>A grey picture, stretched over the screen; its dark parts are covered first. Without one the look is a fade.</summary>
    public Sprite? Texture { get; init; }

    /// <summary>The range of greys that is partly covered at any moment.</summary>
    public float TextureSmoothing { get; init; } = 0.2f;
}
