/*
 * Reads DidNotCatchSpecies rather than CaughtSpecies, so one event can demand one species caught
 * and another still missing.
 */
namespace PonyTamer.Game.Scripting.Conditions.Tamer;

/// <summary>The species has not been caught.</summary>
public sealed class DidNotCactchSpeciesCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.DidNotCactchSpecies;

    public override bool Passes(in ConditionCheck check) =>
        !check.Tamer.GetPonyCaught(check.Event.DidNotCatchSpecies);
}
