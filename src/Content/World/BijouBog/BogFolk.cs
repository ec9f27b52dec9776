using PonyTamer.Art.People;
using PonyTamer.Art.Places;
using PonyTamer.Content.Catalogue;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using static PonyTamer.Content.World.Folk;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Content.World.Scripting.Tamers;
using static PonyTamer.Content.World.Scripting.Wilds;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Overworld.Actors.EmoteBubble;
using static PonyTamer.Game.Scripting.Events.NPEEvent;
using Levels = PonyTamer.Content.World.RoadLevels.Bog;
using Rarity = PonyTamer.Game.Battle.Presets.PonyPresetFrequency.Rarity;

namespace PonyTamer.Content.World.BijouBog;

/// <summary>The people and ponies of the bog, and the brambles that keep it from the town.</summary>
public static class BogFolk
{
    const BattleLocations Arena = BijouBogArea.Arena;

    /// <summary>The old path south out of Pinto Town, grown over. A pony that knows Cut clears it for good.</summary>
    public static Obj_NPE Brambles()
    {
        Obj_NPE brambles = Obstacles.Cuttable("Brambles", Nature.Bramble,
            "A wall of brambles, thick with thorns. An old path runs on beyond them. If only you knew how to cut them back...");
        // Named for good, so that a save still knows them if the town's rows are re-lettered.
        brambles.NPCID = "Pinto_Town.Brambles";
        return brambles;
    }

    /// <summary>The village on the rise: the warden, a frog-mad child, the bootmaker, an old singer, and the two challengers below.</summary>
    internal static void PutVillage(MapBuilder bog)
    {
        bog.Put('o', Warden());
        bog.Put('f', Wanderer(Townsfolk.Boy with { Name = "Pip", Top = 0x8cc850, Hat = Hat.Bucket, HatColor = 0x5c9c8c }, "Pip", S,
            bog.Around('f', reach: 2),
            "I'm counting frogs. I got to forty-two and then one of them winked at me and I lost count.",
            "Do you think the ponies here talk to the frogs? I think they do. I think they gossip.",
            "I've never seen a Posmask up close. They wear masks, like little bandits. If you catch one, come and show me?")
            .Interacts(ShowMe()));
        bog.Put('B', Bootmaker());
        bog.Put('e', Caller(Townsfolk.Grandfather with { Name = "Old Croaker", Top = 0x5c8c6c, Extras = Extras.Wrinkles | Extras.Beard | Extras.Cane },
            "Old Croaker", E, "Rrribbit! Rrribbit!",
            "Every evening the frogs and I sing the sun down. They keep better time than I do.",
            "Sit a while. The bog isn't in a hurry, so why should you be?"));
        bog.Put('q', Angler());
        bog.Put('l', Lamplighter());
    }

    /// <summary>The clinic on stilts: its nurse heals, and looks after whoever a lost battle in the bog brings back.</summary>
    internal static Obj_NPE PutClinic(MapBuilder clinic)
    {
        clinic.Hang('v', Furniture.Window).Hang('p', Furniture.Painting).Prop('H', Furniture.HealingMachine).Prop('b', Street.Bench);
        clinic.Put('k', Dreamer(Townsfolk.Man with { Name = "Sniffly Jory", Top = 0xb8a8d8, Hat = Hat.Beanie, HatColor = 0xe87838, Extras = Extras.Scarf },
            "Sniffly Jory", W, ActionEmote.Sick,
            "I fell in the deep bit. Twice. Nurse Fenna says the second time was showing off.",
            "If your ponies come back coughing, it's the bog water. She has just the thing for it."));
        // Resting by the bench after a battle that went the wrong way: a wince when fussed, and stars now and then.
        clinic.Put('q', Pet(PonySelection.Posmask, "Bandaged Posmask", E, ActionEmote.Hurt).Idles(Event("Seeing stars", Emote(ActionEmote.KO, 2), Pause(5))));
        return clinic.Put('N', Nurse(Townsfolk.Nurse with
        {
            Name = "Nurse Fenna",
            Complexion = Complexion.Olive,
            Hair = Hair.Braid,
            HairColor = 0x3c6c4c,
            Top = 0xb8e0c0,
            Bottom = 0x6c9c84,
        },
            "Nurse Fenna", S,
            "Muddy hooves? Wet manes? Let me dry them off and set them right.",
            "There. Warm, dry and ready for more puddles.",
            Stables.Recovery(["Fished out of the reeds, were you? Sit down before you drip on everything.", "Now, let's dry off those ponies."],
                "There. Clean, dry and a good deal less muddy.")));
    }

    /// <summary>The heron's hut: an old fen-watcher who teaches a sting to whoever listens.</summary>
    internal static void PutHut(MapBuilder hut)
    {
        hut.Hang('v', Furniture.Window).Hang('p', Furniture.Painting).Prop('c', Furniture.Cauldron).Prop('S', Furniture.Bookshelf).Prop('t', Furniture.Table);
        hut.Put('h', Heron());
        hut.Put('k', Pet(PonySelection.Posmask, "Posmask", W, ActionEmote.Happy));
    }

