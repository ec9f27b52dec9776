using PonyTamer.Content.Templates.Overworld;

namespace PonyTamer.Content.World.Authoring;

// Who and what is scripted, and the places that scripts refer to.
public sealed partial class MapBuilder
{
    /// <summary>Puts the entity on its mark and into the list for its type. One without an id is named after the map and the mark.</summary>
    public Obj_NPE Put(char mark, Obj_NPE entity, Node? layer = null) => Enter(entity, Grid.Single(mark), $"{mark}", layer);

    /// <summary>A fresh entity on every cell that bears the mark.</summary>
    public List<Obj_NPE> PutEach(char mark, Func<Obj_NPE> entity, Node? layer = null) =>
        [.. Grid.Marked(mark).Select((spot, i) => Enter(entity(), spot, $"{mark}{i + 1}", layer))];

    /// <summary>One entity that is touched on every cell that bears the mark: a trigger across a road, a zone, a counter.</summary>
    public Obj_NPE Spread(char mark, Obj_NPE entity, Node? layer = null) => Spread(mark, entity, Grid.Marked(mark)[0], layer);

    /// <summary>Makes the entity a whirlpool, drawn as a square of its mark with a side of 1, 2 or 3.</summary>
    public Obj_Whirlpool Whirlpool(char mark, Obj_NPE entity, bool clockwise = true)
    {
        int size = Math.Min(3, (int)MathF.Sqrt(Grid.Marked(mark).Count));
        if (Corners(mark, size, size) is not [var corner]) throw Grid.Mistake($"'{mark}' must mark one whirlpool only");
        return Whirlpools.AddTo(Spread(mark, entity, corner with { X = corner.X + size - 1 }, null).Node, size, clockwise);
    }

    /// <summary>Anything else that stands on a cell, such as a train or a stage's anchor.</summary>
    public Node Put(char mark, Node thing, Node? layer = null) => Place(thing, Grid.Single(mark), layer);

    public Obj_Waypoint Waypoint(char mark, string name) => Waypoint(Grid.Single(mark), name);

    /// <summary>A named cell that bears another mark, such as a trigger's, or none.</summary>
    public Obj_Waypoint Waypoint(Spot spot, string name)
    {
        Obj_Waypoint waypoint = Place(new Node($"Waypoint ({name})"), spot).Add(new Obj_Waypoint());
        Record.WayPoints.Add(waypoint);
        return waypoint;
    }

    /// <summary>A path group of every cell that bears one of the marks.</summary>
    public Node Patch(string marks) => PathOver(marks.SelectMany(Grid.Marked));

    /// <summary>A path group of the cells round the mark that have its footing, for wandering.</summary>
    public Node Around(char mark, int reach)
    {
        Spot middle = Grid.Single(mark);
        IEnumerable<Spot> square = new Spot(middle.X - reach, middle.Y - reach).Block(2 * reach + 1, 2 * reach + 1);
        return PathOver(square.Where(spot => Grid.FootingAt(spot) == Grid.FootingAt(middle)));
    }

    /// <summary>A path group that runs from mark to mark, across first and then up or down, for patrolling.</summary>
    public Node Route(string corners)
    {
        List<Spot> spots = [Grid.Single(corners[0])];
        foreach (Spot next in corners.Select(Grid.Single))
        {
            while (spots[^1] != next)
                spots.Add(spots[^1].Toward(DirectionUtility.GetDirection(Grid.PositionOf(spots[^1]), Grid.PositionOf(next))));
        }
        return PathOver(spots.Distinct());
    }

    Node PathOver(IEnumerable<Spot> spots)
    {
        Node group = Record.MapObject.AddChild("Path");
        foreach (Spot spot in spots) Place(new Node("Step"), spot, group).Add(new Obj_NPC_Path());
        return group;
    }

    Obj_NPE Spread(char mark, Obj_NPE entity, Spot anchor, Node? layer)
    {
        Enter(entity, anchor, $"{mark}", layer);
        foreach (Node part in entity.Node.Subtree(includeInactive: true))
        {
            if (part == entity.Node || part.Get<ContactBox>() is not null) Cover(part, Grid.Marked(mark));
        }
        return entity;
    }

    Obj_NPE Enter(Obj_NPE entity, Spot spot, string nameOnMap, Node? layer)
    {
        Node node = Place(entity.Node, spot, layer);
        node.LocalPosition += new Vector3(0, 0, Act_Player.DepthAt(node.LocalPosition.Y));
        if (entity.NPCID == "") entity.NPCID = $"{Grid.Name}.{nameOnMap}".Replace(' ', '_');
        List<Obj_NPE> list = entity.npeType switch
        {
            Obj_NPE.NPEType.Item or Obj_NPE.NPEType.HiddenItem => Record.Items,
            Obj_NPE.NPEType.Interactive or Obj_NPE.NPEType.Trigger or Obj_NPE.NPEType.Zone => Record.Interactives,
            _ => Record.NPCs,
        };
        list.Add(entity);
        return entity;
    }
}
