/*
 * Changes an area manager's state directly and reads back what it saves, restores, counts and
 * finds. The save tests take text from the running area and load it into a new area built from the
 * same plan, so that what turns up there comes from the text. The others cover objectives and
 * their reward, the choice of a spawn point, and layers and warps.
 */
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Overworld.Areas.AreaManager;
using static PonyTamer.Game.Overworld.Objects.Obj_Door;

namespace PonyTamer.Tests.Game.Overworld;

public sealed class AreaTests : RambleTest
{
    AreaManager Area => Rambler.Area;

    [Fact]
    public void A_taken_item_and_the_ponies_seen_are_remembered_and_damaged_text_changes_nothing()
    {
        Assert.Equal(1 / 400f, Area.GetChromaChance());
        Area.GetAllMapItems()[0].FinishedInteractions = true;
        // Marking these two ponies takes the chance from 1/400 to 1/200, so the chance serves
        // below as the sign that the ponies seen were restored.
        Area.LoadSeenPonies([PonySelection.Mauss, PonySelection.Furum], [true, true]);
        string saved = Area.GetSaveData(leavingArea: true);

        // Renaming the cave inside the text must not keep the rest of it from loading.
        AreaManager again = Loaded(saved.Replace("Proving Cave", "Gone"));
        Assert.False(again.GetAllMapItems()[0].Node.Active);
        Assert.Equal(1 / 200f, again.GetChromaChance());

        // Cutting off the last nine characters breaks the text. The new area must then stay as
        // built, with the item still there and the chance at 1/400.
        AreaManager damaged = Loaded(saved[..^9]);
        Assert.True(damaged.GetAllMapItems()[0].Node.Active);
        Assert.Equal(1 / 400f, damaged.GetChromaChance());
    }

    [Fact]
    public void Without_a_spawn_point_on_the_main_map_no_map_record_is_restored_but_the_ponies_seen_are()
    {
        Area.GetAllMapItems()[0].FinishedInteractions = true;
        Area.LoadSeenPonies([PonySelection.Mauss, PonySelection.Furum], [true, true]);
        string saved = Area.GetSaveData(leavingArea: true);

        AreaManager area = ProvingGround.Plan.Build().Manager;
        // Without these spawn points the item stays although the text says it was taken, yet the
        // chance still goes to 1/200. The two parts of the record are restored independently.
        area.MainMap.SpawnPoints.Clear();
        area.LoadSaveData(saved);
        Assert.True(area.GetAllMapItems()[0].Node.Active);
        Assert.Equal(1 / 200f, area.GetChromaChance());
    }

    [Fact]
    public void Only_items_that_were_taken_count_as_found_and_later_alphas_only_after_the_story()
    {
        (Area.AlphaPonies, Area.AlphaPoniesPostGame) = ([PonySelection.Mauss], [PonySelection.Furum]);
        Globals.player1.SetPonyAlphaUnlocked(PonySelection.Mauss);
        Rambler.Arrive(DoorValue.iB);
        Assert.Equal(["<class_light>Alphas Encountered: 1/1", "Items Found: 0/1"], Area.GetAllObjectiveTexts());

        Area.GetAllMapItems()[0].FinishedInteractions = true;
        AchievementManager.Shared.CompletedEvent("Event_Postgame");
        // The story event brings in the second list, so 1/1 alphas become 1/2 and lose the mark of
        // a finished objective, just as the items gain it.
        Assert.Equal(["Alphas Encountered: 1/2", "<class_light>Items Found: 1/1"], Area.GetAllObjectiveTexts());
        Assert.True(Area.GetCompletedAllObjective(Objective.TamersBeaten));
        Assert.Equal((2 + 2 + 1) * 15, Area.GetCompletedAllObjectivesReward());
    }

    [Fact]
    public void A_remembered_position_beats_a_label_and_a_label_the_first_spawn_point()
    {
        Obj_SpawnPoint first = Area.MainMap.SpawnPoints[0], cave = Area.SubMaps[1].SpawnPoints[0], house = Area.SubMaps[0].SpawnPoints[0];
        // Position and label point at different spawn points here, and the position wins. In the
        // next call Vector3.One matches no spawn point, which leaves the choice to the label.
        Assert.Same(cave, Area.GetSpawnPoint(house.Door, cave.Node.Position));
        Assert.Same(house, Area.GetSpawnPoint(house.Door, Vector3.One));
        Assert.Same(first, Area.GetSpawnPoint(DoorValue.ZZ, Vector3.Zero));
        Assert.Same(first, Area.GetSpawnPointWithWarpPoint("Nowhere"));
    }

    [Fact]
    public void A_layer_brings_its_wall_with_it_and_arriving_discovers_the_warp()
    {
        Vector3 crate = Rambler.Grid.PositionOf(Rambler.Grid.Single('k'));
        Assert.True(Rambler.World.CanMoveToPosition(crate, false, null, true));
        AchievementManager.Shared.CompletedEvent("Event_Delivery");
        Area.UpdateLayers();
        // The same question was answered with yes before the event and the layer update, so the
        // crate's wall must have arrived with its layer.
        Assert.False(Rambler.World.CanMoveToPosition(crate, false, null, true));

        Area.HandlePlayerSpawningIntoMap("Proving Ground");
        Assert.True(AchievementManager.Shared.GetCompletedEvent("Proving Ground"));
        Assert.Equal(Rambler.Grid.PositionOf(Rambler.Grid.Single('p')), Area.GetWayPoint("Beach")?.Node.Position);
    }

    /// <summary>
    /// Builds a new area for each text, so that neither the running area nor an earlier load can
    /// colour the result.
    /// </summary>
    static AreaManager Loaded(string text)
    {
        AreaManager area = ProvingGround.Plan.Build().Manager;
        area.LoadSaveData(text);
        return area;
    }
}
