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

    public static readonly Build Foal = new(1.4f, 66, new(54, 31), 23, new(50, -76), 1.04f);
    public static readonly Build Slim = new(1.48f, 80, new(61, 33), 23, new(58, -86), 1);
    public static readonly Build Stocky = new(1.52f, 74, new(67, 40), 30, new(64, -76), 1);
    public static readonly Build Towering = new(1.42f, 100, new(67, 34), 23, new(64, -102), 0.93f);

    public Build Ultra =>
        this with { Size = Size * 0.99f, Height = Height + 12, Barrel = Barrel * 1.08f, Neck = Neck + new Vector2(4, -8) };

    /// <summary>On the map the head grows and the legs shrink, so that the face reads at one cell.</summary>
    public Build Mini => this with
    {
        Size = Size * 0.228f,
        Height = Height * 0.9f,
        Barrel = Barrel * new Vector2(0.98f, 1.05f),
        Neck = Neck * new Vector2(0.95f, 1.02f),
        HeadSize = HeadSize * 1.06f,
    };

    /// <summary>The middle of the body, set back so that head and tail balance over the origin.</summary>
    public Vector2 Middle => new(-4, -Height);
}
