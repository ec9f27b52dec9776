namespace PonyTamer.Game.Core.Settings;

/// <summary>The darkness around the player in an area, and what it becomes with a torch.</summary>
public sealed class VignetteSettings
{
    public string name = "None";
    public Color color = Color.White;
    public float scale = 1;
    public Color torchColor = Color.White;
    public float torchScale = 1;
}
