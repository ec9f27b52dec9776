/*
 * Lays out the lake, its underwater map and two interiors, and fills them with people, wild
 * ponies, pickups and ways to travel. The plan's callback draws the two outdoor maps first, then
 * binds their marks one by one; Lodge and Boathouse each build an inner map and return the doorway
 * that their building leads into. Items set the order of play: the boatwright's board opens the
 * water, and the diver on the isle gives the mask that opens the lake bed. Small factories at the
 * end make the water, shore, whirlpool and dive triggers.
 */
using PonyTamer.Game.Scripting.Cutscenes.Areas;
using PonyTamer.Art.People;
using PonyTamer.Art.Places;
using PonyTamer.Art.Sound;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using Levels = PonyTamer.Content.World.RoadLevels.Lake;
using static PonyTamer.Content.World.Folk;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Content.World.Scripting.Tamers;
using static PonyTamer.Content.World.Scripting.Wilds;
using static PonyTamer.Game.Battle.Presets.PonyPresetFrequency;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Overworld.Actors.EmoteBubble;
using static PonyTamer.Game.Overworld.Objects.Obj_Door;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Content.World.OpalLake;

/// <summary>
/// Opal Lake, over the ridge east of Pinto Pass: a birch shore with a lodge and a boathouse, an isle in the middle of the water,
/// a cove behind the whirlpool in the north, and deep water in the south-east that leads down to the lake bed.
/// </summary>
public static class OpalLakeArea
{
    /// <summary>
    /// Scene and Warp also make up Refuge, and Warp names the warp point on 'w', so a change here
    /// reaches the way back after a lost battle too.
    /// </summary>
    public const string Scene = "OpalLakeScene", Warp = "Opal Lake";

    /// <summary>Where a tamer who loses a battle comes round, once the lake is known: in the lodge, before Warden Ada.</summary>
    public static readonly AreaManager.GameOverWarpLocation Refuge = new(Scene, Warp, "Before Warden Ada");

    /// <summary>The label of the track from Pinto Pass, at both ends.</summary>
    public const DoorValue PassTrack = DoorValue.C;

    /// <summary>Where a dive comes down on the lake bed, and where a swim up comes out on the water.</summary>
    public const DoorValue LakeBed = DoorValue.OO, Surface = DoorValue.PP;

    /// <summary>
    /// Has to be a constant because Table and Later use it as a default argument. Battles on the
    /// lake bed pass BattleLocations.Underwater instead.
    /// </summary>
    const BattleLocations Arena = BattleLocations.Lake_Opal;

