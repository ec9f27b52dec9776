namespace PonyTamer.Game.Scripting.Conditions.Entities;

/// <summary>The watched interact event is missing or open.</summary>
public sealed class InteractEventNotCompletedCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.InteractEventNotCompleted;

    public override bool Passes(in ConditionCheck check) =>
        !check.Entity.GetEventCompleted(check.Event.EventIndex);
}
