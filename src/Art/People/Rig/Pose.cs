namespace PonyTamer.Art.People.Rig;

/// <summary>One moment of a person. Arm angles are degrees up from hanging: outwards from the front, forwards from the side.</summary>
readonly record struct Pose(Heading Heading, Expression Face)
{
    public float Lift { get; init; }

    /// <summary>How far the body has sunk on its legs.</summary>
    public float Crouch { get; init; }

    /// <summary>Degrees forwards; only the side views show it.</summary>
    public float Lean { get; init; }

    /// <summary>From -1 to 1: which leg is ahead, and how far.</summary>
    public float Stride { get; init; }

    /// <summary>How far the head drops towards the chest, and its tilt in degrees, for nods and shakes.</summary>
    public float HeadDip { get; init; }

    public float HeadTilt { get; init; }

    public float NearArm { get; init; }
    public float FarArm { get; init; }
    public bool Blinks { get; init; }
    public bool IsSeated { get; init; }
    public bool IsMounted { get; init; }
    public bool HasBoard { get; init; }

    public bool IsSideOn => Heading is Heading.East or Heading.West;
}
