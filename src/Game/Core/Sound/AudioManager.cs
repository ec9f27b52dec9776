namespace PonyTamer.Game.Core.Sound;

/// <summary>Plays the music and the sound effects on six channels. Its routines outlive every scene switch.</summary>
public sealed partial class AudioManager : Service<AudioManager>
{
    public enum AudioType { Background, UI, EffectsLow, EffectsMid, EffectsHigh, EffectsSuperLow }

    readonly Dictionary<SoundSource, AudioChannel> channels = [];
    readonly Dictionary<SoundSource, Routine> partialLoops = [];

    public required SoundClip? UserSelectionAudioClip { get; init; }
    public required SoundSource backgroundAudioSource { get; init; }
    public required SoundSource uiAudioSource { get; init; }
    public required SoundSource EffectsLow { get; init; }
    public required SoundSource EffectsMid { get; init; }
    public required SoundSource EffectsHigh { get; init; }
    public required SoundSource superLowEffects { get; init; }

    public SoundSource GetAudioSource(AudioType audioType) => audioType switch
    {
        AudioType.Background => backgroundAudioSource,
        AudioType.EffectsLow => EffectsLow,
        AudioType.EffectsMid => EffectsMid,
        AudioType.EffectsHigh => EffectsHigh,
        AudioType.EffectsSuperLow => superLowEffects,
        _ => uiAudioSource,
    };

    /// <summary>Music replaces what was playing, unless it is that already; effects overlap.</summary>
    public void Play(AudioType audioType, SoundClip? audioClip, bool shouldFade = false)
    {
        AudioChannel channel = Channel(audioType);
        if (audioClip is null || channel.IsPlaying(audioClip)) return;
        if (shouldFade || audioType == AudioType.Background) channel.Play(audioClip, null, shouldFade);
        else channel.Source.PlayOneShot(audioClip);
    }

    /// <summary>An intro that runs into its loop. Asking again starts it over.</summary>
    public void Play(AudioType audioType, SoundClip? startAudioClip, SoundClip? loopAudioClip, bool shouldFade)
    {
        if (startAudioClip is not null) Channel(audioType).Play(startAudioClip, loopAudioClip, shouldFade);
        else if (loopAudioClip is not null) Channel(audioType).Play(loopAudioClip, null, shouldFade);
    }

    /// <summary>A jingle, then the clip that follows it.</summary>
    /// <remarks>On the music channel the jingle takes the music's place, so that no tune still under way starts its own loop over it.</remarks>
    public void Play(AudioType audioType, SoundClip? audioClip, SoundClip? loopClip)
    {
        AudioChannel channel = Channel(audioType);
        if (audioType == AudioType.Background && loopClip is not null)
        {
            Play(audioType, audioClip, loopClip, shouldFade: false);
            return;
        }
        if (audioType == AudioType.Background) channel.Stop();
        channel.Source.PlayOneShot(audioClip);
        if (loopClip is not null) channel.PlayAfterDelay(loopClip, audioClip?.Length ?? 0);
    }

    /// <summary>The clips one after another.</summary>
    public void Play(AudioType audioType, IReadOnlyList<SoundClip> audioClips) => Channel(audioType).PlayInTurn(audioClips);

    /// <summary>One of the arena's tunes.</summary>
    public void Play(BattleLocations battleLocation, bool shouldFade = false)
    {
        BattleScene_Data.AudioData? choice = GetBackgroundMusic(DataManager.shared.GetBattleSceneData(battleLocation));
        if (choice is null)
            Log.Error($"AudioManager::Play no audio data for {battleLocation}. Make sure {battleLocation} is in the DataManager.");
        else if (choice.startAudioClip is null)
            Play(AudioType.Background, choice.loopAudioClip, shouldFade);
        else
            Play(AudioType.Background, choice.startAudioClip, choice.loopAudioClip, shouldFade);
    }

    /// <summary>A sound record on a source that the caller owns.</summary>
    public void Play(SoundSource audioSource, Audio audio)
    {
        partialLoops.GetValueOrDefault(audioSource)?.Stop();
        audioSource.Stop();
        audioSource.Loop = audio.AudioPlayType != Audio.PlayType.Full;
        audioSource.Clip = audio.Clip;
        audioSource.Position = audio.StartTime;
        audioSource.Play(audio.DelayStartTime);
        if (audio.AudioPlayType == Audio.PlayType.LoopPartial && audio.LoopRange.Y > audio.LoopRange.X && audioSource.IsPlaying)
            partialLoops[audioSource] = StartRoutine(LoopPartial(audioSource, audio));
    }

    public void PlayUserSelection() => Play(AudioType.UI, UserSelectionAudioClip);

    public void Stop(AudioType audioType) => Channel(audioType).Stop();

    [Kept]
    public void Pause(AudioType audioType) => Channel(audioType).Pause();

    [Kept]
    public void Resume(AudioType audioType) => GetAudioSource(audioType).Play();

    /// <summary>The source plays on in silence.</summary>
    public void FadeOut(AudioType audioType, float fadeDuration) => Channel(audioType).FadeTo(0, fadeDuration);

    /// <summary>Up to the volume that the player's music setting stands for, whatever the channel.</summary>
    public void FadeIn(AudioType audioType, float fadeDuration) => Channel(audioType).FadeTo(MusicSettingAsVolume, fadeDuration);

    /// <summary>Draws one of an arena's tunes in proportion to their weights.</summary>
    public BattleScene_Data.AudioData? GetBackgroundMusic(BattleScene_Data? sceneData)
    {
        if (sceneData?.audioFrequencies is not { Count: > 0 } tunes) return null;
        if (tunes.Count == 1) return tunes[0];

        float sum = tunes.Sum(tune => tune.frequency);
        float draw = Rng.Range(0f, 1f);
        List<BattleScene_Data.AudioData> lightestFirst = [.. tunes.OrderBy(tune => tune.frequency)];
        float threshold = 1;
        foreach (BattleScene_Data.AudioData tune in lightestFirst)
        {
            threshold -= tune.frequency / sum;
            if (draw > threshold) return tune;
        }
        return lightestFirst[0];
    }

    protected override void OnPublished()
    {
        SceneLoader.KeepAcrossLoads(Node);
        Mixer.Shared.Warm(UserSelectionAudioClip);
    }

    AudioChannel Channel(AudioType audioType)
    {
        SoundSource source = GetAudioSource(audioType);
        if (!channels.TryGetValue(source, out AudioChannel? channel)) channels[source] = channel = new AudioChannel(this, source);
        return channel;
    }

    /// <summary>Lets the clip play up to the end of its range, then repeats the range for as long as the source plays it.</summary>
    IEnumerator LoopPartial(SoundSource source, Audio audio)
    {
        try
        {
            float last = 0;
            while (source.IsPlaying && source.Clip == audio.Clip)
            {
                bool ranOffTheClip = source.Position < last;
                if (ranOffTheClip || source.Position >= audio.LoopRange.Y) source.Position = audio.LoopRange.X;
                last = source.Position;
                yield return null;
            }
        }
        finally
        {
            partialLoops.Remove(source);
        }
    }
}
