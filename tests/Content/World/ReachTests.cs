/*
 * Asks a WorldChart what a player could get to and lists what is left out. One test charts the
 * whole Atlas and wants no faults; the others build one-row maps to show that the chart itself
 * respects gates and water. All of them go through Unreachable, which explores the chart and then
 * holds its doors and entities against the places reached.
 */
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
    public void Every_person_sign_item_challenger_and_door_can_be_walked_to_from_the_start()
    {
        using Driver driver = new Driver().StartGame();
        // The chart is built only once the game's data is running.
        driver.Until(() => DataManager.IsRunning);
        Assert.Empty(Unreachable(new WorldChart(Atlas.Areas)));
    }

    /// <summary>
    /// In "sc.Gi" the scroll lies before the gate, so the gate opens and the item behind it is
    /// reached. In "s..Gi" there is no scroll, and in "s.Gci" it lies behind the very gate it
    /// should open, so the item stays out of reach.
    /// </summary>
    [Theory]
    [InlineData("sc.Gi", false, true)]
    [InlineData("s..Gi", false, false)]
    [InlineData("s.Gci", false, false)]
    [InlineData("sc.Gi", true, true)]
    [InlineData("s..Gi", true, false)]
    public void What_lies_behind_a_gate_is_reached_once_the_move_that_opens_it_can_be_learned(string rows, bool asksTheBag, bool reached)
    {
        NPEEvent cut = Event("Cut", new NPEActionTravelMoves { m_TravelMove = "Cut" });
        // A gate can open in two ways: by the travel move itself, or by an event that runs only
        // when the scroll is in the bag. The chart has to understand both.
        if (asksTheBag)
        {
            cut = Event("Cut", Pause(1)).When(NPEEvent.NPEEventConditional.HasItemCapsule);
            cut.ItemCapsule = ItemCapsules.Skill_Scroll_Cut;
        }
        var plan = new AreaPlan("Thicket", 1, area =>
        {
            MapBuilder map = area.Map("Thicket", Legend.Meadow, rows);
            map.Spawn('s', E);
            map.Put('G', EntityParts.Thing("Brambles", Obj_NPE.NPEType.Interactive, TileType.Interactive).Interacts(cut));
            map.Put('i', Pickups.Item(Pickups.Gift(HealthCaps.Medic_Oats), "Oats"));
            if (rows.Contains('c')) map.Put('c', Pickups.Item(Pickups.Gift(ItemCapsules.Skill_Scroll_Cut), "Scroll"));
        });
        List<string> faults = Unreachable(new WorldChart([plan], plan.Scene));
        // Only the item's own fault is looked for, as other things, such as the scroll in "s.Gci",
        // may rightly be reported too.
        Assert.Equal(reached, !faults.Exists(fault => fault.Contains("Thicket.i")));
    }

    [Theory]
    [InlineData("sb~~i", true)]
    [InlineData("s.~~i", false)]
    public void Water_is_crossed_once_a_surfboard_can_be_found(string rows, bool reached)
    {
        var plan = new AreaPlan("Shore", 1, area =>
        {
            MapBuilder map = area.Map("Shore", Legend.Meadow, rows);
            map.Spawn('s', E);
            map.Put('i', Pickups.Item(Pickups.Gift(HealthCaps.Medic_Oats), "Oats"));
            if (rows.Contains('b')) map.Put('b', Pickups.Item(Pickups.Gift(ItemCapsules.Surfboard), "Board"));
            // The shores are given as functions, so that a new entity can be made on each call.
            area.Shores = (() => EntityParts.Thing("Water", Obj_NPE.NPEType.Interactive, TileType.Wall_Surf),
                () => EntityParts.Thing("Coast", Obj_NPE.NPEType.Interactive, TileType.Wall_Coast));
        });
        Assert.Equal(reached, !Unreachable(new WorldChart([plan], plan.Scene)).Exists(fault => fault.Contains("Shore.i")));
    }

    /// <summary>
    /// Every door, and everyone and everything that answers a press, that a player could never get to, by name and place: not
    /// the zones and triggers that are walked into, nor the wild ponies that a thicket sends.
    /// </summary>
    static List<string> Unreachable(WorldChart chart)
    {
        (Dictionary<Place, Place> reached, _) = chart.Explore();
        List<string> faults = [];
        foreach (MapBuilder map in chart.Areas.SelectMany(area => area.Maps))
        {
            foreach (Obj_Door door in map.Record.Doors)
            {
                // A door counts as reached only when its own cell is, whereas an entity below is
                // put to CanMeet, since a solid one cannot be stood on.
                var place = new Place(map, map.Grid.SpotAt(door.Node.Position));
                if (!reached.ContainsKey(place)) faults.Add($"the door {door.GetDoorValue()} at {place}");
            }
        }
        foreach ((Obj_NPE entity, Place place) in chart.Entities)
        {
            bool isMet = entity.npeType is not (Obj_NPE.NPEType.Zone or Obj_NPE.NPEType.Trigger or Obj_NPE.NPEType.WildEncounter);
            if (isMet && !WorldChart.CanMeet(place, reached)) faults.Add($"{entity.npeType} {entity.NPCID} at {place}");
        }
        return faults;
    }
}
