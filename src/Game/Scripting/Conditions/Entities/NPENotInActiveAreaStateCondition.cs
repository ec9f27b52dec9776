namespace PonyTamer.Game.Scripting.Conditions.Entities;

/// <summary>The area is in another state than the entity belongs to.</summary>
public sealed class NPENotInActiveAreaStateCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.NPENotInActiveAreaState;

    public override bool Passes(in ConditionCheck check) =>
        ConditionCheck.Area is { } area && area.CurrentAreaActiveState != check.Entity.AreaNPEBelongsTo;
}
