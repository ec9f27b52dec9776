namespace PonyTamer.Game.Scripting;

// Stepping from cell to cell, with the followers behind, and the test of whether the cells ahead are free.
public partial class Obj_NPE
{
    // Not the hundred of the per-frame depth: a step's depth is set once, for where it ends.
    const float StepDepthDivisor = 101;

    /// <summary>The running step's tween, whoever started it.</summary>
    public Tween? NPCTweener { get; set; }

    public void SetWanderAreaIfNeeded(NPEActionWalk walk) => walk.SetWanderAreaIfNeeded(this);

    public Vector3 GetTargetGridPosition(Vector3 from, Direction direction, int numberOfCells, bool keepDepth)
    {
        Vector3 step = direction is Direction.N or Direction.E or Direction.S or Direction.W ? DirectionUtility.GetVector3ForDirection(direction) : Vector3.Zero;
        Vector3 target = from + step * WorldSceneManager.GRID_SIZE * numberOfCells;
        return target with { Z = keepDepth ? from.Z : 0 };
    }

    /// <summary>Whether every cell along the entity's leading edge, one step in the direction, is free.</summary>
    public bool GetCanMoveInDirection(Vector3 from, Direction direction, bool ignorePlayer, Node? ignoreObject)
    {
        if (World is not { } world) return true;
        Vector3 cell = GetTargetGridPosition(from, direction, GetWidthOffset(direction), keepDepth: false);
        if (NPEWidth <= 1) return IsFreeFor(world, cell, ignorePlayer, ignoreObject);
        Direction along = GetPositionCheckRotatedDirection(direction);
        for (int i = 0; i < NPEWidth; i++)
        {
            if (!IsFreeFor(world, cell, ignorePlayer, ignoreObject)) return false;
            cell = GetTargetGridPosition(cell, along, 1, keepDepth: false);
        }
        return true;
    }

    // Bodies only fill a cell once they are well into it, so the cells that the tamer, the partner and other walkers are
    // stepping into count as taken from the moment they set off: two people never end up on one cell.
    bool IsFreeFor(WorldSceneManager world, Vector3 cell, bool ignorePlayer, Node? ignoreObject) =>
        world.CanMoveToPosition(cell, ignorePlayer, ignoreObject, ignoreInteraction: false)
        && (ignorePlayer || !world.IsTakenByTamer(cell))
        && !world.IsClaimedByWalker(cell, this, ignoreObject);

    /// <summary>The way along the leading edge: west for a step north or south, north for a step east or west.</summary>
    public static Direction GetPositionCheckRotatedDirection(Direction direction) => direction switch
    {
        Direction.S or Direction.W => DirectionUtility.GetClockwiseDirection(direction),
        Direction.N or Direction.E => DirectionUtility.GetCounterClockwiseDirection(direction),
        _ => Direction.None,
    };

    /// <summary>Cells from the base cell to the first beyond the entity's edge.</summary>
    public int GetWidthOffset(Direction direction) => direction is Direction.E or Direction.S ? 1 : NPEWidth;

    public static Direction GetMovingDirection(Vector3 from, Vector3 to)
    {
        if (from.X != to.X) return from.X < to.X ? Direction.E : Direction.W;
        return from.Y < to.Y ? Direction.N : Direction.S;
    }

    public static bool FastApproximately(float a, float b, float threshold) => MathF.Abs(a - b) <= threshold;

    /// <summary>One cell in the direction; the follower makes the same move toward where this entity stood.</summary>
    public void OnMove(Direction direction, float duration)
    {
        Vector3 before = Node.LocalPosition;
        StartRoutine(OnPlayMove(direction, duration));
        if (Follower is { } follower)
            follower.OnMove(DirectionUtility.GetDirection(follower.Node.LocalPosition, before), duration);
    }

    IEnumerator OnPlayMove(Direction direction, float duration)
    {
        if (GetWalkAnimation(direction) is { } walk && SpriteAnim?.IsPlayingClip(walk) != true) PlayAnimation(walk);
        Vector3 target = GetTargetGridPosition(Node.LocalPosition, direction, 1, keepDepth: false);
        float depth = MathF.Abs(target.Y / StepDepthDivisor);
        Node.LocalPosition = Node.LocalPosition with { Z = depth };
        Tween step = NPCTweener = Node.MoveLocalTo(target with { Z = depth }, duration);

        // An interaction holds a step where it is; the step goes on once the interaction is over, so it ends on its cell.
        while (!step.IsDone)
        {
            bool held = CurrentInteractEventIndex != -1 && !GetIsChallenger();
            if (held && !step.IsPaused) step.Pause();
            else if (!held && step.IsPaused) step.Resume();
            yield return null;
        }
        Node.LocalPosition = Node.LocalPosition with { X = Snapped(Node.LocalPosition.X), Y = Snapped(Node.LocalPosition.Y) };
        CurrentDirection = direction;
    }

    /// <summary>To the hundredth, so that rounding never leaves an entity beside its cell.</summary>
    static float Snapped(float coordinate) => MathF.Round(coordinate * 100) / 100;
}
