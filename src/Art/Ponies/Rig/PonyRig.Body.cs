/*
 * Paints the trunk, the legs and the held-up hands by adding forms to the figure, where later ones
 * cover earlier ones. SideBody and EndwiseBody work from back to front: shaded far legs, then one
 * coat that holds the trunk and what joins it, then the near hooves or limbs. They read the pose,
 * the outfit and the body, barrel and head matrices, so these must be set first. In a matrix
 * product the leftmost factor acts first.
 */
using PonyTamer.Art.Drawing;
using SkiaSharp;
using static PonyTamer.Art.Ponies.Rig.Curves;

namespace PonyTamer.Art.Ponies.Rig;

// Every part of the trunk is traced clockwise, so that together they fill as one shape with one outline.
sealed partial class PonyRig
{
    static readonly SKPath Trunk = Shape.Path("M-56 0 C-56 -24 -40 -35 -20 -33 C0 -30 14 -34 30 -34 C52 -32 60 -14 58 4 C54 28 30 35 0 34 "
        + "C-30 34 -56 28 -56 0Z");
    static readonly SKPath FishTrunk = Shape.Path("M10 -34 C40 -44 62 -20 58 10 C54 50 20 68 -20 66 C-66 64 -92 34 -91 -14 L-75 -18 "
        + "C-68 8 -46 12 -28 -2 C-16 -12 -6 -28 10 -34Z");
    static readonly SKPath WispTrunk = Shape.Path("M0 -34 C36 -44 60 -20 56 12 C52 48 16 66 -24 62 C-62 58 -90 30 -84 -14 "
        + "C-76 14 -58 20 -44 8 C-32 -4 -24 -26 0 -34Z");
    /// <summary>
    /// Reaches well past the trunk, down to y 90, so it works only as an inlay, where the layer's
    /// clip trims it.
    /// </summary>
    static readonly SKPath FishBelly = Shape.Path("M48 -50 C50 20 10 62 -78 38 L-60 90 L80 80 L80 -50Z");
    static readonly SKPath Hoof = Shape.Path("M-14 -13 Q0 -10 14 -13 L15.5 -4 Q16 0 11 1 Q0 3 -11 1 Q-16 0 -15.5 -4Z");

    /// <summary>
    /// Anything but a fish gets the wisp shape, even a pony with legs, so read this only when
    /// HasLegs is false.
    /// </summary>
    SKPath LeglessTrunk => outfit.Design.Hindquarters == Hindquarters.Fish ? FishTrunk : WispTrunk;
    bool HasHands => outfit[Mount.Hand].Any();
    Matrix3x2 FishEndwise => Move(-18, 0) * Grow(facing == Facing.Back ? -0.7f : 0.7f, 0.92f) * barrel;

    void SideBody()
    {
        // A pony that holds up a claw or a glove stands on its other fore leg.
        Leg[] far = HasHands ? [SideLeg(0.56f, pose.NearFore, -4)] : [SideLeg(0.74f, pose.FarFore, -4)];
        Leg[] near = HasHands ? [] : [SideLeg(0.4f, pose.NearFore, 0)];
        if (HasLegs) (far, near) = ([.. far, SideLeg(-0.3f, pose.FarHind, -4)], [.. near, SideLeg(-0.64f, pose.NearHind, 0)]);
        Limbs(far, Coat.Shade());

        Vector2 chest = Vector2.Transform(new(28, -6), barrel);
        Vector2 throat = Vector2.Transform(new(-8, 16), head);
        using SKPath trunk = (HasLegs ? Trunk : LeglessTrunk).Placed(barrel);
        using SKPath whole = Shape.Build(path =>
        {
            path.AddPath(trunk);
            Taper(path, throat, build.Barrel.Y * 1.3f, chest, build.Barrel.Y * 1.75f);
            // Near legs join the coat's path so that no outline cuts across where they meet the
            // body. Without legs the filter lets none through, and Limbs paints them over the coat
            // instead.
            foreach (Leg leg in near.Where(_ => HasLegs)) leg.Trace(path);
        });
        Figure.Layer coat = figure.Form(whole, Matrix3x2.Identity, Coat, 8);
        if (outfit.Design.Hindquarters == Hindquarters.Fish) coat.Inlay(FishBelly, barrel, outfit.Palette[Tone.Pale]);
        Paint(coat, Mount.Mark, barrel);
        if (HasLegs) Shoe(near, isFar: false);
        else Limbs(near, Coat);
    }

