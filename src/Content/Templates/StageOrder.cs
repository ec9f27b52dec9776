namespace PonyTamer.Content.Templates;

/// <summary>The sorting orders of the battlefield, from back to front.</summary>
public static class StageOrder
{
    public const int Arena = -100;
    public const int WeatherTint = -60;
    public const int MoveTint = -50;
    public const int Shadow = -20;
    public const int BehindPony = -10;
    public const int Pony = 0;
    public const int Status = 10;
    public const int Effect = 20;
    public const int Weather = 30;
    public const int Text = 40;
}
