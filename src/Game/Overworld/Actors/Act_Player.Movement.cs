using static PonyTamer.Game.Overworld.Actors.CharacterAnimation;

namespace PonyTamer.Game.Overworld.Actors;

// Turning and stepping from cell to cell, by input or by script.
public partial class Act_Player
{
    const float ArrivalTolerance = 0.001f;
    const float ProbeReach = 0.75f * WorldSceneManager.GRID_SIZE;

    readonly Dictionary<Direction, bool> PressedDirections = ByDirection<bool>();
    /// <summary>The real time at which each went down; 0 while it is up.</summary>
    readonly Dictionary<Direction, float> PressedTimedDirections = ByDirection<float>();
    /// <summary>How many thin walls close each side of the actor's cell.</summary>
    readonly Dictionary<Direction, int> ThinWalls = ByDirection<int>();

    Direction NewPlayerDirection, CurrentMovingDirection;
    bool MovementKeyDown, MovementKeyHeld, ShouldStop, TriggerActionButtonParter;
    bool MovementEnabled = true, AllowedToMove = true, AllowedToTurn = true;
    Vector3 StartMovementLocation;
    float StartMoveTime;
    float lastArrivalTime = float.MinValue;

    /// <summary>Between physics steps the node shows a blend of two poses, which must never be taken for the actor's place.</summary>
    Vector3 truePosition;

    /// <summary>The way that the next step goes.</summary>
    public Direction CurrentPlayerDirection { get; protected set; } = Direction.N;

    /// <summary>The way that it is drawn facing.</summary>
    public Direction FacingAnimationDirection { get; private set; } = Direction.N;

    /// <summary>The cell that it stands on, or is stepping to.</summary>
    public Vector3 TargetPlayerPosition { get; private set; }

    public bool IsMoving { get; protected set; }

    protected Vector3 TruePosition => truePosition;

    float StepDuration => IsSurfing ? (RunKeyDown ? Settings.SurfDashSpeed : Settings.SurfSpeed)
        : IsRiding ? Settings.RideSpeed
        : RunKeyDown ? Settings.RunningSpeed
        : Settings.WalkingSpeed;

    Vector3 OneCellAhead => GetDirectionVector(NewPlayerDirection == Direction.None ? CurrentPlayerDirection : NewPlayerDirection);

    public static Vector3 GetDirectionVector(Direction direction) => DirectionUtility.GetPosition(Vector3.Zero, direction);

    public Vector3 GetPosition() => TargetPlayerPosition;

    public Direction GetDirection() => CurrentPlayerDirection;

    public bool GetIsMoving() => IsMoving;

    /// <summary>Nothing can be reached across a thin wall.</summary>
    public bool GetCanInterct() => ThinWalls[CurrentPlayerDirection] == 0;

    public bool GetMovementEnabled() => MovementEnabled;

    public virtual bool GetMovementKeyDown() => MovementKeyDown;

    public void SetDirectionPressed(Direction direction, bool isPressed)
    {
        TriggerActionButtonParter = true;
        PressedDirections[direction] = isPressed;
        PressedTimedDirections[direction] = isPressed ? Clock.RealTime : 0;
    }

    public void SetMovementEnabled(bool enabled)
    {
        MovementEnabled = enabled;
        Partner?.SetMovementEnabled(enabled);
        if (enabled) return;
        MovementKeyHeld = false;
        SetHumanAction(HumanAction.Idle);
    }

    public void SetMovementKeyDown(bool movementKeyDown)
    {
        MovementKeyDown = movementKeyDown;
        Partner?.SetMovementKeyDown(movementKeyDown);
    }

    public virtual void SetPosition(Vector3 position)
    {
        TargetPlayerPosition = position with { Z = 0 };
        Place(TargetPlayerPosition);
        Rig.InterpolatedTransform?.ForgetPreviousTransforms();
        MoveProbe();
    }

    public virtual void Spawn(Obj_SpawnPoint spawnPoint)
    {
        SetDirection(spawnPoint.DirectionToFace, true);

        // As if it had walked here from the partner's cell, which is where a dismounted pony goes.
        CurrentMovingDirection = Act_Partner.FacingAt(spawnPoint);
        SetPosition(spawnPoint.Node.Position);
    }

