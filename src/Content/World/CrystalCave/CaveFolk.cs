/*
 * Builds the people of Crystal Cave as scripted characters, which CrystalCaveArea then places on
 * its maps. The fields at the top hold only looks, and the methods below them join a look to a
 * name, a facing and events. The foreman's survey turns on one answer: Radar puts each radar step
 * on the "Shown" branch, so "Later" skips them all, and the steps that hide the radar undo the
 * showing ones in reverse order. The four battling tamers go through Known, which gives them the
 * ids their saves depend on.
 */
using PonyTamer.Art.People;
using PonyTamer.Content.Catalogue.Lessons;
using PonyTamer.Content.World.Scripting;
using Levels = PonyTamer.Content.World.RoadLevels.Cave;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Content.World.Scripting.Tamers;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Overworld.Actors.EmoteBubble;
using static PonyTamer.Game.Scripting.Events.NPEEvent;


namespace PonyTamer.Content.World.CrystalCave;

/// <summary>Who lives and battles in Crystal Cave, and the wild ponies and Alphas that roam it.</summary>
public static class CaveFolk
{
    /// <summary>
    /// These ten looks are named by role, and the name of the person placed is passed separately:
    /// Boss becomes "Foreman Quarry" and Medic becomes "Medic Beryl". Changing a look here
    /// therefore changes how somebody is dressed without touching the name their character is built
    /// with.
    /// </summary>
    public static readonly Person Medic = Townsfolk.Nurse with { Name = "Medic", Hat = Hat.HardHat, Top = 0xf2f0ff };
    public static readonly Person Digger = Townsfolk.Miner with { Name = "Digger", Hat = Hat.HardHat, Clothes = Clothes.Overalls, Top = 0x8a6a4c };
    public static readonly Person Painter = Townsfolk.Artist with { Name = "Painter", Hat = Hat.Beret, Clothes = Clothes.Apron };
    public static readonly Person Boss = Townsfolk.Miner with { Name = "Boss", Hat = Hat.HardHat, Clothes = Clothes.Vest, Top = 0xe8a838, Extras = Extras.Moustache };
    /// <summary>
    /// Two people wear this look. Tamsin takes it as it stands, while the Patroller copies it with
    /// another Top, so a new hat or jacket here shows on both but a new Top shows on Tamsin alone.
    /// </summary>
    public static readonly Person Caver = Townsfolk.Ranger with { Name = "Caver", Hat = Hat.HardHat, Clothes = Clothes.Jacket, Top = 0x4cb89c };
    public static readonly Person OldCaver = Townsfolk.Grandfather with { Name = "Old Caver", Hat = Hat.HardHat, Clothes = Clothes.Coat, Extras = Extras.Beard };
    public static readonly Person Seer = Townsfolk.Mystic with { Name = "Seer", Hat = Hat.Hood, Top = 0x7c5cc8 };
    public static readonly Person Prospector = Townsfolk.Miner with { Name = "Prospector", Hat = Hat.Goggles, Clothes = Clothes.Overalls, Top = 0x6c7cb8 };
    public static readonly Person Lamplighter = Townsfolk.Boy with { Name = "Lamplighter", Hat = Hat.HardHat, Clothes = Clothes.Overalls, Top = 0xf0b840 };
    public static readonly Person Ace = Townsfolk.Champion with { Name = "Ace", Hat = Hat.Headband, Clothes = Clothes.Coat, Top = 0xd84c7c };

    /// <summary>Pays for the cave's survey once every objective is done, and shows the radar's tally meanwhile.</summary>
    public static Obj_NPE Foreman() => EntityParts.Person(Boss, "Foreman Quarry").Facing(S).Interacts(
        Event("Reward",
                Talk(Says(Line("Every pony met, every tamer beaten, every nook turned out. That's a proper survey."),
                    Line("A miner's wage for a miner's work. Here."))),
                new NPEActionModifyWorld { m_ModifyWorld = NPEActionModifyWorld.ModifyWorldType.GiveObjectivesReward },
                Talk(Says(Line("Spend it on lamp oil. Or oats. Mostly oats, I'd guess."))))
            .When(NPEEventConditional.CompletedObjectives)
            .Completes()
            .Priority(1),
        Event("Survey",
            Talk(Says(Ask("New down here? Want to see what the crews have spotted?", ("Show me.", "Shown", null), ("Maybe later.", "Later", null)))),
            Radar(NPEActionModifyWorld.ModifyWorldType.ShowBigPonyRadar),
            Radar(NPEActionModifyWorld.ModifyWorldType.ShowPonyRadar),
            Talk(Says(Line("Meet them all, beat our tamers and find what's lying about. Then come and see me."))).OnBranch("Shown"),
            Radar(NPEActionModifyWorld.ModifyWorldType.HidePonyRadar),
            Radar(NPEActionModifyWorld.ModifyWorldType.HideBigPonyRadar),
            Talk(Says(Line("Right you are. The camp fire's always lit."))).OnBranch("Later")));

    /// <summary>The radar, big and with the cave's objectives under it, while the foreman talks it through.</summary>
    static NPEActionModifyWorld Radar(NPEActionModifyWorld.ModifyWorldType change) => new NPEActionModifyWorld { m_ModifyWorld = change }.OnBranch("Shown");

