using PonyTamer.Art.Places;
using PonyTamer.Art.Sound.Synthesis;
using PonyTamer.Content.Templates.Overworld;
using static PonyTamer.Game.Overworld.Areas.AreaManager.TilemapToggles;

namespace PonyTamer.Content.World.Authoring;

/// <summary>The lines that go with a map's rows: each says what one mark is, or how the map looks and sounds.</summary>
public sealed partial class MapBuilder
{
    const float Cell = WorldSceneManager.GRID_SIZE;

    Node? walls;

    internal MapBuilder(AreaBuilder area, MapGrid grid, Node root)
    {
        (Area, Grid) = (area, grid);
        Record = new Map { MapObject = root, DisplayName = grid.Name };
    }

    public AreaBuilder Area { get; }

    public MapGrid Grid { get; }

    public Map Record { get; }

    public MapBuilder Music(Tune tune, Tune? whileSurfing = null)
    {
        (Record.IntroSceneAudio, Record.SceneAudio, Record.SurfAudio) = (tune.Intro, tune.Loop, whileSurfing?.Loop);
        return this;
    }

    public MapBuilder Weather(Template weather)
    {
        Record.WeatherObject = weather;
        return this;
    }

    /// <param name="vignette">The name of one of the adventure's vignette settings.</param>
    public MapBuilder Dark(string vignette)
    {
        (Record.AreaOverlayEffect, Record.VignetteName) = (UI_OverlayEffect.OverlayEffect.Vignette, vignette);
        return this;
    }

    /// <summary>Entering the area on this map completes the event.</summary>
    public MapBuilder Discovers(string storyEvent)
    {
        Record.MapDiscoveryEvent = storyEvent;
        return this;
    }

    /// <summary>Says what lies under the marks, where their neighbours would give something else.</summary>
    public MapBuilder Under(string marks, char terrain)
    {
        foreach (Spot spot in marks.SelectMany(Grid.Marked)) Grid[spot] = Grid.Legend[terrain];
        return this;
    }

    /// <summary>Puts the prop wherever the mark is. One of several cells is drawn as a block of its mark.</summary>
    /// <param name="layer">Makes it, and the wall that it forms, come and go with that layer.</param>
    public MapBuilder Prop(char mark, Prop prop, Node? layer = null)
    {
        foreach (Spot corner in Corners(mark, prop.Width, prop.Depth)) Stand(prop, corner, layer);
        return this;
    }

    /// <summary>A window or picture on a wall.</summary>
    public MapBuilder Hang(char mark, Prop prop) => Under($"{mark}", Legend.Wall).Prop(mark, prop);

    /// <summary>Closes one side of each marked cell, from within and from without, and draws nothing.</summary>
    public MapBuilder ThinWall(char mark, Direction side)
    {
        foreach (Spot spot in Grid.Marked(mark))
        {
            Close(spot, side);
            Close(spot.Toward(side), DirectionUtility.GetOppositeDirection(side));
        }
        return this;

        void Close(Spot spot, Direction blocked) =>
            Place(new Node("ThinWall"), spot, Walls).With(ActorParts.Box(), new Obj_Wall { disabledDirection = blocked });
    }

    /// <summary>Where a map keeps its thin walls, all under one node of their own.</summary>
    Node Walls => walls ??= Record.MapObject.AddChild(Obj_Wall.ParentName);

    /// <summary>A holder for props and entities that a cutscene switches on and off.</summary>
    public Node Layer(string name, bool shown = true) => Record.MapObject.AddChild(new Node(name) { Active = shown });

    /// <param name="toggles">The event is a toggle event, which can be removed again.</param>
    public Node ShownAfter(string storyEvent, bool toggles = false) => Toggled(storyEvent, toggles, TilemapToggleAction.ShowWhenCompleted);

    public Node ShownUntil(string storyEvent, bool toggles = false) => Toggled(storyEvent, toggles, TilemapToggleAction.HideWhenCompleted);

    /// <summary>Scenery that plays its idle clip now and then, and whatever a cutscene asks of it. It stands on the cell's lower edge.</summary>
    public Obj_TileAnim Animated(char mark, string name, Sprite? still, SpriteClip? idle = null, int order = MapOrder.Standing)
    {
        Node node = Place(new Node(name), Grid.Single(mark));
        node.LocalPosition += new Vector3(0, -Cell / 2, MapOrder.SceneryDepth(node.LocalPosition.Y) - MapOrder.Nudge);
        WorldSprite view = node.Add(new WorldSprite(sortingOrder: order));
        return node.Add(new Obj_TileAnim
        {
            DefaultSprite = still,
            IdleAnimationClip = idle,
            spriteRenderer = view,
            spriteAnim = node.Add(new ClipPlayer()),
        });
    }

