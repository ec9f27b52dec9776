using System.Diagnostics;
using PonyTamer.Desktop;
using PonyTamer.Desktop.Devices;

namespace PonyTamer.Playtest.Bench;

/// <summary>Takes the bench's measurements in its window, into the summary.</summary>
public sealed class Meter(GameWindow window, Summary summary)
{
    const int WarmUpFrames = 90;
    const int MeasuredFrames = 240;
    const int EmptyFrames = 60;

    // Long enough that the process's clock, which counts in hundredths of a second, reads a frame's cost to a few percent.
    static readonly TimeSpan PacedSpan = TimeSpan.FromSeconds(2);

    readonly DrawList picture = new();

    /// <summary>Draws and shows the present frame, and waits until it is on screen.</summary>
    public void Show()
    {
        EngineLoop.Draw(picture);
        window.Show(picture);
        window.Present();
    }

    /// <summary>Measures what is on screen for some seconds of game time. Hold a key around it to measure a walk.</summary>
    /// <param name="counts">False for a place that is printed but left out of the summary.</param>
    /// <param name="changing">
    /// For a moment of change, such as a pony changing form: its allocations are printed but left out of the summary,
    /// whose budget is for standing and walking.
    /// </param>
    /// <param name="cpuFigure">A name of its own for this place's share of the processor, beside the worst place's.</param>
    /// <param name="paced">False to leave the processor's share to a call of <see cref="Cpu"/> of its own, such as a walk back.</param>
    /// <returns>The whole process's processor time per frame at the game's pace, in milliseconds: on a noisy machine it holds steadier than a frame's wall time.</returns>
    public double Frames(string place, bool counts = true, bool changing = false, string? cpuFigure = null, bool paced = true)
    {
        Settle();

        // Taken afresh each time, because the machine's other load comes and goes.
        double empty = Median([.. Enumerable.Range(0, EmptyFrames).Select(_ => Milliseconds(window.ShowEmpty))]);

        double[] updates = new double[WarmUpFrames + MeasuredFrames];
        double[] wholes = new double[updates.Length];
        long allocated = 0;
        for (int i = 0; i < updates.Length; i++)
        {
            if (i == WarmUpFrames) allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            EngineLoop.Step();
            EngineLoop.Draw(picture);
            updates[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            window.Show(picture);
            wholes[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Figure("update_ms", place, Median(updates[WarmUpFrames..]), counts);
        Figure("frame_ratio", place, Median(wholes[WarmUpFrames..]) / empty, counts);
        // The first after the driver's steps, which drew nothing.
        Figure("worst_frame_ms", place, wholes[1..].Max(), counts);
        Figure("alloc_bytes", place, allocated / MeasuredFrames, counts && !changing);
        Console.WriteLine($"  ({place}: first frame {wholes[0]:0} ms, median {Median(wholes[WarmUpFrames..]):0.0} ms, empty {empty:0.0} ms, "
            + $"{picture.Quads.Length} quads in {window.BatchCount} batches, {window.TextureBytes >> 20} MB of textures)");
        return paced ? Cpu(place, counts, cpuFigure) : double.NaN;
    }

    /// <summary>The whole process's processor time per frame, playing in real time at the game's pace, over the empty window's.</summary>
    /// <returns>The processor time per frame, in milliseconds.</returns>
    public double Cpu(string place, bool counts = true, string? cpuFigure = null)
    {
        var loop = new PlayLoop(window, window.PollInputUnheard);
        // What the frames drawn in this same time cover, which is what the processor time pays to fill.
        (double opaque, double blended, int drawn) = (0, 0, 0);
        double cpu = CpuPerFrame(() =>
        {
            if (loop.Turn() == 0) return;
            opaque += window.ScreensDrawn.Opaque;
            blended += window.ScreensDrawn.Blended;
            drawn++;
        });
        double emptyCpu = CpuPerFrame(PacedEmpty());
        Figure("cpu_ms", place, cpu, counts: false);
        Figure("cpu_ratio", place, cpu / emptyCpu, counts);
        if (cpuFigure is not null) Figure(cpuFigure, place, cpu / emptyCpu, counts);
        Console.WriteLine($"  ({place}: the whole process's processor time per frame at 60 a second, {cpu:0.0} ms; the empty window's {emptyCpu:0.0} ms; "
            + $"the {drawn} frames drawn meanwhile cover {opaque / Math.Max(drawn, 1):0.00} screens each unblended and {blended / Math.Max(drawn, 1):0.00} blended)");
        return cpu;
    }

    /// <summary>
    /// The longest time with no new frame on screen while the steps play in real time, as the game's own loop plays
    /// them: a load with its transitions, as a player sits through it, up to the frame that the steps end on, which is
    /// put on screen and counted too.
    /// </summary>
    public void Freeze(string place, Driver driver, Action steps)
    {
        Settle();
        var loop = new PlayLoop(window, window.PollInputUnheard);
        long shown = Stopwatch.GetTimestamp();
        TimeSpan longest = TimeSpan.Zero, last = TimeSpan.Zero;
        void NoteShown()
        {
            // The window still tells of the last frame shown before the steps began, which the driver may have played
            // long before without showing anything: that wait is no part of the load.
            if (window.ShownAt <= shown) return;
            last = Stopwatch.GetElapsedTime(shown, window.ShownAt);
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, last.Ticks));
            shown = window.ShownAt;
        }
        driver.Frame = () =>
        {
            loop.Frame();
            NoteShown();
        };
        try
        {
            steps();
        }
        finally
        {
            driver.Frame = null;
        }
        // The last frame of the steps, such as the one that saves on arrival, is drawn but not shown yet.
        window.Present();
        NoteShown();
        Figure("freeze_ms", place, longest.TotalMilliseconds);
        Console.WriteLine($"  ({place}: the last frame, the one that the steps end on, came {last.TotalMilliseconds:0.0} ms after the one before)");
    }

    /// <summary>
    /// The driver plays its way to a place without showing a frame: what that leaves to paint, and the collection after
    /// its scene switches, are paid before a measurement, as a player would have paid them long before.
    /// </summary>
    void Settle()
    {
        Show();
        Show();
        window.AwaitWarmedSprites();
    }

    /// <summary>The worst frame while the driver plays steps, each frame drawn and shown as a player would see it.</summary>
    public void Steps(string place, Driver driver, Action steps)
    {
        Settle();
        var wholes = new List<double>();
        driver.Frame = () => wholes.Add(Milliseconds(() =>
        {
            EngineLoop.Step();
            Show();
        }));
        try
        {
            steps();
        }
        finally
        {
            driver.Frame = null;
        }
        Figure("worst_frame_ms", place, wholes.Max());
        Console.WriteLine($"  ({place}: {wholes.Count} frames, median {Median([.. wholes]):0.0} ms)");
    }

    /// <summary>Times steps that end with a place loaded, and its first picture. The stepped clock leaves authored waits out.</summary>
    public void Load(string place, Action steps) => Figure("load_ms", place, Milliseconds(() =>
    {
        steps();
        Show();
    }));

    /// <summary>The process's resident memory as it stands, as the system counts it.</summary>
    public void Memory(string name, string place)
    {
        using var process = Process.GetCurrentProcess();
        Figure(name, place, process.WorkingSet64 / (1024.0 * 1024.0));
    }

    /// <summary>For any other figure. In the summary the highest of a name stands.</summary>
    public void Figure(string name, string place, double value, bool counts = true) => summary.Figure(name, place, value, counts);

    /// <summary>The processor time of the whole process, all its threads, per sixtieth of a second of real time.</summary>
    static double CpuPerFrame(Action turn)
    {
        TimeSpan before = ProcessorTime();
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < PacedSpan) turn();
        double frames = Stopwatch.GetElapsedTime(start).TotalSeconds / FramePacer.FrameSeconds;
        return (ProcessorTime() - before).TotalMilliseconds / frames;
    }

    static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    /// <summary>The empty window at the game's pace: a frame each sixtieth of a second, and sleep between.</summary>
    Action PacedEmpty()
    {
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        return () =>
        {
            if (pacer.TakeFrames(clock.Elapsed.TotalSeconds) > 0) window.ShowEmpty();
            else pacer.Rest(clock.Elapsed.TotalSeconds);
        };
    }

    static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);
}
