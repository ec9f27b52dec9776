/*
 * Simulates short-lived sprites in an array held in the node's own space, so that they move with
 * the node unless a trail is asked for. Play only arms a round; OnLateFrame does the work. It
 * shifts particles for the node's move, runs any head start, then advances by one frame, in which
 * EmitFor adds particles and a loop moves, culls and measures them. Strikes collects contacts
 * during that loop, and Hit is raised only after it. Draw and DrawParticles read the same array
 * and change nothing in it.
 */
namespace PonyTamer.Engine.World.Particles;

/// <summary>Emits, moves and draws particles, in the world or inside a canvas. A node has at most one. Deactivating it removes them.</summary>
public sealed partial class ParticleEmitter : WorldVisual, ILateFrame
{
    const float HeadStartStep = 0.05f;
    const int ShapeSamples = 32;
    const int ShapeTries = 16;

    // Not the game's generator: what is only for the eye must not change how a seeded run plays out.
    static Random random = new(1);
    static readonly bool signedUp = EngineState.Holds(typeof(ParticleEmitter), ResetRandom);

    readonly List<(ContactBox Box, Vector2 Point)> hits = [];
    Particle[] particles = [];
    /// <summary>
    /// Seconds into the current round; below zero while the delay still runs.
    /// </summary>
    float roundTime;
    /// <summary>
    /// The fraction of a particle carried from step to step, so that a low rate still emits when
    /// frames are short.
    /// </summary>
    float owed;
    bool hasBurst;
    bool needsHeadStart;
    Matrix3x2? lastPose;
    /// <summary>
    /// In the node's space. Advance alone sets it, so particles added by Emit are counted from the
    /// next advance.
    /// </summary>
    Rect spread;

    /// <summary>A particle has met a box, at this point of the world.</summary>
    public event Action<ContactBox, Vector2>? Hit;

    public int Count { get; private set; }

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || Count > 0;

    public override Rect Bounds => spread.Transformed(Node.WorldMatrix);

    protected override bool StandsInWorld => Node.CanvasParticles != this;

    /// <summary>Starts a round; live particles go on. It does nothing while a round is under way.</summary>
    public void Play()
    {
        if (IsEmitting) return;
        (IsEmitting, hasBurst, roundTime, owed) = (true, false, -Delay, 0);
        needsHeadStart = true;
    }

    /// <summary>Ends the emission; live particles go on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => Count = 0;

