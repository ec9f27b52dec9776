/*
 * Lays out Pinto Town as an AreaPlan, whose lambda draws the outdoor map, then draws an interior
 * for each building and joins it to that building's door. Maps are drawn as text, and the calls
 * that follow name a character of the drawing to say what goes there, so a drawing and its calls
 * must change together. Each method that returns a Doorway draws one interior, furnishes and
 * peoples it, and hands back the doormat at its 'x'. The plan then passes the town to TownCorners,
 * BerryBush, HideAndSeek, TownMoments and TownTakeover, and ends with settings for the whole area.
 */
using PonyTamer.Art.People;
using PonyTamer.Art.Places;
using PonyTamer.Art.Sound;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.OutpostStation;
using PonyTamer.Content.World.Scripting;
using PonyTamer.Game.Scripting.Cutscenes.Areas;
using PonyTamer.Game.Scripting.Cutscenes.Town;
using static PonyTamer.Content.World.Folk;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Overworld.Actors.EmoteBubble;
using static PonyTamer.Game.Overworld.Objects.Obj_Door;

namespace PonyTamer.Content.World.PintoTown;

/// <summary>Pinto Town: a square with a fountain, the stable, the market, the hall and the homes of the folk who live here.</summary>
public static class PintoTownArea
{
    /// <summary>
    /// Scene and Warp are keys as well as names: Refuge is built from both, Plan is opened under
    /// Scene, and the cell 'w' is registered under Warp. Use the constants wherever these places
    /// are meant, so that a rename reaches each use together.
    /// </summary>
    public const string Scene = "PintoTownScene", Warp = "Pinto Town", HallName = "Pinto Town Hall";

    /// <summary>Where a tamer who loses a battle comes round, once the town is known: in the stable, before Nurse Soy.</summary>
    public static readonly AreaManager.GameOverWarpLocation Refuge = new(Scene, Warp, "Before Nurse Soy");

    /// <summary>The label of the road east to the pass, at both ends.</summary>
    public const DoorValue PassRoad = DoorValue.B;

    /// <summary>Where the partner stands to go through to the healing room, and the heart that spins in there.</summary>
    public const string PonyDoor = "Pony Door", Heart = "Heart";

    /// <summary>The Capture Gems that the market keeper hands a tamer who has none and cannot buy one.</summary>
    public const int SpareGems = 3;

