using System.Runtime.CompilerServices;
using PonyTamer.Content;
using PonyTamer.Desktop;

namespace PonyTamer.Playtest.Driving;

/// <summary>
/// Plays the real game as a player would, on a stepped clock, with a seed and a temporary save folder. A logged error or
/// a stall throws a <see cref="PlayFailure"/>. With a window it runs unthrottled and draws only for a screenshot.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const float DefaultLimit = 30;

    const int InputsRemembered = 20;

    static readonly DateTimeOffset FirstMorning = new(2025, 6, 1, 10, 0, 0, TimeSpan.Zero);

    readonly List<LogEntry> failures = [];
    readonly Queue<string> lastInputs = new();
    readonly DrawList picture = new();
    bool expectsErrors;

    readonly bool ownsSaveFolder;

    readonly SteppedWarming? warming;

    // One generator for the whole run, carried across restarts, so that a seed replays the same play however often the
    // game is quit and started again.
    readonly Random draws;

    /// <summary>An empty engine. Call <see cref="StartGame"/>, or show a scene of your own.</summary>
    /// <param name="saveFolder">One that another process shares and keeps; without it, a fresh folder that goes with the driver.</param>
    public Driver(int seed = 1, GameWindow? window = null, string? saveFolder = null)
    {
        Seed = seed;
        Window = window;
        ownsSaveFolder = saveFolder is null;
        SaveFolder = saveFolder ?? Directory.CreateTempSubdirectory("pony-tamer-").FullName;
        App.Settings = new AppSettings { SaveFolder = SaveFolder };
        draws = new Random(seed);
        if (window is not null) SpriteWarmer.Cache = warming = new SteppedWarming(this, window.SpriteCache);
        Reset();
        Log.Logged += Note;
    }

    public int Seed { get; }
    public GameWindow? Window { get; }
    public string SaveFolder { get; }

    /// <summary>The length of a frame. A longer one gets through long waits faster.</summary>
    public float FrameTime { get; set; } = EngineLoop.FrameTime;

    /// <summary>Where screenshots go, up to the start of the file name; none saves nothing.</summary>
    public string? ScreenshotPrefix { get; init; }

    public int ScreenshotCount { get; private set; }

    /// <summary>Told the name of each screenshot saved, while the game is as it was photographed.</summary>
    public Action<string>? Photographed { get; init; }

    /// <summary>Given each picture as it is put together, with the texts on it, whether or not a window saves it.</summary>
    public Action<string, DrawList>? Pictured { get; init; }

    /// <summary>Starts the game as its executable does. Starting it again is like quitting and coming back: the saves stay.</summary>
    /// <param name="scene">Opens instead of the title.</param>
    public Driver StartGame(string? scene = null, bool developerMode = false) =>
        StartGame(new AppSettings { SaveFolder = SaveFolder, StartScene = scene, DeveloperMode = developerMode });

    public Driver StartGame(AppSettings settings)
    {
        if (settings.SaveFolder != SaveFolder) throw new ArgumentException("A playtest must keep to the driver's save folder.", nameof(settings));
        App.Settings = settings;
        Reset();
        GameStart.Begin();
        Frames();
        return this;
    }

    /// <summary>
    /// When set, runs each frame instead of the driver: a frame in real time, for measuring what a player's inputs cost.
    /// Game time then no longer waits for sprites to be warmed.
    /// </summary>
    public Action? Frame { get; set; }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            if (Frame is { } frame)
            {
                frame();
            }
            else
            {
                EngineLoop.Step(FrameTime);
                AwaitPainters();
            }
            ThrowIfErrorLogged();
        }
    }

    /// <summary>In the game's real time, which goes on while it is paused.</summary>
    public void Seconds(float seconds) => Frames(Maths.CeilToInt(seconds / FrameTime - 0.001f));

    public void Until(Func<bool> condition, float limit = DefaultLimit, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        float deadline = Clock.RealTime + limit;
        while (!condition())
        {
            if (Clock.RealTime > deadline) throw Failure($"Stalled: waited {limit} s for {what}");
            Frames();
        }
    }

    public void UntilScene(string name, float limit = DefaultLimit) => Until(() => SceneLoader.FindScene(name) is not null, limit, $"the scene {name}");

    /// <summary>Waits for a live component of this type, and gives it.</summary>
    public T Until<T>(float limit = DefaultLimit) where T : class
    {
        Until(() => SceneLoader.Find<T>() is not null, limit, $"a {typeof(T).Name}");
        return SceneLoader.FindAll<T>().First();
    }

    /// <summary>Saves the window as it is now. Without a window the picture is only put together, which still finds faults.</summary>
    public void Screenshot(string name)
    {
        if (Pictured is not null) picture.Texts ??= [];
        AwaitPainters();
        EngineLoop.Draw(picture);
        Pictured?.Invoke(name, picture);
        if (Window is not null && ScreenshotPrefix is not null)
        {
            Window.PollInputUnheard();
            Window.SaveScreenshot(picture, $"{ScreenshotPrefix}{name}.png");
            ScreenshotCount++;
            Photographed?.Invoke(name);
        }
        ThrowIfErrorLogged();
    }

    /// <summary>Plays steps that are meant to log errors, and gives their messages.</summary>
    public List<string> ExpectErrors(Action steps)
    {
        expectsErrors = true;
        steps();
        expectsErrors = false;
        List<string> messages = [.. failures.Select(failure => failure.Message)];
        failures.Clear();
        return messages;
    }

    public void ThrowIfErrorLogged()
    {
        if (expectsErrors || failures.Count == 0) return;
        string logged = $"{failures[0].Message}\n{failures[0].StackTrace}";
        failures.Clear();
        throw Failure($"The game logged: {logged}");
    }

    /// <summary>A failure that carries the seed and the last inputs.</summary>
    public PlayFailure Failure(string what) => new($"""
        {what}
        seed {Seed}, frame {Clock.Frame}, scenes: {string.Join(", ", SceneLoader.Loaded)}
        last inputs: {string.Join("; ", lastInputs)}
        """);

    public void Dispose()
    {
        GameState.Reset();
        Log.Logged -= Note;
        if (warming is not null && SpriteWarmer.Cache == warming) SpriteWarmer.Cache = warming.Window;
        if (ownsSaveFolder) Directory.Delete(SaveFolder, recursive: true);
    }

    void Reset()
    {
        GameState.Reset();
        Rng.Use(draws);
        Clock.WallClock = () => FirstMorning.AddSeconds(Clock.RealTime);
    }

    /// <summary>Game time stands still while sprites are warmed, so that a run plays the same with and without a window.</summary>
    void AwaitPainters() => Window?.AwaitWarmedSprites();

    void Remember(string input)
    {
        if (lastInputs.Count == InputsRemembered) lastInputs.Dequeue();
        lastInputs.Enqueue($"{Clock.Frame} {input}");
    }

    void Note(LogEntry entry)
    {
        if (entry.IsFailure) failures.Add(entry);
    }
}
