namespace PonyTamer.Game.Scripting.Actions.Talking;

/// <summary>A short line over the entity's head for <see cref="NPEAction.Duration"/>; with <c>FinishAfter</c> it stays until the runner ends it.</summary>
public sealed class NPEActionBark : NPEAction
{
    public Dialogue m_BarkDialogue = new("");

    public override ActionType GetActionType() => ActionType.Bark;

    public override void Execute(Obj_NPE entity)
    {
        Show(entity);
        if (Timing != ActionPlayType.FinishAfter) entity.HideBark();
    }

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        Show(entity);
        yield return Wait.Seconds(Duration);
        if (Timing != ActionPlayType.FinishAfter) entity.HideBark();
    }

    void Show(Obj_NPE entity)
    {
        if (entity.UICanvas is { Active: false } canvas) canvas.Active = true;
        entity.BarkObject?.Active = true;
        entity.BarkText?.Text = m_BarkDialogue.GetText();
    }
}