    /// <summary>
    /// The order in here matters: the map must exist before anything is put on it, and Into needs
    /// the Doorway that an interior's method returns. Two of those methods do more than draw a
    /// room: Stable sets the manager's gameOverNPE, and Hall stages the takeover indoors.
    /// </summary>
    public static readonly AreaPlan Plan = new(Scene, Plot: 2, area =>
    {
        area.Master(new PintoTownMaster
        {
            ExecDefeatedEvent = StoryEvents.ExecutiveDefeated,
            PostgameEvent = StoryEvents.Postgame,
            AvailableEvent = StoryEvents.TakeoverAvailable,
        });
        // Characters of this drawing are claimed in several places, so look in all of them before
        // reusing one: the calls below, TownCorners for 1 to 9, Z and V, BerryBush for Q and X,
        // HideAndSeek for E and D, and TownMoments for S. Case counts: 'b' is a bench and 'B' the
        // stable, 'k' the stall's keeper and 'K' the stall.
        MapBuilder town = area.Map("Pinto Town", Legend.Meadow, """
            TTTTTTTTTTTTTTTTTTTTTnTTTTTTTTTTTTTTTTTTTTTTTT
            TTTYTTTTTTTTTTTTTTTT.:.TTTTTTTTTTTTTTTTTYTTTTT
            TT&E'AXQADD*..RRRRR.l:l.UUUUU..8.---------.&TT
            TT*.A.'.A.bbu.RRRRR.v:..UUUUU....|h.....h|..TT
            TTJ.A.A...*...RRRRRm.:.gUUUUUm...|.q.tt.....TT
            TT....*..*..9...:....:....:.....N---------..TT
            TT....'..:::::::++++++++++++++++::&&&&&&&&&.TT
            TT.'&'''''6....++KKK++++++++++++::HHHHHHHHH.TT
            TT.BBBBBBB.....+++k+++++++++++++::HHHHHHHHH.TT
            TT.BBBBBBB..a..S+++++FFF++++++++::HHHHHHHHH.TT
            TT.BBBBBBB.....+lbb++FFF++bbl+++::HHHHHHHHH.yT
            TT.BBBBBBB.....++j++++++++++++++::::::+::::::e
            TT....:::::::::+++++++++++++++++.......:......
            TT*.2.::::..P..+++++++++++++++++..*.5..:.z*.TT
            TT..&&&&&::::&&&&&:::::::&&&&&::::::::::....TT
            TT..MMMMM..:.LLLLL..:....GGGGG....-----:---.TT
            TT..MMMMM..:.LLLLL..:....GGGGG....|pcpc.cp|.TT
            TT..MMMMM..:.LLLLL..:....GGGGG....|hcpcfph|.TT
            TT....:::::::::::::::::::::::::..&-----.---.TT
            TT.&....1.....Z...*...4...V..WW....!~~~~~!.7TT
            TT*.sxxo...w......&....&&....WW..i!~~(~$~~!.TT
            TTT..............TT..*..3......*..!~~~~~~~!TTT
            TTTTT.r&&TTTTTTTTTTTT.....&.TTTTTTT!!~~~!!TTTT
            TTTTTTdTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTT
            """).Music(AreaMusic.Town).Weather(Skies.Petals);
        town.Warp('w', Warp);
        town.Way('n', N).To(OutpostStationArea.Scene, OutpostStationArea.TownRoad);
        // A way names the scene it leads to and a door label there. This road uses PassRoad from
        // this class, while the roads north and south take their labels from the area at the other
        // end.
        town.Way('e', E).To(PintoPass.PintoPassArea.Scene, PassRoad);
        town.Way('d', S).To(BijouBog.BijouBogArea.Scene, BijouBog.BijouBogArea.TownRoad);
        // The brambles stand on the cell just north of 'd', and 'd' has trees on both sides, so
        // they sit squarely across the approach to the south road. Move 'r' and 'd' together.
        town.Put('r', BijouBog.BogFolk.Brambles());
        // The signs by the ways in name the ways out first, each as it runs from where the sign stands.
        Sign(town, 'v', "Through the square and east, past the town hall: Pinto Pass. North, up the hill: Outpost Station.",
            "Pinto Town. Slow down and say hello!");
        // Directions on the signs are plain text and follow the drawing by hand. This one stands
        // at the head of the lane that runs down the hall's west side to the road east, so
        // redrawing the lane means rewording the sign.
        Sign(town, 'N', "Pinto Pass: down this lane and east, past the town hall.", "Outpost Station: back across the square and up the north road.");
        Sign(town, 'y', "East: Pinto Pass. Mind the long grass, it bites back.");
        Sign(town, 's', "South: Bijou Bog, by the old path. Overgrown, last anyone looked.",
            "For Pinto Pass, take the road east, past the town hall.");
        Sign(town, 'P', "East along this path, then on past the town hall: Pinto Pass.", "North through the square: Outpost Station.");
        Landmark(town, 'F', Street.Fountain, "Fountain", "The fountain chatters away to itself. A few bits wink up from the bottom.",
            "Tossed in for luck, no doubt. Best leave them be.");
        Landmark(town, 'W', Street.Well, "Well", "A deep old well. You call down, and the well calls back.");
        // One call serves each cell drawn with its letter, wherever it lies: 'b' marks benches
        // both by the red house and on either side of the fountain.
        town.Prop('K', Street.MarketStall).Prop('b', Street.Bench).Prop('l', Street.Lamp);
        town.Prop('m', Street.Mailbox).Prop('x', Street.Crate).Prop('o', Street.Barrel);
        town.Prop('p', Street.Pumpkin).Prop('c', Street.Cabbage).Prop('h', Street.Hay).Prop('t', Street.Trough).Prop('A', Nature.AppleTree);

        // Stable(area) is an argument, so the whole interior is built before Into runs, and Into
        // receives the finished Doorway. The same holds for the six buildings below.
        town.Building('B', Buildings.Stable).Into(Stable(area));
        town.Building('M', Buildings.Shop).Into(Market(area));
        town.Building('H', Buildings.Hall).Into(Hall(area));
        town.Building('R', Buildings.RedHouse).Into(BarniesHouse(area));
        town.Building('U', Buildings.BlueHouse).Into(HazesHouse(area));
        town.Building('L', Buildings.Laboratory).Into(Laboratory(area));
        town.Building('G', Buildings.GreenHouse).Into(CloverHouse(area));

        town.Put('u', Caller(Townsfolk.Boy, "Kit", S, "Race you to the fountain!",
            "I'm going to be a tamer too, once I'm tall enough to see over the counter at the market."));
        // The reach of 1 holds her walk to the ground right around her own cell, so that she stays
        // near the stable she talks about.
        town.Put('a', Wanderer(Townsfolk.Woman, "Dalla", E, town.Around('a', reach: 1),
            "The stable is the big pink building. The nurses there will look after your ponies for free.",
            "They keep your spare gems safe too. Very handy!"));
        // Her cell lies just south of the bench, which is why she can speak of sitting on it.
        // TakeoverLines.SendOffWave also has her asleep on her bench, so keep her name and place
        // in step with that line.
        town.Put('j', Dreamer(Townsfolk.Grandmother, "Granny Wren", S, ActionEmote.Sleep,
            "Mm? Oh, I was only resting my eyes.",
            "I've sat on this bench every morning for fifty years. The fountain sounds just the same."));
        // Her corner of grass lies beside the north road, so that her game never strays onto it or onto the square.
        town.Put('g', Wanderer(Townsfolk.Girl, "Posy", S, town.Around('g', reach: 1),
            "We're playing hide and seek. Have you seen my brother? He's really good at hiding."));
        // The with expression copies Townsfolk.Farmer and changes the copy, so Farmer Tull below
        // can start from the same figure. The directions she gives hold on the drawing: the 'M'
        // block lies below and to the left of her stall.
        town.Put('k', Caller(Townsfolk.Farmer with { Name = "Stall Keeper", Hair = Hair.Bun, Top = 0x6c9c54, Hat = Hat.None, Extras = Extras.Freckles },
            "Stall Keeper", S, "Apples! Carrots! Crisp as you like!",
            "My stall is for snacks. For gems and oats you'll want the market, south-west of here."));
        // Beside the road east rather than in its mouth, which the trees make only two cells wide.
        town.Put('z', Talker(Townsfolk.Ranger with { Name = "Ranger Oak", Hair = Hair.Short, HairColor = 0x6a4030, Extras = Extras.Beard }, "Ranger Oak", W,
            "The road east climbs up into Pinto Pass.",
            "The grass up there is thick with wild ponies. Keep to the path if you'd rather not meet them."));
        // He stands in line with the gaps in the garden's north and south fences, so he can be
        // reached from either side, though he blocks the straight way through.
        town.Put('f', Dreamer(Townsfolk.Farmer with { Name = "Farmer Tull", Hat = Hat.SunHat }, "Farmer Tull", S, ActionEmote.Sweat,
            "Best pumpkins in the valley, these. The ponies think so too, more's the pity."));
        // The paddock's fence is open on the east side of its lower row. A reach of 1 keeps Mauss
        // at the west end, by the trough, and well short of that opening.
        town.Put('q', Pet(PonySelection.Mauss, "Mauss", E, ActionEmote.Happy).Idles(Event("Graze",
            new NPEActionWalk { m_WalkPatrolType = NPEActionWalk.PatrolType.Wander, m_PathGroupObject = town.Around('q', reach: 1) })));
        town.Put('J', Pickups.Item(Pickups.Gift(ItemCapsules.Jewel_Berry, 1), "Jewel Berry"));
        // The bush at the end of the garden fence sends whoever comes down from the path round to her landward side, where she
        // meets them face to face and calls them onto the bank above her.
        town.Put('i', Dreamer(Townsfolk.Fisher, "Fisher Nell", E, ActionEmote.Dots,
            "Shh. The fish in this pond are shy, but I've named every one of them.").CallsTheTamerOver());

        TownCorners.Place(town);
        BerryBush.Place(town, 'Q', 'X');
        // Place joins the two letters into "ED" and asks the map for that patch. E is drawn once
        // and D twice, all in the orchard's top row, so another E or D anywhere in the drawing
        // would become a hiding place too.
        HideAndSeek.Place(town, 'E', 'D');
        TownMoments.Place(town, 'S');
        // The hall's side of the takeover is already staged by now, since Hall(area) ran when its
        // building was placed.
        TownTakeover.Stage(area, town);

        area.Arena(BattleLocations.Town_Plaza);
        area.Manager.PonySpeaches = PartnerLines.OutAndAbout(town, PartnerLines.Town);
        // The station's refuge comes first and the town's second; the second is for a tamer who
        // already knows the town, as Refuge says.
        area.AfterLoss(OutpostStationArea.Refuge, Refuge);
    });

