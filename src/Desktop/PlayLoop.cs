using System.Diagnostics;
using PonyTamer.Desktop.Devices;

namespace PonyTamer.Desktop;

/// <summary>Runs whatever the engine has loaded, in real time, until the player closes it.</summary>
public static class PlayLoop
{
    public static void Run(GameWindow window)
    {
        var list = new DrawList();
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        while (!window.IsClosing && !App.QuitRequested)
        {
            int frames = pacer.TakeFrames(clock.Elapsed.TotalSeconds);
            if (frames == 0)
            {
                // Showing the frame can take all the time there was to spare, and then the next one is due at once.
                window.Present();
                double idle = pacer.Idle(clock.Elapsed.TotalSeconds);
                if (idle > 0) Thread.Sleep(Math.Max(1, (int)(idle * 1000)));
                continue;
            }

            window.PollInput();
            App.CheckMemory();
            for (; frames > 0 && !App.QuitRequested; frames--) EngineLoop.Step();
            if (window.IsMinimised)
            {
                window.CollectWarmedSprites();
                continue;
            }
            EngineLoop.Draw(list);
            window.Show(list);
        }
    }
}
