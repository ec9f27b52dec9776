/*
 * Reads the entity's solidity afresh at each call, so the answer follows any change between two
 * checks.
 */
namespace PonyTamer.Game.Scripting.Conditions.Entities;

/// <summary>The entity blocks the way.</summary>
public sealed class IsSolidCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.IsSolid;

    public override bool Passes(in ConditionCheck check) =>
        check.Entity.IsSolid;
}