    /// <summary>The old caver of the hollow, who hands over the cutting scroll and shows how it is used.</summary>
    public static Obj_NPE Spelunker()
    {
        // The gift is built before the event because its conversation has to be replaced first. It
        // then runs as one step in the middle of the "Scroll" event, after Odo offers the scroll
        // and before the tutorial, so the player holds the scroll by the time its use is
        // explained.
        NPEActionItem scroll = Pickups.Gift(ItemCapsules.Skill_Scroll_Cut, 1);
        // Takes the place of whatever message the gift came with. The item is named by a tag and
        // not spelled out, so giving another item needs no change to this text.
        scroll.m_Conversation = new Conversation(Aside("<Player1> received <PickupColor><PickupName></>!"));
        return EntityParts.Person(OldCaver, "Caver Odo").Facing(E).Idles(Event("Musing", Emote(ActionEmote.Dots, 2), Pause(5))).Interacts(
            Event("Scroll",
                    Emote(ActionEmote.Exclamation),
                    Talk(Says(Line("Well now, a young tamer, all the way down here! Mind that pool, it's deeper than it looks."),
                        Line("These old hooves of mine can't clear roots any more. Take my scroll, it's no use in a drawer."))),
                    scroll,
                    new NPEActionPlayTutorial { m_PlayTutorial = TutorialBook.Exploring },
                    Talk(Says(Line("Try it on that curtain of roots down by the wall. Mind the thorns, they're crystal."))))
                .Completes(),
            Event("Chat", Talk(Says(Line("I found my first crystal in this hollow when I was smaller than you."),
                Line("Still got it. Somewhere. In a drawer, probably.")))).Priority(-1));
    }

    /// <summary>A caver who walks the bank of the pool, to and fro.</summary>
    public static Obj_NPE Patroller(Node beat) => EntityParts.Person(Caver with { Top = 0xe86c4c }, "Caver Ansel").Facing(E)
        .Idles(Event("Rounds", new NPEActionWalk
        {
            m_WalkPatrolType = NPEActionWalk.PatrolType.Patrol, m_PathGroupObject = beat, m_WalkHaltType = NPEActionWalk.HaltType.Reverse,
        }))
        .Interacts(Event("Chat", Talk(Says(Line("I count the ripples on the pool every morning."),
            Line("Nobody asked me to. It's just nice to know.")))));

    /// <summary>
    /// Challenger builds the tamer and Known then sets the id, here "Crystal_Cave.Caver_Tamsin"
    /// from a node named "Caver Tamsin". The name is written once for the character and again for
    /// the team, and the two should be changed together.
    /// </summary>
    public static Obj_NPE Tamsin() => Known("Crystal Cave", Challenger(Caver, "Caver Tamsin", W, 3, new(
            "A new lamp in the dark! Let's see if your pony shines as bright in battle.",
            "Dazzling! You'll find the hollow through the tunnel east. Wait till you see the pool.",
            "Off already? The cave will still be here.",
            "Every caver battles the newcomers. It's how we say hello down here."),
        Team("Caver Tamsin", Levels.Tamsin, CrystalCaveArea.Arena, PonySelection.Jacklus, PonySelection.Drexaroc)));

    /// <summary>
    /// The chamber passed to Known is a string of its own and is not read from the map. Giving the
    /// hollow another title in CrystalCaveArea leaves this id alone, whereas editing the string
    /// here changes it.
    /// </summary>
    public static Obj_NPE Selene() => Known("Glimmer Hollow", Challenger(Seer, "Seer Selene", W, 4, new(
            "The pool showed me your face this morning. It also showed me a battle.",
            "The pool never said I'd lose. I'll be having words with it.",
            "The pool says you'll be back.",
            "Look into the water when it's still. Some say you see the pony you'll meet next."),
        Team("Seer Selene", Levels.Selene, CrystalCaveArea.Arena, PonySelection.Chryssect, PonySelection.Mimicoh)));

    /// <summary>
    /// Flint shares the "Deep Vault" chamber with Garnet, so the name is all that tells their ids
    /// apart. Two tamers in one chamber must not have the same name.
    /// </summary>
    public static Obj_NPE Flint() => Known("Deep Vault", Challenger(Prospector, "Prospector Flint", E, 3, new(
            "Nobody's come down the ladder in years. You'd best be as tough as these walls.",
            "Ha! Solid rock, you are. The old workings are all yours to poke about.",
            "Back up the ladder with you, then. Mind the rungs.",
            "The robot pony down here has been digging since before I was born. Never found out who built her."),
        Team("Prospector Flint", Levels.Flint, CrystalCaveArea.Arena, PonySelection.Colossic, PonySelection.Gaiza, PonySelection.Mighthorn)));

    /// <summary>Comes down to the vault after the story, looking for the strongest tamers about.</summary>
    public static Obj_NPE Garnet() => Known("Deep Vault", Challenger(Ace, "Ace Garnet", S, 2, new(
            "So you're the one they talk about up in town. I came all this way in the dark for this battle.",
            "Brilliant. I'll be telling that one for years.",
            "Catch your breath. I'm not going anywhere.",
            "I train down here where it's quiet. Nothing cuts like a Crystal Cave echo."),
        Team("Ace Garnet", Levels.Garnet, CrystalCaveArea.Arena, PonySelection.Anzuari, PonySelection.Thestra, PonySelection.Drexaroc))
        .AfterTheStory());

    /// <summary>The cave's tamers keep the ids they have always had in saves: the chamber and their name.</summary>
    static Obj_NPE Known(string chamber, Obj_NPE tamer)
    {
        // The replacement runs over the whole joined string, so spaces go from the chamber as well
        // as the name: "Glimmer Hollow" and "Seer Selene" give "Glimmer_Hollow.Seer_Selene". The
        // node must already have its final name when this runs, since the id is not worked out
        // again later. Renaming a tamer gives a new id, which no longer matches the one in
        // existing saves. The same object is returned so that calls can be chained, as Garnet does
        // with AfterTheStory.
        tamer.NPCID = $"{chamber}.{tamer.Node.Name}".Replace(' ', '_');
        return tamer;
    }
}
