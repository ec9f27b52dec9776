namespace PonyTamer.Game.Scripting.Stages;

/// <summary>
/// An authored cutscene on a timeline. The overworld spawns it, hands the player and the partner to stand-ins and waits for
/// <see cref="PlayCutscene"/>; a cutscene action of the timeline can play a further timeline inside it.
/// </summary>
public sealed class NPEStage : Component
{
    TimelinePlayer? director;

    /// <summary>Plays the stage's timeline; a stage with none authored plays an empty one and ends at once.</summary>
    public TimelinePlayer playableDirector { get => director!; init => director = value; }

    /// <summary>The parent of the stage's named anchors.</summary>
    public Node? CameraActorsTransform { get; init; }

    /// <summary>Ids of the area's entities that the stage hides when it starts.</summary>
    public List<string> HideNPEs { get; init; } = [];

    public bool WaitingOnPlayableBehavior;
    public int SubTimelineCount;
    public bool WaitingOnSubTimeline;
    public readonly Dictionary<int, NPEStageContext> SubTimelineContext = [];

    /// <summary>Ends the stage's part of a nested timeline when the timeline signals it.</summary>
    public const string CompletedSignal = "OnCompleted";

    protected override void OnCreated()
    {
        director ??= Node.Add(new TimelinePlayer());
        director.Signalled += signal =>
        {
            if (signal == CompletedSignal) OnCompleted();
        };
    }

    public IEnumerator PlayCutscene(NPEStageContext context)
    {
        WorldSceneManager? world = WorldSceneManager.shared;
        foreach (string id in HideNPEs) world?.GetAreaManager()?.HideNPE(id);
        Vector3 at = context.SpawnWayPoint != NPEEvent.None && world?.GetWayPoint(context.SpawnWayPoint) is { } wayPoint
            ? wayPoint.Position
            : context.triggerPosition;
        Node.Position = at with { Z = Node.Position.Z };
        playableDirector.Play();
        yield return null;
        while (playableDirector.IsPlaying || WaitingOnPlayableBehavior || WaitingOnSubTimeline) yield return null;
    }

    /// <summary>Plays the action's timeline inside the running stage.</summary>
    public IEnumerator PlaySubCutscene(NPEActionCutscene action, NPEStageContext context)
    {
        WaitingOnSubTimeline = true;
        playableDirector.Pause();
        int level = SubTimelineCount;
        context.previousEndTime = playableDirector.Time + action.Duration;
        context.previousTimelineAsset = playableDirector.Timeline;
        SubTimelineContext[level] = context;
        SubTimelineCount++;
        playableDirector.Play(action.m_CutsceneTimeline);
        while (SubTimelineCount > level) yield return null;
    }

    /// <summary>The innermost nested timeline has ended: its parent goes on just after the clip that started it.</summary>
    public void OnCompleted()
    {
        // An end signal with no nested timeline playing, authored on the stage's own timeline, has nothing to return to.
        if (SubTimelineCount == 0) return;
        SubTimelineCount--;
        NPEStageContext parent = SubTimelineContext[SubTimelineCount];
        playableDirector.Play(parent.previousTimelineAsset, parent.previousEndTime);
        WaitingOnSubTimeline = SubTimelineCount > 0;
    }

    public void PauseCutscene(NPEAction action, NPEActionBehavior behavior)
    {
        playableDirector.Pause();
        WaitingOnPlayableBehavior = true;
    }

    public void ResumeCutscene(NPEAction action, NPEActionBehavior behavior)
    {
        behavior.FinishedWaiting = true;
        playableDirector.Resume();
        WaitingOnPlayableBehavior = false;
    }

    public Node? GetAnchor(string name) => CameraActorsTransform?.Children.FirstOrDefault(child => child.Name == name);
}
