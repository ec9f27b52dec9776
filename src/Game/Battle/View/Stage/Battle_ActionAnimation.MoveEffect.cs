/*
 * Plays one effect of a phase on a pony and mirrors it when the attacker is player 2.
 * PlayAnimations in the other part of the class calls Play for each effect of the phase, and
 * starts the delayed clips itself. Play picks the pony and the point, applies the player 2
 * overrides, then places and shows each part that is set. The overrides change nodes and emitters
 * in place and relative to their present values, so applying the same flip twice cancels it.
 */
namespace PonyTamer.Game.Battle.View.Stage;

// One effect of a phase, and how it is turned round for player 2.
public sealed partial class Battle_ActionAnimation
{
    /// <summary>What happens at one point of one pony. Every part is optional.</summary>
    public sealed class MoveEffect
    {
        public MoveEffectOrigin MoveEffectOrigin;
        public MoveTargetPoint MoveTargetPoint;
        public Node? ObjectEffect;
        public ParticleEmitter? ParticleSystem;
        public ClipPlayer? AnimationEffect;
        public SoundClip? AudioEffect;
        public string[] ShellAnimations = [];
        public bool AddShakeEffect;

        /// <summary>
        /// A designer's note that the effect may be mirrored. The battle reads none: what turns round for player 2 is
        /// said by the two overrides below.
        /// </summary>
        [Kept]
        public bool AllowFlip = true;

        public ParticleSystemOverrideConfiguration Player2ParticleSystemOverride = new();
        public ObjectOverrideConfiguration Player2ObjectOverride = new();

        /// <summary>Must be present for the pony to shake, but the shake's values are those of <see cref="MoveShakeEffect"/>.</summary>
        public DoShakeConfiguration? ShakeEffect;
        public ShakeSettings MoveShakeEffect;
        /// <summary>
        /// Play does not touch these: PlayAnimations starts a routine for each, with the value as
        /// the delay in seconds.
        /// </summary>
        public AudioClipPlayAfterWaitDictionary AudioClipsWithDelay = [];
        public List<Audio> EffectAudio = [];

        public void Play(Battle_Pony atkPony, Battle_Pony defPony)
        {
            Battle_Pony origin = MoveEffectOrigin == MoveEffectOrigin.Attacker ? atkPony : defPony;
            Vector3 point = origin.GetPosition(MoveTargetPoint).WithZ();
            // The attacker's side decides the turn, even when the effect stands on the defender.
            bool turned = atkPony.Player == Player.P2;

            if (ObjectEffect is not null)
            {
                if (turned) ApplyObjectOverride(ObjectEffect);
                Show(ObjectEffect, point);
            }
            if (ParticleSystem is not null)
            {
                if (turned) ApplyParticleSystemOverride(ParticleSystem, Player2ParticleSystemOverride);
                Show(ParticleSystem.Node, point);
                ParticleSystem.Play();
            }
            if (AnimationEffect is not null) Show(AnimationEffect.Node, point);
            if (AudioEffect is not null) AudioManager.shared.Play(AudioManager.AudioType.EffectsMid, AudioEffect);
            if (ShellAnimations.Length > 0) origin.PlayCustomShellAnimations(ShellAnimations);
            if (AddShakeEffect && ShakeEffect is not null) MoveShakeEffect.Play(origin.Node);
            // These go through the pony's own sound sources, chosen by each entry's sound type,
            // while AudioEffect goes straight to the audio manager.
            foreach (Audio audio in EffectAudio) origin.PlayAudio(audio);
        }

        public void ApplyObjectOverride(Node effectObject)
        {
            if (Player2ObjectOverride.flipObjectEffectX) effectObject.LocalScale *= new Vector3(-1, 1, 1);
            // Zip stops at the shorter list, so an emitter without a configuration at its index is
            // left unturned.
            foreach (var (particles, configuration) in Player2ObjectOverride.ParticleSystems.Zip(Player2ObjectOverride.Configurations))
                ApplyParticleSystemOverride(particles, configuration);
        }

        public void ApplyParticleSystemOverride(ParticleEmitter particleSystem, ParticleSystemOverrideConfiguration configuration)
        {
            Node node = particleSystem.Node;
            if (configuration.flipObjectRotationZ) node.Rotation = -node.Rotation;
            // The start rotation must be set before FlipParticleSystem, which negates it: a
            // configured 30 with flipX on ends as -30. With Unchanged, the emitter's own value is
            // negated instead, so 45 becomes -45.
            if (configuration.startRotation != ParticleSystemOverrideConfiguration.Unchanged)
                particleSystem.StartRotation = configuration.startRotation;
            // Called without a check because an unset flag multiplies by 1 and changes nothing.
            FlipParticleSystemLocalScale(particleSystem, configuration.flipLocalScaleX, configuration.flipLocalScaleY);
            // The check is needed: FlipParticleSystem negates the start rotation even if both
            // flags are false.
            if (configuration.flipX || configuration.flipY) FlipParticleSystem(particleSystem, configuration.flipX, configuration.flipY);
            // Matters for emitters listed in the object override; for the effect's own
            // ParticleSystem, Play sets the position afterwards through Show.
            if (configuration.flipLocalPositionX) node.LocalPosition *= new Vector3(-1, 1, 1);
            if (configuration.flipAngularVelocity) particleSystem.Spin = -particleSystem.Spin;
        }

        public void FlipParticleSystemLocalScale(ParticleEmitter particleSystem, bool flipX, bool flipY) =>
            particleSystem.Node.LocalScale *= new Vector3(flipX ? -1 : 1, flipY ? -1 : 1, 1);

        public void FlipParticleSystem(ParticleEmitter particleSystem, bool flipX, bool flipY)
        {
            // Toggles rather than sets, so an emitter already flipped on X becomes unflipped.
            particleSystem.FlipX ^= flipX;
            particleSystem.FlipY ^= flipY;
            // Negated once, also when both axes are flipped.
            particleSystem.StartRotation = -particleSystem.StartRotation;
        }

        static void Show(Node effect, Vector3 point)
        {
            // Placed before it is made active, so that it does not appear at its old position
            // first. CreateMoveAnimation hides the children of the copy, so this is where an
            // effect comes into sight.
            effect.Position = point;
            effect.Active = true;
        }
    }

    public sealed class ParticleSystemOverrideConfiguration
    {
        public const float Unchanged = -1;

        public bool flipObjectRotationZ;
        /// <summary>
        /// On by default, as the only flip here: an untouched configuration mirrors the particles
        /// on X and negates their start rotation for player 2.
        /// </summary>
        public bool flipX = true;
        public bool flipY;
        public bool flipLocalScaleX;
        public bool flipLocalScaleY;
        public bool flipLocalPositionX;
        public bool flipAngularVelocity;

        /// <summary>In degrees.</summary>
        public float startRotation = Unchanged;
    }

    /// <summary>Each configuration belongs to the particle system at the same index.</summary>
    public sealed class ObjectOverrideConfiguration
    {
        public List<ParticleEmitter> ParticleSystems = [];
        public List<ParticleSystemOverrideConfiguration> Configurations = [];
        public bool flipObjectEffectX = true;
    }
}
