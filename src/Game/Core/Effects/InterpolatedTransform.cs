namespace PonyTamer.Game.Core.Effects;

/// <summary>Shows a node that moves in physics steps smoothly between its last two poses. It needs an updater beside it.</summary>
public sealed class InterpolatedTransform : Component, IPhysicsStep, IFrame
{
    readonly TransformData[] m_lastTransforms = new TransformData[2];
    int m_newTransformIndex;

    /// <summary>Before anything moves, so that movement works from the true pose.</summary>
    public int PhysicsOrder => int.MinValue;

    TransformData Newer => m_lastTransforms[m_newTransformIndex];

    TransformData Pose
    {
        get => new(Node.LocalPosition, Node.Rotation, Node.LocalScale);
        set => (Node.LocalPosition, Node.Rotation, Node.LocalScale) = value;
    }

    /// <summary>To be called after a teleport, so that the node does not slide across the jump.</summary>
    public void ForgetPreviousTransforms()
    {
        m_lastTransforms[0] = m_lastTransforms[1] = Pose;
        m_newTransformIndex = 0;
    }

    public void OnPhysicsStep() => Pose = Newer;

    public void LateFixedUpdate()
    {
        m_newTransformIndex = 1 - m_newTransformIndex;
        m_lastTransforms[m_newTransformIndex] = Pose;
    }

    public void OnFrame()
    {
        TransformData older = m_lastTransforms[1 - m_newTransformIndex];
        float f = Maths.Clamp01(InterpolationController.InterpolationFactor);
        float shortTurn = Maths.Repeat(Newer.rotation - older.rotation + 180, 360) - 180;
        Pose = new TransformData(
            older.position + (Newer.position - older.position) * f,
            older.rotation + shortTurn * f,
            older.scale + (Newer.scale - older.scale) * f);
    }

    protected override void OnEnabled() => ForgetPreviousTransforms();

    readonly record struct TransformData(Vector3 position, float rotation, Vector3 scale);
}
