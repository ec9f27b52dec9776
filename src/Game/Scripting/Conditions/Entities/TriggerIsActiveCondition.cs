namespace PonyTamer.Game.Scripting.Conditions.Entities;

/// <summary>The entity or the controller holds the key.</summary>
public sealed class TriggerIsActiveCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.TriggerIsActive;

    public override bool Passes(in ConditionCheck check) =>
        check.Entity.GetTriggerIsActive(check.Event.TriggerKey);
}