    /// <summary>
    /// The stable, with its two nurses, the gem storage, and behind the pony door between the nurses the little healing room,
    /// where the heart lies three cells north of the door's front.
    /// </summary>
    static Doorway Stable(AreaBuilder area)
    {
        // Column matters here: 'p', 'd' and 'h' stand in one line, so that a partner walking north
        // from 'p' passes through the door and reaches the heart.
        MapBuilder stable = area.Map("Crystal Stable", Legend.Hall, """
            ###############
            ###############
            #######.h.#####
            ##v####&.&###v#
            &..--gS#d#Y.oHH
            ......z.p......
            .bb.........bb.
            .....,,,,,.....
            .......x.......
            """).Music(AreaMusic.Indoors);
        stable.Hang('v', Furniture.Window).Prop('b', Street.Bench).Prop('H', Furniture.HealingMachine);
        stable.Prop('g', Furniture.GemStorage);
        // The letter 'g' is used twice on purpose: Prop gives the furniture its looks, and Put
        // adds the thing on the same cell that opens the storage menu. It is kept in a variable
        // because the nurses' scene needs it.
        Obj_NPE storage = stable.Put('g', EntityParts.Thing("Gem Storage", Obj_NPE.NPEType.Interactive, TileType.Interactive).Interacts(
            Event("Store", new NPEActionShowMenu { m_Menu = NPEActionShowMenu.MenuType.GemStorage })));
        // Under runs first, as an argument, so the door's cell has Legend.Wall beneath it by the
        // time the room is made.
        Stables.HealingRoom room = Stables.Room(stable.Under("d", Legend.Wall), 'p', 'd', 'h');
        stable.Waypoint('h', Heart);
        // The nurses need both the room and the storage, so this comes after them. The Soy it
        // returns becomes the manager's gameOverNPE, the same nurse that Refuge is named for.
        area.Manager.gameOverNPE = TownScenes.Nurses(area, stable, room, storage, 'S', 'Y', "Yo").Soy;
        // The spot 'z' is directly below 'S' and faces north, so a tamer who comes round there
        // looks at the nurse. Taking the name from Refuge keeps the two ends matched.
        stable.Bedside('z', N, Refuge.WarpSpot);
        return stable.Doormat('x');
    }

