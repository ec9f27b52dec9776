namespace PonyTamer.Game.Scripting.Actions.Progress;

/// <summary>Shows a tutorial and waits until the player has read it.</summary>
public sealed class NPEActionPlayTutorial : NPEAction
{
    public TutorialData? m_PlayTutorial;

    public override ActionType GetActionType() => ActionType.PlayTutorial;

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        if (m_PlayTutorial is { } tutorial) yield return TutorialManager.shared.ShowTutorial(tutorial);
    }
}
