namespace PonyTamer.Engine.World.Cameras;

/// <summary>A node that a camera follows, and how strongly it pulls along each axis.</summary>
public sealed record CameraTarget(Node Node, Vector2 Influence, Vector2 Offset)
{
    public Vector3 Position => Node.Position;
}

/// <summary>A camera that glides after its targets, active or not. Along an axis that nothing pulls on, it stays where it is put.</summary>
public sealed class FollowCamera(float halfHeight) : Camera(halfHeight), ILateFrame
{
    const float DefaultSmoothness = 0.15f;

    // Within this share of a pixel the camera has arrived. The rest of a glide would move the world too little to see,
    // and each of its frames would draw the whole world afresh.
    internal const float ArrivedPixels = 0.25f;

    // A shake of strength 1 swings the view by this share of its height.
    const float ShakeReach = 0.04f;

    readonly List<CameraTarget> targets = [];
    Vector2 blendFrom;
    float blendDuration;
    float blendElapsed;

    public IReadOnlyList<CameraTarget> Targets => targets;

    /// <summary>Roughly the seconds that it lags behind; 0 sticks to the targets.</summary>
    public float HorizontalSmoothness { get; set; } = DefaultSmoothness;

    public float VerticalSmoothness { get; set; } = DefaultSmoothness;

    /// <summary>Added to the height of the targets.</summary>
    public float VerticalOffset { get; set; }

    /// <summary>When set, following never shows anything outside this part of the world.</summary>
    public Rect? Limits { get; set; }

    /// <summary>
    /// Like <see cref="Limits"/>, but only for the targets that it is given with: removing them drops it, so that whoever
    /// takes the camera over next moves it freely.
    /// </summary>
    public Rect? Bounds { get; private set; }

    /// <summary>
    /// A room smaller than the view, kept in its middle whatever the camera follows or is taken to within it. Unlike
    /// <see cref="Bounds"/> it outlasts a change of targets, and it lets go of an aim outside it.
    /// </summary>
    public Rect? Room { get; set; }

    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>The point that it is heading for.</summary>
    public Vector2 TargetPosition
    {
        get
        {
            Vector2 sum = Vector2.Zero;
            Vector2 weight = Vector2.Zero;
            foreach (CameraTarget target in targets)
            {
                if (target.Node.IsDestroyed) continue;
                sum += (target.Position.XY() + target.Offset) * target.Influence;
                weight += target.Influence;
            }
            return new Vector2(
                weight.X > 0 ? sum.X / weight.X : Position.X,
                weight.Y > 0 ? sum.Y / weight.Y + VerticalOffset : Position.Y);
        }
    }

    /// <param name="duration">The seconds over which the camera's aim moves across to the new target.</param>
    public void AddTarget(Node node, float horizontalInfluence = 1, float verticalInfluence = 1, float duration = 0, Vector2 offset = default)
    {
        targets.Add(new CameraTarget(node, new Vector2(horizontalInfluence, verticalInfluence), offset));
        (blendFrom, blendDuration, blendElapsed) = (Position.XY(), duration, 0);
    }

    public void RemoveAllTargets()
    {
        targets.Clear();
        Bounds = null;
    }

    /// <summary>Makes the node the only target.</summary>
    /// <param name="within">Kept to until the targets are next removed: a part of the world smaller than the view sits in its middle.</param>
    public void Follow(Node node, Rect? within = null)
    {
        RemoveAllTargets();
        AddTarget(node);
        Bounds = within;
    }

    public bool HasTarget(Node node) => targets.Exists(target => target.Node == node);

    public void JumpTo(Vector2 point)
    {
        Position = Confined(point).WithZ(Position.Z);
        blendDuration = 0;
    }

    /// <summary>Adds to the half height, so a negative amount zooms in. Zooms that overlap add up.</summary>
    public Tween ZoomBy(float amount, float duration)
    {
        const string Property = "Zoom";
        Tweens.Find(this, Property)?.Complete();
        return Tween.Value(this, Property, HalfHeight, HalfHeight + amount, duration, value => HalfHeight = value).Eased(Ease.InOutQuad);
    }

    /// <summary>Jolts the view, dying down; the camera goes on following meanwhile.</summary>
    public Tween Shake(float duration, float strength = 1, float shakesPerSecond = 10) => Tween.Start(this, "Shake", duration, t =>
    {
        float phase = t * duration * shakesPerSecond * MathF.Tau;
        Jolt = new Vector2(MathF.Sin(phase), MathF.Cos(phase * 0.73f)) * (strength * ShakeReach * ViewSize.Y * (1 - t));
    }).Eased(Ease.Linear);

    public void OnLateFrame()
    {
        targets.RemoveAll(static target => target.Node.IsDestroyed);
        if (targets.Count == 0) return;
        Vector2 aim = Confined(TargetPosition);
        if (blendElapsed < blendDuration)
        {
            blendElapsed += Clock.Delta;
            aim = Vector2.Lerp(blendFrom, aim, Ease.InOutSine.Apply(blendElapsed / blendDuration));
        }
        float arrived = PixelSize * ArrivedPixels;
        var next = new Vector2(Approach(Position.X, aim.X, HorizontalSmoothness, arrived), Approach(Position.Y, aim.Y, VerticalSmoothness, arrived));
        Position = Confined(next).WithZ(Position.Z);
    }

    /// <summary>Closes the same share of the gap in the same time, however long the frames are, and the gap itself once it is within reach.</summary>
    internal static float Approach(float from, float to, float smoothness, float arrived) =>
        smoothness <= 0 || MathF.Abs(to - from) < arrived ? to : float.Lerp(to, from, MathF.Exp(-Clock.Delta / smoothness));

    Vector2 Confined(Vector2 center)
    {
        if ((Bounds ?? Limits ?? (Room is { } room && room.Contains(center) ? room : null)) is not { } limits) return center;
        Vector2 play = Vector2.Max(Vector2.Zero, (limits.Size - ViewSize) / 2);
        return Vector2.Clamp(center, limits.Center - play, limits.Center + play);
    }
}
