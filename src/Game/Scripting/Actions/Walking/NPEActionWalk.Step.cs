namespace PonyTamer.Game.Scripting.Actions.Walking;

// One step of a walk: the free-cell test, the clip, the tween, and the holds that pause it.
public sealed partial class NPEActionWalk
{
    /// <summary>One cell in the forced direction, or else the one that the mode chooses; <c>None</c> chooses.</summary>
    public IEnumerator PlayWalk(Obj_NPE entity, NPEActionWalk action, Direction forcedDirection) =>
        PlayWalk(entity, action, forcedDirection, ownInteraction: false);

    IEnumerator PlayWalk(Obj_NPE entity, NPEActionWalk action, Direction forcedDirection, bool ownInteraction)
    {
        Direction direction = forcedDirection != Direction.None ? forcedDirection : GetNextWalkDirection(entity);
        if (direction == Direction.None) yield break;
        Vector3 here = entity.Node.Position;
        NextPosition = GetTargetGridPosition(here, direction, 1, keepDepth: false);
        NextPosition.Z = entity.IgnoreZPosition ? here.Z : NextPosition.Y / 100;
        Node? ignored = entity.Follower?.HitBox?.Node;

        // Someone strolling about gives way: the tamer's own box reaches the cell ahead only late in a step, and a
        // wanderer that took it then would stand where the tamer was already going.
        // Nor does it walk off from a tamer who stands before it and faces it, about to speak to it.
        bool givesWay = m_WalkPatrolType == PatrolType.Wander && forcedDirection == Direction.None;

        // Any walk of its own that the player blocks turns back as well: the free-cell test sees the tamer's next cell only
        // when the walk sets off.
        bool turnsBack = givesWay || (forcedDirection == Direction.None && !m_IgnorePlayer && !m_WalkIgnoresCollisions && !IsCutsceneAction);
        if (givesWay && (World?.IsTakenByTamer(NextPosition) == true || World?.IsFacedByStandingTamer(here) == true))
        {
            yield return null;
            yield break;
        }

        if (!m_WalkIgnoresCollisions && !GetCanMoveInDirection(entity, here, direction, m_IgnorePlayer, ignored))
        {
            switch (m_WalkHaltType)
            {
                case HaltType.Pause:
                    yield return null;
                    yield break;
                case HaltType.Reverse:
                    // Only a wall turns a patrol round; the player is waited out.
                    if (!GetCanMoveInDirection(entity, here, direction, ignorePlayer: true, ignored)) m_IsReversed = !m_IsReversed;
                    yield return null;
                    yield break;
            }
        }

        NPEHitBox? leadingBox = entity.HitBox is { ShouldMoveBeforeEntity: true } box ? box : null;
        leadingBox?.Node.Position = NextPosition;
        if (!m_WalkIgnoresStepEffects && ShowsStepEffect(entity)) World?.GetTileProperties(here.XY())?.PlayStepEffect(Direction.None);
        PlayWalkClip(entity, direction);

        float duration = GetWalkMoveDuration(entity);
        if (entity.Follower is { } follower)
            follower.OnMove(DirectionUtility.GetDirection(follower.Node.LocalPosition, entity.Node.LocalPosition), duration);
        entity.CurrentDirection = direction;
        HitBoxTweener = leadingBox?.Node.MoveLocalTo(Vector3.Zero, duration).Eased(Ease.Linear);
        Tween step = NPCTweener = entity.NPCTweener = entity.Node.MoveTo(NextPosition, duration).Eased(Ease.Linear);
        entity.NextPosition = NextPosition;

        while (!step.IsDone)
        {
            // The tamer may set off for the same cell once the step has begun: the walker turns back to its own.
            if (turnsBack && !SameCell(NextPosition, here) && World?.IsTakenByTamer(NextPosition) == true)
                step = TurnBack(entity, here, duration, leadingBox);
            bool held = IsStepHeld(entity, action, ownInteraction);
            if (held != step.IsPaused)
            {
                if (held) Pause(step, HitBoxTweener);
                else Resume(step, HitBoxTweener);
            }
            yield return null;
        }
        entity.Node.Position = NextPosition;
        leadingBox?.Node.LocalPosition = Vector3.Zero;
        if (!m_WalkIgnoresStepEffects) entity.PlayStepEffects();
    }

