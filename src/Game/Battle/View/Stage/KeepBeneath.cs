namespace PonyTamer.Game.Battle.View.Stage;

/// <summary>Keeps a shadow on the ground under a figure that dashes and leaps.</summary>
public sealed class KeepBeneath(Node figure) : Component, ILateFrame
{
    public void OnLateFrame() => Node.LocalPosition = Node.LocalPosition with { X = figure.LocalPosition.X };
}
