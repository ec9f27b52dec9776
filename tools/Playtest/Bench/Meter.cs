using System.Diagnostics;
using PonyTamer.Desktop;

namespace PonyTamer.Playtest.Bench;

/// <summary>Takes the bench's measurements. Each is printed under its place as it is taken, and the worst of each kind at the end.</summary>
public sealed class Meter(GameWindow window)
{
    const int WarmUpFrames = 90;
    const int MeasuredFrames = 240;
    const int EmptyFrames = 60;

    readonly OrderedDictionary<string, double> worst = [];
    readonly DrawList picture = new();

    public IEnumerable<KeyValuePair<string, double>> Worst => worst;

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
    public void Frames(string place, bool counts = true, bool changing = false)
    {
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
        // The driver draws nothing on its way here, so the first frame paints what a player's would have met bit by bit.
        Figure("worst_frame_ms", place, wholes[1..].Max(), counts);
        Figure("alloc_bytes", place, allocated / MeasuredFrames, counts && !changing);
        Console.WriteLine($"  ({place}: first frame {wholes[0]:0} ms, median {Median(wholes[WarmUpFrames..]):0.0} ms, empty {empty:0.0} ms, "
            + $"{picture.Quads.Length} quads in {window.BatchCount} batches, {window.TextureBytes >> 20} MB of textures)");
    }

    /// <summary>The worst frame while the driver plays steps, each frame drawn and shown as a player would see it.</summary>
    public void Steps(string place, Driver driver, Action steps)
    {
        Show();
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

    /// <summary>For any other figure. In the summary the highest of a name stands.</summary>
    public void Figure(string name, string place, double value, bool counts = true)
    {
        Console.WriteLine($"  {place}.{name} {value:0.###}");
        if (counts) worst[name] = Math.Max(value, worst.GetValueOrDefault(name));
    }

    static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);
}
