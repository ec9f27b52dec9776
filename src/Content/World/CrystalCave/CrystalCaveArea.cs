/*
 * Describes the cave as one scene of three maps, each drawn as text whose characters are either
 * terrain from the legend or marks to be filled. The plan's callback draws the maps, hands each to
 * its own LayOut method, joins them by their ways, and last sets what holds for the whole area:
 * partner lines, arena, radar, Alphas and refuges. A LayOut method finds its places by mark, so a
 * drawing and its method have to be edited together. The people come from CaveFolk and the lamp
 * with its shy pony from CampLamp.
 */
using PonyTamer.Game.Scripting.Cutscenes.Areas;
using PonyTamer.Art.Places;
using PonyTamer.Art.Sound;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.OutpostStation;
using PonyTamer.Content.World.PintoPass;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Content.World.Scripting;
using Levels = PonyTamer.Content.World.RoadLevels.Cave;
using static PonyTamer.Content.World.CrystalCave.CaveFolk;
using static PonyTamer.Content.World.Folk;
using static PonyTamer.Content.World.Scripting.Wilds;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Overworld.Objects.Obj_Door;

using Rarity = PonyTamer.Game.Battle.Presets.PonyPresetFrequency.Rarity;

namespace PonyTamer.Content.World.CrystalCave;

/// <summary>
/// Crystal Cave, behind the boulder in the gorge of Pinto Pass: the miners' camp in the first cavern, the pool of Glimmer Hollow
/// beyond it, and the old workings of the Deep Vault down the ladder. It is dark down here unless the lead pony glows.
/// </summary>
public static class CrystalCaveArea
{
    /// <summary>
    /// Both names are used twice over: Refuge carries them for tamers who have lost a battle, and
    /// LayOutCavern registers Warp on the cavern. Sharing the constants keeps the two in step.
    /// </summary>
    public const string Scene = "CrystalCaveScene", Warp = "Crystal Cave";

    /// <summary>Where a tamer who loses a battle comes round, once the cave is known: in the miners' camp, before Medic Beryl.</summary>
    public static readonly AreaManager.GameOverWarpLocation Refuge = new(Scene, Warp, "Before Medic Beryl");

    /// <summary>The label of the way between the gorge and the cave, at both ends.</summary>
    public const DoorValue Mouth = DoorValue.D;

    /// <summary>The vignette of every chamber.</summary>
    public const string Darkness = "Cave";

    /// <summary>The arena of the cave's battles.</summary>
    public const BattleLocations Arena = BattleLocations.Cave_Twilight;

    /// <summary>Crystals that stand in the way and catch the light now and then.</summary>
    const char Glinting = '"';

    /// <summary>
    /// Copies the cave's floor entry but gives it the footing of a wall and no effect, so the tile
    /// under a crystal looks like floor and still blocks the way. Static fields are set in the
    /// order they are written, so this has its value before Plan is built.
    /// </summary>
    static readonly Legend Rock = Legend.Cave.With(Glinting, Legend.Cave[Legend.Floor] with { Footing = Footing.Wall, Effect = null });

