namespace PonyTamer.Game.Data.Vocabulary;

/// <summary>
/// The travel moves, by the names that saves, species records and scripts know them by. Rules and content name a move
/// through these, so that a misspelt one fails the build.
/// </summary>
public static class TravelMoveNames
{
    public const string Cut = "Cut", Smash = "Smash", Push = "Push", Ride = "Ride", Glow = "Glow", Warp = "Warp";
    public const string Surf = "Surf", Surf_Fly = "Surf_Fly", Hover = "Hover", Dive = "Dive", Waterfall = "Waterfall";
}
