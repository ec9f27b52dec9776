/*
 * Lays out the bog as one scene of four maps, the fen, the hollow, the clinic and the hut, each
 * drawn as a grid of characters. The callback in Plan first creates the maps, then joins their
 * doors, and then binds marked cells to props, people, pickups and wild ponies. BogFolk and
 * BogMoments make most of those inhabitants and place several of them straight on the map they are
 * handed. The last calls set what holds for the whole scene: arena, radar, Alphas, partner lines
 * and where a loss leads. A mark and the call that binds it must change together.
 */
using PonyTamer.Game.Scripting.Cutscenes.Areas;
using PonyTamer.Art.Places;
using PonyTamer.Art.Sound;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.OutpostStation;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Content.World.Scripting;
using Levels = PonyTamer.Content.World.RoadLevels.Bog;
using static PonyTamer.Content.World.BijouBog.BogFolk;
using static PonyTamer.Content.World.Folk;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Data.Vocabulary.Enums.PonySelection;
using static PonyTamer.Game.Overworld.Actors.EmoteBubble;
using static PonyTamer.Game.Overworld.Objects.Obj_Door;

namespace PonyTamer.Content.World.BijouBog;

/// <summary>
/// Bijou Bog, south of Pinto Town behind the brambles: a fen village on stilts, boardwalks over dark water and lily pads,
/// and, down the causeway, Willow Hollow, where the mist never quite lifts and an Alpha keeps to its island.
/// </summary>
public static class BijouBogArea
{
    /// <summary>
    /// Warp names both the 'w' cell of the bog and the place that Refuge points to, so one constant
    /// keeps the two the same.
    /// </summary>
    public const string Scene = "BijouBogScene", Warp = "Bijou Bog";

    /// <summary>Where a tamer who loses a battle comes round, once the bog is known: in the clinic, before Nurse Fenna.</summary>
    public static readonly AreaManager.GameOverWarpLocation Refuge = new(Scene, Warp, "Before Nurse Fenna");

    /// <summary>The label of the old path between the town and the bog, at both ends.</summary>
    public const DoorValue TownRoad = DoorValue.E;

    /// <summary>The battles of the bog are fought on its grassy banks.</summary>
    public const BattleLocations Arena = BattleLocations.Swamp_Grassy;