    /// <summary>
    /// A mark means something only within its own map. 'k' is Tamsin in the cavern, Selene in the
    /// hollow and Flint in the vault, while 'b' is a bedside, a root curtain and a group of wild
    /// ponies in turn. Check the matching LayOut method before reusing or moving a letter.
    /// </summary>
    public static readonly AreaPlan Plan = new(Scene, Plot: 5, area =>
    {
        area.Master(new CrystalCaveMaster());
        MapBuilder cavern = area.Map("Crystal Cave", Rock, """
            ########################################
            #####&&####...;;;..####&&######1###@@@##
            ###&F..L&##.;;;;;;.##...&#...GGG..##h.##
            ##..........;;y;;;......,,...GGG..##r###
            ##..T....,,.;;;;;...^...,,....a.....:.##
            ##......,,,..........::::::::::::::::.##
            ##..2...:::::::::::::.........Y........e
            ##....:::..s.........:...NNN......,,...e
            ##....:..............:..zNNN.l..k.,,..##
            ###...:...cco....f...:....q.n.........##
            ###..:....c.....l....:......b:...;;;..##
            ####.:..m.....w......:.......:..;;y;;.##
            #i##.:g..............:..,,...:...;;;..##
            #v...:.....T....&....:::::::::::......3#
            ####.:......&&.........................#
            ######:::::::::::::::::::::.........####
            ##########...........:.....#######..####
            ###########..........x......############
            ########################################
            """).Music(AreaMusic.Cave).Dark(Darkness);
        // Two curtains close off parts of this map: 'v' stands over the nook with 's', and 'b'
        // stands over the ladder 'd'. The Deep Vault is therefore out of reach from here until 'b'
        // is cut, and the scroll for cutting comes from the old caver at 'q', on the near side of
        // both.
        MapBuilder hollow = area.Map("Glimmer Hollow", Rock, """
            ######################################
            ##&&######4#####..;;;;..#####&&#######
            ##&......##..........;;y;;...#u...&###
            ##..;;;..........&....;;;;...#..:..&##
            w...;y;;..:::::::::::::::::::::.:...##
            w...;;;..:....~~~~~~~~~~~..,,...:...##
            ##.......:...~~~%%%%%~~~~~..,,..:...##
            ##..Y....:...~~%%$%%%~~~~~......:...##
            ##.......:...=============..A.......##
            ##..5....:...~~%%%%%%~~~~~..........##
            ##.......:....~~~~~~~~~~~.....k.....##
            ##..,,...:...________V......;;;;....##
            ##.,,q...::::::::::::::::...;;y;;...##
            ##....&..........:......&...;;;;..6.##
            ###...........p..:...P...........#####
            #####v####..................#b########
            #####s#####.................#d########
            ######################################
            """).Music(AreaMusic.Cave).Dark(Darkness);
        MapBuilder vault = area.Map("Deep Vault", Rock, """
            ####################################
            ###&&#######u########7#######&&#####
            ##&.......+++++.........###....t&###
            ##..;;;...+n..+..T..........,,.&####
            ##..;y;...+...+.....JKJ.........####
            ##..;;;...+...+.....K...&&..S.....##
            ##........+.Lh....................##
            ##..8.....++++++++++++++++....;;;.##
            ##...........................;;y;.##
            ##...Y......k............B...;;;..##
            ##.....&..........................##
            ##..........,,..........;;;.......##
            ##..@.......,,....p....Z;o;...P...##
            ###r#######.............;;;W.....###
            ###m#######..&&..L........b..v######
            ##########..........T.......#c######
            ####################################
            """).Music(AreaMusic.Cave).Dark(Darkness);

        // Only the cavern's method needs the area as well as its map, because it also records the
        // nurse on the area's manager.
        LayOutCavern(area, cavern);
        LayOutHollow(hollow);
        LayOutVault(vault);
        // The two ends face opposite ways, east out of the cavern and west out of the hollow,
        // matching the edges on which 'e' and 'w' are drawn. This 'w' is the hollow's; in the
        // cavern the same letter marks the warp.
        cavern.Way('e', E).Into(hollow.Way('w', W));
        hollow.Way('d', S, Nature.LadderDown).Into(vault.Way('u', N, Nature.LadderUp));

        // The list is assigned whole, so it replaces what the manager held before. Particular and
        // InTurn each give several lines and are spread into it, while Pet gives a single one.
        area.Manager.PonySpeaches =
        [
            .. PartnerLines.Particular(),
            PartnerLines.Pet(EmoteBubble.ActionEmote.Whoa, "<P1Pony> gazes up at the crystals, eyes full of little lights."),
            .. PartnerLines.InTurn(
                PartnerLines.Idle(EmoteBubble.ActionEmote.Drop, "Drip. Drip. <P1Pony> flinches at every drop from the roof."),
                PartnerLines.Idle(EmoteBubble.ActionEmote.Sing, "<P1Pony> hums a note, and the crystals hum it back.")),
        ];
        area.Arena(Arena);
        // These nine are the species of the three 'y' tables taken together, with those that live
        // in two chambers, such as Colossic, listed once. The list is written by hand, so a
        // species added to one of those tables has to be added here too. Solira, who is met only
        // after the story, is not on it.
        area.Radar("None", PonySelection.Drexaroc, PonySelection.Jacklus, PonySelection.Colossic, PonySelection.Gaiza,
            PonySelection.Chryssect, PonySelection.Mimicoh, PonySelection.Thestra, PonySelection.Anzuari, PonySelection.Mighthorn);
        // The bracketed pair can be met from the start, and the two after it stand in the vault
        // only once the story is over. An Alpha moved from one group to the other needs its
        // placing in LayOutVault changed as well.
        area.Alphas([PonySelection.Verrow, PonySelection.Poni_Bot], PonySelection.Simber, PonySelection.Petrifus);
        area.AfterLoss(OutpostStationArea.Refuge, PintoTownArea.Refuge, Refuge);
    });

