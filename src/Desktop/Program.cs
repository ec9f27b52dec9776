using PonyTamer.Content;
using PonyTamer.Desktop.Devices;
using PonyTamer.Desktop.Startup;

namespace PonyTamer.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        if (args.Contains("--help") || args.Contains("-h"))
        {
            Console.WriteLine(Options.Help);
            return 0;
        }
        try
        {
            App.Settings = Options.Read(args);
            Play();
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return failure.ExitCode;
        }
    }

    static void Play()
    {
        using var log = new LogFile(App.Settings.SaveFolder);
        App.Browser = SystemBrowser.Open;
        GameStart.Begin();
        if (App.Settings.StartScene is { } scene && !SceneLoader.CanLoad(scene))
            throw new StartupException($"There is no scene named {scene}.", StartupException.BadUsage);

        using var window = new GameWindow();
        using SoundDevice? sound = SoundDevice.Open();
        PlayLoop.Run(window);
    }
}
