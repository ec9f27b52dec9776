using PonyTamer.Art.People;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Story;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using PonyTamer.Game.Scripting.Cutscenes.Station;
using static PonyTamer.Content.World.PintoTown.TakeoverLines;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Content.World.OutpostStation;

/// <summary>
/// The end of the story at the station: the mayor and a crowd of townsfolk see the player off, the credits roll, and the next
/// time the adventure is taken up the train brings the pair back.
/// </summary>
public static class StationEnding
{
    /// <summary>Marks of the crowd on the platform, in the order that the send-off turns them.</summary>
    const string CrowdMarks = "1234567";

    /// <summary>The camera's first place for the send-off, five cells south of where it comes to rest; and where it waits for the train's return.</summary>
    static readonly Spot SendOffCamera = new(12, 5), ReturnCamera = new(20, 10);

    /// <summary>The second carriage's door, which the pair step down from on their return, clear of the conductor.</summary>
    static readonly Spot ReturnDoor = new(17, 11);

    static readonly Person[] Crowd =
    [
        Townsfolk.Grandmother with { Name = "Elder Elba", Top = 0x6cb8a0, HairColor = 0xfafaff },
        Townsfolk.Boy with { Name = "Kit" }, Townsfolk.Girl with { Name = "Posy" }, Townsfolk.Woman with { Name = "Dalla" },
        Townsfolk.Mother with { Name = "Mrs Clover" }, Townsfolk.Farmer with { Name = "Farmer Tull", Hat = Hat.SunHat },
        Townsfolk.Fisher with { Name = "Fisher Nell" },
    ];

    static readonly Direction[] CrowdFacings = [E, W, W, N, N, N, N];

    internal static void Stage(AreaBuilder area, MapBuilder yard, Obj_Train train, Obj_Waypoint trainDoor)
    {
        Node sendOff = yard.Layer("Send-off", shown: false);
        Obj_NPE mayor = yard.Put('y', Folk.Talker(Cast.Mayor, "Mayor Tobiah", E, "Safe travels!"), sendOff);
        mayor.NPCID = "Outpost_Station.Mayor";
        Obj_NPE[] crowd = [.. CrowdMarks.Select((mark, i) => yard.Put(mark, EntityParts.Person(Crowd[i], Crowd[i].Name).Facing(CrowdFacings[i]), sendOff))];
        Obj_Waypoint partnerStop = yard.Waypoint('e', "Partner Stop");
        Obj_Waypoint camera = yard.Waypoint(SendOffCamera, "Send-off Camera"), trainOff = yard.Waypoint(ReturnCamera, "Train Off");
        Obj_Waypoint returnDoor = yard.Waypoint(ReturnDoor, "Return Door");

        var credits = CreditsScreen.Build();
        area.Root.AddChild(credits.Node);
        area.Root.AddChild("Send-off").Add(new OutpostStation_ParagonTakeover_Ending
        {
            PostgameEvent = StoryEvents.Postgame, ExecDefeatedEvent = StoryEvents.ExecutiveDefeated,
            EventCongrats = AreaMusic.Town.Loop,
            PlayerStartWayPoint = trainDoor, PartnerStopWayPoint = partnerStop, CameraStartWayPoint = camera,
            LayersToToggleOn = [sendOff],
            CreditsUI = credits, DaFreakingTrainBro = train, Mayor = mayor,
            Crowd1 = crowd[0], Crowd2 = crowd[1], Crowd3 = crowd[2], Crowd4 = crowd[3], Crowd5 = crowd[4], Crowd6 = crowd[5], Crowd7 = crowd[6],
            Part1 = SendOffWave, Part2 = SendOffWelcome, Part3 = SendOffLaugh, Part4 = SendOffFarewell,
        });
        area.Root.AddChild("Return").Add(new OutpostStation_PostgameReturn_Cutscene
        {
            PostgameEvent = StoryEvents.Postgame, PostgameReturnEvent = StoryEvents.PostgameReturn,
            FadeInTransition = Settings.Transitions.StartOfGame,
            DaFreakingTrainBro = train, TrainOffWaypoint = trainOff, TrainDoorWaypoint = returnDoor,
            Part1 = HomeAgain, Part2 = PartnerReady,
        });
    }
}
