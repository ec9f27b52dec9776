namespace PonyTamer.Game.Scripting.Conditions.Story;

/// <summary>The player has walked enough since the last run.</summary>
public sealed class CheckStepsCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.CheckSteps;

    public override bool Passes(in ConditionCheck check) =>
        ConditionCheck.Flags.GetNumberOfSteps() >= check.Event.CurrentSteps;
}
