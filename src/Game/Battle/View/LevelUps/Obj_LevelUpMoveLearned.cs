/*
 * Picks the caught species whose move list has an entry for exactly the player's current level and
 * announces them page by page. PlayShowAnimation holds the input while PlayPages cuts the list
 * into pages and PlayPage runs a page's notices side by side. OnAct only raises Continue, which
 * PlayPage polls to speed its notices up. The record must already hold the new level, and with no
 * learners the stage ends without showing a page.
 */
namespace PonyTamer.Game.Battle.View.LevelUps;

/// <summary>The second stage: announces, a page at a time, every caught species that learns a move at the new level.</summary>
public sealed class Obj_LevelUpMoveLearned : LevelUpStage
{
    public const int PageSize = 10;

    const float HurriedSpeed = 4;
    const float HurriedCheckInterval = 0.5f;

    float ShowMoveNameDuration;
    bool Continue;

    public float PonyFadeDuration { get; init; } = 0.25f;
    public float SlideOpenDuration { get; init; } = 0.25f;
    public float ShowNotificationDuration { get; init; } = 1;
    public float ShowMoveNamIndividualeDuration { get; init; } = 0.75f;
    public float PostLearnedMovePageDelay { get; init; } = 0.5f;
    public required List<Obj_LevelUpMoveLearnedNotification> MoveLearnedNotifications { get; init; }

    public IEnumerator PlayShowAnimation(PlayerCache playerCache) => TakingInput(PlayPages(playerCache));

    public override void OnAct() => Continue = true;

    public LevelUpNotificationContext GetContext() => new(PonyFadeDuration, SlideOpenDuration, ShowMoveNameDuration, ShowNotificationDuration, true);

    public void Reset()
    {
        foreach (Obj_LevelUpMoveLearnedNotification notice in MoveLearnedNotifications)
        {
            notice.Reset();
            notice.Node.Active = false;
        }
    }

    IEnumerator PlayPages(PlayerCache player)
    {
        IEnumerable<Pony_Data> learners = player.GetCaughtPonies().Select(DataManager.shared.GetPonyData).OfType<Pony_Data>()
            .Where(pony => pony.PossibleLearnedMoves.Exists(learned => learned.Level == player.Level));
        // With 23 learners the pages hold 10, 10 and 3, and only page 0 has the notification line.
        foreach ((int number, Pony_Data[] page) in learners.Chunk(PageSize).Index())
        {
            // Set before GetContext reads it; a page of 4 gives 4 * 0.75 = 3 s.
            ShowMoveNameDuration = ShowMoveNamIndividualeDuration * page.Length;
            yield return PlayPage(player, page, GetContext() with { ShowMoveLearned = number == 0 });
            yield return Wait.Seconds(PostLearnedMovePageDelay);
        }
    }

    IEnumerator PlayPage(PlayerCache player, Pony_Data[] page, LevelUpNotificationContext context)
    {
        foreach ((int place, Obj_LevelUpMoveLearnedNotification notice) in MoveLearnedNotifications.Index()) notice.Node.Active = place < page.Length;
        // Zip stops at the shorter side, so a full page needs PageSize notices in the list.
        CoroutineWatcher playing = SideBySide(MoveLearnedNotifications.Zip(page, (notice, pony) => notice.PlayShow(player, pony, context)));
        // Cleared for each page, so a press during the delay between pages does not hurry the
        // next.
        Continue = false;
        while (!playing.Finished)
        {
            if (Continue) MoveLearnedNotifications.ForEach(notice => notice.SetAnimationSpeed(HurriedSpeed));
            // Once hurried, the end of the page may be noticed up to half a second late; before
            // that it is checked each frame.
            yield return Continue ? Wait.Seconds(HurriedCheckInterval) : null;
        }
    }

    /// <param name="ShowMoveLearned">Whether the notification line comes before the move's name.</param>
    public readonly record struct LevelUpNotificationContext(
        float PonyFadeDuration, float SlideOpenDuration, float ShowMoveNameDuration, float ShowNotificationNameDuration, bool ShowMoveLearned);
}
