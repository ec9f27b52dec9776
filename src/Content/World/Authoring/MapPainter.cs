using PonyTamer.Art.Places;
using PonyTamer.Content.Templates.Overworld;

namespace PonyTamer.Content.World.Authoring;

/// <summary>Turns a finished grid into tile layers. However many trees it has, a map costs about one node a row.</summary>
sealed class MapPainter(MapGrid grid, Map map)
{
    const float Cell = WorldSceneManager.GRID_SIZE;

    /// <summary>The cells that the camera can see past the map's edge.</summary>
    const int MarginX = 12, MarginY = 9;

    static readonly Sprite DeveloperSquare = new("Square", 4, 4, Sprite.Solid.Paint) { PixelsPerUnit = 4 / Cell };

    readonly Spot corner = new(-MarginX, -MarginY);
    readonly int width = grid.Width + 2 * MarginX, height = grid.Height + 2 * MarginY;
    readonly Dictionary<Prop, Tile> propTiles = [];

    public void Paint()
    {
        PaintGround();
        PaintProps();
        LayEffects();
        PaintFootings();
    }

    static int Scatter(Spot spot) => (int)((uint)(spot.X * 73856093 ^ spot.Y * 19349663) * 2654435761 >> 20);

    /// <param name="first">The cell of the map that the layer's own (0, 0) lies on, before the shift.</param>
    TileLayer Layer(string name, Spot first, int columns, int rows, int order, Vector3 shift = default)
    {
        Node node = map.MapObject.AddChild(name);
        node.LocalPosition = grid.PositionOf(first) + shift;
        return node.Add(new TileLayer(columns, rows) { SortingOrder = order });
    }

    Spot OnMap(int x, int y) => new(corner.X + x, corner.Y + y);

    void PaintGround()
    {
        TileLayer ground = Layer("Ground", corner, width - 1, height - 1, MapOrder.Ground, new(Cell / 2, Cell / 2, 0));
        for (int y = 0; y < ground.Height; y++)
        {
            for (int x = 0; x < ground.Width; x++)
                ground[x, y] = GroundTiles.Between(At(x, y + 1), At(x + 1, y + 1), At(x, y), At(x + 1, y), x, y);
        }

        Ground At(int x, int y) => grid[OnMap(x, y)].Ground;
    }

    // What stands gets a layer for each row, so that the actors are sorted in between.
    void PaintProps()
    {
        TileLayer flat = Layer("Flat", corner, width, height, MapOrder.Flat, new(0, -Cell / 2, 0));
        for (int y = 0; y < height; y++)
        {
            TileLayer? standing = null;
            Spot first = OnMap(0, y);
            var shift = new Vector3(0, -Cell / 2, MapOrder.SceneryDepth(grid.PositionOf(first).Y));
            for (int x = 0; x < width; x++)
            {
                if (PropAt(OnMap(x, y)) is not { } prop) continue;
                if (!propTiles.TryGetValue(prop, out Tile? tile)) propTiles[prop] = tile = new Tile(prop.Sprite) { Clip = prop.Clip };
                if (prop.IsFlat) flat[x, y] = tile;
                else (standing ??= Layer($"Row {first.Y}", first, width, 1, MapOrder.Standing, shift))[x, 0] = tile;
            }
        }
    }

    Prop? PropAt(Spot spot)
    {
        Terrain terrain = grid[spot];
        if (terrain.Props.Count == 0) return null;

        // Crowns are wider than a cell, so deep in a wood every second tree is enough, and is half as dear to draw.
        bool isDeep = terrain.Footing == Footing.Wall && spot.Neighbours.All(next => grid[next] is { Footing: Footing.Wall, Props.Count: > 0 });
        return isDeep && (spot.X + spot.Y) % 2 != 0 ? null : terrain.Props[Scatter(spot) % terrain.Props.Count];
    }

    void LayEffects()
    {
        TileLayer layer = Layer("Effects", default, grid.Width, grid.Height, MapOrder.Trace);
        layer.Visible = false;
        Dictionary<TileEffect, TileProperties> shared = [];
        foreach (Spot spot in grid.All)
        {
            if (grid[spot] is not { Effect: { } effect, Footing: not Footing.Wall }) continue;
            if (!shared.TryGetValue(effect, out TileProperties? properties))
            {
                properties = effect.Build(new Node("Tile"));
                layer[spot.X, spot.Y] = new Tile { Carries = () => properties.Node };
                if (!effect.ShowsOnCell) shared[effect] = properties;
            }
            map.CachedTiles[Map.CellKey(grid.PositionOf(spot).XY())] = properties;
        }
    }

    void PaintFootings()
    {
        TileLayer layer = Layer($"{AreaManager.DeveloperLayerMark}Footings", default, grid.Width, grid.Height, MapOrder.Developer);
        layer.Visible = false;
        var wall = new Tile(DeveloperSquare) { Tint = new Color(1, 0, 0, 0.35f) };
        var water = new Tile(DeveloperSquare) { Tint = new Color(0, 0, 1, 0.35f) };
        foreach (Spot spot in grid.All)
        {
            if (grid[spot].Footing != Footing.Land) layer[spot.X, spot.Y] = grid[spot].Footing == Footing.Wall ? wall : water;
        }
    }
}
