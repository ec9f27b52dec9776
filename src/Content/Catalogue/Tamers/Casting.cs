using PonyTamer.Art.People;
using static PonyTamer.Game.Overworld.Actors.EmoteBubble;

namespace PonyTamer.Content.Catalogue.Tamers;

/// <summary>A person's pictures, asked for in the game's own directions and emotes.</summary>
public static class Casting
{
    public static SpriteClip Clip(this Person person, Stance stance, Direction direction, ActionEmote emote = ActionEmote.None) =>
        person.Clip(stance, HeadingOf(direction), FaceFor(emote));

    /// <summary>The clips of one stance for all four facings.</summary>
    public static CharacterAnimation Facings(this Person person, Stance stance, ActionEmote emote = ActionEmote.None)
    {
        var clips = new CharacterAnimation { IsHuman = true };
        foreach (Direction direction in DirectionUtility.Compass) clips.SetAnimation(direction, person.Clip(stance, direction, emote));
        return clips;
    }

    /// <summary>A speaker for the battle's dialogue box, with a portrait for every emote and no lines yet.</summary>
    public static CharacterBattleDialog AsChallenger(this Person person, string name)
    {
        var speaker = new CharacterBattleDialog { CharacterName = name };
        foreach (ActionEmote emote in Enum.GetValues<ActionEmote>()) speaker.EmoteSprites[emote] = person.Portrait(FaceFor(emote));
        return speaker;
    }

    static Heading HeadingOf(Direction direction) => direction switch
    {
        Direction.N => Heading.North,
        Direction.E => Heading.East,
        Direction.W => Heading.West,
        _ => Heading.South,
    };

    static Expression FaceFor(ActionEmote emote) => emote switch
    {
        ActionEmote.Happy or ActionEmote.Sing => Expression.Happy,
        ActionEmote.Angry or ActionEmote.Grumble => Expression.Angry,
        ActionEmote.Sad or ActionEmote.Heartbreak => Expression.Sad,
        ActionEmote.Whoa or ActionEmote.Exclamation => Expression.Whoa,
        ActionEmote.Sleep or ActionEmote.Sigh => Expression.Asleep,
        ActionEmote.Dizzy or ActionEmote.KO => Expression.Dizzy,
        ActionEmote.Love or ActionEmote.Heartfill => Expression.Love,
        ActionEmote.Sweat or ActionEmote.Drop or ActionEmote.Sick => Expression.Worried,
        ActionEmote.Hurt => Expression.Hurt,
        ActionEmote.Yell => Expression.Yell,
        ActionEmote.Qestion => Expression.Puzzled,
        ActionEmote.Dots => Expression.Smug,
        _ => Expression.Calm,
    };
}
