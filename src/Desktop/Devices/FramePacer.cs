namespace PonyTamer.Desktop.Devices;

/// <summary>Says how many sixtieths of a second of logic are due, whatever the display's rate.</summary>
public sealed class FramePacer
{
    public const double FrameSeconds = 1.0 / 60;

    const int MaxCatchUp = 5;

    // Frames may start a little early and run a little late, or a 60 Hz display's jitter would give none and then two.
    const double EarlySeconds = 0.002;
    const double LateSeconds = FrameSeconds / 2;

    double nextFrame;

    /// <summary>How long there is nothing to do.</summary>
    public double Idle(double now) => Math.Max(0, nextFrame - EarlySeconds - now);

    /// <summary>Sleeps until the next frame is nearly due, if it is not due yet.</summary>
    public void Rest(double now)
    {
        double idle = Idle(now);
        if (idle > 0) Thread.Sleep(Math.Max(1, (int)(idle * 1000)));
    }

    /// <summary>After a long stall the lost time is dropped rather than raced through.</summary>
    public int TakeFrames(double now)
    {
        if (Idle(now) > 0) return 0;
        int frames = 1 + (int)(Math.Max(0, now - nextFrame - LateSeconds) / FrameSeconds);
        nextFrame = frames > MaxCatchUp ? now + FrameSeconds : nextFrame + frames * FrameSeconds;
        return Math.Min(frames, MaxCatchUp);
    }
}