    // Back the way it came, at its own pace; a battle that holds the step from now on finds it on its own cell.
    Tween TurnBack(Obj_NPE entity, Vector3 here, float duration, NPEHitBox? leadingBox)
    {
        NPCTweener?.Kill();
        HitBoxTweener?.Kill();
        HitBoxTweener = null;
        leadingBox?.Node.LocalPosition = Vector3.Zero;
        float travelled = Vector3.Distance(entity.Node.Position, here) / WorldSceneManager.GRID_SIZE;
        NextPosition = entity.NextPosition = here;
        return NPCTweener = entity.NPCTweener = entity.Node.MoveTo(here, duration * Math.Clamp(travelled, 0, 1)).Eased(Ease.Linear);
    }

    /// <summary>
    /// A timeline holds the step unless the timeline plays it. Someone busy in an interaction stands still; a challenger, an
    /// interactive thing, an idle entity or a timeline's walk only while the map waits.
    /// </summary>
    static bool IsStepHeld(Obj_NPE entity, NPEActionWalk action, bool ownInteraction)
    {
        if (entity.WaitingOnPlayableBehavior && !action.IsCutsceneAction) return true;
        bool waitsOnTheMap = entity.CurrentInteractEventIndex == -1 || entity.GetIsChallenger() || entity.GetIsInteractive()
            || action.IsCutsceneAction || ownInteraction;
        return !waitsOnTheMap || entity.IsWaiting;
    }

    static void Pause(Tween step, Tween? box)
    {
        step.Pause();
        box?.Pause();
    }

    static void Resume(Tween step, Tween? box)
    {
        step.Resume();
        box?.Resume();
    }

    /// <summary>A wild spot stirs the ground only when it shows its steps and can be met.</summary>
    static bool ShowsStepEffect(Obj_NPE entity) => !entity.GetIsWildEncounter()
        || (entity.ShowStepEffectWildEncounter && entity.GetPrioritizedEvent(entity.m_InteractEvents, NPEEvent.NPEEventTrigger.Any) is not null);

    void PlayWalkClip(Obj_NPE entity, Direction direction)
    {
        if (m_WalkAnimationControlsLoop && !entity.ShouldResetWalkAnimation) entity.ShouldResetWalkAnimation = direction != entity.CurrentDirection;
        if (!entity.ShouldResetWalkAnimation) return;
        Direction shown = m_WalkBackwards ? DirectionUtility.GetOppositeDirection(direction) : direction;
        SpriteClip? clip = m_CustomWalkAnimation.GetValueOrDefault(shown) ?? GetWalkAnimation(entity, shown);
        if (clip is null || entity.SpriteAnim is not { } animator) return;
        bool play = entity.GetIsWildEncounter() ? !animator.IsPlaying : !clip.Loops || !animator.IsPlayingClip(clip);
        if (play) animator.Play(clip);

        // A walk that controls its loop restarts the clip on a turn only: once chosen, the clip runs on until the next turn.
        if (m_WalkAnimationControlsLoop) entity.ShouldResetWalkAnimation = false;
    }

    /// <summary>Seconds for one step. A waypoint walk timed by its duration spends an equal share of what is left on each step.</summary>
    public float GetWalkMoveDuration(Obj_NPE entity)
    {
        int steps;
        if (m_WalkPatrolType == PatrolType.Waypoint)
        {
            Vector3 delta = (WaypointPosition() ?? entity.Node.Position) - entity.Node.Position;
            steps = Math.Abs((int)MathF.Round(delta.X / WorldSceneManager.GRID_SIZE, MidpointRounding.ToEven))
                + Math.Abs((int)MathF.Round(delta.Y / WorldSceneManager.GRID_SIZE, MidpointRounding.ToEven));
            if (steps == 0) return 0;
        }
        else steps = m_WalkPatrolType == PatrolType.FixedSequence ? GetWalkSequence().Count : m_WanderArea.Count;

        float authored = Duration;
        if (m_WalkPatrolType == PatrolType.Waypoint) Duration = authored - authored / steps;
        return m_WalkSpeedDuration switch
        {
            WalkSpeed.Run => Settings.RunningSpeed,
            WalkSpeed.Surf => Settings.SurfSpeed,
            WalkSpeed.SurfDash => Settings.SurfDashSpeed,
            WalkSpeed.Ride => Settings.RideSpeed,
            WalkSpeed.Snail => Settings.SnailSpeed,

            // With no cells to share it out over, the step takes the whole duration rather than for ever.
            WalkSpeed.Duration => steps == 0 ? authored : authored / steps,
            _ => Settings.WalkingSpeed,
        };
    }

    Vector3? WaypointPosition() => World?.GetWayPoint(m_WalkWaypointDestination) is { } waypoint ? waypoint.Position with { Z = 0 } : null;
}
