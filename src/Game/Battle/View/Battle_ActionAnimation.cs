namespace PonyTamer.Game.Battle.View;

/// <summary>The animation of a move, an ability, an equip or a status, on the root of its template.</summary>
// TODO: the four phases and their playback.
public sealed partial class Battle_ActionAnimation : Component
{
    public enum AnimationType { Activate, Turn, Standby, Response, Interrupted, Deactivate }

    public enum MoveTargetPoint { Emitter, Center, Foot, Above, Below, InFront, Behind }

    public sealed class AnimationGroup
    {
        public Template? BattleAnimation;
    }

    public sealed class AnimationContext : SerializedDictionary<AnimationType, AnimationGroup>;
}