    /// <summary>The first cavern: the miners' camp round its fire, their store, and the great crystal that a painter comes to see.</summary>
    static void LayOutCavern(AreaBuilder area, MapBuilder cavern)
    {
        // This way leaves the scene, so its far end is given by scene name and door label, where
        // the ways inside the cave join two maps directly.
        cavern.Way('x', S).To(PintoPassArea.Scene, Mouth);
        cavern.Warp('w', Warp);
        Sign(cavern, 's', "Crystal Cave. Miners' camp ahead.", "Mind your step, and your head. Lamps are for sharing.");
        cavern.Prop('G', Nature.GreatCrystal).Prop('N', Street.Tent).Prop('f', Street.Campfire).Prop('l', Street.Lamp);
        cavern.Prop('c', Street.Crate).Prop('o', Street.Barrel);
        Glitter(cavern, "123");

        // Put hands back the nurse it placed, and the manager keeps that same object as the one
        // who receives a tamer after a lost battle. That is why she alone of the cave's people is
        // given a Recovery script.
        area.Manager.gameOverNPE = cavern.Put('n', Nurse(CaveFolk.Medic, "Medic Beryl", S,
            "Bumps and bruises? Let's have a look at your ponies.",
            "There. Bright as a crystal again.",
            Stables.Recovery(["There you are. You were carried in quite worn out.", "Let me see to your ponies."],
                "All patched up. Rest a moment before you set off again.")));
        // The mark lies directly below the nurse's 'n' and faces north, so a tamer who comes round
        // here looks at her while she looks south at them. The name is read from Refuge, so the
        // spot made here is the one Refuge asks for. Move 'b' and 'n' together.
        cavern.Bedside('b', N, Refuge.WarpSpot);
        cavern.Put('q', Foreman());
        cavern.Put('m', Wanderer(CaveFolk.Digger, "Miner Dell", S, cavern.Around('m', reach: 2),
            "Forty years I've dug down here, and the walls still surprise me.",
            "The crystals hum when the wild ponies run past. Put your ear to one sometime."));
        // The added event depends on the cavern's state, which the old lamp toggles. Iola has her
        // everyday lines while the lamp burns and speaks of the glowing crystal while it is down.
        cavern.Put('a', Dreamer(CaveFolk.Painter, "Painter Iola", N, EmoteBubble.ActionEmote.Love,
            "I come down every week to paint the great crystal. It's never the same colour twice.",
            "Hold a light up to it and look. Go on.").SeesTheCrystalInTheDark());
        // The capital 'L' is the lamp that can be turned down, and the small 'l' is plain scenery.
        // In the vault, 'L' is scenery too.
        CampLamp.Place(cavern, 'L', 'F');
        cavern.Put('z', Pet(PonySelection.Jacklus, "Pebble", E, EmoteBubble.ActionEmote.Happy));
        cavern.Put('k', Tamsin());
        // PutEach takes a function and not a finished spot because the mark is drawn more than
        // once: two here, three in the hollow and two in the vault. Each mark can then have a spot
        // of its own.
        cavern.PutEach('y', () => Spot(Table(Arena, Levels.Cavern, (PonySelection.Drexaroc, Rarity.VeryCommon), (PonySelection.Jacklus, Rarity.Common),
            (PonySelection.Colossic, Rarity.Common), (PonySelection.Gaiza, Rarity.Rare))));

        cavern.Put('g', Pickups.Item(Pickups.Gift(BattleEquips.Glow_Stick), "Glow Stick"));
        // The boulder fills the only gap into the nook, so the gems at 'h' can't be reached until
        // it is smashed. The curtain 'v' guards the Crystal Dust at 'i' in the same way.
        cavern.Put('r', Obstacles.Smashable("Cracked Boulder", Nature.CrackedRock, "A boulder with a crack down it. Something glints in the nook behind."));
        cavern.Put('h', Pickups.Item(Pickups.Gift(CaptureGems.Night_Gem, 3), "Night Gems"));
        cavern.Put('v', Obstacles.Cuttable("Root Curtain", Nature.RootCurtain, "A curtain of roots, grown through with thorny crystal. There's a gap behind it."));
        cavern.Put('i', Pickups.Item(Pickups.Gift(BattleEquips.Crystal_Dust), "Crystal Dust"));
    }

