using PonyTamer.Art.People;
using PonyTamer.Art.Places;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Catalogue.Tamers;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.OutpostStation;
using PonyTamer.Content.World.Scripting;
using PonyTamer.Game.Scripting.Cutscenes.Takeover;
using static PonyTamer.Content.World.PintoTown.TakeoverLines;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Content.World.PintoTown;

/// <summary>
/// The town hall while the Paragon holds it: Aster and her grunts, the mayor and his beaten pony, the elders kept in a corner,
/// and the one host across the hall, before Aster, who plays the whole takeover, its two battles and the trip to the station.
/// </summary>
public static class HallTakeover
{
    /// <summary>North is up; row by row from the top, as the map is drawn.</summary>
    public const string Rows = """
        ###############
        ##v##p###p##v##
        |.....=y=....9|
        &.E.qMhojA..b.&
        |l....hhhhh27.|
        'l.4..hhhhu..6'
        |s3.k.......51|
        '.............'
        |.PPP..,..PPP.|
        .......x.......
        """;

    public const string HostId = "Pinto_Town_Hall.Host", Grunt4Id = "Pinto_Town_Hall.Grunt_4", AsterId = "Pinto_Town_Hall.Aster";

    /// <summary>The layer of the hall as it is when nobody has taken it.</summary>
    public const string EverydayLayer = "Everyday hall";

    /// <summary>The hall's battles are fought at these levels: grunt 4's team, then Aster's.</summary>
    public const int GruntLevel = RoadLevels.Hall.Grunt, AsterLevel = RoadLevels.Hall.Aster;

    static readonly Person Aster = Townsfolk.Executive with { Name = "Aster" };
    static readonly Person Elba = Townsfolk.Grandmother with { Name = "Elder Elba", Top = 0x6cb8a0, HairColor = 0xfafaff };
    static readonly (Person Look, string Line)[] Elders =
    [
        (Townsfolk.Grandfather with { Name = "Elder Hob", Top = 0x8c7cc8 }, "Is it over yet? My tea's gone cold."),
        (Townsfolk.Grandmother with { Name = "Elder Moss", Top = 0xd8a048, Hair = Hair.Bun }, "They've had my knitting off me. I shan't forget that."),
    ];

    /// <summary>The species that stand in the hall: the mayor's, grunt 4's and Aster's ponies.</summary>
    public const PonySelection MayorsPony = PonySelection.Furum, Grunt4sPony = PonySelection.Vamparas, AstersPony = PonySelection.Manticorn;

