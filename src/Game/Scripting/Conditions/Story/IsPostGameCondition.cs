/*
 * Depends on the achievement flags alone, so the answer is the same for every event and entity.
 */
namespace PonyTamer.Game.Scripting.Conditions.Story;

/// <summary>The story is over.</summary>
public sealed class IsPostGameCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.IsPostGame;

    public override bool Passes(in ConditionCheck check) =>
        ConditionCheck.Flags.GetIsPostGame();
}
