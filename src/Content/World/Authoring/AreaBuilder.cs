using PonyTamer.Game.Scripting.Cutscenes;
using PonyTamer.Game.Scripting.Cutscenes.Areas;
using static PonyTamer.Game.Overworld.Objects.Obj_Door;

namespace PonyTamer.Content.World.Authoring;

/// <summary>Lays out one area. Its first map is the main one.</summary>
public sealed class AreaBuilder
{
    /// <summary>Every map has a square of the world to itself, this many cells a side.</summary>
    const int Berth = 160;

    /// <summary>Keeps the maps well apart, and every cell away from the origin, which means "nowhere" in a save.</summary>
    const int Inset = 16;

    readonly List<MapBuilder> maps = [];
    readonly Node registry;
    AreaManager? manager;
    DoorValue nextLabel = DoorValue.iA;

    internal AreaBuilder(AreaPlan plan)
    {
        Plan = plan;
        Root = new Node(plan.Scene);

        // Before the maps, so that entities have their saved state by the time they start.
        registry = Root.AddChild(AreaManager.NodeName);
    }

    public AreaPlan Plan { get; }

    public Node Root { get; }

    public IReadOnlyList<MapBuilder> Maps => maps;

    /// <summary>For whatever has no word of its own here: the partner's lines, battle effects, the reward, the cries.</summary>
    public AreaManager Manager => manager ?? throw new InvalidOperationException($"{Plan.Scene}: lay out the main map first.");

    /// <summary>Makes the entity that offers to surf, and the one that offers to land, for each map that has water.</summary>
    public (Func<Obj_NPE> Water, Func<Obj_NPE> Coast)? Shores { get; set; }

    public MapBuilder Map(string name, Legend legend, string rows)
    {
        var grid = new MapGrid(name, legend, rows, new Spot(maps.Count * Berth + Inset, Plan.Plot * Berth + Inset));
        if (Math.Max(grid.Width, grid.Height) > Berth - 2 * Inset) throw grid.Mistake($"a side may have {Berth - 2 * Inset} cells at most");

        var map = new MapBuilder(this, grid, Root.AddChild($"Map_{name}"));
        if (manager is null) manager = registry.Add(new AreaManager { MainMap = map.Record });
        else manager.SubMaps = [.. manager.SubMaps, map.Record];
        maps.Add(map);
        return map;
    }

    public void Arena(BattleLocations arena) => Manager.AreaBattleLocation = arena;

    /// <param name="switchedOnBy">An event; with "None" the radar is always on.</param>
    public void Radar(string switchedOnBy, params PonySelection[] ponies) =>
        (Manager.PonyRadarEvent, Manager.RadarPonies) = (switchedOnBy, [.. ponies]);

    public void Alphas(PonySelection[] duringStory, params PonySelection[] afterStory) =>
        (Manager.AlphaPonies, Manager.AlphaPoniesPostGame) = ([.. duringStory], [.. afterStory]);

    /// <summary>Where a lost battle returns the player: to the last of these refuges whose warp stone has been found.</summary>
    /// <param name="inStoryOrder">The earliest first.</param>
    public void AfterLoss(params AreaManager.GameOverWarpLocation[] inStoryOrder) => Manager.gameOverWarpLocations = [.. inStoryOrder.Reverse()];

    /// <summary>The area's own script, which comes before its maps, so that it has set the story straight before anybody starts.</summary>
    public T Master<T>(T master) where T : SceneMaster
    {
        Node holder = Root.AddChild(new Node(typeof(T).Name));
        holder.SiblingIndex = registry.SiblingIndex + 1;
        return holder.Add(master);
    }

    /// <summary>A hand-made cutscene of the area, for its people's scripts to play.</summary>
    public T Cutscene<T>(T cutscene) where T : CustomCutscene => Root.AddChild(new Node(typeof(T).Name)).Add(cutscene);

    /// <summary>The labels from iA to iIZ are kept for the doors within an area.</summary>
    internal static bool IsReserved(DoorValue label) => label is >= DoorValue.iA and <= DoorValue.iIZ;

    internal DoorValue TakeLabel() =>
        IsReserved(nextLabel) ? nextLabel++ : throw new InvalidOperationException($"{Plan.Scene} has too many doors.");

    internal void Finish()
    {
        foreach (MapBuilder map in maps) map.Finish();
    }
}
