/*
 * Turns compass directions by quarter turns and converts between directions, positions and unit
 * steps on the grid. The three turning methods share Turn, which walks around Compass. Both
 * GetDirection overloads end in the Vector2 one, so z plays no part in the result.
 */
namespace PonyTamer.Game.Core.Utilities;

/// <summary>Directions on the overworld's grid, where north is up.</summary>
public static class DirectionUtility
{
    /// <summary>
    /// Clockwise from north. Turn uses a direction's distance from N as an index into this list, so
    /// its order must match that of the enum's values.
    /// </summary>
    public static readonly IReadOnlyList<Direction> Compass = [Direction.N, Direction.E, Direction.S, Direction.W];

    public static Direction GetClockwiseDirection(Direction direction) => Turn(direction, quarters: 1);

    public static Direction GetOppositeDirection(Direction direction) => Turn(direction, quarters: 2);

    public static Direction GetCounterClockwiseDirection(Direction direction) => Turn(direction, quarters: 3);

    /// <summary>The x axis decides first, so a diagonal is east or west.</summary>
    public static Direction GetDirection(Vector2 startingPosition, Vector2 endingPosition)
    {
        if (!Vector3Extensions.Approximately(startingPosition.X, endingPosition.X))
            return startingPosition.X < endingPosition.X ? Direction.E : Direction.W;
        if (!Vector3Extensions.Approximately(startingPosition.Y, endingPosition.Y))
            return startingPosition.Y < endingPosition.Y ? Direction.N : Direction.S;
        // Both axes agree within the tolerance, so there is no way to point.
        return Direction.None;
    }

    public static Direction GetDirection(Vector3 startingPosition, Vector3 endingPosition) =>
        GetDirection(startingPosition.XY(), endingPosition.XY());

    public static Vector3 GetVector3ForDirection(Direction direction) => direction switch
    {
        Direction.N => new(0, 1, 0),
        Direction.E => new(1, 0, 0),
        Direction.S => new(0, -1, 0),
        Direction.W => new(-1, 0, 0),
        _ => Vector3.Zero,
    };

    /// <summary>The centre of the neighbouring cell.</summary>
    public static Vector3 GetPosition(Vector3 startingPosition, Direction direction) =>
        startingPosition + GetVector3ForDirection(direction) * WorldSceneManager.GRID_SIZE;

    /// <summary>
    /// Counts on from the direction's place in Compass and wraps at the end: W is at 3, so one
    /// quarter gives (3 + 1) % 4 = 0, which is N. Anything outside N to W gives None.
    /// </summary>
    static Direction Turn(Direction direction, int quarters) =>
        direction is >= Direction.N and <= Direction.W ? Compass[(direction - Direction.N + quarters) % Compass.Count] : Direction.None;
}
