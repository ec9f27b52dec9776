using PonyTamer.Content.World.Authoring;

namespace PonyTamer.Content.World;

/// <summary>Every area of the adventure. Each is registered as a scene, and checked by the tests.</summary>
public static class Atlas
{
    // TODO: the areas.
    public static IReadOnlyList<AreaPlan> Areas { get; } = [];
}
