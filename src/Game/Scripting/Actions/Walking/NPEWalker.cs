namespace PonyTamer.Game.Scripting.Actions.Walking;

/// <summary>Walks an entity cell by cell along given runs, or to a target cell, for cutscenes that are written by hand.</summary>
public static class NPEWalker
{
    /// <summary>Some steps all one way.</summary>
    public sealed class WalkSequenceData(Direction direction, int steps, bool walkBackwards)
    {
        public Direction Direction = direction;
        public int Steps = steps;
        public bool WalkBackwards = walkBackwards;
    }

    /// <summary>One cell in the direction, in a straight line and at an even pace.</summary>
    public static IEnumerator WalkStep(Obj_NPE entity, float duration, Direction direction, bool forceClip, bool walkBackwards, bool keepClip)
    {
        Vector3 target = GetTargetGridPosition(direction, 1, keepDepth: false, entity.Node.Position);
        Direction shown = walkBackwards ? DirectionUtility.GetOppositeDirection(direction) : direction;
        if (!keepClip && (forceClip || direction != entity.CurrentDirection || entity.SpriteAnim is not { IsPlaying: true }))
            entity.PlayAnimation(entity.GetWalkAnimation(shown));
        entity.CurrentDirection = direction;
        WorldSceneManager.shared?.GetTileProperties(entity.Node.Position.XY())?.PlayStepEffect(Direction.None);
        entity.HitBox?.Node.Position = target;
        if (entity.Follower is { } follower) follower.Node.MoveTo(entity.Node.Position, duration).Eased(Ease.Linear);
        Tween step = entity.NPCTweener = entity.Node.MoveTo(target, duration).Eased(Ease.Linear);
        entity.NextPosition = target;
        while (!step.IsDone)
        {
            if (!keepClip && entity.SpriteAnim is { IsPlaying: false }) entity.PlayAnimation(entity.GetWalkAnimation(shown));
            yield return null;
        }
        entity.Node.Position = target;

        // The box went ahead to the target; the entity has caught up, so it sits on the entity again.
        entity.HitBox?.Node.LocalPosition = Vector3.Zero;
        entity.PlayStepEffects();
    }

    /// <summary>The runs in order; the duration is for each step, or else shared out over all of them.</summary>
    public static IEnumerator WalkSequence(Obj_NPE entity, float duration, List<WalkSequenceData> runs, bool durationIsPerStep)
    {
        int total = runs.Sum(run => Math.Max(run.Steps, 0));
        float each = durationIsPerStep || total == 0 ? duration : duration / total;
        foreach (WalkSequenceData run in runs)
        {
            for (int i = 0; i < run.Steps; i++) yield return WalkStep(entity, each, run.Direction, forceClip: i == 0, run.WalkBackwards, keepClip: false);
        }
        yield return null;
    }

    public static IEnumerator WalkWaypoint(Obj_NPE entity, float duration, Vector3 target, bool durationIsPerStep)
    {
        List<WalkSequenceData> runs = BuildWalkSequencesToWaypiont(entity, target);
        if (runs.Count > 0) yield return WalkSequence(entity, duration, runs, durationIsPerStep);
    }

    /// <summary>
    /// The runs that lead to the target, the longer way first at each step. A target between cells is reached as nearly as
    /// the grid allows: the search stops once it has taken as many steps as the target is cells away.
    /// </summary>
    public static List<WalkSequenceData> BuildWalkSequencesToWaypiont(Obj_NPE entity, Vector3 target)
    {
        List<WalkSequenceData> runs = [];
        Vector3 position = entity.Node.Position with { Z = 0 };
        Vector3 distance = (target - position) / WorldSceneManager.GRID_SIZE;
        int limit = (int)MathF.Round(MathF.Abs(distance.X)) + (int)MathF.Round(MathF.Abs(distance.Y));
        for (int taken = 0; taken < limit && !position.Approximately(target, ignoreZ: true, roundVectors: true); taken++)
        {
            Direction direction = CalculateDirectionToPosition(position, target);
            if (direction == Direction.None) break;
            position = GetTargetGridPosition(direction, 1, keepDepth: false, position);
            if (runs.Count > 0 && runs[^1].Direction == direction) runs[^1].Steps++;
            else runs.Add(new WalkSequenceData(direction, 1, walkBackwards: false));
        }
        return runs;
    }

    /// <summary>The way along the axis with further to go; north, or else east or west, when both are the same.</summary>
    public static Direction CalculateDirectionToPosition(Vector3 current, Vector3 target)
    {
        float dx = Vector3Extensions.Approximately(current.X, target.X) ? 0 : target.X - current.X;
        float dy = Vector3Extensions.Approximately(current.Y, target.Y) ? 0 : target.Y - current.Y;
        if (MathF.Abs(dx) > MathF.Abs(dy)) return dx > 0 ? Direction.E : Direction.W;
        if (MathF.Abs(dx) < MathF.Abs(dy)) return dy > 0 ? Direction.N : Direction.S;
        if (dx == 0) return Direction.None;
        return dy > 0 ? Direction.N : dx > 0 ? Direction.E : Direction.W;
    }

    /// <summary>As the walk's own, except that anything but N, E and W goes down.</summary>
    public static Vector3 GetTargetGridPosition(Direction direction, int numberOfCells, bool keepDepth, Vector3 from)
    {
        Vector3 step = direction switch
        {
            Direction.N => new(0, 1, 0),
            Direction.E => new(1, 0, 0),
            Direction.W => new(-1, 0, 0),
            _ => new(0, -1, 0),
        };
        Vector3 target = (from + step * WorldSceneManager.GRID_SIZE * numberOfCells).RoundVector3();
        return target with { Z = keepDepth ? from.Z : 0 };
    }

    [Kept]
    public static List<Direction> FlattenWalkSequence(List<WalkSequenceData> runs) =>
        [.. runs.SelectMany(run => Enumerable.Repeat(run.Direction, Math.Max(run.Steps, 0)))];
}
