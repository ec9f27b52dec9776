namespace PonyTamer.Art.Ponies.Rig;

enum Hindquarters { Legs, Fish, Wisp }

/// <summary>A body's proportions, in the rig's own units.</summary>
/// <param name="Size">Design pixels to a rig unit in battle.</param>
/// <param name="Height">From the ground to the middle of the body.</param>
/// <param name="Barrel">Half the body's length and depth.</param>
/// <param name="Neck">From the middle of the body to the middle of the head.</param>
sealed record Build(float Size, float Height, Vector2 Barrel, float LegWidth, Vector2 Neck, float HeadSize)
{
    /// <summary>Body pieces are drawn to fit this barrel, and stretched to any other.</summary>
    public static readonly Vector2 StandardBarrel = new(56, 34);

    public static readonly Build Foal = new(1.4f, 64, new(48, 31), 25, new(44, -74), 1.06f);
    public static readonly Build Slim = new(1.48f, 78, StandardBarrel, 25, new(52, -84), 1);
    public static readonly Build Stocky = new(1.52f, 72, new(62, 41), 33, new(58, -74), 1);
    public static readonly Build Towering = new(1.5f, 100, new(62, 35), 24, new(58, -100), 0.93f);

    public Build Ultra => this with { Size = Size * 1.02f, Height = Height + 12, Barrel = Barrel * 1.08f, Neck = Neck + new Vector2(4, -8) };

    /// <summary>On the map the head grows and the legs shrink, so that the face reads at one cell.</summary>
    public Build Mini => this with
    {
        Size = Size * 0.235f, Height = Height * 0.82f, Barrel = Barrel * new Vector2(0.88f, 0.95f), Neck = Neck * new Vector2(0.85f, 0.94f),
        HeadSize = HeadSize * 1.14f,
    };

    /// <summary>The middle of the body, set back so that head and tail balance over the origin.</summary>
    public Vector2 Middle => new(-4, -Height);
}
