/*
 * Builds the areas of the game world from their plans and checks them for faults a player would
 * meet: broken roads, crowded or hidden figures, wrong radars, and first battles too hard for a
 * beginner. Some tests go through the real areas. Others draw a tiny map in text, put one flaw in
 * it and expect the Surveyor to name it; there a null fault stands for a map that must pass. A
 * plan runs its drawing code only when Build is called or the Surveyor takes it. Cells count from
 * the south-west corner, so the last line of a drawn map is row 0 and Y grows northwards.
 */
using PonyTamer.Content.Catalogue;
using PonyTamer.Art.People;
using PonyTamer.Art.Places;
using PonyTamer.Art.Ponies;
using PonyTamer.Content.Catalogue.Species;
using PonyTamer.Content.Settings;
using PonyTamer.Content.World;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.CrystalCave;
using PonyTamer.Content.World.BijouBog;
using PonyTamer.Content.World.Introduction;
using PonyTamer.Content.World.PintoPass;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Content.World.Scripting;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Overworld.Objects.Obj_Door;

namespace PonyTamer.Tests.Content.World;

public sealed class AtlasTests
{
    [Fact]
    public void No_area_can_strand_the_player_or_muddle_a_save()
    {
        using Driver driver = new Driver().StartGame();
        // The survey waits until the game's data is up and running.
        driver.Until(() => DataManager.IsRunning);
        // The introduction and the proving ground are added by hand, and all areas go into one
        // survey, since a road is judged by the area at its other end too.
        Assert.Empty(new Surveyor([IntroductionArea.Plan, .. Atlas.Areas, ProvingGround.Plan]).Faults);
    }

    // A pony on the cell just north of another is drawn half hidden behind her, as if the one stood on the other: an
    // Alpha's wings over a stray in the grass was the worst of it. Wild ponies and Alphas keep that cell free.
    [Fact]
    public void No_wild_pony_or_Alpha_stands_on_the_cell_just_north_of_another()
    {
        foreach (AreaBuilder area in Atlas.Areas.Select(plan => plan.Build()))
            foreach (MapBuilder map in area.Maps)
            {
                HashSet<Spot> ponies = [.. map.Record.NPCs.Where(npc => npc.npeType == Obj_NPE.NPEType.WildEncounter || npc.IsUltra)
                    .Select(npc => map.Grid.SpotAt(npc.Node.LocalPosition))];
                // Looks both north and south, so both ponies of a pair are named: (3, 4) and (3,
                // 5) appear together.
                Spot[] crowded = [.. ponies.Where(spot => ponies.Contains(spot with { Y = spot.Y + 1 }) || ponies.Contains(spot with { Y = spot.Y - 1 }))];
                Assert.True(crowded.Length == 0, $"{area.Plan.Scene}, {map.Record.DisplayName}: ponies stand one above another at {string.Join(", ", crowded)}");
            }
    }

    [Fact]
    public void Every_radar_shows_the_kinds_that_graze_in_its_area_from_the_first_visit_and_only_those()
    {
        // An area with an empty radar is passed over, whatever grazes there.
        foreach (AreaBuilder area in Atlas.Areas.Select(plan => plan.Build()).Where(area => area.Manager.RadarPonies.Count > 0))
        {
            // A kind that comes out only once its Alpha is caught, or after the story, is met later: it would stand on the
            // radar as a riddle that the grass cannot answer yet.
            HashSet<PonySelection> grazing = [.. area.Manager.GetAllMaps().SelectMany(map => map.NPCs.Concat(map.Items).Concat(map.Interactives))
                .SelectMany(entity => entity.m_InteractEvents).Where(script => script.Conditionals.Count == 0)
                .SelectMany(script => script.m_Actions.OfType<NPEActionBattle>())
                .Where(battle => battle.m_TypeBattle == NPEActionBattle.BattleType.WildEncounter)
                .SelectMany(battle => battle.m_PonySpawnGroups.Select(group => group.Pony))];
            List<PonySelection> shown = area.Manager.RadarPonies;
            // SetEquals ignores repeats, so the count is compared too: a radar of A, A, B equals
            // the set of A and B, but has three entries for two kinds.
            Assert.True(grazing.SetEquals(shown) && shown.Distinct().Count() == shown.Count,
                $"{area.Plan.Scene}: the radar shows {string.Join(", ", shown)} where {string.Join(", ", grazing)} graze.");
            // The HUD has a fixed number of slots, and a longer list would not fit them.
            Assert.InRange(shown.Count, 1, PonyTamer.Content.Screens.Overworld.OverworldHud.RadarSlots);
        }
    }

