/*
 * Asks the entity under check whether the interact event at the gated event's EventIndex is
 * completed, and returns that answer unchanged.
 */
namespace PonyTamer.Game.Scripting.Conditions.Entities;

/// <summary>The watched interact event is completed.</summary>
public sealed class InteractEventCompletedCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.InteractEventCompleted;

    public override bool Passes(in ConditionCheck check) =>
        check.Entity.GetEventCompleted(check.Event.EventIndex);
}