    /// <summary>A still pool under a vault of crystal, with a boardwalk across it and the old spelunker who keeps the cutting scroll.</summary>
    static void LayOutHollow(MapBuilder hollow)
    {
        Glitter(hollow, "456");
        hollow.Put('q', Spelunker());
        // The two marks are the ends of one beat and lie seven tiles apart on the same row. The
        // walker starts at 'p' and turns round at each end, so the tiles between them should stay
        // clear.
        hollow.Put('p', Patroller(hollow.Route("pP")));
        hollow.Put('k', Selene());
        hollow.Put('A', Alpha(PonySelection.Verrow, Levels.Verrow, Arena));
        // The species is given once for the Alpha this group follows and once for the ponies in
        // the group. The first has to match the Alpha placed at 'A', or the group would be tied to
        // another one.
        hollow.Put('V', AfterAlpha(PonySelection.Verrow, Group(PonySelection.Verrow, Rarity.VeryCommon, Levels.Hollow, Arena)));
        hollow.PutEach('y', () => Spot(Table(Arena, Levels.Hollow, (PonySelection.Chryssect, Rarity.VeryCommon), (PonySelection.Mimicoh, Rarity.Common),
            (PonySelection.Thestra, Rarity.Common), (PonySelection.Anzuari, Rarity.Rare))));

        hollow.Put('u', Pickups.Item(Pickups.Gift(HealthCaps.Hyper_Oats, 2), "Hyper Oats"));
        hollow.Put('v', Obstacles.Cuttable("Root Curtain", Nature.RootCurtain, "Roots hang down like a curtain here. Something sparkles on the other side."));
        hollow.Put('s', Pickups.Item(Pickups.Gift(ItemCapsules.Stardust, 2), "Stardust"));
        hollow.Put('b', Obstacles.Cuttable("Root Curtain", Nature.RootCurtain, "Thick roots close off a hole in the floor. A ladder pokes out of it."));
    }

