using System.Diagnostics;
using PonyTamer.Desktop.Devices;

namespace PonyTamer.Desktop;

/// <summary>Runs whatever the engine has loaded, in real time, until the player closes it.</summary>
/// <param name="poll">Reads the input; the bench passes one that keeps the window responsive and leaves the keys to its driver.</param>
public sealed class PlayLoop(GameWindow window, Action poll)
{
    readonly DrawList list = new();
    readonly FramePacer pacer = new();
    readonly Stopwatch clock = Stopwatch.StartNew();

    // The last turn that drew a frame took longer than a frame.
    bool ranLong;

    /// <summary>Told after each frame is drawn and handed to the window.</summary>
    public Action? Drawn { get; init; }

    public static void Run(GameWindow window, Action? drawn = null)
    {
        var loop = new PlayLoop(window, window.PollInput) { Drawn = drawn };
        // The first frame only asks for the first scene, which comes in the next one: it has nothing to show, so the
        // next is not kept waiting for it.
        EngineLoop.Step();
        while (!window.IsClosing && !App.QuitRequested) loop.Turn();
    }

    /// <summary>Either waits until the next frame is due, or runs the frames that are due and draws the last.</summary>
    /// <returns>How many frames of logic ran.</returns>
    public int Turn()
    {
        int frames = pacer.TakeFrames(clock.Elapsed.TotalSeconds);
        if (frames == 0)
        {
            // Showing the frame can take all the time there was to spare, and then the next one is due at once.
            window.Present();
            pacer.Rest(clock.Elapsed.TotalSeconds);
            return 0;
        }

        // The frame before ran long, such as a scene switch: it goes on screen now, not only after this frame's logic too.
        if (ranLong) window.Present();
        long start = Stopwatch.GetTimestamp();
        poll();
        App.CheckMemory();
        int ran = 0;
        for (; ran < frames && !App.QuitRequested; ran++) EngineLoop.Step();
        if (window.IsMinimised)
        {
            window.CollectWarmedSprites();
            return ran;
        }
        EngineLoop.Draw(list);
        window.Show(list);
        ranLong = Stopwatch.GetElapsedTime(start).TotalSeconds > FramePacer.FrameSeconds;
        Drawn?.Invoke();
        return ran;
    }

    /// <summary>Turns until a frame of logic has run.</summary>
    public void Frame()
    {
        while (Turn() == 0) { }
    }
}
