namespace PonyTamer.Engine.Time;

/// <summary>Game time, which the time scale slows or stops; real time, which it does not; and the wall clock.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    static float frameDelta;
    static double physicsOwed;
    static bool inPhysicsStep;
    static readonly bool signedUp = EngineState.Holds(typeof(Clock), Reset);

    public static float TimeScale { get; set; } = 1;

    /// <summary>Scaled seconds since start-up. Inside a physics step it is that step's own time, so the steps lie evenly apart.</summary>
    public static float Time => (float)(inPhysicsStep ? ExactTime - physicsOwed : ExactTime);

    /// <summary>Real seconds since start-up; above 0 from the first frame on.</summary>
    public static float RealTime => (float)ExactRealTime;

    /// <summary>The scaled length of this frame, or of the physics step while inside one.</summary>
    public static float Delta => inPhysicsStep ? PhysicsStep : frameDelta;

    public static float RealDelta { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>Set by the host; a test or a stepped run supplies its own.</summary>
    public static Func<DateTimeOffset> WallClock { get; set; } = SystemNow;

    public static DateTime UtcNow => WallClock().UtcDateTime;

    /// <summary>The wall clock in the player's own time zone.</summary>
    public static DateTime Now => WallClock().LocalDateTime;

    // Deadlines are kept in double precision, so that waits stay true after hours of play.
    internal static double ExactTime { get; private set; }
    internal static double ExactRealTime { get; private set; }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        frameDelta = realSeconds * TimeScale;
        ExactRealTime += realSeconds;
        ExactTime += frameDelta;
        physicsOwed += frameDelta;
    }

    internal static bool BeginPhysicsStep()
    {
        inPhysicsStep = physicsOwed >= PhysicsStep && TimeScale > 0;
        if (inPhysicsStep) physicsOwed -= PhysicsStep;
        return inPhysicsStep;
    }

    internal static void Reset()
    {
        ExactTime = ExactRealTime = physicsOwed = 0;
        frameDelta = RealDelta = 0;
        Frame = 0;
        TimeScale = 1;
        inPhysicsStep = false;
        WallClock = SystemNow;
    }

    static DateTimeOffset SystemNow() => DateTimeOffset.Now;
}
