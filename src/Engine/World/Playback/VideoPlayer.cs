namespace PonyTamer.Engine.World.Playback;

/// <summary>Plays a video over the whole screen, in real time, in front of the world and behind the canvases. Stopped, it holds its picture.</summary>
/// <param name="speaker">Plays the sound track.</param>
public sealed class VideoPlayer(Video video, SoundSource? speaker = null) : Component, IFrame, IScreenLayer
{
    /// <summary>The video has played to its end; a stop does not raise it.</summary>
    public event Action<VideoPlayer>? Ended;

    /// <summary>White shows the picture as it is; greys down to black dim it.</summary>
    public Color Color { get; set; } = Color.White;

    public int DrawOrder => Camera.WorldDrawOrder + 1;

    public bool IsPlaying { get; private set; }

    public float Time { get; private set; }

    public void Play()
    {
        (IsPlaying, Time) = (true, 0);
        speaker?.Clip = video.Sound;
        speaker?.Play();
    }

    public void Stop()
    {
        IsPlaying = false;
        speaker?.Stop();
    }

    public void OnFrame()
    {
        if (!IsPlaying) return;
        Time += Clock.RealDelta;
        if (Time < video.Length) return;
        Stop();
        Ended?.Invoke(this);
    }

    public void Draw(DrawList list)
    {
        float light = MathF.Max(Color.R, MathF.Max(Color.G, Color.B)) * Color.A;
        if (light > 0) video.Draw(list, Time);
        list.Clip = DrawList.Screen;
        list.Fill(DrawList.Screen, Color.Black.WithAlpha(1 - light));
    }

    protected override void OnDisabled() => Stop();
}
