using PonyTamer.Art.Icons;
using PonyTamer.Content.Catalogue;
using PonyTamer.Content.World.Authoring;
using static PonyTamer.Game.Overworld.Actors.EmoteBubble;
using static PonyTamer.Game.Overworld.PonySpeech;

namespace PonyTamer.Content.World;

/// <summary>What the partner does when petted or left standing. The first line that fits is played, so the particular come first.</summary>
public static class PartnerLines
{
    public static PonySpeech Default() => Pet(ActionEmote.Happy, "<P1Pony> looks up at you, ears pricked.");

    public static List<PonySpeech> Everywhere() => [.. Particular(), .. Everyday()];

    /// <summary>
    /// What a malady, a hurt lead, the water or the town's oven makes the partner say. An area whose own lines come first
    /// puts these before them, so that its everyday lines do not talk over a poisoned partner.
    /// </summary>
    public static PonySpeech[] Particular() =>
    [
        .. Ailing(Maladies.Poisoned, ActionEmote.Sick, "<P1Pony> looks rather green. A walk may work the poison out."),
        .. Ailing(Maladies.BadlyPoisoned, ActionEmote.Sick, "<P1Pony> sways on the spot. That poison needs seeing to."),
        .. Ailing(Maladies.Burned, ActionEmote.Sweat, "<P1Pony> flinches, and licks at a scorched patch of coat."),
        .. Ailing(Maladies.Frozen, ActionEmote.Drop, "<P1Pony> is shivering too hard to stand still."),
        .. Ailing(Maladies.Sleep, ActionEmote.Sleep, "<P1Pony> has mastered walking while fast asleep."),
        .. Ailing(Maladies.Stunned, ActionEmote.Dizzy, "Zap! <P1Pony> is still crackling."),
        .. Ailing(Maladies.Cursed, ActionEmote.Sad, "<P1Pony> keeps glancing back at something that you cannot see."),
        .. Ailing(Maladies.Confusion, ActionEmote.Dizzy, "<P1Pony> greets you warmly, a little to your left."),
        OnTrigger(PintoTown.TownCorners.Baking, ActionEmote.Happy, "<P1Pony> lifts their nose and sniffs. Somebody in town is baking!"),
        Hurt(Pet(ActionEmote.Sad, "<P1Pony> leans on you, worn out. Some oats would help.")),
        Hurt(Idle(ActionEmote.Sigh, "<P1Pony> is glad of the rest.")),
        Afloat(Pet(ActionEmote.Happy, "<P1Pony> splashes you, entirely on purpose.")),
        Afloat(Idle(ActionEmote.Sing, "<P1Pony> bobs on the water, watching the ripples spread.")),
    ];

    static PonySpeech[] Everyday() =>
    [
        .. InTurn(
            Pet(ActionEmote.Happy, "You scratch <P1Pony> behind the ears. That is the spot!"),
            Pet(ActionEmote.Sing, "<P1Pony> hums along to a tune that nobody is playing."),
            Pet(ActionEmote.Qestion, "<P1Pony> checks your pockets for apples. Then checks again."),
            Pet(ActionEmote.Love, "<P1Pony> rests a warm nose against your cheek.")),
        .. InTurn(
            Idle(ActionEmote.Dots, "<P1Pony> is watching a speck of dust go by."),
            Idle(ActionEmote.Grumble, "<P1Pony> paws at the ground. Are we off somewhere, or not?"),
            Idle(ActionEmote.Sleep, "<P1Pony> is only resting their eyes."),
            Idle(ActionEmote.Qestion, "<P1Pony> tilts their head at you. Was that a plan, or just standing?"),
            Idle(ActionEmote.Sing, "<P1Pony> swishes their tail in time to a tune only they can hear.")),
    ];

    /// <summary>
    /// An area's own lines, on its open ground and not in its rooms: each round in turn while the player stands about, and
    /// the particular lines before them.
    /// </summary>
    public static List<PonySpeech> OutAndAbout(MapBuilder ground, PonySpeech[] idle, PonySpeech[] pet) =>
        [.. Particular(), .. On(ground, InTurn(idle)), .. On(ground, InTurn(pet))];

    /// <summary>Lines for one map of an area alone, such as its open ground, and not its rooms.</summary>
    public static PonySpeech[] On(MapBuilder map, params PonySpeech[] lines)
    {
        foreach (PonySpeech line in lines) line.SubArea = map.Grid.Name;
        return lines;
    }

    public static PonySpeech Pet(ActionEmote emote, string text) => Line(SpeachCategory.Pet, GlyphIcons.Heart, emote, text);

    public static PonySpeech Idle(ActionEmote emote, string text) => Line(SpeachCategory.Idle, GlyphIcons.Horseshoe, emote, text);

    /// <summary>For a zone whose script sets the key.</summary>
    public static PonySpeech OnTrigger(string key, ActionEmote emote, string text)
    {
        PonySpeech line = Line(SpeachCategory.Triggers, GlyphIcons.Horseshoe, emote, text);
        line.TriggerKey = key;
        return line;
    }

    /// <summary>One after another for as long as the player stays put, and then round again.</summary>
    public static PonySpeech[] InTurn(params PonySpeech[] lines)
    {
        for (int i = 0; i < lines.Length; i++) (lines[i].TalkCount, lines[i].ResetTalkCount) = (i, i == lines.Length - 1);
        return lines;
    }

    static PonySpeech Line(SpeachCategory category, Sprite icon, ActionEmote emote, string text) =>
        new() { Category = category, IconSprite = icon, Emote = emote, conversation = new(new(text)) };

    static PonySpeech[] Ailing(Maladies malady, ActionEmote emote, string text)
    {
        PonySpeech[] lines = [Pet(emote, text), Idle(emote, text)];
        foreach (PonySpeech line in lines) line.Malady = malady;
        return lines;
    }

    static PonySpeech Hurt(PonySpeech line)
    {
        line.IsInjured = true;
        return line;
    }

    static PonySpeech Afloat(PonySpeech line)
    {
        line.TravelMove = TravelMoveNames.Surf;
        return line;
    }
}
