namespace PonyTamer.Game.Core.Effects;

/// <summary>Deactivates a one-shot effect when its clip has ended or, if it goes by no clip, after a time.</summary>
public sealed class E_AutoHide : Component, IFrame
{
    ClipPlayer? clipPlayer;
    bool hasPlayed;
    float nextTime;

    public float TimeBeforeHide { get; set; } = 1.25f;

    public bool useClipPlayer { get; set; } = true;

    public void OnFrame()
    {
        if (!useClipPlayer || !clipPlayer.Exists())
        {
            if (Clock.Time > nextTime) Node.Active = false;
        }
        else if (clipPlayer.IsPlaying)
        {
            hasPlayed = true;
        }
        else if (hasPlayed)
        {
            Node.Active = false;
        }
    }

    protected override void OnCreated() => clipPlayer = Node.Get<ClipPlayer>();

    protected override void OnEnabled()
    {
        hasPlayed = false;
        nextTime = Clock.Time + TimeBeforeHide;
    }
}
