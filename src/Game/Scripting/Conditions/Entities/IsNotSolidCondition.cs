/*
 * Negates the entity's solidity as it stands at the call, so it passes exactly when
 * IsSolidCondition would fail.
 */
namespace PonyTamer.Game.Scripting.Conditions.Entities;

/// <summary>The entity can be walked through.</summary>
public sealed class IsNotSolidCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.IsNotSolid;

    public override bool Passes(in ConditionCheck check) =>
        !check.Entity.IsSolid;
}
