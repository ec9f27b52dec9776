/*
 * Negates the same post-game flag that IsPostGameCondition reads, so exactly one of the two
 * passes.
 */
namespace PonyTamer.Game.Scripting.Conditions.Story;

/// <summary>The story is not over yet.</summary>
public sealed class IsNotPostGameCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.IsNotPostGame;

    public override bool Passes(in ConditionCheck check) =>
        !ConditionCheck.Flags.GetIsPostGame();
}
