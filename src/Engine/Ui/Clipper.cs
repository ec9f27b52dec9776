namespace PonyTamer.Engine.Ui;

/// <summary>Confines the children of its node to the node's rectangle, for the eye and for the pointer.</summary>
public sealed class Clipper : Component
{
    internal override void OnAttached() => Node.OwnBox.Clipper = this;

    internal override void OnDetached() => Node.OwnBox.Clipper = null;
}
