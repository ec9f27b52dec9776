namespace PonyTamer.Game.Core.Timing;

/// <summary>Tells whether routines that were started elsewhere have finished, or cancels them.</summary>
public sealed class CoroutineWatcher(List<Routine> coroutines)
{
    int coroutinesCompleted;

    public CoroutineWatcher(Routine coroutine) : this([coroutine]) { }

    // At least, not exactly: a cancelled routine wakes its waiter too.
    public bool Finished => coroutinesCompleted >= coroutines.Count;

    public void Watch(Component watcher)
    {
        foreach (Routine coroutine in coroutines) watcher.StartRoutine(CountWhenDone(coroutine));
    }

    public void Cancel()
    {
        foreach (Routine coroutine in coroutines) coroutine.Stop();
        coroutinesCompleted = coroutines.Count;
    }

    IEnumerator CountWhenDone(Routine coroutine)
    {
        yield return coroutine;
        coroutinesCompleted++;
    }
}