    /// <summary>The keeper of the bog: he shows the radar to newcomers, and pays whoever has done all that the bog asks.</summary>
    static Obj_NPE Warden() => EntityParts.Person(Townsfolk.Ranger with
    {
        Name = "Warden Rush",
        Hair = Hair.Short,
        Top = 0x4f8f8a,
        Bottom = 0x5c4c3c,
        HatColor = 0x74944c,
        Extras = Extras.Moustache | Extras.Badge,
    }, "Warden Rush").Facing(S).Interacts(
        Event("Reward",
                Emote(ActionEmote.Happy),
                Talk(Says(Line("You've seen every pony, beaten every tamer and found every last thing I'd lost in this bog."),
                    Line("That deserves a reward. Here, and don't spend it all on boots."))),
                new NPEActionModifyWorld { m_ModifyWorld = NPEActionModifyWorld.ModifyWorldType.GiveObjectivesReward })
            .When(NPEEventConditional.CompletedObjectives).Completes().Priority(1),
        Event("Welcome",
            Talk(Says(Line("Welcome to Bijou Bog! I'm the warden. I keep the boardwalks mended and the visitors dry, mostly."),
                Line("Your radar knows which ponies live here. Have a look."))),
            new NPEActionModifyWorld { m_ModifyWorld = NPEActionModifyWorld.ModifyWorldType.ShowPonyRadar },
            Pause(2.5f),
            new NPEActionModifyWorld { m_ModifyWorld = NPEActionModifyWorld.ModifyWorldType.HidePonyRadar },
            Talk(Says(Line("Meet them all, beat our tamers, find what's lying about, and come and tell me. I'll make it worth your while.")))));

    /// <summary>Pip's wish: to see a Posmask up close. Showing him one earns his savings, once.</summary>
    static NPEEvent ShowMe()
    {
        NPEEvent shown = Event("Show me",
                Emote(ActionEmote.Happy, 1.2f, EmoteParticles.Confetti),
                Talk(Says(Line("Is that a Posmask? It is! Look at her little mask!"),
                    Line("Here, have my frog-counting money. I can always count them again."))),
                new NPEActionAddBits { m_BitsToADd = 150 })
            .When(NPEEventConditional.CaughtSpecies).Completes().Priority(1);
        shown.CaughtSpecies = PonySelection.Posmask;
        return shown;
    }

    /// <summary>Gives the player a pair of boots once, and then talks of mud.</summary>
    static Obj_NPE Bootmaker() => EntityParts.Person(Townsfolk.Woman with
    {
        Name = "Bootmaker Mabel",
        Clothes = Clothes.Apron,
        Top = 0xd8a068,
        Hair = Hair.Bun,
        HairColor = 0x8a5030,
    }, "Bootmaker Mabel").Facing(W).Idles(Event("Stitching", Emote(ActionEmote.Dots, 1.5f), Pause(4))).Interacts(
        Event("Boots",
                Talk(Says(Line("Look at those feet! Soaked through. No tamer leaves my porch in wet shoes."),
                    Line("Here, these are my best. The mud slides right off them."))),
                Pickups.Gift(BattleEquips.Rubber_Boots),
                Talk(Says(Line("Put them on a pony and they'll splash through anything.")))).Completes(),
        Event("Mud", Talk(Says(Line("Mud is just water that's made up its mind to stay. Like me.")))).Priority(-1));

    /// <summary>Asks what the bog is best at; the answer she likes earns a sting that she has kept in a jar for years.</summary>
    static Obj_NPE Heron() => EntityParts.Person(Townsfolk.Mystic with
    {
        Name = "Old Heron",
        Physique = Physique.Elder,
        Hair = Hair.Long,
        HairColor = 0xe8e8f4,
        Top = 0x7a8ca8,
        Hat = Hat.None,
        Extras = Extras.Wrinkles | Extras.Glasses | Extras.Book,
    }, "Old Heron").Facing(E).Idles(Event("Stirring", Emote(ActionEmote.Sing, 2), Pause(5))).Interacts(
        Event("Riddle",
                Talk(Says(Line("Sit, sit. I've watched this bog for sixty years. Tell me, young one:"),
                    Ask("What does the bog do best?",
                        ("Keep secrets.", "Right", Line("Ha! Just so. And it keeps this one especially well.")),
                        ("Smell.", "Wrong", Line("Well. It does that too. Come back when you've listened to it a while."))))),
                Pickups.Gift(MoveTutors.Toxic_Sting).OnBranch("Right"),
                Talk(Says(Line("A sting, taught me by the ponies of the reeds. Use it kindly."))).OnBranch("Right"))
            .Completes(NPECompletionTrigger.FinishedOnTimeline, "Right"),
        Event("Listening", Talk(Says(Line("Hear that? The bog is breathing. It does that when it's content.")))).Priority(-1));

