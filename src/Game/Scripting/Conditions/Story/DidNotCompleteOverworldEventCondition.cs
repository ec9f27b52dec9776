/*
 * Looks up its own field, DidNotCompleteOverworldEvent, so one event can require one story event
 * done and another still open.
 */
namespace PonyTamer.Game.Scripting.Conditions.Story;

/// <summary>The story does not hold the event.</summary>
public sealed class DidNotCompleteOverworldEventCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.DidNotCompleteOverworldEvent;

    public override bool Passes(in ConditionCheck check) =>
        !ConditionCheck.Flags.GetCompletedEvent(check.Event.DidNotCompleteOverworldEvent);
}
