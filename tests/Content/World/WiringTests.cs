/*
 * Reads the built areas without playing them and checks what the story depends on. One static
 * inventory, built from the introduction's plan and the atlas's areas, is shared by the tests,
 * which search its nodes, components and events and compare what they find with named constants.
 * The starting bag and the keepsakes come from their own tables instead. Several checks would pass
 * on an empty list, so the assertions beside them that demand a find are part of the test.
 */
using System.Reflection;
using PonyTamer.Content.Catalogue.Items;
using PonyTamer.Content.Settings;
using PonyTamer.Content.World;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Introduction;
using PonyTamer.Content.World.OutpostStation;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Game.Scripting.Cutscenes;
using PonyTamer.Game.Scripting.Cutscenes.Areas;
using PonyTamer.Game.Scripting.Cutscenes.Healing;
using PonyTamer.Game.Scripting.Cutscenes.Town;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Tests.Content.World;

/// <summary>What the story hangs on and can be read off the authored data: the flags that its scenes share, the bag it starts
/// with, where a loss leads, the host of the takeover and the shops.</summary>
public sealed class WiringTests
{
    static readonly Inventory World = new([IntroductionArea.Plan, .. Atlas.Areas]);

    /// <summary>
    /// Reflection takes the public instance string fields of the cutscenes and scene masters, on
    /// inactive nodes too, so a flag field added to such a class is checked without a change here.
    /// Each value is kept with its Type.Field name, which the checks below match by its ending.
    /// </summary>
    [Fact]
    public void Every_flag_that_a_story_scene_reads_is_named_and_the_story_ends_on_one_flag_and_comes_back_on_its_own()
    {
        List<(string Field, string Value)> named = [.. World.Areas.SelectMany(area => area.Root.Subtree(includeInactive: true))
            .SelectMany(node => node.Components).Where(scene => scene is CustomCutscene or SceneMaster)
            .SelectMany(scene => scene.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => field.FieldType == typeof(string))
                .Select(field => ($"{scene.GetType().Name}.{field.Name}", (string)field.GetValue(scene)!)))];

