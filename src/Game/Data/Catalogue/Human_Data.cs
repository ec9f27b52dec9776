/*
 * Holds a tamer's clips by key and assembles them into the set used for one action and mood.
 * GetCharacterAnimation builds key names from the tamer, action, mood and direction, and Own looks
 * them up, giving null for a clip that is missing.
 */
namespace PonyTamer.Game.Data.Catalogue;

/// <summary>One of the tamers that the player can be.</summary>
public sealed class Human_Data
{
    public HumanSelection HumanSelection;
    /// <summary>Keyed like <c>Niko_Walk_E</c> or <c>Kari_Run_Happy_S</c>.</summary>
    public KeyAnimationDictionary AnimationDictionary = [];
    public CharacterAnimation CharacterAnimation = new();
    public Sprite? MapIcon;

    public SpriteClip? GetAnimationForKey(string key) => AnimationDictionary.GetValueOrDefault(key);

    /// <summary>
    /// Takes the first key in the dictionary's enumeration order that contains the text, matching
    /// case. With no match the default pair's value is null, so the result is too.
    /// </summary>
    public SpriteClip? GetAnimationKeyWithContains(string text) => AnimationDictionary.FirstOrDefault(pair => pair.Key.Contains(text)).Value;

    public KeyAnimationDictionary GetAnimations() => AnimationDictionary;

    /// <summary>Every call refills and returns the same set, so an earlier result changes with the next call.</summary>
    public CharacterAnimation? GetCharacterAnimation(CharacterAnimation.HumanAction action, EmoteBubble.ActionEmote emote)
    {
        if (HumanSelection == HumanSelection.None) return null;

        var clips = CharacterAnimation;
        foreach (var direction in DirectionUtility.Compass)
        {
            // North never carries a mood: Walk with Happy asks for Walk_Happy_E to the east but
            // Walk_N to the north.
            string mood = emote == EmoteBubble.ActionEmote.None || direction == Direction.N ? "" : $"_{emote}";
            // A missing clip falls back to the plain idle for that direction, not to the same
            // action without its mood.
            clips.SetAnimation(direction, Own($"{action}{mood}_{direction}") ?? Own($"Idle_{direction}"));
        }
        clips.GotItem_Pickup1_Anim = Own("Pickup_1");
        clips.GotItem_Pickup2_Anim = Own("Pickup_2");
        clips.GotItem_Pickup1_Surf_Anim = Own("Surf_Pickup_1");
        clips.GotItem_Pickup2_Surf_Anim = Own("Surf_Pickup_2");
        clips.GotItem_Pickup1_Ride_Anim = Own("Ride_Pickup_1");
        clips.GotItem_Pickup2_Ride_Anim = Own("Ride_Pickup_2");
        clips.SurfSpin = Own("Surf_Spin");
        clips.SurfSpinOut = Own("Surf_SpinOut");
        clips.IsHuman = true;
        return clips;
    }

    /// <summary>
    /// Puts the tamer's name in front, so for Niko the pose Walk_E becomes Niko_Walk_E.
    /// </summary>
    SpriteClip? Own(string pose) => GetAnimationForKey($"{HumanSelection}_{pose}");
}