    internal void Finish()
    {
        if (Grid.UnnamedMarks.FirstOrDefault() is not '\0' and var mark) throw Grid.Mistake($"no line says what '{mark}' is");
        new MapPainter(Grid, Record).Paint();
        Record.Bounds = Grid.VisibleBounds();

        IEnumerable<Spot> withRim = new Spot(-1, -1).Block(Grid.Width + 2, Grid.Height + 2);
        Cover(Barrier(TileType.Wall), withRim.Where(spot => Grid.FootingAt(spot) == Footing.Wall));

        List<Spot> water = [.. Grid.All.Where(spot => Grid.FootingAt(spot) == Footing.Water)];
        if (water.Count == 0) return;
        Shore(TileType.Wall_Surf, Area.Shores?.Water, water);
        Shore(TileType.Wall_Coast, Area.Shores?.Coast,
            [.. water.SelectMany(spot => spot.Neighbours).Where(spot => Grid.FootingAt(spot) == Footing.Land).Distinct()]);
    }

    internal Node Place(Node node, Spot spot, Node? layer = null)
    {
        node.LocalPosition = Grid.PositionOf(spot);
        return (layer ?? Record.MapObject).AddChild(node);
    }

    Node Barrier(TileType kind, Node? layer = null) => (layer ?? Record.MapObject).AddChild(new Node($"{kind}") { Tag = $"{kind}" });

    void Shore(TileType kind, Func<Obj_NPE>? entity, List<Spot> spots)
    {
        if (spots.Count == 0) return;
        Node node = entity is null ? Barrier(kind) : Enter(entity(), spots[0], $"{kind}", null).Node;
        node.Tag = $"{kind}";
        Cover(node, spots);
    }

    /// <summary>Gives the node boxes over all these cells, in place of those that it had.</summary>
    void Cover(Node node, IEnumerable<Spot> spots)
    {
        foreach (ContactBox box in node.Components.OfType<ContactBox>().ToList()) box.Destroy();
        foreach (Rect box in Grid.BoxesOver(spots)) node.Add(new ContactBox(box.Size, box.Center - node.Position.XY()));
    }

    /// <summary>The bottom left cell of each block of the mark.</summary>
    List<Spot> Corners(char mark, int width, int depth)
    {
        List<Spot> corners = [];
        HashSet<Spot> left = [.. Grid.Marked(mark)];
        foreach (Spot corner in Grid.Marked(mark))
        {
            if (!left.Contains(corner)) continue;
            if (!corner.Block(width, depth).All(left.Remove)) throw Grid.Mistake($"'{mark}' must be drawn in blocks of {width} x {depth}");
            corners.Add(corner);
        }
        return corners;
    }

    Node Stand(Prop prop, Spot corner, Node? layer)
    {
        Node node = Place(new Node(prop.Sprite.Name), corner, layer);
        node.LocalPosition += new Vector3((prop.Width - 1) * Cell / 2, -Cell / 2, MapOrder.SceneryDepth(node.LocalPosition.Y));
        node.Add(new WorldSprite(prop.Sprite, prop.IsFlat ? MapOrder.Flat : MapOrder.Standing) { IsScenery = prop.Clip is null });
        if (prop.Clip is not null) node.Add(new ClipPlayer(prop.Clip));

        List<Spot> footprint = [.. corner.Block(prop.Width, prop.Depth)];
        foreach (Spot spot in footprint) Grid[spot] = Grid[spot] with { Props = [] };
        if (prop.IsPassable) return node;
        if (layer is not null) Cover(Barrier(TileType.Wall, layer), footprint);
        else footprint.ForEach(spot => Grid[spot] = Grid[spot] with { Footing = Footing.Wall });
        return node;
    }

    Node Toggled(string storyEvent, bool toggles, TilemapToggleAction action)
    {
        Node layer = Layer(storyEvent, shown: action == TilemapToggleAction.HideWhenCompleted);
        Area.Manager.tilemapToggles.Add(new()
        {
            ToggleCondition = toggles ? TilemapToggleCondition.UseTriggerEvent : TilemapToggleCondition.UseOverworldEvent,
            TriggerEvent = storyEvent,
            ToggleAction = action,
            TileMaps = [layer],
        });
        return layer;
    }
}
