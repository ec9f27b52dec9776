namespace PonyTamer.Game.Scripting.Stages;

/// <summary>A timeline row of actions, all played by one entity: an area's entity by its id, or a stand-in of the stage.</summary>
public sealed class NPEActionTrack : TimelineTrack
{
    /// <summary>Who plays a track: an entity by its id, the stage's stand-ins for the player and the partner, or their effects.</summary>
    public enum Actor { NPE, Player, Partner, Effects, None }

    public Actor actor;
    public string NPEID = NPEEvent.None;

    public override void OnBuilt(TimelinePlayer player)
    {
        Obj_NPE? entity = FindEntity(player);
        foreach (NPEActionPlayable clip in Clips.OfType<NPEActionPlayable>())
            (clip.binding, clip.startTime, clip.endTime, clip.actor) = (entity, clip.Start, clip.End, actor);
    }

    Obj_NPE? FindEntity(TimelinePlayer player)
    {
        WorldSceneManager? world = WorldSceneManager.shared;
        return actor switch
        {
            Actor.NPE => Obj_NPE.GetNPE(player.Node.Parent, NPEID),
            Actor.Player => world?.GetPlayerNPE(),
            Actor.Partner => world?.GetPartnerNPE(),
            Actor.Effects => world?.GetEffectsNPE(),
            _ => null,
        };
    }
}

/// <summary>One authored action on an action track, from its start to its end.</summary>
public sealed class NPEActionPlayable : TimelineClip
{
    public required NPEActionBehavior template { get; init; }
    public Obj_NPE? binding;
    public double startTime, endTime;
    public NPEActionTrack.Actor actor;

    public override IClipBehavior CreateBehavior(TimelinePlayer player) =>
        template.Copy(endTime, binding, startTime, actor);
}

/// <summary>An action clip during one playing of its timeline.</summary>
public sealed class NPEActionBehavior : IClipBehavior
{
    public NPEAction? action;
    public Obj_NPE? binding;
    public double startTime, endTime;
    public NPEActionTrack.Actor actor;

    /// <summary>The action has ended while the timeline waited on it, so a resume inside the clip does not start it again.</summary>
    public bool FinishedWaiting;

    public double duration => endTime - startTime;

    [Kept]
    public bool IsBound => binding is not null;

    public NPEActionBehavior Copy(double end, Obj_NPE? entity, double start, NPEActionTrack.Actor kind) =>
        new() { action = action, endTime = end, binding = entity, startTime = start, actor = kind };

    public void OnTimelineStarted()
    {
        if (action is null) return;
        action.IsCutsceneAction = true;
        action.Duration = (float)duration;
        if (WorldSceneManager.shared is not { } world) return;
        binding = actor switch
        {
            NPEActionTrack.Actor.Player => world.GetPlayerNPE(),
            NPEActionTrack.Actor.Partner => world.GetPartnerNPE(),
            NPEActionTrack.Actor.Effects => world.GetEffectsNPE(),
            _ => binding,
        };
    }

    public void OnClipStarted()
    {
        if (FinishedWaiting || binding is not { } entity || action is null) return;
        action.Reset();
        if (action.SplitTimeline && action.BranchedTimeline != entity.CurrentTimeline) return;
        if (action is NPEActionWalk { m_WalkPatrolType: not NPEActionWalk.PatrolType.FixedSequence } walk) entity.SetWanderAreaIfNeeded(walk);
        if (action.ShouldPauseCutscene()) entity.StartRoutine(PauseWatch(action));
        entity.StartCutsceneAction(action, this);
    }

    // A conversation that outlasts its clip holds the timeline until it ends.
    IEnumerator PauseWatch(NPEAction watched)
    {
        yield return Wait.Seconds((float)duration);
        if (watched is NPEActionTalk { IsDone: false }) WorldSceneManager.shared?.GetCutscene()?.PauseCutscene(watched, this);
    }
}
