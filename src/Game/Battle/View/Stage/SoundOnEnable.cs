namespace PonyTamer.Game.Battle.View.Stage;

/// <summary>Gives an effect a sound as it appears.</summary>
public sealed class SoundOnEnable(SoundClip clip) : Component
{
    protected override void OnEnabled() => AudioManager.shared.Play(AudioManager.AudioType.EffectsLow, clip);
}