    public static readonly AreaPlan Plan = new(Scene, Plot: 4, area =>
    {
        area.Master(new OpalLakeMaster());
        // Handed over as methods, not objects, so that the area can make a trigger whenever it
        // needs one. Water offers the ride only to a player who holds the Surfboard and isn't
        // surfing, and otherwise falls back to a plain remark at priority -1. On "Yes" it starts
        // the surf before it moves the player, and Coast likewise ends it before the step onto
        // land.
        area.Shores = (Water, Coast);
        // Marks belong to one map only: 's' is a pickup here and the shaft of light in the depths,
        // and 'k' is a boy here and a wild pony there. Before using a letter, check the map that
        // it is bound on.
        MapBuilder lake = area.Map("Opal Lake", Legend.Lake, """
            TTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTT
            TTTTTYTTTTTTTTTTTTTTTTTTTTT#################################
            TT..;;;;..&..TTTTT~~~~~~~~~#..;;;;;....&..T*..3...*......###
            TT.;;y;;;......TT~~~~~~~~~~#.;;;r;;..A.......__....t...m.###
            TT..;;;'''''....~~~~~~~~~~~#..;;;;;..........____.........##
            TT.....LLLLL....~~~~~~$~~~~##.........._____~~~~~~___.....##
            TT..H..LLLLL...,~~~~~~~~~~~~######......__~~~~~~~~~~~__..###
            TTT....LLLLL...,~~~~~~~~~~~~~~~~~##############WW###########
            TT.......:.....,,~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~WW~~~~~~~~~TT
            TTY..*...:...v.,,~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~TT
            TT.......::::::,~~~~~x~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~TT
            a:::::w:::&&&&&======f~~~~~~~~~~~,,,,~~~~~~~~~~~~~~~~~~~~~TT
            &&......:.BBBBB,RR~~~~~~~~~~~~~~_____,,~~~~~j~~~~~~~~~~~~~TT
            TT..&...:.BBBBB,~~~~~~~~~~~~~~~__T.T.__~~~~~~~~~~~~~~~~~~~TT
            TT......:.BBBBB,,~~~~~(~~~~~~~___.2..b__~~~~~~o~~~~~~~~~~~TT
            TT.s....:...:..,_~~~~~~~~~~~~~__..&..&__~~~~~~%%%~~~~~~~~~TT
            TT..;;;.:...:..__~~~~~~~$~~~~~~__T...__~~~~~~%%D%~~~~~~~~~TT
            TT.;;;;;::::::.1__~~~~~~~~~~~~~~______~~~~~~~p%%%~~~~~~~~~TT
            TT.;y;;;....:..k__~~~~~~~O~~~~~~~,,,,~~~~~~~~~~~~~o~~~~~~~TT
            TT..;;;;....:...___~~~~~~~~~~~~~~~~~~~~~V~~~~~~~~~~~~~~~~TTT
            TT.i;;;.....:e...___~~~~~~~x~~~~~~~~~~~~~~~~~~~~~~~~~~~~TTTT
            TT......g...:..n..___~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~TTTTT
            TTT..*......:.......___~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~TTTTTTT
            TTTT..&...h.::::.......____~~~~~~~~~$~~~~~~~~~~~~~~TTTTTTTTT
            TTTTT...........;;;;.....______~~~~~~~~~~~~~~~____TTTTTTTTTT
            TTTTTTT.........;;y;;.......^.________________....TTTTTTTTTT
            TTTTTTTTT..&....;;;;;...*........!!....T....&...TTTTTTTTTTTT
            TTTTTTTTTTTT..........TTTTT..........TTTTTTTTTTTTTTTTTTTTTTT
            TTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTT
            TTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTT
            """).Music(AreaMusic.Lake, whileSurfing: AreaMusic.LakeSurf);
        MapBuilder depths = area.Map("Opal Depths", Legend.Underwater, """
            ##############################
            ###..T...&......,,,...T...####
            ##..,,,..*..T........&..b...##
            #...u.......@....,,,,.......##
            #..,,,...T.......x,,...T.....#
            #.s.d.........&........,,,...#
            ##..........*.....T....,q,..##
            ###...T...,,,.............&.##
            ###..&....,x,....@...S......##
            ####......,,,.........c...####
            #####....T......*...k...M#####
            ##############################
            """).Music(AreaMusic.Underwater);

        lake.Warp('w', Warp);
        // The far end of the track must carry the same PassTrack label, or the two ends no longer
        // meet.
        lake.Way('a', W).To(PintoPass.PintoPassArea.Scene, PassTrack);
        // The two ends of the dive: DiveSpot names LakeBed as its door and comes down on 'u', and
        // Sunlight names Surface and comes out on 'p'. Both marks stand clear of the triggers on
        // 'D' and 's', which also fire on collision, so that an arrival doesn't set off the
        // question for the way back.
        lake.Spawn('p', S, Surface);
        depths.Spawn('u', E, LakeBed);
        Sign(lake, 'v', "Opal Lake. Boats for mending at the boathouse; tea and a warm bed at the lodge.");
        // The fisher's mark takes the place of a ground tile, so Under lays '=' beneath him to
        // carry the jetty on to its end.
        lake.Prop('R', Street.Rowboat).Prop('o', Street.Buoy).Under("f", '=');
        // Lodge does more than return a doorway: it also sets the area's gameOverNPE, so this call
        // is needed for recovery after a loss.
        lake.Building('L', Buildings.PurpleHouse).Into(Lodge(area));
        lake.Building('B', Buildings.Boathouse).Into(Boathouse(area));
        // Not solid, so the player can drift onto it, and it answers to collision as well as the
        // action button. With the Scuba_Mask it asks whether to dive; without it, the remark at
        // priority -1 plays. "No" has no action tied to it, so the player stays on the water.
        lake.Put('D', DiveSpot());
        // Fills the gap in the cliff between the lake and the northern cove, which makes it the
        // way in by water. It has to be passable, since the ride starts on collision, and only
        // while the player is surfing.
        lake.Whirlpool('W', Whirlpool());
        lake.Whirlpool('V', Whirlpool(), clockwise: false);
        // The prop is only the picture; the trigger that leads back up is a separate object on the
        // same mark. It needs no item, so nobody can be stranded below for want of one.
        depths.Prop('s', Nature.SunShaft).Put('s', Sunlight());
        depths.Put('d', Talker(Townsfolk.Swimmer with { Name = "Diver", Hair = Hair.Short, Top = 0xf4b02c }, "Diver Finn", E,
            "Blub! Sorry. Welcome to the bottom of the lake!",
            "When you've seen enough, swim into the light beside me and it'll take you back up."));

        (PonySelection crab, PonySelection puff) = (PonySelection.Crabcer, PonySelection.Puffus);
        // The first pony named is VeryCommon and the second Common, so the crab leads on the shore
        // and the puffer on the water. Table adds Nimbula from one level above the band's lowest:
        // a band of 10 to 14 gives it 11 to 14. Later is the same table plus a SuperRare Lumani,
        // at the band's highest level only.
        WildBattleSetup[] shore = Table(Levels.Shore, crab, puff), afterShore = Later(Levels.AfterShore, crab, puff);
        WildBattleSetup[] water = Table(Levels.Water, puff, crab), afterWater = Later(Levels.AfterWater, puff, crab);
        // PutEach runs the factory once for each mark, so the three 'y' marks get a Spot each,
        // while the tables are built once and shared.
        lake.PutEach('y', () => Spot(PonySelection.Crabcer, shore, afterShore));
        lake.PutEach('x', () => Spot(PonySelection.Puffus, water, afterWater));
        // Both tables name the underwater arena here; left out, the argument would fall back to
        // the lake's.
        depths.PutEach('x', () => Spot(PonySelection.Puffus, Table(Levels.Depths, puff, crab, BattleLocations.Underwater),
            Later(Levels.AfterDepths, puff, crab, BattleLocations.Underwater)));
        // Each of these five has an Alpha of the same species bound below, and the two should be
        // changed together. Rainbryte and Shorral take the bands from before the story's end;
        // Orscina, Shyshock and Makojaw take the After bands, to match the afterStory flag on
        // their Alphas.
        lake.Put('r', AfterAlpha(PonySelection.Rainbryte, Group(PonySelection.Rainbryte, Rarity.Common, Levels.Water, Arena)));
        lake.Put('j', AfterAlpha(PonySelection.Orscina, Group(PonySelection.Orscina, Rarity.Common, Levels.AfterWater, Arena)));
        lake.Put('i', AfterAlpha(PonySelection.Shyshock, Group(PonySelection.Shyshock, Rarity.Common, Levels.AfterWater, Arena)));
        depths.Put('q', AfterAlpha(PonySelection.Shorral, Group(PonySelection.Shorral, Rarity.Common, Levels.Depths, BattleLocations.Underwater)));
        depths.Put('k', AfterAlpha(PonySelection.Makojaw, Group(PonySelection.Makojaw, Rarity.Common, Levels.AfterDepths, BattleLocations.Underwater)));

        // The afterStory flags must agree with the area.Alphas call further down: the two without
        // the flag go in its bracketed list, and the three with it follow as separate arguments.
        lake.Put('A', Alpha(PonySelection.Rainbryte, Levels.Rainbryte, Arena));
        lake.Put('O', Alpha(PonySelection.Orscina, Levels.Orscina, Arena, afterStory: true));
        lake.Put('H', Alpha(PonySelection.Shyshock, Levels.Shyshock, Arena, afterStory: true));
        depths.Put('S', Alpha(PonySelection.Shorral, Levels.Shorral, BattleLocations.Underwater));
        depths.Put('M', Alpha(PonySelection.Makojaw, Levels.Makojaw, BattleLocations.Underwater, afterStory: true));

        lake.Put('s', Pickups.Item(Pickups.Gift(HealthCaps.Super_Oats, 2), "Oats"));
        // The one hidden pickup on these maps; the line after it sets the ground for its mark.
        lake.Put('n', Pickups.Item(Pickups.Gift(CaptureGems.Net_Gem, 3), "Gems", hidden: true));
        lake.Under("n", '?');
        lake.Put('b', Pickups.Item(Pickups.Gift(BattleEquips.Beach_Shell), "Shell"));
        lake.Put('m', Pickups.Item(Pickups.Gift(ItemCapsules.Blue_Meteorite, 1), "Meteorite"));
        lake.Put('t', Pickups.Item(Pickups.Gift(MoveTutors.Aqua_Pulse, 1), "Tutor"));
        depths.Put('c', Pickups.Item(Pickups.Gift(ItemCapsules.Skill_Scroll_Smash, 1), "Scroll"));
        depths.Put('b', Pickups.Item(Pickups.Gift(ItemCapsules.Bubble_Cupcake, 2), "Cupcakes"));

        // The challenger's four lines are told apart by position alone, so keep their order when
        // rewording them. The levels come from Levels, not from here.
        lake.Put('1', Challenger(Townsfolk.Swimmer, "Swimmer Coral", W, 3, new(
                "Hey! You walked right past my beach without a battle. Let's fix that!",
                "Wow, you're quick! Quicker than me in the water, even.",
                "Off for a paddle? Come back when you've dried off.",
                "I swim round the isle every morning. The lake is warmest just after sunrise."),
            Team("Swimmer Coral", Levels.Coral, Arena, PonySelection.Puffus)));
        // Her last argument is the Scuba_Mask, the very item that DiveSpot checks for, so this
        // battle opens the way to the lake bed. She stands on the isle with water all round, so
        // the Surfboard has to come first.
        lake.Put('2', Challenger(Townsfolk.Swimmer with { Name = "Diver", Hair = Hair.Bun, HairColor = 0x2a2a44, Top = 0x2f7f8a }, "Diver Pearl", W, 2, new(
                "You surfed all the way out here? Then you're ready for a proper battle!",
                "Good battle! You've earned this. With it on, you can see all the way to the lake bed.",
                "The water's not going anywhere. Neither am I.",
                "Dive where the buoy bobs, south-east of here. Mind the big shadow down there."),
            Team("Diver Pearl", Levels.Pearl, Arena, PonySelection.Crabcer, PonySelection.Nimbula), Pickups.Gift(ItemCapsules.Scuba_Mask, 1)));
        lake.Put('3', Challenger(Townsfolk.Fisher with { Name = "Angler", Hat = Hat.SunHat, Top = 0x6c9c54 }, "Angler Brook", S, 3, new(
                "Shh, you'll scare the fish! Well, you've done it now. Battle me instead.",
                "Ha! The one that got away. That's you, that is.",
                "Gone already? Pity. The fish are biting.",
                "Nobody comes through the whirlpool but me and the ponies. And now you."),
            Team("Angler Brook", Levels.Brook, Arena, PonySelection.Puffus, PonySelection.Crabcer, PonySelection.Nimbula)));

        lake.Put('f', Dreamer(Townsfolk.Fisher with { Name = "Fisher Sol", Hair = Hair.Curly, HairColor = 0x3a2a20, Top = 0xe07850, Hat = Hat.Bucket, HatColor = 0x5c9c8c }, "Fisher Sol", E, ActionEmote.Dots,
            "Nothing bites till the mist lifts. I don't mind. The waiting is the best part.",
            "See the water? Milky green in the shallows, blue out deep. That's why they call it opal."));
        // Caller has already given him his chat; this adds a gift of 50 bits above it. Priority 1
        // puts the gift ahead of the chat, and Completes marks it as done, so that it is handed
        // out once and the chat is what remains.
        lake.Put('k', Caller(Townsfolk.Boy with { Name = "Skipper" }, "Cob", E, "Five skips! Did you see that?",
            "The flat stones are on the south beach. The round ones just go plop.").Interacts(
            Event("Finds",
                    Talk(Says(Line("You watched all five? Nobody ever watches!"), Line("Here, I found these in the shallows. You can have them."))),
                    new NPEActionAddBits { m_BitsToADd = 50 })
                .Completes()
                .Priority(1)));
        lake.Put('e', Talker(Townsfolk.Artist, "Painter Ivo", E,
            "I've painted this lake every day for a year and I still can't get the colour right.",
            "Somewhere between a robin's egg and a cup of milky tea. Impossible!"));
        // Around makes the patch she strolls in from her own mark, so the letter given here must
        // be the one she is put on, or she would amble about somebody else's spot.
        lake.Put('g', Wanderer(Townsfolk.Woman with { Name = "Walker", Hat = Hat.SunHat }, "Aunt Dory", N, lake.Around('g', reach: 2),
            "On a still day you can hear the ponies singing out on the isle. Lovely, and a little strange."));
        lake.Put('h', Wanderer(Townsfolk.Hiker with { Name = "Hiker Heath", Top = 0x8cc850, Hat = Hat.Cap, HatColor = 0xe07850 }, "Hiker Heath", N, lake.Around('h', reach: 2),
            "I came over the ridge the day the track washed out. Best week I've had in years."));

        // The general lines come first, then those that On ties to a single map, so bubbles are
        // spoken of only in the depths and birches only by the lake. The lodge and the boathouse
        // add none of their own.
        area.Manager.PonySpeaches =
        [
            .. PartnerLines.Particular(),
            .. PartnerLines.On(depths,
                PartnerLines.Pet(ActionEmote.Whoa, "<P1Pony> blows a stream of bubbles and watches them wobble up to the light."),
                PartnerLines.Idle(ActionEmote.Dots, "A fish swims right up to <P1Pony>'s nose, thinks better of it, and darts away.")),
            .. PartnerLines.On(lake,
                PartnerLines.Pet(ActionEmote.Happy, "<P1Pony> shakes off a spray of lake water. You needed a wash anyway."),
                PartnerLines.Idle(ActionEmote.Sing, "<P1Pony> watches the birches sway and hums along with the wind.")),
        ];
        area.Arena(Arena);
        // Names the same three species that Table deals out. The rare Lumani from Later is left
        // off, so a change to the tables should be weighed here as well.
        area.Radar("None", PonySelection.Crabcer, PonySelection.Puffus, PonySelection.Nimbula);
        area.Alphas([PonySelection.Shorral, PonySelection.Rainbryte], PonySelection.Orscina, PonySelection.Shyshock, PonySelection.Makojaw);
        // The lake's own refuge is listed after those of the outpost and the town. For it to work,
        // the lodge must offer a bedside under the same spot name.
        area.AfterLoss(OutpostStation.OutpostStationArea.Refuge, PintoTown.PintoTownArea.Refuge, Refuge);
    });