    public void SetDirection(Direction direction, bool updateAnimation)
    {
        CurrentPlayerDirection = CurrentMovingDirection = direction;
        Face(updateAnimation ? direction : FacingAnimationDirection);
    }

    public void MovePlayerForward() => MovePlayerFromStartPosition(TargetPlayerPosition);

    /// <param name="startPosition">Zero means where it stands.</param>
    public void MovePlayerInDirection(Vector3 startPosition, Direction direction)
    {
        SetDirection(direction, true);
        MovePlayerFromStartPosition(startPosition == Vector3.Zero ? TargetPlayerPosition : startPosition);
    }

    /// <summary>
    /// A scripted step, which no wall and no frozen input holds back. From another cell the partner comes to that cell, unless
    /// somebody stands on it (a step from beside whoever called the player over): then it follows onto the cell the player
    /// leaves, or stays where it is if the player is already there.
    /// </summary>
    public void MovePlayerFromStartPosition(Vector3 startPosition)
    {
        bool fromHere = VectorsAreEqual(startPosition, TargetPlayerPosition);
        Vector3 left = TargetPlayerPosition, partnerWas = Partner?.TargetPlayerPosition ?? Vector3.Zero;
        SetIsMoving(Clock.Time);
        TargetPlayerPosition = Neighbour(startPosition, CurrentPlayerDirection);
        if (!fromHere && Partner is not null)
        {
            Partner.TargetPlayerPosition = World.CanMoveToPosition(startPosition, true, null, true) ? startPosition with { Z = 0 }
                : VectorsAreEqual(left, TargetPlayerPosition) ? partnerWas : left;
        }
        SetAnimation(CurrentPlayerDirection);
    }

    /// <summary>Jumps to the end of the step without reporting it. The partner finishes its own.</summary>
    public void StopMoving()
    {
        ShouldStop = true;
        SetStopMoving();
        MovementKeyDown = false;
        SetPosition(TargetPlayerPosition);
        foreach (Direction direction in DirectionUtility.Compass) SetDirectionPressed(direction, false);
    }

    public void OnContactBegan(ContactBox other) => CountThinWall(other, 1);

    public void OnContactEnded(ContactBox other) => CountThinWall(other, -1);

    protected static bool VectorsAreEqual(Vector3 lhs, Vector3 rhs) => Map.CellKey(lhs.XY()) == Map.CellKey(rhs.XY());

    protected virtual void MovePlayer()
    {
        if (MovementEnabled && !IsMoving)
        {
            if (MovementKeyDown && CurrentPlayerDirection != NewPlayerDirection && AllowedToTurn) Turn();
            else if (MovementKeyHeld && AllowedToMove && !ShouldStop) StartStep();
        }
        if (IsMoving)
        {
            Place(GetNextPosition());
            if (ShouldStopMoving()) EndStep();
            return;
        }
        ShouldStop = false;

        // A walk comes to rest here as well as a run: after a step that ends against a wall with the key still held, the
        // tamer would otherwise walk on the spot, and go on walking once the key is let go, as nothing else stops it.
        if (Action is HumanAction.Walk or HumanAction.Run && !(MovementKeyHeld && AllowedToMove)) ComeToRest();
    }

    protected Vector3 GetNextPosition() =>
        Vector3.Lerp(StartMovementLocation, TargetPlayerPosition, Maths.Clamp01((Clock.Time - StartMoveTime) / StepDuration));

    protected void Place(Vector3 position)
    {
        truePosition = position;
        Node.Position = position with { Z = DepthAt(position.Y) };
    }

    static Dictionary<Direction, T> ByDirection<T>() where T : struct => Enum.GetValues<Direction>().ToDictionary(side => side, _ => default(T));

    // Rounded, so that thousands of steps never drift off the grid.
    static Vector3 Neighbour(Vector3 position, Direction direction) =>
        DirectionUtility.GetPosition(position with { Z = 0 }, direction).RoundVector3();

    /// <summary>With several held, the first in compass order.</summary>
    Direction PressedDirection()
    {
        for (Direction direction = Direction.N; direction <= Direction.W; direction++)
        {
            if (PressedDirections[direction]) return direction;
        }
        return Direction.None;
    }

