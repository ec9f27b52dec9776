namespace PonyTamer.Game.Core.Effects;

/// <summary>Plays a state of its node's animator after a delay.</summary>
public sealed class E_AnimationPlay : DelayedEffect
{
    public string AnimationName { get; set; } = "";

    protected override void Play() => Node.Get<StateAnimator>()?.Play(AnimationName);
}