    /// <summary>The lake's everyday ponies over a band, with a stormcloud or two in its upper part.</summary>
    static WildBattleSetup[] Table(RoadLevels.Band band, PonySelection common, PonySelection other, BattleLocations arena = Arena) =>
    [
        Group(common, Rarity.VeryCommon, band, arena),
        Group(other, Rarity.Common, band, arena),
        Group(PonySelection.Nimbula, Rarity.Common, band.Lowest + 1, band.Highest, arena),
    ];

    /// <summary>The lake's ponies after the story, and a rare visitor at the top of the band.</summary>
    static WildBattleSetup[] Later(RoadLevels.Band band, PonySelection common, PonySelection other, BattleLocations arena = Arena) =>
        [.. Table(band, common, other, arena), Group(PonySelection.Lumani, Rarity.SuperRare, band.Highest, band.Highest, arena)];

    /// <summary>The lodge, where the warden heals tired ponies and anyone carried in from a lost battle.</summary>
    static Doorway Lodge(AreaBuilder area)
    {
        MapBuilder lodge = area.Map("Lakeside Lodge", Legend.Home, """
            ###########
            ##v##p##v##
            &..-S-ffbb.
            ....z......
            .tt...@@..&
            ...,,,,,.c.
            .....x.....
            """).Music(AreaMusic.Indoors);
        lodge.Hang('v', Furniture.Window).Hang('p', Furniture.Painting).Prop('b', Furniture.Bookshelf).Prop('t', Furniture.Table)
            .Prop('f', Furniture.Stove);
        // Put returns the nurse, so the one who heals on request is also the one the area turns to
        // after a lost battle. She carries two scripts for that: Nurse builds the healing talk
        // itself, and Recovery is passed in for the player who is brought back.
        area.Manager.gameOverNPE = lodge.Put('S', Nurse(Townsfolk.Nurse with { Name = "Warden Ada", Hair = Hair.Wavy, HairColor = 0xc8c8e8, Top = 0x7fc4cc },
            "Warden Ada", S, "Welcome to the lodge, dear. Let your ponies rest by the fire a while.",
            "There. Warm, dry and ready for anything.",
            Stables.Recovery(["Sit by the fire, dear. You were brought in quite worn through.", "Let the fire see to your ponies."],
                "There now. Warm through, and ready to try again.")));
        // Takes its name from Refuge instead of repeating the text, so the two can't drift apart.
        // The mark lies right below the warden's and faces north, so the player comes round
        // looking at her.
        lodge.Bedside('z', N, Refuge.WarpSpot);
        lodge.Put('c', Pet(PonySelection.Puffus, "Puffus", W, ActionEmote.Sleep));
        // The doormat is both the way out and the doorway that the building outside is joined to.
        return lodge.Doormat('x');
    }

