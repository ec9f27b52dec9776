using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.OpalLake;
using PonyTamer.Content.World.CrystalCave;
using PonyTamer.Content.World.BijouBog;
using PonyTamer.Content.World.OutpostStation;
using PonyTamer.Content.World.PintoPass;
using PonyTamer.Content.World.PintoTown;

namespace PonyTamer.Content.World;

/// <summary>Every area of the adventure, along the road in story order. Each is registered as a scene, and checked by the tests.</summary>
public static class Atlas
{
    public static IReadOnlyList<AreaPlan> Areas { get; } =
        [OutpostStationArea.Plan, PintoTownArea.Plan, PintoPassArea.Plan, OpalLakeArea.Plan, CrystalCaveArea.Plan, BijouBogArea.Plan];
}
