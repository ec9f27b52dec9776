using System.Globalization;

namespace PonyTamer.Game.Overworld.Areas;

// The radar, the Alphas and what there is to do in the area.
public sealed partial class AreaManager
{
    const float ChromaChance = 1 / 400f, ChromaChanceOnceAllSeen = 1 / 200f;

    public enum Objective { PoniesSeen, AlphasCaptured, TamersBeaten, ItemsFound }

    static AchievementManager Story => AchievementManager.Shared;

    public bool GetRadarIsActive() => PonyRadarEvent == "None" || Story.GetCompletedEvent(PonyRadarEvent);

    public float GetChromaChance() =>
        RadarPonies.Exists(species => SeenPonies.TryGetValue(species, out bool seen) && !seen) ? ChromaChance : ChromaChanceOnceAllSeen;

    /// <summary>After the story only the later Alphas count here, while the objectives count both lists.</summary>
    public bool GetAlphaIsSpanwed() =>
        !(Story.GetIsPostGame() ? AlphaPoniesPostGame : AlphaPonies).TrueForAll(Globals.player1.GetUltraUnlocked);

    public string? GetObjectiveText(Objective objective)
    {
        string? format = objective switch
        {
            Objective.AlphasCaptured => "{0}Alphas Encountered: {1}/{2}",
            Objective.TamersBeaten => "{0}Tamers Beaten: {1}/{2}",
            Objective.ItemsFound => "{0}Items Found: {1}/{2}",
            _ => null,
        };
        List<bool> targets = Targets(objective);
        if (format is null || targets.Count == 0) return null;
        string lit = targets.Contains(false) ? "" : "<class_light>";
        return string.Format(CultureInfo.InvariantCulture, format, lit, targets.Count(done => done), targets.Count);
    }

    public List<string> GetAllObjectiveTexts() => [.. Enum.GetValues<Objective>().Select(GetObjectiveText).OfType<string>()];

    public bool GetCompletedAllObjective(Objective objective) => Enum.IsDefined(objective) && !Targets(objective).Contains(false);

    public bool GetCompletedAllObjectives() => Enum.GetValues<Objective>().All(GetCompletedAllObjective);

    /// <summary>For every target, done or not.</summary>
    public int GetObjectiveReward(Objective objective) => Targets(objective).Count * ObjectiveRewardBits;

    public int GetCompletedAllObjectivesReward() => Enum.GetValues<Objective>().Sum(GetObjectiveReward);

    /// <summary>For each target of the objective, whether it is done.</summary>
    List<bool> Targets(Objective objective) => objective switch
    {
        Objective.PoniesSeen => [.. SeenPonies.Values],
        Objective.AlphasCaptured =>
            [.. AlphaPonies.Concat(Story.GetIsPostGame() ? AlphaPoniesPostGame : []).Select(Globals.player1.GetAlphaUnlocked)],
        Objective.TamersBeaten => GetAllTamers().ConvertAll(tamer => Story.GetDefeatedChallenger(tamer.NPCID)),
        // Not by whether it can be interacted with: nor can an item on a hidden map, or any item from behind a thin wall.
        Objective.ItemsFound => GetAllMapItems().ConvertAll(item => item.FinishedInteractions),
        _ => [],
    };
}