        Assert.Equal([], named.Where(pair => pair.Value is "" or None));
        // The dot before the name makes the whole field name count, so PostgameReturnEvent or a
        // longer name with the same last letters is not taken for an ending.
        List<(string Field, string Value)> ending = [.. named.Where(pair => pair.Field.EndsWith(".PostgameEvent") || pair.Field.EndsWith(".EndGameEvent"))];
        // The check after this one would pass on an empty list, so at least one end flag has to
        // exist.
        Assert.Contains(ending, pair => pair.Field.EndsWith(".EndGameEvent"));
        Assert.All(ending, pair => Assert.Equal(StoryEvents.Postgame, pair.Value));
        // Several scenes may carry the return flag, but Distinct must leave one value; no such
        // field at all fails as well.
        string back = Assert.Single(named.Where(pair => pair.Field.EndsWith(".PostgameReturnEvent")).Select(pair => pair.Value).Distinct());
        Assert.DoesNotContain(named, pair => pair.Value == back && !pair.Field.EndsWith(".PostgameReturnEvent"));
    }

    [Fact]
    public void A_new_adventure_packs_an_Ultra_Ring_and_says_how_many_of_everything()
    {
        ShopConfiguration bag = AdventureTuning.StartingBag();
        Assert.Contains(bag.ItemCaps, row => row.Item == ItemCapsules.Ultra_Ring);
        // The rows are gathered page by page over the enum, so a page added to the bag's menu is
        // covered too.
        IEnumerable<ShopConfiguration.ShopRow> rows = Enum.GetValues<UI_PauseMenu_ItemBag.Page>().SelectMany(bag.RowsOf);
        Assert.All(rows, row => Assert.True(row.Quantity > 0, $"{row.GetGroupName()} is packed in no stated quantity"));
    }

    [Fact]
    public void A_lost_battle_leads_back_to_the_latest_refuge_on_the_road()
    {
        // Refuges are ranked by their place in Atlas.Areas alone, so the introduction, which this
        // inventory adds in front, is left out.
        foreach (AreaBuilder area in World.Areas.Where(area => area.Plan != IntroductionArea.Plan))
        {
            // FindIndex gives -1 for a scene that the atlas does not hold, and the next line
            // rejects that before the order is judged.
            List<int> order = [.. area.Manager.gameOverWarpLocations.Select(place => Atlas.Areas.ToList().FindIndex(plan => plan.Scene == place.Scene))];
            Assert.True(order.Count > 0 && !order.Contains(-1), $"{area.Plan.Scene} has nowhere to go after a loss");
            // The latest area comes first: 5, 3, 0 passes and 3, 5, 0 fails. Two places in one
            // area may stand side by side, since equal numbers sort in either order to the same
            // list.
            Assert.True(order.SequenceEqual(order.OrderDescending()), $"{area.Plan.Scene} lists its refuges out of order: {string.Join(", ", order)}");
        }
    }

    [Fact]
    public void The_takeover_is_one_trigger_before_Aster_that_plays_its_scenes_and_battles_in_turn_and_ends_at_the_station()
    {
        MapBuilder hall = World.Areas.Single(area => area.Plan == PintoTownArea.Plan).Maps.Single(map => map.Grid.Name == PintoTownArea.HallName);
        Obj_NPE host = Assert.Single(hall.Record.Interactives, entity => entity.NPCID == HallTakeover.HostId);
        Assert.Equal(Obj_NPE.NPEType.Trigger, host.npeType);
        Assert.False(host.IsSolid);
        Assert.Same(hall.Record.MapObject, host.Node.Parent);

        // While the hall is held, a tamer walks in over the floor and the stage, past the ponies, which stand aside, and round
        // everyone else: up to every hostage, but never to Aster without stepping on the host.
        string[] rows = HallTakeover.Rows.Split('\n');
        // The rows are written top first while Y grows upwards, so a row is read from the end: Y 0
        // is rows[^1] and Y 2 is rows[^3]. The letters listed are the marks that can be walked on.
        HashSet<Spot> floor = [.. hall.Grid.All.Where(spot => "x.,=jko".Contains(rows[^(spot.Y + 1)][spot.X]))], reached = [];
        Queue<Spot> open = new([hall.Grid.Single('x')]);
        while (open.TryDequeue(out Spot here))
        {
            // A spot may be queued by several neighbours. Dropping those off the floor or already
            // reached is what lets the search end.
            if (!floor.Contains(here) || !reached.Add(here)) continue;
            foreach (Spot next in here.Neighbours) open.Enqueue(next);
        }
        // Being beside someone is enough to talk, so the neighbours of the reached spots are
        // tested, not the spots themselves.
        Assert.DoesNotContain(hall.Grid.Single('A'), reached.SelectMany(spot => spot.Neighbours));
        Assert.All("MEl".SelectMany(hall.Grid.Marked), hostage => Assert.Contains(hostage, reached.SelectMany(spot => spot.Neighbours)));

        NPEEvent takeover = Assert.Single(host.m_InteractEvents);
        Assert.Equal(NPECompletionTrigger.None, takeover.CompletionTrigger);
        Assert.Equal([NPEEventTrigger.PlayerCollision], takeover.EventTriggers);
        // Types and order are both fixed here, so an action added, dropped or moved in the
        // takeover has to be changed in this list too.
        Assert.Equal(
            [typeof(NPEActionCutscene), typeof(NPEActionBattle), typeof(NPEActionCutscene), typeof(NPEActionBattle), typeof(NPEActionCutscene),
                typeof(NPEActionItem), typeof(NPEActionCutscene), typeof(NPEActionTransitionToScene)],
            takeover.m_Actions.Select(action => action.GetType()));
        Assert.All(takeover.m_Actions.OfType<NPEActionBattle>(), battle => Assert.False(battle.m_BattlePreset!.CanRunFromBattle || battle.AutoHideLoading));
        // The cast cannot fail, because the list above has already fixed the type of the last
        // action.
        var toStation = (NPEActionTransitionToScene)takeover.m_Actions[^1];
        Assert.Equal((OutpostStationArea.Scene, OutpostStationArea.SendOff), (toStation.m_AdventureScene, toStation.m_SpawnPointIndex));
    }

    /// <summary>A healing walks the partner due north from the pony door's front, through the door, onto the heart.</summary>
    [Fact]
    public void Every_healing_room_has_the_door_just_north_of_where_the_partner_waits_and_the_heart_a_room_beyond()
    {
        List<StableHealingCutscene> rooms = [.. World.Areas.SelectMany(area => area.Root.FindAll<StableHealingCutscene>())];
        // The count also keeps the loop below from passing on no rooms.
        Assert.Equal(3, rooms.Count);
        foreach (StableHealingCutscene room in rooms)
        {
            // The waypoint does not name its map, so the map is the one whose object is found
            // among the waypoint's ancestors.
            MapGrid grid = World.Areas.SelectMany(area => area.Maps).Single(map => Within(room.PonyDoorWaypoint.Node, map.Record.MapObject)).Grid;
            Spot front = grid.SpotAt(room.PonyDoorWaypoint.Node.Position);
            // Scenery stands on the lower edge of its cell.
            Spot Of(Obj_TileAnim tile) => grid.SpotAt(tile.Node.Position + new Vector3(0, WorldSceneManager.GRID_SIZE / 2, 0));
            // Changing Y alone keeps the column: with the front at (6, 4), the door must lie at
            // (6, 5) and the heart at (6, 4 + RoomDepth).
            Assert.Equal((front with { Y = front.Y + 1 }, front with { Y = front.Y + StableHealingCutscene.RoomDepth }), (Of(room.DoorTile), Of(room.HeartTile)));
        }

        // Climbs parent by parent, counts the root itself as within, and gives false once there is
        // no parent left.
        static bool Within(Node node, Node root) => node == root || (node.Parent is { } parent && Within(parent, root));
    }

    [Fact]
    public void Each_keeper_keeps_one_shop_that_never_stocks_a_badge_and_never_buys_a_key_item()
    {
        // Menus are grouped by the person they belong to, and a person with several shop menus
        // must open the same configuration in each. Menus without a person fall into one group and
        // are held to the same rule.
        foreach (IGrouping<Obj_NPE?, NPEActionShowMenu> keeper in World.All<NPEActionShowMenu>().Select(found => found.Action)
            .Where(menu => menu.m_Menu == NPEActionShowMenu.MenuType.Shop).GroupBy(menu => menu.NPE))
        {
            Assert.Single(keeper.Select(menu => menu.m_ShopConfiguration).Distinct());
        }
        // Spare gems must refer to a shop that some menu really opens.
        Assert.All(World.Areas.SelectMany(area => area.Root.FindAll<SpareGemsCutscene>()), spare =>
            Assert.Contains(World.All<NPEActionShowMenu>(), found => found.Action.m_ShopConfiguration == spare.Shop));

        // A menu without a shop configuration adds nothing to the stock.
        IEnumerable<ItemCapsules> stocked = World.All<NPEActionShowMenu>().SelectMany(found => found.Action.m_ShopConfiguration?.ItemCaps ?? []).Select(row => row.Item);
        Assert.DoesNotContain(stocked, item => item.ToString().EndsWith("_Badge", StringComparison.Ordinal));
        // A worth below zero is what marks an item as not for sale; zero would fail.
        Assert.All(Keepsakes.All().Where(record => record.IsUnique), record => Assert.True(record.SellWorth < 0, $"{record.ItemCapsule} can be sold"));
        // Shows that the check above has a unique record to work on.
        Assert.Contains(Keepsakes.All(), record => record is { ItemCapsule: ItemCapsules.Iris_Badge, IsUnique: true });
    }
}
