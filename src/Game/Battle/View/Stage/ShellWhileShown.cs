namespace PonyTamer.Game.Battle.View.Stage;

/// <summary>
/// On the object of a state that takes its pony out of sight: plays one shell state as the object appears and another as it goes,
/// so that the pony comes back however the state ends.
/// </summary>
public sealed class ShellWhileShown(string begin, string end) : Component
{
    Battle_Pony? pony;

    protected override void OnCreated()
    {
        pony = Node.FindAbove<Battle_Pony>();
        pony?.PlayCustomShellAnimation(begin);
    }

    protected override void OnDestroyed()
    {
        if (pony is { IsLive: true }) pony.PlayCustomShellAnimation(end);
    }
}
