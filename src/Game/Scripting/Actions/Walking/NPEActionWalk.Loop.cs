/*
 * Runs a walk as a coroutine that repeats passes until its mode ends it. ExecuteCoroutine wraps
 * Walk, which prepares cells, clock marks and mode once; each pass then waits out whatever holds
 * the entity, makes the mode's move and tests whether to stop. Steps go through PlayWalk, which
 * picks the direction itself when given None and leaves its target in NextPosition, read back here
 * by the chase and the pop-ups. Duration, NextPosition and FixedWalkSequenceIndex live on the
 * action, so one action serves one run at a time.
 */
namespace PonyTamer.Game.Scripting.Actions.Walking;

// The walk loop: one pass a move, by mode, until the mode ends it or its runner stops it.
public sealed partial class NPEActionWalk
{
    const float StepEffectInterval = 1;

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        // A waypoint walk spends its duration step by step; the next run must have all of it again.
        float authoredDuration = Duration;
        try
        {
            yield return Walk(entity);
        }
        finally
        {
            Duration = authoredDuration;
        }
    }

    IEnumerator Walk(Obj_NPE entity)
    {
        _firstLoop = true;
        NPE ??= entity;
        // Cells already present are kept; standing still and fixed sequences need none.
        if (m_WalkPatrolType is not (PatrolType.Stationary or PatrolType.FixedSequence) && m_WanderArea.Count == 0) SetWanderAreaIfNeeded(entity);
        entity.SetNPEIsActive(true);
        int stepsTaken = 0, maximumSteps = m_WalkPatrolType == PatrolType.FixedSequence ? GetWalkSequence().Count : 0;
        // The deadline is taken from the full Duration before waypoint steps shrink it: a Duration
        // of 4 begun at time 10 gives 14.
        float suggestedEnd = Clock.Time + Duration, shownUntil = 0;
        // A special entity never hides: it stands or wanders instead. Only the local mode changes,
        // so methods that read m_WalkPatrolType still see the pop-up type; GetNextWalkDirection
        // treats MovingPopup like Wander for that reason.
        PatrolType mode = (m_WalkPatrolType, entity.IsSpecialEntity) switch
        {
            (PatrolType.Popup, true) => PatrolType.Stationary,
            (PatrolType.MovingPopup, true) => PatrolType.Wander,
            _ => m_WalkPatrolType,
        };
        if (mode == PatrolType.Stationary) _stationaryTileProperties ??= World?.GetTileProperties(entity.NextPosition.XY());
        // Read once at the start, so a player who turns later does not bend the walk.
        if (mode == PatrolType.WalkUntilWall && World is { } world) TriggerDirection = world.GetPlayerDirection();
        bool ownInteraction = PlaysInOwnInteraction(entity);

        while (true)
        {
            long passBegan = Clock.Frame;

            // The entity's own interaction is what waits for this walk, so the walk must not wait for it.
            while ((entity.WaitingOnPlayableBehavior && !IsCutsceneAction) || (entity.CurrentInteractEventIndex != -1 && !ownInteraction))
                yield return null;

            switch (mode)
            {
                case PatrolType.Stationary:
                    yield return StandAndTurn(entity);
                    break;
                case PatrolType.Wander:
                    yield return Wander(entity, ownInteraction);
                    break;
                case PatrolType.Popup:
                    yield return PopUp(entity);
                    break;
                case PatrolType.MovingPopup:
                    // The first pass starts hidden with IsActivePopup false, so it goes on to the
                    // inactive wait below before anything is shown.
                    if (_firstLoop)
                    {
                        shownUntil = Clock.Time + GetActiveDuration();
                        HidePopUp(entity);
                    }
                    if (entity.IsActivePopup)
                    {
                        yield return PlayWalk(entity, this, Direction.None, ownInteraction);
                        // Checked only after a step has finished, so a pop-up is not hidden
                        // halfway between two cells.
                        if (Clock.Time > shownUntil) HidePopUp(entity);
                        yield return Wait.Seconds(GetWalkWaitDuration(m_WalkPatrolBehavior));
                    }
                    else
                    {
                        yield return Wait.Seconds(GetInactiveDuration());
                        ShowPopUp(entity, withDecor: World?.GetTileProperties(NextPosition.XY())?.GetHasFootDecor() == true);
                        entity.SetNPEIsActive(true);
                        shownUntil = Clock.Time + GetActiveDuration();
                    }
                    break;
                case PatrolType.ChaseDown:
                    Vector3 player = World is { } chased ? new(chased.GetPlayerPosition(), 0) : entity.Node.Position;
                    // The chase is bound to the walk's cells: a player off them, or an empty list,
                    // ends it. Without a world the entity's own position stands in, which ends it
                    // here or at the next test.
                    if (!m_WanderArea.Exists(cell => SameCell(cell, player))) yield break;
                    Direction toward = TowardPlayer(entity.Node.Position, player);
                    if (toward == Direction.None) yield break;
                    yield return PlayWalk(entity, this, toward, ownInteraction);
                    // PlayWalk sets NextPosition before it tests whether the cell is free, so a
                    // step blocked by the player also ends the chase, with the entity on the
                    // neighbouring cell.
                    if (SameCell(NextPosition, player)) yield break;
                    break;
                case PatrolType.Waypoint:
                    if (WaypointPosition() is not { } waypoint)
                    {
                        Log.Error($"NPEActionWalk::ExecuteCoroutine No waypoint named {m_WalkWaypointDestination} for {entity.Node.Name}");
                        yield break;
                    }
                    // Out of time: the running tween is completed first so it cannot move the
                    // entity again, then the entity is put on the waypoint at its own depth.
                    if (Clock.Time > suggestedEnd)
                    {
                        NPCTweener?.Complete();
                        entity.Node.Position = waypoint with { Z = entity.Node.Position.Z };
                        entity.NextPosition = entity.Node.Position;
                        yield break;
                    }
                    Direction heading = NPEWalker.CalculateDirectionToPosition(entity.Node.Position, waypoint);
                    if (heading == Direction.None) yield break;
                    // Each step lowers Duration by its share. With 4 seconds and 4 cells left, the
                    // step's share is 1 and Duration becomes 3; the next is 3 / 3, again 1.
                    yield return PlayWalk(entity, this, heading, ownInteraction);
                    break;
                default:
                    // Patrol, WalkUntilWall and FixedSequence come here, and GetNextWalkDirection
                    // chooses their way.
                    yield return PlayWalk(entity, this, Direction.None, ownInteraction);
                    break;
            }

            // Passes are counted, not cells crossed: a blocked step uses up its entry too, since
            // the index moves on before the cell is tested. An empty sequence ends after one pass.
            // The index goes back to -1 so the next run starts at the first entry.
            if (mode == PatrolType.FixedSequence && ++stepsTaken >= maximumSteps)
            {
                FixedWalkSequenceIndex = -1;
                yield break;
            }
            // Looks at the cell ahead after the step, so the walk ends at the wall instead of
            // running into it each pass. Asking for the direction again changes nothing in this
            // mode, whereas in a fixed sequence it would advance the index.
            if (mode == PatrolType.WalkUntilWall
                && !GetCanMoveInDirection(entity, entity.Node.Position, GetNextWalkDirection(entity), m_IgnorePlayer, entity.Follower?.HitBox?.Node))
                yield break;
            _firstLoop = false;

            // A pass with nowhere to go would otherwise come round again in the same frame, and the game would stand still.
            if (Clock.Frame == passBegan) yield return null;
        }
    }

    /// <summary>Whether the walk is a step of the interaction that is running on its own entity, which waits for it.</summary>
    bool PlaysInOwnInteraction(Obj_NPE entity)
    {
        if (Timing != ActionPlayType.Now || IsCutsceneAction || entity.CurrentInteractEventIndex < 0
            || entity.CurrentInteractEventIndex >= entity.m_InteractEvents.Count)
            return false;
        foreach (NPEAction action in entity.m_InteractEvents[entity.CurrentInteractEventIndex].m_Actions)
        {
            // Follows NextAction as well, so a walk chained behind a listed action is found; the
            // match is by reference.
            for (NPEAction? chained = action; chained is not null; chained = chained.NextAction)
            {
                if (chained == this) return true;
            }
        }
        return false;
    }

    IEnumerator StandAndTurn(Obj_NPE entity)
    {
        Turn(entity);
        float rest = GetWalkWaitDuration(m_TurnPatrolBehavior);
        if (_stationaryTileProperties is not { } tile)
        {
            yield return Wait.Seconds(rest);
            yield return null;
            yield break;
        }
        // The first effect comes on the first frame after the turn, then at least a second apart:
        // a rest of 2.5 gives about three. A rest of zero skips the loop, and the frame check in
        // Walk then supplies the yield.
        float end = Clock.Time + rest, nextEffect = Clock.Time;
        while (Clock.Time < end)
        {
            yield return null;
            if (Clock.Time < nextEffect) continue;
            nextEffect = Clock.Time + StepEffectInterval;
            Log.Info($"Getting tile properties for {entity.Node.Name}");
            tile.PlayStepEffect(Direction.None);
        }
    }

    void Turn(Obj_NPE entity)
    {
        Direction facing = GetTurnDirection(entity);
        entity.CurrentDirection = facing;
        entity.PlayAnimation(GetIdleAnimation(entity, facing));
    }

    IEnumerator Wander(Obj_NPE entity, bool ownInteraction)
    {
        // m_StepTurnRatio is the share of passes that step: at 0.75 about three in four walk and
        // the rest turn on the spot.
        if (Rng.Range(0f, 1f) <= m_StepTurnRatio)
        {
            yield return PlayWalk(entity, this, Direction.None, ownInteraction);
            entity.PlayAnimation(GetIdleAnimation(entity, entity.CurrentDirection));
            yield return Wait.Seconds(GetWalkWaitDuration(m_WalkPatrolBehavior));
        }
        else
        {
            Turn(entity);
            yield return Wait.Seconds(GetWalkWaitDuration(m_TurnPatrolBehavior));
        }
    }

    /// <summary>One phase of a pop-up: away, somewhere on its cells, or up and stirring the ground.</summary>
    IEnumerator PopUp(Obj_NPE entity)
    {
        // The flag on entry picks the phase: set, the body goes away; clear, it comes up. It is
        // read once because it is needed again after the body has been switched.
        bool away = entity.IsActivePopup;
        ShowBody(entity, !away, withDecor: !away);
        float phase;
        if (away)
        {
            if (m_WanderArea.Count > 0)
            {
                // On the cell itself: path cells and entities share the same cell centres.
                Vector3 cell = m_WanderArea[Rng.Range(0, m_WanderArea.Count)];
                // Depth follows height, so Y 250 gives Z 2.5, unless the entity keeps its own. All
                // three positions move together, because the next phase looks up its ground effect
                // at NextPosition.
                NextPosition = cell with { Z = entity.IgnoreZPosition ? entity.Node.Position.Z : cell.Y / 100 };
                entity.Node.Position = entity.NextPosition = NextPosition;
            }
            phase = GetInactiveDuration();
            yield return Wait.Seconds(phase);
        }
        else
        {
            phase = GetActiveDuration();
            float end = Clock.Time + phase, nextEffect = Clock.Time;
            while (Clock.Time < end)
            {
                if (Clock.Time >= nextEffect)
                {
                    nextEffect = Clock.Time + StepEffectInterval;
                    World?.GetTileProperties(NextPosition.XY())?.PlayStepEffect(Direction.None);
                }
                yield return null;
            }
        }
        // Only after the phase is over is the opposite state asked for, ready for the next pass.
        entity.SetNPEIsActive(!entity.IsActivePopup);
    }

    static void HidePopUp(Obj_NPE entity)
    {
        ShowBody(entity, shown: false, withDecor: false);
        entity.SetNPEIsActive(false);
        entity.IsActivePopup = false;
    }

    static void ShowPopUp(Obj_NPE entity, bool withDecor) => ShowBody(entity, shown: true, withDecor);

    /// <summary>
    /// Foot decor shows only along with the body; a missing renderer is skipped.
    /// </summary>
    static void ShowBody(Obj_NPE entity, bool shown, bool withDecor)
    {
        entity.npeOverworldSpriteRenderer?.Node.Active = shown;
        entity.FootDecorSpriteRenderer?.Node.Active = shown && withDecor;
    }

    /// <summary>Across first, then up or down; none once the entity stands where the player does.</summary>
    static Direction TowardPlayer(Vector3 from, Vector3 player)
    {
        if (!Vector3Extensions.Approximately(from.X, player.X)) return player.X > from.X ? Direction.E : Direction.W;
        if (!Vector3Extensions.Approximately(from.Y, player.Y)) return player.Y > from.Y ? Direction.N : Direction.S;
        return Direction.None;
    }
}
