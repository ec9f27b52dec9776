/*
 * Describes each family as an Element (a temper, two colours, a large motif and a small one) and
 * hands it to the EffectFamily constructor, which builds the same set of clips and sprites from
 * every description. The temper chooses the branch that runs in Impacts.Strike and Impacts.Burst,
 * while colours and motifs fill it in. Names come from nameof and go into the clip names, as in
 * "Air strike", so renaming a field renames its art. All gathers the finished families.
 */
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Effects.Motion;

namespace PonyTamer.Art.Effects;

/// <summary>A family of effects for each class, and a few more for moves whose names ask for something else.</summary>
public static class EffectFamilies
{
    /// <summary>
    /// A heading of 0 is not the same as none: this piece flies east without being turned, while a
    /// family that leaves Heading null has a piece that tumbles.
    /// </summary>
    public static readonly EffectFamily Air =
        new(nameof(Air), new(Temper.Swirling, Color.Hex(0x8fdcec), White, Gust, Feather) { Heading = 0 });
    public static readonly EffectFamily Aqua = new(nameof(Aqua), new(Temper.Liquid, Blue, Frost, Drop, Bubble) { Heading = -90 });
    public static readonly EffectFamily Bug =
        new(nameof(Bug), new(Temper.Swirling, Color.Hex(0x9ab52a), Yellow, Beetle, Petal) { Heading = 90 });
    public static readonly EffectFamily Chaos = new(nameof(Chaos), new(Temper.Crackling, Wine, Teal, Spiral, Gem));
    public static readonly EffectFamily Dark = new(nameof(Dark), new(Temper.Smoky, Night, Purple, Moon, Sparkle));
    /// <summary>
    /// A blazing strike draws plain flames whatever the piece, so the dragon shows only where the
    /// piece itself is drawn, as in Particle.
    /// </summary>
    public static readonly EffectFamily Draco =
        new(nameof(Draco), new(Temper.Blazing, Color.Hex(0x5548d8), Color.Hex(0x6ff0dc), Dragon, Flame) { Heading = 0 });
    public static readonly EffectFamily Geo = new(nameof(Geo), new(Temper.Solid, Brown, Tan, Rock, Rock));
    public static readonly EffectFamily Esper = new(nameof(Esper), new(Temper.Rippling, Purple, Pink, Eye, Sparkle) { Heading = 0 });
    public static readonly EffectFamily Fire = new(nameof(Fire), new(Temper.Blazing, Red, Gold, Flame, Flame) { Heading = -90 });
    public static readonly EffectFamily Ghost =
        new(nameof(Ghost), new(Temper.Smoky, Color.Hex(0x8a74bc), Color.Hex(0xbdf5e6), Spook, Flame) { Heading = 20 });
    public static readonly EffectFamily Ice = new(nameof(Ice), new(Temper.Solid, Sky, White, Shard, Flake) { Heading = 90 });
    public static readonly EffectFamily Ki = new(nameof(Ki), new(Temper.Radiant, Orange, Yellow, Fist, Bang) { Heading = 90 });
    public static readonly EffectFamily Light = new(nameof(Light), new(Temper.Radiant, Yellow, White, Sun, Sparkle));
    public static readonly EffectFamily Fairy =
        new(nameof(Fairy), new(Temper.Swirling, Color.Hex(0xfa8fc0), Cream, Butterfly, Heart) { Heading = 30 });
    public static readonly EffectFamily Basic = new(nameof(Basic), new(Temper.Radiant, Cream, White, Star, Star));
    public static readonly EffectFamily Plant = new(nameof(Plant), new(Temper.Swirling, Green, Lime, Leaf, Leaf));
    public static readonly EffectFamily Steel = new(nameof(Steel), new(Temper.Solid, Slate, Silver, Gear, Shard));
    public static readonly EffectFamily Surge = new(nameof(Surge), new(Temper.Crackling, Gold, White, Bolt, Bolt));
    /// <summary>
    /// A liquid strike throws drops instead of the piece, so no ooze appears there; the bubbles do,
    /// because the sparks are made of specks.
    /// </summary>
    public static readonly EffectFamily Toxic = new(nameof(Toxic), new(Temper.Liquid, Color.Hex(0xb03cc0), Lime, Ooze, Bubble));

    public static readonly EffectFamily Sound = new(nameof(Sound), new(Temper.Rippling, Teal, White, Note, Note) { Heading = 0 });
    public static readonly EffectFamily Love = new(nameof(Love), new(Temper.Rippling, Rose, Pink, Heart, Heart) { Heading = 0 });
    public static readonly EffectFamily Petals = new(nameof(Petals), new(Temper.Swirling, Pink, White, Flower, Petal));
    public static readonly EffectFamily Mud = new(nameof(Mud), new(Temper.Liquid, Brown, Tan, Ooze, Drop));
    public static readonly EffectFamily Sand = new(nameof(Sand), new(Temper.Swirling, Tan, Cream, Rock, Bubble));
    public static readonly EffectFamily Smoke = new(nameof(Smoke), new(Temper.Smoky, Slate, Silver, Cloud, Cloud) { Heading = 0 });
    public static readonly EffectFamily Jewel = new(nameof(Jewel), new(Temper.Solid, Rose, Pink, Gem, Sparkle));
    public static readonly EffectFamily Stars = new(nameof(Stars), new(Temper.Radiant, Violet, Yellow, Star, Sparkle));

    /// <summary>
    /// Static fields are set from top to bottom, so this list must stay below the families; above
    /// them it would hold nulls. Nothing fills it by itself: a new family has to be added by hand.
    /// </summary>
    public static readonly IReadOnlyList<EffectFamily> All =
    [
        Air, Aqua, Bug, Chaos, Dark, Draco, Geo, Esper, Fire, Ghost, Ice, Ki, Light, Fairy, Basic, Plant, Steel, Surge, Toxic,
        Sound, Love, Petals, Mud, Sand, Smoke, Jewel, Stars,
    ];
}
