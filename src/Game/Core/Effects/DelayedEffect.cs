namespace PonyTamer.Game.Core.Effects;

/// <summary>Does one thing, once, a delay after each time it is enabled; without a delay, while it is being enabled.</summary>
public abstract class DelayedEffect : Component, IFrame
{
    bool hasPlayed;
    float nextTime;

    public float Delay { get; set; }

    public void OnFrame()
    {
        if (hasPlayed || Clock.Time < nextTime) return;
        hasPlayed = true;
        Play();
    }

    protected abstract void Play();

    protected override void OnEnabled()
    {
        nextTime = Clock.Time + Delay;
        hasPlayed = Delay == 0;
        if (hasPlayed) Play();
    }
}
