namespace PonyTamer.Content.Screens.Theme;

/// <summary>The sizes of type, in canvas units.</summary>
public static class TypeSize
{
    /// <summary>The least that is still 14 pixels in a 1280 x 720 window.</summary>
    public const float Tiny = 24;
    public const float Small = 32;
    public const float Body = 40;
    public const float Large = 48;
    public const float Heading = 60;
    public const float Title = 84;
    public const float Huge = 140;
}
