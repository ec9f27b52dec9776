/*
 * Supplies the spoken text that TownScenes hands to the town's cutscenes and events, grouped by
 * the person or place it belongs to. The conversations are expression-bodied properties, so
 * reading one builds a new conversation, and nothing is shared between two readers. Words in angle
 * brackets are tokens that stay in the text here, to be filled in when the line is shown, so their
 * spelling must be kept. A question pairs an answer with a branch name and an optional reply; the
 * branch name is what the scene's later steps listen for, while the answer's wording is free to
 * change.
 */
using PonyTamer.Game.Scripting.Cutscenes.Town;
using static PonyTamer.Content.World.Scripting.Scripts;

namespace PonyTamer.Content.World.PintoTown;

/// <summary>What the people of Pinto Town say in their scenes: the nurses of the stable, Elder Barnie, the researcher and AuntiHaze.</summary>
public static class TownLines
{
    /// <summary>The answers to the researcher's greeting, which choose what she does next.</summary>
    public const string Chat = PintoTown_RadianceResearcher_Cutscene.ChatTimeline, Review = PintoTown_RadianceResearcher_Cutscene.ReviewTimeline;

    /// <summary>
    /// The First, After, Correction and Farewell lines fill the slots of the first-visit cutscene,
    /// and the Again lines go to the ordinary healing that takes over afterwards. A line that
    /// introduces someone or something therefore belongs in the first group, since the second is
    /// heard on repeated visits.
    /// </summary>
    public static class Stable
    {
        public static Conversation FirstOne => Says(
            Line("Hello, hello! Welcome to the Crystal Stable!"),
            Line("I'm Nurse Soy. You look like you've come a long way, and so does <P1Pony>."));

        public static Conversation FirstTwo => Says(Line("See that little pink door? That's the pony door. It goes straight to the healing room."));

        public static Conversation FirstThree => Says(Line("In you pop, <P1Pony>! Stand on the heart and hold still."));

        public static Conversation AfterOne => Says(Line("All better! Bright eyes, shiny coat. That's what I like to see."));

        public static Conversation AfterTwo => Says(
            Line("Oh, and that machine there is the gem storage."),
            Line("Every pony you catch keeps her gem in there, safe and sound, and you can swap her into your pool any time."));

        /// <summary>
        /// Soy's claim to look after the gems is the cue for CorrectionOne, where Yora contradicts
        /// her. Rewording either one alone breaks the joke.
        /// </summary>
        public static Conversation AfterThree => Says(Line("I look after the gems too, so if anything's ever missing, you come straight to me!"));

        public static Conversation CorrectionOne => Says(Line("Ahem. You look after the ponies, Soy. I look after the gems."));

        /// <summary>
        /// Yora speaks here, giving her own name and then mentioning Soy in the third person.
        /// </summary>
        public static Conversation CorrectionTwo => Says(
            Line("Nurse Yora, hello! Soy gets carried away. Any trouble with the storage, ask me."),
            Line("And if the storage ever tells you it's full, it isn't. Ask me anyway."));

        public static Conversation Farewell => Says(
            Line("Right! Well. Come back whenever your ponies need a rest."),
            Line("It's free, it's quick, and the heart never gets tired of spinning."));

        /// <summary>
        /// AgainOne, AgainTwo and AgainFarewell are passed to Heals by position and share one type,
        /// so swapping two of them would still compile and only show up as lines spoken out of
        /// order.
        /// </summary>
        public static Conversation AgainOne => Says(Line("Welcome back! Shall I freshen up <P1Pony> for you?"));

        public static Conversation AgainTwo => Says(Line("Through the pony door you go. You know the way by now."));

        public static Conversation AgainFarewell => Says(Line("Good as new! Off you go, and mind the long grass."));

        public static Conversation StationOne => Says(Line("Long trip? Let me freshen up your ponies before you go on."));

        public static Conversation StationTwo => Says(Line("Just through the little gate, sweetheart. The heart does the rest."));

        public static Conversation StationFarewell => Says(Line("There. Bright-eyed and ready for the road!"));
    }

    /// <summary>
    /// One conversation per state of the hunt: none caught yet, some left, one left, none left, and
    /// some left in the postgame. The cutscene picks among them; the text only has to suit its own
    /// case.
    /// </summary>
    public static class Elder
    {
        /// <summary>
        /// The number comes from a token, but the four places are written out by hand, so a change
        /// to where the Alphas live needs this line edited too.
        /// </summary>
        public static Conversation AllLeft => Says(
            Line("Ah, a young tamer! Sit, sit. My knees don't take me far these days."),
            Line("In my time I met the great Alphas of these hills. Grand ponies, glowing like the dawn."),
            Line("There are <AlphaCount> of them out there, if you know where to look. The pass, the lake, the cave and the bog."),
            Line("Catch them and bring them to me, and an old pony-watcher will die happy. Not soon, mind!"));

        public static Conversation SomeLeft => Says(
            Line("Let me look at you. Mm-hm. I can tell you've been out among the Alphas."),
            Line("That still leaves <AlphaCount> of them out there. Keep at it!"));

        /// <summary>
        /// The singular case has its own wording without a token, because SomeLeft speaks of "them"
        /// and would read wrongly for a count of one.
        /// </summary>
        public static Conversation OneLeft => Says(
            Line("Only one left! Just one more Alpha, and you'll have met them all."),
            Line("I can hardly sit still. Which is saying something, at my age."));

        public static Conversation NoneLeft => Says(
            Line("Every last one. I never thought I'd live to see it."),
            Line("You've a way with the wild ones, tamer. Don't let anyone tell you otherwise."));

