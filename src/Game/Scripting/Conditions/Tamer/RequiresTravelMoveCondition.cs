namespace PonyTamer.Game.Scripting.Conditions.Tamer;

/// <summary>The lead pony can use the travel move; cutting and smashing need nothing.</summary>
public sealed class RequiresTravelMoveCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.RequiresTravelMove;

    public override bool Passes(in ConditionCheck check) =>
        check.Event.TravelMove is TravelMoveNames.Cut or TravelMoveNames.Smash || check.LeadCanUse(check.Event.TravelMove);
}
