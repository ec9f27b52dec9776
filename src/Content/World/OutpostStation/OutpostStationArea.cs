using PonyTamer.Art.People;
using PonyTamer.Art.Places;
using PonyTamer.Art.Sound;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Content.World.Scripting;
using PonyTamer.Game.Scripting.Cutscenes.Areas;
using static PonyTamer.Content.World.Folk;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Overworld.Actors.EmoteBubble;
using static PonyTamer.Game.Overworld.Objects.Obj_Door;

namespace PonyTamer.Content.World.OutpostStation;

/// <summary>The little station where the adventure begins: a platform by the rails, a nurse's booth, and the road down to Pinto Town.</summary>
public static class OutpostStationArea
{
    public const string Scene = "OutpostStationScene", Warp = "Outpost Station";

    /// <summary>Where a tamer who loses a battle comes round, once the station is known: before Nurse Pell at her booth.</summary>
    public static readonly AreaManager.GameOverWarpLocation Refuge = new(Scene, Warp, "Before Nurse Pell");

    /// <summary>Where the player steps off the train, which the arrival and the return stand the player on.</summary>
    public const string Platform = "Platform";

    /// <summary>The layer of the train that stands at the platform, for the arrival and the send-off to move or hide.</summary>
    public const string Train = "Train";

    /// <summary>The label of the road between the station and the town, at both ends.</summary>
    public const DoorValue TownRoad = DoorValue.A;

    /// <summary>The platform's label, for the trip up from the freed town to the send-off.</summary>
    public const DoorValue SendOff = DoorValue.S;

    // '"' is grass that nobody walks on: under the gate to the healing pen.
    static readonly Legend Yard = Legend.Meadow.With('>', new(Ground.Rails, Footing.Wall)).With('"', new(Ground.Grass, Footing.Wall));

    public static readonly AreaPlan Plan = new(Scene, Plot: 1, area =>
    {
        area.Master(new OutpostStationMaster());
        MapBuilder yard = area.Map("Outpost Station", Yard, """
            TTTTTTTTTTTTTTTTTTTTTTTTTTTTTT
            TTYTTTTYTTTTTYTTTTTYTTTTYTTTTT
            >>>>>LLLLLCCCCCDDDDD>>>>>>>>>>
            ++++++++++y+oe+2++++++++++++++
            +l++++bbg1++++s+3++++bb++++l++
            +++++++a++4g567+++++++++++++++
            ..&..--&&&&&&&&:......r...&...
            .*..|h.&SSSSSSS:....u.....*...
            ..NNN..&SSSSSSS:..........&...
            TT.n.d-&SSSSSSS:......TT..^.TT
            TT.z.p::::::::::............TT
            TT*....w..*....:.......*...TTT
            TT.............:..&.....TTTTTT
            TT*..&...TTTTTT:iTTTTTTTTTTTTT
            TTTTTTTTTTTTTTTmTTTTTTTTTTTTTT
            """).Music(AreaMusic.Station).Weather(Skies.Petals);
        MapBuilder hall = area.Map("Outpost Waiting Room", Legend.Home, """
            #############
            ##v##c##v##p#
            &...........&
            ..bb..gbb..-.
            &....t.....k.
            ..,,,,,,,,,..
            ......x......
            """).Music(AreaMusic.Indoors);

        yard.Spawn('s', S, SendOff);
        yard.Waypoint('s', Platform);
        yard.Warp('w', Warp);
        // The rails run on beneath the train, which is away from the station but for its arrivals.
        Node train = yard.Under("LCD", '>').Layer(Train);
        yard.Prop('L', Buildings.Locomotive, train).Prop('C', Buildings.Carriage, train).Prop('D', Buildings.Carriage, train);
        Obj_Train locomotive = StationArrival.Runs(train);
        Obj_Waypoint door = yard.Waypoint('o', StationArrival.TrainDoor);
        StationEnding.Stage(area, yard, locomotive, door);
        yard.Prop('l', Street.Lamp).Prop('b', Street.Bench).Prop('N', Street.NurseBooth).Prop('g', Street.Luggage).Prop('r', Street.Mailbox);
        yard.Building('S', Buildings.Station).Into(hall.Doormat('x'));
        yard.Way('m', S).To(PintoTownArea.Scene, TownRoad);
        Sign(yard, 'i', "Down the hill: Pinto Town.", "Up the rails: everywhere else, once the line is open.");
        // The nurse's booth, and beside it the little pen where ponies are healed, through a gate.
        Obj_NPE nurse = area.Manager.gameOverNPE = yard.Put('n', Stables.Nurse(Cast.StationNurse, "Nurse Pell", S));
        yard.Bedside('z', N, Refuge.WarpSpot);
        Stables.Heals(area, Stables.Room(yard.Under("d", '"'), 'p', 'd', 'h', gate: true), nurse,
            TownLines.Stable.StationOne, TownLines.Stable.StationTwo, TownLines.Stable.StationFarewell,
            Stables.Recovery(["Easy now, you're back at the station, safe and sound.", "Let's have your ponies, then."],
                "There. Sit on the bench a minute before you head off again."));
        // He stands before the bench, so that nobody can stand behind him and be lost from sight while they talk.
        yard.Put('a', Caller(Townsfolk.Conductor, "Conductor", S, "Mind the gap!",
            "Welcome to Outpost Station, end of the line and start of everything else.",
            "Pinto Town is just down the road. Follow the path south and you can't miss it.",
            "The ponies are out in Pinto Pass. Take the road east out of town, past the town hall."));
        yard.Put('u', Dreamer(Townsfolk.Hiker, "Hiker", W, ActionEmote.Sing,
            "I came for the hills and stayed for the ponies.",
            "The pass beyond Pinto Town is full of them. Keep your gems handy!"));

        hall.Hang('v', Furniture.Window).Hang('c', Furniture.WallClock).Hang('p', Furniture.Painting);
        hall.Prop('b', Street.Bench).Prop('g', Street.Luggage);
        hall.Put('k', Talker(Townsfolk.Woman with { Name = "Ticket Clerk", Hair = Hair.Bun, Clothes = Clothes.Uniform, Top = 0x4c6cb8, Hat = Hat.Peaked }, "Ticket Clerk", S,
            "No trains out today, I'm afraid. The line is being looked over.",
            "While you wait, why not see the town? Everyone there is ever so friendly."));
        hall.Put('t', Talker(Townsfolk.Girl with { Name = "Little Traveller", Hair = Hair.Bob, HairColor = 0x4a3020, Top = 0xf0c848, Hat = Hat.Beanie, HatColor = 0xe05c78, Extras = Extras.Backpack }, "Little Traveller", E, "My grandma lives in Pinto Town. She bakes the best apple buns!"));

        area.Arena(BattleLocations.Station_West);
        area.Manager.PonySpeaches = PartnerLines.OutAndAbout(yard, PartnerLines.Station);
        area.AfterLoss(Refuge);
    });

}
