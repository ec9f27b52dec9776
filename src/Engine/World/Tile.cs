namespace PonyTamer.Engine.World;

/// <summary>What a cell of a tile layer holds; one tile serves any number of cells. Its picture's pivot stands on the cell's centre.</summary>
public sealed record Tile(Sprite? Sprite = null)
{
    /// <summary>Shown in place of the sprite, in step on every cell.</summary>
    public SpriteClip? Clip { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>Builds the node that stands on each cell with this tile.</summary>
    public Template? Carries { get; init; }

    internal Sprite? SpriteAt(float time) => Clip?.FrameAt(time) ?? Sprite;
}

/// <summary>A component on a tile's node that wants to know its cell.</summary>
public interface ITileNode
{
    void OnTilePlaced(TileLayer layer, int x, int y);
}