    /// <summary>Lays out the people and things of the takeover on the hall's map, and the cutscenes and host that play it.</summary>
    internal static void Stage(AreaBuilder area, MapBuilder hall)
    {
        MapGrid grid = hall.Grid;
        Spot At(int column, int row) => new(column, grid.Height - 1 - row);
        Obj_Waypoint Place(int column, int row, string name) => hall.Waypoint(At(column, row), name);

        // Before the takeover and after it, the mayor greets tamers from behind his podium, across which they talk face to face;
        // while the hall is held the podium stands at the back of the stage, out of the way of Aster's pony.
        Node everyday = hall.ShownUntil(StoryEvents.TakeoverAvailable);
        everyday.Name = EverydayLayer;
        hall.Put('y', Folk.Talker(Cast.Mayor, "Mayor Tobiah", S,
            "Welcome to Pinto Town Hall! Every tamer who passes through signs our book.",
            "It's a quiet town, and we like it that way. Mostly.").Identified("Pinto_Town_Hall.Mayor").SpeaksAcrossTheFront(), everyday);
        hall.Prop('o', Furniture.Podium, everyday);
        hall.Put('2', Folk.Talker(Townsfolk.Woman with { Name = "Hall Clerk", Top = 0x9c8cd4 }, "Hall Clerk", S,
            "The visitors' book is on the podium. Mind you sign it neatly, the mayor reads every page.").Identified("Pinto_Town_Hall.Clerk"), everyday);
        // Tove sits against the plant, so that nobody stands behind her and is hidden.
        hall.Put('s', Folk.Dreamer(Townsfolk.Student, "Student Tove", E, EmoteBubble.ActionEmote.Dots,
            "I'm writing about the hall for school. Did you know ponies carried every stone of it up from the river?").Identified("Pinto_Town_Hall.Student"),
            everyday);
        hall.Prop('5', Furniture.PottedPlant, everyday).Prop('9', Street.Banner, everyday).Prop('l', Furniture.PottedPlant, everyday);

        // Held in the hall for as long as the takeover lasts; the grunts and their mess go when it ends.
        Node hostages = hall.ShownAfter(StoryEvents.TakeoverAvailable);
        hall.Prop('y', Furniture.Podium, hostages);
        Node invasion = hall.ShownAfter(StoryEvents.TakeoverAvailable);
        invasion.Name = "Invasion";
        Node freed = hall.Layer("Freed", shown: false);

        Obj_NPE mayor = hall.Put('M', Folk.Talker(Cast.Mayor, "Mayor Tobiah", W,
            "Psst! Keep your voice down, or she'll turn round. Please, be careful. She's stronger than she looks."), hostages);
        Obj_NPE elba = hall.Put('E', Folk.Talker(Elba, "Elder Elba", E, "Ninety-one years, and never once held hostage. Until today."), hostages);
        int elder = 0;
        List<Obj_NPE> others = hall.PutEach('l', () => Folk.Talker(Elders[elder].Look, Elders[elder].Look.Name, E, Elders[elder++].Line), hostages);

        Obj_NPE mayorsPony = hall.Put('q', EntityParts.Pony(MayorsPony, "Clementine").Facing(S).Identified("Pinto_Town_Hall.Clementine"), invasion);
        hall.Put('q', Folk.Pet(MayorsPony, "Clementine", S, EmoteBubble.ActionEmote.Happy).Identified("Pinto_Town_Hall.Clementine_Well"), freed);

        Obj_NPE aster = hall.Put('A', Folk.Talker(Aster, "Aster", W, "Don't think this changes anything.").Challenging(AsterId), invasion);
        Obj_NPE astersPony = hall.Put('j', EntityParts.Pony(AstersPony, "Aster's Manticorn", chroma: true).Facing(W), invasion);
        astersPony.IsSolid = false;
        var grunts = new Obj_NPE[7];
        (char Mark, Direction Facing, string Line)[] posts =
        [
            ('1', W, "Ugh, guard duty. Nobody said there'd be guard duty."), ('2', W, "The boss says this town is ours now. It doesn't feel very ours."),
            ('3', W, "Eyes front, elders. No funny business."), ('4', N, "Hey! The hall is closed. Paragon business."),
            ('5', W, "Is it lunch yet? Taking over towns is hungry work."), ('6', W, "I'm not guarding anything. I'm just standing here. Menacingly."),
            ('7', N, "One more banner and this box is empty. Probably."),
        ];
        foreach ((char mark, Direction facing, string line) in posts)
            grunts[mark - '1'] = hall.Put(mark, Folk.Talker(mark % 2 == 0 ? Townsfolk.GruntWoman : Townsfolk.Grunt, $"Grunt {mark}", facing, line), invasion);
        grunts[3].Challenging(Grunt4Id);
        Obj_NPE gruntsPony = hall.Put('k', EntityParts.Pony(Grunt4sPony, "Grunt 4's Vamparas").Facing(N), invasion);
        gruntsPony.IsSolid = false;
        hall.Prop('u', Furniture.BrownCup, invasion).Prop('b', Furniture.CardboardBox, invasion);
        hall.Prop('P', Furniture.Pew);

        // Where the scenes put everyone; the walks between them ignore the pews.
        Obj_Waypoint cup = hall.Waypoint('u', "Brown Cup"), box = hall.Waypoint('b', "Cardboard Box");
        Obj_Waypoint walkIn = Place(7, 6, "Hall Player Start"), partnerIn = Place(6, 7, "Hall Partner Start");
        Obj_Waypoint face = Place(8, 5, "Hall Player Facing Aster"), partnerFace = Place(7, 5, "Hall Partner Facing Aster");
        Obj_Waypoint grunt4 = Place(5, 5, "Grunt 4 Beaten"), grunt4Pony = Place(5, 6, "Grunt 4 Pony Beaten");
        Obj_Waypoint asterDown = Place(8, 4, "Aster Beaten"), asterPonyDown = Place(7, 4, "Aster Pony Beaten");
        Obj_Waypoint thanked = Place(6, 3, "Hall Player Thanked"), partnerThanked = Place(7, 3, "Hall Partner Thanked");

        Node scenes = area.Root.AddChild("Takeover");
        var intro = scenes.AddChild("Town Hall Intro").Add(new PintoTown_ParagonTakeover_TownHallIntro_Cutscene
        {
            ParagonLoopMusic = AreaMusic.Takeover.Loop,
            BrownCupWayPoint = cup, CardboardBoxWayPoint = box, PlayerStartWayPoint = walkIn, PartnerStartWayPoint = partnerIn,
            AsterHuman = aster, AsterPony = astersPony, MayorHuman = mayor, MayorPony = mayorsPony,
            ParagonGrunt3 = grunts[2], ParagonGrunt4 = grunts[3], ParagonGrunt4Pony = gruntsPony, ParagonGrunt7 = grunts[6],
            ElderElba = elba, AllOtherElders = [.. others],
            Part1 = CupComplaint, Part2 = BoxExcuse, Part3 = GuardBark, Part4 = ElbaRetort, Part5 = AsterDemand, Part6 = AsterThreat,
            Part7 = MayorDefiance, Part8 = AsterSneer, Part9 = AsterNotices, Part10 = MayorWarning, Part10Prompt = MayorPrompt,
            Part10Smack1 = MayorTriedTalking, Part10Smack2 = AsterNoTalk, Part10Heroic = MayorRallies, Part13 = AsterDismisses, Part14 = Grunt4Challenge,
        });
        var gruntDown = scenes.AddChild("Grunt Defeated").Add(new PintoTown_ParagonTakeover_GruntDefeated_Cutscene
        {
            ParagonLoopMusic = AreaMusic.Takeover.Loop,
            PlayerStartWayPoint = face, PartnerStartWayPoint = partnerFace, Grunt4WayPoint = grunt4, Grunt4PonyWayPoint = grunt4Pony,
            AsterHuman = aster, AsterPony = astersPony, MayorHuman = mayor, MayorPony = mayorsPony,
            ParagonGrunt2 = grunts[1], ParagonGrunt3 = grunts[2], ParagonGrunt4 = grunts[3], ParagonGrunt4Pony = gruntsPony,
            AllOtherElders = [elba, .. others],
            Part1 = AsterDisbelief, Part2 = Grunt4Shrug, Part3 = AsterSteps, Part4 = AsterChallenge,
        });
        var asterBeaten = scenes.AddChild("Executive Defeated").Add(new PintoTown_ParagonTakeover_ExecDefeated_Cutscene
        {
            ParagonVanished = Jingles.Victory,
            PlayerStartWayPoint = face, PartnerStartWayPoint = partnerFace, AsterStartWayPoint = asterDown, AsterPonyStartWayPoint = asterPonyDown,
            AsterHuman = aster, AsterPony = astersPony, MayorHuman = mayor, MayorPony = mayorsPony,
            ParagonGrunt1 = grunts[0], ParagonGrunt2 = grunts[1], ParagonGrunt4Pony = gruntsPony, ParagonGrunt5 = grunts[4], ParagonGrunt6 = grunts[5],
            AllGrunts = grunts, AllHostages = [mayor, elba, .. others],
            Part1 = AsterReels, Part2 = AsterEasyTown, Part3 = Grunt6Nerves, Part4 = Grunt5Nerves, Part5 = Grunt2Nerves, Part6 = Grunt1Nerves,
            Part7 = AsterCowards, Part8 = AsterParting,
        });
        var freedom = scenes.AddChild("Executive Defeated Aftermath").Add(new PintoTown_ParagonTakeover_ExecDefeatedPost_Cutscene
        {
            ExecDefeatedEvent = StoryEvents.ExecutiveDefeated, AvailableEvent = StoryEvents.TakeoverAvailable,
            HealingSound = Jingles.Healing, EventCongrats = Jingles.Victory, PutInPocketSound = UiSounds.Equip,
            PlayerStartWayPoint = thanked, PartnerStartWayPoint = partnerThanked,
            ParagonInvasionLayersToHide = [invasion], ParagonEndingLayersToShow = [freed],
            MayorHuman = mayor,
            Part0 = MayorSoothes, Part1 = MayorRelief, Part2 = MayorKnees, Part3 = MayorShame, Part4 = MayorPride, Part5 = MayorThanks,
            Part6 = MayorStone, Part7 = MayorBadge,
            GriffonStoneAction = Handed(ItemCapsules.Ultra_Stone), HeroBadgeAction = Handed(ItemCapsules.Iris_Badge),
        });

        // A tamer may walk in and have a word with the elders in their corner; whoever steps up towards Aster walks into the
        // takeover, which plays on until the station.
        hall.Spread('h', EntityParts.Thing("Takeover", Obj_NPE.NPEType.Trigger, TileType.Trigger, solid: false).Identified(HostId).Interacts(
            Event("Takeover",
                    Play(intro),
                    Battle(GruntsTeam(), grunts[3]),
                    Play(gruntDown).OnBranch("Success"),
                    Battle(AstersTeam(), aster).OnBranch("Success"),
                    Play(asterBeaten).OnBranch("Success"),
                    Handed(ItemCapsules.Victory_Pass).OnBranch("Success"),
                    Play(freedom).OnBranch("Success"),
                    new NPEActionTransitionToScene
                    {
                        m_AdventureScene = OutpostStationArea.Scene, m_SpawnPointIndex = OutpostStationArea.SendOff, AutoHideLoading = false,
                    }.OnBranch("Success"))
                .On(NPEEventTrigger.PlayerCollision)
                .When(NPEEventConditional.CompletedOverworldEvent, NPEEventConditional.DidNotCompleteOverworldEvent)
                .Requiring(StoryEvents.TakeoverAvailable, StoryEvents.ExecutiveDefeated)
                .Completes(NPECompletionTrigger.None)));
    }

