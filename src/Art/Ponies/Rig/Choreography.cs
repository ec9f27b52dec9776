/*
 * Turns an act, or a gait and a mood, into a Dance: a frame rate and the poses to show at that
 * rate. The two Of methods pick the poses, which come from fixed key poses varied by with
 * expressions, from breathing added to a pose, or from a function of an angle sampled round one
 * circle. For gaits, Feeling then lays the mood over the result. PonyLook turns each Dance into a
 * clip and makes one picture per distinct pose, while Portraits takes Rest and Charging directly.
 */
namespace PonyTamer.Art.Ponies.Rig;

/// <summary>The poses of every clip. Equal poses share one picture, so holding or repeating one costs no memory.</summary>
static class Choreography
{
    /// <summary>
    /// One pass lasts Poses.Length / FramesPerSecond seconds: Idle has 10 poses at 9 a second, so
    /// about 1.1 seconds.
    /// </summary>
    public readonly record struct Dance(float FramesPerSecond, Pose[] Poses);

    /// <summary>
    /// Idle, Blink and Rest are built on this pose, and through Rest so are the last frame of acts
    /// such as Strike and both hexagon portraits. A change here shows in all of them.
    /// </summary>
    static readonly Pose Poised = new() { FarFore = new(24, 24), Nod = -2 };

    static readonly Pose Crouched = new() { Crouch = 0.3f, Lean = -10, Nod = 8, Head = new(-2, 6), Sway = -0.6f, Flap = -0.6f };

    static readonly Pose Reared = new()
    {
        Pitch = -24, Crouch = 0.08f, Nod = -2, NearFore = new(22, 52), FarFore = new(26, 74), NearHind = new(6, 0), Sway = 1, Flap = 1,
    };

    static readonly Pose Lying = new()
    {
        Crouch = 1, Head = new(6, 26), Nod = 8, NearFore = new(40, 10), FarFore = new(40, 10), NearHind = new(32, 10),
        FarHind = new(30, 10),
        Sway = -1.6f, Flap = -1, Droop = 30, Eyes = Eyes.Closed,
    };

    /// <summary>
    /// Static fields are set in the order they are written, so Lying must stay above this one, or
    /// an unset pose would be copied. Whatever is not named here, such as the forelegs and the full
    /// crouch, comes from Lying.
    /// </summary>
    static readonly Pose Fainted = Lying with
    {
        Head = new(18, 50),
        Nod = 14,
        NearHind = new(-46, 10),
        FarHind = new(-50, 12),
        Sway = -3,
        Flap = -1.6f,
        Droop = 55,
        Eyes = Eyes.Dizzy,
        Mouth = Mouth.Tongue,
    };

    static readonly Pose Recoiling = new()
    {
        Lean = -16, Pitch = -9, Crouch = 0.12f, Nod = -12, Head = new(-8, 2), NearFore = new(6, 14), FarFore = new(8, 24),
        Sway = 1.6f, Flap = 0.8f, Droop = 30, Eyes = Eyes.Squeezed, Mouth = Mouth.Gasp,
    };

    static readonly Pose Sitting = new()
    {
        Pitch = -22, Crouch = 0.95f, Nod = 8, Head = new(14, 8), NearHind = new(36, 8), FarHind = new(30, 8), NearFore = new(4, 0),
        FarFore = new(0, 0), Sway = 2,
    };

    /// <summary>
    /// Strike holds this for three frames, and the hype portrait uses it with another nod, droop
    /// and mouth, so a change to the legs or lean alters both.
    /// </summary>
    public static readonly Pose Charging = new()
    {
        Rise = 10, Lean = 16, Pitch = 3, Nod = 10, Head = new(10, 10), NearFore = new(56, 26), FarFore = new(48, 36),
        NearHind = new(-30, 14), FarHind = new(-36, 6), Sway = 1.8f, Flap = -0.5f, Droop = 18, Eyes = Eyes.Angry, Mouth = Mouth.Grit,
    };

