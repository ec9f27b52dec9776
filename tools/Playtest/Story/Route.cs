using PonyTamer.Content.World.OutpostStation;
using PonyTamer.Content.World.PintoPass;
using PonyTamer.Content.World.PintoTown;

namespace PonyTamer.Playtest.Story;

/// <summary>
/// The way through the adventure, a section for each stretch of the road in story order. Where the world's data can say what
/// there is to do (its items, challengers and Alphas), a goal asks for all of them, so that an area needs few lines here.
/// A section whose area is not in the world is left out, and the route ends before it.
/// </summary>
public static class Route
{
    public static readonly IReadOnlyList<(string Title, string Scene, Goal[] Goals)> Sections =
    [
        ("Introduction", OutpostStationArea.Scene, [new NewGame()]),
        Explore("Outpost Station", OutpostStationArea.Scene, new Meet(OutpostStationArea.Scene, "Nurse Pell")),
        Explore("Pinto Town", PintoTownArea.Scene,
            new Meet(PintoTownArea.Scene, "Nurse Soy"),
            new Meet(PintoTownArea.Scene, "Elder Barnie"),
            new Shop(PintoTownArea.Scene, "Shopkeeper", 5)),
        Explore("Pinto Pass", PintoPassArea.Scene, new Catch(PintoPassArea.Scene)),

        // Each area to come is one line, in the order that its key find opens the next:
        // Explore("Opal Lake", "OpalLakeScene"), Explore("Crystal Cave", "CrystalCaveScene"), Explore("Bijou Bog", "BijouBogScene").
        // The takeover: Meet the grunt in town, LoseThenWin each hall battle, a SavePoint. The ending: Await the send-off and
        // the credits, then Await the return, and Explore each area again for the Alphas and challengers that come after.
    ];

    /// <summary>
    /// An area walked into and cleared: the goals given first, then every item, every challenger and every Alpha that can be
    /// got to, and a save. An area left a second time finds only what has come out since.
    /// </summary>
    public static (string Title, string Scene, Goal[] Goals) Explore(string title, string scene, params Goal[] first) =>
        (title, scene, [new Enter(scene), .. first, new EveryItem(scene), new EveryChallenger(scene), new EveryAlpha(scene), new SavePoint()]);
}
