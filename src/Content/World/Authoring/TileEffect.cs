using PonyTamer.Art.Places;
using PonyTamer.Content.Catalogue;
using PonyTamer.Content.Templates.Overworld;
using static PonyTamer.Content.Templates.EffectNodes;

namespace PonyTamer.Content.World.Authoring;

/// <summary>What a kind of cell does to whoever is on it.</summary>
/// <param name="Build">Gives the node its properties.</param>
/// <param name="ShowsOnCell">It draws something on the cell itself, so each cell needs a node. Otherwise one serves the whole map.</param>
public sealed record TileEffect(Func<Node, TileProperties> Build, bool ShowsOnCell)
{
    /// <summary>Kicked up by runners.</summary>
    public static readonly TileEffect Dust = new(
        node => node.Add(new TileProperties { FootDecorAnimationClip = Underfoot.Dust, ShowFootDecorOnlyWhenRunning = true }), false);

    public static readonly TileEffect Puddle = new(
        node => node.Add(new TileProperties { FootDecorAnimationClip = Underfoot.Puddle, ShowFootDecorWhenStationary = true }), false);

    public static readonly TileEffect Prints = new(node => node.Add(new TileProperties
    {
        StepEffectObject = () => Playing(Underfoot.Prints, MapOrder.Trace).At(0, ActorParts.FeetY / 2),
        StepEffectDelay = 0.05f,
        ShouldRotateWithPlayer = true,
        ShouldFadeStepEffect = true,
    }), true);

    /// <summary>Surfers bob, and a swimmer that dashes leaves a wake.</summary>
    public static readonly TileEffect Swell = new(OpenWater, false);

    /// <summary>Water from which a fish jumps now and then.</summary>
    public static readonly TileEffect Fish = new(node =>
    {
        TileProperties water = OpenWater(node);
        (water.IdleAnimationClip, water.IdleSpriteAnim) = (Underfoot.FishJump, ActorParts.Clips(node, "Fish", MapOrder.Trace));
        return water;
    }, true);

    /// <summary>Glitters while the player faces it: the sign of something hidden.</summary>
    public static readonly TileEffect Twinkle = new(node =>
    {
        ClipPlayer glitter = ActorParts.Clips(node, "Twinkle", MapOrder.Trace);
        (glitter.DefaultClip, glitter.PlaysOnEnable) = (Underfoot.Twinkle, true);
        return node.With(ActorParts.Box()).Add(new TileProperties
        {
            AniTileSpriteAnim = glitter,
            AnimSpriteRender = glitter.Node.Require<WorldSprite>(),
            DefaultAnimationClip = Underfoot.Twinkle,
            ShowOnProbeCollision = true,
        });
    }, true);

    /// <summary>Tall growth that hides the feet and sheds leaves.</summary>
    public static TileEffect Rustle(SpriteClip roundFeet) => new(node => node.Add(new TileProperties
    {
        FootDecorAnimationClip = roundFeet,
        ShowFootDecorWhenStationary = true,
        StepEffectObject = static () => Playing(Underfoot.Leaves, MapOrder.Effect).At(0, ActorParts.FeetY),
    }), true);

    static TileProperties OpenWater(Node node) => node.Add(new TileProperties
    {
        ShowWhenSurfing = true,
        ShouldBobCharacter = true,
        BobMovementDelta = new(0, 0.012f, 0),
        BobSpeed = 1.6f,
        ShowFootDecorBasedOnDirection = true,
        FootDecorFrontAnimationClip = Underfoot.WakeFront,
        FootDecorBackAnimationClip = Underfoot.WakeBack,
        FootDecorSideAnimationClip = Underfoot.WakeSide,
        ShowFootDecorOnlyWhenRunning = true,
        ShowFootDecorOnlyWithTravelMoves = true,
        TravelMoves = [TravelMoves.Surf],
    });
}