        /// <summary>
        /// Counts with AlphaPostgameCount, a different token from the AlphaCount used in AllLeft
        /// and SomeLeft, so the two groups of Alphas are tallied apart.
        /// </summary>
        public static Conversation PostgameSomeLeft => Says(
            Line("They say the old Alphas stir again now that the town is quiet. The rare ones, that hide from trouble."),
            Line("By my count there are <AlphaPostgameCount> of those still to find. Off you go, then!"));
    }

    public static class Researcher
    {
        public static Conversation GreetingOne => Says(Line("Oh, hello! Mind the charts, they're in a very particular order."));

        /// <summary>
        /// The first two answers lead to timelines named by the cutscene's own constants, so a
        /// renamed timeline carries through to here. They have no reply because the timeline goes
        /// on talking; "Just looking" names "Main" and answers on the spot.
        /// </summary>
        public static Conversation GreetingTwo => Says(Ask("Are you here about radiance? It's always radiance with me.",
            ("What is radiance?", Chat, null),
            ("Review my ponies", Review, null),
            ("Just looking", "Main", Line("Look all you like! Just don't touch the blue one."))));

        /// <summary>
        /// Three separate conversations rather than one with three lines, which lets the cutscene
        /// handle them one at a time. The array is rebuilt on each read, so changing an element of
        /// one copy does not affect the next.
        /// </summary>
        public static Conversation[] Explains =>
        [
            Says(Line("Every pony gives off a little radiance. The more you battle beside them, and the more you catch, the brighter it gets.")),
            Says(Line("Each species has its own levels of radiance, and the brighter they get, the more they can do.")),
            Says(Line("Bring your ponies by whenever they've been working hard. I pay for every new level I get to write down!")),
        ];

        public static Conversation Reviewing => Says(Line("Hold still, all of you. Scanning... scanning..."));

        // Also the first review of a tamer whose ponies have no level yet: nothing in it speaks of an earlier look.
        public static Conversation Failed => Says(
            Line("Hmm. Nothing new to write down yet."),
            Line("Go and make some memories together, and then come back!"));

        /// <summary>
        /// "One" is fixed in the text, so this fits a single new level; MultiRewardOne carries the
        /// Number token for larger counts.
        /// </summary>
        public static Conversation SingleReward => Says(Line("One new level of radiance since my last look! Lovely."));

        public static Conversation MultiRewardOne => Says(Line("Oh my! <Number> new levels of radiance! My pen can hardly keep up!"));

        public static Conversation MultiRewardTwo => Says(Line("Here's something for your trouble. Science is grateful."));

        /// <summary>
        /// The words promise one chroma scale per species at its brightest, so they have to agree
        /// with the amount the cutscene hands over.
        /// </summary>
        public static Conversation BonusReward => Says(
            Line("And wait... radiance as bright as radiance gets! That doesn't happen every day."),
            Line("That deserves something special: a chroma scale for every species at its brightest. Any shop pays handsomely for one."));

        public static Conversation Welcome => Says(
            Line("Oh! A visitor! I study radiance, the glow that ponies give off as they grow close to their tamers."),
            Line("Here, have a sample from my collection. Every tamer should own one chroma scale, at least."));

        /// <summary>
        /// Built directly from a Dialogue instead of through Says and Line so that NameType can be
        /// set to Hidden: this is a notice about the item, not something the researcher says.
        /// Player, quantity and item name are all tokens, which lets the same text serve both the
        /// welcome gift and the review rewards.
        /// </summary>
        public static Conversation Gift => new(new Dialogue("<Player1> received <Quantity> <PickupColor><PickupName><(s)></>!") { NameType = Dialogue.DialogueNameType.Hidden });
    }

    public static class Haze
    {
        /// <summary>
        /// "Yes" must match the branch that TownScenes.Offer waits for, or agreeing would change
        /// nothing. It has no reply of its own since the cutscene opens with StartOne.
        /// </summary>
        public static Conversation Offer => Says(Ask("Come in, dearie! Shall I show you what a little chroma magic can do for <P1Pony>?",
            ("Yes please!", "Yes", null),
            ("Maybe later", "Main", Line("Suit yourself. The cauldron's not going anywhere."))));

        /// <summary>
        /// "Change back" also leads to the branch "Yes", although its label differs, because both
        /// questions go through the same TownScenes.Offer.
        /// </summary>
        public static Conversation UndoOffer => Says(Ask("Missing the old colours, dearie? I can put them back, easy as pie.",
            ("Change back", "Yes", null),
            ("I like them", "Main", Line("So do I. Off you go and show everyone."))));

        public static Conversation StartOne => Says(Line("Right then. Stand still, <P1Pony>, and think bright thoughts."));

        public static Conversation StartTwo => Says(Line("Ooh, my back. It's not the magic, it's the bending. Give me a moment."));

        public static Conversation AfterOne => Says(Line("There! Look at you! Every colour of the rainbow and a few besides."));

        public static Conversation AfterTwo => Says(Line("<P1Pony> will wear those colours until you ask me to take them off again."));

        public static Conversation ShowOff => Says(Line("Go on, show off a bit. Everyone in town will want to know your secret."));

        /// <summary>
        /// The Undo lines mirror the five above, slot for slot, so a line added to one cutscene
        /// probably needs a partner in the other.
        /// </summary>
        public static Conversation UndoStartOne => Says(Line("Back to the old look? Fair enough. Stand still, <P1Pony>."));

        public static Conversation UndoStartTwo => Says(Line("Ooh. Taking colour off is harder than putting it on. It sticks."));

        public static Conversation UndoAfterOne => Says(Line("There we are. Just as you were when you walked in."));

        public static Conversation UndoAfterTwo => Says(Line("The chroma colours are still in there, mind. Come back any time you fancy them."));

        public static Conversation UndoShowOff => Says(Line("Plain suits you too. Everything suits a happy pony."));
    }
}
