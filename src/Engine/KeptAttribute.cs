namespace PonyTamer.Engine;

/// <summary>
/// Marks a member that belongs to the game's fixed vocabulary, for authors, tools and saves, although nothing in play calls
/// it yet. It is not dead code: keep it, and drop the mark once something calls it.
/// </summary>
[AttributeUsage(AttributeTargets.All, Inherited = false)]
public sealed class KeptAttribute : Attribute;
