/*
 * Opens the world map from the pause menu and checks its warp list, map pieces, player marker and
 * pony tracker. What the map shows depends on events completed in the shared AchievementManager
 * and on the places it has been given. The tests therefore change events or places first and then
 * open the map, or show it again, to see the effect.
 */
using PonyTamer.Content.Screens.Menus;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Menus;

public sealed class WorldMapTests : PauseTest
{
    const string Stone = "Proving Ground";

    UI_WorldMap Map => Menu.WorldMap;

    [Fact]
    public void Only_found_warp_stones_are_listed_and_warping_takes_the_player_to_one()
    {
        // With the stone's event removed the map starts with no stone found, which gives the empty
        // list and the hidden warp button. Completing the same event further down is what makes
        // the stone appear.
        AchievementManager.Shared.RemoveCompletedEvent(Stone);
        OpenMenu();
        Open("Warp", Map.View);
        Assert.Empty(Map.Locations);
        Assert.False(Map.WarpButton.Node.Active);
        Driver.Press(Key.X);
        Driver.Until(() => Menu.View.IsShown, limit: 2);

        AchievementManager.Shared.CompletedEvent(Stone);
        Rambler.Stand(new(3, 3), Direction.S);
        Open("Warp", Map.View);
        Assert.Equal([Stone], Map.Locations);
        Driver.Seconds(0.2f);
        Assert.True(Map.ActiveWorldMap.PlayerIndicator.Active);

        Driver.Click(Stone);
        Assert.Equal(Stone, Map.LocationText.Text);
        Assert.Equal(("ProvingGroundScene", Stone), (Map.ActiveWorldMap.GetSceneForMap(Stone), Map.ActiveWorldMap.GetWarpName(Stone)));
        Driver.Click("Warp");
        Driver.UntilFree();
        Assert.False(World.IsPaused);
        Assert.Equal(Rambler.Grid.Single('w'), Rambler.Cell);
    }

    [Fact]
    public void The_arrows_turn_the_warp_list_a_windowful_at_a_time()
    {
        string[] stones = [.. Enumerable.Range(1, 12).Select(n => $"Stone {n}")];
        // Twelve stones make the list longer than its window, so there is something to turn. Each
        // stone's name doubles as the event that marks it found.
        WorldMapPlaces.Add(Map.ActiveWorldMap, ProvingGround.MapPlace with { Warps = [.. stones.Select(stone => (stone, stone))] });
        foreach (string stone in stones) AchievementManager.Shared.CompletedEvent(stone);
        OpenMenu();
        Open("Warp", Map.View);
        ScrollView list = Map.tavikScrollView.scrollRect;
        Assert.Equal(1, list.Position);

        Driver.Click("Page down");
        float turned = list.Position;
        // Rules out a turn that was stopped at the foot of the list, where the sum on the next
        // line would not hold.
        Assert.InRange(turned, 0.01f, 0.99f);
        // Position runs from 1 at the top towards 0, and one turn moves it by the window's height
        // over the overflow. A window of 300 with an overflow of 400 would go from 1 to 0.25.
        Assert.Equal(turned, 1 - list.Viewport.Height / list.Overflow, 0.001f);
        Driver.Click("Page up");
        Assert.Equal(1, list.Position);
    }

    [Fact]
    public void A_piece_counts_as_seen_only_after_its_event_and_a_scene_with_no_piece_gets_no_marker()
    {
        UIp_Obj_WorldMap map = Map.ActiveWorldMap;
        // The changed copy adds a second place whose event is not completed here, so its piece has
        // to stay hidden while the proving ground's own piece shows as seen.
        var hidden = ProvingGround.MapPlace with { Piece = "Elsewhere", Scene = "ElsewhereScene", SeenEvent = "None", HideUntilSeen = true };
        WorldMapPlaces.Add(map, hidden);
        OpenMenu();
        Open("Warp", Map.View);

        Assert.False(Piece(map, hidden.Scene).Active);
        Assert.Equal(map.MapSeenColor, Piece(map, ProvingGround.Plan.Scene).Require<Image>().Color);
        Driver.Click(Stone);
        Assert.Equal(map.MapSeenColor, Piece(map, ProvingGround.Plan.Scene).Require<Image>().Color);

        map.ShowMap();
        map.SetPlayerLocation("SomewhereScene");
        // Waits before looking, so that a marker that came up late would be caught too.
        Driver.Seconds(1.6f);
        Assert.False(map.PlayerIndicator.Active);
    }

    [Fact]
    public void The_tracker_marks_only_seen_places_whose_radar_found_the_species_and_its_faces_blink()
    {
        const string Radar = "Radar Proving Ground";
        UIp_Obj_WorldMap map = Map.ActiveWorldMap;
        // The radar event's name ties place and species together: the location carries it and the
        // species' data lists it. Until that event is completed the tracker shows no face and
        // leaves the piece in the unselected colour.
        map.MapLocations.Single(location => location.SceneName == ProvingGround.Plan.Scene).RadarEvent = Radar;
        map.WorldMapData = new WorldMap_Data([new() { PonySpecies = PonySelection.Simber, RadarEvents = [Radar] }]);
        OpenMenu();

        Map.ShowWithPonyTracker(PonySelection.Simber);
        Assert.Empty(map.PonyFacesContainer.Children);
        Assert.Equal(map.UnselectedColor, Piece(map, ProvingGround.Plan.Scene).Require<Image>().Color);
        Assert.False(Map.WarpContent.Active);

        AchievementManager.Shared.CompletedEvent(Radar);
        Map.ShowWithPonyTracker(PonySelection.Simber);
        Assert.Equal(["Simber-" + Radar], map.PonyFacesContainer.Children.Select(face => face.Name));
        // Collects the distinct states of the faces' container. Two entries after 120 frames mean
        // that it was both on and off, while the player's marker stayed on throughout.
        var seen = new HashSet<bool>();
        for (int frame = 0; frame < 120; frame++)
        {
            Driver.Frames(1);
            Assert.True(map.PlayerIndicator.Active);
            seen.Add(map.PonyFacesContainer.Active);
        }
        Assert.Equal(2, seen.Count);
    }

    /// <summary>The piece of a place, wherever it comes among the map's places.</summary>
    static Node Piece(UIp_Obj_WorldMap map, string scene) => map.MapLocations.Single(location => location.SceneName == scene).mapPiece;
}
