/*
 * Describes movement as functions from a frame number to a Pose, with a speed, a frame count and
 * whether it loops. Of and Pickup first let Footing set the stance's base pose, then change a few
 * fields for each frame. Person.Film calls PoseAt and reuses a painting when an equal Pose comes
 * back, so frames meant to look alike must give exactly equal values.
 */
namespace PonyTamer.Art.People.Rig;

/// <summary>The poses that make up each thing a person does.</summary>
static class Moves
{
    public sealed record Move(float FramesPerSecond, int FrameCount, Func<int, Pose> PoseAt, bool Loops = true);

    static readonly Heading[] Round = [Heading.South, Heading.West, Heading.North, Heading.East];

    static readonly float[] Nodding = [0, 3, 6, 3, 0, 3, 6, 0];

    public static Move Spin { get; } = new(12, 4, i => Footing(Stance.Surf, new(Round[i], Expression.Whoa)));

    /// <summary>
    /// Frames 0 to 3 make one turn and 4 to 6 hold the south view, one second in all.
    /// </summary>
    public static Move SpinOut { get; } = new(7, 7, i => Footing(Stance.Surf, new(Round[i < 4 ? i : 0], Expression.Dizzy)), Loops: false);

    public static Move Of(Stance stance, Pose still)
    {
        Pose rest = Footing(stance, still);
        // Cheerful stances smile only if the caller left the face Calm; another face is kept.
        // Nope, Flinch and Conjure override the face regardless.
        Pose glad = still.Face == Expression.Calm ? rest with { Face = Expression.Happy } : rest;
        // Idle and Sit take the last case: three seconds in which Crouch changes every six frames
        // and frame 20 blinks, so 24 frames need just three paintings. Nod's frame count must not
        // exceed the length of Nodding.
        return stance switch
        {
            Stance.Walk => new(13, 8, i => Step(rest, i / 8f, reach: 0.75f, bounce: 1.6f)),
            Stance.Run => new(16, 6, i => Step(rest with { Lean = 13 }, i / 6f, reach: 1.25f, bounce: 4)),
            Stance.Surf or Stance.Skate =>
                new(5, 4, i => rest with { NearArm = rest.NearArm + Sway(i) * 8, FarArm = rest.FarArm - Sway(i) * 8 }),
            Stance.Ride => new(8, 2, i => rest with { Lift = i * 1.5f }),
            Stance.Pet => new(6, 4, i => glad with { NearArm = 80 + Sway(i) * 10, Crouch = 3, Lean = 9 }),
            Stance.Wave => new(7, 4, i => glad with { NearArm = 113 + Sway(i) * 10 }),
            Stance.Cheer => new(8, 4, i => glad with { NearArm = 118, FarArm = 118, Lift = 4 + Sway(i) * 4 }),
            Stance.Point => new(2, 2, i => rest with { NearArm = 88, Crouch = i }),
            Stance.Nod => new(8, 8, i => glad with { HeadDip = Nodding[i], Crouch = Nodding[i] / 3 }),
            Stance.Nope => new(9, 8, i => rest with { Face = Expression.Smug, HeadTilt = Sway(i % 4) * 9, NearArm = 100 + Sway((i + 1) % 4) * 8 }),
            Stance.Flinch => new(10, 4, i => rest with { Face = Expression.Hurt, Crouch = 4, Lean = 12, HeadTilt = Sway(i) * 4, NearArm = 45, FarArm = 45 }),
            Stance.Conjure => new(8, 16, i => glad with
            {
                Face = Expression.Smug,
                NearArm = 122 + Sway(i % 4) * 10,
                FarArm = 122 - Sway(i % 4) * 10,
                Lift = i > 11 ? 5 : i % 4,
            }, Loops: false),
            Stance.Beam => new(7, 4, i => glad with { NearArm = 28, FarArm = 28, Lift = Sway(i) * 2 + 1 }),
            _ => new(8, 24, i => rest with { Crouch = rest.Crouch + i / 6 % 2, Blinks = i == 20 }),
        };
    }

    public static Move Pickup(Stance stance, bool raising) => new(12, 3, i =>
    {
        int height = raising ? i : 2 - i;
        // The arms go through 20, 70 and 120 when raising and back again when lowering. They are
        // set after Footing, which would otherwise overwrite them.
        float arms = 20 + height * 50;
        return Footing(stance, new(Heading.South, height == 0 ? Expression.Calm : Expression.Happy)) with { NearArm = arms, FarArm = arms };
    }, Loops: false);

    /// <summary>
    /// Ride builds on the Sit pose by calling back in, so a change to Sit's arms also moves a
    /// rider's.
    /// </summary>
    static Pose Footing(Stance stance, Pose pose) => stance switch
    {
        Stance.Surf => Balancing(pose) with { HasBoard = true, Lift = 3 },
        Stance.Skate => Balancing(pose),
        Stance.Ride => Footing(Stance.Sit, pose) with { IsMounted = true },
        Stance.Sit => pose with { IsSeated = true, NearArm = pose.IsSideOn ? 55 : -25, FarArm = pose.IsSideOn ? 65 : -25 },
        _ => pose,
    };

    static Pose Balancing(Pose pose) =>
        pose with { Crouch = 3, Lean = 6, Stride = pose.IsSideOn ? -0.9f : 0, NearArm = pose.IsSideOn ? -60 : 60, FarArm = 66 };

    static Pose Step(Pose pose, float phase, float reach, float bounce)
    {
        // Rounding makes mirrored frames equal despite float error: frames 1 and 3 of a walk both
        // give 0.71, so its eight frames need five paintings.
        float swing = MathF.Round(MathF.Sin(phase * MathF.Tau), 2);
        float arms = swing * reach * (pose.IsSideOn ? 48 : 16);
        // Lift takes the size of the swing, so the body rises twice a cycle, and the near arm goes
        // against the stride.
        return pose with { Stride = swing * reach, Lift = MathF.Abs(swing) * bounce, NearArm = -arms, FarArm = arms };
    }

    /// <summary>
    /// Gives 0, 1, 0, -1 for frames 0 to 3. Frame 5 would give -3, so longer moves must pass the
    /// frame modulo 4.
    /// </summary>
    static int Sway(int frame) => frame % 2 * (2 - frame);
}
