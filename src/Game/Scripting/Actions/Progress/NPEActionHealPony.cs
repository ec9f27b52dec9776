/*
 * Calls the current world scene's `HealPony`, or does nothing when no scene is loaded; the
 * coroutine form then yields once.
 */
namespace PonyTamer.Game.Scripting.Actions.Progress;

/// <summary>Heals the whole party.</summary>
public sealed class NPEActionHealPony : NPEAction
{
    public override ActionType GetActionType() => ActionType.HealPony;

    public override void Execute(Obj_NPE entity) => WorldSceneManager.shared?.HealPony();

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        Execute(entity);
        yield return null;
    }
}
