namespace PonyTamer.Engine.World.Cameras;

/// <summary>Draws the world around its node, behind every canvas. Of several live cameras, the one enabled last is used.</summary>
/// <param name="halfHeight">Half the height of the view, in world units.</param>
public class Camera(float halfHeight) : Component, IScreenLayer
{
    public const int WorldDrawOrder = -1000;

    const float Aspect = DrawList.Width / DrawList.Height;

    static readonly List<Camera> live = [];
    static readonly bool signedUp = EngineState.Holds(typeof(Camera), () => live.Clear());

    public static Camera? Main => live is [.., Camera last] ? last : null;

    /// <summary>The height of the picture in real pixels. The host keeps it current.</summary>
    [OutlivesGames("The host's window, which outlives games")]
    public static float ScreenPixelsHigh { get; set; } = 720;

    public float HalfHeight { get; set; } = halfHeight;

    /// <summary>
    /// Fills the screen behind the world. That is dear: leave it clear where black will do. It is left out of a frame in
    /// which an opaque layer of tiles covers the whole view.
    /// </summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>Keeps the view on whole pixels, so that a scrolling map does not shimmer.</summary>
    public bool PixelPerfect { get; set; }

    public int DrawOrder => WorldDrawOrder;

    public Vector2 ViewSize => new Vector2(Aspect, 1) * (HalfHeight * 2);

    /// <summary>How much of the world a real pixel of the screen shows, across and up.</summary>
    public float PixelSize => HalfHeight * 2 / MathF.Max(1, ScreenPixelsHigh);

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Around(Center, ViewSize);

    public Matrix3x2 WorldToScreen
    {
        get
        {
            float scale = DrawList.Height / (HalfHeight * 2);
            return Matrix3x2.CreateScale(scale) with { Translation = DrawList.Screen.Center - Center * scale };
        }
    }

    /// <summary>Moves the view without moving the node.</summary>
    protected Vector2 Jolt { get; set; }

    Vector2 Center
    {
        get
        {
            Vector2 center = Node.Position.XY() + Jolt;
            return PixelPerfect ? Vector2.Round(center / PixelSize) * PixelSize : center;
        }
    }

    public Vector2 ToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToScreen);

    public Vector2 ToWorld(Vector2 screenPoint) => View.Min + screenPoint / DrawList.Screen.Size * ViewSize;

    public void Draw(DrawList list)
    {
        if (Main != this) return;
        WorldVisual.DrawAll(list, View, WorldToScreen, Background);
    }

    protected override void OnEnabled() => live.Add(this);

    protected override void OnDisabled() => live.Remove(this);
}