    [Fact]
    public void Everyone_met_wears_a_look_of_their_own_but_the_gang_wears_its_uniform()
    {
        string[] uniforms = [Townsfolk.Grunt.Name, Townsfolk.GruntWoman.Name];
        // Only figures with a front idle clip are compared. Ponies are left out, because those of
        // one kind share their looks.
        var people = Atlas.Areas.Select(plan => plan.Build()).SelectMany(area => area.Maps.SelectMany(map => map.Record.NPCs))
            .Where(figure => figure.NPEOverworldAnimations.TryGetValue("idle_front", out _) && figure.GetNPEType() is not (Obj_NPE.NPEType.Pony or Obj_NPE.NPEType.WildEncounter))
            .Select(figure => (figure.Node.Name, Look: figure.NPEOverworldAnimations["idle_front"]!));
        // Grouped by clip and then counted by name. One person met on several maps is a single
        // name and passes, while two names sharing one clip are reported, unless the clip's name
        // starts with a uniform's name and a space.
        List<string> copies = [.. people.GroupBy(person => person.Look)
            .Where(same => same.Select(person => person.Name).Distinct().Count() > 1 && !uniforms.Any(uniform => same.Key.Name.StartsWith($"{uniform} ")))
            .Select(same => string.Join(", ", same.Select(person => person.Name).Distinct()))];
        Assert.True(copies.Count == 0, $"looking alike: {string.Join("; ", copies)}");
    }

    [Fact]
    public void A_sign_stands_near_every_way_out_of_a_town_to_another_area()
    {
        AreaBuilder town = Atlas.Areas.Single(plan => plan.Scene == PintoTownArea.Scene).Build();
        MapBuilder square = town.Maps[0];
        // Signs are recognised by their node's name, so a sign named otherwise does not count
        // here.
        List<Vector2> signs = [.. square.Record.Interactives.Where(thing => thing.Node.Name == "Sign").Select(sign => sign.Node.Position.XY())];
        List<Obj_Door> exits = [.. square.Record.Doors.Where(door => door.DoorTo == DoorType.Maps)];
        Assert.NotEmpty(exits);
        // Each exit needs a sign within four cells in a straight line, and the same sign may serve
        // several exits.
        Assert.All(exits, exit => Assert.Contains(signs, sign => Vector2.Distance(sign, exit.Node.Position.XY()) <= 4 * WorldSceneManager.GRID_SIZE));
    }

    [Fact]
    public void Nobody_in_town_stands_in_the_mouth_of_a_way_out_to_another_area()
    {
        // Measured from centre to centre: a person three cells from the exit fails, and one four
        // cells away passes.
        const float Clearance = 3.5f * WorldSceneManager.GRID_SIZE;
        MapBuilder square = Atlas.Areas.Single(plan => plan.Scene == PintoTownArea.Scene).Build().Maps[0];
        List<Obj_Door> exits = [.. square.Record.Doors.Where(door => door.DoorTo == DoorType.Maps)];
        // A figure that lets the tamer walk through, such as one waiting for a cutscene, stands in nobody's way.
        var people = square.Record.NPCs.Where(figure => figure.IsSolid && figure.NPEOverworldAnimations.ContainsKey("idle_front") && figure.GetNPEType() is not (Obj_NPE.NPEType.Pony or Obj_NPE.NPEType.WildEncounter));
        Assert.All(people, person => Assert.All(exits, exit =>
            Assert.True(Vector2.Distance(person.Node.Position.XY(), exit.Node.Position.XY()) > Clearance, $"{person.Node.Name} by {exit.Node.Name}")));
    }

