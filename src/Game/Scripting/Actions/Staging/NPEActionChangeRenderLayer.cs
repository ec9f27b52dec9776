namespace PonyTamer.Game.Scripting.Actions.Staging;

/// <summary>Draws the body before or after what shares its place.</summary>
public sealed class NPEActionChangeRenderLayer : NPEAction
{
    public int m_renderLayer = 4;

    public override ActionType GetActionType() => ActionType.ChangeRenderLayer;

    public override void Execute(Obj_NPE entity) => entity.npeOverworldSpriteRenderer?.SortingOrder = m_renderLayer;

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        Execute(entity);
        yield break;
    }
}
