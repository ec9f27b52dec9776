/*
 * Switches the renderer of either the body or the shadow, leaving the other as it was. To hide
 * both, a script needs two of these actions.
 */
namespace PonyTamer.Game.Scripting.Actions.Staging;

/// <summary>Shows or hides the body, which then stays hidden, or the shadow.</summary>
public sealed class NPEActionSetVisible : NPEAction
{
    public enum VisibleType { ShowSprite, HideSprite, ShowShadow, HideShadow }

    public VisibleType m_Visibility = VisibleType.HideSprite;

    public override ActionType GetActionType() => ActionType.SetVisible;

    public override void Execute(Obj_NPE entity)
    {
        switch (m_Visibility)
        {
            case VisibleType.ShowSprite or VisibleType.HideSprite:
                bool shown = m_Visibility == VisibleType.ShowSprite;
                // The flag is kept in step with the renderer: `HideSprite` gives `shown` = false,
                // so the flag becomes true and the renderer is disabled. The flag is set even when
                // there is no renderer.
                entity.ShouldHideOverworldSprite = !shown;
                entity.npeOverworldSpriteRenderer?.Enabled = shown;
                break;
            default:
                entity.shadowSpriteRenderer?.Enabled = m_Visibility == VisibleType.ShowShadow;
                break;
        }
    }

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        Execute(entity);
        yield return null;
    }
}
