namespace PonyTamer.Game.Scripting.Actions.Walking;

// TODO: all entity walking; only what the entity and its runners look at is declared so far.
public sealed class NPEActionWalk : NPEAction
{
    public enum PatrolType { Stationary, Wander, Patrol, WalkUntilWall, Popup, MovingPopup, FixedSequence, ChaseDown, Waypoint }

    public enum PatrolBehavior { Calm, Normal, Frantic }

    public enum WalkSpeed { Walk, Run, Surf, SurfDash, Ride, Snail, Duration }

    public enum WalkActiveType { Always, Often, Moderately, Rarely, Never }

    /// <summary>What a blocked step does.</summary>
    public enum HaltType { Pause, Reverse, Random }

    public PatrolType m_WalkPatrolType = PatrolType.Wander;

    /// <summary>The cells that the entity may use.</summary>
    public List<Vector3> m_WanderArea = [];

    public HaltType m_WalkHaltType;

    /// <summary>A patrol walks its path backwards.</summary>
    public bool m_IsReversed;

    public override ActionType GetActionType() => ActionType.Walk;
}
