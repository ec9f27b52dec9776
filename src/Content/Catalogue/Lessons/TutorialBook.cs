using System.Runtime.CompilerServices;
using static PonyTamer.Game.Core.Tutorials.TutorialData;
using static PonyTamer.Game.Core.Tutorials.TutorialData.TutorialConditional;

namespace PonyTamer.Content.Catalogue.Lessons;

/// <summary>The adventure's tutorials. Saves remember each by its name here, so a renamed one is shown again.</summary>
public static class TutorialBook
{
    public static readonly TutorialData
        FirstBattle = Lesson(Trigger.StartOfBattle, [], [Pages.Battle]),
        FirstMove = Lesson(Trigger.MoveSelect, [], [Pages.MoveSlots, Pages.GemPower]),
        Alphas = Lesson(Trigger.StartOfBattle, [IsFightingAlpha], [Pages.Alpha]),
        Scouting = Lesson(Trigger.ActionSelect, [IsChallenger, HasFaughtWildBattle, InfoButtonTappedZero], [Pages.Scouting]),
        MatchUps = Lesson(Trigger.ActionSelect, [FailedPreviousTurn], [Pages.ClassCircle, Pages.MatchUps]),
        // From the first choice: a player who waited for a later turn to hear of the portraits may well have found them already.
        Swapping = Lesson(Trigger.ActionSelect, [CaughtAPony, HasNotSwappedInBattle, NotSuperEffectiveClassMatchUp], [Pages.Swapping]),
        Maladies = Lesson(Trigger.ActionSelect, [AfflictedWithMaladyFirstTime], [Pages.Maladies]),
        GoingUltra = Lesson(Trigger.ActionSelect, [UltrasUnlocked], [Pages.Ultra]),
        Catching = Lesson(Trigger.None, [NoCapture3WildBattles], [Pages.Catching]),
        NewPony = Lesson(Trigger.None, [CaughtAPony, NeverSeenPonyGemsView, BeenInBattleSinceLastCapture], [Pages.NewPony]);

    // Shown by their screens, or by a scripted step.
    public static readonly TutorialData
        SelectMoves = Lesson(Trigger.None, [], [Pages.ChoosingMoves, Pages.Ace]),
        BVs = Lesson(Trigger.None, [], [Pages.BonusValues]),
        BattleEquips = Lesson(Trigger.None, [], [Pages.Equips]),
        Exploring = Lesson(Trigger.None, [], [Pages.Exploring]);

    public static List<TutorialData> InBattle() => [FirstBattle, FirstMove, Alphas, Scouting, MatchUps, Swapping, Maladies, GoingUltra];

    public static List<TutorialData> OnTheMap() => [Catching, NewPony];

    static TutorialData Lesson(Trigger moment, List<TutorialConditional> when, Page[] pages, [CallerMemberName] string name = "") => new()
    {
        CompleteEvent = $"Tutorial_{name}",
        BattleTrigger = moment,
        tutorialConditionals = when,
        Tutorials = [.. pages.Select(page => new Tutorial(page.Picture, new(page.Text)))],
    };
}
