using static PonyTamer.Game.Scripting.Actions.Animating.NPEActionCustomAnimation;

namespace PonyTamer.Game.Scripting.Actions.Walking;

/// <summary>
/// Every walk of an entity on its own: wandering over its cells, patrolling a path, standing and looking about, popping up,
/// a fixed run of steps, chasing the player, walking to a waypoint. One step is one cell. What a walk has learnt (its path,
/// which way round it patrols, where it is in its sequence) stays in the action for as long as the area is loaded.
/// </summary>
public sealed partial class NPEActionWalk : NPEAction
{
    public enum PatrolType { Stationary, Wander, Patrol, WalkUntilWall, Popup, MovingPopup, FixedSequence, ChaseDown, Waypoint }

    /// <summary>How long the entity rests between its moves.</summary>
    public enum PatrolBehavior { Calm, Normal, Frantic }

    public enum WalkSpeed { Walk, Run, Surf, SurfDash, Ride, Snail, Duration }

    /// <summary>How long a pop-up stays up, and how long it stays away.</summary>
    public enum WalkActiveType { Always, Often, Moderately, Rarely, Never }

    /// <summary>What a blocked step does.</summary>
    public enum HaltType { Pause, Reverse, Random }

    /// <summary>Some steps of a fixed sequence, all one way.</summary>
    public sealed class WalkSequence
    {
        public Direction direction;
        public int count = 1;
    }

    /// <summary>How a standing entity picks its next facing, and which way round a patrol path must turn.</summary>
    public TurnType m_WalkTurnType = TurnType.Clockwise;

    /// <summary>The walk clip restarts only when the facing changes.</summary>
    public bool m_WalkAnimationControlsLoop;

    /// <summary>The walk clip of the opposite way is shown.</summary>
    public bool m_WalkBackwards;

    public bool m_WalkIgnoresCollisions;
    public bool m_WalkIgnoresStepEffects;

    /// <summary>Walk clips that replace the entity's own, by direction.</summary>
    public DirectionAnimationDictionary m_CustomWalkAnimation = [];

    public PatrolType m_WalkPatrolType = PatrolType.Wander;

    /// <summary>The rest after a step.</summary>
    public PatrolBehavior m_WalkPatrolBehavior = PatrolBehavior.Normal;

    public WalkSpeed m_WalkSpeedDuration = WalkSpeed.Walk;

    /// <summary>The cells that the entity may use; built from the path group.</summary>
    public List<Vector3> m_WanderArea = [];

    /// <summary>The parent of the path cells.</summary>
    public Node? m_PathGroupObject;

    /// <summary>A walk to the wall goes the way of its trigger, or else the other way.</summary>
    public bool m_WalkTowardTrigger = true;

    /// <summary>For wandering: the chance of a step rather than a turn.</summary>
    public float m_StepTurnRatio = 0.5f;

    /// <summary>The rest after a turn.</summary>
    public PatrolBehavior m_TurnPatrolBehavior = PatrolBehavior.Normal;

    public WalkActiveType m_WalkActive = WalkActiveType.Always;

    /// <summary>The waypoint that a <see cref="PatrolType.Waypoint"/> walk goes to.</summary>
    public string m_WalkWaypointDestination = NPEEvent.None;

    List<WalkSequence> m_WalkingSequences = [];

    /// <summary>A patrol walks its path backwards.</summary>
    public bool m_IsReversed;

    /// <summary>The directions that the entity may face or move in.</summary>
    public List<Direction> m_WalkTurnDirections = [Direction.N, Direction.E, Direction.S, Direction.W];

    public HaltType m_WalkHaltType;

    /// <summary>The player does not block its steps.</summary>
    public bool m_IgnorePlayer;

    /// <summary>The entity stands on a cell of its path.</summary>
    public bool NPEIsOnPath;

    /// <summary>The path must be built again; a patrol path that forks stays so.</summary>
    public bool PathIsBroken = true;

    Vector3 NextPosition;
    Tween? NPCTweener;
    int FixedWalkSequenceIndex = -1;
    Direction TriggerDirection = Direction.None;
    Tween? HitBoxTweener { get; set; }
    bool _firstLoop = true;
    TileProperties? _stationaryTileProperties;

