/*
 * Lists the classes as ready-made ClassLook objects, together with the pictures that belong to no
 * single class. Each entry passes only a name, a colour and a motif, and the ClassLook constructor
 * derives its symbol, icons, label, button and box from them. The shared pictures use the same
 * hexagon of radius 46 as the class icons, so they line up when laid over one another.
 */
using PonyTamer.Art.Drawing;

namespace PonyTamer.Art.Classes;

/// <summary>The nineteen classes. Each has a symbol as well as a colour, so that colour is never the only sign.</summary>
public static class ClassLooks
{
    /// <summary>
    /// The field's name also becomes the start of its sprites' names, so renaming a field renames
    /// those sprites.
    /// </summary>
    public static readonly ClassLook Air = new(nameof(Air), Color.Hex(0x62c4dd), Motifs.Gust);
    public static readonly ClassLook Aqua = new(nameof(Aqua), Color.Hex(0x3575ee), Motifs.Drop);
    public static readonly ClassLook Bug = new(nameof(Bug), Color.Hex(0x9ab52a), Motifs.Beetle);
    public static readonly ClassLook Chaos = new(nameof(Chaos), Color.Hex(0xb02a5a), Motifs.Spiral);
    public static readonly ClassLook Dark = new(nameof(Dark), Color.Hex(0x5d5080), Motifs.Moon);
    public static readonly ClassLook Draco = new(nameof(Draco), Color.Hex(0x5548d8), Motifs.Dragon);
    public static readonly ClassLook Geo = new(nameof(Geo), Color.Hex(0xb07a42), Motifs.Peaks);
    public static readonly ClassLook Esper = new(nameof(Esper), Color.Hex(0xa04ce8), Motifs.Eye);
    public static readonly ClassLook Fire = new(nameof(Fire), Color.Hex(0xf0482f), Motifs.Flame);
    public static readonly ClassLook Ghost = new(nameof(Ghost), Color.Hex(0x8a74bc), Motifs.Spook);
    public static readonly ClassLook Ice = new(nameof(Ice), Color.Hex(0x7fdde0), Motifs.Flake);
    public static readonly ClassLook Ki = new(nameof(Ki), Color.Hex(0xf2842b), Motifs.Fist);
    /// <summary>
    /// Even this pale colour has to carry white type: the move button mixes in 0.28 of indigo,
    /// giving about (180, 162, 119).
    /// </summary>
    public static readonly ClassLook Light = new(nameof(Light), Color.Hex(0xecd68a), Motifs.Sun);
    public static readonly ClassLook Fairy = new(nameof(Fairy), Color.Hex(0xfa8fc0), Motifs.Butterfly);
    public static readonly ClassLook Basic = new(nameof(Basic), Color.Hex(0xb0a398), Motifs.Horseshoe);
    public static readonly ClassLook Plant = new(nameof(Plant), Color.Hex(0x3fb450), Motifs.Leaf);
    public static readonly ClassLook Steel = new(nameof(Steel), Color.Hex(0x8396b0), Motifs.Gear);
    public static readonly ClassLook Surge = new(nameof(Surge), Color.Hex(0xf7c015), Motifs.Bolt);
    public static readonly ClassLook Toxic = new(nameof(Toxic), Color.Hex(0xcf3fc0), Motifs.Ooze);

    /// <summary>
    /// Has to stay below the fields above, because static fields are set in the order they are
    /// written and an earlier list would hold nulls. A new class must be added here by hand.
    /// </summary>
    public static readonly IReadOnlyList<ClassLook> All =
        [Air, Aqua, Bug, Chaos, Dark, Draco, Geo, Esper, Fire, Ghost, Ice, Ki, Light, Fairy, Basic, Plant, Steel, Surge, Toxic];

    /// <summary>The socket shown where there is no class.</summary>
    public static readonly Sprite EmptyIcon = Sketch.Icon(s => ClassLook.Badge(s, Pigments.Night).Line("M40 50H60", Pigments.Dusk, 7));

    /// <summary>A white rim that fits round a class icon, for tinting.</summary>
    public static readonly Sprite IconBorder = Sketch.Icon(s => s.Line(Shape.Hexagon(50, 50, 46), Color.White, 7));

    /// <summary>A gleam that crosses a class icon and then rests.</summary>
    public static readonly SpriteClip IconShine = Sketch.IconClip(14, 12, true, (s, t) =>
        s.Inside(Shape.Hexagon(50, 50, 46), () => s.Line(Shape.Line(t * 300 - 50, 100, t * 300, 0), Pigments.Gloss, 16)));
}
