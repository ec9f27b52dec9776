using PonyTamer.Content.Catalogue;
using PonyTamer.Content.Settings;
using PonyTamer.Content.World.Authoring;
using static PonyTamer.Game.Overworld.Objects.Obj_Door;

namespace PonyTamer.Playtest.Story;

/// <summary>A cell of one map of the world.</summary>
public readonly record struct Place(MapBuilder Map, Spot Spot)
{
    public string Scene => Map.Area.Plan.Scene;

    public override string ToString() => $"{Map.Grid.Name} {Spot}";
}

/// <summary>
/// Every map of the world as it is authored, joined by its doors and dives: where a player can walk, and which travel moves
/// open which cells. A move opens once something that teaches it has been picked up or given.
/// </summary>
public sealed class WorldChart
{
    /// <summary>What opens each travel move that the world asks for: water needs Surf, a dive Dive, a gate its own move.</summary>
    public static readonly IReadOnlyDictionary<string, Enum> Openers = new Dictionary<string, Enum>
    {
        [TravelMoveNames.Surf] = ItemCapsules.Surfboard,
        [TravelMoveNames.Dive] = ItemCapsules.Scuba_Mask,
        [TravelMoveNames.Cut] = ItemCapsules.Skill_Scroll_Cut,
        [TravelMoveNames.Smash] = ItemCapsules.Skill_Scroll_Smash,
        [TravelMoveNames.Push] = ItemCapsules.Skill_Scroll_Push,
        [TravelMoveNames.Waterfall] = ItemCapsules.Skill_Scroll_Waterfall,
        [TravelMoveNames.Glow] = BattleEquips.Glow_Stick,
    };

    readonly Dictionary<string, AreaBuilder> areas = [];
    readonly Dictionary<Place, (string Move, string Id)> gates = [];
    readonly Dictionary<Place, List<(Place To, string? Move)>> jumps = [];
    readonly List<(Obj_NPE Entity, Place Place)> entities = [];
    readonly HashSet<Place> whirlpools = [];

    /// <param name="startScene">The adventure's own first area unless it is given.</param>
    public WorldChart(IEnumerable<AreaPlan> plans, string? startScene = null)
    {
        foreach (AreaPlan plan in plans) areas[plan.Scene] = plan.Build();
        foreach (AreaBuilder area in areas.Values)
        {
            foreach (MapBuilder map in area.Maps) Chart(area, map);
        }
        string first = startScene ?? AdventureTuning.Build().StartingWorldScene;
        MapBuilder main = AreaOf(first)?.Maps[0] ?? throw new InvalidOperationException($"The adventure starts in {first}, which is not in the world.");
        Start = new(main, main.Grid.SpotAt(main.Record.SpawnPoints[0].Node.Position));
    }

    /// <summary>Where a new adventure puts the player.</summary>
    public Place Start { get; }

    public IEnumerable<AreaBuilder> Areas => areas.Values;

    /// <summary>Every scripted entity of the world, and its cell.</summary>
    public IReadOnlyList<(Obj_NPE Entity, Place Place)> Entities => entities;

    public AreaBuilder? AreaOf(string scene) => areas.GetValueOrDefault(scene);

    /// <summary>The map of the scene on which that position lies.</summary>
    public Place? Locate(string scene, Vector3 position)
    {
        foreach (MapBuilder map in AreaOf(scene)?.Maps ?? [])
        {
            Spot spot = map.Grid.SpotAt(position);
            if (map.Grid.Holds(spot)) return new(map, spot);
        }
        return null;
    }

    /// <summary>Where it was authored; a live entity is known by its id.</summary>
    public Place PlaceOf(Obj_NPE entity) => entities.Find(known => known.Entity == entity || known.Entity.NPCID == entity.NPCID).Place;

    /// <summary>The travel move that a gate on this cell asks for, if any.</summary>
    public string? GateAt(Place place) => gates.TryGetValue(place, out var gate) ? gate.Move : null;

    /// <summary>The id of the entity that makes a gate of the cell.</summary>
    public string? GateIdAt(Place place) => gates.TryGetValue(place, out var gate) ? gate.Id : null;

