namespace PonyTamer.Game.Scripting.Actions.Progress;

/// <summary>Moves the running script onto a branch, at a position within its list.</summary>
public sealed class NPEActionJumpToAction : NPEAction
{
    public int m_JumpToActionIndex;
    public string m_JumpToTimeline = Obj_NPE.MainTimeline;

    public override ActionType GetActionType() => ActionType.JumpToAction;

    /// <summary>Only a list that is running takes the new position.</summary>
    public override void Execute(Obj_NPE entity)
    {
        entity.CurrentTimeline = m_JumpToTimeline;
        if (entity.CurrentIdleActionIndex != -1) entity.CurrentIdleActionIndex = m_JumpToActionIndex;
        if (entity.CurrentInteractActionIndex != -1) entity.CurrentInteractActionIndex = m_JumpToActionIndex;
    }

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        Execute(entity);
        yield return null;
    }
}
