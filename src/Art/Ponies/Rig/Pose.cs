namespace PonyTamer.Art.Ponies.Rig;

enum Eyes { Open, Fierce, Drowsy, Shy, Angry, Sad, Wide, Closed, Happy, Squeezed, Dizzy }

enum Mouth { Smile, Laugh, Frown, Grit, Gasp, Tongue }

/// <summary>One moment of a pony. The default stands at ease, with the eyes of its design.</summary>
readonly record struct Pose
{
    /// <summary>Lifts the whole pony off the ground.</summary>
    public float Rise { get; init; }

    /// <summary>Lowers the body over planted hooves; at 1 the belly is on the ground.</summary>
    public float Crouch { get; init; }

    /// <summary>Moves the body forward over planted hooves.</summary>
    public float Lean { get; init; }

    /// <summary>Degrees about the hips; below zero the pony rears.</summary>
    public float Pitch { get; init; }

    /// <summary>Degrees; above zero the nose dips.</summary>
    public float Nod { get; init; }

    public Vector2 Head { get; init; }

    /// <summary>Each hoof's step forward and lift from where it stands at ease.</summary>
    public Vector2 NearFore { get; init; }
    public Vector2 FarFore { get; init; }
    public Vector2 NearHind { get; init; }
    public Vector2 FarHind { get; init; }

    /// <summary>The swing of mane and tail, about -1 to 1.</summary>
    public float Sway { get; init; }

    /// <summary>The beat of the wings, from -1 (down) to 1 (up).</summary>
    public float Flap { get; init; }

    /// <summary>Degrees that the ears hang.</summary>
    public float Droop { get; init; }

    /// <summary>The size of the light gathered at the brow, 0 to 1.</summary>
    public float Charge { get; init; }

    public Eyes Eyes { get; init; }
    public Mouth Mouth { get; init; }
}
