/*
 * Plays Pinto Town's small conversations by key presses and takes a named screenshot of each. Walk
 * opens the town once and shares that TownVisit between all the scenes, so a conversation is
 * talked through to its end before the next one places the player somewhere else. Most townsfolk
 * go through Talk, which faces a mark on the square, pages to a phrase, takes the picture and
 * finishes the conversation. The magician's act is written out step by step instead, because it
 * needs several pictures from one performance.
 */
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>
/// The small moments of Pinto Town: the partner sniffing the baking on arrival, the townsfolk who notice the tamer, the
/// partner's colour, the catches and the steps, the riddle, and the magician's vanishing act from start to bow.
/// </summary>
public sealed class SmallScenesTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        var town = new TownVisit(driver).Begin(() => Rambler.Lead(PonySelection.Furum));
        driver.PressUntil(Key.Z, () => driver.Sees("is baking"), limit: 10);
        TownScenesTour.Snap(driver, "small-partner-smells-baking");
        town.TalkThrough();

        Talk(driver, town, '2', N, "young man", "small-tailor");
        Talk(driver, town, '3', S, "Furum out in front", "small-pony-fancier");
        // The same speaker is visited twice with only the partner's chroma flag changed, so the
        // second phrase proves that the flag alters what is said. The flag is put back before the
        // next conversation, so that the later pictures show the partner as she began.
        town.World.Act_Partner.SetIsChroma(true);
        Talk(driver, town, '3', S, "she shimmers", "small-pony-fancier-chroma");
        town.World.Act_Partner.SetIsChroma(false);
        Talk(driver, town, '4', E, "Mothlass", "small-collector");
        Talk(driver, town, '1', W, "I count every step", "small-step-counter");
        Talk(driver, town, '6', N, "never eats a thing", "small-riddle");
        Talk(driver, town, '7', E, "THIS big", "small-angler");
        Talk(driver, town, '5', N, "A fresh tray", "small-baker");
        Talk(driver, town, '8', N, "Your first battle is in Pinto Pass", "small-coach");
        Talk(driver, town, '9', N, "three chroma shards", "small-dreamer");
        Talk(driver, town, 'Z', S, "No peeking", "small-magician-backstage");

        town.Face(town.Square, 'Z', N);
        driver.PressUntil(Key.Z, () => driver.Sees("Roll up"), limit: 10);
        TownScenesTour.Snap(driver, "small-magician-roll-up");
        driver.PressUntil(Key.Z, () => driver.Sees("Ready? Then say the word"), limit: 10);
        // Paging until the line is gone marks the start of the vanishing. The next picture is then
        // timed, not tied to words, so the 1.2 seconds must change if the length of the act does.
        driver.PressUntil(Key.Z, () => !driver.Sees("Ready? Then say the word"), limit: 10);
        driver.Seconds(1.2f);
        driver.Screenshot("small-magician-vanishes");
        driver.PressUntil(Key.Z, () => driver.Sees("Ta-da!"), limit: 20);
        TownScenesTour.Snap(driver, "small-magician-by-the-well");
        driver.PressUntil(Key.Z, () => driver.Sees("Shall I do another?"), limit: 30);
        TownScenesTour.Snap(driver, "small-magician-home-again");
        // The encore is the answer below the one that ends the show.
        driver.PressUntil(Key.Z, () => driver.Sees("Another!"), limit: 10);
        driver.Press(Key.Down);
        driver.PressUntil(Key.Z, () => driver.Sees("A sparkle, just for you"), limit: 10);
        TownScenesTour.Snap(driver, "small-magician-encore");
        driver.PressUntil(Key.Z, () => driver.Sees("you've been wonderful"), limit: 10);
        driver.Screenshot("small-magician-bows");
        town.TalkThrough();
    }

    static void Talk(Driver driver, TownVisit town, char mark, Direction facing, string words, string shot)
    {
        town.Face(town.Square, mark, facing);
        // Z both starts the conversation and pages through it, so the words may come from a later
        // page than the first. They have to be words this speaker reaches, or the presses run to
        // the limit.
        driver.PressUntil(Key.Z, () => driver.Sees(words), limit: 10);
        TownScenesTour.Snap(driver, shot);
        town.TalkThrough();
    }
}
