using PonyTamer.Game.Scripting.Cutscenes;

namespace PonyTamer.Game.Scripting.Actions.Progress;

/// <summary>Plays a timeline stage from where the entity stands, a timeline within the running stage, or a hand-written cutscene.</summary>
public sealed class NPEActionCutscene : NPEAction
{
    public enum CutsceneAction { New, Continue, FinishedSubTimeline, NewCustom }

    public CutsceneAction m_CutsceneType;
    public NPEStageContext m_cutsceneContext = new();
    public Template<NPEStage>? m_StageTemplate;

    /// <summary>For <see cref="CutsceneAction.Continue"/>: the timeline that the running stage plays next.</summary>
    public Timeline? m_CutsceneTimeline;

    public CustomCutscene? m_CustomCutscene;

    public override ActionType GetActionType() => ActionType.Cutscene;

    /// <summary>A hand-written cutscene plays whatever its own test says: the script has chosen it.</summary>
    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        m_cutsceneContext.triggerPosition = entity.Node.Position;
        WorldSceneManager? world = WorldSceneManager.shared;
        switch (m_CutsceneType)
        {
            case CutsceneAction.New when m_StageTemplate is { } stage && world is not null:
                yield return world.PlayCutscene(stage, m_cutsceneContext);
                break;
            case CutsceneAction.Continue when world?.GetCutscene() is { } running:
                yield return running.PlaySubCutscene(this, m_cutsceneContext);
                break;
            case CutsceneAction.NewCustom when m_CustomCutscene is { } cutscene:
                yield return cutscene.Execute();
                break;
        }
    }
}
