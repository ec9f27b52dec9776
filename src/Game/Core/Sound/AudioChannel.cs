namespace PonyTamer.Game.Core.Sound;

/// <summary>One source of the <see cref="AudioManager"/> and the work under way on it: at most one fade and one follow-up.</summary>
sealed class AudioChannel(Component host, SoundSource source)
{
    const float CrossFadeDuration = 1;

    Routine fade = Routine.Done;
    Routine followUp = Routine.Done;

    // What a cross-fade will play once the old sound has died away.
    (SoundClip First, SoundClip? Following)? upcoming;

    // Kept through interrupted fades and a finished fade-out, so that no run of fades lowers the music for good.
    float volumeBeforeFades = source.Volume;

    public SoundSource Source => source;

    public bool IsPlaying(SoundClip clip) => upcoming is null && source.Clip == clip && source.IsPlaying;

    /// <summary>Replaces whatever plays or was going to.</summary>
    public void Play(SoundClip first, SoundClip? following, bool shouldFade)
    {
        followUp.Stop();
        upcoming = (first, following);
        if (shouldFade)
        {
            Mixer.Shared.Warm(first);
            Mixer.Shared.Warm(following);
            StartFade(PlayFadeAudio());
            return;
        }
        if (!fade.IsDone) source.Volume = volumeBeforeFades;
        fade.Stop();
        PlayUpcoming();
    }

    public void PlayAfterDelay(SoundClip clip, float delay) => FollowUp(PlayAudioAfterDelay(clip, delay));

    public void PlayInTurn(IEnumerable<SoundClip> clips) => FollowUp(PlayAudioClips(clips));

    public void FadeTo(float volume, float duration)
    {
        PlayUpcoming();
        StartFade(CoroutineUtility.LerpFloat(source.Volume, volume, duration, value => source.Volume = value));
    }

    public void Stop()
    {
        followUp.Stop();
        CutCrossFadeShort();
        source.Stop();
    }

    public void Pause()
    {
        CutCrossFadeShort();
        source.Pause();
    }

    void StartFade(IEnumerator steps)
    {
        if (fade.IsDone && source.Volume > 0) volumeBeforeFades = source.Volume;
        fade.Stop();
        fade = host.StartRoutine(steps);
    }

    void FollowUp(IEnumerator steps)
    {
        followUp.Stop();
        CutCrossFadeShort();
        followUp = host.StartRoutine(steps);
    }

    void CutCrossFadeShort()
    {
        if (upcoming is null) return;
        fade.Stop();
        source.Volume = volumeBeforeFades;
        PlayUpcoming();
    }

    // The source runs on from the first clip into the following one by itself, at the first clip's last sample: a
    // routine that waited the first clip's length would let a paused game repeat an intro, and a slow frame leave a gap.
    void PlayUpcoming()
    {
        if (upcoming is not var (first, following)) return;
        upcoming = null;
        if (following is null && source.Clip == first)
        {
            // The tune it has already, paused: it goes on from where it was.
            source.Play();
            return;
        }
        source.Stop();
        source.Play(first, following);
    }

    IEnumerator PlayFadeAudio()
    {
        float from = source.Volume;
        yield return CoroutineUtility.LerpRealTime(CrossFadeDuration, t => source.Volume = from * (1 - t));
        PlayUpcoming();
        yield return CoroutineUtility.LerpRealTime(CrossFadeDuration, t => source.Volume = volumeBeforeFades * t);
    }

    IEnumerator PlayAudioAfterDelay(SoundClip clip, float delay)
    {
        Mixer.Shared.Warm(clip);
        yield return Wait.Seconds(delay);
        source.Stop();
        source.Play(clip);
    }

    IEnumerator PlayAudioClips(IEnumerable<SoundClip> clips)
    {
        foreach (SoundClip clip in clips)
        {
            source.Stop();
            source.Play(clip);
            yield return Wait.Seconds(clip.Length);
        }
    }
}
