namespace PonyTamer.Game.Front.Teams;

/// <summary>The see-through whites with which the team screens draw what is switched off.</summary>
static class Tints
{
    public static readonly Color Half = Color.White.WithAlpha(0.5f);
    public static readonly Color Unavailable = Color.White.WithAlpha(125 / 255f);
    public static readonly Color Resting = Color.White.WithAlpha(120 / 255f);
    public static readonly Color Faint = Color.White.WithAlpha(100 / 255f);
}
