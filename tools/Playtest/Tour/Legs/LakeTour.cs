using PonyTamer.Content.World;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.OpalLake;
using PonyTamer.Content.World.PintoPass;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>
/// Over the mended track to Opal Lake: the lodge and the boathouse, out on the water, round the whirlpool into the cove,
/// down to the lake bed and up again, and a battle on the isle.
/// </summary>
public sealed class LakeTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        WorldSceneManager world = Adventures.Begin(driver, PintoPassArea.Plan);
        AchievementManager.shared.CompletedEvent(StoryEvents.BramBeaten);
        var road = new LakeRoad(driver, world);
        MapGrid pass = PintoPassArea.Plan.Build().Maps[0].Grid;
        road.Stand(pass, pass.Single('m').Toward(S), N);
        road.Look("pass-alpha", 0.8f);
        road.Stand(pass, pass.Single('p').Toward(N), S);
        road.Look("pass-picnicker", 0.6f);
        road.Stand(pass, pass.Single('z').Toward(W), E);
        road.Chat("pass-ranger", "fair and square");
        road.Leave(Key.Right, OpalLakeArea.Scene);
        road.Look("lake-arrival", 1);

        // The warp button is found later on the road; lend one to see the lake on the map and warp to its stone.
        Globals.player1.AddToInventory(ItemCapsules.Warp_Button, 1);
        driver.Press(Key.Tab);
        driver.Click("Warp");
        driver.Click(OpalLakeArea.Warp);
        road.Look("lake-world-map", 0.6f);
        driver.Click("Warp");
        driver.UntilFree();

        road.Stand(road.Lake, road.Lake.Single('w').Toward(E), E);
        road.Look("lake-shore", 0.5f);
        road.Visit('L', "lake-lodge", road.Map("Lakeside Lodge"), 'S', "Welcome to the lodge", 'x');
        road.Visit('B', "lake-boathouse", road.Map("Opal Boathouse"), 'm', "A tamer, is it?", 'd');

        IReadOnlyList<Spot> boathouse = road.Lake.Marked('B');
        road.Stand(road.Lake, new Spot(boathouse.Max(cell => cell.X) + 1, boathouse.Min(cell => cell.Y) + 1), E);
        driver.Press(Key.Z);
        driver.UntilSees("Go out on your board?");
        road.Look("lake-surf-ask", 0.6f);
        driver.PressUntil(Key.Z, () => world.Act_Player.IsSurfing && world.PlayerIsFree);
        road.Look("lake-surfing", 0.8f);
        road.Stand(road.Lake, road.Lake.Single('V').Toward(S).Toward(S), N);
        road.Look("lake-little-whirlpool", 0.6f);

        // A look round the isle and the beach on foot, then back out on the water.
        world.SetTravelMoveActive(NPEEvent.None);
        road.Stand(road.Lake, road.Lake.Single('2').Toward(E), W);
        road.Look("lake-isle", 0.6f);
        road.Stand(road.Lake, road.Lake.Single('1').Toward(E), W);
        road.Look("lake-beach", 0.6f);
        world.SetTravelMoveActive(TravelMoveNames.Surf);

        // Diver Pearl's mask, without her battle.
        Globals.player1.AddToInventory(ItemCapsules.Scuba_Mask, 1);
        road.DiveAndRise();

        road.RideTheWhirlpool();
        road.Look("lake-cove", 0.8f);
        road.LandWest();
        road.Stand(road.Lake, road.Lake.Single('A').Toward(S), N);
        road.Look("lake-alpha", 0.8f);

        // The angler's challenge leads on to the battle screen, so the leg ends as it begins.
        road.Stand(road.Lake, road.Lake.Single('3').Toward(S).Toward(S).Toward(W), E);
        driver.HoldUntil(Key.Right, () => driver.Sees("scare the fish"));
        road.Look("lake-challenger", 1);
        driver.PressUntil(Key.Z, () => SceneLoader.FindScene(nameof(Scenes.BattleScene)) is not null, limit: 30);
        road.Look("lake-battle", 3);
    }
}

/// <summary>Moves the player about Opal Lake and the track to it, and looks.</summary>
public sealed class LakeRoad(Driver driver, WorldSceneManager world)
{
    readonly Road road = new(driver, world);

