/*
 * Checks the first stretch of an adventure, from the station platform to Pinto Town, and the rules
 * that keep its talks, maps and recovery points sound. The played tests each begin an adventure,
 * place or walk the player, and press keys through a driver until words, scenes or cells match.
 * The two tests about pressing on share a helper that keeps up the same beat and then pauses. The
 * rest play nothing: they compare the built area plans with the world maps, or hand small made-up
 * areas to a Surveyor and read its faults.
 */
using PonyTamer.Art.People;
using PonyTamer.Content.Screens.Menus;
using PonyTamer.Content.Settings;
using PonyTamer.Content.World;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.OutpostStation;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Content.World.Scripting;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Tests.Content.World;

public sealed class FirstRoadTests
{
    [Fact]
    public void A_new_adventure_opens_on_the_platform_and_the_road_runs_to_town_and_back()
    {
        // Adventures.Begin is told its area, so the scene a real new game opens on has to be
        // checked separately in the tuning.
        Assert.Equal(OutpostStationArea.Scene, AdventureTuning.Build().StartingWorldScene);
        using var driver = new Driver();
        WorldSceneManager world = Adventures.Begin(driver, OutpostStationArea.Plan);
        MapGrid station = OutpostStationArea.Plan.Build().Maps[0].Grid;
        Assert.Equal(station.Single('s'), station.SpotAt(world.Act_Player.GetPosition()));

        // These legs count from the spawn cell 's': two right, six down and one left bring the
        // player in line with the way south to town.
        Step(Key.Right, 2);
        Step(Key.Down, 6);
        Step(Key.Left, 1);
        driver.HoldUntil(Key.Down, () => world.CurrentScene == PintoTownArea.Scene);
        driver.UntilFree();
        MapGrid town = PintoTownArea.Plan.Build().Maps[0].Grid;
        Assert.Equal(town.Single('n').Toward(S), town.SpotAt(world.Act_Player.GetPosition()));
        Assert.Equal(S, world.Act_Player.GetDirection());

        // The player arrived facing south, just below 'n', so holding Up alone leads back; the
        // return then ends one cell north of 'm'.
        driver.HoldUntil(Key.Up, () => world.CurrentScene == OutpostStationArea.Scene);
        driver.UntilFree();
        Assert.Equal(station.Single('m').Toward(N), station.SpotAt(world.Act_Player.GetPosition()));
        Assert.Equal(N, world.Act_Player.GetDirection());

        // Ends once columns plus rows from the starting cell reach the count, then lets the step
        // finish so the next leg starts from a settled cell. It reads the station's grid, so it
        // only makes sense before the player leaves for town.
        void Step(Key key, int cells)
        {
            Spot from = station.SpotAt(world.Act_Player.GetPosition());
            driver.HoldUntil(key, () => station.SpotAt(world.Act_Player.GetPosition()) is var at && Math.Abs(at.X - from.X) + Math.Abs(at.Y - from.Y) >= cells);
            driver.Until(() => !world.Act_Player.IsMoving);
        }
    }

    [Fact]
    public void The_conductor_tells_a_new_player_the_way_on_to_the_pass_and_nobody_stands_hidden_behind_him()
    {
        MapGrid station = OutpostStationArea.Plan.Build().Maps[0].Grid;
        Spot conductor = station.Single('a');
        // A tamer who talked to him from the north would be lost behind him for the whole talk.
        Assert.Equal(Footing.Wall, station.FootingAt(conductor.Toward(N)));

        using var driver = new Driver();
        WorldSceneManager world = Adventures.Begin(driver, OutpostStationArea.Plan);
        // With the north side walled off, the player is placed to the east and faces west towards
        // the conductor.
        world.Stand(driver, station, conductor.Toward(E), W);
        driver.Press(Key.Z);
        driver.PressUntil(Key.Z, () => driver.Sees("Take the road east out of town, past the town hall."));
    }

    [Fact]
    public void The_station_nurse_heals_a_worn_out_party()
    {
        using var driver = new Driver();
        WorldSceneManager world = Adventures.Begin(driver, OutpostStationArea.Plan, () => Rambler.Lead(PonySelection.Zuzarora));
        // Health is noted while the pony is still unhurt, then dropped to 1, so an equal value at
        // the end can only come from being restored.
        int full = Globals.player1.GetPonyHP(PonySelection.Zuzarora);
        Globals.player1.SetPonyHP(PonySelection.Zuzarora, 1);
        MapGrid station = OutpostStationArea.Plan.Build().Maps[0].Grid;
        world.Stand(driver, station, station.Single('n').Toward(S), N);

        driver.Press(Key.Z);
        driver.UntilSees("Long trip?");
        driver.PressUntil(Key.Z, () => world.PlayerIsFree, limit: 30);
        Assert.Equal(full, Globals.player1.GetPonyHP(PonySelection.Zuzarora));
    }