    /// <summary>Fishes from the middle of the boardwalk and takes on anybody who walks by.</summary>
    static Obj_NPE Angler() => Challenger(Townsfolk.Fisher with { Name = "Angler Pike", Top = 0x9cb88c, Bottom = 0x5c6c8c, HatColor = 0x74944c },
        "Angler Pike", W, 3, new(
            "Mind the boards, they creak, and the fish hear every creak. Well, they've heard you now. Might as well have a battle.",
            "Ha! You landed that one fair and square.",
            "Off you go, then. The fish and I will wait.",
            "Nothing bites in the bog till the mist rolls in. Then everything does."),
        Team("Angler Pike", Levels.Angler, Arena, PonySelection.Posmask, PonySelection.Skullna));

    /// <summary>Lights the lanterns along the south shore, and stops whoever heads for the hollow.</summary>
    static Obj_NPE Lamplighter() => Challenger(Townsfolk.Gentleman with
    {
        Name = "Lamplighter Wick",
        Clothes = Clothes.Coat,
        Top = 0x4c5c74,
        Hat = Hat.Peaked,
        HatColor = 0x3c3c54,
        Extras = Extras.Moustache | Extras.Cane,
    },
        "Lamplighter Wick", N, 3, new(
            "Hold there! Nobody goes down to the hollow without passing my light.",
            "Well lit, well fought. I'll light the hollow's lanterns for you, so you can find your way back.",
            "The lanterns will be here when you're braver.",
            "Follow the lanterns and you'll never lose the path. Wander off them and, well, that's how Jory got wet.",
            "Show me your ponies can find their way in the dark."),
        Team("Lamplighter Wick", Levels.Lamplighter, Arena, PonySelection.Vamparas, PonySelection.Manticorn, PonySelection.Skullna),
        new NPEActionModifyOverworldEvent { m_OverworldEvent = StoryEvents.BogLanternsLit });

    /// <summary>After the story, a seer of the fens waits in the hollow for tamers worth her time.</summary>
    internal static Obj_NPE MysticFen() => Challenger(Townsfolk.Mystic with { Name = "Mystic Fen", Top = 0x3c6c5c, Trim = 0xa8dc3c },
        "Mystic Fen", S, 2, new(
            "The mist told me you'd come. It tells me a great deal.",
            "The mist was wrong. It happens. Rarely.",
            "Go and rest. The mist will keep.",
            "Come back when the fireflies are out. They like a good battle.",
            "It also said you'd lose. Shall we see?"),
        Team("Mystic Fen", Levels.Mystic, Arena, PonySelection.Skullna, PonySelection.Manticorn, PonySelection.Vamparas)).AfterTheStory();

    internal static Obj_NPE Birdwatcher(MapBuilder hollow) => Wanderer(Townsfolk.Student with
    {
        Name = "Birdwatcher Ibis",
        Physique = Physique.Adult,
        Clothes = Clothes.Jacket,
        Top = 0xc8b078,
        Hat = Hat.Bucket,
        HatColor = 0x8c9c64,
    },
        "Birdwatcher Ibis", E, hollow.Around('h', reach: 1),
        "I came for the herons. Then I saw what lives on that island and forgot all about them.",
        "She glows at dusk, all green and gold. Get too near and the vines start to move.");

    /// <summary>A wild pony that roams its patch and battles whoever meets it, of its own kind and no other.</summary>
    /// <param name="rareAfterStory">A rarer kind that may come instead once the story is over, when the bog's ponies are stronger.</param>
    public static Obj_NPE Wild(MapBuilder map, char mark, PonySelection species, RoadLevels.Band band,
        PonySelection rareAfterStory = PonySelection.None)
    {
        WildBattleSetup[] table = [Group(species, Rarity.VeryCommon, band, Arena)];
        WildBattleSetup[]? afterStory = rareAfterStory == PonySelection.None ? null
            : [Group(species, Rarity.VeryCommon, Levels.AfterStory, Arena), Group(rareAfterStory, Rarity.SuperRare, Levels.AfterStory, Arena)];
        return map.Put(mark, Spot(table, afterStory).Roams(map.Around(mark, reach: 1)));
    }

    /// <summary>A wild pony of an Alpha's kind, which roams its patch once that Alpha has been caught.</summary>
    public static Obj_NPE AfterAlpha(MapBuilder map, char mark, PonySelection species, RoadLevels.Band band) =>
        map.Put(mark, Wilds.AfterAlpha(species, Group(species, Rarity.VeryCommon, band, Arena)).Roams(map.Around(mark, reach: 1)));

    /// <summary>An Alpha of the bog, glowing in its Ultra form, with what the player sees as it rises.</summary>
    public static Obj_NPE Alpha(PonySelection species, int level, string meeting, bool afterStory = false) =>
        Wilds.Alpha(species, level, Arena, afterStory, meeting);
}
