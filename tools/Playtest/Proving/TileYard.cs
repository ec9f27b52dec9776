using PonyTamer.Art.Places;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Templates.Overworld;
using PonyTamer.Content.World.Authoring;
using static PonyTamer.Art.Places.Ground;
using static PonyTamer.Content.Templates.EffectNodes;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Playtest.Proving;

/// <summary>A yard with a patch of each kind of cell that the legends leave out, some put together from the effect words.</summary>
public static class TileYard
{
    /// <summary>Quaking ground, named for readers of the map.</summary>
    public static readonly TileEffect Quag = TileEffect.Quag.Tagged("Quag");

    /// <summary>Blades of another colour for each view, on dry land.</summary>
    public static readonly TileEffect Sedge = TileEffect.Facing(Underfoot.Ferns, Underfoot.BogGrass, Underfoot.Grass).Standing();

    /// <summary>Puffs out leaves now and then, and under every step.</summary>
    public static readonly TileEffect Litter = TileEffect.Plain.NowAndThen(Underfoot.Leaves, 0.5f, 0.5f)
        .Trace(() => Playing(Underfoot.Leaves, MapOrder.Effect).At(0, ActorParts.FeetY));

    /// <summary>The cauldron bubbles once now and then, with a rest of this long between.</summary>
    public const float CauldronRest = 1;

    public static readonly SpriteClip Bubbling = new("Cauldron bubbling", 6, false, Furniture.Cauldron.Clip!.Frames);

    public static readonly AreaPlan Plan = new("TileYardScene", Plot: 15, area =>
    {
        Legend yard = Legend.Meadow.With('q', new(Mud, Effect: Quag)).With('r', new(Grass, Effect: Sedge))
            .With('y', new(Grass, Effect: TileEffect.Glimmer)).With('l', new(Grass, Effect: Litter));
        MapBuilder map = area.Map("Tile Yard", yard, """
            TTTTTTTTTTTTTT
            T............T
            T.qqq...yyy..T
            T.qqq...yyy..T
            T.....?......T
            T.rrr...lll..T
            T.rrr...lll..T
            T.s.......a..T
            T............T
            TTTTTTTTTTTTTT
            """).Music(AreaMusic.Town);
        map.Spawn('s', N);
        Obj_TileAnim cauldron = map.Animated('a', "Cauldron", Furniture.Cauldron.Sprite, Bubbling);
        (cauldron.PauseRangeStart, cauldron.PauseRangeEnd) = (CauldronRest, CauldronRest);
    });
}
