using static PonyTamer.Game.Scripting.Actions.Animating.NPEActionCustomAnimation;

namespace PonyTamer.Game.Scripting.Actions.Walking;

// The cells that a walk may use, and which way it goes or turns next.
public sealed partial class NPEActionWalk
{
    /// <summary>
    /// Gathers the path cells under the path group. A patrol's cells are then put in walking order from where the entity
    /// stands, and turned round if they go against its turning sense.
    /// </summary>
    public void SetWanderAreaIfNeeded(Obj_NPE entity)
    {
        NPE ??= entity;
        if (!ActionRequiresPath || (!PathIsBroken && NPEIsOnPath) || m_PathGroupObject is not { } group) return;
        List<Vector3> cells = [.. group.Subtree().Select(node => node.Get<Obj_NPC_Path>()).OfType<Obj_NPC_Path>()
            .Select(path => path.Node.Position with { Z = 0 })];
        if (cells.Count == 0) return;
        m_WanderArea = cells;

        Vector3 here = entity.Node.Position;
        int start = cells.FindIndex(cell => SameCell(cell, here));
        (NPEIsOnPath, PathIsBroken) = (start >= 0, false);
        if (m_WalkPatrolType != PatrolType.Patrol || start < 0) return;
        if (OrderedPath(entity, cells[start]) is not { } ordered) return;
        m_WanderArea = ordered;
        KeepTurningSense();
    }

    /// <summary>
    /// Walks out from the start, first one way and then the other, putting the second arm in front of the first. A fork
    /// breaks the path. The start keeps the way chosen from it, so that a path begun on a corner lists both of its arms.
    /// </summary>
    List<Vector3>? OrderedPath(Obj_NPE entity, Vector3 start)
    {
        List<Vector3> ordered = [];
        for (int pass = 0; pass < 2; pass++)
        {
            Direction heading = Direction.None;
            Vector3 cell = start;
            while (cell.LengthSquared() >= ZeroSquared)
            {
                List<Direction> open = GetAdjacentDirections(entity, cell);
                if (open.Count >= 3)
                {
                    PathIsBroken = true;
                    return null;
                }
                if (heading == Direction.None)
                {
                    if (open.Count <= pass) return ordered;
                    heading = open[pass];
                    continue;
                }
                open.Remove(DirectionUtility.GetOppositeDirection(heading));
                if (open.Count == 0)
                {
                    if (pass == 0) ordered.Add(cell);
                    else ordered.Insert(0, cell);
                    break;
                }
                if (!open.Contains(heading)) heading = open[0];
                if (pass == 0) ordered.Add(cell);
                else if (!SameCell(cell, start)) ordered.Insert(0, cell);
                cell = FindCell(GetTargetGridPosition(cell, heading, 1, keepDepth: false));
                if (SameCell(cell, start)) return ordered;
            }
            if (pass == 1) return ordered;
        }
        return ordered;
    }

    /// <summary>At the first turn that goes against the turning sense, the path is walked the other way round.</summary>
    void KeepTurningSense()
    {
        Direction? previous = null;
        for (int i = 1; i < m_WanderArea.Count; i++)
        {
            Direction heading = Obj_NPE.GetMovingDirection(m_WanderArea[i - 1], m_WanderArea[i]);
            if (previous is not { } before || before == heading)
            {
                previous = heading;
                continue;
            }
            bool against = m_WalkTurnType switch
            {
                TurnType.Clockwise => heading != DirectionUtility.GetClockwiseDirection(before),
                TurnType.CounterClockwise => heading != DirectionUtility.GetCounterClockwiseDirection(before),
                _ => false,
            };
            if (against)
            {
                m_WanderArea.Reverse();
                return;
            }
            previous = heading;
        }
    }

    /// <summary>The directions, of N, E, S and W, that are free, lead onto a path cell and are allowed.</summary>
    public List<Direction> GetAdjacentDirections(Obj_NPE entity, Vector3 position)
    {
        List<Direction> open = [];
        foreach (Direction direction in DirectionUtility.Compass)
        {
            if (!m_WalkTurnDirections.Contains(direction)) continue;
            if (FindCell(GetTargetGridPosition(position, direction, 1, keepDepth: false)).LengthSquared() < ZeroSquared) continue;
            if (GetCanMoveInDirection(entity, position, direction, ignorePlayer: false, ignoreObject: null)) open.Add(direction);
        }
        return open;
    }

