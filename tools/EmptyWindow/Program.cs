using System.Diagnostics;
using Raylib_cs;

namespace PonyTamer.EmptyWindow;

/// <summary>
/// A window of the game's size, asked for as the game asks for its own, that only clears at sixty frames a second until it
/// is closed, and says "shown" once its first frame is drawn. It holds none of the game, so its start and memory are what
/// any window costs on the machine.
/// </summary>
static class Program
{
    const int Width = 1280, Height = 720;
    const double FrameSeconds = 1.0 / 60;

    static int Main()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(Width, Height, "Empty window");
        var clock = Stopwatch.StartNew();
        double nextFrame = 0;
        bool shown = false;
        while (!Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
            if (!shown)
            {
                Console.Out.WriteLine("shown");
                Console.Out.Flush();
                shown = true;
            }
            nextFrame = Math.Max(nextFrame + FrameSeconds, clock.Elapsed.TotalSeconds);
            double idle = nextFrame - clock.Elapsed.TotalSeconds;
            if (idle > 0) Thread.Sleep(TimeSpan.FromSeconds(idle));
        }
        Raylib.CloseWindow();
        return 0;
    }
}