    public IReadOnlyList<MapBuilder> Maps { get; } = OpalLakeArea.Plan.Build().Maps;

    public MapGrid Lake => Maps[0].Grid;

    Act_Player Player => world.Act_Player;

    public MapGrid Map(string name) => Maps.First(map => map.Grid.Name == name).Grid;

    public Spot Cell(MapGrid grid) => grid.SpotAt(Player.GetPosition());

    public void Look(string picture, float seconds) => road.Pause(picture, seconds);

    public void Stand(MapGrid grid, Spot spot, Direction facing) => road.Stand(grid, spot, facing);

    public void Chat(string picture, string words) => road.Chat(picture, words);

    public void Leave(Key key, string scene) => road.Leave(key, scene);

    /// <summary>Walks into a building from its doorstep, talks to someone inside, and walks out again by the doormat.</summary>
    public void Visit(char building, string picture, MapGrid room, char host, string words, char doormat)
    {
        road.Enter(Lake, building, Lake.Marked(building).Max(cell => cell.X) - Lake.Marked(building).Min(cell => cell.X) + 1);
        Look(picture, 1);
        Stand(room, room.Single(host).Toward(S), N);
        Chat($"{picture}-talk", words);
        Stand(room, room.Single(doormat).Toward(N), S);
        road.Exit();
    }
    /// <summary>Surfs into the whirlpool from the south and lets go while it carries the pair north, into the cove.</summary>
    public void RideTheWhirlpool()
    {
        IReadOnlyList<Spot> ring = Lake.Marked('W');
        Spot bottomLeft = new(ring.Min(cell => cell.X), ring.Min(cell => cell.Y));
        Vector3 low = Lake.PositionOf(bottomLeft), high = Lake.PositionOf(bottomLeft.Toward(N));
        for (int attempt = 0; attempt < 4 && Cell(Lake).Y <= high.Y; attempt++)
        {
            Stand(Lake, bottomLeft.Toward(S), N);
            driver.HoldUntil(Key.Up, () => Player.IsInWhirlpool);
            Look("lake-whirlpool", 0.4f);
            driver.Until(() => Player.GetPosition() is var at && MathF.Abs(at.X - low.X) < 0.05f && at.Y > low.Y + 0.02f && at.Y < high.Y - 0.04f);
            driver.Press(Key.Z);
            driver.Until(() => !Player.IsInWhirlpool && world.PlayerIsFree);
            if (Cell(Lake).Y > bottomLeft.Y + 1) return;
        }
        throw driver.Failure("the whirlpool never threw the player into the cove");
    }

    /// <summary>Surfs west to the cove's sand and steps ashore.</summary>
    public void LandWest()
    {
        driver.HoldUntil(Key.Left, () => Lake.FootingAt(Cell(Lake).Toward(W)) == Footing.Land);
        driver.Until(() => !Player.IsMoving);
        driver.PressUntil(Key.Z, () => !Player.IsSurfing && world.PlayerIsFree);
        Look("lake-cove-ashore", 0.5f);
    }

    /// <summary>Surfs onto the deep water by the buoy, dives to the lake bed, and swims up into the light again.</summary>
    public void DiveAndRise()
    {
        world.SetTravelMoveActive(TravelMoveNames.Surf);
        Stand(Lake, Lake.Single('D').Toward(W), E);
        driver.HoldUntil(Key.Right, () => driver.Sees("Dive down?"));
        Look("lake-dive-ask", 0.5f);
        MapGrid bed = Map("Opal Depths");
        driver.PressUntil(Key.Z, () => world.CurrentSubArea == bed.Name && world.PlayerIsFree, limit: 30);
        Look("lake-depths", 1);
        Stand(bed, bed.Single('S').Toward(W), E);
        Look("lake-depths-alpha", 0.6f);
        Stand(bed, bed.Single('s').Toward(E), W);
        Look("lake-depths-light", 0.6f);
        driver.HoldUntil(Key.Left, () => driver.Sees("Swim up?"));
        driver.PressUntil(Key.Z, () => world.CurrentSubArea == Lake.Name && world.PlayerIsFree, limit: 30);
        Look("lake-surfaced", 0.8f);
    }
}
