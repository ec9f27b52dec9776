using PonyTamer.Art.People;
using PonyTamer.Art.Places;
using PonyTamer.Art.Sound;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.OpalLake;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Content.World.Scripting;
using PonyTamer.Game.Scripting.Cutscenes.Areas;
using Levels = PonyTamer.Content.World.RoadLevels.Pass;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Content.World.Scripting.Tamers;
using static PonyTamer.Content.World.Scripting.Wilds;
using static PonyTamer.Game.Battle.Presets.PonyPresetFrequency;
using static PonyTamer.Game.Scripting.Events.NPEEvent;
using static PonyTamer.Content.World.Folk;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Overworld.Actors.EmoteBubble;

namespace PonyTamer.Content.World.PintoPass;

/// <summary>Pinto Pass, the first road out of town: tall grass on the slopes, a pond with a bridge, a gorge and a campers' clearing.</summary>
public static class PintoPassArea
{
    public const string Scene = "PintoPassScene", Warp = "Pinto Pass";

    const BattleLocations Arena = BattleLocations.Woods_PintoPass;

    public static readonly AreaPlan Plan = new(Scene, Plot: 3, area =>
    {
        area.Master(new PintoPassMaster());
        MapBuilder pass = area.Map("Pinto Pass", Legend.Highland, """
            TTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTT
            TTYYTTTTTTTTYYTTTTTTTTTTTTTTTTTTTTTTTTTYYTTTTTTTTTTT
            TTY....;;;;;....TTTT#CCC###....&....;;;;;;;..NNN..TT
            TT..i..;;y;;;...TTT##CCC###..*.....;;;;;;;;..NNN..TT
            TT.....;;;;;....YT..##b##.......^...;;;;;;;.......TT
            TT..&.....::::::::::::::::::::::::::::......f..h..TT
            TT......:::..........;;;..........@..:::::::::::::zc
            TT...@..:....*...&..;;;;;.....*..........:.&......F&
            TT......:...........;;;;;......####....Y.:....*...&T
            TT..;r;.:...~~~~~.....;;...###########...:..m....TTT
            TTvy;;;.:..~~~$~~........k###########....:y;;;.d..TT
            a::::::::::======:::::::::::::::::::::::::;;;;;;..TT
            ...;q;;....~~(~~~.....*.....##########....;;;;;p..TT
            TT..;;u.*...~~~~~...&...w.......######.......j...gTT
            TTT.......!!!!.....;;;;;............*......@..TTTTTT
            TTTT...x..........;;;;;;..............TTTTTTTTTTTTTT
            TTTTTTT...TTTTTT..;;;;;...TTTTTTTTTTTTTTTTTTTTTTTTTT
            TTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTT
            """).Music(AreaMusic.Pass);
        pass.Warp('w', Warp);
        pass.Way('a', W).To(PintoTownArea.Scene, PintoTownArea.PassRoad);
        pass.Building('C', Nature.CaveMouth).To(CrystalCave.CrystalCaveArea.Scene, CrystalCave.CrystalCaveArea.Mouth);
        pass.Put('b', Obstacles.Smashable("Gorge Boulder", Nature.CrackedRock,
            "A cracked boulder wedged in the mouth of a cave. Cold air whistles round it.")).NPCID = "Pinto_Pass.Gorge_Boulder";
        Sign(pass, 'v', "Pinto Pass. Wild ponies graze in the tall grass. Tread gently!");
        pass.Prop('N', Street.Tent).Prop('f', Street.Campfire).Prop('x', Nature.Stump);

        pass.Put('k', HikerBram());
        pass.Put('i', Pickups.Item(Pickups.Gift(HealthCaps.Medic_Oats, 2), "Oats"));
        pass.Put('j', Pickups.Item(Pickups.Gift(CaptureGems.Capture_Gem, 3), "Gems"));
        pass.Put('h', Dreamer(Townsfolk.Swimmer with { Name = "Camper", Clothes = Clothes.Jacket, Top = 0xe87838 }, "Camper Lune", W,
            ActionEmote.Happy, "Nothing beats a campfire under the open sky. The ponies come right up to the warmth at night.")
            .Interacts(Event("Quest", Talk(Says(Line("There's an Alpha on this pass, you know, glowing like a lantern. Old Barnie down in town could tell you all about them."),
                Line("She grazes just south of our camp. Go and see, then come back and warm your hooves."))))
                .When(NPEEventConditional.IsNotPostGame, NPEEventConditional.AlphaIsSpawned).Priority(1)));
        pass.Under("zc", ':').Way('c', E).To(OpalLakeArea.Scene, OpalLakeArea.PassTrack);
        pass.Put('z', RangerFern(), pass.ShownUntil(StoryEvents.LakeTrackOpen));
        pass.Put('F', Talker(Townsfolk.Ranger, "Ranger Fern", N,
            "The track to Opal Lake is open again. Mind the mud on the far side!",
            "The lodge by the lake keeps a kettle on for tamers. Tell them Fern sent you."), pass.ShownAfter(StoryEvents.LakeTrackOpen));

        WildBattleSetup[] table = FirstMeetings(),
            afterStory = [.. Table(Levels.AfterStory), Group(PonySelection.Elysicorn, Rarity.SuperRare, Levels.Elysicorn, Levels.Elysicorn, Arena)];
        pass.PutEach('y', () => Spot(PonySelection.Furum, table, afterStory));
        pass.Put('q', AfterAlpha(PonySelection.Mothlass, Group(PonySelection.Mothlass, Rarity.Common, Levels.Wild, Arena)));
        pass.Put('r', AfterAlpha(PonySelection.Mauss, Group(PonySelection.Mauss, Rarity.Common, Levels.AfterStory, Arena)));
        pass.Put('m', Alpha(PonySelection.Mothlass, Levels.Mothlass, Arena));
        pass.Put('u', Alpha(PonySelection.Mauss, Levels.Mauss, Arena, afterStory: true));
        pass.Put('g', Pickups.Item(Pickups.Gift(HealthCaps.Green_Herb, 2), "Herbs"));
        pass.Put('d', Pickups.Item(Pickups.Gift(HealthCaps.Antidote, 1), "Antidote"));
        pass.Put('p', Challenger(Townsfolk.Girl with { Name = "Picnicker", Hat = Hat.SunHat }, "Picnicker Tansy", W, 4, new(
                "You've got a pony too? Let's battle before my sandwiches get warm!",
                "Aw, you won! Here, have a crust. No? More for me, then.",
                "Running off? The grass is too long to run in, you know.",
                "The long grass round here is full of ponies. I count them while I eat."),
            Team("Picnicker Tansy", Levels.Picnicker, Arena, PonySelection.Lushroom)).RemembersBeingBeaten(
                "It's you! The tamer who beat me, and then sent the Paragon packing out of the town hall, everybody says.",
                "I packed an extra sandwich in case you ever came back this way. Go on. Well... have the crust."));

        area.Manager.PonySpeaches = PartnerLines.OutAndAbout(pass, PartnerLines.Pass);
        area.Arena(Arena);
        area.Radar("None", PonySelection.Furum, PonySelection.Lushroom, PonySelection.Galloop, PonySelection.Frufang, PonySelection.Ditzapp,
            PonySelection.Nimbula, PonySelection.Primcess);
        area.Alphas([PonySelection.Mothlass], PonySelection.Mauss);
        area.AfterLoss(OutpostStation.OutpostStationArea.Refuge, PintoTownArea.Refuge);
    });

