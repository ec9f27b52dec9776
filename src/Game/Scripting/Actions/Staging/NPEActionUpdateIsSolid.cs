namespace PonyTamer.Game.Scripting.Actions.Staging;

/// <summary>Makes the entity block the way or lets the player through it.</summary>
public sealed class NPEActionUpdateIsSolid : NPEAction
{
    public bool m_IsSolid = true;

    public override ActionType GetActionType() => ActionType.UpdateIsSolid;

    /// <summary>The player's probe looks at the cell ahead again, so that what it found there is current.</summary>
    public override void Execute(Obj_NPE entity)
    {
        entity.IsSolid = m_IsSolid;
        WorldSceneManager.shared?.ResetPlayerProbe();
    }

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        Execute(entity);
        yield return null;
    }
}
