namespace PonyTamer.Content.World.Authoring;

/// <summary>A cell of a map, counted from its bottom left.</summary>
public readonly record struct Spot(int X, int Y)
{
    public IEnumerable<Spot> Neighbours => [Toward(Direction.W), Toward(Direction.E), Toward(Direction.S), Toward(Direction.N)];

    public Spot Toward(Direction direction)
    {
        Vector3 step = DirectionUtility.GetVector3ForDirection(direction);
        return new(X + (int)step.X, Y + (int)step.Y);
    }

    public Spot Behind(Direction facing) => Toward(DirectionUtility.GetOppositeDirection(facing));

    /// <summary>The cells of a rectangle that has this one at its bottom left.</summary>
    public IEnumerable<Spot> Block(int width, int height)
    {
        (int left, int bottom) = this;
        return Enumerable.Range(0, width * height).Select(i => new Spot(left + i % width, bottom + i / width));
    }

    public override string ToString() => $"({X}, {Y})";
}
