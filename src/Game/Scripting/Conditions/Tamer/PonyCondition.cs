namespace PonyTamer.Game.Scripting.Conditions.Tamer;

/// <summary>The lead pony is the one asked for.</summary>
public sealed class PonyCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.Pony;

    public override bool Passes(in ConditionCheck check) =>
        check.Lead == check.Event.RequiredPony;
}
