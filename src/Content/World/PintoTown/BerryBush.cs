using PonyTamer.Art.Places;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using PonyTamer.Game.Scripting.Actions.Items;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Content.World.PintoTown;

/// <summary>
/// The jewel-berry bush among the apple trees, which drops a berry beside it when shaken, and has ripened another by the time
/// the tamer comes back a while later. A berry left lying is gone once the tamer leaves town.
/// </summary>
public static class BerryBush
{
    /// <summary>Where the berry lands.</summary>
    public const string Drop = "Berry Drop";

    /// <summary>How long the bush takes to ripen another berry.</summary>
    public const float RipeningSeconds = 120;

    /// <summary>What it drops: a kind of find that the town already has, so that the trainer card counts no new one.</summary>
    public const ItemCapsules Berry = ItemCapsules.Jewel_Berry;

    public static void Place(MapBuilder town, char bush, char drop)
    {
        town.Waypoint(drop, Drop);
        town.Put(bush, Bush());
    }

    static Obj_NPE Bush() => EntityParts.Thing("Berry Bush", Obj_NPE.NPEType.Interactive, TileType.Interactive, Nature.BerryBush.Sprite).Interacts(
        Event("Shake",
                Talk(Says(Aside("The bush is heavy with jewel berries. You give it a good shake..."))),
                new NPEActionCustomAnimation
                {
                    m_NPECustomAnimation = NPEActionCustomAnimation.NPECustomAnimationType.BuiltIn,
                    m_BuiltInAnimation = NPEActionCustomAnimation.NPEBuiltInAnimation.Scared,
                    Duration = 0.5f,
                },
                new NPEActionSpawn
                {
                    m_LocationType = NPEActionSpawn.SpawnableLocationType.Waypoint,
                    m_spawnWaypoint = Drop,
                    m_ItemType = NPEActionItem.ItemTypes.BasicCapsule,
                    m_ItemSpawn = NPEActionSpawn.ItemSpawnType.Specific,
                    m_item = $"{Berry}",
                },
                Talk(Says(Aside("...and a berry drops into the grass beside it!"))))
            .When(NPEEventConditional.CoolDownTime).Set(e => e.CooldownInSeconds = RipeningSeconds).Priority(1),
        Event("Bare", Talk(Says(Aside("You've shaken it bare for now. The next berries are still green.")))));
}
