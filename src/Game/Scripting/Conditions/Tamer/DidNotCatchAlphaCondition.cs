namespace PonyTamer.Game.Scripting.Conditions.Tamer;

/// <summary>Neither the Alpha form nor the Ultra form of the species is the player's.</summary>
public sealed class DidNotCatchAlphaCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.DidNotCatchAlpha;

    public override bool Passes(in ConditionCheck check) =>
        !check.HasAlpha(check.Event.DidNotCatchAlphaSpecies);
}
