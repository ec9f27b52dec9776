/*
 * Eases the node's local scale towards targetSize in each physics step and, once HasArrived finds
 * it close enough, has HeadFor aim at the other size. OnStarted sets the first target and speed,
 * which the steps rely on. Frozen axes, and Z, are aimed at the scale they have when a leg begins.
 */
namespace PonyTamer.Game.Core.Effects;

/// <summary>Pulses its node between two sizes, shrinking first.</summary>
public sealed class E_ShrinkGrow : Component, IPhysicsStep
{
    const float CloseEnough = 0.05f;
    const float SpeedGainPerStep = 0.005f;

    Vector3 targetSize;
    bool shrinking;
    float actingSpeed;

    public float maxSize { get; set; } = 1;
    public float minSize { get; set; } = 1;
    public bool freezeX { get; set; }
    public bool freezeY { get; set; }
    public bool acceleration { get; set; }
    public float speed { get; set; } = 3.5f;

    public void OnPhysicsStep()
    {
        // Covers a share of what is left, so the pulse slows near its target: at speed 3.5 and a
        // step of 0.02 s the share is 0.02 * 3.5 * 10 = 0.7.
        Node.LocalScale = Slerp(Node.LocalScale, targetSize, Maths.Clamp01(Clock.Delta * actingSpeed * 10));
        if (acceleration) actingSpeed += SpeedGainPerStep;
        if (HasArrived()) HeadFor(shrink: !shrinking);
    }

    protected override void OnStarted() => HeadFor(shrink: true);

    /// <summary>Turns the direction along the great circle, and blends the length.</summary>
    static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(from), Vector3.Normalize(to)), -1, 1));
        float sine = MathF.Sin(angle);
        // A zero scale normalizes to NaN, and parallel or opposite vectors would divide by a sine
        // near 0, so these get a straight blend.
        if (float.IsNaN(sine) || sine < 0.001f) return Vector3.Lerp(from, to, t);
        Vector3 direction = (Vector3.Normalize(from) * MathF.Sin((1 - t) * angle) + Vector3.Normalize(to) * MathF.Sin(t * angle)) / sine;
        return direction * float.Lerp(from.Length(), to.Length(), t);
    }

    bool HasArrived()
    {
        Vector3 remaining = shrinking ? Node.LocalScale - targetSize : targetSize - Node.LocalScale;
        // One unfrozen axis within reach of its target, or past it, is enough. With both frozen
        // the target equals the scale, so the first test holds.
        return remaining.LengthSquared() < 1e-10f || (!freezeX && remaining.X < CloseEnough) || (!freezeY && remaining.Y < CloseEnough);
    }

    void HeadFor(bool shrink)
    {
        shrinking = shrink;
        actingSpeed = speed;
        float size = shrinking ? minSize : maxSize;
        Vector3 scale = Node.LocalScale;
        targetSize = new Vector3(freezeX ? scale.X : size, freezeY ? scale.Y : size, scale.Z);
    }
}