    public Direction GetRandomWalkDirection(Obj_NPE entity) =>
        GetAdjacentDirections(entity, entity.Node.Position) is { Count: > 0 } open ? open[Rng.Range(0, open.Count)] : Direction.None;

    /// <summary>The next facing of an entity that stands and looks about; one outside the allowed ones is kept.</summary>
    public Direction GetTurnDirection(Obj_NPE entity)
    {
        List<Direction> allowed = [.. DirectionUtility.Compass.Where(m_WalkTurnDirections.Contains)];
        int current = allowed.IndexOf(entity.CurrentDirection);
        if (current < 0) return entity.CurrentDirection;
        if (m_WalkPatrolType == PatrolType.Wander || m_WalkTurnType == TurnType.Random) return allowed[Rng.Range(0, allowed.Count)];
        int next = m_WalkTurnType == TurnType.Clockwise ? current + 1 : current - 1 + allowed.Count;
        return allowed[next % allowed.Count];
    }

    public Direction GetNextWalkDirection(Obj_NPE entity)
    {
        switch (m_WalkPatrolType)
        {
            case PatrolType.Wander or PatrolType.MovingPopup:
                return GetRandomWalkDirection(entity);
            case PatrolType.Patrol:
                return GetNextPatrolDirection(entity);
            case PatrolType.WalkUntilWall:
                return m_WalkTowardTrigger ? TriggerDirection : DirectionUtility.GetOppositeDirection(TriggerDirection);
            case PatrolType.FixedSequence:
                List<Direction> sequence = GetWalkSequence();
                if (sequence.Count == 0) return Direction.None;
                FixedWalkSequenceIndex = FixedWalkSequenceIndex == -1 ? 0 : (FixedWalkSequenceIndex + 1) % sequence.Count;
                return sequence[FixedWalkSequenceIndex];
            default:
                return Direction.None;
        }
    }

    /// <summary>
    /// The way to the next cell of the path. Past either end of an open path the patrol turns back; it turns only once a
    /// step, so a path with nowhere to go, such as a single cell, gives no direction rather than turning for ever.
    /// </summary>
    Direction GetNextPatrolDirection(Obj_NPE entity)
    {
        Vector3 here = entity.Node.Position;
        int n = m_WanderArea.Count, i = m_WanderArea.FindIndex(cell => SameCell(cell, here));
        if (i < 0) return Direction.None;
        for (int attempt = 0; attempt < 2; attempt++)
        {
            int j = m_IsReversed ? (i - 1 + n) % n : (i + 1) % n;
            (Vector3 from, Vector3 to) = (m_WanderArea[i], m_WanderArea[j]);
            Direction heading = Vector3Extensions.Approximately(from.X, to.X)
                ? to.Y > from.Y ? Direction.N : Direction.S
                : to.X > from.X ? Direction.E : Direction.W;
            if (Math.Abs(i - j) == 1 || ClosesTheLoop(entity, from, to, heading)) return heading;
            if (attempt == 0) m_IsReversed = !m_IsReversed;
        }
        return Direction.None;
    }

    /// <summary>
    /// Across the ends of its list a patrol goes on only where the beat is a closed loop: the first cell lies next to the
    /// last, and the way there is open. Ends that do not meet turn it back, wherever on a loop it happened to begin.
    /// </summary>
    bool ClosesTheLoop(Obj_NPE entity, Vector3 from, Vector3 to, Direction heading) =>
        SameCell(GetTargetGridPosition(from, heading, 1, keepDepth: false), to) && GetAdjacentDirections(entity, from).Contains(heading);

    /// <summary>The path cell at the position, or zero when there is none.</summary>
    Vector3 FindCell(Vector3 position) => m_WanderArea.Find(cell => SameCell(cell, position));

    const float ZeroSquared = 1e-10f;
}