    [Fact]
    public void Nobody_in_a_room_stands_flat_against_its_side_walls()
    {
        List<string> against = [];
        foreach (AreaBuilder area in Atlas.Areas.Select(plan => plan.Build()))
        {
            // Only rooms have bounds; an outdoor map has none and so no side walls to stand
            // against.
            foreach (MapBuilder map in area.Maps.Where(map => map.Record.Bounds is not null))
            {
                Rect room = map.Record.Bounds!.Value;
                float cell = WorldSceneManager.GRID_SIZE;
                // The bounds run along the outer edges of the cells. A figure in the first column
                // has its centre half a cell from the wall and is reported; in the second column
                // it is one and a half cells away and passes. Only X is checked, so the north and
                // south walls do not matter.
                against.AddRange(map.Record.NPCs.Where(figure => figure.Node.Position.X - cell < room.Min.X || figure.Node.Position.X + cell > room.Max.X)
                    .Select(figure => $"{map.Grid.Name}: {figure.NPCID} at {map.Grid.SpotAt(figure.Node.Position)}"));
            }
        }
        Assert.Empty(against);
    }

    /// <summary>
    /// The first road stays the same while the second varies. Label B at the far end leaves the
    /// first road's A without a partner, plot 1 is already taken by the first road, and a wall
    /// between s and x cuts off the way.
    /// </summary>
    [Theory]
    [InlineData(".s..x", 2, DoorValue.A, null)]
    [InlineData(".s..x", 2, DoorValue.B, "has no spawn point to lead to")]
    [InlineData(".s..x", 1, DoorValue.A, "spawn position")]
    [InlineData(".s#.x", 2, DoorValue.A, "cannot be reached")]
    [InlineData("#s..x", 2, DoorValue.A, "in a wall")]
    public void The_survey_finds_what_is_wrong_with_a_road_between_two_areas(string rows, int plot, DoorValue label, string? fault)
    {
        List<string> faults = new Surveyor([Road("Here", 1, ".s..x", "There", DoorValue.A), Road("There", plot, rows, "Here", label)]).Faults;
        if (fault is null) Assert.Empty(faults);
        else Assert.Contains(faults, found => found.Contains(fault));
    }

    /// <summary>
    /// In turn: a second row shorter than the first, a sign the legend lacks, a letter that no call
    /// explains, and a bench of two cells drawn as two single ones.
    /// </summary>
    [Theory]
    [InlineData("bb.\n..", "row 2")]
    [InlineData("bb<", "'<' is not in the legend")]
    [InlineData("bbq", "no line says what 'q' is")]
    [InlineData("b.b", "blocks of 2 x 1")]
    public void A_slip_in_a_map_is_named_when_it_is_built(string rows, string complaint)
    {
        // Making the plan throws nothing, since the drawing code runs only in Build. That is why
        // Build itself is handed to Throws.
        var plan = new AreaPlan("Park", 1, area => area.Map("Park", Legend.Meadow, rows).Prop('b', Street.Bench));
        Assert.Contains(complaint, Assert.Throws<InvalidOperationException>(plan.Build).Message);
    }

    [Fact]
    public void Whoever_walks_behind_a_building_is_hidden_by_it_and_whoever_walks_before_it_is_not()
    {
        AreaBuilder area = new AreaPlan("Lane", 1, area => area.Map("Lane", Legend.Meadow, ".......\n.......\n.RRRRR.\n.RRRRR.\n.RRRRR.\n.......")
            .Building('R', Buildings.RedHouse)).Build();
        MapGrid lane = area.Maps[0].Grid;
        // Single also guards the test: it throws if the house's sprite is missing or there are two
        // of that name.
        float house = area.Root.FindAll<WorldSprite>().Single(sprite => sprite.Node.Name == Buildings.RedHouse.Sprite.Name).Node.Position.Z;
        // Rows count from the south, so row 0 is the ground before the house, row 1 its lowest
        // row, and rows 4 and 5 the ground behind it. Column 3 runs through the middle of the
        // house.
        float DepthOfWalkerAt(int row) => Act_Player.DepthAt(lane.PositionOf(new(3, row)).Y);
        // The smaller depth is drawn later, in front.
        Assert.True(DepthOfWalkerAt(0) < house && DepthOfWalkerAt(1) < house && house < DepthOfWalkerAt(4) && house < DepthOfWalkerAt(5));
    }