    /// <summary>The boathouse, where old Marin mends boats and lends a board to whoever wants to cross the water.</summary>
    static Doorway Boathouse(AreaBuilder area)
    {
        MapBuilder shed = area.Map("Opal Boathouse", Legend.Home, """
            #########
            ##v##p#v#
            RR.m...o&
            .........
            .x...tt.o
            ..,,,,,..
            ....d....
            """).Music(AreaMusic.Indoors);
        // Here 'x' is a crate, though it is the doormat in the lodge, so the way out of this map
        // is 'd'.
        shed.Hang('v', Furniture.Window).Hang('p', Furniture.Painting).Prop('R', Street.Rowboat).Prop('o', Street.Barrel).Prop('x', Street.Crate)
            .Prop('t', Furniture.Table);
        // Board gives the Surfboard that the Surf event in Water asks for, and Completes keeps it
        // from being given twice. Mending sits at priority -1, so it waits behind Board and takes
        // over once that is done. Its hint about jumping towards the cove belongs to the whirlpool
        // on 'W'.
        shed.Put('m', EntityParts.Person(Townsfolk.Sailor with { Name = "Boatwright", Hair = Hair.Balding, HairColor = 0xe8e8f0 }, "Boatwright Marin")
            .Facing(S).Interacts(
                Event("Board",
                        Talk(Says(Line("A tamer, is it? You'll be wanting to get out on the water, then."),
                            Line("Here. My old board. Waxed it myself. Face the water and off you go."))),
                        Pickups.Gift(ItemCapsules.Surfboard, 1),
                        Talk(Says(Line("Come back if you fall in. Everyone does, the first time."))))
                    .Completes(),
                Event("Mending", Emote(ActionEmote.Sweat, 1.2f),
                        Talk(Says(Line("This hull has more patches than wood. Still floats, mind."),
                            Line("Out past the isle there's a whirlpool in the cliffs. Let it carry you round, and jump when you face the cove.")))).Priority(-1)));
        return shed.Doormat('d');
    }

