/*
 * Asks the loaded area whether its Alpha is out; with no area the answer is null, which fails.
 */
namespace PonyTamer.Game.Scripting.Conditions.Places;

/// <summary>The area's Alpha is out.</summary>
public sealed class AlphaIsSpawnedCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.AlphaIsSpawned;

    public override bool Passes(in ConditionCheck check) =>
        ConditionCheck.Area?.GetAlphaIsSpanwed() == true;
}
