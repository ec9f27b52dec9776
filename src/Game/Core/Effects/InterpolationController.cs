namespace PonyTamer.Game.Core.Effects;

/// <summary>Tells how far the frame has come since the last physics step. A scene with interpolated nodes has one.</summary>
public sealed class InterpolationController : Component, IPhysicsStep
{
    static InterpolationController? current;
    static readonly bool signedUp = EngineState.Holds(typeof(InterpolationController), () => current = null);

    readonly float[] m_lastFixedUpdateTimes = new float[2];
    int m_newTimeIndex;

    /// <summary>Worked out when it is asked for, so that it never matters whose frame callback comes first.</summary>
    public static float InterpolationFactor
    {
        get
        {
            if (current is null) return 1;
            float newer = current.m_lastFixedUpdateTimes[current.m_newTimeIndex];
            float older = current.m_lastFixedUpdateTimes[1 - current.m_newTimeIndex];
            return newer == older ? 1 : (Clock.Time - newer) / (newer - older);
        }
    }

    public void OnPhysicsStep()
    {
        m_newTimeIndex = 1 - m_newTimeIndex;
        m_lastFixedUpdateTimes[m_newTimeIndex] = Clock.Time;
    }

    protected override void OnEnabled() => current = this;

    protected override void OnDisabled()
    {
        if (current == this) current = null;
    }
}
