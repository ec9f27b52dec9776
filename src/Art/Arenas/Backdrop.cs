using PonyTamer.Art.Arenas.Places;
using PonyTamer.Art.Arenas.Scenery;

namespace PonyTamer.Art.Arenas;

/// <summary>The picture behind a battle: a sky, and layers of scenery painted from far to near.</summary>
public sealed class Backdrop
{
    internal Backdrop(string name, Sky sky, params Layer[] layers)
    {
        IsDark = sky.IsDark;
        Sprite = new(name, Stage.Width, Stage.Height, canvas => new Stage(canvas, name).Paint(sky, layers))
        {
            PixelsPerUnit = Stage.PixelsPerUnit, IsOpaque = true,
        };
    }

    public static IReadOnlyList<Backdrop> All { get; } =
        [.. Countryside.All(), .. Waters.All(), .. Depths.All(), .. Towns.All(), .. Interiors.All(), .. Sanctuaries.All()];

    public string Name => Sprite.Name;

    /// <summary>5.6 by 2.9 units around the origin. It is as sharp on a small tile as behind a battle.</summary>
    public Sprite Sprite { get; }

    /// <summary>It is night here, or no daylight gets in.</summary>
    public bool IsDark { get; }

    public static Backdrop Of(string name) =>
        All.FirstOrDefault(backdrop => backdrop.Name == name) ?? throw new ArgumentException($"No arena is called {name}.", nameof(name));
}
