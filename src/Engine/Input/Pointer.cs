namespace PonyTamer.Engine.Input;

/// <summary>The mouse or the first finger, steady for the length of a frame. A held button counts as a touch.</summary>
public static class Pointer
{
    /// <summary>Where the pointer is before it has moved, and once it has left the window.</summary>
    public static readonly Vector2 Nowhere = new(-10000, -10000);

    static ButtonSet button;
    static readonly bool signedUp = EngineState.Holds(typeof(Pointer), Reset);

    /// <summary>In canvas units: (0, 0) is the bottom left of the picture and (2160, 1215) its top right.</summary>
    public static Vector2 Position { get; private set; } = Nowhere;

    public static bool Moved { get; private set; }

    /// <summary>Notches turned since the last frame; away from the player is positive.</summary>
    public static float Wheel { get; internal set; }

    public static bool IsHeld => button.IsHeld(0);
    public static bool WentDown => button.WentDown(0);
    public static bool WentUp => button.WentUp(0);

    /// <summary>Where the first touch is, while there is one.</summary>
    public static Vector2? FirstTouch => IsHeld ? Position : null;

    internal static void BeginFrame()
    {
        button.BeginFrame();
        Moved = false;
        Wheel = 0;
    }

    internal static bool TrySet(bool isHeld) => button.TrySet(0, isHeld);

    /// <summary>A move that follows a press or a release waits a frame, so that the click lands where it was made.</summary>
    internal static bool TryMove(Vector2 position)
    {
        if (position == Position) return true;
        if (button.Changed(0)) return false;
        Position = position;
        Moved = true;
        return true;
    }

    /// <summary>Lets go away from every control, so that the release clicks nothing.</summary>
    internal static void ReleaseAll()
    {
        button.ReleaseAll();
        Position = Nowhere;
        Moved = true;
    }

    internal static void Reset()
    {
        button = default;
        Position = Nowhere;
        BeginFrame();
    }
}