    /// <summary>The old workings at the bottom: a track, the miners' leavings, a robot pony that never stopped digging.</summary>
    static void LayOutVault(MapBuilder vault)
    {
        Glitter(vault, "78");
        vault.Prop('J', Street.Barrel).Prop('K', Street.Crate).Prop('L', Street.Lamp);
        vault.Put('h', Caller(CaveFolk.Lamplighter, "Lamplighter Pim", S, "Lamps lit! Nobody trips on my watch!",
            "Grandad Flint says I'm too small to dig. So I keep the lamps. It's the most important job, really.",
            "If a lamp goes out, the robot pony comes and stands by it till I fix it. I think she likes the light."));
        Sign(vault, 'n', "Deep Vault. Old workings: keep to the track.", "Whoever borrowed the big pick, please put it back. - F.");
        vault.Put('k', Flint());
        vault.Put('B', Alpha(PonySelection.Poni_Bot, Levels.PoniBot, Arena));
        vault.Put('b', AfterAlpha(PonySelection.Poni_Bot, Group(PonySelection.Poni_Bot, Rarity.VeryCommon, Levels.Vault, Arena)));

        // Who comes down here once the story is over is not even in the way before it.
        Node afterStory = vault.ShownAfter(StoryEvents.Postgame);
        // Everything from here to the 'o' spot is placed under the node shown after the story.
        // Garnet, the two Alphas and the 'o' spot carry the condition themselves as well, while
        // the groups at 'Z' and 'W' have the node and their Alpha to wait for. Anything new for
        // after the story should be given this node too.
        vault.Put('p', Garnet(), afterStory);
        vault.Put('S', Alpha(PonySelection.Simber, Levels.Simber, Arena, afterStory: true), afterStory);
        vault.Put('P', Alpha(PonySelection.Petrifus, Levels.Petrifus, Arena, afterStory: true), afterStory);
        vault.Put('Z', AfterAlpha(PonySelection.Simber, Group(PonySelection.Simber, Rarity.VeryCommon, Levels.AfterStory, Arena)), afterStory);
        vault.Put('W', AfterAlpha(PonySelection.Petrifus, Group(PonySelection.Petrifus, Rarity.VeryCommon, Levels.AfterStory, Arena)), afterStory);
        // A table with a single species, at levels of its own. The mark is drawn inside a patch
        // like those round the 'y' marks but has its own letter, so PutEach below does not fill it
        // with the vault's everyday ponies.
        vault.Put('o', Spot(Table(Arena, Levels.AfterStory, (PonySelection.Solira, Rarity.SuperRare))).AfterTheStory(), afterStory);
        vault.PutEach('y', () => Spot(Table(Arena, Levels.Vault, (PonySelection.Mighthorn, Rarity.VeryCommon), (PonySelection.Colossic, Rarity.Common),
            (PonySelection.Thestra, Rarity.Common), (PonySelection.Anzuari, Rarity.Rare))));

        // The boulder and the curtain at 'v' each stand directly above a one-tile nook, with the
        // meteorite at 'm' under the first and the Power Crystal at 'c' under the second. Shifting
        // an obstacle without its prize would leave the nook open or shut for good.
        vault.Put('r', Obstacles.Smashable("Cracked Boulder", Nature.CrackedRock, "A split boulder plugs a narrow shaft. It sounds hollow when you knock."));
        vault.Put('m', Pickups.Item(Pickups.Gift(ItemCapsules.Purple_Meteorite, 1), "Meteorite"));
        vault.Put('v', Obstacles.Cuttable("Root Curtain", Nature.RootCurtain, "Roots as thick as rope. Warm light comes through the gaps."));
        vault.Put('c', Pickups.Item(Pickups.Gift(ItemCapsules.Power_Crystal, 1), "Power Crystal"));
        // The tile beneath the mark is chosen first and the item is then put on it, flagged as
        // hidden.
        vault.Under("t", '?').Put('t', Pickups.Item(Pickups.Gift(MoveTutors.Jewel_Blast), "Jewel Tutor", hidden: true));
    }

    /// <summary>Tall crystals on each of the marks, that glint one after another.</summary>
    static void Glitter(MapBuilder map, string marks)
    {
        // The string is read as a set of single marks, so "123" makes three crystals. Every mark
        // gets the blocking Glinting tile beneath it, which only the Rock legend defines, so a map
        // drawn with another legend would need that entry added.
        map.Under(marks, Glinting);
        foreach (char mark in marks)
        {
            // All the crystals share one animation, so each is given a range of pauses, from 1.5
            // to 4.5, in place of one fixed pause that would have them glint in step.
            Obj_TileAnim crystal = map.Animated(mark, "Crystal", Nature.CrystalCluster.Sprite, Nature.CrystalGlitter);
            (crystal.PauseRangeStart, crystal.PauseRangeEnd) = (1.5f, 4.5f);
        }
    }
}
