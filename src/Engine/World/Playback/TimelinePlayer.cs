namespace PonyTamer.Engine.World.Playback;

public enum PlayState { Stopped, Playing, Paused }

/// <summary>Plays a timeline in scaled time. Each clip and signal fires once, in order of time and then of writing, however long the frame.</summary>
public sealed class TimelinePlayer(Timeline? timeline = null) : Component, ILateFrame
{
    // A seek to a clip's end, added up in single precision, must still catch the clip that starts there.
    const double SeekTolerance = 0.0001;
    const double Tolerance = 0.000001;

    List<(double At, IClipBehavior Behavior)> cues = [];
    int nextCue;
    int jumps;
    double duration;

    public event Action<string>? Signalled;

    public Timeline? Timeline { get; private set; } = timeline;

    public PlayState State { get; private set; }

    public bool IsPlaying => State == PlayState.Playing;

    public double Time { get; private set; }

    /// <summary>Plays its own timeline from the start.</summary>
    public void Play() => Play(Timeline);

    /// <summary>Switches to the timeline and plays it from a time; what starts before that time does not fire.</summary>
    public void Play(Timeline? next, double from = 0)
    {
        if (next is null) return;
        Timeline = next;
        duration = next.Duration;
        foreach (TimelineTrack track in next.AllTracks) track.OnBuilt(this);
        cues = [.. next.AllTracks.SelectMany(track => track.Clips).OrderBy(clip => clip.Start).Select(clip => (clip.Start, clip.CreateBehavior(this)))];
        State = PlayState.Playing;
        Seek(from);
        foreach ((_, IClipBehavior behavior) in cues) behavior.OnTimelineStarted();
    }

    public void Seek(double time)
    {
        jumps++;
        Time = Math.Clamp(time, 0, duration);
        nextCue = cues.Count(cue => cue.At < Time - SeekTolerance);
    }

    public void Pause()
    {
        if (State == PlayState.Playing) State = PlayState.Paused;
    }

    /// <summary>Only a paused timeline resumes; one that has ended stays so.</summary>
    public void Resume()
    {
        if (State == PlayState.Paused) State = PlayState.Playing;
    }

    public void Stop() => State = PlayState.Stopped;

    // A frame that starts clips ends on the last of them, and it comes after the frame's routines. So a routine that
    // waits for its clip's length is through, and can pause the timeline, before the clip behind it starts.
    public void OnLateFrame()
    {
        if (!IsPlaying || Clock.Delta == 0) return;
        double reached = Time + Clock.Delta;
        int firstCue = nextCue;
        int jumpsBefore = jumps;
        while (nextCue < cues.Count && cues[nextCue].At <= reached + Tolerance)
        {
            (Time, IClipBehavior behavior) = cues[nextCue++];
            Fire(behavior);
            if (!IsPlaying || jumps != jumpsBefore) return;
        }
        if (nextCue == firstCue) Time = Math.Min(reached, duration);
        if (nextCue == cues.Count && Time >= duration - Tolerance) Stop();
    }

    internal void Send(string signal) => Signalled?.Invoke(signal);

    void Fire(IClipBehavior behavior)
    {
        try
        {
            behavior.OnClipStarted();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{this}, in {behavior.GetType().Name} at {Time:0.##} s of {Timeline}");
        }
    }
}
