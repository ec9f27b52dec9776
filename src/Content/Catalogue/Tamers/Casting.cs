/*
 * Translates the game's directions and emotes into the headings and expressions that a person's
 * art is drawn with, then asks the person for the clip. Both translations are total: an input
 * without an arm gets a default, not an exception.
 */
using PonyTamer.Art.People;
using static PonyTamer.Game.Overworld.Actors.EmoteBubble;

namespace PonyTamer.Content.Catalogue.Tamers;

/// <summary>A person's pictures, asked for in the game's own directions and emotes.</summary>
public static class Casting
{
    /// <summary>
    /// The inner call passes a Heading and an Expression, so it reaches the person's own Clip and
    /// not this extension again.
    /// </summary>
    public static SpriteClip Clip(this Person person, Stance stance, Direction direction, ActionEmote emote = ActionEmote.None) =>
        person.Clip(stance, HeadingOf(direction), FaceFor(emote));

    /// <summary>
    /// South is the fallback, so a direction other than N, E or W shows the person from the front.
    /// </summary>
    static Heading HeadingOf(Direction direction) => direction switch
    {
        Direction.N => Heading.North,
        Direction.E => Heading.East,
        Direction.W => Heading.West,
        _ => Heading.South,
    };

    /// <summary>
    /// Several emotes share a face, so Happy and Sing give the same clip. None and any unlisted
    /// emote come out as Calm.
    /// </summary>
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