    void InputCheck()
    {
        NewPlayerDirection = PressedDirection();
        SetMovementKeyDown(NewPlayerDirection != Direction.None);

        float pressedAt = PressedTimedDirections[NewPlayerDirection];
        MovementKeyHeld = pressedAt != 0 && (MovementKeyHeld || Clock.RealTime - pressedAt > Settings.HoldTimeBeforeMovement);

        bool free = GetCanInterct() && World.CanMoveToPosition(truePosition + OneCellAhead, false, Partner?.Node, true);
        if (!free && AllowedToMove) ShouldStop = false;
        AllowedToMove = free;
    }

    void MoveProbe()
    {
        Vector3 left = Vector3.Abs(TargetPlayerPosition - truePosition);
        if (left.X <= ProbeReach && left.Y <= ProbeReach) Probe?.Node.Position = TargetPlayerPosition + OneCellAhead;
    }

    void CountThinWall(ContactBox other, int change)
    {
        if (other.Node.Get<Obj_Wall>() is { } wall) ThinWalls[wall.disabledDirection] += change;
    }

    void Turn()
    {
        CurrentPlayerDirection = NewPlayerDirection;
        Face(NewPlayerDirection);
    }

    /// <summary>A mount turns with its rider.</summary>
    void Face(Direction direction)
    {
        FacingAnimationDirection = direction;
        SetAnimation(direction);
        if (!IsRiding || Partner is null) return;
        Partner.SetDirection(direction, true);
        UpdateRideLocation();
    }

    void StartStep()
    {
        // A step that follows straight on begins when the last one ended. Otherwise the walk would halt for a moment on every cell.
        bool followsOn = Clock.Time - lastArrivalTime < 1.5f * Clock.PhysicsStep;
        SetIsMoving(followsOn ? lastArrivalTime : Clock.Time);
        if (World.GetIsIdle())
        {
            ShouldTriggerIdled = false;
            World.OnPlayerIdleStateChanged(false);
        }
        if (CurrentTileProperties.Exists()) CurrentTileProperties.PlayStepEffect(CurrentPlayerDirection);
    }

    /// <param name="onto">
    /// The partner's cell at the end of the step: the one that the player leaves. Where the partner stands one cell behind,
    /// that is its own step forward; from anywhere else, such as beside the player after a scripted push, its own way would
    /// take it onto the player's cell, and from then on every step would keep it there, drawn over the tamer. A mount keeps
    /// its own way, which turns with its rider, so that its cell stays the rider's.
    /// </param>
    void SetIsMoving(float startTime, Vector3? onto = null)
    {
        Vector3 left = TargetPlayerPosition;
        IsMoving = true;
        StartMoveTime = startTime;
        StartMovementLocation = truePosition;
        TargetPlayerPosition = onto ?? Neighbour(TargetPlayerPosition, CurrentPlayerDirection);
        CurrentMovingDirection = CurrentPlayerDirection;

        HumanAction gait = RunKeyDown ? HumanAction.Run : HumanAction.Walk;
        Pace pace = RunKeyDown ? Pace.Run : Pace.None;
        if (IsHuman && Action != gait) SetHumanAction(gait);
        if (!IsHuman && PonyPace != pace) SetPonyPace(pace);
        Partner?.SetIsMoving(startTime, IsRiding ? null : left);
    }

    bool ShouldStopMoving() =>
        Vector3.Dot(TargetPlayerPosition - truePosition, DirectionUtility.GetVector3ForDirection(CurrentPlayerDirection)) <= ArrivalTolerance;

    void EndStep()
    {
        Place(TargetPlayerPosition);
        lastArrivalTime = Clock.Time;
        SetIdleDirection(CurrentPlayerDirection);
        SetStopMoving();
        if (!MovementKeyHeld || ShouldStop) ComeToRest();
        ShouldStop = false;
        OnPlayerTookStep?.Invoke();
        TimeSinceLastMove = Clock.RealTime;
        ShouldTriggerIdled = true;
    }

    /// <summary>The partner takes the way just walked, so that its next step is into the cell that the player then leaves.</summary>
    void SetIdleDirection(Direction direction)
    {
        Partner?.SetIdleDirection(direction);
        CurrentPlayerDirection = FacingAnimationDirection = direction;
    }

    void SetStopMoving()
    {
        IsMoving = false;
        SetAnimation(FacingAnimationDirection);
        Partner?.SetStopMoving();
    }

    void ComeToRest()
    {
        Partner?.PonyPace = Pace.None;
        SetHumanAction(HumanAction.Idle);
    }
}
