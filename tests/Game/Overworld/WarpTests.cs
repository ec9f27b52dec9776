/*
 * Sends the player through WorldSceneManager, once within the scene already loaded and once to a
 * scene that cannot be loaded. Each test sets or records state beforehand, lets the warp settle,
 * and then compares.
 */
using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Overworld.Objects.Obj_Door;

namespace PonyTamer.Tests.Game.Overworld;

public sealed class WarpTests : RambleTest
{
    WorldSceneManager World => Rambler.World;

    [Fact]
    public void A_warp_within_the_area_keeps_its_progress_and_lands_on_the_map_and_sub_area_of_its_spawn()
    {
        Rambler.Area.GetAllMapItems()[0].FinishedInteractions = true;
        // The warp starts from inside the house, so the sub-area has to change although the scene
        // does not.
        Rambler.Arrive(DoorValue.iB);
        Assert.Equal("Proving House", World.CurrentSubArea);

        World.Warp(ProvingGround.Plan.Scene, "Proving Ground");
        Driver.Until(() => World.PlayerIsFree, limit: 15);

        AreaManager area = Rambler.Area;
        Assert.True(area.GetAllMapItems()[0].FinishedInteractions);
        Assert.Equal("Proving Ground", World.CurrentSubArea);
        // Only the map of the new sub-area may be active; the house's must be switched off.
        Assert.Equal(["Proving Ground"], area.GetAllMaps().Where(map => map.MapObject.Active).Select(map => map.DisplayName));
        Assert.Equal(Rambler.Grid.Single('w'), Rambler.Cell);
    }

    [Fact]
    public void A_warp_to_an_area_that_cannot_be_loaded_is_logged_and_leaves_the_player_where_they_were()
    {
        Spot before = Rambler.Cell;

        List<string> errors = Driver.ExpectErrors(() =>
        {
            World.Warp("NowhereScene", "Nowhere");
            Driver.Seconds(2);
        });

        Assert.Contains(errors, error => error.Contains("NowhereScene"));
        Assert.True(World.PlayerIsFree && World.GetAreaLoaded());
        Assert.Equal((ProvingGround.Plan.Scene, before), (World.CurrentScene, Rambler.Cell));
        // A real step shows that the controls still answer after the failed warp.
        Rambler.Walk(Key.Right, 1);
        Assert.Equal(before.X + 1, Rambler.Cell.X);
    }
}
