namespace PonyTamer.Game.Core.Effects;

/// <summary>Slides its node by an offset each time it is enabled.</summary>
public sealed class E_Movement : Component
{
    public Vector3 PositionAdjust { get; set; }

    public float Duration { get; set; } = 0.5f;

    protected override void OnEnabled() => Node.MoveLocalTo(Node.LocalPosition + PositionAdjust, Duration);
}
