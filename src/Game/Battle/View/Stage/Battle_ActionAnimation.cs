namespace PonyTamer.Game.Battle.View.Stage;

/// <summary>The animation of a move, an ability, an equip or a status, on the root of its template.</summary>
/// <remarks>The battle controller plays it a phase at a time, and does the waiting.</remarks>
public sealed partial class Battle_ActionAnimation : Component
{
    public enum MoveAnimationPhase { Cast, Toss, Impact, Final }

    public enum MoveAnimationCameraPosition { Attacker, Defender, CenterScreen, AttackerThenDefender, DefenderThenAttacker }

    public enum MoveTargetPoint { Emitter, Center, Foot, Above, Below, InFront, Behind }

    public enum MoveEffectOrigin { Attacker, Defender }

    public enum AnimationType { Activate, Turn, Standby, Response, Interrupted, Deactivate }

    public bool ShouldFollowTarget;
    public MovePhase CastMoveAnimation = new() { CameraPosition = MoveAnimationCameraPosition.Attacker };
    public MovePhase TossMoveAnimation = new() { CameraPosition = MoveAnimationCameraPosition.CenterScreen };
    public MovePhase ImpactMoveAnimation = new() { CameraPosition = MoveAnimationCameraPosition.Defender };
    public MovePhase FinalMoveAnimation = new() { CameraPosition = MoveAnimationCameraPosition.Defender };

    Routine? tintTransition;

    public MovePhase? GetPhase(MoveAnimationPhase moveAnimationPhase) => moveAnimationPhase switch
    {
        MoveAnimationPhase.Cast => CastMoveAnimation,
        MoveAnimationPhase.Toss => TossMoveAnimation,
        MoveAnimationPhase.Impact => ImpactMoveAnimation,
        MoveAnimationPhase.Final => FinalMoveAnimation,
        _ => null,
    };

    /// <summary>Starts the effects, sounds and tint of a phase, and returns at once.</summary>
    public void PlayAnimations(MoveAnimationPhase moveAnimationPhase, Battle_Pony atkPony, Battle_Pony defPony, WorldSprite tintRenderer)
    {
        tintRenderer.FlipX = atkPony.Player == Player.P2;
        if (GetPhase(moveAnimationPhase) is not { } phase) return;
        if (phase.DelayExtraAnimationsTime == MovePhase.WholePhase) phase.DelayExtraAnimationsTime = phase.TimeInPhase;

        foreach (MoveEffect effect in phase.MoveEffects)
        {
            effect.Play(atkPony, defPony);
            foreach ((SoundClip clip, float delay) in effect.AudioClipsWithDelay) StartRoutine(PlayAudio(clip, delay));
        }

        // An earlier phase's fade-out would end by taking this phase's tint away.
        tintTransition?.Stop();
        tintTransition = StartRoutine(PlayTintTransition(tintRenderer, phase.ScreenTintEffect, phase.TintTransitionTime));
    }

    public IEnumerator PlayAudio(SoundClip audioClip, float delay)
    {
        yield return Wait.Seconds(delay);
        AudioManager.shared.Play(AudioManager.AudioType.EffectsMid, audioClip);
    }

    public IEnumerator PlayTintTransition(WorldSprite renderer, Sprite? tintEffect, float duration)
    {
        if (renderer.Sprite == tintEffect && renderer.Color == Color.White) yield break;
        if (tintEffect is not null) renderer.Sprite = tintEffect;
        renderer.ColorTo(tintEffect is null ? Color.Clear : Color.White, duration);
        yield return Wait.Seconds(duration);
        if (tintEffect is null) renderer.Sprite = null;
    }

    public sealed class MovePhase
    {
        public const float WholePhase = -1;

        public MoveAnimationCameraPosition CameraPosition;

        /// <summary>In seconds. A phase without time is skipped.</summary>
        public float TimeInPhase;

        /// <summary>None fades the tint out.</summary>
        public Sprite? ScreenTintEffect;
        public float TintTransitionTime = 0.75f;

        /// <summary>How long after the start of the impact the defender flinches.</summary>
        public float DelayExtraAnimationsTime = WholePhase;
        public MoveEffect[] MoveEffects = [];
    }

    public sealed class AnimationGroup
    {
        public Template? BattleAnimation;
    }

    public sealed class AnimationContext : SerializedDictionary<AnimationType, AnimationGroup>;

    public sealed class AudioClipPlayAfterWaitDictionary : SerializedDictionary<SoundClip, float>;

    public sealed class DoShakeConfiguration
    {
        public float duration = 0.5f;
        public float strength = 0.1f;
        public int vibrato = 100;

        // The engine's shake already jitters in every direction and never snaps, so these two stay as the designer set them.
        [Kept]
        public float randomness = 90;
        [Kept]
        public bool snapping;
        public bool fadeout = true;
    }
}
