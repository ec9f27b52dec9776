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
        ("Introduction", OutpostStationArea.Scene,
        [
            new NewGame(),
        ]),
        ("Outpost Station", OutpostStationArea.Scene,
        [
            new Meet(OutpostStationArea.Scene, "Nurse Pell"),
            new EveryItem(OutpostStationArea.Scene),
        ]),
        ("Pinto Town", PintoTownArea.Scene,
        [
            new Enter(PintoTownArea.Scene),
            new Meet(PintoTownArea.Scene, "Nurse Soy"),
            new Meet(PintoTownArea.Scene, "Elder Barnie"),
            new Shop(PintoTownArea.Scene, "Shopkeeper", 5),
            new EveryItem(PintoTownArea.Scene),
            new SavePoint(),
        ]),
        ("Pinto Pass", PintoPassArea.Scene,
        [
            new Enter(PintoPassArea.Scene),
            new EveryItem(PintoPassArea.Scene),
            new EveryChallenger(PintoPassArea.Scene),
            new Catch(PintoPassArea.Scene),
            new EveryAlpha(PintoPassArea.Scene),
            new SavePoint(),
        ]),
        // Opal Lake: enter, every item, every challenger, every Alpha, save.
        // Crystal Cave and Bijou Bog likewise, each in the order that its key find opens.
        // The takeover: meet the grunt in town, then LoseThenWin for each hall battle, a save.
        // The ending: Await the send-off and the credits, then the return, the post-game Alphas and challengers.
    ];
}