    /// <summary>
    /// Idle, Blink, Strike, Cast, Flinch, Intro, Taunt and Startle end on a pose equal to Rest,
    /// which is also Idle's first, so Idle can follow them without a jump. Frozen, Faint, Ailing
    /// and Sleep end in poses of their own. Blink is Idle with the eyes shut in frames 2 and 3, so
    /// its other eight frames share Idle's pictures.
    /// </summary>
    public static Dance Of(BattleAct act) => act switch
    {
        BattleAct.Idle => new(9, Breathing(Poised)),
        BattleAct.Blink => new(9, [.. Breathing(Poised).Select((pose, i) => i is 2 or 3 ? pose with { Eyes = Eyes.Closed } : pose)]),
        BattleAct.Strike => new(12, Strike()),
        BattleAct.Cast => new(10, Cast()),
        BattleAct.Flinch => new(10, [.. Hold(Recoiling, 3), .. Hold(Crouched with { Eyes = Eyes.Squeezed, Mouth = Mouth.Grit }, 2), Rest]),
        BattleAct.Frozen => new(1, [Recoiling with { Eyes = Eyes.Wide, Mouth = Mouth.Grit }]),
        BattleAct.Intro => new(10, Intro()),
        BattleAct.Faint => new(8,
            [Recoiling, Recoiling, Crouched with { Crouch = 0.6f, Head = new(6, 20), Droop = 40, Eyes = Eyes.Dizzy }, Fainted]),
        BattleAct.Ailing =>
            new(5, Panting(Crouched with { Lean = 0, Head = new(6, 14), Droop = 40, Eyes = Eyes.Sad, Mouth = Mouth.Frown })),
        BattleAct.Sleep => new(2.5f, Panting(Lying)),
        BattleAct.Taunt => new(7, Taunt()),
        _ => new(10, Startle()),
    };

    /// <summary>
    /// The first arm names Dance because a deconstruction gives the bare new expressions no type to
    /// aim at. The last arm serves Revive, which gets up in six poses and ends on Rest.
    /// </summary>
    public static Dance Of(Gait gait, Mood mood)
    {
        (float rate, Pose[] poses) = gait switch
        {
            Gait.Still => new Dance(3, Panting(default)),
            Gait.Walk => new(10, Cycle(6, Trot)),
            Gait.Run => new(14, Cycle(6, Gallop)),
            Gait.Sit => new(3, Panting(Sitting)),
            Gait.Surf => new(5, Cycle(4, Paddle)),
            Gait.SurfDash => new(10, Cycle(4, turn => Paddle(turn) with { Head = new(10, 6), Droop = 20 })),
            Gait.Fly => new(8, Cycle(4, Soar)),
            Gait.FlyDash => new(14, Cycle(4, turn => Soar(turn) with { Pitch = 4, Head = new(10, 8), Droop = 20 })),
            Gait.Fainted => new(1, [Fainted]),
            _ => new(5, [Fainted, Lying, Lying with { Eyes = Eyes.Drowsy }, Crouched,
                new() { Rise = 14, Eyes = Eyes.Happy, Mouth = Mouth.Laugh }, Rest]),
        };
        // The mood goes on last, so it wins over the face and droop the gait has set. Fainted and
        // Revive skip it, since their faces are part of the act.
        return new(rate, gait is Gait.Fainted or Gait.Revive ? poses : [.. poses.Select(pose => Feeling(pose, mood))]);
    }

    /// <summary>Where a breath begins, and so where every act ends.</summary>
    public static Pose Rest => Breath(Poised, 0);

    /// <summary>
    /// Values here replace the pose's own, except Sad's head offset, which is added: on SurfDash
    /// the head goes from (10, 6) to (10, 12), while the droop of 20 becomes 50. Sad, Rest and Whoa
    /// also fix Nod, which stops the nodding that Breath adds.
    /// </summary>
    static Pose Feeling(Pose pose, Mood mood) => mood switch
    {
        Mood.Happy => pose with { Eyes = Eyes.Happy, Mouth = Mouth.Laugh },
        Mood.Angry => pose with { Eyes = Eyes.Angry, Mouth = Mouth.Grit, Droop = 20 },
        Mood.Sad => pose with { Eyes = Eyes.Sad, Mouth = Mouth.Frown, Droop = 50, Nod = 8, Head = pose.Head + new Vector2(0, 6) },
        Mood.Hurt => pose with { Eyes = Eyes.Squeezed, Mouth = Mouth.Frown, Droop = 35 },
        Mood.Rest => pose with { Eyes = Eyes.Closed, Droop = 22, Nod = 6 },
        Mood.Whoa => pose with { Eyes = Eyes.Wide, Mouth = Mouth.Gasp, Droop = -12, Nod = -6 },
        Mood.Blink => pose with { Eyes = Eyes.Closed },
        _ => pose,
    };