    /// <summary>
    /// Static fields are set in textual order, so Refuge has to stay above Plan: the callback reads
    /// it, and this way it is set however early the callback runs.
    /// </summary>
    public static readonly AreaPlan Plan = new(Scene, Plot: 6, area =>
    {
        area.Master(new BijouBogMaster());
        // Marks are case-sensitive: 'g' is the Spirit Gems and 'G' the wisp lantern, 'w' the warp
        // and 'W' the wading Mothlass. The indentation of the closing quotes is cut from every
        // row, so shifting those quotes alone would move the columns or fail to compile.
        MapBuilder bog = area.Map("Bijou Bog", Legend.Bog, """
            TTTTTTTTTTTTTTTTTTTTTTnTTTTTTTTTTTTTTTTTTTTTTT
            TTYTTTTTTTTTTTTTTTTTT.:.TTTTTTTTTTTTTYTTTTTTTT
            TT&G^'''...*......i..:.w.....*OOOOC'''&.....TT
            TT...HHH......u......:......u......KKK..&...TT
            TT...HHH...:::::::::::::::::::::::.KKK......TT
            TT^....:...:......o.........f.......:..B....TT
            TT.....::::::..*......,,,,,.........:....*..TT
            TT&..........u.....,,,,M,,,,..u.....:::.....TT
            TT;;;;;...*........,,,c,,,,.........*..;;;;;TT
            TT;;1;;;.....!!!!.........!!!!........;;3;;;TT
            TT;;;;;;..!!!~~~~~==~~~~~~~~~!!!.....;;;;;;;TT
            TT..;;;.S!~~~(~~~~==~~~~$~~~~~~~!..^..;;;;..TT
            TT&.e...!~~~~~~~~~==~~~~~~~(~~~~~!..........TT
            TT..p..!~~$~~~~~~~==~W~~~~~~~~~~~~!..;;;;...TT
            TTT...!~~~~(~~~~~~=======q======~~~!.;;5;;..TT
            TTTT..!~~~~~~~~~~~==~~~~~~~~~~==~~~~!.;;;;..TT
            TTTTT.!~~(~~~~~~~~==~~~(~~~~~~==~~~(~~!.....TT
            TTTT..!!~~~~~~~~~~==~~~~~~~~~~==~~~~~!..&...TT
            TTT..r..!!~~~~$~~~==~~~~~~~~~~==~~~~!..g....TT
            TT;;;.....!!~~~~~~==~~~~~~~~~~==~~!!.....;;;TT
            TT;;7;.....!!~~(~~==~~~~~~~~~~==~!!.....;;6;TT
            TT;;;;...j...!!!!!==!!!!~~~~~!==!!.......;;.TT
            TT..^......,,,,,,,::,,,,!!!!!!::,,,,...^....TT
            TT.&....,,,,,,,,,,::::::::::::::,,,,,,...&..TT
            TT..*...2,,,,,,,,,,,,,,l,,,,,,,,4,,.....*...TT
            TTT..........&........:.................TTTTTT
            TTTTTTTTTTTTTTTTTTTTT.:.TTTTTTTTTTTTTTTTTTTTTT
            TTTTTTTTTTTTTTTTTTTTTTsTTTTTTTTTTTTTTTTTTTTTTT
            """).Music(AreaMusic.Bog).Weather(Skies.Mist);
        // Marks belong to their own map, so 'g' here is the Green Meteorite and 'h' the
        // birdwatcher, while 'h' in the hut is Old Heron. The '@' rim of the island is open only
        // on the row of 'A', where the boardwalk comes in from the east.
        MapBuilder hollow = area.Map("Willow Hollow", Legend.Bog, """
            TTTTTTTTTTTTTTTTTTnTTTTTTTTTTTTTTTTTTT
            TTYTTTTTTTTTTTTTT.:.TTTTTTTTTTYTTTTTTT
            TT!!..;;;....^..u:.......;;;...!!!..TT
            TT!~~!.;1;..*....:...&..;;2;..!~~~!.TT
            TT!~~~!.;;;......::::...;;;..!~~$~~!TT
            TT.!~~~!...,,,.......:u......!~~~~~!TT
            TT..!!!...,,Q,,..i...::::....!!~~~!!TT
            TTY.......,,,,,.........:.....!!!...TT
            TT..;;;.........*.......:u....^.....TT
            TT..;d;....!!!!!!!!!!!!==!!!!!!.....TT
            TT..;;;...!~~~~~~~~~~~~==~~~~~~!.X..TT
            TT.......!~~(~~~~~~~~~~==~~~~(~~!...TT
            TT..3...!~~~~~~~~~~~~~~==~~~~~~~~!..TT
            TT.....!~~~~~~~@@@@~~~~==~~~~$~~~~!.TT
            TT.....!~~~~~~@,,g,@~~~==~~~~~~~~~!.TT
            TT..J..!~~~~~~@,A,,========~~~~~~~!.TT
            TT.....!~~~~~~@@,,,@~~~~~~~~~(~~~~!.TT
            TT..4..!~~(~~~~~@@@~~~~~~~~~~~~~~!..TT
            TT......!~~~~~~~~~~~~~~~~~$~~~~~!...TT
            TT.......!~~~~~~~~~~~~~(~~~~~~~!..L.TT
            TTY.h....5!!!!!!!!!!!!!!!!!!!!!!....TT
            TT.&....*....^.....,,,,,,....*...&..TT
            TTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTT
            """).Music(AreaMusic.Bog).Weather(Skies.Fireflies);
        MapBuilder clinic = area.Map("Fen Clinic", Legend.Home, """
            #########
            ##v#p##v#
            &..-N-HH&
            ....z....
            .bbq..@k.
            ..,,,,,..
            ....x....
            """).Music(AreaMusic.Indoors);
        MapBuilder hut = area.Map("Heron's Hut", Legend.Home, """
            #########
            ##v#p####
            &..c..SS&
            .........
            .h...tt..
            ..,,,,,k.
            ....x....
            """).Music(AreaMusic.Indoors);

        bog.Warp('w', Warp);
        // This way leaves the scene, so it names its target by scene and door label, and the
        // town's end has to carry the same label. The way to the hollow stays within the plan and
        // is joined to the other map's way directly.
        bog.Way('n', N).To(PintoTownArea.Scene, TownRoad);
        bog.Way('s', S).Into(hollow.Way('n', N));
        // A house is a block of one letter on the outdoor grid, and it leads to the 'x' in the
        // bottom row of its own interior.
        bog.Building('H', Buildings.StiltHut).Into(clinic.Doormat('x'));
        bog.Building('K', Buildings.StiltHut).Into(hut.Doormat('x'));
        bog.Prop('u', Street.MarshLantern);
        Sign(bog, 'i', "Bijou Bog. Keep to the boardwalks, and mind the frogs.",
            "Fen Clinic to the west, Heron's Hut to the east, Willow Hollow down the causeway.");
        // Binds 'o', 'f', 'B', 'e', 'q' and 'l', so those letters are taken on this map although
        // no call here shows them.
        PutVillage(bog);
        bog.Put('p', Pickups.Item(Pickups.Gift(BattleEquips.Pesticide), "Pesticide"));
        bog.Put('r', Pickups.Item(Pickups.Gift(HealthCaps.Revival_Pod, 1), "Revival Pod"));
        // Tucked in the reeds, where it glints only for whoever looks straight at it.
        bog.Under("j", '?').Put('j', Pickups.Item(Pickups.Gift(HealthCaps.Stun_Juice, 2), "Stun Juice", hidden: true));
        bog.Put('g', Pickups.Item(Pickups.Gift(CaptureGems.Spirit_Gem, 3), "Spirit Gems"));
        bog.Put('c', Pickups.Item(Pickups.Gift(ItemCapsules.Heart_Cupcake, 1), "Heart Cupcake"));
        // The order is lantern, wader, mud patch. All three are plain characters, so a swap would
        // still compile, but would lay water under the mud pony and mud-patch ground under the
        // Mothlass.
        BogMoments.Place(bog, 'G', 'W', 'M');
        bog.Put('S', RopeSwing.Tree());
        TaggingGround.Place(bog, 'C', 'O');
        // One row for each numbered patch. Mark '4' is the only wild spot for Manticorn in this
        // plan, so dropping it would leave the radar list below naming a pony that has no patch
        // here.
        foreach ((char mark, PonySelection species, RoadLevels.Band band) in new[]
        {
            ('1', Vamparas, Levels.Wild), ('2', Posmask, Levels.Wild), ('3', Skullna, Levels.Wild), ('4', Manticorn, Levels.Deep),
            ('5', Skullna, Levels.Wild), ('6', Vamparas, Levels.Deep), ('7', Posmask, Levels.Wild),
        })
        {
            // No rarer kind is passed, so Wild builds a table with this one species and hands on
            // null for the table after the story. The pony roams within a reach of 1 round its
            // mark.
            Wild(bog, mark, species, band);
        }

        PutHollow(hollow);
        // PutClinic returns the nurse, whose script holds the recovery talk for a tamer brought
        // back after a loss. Whoever reorders that method must still return her and not another
        // patient.
        area.Manager.gameOverNPE = PutClinic(clinic);
        // The cell 'z' lies directly below the nurse's 'N', so facing north means facing her. Its
        // name is read from Refuge, which keeps the spot and the place a loss leads to in step.
        clinic.Bedside('z', N, Refuge.WarpSpot);
        PutHut(hut);

        // BogFolk takes the same constant for its wild groups, teams and Alphas, so changing Arena
        // changes those battles too.
        area.Arena(Arena);
        area.Radar("None", Vamparas, Posmask, Skullna, Manticorn);
        // Vinerva stands apart from the other three just as in PutHollow, where she alone is
        // placed without afterStory. Moving an Alpha from one group to the other means changing
        // both places.
        area.Alphas([Vinerva], Xenoir, Joyance, Malduin);
        area.Manager.ObjectiveRewardBits = 25;
        // The spreads flatten three sequences into one list, in this order. Petting lines and idle
        // lines each have an InTurn call of their own, so a new line belongs in the group of its
        // kind.
        area.Manager.PonySpeaches =
        [
            .. PartnerLines.Particular(),
            .. PartnerLines.InTurn(
                PartnerLines.Pet(ActionEmote.Happy, "<P1Pony> shakes a clump of mud loose. Most of it lands on you."),
                PartnerLines.Pet(ActionEmote.Love, "<P1Pony> tucks in close. The mist is chilly, and you are warm.")),
            .. PartnerLines.InTurn(
                PartnerLines.Idle(ActionEmote.Qestion, "<P1Pony> stares at a frog. The frog stares back. Nobody blinks."),
                PartnerLines.Idle(ActionEmote.Sing, "<P1Pony> croaks along with the frogs, slightly off key.")),
        ];
        area.AfterLoss(OutpostStationArea.Refuge, PintoTownArea.Refuge, Refuge);
    });

