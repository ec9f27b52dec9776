namespace PonyTamer.Game.Scripting.Actions.Staging;

/// <summary>Changes the music: the area's own, a given clip with or without an intro, a fade, a stop, a pause or going on.</summary>
public sealed class NPEActionBackgroundMusic : NPEAction
{
    public enum BackgroundMusicType { DefaultAreaMusic, FadeOut, CutOut, Pause, Resume, HasIntro, SingleClip, FadeIn }

    const AudioManager.AudioType Channel = AudioManager.AudioType.Background;

    public BackgroundMusicType m_MusicType = BackgroundMusicType.SingleClip;
    public bool m_ShouldFadeMusic;

    /// <summary>The clip itself, or the intro before <see cref="m_LoopAudioClip"/>.</summary>
    public SoundClip? m_StartAudioClip;

    public SoundClip? m_LoopAudioClip;

    public override ActionType GetActionType() => ActionType.BackgroundMusic;

    /// <summary>Everything but a fade in, which belongs to a running scene.</summary>
    public override void Execute(Obj_NPE entity)
    {
        if (m_MusicType != BackgroundMusicType.FadeIn) Apply();
    }

    /// <summary>Fades are started, never waited for.</summary>
    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        Apply();
        yield return null;
    }

    void Apply()
    {
        AudioManager audio = AudioManager.shared;
        switch (m_MusicType)
        {
            case BackgroundMusicType.DefaultAreaMusic:
                WorldSceneManager.shared?.PlayCurrentWorldSceneMusic(m_ShouldFadeMusic);
                break;
            case BackgroundMusicType.FadeOut:
                audio.FadeOut(Channel, Duration);
                break;
            case BackgroundMusicType.CutOut:
                audio.Stop(Channel);
                break;
            case BackgroundMusicType.Pause:
                audio.Pause(Channel);
                break;
            case BackgroundMusicType.Resume:
                audio.Resume(Channel);
                break;
            case BackgroundMusicType.HasIntro:
                audio.Play(Channel, m_StartAudioClip, m_LoopAudioClip, m_ShouldFadeMusic);
                break;
            case BackgroundMusicType.SingleClip:
                audio.Play(Channel, m_StartAudioClip, m_ShouldFadeMusic);
                break;
            case BackgroundMusicType.FadeIn:
                audio.FadeIn(Channel, Duration);
                break;
        }
    }
}
