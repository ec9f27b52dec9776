namespace PonyTamer.Game.Scripting.Actions.Animating;

// TODO: named, given and built-in animations; only what the entity and its runners look at is declared so far.
public sealed class NPEActionCustomAnimation : NPEAction
{
    /// <summary>How a spin, or a standing entity, picks its next facing.</summary>
    public enum TurnType { Random, Clockwise, CounterClockwise }

    /// <summary>The travel move whose species override is looked for.</summary>
    public string m_CustomAnimationTravelMove = "None";

    /// <summary>The effect object, and what stands in when the lead pony has no override.</summary>
    public Template? m_CustomAnimationTemplate;

    public override ActionType GetActionType() => ActionType.CustomAnimation;
}
