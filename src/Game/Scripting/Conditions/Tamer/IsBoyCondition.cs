namespace PonyTamer.Game.Scripting.Conditions.Tamer;

/// <summary>The player is not the girl; with no one chosen, both pass.</summary>
public sealed class IsBoyCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.IsBoy;

    public override bool Passes(in ConditionCheck check) =>
        check.Tamer.HumanSelection != HumanSelection.Kari;
}
