/*
 * Decides whether a tutorial is due and holds its pages. CheckConditionals first rules out a
 * completed tutorial, then puts each condition to Holds, which answers from the story counters or
 * the caller's context and hands the rest to HoldsInBattle when the context says that a battle may
 * be read. An answer of null means unknown and lets the condition pass. Nothing is cached:
 * completion, counters and battle sides are read afresh from shared services at each call.
 */
namespace PonyTamer.Game.Core.Tutorials;

/// <summary>Pages that explain one feature, the first time that it matters.</summary>
public sealed class TutorialData
{
    /// <summary>
    /// CheckConditionals does not look at the trigger, so a tutorial can pass there whatever moment
    /// it is meant for.
    /// </summary>
    public enum Trigger { None, StartOfBattle, ActionSelect, MoveSelect }

    /// <summary>
    /// A value that neither switch answers, such as None, comes out as null and so passes.
    /// </summary>
    public enum TutorialConditional
    {
        None, InfoButtonTappedZero, IsChallenger, HasFaughtWildBattle, PartyContainsUnlockedAlpha, HasNotSwappedInBattle,
        FailedPreviousTurn, TurnCountGreaterThan1, NotSuperEffectiveClassMatchUp, CaughtAPony, NeverSeenPonyGemsView,
        BeenInBattleSinceLastCapture, NoCapture3WildBattles, IsFightingAlpha, UltrasUnlocked, AfflictedWithMaladyFirstTime,
    }

    /// <summary>
    /// The groups whose best factor decides NotSuperEffectiveClassMatchUp.
    /// </summary>
    static readonly MoveGroup[] AttackGroups = [MoveGroup.Lite, MoveGroup.Heavy, MoveGroup.Tutor];

    /// <summary>
    /// The key under which completion is recorded, so tutorials that share a key are completed
    /// together. TutorialManager also compares it with the last tutorial's key to choose when the
    /// veil fades out.
    /// </summary>
    public string CompleteEvent { get; init; } = "None";
    public Trigger BattleTrigger { get; init; }
    /// <summary>
    /// Needs at least one page, because UI_Tutorial configures the first before it slides in.
    /// </summary>
    public required List<Tutorial> Tutorials { get; init; }
    /// <summary>
    /// They must all pass; with an empty list only completion can hold the tutorial back.
    /// </summary>
    public List<TutorialConditional> tutorialConditionals { get; init; } = [];

    public bool IsComplete => AchievementManager.Shared.GetCompletedEvent(CompleteEvent);

    /// <summary>Whether the tutorial should show now. A condition whose context is missing is skipped, never failed.</summary>
    public bool CheckConditionals(TutorialContext? tutorialContext = null) =>
        !IsComplete && tutorialConditionals.TrueForAll(condition => Holds(condition, tutorialContext) ?? true);

    /// <summary>How well player 1's move of a group does against the foe's normal form; 0 for a move that does not touch it.</summary>
    public static float GetMoveClassMatchFactor(MoveGroup moveGroup)
    {
        // Outside a battle, or with a pony missing on either side, there is nothing to compare and
        // the result is 0.
        if (Side(Player.P1) is not { PonyData: { } pony } own || Side(Player.P2)?.PonyData is not { } foe) return 0;
        DataManager catalogue = DataManager.shared;
        Moves_Data? move = catalogue.GetMoveData(own.PlayerCache.GetMoveFromMoveSlot(pony.PonySelection, moveGroup));
        if (move is null || move.Target == MoveTarget.Self) return 0;
        // Both of the move's classes must have data; if either has none the result is 0.
        if (catalogue.GetClassData(move.PrimaryClass) is not { } first || catalogue.GetClassData(move.SecondaryClass) is not { } second) return 0;
        // The foe's two classes multiply: factors of 2 and 0.5 give 1, which does not count as
        // super effective.
        return CalculationsManager.CalculateClassMatchUpFactor(foe.PrimaryClass, first, second)
            * CalculationsManager.CalculateClassMatchUpFactor(foe.SecondaryClass, first, second);
    }

    static Battle_PlayerData? Side(Player player) => BattleContext.Current?.GetBattlePlayerData(player);

    /// <summary>
    /// True and false are answers; null says that the context needed is absent, and
    /// CheckConditionals turns it into a pass.
    /// </summary>
    static bool? Holds(TutorialConditional condition, TutorialContext? context)
    {
        AchievementManager story = AchievementManager.Shared;
        return condition switch
        {
            TutorialConditional.InfoButtonTappedZero => story.GetNumberOfInfoButtonTaps() == 0,
            TutorialConditional.HasFaughtWildBattle => story.GetNumberOfWildBattles() > 0,
            TutorialConditional.HasNotSwappedInBattle => story.GetSwapBattleCount() == 0,
            TutorialConditional.CaughtAPony => story.GetNumberOfPoniesCaught() > 0,
            TutorialConditional.NeverSeenPonyGemsView => story.GetNumberOfTimesViewedPonyGems() == 0,
            TutorialConditional.BeenInBattleSinceLastCapture => story.GetLastBattleDateTime() > story.GetFirstCaptureDateTime(),
            TutorialConditional.NoCapture3WildBattles => story.GetNumberOfWildBattles() >= 3 && story.GetNumberOfTimesViewedCaptureGems() == 0,
            TutorialConditional.IsChallenger => context?.IsChallenger,
            TutorialConditional.PartyContainsUnlockedAlpha => context?.playerCache?.GetPartyContainsUnlockedAlpha(),
            _ => context is { RequiresBattle: true } ? HoldsInBattle(condition, context) : null,
        };
    }

    /// <summary>
    /// Reached only with RequiresBattle set. Here a missing side is an answer and not a gap:
    /// UltrasUnlocked becomes false without an own pony, while NotSuperEffectiveClassMatchUp
    /// becomes true, since its factors are all 0.
    /// </summary>
    static bool? HoldsInBattle(TutorialConditional condition, TutorialContext context) => condition switch
    {
        TutorialConditional.FailedPreviousTurn => context.FailedLastTurn,
        TutorialConditional.TurnCountGreaterThan1 => context.TurnCount > 2,
        TutorialConditional.NotSuperEffectiveClassMatchUp => AttackGroups.Max(GetMoveClassMatchFactor) <= 1,
        TutorialConditional.IsFightingAlpha => Side(Player.P2) is { IsUltra: true } && !context.IsChallenger,
        TutorialConditional.UltrasUnlocked => Side(Player.P1) is { PonyData: { } pony } own && own.PlayerCache.GetUltraUnlocked(pony.PonySelection),
        TutorialConditional.AfflictedWithMaladyFirstTime => Side(Player.P1)?.Malady is not null,
        _ => null,
    };

    /// <summary>One page. Without a text it keeps that of the page before.</summary>
    public sealed record Tutorial(Sprite Sprite, Dialogue_Data? Dialogue);

    /// <summary>What the caller knows at the moment of the test.</summary>
    public sealed class TutorialContext
    {
        public PlayerCache? playerCache { get; init; }
        public bool IsChallenger { get; init; }
        /// <summary>
        /// Like TurnCount, read only when RequiresBattle is set; otherwise its condition is
        /// skipped.
        /// </summary>
        public bool FailedLastTurn { get; init; }
        public int TurnCount { get; init; }

        /// <summary>A battle is running, and its sides may be read.</summary>
        public bool RequiresBattle { get; init; }
    }
}
