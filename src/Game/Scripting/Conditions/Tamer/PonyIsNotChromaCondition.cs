/*
 * Negates the static flag that PonyIsChromaCondition returns, so for one value of it exactly one
 * of the two passes.
 */
namespace PonyTamer.Game.Scripting.Conditions.Tamer;

/// <summary>The partner shows its usual form.</summary>
public sealed class PonyIsNotChromaCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.PonyIsNotChroma;

    public override bool Passes(in ConditionCheck check) =>
        !ConditionCheck.PartnerIsChroma;
}
