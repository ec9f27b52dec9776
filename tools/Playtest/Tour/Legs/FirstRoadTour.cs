/*
 * Leads the player from the station through Pinto Town and its houses to Pinto Pass, taking
 * pictures on the way and stopping in the hiker's battle. Road moves the player and talks in the
 * running world, while each area's plan is built here to get its grids, whose marked cells say
 * where to stand. The grid handed to Road has to be that of the map the player is on, so the stops
 * of one scene are finished before Leave goes on to the next.
 */
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.OutpostStation;
using PonyTamer.Content.World.PintoPass;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>The first stretch of the road: off the train, round the station, down to Pinto Town and into every house, and up the pass.</summary>
public sealed class FirstRoadTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        WorldSceneManager world = Adventures.Begin(driver, OutpostStationArea.Plan);
        var road = new Road(driver, world);
        IReadOnlyList<MapBuilder> station = OutpostStationArea.Plan.Build().Maps;
        road.Pause("station-platform", 2);
        road.Stand(station[0].Grid, station[0].Grid.Single('n').Toward(S), N);
        road.Chat("station-nurse", "Long trip?");
        road.Visit(station[0].Grid, 'S', 7, "station-waiting-room");
        road.Stand(station[0].Grid, station[0].Grid.Single('m').Toward(N), S);
        road.Leave(Key.Down, PintoTownArea.Scene);
        road.Pause("town-arrival", 1);

        IReadOnlyList<MapBuilder> town = PintoTownArea.Plan.Build().Maps;
        MapGrid square = town[0].Grid;
        road.Stand(square, square.Single('v').Toward(S), N);
        road.Chat("town-sign", "Through the square");
        // At least two cells carry this mark, so one is picked by its index; the stop depends on
        // the order in which Marked lists them.
        road.Stand(square, square.Marked('F')[1].Toward(S).Toward(S).Toward(W), N);
        road.Pause("town-square", 1);
        road.Stand(square, square.Single('N').Toward(S), N);
        road.Chat("town-lane", "down this lane");
        // Kit stays put, where Posy wanders off between visits.
        road.Stand(square, square.Single('u').Toward(S), N);
        road.Chat("town-chat", "tamer too");
        road.Stand(square, square.Marked('W')[0].Toward(W), E);
        road.Pause("town-pond", 1);
        foreach ((char mark, int width, string name) in new[]
        {
            ('H', 9, "town-hall"), ('R', 5, "town-barnie"), ('U', 5, "town-haze"),
            ('L', 5, "town-lab"), ('G', 5, "town-clover"),
        })
        {
            // Visit does for houses where one picture is enough. The stable and the market below
            // have steps to carry out indoors, so they use Enter and Exit instead.
            road.Visit(square, mark, width, name);
        }

        // The number is the building's width in cells, the span of its mark: cells from x = 10 to
        // x = 16 would give 16 - 10 + 1 = 7.
        road.Enter(square, 'B', 7);
        road.Pause("town-stable", 1.2f);
        // Maps are taken by their place in the plan, 0 for the square, 1 for the stable and 2 for
        // the market, so a map inserted before these would shift the indices here.
        MapGrid stable = town[1].Grid;
        road.Stand(stable, stable.Single('g').Toward(S), N);
        driver.Press(Key.Z);
        road.Pause("town-gem-storage", 1.5f);
        // Backs out with as many presses as it takes, within the limit, until the player is free
        // to walk to the door.
        driver.PressUntil(Key.X, () => world.PlayerIsFree, limit: 10);
        // Stands just north of the doormat and faces it, so that Exit can walk out over it.
        road.Stand(stable, stable.Single('x').Toward(N), S);
        road.Exit();

        road.Enter(square, 'M', 5);
        MapGrid market = town[2].Grid;
        road.Stand(market, market.Single('k').Toward(S), N);
        driver.Press(Key.Z);
        driver.UntilSees("Welcome to the market");
        driver.PressUntil(Key.Z, () => driver.Sees("Stock up first"), limit: 10);
        road.Pause("town-market-shop", 1);
        driver.PressUntil(Key.X, () => world.PlayerIsFree, limit: 10);
        road.Stand(market, market.Single('x').Toward(N), S);
        road.Exit();

        road.Stand(square, square.Single('e').Toward(W), E);
        road.Leave(Key.Right, PintoPassArea.Scene);
        road.Pause("pass-arrival", 1);
        MapGrid pass = PintoPassArea.Plan.Build().Maps[0].Grid;
        road.Stand(pass, pass.Single('w').Toward(N), E);
        road.Pause("pass-meadow", 1);
        road.Stand(pass, pass.Single('f').Toward(S), N);
        road.Pause("pass-camp", 1);

        // The warp button is found later on the road; lend one to look at the map.
        Globals.player1.AddToInventory(ItemCapsules.Warp_Button, 1);
        driver.Press(Key.Tab);
        driver.Click("Warp");
        driver.Click(PintoPassArea.Warp);
        road.Pause("world-map", 0.6f);
        driver.Click("Warp");
        driver.UntilFree();
        road.Pause("pass-warp-stone", 0.5f);

        // The hiker's battle leads on to a screen of its own, so the leg ends as it begins.
        Spot gorge = pass.Single('k');
        // Takes the column from one mark and the row from another: with 'k' at x = 12 and 'a' at y
        // = 5, the player starts at (11, 5).
        road.Stand(pass, new Spot(gorge.X - 1, pass.Single('a').Y), E);
        // Compares cells, not exact positions, so the key is let go once the player is counted in
        // the gorge's column. The start has to lie west of it, because walking right from the east
        // side would never make the columns equal.
        driver.HoldUntil(Key.Right, () => pass.SpotAt(world.Act_Player.GetPosition()).X == gorge.X);
        driver.UntilSees("a new face");
        road.Pause("pass-challenger", 1.2f);
        // The battle scene being found is the sign that the hiker has finished talking; the pause
        // after it gives the battle time to get under way before the picture.
        driver.PressUntil(Key.Z, () => SceneLoader.FindScene(nameof(Scenes.BattleScene)) is not null, limit: 30);
        road.Pause("pass-battle", 3);
    }
}
