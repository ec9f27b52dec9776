using PonyTamer.Content.World;
using PonyTamer.Content.World.BijouBog;
using PonyTamer.Content.World.CrystalCave;
using PonyTamer.Content.World.OpalLake;
using PonyTamer.Content.World.OutpostStation;
using PonyTamer.Content.World.PintoPass;
using PonyTamer.Content.World.PintoTown;

namespace PonyTamer.Playtest.Story;

/// <summary>A stretch of the road: the area where it is played, its goals, and what must be in the world for it to be played.</summary>
/// <param name="Landmark">The id of an entity that the stretch needs, beyond its area.</param>
public sealed record Section(string Title, string Scene, Goal[] Goals, string? Landmark = null)
{
    /// <summary>Its area, and its landmark if it has one, are in the world.</summary>
    public bool IsIn(WorldChart chart) =>
        chart.AreaOf(Scene) is not null && (Landmark is null || chart.Entities.Any(known => known.Entity.NPCID == Landmark));
}

/// <summary>
/// The way through the adventure, a section for each stretch of the road in story order. Where the world's data can say what
/// there is to do (its items, challengers, Alphas and the people who hand over key finds), a goal asks for all of them, so
/// that an area needs a line here. The route ends before the first section that is not in the world yet.
/// </summary>
public static class Route
{
    const string Lake = OpalLakeArea.Scene, Cave = CrystalCaveArea.Scene, Bog = BijouBogArea.Scene;
    const string Town = PintoTownArea.Scene, Station = OutpostStationArea.Scene;

    /// <summary>The one way into the taken hall, which plays its scenes and battles.</summary>
    const string HallHost = "Pinto_Town_Hall.Host";

    public static readonly IReadOnlyList<Section> Sections =
    [
        new("Introduction", Station, [new NewGame()]),
        Explore("Outpost Station", Station, new Meet(Station, "Nurse Pell")),
        Explore("Pinto Town", Town, new Meet(Town, "Nurse Soy"), new Meet(Town, "Elder Barnie"), new Shop(Town, "Shopkeeper", 5)),

        // A new pony is caught from the pass's wild ones before the rest are fought. Once its challengers are beaten, the ranger
        // at the east end of the pass sees to the track down to the lake.
        new("Pinto Pass", PintoPassArea.Scene,
        [
            new Enter(PintoPassArea.Scene),
            new Catch(PintoPassArea.Scene),
            new Clear(PintoPassArea.Scene),
            new Meet(PintoPassArea.Scene, "Pinto_Pass.z"),
            new SavePoint(),
        ]),
        Explore("Opal Lake", Lake),
        Explore("Crystal Cave", Cave),
        Explore("Bijou Bog", Bog),

        // With the six Alphas of the story caught, a grunt is seen in town, and the hall is taken.
        new("The takeover", Town,
        [
            new Enter(Town),
            new Await(StoryEvents.TakeoverAvailable, "the grunt in town"),
            new SavePoint(),
            // Each battle is lost once on purpose, then won. Nothing but a capsule passes a turn, so on some seeds the feeblest
            // play still wears the grunt's team down; the run goes on as the battles went.
            new HostBattles(Town, HallHost, Battles: 2, Losing: [1, 2]),
            new Await(StoryEvents.Postgame, "the send-off and the credits"),
        ], Landmark: HallHost),
        new("The return", Station,
        [
            new ComeBack(),
            new Await(StoryEvents.PostgameReturn, "the train home"),
            new SavePoint(),
        ], Landmark: HallHost),

        // After the story, the further Alphas and challengers come out all over the land.
        Again("Pinto Pass", PintoPassArea.Scene),
        Again("Opal Lake", Lake),
        Again("Crystal Cave", Cave),
        Again("Bijou Bog", Bog),
    ];

    /// <summary>An area explored again after the story, once the return has been played.</summary>
    static Section Again(string title, string scene) => Explore($"{title} after the story", scene) with { Landmark = HallHost };

    /// <summary>
    /// An area walked into and cleared of every key find, item, challenger and Alpha that can be got to; then the goals given,
    /// and a save. An area explored a second time finds only what has come out since.
    /// </summary>
    public static Section Explore(string title, string scene, params Goal[] then) =>
        new(title, scene, [new Enter(scene), new Clear(scene), .. then, new SavePoint()]);
}
