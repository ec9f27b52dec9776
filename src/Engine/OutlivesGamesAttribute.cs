namespace PonyTamer.Engine;

/// <summary>
/// Says why a static field may outlive a game, so that no reset need touch it: a cache of content that never changes,
/// something the host set up for the whole process, a scratch buffer that holds nothing between uses, or a live list
/// that empties as the scenes close, which they all do before a reset.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Event, Inherited = false)]
public sealed class OutlivesGamesAttribute(string why) : Attribute
{
    public string Why => why;
}