    /// <summary>The battle against grunt 4: no running away, and the loading overlay left for the next scene to lift.</summary>
    public static TamerBattleSetup GruntsTeam() => Team("Grunt 4", GruntLevel,
        new() { ponySelection = PonySelection.Posmask }, new() { ponySelection = Grunt4sPony });

    /// <summary>Aster's team, her chroma pony last and in Ultra form.</summary>
    public static TamerBattleSetup AstersTeam() => Team("Aster", AsterLevel,
        new() { ponySelection = PonySelection.Skullna }, new() { ponySelection = PonySelection.Chryssect },
        new() { ponySelection = AstersPony, activeChroma = true, EnterAsUltra = true });

    /// <summary>
    /// The Paragon battle cleverly but bring half the points of a tamer of their level, spread in the same way, so that the hall
    /// stays winnable for a tamer who only kept step with the road.
    /// </summary>
    static TamerBattleSetup Team(string name, int level, params PonyPreset[] ponies)
    {
        int points = level / 2;
        return new()
        {
            CanRunFromBattle = false, level = level, hpLevel = points / 3, bvLevel = points / 3, gpLevel = points - 2 * (points / 3),
            playerName = name, aiDifficultyLevel = 3, BattleLocation = BattleLocations.Town_Plaza, ponyPresets = ponies,
        };
    }