    static Doorway Market(AreaBuilder area)
    {
        MapBuilder market = area.Map("Pinto Market", Legend.Home, """
            ###########
            #####c#v###
            SS.SS...SS.
            ...........
            -k-.......&
            ...,,,,,...
            .....x.....
            """).Music(AreaMusic.Indoors);
        market.Hang('v', Furniture.Window).Hang('c', Furniture.WallClock).Prop('S', Furniture.ShopShelf);
        // One stock object serves the cutscene and both ways of opening the shop, so the goods are
        // the same whichever event runs.
        ShopConfiguration stock = Shops.PintoMarket();
        Obj_NPE keeper = market.Put('k', EntityParts.Person(Townsfolk.Shopkeeper, "Shopkeeper").Facing(S).ServesAcrossCounters());
        // A tamer with no gems and no bits to buy one is never turned away empty-handed.
        SpareGemsCutscene spare = area.Cutscene(new SpareGemsCutscene
        {
            Keeper = keeper,
            Offer = Says(Line("Not a gem to your name, and not the bits for one either? That won't do."),
                Line("Take these, on the house. Bring me back a story about what you catch.")),
            Gems = Pickups.Gift(CaptureGems.Capture_Gem, SpareGems),
            Shop = stock,
        });
        // Priority 1 puts this ahead of the plain greeting while the cutscene says it can run. A
        // tamer in need gets the three spare gems and then the shop; anyone else gets the greeting
        // and the same shop.
        NPEEvent helping = Event("Spare gems", Stables.Plays(spare), OpenShop(stock)).When(NPEEvent.NPEEventConditional.CustomCutsceneCanExecute).Priority(1);
        // The condition CustomCutsceneCanExecute asks the cutscene held in this field, which is
        // separate from the one that Plays was given, so both must be the same object.
        helping.m_CustomCutscene = spare;
        keeper.Interacts(helping, Event("Shop", Talk(Says(Line("Welcome to the market! Have a look around."))), OpenShop(stock)));
        return market.Doormat('x');

        static NPEActionShowMenu OpenShop(ShopConfiguration stock) => new() { m_Menu = NPEActionShowMenu.MenuType.Shop, m_ShopConfiguration = stock };
    }

