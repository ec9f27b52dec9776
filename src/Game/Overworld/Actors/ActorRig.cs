namespace PonyTamer.Game.Overworld.Actors;

/// <summary>The authored parts of an actor, the same for the player and the partner.</summary>
public sealed class ActorRig
{
    public required ClipPlayer PlayerSpriteAnim;
    public InterpolatedTransform? InterpolatedTransform;
    /// <summary>The child that hops and bobs.</summary>
    public required Node CharacterMoveEffect;
    public required WorldSprite PlayerSpriteRenderer, PlayerShadowSpriteRenderer, StaticFloorSpriteRenderer;
    public required Sprite SurfFloorForward, SurfFloorBack, SurfFloorSide;
    public required Node FootDecorObject;
    public required ClipPlayer FootDecorSpriteAnim;
    public required WorldSprite FootDecorSpriteRenderer;
    public required Obj_GotItem GotItemObject;
    public required ClipPlayer OverlayEffectSpriteAnim;
    public required EmoteBubble ReactionEmoteBubble;
    public required ParticleEmitter LeftHopParticleSystem, RightHopParticleSystem;
    public required StateAnimator SpriteAnimator;
    public required Node EffectObjects;
}
