namespace PonyTamer.Engine.World.Animation;

/// <summary>Sweeps a band of light across the sprite or image of its node, again and again, in real time.</summary>
public sealed class ShineSweep : Component, IFrame
{
    float elapsed;

    public float Brightness { get; set; } = 0.7f;
    public float SweepTime { get; set; } = 0.6f;
    public float PauseTime { get; set; } = 1.4f;

    public void Restart() => elapsed = 0;

    public void OnFrame()
    {
        elapsed = (elapsed + Clock.RealDelta) % (SweepTime + PauseTime);
        Show(elapsed < SweepTime ? Brightness : 0);
    }

    protected override void OnEnabled() => Restart();

    protected override void OnDisabled() => Show(0);

    void Show(float brightness)
    {
        if (Node.Get<ISpriteView>() is not { } view) return;
        ColorEffect effect = view.Effect ??= new ColorEffect();
        effect.Shine = brightness;

        // Where a dark band lies shows nowhere, and a picture that stays the same can be kept.
        if (brightness > 0) effect.ShinePosition = elapsed / SweepTime;
    }
}