    /// <summary>
    /// Crosses two beats with two ways of playing: pressing straight through the heal, or stopping
    /// during it and taking up the beat at the last line. Both must leave the nurse at rest while
    /// the presses go on.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1f, true)]
    [InlineData(0.5f, false)]
    [InlineData(1f, false)]
    public void Pressing_on_past_the_nurse_after_her_heal_never_starts_her_talk_again_until_a_pause(float beat, bool throughTheHeal)
    {
        using var driver = new Driver();
        WorldSceneManager world = Adventures.Begin(driver, OutpostStationArea.Plan);
        MapGrid station = OutpostStationArea.Plan.Build().Maps[0].Grid;
        world.Stand(driver, station, station.Single('n').Toward(S), N);

        driver.Press(Key.Z);
        driver.UntilSees("Long trip?");
        if (!throughTheHeal)
        {
            // A player who stops pressing once the box goes away, and takes up the beat again at her last line.
            driver.PressUntil(Key.Z, () => driver.Sees("Just through the little gate"), limit: 30, beat: beat);
            // One beat passes between the press that brought this line up and the next one, so the
            // rhythm stays even across the two loops.
            driver.Seconds(beat);
            driver.PressUntil(Key.Z, () => !driver.Sees("Just through the little gate"), limit: 30, beat: beat);
            // No key is pressed from here until her last line stands still, which leaves the heal
            // to run by itself.
            driver.UntilSees("There.", limit: 30);
            driver.UntilStill();
        }
        driver.PressUntil(Key.Z, () => world.PlayerIsFree, limit: 30, beat: beat);

        // The same beat goes on through the heal's pause and past her last line: every press lands on her and rests.
        PressOnAndTalkAgainOnlyAfterAPause(driver, world, beat, "after her last line", "Long trip?");
    }

    /// <summary>
    /// The side says where the player stands, and the player faces the opposite way: for 'y' and S
    /// that is below the sign, looking north. Both signs show "East" when opened, so the same word
    /// serves to notice a talk that starts over.
    /// </summary>
    [Theory]
    [InlineData('y', S, 0.3f)]
    [InlineData('y', S, 1f)]
    [InlineData('P', E, 0.3f)]
    [InlineData('P', E, 1f)]
    public void Pressing_on_past_a_sign_never_starts_it_over_until_a_pause(char sign, Direction side, float beat)
    {
        using var driver = new Driver();
        WorldSceneManager world = Adventures.Begin(driver, PintoTownArea.Plan);
        MapGrid town = PintoTownArea.Plan.Build().Maps[0].Grid;
        world.Stand(driver, town, town.Single(sign).Toward(side), DirectionUtility.GetOppositeDirection(side));

        driver.Press(Key.Z);
        driver.UntilSees("East");
        driver.PressUntil(Key.Z, () => world.PlayerIsFree, limit: 30, beat: beat);

        // Whether it had one page or two, the beat that read it goes on past it and every press rests.
        PressOnAndTalkAgainOnlyAfterAPause(driver, world, beat, "after the sign's last page", "East");
    }

    // Five more presses at the beat that read a talk leave the player free; the first press after a pause opens it again.
    static void PressOnAndTalkAgainOnlyAfterAPause(Driver driver, WorldSceneManager world, float beat, string after, string opening)
    {
        // The player must be free and still facing the speaker on entry. At a beat of 0.3 s the
        // five presses span about 1.5 s, at 1 s about 5 s, so the rest has to last as long as the
        // pressing does and not just for a fixed moment.
        for (int press = 0; press < 5; press++)
        {
            // The wait comes before the press, so the first one falls a full beat after the press
            // that ended the talk. The three frames afterwards give a wrongly started talk time to
            // take the player's freedom before it is checked.
            driver.Seconds(beat);
            driver.Press(Key.Z);
            driver.Frames(3);
            Assert.True(world.PlayerIsFree, $"press {press + 1} {after}, at a beat of {beat} s, started the talk again");
        }

        // This is the pause that ends the rest. Without the talk opening again here, a speaker who
        // had gone silent for good would pass the loop above.
        driver.UntilActAnswers();
        driver.Press(Key.Z);
        driver.UntilSees(opening);
    }