    static Doorway Hall(AreaBuilder area)
    {
        // The rows come from HallTakeover, so the letters 'v', 'p' and 'x' used here must stay in
        // that drawing.
        MapBuilder hall = area.Map(HallName, Legend.Hall, HallTakeover.Rows).Music(AreaMusic.Indoors);
        hall.Hang('v', Furniture.Window).Hang('p', Furniture.Painting);
        HallTakeover.Stage(area, hall);
        return hall.Doormat('x');
    }

    static Doorway BarniesHouse(AreaBuilder area)
    {
        MapBuilder house = area.Map("Barnie's House", Legend.Home, """
            #########
            ##v#k####
            b&...SS.&
            b........
            ...tt.e..
            ..,,,,,..
            ....x....
            """).Music(AreaMusic.Indoors);
        // Letters belong to their own map: 'k' is a clock here, the shopkeeper in Market and a
        // pony in CloverHouse.
        house.Hang('v', Furniture.Window).Hang('k', Furniture.WallClock).Prop('b', Furniture.Bed).Prop('S', Furniture.Bookshelf).Prop('t', Furniture.Table);
        TownScenes.Elder(area, house, 'e');
        return house.Doormat('x');
    }

    static Doorway HazesHouse(AreaBuilder area)
    {
        MapBuilder house = area.Map("AuntiHaze's House", Legend.Home, """
            #########
            ##v#p####
            &..c..SS&
            .........
            .h...tt..
            ..,,,,,..
            ....x....
            """).Music(AreaMusic.Indoors);
        house.Hang('v', Furniture.Window).Hang('p', Furniture.Painting).Prop('c', Furniture.Cauldron).Prop('S', Furniture.Bookshelf).Prop('t', Furniture.Table);
        TownScenes.AuntiHaze(area, house, 'h');
        return house.Doormat('x');
    }

    static Doorway Laboratory(AreaBuilder area)
    {
        MapBuilder lab = area.Map("Radiance Lab", Legend.Hall, """
            ###########
            #####p#v###
            SS.DD...SS&
            ...........
            ..r....DD..
            ...,,,,,...
            .....x.....
            """).Music(AreaMusic.Indoors);
        // 'D' is drawn as two separate pairs, so this single call furnishes both desks.
        lab.Hang('v', Furniture.Window).Hang('p', Furniture.Painting).Prop('S', Furniture.Bookshelf).Prop('D', Furniture.Desk);
        TownScenes.Researcher(area, lab, 'r');
        return lab.Doormat('x');
    }

    static Doorway CloverHouse(AreaBuilder area)
    {
        MapBuilder house = area.Map("Clover House", Legend.Home, """
            #########
            ##v###v##
            b&..ss..b
            b.......b
            ..m.tt...
            ..,,,,,k.
            ....x....
            """).Music(AreaMusic.Indoors);
        house.Hang('v', Furniture.Window).Prop('b', Furniture.Bed).Prop('s', Furniture.Stove).Prop('t', Furniture.Table);
        // The cookie event outranks her everyday talk and completes when played, after which she
        // falls back to the lines given to Talker. Both open with the same greeting, written out
        // twice, so change the two together.
        house.Put('m', Talker(Townsfolk.Mother, "Mrs Clover", E,
            "Hello, dear! Have you come far? You look like you could use a bun.",
            "My two are out by the fountain, I expect. They never stop running about.").Interacts(
            Event("Cookie",
                    Talk(Says(Line("Hello, dear! Have you come far? You look like you could use a bun."),
                        Line("I'm out of buns, but here. One for the road, and don't tell my two."))),
                    Pickups.Gift(HealthCaps.Tiny_Cookie, 1))
                .Completes().Priority(1)));
        house.Put('k', Pet(PonySelection.Furum, "Furum", W, ActionEmote.Love));
        return house.Doormat('x');
    }
}
