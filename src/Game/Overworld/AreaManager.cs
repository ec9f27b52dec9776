namespace PonyTamer.Game.Overworld;

// TODO: the area itself.
public sealed partial class AreaManager : Component
{
    public enum AreaActiveState { None, A, B }

    // TODO: the reward for all objectives.
    public int GetCompletedAllObjectivesReward() => 0;
}
