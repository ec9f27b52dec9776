namespace PonyTamer.Game.Core.Effects;

/// <summary>Jitters a node at random around where it stands, for a while.</summary>
public sealed class SpriteShake : Component, IFrame
{
    // A jolt is for the eye alone, and lasts as many frames as the display gives it: it draws from dice of its own, so
    // that the game's rolls, the battle's among them, come out the same whatever the frame rate.
    readonly Random jolts = new(0x5ac3);

    Vector3 originalPos;
    Vector3 natural;
    bool shaking;

    /// <summary>Its own node unless another is linked.</summary>
    public Node objTransform
    {
        get => field ?? Node;
        set;
    }

    /// <summary>The seconds of shaking that are left, at a decrease factor of 1.</summary>
    public float shake { get; set; }

    public float shakeAmount { get; set; } = 0.7f;
    public float decreaseFactor { get; set; } = 1;
    public bool lockAxis_X { get; set; }
    public bool lockAxis_Y { get; set; }

    [Kept]
    public void Shake(int level)
    {
        Action preset = level switch
        {
            1 => SubtleShake,
            2 => GentleShake,
            4 => ViolentShake,
            5 => DevastatingShake,
            _ => NormalShake,
        };
        preset();
    }

    public void SubtleShake() => Begin(0.8f, 0.005f);

    public void GentleShake() => Begin(0.35f, 0.01f);

    public void NormalShake() => Begin(0.35f, 0.03f);

    public void ViolentShake() => Begin(0.8f, 0.04f);

    public void DevastatingShake() => Begin(1, 0.05f);

    public void OnFrame()
    {
        if (shake <= 0)
        {
            shake = 0;
            if (shaking) objTransform.LocalPosition = originalPos;
            shaking = false;
            return;
        }
        shaking = true;
        Vector3 jolted = originalPos + PointInUnitBall() * shakeAmount;
        objTransform.LocalPosition = new Vector3(lockAxis_X ? natural.X : jolted.X, lockAxis_Y ? natural.Y : jolted.Y, natural.Z);
        shake -= Clock.Delta * decreaseFactor;
    }

    protected override void OnEnabled() => originalPos = natural = objTransform.LocalPosition;

    Vector3 PointInUnitBall()
    {
        float z = Between(-1, 1);
        (float sin, float cos) = MathF.SinCos(Between(0, MathF.Tau));
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z) * MathF.Cbrt(Between(0, 1));
    }

    float Between(float min, float max) => min + (max - min) * jolts.NextSingle();

    void Begin(float seconds, float amount)
    {
        // In the middle of a shake the node is off its place, and would be left there.
        if (!shaking) originalPos = objTransform.LocalPosition;
        (shake, shakeAmount, decreaseFactor) = (seconds, amount, 1);
    }
}
