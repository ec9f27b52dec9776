using System.Collections.Concurrent;
using PonyTamer.Art.People;
using PonyTamer.Art.Places;
using PonyTamer.Art.Ponies;
using PonyTamer.Content.Templates.Overworld;
using PonyTamer.Content.World.Authoring;
using SkiaSharp;

namespace PonyTamer.Tests.Content.World;

/// <summary>
/// Finds the cells of a map on which the tamer or the partner, on foot or surfing, or someone who stands there, would be lost from sight: so little
/// of them shows past the scenery that stands to the south, in front of them, that a player could not tell where they are.
/// </summary>
static class Sightlines
{
    const float Cell = WorldSceneManager.GRID_SIZE;

    /// <summary>The size of a sample, in world units: four design pixels, a sixteenth of a cell.</summary>
    const float Grain = Cell / 16;

    /// <summary>How far past the map's edges scenery may stand and still cover a cell of it.</summary>
    const int Margin = 4;

    static readonly ConcurrentDictionary<(Sprite, float), Silhouette> silhouettes = [];

    /// <summary>
    /// Both tamers in every heading, of whom at least a quarter must show, the head and shoulders; and the partner, smaller, in
    /// every facing, of which at least a tenth must show, its ears and brow. On foot, or surfing.
    /// </summary>
    static readonly Lazy<(Silhouette Figure, float LeastShown)[]> walkers = new(() => Walkers(Stance.Idle, Gait.Still));

    static readonly Lazy<(Silhouette Figure, float LeastShown)[]> surfers = new(() => Walkers(Stance.Surf, Gait.Surf));

    static (Silhouette, float)[] Walkers(Stance stance, Gait gait) =>
    [
        .. new[] { Townsfolk.Niko, Townsfolk.Kari }.SelectMany(tamer => Enum.GetValues<Heading>()
            .Select(heading => (Of(tamer.Clip(stance, heading).Frames[0]), 0.25f))),
        .. Enum.GetValues<Facing>().Select(facing => (Of(PonyArt.Zuzarora.Look().Mini(facing, gait).Frames[0]), 0.1f)),
    ];

    public static IEnumerable<Spot> LostFromSight(MapBuilder map) =>
        Survey(map, _ => true, (feet, surfed, isCovered) =>
            Array.Exists((surfed ? surfers : walkers).Value, walker => walker.Figure.ShareShown(feet, isCovered) < walker.LeastShown));

    /// <summary>
    /// The cells behind a building on which its roof hides more than a quarter of a tamer's feet. A roof may hide whoever
    /// passes behind it, but a tamer who can stop there must be seen standing on the ground: with his feet hidden he seems to
    /// stand on the roof.
    /// </summary>
    public static IEnumerable<Spot> FeetUnderARoof(MapBuilder map) =>
        Survey(map, Roofs.Contains, (feet, surfed, isCovered) =>
            !surfed && Array.Exists(tamers.Value, tamer => tamer.Feet.Count(offset => isCovered(feet + offset)) > tamer.Feet.Length / 4));

    /// <summary>Every house and hall that a map can hold.</summary>
    static readonly HashSet<Sprite> Roofs =
    [
        .. new[]
        {
            Buildings.RedHouse, Buildings.BlueHouse, Buildings.GreenHouse, Buildings.PurpleHouse, Buildings.Hut, Buildings.StiltHut,
            Buildings.Shop, Buildings.Stable, Buildings.Hall, Buildings.Station, Buildings.Laboratory, Buildings.Boathouse,
        }.Select(building => building.Sprite),
    ];

    /// <summary>Both tamers in every heading, each with the lowest tenth of the figure, where the shoes are.</summary>
    static readonly Lazy<(Silhouette Figure, Vector2[] Feet)[]> tamers = new(() =>
    [
        .. new[] { Townsfolk.Niko, Townsfolk.Kari }.SelectMany(tamer => Enum.GetValues<Heading>()
            .Select(heading => Of(tamer.Clip(Stance.Idle, heading).Frames[0])).Select(figure => (figure, figure.Lowest(0.1f)))),
    ]);

