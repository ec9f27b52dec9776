/*
 * Asks the loaded area whether its objectives are done; without an area the null answer counts as
 * not done.
 */
namespace PonyTamer.Game.Scripting.Conditions.Places;

/// <summary>The area's objectives are all met.</summary>
public sealed class CompletedObjectivesCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.CompletedObjectives;

    public override bool Passes(in ConditionCheck check) =>
        ConditionCheck.Area?.GetCompletedAllObjectives() == true;
}
