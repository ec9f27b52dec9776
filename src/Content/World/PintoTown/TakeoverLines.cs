/*
 * Holds the words of the town hall takeover as named conversations, set out in the order of the
 * story: the hall, the two defeats, the thanks, the send-off and the return. Each property calls
 * Says anew whenever it is read, so nothing is stored here, and who speaks, when, and what happens
 * in between is up to the scene that plays it. Marks such as <Player1> are ordinary text to C#,
 * left in the string for the dialogue to fill in. Many lines answer or recall one another, so read
 * a line's neighbours before rewording, moving or dropping it.
 */
using static PonyTamer.Content.World.Scripting.Scripts;

namespace PonyTamer.Content.World.PintoTown;

/// <summary>What is said while the Paragon holds the town hall, and after they are sent packing.</summary>
public static class TakeoverLines
{
    /// <summary>Said of a gift that someone hands over, as a find is told of.</summary>
    public const string ReceivedWords = "<Player1> received <Quantity> <PickupColor><PickupName><(s)></>!";

    // The hall, as the player walks in.
    public static Conversation CupComplaint => Says(Line("Who left a cup on the floor of my hall? We are taking over a town, not having a picnic."));
    public static Conversation BoxExcuse => Says(Line("Sorry, boss! The box of banners is nearly unpacked. Nearly."));
    public static Conversation GuardBark => Says(Line("You heard her! Nobody leaves until the boss says so. Not even for tea."));
    /// <summary>
    /// Picks up the tea in GuardBark, so it only makes sense straight after that line.
    /// </summary>
    public static Conversation ElbaRetort => Says(Line("Tea is the least you could offer, young man. I am ninety-one."));
    public static Conversation AsterDemand => Says(Line("Mayor Tobiah. Your sleepy little town sits in the middle of the finest Alpha country in the region."));
    public static Conversation AsterThreat => Says(Line("Sign it over to the Paragon, or my pony shows yours again what Ultra really means."));
    /// <summary>
    /// Sets up what is said of Clementine later: Grunt6Nerves has her waking, MayorSoothes comforts
    /// her and MayorShame recalls that she tried. Her defeat here is what those lines rest on.
    /// </summary>
    public static Conversation MayorDefiance => Says(Line("You knocked poor Clementine flat in one blow! Pinto Town is not for sale!"));
    public static Conversation AsterSneer => Says(Line("Everything is for sale, Mayor. Some things just cost a pony or two."));
    public static Conversation AsterNotices => Says(Line("...And who let a child in? Grunt 4, you were meant to be on the door."));
    public static Conversation MayorWarning => Says(Line("<Player1>! You shouldn't be here. They've taken the whole hall, and every elder in it."));

    /// <summary>
    /// The second text of each answer is a branch key, which the timeline that plays this must use
    /// to the letter, as TownCorners does with "Done" and "Encore" through OnBranch. The null means
    /// that no reply is attached to the answer itself, so what follows has to come from the branch.
    /// </summary>
    public static Conversation MayorPrompt => Says(Ask("What do we do?",
        ("Let's talk them round.", "Chat", null), ("We fight!", "Fight", null), ("Say nothing.", "Quiet", null)));

    /// <summary>
    /// Fits the answer "Let's talk them round.", as AsterNoTalk does after it, while MayorRallies
    /// fits "We fight!". The names do not tie them to a key, so a changed answer means checking
    /// these words too.
    /// </summary>
    public static Conversation MayorTriedTalking => Says(Line("Talk? I tried talking! Her pony answered for her."));
    public static Conversation AsterNoTalk => Says(Line("Talking is for tamers who lose. So talk away, little one."));
    public static Conversation MayorRallies => Says(Line("That's the spirit! This town has always stood up for itself, and so will we!"));
    public static Conversation AsterDismisses => Says(Line("Spare me the speeches. Grunt 4, deal with the child. I have a town to run."));
    /// <summary>
    /// Leads into the battle with Grunt 4, since the next group opens with his defeat. AsterNotices
    /// and AsterDismisses call him by the same number.
    /// </summary>
    public static Conversation Grunt4Challenge => Says(Line("Yes, boss! Right away, boss! You there, you're not getting past me!"));

