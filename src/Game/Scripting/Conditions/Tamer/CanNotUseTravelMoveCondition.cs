namespace PonyTamer.Game.Scripting.Conditions.Tamer;

/// <summary>The lead pony cannot use the travel move; cutting never counts as usable here.</summary>
public sealed class CanNotUseTravelMoveCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.CanNotUseTravelMove;

    public override bool Passes(in ConditionCheck check) =>
        check.Event.TravelMove == TravelMoveNames.Cut || !check.LeadCanUse(check.Event.TravelMove);
}
