namespace PonyTamer.Engine.Audio;

/// <summary>
/// Plays one clip, and any number of overlapping one-shots, into a group of the <see cref="Mixer"/>. Its position follows
/// real time on the engine's clock, so it is the same with or without a sound device. It falls silent when it is disabled.
/// </summary>
public sealed class SoundSource : Component
{
    enum State { Stopped, Playing, Paused }

    State state;
    SoundClip? clip;
    SoundClip? next;

    // The clip is at this position at this moment, which lies ahead while a delayed start is pending.
    float position;
    double positionAt;

    public SoundGroup Group { get; init; } = SoundGroup.Effects;

    /// <summary>Setting another clip stops the old one, but not the one-shots.</summary>
    public SoundClip? Clip
    {
        get
        {
            CatchUp();
            return clip;
        }
        set
        {
            if (Clip == value) return;
            StopClip();
            (clip, next) = (value, null);
        }
    }

    /// <summary>From 0 to 1; one-shots follow it too.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Mixer.Shared.Change(this, field, static (voice, volume) => voice.Volume = volume);
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            CatchUp();
            field = value;
            Mixer.Shared.Change(this, value, static (voice, loops) => voice.Loops = loops && !voice.IsOneShot);
        }
    }

    /// <summary>Seconds into the clip. Set while stopped, it is where the next play starts.</summary>
    public float Position
    {
        get
        {
            CatchUp();
            return position;
        }
        set
        {
            CatchUp();
            position = Math.Clamp(value, 0, clip?.Length ?? 0);
            if (state == State.Playing) StartVoice((float)(positionAt - Clock.ExactRealTime));
        }
    }

    /// <summary>Whether the clip is playing or about to after a delay. One-shots do not count.</summary>
    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return state == State.Playing;
        }
    }

    /// <summary>The latest one-shot, for tools that cannot listen.</summary>
    public SoundClip? LastOneShot { get; private set; }

    /// <summary>Goes on after a pause, starts over when already playing, and otherwise starts from <see cref="Position"/>.</summary>
    public void Play(float delay = 0)
    {
        if (!IsLive) return;
        if (IsPlaying) position = 0;
        Mixer.Shared.Change(this, false, static (voice, paused) => voice.IsPaused = paused);
        if (clip is not null) StartVoice(MathF.Max(delay, 0));
    }

    /// <summary>Plays a clip from its start. A following clip takes over on the very next sample, and is the one that loops.</summary>
    public void Play(SoundClip first, SoundClip? following = null)
    {
        StopClip();
        (clip, next) = (first, following);
        Play();
    }

    public void PlayOneShot(SoundClip? oneShot)
    {
        if (oneShot is null || !IsLive) return;
        LastOneShot = oneShot;
        Mixer.Shared.StartOneShot(this, oneShot);
    }

    public void Pause()
    {
        if (IsPlaying) state = State.Paused;
        Mixer.Shared.Change(this, true, static (voice, paused) => voice.IsPaused = paused);
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        CatchUp();
        StopClip();
        Mixer.Shared.Change(this, true, static (voice, stopped) => voice.IsStopped = stopped);
    }

    protected override void OnDisabled() => Stop();

    void StartVoice(float delay)
    {
        if (clip is null) return;
        StopVoice();
        state = State.Playing;
        positionAt = Clock.ExactRealTime + delay;
        Mixer.Shared.Start(this, clip, next, position, delay);
    }

    void StopVoice() => Mixer.Shared.Change(this, true, static (voice, stopped) => voice.IsStopped = stopped && !voice.IsOneShot);

    void StopClip()
    {
        StopVoice();
        (state, position) = (State.Stopped, 0);
    }

    void CatchUp()
    {
        if (state != State.Playing || clip is null || Clock.ExactRealTime < positionAt) return;
        position += (float)(Clock.ExactRealTime - positionAt);
        positionAt = Clock.ExactRealTime;
        if (position >= clip.Length && next is not null) (position, clip, next) = (position - clip.Length, next, null);
        if (position < clip.Length) return;
        if (Loop && clip.Length > 0) position %= clip.Length;
        else (state, position) = (State.Stopped, 0);
    }
}