    void EndwiseBody()
    {
        bool isFront = facing == Facing.Front;
        float half = build.Barrel.Y;
        Leg[] fore = HasHands ? [] : [EndwiseLeg(-1, pose.NearFore, isFront), EndwiseLeg(1, pose.FarFore, isFront)];
        Leg[] hind = HasLegs ? [EndwiseLeg(-1, pose.NearHind, !isFront), EndwiseLeg(1, pose.FarHind, !isFront)] : [];
        Leg[] near = isFront ? fore : hind;
        Limbs(isFront ? hind : fore, Coat.Shade());

        using SKPath trunk = HasLegs ? Shape.Oval(0, 0, half * 1.24f, half * 1.04f).Placed(body) : LeglessTrunk.Placed(FishEndwise);
        using SKPath whole = Shape.Build(path =>
        {
            path.AddPath(trunk);
            if (!HasLegs) return;
            Taper(path, head.Translation, half * 1.3f, body.Translation, half * 1.7f);
            foreach (Leg leg in near) leg.Trace(path);
        });
        Figure.Layer coat = figure.Form(whole, Matrix3x2.Identity, Coat, 8);
        if (isFront) coat.Inlay(Shape.Oval(0, 0, 19, 22), barrel, outfit.Palette[Tone.Pale]);
        else Paint(coat, Mount.Mark, Endwise);
        if (HasLegs) Shoe(near, isFar: false);
        else Limbs(near, Coat);
    }

    Leg SideLeg(float along, Vector2 step, float depth)
    {
        bool isFore = along > 0;
        var socket = new Vector2(build.Barrel.X * along, 6);
        Vector2 hip = Vector2.Transform(socket, body);
        if (!HasLegs)
        {
            hip += new Vector2(10, 2);
            Vector2 paddle = hip + new Vector2(26 + step.X * 0.3f, 24 - step.Y * 0.4f);
            return Leg.Reach(hip, paddle, 48, build.LegWidth * 0.8f, 1) with { Thigh = 0.9f };
        }
        // The hip tilts with the body, but the foot starts from the untilted socket.X, so a
        // leaning body leaves its hooves in place. With no step or rise, a depth of -4 rests a far
        // hoof at y -4.
        var foot = new Vector2(build.Middle.X + socket.X + step.X - (isFore ? 0 : 4), depth - step.Y - pose.Rise);
        return Leg.Reach(hip, foot, build.Height - 6 + depth, build.LegWidth, isFore ? 1 : -1) with { Thigh = isFore ? 1.3f : 1.85f };
    }

    Leg EndwiseLeg(int side, Vector2 step, bool isNear)
    {
        float x = side * build.Barrel.Y * (isNear ? 0.6f : 0.98f);
        Vector2 hip = Vector2.Transform(new(x, 6), body);
        float splay = side * pose.Crouch * 14;
        float ground = HasLegs ? (isNear ? 0 : -9) - pose.Rise : hip.Y + 34;
        // Keeps the hoof at least 16 below the hip: with the hip at -40 and the ground at 0, a
        // step of 40 would lift it to -32, but it stops at -24.
        var foot = new Vector2(x + splay, MathF.Max(hip.Y + 16, ground - step.Y * 0.8f));
        return new(hip, (hip + foot) / 2, foot, build.LegWidth * (HasLegs ? 0.96f : 0.8f));
    }

    void Limbs(Leg[] legs, Color color)
    {
        foreach (Leg leg in legs)
        {
            using SKPath shape = Shape.Build(leg.Trace);
            figure.Form(shape, Matrix3x2.Identity, color, 0);
        }
        // A colour other than the plain coat marks the legs as far, so near legs must be given
        // Coat itself or their hooves turn dark.
        Shoe(legs, isFar: color != Coat);
    }

