namespace PonyTamer.Content.World;

/// <summary>
/// The story's milestones, as the saved progress knows them. Cutscenes, area scripts and entities that test the same step
/// of the story use the same name from here; renaming one loses that step in old saves.
/// </summary>
public static class StoryEvents
{
    /// <summary>Hiker Bram has been beaten at the top of Pinto Pass.</summary>
    public const string BramBeaten = "Event_BramBeaten";

    /// <summary>Ranger Fern has let the player over the mended track from Pinto Pass to Opal Lake.</summary>
    public const string LakeTrackOpen = "Event_LakeTrackOpen";

    /// <summary>The grunt has been seen slinking out of town: the takeover can begin.</summary>
    public const string SuspiciousGrunt = "Event_SuspiciousGrunt";

    /// <summary>The takeover of the hall is on: the hall's host will start it when the player walks in.</summary>
    public const string TakeoverAvailable = "Event_TakeoverAvailable";

    /// <summary>The executive has been beaten and the town has had its say afterwards.</summary>
    public const string ExecutiveDefeated = "Event_ExecutiveDefeated";

    /// <summary>The lamplighter of Bijou Bog has been beaten, and has lit the lanterns of Willow Hollow.</summary>
    public const string BogLanternsLit = "Event_BogLanternsLit";

    /// <summary>The send-off at the station has played and the credits have rolled.</summary>
    public const string Postgame = "Event_Postgame";

    /// <summary>The player has come back by train after the credits.</summary>
    public const string PostgameReturn = "Event_PostgameReturn";
}