    /// <summary>
    /// Alphas and their later wild kin come in pairs of marks: 'A' with '1', 'X' with '3', 'J' with
    /// '4' and 'L' with '5'. Both calls of a pair must name the same species, as the second waits
    /// for that Alpha to be caught.
    /// </summary>
    static void PutHollow(MapBuilder hollow)
    {
        // Unlike the lanterns of the bog, these depend on a story event, the one that Lamplighter
        // Wick's battle carries as its extra action.
        hollow.Prop('u', Street.MarshLantern, hollow.ShownAfter(StoryEvents.BogLanternsLit));
        Sign(hollow, 'i', "Willow Hollow. Hush now: the island is spoken for.");
        hollow.Put('g', Pickups.Item(Pickups.Gift(ItemCapsules.Green_Meteorite, 1), "Green Meteorite"));
        // She has a level of her own and can be met before the story ends, while the three below
        // share one level and pass afterStory.
        hollow.Put('A', Alpha(Vinerva, Levels.Vinerva, "The vines on the island twitch, and something green and glowing rises to meet you!"));
        hollow.Put('X', Alpha(Xenoir, Levels.Alphas, "A shadow peels itself off the willows and stares you down!", afterStory: true));
        hollow.Put('J', Alpha(Joyance, Levels.Alphas, "A burst of golden light dances over the reeds, daring you to follow!", afterStory: true));
        hollow.Put('L', Alpha(Malduin, Levels.Alphas, "The mud heaves, and a great horned head lifts out of it!", afterStory: true));
        hollow.Put('Q', MysticFen());
        // The birdwatcher needs the map itself, because the patch to wander is measured round 'h'
        // on it; the mark here and the one inside Birdwatcher must agree.
        hollow.Put('h', Birdwatcher(hollow));
        Wild(hollow, '2', Skullna, Levels.Wild);
        // Vinerva can be caught during the story, so her kin use the Deep band; the other three
        // Alphas come only after it, and their kin use the AfterStory band.
        AfterAlpha(hollow, '1', Vinerva, Levels.Deep);
        AfterAlpha(hollow, '3', Xenoir, Levels.AfterStory);
        AfterAlpha(hollow, '4', Joyance, Levels.AfterStory);
        AfterAlpha(hollow, '5', Malduin, Levels.AfterStory);
        // The band given here counts only until the story is over. Then a second table takes both
        // kinds at the AfterStory band, with Skullna very common and Demistar super rare.
        Wild(hollow, 'd', Skullna, Levels.Wild, rareAfterStory: Demistar);
    }
}
