/*
 * Looks up the inventory amount of the event's ItemCapsule; a single one is enough, and zero
 * fails.
 */
namespace PonyTamer.Game.Scripting.Conditions.Tamer;

/// <summary>The player holds the item.</summary>
public sealed class HasItemCapsuleCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.HasItemCapsule;

    public override bool Passes(in ConditionCheck check) =>
        check.Tamer.GetInventoryAmmount(check.Event.ItemCapsule) != 0;
}
