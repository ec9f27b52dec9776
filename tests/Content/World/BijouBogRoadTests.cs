/*
 * Plays one unbroken journey through simulated key presses: from Pinto Town past the brambles into
 * the bog, through its clinic, and down to the battle in the hollow. The grids built from the area
 * plans serve as rulers: the player's position is turned into a cell and compared with cells found
 * by their map letters. Each leg starts on the cell where the last one ended, so the walks are
 * relative and their order matters. The local helpers Walk and Into do the moving, and bag, health
 * and cleared brambles carry over from step to step.
 */
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.BijouBog;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Tests.Content.World;

public sealed class BijouBogRoadTests
{
    [Fact]
    public void The_brambles_give_way_only_to_cut_and_the_old_path_leads_to_the_bog_its_clinic_and_the_island_of_its_alpha()
    {
        using var driver = new Driver();
        WorldSceneManager world = Adventures.Begin(driver, PintoTownArea.Plan);
        MapGrid town = PintoTownArea.Plan.Build().Maps[0].Grid;
        // The order of the plan's maps matters here: index 0 is the bog, 1 the hollow and 2 the
        // clinic, and the walks below measure against these grids.
        IReadOnlyList<MapBuilder> maps = BijouBogArea.Plan.Build().Maps;
        (MapGrid bog, MapGrid hollow, MapGrid clinic) = (maps[0].Grid, maps[1].Grid, maps[2].Grid);

        // The player stands one cell north of 'r' and faces south, so holding Down later pushes
        // straight against the brambles.
        Spot before = town.Single('r').Toward(N);
        world.Stand(driver, town, before, S);
        driver.Press(Key.Z);
        driver.UntilSees("wall of brambles");
        // A pony that lists Cut is not enough: the words say that the scroll is missing.
        driver.PressUntil(Key.Z, () => driver.Sees("needs the scroll"), limit: 10);
        driver.PressUntil(Key.Z, () => world.PlayerIsFree, limit: 30);
        driver.Hold(Key.Down, 1);
        // An unchanged cell after holding Down proves that the refusal also blocks the way, not
        // just that the words were shown.
        Assert.Equal(before, town.SpotAt(world.Act_Player.GetPosition()));

        Globals.player1.AddToInventory(ItemCapsules.Skill_Scroll_Cut, 1);
        driver.Press(Key.Z);
        driver.UntilSees("Cut it?");
        driver.Click("Cut it!");
        driver.PressUntil(Key.Z, () => world.PlayerIsFree, limit: 30);
        driver.HoldUntil(Key.Down, () => world.CurrentScene == BijouBogArea.Scene);
        driver.UntilFree();
        Assert.Equal(bog.Single('n').Toward(S), bog.SpotAt(world.Act_Player.GetPosition()));
        // The town's petals stay in the town.
        Assert.Single(world.OverlayEffects.WeatherParentTransform!.Children);

        // Back in town the brambles are still gone, now that the town has been put away and opened again.
        driver.HoldUntil(Key.Up, () => world.CurrentScene == PintoTownArea.Scene);
        driver.UntilFree();
        // The lookup goes through the reopened town's area manager, so the inactive node shows
        // that the cut was remembered.
        Assert.False(Assert.IsType<Obj_NPE>(world.GetAreaManager()!.GetNPE("Pinto_Town.Brambles")).Node.Active);
        driver.HoldUntil(Key.Down, () => world.CurrentScene == BijouBogArea.Scene);
        driver.UntilFree();

        Walk(bog, (Key.Down, 3), (Key.Left, 11), (Key.Down, 1), (Key.Left, 5));
        Into(Key.Up, clinic);
        Assert.Equal(clinic.Single('x').Toward(N), clinic.SpotAt(world.Act_Player.GetPosition()));
        // Full health is read before the lead is dropped to 1, which gives the nurse something to
        // restore and the later check a value to meet.
        PonySelection lead = Globals.player1.GetPonyFromParty(0);
        int full = Globals.player1.GetPonyHP(lead);
        Globals.player1.SetPonyHP(lead, 1);
        Walk(clinic, (Key.Up, 2));
        driver.Press(Key.Z);
        driver.UntilSees("Muddy hooves");
        driver.PressUntil(Key.Z, () => world.PlayerIsFree, limit: 30);
        Assert.Equal(full, Globals.player1.GetPonyHP(lead));

        // Two cells down undo the two walked up to the nurse, which puts the player back in line
        // with the way out.
        Walk(clinic, (Key.Down, 2));
        Into(Key.Down, bog);
        Walk(bog, (Key.Down, 1), (Key.Right, 12), (Key.Down, 18), (Key.Right, 4));
        Into(Key.Down, hollow);
        Assert.Equal(hollow.Single('n').Toward(S), hollow.SpotAt(world.Act_Player.GetPosition()));
        Walk(hollow, (Key.Down, 3), (Key.Right, 5), (Key.Down, 11), (Key.Left, 6));
        Assert.Equal(hollow.Single('A').Toward(E), hollow.SpotAt(world.Act_Player.GetPosition()));

        driver.Press(Key.Z);
        driver.UntilSees("something green");
        // Reaching the battle scene is enough; the cached battle type then tells an Alpha fight
        // from any other, and a missing cache fails the check too.
        driver.PressUntil(Key.Z, () => SceneLoader.FindScene(nameof(Scenes.BattleScene)) is not null, limit: 30);
        Assert.Equal(NPEActionBattle.BattleType.Alpha, Globals.battleAdventureCache?.battleType);

        // Distance is counted from the cell where a leg starts, as columns plus rows, so
        // (Key.Left, 11) ends once the player is 11 cells away. The grid must belong to the map
        // the player is on. Waiting for the step to finish lets the next leg measure from a
        // settled cell.
        void Walk(MapGrid grid, params (Key Key, int Cells)[] legs)
        {
            foreach ((Key key, int cells) in legs)
            {
                Spot from = grid.SpotAt(world.Act_Player.GetPosition());
                driver.HoldUntil(key, () => grid.SpotAt(world.Act_Player.GetPosition()) is var at && Math.Abs(at.X - from.X) + Math.Abs(at.Y - from.Y) >= cells);
                driver.Until(() => !world.Act_Player.IsMoving);
            }
        }

        // Holds the key until the target map is active while the player's movement is switched
        // off, which catches the change of maps midway. Only then does it wait for control to
        // return, so the next walk can't start during the change.
        void Into(Key key, MapGrid map)
        {
            driver.HoldUntil(key, () => world.GetAreaManager()?.GetMapByDisplayName(map.Name)?.MapObject.Active == true && !world.Act_Player.GetMovementEnabled());
            driver.UntilFree();
        }
    }
}
