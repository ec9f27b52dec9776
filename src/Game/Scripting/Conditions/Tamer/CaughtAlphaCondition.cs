namespace PonyTamer.Game.Scripting.Conditions.Tamer;

/// <summary>The Alpha form or the Ultra form of the species is the player's.</summary>
public sealed class CaughtAlphaCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.CaughtAlpha;

    public override bool Passes(in ConditionCheck check) =>
        check.HasAlpha(check.Event.CaughtAlphaSpecies);
}
