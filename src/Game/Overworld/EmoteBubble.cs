/*
 * Lists the action emotes; None comes first, so it is the value of an unset field.
 */
namespace PonyTamer.Game.Overworld;

// TODO: the bubble itself.
public sealed partial class EmoteBubble : Component
{
    public enum ActionEmote
    {
        None, Angry, Dizzy, Grumble, Love, Sigh, Sing, Sleep, Sweat, Yell, Dots, Drop, Exclamation, Happy, Heartbreak, Heartfill,
        Qestion, Sad, Sick, Idle, Whoa, Hurt, KO,
    }
}
