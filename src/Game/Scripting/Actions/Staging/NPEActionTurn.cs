namespace PonyTamer.Game.Scripting.Actions.Staging;

/// <summary>Turns the entity to stand facing a way, and holds for <see cref="NPEAction.Duration"/>.</summary>
public sealed class NPEActionTurn : NPEAction
{
    public Direction m_Direction;

    public override ActionType GetActionType() => ActionType.Turn;

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        // The facing first: the clip is mirrored by the facing that it is played in.
        entity.CurrentDirection = m_Direction;
        entity.PlayAnimation(entity.GetIdleAnimation(m_Direction));
        yield return Duration > 0 ? Wait.Seconds(Duration) : null;
    }
}
