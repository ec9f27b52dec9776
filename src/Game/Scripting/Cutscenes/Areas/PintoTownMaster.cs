namespace PonyTamer.Game.Scripting.Cutscenes.Areas;

/// <summary>
/// Pinto Town's script. The executive's defeat only counts once the send-off at the station has begun the post-game: a
/// player who walks back into town before that finds the takeover still waiting for them, so its scenes can play again.
/// </summary>
public sealed class PintoTownMaster : SceneMaster
{
    public string ExecDefeatedEvent = NPEEvent.None, PostgameEvent = NPEEvent.None, AvailableEvent = NPEEvent.None;

    // On creation, so that every entity of the town tests the story as it has been put back.
    protected override void OnCreated()
    {
        AchievementManager story = AchievementManager.Shared;
        if (!story.GetCompletedEvent(ExecDefeatedEvent) || story.GetCompletedEvent(PostgameEvent)) return;
        story.RemoveCompletedEvent(ExecDefeatedEvent);
        story.CompletedEvent(AvailableEvent);
    }
}
