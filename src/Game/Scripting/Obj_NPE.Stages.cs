namespace PonyTamer.Game.Scripting;

// The entity's side of a timeline stage.
public partial class Obj_NPE
{
    /// <summary>Starts an action that a timeline clip plays; an entity that is not shown takes the action's end state at once.</summary>
    public Routine? StartCutsceneAction(NPEAction action, NPEActionBehavior behavior)
    {
        if (!Node.ActiveInTree)
        {
            action.Execute(this);
            return null;
        }
        if (ShouldKillCutsceneCortouine)
        {
            CurrentCutsceneCoroutine?.Stop();
            CurrentCutsceneCoroutine = null;
        }
        if (action is NPEActionWalk)
        {
            StopWalking(this);
            if (Follower is { } follower) StopWalking(follower);
        }
        CurrentCutsceneCoroutine = StartRoutine(PlayCutsceneAction(action, behavior, action.ShouldPauseCutscene()));
        ShouldKillCutsceneCortouine = action.ShouldKillOnNextAction;
        return CurrentCutsceneCoroutine;
    }

    static void StopWalking(Obj_NPE entity)
    {
        if (entity.NPCTweener is { IsDone: false } step) step.Complete();
        entity.CurrentWalkAction?.Stop();
        entity.CurrentWalkAction = null;
    }

    IEnumerator PlayCutsceneAction(NPEAction action, NPEActionBehavior behavior, bool heldTheStage)
    {
        yield return action.ExecuteCoroutine(this);
        if (heldTheStage) WorldSceneManager.shared?.GetCutscene()?.ResumeCutscene(action, behavior);
    }
}
