namespace PonyTamer.Game.Core.Sound;

public sealed partial class AudioManager
{
    /// <summary>The player's volume settings, kept in the universal save.</summary>
    public sealed class AudioSaveData
    {
        public float MusicDecibles;
        public float UIDecibles;
        public float EffectsDecibles;

        /// <summary>Silences interface sounds and effects together.</summary>
        public bool UIAudioMuted;

        public bool BackgroundAudioMuted;
    }

    public const string BackgroundVolumeKey = "MusicVolume";
    public const string BackgroundCutOffFrequencyKey = "MusicLowpassCutoffFreq";
    public const string UIVolumeKey = "UIVolume";
    public const string EffectsVolumeKey = "EffectsVolume";

    // The ends of the music slider.
    const float QuietestMusicDecibels = -45;
    const float LoudestMusicDecibels = -5;

    Routine sweep = Routine.Done;

    public required Mixer MasterAudioMixer { get; init; }

    /// <summary>None until the universal save or the volume panel supplies one.</summary>
    public AudioSaveData? audioSaveData { get; set; }

    static GlobalSettings globalSettings => GameManager.shared.gameSettings.Global;

    float MusicSettingAsVolume => Maths.InverseLerp(
        QuietestMusicDecibels, LoudestMusicDecibels, audioSaveData?.MusicDecibles ?? MasterAudioMixer[BackgroundVolumeKey]);

    [Kept]
    public AudioSaveData? GetAudioSettings() => audioSaveData;

    [Kept]
    public void SetAudioSettings(AudioSaveData? audioSettings) => audioSaveData = audioSettings;

    public string GetAudioSettingsSaveData() => audioSaveData is null ? "" : RecordJson.Write(audioSaveData);

    /// <summary>Text that holds no record leaves none, and the mixer as it was.</summary>
    public void LoadAudioSettings(string? json)
    {
        audioSaveData = RecordJson.TryRead(json, out AudioSaveData? stored) ? stored : null;
        ApplyAudioSettings();
    }

    /// <summary>Sets the mixer's three volumes from the record.</summary>
    public void ApplyAudioSettings()
    {
        if (audioSaveData is not { } settings) return;
        MasterAudioMixer[BackgroundVolumeKey] = settings.BackgroundAudioMuted ? Mixer.MutedDecibels : settings.MusicDecibles;
        MasterAudioMixer[UIVolumeKey] = settings.UIAudioMuted ? Mixer.MutedDecibels : settings.UIDecibles;
        MasterAudioMixer[EffectsVolumeKey] = settings.UIAudioMuted ? Mixer.MutedDecibels : settings.EffectsDecibles;
    }

    /// <summary>Muffles the music.</summary>
    public void AnimateAudioFrequencyMin() => Sweep(globalSettings.MaxAudioCutOff, globalSettings.MinAudioCutOff);

    public void AnimateAudioFrequencyMax() => Sweep(globalSettings.MinAudioCutOff, globalSettings.MaxAudioCutOff);

    // Only an earlier sweep gives way: stopping the service's other work too would drop a jingle's follow-up and hold
    // a cross-fade at part volume whenever a stats page opens.
    void Sweep(float start, float end)
    {
        sweep.Stop();
        sweep = StartRoutine(PlayAnimateAudioFrequency(start, end, globalSettings.AudioCutoffTransitionDuration));
    }

    /// <summary>Joins the sweep where the cut-off stands now, and takes only the share of the time that is left.</summary>
    IEnumerator PlayAnimateAudioFrequency(float start, float end, float duration)
    {
        float done = Maths.InverseLerp(start, end, MasterAudioMixer[BackgroundCutOffFrequencyKey]);
        return CoroutineUtility.LerpFloat(
            Maths.Lerp(start, end, done), end, duration * (1 - done), cutoff => MasterAudioMixer[BackgroundCutOffFrequencyKey] = cutoff);
    }
}
