namespace PonyTamer.Engine.Time;

/// <summary>Resumes the waiting routines, in the order in which they first waited.</summary>
static class Routines
{
    static readonly List<Routine> waiting = [];
    static readonly bool signedUp = EngineState.Holds(typeof(Routines), Reset);

    // Listed after its first run, so a routine comes behind those it started, and hears of their end in the same frame.
    public static void Start(Routine routine)
    {
        routine.Run();
        if (!routine.IsDone) waiting.Add(routine);
    }

    public static void Resume(Moment moment)
    {
        for (int i = 0, count = waiting.Count; i < count; i++) waiting[i].ResumeIfDue(moment);
        if (moment == Moment.EndOfFrame) waiting.RemoveAll(static routine => routine.IsDone);
    }

    public static void Reset() => waiting.Clear();
}
