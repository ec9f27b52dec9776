namespace PonyTamer.Game.Core.Utilities;

public static class TransformExtensions
{
    /// <summary>The direct child of that name, or a new empty one, at rest under <paramref name="transform"/>.</summary>
    [Kept]
    public static Node FindOrCreateChild(this Node transform, string name) =>
        transform.Children.FirstOrDefault(child => child.Name == name) ?? transform.AddChild(name).Reset();

    /// <summary>At its parent's origin, unturned and at its natural size.</summary>
    [Kept]
    public static Node Reset(this Node transform)
    {
        (transform.LocalScale, transform.LocalPosition, transform.Rotation, transform.Mirrored) = (Vector3.One, Vector3.Zero, 0, false);
        return transform;
    }
}
