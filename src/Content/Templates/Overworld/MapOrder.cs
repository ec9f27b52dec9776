namespace PonyTamer.Content.Templates.Overworld;

/// <summary>What is drawn over what on a map. Among those that stand, whoever is lower on the screen is in front.</summary>
public static class MapOrder
{
    public const int Ground = 0;
    public const int Flat = 1;
    public const int Trace = 2;
    public const int Shadow = 3;
    public const int Standing = Act_Player.StandingOrder;
    public const int Effect = 6;
    public const int Bubble = 7;
    public const int Developer = 8;

    /// <summary>Far less than the depth of one row, for ordering things within it.</summary>
    public const float Nudge = 0.0001f;

    /// <summary>Scenery is behind whoever stands in its row.</summary>
    public static float SceneryDepth(float y) => Act_Player.DepthAt(y) + 2 * Nudge;
}