    static NPEActionBattle Battle(TamerBattleSetup team, Obj_NPE challenger) => new()
    {
        m_TypeBattle = NPEActionBattle.BattleType.Challenger, m_BattlePreset = team, m_ValidateForfeitResopnse = true, AutoHideLoading = false,
        m_Challenger = challenger,
    };

    static NPEActionCutscene Play(CustomCutscene cutscene) => new() { m_CutsceneType = NPEActionCutscene.CutsceneAction.NewCustom, m_CustomCutscene = cutscene };

    static NPEActionItem Handed(ItemCapsules item)
    {
        NPEActionItem gift = Pickups.Gift(item, 1);
        gift.m_Conversation = new Conversation(new Dialogue(ReceivedWords) { NameType = Dialogue.DialogueNameType.Hidden });
        return gift;
    }

    /// <summary>One of the hall's two challengers, beaten in the host's battles and counted among the tamers beaten.</summary>
    static Obj_NPE Challenging(this Obj_NPE entity, string id)
    {
        entity.npeType = Obj_NPE.NPEType.Challenger;
        return entity.Identified(id);
    }

    static Obj_NPE Identified(this Obj_NPE entity, string id)
    {
        entity.NPCID = id;
        return entity;
    }

    static NPEEvent Requiring(this NPEEvent script, string completed, string notCompleted)
    {
        (script.CompletedOverworldEvent, script.DidNotCompleteOverworldEvent) = (completed, notCompleted);
        return script;
    }
}