    /// <summary>
    /// In a map of three rows, (1, 2) is the middle cell of the top line. The lone tree hides
    /// whoever stands there, unless the cell is screened ground. Behind a grove that row is wall,
    /// so nobody can stop there, but a person placed in it is still lost from sight.
    /// </summary>
    [Theory]
    [InlineData("...\n.A.\n...", "(1, 2)")]
    [InlineData(".'.\n.A.\n...", null)]
    [InlineData("...\n...\nTTT\n...", null)]
    [InlineData(".k.\nTTT\n...", "(1, 2)")]
    public void The_survey_finds_ground_where_whoever_stands_is_lost_from_sight_behind_what_stands_south_of_it(string rows, string? lost)
    {
        var orchard = new AreaPlan("Orchard", 1, area =>
        {
            MapBuilder map = area.Map("Orchard", Legend.Meadow, rows);
            if (rows.Contains('A')) map.Prop('A', Nature.AppleTree);
            if (rows.Contains('k')) map.Put('k', Folk.Talker(Townsfolk.Farmer, "Farmer", S, "Mind the roots."));
        });
        // Only this kind of complaint is judged. Such a bare map, which has no spawn point, may
        // draw others.
        List<string> faults = [.. new Surveyor([orchard]).Faults.Where(fault => fault.Contains("lost from sight"))];
        // Single demands exactly one such fault, so a second hidden cell would fail the test too.
        if (lost is null) Assert.Empty(faults);
        else Assert.Equal($"Orchard: whoever stands at {lost} is lost from sight behind what stands south of it.", Assert.Single(faults));
    }

    // A roof may hide whoever passes behind it, but nobody stops on a cell where it covers their feet: screened ground or a
    // hedge takes that row.
    [Theory]
    [InlineData(".......\n.RRRRR.\n.RRRRR.\n.RRRRR.\n.......", "(3, 4)")]
    [InlineData("\'\'\'\'\'\'\'\n.RRRRR.\n.RRRRR.\n.RRRRR.\n.......", null)]
    public void The_survey_finds_ground_behind_a_house_where_its_roof_covers_the_tamer_s_feet(string rows, string? covered)
    {
        AreaBuilder lane = new AreaPlan("Lane", 1, area => area.Map("Lane", Legend.Meadow, rows).Building('R', Buildings.RedHouse)).Build();
        // Turned into text to match the table, where (3, 4) is the middle of the top line of five.
        // Other covered cells may be listed beside it.
        List<string> spots = [.. Sightlines.FeetUnderARoof(lane.Maps[0]).Select(spot => $"{spot}")];
        if (covered is null) Assert.Empty(spots);
        else Assert.Contains(covered, spots);
    }

    // The first town, where every new tamer walks: behind the lab, the stable and the houses the tamer is seen on the ground.
    [Fact]
    public void Nobody_in_Pinto_Town_stops_with_a_roof_over_their_feet()
    {
        AreaBuilder town = PintoTownArea.Plan.Build();
        // Single throws if no map bears this name, so an empty result cannot come from a map that
        // was not found.
        Assert.Empty(Sightlines.FeetUnderARoof(town.Maps.Single(map => map.Grid.Name == "Pinto Town")));
    }

    [Fact]
    public void A_grove_walls_off_the_ground_and_the_water_under_its_crowns_but_a_bush_or_a_dead_tree_does_not()
    {
        // Row 0 holds the trees, row 1 is the ground their crowns cover, and row 2 is clear of
        // them. The walls asked for below therefore lie one row north of the letters.
        MapGrid meadow = new AreaPlan("Copse", 1, area => area.Map("Copse", Legend.Meadow, "....\n....\nTY&.")).Build().Maps[0].Grid;
        // The same Y walls off the ground behind it in the meadow but not in the bog, since its
        // meaning comes from the legend.
        MapGrid fen = new AreaPlan("Fen", 1, area => area.Map("Fen", Legend.Bog, "..\nTY")).Build().Maps[0].Grid;
        // Here the row behind the tree is water, which must turn to wall as well, while the water
        // beside it stays water.
        MapGrid shore = new AreaPlan("Shore", 1, area => area.Map("Shore", Legend.Lake, "~~\nT.")).Build().Maps[0].Grid;
        Assert.Equal([Footing.Wall, Footing.Wall, Footing.Land, Footing.Land], Enumerable.Range(0, 4).Select(x => meadow.FootingAt(new(x, 1))));
        Assert.All(Enumerable.Range(0, 4), x => Assert.Equal(Footing.Land, meadow.FootingAt(new(x, 2))));
        Assert.Equal([Footing.Wall, Footing.Land], Enumerable.Range(0, 2).Select(x => fen.FootingAt(new(x, 1))));
        Assert.Equal([Footing.Wall, Footing.Water], Enumerable.Range(0, 2).Select(x => shore.FootingAt(new(x, 1))));
    }