    /// <summary>Lays the scenery that <paramref name="stands"/> row by row from the south, and tries each cell that someone can stand on.</summary>
    static IEnumerable<Spot> Survey(MapBuilder map, Func<Sprite, bool> stands, Func<Vector2, bool, Func<Vector2, bool>, bool> hides)
    {
        MapGrid grid = map.Grid;
        Vector2 origin = grid.PositionOf(new(-Margin, -Margin)).XY() - new Vector2(Cell / 2);
        int columns = (grid.Width + 2 * Margin) * 16, rows = (grid.Height + 2 * Margin) * 16;
        var covered = new bool[columns * rows];
        HashSet<Spot> people = [.. map.Record.NPCs.Select(person => grid.SpotAt(person.Node.Position))];

        // Lower rows are drawn in front, so each row of walkers is tried once everything south of it has been laid down.
        List<(Sprite Sprite, Vector2 Pivot, float Depth)> scenery =
            [.. Standing(map.Record.MapObject).Where(thing => stands(thing.Sprite)).OrderBy(thing => thing.Depth)];
        int laid = 0;
        for (int y = 0; y < grid.Height; y++)
        {
            Vector2 centre = grid.PositionOf(new(0, y)).XY();
            float depth = Act_Player.DepthAt(centre.Y);
            for (; laid < scenery.Count && scenery[laid].Depth < depth; laid++) Lay(scenery[laid].Sprite, scenery[laid].Pivot);
            for (int x = 0; x < grid.Width; x++)
            {
                var spot = new Spot(x, y);
                Footing footing = grid.FootingAt(spot);
                bool surfed = footing == Footing.Water && map.Area.Shores is not null;
                if (footing != Footing.Land && !surfed && !people.Contains(spot)) continue;
                Vector2 feet = grid.PositionOf(spot).XY() + Act_Player.OnFoot.XY();
                if (hides(feet, surfed, IsCovered)) yield return spot;
            }
        }

        void Lay(Sprite sprite, Vector2 pivot)
        {
            // Laid down at twice the density at which it is looked up, so that no sample between two of its points is missed.
            Silhouette shape = Of(sprite, Grain / 2);
            foreach (Vector2 point in shape.Points(pivot))
            {
                (int column, int row) = Sample(point);
                if ((uint)column < columns && (uint)row < rows) covered[row * columns + column] = true;
            }
        }

        bool IsCovered(Vector2 point)
        {
            (int column, int row) = Sample(point);
            return (uint)column < columns && (uint)row < rows && covered[row * columns + column];
        }

        (int, int) Sample(Vector2 point) => ((int)MathF.Floor((point.X - origin.X) / Grain), (int)MathF.Floor((point.Y - origin.Y) / Grain));
    }

    /// <summary>All scenery of the map that stands, in every layer whether shown or not, but nobody who walks or talks.</summary>
    static IEnumerable<(Sprite Sprite, Vector2 Pivot, float Depth)> Standing(Node map)
    {
        foreach (TileLayer layer in map.FindAll<TileLayer>(includeInactive: true).Where(layer => layer.SortingOrder == MapOrder.Standing))
        {
            Vector3 first = layer.Node.Position;
            for (int y = 0; y < layer.Height; y++)
            {
                for (int x = 0; x < layer.Width; x++)
                {
                    if (layer[x, y] is { } tile && (tile.Sprite ?? tile.Clip?.Frames[0]) is { } sprite)
                        yield return (sprite, first.XY() + new Vector2(x, y) * Cell, first.Z);
                }
            }
        }
        foreach (WorldSprite view in map.FindAll<WorldSprite>(includeInactive: true))
        {
            if (view is { SortingOrder: MapOrder.Standing, Sprite: { } sprite } && view.Node.FindAbove<Obj_NPE>() is null)
                yield return (sprite, view.Node.Position.XY(), view.Node.Position.Z);
        }
    }

    static Silhouette Of(Sprite sprite, float grain = Grain) => silhouettes.GetOrAdd((sprite, grain), key => new Silhouette(key.Item1, key.Item2));

    /// <summary>The opaque samples of a sprite, so far apart, as offsets in the world from its pivot.</summary>
    sealed class Silhouette
    {
        readonly List<Vector2> offsets = [];

        public Silhouette(Sprite sprite, float grain)
        {
            Vector2 world = sprite.WorldSize;
            int width = Math.Max(1, (int)MathF.Ceiling(world.X / grain)), height = Math.Max(1, (int)MathF.Ceiling(world.Y / grain));
            using SKBitmap bitmap = sprite.Rasterize(width, height);
            Vector2 step = world / new Vector2(width, height), corner = -sprite.Pivot * world;
            for (int row = 0; row < height; row++)
            {
                for (int column = 0; column < width; column++)
                {
                    if (bitmap.GetPixel(column, height - 1 - row).Alpha > 127) offsets.Add(corner + (new Vector2(column, row) + new Vector2(0.5f)) * step);
                }
            }
        }

        public IEnumerable<Vector2> Points(Vector2 pivot) => offsets.Select(offset => pivot + offset);

        /// <summary>The samples in the lowest share of the figure's height, as offsets from its pivot.</summary>
        public Vector2[] Lowest(float share)
        {
            (float bottom, float top) = (offsets.Min(offset => offset.Y), offsets.Max(offset => offset.Y));
            return [.. offsets.Where(offset => offset.Y <= bottom + (top - bottom) * share)];
        }

        public float ShareShown(Vector2 pivot, Func<Vector2, bool> isCovered) =>
            offsets.Count(offset => !isCovered(pivot + offset)) / (float)offsets.Count;
    }
}
