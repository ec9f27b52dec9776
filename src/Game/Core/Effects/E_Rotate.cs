namespace PonyTamer.Game.Core.Effects;

/// <summary>Spins its node by a fixed angle in every physics step.</summary>
public sealed class E_Rotate : Component, IPhysicsStep
{
    public float speed { get; set; } = 6;

    public float spinVal { get; set; } = 1;

    public void OnPhysicsStep() => Node.Rotation = (Node.Rotation + spinVal * speed) % 360;
}
