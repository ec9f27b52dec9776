namespace PonyTamer.Tests;

/// <summary>A fresh engine with one empty scene. A logged failure fails the test unless the test takes it.</summary>
public abstract class EngineTest : IDisposable
{
    readonly List<LogEntry> failures = [];

    // One generator for the whole test, so that a restart in the middle draws on where it left off.
    readonly Random draws = new(1);

    protected EngineTest()
    {
        ResetGame();
        Log.Logged += Note;
        Stage = SceneLoader.Show("Stage", new Node("Stage")).Root;
    }

    protected Node Stage { get; }

    public virtual void Dispose()
    {
        EngineLoop.Reset();
        Log.Logged -= Note;
        Assert.True(failures.Count == 0, string.Join('\n', failures.Select(failure => $"{failure.Message}\n{failure.StackTrace}")));
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts afresh in the same process, as quitting and coming back does. The files stay.</summary>
    protected void ResetGame()
    {
        GameState.Reset();
        Rng.Use(draws);
    }

    protected static void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) EngineLoop.Step();
    }

    protected static void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds / EngineLoop.FrameTime));

    /// <summary>The messages of the failures logged so far, which are then forgiven.</summary>
    protected List<string> TakeFailures()
    {
        List<string> messages = [.. failures.Select(failure => failure.Message)];
        failures.Clear();
        return messages;
    }

    void Note(LogEntry entry)
    {
        if (entry.IsFailure) failures.Add(entry);
    }
}
