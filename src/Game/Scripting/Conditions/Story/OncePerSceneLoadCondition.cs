namespace PonyTamer.Game.Scripting.Conditions.Story;

/// <summary>The event has not run since its area was loaded.</summary>
public sealed class OncePerSceneLoadCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.OncePerSceneLoad;

    public override bool Passes(in ConditionCheck check) =>
        check.Event.EventRanSinceSceneLoad < 1;
}
