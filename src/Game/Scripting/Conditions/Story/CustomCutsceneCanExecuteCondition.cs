/*
 * Leaves the decision to the cutscene's own CanExecute; an event without a cutscene yields null
 * and so fails.
 */
namespace PonyTamer.Game.Scripting.Conditions.Story;

/// <summary>The event's cutscene may play.</summary>
public sealed class CustomCutsceneCanExecuteCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.CustomCutsceneCanExecute;

    public override bool Passes(in ConditionCheck check) =>
        check.Event.m_CustomCutscene?.CanExecute() == true;
}
