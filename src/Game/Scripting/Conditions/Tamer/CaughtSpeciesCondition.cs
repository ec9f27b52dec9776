/*
 * Asks the player's record about the species in CaughtSpecies; the current party is not looked at
 * here.
 */
namespace PonyTamer.Game.Scripting.Conditions.Tamer;

/// <summary>The species has been caught.</summary>
public sealed class CaughtSpeciesCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.CaughtSpecies;

    public override bool Passes(in ConditionCheck check) =>
        check.Tamer.GetPonyCaught(check.Event.CaughtSpecies);
}
