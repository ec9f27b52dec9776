namespace PonyTamer.Game.Scripting.Conditions.Entities;

/// <summary>The area is in the state that the entity belongs to.</summary>
public sealed class NPEInActiveAreaStateCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.NPEInActiveAreaState;

    public override bool Passes(in ConditionCheck check) =>
        ConditionCheck.Area is { } area && area.CurrentAreaActiveState == check.Entity.AreaNPEBelongsTo;
}
