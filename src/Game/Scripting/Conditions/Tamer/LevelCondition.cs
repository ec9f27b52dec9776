/*
 * Compares the player's level with the event's RequiredLevel, inclusively: for 10, level 10 passes
 * and 9 fails.
 */
namespace PonyTamer.Game.Scripting.Conditions.Tamer;

/// <summary>The tamer has reached the level.</summary>
public sealed class LevelCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.Level;

    public override bool Passes(in ConditionCheck check) =>
        check.Tamer.GetLevel() >= check.Event.RequiredLevel;
}
