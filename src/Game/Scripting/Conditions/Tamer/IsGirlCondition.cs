namespace PonyTamer.Game.Scripting.Conditions.Tamer;

/// <summary>The player is not the boy; with no one chosen, both pass.</summary>
public sealed class IsGirlCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.IsGirl;

    public override bool Passes(in ConditionCheck check) =>
        check.Tamer.HumanSelection != HumanSelection.Niko;
}
