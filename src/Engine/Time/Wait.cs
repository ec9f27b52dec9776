namespace PonyTamer.Engine.Time;

/// <summary>Anything a routine can wait for. If it is done already, the routine goes on without losing a frame.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>The points in a frame at which routines go on.</summary>
enum Moment { Frame, PhysicsStep, EndOfFrame }

/// <summary>A pause for a routine to yield. It holds no deadline, so one object can serve any number of routines.</summary>
public sealed class Wait
{
    public static readonly Wait NextFrame = new(Moment.Frame);
    public static readonly Wait PhysicsStep = new(Moment.PhysicsStep);
    public static readonly Wait EndOfFrame = new(Moment.EndOfFrame);

    Wait(Moment moment, float duration = 0, bool inRealTime = false) => (Moment, Duration, InRealTime) = (moment, duration, inRealTime);

    public float Duration { get; }
    internal Moment Moment { get; }
    internal bool InRealTime { get; }

    /// <summary>In scaled time. A wait of 0 or less takes one frame.</summary>
    public static Wait Seconds(float seconds) => new(Moment.Frame, seconds);

    public static Wait RealSeconds(float seconds) => new(Moment.Frame, seconds, inRealTime: true);

    public static IWaitable Until(Func<bool> condition) => new Condition(condition, true);

    public static IWaitable While(Func<bool> condition) => new Condition(condition, false);

    sealed class Condition(Func<bool> test, bool wanted) : IWaitable
    {
        public bool IsDone => test() == wanted;
    }
}