    /// <summary>
    /// Stops whoever walks up the gorge for a friendly first battle, with a pony no stronger than the player's own. He stands
    /// above the road and looks down it, so that whoever he stops meets him face to face.
    /// </summary>
    static Obj_NPE HikerBram() => EntityParts.Person(Townsfolk.Hiker with { Name = "Hiker Bram", Top = 0x5c8cc8, Hat = Hat.Bandana, HatColor = 0xd84c4c, Extras = Extras.Beard }, "Hiker Bram", Obj_NPE.NPEType.Challenger).Facing(S)
        .Interacts(
            Event("Challenge",
                    Emote(ActionEmote.Exclamation),
                    Talk(Says(Line("Oh, a new face! Every tamer who climbs this pass owes me a battle. House rules."))),
                    new NPEActionBattle { m_TypeBattle = NPEActionBattle.BattleType.Challenger, m_BattlePreset = Team("Hiker Bram", Levels.Hiker, Arena, PonySelection.Mauss) },
                    Talk(Says(Line("Ha! What a climb that was. You'll go far, you and your pony."))).OnBranch("Success"),
                    Talk(Says(Line("Catch your breath and come back. The view will wait."))).OnBranch("Forfeit"))
                .On(NPEEventTrigger.LineOfSight, NPEEventTrigger.ActionButton)
                .Reaching(3)
                .Completes(NPECompletionTrigger.FinishedOnTimeline, "Success")
                .Recording(StoryEvents.BramBeaten),
            // A word with him afterwards also tells the ranger, for a slot in which he was beaten before she listened for it.
            Event("Beaten", Talk(Says(Line("I've walked this pass a hundred times and I still stop at the top to catch my breath."))),
                new NPEActionModifyOverworldEvent { m_OverworldEvent = StoryEvents.BramBeaten }).Priority(-1));