    /// <summary>A whirlpool spins whoever comes onto this cell, until Act throws them out the way they are heading.</summary>
    public bool IsWhirlpool(Place place) => whirlpools.Contains(place);

    /// <summary>A dive leaves from this cell: one that is asked for, where a door takes whoever steps on it.</summary>
    public bool IsDive(Place place) => jumps.TryGetValue(place, out var leads) && leads.Exists(lead => lead.Move == TravelMoveNames.Dive);

    /// <summary>The cells that can be reached from the start with these moves, each with the one before it on a shortest way there.</summary>
    /// <param name="isBlocked">Cells to go round, such as where someone stands.</param>
    public Dictionary<Place, Place> Search(Place from, IReadOnlySet<string> moves, Func<Place, bool>? isBlocked = null)
    {
        Dictionary<Place, Place> before = new() { [from] = from };
        Queue<Place> open = new([from]);
        while (open.TryDequeue(out Place here))
        {
            if (jumps.TryGetValue(here, out var leads) && here != from)
            {
                foreach ((Place to, string? move) in leads)
                {
                    if ((move is null || moves.Contains(move)) && before.TryAdd(to, here)) open.Enqueue(to);
                }
                // A door takes whoever steps on it, and a dive spot asks whoever comes onto it and can dive: neither is a way
                // across.
                if (leads.Exists(lead => lead.Move is null || moves.Contains(lead.Move))) continue;
            }
            foreach (Spot next in here.Spot.Neighbours)
            {
                var step = new Place(here.Map, next);
                if (!before.ContainsKey(step) && CanEnter(step, moves) && isBlocked?.Invoke(step) != true)
                {
                    before[step] = here;
                    open.Enqueue(step);
                }
            }
        }
        return before;
    }

    /// <summary>Everything a player could get to from the start: the cells, and the moves that open along the way.</summary>
    public (Dictionary<Place, Place> Reached, HashSet<string> Moves) Explore()
    {
        HashSet<string> moves = [];
        while (true)
        {
            Dictionary<Place, Place> reached = Search(Start, moves);
            List<string> opened = [.. Openers.Where(opener => !moves.Contains(opener.Key)
                && entities.Exists(known => CanMeet(known.Place, reached) && Gives(known.Entity).Contains(opener.Value))).Select(opener => opener.Key)];
            if (opened.Count == 0) return (reached, moves);
            moves.UnionWith(opened);
        }
    }

    /// <summary>Whether the player can stand on the entity's cell or beside it.</summary>
    public static bool CanMeet(Place place, IReadOnlyDictionary<Place, Place> reached) =>
        reached.ContainsKey(place) || place.Spot.Neighbours.Any(next => reached.ContainsKey(new(place.Map, next)));

    /// <summary>The items that the entity hands over in any of its scripts, each as the value of its family's kind.</summary>
    public static IEnumerable<Enum> Gives(Obj_NPE entity) => Actions(entity).OfType<NPEActionItem>().Select(gift => gift.m_TypeItem switch
    {
        NPEActionItem.ItemTypes.BasicCapsule => gift.ItemCapsule,
        NPEActionItem.ItemTypes.HealthCapsule => gift.HealthCap,
        NPEActionItem.ItemTypes.CaptureGem => gift.CaptureGem,
        NPEActionItem.ItemTypes.BattleEquip => (Enum)gift.BattleEquip,
        _ => gift.m_TypeItem,
    });

    public static IEnumerable<NPEAction> Actions(Obj_NPE entity) =>
        entity.m_InteractEvents.Concat(entity.m_StartUpEvents).Concat(entity.m_TriggerEvents).Concat(entity.m_IdleEvents)
            .SelectMany(script => script.m_Actions).SelectMany(Chain);

    static IEnumerable<NPEAction> Chain(NPEAction first)
    {
        for (NPEAction? action = first; action is not null; action = action.NextAction) yield return action;
    }

    bool CanEnter(Place place, IReadOnlySet<string> moves) => place.Map.Grid.FootingAt(place.Spot) switch
    {
        Footing.Wall => false,
        Footing.Water => place.Map.Area.Shores is not null && moves.Contains(TravelMoveNames.Surf),
        _ => GateAt(place) is not { } move || moves.Contains(move),
    };

