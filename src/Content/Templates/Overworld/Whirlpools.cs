using PonyTamer.Art.Places;
using static PonyTamer.Content.Templates.Overworld.ActorParts;

namespace PonyTamer.Content.Templates.Overworld;

/// <summary>The whirlpool, and the spray that it throws the player out with.</summary>
public static class Whirlpools
{
    /// <param name="node">Stands on the whirlpool's bottom right cell.</param>
    public static Obj_Whirlpool AddTo(Node node, int size, bool clockwise)
    {
        float reach = (size - 1) * Cell / 2;
        Node graphic = node.AddChild("Whirl").At(-reach, reach).Scaled(size);
        return node.Add(new Obj_Whirlpool
        {
            Size = size,
            IsClockwise = clockwise,
            // A ring turns at half the pace and carries just as fast.
            SpinSpeed = size == 1 ? 2 : 1,
            PlayerSpeed = size == 1 ? 1 : 2,
            WhirlpoolSpriteRenderer = graphic.Add(new WorldSprite(Passages.Whirlpool, MapOrder.Trace) { FlipX = !clockwise }),
        });
    }

    public static AdventureSettings.DirectionSurfBoostAnimationTemplateDictionary Boosts() => new()
    {
        [Direction.E] = () => Boost(0),
        [Direction.N] = () => Boost(90),
        [Direction.W] = () => Boost(180),
        [Direction.S] = () => Boost(270),
    };

    static Node Boost(float heading)
    {
        Node spray = EffectNodes.Playing(Underfoot.Boost, MapOrder.Effect);
        spray.Rotation = heading;
        return spray;
    }
}
