using System.Diagnostics;
using PonyTamer.Desktop.Devices;
using Raylib_cs;

namespace PonyTamer.Playtest.Bench;

/// <summary>
/// The yardstick for a real start: a window of the game's size, asked for as the game asks for its own, that only clears
/// at the game's pace until it is closed. It loads none of the game, so its start and memory are what any window costs.
/// </summary>
public static class EmptyWindow
{
    public const string ShownWord = "shown";

    public static int Run(Arguments arguments)
    {
        (int width, int height) = arguments.Size();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, "Empty window");
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        bool shown = false;
        while (!Raylib.WindowShouldClose())
        {
            if (pacer.TakeFrames(clock.Elapsed.TotalSeconds) == 0)
            {
                pacer.Rest(clock.Elapsed.TotalSeconds);
                continue;
            }
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            Raylib.EndDrawing();
            if (shown) continue;
            Console.Out.WriteLine(ShownWord);
            Console.Out.Flush();
            shown = true;
        }
        Raylib.CloseWindow();
        return 0;
    }
}
