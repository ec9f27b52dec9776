namespace PonyTamer.Game.Scripting.Conditions.Entities;

/// <summary>The entity is a special wild one.</summary>
public sealed class IsSpecialEntityCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.IsSpecialEntity;

    public override bool Passes(in ConditionCheck check) =>
        check.Entity.IsSpecialEntity;
}
