namespace PonyTamer.Game.Scripting.Conditions.Places;

/// <summary>The area is in the state asked for.</summary>
public sealed class AreaStateCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.AreaState;

    public override bool Passes(in ConditionCheck check) =>
        ConditionCheck.Area is { } area && area.CurrentAreaActiveState == check.Event.AreaActiveState;
}
