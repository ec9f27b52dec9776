namespace PonyTamer.Game.Scripting.Conditions;

/// <summary>What a condition of an event looks at.</summary>
public readonly record struct ConditionCheck(NPEEvent Event, Obj_NPE Entity, PlayerCache Tamer)
{
    public static AchievementManager Flags => AchievementManager.Shared;

    public static WorldSceneManager? World => WorldSceneManager.shared;

    /// <summary>The loaded area; the conditions that need one fail without it.</summary>
    public static AreaManager? Area => World?.GetAreaManager();

    public PonySelection Lead => Tamer.GetPonyFromParty(0);

    /// <summary>The player has unlocked the travel move and the lead pony knows it, by name or through an override.</summary>
    public bool LeadCanUse(string travelMove) =>
        Tamer.GetTravelMoveUnlocked(travelMove) && DataManager.shared.GetPonyData(Lead) is { } lead
        && (lead.PossibleTravelMoves.Exists(move => move.Contains(travelMove))
            || lead.TravelMoveOverrides.Exists(entry => entry.TravelMove.Contains(travelMove)));

    public bool HasAlpha(PonySelection species) => Tamer.GetAlphaUnlocked(species) || Tamer.GetUltraUnlocked(species);

    public static bool PartnerIsChroma => World?.GetPartner().IsChroma == true;
}