    /// <summary>
    /// Depth runs from 0 to 1, and 0 is not the bare pose: it already adds 0.6 to Sway and 0.3 to
    /// Flap, which fall to -0.7 and -0.3 at full depth. Crouch is capped at 1, so Lying sinks no
    /// further and Sitting, at 0.95, stops at 1 and not 1.02.
    /// </summary>
    static Pose Breath(Pose pose, float depth) => pose with
    {
        Crouch = MathF.Min(1, pose.Crouch + depth * 0.07f),
        Head = pose.Head + new Vector2(0, depth * 2.5f),
        Nod = pose.Nod + depth * 2,
        Sway = pose.Sway + 0.6f - depth * 1.3f,
        Flap = pose.Flap + 0.3f - depth * 0.6f,
    };

    /// <summary>
    /// The breath starts and ends at depth 0, so that an act played once finishes where it began.
    /// </summary>
    static Pose[] Breathing(Pose pose) =>
        [.. ((float[])[0, 0.2f, 0.5f, 0.8f, 1, 1, 0.8f, 0.5f, 0.2f, 0]).Select(depth => Breath(pose, depth))];

    /// <summary>
    /// Depth 0 is not repeated at the end, because the next pass starts with it and the pose would
    /// be held for two frames.
    /// </summary>
    static Pose[] Panting(Pose pose) => [Breath(pose, 0), Breath(pose, 0.5f), Breath(pose, 1), Breath(pose, 0.5f)];

    static Pose[] Strike()
    {
        Pose coiled = Crouched with { Eyes = Eyes.Angry, Mouth = Mouth.Grit };
        Pose landed = coiled with { Lean = 12, Pitch = 6, NearFore = new(22, 0), FarFore = new(18, 0), Sway = 0.8f };
        // Nine frames at 12 a second, so 0.75 seconds: one coiled, two leaning further back, three
        // charging, two landed, then Rest.
        return [coiled, .. Hold(coiled with { Crouch = 0.45f, Lean = -18, FarFore = new(0, 16) }, 2), .. Hold(Charging, 3), landed,
            landed, Rest];
    }

    static Pose[] Cast()
    {
        Pose loosed = new()
        {
            Lean = 10, Crouch = 0.15f, Head = new(8, 4), NearFore = new(18, 0), FarFore = new(16, 0), Sway = 1.8f, Flap = 0.6f, Charge = 1,
            Eyes = Eyes.Angry, Mouth = Mouth.Laugh,
        };
        Pose gathering = Crouched with { Eyes = Eyes.Closed, Charge = 0.35f };
        // Charge climbs through 0.35, 0.7 and 1 as the pony gathers, rears and looses, then drops
        // to 0 one frame before Rest.
        return [gathering, .. Hold(Reared with { Eyes = Eyes.Closed, Charge = 0.7f }, 3), .. Hold(loosed, 3),
            loosed with { Charge = 0, Sway = 0.8f }, Rest];
    }

    static Pose[] Intro()
    {
        Pose cheering = Reared with { Eyes = Eyes.Happy, Mouth = Mouth.Laugh };
        Pose pawing = cheering with { Pitch = -20, NearFore = new(34, 64), FarFore = new(14, 50), Flap = 0.2f, Sway = 0.3f };
        return [Crouched, cheering, cheering, pawing, pawing, cheering, cheering, Crouched, Rest];
    }