    /// <summary>Any water, for whoever stands at its edge: with a board, they may paddle out.</summary>
    static Obj_NPE Water() => EntityParts.Thing("Water", Obj_NPE.NPEType.Interactive, TileType.Wall_Surf).Interacts(
        Event("Surf",
                Talk(Says(Unnamed(Ask("The water is calm and clear. Go out on your board?", ("Surf!", "Yes", null), ("Not now.", "No", null))))),
                new NPEActionTravelMoves { m_TravelMove = TravelMoveNames.Surf }.OnBranch("Yes"),
                new NPEActionMovePlayer().OnBranch("Yes"))
            .When(NPEEventConditional.HasItemCapsule, NPEEventConditional.NotSurfing)
            .Set(ItemCapsules.Surfboard),
        Event("Look", Talk(Says(Unnamed(Line("The water is calm and clear. With a board you could cross it."))))).Priority(-1));

    /// <summary>Any shore, for whoever surfs up to it: they step off the board onto dry land.</summary>
    static Obj_NPE Coast() => EntityParts.Thing("Shore", Obj_NPE.NPEType.Interactive, TileType.Wall_Coast).Interacts(
        Event("Land", new NPEActionTravelMoves { m_TravelMove = NPEEvent.None }, new NPEActionMovePlayer()).When(NPEEventConditional.Surfing));

