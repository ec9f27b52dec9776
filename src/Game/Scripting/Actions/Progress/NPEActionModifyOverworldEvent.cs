namespace PonyTamer.Game.Scripting.Actions.Progress;

/// <summary>Records a story event as done, or forgets it; then holds for <see cref="NPEAction.Duration"/>, a frame at least.</summary>
public sealed class NPEActionModifyOverworldEvent : NPEAction
{
    public enum OverworldEventAction { Complete, Remove }

    public OverworldEventAction m_ActionToPerform;
    public string m_OverworldEvent = NPEEvent.None;

    public override ActionType GetActionType() => ActionType.ModifyOverworldEvent;

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        if (m_ActionToPerform == OverworldEventAction.Complete) AchievementManager.shared.CompletedEvent(m_OverworldEvent);
        else AchievementManager.shared.RemoveCompletedEvent(m_OverworldEvent);
        yield return Duration > 0 ? Wait.Seconds(Duration) : null;
    }
}
