namespace PonyTamer.Game.Core.Effects;

/// <summary>Holds its node at a new scale from a delay on.</summary>
public sealed class E_AutoShrink : Component, IFrame
{
    float nextTime;

    public Vector3 NewScale { get; set; }

    public float Delay { get; set; } = 0.25f;

    public void OnFrame()
    {
        if (Clock.Time >= nextTime) Node.LocalScale = NewScale;
    }

    protected override void OnEnabled() => nextTime = Clock.Time + Delay;
}
