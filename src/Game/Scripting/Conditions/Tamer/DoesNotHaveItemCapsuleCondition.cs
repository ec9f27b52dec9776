/*
 * Compares the inventory amount of the event's ItemCapsule with one: an amount of 0 passes, 1
 * already fails.
 */
namespace PonyTamer.Game.Scripting.Conditions.Tamer;

/// <summary>The player holds none of the item.</summary>
public sealed class DoesNotHaveItemCapsuleCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.DoesNotHaveItemCapsule;

    public override bool Passes(in ConditionCheck check) =>
        check.Tamer.GetInventoryAmmount(check.Event.ItemCapsule) < 1;
}
