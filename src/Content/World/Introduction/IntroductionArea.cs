/*
 * Builds the dark stage of the opening talk and hands its objects and lines to the cutscene that
 * plays them. The plan's callback lays the map, puts the professor and the ponies on their marks,
 * and turns each pony into a walker with a start and a stop waypoint. It then adds the veils, the
 * sparks and the question screen. The IntroductionMaster comes last because its fields take the
 * objects made before it.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Art.People;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Catalogue.Tamers;
using PonyTamer.Content.Screens.Story;
using PonyTamer.Content.Templates;
using PonyTamer.Content.Templates.Overworld;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using PonyTamer.Game.Scripting.Cutscenes.Introduction;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Data.Vocabulary.Enums.PonySelection;

namespace PonyTamer.Content.World.Introduction;

/// <summary>
/// Where every adventure begins: a dark stage on which the professor welcomes the player while the ponies of the region come
/// out of the dark, and asks who is setting out, and with whom.
/// </summary>
public static class IntroductionArea
{
    /// <summary>How far out of the crowd's places the ponies start, in cells.</summary>
    const int StepsOut = 3;

    /// <summary>
    /// The side of one cell in world units, so that the spotlight's shift keeps its proportion to
    /// the grid.
    /// </summary>
    const float Cell = WorldSceneManager.GRID_SIZE;

    /// <summary>The crowd, nearest first. The first walks up to the professor; the last three forms are the partner's.</summary>
    static readonly PonySelection[] Crowd =
    [
        Zuzarora, Furum, Mauss, Simber, Orscina, Shyshock, Mothlass, Vinerva, Puffus,
        Burnatina, Aquatina, Floratina, Electina, Frostina, Galloop, Joyance, Ditzapp, Crabcer,
        Nimbula, Frufang, Verrow, Chryssect,
        Shorral, Mimicoh, Aerotina, Pixitina, Rainbryte,
    ];

    // The stage. 'P' is where the professor comes from, 's' the spotlight, '1' the first pony; 'x' is the tamer, out of sight.
    public static readonly AreaPlan Plan = new("IntroductionScene", Plot: 7, area =>
    {
        // Marks and ponies must tally: '1' and the 26 'c' marks use up the 27 entries of Crowd, so
        // one more 'c' would read past the end of the array. 's' and '1' are looked up with
        // Single, so keep one of each.
        MapBuilder stage = area.Map("Introduction", Legend.Home, """
            ############################################
            ............................................
            ......c.c.c.c.P.c.c.c.c.....................
            ............................................
            .....c.c.c.c.....c.c.c.c....................
            ............................................
            .....c.c.c..1.s....c.c.c..................x.
            ............................................
            ............c...c.c.c.......................
            ............................................
            ............................................
            ............................................
            """).Music(AreaMusic.Introduction);
        stage.Spawn('x', S);

        // Both of the professor's waypoints lie in column 14, four rows apart, so the way between
        // them is a straight line. The professor is put on the stop mark, not on the start.
        Obj_Waypoint professorStart = stage.Waypoint('P', "Professor Start");
        Obj_Waypoint professorStop = stage.Waypoint('s', "Professor Stop");
        Obj_NPE professor = stage.Put('s', Professor());
        MapGrid grid = stage.Grid;
        Spot middle = grid.Single('s');
        // The first pony heads the list before the others are sorted, which is what makes it
        // number 1 however near the rest stand.
        List<(Obj_NPE Pony, Spot Place)> crowd = [(stage.Put('1', EntityParts.Pony(Crowd[0], $"{Crowd[0]}")), grid.Single('1'))];
        int drawn = 1;
        // The species is read before the name, and only the name's read moves the counter on, so
        // both come from the same entry. Counting starts at 1 because entry 0 already stands on
        // '1'.
        List<Obj_NPE> others = stage.PutEach('c', () => EntityParts.Pony(Crowd[drawn], $"{Crowd[drawn++]}"));
        // Zip pairs by position, so PutEach and Marked must list the marks in the same order. The
        // sort then sets the walkers' numbers: columns 9 and 19 of the spotlight's row are both 5
        // away, and the smaller X goes first, as number 2.
        crowd.AddRange(others.Zip(grid.Marked('c')).OrderBy(pair => Distance(pair.Second, middle)).ThenBy(pair => pair.Second.X));
        PonyWalkData[] walkers = [.. crowd.Select((pair, i) => Walker(stage, pair.Pony, pair.Place, middle, i + 1))];

        // The veils share one parent on the spotlight's mark, so they stay centred there together
        // if the mark moves.
        Node veils = stage.Put('s', new Node("Veils"));
        WorldSprite darkness = Veil(veils, "Darkness", Sprite.Solid, MapOrder.Trace, Color.Hex(0x06040e, 0.94f), new Vector2(8, 5));
        WorldSprite spotlight = Veil(veils, "Spotlight", ParticleSprites.Glow, MapOrder.Shadow, Color.Hex(0xfff2c8, 0.55f), new Vector2(1.1f, 0.7f));
        WorldSprite vignette = Veil(veils, "Vignette", Art.Brand.TransitionMasks.Vignette, MapOrder.Developer, Color.Hex(0x0b0820, 0.75f), new Vector2(4.2f, 2.4f));
        // Shifts only the glow, by 0.35 of a cell along y; the other two veils stay centred on the
        // mark.
        spotlight.Node.LocalPosition = new Vector3(0, -Cell * 0.35f, 0);
        Node crowdParticles = veils.AddChild(RisingSparks());

        // The screen goes into the area's tree and also to the cutscene below, which must get this
        // same instance to ask its questions on it.
        UI_IntroPlayerCustomization questions = CustomizationScreen.Build();
        area.Root.AddChild(questions.Node);
        area.Root.AddChild("IntroductionMaster").Add(new IntroductionMaster
        {
            IntroCutscene = new IntroductionSceneMaster_IntroCutscene
            {
                PlayerCustomizeUI = questions,
                Spotlight = spotlight,
                Darkness = darkness,
                Vignette = vignette,
                CrowdRisingParticles = crowdParticles,
                FadeToWhiteJingle = Jingles.Healing,
                SwapEffectSound = BattleSounds.Swap,
                SwapAnimation = BattleEffects.SwapPuff,
                Professor = professor,
                ProfessorStartWayPoint = professorStart,
                ProfessorStopWayPoint = professorStop,
                ProfessorDarkenedColor = Color.Hex(0x3a3550),
                PonyWalkDatas = walkers,
                IntroConversationOne = IntroductionLines.IntroOne,
                IntroConversationTwo = IntroductionLines.IntroTwo,
                FirstTwoPoniesWakoutConversation = IntroductionLines.FirstPony,
                PetPoniesConversation = IntroductionLines.Pet,
                WildlifeConversationOne = IntroductionLines.WildlifeOne,
                WildlifeConversationTwo = IntroductionLines.WildlifeTwo,
                LabsConversationOne = IntroductionLines.LabsOne,
                LabsConversationTwo = IntroductionLines.LabsTwo,
                LabsConversationThree = IntroductionLines.LabsThree,
                WhoAreYouConversation = IntroductionLines.WhoAreYou,
                BoyConversation = IntroductionLines.Niko,
                GirlConversation = IntroductionLines.Kari,
                NameConversation = IntroductionLines.Name,
                PonySetupConversationOne = IntroductionLines.PartnerOne,
                PonySetupConversationTwo = IntroductionLines.PartnerTwo,
                LaughConversationOne = IntroductionLines.LaughOne,
                LaughConversationTwo = IntroductionLines.LaughTwo,
                HypeUpHappyConversation = IntroductionLines.HypeHappy,
                HypeUpIdleConversation = IntroductionLines.HypeIdle,
                HypeUpSassyOneConversation = IntroductionLines.HypeSassyOne,
                HypeUpThinkConversation = IntroductionLines.HypeThink,
                HypeUpSassyTwoConversation = IntroductionLines.HypeSassySecond,
                GetToItConversation = IntroductionLines.GetToIt,
                CheerConversation = IntroductionLines.Cheer,
            },
        });
    });

    /// <summary>
    /// Rows count double, so ponies beside the spotlight come before those above or below it. Three
    /// columns and two rows away gives 3 + 2 * 2 = 7, while five columns away in the same row gives
    /// 5.
    /// </summary>
    static int Distance(Spot a, Spot b) => Math.Abs(a.X - b.X) + 2 * Math.Abs(a.Y - b.Y);

    /// <summary>The professor, with a pose for every beat of the talk.</summary>
    static Obj_NPE Professor()
    {
        Person look = Townsfolk.Professor;
        Obj_NPE professor = EntityParts.Person(look, "Professor Halloway").Facing(S);
        (professor.IsSolid, professor.TextSpeed) = (false, "Normal");
        // The keys are the cutscene's own constants, so a beat finds its pose by them. Petting
        // faces west because the first pony's place is two cells to the left of the spotlight.
        foreach ((string key, Stance stance, Direction facing) in (ReadOnlySpan<(string, Stance, Direction)>)
        [
            (IntroductionSceneMaster_IntroCutscene.CHEER_KEY, Stance.Cheer, S),
            (IntroductionSceneMaster_IntroCutscene.SASSY_KEY, Stance.Point, S),
            (IntroductionSceneMaster_IntroCutscene.HAPPY_KEY, Stance.Wave, S),
            (IntroductionSceneMaster_IntroCutscene.PET_KEY, Stance.Pet, W),
            (IntroductionSceneMaster_IntroCutscene.LAUGH_KEY, Stance.Cheer, S),
            (IntroductionSceneMaster_IntroCutscene.THINK_KEY, Stance.Idle, S),
            (IntroductionSceneMaster_IntroCutscene.SHEEP_KEY, Stance.Wave, S),
            (IntroductionSceneMaster_IntroCutscene.REST_KEY, Stance.Sit, S),
            (IntroductionSceneMaster_IntroCutscene.DEFAULT_KEY, Stance.Idle, S),
        ])
            professor.NPEOverworldAnimations[key] = look.Clip(stance, facing);
        return professor;
    }

    /// <summary>A pony of the crowd, which starts a few cells further out than its place, on the side that it is on.</summary>
    static PonyWalkData Walker(MapBuilder stage, Obj_NPE pony, Spot place, Spot middle, int number)
    {
        // Paths run through other ponies' places: the one bound for column 11 starts at column 8
        // and passes column 9. None of them may be solid, then.
        pony.IsSolid = false;
        // Number 1 starts three cells along Y from its place, the others three cells sideways,
        // away from the middle. With the middle at 14, a place at column 9 starts at 6 and one at
        // 19 starts at 22. A place in the middle column itself would start to the right.
        Spot start = number == 1 ? place with { Y = place.Y + StepsOut } : place with { X = place.X + (place.X < middle.X ? -StepsOut : StepsOut) };
        pony.Node.Name = $"Pony ({number})";
        return new PonyWalkData
        {
            Pony = pony,
            StartWayPoint = Marker(stage, $"Waypoint (Pony {number} Start)", start),
            StopWayPoint = Marker(stage, $"Waypoint (Pony {number} Stop)", place),
        };
    }

    static Obj_Waypoint Marker(MapBuilder stage, string name, Spot spot)
    {
        // Start cells have no mark on the map, so the waypoint is placed by Spot and entered in
        // the map's record by hand.
        Obj_Waypoint waypoint = stage.Place(new Node(name), spot).Add(new Obj_Waypoint());
        stage.Record.WayPoints.Add(waypoint);
        return waypoint;
    }

    static WorldSprite Veil(Node parent, string name, Sprite sprite, int order, Color color, Vector2 size)
    {
        Node node = parent.AddChild(name);
        // Divides the wanted size by the sprite's own, so the veil covers that size whatever the
        // picture measures: a sprite 2 units wide asked to fill 8 is scaled by 4. The sprite's
        // size must not be zero.
        node.LocalScale = new Vector3(size.X / sprite.WorldSize.X, size.Y / sprite.WorldSize.Y, 1);
        return node.Add(new WorldSprite(sprite, order) { Color = color });
    }

    /// <summary>Motes that rise from the crowd once it fills the stage.</summary>
    static Node RisingSparks() => new Node("CrowdRisingParticles").With(new ParticleEmitter
    {
        Sprite = ParticleSprites.Glow,
        StartColor = Color.Hex(0xffe9a8, 0.7f),
        Loops = true,
        Rate = 14,
        Area = new Vector2(3.4f, 0.6f),
        Lifetime = (2f, 3.5f),
        Direction = (80, 100),
        Speed = (0.08f, 0.2f),
        Size = (0.015f, 0.035f),
        ColorOverLife = EffectNodes.FadeInAndOut,
    });
}
