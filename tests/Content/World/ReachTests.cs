using PonyTamer.Content.World;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using PonyTamer.Playtest.Story;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Tests.Content.World;

public sealed class ReachTests
{
    [Fact]
    public void Every_item_challenger_and_door_can_be_walked_to_from_the_start()
    {
        using Driver driver = new Driver().StartGame();
        driver.Until(() => DataManager.IsRunning);
        Assert.Empty(Unreachable(new WorldChart(Atlas.Areas)));
    }

    [Theory]
    [InlineData("sc.Gi", true)]
    [InlineData("s..Gi", false)]
    [InlineData("s.Gci", false)]
    public void What_lies_behind_a_gate_is_reached_once_the_move_that_opens_it_can_be_learned(string rows, bool reached)
    {
        var plan = new AreaPlan("Thicket", 1, area =>
        {
            MapBuilder map = area.Map("Thicket", Legend.Meadow, rows);
            map.Spawn('s', E);
            map.Put('G', EntityParts.Thing("Brambles", Obj_NPE.NPEType.Interactive, TileType.Interactive)
                .Interacts(Event("Cut", new NPEActionTravelMoves { m_TravelMove = "Cut" })));
            map.Put('i', Pickups.Item(Pickups.Gift(HealthCaps.Medic_Oats), "Oats"));
            if (rows.Contains('c')) map.Put('c', Pickups.Item(Pickups.Gift(ItemCapsules.Skill_Scroll_Cut), "Scroll"));
        });
        List<string> faults = Unreachable(new WorldChart([plan], plan.Scene));
        Assert.Equal(reached, !faults.Exists(fault => fault.Contains("Thicket.i")));
    }

    /// <summary>Every door, item pickup and challenger that a player could never get to, by name and place.</summary>
    static List<string> Unreachable(WorldChart chart)
    {
        (Dictionary<Place, Place> reached, _) = chart.Explore();
        List<string> faults = [];
        foreach (MapBuilder map in chart.Areas.SelectMany(area => area.Maps))
        {
            foreach (Obj_Door door in map.Record.Doors)
            {
                var place = new Place(map, map.Grid.SpotAt(door.Node.Position));
                if (!reached.ContainsKey(place)) faults.Add($"the door {door.GetDoorValue()} at {place}");
            }
        }
        foreach ((Obj_NPE entity, Place place) in chart.Entities)
        {
            bool isGoal = entity.npeType is Obj_NPE.NPEType.Item or Obj_NPE.NPEType.HiddenItem or Obj_NPE.NPEType.Challenger;
            if (isGoal && !WorldChart.CanMeet(place, reached)) faults.Add($"{entity.npeType} {entity.NPCID} at {place}");
        }
        return faults;
    }
}
