/*
 * Passes unless the world reports surfing, so with no world loaded the null answer passes too.
 */
namespace PonyTamer.Game.Scripting.Conditions.Tamer;

/// <summary>The player walks.</summary>
public sealed class NotSurfingCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.NotSurfing;

    public override bool Passes(in ConditionCheck check) =>
        ConditionCheck.World?.GetIsSurfing() != true;
}
