namespace PonyTamer.Game.Core.Effects;

/// <summary>Has the interpolated transform beside it record its pose once everything has moved.</summary>
public sealed class InterpolatedTransformUpdater : Component, IPhysicsStep
{
    InterpolatedTransform? m_interpolatedTransform;

    public int PhysicsOrder => int.MaxValue;

    public void OnPhysicsStep() => m_interpolatedTransform?.LateFixedUpdate();

    protected override void OnCreated() => m_interpolatedTransform = Node.Require<InterpolatedTransform>();
}
