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
        OnTrigger(PintoTown.TownCorners.Baking, ActionEmote.Happy, "<P1Pony> lifts her nose and sniffs. Somebody in town is baking!"),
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
            Idle(ActionEmote.Sleep, "<P1Pony> is only resting her eyes."),
            Idle(ActionEmote.Qestion, "<P1Pony> tilts her head at you. Was that a plan, or just standing?"),
            Idle(ActionEmote.Sing, "<P1Pony> swishes her tail in time to a tune only she can hear.")),
    ];

    /// <summary>What the partner says standing about, and when petted, on an area's open ground: a look and the words of each.</summary>
    public sealed record Place((ActionEmote Look, string Words)[] Idle, (ActionEmote Look, string Words)[] Pet);

    public static readonly Place Station = new(
        Idle:
        [
            (ActionEmote.Dots, "<P1Pony> watches the rails, ears turning at every far-off whistle."),
            (ActionEmote.Qestion, "<P1Pony> sniffs at a suitcase on the platform. Somebody packed carrots."),
            (ActionEmote.Grumble, "<P1Pony> stamps a hoof. The whole valley is waiting, you know!"),
        ],
        Pet:
        [
            (ActionEmote.Happy, "<P1Pony> nudges you towards the road. Adventure is that way!"),
            (ActionEmote.Love, "You brush the soot of the train out of <P1Pony>'s mane."),
        ]);

    // The town's open ground runs from the square to the farm and the roads out: its lines name nothing seen from one spot.
    public static readonly Place Town = new(
        Idle:
        [
            (ActionEmote.Happy, "<P1Pony> tries to catch a petal as it drifts by on the breeze."),
            (ActionEmote.Qestion, "<P1Pony> has not forgotten the apples on the market stalls."),
            (ActionEmote.Sleep, "<P1Pony> listens to the bustle of the town, eyes half closed."),
        ],
        Pet:
        [
            (ActionEmote.Love, "<P1Pony> nuzzles you, then sniffs the air for fresh bread."),
            (ActionEmote.Happy, "<P1Pony> holds her head high. Everyone in town should see her now."),
        ]);

    public static readonly Place Pass = new(
        Idle:
        [
            (ActionEmote.Qestion, "<P1Pony> peers into the tall grass. Something in there peers back."),
            (ActionEmote.Happy, "<P1Pony> sniffs the mountain air and gives a happy snort."),
            (ActionEmote.Dots, "<P1Pony> counts the clouds over the pass, and loses track at three."),
        ],
        Pet:
        [
            (ActionEmote.Happy, "<P1Pony> shakes a shower of grass seeds out of her mane, all over you."),
            (ActionEmote.Love, "<P1Pony> leans against you to watch the wild ponies graze."),
        ]);

    /// <summary>
    /// An area's own lines, on its open ground and not in its rooms: each round in turn while the player stands about, and
    /// the particular lines before them. The lines are made afresh for each map, since each is told which map it is on.
    /// </summary>
    public static List<PonySpeech> OutAndAbout(MapBuilder ground, Place place) =>
    [
        .. Particular(),
        .. On(ground, InTurn([.. place.Idle.Select(line => Idle(line.Look, line.Words))])),
        .. On(ground, InTurn([.. place.Pet.Select(line => Pet(line.Look, line.Words))])),
    ];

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
        return FirstInTheRound(line);
    }

    static PonySpeech Afloat(PonySpeech line)
    {
        line.TravelMove = TravelMoveNames.Surf;
        return FirstInTheRound(line);
    }

    /// <summary>
    /// Said once, as the first line of a round, after which the round goes on with the everyday lines from their second: a
    /// line for any count that started the round again would be all that the partner ever said.
    /// </summary>
    static PonySpeech FirstInTheRound(PonySpeech line)
    {
        (line.TalkCount, line.ResetTalkCount) = (0, false);
        return line;
    }
}
