namespace PonyTamer.Game.Scripting.Actions.Talking;

/// <summary>Lets the partner say the lines that wait for a trigger key.</summary>
public sealed class NPEActionEnablePonySpeach : NPEAction
{
    public string m_TriggerKey = NPEEvent.None;

    public override ActionType GetActionType() => ActionType.EnablePonySpeach;

    public override void Execute(Obj_NPE entity) => WorldSceneManager.shared?.EnablePonySpeachForTrigger(m_TriggerKey);

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        Execute(entity);
        yield return null;
    }
}
