namespace PonyTamer.Content.Screens.Theme;

/// <summary>Which canvas lies in front of which. Add a little to one of these to order canvases of a kind.</summary>
public static class CanvasOrder
{
    /// <summary>Behind the world.</summary>
    public const int Scenery = -2000;
    public const int Hud = 100;
    public const int Menus = 200;
    public const int Effects = 300;
    public const int Dialogue = 400;
    public const int PopUps = 500;
    public const int Tutorial = 600;
    public const int OpenList = 700;
    public const int Transition = 800;
    public const int Loading = 900;
    public const int Warning = 950;
    public const int Escape = 1000;
}
