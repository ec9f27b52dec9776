using static PonyTamer.Game.Overworld.Actors.CharacterAnimation;

namespace PonyTamer.Game.Overworld.Actors;

// While it is ridden, the partner hangs under the player's node and the tamer's sprite sits on its back.
public partial class Act_Player
{
    /// <summary>Where a sprite stands within its actor: on the lower edge of the cell.</summary>
    public static readonly Vector3 OnFoot = new(0, -WorldSceneManager.GRID_SIZE / 2, 0);

    Routine PlayRideCoroutine = Routine.Done;

    public void ToggleRide(bool animated)
    {
        IsRiding = !IsRiding;
        Partner?.IsRiding = IsRiding;
        if (!IsRiding) StopRide(Direction.None);
        else if (animated) PlayRideCoroutine = StartRoutine(PlayRide(FacingAnimationDirection));
        else StartRide(FacingAnimationDirection); // facing the rider's way at once, as the hop leaves it at its end
        if (IsHuman) SetHumanAction(IsRiding ? HumanAction.Ride : IsMoving ? HumanAction.Walk : HumanAction.Idle);
    }

    /// <remarks>
    /// By the form that the mount is drawn in, which is Ultra only once it may travel so, and mirrored for west as its sprite is.
    /// </remarks>
    public Vector2 GetRideOffSet(Direction direction)
    {
        if (Lead is not { } pony) return OnFoot.XY();
        bool ultra = (Partner ?? this).IsUltra;
        Vector2 side = ultra ? pony.UltraRideOffsetSide : pony.RideOffsetSide;
        return OnFoot.XY() + direction switch
        {
            Direction.N => ultra ? pony.UltraRideOffsetBack : pony.RideOffsetBack,
            Direction.E => side,
            Direction.W => side with { X = -side.X },
            Direction.S => ultra ? pony.UltraRideOffsetFront : pony.RideOffsetFront,
            _ => Vector2.Zero,
        };
    }

    public void UpdateRideLocation() => SitFacing(FacingAnimationDirection);

    protected void SlideUnderRider(Vector3 offset)
    {
        Node.LocalPosition = offset;
        Rig.InterpolatedTransform?.ForgetPreviousTransforms();
    }

    void SitFacing(Direction direction) => Figure.LocalPosition = GetRideOffSet(direction).WithZ();

    void StartRide(Direction nextDirection)
    {
        Partner?.StartRide(FacingAnimationDirection);
        if (IsHuman)
        {
            SitFacing(nextDirection);
            return;
        }
        Node.SetParent(World.GetPlayerRideRoot());
        SetPosition(Other.GetPosition());
        if (nextDirection != Direction.None) SetDirection(nextDirection, true);
    }

    void StopRide(Direction direction)
    {
        Partner?.StopRide(CurrentMovingDirection);
        PlayRideCoroutine.Stop();
        if (IsHuman)
        {
            SitFacing(direction);
            return;
        }
        Node.SetParent(World.GetPlayerRoot());
        SetPosition(Neighbour(Other.GetPosition(), DirectionUtility.GetOppositeDirection(direction)));
        SetDirection(direction, true);
    }

    // The rider may turn meanwhile, so both end up the way the rider faces then.
    IEnumerator PlayRide(Direction nextDirection)
    {
        Partner?.PlayRideCoroutine = Partner.StartRoutine(Partner.PlayRide(nextDirection));
        if (IsHuman)
        {
            Vector3 ground = Figure.LocalPosition;
            yield return CoroutineUtility.Lerp(Settings.RideHopDuration, t =>
                Figure.LocalPosition = Vector3.Lerp(ground, GetRideOffSet(FacingAnimationDirection).WithZ(), t));
            yield break;
        }
        Node.SetParent(World.GetPlayerRideRoot(), keepWorldPose: true);
        Vector3 behind = Node.LocalPosition;
        yield return CoroutineUtility.Lerp(Settings.RidePartnerSlideDuration, t => SlideUnderRider(behind * (1 - t)));
        StartRide(Other.FacingAnimationDirection);
    }
}