    [Fact]
    public void A_room_is_bounded_by_the_cells_round_which_lies_its_darkness_and_the_outdoors_not_at_all()
    {
        AreaBuilder area = new AreaPlan("Den", 1, area =>
        {
            area.Map("Den", Legend.Home, "/////\n/###/\n/.../\n//../\n/////");
            area.Map("Yard", Legend.Meadow, "...\n...");
        }).Build();
        // The room reaches from cell (1, 1) to cell (3, 3). Cell (1, 1) is itself dark, but still
        // lies inside the box drawn round all the cells that are not.
        MapGrid den = area.Maps[0].Grid;
        // PositionOf gives the centre of a cell, so half a cell is added on each side to reach the
        // outer edges: three cells by three in all.
        var half = new Vector2(WorldSceneManager.GRID_SIZE / 2);
        Assert.Equal(new Rect(den.PositionOf(new(1, 1)).XY() - half, den.PositionOf(new(3, 3)).XY() + half), area.Maps[0].Record.Bounds);
        Assert.Null(area.Maps[1].Record.Bounds);
    }

    /// <summary>
    /// The tamer arrives by the s in column 1. With a reach of 2, a stroller in column 5 keeps to
    /// columns 3 to 7, but one in column 3 covers 1 to 5 and so takes in the arrival.
    /// </summary>
    [Theory]
    [InlineData(".s...a...", null)]
    [InlineData(".s.a.....", "wanders onto a doorway")]
    public void The_survey_finds_a_stroller_whose_patch_takes_in_the_cell_where_the_tamer_arrives(string row, string? fault)
    {
        var green = new AreaPlan("Green", 1, area =>
        {
            MapBuilder map = area.Map("Green", Legend.Meadow, row);
            map.Spawn('s', E);
            map.Put('a', Folk.Wanderer(Townsfolk.Woman, "Dalla", E, map.Around('a', reach: 2), "Lovely day for it."));
        });
        List<string> faults = new Surveyor([green]).Faults;
        if (fault is null) Assert.Empty(faults);
        else Assert.Contains(faults, found => found.Contains(fault));
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("ultra", "does not come as an Ultra")]
    [InlineData("hides", "does not hide once caught")]
    [InlineData("after", "does something after its battle")]
    [InlineData("wild", "offers Verrow before its Alpha is caught")]
    [InlineData("beaten", "is not beaten on \"Success\"")]
    [InlineData("return", "may not answer on a return")]
    [InlineData("twice", "The find Night_Gem is used twice")]
    public void The_survey_finds_an_Alpha_a_challenger_or_a_find_that_would_break_the_story(string? flaw, string? fault)
    {
        // A sound den with an Alpha, a wild pony, a challenger and two finds. Each flaw spoils one
        // of them, and the row without a flaw proves that the rest gives no cause for complaint.
        var den = new AreaPlan("Den", 1, area =>
        {
            MapBuilder map = area.Map("Den", Legend.Cave, ".s.a.y.k.i.j.");
            map.Spawn('s', E);
            Obj_NPE alpha = map.Put('a', Wilds.Alpha(PonySelection.Verrow, 14, BattleLocations.Cave_Twilight));
            Obj_NPE wild = map.Put('y', Wilds.Spot(Wilds.Table(BattleLocations.Cave_Twilight, 12, 13, (flaw == "wild" ? PonySelection.Verrow : PonySelection.Gaiza, default))));
            NPEEvent challenge = map.Put('k', CaveFolk.Tamsin()).m_InteractEvents[0];
            map.Put('i', Pickups.Item(Pickups.Gift(CaptureGems.Night_Gem)));
            map.Put('j', Pickups.Item(flaw == "twice" ? Pickups.Gift(CaptureGems.Night_Gem) : Pickups.Gift(HealthCaps.Hyper_Oats)));
            area.Alphas([PonySelection.Verrow]);
            // The flaws below are worked into the records after the pieces are placed. They still
            // count, because the Surveyor reads the finished map.
            NPEEvent meet = alpha.m_InteractEvents[0];
            if (flaw == "ultra") meet.m_Actions.OfType<NPEActionBattle>().Single().m_AlphaEncounter!.PonyPresets[0].EnterAsUltra = false;
            if (flaw == "hides") alpha.HideIfCantTrigger = false;
            if (flaw == "after") meet.m_Actions.Add(Pause(1));
            if (flaw == "beaten") challenge.Completes();
            if (flaw == "return") challenge.When(NPEEvent.NPEEventConditional.DidNotCompleteOverworldEvent);
        });
        List<string> faults = new Surveyor([den]).Faults;
        // Without a flaw the whole list must be empty. With one, the expected complaint must be
        // among the faults, and others may stand beside it.
        if (fault is null) Assert.Empty(faults);
        else Assert.Contains(faults, found => found.Contains(fault));
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("ungated", "does not hide once caught")]
    [InlineData("wild", "offers Vinerva before its Alpha is caught")]
    [InlineData("twice", "The find Stun_Juice is used twice")]
    public void The_survey_finds_an_alpha_that_outstays_its_catch_or_a_find_placed_twice(string slip, string? fault)
    {
        // The same rules as in the den, on an area furnished through BogFolk, so that its Alphas
        // and wild ponies are held to them too.
        var fen = new AreaPlan("Fen", 1, area =>
        {
            MapBuilder map = area.Map("Fen", Legend.Bog, ".s.a.b.c.d.");
            map.Spawn('s', E);
            Obj_NPE alpha = map.Put('a', BogFolk.Alpha(PonySelection.Vinerva, 19, "Vines!"));
            // Set in every case, to true for all slips but "ungated", so the outcome does not hang
            // on what BogFolk.Alpha chose.
            alpha.HideIfCantTrigger = slip != "ungated";
            BogFolk.Wild(map, 'b', slip == "wild" ? PonySelection.Vinerva : PonySelection.Skullna, RoadLevels.Bog.Wild);
            map.Put('c', Pickups.Item(Pickups.Gift(HealthCaps.Stun_Juice)));
            map.Put('d', Pickups.Item(slip == "twice" ? Pickups.Gift(HealthCaps.Stun_Juice) : Pickups.Gift(HealthCaps.Revival_Pod)));
            area.Alphas([PonySelection.Vinerva]);
        });
        List<string> faults = new Surveyor([fen]).Faults;
        if (fault is null) Assert.Empty(faults);
        else Assert.Contains(faults, found => found.Contains(fault));
    }

