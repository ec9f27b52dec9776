/*
 * Writes the ground, prop and building sheets. Sample chooses a neighbouring ground for each kind
 * and paints the Island pattern with GroundTiles, so that edges and corners between the two can be
 * seen. PropsOf gathers props by reflection from the fields of the given classes.
 */
using PonyTamer.Art.Places;

namespace PonyTamer.Playtest.Sheets;

/// <summary>The overworld's ground kinds, each as an island in a likely neighbour, and its props.</summary>
public static class PlaceSheets
{
    const int Cell = 64;

    /// <summary>
    /// A '#' is the kind on show and a dot its neighbour. Rows must be equally long, as the first
    /// one's length serves for all.
    /// </summary>
    static readonly string[] Island = [".......", ".###.#.", ".####..", "..###..", "......."];

    public static void Write(string folder)
    {
        new ContactSheet(6, 260, 176).Save(Path.Combine(folder, "places-ground.png"), Ground.All.Select(Sample));
        var onGrass = new ContactSheet(12, 130, 150) { Background = Ground.Grass.Color };
        onGrass.Save(Path.Combine(folder, "places-props.png"), PropsOf(typeof(Nature), typeof(Street), typeof(Furniture)));
        (onGrass with { Columns = 4, CellWidth = 390, CellHeight = 290 }).Save(Path.Combine(folder, "places-buildings.png"), PropsOf(typeof(Buildings)));
    }

    /// <summary>
    /// GetValue(null) reads static fields only; a public instance field in one of these classes
    /// would throw.
    /// </summary>
    static IEnumerable<Sprite> PropsOf(params Type[] groups) =>
        groups.SelectMany(group => group.GetFields()).Select(field => field.GetValue(null)).OfType<Prop>().Select(prop => prop.Sprite);

    static Sprite Sample(Ground kind)
    {
        // The order of the arms matters: CaveWall must meet the cave arm before the one for names
        // ending in Wall, which would give it WoodFloor. The inner choices keep CaveFloor,
        // BogGrass and Grass from being their own neighbours.
        Ground around = kind.Name switch
        {
            ['C', 'a', 'v', 'e', ..] => kind == Ground.CaveFloor ? Ground.CaveWall : Ground.CaveFloor,
            ['B', 'o', 'g', ..] => kind == Ground.BogGrass ? Ground.Mud : Ground.BogGrass,
            nameof(Ground.DeepWater) or nameof(Ground.Boardwalk) or nameof(Ground.Sand) => Ground.Water,
            nameof(Ground.Reef) or nameof(Ground.LakeWeed) => Ground.LakeBed,
            var name when name.EndsWith("Wall") || name.EndsWith("Carpet") || kind == Ground.Stage || kind == Ground.Void => Ground.WoodFloor,
            _ => kind == Ground.Grass ? Ground.Path : Ground.Grass,
        };
        return new(kind.Name, (Island[0].Length - 1) * Cell, (Island.Length - 1) * Cell, canvas =>
        {
            for (int y = 0; y < Island.Length - 1; y++)
            {
                for (int x = 0; x < Island[0].Length - 1; x++)
                {
                    // A tile lies where four cells meet, so 7 x 5 cells give 6 x 4 tiles. At (0,
                    // 0) only the last corner, Island[1][1], is the kind itself.
                    Tile tile = GroundTiles.Between(At(x, y), At(x + 1, y), At(x, y + 1), At(x + 1, y + 1), x, y);
                    canvas.Save();
                    canvas.Translate(x * Cell, y * Cell);
                    (tile.Sprite ?? tile.Clip?.Frames[0])?.Paint(canvas);
                    canvas.Restore();
                }
            }
        });

        Ground At(int x, int y) => Island[y][x] == '#' ? kind : around;
    }
}