    /// <summary>
    /// Keeps the washed-out track to Opal Lake until Bram, who knows these slopes, has had his battle; then steps aside, onto
    /// the cell where she stands from then on.
    /// </summary>
    static Obj_NPE RangerFern()
    {
        NPEEvent mended = Event("Mended",
                Talk(Says(Line("Bram says you beat him fair and square. Then your feet are sure enough for my track."),
                    Line("We've laid planks over the worst of it. Off you go to Opal Lake!"))),
                new NPEActionModifyOverworldEvent { m_OverworldEvent = StoryEvents.LakeTrackOpen },
                new NPEActionWalk { m_WalkPatrolType = NPEActionWalk.PatrolType.FixedSequence }.Steps((S, 1)),
                new NPEActionTurn { m_Direction = N })
            .When(NPEEventConditional.CompletedOverworldEvent)
            .Completes();
        mended.CompletedOverworldEvent = StoryEvents.BramBeaten;
        Obj_NPE fern = EntityParts.Person(Townsfolk.Ranger, "Ranger Fern").Facing(W).Interacts(mended,
            Event("Washed out", Talk(Says(Line("Opal Lake lies beyond this ridge, but the track is washed out."),
                Line("Hiker Bram knows these slopes. You'll find him back along the path, at the west end of the gorge. Give him a good battle, and I'll see about letting you over.")))).Priority(-1));
        return fern;
    }

    /// <summary>
    /// The pass's grazers as a new tamer meets them, over the same levels and with the same odds as <see cref="Table"/>. The
    /// everyday and common kinds know a light move, a heavy one of no more than middling power and a status move, all learned by
    /// that level: no Air dive or charge that takes a new team's Bug pony at a blow, no drain that, with Frufang's harvest,
    /// heals faster than a beginner's first moves hurt. Rare Primcess knows no heal here either, so that the wear a beginner
    /// puts on her before throwing a gem stays on; the other rare ones come as they are drawn.
    /// </summary>
    public static WildBattleSetup[] FirstMeetings()
    {
        RoadLevels.Band band = Levels.Wild;
        WildBattleSetup[] drawn = Table(band);
        return
        [
            Group(PonySelection.Furum, Rarity.VeryCommon, Arena,
                Knowing(band.Lowest, BattleAbilities.Fluff, Moves.Headbutt, Moves.Body_Slam, Moves.Yawn),
                Knowing(band.Lowest + 1, BattleAbilities.Fluff, Moves.Hoof_Stomp, Moves.Friendship, Moves.Defend),
                Knowing(band.Highest, BattleAbilities.Fluff, Moves.Buck, Moves.Body_Slam, Moves.Yawn)),
            Group(PonySelection.Frufang, Rarity.VeryCommon, Arena,
                Knowing(band.Lowest, BattleAbilities.Harvest, Moves.Skyward_Strike, Moves.Grass_Bash, Moves.Needle_Guard),
                Knowing(band.Lowest + 1, BattleAbilities.Harvest, Moves.Bite, Moves.Grass_Bash, Moves.Sleep_Dust),
                Knowing(band.Highest, BattleAbilities.Harvest, Moves.Wing_Attack, Moves.Grass_Bash, Moves.Needle_Guard)),
            Group(PonySelection.Galloop, Rarity.Common, Arena,
                Knowing(band.Lowest + 1, BattleAbilities.Speedster, Moves.Steady_Swipe, Moves.Slam, Moves.Whine),
                Knowing(band.Highest, BattleAbilities.Speedster, Moves.Quick_Strike, Moves.Body_Slam, Moves.Defense_Crouch)),
            Group(PonySelection.Lushroom, Rarity.Common, Arena,
                Knowing(band.Lowest + 1, BattleAbilities.Spore_Cloud, Moves.Acid, Moves.Boom_Blast, Moves.Sleep_Dust),
                Knowing(band.Highest, BattleAbilities.Spore_Cloud, Moves.Poison_Spray, Moves.Diamond_Storm, Moves.Sleep_Dust)),
            .. drawn.Where(group => group.RarityFrequency == Rarity.Rare && group.Pony != PonySelection.Primcess),
            Group(PonySelection.Primcess, Rarity.Rare, Arena,
                Knowing(band.Highest - 1, BattleAbilities.Engagement, Moves.Razor_Leaf, Moves.Sonata, Moves.Flatter),
                Knowing(band.Highest, BattleAbilities.Engagement, Moves.Razor_Leaf, Moves.Nature_Blast, Moves.Flatter)),
        ];
    }

    /// <summary>
    /// The pass's grazers: the everyday kinds over the whole band, the rarer ones in its upper part. Ditzapp, whose bolts hit
    /// hardest and stun, is among the rare, so that a new tamer meets it seldom. The everyday kinds are none that a new tamer
    /// sets out with, so that the first pony caught here is most likely a kind of her own to name.
    /// </summary>
    public static WildBattleSetup[] Table(RoadLevels.Band band) =>
    [
        Group(PonySelection.Furum, Rarity.VeryCommon, band, Arena),
        Group(PonySelection.Frufang, Rarity.VeryCommon, band, Arena),
        Group(PonySelection.Galloop, Rarity.Common, band.Lowest + 1, band.Highest, Arena),
        Group(PonySelection.Lushroom, Rarity.Common, band.Lowest + 1, band.Highest, Arena),
        Group(PonySelection.Ditzapp, Rarity.Rare, band.Highest - 1, band.Highest, Arena),
        Group(PonySelection.Nimbula, Rarity.Rare, band.Highest - 1, band.Highest, Arena),
        Group(PonySelection.Primcess, Rarity.Rare, band.Highest - 1, band.Highest, Arena),
    ];
}
