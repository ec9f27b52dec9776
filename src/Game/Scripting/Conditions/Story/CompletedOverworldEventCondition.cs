/*
 * Looks up the event named by CompletedOverworldEvent in the achievement flags; the entity and the
 * player play no part.
 */
namespace PonyTamer.Game.Scripting.Conditions.Story;

/// <summary>The story holds the event.</summary>
public sealed class CompletedOverworldEventCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.CompletedOverworldEvent;

    public override bool Passes(in ConditionCheck check) =>
        ConditionCheck.Flags.GetCompletedEvent(check.Event.CompletedOverworldEvent);
}