    static WorldSceneManager? World => WorldSceneManager.shared;

    static AdventureSettings Settings => World?.adventureSettings ?? Globals.Settings.Adventure;

    public override ActionType GetActionType() => ActionType.Walk;

    /// <summary>The steps of a fixed sequence, in the order written.</summary>
    public NPEActionWalk Steps(params (Direction Direction, int Count)[] runs)
    {
        m_WalkingSequences = [.. runs.Select(run => new WalkSequence { direction = run.Direction, count = run.Count })];
        return this;
    }

    public bool ActionRequiresPath => m_WalkPatrolType is not (PatrolType.Stationary or PatrolType.WalkUntilWall or PatrolType.FixedSequence or PatrolType.Waypoint);

    [Kept]
    public bool ContainsWalkPaths => m_WanderArea.Count > 0;

    [Kept]
    public bool WalkTurnDirectionIsValid => m_WalkTurnDirections.Count > 0;

    public List<Direction> GetWalkSequence() => [.. m_WalkingSequences.SelectMany(run => Enumerable.Repeat(run.direction, Math.Max(run.count, 0)))];

    /// <summary>The neighbouring cell, a number of cells away; anything but the four directions stays put.</summary>
    public static Vector3 GetTargetGridPosition(Vector3 from, Direction direction, int numberOfCells, bool keepDepth)
    {
        Vector3 step = direction is Direction.N or Direction.E or Direction.S or Direction.W ? DirectionUtility.GetVector3ForDirection(direction) : Vector3.Zero;
        Vector3 target = (from + step * WorldSceneManager.GRID_SIZE * numberOfCells).RoundVector3();
        return target with { Z = keepDepth ? from.Z : 0 };
    }

    public bool GetCanMoveInDirection(Obj_NPE entity, Vector3 from, Direction direction, bool ignorePlayer, Node? ignoreObject) =>
        World is null || entity.GetCanMoveInDirection(from, direction, ignorePlayer, ignoreObject);

    public static Direction GetPositionCheckRotatedDirection(Direction direction) => Obj_NPE.GetPositionCheckRotatedDirection(direction);

    public static int GetWidthOffset(Obj_NPE entity, Direction direction) => entity.GetWidthOffset(direction);

    public static Direction GetMovingDirection(Vector3 from, Vector3 to) => Obj_NPE.GetMovingDirection(from, to);

    public static float GetWalkWaitDuration(PatrolBehavior behavior)
    {
        Vector2 range = behavior switch
        {
            PatrolBehavior.Calm => Settings.CalmBehaviorDuration,
            PatrolBehavior.Frantic => Settings.FranticBehaviorDuration,
            _ => Settings.NormalBehaviorDuration,
        };
        return Rng.Range(range.X, range.Y);
    }

    /// <summary>How long a pop-up stays up.</summary>
    public float GetActiveDuration() => m_WalkActive switch
    {
        WalkActiveType.Always => float.MaxValue,
        WalkActiveType.Often => Drawn(Settings.ActiveOftenOn),
        WalkActiveType.Moderately => Drawn(Settings.ActiveModeratelyOn),
        WalkActiveType.Rarely => Drawn(Settings.ActiveRarelyOn),
        _ => 0,
    };

    /// <summary>How long a pop-up stays away.</summary>
    public float GetInactiveDuration() => m_WalkActive switch
    {
        WalkActiveType.Always => 0,
        WalkActiveType.Often => Drawn(Settings.ActiveOftenOff),
        WalkActiveType.Moderately => Drawn(Settings.ActiveModeratelyOff),
        WalkActiveType.Rarely => Drawn(Settings.ActiveRarelyOff),
        _ => float.MaxValue,
    };

    public static SpriteClip? GetWalkAnimation(Obj_NPE entity, Direction direction) => entity.GetWalkAnimation(direction);

    public static SpriteClip? GetIdleAnimation(Obj_NPE entity, Direction direction) => entity.GetIdleAnimation(direction);

    static float Drawn(Vector2 range) => Rng.Range(range.X, range.Y);

    /// <summary>Two positions are one cell when they agree to the hundredth, whatever their depth.</summary>
    static bool SameCell(Vector3 a, Vector3 b) => a.Approximately(b, ignoreZ: true, roundVectors: true);
}
