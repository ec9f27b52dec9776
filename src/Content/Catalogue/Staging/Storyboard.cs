using PonyTamer.Content.Templates;
using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Content.Catalogue.Staging;

/// <summary>A point on one of the two ponies of an animation.</summary>
readonly record struct Spot(MoveEffectOrigin Pony, MoveTargetPoint Point)
{
    public static readonly Spot Muzzle = new(MoveEffectOrigin.Attacker, MoveTargetPoint.Emitter);
    public static readonly Spot User = new(MoveEffectOrigin.Attacker, MoveTargetPoint.Center);
    public static readonly Spot UserFeet = new(MoveEffectOrigin.Attacker, MoveTargetPoint.Foot);
    public static readonly Spot OverUser = new(MoveEffectOrigin.Attacker, MoveTargetPoint.Above);
    public static readonly Spot Foe = new(MoveEffectOrigin.Defender, MoveTargetPoint.Center);
    public static readonly Spot FoeFeet = new(MoveEffectOrigin.Defender, MoveTargetPoint.Foot);
    public static readonly Spot OverFoe = new(MoveEffectOrigin.Defender, MoveTargetPoint.Above);
}

/// <summary>
/// Writes an action animation as a list of cues: open a phase, then say what happens as it begins.
/// Write it for an attacker on the left; the whole animation is turned round for player 2.
/// </summary>
sealed class Storyboard
{
    public const MoveAnimationCameraPosition OnUser = MoveAnimationCameraPosition.Attacker;
    public const MoveAnimationCameraPosition OnFoe = MoveAnimationCameraPosition.Defender;
    public const MoveAnimationCameraPosition OnBoth = MoveAnimationCameraPosition.CenterScreen;

    const float TintTime = 0.35f;

    readonly Battle_ActionAnimation animation = new();
    MovePhase phase;

    public Storyboard(string name)
    {
        Root = new Node(name).With(animation);
        phase = animation.CastMoveAnimation;
    }

    public Node Root { get; }

    /// <summary>Washes over the arena during the cast and the toss. The impact always clears it, because the last phase may not play.</summary>
    public Sprite? Tint { get; init; }

    /// <summary>
    /// An animation that is no move. It is all toss: a cast would make the pony attack, an impact would deal the turn's damage,
    /// and outside an attack the camera cannot tell whose side is meant.
    /// </summary>
    public static Storyboard Aside(string name, float seconds) => new Storyboard(name).Toss(seconds, OnBoth);

    /// <summary>The pony plays its attacking clip as this begins.</summary>
    public Storyboard Cast(float seconds, MoveAnimationCameraPosition camera = OnUser) =>
        Open(animation.CastMoveAnimation, seconds, camera, Tint);

    public Storyboard Toss(float seconds, MoveAnimationCameraPosition camera = OnBoth) =>
        Open(animation.TossMoveAnimation, seconds, camera, Tint);

    /// <summary>Any damage is dealt in this phase.</summary>
    public Storyboard Impact(float seconds = 0.6f, MoveAnimationCameraPosition camera = OnFoe) =>
        Open(animation.ImpactMoveAnimation, seconds, camera, tint: null);

    // The root is already turned for player 2, so nothing in it must be flipped a second time.
    public Storyboard Show(Spot spot, Node effect) => Cue(spot, new()
    {
        ObjectEffect = Hold(effect),
        Player2ObjectOverride = new() { flipObjectEffectX = false },
    });

    public Storyboard Show(Spot spot, SpriteClip clip, float scale = 1) =>
        Cue(spot, new() { AnimationEffect = Hold(EffectNodes.Playing(clip).Scaled(scale)).Require<ClipPlayer>() });

    /// <summary>A looping clip, for a while.</summary>
    public Storyboard Loop(Spot spot, SpriteClip clip, float seconds, float scale = 1) =>
        Show(spot, EffectNodes.Playing(clip).Scaled(scale).Lasting(seconds));

    public Storyboard Emit(Spot spot, ParticleEmitter particles) => Cue(spot, new()
    {
        ParticleSystem = Hold(EffectNodes.Emitting(particles)).Require<ParticleEmitter>(),
        Player2ParticleSystemOverride = new() { flipX = false },
    });

    /// <summary>Particles that end on the pony that they strike, each in a little flash.</summary>
    public Storyboard Pelt(Spot spot, ParticleEmitter particles, SpriteClip flash, SoundClip? sound = null)
    {
        particles.HitsTag = E_FollowSpriteEdge.PonyTag;
        Emit(spot, particles);
        particles.Node.Add(new Battle_ParticleCollider
        {
            ParentTransform = Root,
            AnimationObjects = [() => EffectNodes.Playing(flash).Scaled(0.35f)],
            EffectAudio = sound,
        });
        return this;
    }

    /// <summary>Sends something from one spot to another, crossing the middle of the field at a height.</summary>
    public Storyboard Fly(Spot from, Spot to, Node flier, float seconds, float height, float delay = 0)
    {
        var target = new Node("Target");
        flier.Add(new E_Path
        {
            EffectPathType = E_Path.EffectPathTypeEnum.Lob,
            TimeOfTween = seconds,
            CenterPoint = new(0, height, 0),
            TargetTransform = target,
            ImpactAnimationObject = target,
        });
        return Show(to, target).Show(from, delay > 0 ? flier.Delayed(delay) : flier);
    }

    /// <summary>Shell states for the pony at that spot.</summary>
    public Storyboard Act(Spot pony, params string[] shellStates) => Cue(pony, new() { ShellAnimations = shellStates });

    public Storyboard Shake(Spot pony, float strength, float seconds = 0.35f) => Cue(pony, new()
    {
        AddShakeEffect = true,
        ShakeEffect = new(),
        MoveShakeEffect = new(new Vector2(strength, strength / 3), seconds, Frequency: 18),
    });

    /// <summary>Each pony has its own voice, so a cast rings on under the impact.</summary>
    public Storyboard Sound(Spot pony, SoundClip clip) =>
        Cue(pony, new() { EffectAudio = [new() { Clip = clip, Sound = Audio.SoundType.EffectsMid }] });

    /// <summary>On the shared effects channel, beside the ponies' own.</summary>
    public Storyboard Accent(SoundClip clip, float delay = 0) =>
        Cue(Spot.User, delay > 0 ? new() { AudioClipsWithDelay = new() { [clip] = delay } } : new() { AudioEffect = clip });

    Storyboard Open(MovePhase next, float seconds, MoveAnimationCameraPosition camera, Sprite? tint)
    {
        phase = next;
        (phase.TimeInPhase, phase.CameraPosition, phase.ScreenTintEffect, phase.TintTransitionTime) = (seconds, camera, tint, TintTime);
        return this;
    }

    Storyboard Cue(Spot spot, MoveEffect effect)
    {
        (effect.MoveEffectOrigin, effect.MoveTargetPoint) = spot;
        phase.MoveEffects = [.. phase.MoveEffects, effect];
        return this;
    }

    Node Hold(Node effect)
    {
        effect.Active = false;
        return Root.AddChild(effect);
    }
}
