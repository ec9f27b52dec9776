/*
 * Compares the tamer's caught count with the event's required number, limit included: with 10
 * required, 9 fails and 10 passes.
 */
namespace PonyTamer.Game.Scripting.Conditions.Tamer;

/// <summary>Enough species have been caught.</summary>
public sealed class NumberOfPoniesCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.NumberOfPonies;

    public override bool Passes(in ConditionCheck check) =>
        check.Tamer.GetPoniesCaughtCount() >= check.Event.RequiredNumberOfPonies;
}