    [Fact]
    public void An_Alphas_kind_runs_wild_in_no_other_area_before_it_is_caught()
    {
        var den = new AreaPlan("Den", 1, area =>
        {
            MapBuilder map = area.Map("Den", Legend.Cave, ".s.a.");
            map.Spawn('s', E);
            map.Put('a', Wilds.Alpha(PonySelection.Verrow, 14, BattleLocations.Cave_Twilight));
            area.Alphas([PonySelection.Verrow]);
        });
        // This area names no Alpha of its own, so the complaint can only come from holding its
        // wild ponies against the den's Alpha.
        var fen = new AreaPlan("Fen", 2, area =>
        {
            MapBuilder map = area.Map("Fen", Legend.Bog, ".s.b.");
            map.Spawn('s', E);
            BogFolk.Wild(map, 'b', PonySelection.Verrow, RoadLevels.Bog.Wild);
        });
        Assert.Contains(new Surveyor([den, fen]).Faults, fault => fault.Contains("offers Verrow before its Alpha is caught"));
    }

    [Fact]
    public void No_wild_pony_of_the_first_road_stands_above_a_new_tamer()
    {
        // A foe above the tamer's level hits harder again, and a new team has little HP to spare.
        int start = AdventureTuning.Build().Level;
        // Every preset is checked by its highest level, since a group may hold several ways of
        // meeting the same kind.
        Assert.All(PintoPassArea.FirstMeetings(), group =>
            Assert.All(group.PonyPresets, preset => Assert.InRange(preset.HighestLevel, 1, start)));
    }

