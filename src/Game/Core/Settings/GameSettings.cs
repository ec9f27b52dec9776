namespace PonyTamer.Game.Core.Settings;

/// <summary>All of the game's tuning. Nothing changes it during play.</summary>
public sealed class GameSettings
{
    public required GlobalSettings Global;
    public required AdventureSettings Adventure;
    public required VSMatchSettings VSMatch;
}