    static Pose[] Taunt()
    {
        Pose cheeky = new() { Eyes = Eyes.Drowsy, Mouth = Mouth.Tongue };
        Pose left = cheeky with { Nod = -9, Lean = -4, FarFore = new(18, 30), Sway = 1.6f, Flap = 0.7f };
        Pose right = cheeky with { Nod = 5, Lean = 4, NearFore = new(16, 26), Sway = -1.2f, Flap = -0.3f, Eyes = Eyes.Happy };
        return [left, left, right, left, right, right, Rest];
    }

    static Pose[] Startle()
    {
        Pose staring = new() { Lean = -10, Nod = -7, Droop = -14, Sway = 1, Flap = 0.6f, Eyes = Eyes.Wide, Mouth = Mouth.Gasp };
        // Built from staring, so the face and lean hold still while the pony comes down from the
        // leap.
        Pose leaping = staring with { Rise = 18, NearFore = new(12, 6), FarFore = new(16, 8), NearHind = new(-14, 4), Sway = 2, Flap = 1 };
        return [leaping, leaping, .. Hold(staring, 5), Rest];
    }

    /// <summary>
    /// Diagonal legs move together, and the other pair follows half a turn later. Doubling the
    /// angle dips the body twice a cycle, when the feet are furthest apart: over six frames Crouch
    /// is 0.13, 0.025, 0.025 and the same again.
    /// </summary>
    static Pose Trot(float turn) => new()
    {
        Crouch = 0.06f + 0.07f * MathF.Cos(turn * 2), Sway = MathF.Sin(turn), Flap = 0.3f * MathF.Sin(turn),
        NearFore = Stride(turn, 15), FarHind = Stride(turn, 15), FarFore = Stride(turn + MathF.PI, 15),
        NearHind = Stride(turn + MathF.PI, 15),
    };

    /// <summary>
    /// Each pair of legs is split by about 0.9 radians, with the hind pair roughly half a turn
    /// after the fore. Rise swings from 0 to 12, so the body never drops below its standing height.
    /// </summary>
    static Pose Gallop(float turn) => new()
    {
        Rise = 6 + 6 * MathF.Sin(turn), Pitch = -7 * MathF.Sin(turn), Head = new(6, 4), Droop = 14, Sway = 1 + MathF.Cos(turn),
        Flap = MathF.Cos(turn) * 0.6f,
        NearFore = Stride(turn, 27), FarFore = Stride(turn + 0.9f, 27), NearHind = Stride(turn + MathF.PI, 25),
        FarHind = Stride(turn + 4, 25),
    };

    static Pose Paddle(float turn) => new() { Rise = 3 * MathF.Sin(turn), Pitch = -5, Sway = 1 + MathF.Cos(turn), Flap = 0.3f };

    /// <summary>
    /// Rise runs against Flap: the body is lowest, at 2, when Flap is 1.4, and highest, at 10, when
    /// it is -1.4.
    /// </summary>
    static Pose Soar(float turn) => new()
    {
        Rise = 6 - 4 * MathF.Sin(turn), Pitch = -6, Flap = 1.4f * MathF.Sin(turn), Sway = MathF.Cos(turn),
        NearFore = new(18, 20), FarFore = new(20, 26), NearHind = new(-26, 10), FarHind = new(-28, 12),
    };

    /// <summary>
    /// The foot swings forward in an arc for the first half turn, then slides back with y held at
    /// 0. With a reach of 15, quarter turns give (-15, 0), (0, 15), (15, 0) and (0, 0).
    /// </summary>
    static Vector2 Stride(float turn, float reach) => new(-MathF.Cos(turn) * reach, MathF.Max(0, MathF.Sin(turn)) * reach);

    /// <summary>
    /// The full turn is left out because it equals the first pose, which the loop shows next: a
    /// count of 4 samples 0, 90, 180 and 270 degrees.
    /// </summary>
    static Pose[] Cycle(int count, Func<float, Pose> at) => [.. Enumerable.Range(0, count).Select(i => at(MathF.Tau * i / count))];

    static Pose[] Hold(Pose pose, int frames) => [.. Enumerable.Repeat(pose, frames)];
}