    void Chart(AreaBuilder area, MapBuilder map)
    {
        foreach (Obj_NPE entity in map.Record.NPCs.Concat(map.Record.Items).Concat(map.Record.Interactives))
        {
            var place = new Place(map, map.Grid.SpotAt(entity.Node.Position));
            entities.Add((entity, place));
            if (entity.Node.Get<Obj_Whirlpool>() is not null) whirlpools.UnionWith(Cells(map, entity).Select(spot => new Place(map, spot)));
            if (Gate(entity) is { } move && entity.IsSolid)
            {
                foreach (Spot spot in Cells(map, entity)) gates[new(map, spot)] = (move, entity.NPCID);
            }
            foreach (NPEActionTravelMoves dive in Actions(entity).OfType<NPEActionTravelMoves>().Where(action => action.m_TravelMove == TravelMoveNames.Dive))
            {
                foreach (Spot spot in Cells(map, entity)) Lead(new(map, spot), area, dive.Door, TravelMoveNames.Dive);
            }
        }
        foreach (Obj_Door door in map.Record.Doors)
        {
            var place = new Place(map, map.Grid.SpotAt(door.Node.Position));
            Lead(place, door.DoorTo == DoorType.Maps ? AreaOf(door.DoorWorldScene) : area, door.GetDoorValue(), null);
        }
    }

    void Lead(Place from, AreaBuilder? to, DoorValue label, string? move)
    {
        if (to is null || label == DoorValue.None) return;
        foreach (MapBuilder map in to.Maps)
        {
            foreach (Obj_SpawnPoint spawn in map.Record.SpawnPoints.Where(spawn => spawn.Door == label))
            {
                if (!jumps.TryGetValue(from, out var leads)) jumps[from] = leads = [];
                leads.Add((new(map, map.Grid.SpotAt(spawn.Node.Position)), move));
            }
        }
    }

    /// <summary>
    /// The travel move, other than a dive or a whirlpool's, that an entity's scripts ask of the lead, or whose key find they
    /// ask of the bag.
    /// </summary>
    static string? Gate(Obj_NPE entity)
    {
        string? asked = entity.m_InteractEvents.Select(script => script.TravelMove).FirstOrDefault(move => move != NPEEvent.None);
        asked ??= entity.m_InteractEvents.Where(script => script.Conditionals.Contains(NPEEvent.NPEEventConditional.HasItemCapsule))
            .Select(script => Openers.FirstOrDefault(opener => opener.Value.Equals(script.ItemCapsule)).Key).FirstOrDefault(move => move is not null);
        asked ??= Actions(entity).OfType<NPEActionTravelMoves>().Select(action => action.m_TravelMove)
            .FirstOrDefault(move => move is not (NPEEvent.None or TravelMoveNames.Dive or NPEActionTravelMoves.Whirlpool));
        return asked;
    }

    /// <summary>The cells that the entity covers where it stands now.</summary>
    public IEnumerable<Place> CellsOf(Obj_NPE entity, Place at)
    {
        Place authored = PlaceOf(entity);
        (int dx, int dy) = (at.Spot.X - authored.Spot.X, at.Spot.Y - authored.Spot.Y);
        return Cells(authored.Map, entities.Find(known => known.Entity.NPCID == entity.NPCID).Entity ?? entity)
            .Select(spot => new Place(at.Map, new Spot(spot.X + dx, spot.Y + dy)));
    }

    /// <summary>The cells that the entity covers: its own, and those under its boxes.</summary>
    static IEnumerable<Spot> Cells(MapBuilder map, Obj_NPE entity)
    {
        List<Rect> boxes = [.. entity.Node.Subtree(includeInactive: true).SelectMany(part => part.Components.OfType<ContactBox>()).Select(box => box.Bounds)];
        Spot own = map.Grid.SpotAt(entity.Node.Position);
        return map.Grid.All.Where(spot => spot == own || boxes.Exists(box => box.Contains(map.Grid.PositionOf(spot).XY())));
    }
}
