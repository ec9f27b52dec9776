using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace PonyTamer.Desktop.Rendering;

/// <summary>Background threads that paint sprites. They pause when the main thread falls behind in collecting.</summary>
sealed class Painters : IDisposable
{
    const int MaxWaiting = 96;

    readonly BlockingCollection<(Sprite Sprite, int Level, long Serial)> urgent = [];
    readonly BlockingCollection<(Sprite Sprite, int Level, long Serial)> early = [];
    readonly BlockingCollection<Painting> finished = new(MaxWaiting);
    readonly CancellationTokenSource closing = new();
    readonly Thread[] threads = new Thread[Math.Clamp(Environment.ProcessorCount - 1, 1, 4)];

    public Painters()
    {
        foreach (ref Thread thread in threads.AsSpan())
        {
            thread = new Thread(Work) { Name = "Painter", IsBackground = true, Priority = ThreadPriority.BelowNormal };
            thread.Start();
        }
    }

    /// <summary>How many paintings were ordered and not yet collected.</summary>
    public int Outstanding { get; private set; }

    long orders;

    /// <param name="isOnScreen">Puts it ahead of everything that is only being warmed.</param>
    public void Order(Sprite sprite, int level, bool isOnScreen)
    {
        Outstanding++;
        (isOnScreen ? urgent : early).Add((sprite, level, orders++));
    }

    public bool TryCollect([NotNullWhen(true)] out Painting? painting)
    {
        if (!finished.TryTake(out painting)) return false;
        Outstanding--;
        return true;
    }

    public void Dispose()
    {
        closing.Cancel();
        foreach (Thread thread in threads) thread.Join();
        while (TryCollect(out Painting? painting)) painting.Dispose();
    }

    void Work()
    {
        YieldToFrames();
        BlockingCollection<(Sprite Sprite, int Level, long Serial)>[] queues = [urgent, early];
        try
        {
            while (true)
            {
                BlockingCollection<(Sprite Sprite, int Level, long Serial)>.TakeFromAny(queues, out var order, closing.Token);
                finished.Add(new Painting(order.Sprite, order.Level) { Serial = order.Serial }, closing.Token);
            }
        }
        catch (OperationCanceledException)
        {
            // The window is closing.
        }
    }

    /// <summary>
    /// On Linux a thread's priority is its own nice value, which the runtime leaves alone: raised here, so that a software
    /// renderer's threads drawing the frame come first, and painting takes what time is left.
    /// </summary>
    static void YieldToFrames()
    {
        const int ThisThread = 0, NiceBehindFrames = 10;
        if (OperatingSystem.IsLinux()) _ = SetPriority(ThisThread, GetThreadId(), NiceBehindFrames);
    }

    [DllImport("libc", EntryPoint = "setpriority")]
    static extern int SetPriority(int which, int who, int niceness);

    [DllImport("libc", EntryPoint = "gettid")]
    static extern int GetThreadId();
}
