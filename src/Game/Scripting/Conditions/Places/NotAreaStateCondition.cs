namespace PonyTamer.Game.Scripting.Conditions.Places;

/// <summary>The area is in another state than the one named.</summary>
public sealed class NotAreaStateCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.NotAreaState;

    public override bool Passes(in ConditionCheck check) =>
        ConditionCheck.Area is { } area && area.CurrentAreaActiveState != check.Event.NotAreaState;
}
