namespace PonyTamer.Game.Overworld.Actors;

/// <summary>An overworld character's clips for one pose, by facing.</summary>
public sealed class CharacterAnimation
{
    /// <summary>A tamer has clips for west; a pony's east clips are mirrored.</summary>
    public bool IsHuman;
    public readonly Dictionary<Direction, SpriteClip?> Animations;
    public SpriteClip? GotItem_Pickup1_Anim, GotItem_Pickup2_Anim;
    public SpriteClip? GotItem_Pickup1_Surf_Anim, GotItem_Pickup2_Surf_Anim;
    public SpriteClip? GotItem_Pickup1_Ride_Anim, GotItem_Pickup2_Ride_Anim;
    public SpriteClip? SurfSpin, SurfSpinOut;

    public enum Action { None, Surf, Fly }

    public enum AnimationDirection { Side, Front, Back }

    public enum Pace { None, Still, Run, Dash, Sit }

    public enum HumanAction { Idle, Walk, Run, Surf, Ride, Skate }

    public CharacterAnimation() => Animations = [];

    /// <summary>Takes only the other's clips by facing.</summary>
    public CharacterAnimation(CharacterAnimation characterAnimation) => Animations = new(characterAnimation.Animations);

    public SpriteClip? GetAnimation(Direction direction) => Animations.GetValueOrDefault(direction);

    public void SetAnimation(Direction direction, SpriteClip? animationClip) => Animations[direction] = animationClip;
}