    void Shoe(Leg[] legs, bool isFar)
    {
        Color horn = outfit.Palette[outfit.Hooves];
        foreach (Leg leg in legs)
        {
            figure.Form(Hoof, leg.Sole, isFar ? horn.Shade() : horn, 0);
            Wear(Mount.Cuff, leg.Sole, isFar);
        }
    }

    /// <summary>Claws and gloves are held up before the chest, and swing with the fore legs.</summary>
    void Hands()
    {
        if (!HasHands) return;
        if (!IsSide)
        {
            Wear(Mount.Hand, Grow(0.85f) * Move(22, 4 - pose.FarFore.Y * 0.4f) * barrel);
            Wear(Mount.Hand, Grow(0.85f) * Move(22, 4 - pose.NearFore.Y * 0.4f) * Mirror * barrel);
            return;
        }
        Wear(Mount.Hand, Turn(22 + pose.Sway * 4 - pose.NearFore.Y * 0.3f) * Move(40, 4) * barrel);
    }

    static void Taper(SKPathBuilder path, Vector2 from, float fromWidth, Vector2 to, float toWidth)
    {
        // The two points must differ, as a zero vector has no direction. Halving across makes the
        // widths full ones, and its sign keeps the corners clockwise: straight down, across is
        // (0.5, 0), so they run top left, top right, bottom right, bottom left.
        Vector2 along = Vector2.Normalize(to - from);
        Vector2 across = new Vector2(along.Y, -along.X) / 2;
        path.AddPoly([from - across * fromWidth, from + across * fromWidth, to + across * toWidth, to - across * toWidth], close: true);
    }

    readonly record struct Leg(Vector2 Hip, Vector2 Knee, Vector2 Foot, float Width)
    {
        /// <summary>The width at the hip, over the width at the hoof.</summary>
        public float Thigh { get; init; } = 1.15f;

        /// <summary>The hoof's own space. A hoof on the ground stays flat on it.</summary>
        public Matrix3x2 Sole
        {
            get
            {
                // Zero when the knee is right above the foot: a knee at (10, -30) over a foot at
                // (0, 0) gives about 18 degrees, of which a grounded hoof takes 0.3, about 5.5.
                // The limit of -5 lets far hooves resting at -4 count as grounded.
                float slant = float.RadiansToDegrees(MathF.Atan2(Knee.X - Foot.X, Foot.Y - Knee.Y));
                return Grow(Width / 26) * Turn(MathF.Abs(slant) < 50 && Foot.Y > -5 ? slant * 0.3f : slant) * Move(Foot);
            }
        }

        /// <summary>
        /// Bends the knee forward (1) or back (-1) as far as it takes to put the foot there, or as near as the leg reaches.
        /// </summary>
        public static Leg Reach(Vector2 hip, Vector2 foot, float length, float width, int bend)
        {
            Vector2 along = Vector2.Normalize(foot - hip);
            // For a length of 40 the foot ends between 18 and 43.2 from the hip, moved along the
            // same line if it was asked for elsewhere. At 30 the slack is 10, so the knee goes 8
            // sideways, or 11 when it bends back; that extra 3 keeps a hind leg bent even at full
            // stretch.
            float distance = Math.Clamp(Vector2.Distance(hip, foot), length * 0.45f, length * 1.08f);
            float slack = MathF.Max(0, length - distance);
            Vector2 knee = hip + along * distance * 0.55f
                + new Vector2(along.Y, -along.X) * bend * (MathF.Min(slack * 0.8f, 17) + (bend < 0 ? 3 : 0));
            return new(hip, knee, hip + along * distance, width);
        }

        public void Trace(SKPathBuilder path)
        {
            // The leg stops 7 short of the foot, leaving the tip to the hoof that Shoe paints
            // later. The circles round off the joints, where the tapers alone would leave corners.
            Vector2 ankle = Foot + Vector2.Normalize(Knee - Foot) * 7;
            path.AddCircle(Hip.X, Hip.Y, Width * Thigh / 2);
            path.AddCircle(Knee.X, Knee.Y, Width * 0.44f);
            Taper(path, Hip, Width * Thigh, Knee, Width * 0.88f);
            Taper(path, Knee, Width * 0.88f, ankle, Width * 1.08f);
        }
    }
}