    [Fact]
    public void The_first_road_meets_a_new_tamer_with_the_kinds_odds_and_levels_of_its_drawn_table()
    {
        WildBattleSetup[] met = PintoPassArea.FirstMeetings(), drawn = PintoPassArea.Table(RoadLevels.Pass.Wild);
        // Boxed tuples compare by value, so two groups are equal when kind, rarity, place and the
        // whole span of levels agree. The span is taken over all presets: ways at 2 to 3 and 3 to
        // 4 match one drawn row of 2 to 4.
        static object Shape(WildBattleSetup group) => (group.Pony, group.RarityFrequency, group.BattleLocation,
            group.PonyPresets.Min(preset => preset.LowestLevel), group.PonyPresets.Max(preset => preset.HighestLevel));
        // Compares in order, so the rows must also stand in the same sequence in both tables.
        Assert.Equal(drawn.Select(Shape), met.Select(Shape));
        // One way of meeting a kind is as likely as another.
        Assert.All(met, group => Assert.Single(group.PonyPresets.Select(preset => preset.RarityFrequency).Distinct()));
    }

    [Fact]
    public void A_wild_pony_of_the_first_road_chosen_by_hand_has_its_kind_s_ability_and_moves_it_has_learned_by_its_level()
    {
        DataManager catalogue = GameCatalogue.Build();
        foreach (WildBattleSetup group in PintoPassArea.FirstMeetings())
        {
            Pony_Data kind = catalogue.GetPonyData(group.Pony)!;
            // Presets of other types are passed over, since only these carry a chosen ability and
            // moves to check.
            foreach (PonyPresetFrequency way in group.PonyPresets.Where(way => way.Type == PonyPresetFrequency.PresetType.Specific))
            {
                Assert.Equal(kind.Ability, way.PonyAbility);
                // The Tutor slot is left out, because the check below asks for a move learned by
                // level.
                foreach ((MoveGroup slot, Moves move) in way.GetMoves().Where(entry => entry.Key != MoveGroup.Tutor))
                {
                    // A move learned at level 5 is fine on a pony of level 5 or above and a fault
                    // on one of level 4.
                    Assert.Contains(kind.PossibleLearnedMoves, learned => learned.Move == move && learned.Level <= way.Level);
                    // Each move must also sit in the slot of its own group.
                    Assert.Equal(slot, catalogue.GetMoveData(move)!.MoveGroup);
                }
            }
        }
    }

    // A beginner wears a wild pony down before throwing a gem, as the game teaches: one that heals that wear away each turn
    // shakes gem after gem off. A kind whose drawn moves could heal her is met by hand there, knowing none that does.
    [Fact]
    public void No_wild_pony_of_the_first_road_heals_away_the_wear_before_a_gem()
    {
        DataManager catalogue = GameCatalogue.Build();
        // Healing is told from the description: "ecover" finds both "Recover" and "recover". A
        // healing move worded without it goes unseen, so the wording of descriptions matters to
        // this test.
        bool Heals(Moves move) => catalogue.GetMoveData(move)!.Description.Contains("ecover", StringComparison.Ordinal);
        foreach (WildBattleSetup group in PintoPassArea.FirstMeetings())
        {
            int highest = group.PonyPresets.Max(preset => preset.HighestLevel);
            // Judged at the highest level the group can have: a healing move learned at 8 does not
            // count for a group that ends at 6.
            bool couldHeal = catalogue.GetPonyData(group.Pony)!.PossibleLearnedMoves.Exists(learned => learned.Level <= highest && Heals(learned.Move));
            if (!couldHeal) continue;
            Assert.All(group.PonyPresets, way =>
            {
                // Any other type of preset could still draw the healing move, so for such a kind
                // each way must be chosen by hand.
                Assert.Equal(PonyPresetFrequency.PresetType.Specific, way.Type);
                Assert.DoesNotContain(way.GetMoves().Where(entry => entry.Key != MoveGroup.Tutor).Select(entry => entry.Value), Heals);
            });
        }
    }

    [Fact]
    public void The_everyday_ponies_of_the_first_road_are_kinds_a_new_tamer_does_not_set_out_with()
    {
        HashSet<PonySelection> starters = [.. AdventureTuning.Build().StartingPonies.Select(starter => starter.ponySelection)];
        // Only the most common kinds are held to this; a rarer one may also be a starter.
        List<PonySelection> everyday = [.. PintoPassArea.FirstMeetings()
            .Where(group => group.RarityFrequency == PonyPresetFrequency.Rarity.VeryCommon).Select(group => group.Pony)];
        // Without this, a road that had lost its very common kinds would pass the next check
        // unnoticed.
        Assert.NotEmpty(everyday);
        Assert.DoesNotContain(everyday, starters.Contains);
    }

