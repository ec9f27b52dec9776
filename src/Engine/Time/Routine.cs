namespace PonyTamer.Engine.Time;

/// <summary>
/// A running iterator. It may yield null (one frame), a <see cref="Wait"/>, an <see cref="IWaitable"/> such as another
/// routine or a tween, or another iterator, which then runs nested inside it.
/// </summary>
public sealed class Routine : IWaitable
{
    /// <summary>A handle with nothing left to wait for.</summary>
    [OutlivesGames("A routine that has ended, which nothing can start again")]
    public static readonly Routine Done = new();

    // A thousandth of a frame: without it, rounding makes a wait of whole frames one frame too long.
    const double Tolerance = 0.00002;

    readonly Component? host;
    readonly Stack<IEnumerator> nested = new();
    Wait wait = Wait.NextFrame;
    IWaitable? awaited;
    double deadline;
    long waitingSince;
    bool stepping;

    internal Routine(Component host, IEnumerator steps)
    {
        this.host = host;
        nested.Push(steps);
    }

    Routine() => IsDone = true;

    /// <summary>It has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ends it with whatever runs nested inside it; their <c>finally</c> blocks run. Routines and tweens it started go on.</summary>
    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        awaited = null;
        host?.Forget(this);
        if (!stepping) Unwind();
    }

    internal void ResumeIfDue(Moment moment)
    {
        if (IsDone || moment != wait.Moment) return;
        if (awaited is null && moment == Moment.Frame && !HasWaitedOut()) return;
        Run();
    }

    internal void Run()
    {
        stepping = true;
        try
        {
            while (!IsDone && (awaited?.IsDone ?? true) && Step()) { }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{host}, in {(nested.TryPeek(out IEnumerator? steps) ? steps.GetType().Name : "a routine")}");
            Stop();
        }
        stepping = false;
        if (IsDone) Unwind();
    }

    bool HasWaitedOut() =>
        Clock.Frame > waitingSince && (wait.Duration <= 0 || (wait.InRealTime ? Clock.ExactRealTime : Clock.ExactTime) >= deadline);

    /// <summary>Runs to the next yield and tells whether to go straight on.</summary>
    bool Step()
    {
        awaited = null;
        IEnumerator steps = nested.Peek();
        if (!steps.MoveNext())
        {
            nested.Pop();
            if (nested.Count == 0) Stop();
            return true;
        }
        switch (steps.Current)
        {
            case null:
                Begin(Wait.NextFrame);
                return false;
            case Wait pause:
                Begin(pause);
                return false;
            case IWaitable waitable:
                wait = Wait.NextFrame;
                awaited = waitable;
                return true;
            case IEnumerator inner:
                nested.Push(inner);
                return true;
            default:
                throw new InvalidOperationException($"A routine cannot wait for a {steps.Current.GetType().Name}.");
        }
    }

    void Begin(Wait pause)
    {
        wait = pause;
        waitingSince = Clock.Frame;
        deadline = (pause.InRealTime ? Clock.ExactRealTime : Clock.ExactTime) + pause.Duration - Tolerance;
    }

    void Unwind()
    {
        while (nested.TryPop(out IEnumerator? steps))
        {
            try
            {
                (steps as IDisposable)?.Dispose();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{host}, stopping {steps.GetType().Name}");
            }
        }
    }
}