    /// <summary>Water that turns: whoever surfs into it is carried round until they jump.</summary>
    static Obj_NPE Whirlpool() => EntityParts.Thing("Whirlpool", Obj_NPE.NPEType.Interactive, TileType.TM_Whirlpool, solid: false).Interacts(
        Event("Ride", new NPEActionTravelMoves { m_TravelMove = NPEActionTravelMoves.Whirlpool })
            .On(NPEEventTrigger.PlayerCollision).When(NPEEventConditional.Surfing));

    /// <summary>The deep water by the buoy. With a mask on, the player can dive to the lake bed.</summary>
    static Obj_NPE DiveSpot() => EntityParts.Thing("Deep Water", Obj_NPE.NPEType.Interactive, TileType.TM_DiveSpot, solid: false).Interacts(
        Event("Dive",
                Talk(Says(Unnamed(Ask("The water turns dark and deep here. Dive down?", ("Dive!", "Yes", null), ("Not now.", "No", null))))),
                new NPEActionTravelMoves { m_TravelMove = NPEActionTravelMoves.Dive, Door = LakeBed }.OnBranch("Yes"))
            .On(NPEEventTrigger.PlayerCollision, NPEEventTrigger.ActionButton)
            .When(NPEEventConditional.HasItemCapsule)
            .Set(ItemCapsules.Scuba_Mask),
        Event("Peer", Talk(Says(Unnamed(Line("The water turns dark and deep here. Something glints far below, out of reach.")))))
            .On(NPEEventTrigger.PlayerCollision, NPEEventTrigger.ActionButton).Priority(-1));

    /// <summary>The light that comes down through the water, and leads back up to it.</summary>
    static Obj_NPE Sunlight() => EntityParts.Thing("Sunlight", Obj_NPE.NPEType.Interactive, TileType.TM_DiveSpot, solid: false).Interacts(
        Event("Rise",
                Talk(Says(Unnamed(Ask("Light shimmers down from far above. Swim up?", ("Swim up!", "Yes", null), ("Not yet.", "No", null))))),
                new NPEActionTravelMoves { m_TravelMove = NPEActionTravelMoves.Dive, Door = Surface }.OnBranch("Yes"))
            .On(NPEEventTrigger.PlayerCollision, NPEEventTrigger.ActionButton));

    /// <summary>A line for one map only.</summary>
    static NPEEvent Set(this NPEEvent script, ItemCapsules held)
    {
        // Stores the item that the HasItemCapsule condition goes by: the Surfboard for Water, the
        // Scuba_Mask for DiveSpot. An event with that condition needs this call too. It changes
        // the script it is given and returns that same one, so it can end a chain.
        script.ItemCapsule = held;
        return script;
    }
}