    [Fact]
    public void A_wild_pony_that_may_be_any_of_several_kinds_stands_in_shadow_and_one_of_a_single_kind_as_itself()
    {
        // The levels lie far above those of the first road, but only the number of kinds matters
        // here.
        static WildBattleSetup Of(PonySelection kind) =>
            Wilds.Group(kind, PonyPresetFrequency.Rarity.Common, 36, 38, BattleLocations.Meadow);
        static ColorEffect? Shade(Obj_NPE spot) => spot.npeOverworldSpriteRenderer?.Effect;

        Assert.Null(Shade(Wilds.Spot(PonySelection.Furum, [Of(PonySelection.Furum)])));
        // Shadow is an effect without colour, hence the saturation of 0. A missing effect gives
        // null and fails.
        Assert.Equal(0, Shade(Wilds.Spot(PonySelection.Furum, [Of(PonySelection.Furum), Of(PonySelection.Lushroom)]))?.Saturation);
        // The second kind stands in a table of its own, so kinds must be counted over all tables,
        // not only within one.
        Assert.NotNull(Shade(Wilds.Spot(PonySelection.Furum, [Of(PonySelection.Furum)], [Of(PonySelection.Elysicorn)])));
    }

    [Fact]
    public void Every_wild_pony_on_the_map_looks_like_the_one_kind_its_battles_bring_or_like_no_kind()
    {
        SpriteClip Front(PonyLook look) => look.Mini(Facing.Front, Gait.Still);
        var world = new Inventory(Atlas.Areas);
        var spots = world.Entities.Where(found => found.Entity.npeType == Obj_NPE.NPEType.WildEncounter).ToList();
        Assert.NotEmpty(spots);
        Assert.All(spots, found =>
        {
            // Gathers the kinds over all scripts of the spot, including those whose conditions are
            // not met yet, because the sprite has to fit each battle it may bring.
            PonySelection[] kinds = [.. found.Entity.m_InteractEvents.SelectMany(script => script.m_Actions.OfType<NPEActionBattle>())
                .SelectMany(battle => battle.m_PonySpawnGroups).Select(group => group.Pony).Distinct()];
            Assert.NotEmpty(kinds);
            SpriteClip shown = found.Entity.NPEOverworldAnimations["idle_front"];
            SpriteClip expected = kinds.Length == 1 ? Front(SpeciesArt.Of(kinds[0]).Look()) : Front(PonyArt.Stray.Look());
            // Compares the clips by reference, so Mini must return the same instance each time it
            // is asked for the same look. Were clips built anew on each call, every spot would
            // fail.
            Assert.True(ReferenceEquals(expected, shown), $"{found.Scene} {found.Entity.Name}: shows {shown.Name}, brings {string.Join(", ", kinds)}");
        });
    }

    [Fact]
    public void A_wood_costs_a_node_a_row_and_a_few_boxes()
    {
        // Each row is 48 trees, four other cells and 48 trees, so the map has 100 by 100 cells,
        // 9,600 of them trees.
        string rows = string.Join('\n', Enumerable.Repeat($"{new string('T', 48)}::~~{new string('T', 48)}", 100));
        Node root = new AreaPlan("Wood", 1, area => area.Map("Wood", Legend.Meadow, rows)).Build().Root;
        // For 100 rows, between 100 and 140 nodes means about one a row. A node for each tree
        // would run into the thousands.
        Assert.InRange(root.Subtree(includeInactive: true).Count, 100, 140);
        // The solid ground must be joined into a few large boxes instead of one for each row or
        // tree.
        Assert.InRange(root.FindAll<ContactBox>().Count(), 4, 12);
    }

    /// <summary>
    /// A road with a spawn point at s and a way out at x that leads to another scene. Two of these
    /// make a pair by naming each other's scene, and they must use the same label, or the survey
    /// finds no spawn point to lead to.
    /// </summary>
    static AreaPlan Road(string scene, int plot, string rows, string to, DoorValue label) => new(scene, plot, area =>
    {
        MapBuilder map = area.Map(scene, Legend.Meadow, rows);
        map.Spawn('s', E);
        map.Way('x', E).To(to, label);
    });
}
