using PonyTamer.Art.Sound;

namespace PonyTamer.Content.Settings;

/// <summary>The sound service of the master scene, with its sources and the mixer behind them.</summary>
public static class SoundSetup
{
    // Without it the music's default volume would be barely audible; with it the music sits just under the effects.
    const float MusicTrimDecibels = 17;

    public static Node Build()
    {
        var node = new Node("AudioManager");
        return node.With(new AudioManager
        {
            UserSelectionAudioClip = UiSounds.Select,
            MasterAudioMixer = SetUpMixer(),
            backgroundAudioSource = node.Add(new SoundSource { Group = SoundGroup.Music, Volume = 0.5f, Loop = true }),
            uiAudioSource = node.Add(new SoundSource { Group = SoundGroup.Ui }),
            EffectsLow = node.Add(new SoundSource { Volume = 0.6f }),
            EffectsMid = node.Add(new SoundSource()),
            EffectsHigh = node.Add(new SoundSource()),
            superLowEffects = node.Add(new SoundSource { Volume = 0.3f }),
        });
    }

    static Mixer SetUpMixer()
    {
        Mixer mixer = Mixer.Shared;
        Expose(AudioManager.BackgroundVolumeKey, MixerControl.MusicVolume, -25);
        Expose(AudioManager.UIVolumeKey, MixerControl.UiVolume, 7);
        Expose(AudioManager.EffectsVolumeKey, MixerControl.EffectsVolume, -7);
        Expose(AudioManager.BackgroundCutOffFrequencyKey, MixerControl.MusicCutoff, 22000);
        mixer.Trim(SoundGroup.Music, MusicTrimDecibels);
        return mixer;

        void Expose(string name, MixerControl control, float start)
        {
            mixer.Expose(name, control);
            mixer[control] = start;
        }
    }
}
