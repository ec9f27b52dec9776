namespace PonyTamer.Engine.World.Animation;

/// <summary>Plays frame clips on the sprite or image of its node. A finished one-shot rests on its last frame and is not playing.</summary>
/// <remarks>The place in the clip is read off the clock rather than counted up, so a player needs no frame callback.</remarks>
public sealed class ClipPlayer(SpriteClip? defaultClip = null) : Component
{
    const double Tolerance = 0.00002;
    const int FramesWarmedAhead = 2;

    // Images cannot ask for their frame as world sprites do, so their players are refreshed every frame.
    static readonly List<ClipPlayer> onCanvases = [];
    static readonly bool signedUp = EngineState.Holds(typeof(ClipPlayer), () => onCanvases.Clear());

    ISpriteView? view;
    Sprite? shownFrame;
    double time;
    double readAt;
    bool running;
    bool awake;
    bool playedAsleep;

    /// <summary>Plays whenever the player becomes live, unless another clip was asked for while it was not.</summary>
    public SpriteClip? DefaultClip { get; set; } = defaultClip;

    /// <summary>When false, the default clip waits to be played.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>The clip that was played last; it stays after a stop or the end.</summary>
    public SpriteClip? Clip { get; private set; }

    public bool InRealTime
    {
        get;
        set
        {
            Refresh();
            field = value;
            readAt = Now;
        }
    }

    public float Speed
    {
        get;
        set
        {
            Refresh();
            field = value;
        }
    } = 1;

    /// <summary>Seconds into the clip. Setting it shows that frame, also on a stopped clip.</summary>
    public float Time
    {
        get
        {
            Refresh();
            return (float)time;
        }
        set
        {
            (time, readAt) = (value, Now);
            ShowFrame();
        }
    }

    /// <summary>A paused clip still counts as playing.</summary>
    public bool IsPlaying
    {
        get
        {
            Refresh();
            return running && IsLive;
        }
    }

    public bool IsPaused { get; private set; }

    /// <summary>The sprite or image that it drives.</summary>
    public ISpriteView? View
    {
        get
        {
            if (view is not null) return view;
            view = Node.Get<ISpriteView>();
            if (view is WorldSprite sprite) sprite.Player = this;
            return view;
        }
    }

    double Now => InRealTime ? Clock.ExactRealTime : Clock.ExactTime;

    public bool IsPlayingClip(SpriteClip? clip) => IsPlaying && Clip == clip;

    /// <summary>Starts the clip from its first frame. Playing none does nothing.</summary>
    public void Play(SpriteClip? clip, float speed = 1)
    {
        if (clip is null) return;
        running = false;
        Speed = speed;
        (Clip, running, IsPaused, playedAsleep) = (clip, true, false, !awake);
        Time = 0;
    }

    /// <summary>Stays on the frame that it shows.</summary>
    public void Stop()
    {
        Refresh();
        running = IsPaused = playedAsleep = false;
    }

    public void Pause()
    {
        Refresh();
        IsPaused = true;
    }

    public void Resume()
    {
        Refresh();
        IsPaused = false;
    }

    internal static void RefreshCanvases()
    {
        foreach (ClipPlayer player in onCanvases) player.Refresh();
    }

    internal void Refresh()
    {
        double passed = Now - readAt;
        readAt = Now;
        if (passed == 0 || !running || !awake || IsPaused || Clip is null) return;
        time += passed * Speed;
        if (Clip.Loops)
        {
            time -= Math.Floor(time / Clip.Length) * Clip.Length;
        }
        else if (time >= Clip.Length - Tolerance)
        {
            time = Clip.Length;
            running = false;
        }
        ShowFrame();
    }

    protected override void OnEnabled()
    {
        (awake, readAt) = (true, Now);
        if (View is not WorldSprite) onCanvases.Add(this);
        if (playedAsleep) ShowFrame();
        else if (PlaysOnEnable) Play(DefaultClip, Speed);
        playedAsleep = false;
    }

    protected override void OnDisabled()
    {
        if (PlaysOnEnable) Refresh();
        else Stop();
        awake = false;
        onCanvases.Remove(this);
    }

    void ShowFrame()
    {
        if (Clip is null) return;
        Sprite? frame = Clip.FrameCount == 0 ? null : Clip.FrameAt((float)(time + Tolerance));
        if (View is WorldSprite sprite) sprite.Show(frame);
        else View?.Sprite = frame;
        if (frame != shownFrame && frame is not null && running) WarmNextFrame(frame);
        shownFrame = frame;
    }

    // A large frame can take longer to paint than a frame lasts, so the next ones are painted while this one shows.
    void WarmNextFrame(Sprite frame)
    {
        for (int ahead = 1; ahead <= FramesWarmedAhead; ahead++)
        {
            if (Clip!.FrameAfter((float)(time + Tolerance), ahead) is { } next && next != frame) SpriteWarmer.WarmLike(next, frame);
        }
    }
}
