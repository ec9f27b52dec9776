/*
 * Holds the professor's words as one property for each beat, which IntroductionArea assigns to the
 * fields of the cutscene. Each property builds its Conversation anew whenever it is read. They
 * stand in the order of the talk, and several lean on the one before, so a change to one line
 * should be checked against its neighbours.
 */
using static PonyTamer.Content.World.Scripting.Scripts;

namespace PonyTamer.Content.World.Introduction;

/// <summary>What the professor says on the introduction's stage, beat by beat.</summary>
public static class IntroductionLines
{
    public static Conversation IntroOne => Says(
        Line("Oh! Hello there. I didn't hear you come in."),
        Line("Mind the dark. It's always a little dark before a story starts."));

    public static Conversation IntroTwo => Says(
        Line("I'm Professor Halloway, and I have been waiting a long time to meet you."));

    public static Conversation FirstPony => Says(
        Line("Let me introduce a friend. Come on out, little one. Nobody here bites."));

    public static Conversation Pet => Says(
        Line("This is a pony. Soft ears, brave heart, and an opinion about everything."),
        Line("This one has followed me around the lab since she was knee-high. Still is, really."));

    public static Conversation WildlifeOne => Says(
        Line("Ponies live everywhere in this region: in the tall grass, up the hills, down by the water."));

    public static Conversation WildlifeTwo => Says(
        Line("Some are shy. Some are loud. All of them are looking for someone to run beside."));

    /// <summary>
    /// Ends on a promise that something is about to change; LabsTwo opens as if it just had, so the
    /// two must stay separate conversations.
    /// </summary>
    public static Conversation LabsOne => Says(
        Line("I study them. Mostly I study how they change."),
        Line("Watch closely. Don't blink."));

    public static Conversation LabsTwo => Says(
        Line("Ha! Every time. A pony can wear many forms, and every form fights its own way."));

    public static Conversation LabsThree => Says(
        Line("Tamers and ponies learn those forms together. That part of the study is yours, not mine."));

    /// <summary>
    /// Ends on the question, as do Name and PartnerTwo, so that the player's answer can follow
    /// straight on.
    /// </summary>
    public static Conversation WhoAreYou => Says(
        Line("Now, enough about me. My eyes aren't what they were, so you'll have to tell me: who are you?"));

    /// <summary>
    /// Goes to the cutscene's BoyConversation, and Kari to its GirlConversation. Both open alike,
    /// so either leads on to Name.
    /// </summary>
    public static Conversation Niko => Says(
        Line("Ah, of course! You have the look of someone who chases ponies round garden fences."));

    public static Conversation Kari => Says(
        Line("Ah, of course! You have the look of someone who climbs garden fences to reach the ponies."));

    public static Conversation Name => Says(
        Line("But I don't know your name yet. What do people call you?"));

    public static Conversation PartnerOne => Says(
        Line("Lovely. Now, a tamer never travels alone."));

    public static Conversation PartnerTwo => Says(
        Line("This little one has decided you're her tamer. Don't argue, she never listens. What will you call her?"));

    /// <summary>
    /// Both tags need the names asked for in Name and PartnerTwo, so this cannot come before them.
    /// </summary>
    public static Conversation LaughOne => Says(
        Line("<Player1> and <P1Partner>! Ha ha! That has a ring to it."));

    public static Conversation LaughTwo => Says(
        Line("Say it twice and it already sounds like a legend."));

    public static Conversation HypeHappy => Says(
        Line("Look at them all. Every pony out there is waiting to meet you."));

    public static Conversation HypeIdle => Says(
        Line("You'll battle some, befriend more, and get lost at least once. Everyone does."));

    /// <summary>
    /// Breaks off in mid-sentence, and HypeThink picks it up with its own dots, so the two must
    /// follow each other.
    /// </summary>
    public static Conversation HypeSassyOne => Says(
        Line("And if anyone tells you a tamer has to be big, or old, or clever..."));

    public static Conversation HypeThink => Says(
        Line("...hmm. Well, clever helps."));

    /// <summary>
    /// Answers "clever helps" from HypeThink, and fills the cutscene's HypeUpSassyTwoConversation.
    /// </summary>
    public static Conversation HypeSassySecond => Says(
        Line("But a good partner helps more. And you have the best one."));

    public static Conversation GetToIt => Says(
        Line("Right! The station is waiting, and so is the whole region."));

    public static Conversation Cheer => Says(
        Line("Off you go, <Player1>! Your adventure starts now!"));
}
