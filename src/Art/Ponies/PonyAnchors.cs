using PonyTamer.Art.Drawing;
using PonyTamer.Art.Ponies.Rig;

namespace PonyTamer.Art.Ponies;

/// <summary>
/// Points on a pony that faces east, in world units from the ground under it, which is every world sprite's pivot; y is up.
/// </summary>
public sealed class PonyAnchors
{
    public const float HoverHeight = 0.14f;

    readonly Build build;
    readonly Vector2 lift;

    internal PonyAnchors(Outfit outfit)
    {
        build = outfit.Build;
        lift = new(0, outfit.Hovers ? HoverHeight : 0);
    }

    public Vector2 Foot => lift;
    public Vector2 Emitter => InBattle(build.Middle + build.Neck + new Vector2(70, 0) * build.HeadSize);
    public Vector2 Center => InBattle(build.Middle + build.Neck * new Vector2(0.2f, 0.3f));
    public Vector2 Above => InBattle(new(build.Neck.X / 2, Top(build) - 12));
    public Vector2 Below => new(0, -0.08f);
    public Vector2 InFront => Center + new Vector2(0.6f, 0);
    public Vector2 Behind => Center - new Vector2(0.6f, 0);
    public Vector2 Shadow => Vector2.Zero;

    /// <summary>1 for a slim pony, whose shadow is about 0.7 by 0.14 units.</summary>
    public Vector2 ShadowScale => new(build.Barrel.X * build.Size / (Build.Slim.Barrel.X * Build.Slim.Size));

    /// <summary>Just over the head of the pony on the map.</summary>
    public Vector2 Emote(Facing facing) => OnMap(new(facing == Facing.Side ? build.Mini.Neck.X : 0, Top(build.Mini)));

    /// <summary>Where a rider's sprite stands. From the front the rider sits higher, to be seen over the pony's head.</summary>
    public Vector2 Saddle(Facing facing) => OnMap(new(0, facing == Facing.Front ? Top(build.Mini) + 26 : -build.Mini.Height - 14));

    static float Top(Build build) => build.Middle.Y + build.Neck.Y - 84 * build.HeadSize;

    Vector2 InBattle(Vector2 point) => point * new Vector2(1, -1) * build.Size / Ink.PixelsPerUnit + lift;

    Vector2 OnMap(Vector2 point) => point * new Vector2(1, -1) * build.Mini.Size / Ink.PixelsPerUnit;
}