    public void Emit(int count = 1)
    {
        for (; count > 0 && Count < MaxParticles; count--)
        {
            // Doubles from 16 up to the limit: 16, 32 and so on to 256, then 400 by default.
            if (Count == particles.Length) Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(16, Count * 2)));
            particles[Count++] = NewParticle();
        }
    }

    public void OnLateFrame()
    {
        // An idle emitter freezes whole: its round, its live particles and a pending head start
        // wait until it is near the view again.
        if (!IsPlaying || IsIdlingOffScreen()) return;
        FollowNode();
        // Small steps, because all that one step emits has the same age. Only whole steps run: a
        // head start of 0.12 takes three, or 0.15 seconds.
        for (float ahead = needsHeadStart ? HeadStart : 0; ahead > 0; ahead -= HeadStartStep) Advance(HeadStartStep);
        needsHeadStart = false;
        Advance((InRealTime ? Clock.RealDelta : Clock.Delta) * PlaybackSpeed);
        BoundsChanged();
        // Raised after the simulation, so that a handler may emit, clear or stop without
        // disturbing the loop over the particles.
        for (int i = 0; i < hits.Count; i++) Hit?.Invoke(hits[i].Box, hits[i].Point);
        hits.Clear();
    }

    internal static void ResetRandom() => random = new Random(1);

    protected override void OnEnabled()
    {
        // Set before the base call, so that StandsInWorld already answers for a canvas there;
        // OnDisabled undoes it in the reverse order.
        if (Node.FindAbove<Canvas>() is not null) Node.CanvasParticles = this;
        base.OnEnabled();
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Node.CanvasParticles = null;
        Stop();
        Clear();
        lastPose = null;
    }

    protected override void Draw(DrawList list, Rect view, in Matrix3x2 worldToScreen) =>
        DrawParticles(list, Node.WorldMatrix * worldToScreen, alpha: 1);

    static float Pick(Spread spread) => float.Lerp(spread.Min, spread.Max, random.NextSingle());

    static Vector2 PickPoint() => new(random.NextSingle(), random.NextSingle());

    Particle NewParticle()
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
        var heading = new Vector2(cos, sin);
        return new Particle
        {
            Position = StartPoint() + heading * Pick(Radius),
            Velocity = heading * Pick(Speed),
            Lifetime = Pick(Lifetime),
            Size = Pick(Size),
            Rotation = Pick(StartRotation),
            Spin = Pick(Spin),
            Phase = random.NextSingle() * MathF.Tau,
            Color = StartColor * (Palette?.Evaluate(random.NextSingle()) ?? Color.White),
        };
    }

    Vector2 StartPoint()
    {
        Vector2 share = PickPoint();
        if (Shape is null) return (share - new Vector2(0.5f)) * Area;

        // Without a window nothing is painted, and the sprite's whole rectangle will do.
        if (SpriteWarmer.Cache is not null && Shape.Sprite is { } sprite)
        {
            SpriteSamples mask = SpriteSamples.Of(sprite, ShapeSamples, ShapeSamples);
            // Draws again until the point is solid. When the tries run out, the last point is
            // taken unchecked, so a sparse shape may emit from a gap.
            for (int i = 0; i < ShapeTries && !mask.IsSolid((int)(share.X * mask.Width), (int)(share.Y * mask.Height)); i++) share = PickPoint();
        }
        Rect area = Shape.Area;
        // From a share of the shape's area to the world, then into this node's space, as the two
        // nodes may stand apart.
        return Node.ToLocal(Vector2.Transform(area.Min + share * area.Size, Shape.ToWorld).WithZ()).XY();
    }

    /// <summary>Endless scenery such as a chimney's smoke stands still while it is far from the view.</summary>
    bool IsIdlingOffScreen()
    {
        if (!Loops || !IsEmitting || HitsTag is not null || !StandsInWorld || Camera.Main is not { } camera) return false;
        float life = Lifetime.Largest;
        // The farthest a particle can fly is speed times life plus half of gravity times life
        // squared: speed 2, gravity 1 and life 3 give (2 + 1.5) * 3 = 10.5.
        float reach = Area.Length() / 2 + Radius.Largest + Size.Largest + (Speed.Largest + Gravity.Length() * life / 2) * life;
        Rect range = Rect.Around(Vector2.Zero, new Vector2(reach * 2)).Transformed(Node.WorldMatrix);
        return !range.Overlaps(Rect.Around(camera.Node.Position.XY(), camera.ViewSize * 2));
    }

    /// <summary>Particles are kept in the node's space, so a trail is left by undoing the node's move on them.</summary>
    void FollowNode()
    {
        if (!LeavesTrail) return;
        Matrix3x2 pose = Node.WorldMatrix;
        // A pose that cannot be inverted, such as a scale of zero, leaves the particles where they
        // are in the node's space.
        if (lastPose is { } last && last != pose && Matrix3x2.Invert(pose, out Matrix3x2 undo))
        {
            foreach (ref Particle particle in particles.AsSpan(0, Count))
            {
                // Out to the world by the old pose and back by the new: when the node moves from 0
                // to 2, a particle at 1 goes to -1. One of age 0 was just emitted and belongs at
                // the new place.
                if (particle.Age > 0) particle.Position = Vector2.Transform(particle.Position, last * undo);
            }
        }
        lastPose = pose;
    }

    void Advance(float seconds)
    {
        if (IsEmitting) EmitFor(seconds);
        // Exponential, so that two half steps keep the same share of speed as one whole step.
        float keptSpeed = MathF.Exp(-Drag * seconds);
        Rect reached = default;
        int alive = 0;
        for (int i = 0; i < Count; i++)
        {
            Particle particle = particles[i];
            Vector2 from = particle.Position;
            // The last step is cut to the life that remains, so a long frame does not carry a
            // particle past its end.
            float step = MathF.Min(seconds, particle.Lifetime - particle.Age);
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * keptSpeed + Gravity * step;
            particle.Position += particle.Velocity * step;
            particle.Rotation += particle.Spin * step;
            // The strike is tested first, so that a particle can still hit on its last step.
            if (Strikes(from, particle.Position) || particle.Age >= particle.Lifetime) continue;
            reached = reached.Union(Rect.Around(particle.Position, new Vector2((SizeOf(particle) * 1.5f + Sway) * 2)));
            // Survivors close up in order; the write index never passes the read index.
            particles[alive++] = particle;
        }
        (Count, spread) = (alive, reached);
    }

    void EmitFor(float seconds)
    {
        float before = roundTime;
        roundTime += seconds;
        if (roundTime < 0) return;
        if (!hasBurst) Emit(Burst);
        hasBurst = true;
        // Counts only the part of the step inside the round: at rate 10, a step from -0.05 to 0.05
        // owes 0.5. A looping round counts its overrun too, since the next round starts with that
        // time already spent.
        owed += Rate * MathF.Max(0, (Loops ? roundTime : MathF.Min(roundTime, Duration)) - MathF.Max(0, before));
        Emit((int)owed);
        owed %= 1;
        if (roundTime < Duration) return;
        (IsEmitting, hasBurst, roundTime) = (Loops, false, Duration > 0 ? roundTime % Duration : 0);
    }

    bool Strikes(Vector2 from, Vector2 to)
    {
        if (HitsTag is null) return false;
        Matrix3x2 toWorld = Node.WorldMatrix;
        if (Contacts.FirstAlong(Vector2.Transform(from, toWorld), Vector2.Transform(to, toWorld), HitsTag) is not { } hit) return false;
        hits.Add(hit);
        return true;
    }

    float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? 1);

    internal void DrawParticles(DrawList list, in Matrix3x2 toScreen, float alpha)
    {
        Vector2 stretch = DrawList.ScaleOf(toScreen);

        // One fineness for every particle, or each size would have its own painting of the sprite.
        float screenSize = Size.Largest * MathF.Max(stretch.X, stretch.Y);
        var flip = new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
        foreach (ref Particle particle in particles.AsSpan(0, Count))
        {
            float life = particle.Age / particle.Lifetime;
            if ((Clip?.FrameAt(Clip.Loops ? particle.Age : life * Clip.Length) ?? Sprite) is not { } sprite) return;
            float longSide = MathF.Max(sprite.Size.X, sprite.Size.Y);
            float turn = float.DegreesToRadians(particle.Rotation);
            if (FacesMotion) turn += MathF.Atan2(particle.Velocity.Y, particle.Velocity.X);
            Matrix3x2 pose = Matrix3x2.CreateScale(flip * (SizeOf(particle) / longSide)) * Matrix3x2.CreateRotation(turn);
            // The difference of sines is zero at age 0, so a particle starts exactly at its
            // position. Sway is only drawn; strikes follow the unswayed path.
            pose.Translation = particle.Position + Vector2.UnitX * (Sway * (MathF.Sin(particle.Phase + particle.Age * 3) - MathF.Sin(particle.Phase)));
            Color color = particle.Color * (ColorOverLife?.Evaluate(life) ?? Color.White);
            color = color.WithAlpha(color.A * alpha);
            // Puts the pivot at the origin, so that flip, scale and turn act around it.
            var area = new Rect(-sprite.Pivot * sprite.Size, (Vector2.One - sprite.Pivot) * sprite.Size);
            list.Add(sprite, area, DrawList.WholeSprite, pose * toScreen, screenSize / longSide, color, color);
        }
    }

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Rotation, Spin, Phase;
        public Color Color;
    }
}
