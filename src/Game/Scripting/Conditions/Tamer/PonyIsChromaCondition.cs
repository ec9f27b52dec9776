/*
 * Returns the static partner flag on ConditionCheck and reads nothing from the check passed in, so
 * no event field affects it.
 */
namespace PonyTamer.Game.Scripting.Conditions.Tamer;

/// <summary>The partner shows its chroma form.</summary>
public sealed class PonyIsChromaCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.PonyIsChroma;

    public override bool Passes(in ConditionCheck check) =>
        ConditionCheck.PartnerIsChroma;
}
