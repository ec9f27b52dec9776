using PonyTamer.Art.Places;
using PonyTamer.Content.World;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.OutpostStation;
using PonyTamer.Content.World.PintoPass;
using PonyTamer.Content.World.PintoTown;

namespace PonyTamer.Tests.Content.World;

/// <summary>
/// The way a new player walks from the train to the pass: a lane of path, paving and boards, never through grass, that runs straight
/// enough to read and stops nowhere but where it leads.
/// </summary>
public sealed class WayThroughTests
{
    public static TheoryData<string, char, char, int> Lanes => new()
    {
        // From the train's door to the road down to town.
        { OutpostStationArea.Scene, 's', 'm', 12 },
        // From the north road's foot to the road east.
        { PintoTownArea.Scene, 'n', 'e', 36 },
        // From the road up from town, through the gorge, to the ranger who keeps the track to the lake.
        { PintoPassArea.Scene, 'a', 'z', 56 },
    };

    [Theory]
    [MemberData(nameof(Lanes))]
    public void The_lane_from_the_way_in_to_the_way_on_is_unbroken_short_and_leads_nowhere_else(string scene, char entry, char exit, int most)
    {
        MapBuilder map = Atlas.Areas.Single(plan => plan.Scene == scene).Build().Maps[0];
        MapGrid grid = map.Grid;
        HashSet<Spot> people = [.. map.Record.NPCs.Select(person => grid.SpotAt(person.Node.Position))];
        Spot from = grid.Single(entry), to = grid.Single(exit);

        int? onLane = Steps(from, to, spot => IsLane(spot) && !people.Contains(spot)), anywhere = Steps(from, to, spot => !people.Contains(spot));
        Assert.True(onLane is not null, $"{grid.Name}: no lane of path, paving or boards runs from '{entry}' to '{exit}'.");
        Assert.True(onLane <= most, $"{grid.Name}: the lane takes {onLane} steps, more than {most}.");
        Assert.True(onLane <= anywhere + 2, $"{grid.Name}: the lane takes {onLane} steps where the grass takes {anywhere}.");

        // Wherever a stretch of lane stops, something to go to stands within a few steps: a door, a way out, a person, a sign,
        // a find or a mark. A path that gives out in the grass sends a player the wrong way.
        List<Spot> goals = [.. map.Record.Doors.Concat<Component>(map.Record.SpawnPoints).Concat(map.Record.NPCs)
            .Concat(map.Record.Interactives).Concat(map.Record.Items).Concat(map.Record.WayPoints).Select(thing => grid.SpotAt(thing.Node.Position)), to];
        List<Spot> stubs = [.. grid.All.Where(spot => IsLane(spot) && grid.FootingAt(spot) != Footing.Wall
            && spot.Neighbours.Count(next => IsLane(next) && grid.FootingAt(next) != Footing.Wall) <= 1
            && !goals.Exists(goal => Math.Abs(goal.X - spot.X) + Math.Abs(goal.Y - spot.Y) <= 3))];
        Assert.True(stubs.Count == 0, $"{grid.Name}: the lane stops short at {string.Join(", ", stubs)}.");

        bool IsLane(Spot spot) => grid.Holds(spot) && (grid[spot].Ground == Ground.Path || grid[spot].Ground == Ground.Cobbles || grid[spot].Ground == Ground.Boardwalk);

        int? Steps(Spot start, Spot goal, Func<Spot, bool> open)
        {
            Dictionary<Spot, int> walked = new() { [start] = 0 };
            Queue<Spot> edge = new([start]);
            while (edge.TryDequeue(out Spot here))
            {
                if (here == goal) return walked[here];
                foreach (Spot next in here.Neighbours)
                {
                    if (walked.ContainsKey(next) || grid.FootingAt(next) == Footing.Wall || (next != goal && !open(next))) continue;
                    walked[next] = walked[here] + 1;
                    edge.Enqueue(next);
                }
            }
            return null;
        }
    }
}