    [Fact]
    public void Every_warp_stone_of_the_road_is_on_both_world_maps_and_leads_to_its_stone()
    {
        // A map counts as having a stone when its discovery event is anything but "None"; each
        // stone is kept as a pair of scene and warp name.
        List<(string Scene, string Warp)> stones = [.. Atlas.Areas.SelectMany(plan => plan.Build().Maps
            .Where(map => map.Record.WarpDiscoveryEvent != "None").Select(map => (plan.Scene, map.Record.WarpDiscoveryEvent)))];
        // Without this, an atlas with no stones and maps with no warps would agree with each other
        // and pass.
        Assert.NotEmpty(stones);
        foreach (IReadOnlyList<Place> map in new[] { WorldMapPlaces.Main(), WorldMapPlaces.Town() })
        {
            List<(string, string)> shown = [.. map.SelectMany(place => place.Warps.Select(warp => (place.Scene, warp.WarpPoint)))];
            // Sorting both lists makes the order of drawing irrelevant, while a missing, extra or
            // doubled stone still shows up as a difference.
            Assert.Equal(stones.Order(), shown.Order());
            Assert.All(map, place => Assert.Contains(place.Piece, place.Scene));
        }
    }

    /// <summary>
    /// The two cases differ only in what the nurse does after a loss: a real heal gives no fault,
    /// while a mere pause on the same trigger must be reported.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_loss_that_leads_to_someone_who_cannot_heal_is_found(bool heals, bool faulty)
    {
        var refuge = new AreaPlan("Refuge", 1, area =>
        {
            MapBuilder map = area.Map("Refuge", Legend.Meadow, ".s.w.n.");
            map.Spawn('s', E);
            map.Warp('w', "Refuge");
            NPEAction care = heals ? new NPEActionHealPony() : Pause(1);
            area.Manager.gameOverNPE = map.Put('n', EntityParts.Person(Townsfolk.Nurse, "Nurse")
                .Interacts(Event("Recovery", care).On(NPEEvent.NPEEventTrigger.GameOver)));
            area.AfterLoss(new AreaManager.GameOverWarpLocation("Refuge", "Refuge", "Refuge"));
        });
        List<string> faults = new Surveyor([refuge]).Faults;
        // Only the wanted wording is looked for, so any other fault the surveyor may find in such
        // a tiny area does not decide the result.
        Assert.Equal(faulty, faults.Exists(fault => fault.Contains("nobody heals")));
    }

    /// <summary>
    /// The nurse and the waking place 'b' are drawn as text. In ".nb.." the tamer wakes right
    /// beside her, which is fine facing west but a fault facing east. In ".n..b" the direction is
    /// right but she is three cells away, and in the first case 'b' lies outdoors on another map,
    /// so both are faults.
    /// </summary>
    [Theory]
    [InlineData("..s.wb", ".n...", W, true)]
    [InlineData("..s.w.", ".nb..", W, false)]
    [InlineData("..s.w.", ".nb..", E, true)]
    [InlineData("..s.w.", ".n..b", W, true)]
    public void A_loss_that_wakes_the_tamer_away_from_the_nurse_is_found(string square, string clinic, Direction facing, bool faulty)
    {
        var refuge = new AreaPlan("Refuge", 1, area =>
        {
            // The nurse stands in the clinic in every case; only the bedside moves, placed on
            // whichever of the two maps has a 'b' in its drawing.
            MapBuilder outside = area.Map("Refuge", Legend.Meadow, square), inside = area.Map("Refuge Clinic", Legend.Home, clinic);
            outside.Spawn('s', E);
            outside.Warp('w', "Refuge");
            area.Manager.gameOverNPE = inside.Put('n', EntityParts.Person(Townsfolk.Nurse, "Nurse")
                .Interacts(Event("Recovery", new NPEActionHealPony()).On(NPEEvent.NPEEventTrigger.GameOver)));
            (square.Contains('b') ? outside : inside).Bedside('b', facing, "Before the nurse");
            // The last name must match the one given to Bedside, since it ties the place of waking
            // after a loss to that cell and its facing.
            area.AfterLoss(new AreaManager.GameOverWarpLocation("Refuge", "Refuge", "Before the nurse"));
        });
        List<string> faults = new Surveyor([refuge]).Faults;
        Assert.Equal(faulty, faults.Exists(fault => fault.Contains("away from whoever heals")));
    }
}
