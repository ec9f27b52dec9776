using PonyTamer.Art.Places;
using PonyTamer.Content.Catalogue;
using PonyTamer.Content.Templates.Overworld;
using static PonyTamer.Content.Templates.EffectNodes;

namespace PonyTamer.Content.World.Authoring;

/// <summary>
/// What a kind of cell does to whoever is on it. Ready-made ones stand below; others are put together from the words that follow
/// them, as <c>TileEffect.Decor(clip).Standing().Bobs(0.01f, 1.2f)</c>.
/// </summary>
/// <param name="Build">Gives the node its properties.</param>
/// <param name="ShowsOnCell">It draws something on the cell itself, so each cell needs a node. Otherwise one serves the whole map.</param>
public sealed record TileEffect(Func<Node, TileProperties> Build, bool ShowsOnCell)
{
    /// <summary>How long a trace takes to appear after the step that leaves it.</summary>
    const float PrintsDelay = 0.05f;

    /// <summary>Nothing yet: the start of an effect put together from the words below. It comes first, as the others are made of it.</summary>
    public static readonly TileEffect Plain = new(node => node.Add(new TileProperties()), false);

    /// <summary>Kicked up by runners.</summary>
    public static readonly TileEffect Dust = Decor(Underfoot.Dust).RunningOnly();

    public static readonly TileEffect Puddle = Decor(Underfoot.Puddle).Standing();

    public static readonly TileEffect Prints =
        Plain.Trace(() => Playing(Underfoot.Prints, MapOrder.Trace).At(0, ActorParts.FeetY / 2), PrintsDelay, turns: true, fadesTo: Color.White.WithAlpha(0));

    /// <summary>Surfers bob, and a swimmer that dashes leaves a wake.</summary>
    public static readonly TileEffect Swell = Facing(Underfoot.WakeFront, Underfoot.WakeBack, Underfoot.WakeSide)
        .RunningOnly().OnlyWith(TravelMoveNames.Surf).Bobs(0.012f, 1.6f).WhileSurfing();

    /// <summary>Water from which a fish jumps now and then.</summary>
    public static readonly TileEffect Fish = Swell.NowAndThen(Underfoot.FishJump);

    /// <summary>Glitters while the player faces it: the sign of something hidden.</summary>
    public static readonly TileEffect Twinkle = Plain.Shows(Underfoot.Twinkle).WhenFaced();

    /// <summary>Soft ground that walkers sink into and bob on.</summary>
    public static readonly TileEffect Quag = Puddle.Bobs(0.02f, 1.2f);

    /// <summary>Glitters all along, as crystal does.</summary>
    public static readonly TileEffect Glimmer = Plain.Shows(Underfoot.Twinkle);

    /// <summary>Tall growth that hides the feet and sheds leaves.</summary>
    public static TileEffect Rustle(SpriteClip roundFeet) =>
        Decor(roundFeet).Standing().Trace(static () => Playing(Underfoot.Leaves, MapOrder.Effect).At(0, ActorParts.FeetY));

    /// <summary>A clip round the feet of whoever walks on the cell; the same for every facing.</summary>
    public static TileEffect Decor(SpriteClip clip) => Plain.With(tile => tile.FootDecorAnimationClip = clip);

    /// <summary>Round the feet, a clip for each view: facing the viewer it is drawn behind the walker, facing west mirrored.</summary>
    public static TileEffect Facing(SpriteClip front, SpriteClip back, SpriteClip side) => Plain.With(tile =>
        (tile.ShowFootDecorBasedOnDirection, tile.FootDecorFrontAnimationClip, tile.FootDecorBackAnimationClip, tile.FootDecorSideAnimationClip) =
        (true, front, back, side));

    /// <summary>The decor shows also while the walker stands still, held on its frame.</summary>
    public TileEffect Standing() => With(tile => tile.ShowFootDecorWhenStationary = true);

    /// <summary>The decor shows only under a runner.</summary>
    public TileEffect RunningOnly() => With(tile => tile.ShowFootDecorOnlyWhenRunning = true);

    /// <summary>The decor shows only under the actor that draws a pony with one of these travel moves.</summary>
    public TileEffect OnlyWith(params string[] travelMoves) => With(tile =>
        (tile.ShowFootDecorOnlyWithTravelMoves, tile.TravelMoves) = (true, [.. travelMoves]));

    /// <summary>A step that starts on the cell leaves a copy of this behind, which goes once its clip has played.</summary>
    /// <param name="turns">It is turned the way of the step; drawn pointing north.</param>
    /// <param name="fadesTo">It fades to this colour while its clip plays.</param>
    public TileEffect Trace(Func<Node> trace, float delay = 0, bool turns = false, Color? fadesTo = null) => With((_, tile) =>
    {
        (tile.StepEffectObject, tile.StepEffectDelay, tile.ShouldRotateWithPlayer) = (trace.Invoke, delay, turns);
        (tile.ShouldFadeStepEffect, tile.FadeToColor) = (fadesTo is not null, fadesTo ?? tile.FadeToColor);
    }, showsOnCell: true);

    /// <summary>Whoever stands on the cell bobs up and down by this height, once in so many seconds.</summary>
    public TileEffect Bobs(float height, float seconds) => With(tile =>
        (tile.ShouldBobCharacter, tile.BobMovementDelta, tile.BobSpeed) = (true, new(0, height, 0), seconds));

    /// <summary>The cell does nothing to an actor who is not surfing.</summary>
    public TileEffect WhileSurfing() => With(tile => tile.ShowWhenSurfing = true);

    /// <summary>The cell plays this clip on itself now and then, after a pause of so many seconds.</summary>
    public TileEffect NowAndThen(SpriteClip idle, float fromSeconds = 3, float toSeconds = 12) => With((node, tile) =>
    {
        (tile.IdleAnimationClip, tile.IdleSpriteAnim) = (idle, ActorParts.Clips(node, "Idle", MapOrder.Trace));
        (tile.PauseRangeStart, tile.PauseRangeEnd) = (fromSeconds, toSeconds);
    }, showsOnCell: true);

    /// <summary>The cell shows this clip on itself all along.</summary>
    public TileEffect Shows(SpriteClip clip) => With((node, tile) =>
    {
        ClipPlayer shown = ActorParts.Clips(node, "Shown", MapOrder.Trace);
        (shown.DefaultClip, shown.PlaysOnEnable) = (clip, true);
        (tile.AniTileSpriteAnim, tile.AnimSpriteRender, tile.DefaultAnimationClip) = (shown, shown.Node.Require<WorldSprite>(), clip);
    }, showsOnCell: true);

    /// <summary>What the cell <see cref="Shows"/> is seen only while the player faces it.</summary>
    public TileEffect WhenFaced() => With((node, tile) =>
    {
        node.Add(ActorParts.Box());
        tile.ShowOnProbeCollision = true;
    }, showsOnCell: true);

    /// <summary>A name for the kind of cell, for whoever reads the map.</summary>
    public TileEffect Tagged(string tag) => With(tile => tile.TileTag = tag);

    TileEffect With(Action<TileProperties> change) => With((_, tile) => change(tile));

    TileEffect With(Action<Node, TileProperties> change, bool showsOnCell = false) => new(node =>
    {
        TileProperties tile = Build(node);
        change(node, tile);
        return tile;
    }, ShowsOnCell || showsOnCell);
}
