using PonyTamer.Art.Places;

namespace PonyTamer.Content.World.Authoring;

public enum Footing { Land, Water, Wall }

/// <summary>What one character of a map's rows stands for.</summary>
public sealed record Terrain(Ground Ground, Footing Footing = Footing.Land, TileEffect? Effect = null)
{
    /// <summary>One of these, each a single cell, stands or lies on it.</summary>
    public IReadOnlyList<Prop> Props { get; init; } = [];

    /// <summary>What stands on it hides the cell behind it, to the north, which is walled off, ground or water.</summary>
    public bool Overhangs { get; init; }

    /// <summary>Its prop, or with none its footing, stands on whatever ground is round it.</summary>
    public bool Blends { get; init; }

    /// <summary>The same ground with one of the props on it. One that cannot be walked through makes a wall.</summary>
    public Terrain With(params Prop[] props) => Array.TrueForAll(props, prop => prop is { Width: 1, Depth: 1 })
        ? this with { Props = props, Footing = props[0].IsPassable ? Footing : Footing.Wall }
        : throw new ArgumentException("A prop of several cells needs a mark of its own.", nameof(props));
}
