namespace PonyTamer.Game.Overworld;

// TODO: the area itself.
public sealed partial class AreaManager : Component
{
    public enum AreaActiveState { None, A, B }
}
