/*
 * Compares the challenger's defeat, looked up by the entity's NPCID, with the wanted value, so
 * false asks for one still unbeaten.
 */
namespace PonyTamer.Game.Scripting.Conditions.Story;

/// <summary>Whether the challenger has been beaten is as asked.</summary>
public sealed class CheckAchievementCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.CheckAchievement;

    /// <summary>
    /// Any other category passes unchecked.
    /// </summary>
    public override bool Passes(in ConditionCheck check) =>
        check.Event.AchievementCategory != NPEEvent.AchievementType.Challenger
        || ConditionCheck.Flags.GetDefeatedChallenger(check.Entity.NPCID) == check.Event.ChallengerIsDefeated;
}
