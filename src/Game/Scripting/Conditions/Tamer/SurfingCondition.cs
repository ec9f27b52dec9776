/*
 * Asks the current world whether the player surfs; with no world the comparison is null against
 * true, so it fails.
 */
namespace PonyTamer.Game.Scripting.Conditions.Tamer;

/// <summary>The player surfs.</summary>
public sealed class SurfingCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.Surfing;

    public override bool Passes(in ConditionCheck check) =>
        ConditionCheck.World?.GetIsSurfing() == true;
}
