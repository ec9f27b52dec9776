/*
 * Counts a fixed item, whatever the event names: 2 shards fail, 3 pass, and so do more.
 */
namespace PonyTamer.Game.Scripting.Conditions.Tamer;

/// <summary>The player holds three chroma shards.</summary>
public sealed class HasThreeShardsCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.HasThreeShards;

    public override bool Passes(in ConditionCheck check) =>
        check.Tamer.GetInventoryAmmount(ItemCapsules.Chroma_Shard) > 2;
}