    // Grunt 4 is beaten.
    public static Conversation AsterDisbelief => Says(Line("Grunt 4. Tell me you did not just lose to a child."));
    public static Conversation Grunt4Shrug => Says(Line("In my defence, boss, it was a really good pony."));
    public static Conversation AsterSteps => Says(Line("Enough. If you want a thing done, you do it yourself. And you do it in Ultra."));
    /// <summary>
    /// Promises an Ultra form, and both AsterReels and MayorPride speak of one having been faced,
    /// so these words depend on what Aster brings to the battle.
    /// </summary>
    public static Conversation AsterChallenge => Says(Line("Let's see how your pony likes the real thing, little tamer."));

    // Aster is beaten.
    public static Conversation AsterReels => Says(Line("No... no! An Ultra form, beaten by a pony half her size?"));
    public static Conversation AsterEasyTown => Says(Line("This was supposed to be the easy town!"));
    public static Conversation Grunt6Nerves => Says(Line("Boss? The mayor's pony just woke up. And she looks really cross."));
    public static Conversation Grunt5Nerves => Says(Line("I only joined for the jacket! Can I still keep the jacket?"));
    public static Conversation Grunt2Nerves => Says(Line("The van's outside. The van is right outside. I'm just saying."));
    /// <summary>
    /// The box is the one from BoxExcuse, and MayorRelief mentions it again once the hall is empty.
    /// </summary>
    public static Conversation Grunt1Nerves => Says(Line("Everyone out! Last one to the van carries the box!"));
    public static Conversation AsterCowards => Says(Line("Cowards, the lot of you! ...Wait for me!"));
    /// <summary>
    /// Goes with a gift that the line never names, so the item can change without touching the
    /// words, as long as it suits a champion.
    /// </summary>
    public static Conversation AsterParting => Says(Line("This isn't over, <Player1>. Here, take it. It was meant for the champion of Pinto Town, and apparently that's you."));

    // The town is free.
    public static Conversation MayorSoothes => Says(Line("There, Clementine. There, there. Every pony in the hall is safe and sound now."));
    public static Conversation MayorRelief => Says(Line("<Player1>! They're gone. Every last one of them, box and all!"));
    public static Conversation MayorKnees => Says(Line("I don't mind telling you, my knees were knocking the whole time."));
    public static Conversation MayorShame => Says(Line("I tried to stand up to her. Clementine tried too. We weren't enough."));
    public static Conversation MayorPride => Says(Line("But you were! Marching in here like that, and facing an Ultra form without a blink!"));
    public static Conversation MayorThanks => Says(Line("Pinto Town owes you a great deal. Please, take these."));
    /// <summary>
    /// Explains one of the things promised by "take these" in MayorThanks, and MayorBadge goes on
    /// to the next with "And", so the three belong in this order.
    /// </summary>
    public static Conversation MayorStone => Says(Line("That stone has sat on my desk for years. Ultra Rings are cut from it, they say. Better in your bag than under my papers."));
    public static Conversation MayorBadge => Says(Line("And the town's own badge, for the town's own hero. Now, the line is open again. Let's see you off at the station!"));

    // The send-off.
    public static Conversation SendOffWave => Says(Line("The whole town came up to wave you off, <Player1>. Well, nearly. Granny Wren is asleep on her bench."));
    public static Conversation SendOffWelcome => Says(Line("Wherever the line takes you two, there's always a seat for you in Pinto Town."));
    public static Conversation SendOffLaugh => Says(Line("Go on, go on! Before I start crying all over the platform!"));
    public static Conversation SendOffFarewell => Says(Line("Safe travels, both of you!"));

    // Back after the credits.
    public static Conversation HomeAgain => Says(new Dialogue("<Player1> is back at Outpost Station. Out in the hills, more Alphas glow than ever.")
    { NameType = Dialogue.DialogueNameType.Hidden });

    /// <summary>
    /// Built as a Dialogue rather than through Line so that NameType can be set: this is narration,
    /// and Hidden keeps a speaker's name off it.
    /// </summary>
    public static Conversation PartnerReady => Says(new Dialogue("Your partner stamps a hoof, raring for the road!") { NameType = Dialogue.DialogueNameType.Hidden });
}
