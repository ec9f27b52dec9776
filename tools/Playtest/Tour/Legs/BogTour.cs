using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.BijouBog;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>
/// Through the brambles south of Pinto Town and into Bijou Bog: the village, the warden's radar, the clinic, the heron's riddle,
/// the causeway, the south shore, Willow Hollow and its island, and the angler's battle on the boardwalk.
/// </summary>
public sealed class BogTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        // The scroll is found in the cave, further along the road.
        WorldSceneManager world = Adventures.Begin(driver, PintoTownArea.Plan, () => Globals.player1.AddToInventory(ItemCapsules.Skill_Scroll_Cut, 1));
        var bog = new Road(driver, world);
        MapGrid town = PintoTownArea.Plan.Build().Maps[0].Grid;
        bog.Stand(town, town.Single('r').Toward(N), S);
        bog.Pause("brambles", 1);
        driver.Press(Key.Z);
        driver.UntilSees("Cut it?");
        driver.Click("Cut it!");
        bog.Pause("cutting", 0.5f);
        driver.TalkThrough(limit: 30);
        bog.Leave(Key.Down, BijouBogArea.Scene);
        bog.Pause("arrival", 1.2f);

        IReadOnlyList<MapBuilder> maps = BijouBogArea.Plan.Build().Maps;
        (MapGrid main, MapGrid hollow) = (maps[0].Grid, maps[1].Grid);
        bog.Stand(main, main.Single('o').Toward(S), N);
        driver.Press(Key.Z);
        driver.PressUntil(Key.Z, () => driver.Sees("Have a look"), limit: 10);
        driver.Press(Key.Z);
        bog.Pause("warden-radar", 1.4f);
        driver.TalkThrough(limit: 30);
        bog.Stand(main, main.Single('w').Toward(S), S);
        bog.Pause("village", 1);
        bog.Stand(main, main.Single('B').Toward(W), E);
        bog.Chat("bootmaker", "Soaked through");

        bog.Stand(main, main.Single('e').Toward(E).Toward(E), W);
        driver.Until(() => driver.Sees("Rrribbit"), limit: 10);
        bog.Pause("croaker", 0.3f);

        bog.Enter(main, 'H', 3);
        bog.Pause("clinic", 1);
        MapGrid clinic = maps[2].Grid;
        bog.Stand(clinic, clinic.Single('N').Toward(S), N);
        bog.Chat("clinic-nurse", "Muddy hooves");
        bog.Stand(clinic, clinic.Single('x').Toward(N), S);
        bog.Exit();

        bog.Enter(main, 'K', 3);
        bog.Pause("heron-hut", 1.2f);
        MapGrid hut = maps[3].Grid;
        bog.Stand(hut, hut.Single('h').Toward(E), W);
        driver.Press(Key.Z);
        driver.PressUntil(Key.Z, () => driver.Sees("Keep secrets"), limit: 10);
        bog.Pause("heron-riddle", 1);
        driver.PressUntil(Key.Z, () => driver.Sees("found"), limit: 10);
        bog.Pause("heron-gift", 1);
        driver.TalkThrough(limit: 30);
        bog.Stand(hut, hut.Single('x').Toward(N), S);
        bog.Exit();

        bog.Stand(main, At(main, 18, 12), S);
        bog.Pause("causeway", 1);
        bog.Stand(main, At(main, 31, 17), N);
        bog.Pause("east-boardwalk", 1);
        bog.Stand(main, At(main, 10, 23), E);
        bog.Pause("south-shore", 1);
        bog.Stand(main, main.Single('j').Toward(W), E);
        bog.Pause("glint", 0.8f);
        bog.Chat("hidden-find", "found");

        bog.Stand(main, main.Single('s').Toward(N), S);
        bog.Leave(Key.Down, hollow);
        bog.Pause("hollow", 1.2f);
        bog.Stand(hollow, At(hollow, 21, 15), W);
        bog.Pause("hollow-island", 1.5f);
        bog.Stand(hollow, At(hollow, 6, 18), W);
        bog.Pause("hollow-west", 1);
        bog.Stand(hollow, hollow.Single('n').Toward(S), N);
        bog.Leave(Key.Up, main);

        // The warp button is found elsewhere on the road; lend one to see the bog on the map.
        Globals.player1.AddToInventory(ItemCapsules.Warp_Button, 1);
        driver.Press(Key.Tab);
        driver.Click("Warp");
        driver.Click(BijouBogArea.Warp);
        bog.Pause("world-map", 0.6f);
        driver.Click("Warp");
        driver.UntilFree();
        bog.Pause("warp-stone", 0.5f);

        // The angler watches the boardwalk to the west of him.
        Spot angler = main.Single('q');
        bog.Stand(main, angler with { X = angler.X - 6 }, E);
        driver.HoldUntil(Key.Right, () => driver.Sees("every creak"));
        bog.Pause("challenger", 1.2f);
        driver.PressUntil(Key.Z, () => SceneLoader.FindScene(nameof(Scenes.BattleScene)) is not null, limit: 30);
        bog.Pause("battle", 3);
    }

    /// <summary>A cell by its column and its row counted from the top, as the rows are written.</summary>
    static Spot At(MapGrid grid, int column, int row) => new(column, grid.Height - 1 - row);
}
