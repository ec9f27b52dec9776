namespace PonyTamer.Game.Core.Effects;

/// <summary>Plays the default clip of its node's clip player after a delay.</summary>
public sealed class E_AutoPlay : DelayedEffect
{
    public float Speed { get; set; } = 1;

    // The player would start its default clip by itself, without the delay and the speed.
    protected override void OnCreated() => Node.Get<ClipPlayer>()?.PlaysOnEnable = false;

    protected override void Play()
    {
        if (Node.Get<ClipPlayer>() is { } player) SpriteClipExtensions.Play(player, Speed);
    }
}
