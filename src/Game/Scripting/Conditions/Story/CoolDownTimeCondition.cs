namespace PonyTamer.Game.Scripting.Conditions.Story;

/// <summary>The cooldown since the last run is over.</summary>
public sealed class CoolDownTimeCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.CoolDownTime;

    public override bool Passes(in ConditionCheck check) =>
        Clock.Now >= check.Event.CurrentPlayDate;
}
