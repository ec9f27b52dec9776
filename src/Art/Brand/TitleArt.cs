/*
 * Paints the menu backdrop and two small animations. Valley stacks its layers from back to front:
 * the rainbow, then the land moved down as a group by Lowered, then the cloud and the drifting
 * petals, which keep the stage's own origin. Glint and Beam are separate clips that do not use the
 * stage.
 */
using PonyTamer.Art.Arenas;
using PonyTamer.Art.Arenas.Scenery;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Arenas.Scenery.Arrange;
using static PonyTamer.Art.Arenas.Scenery.Buildings;
using static PonyTamer.Art.Arenas.Scenery.Land;
using static PonyTamer.Art.Arenas.Scenery.Nature;

namespace PonyTamer.Art.Brand;

/// <summary>The valley behind the title, and the small things that move on the menus.</summary>
public static class TitleArt
{
    const float Horizon = 64;

    /// <summary>
    /// Listed from the outermost band inwards.
    /// </summary>
    static readonly Dye[] RainbowBands = [0xff8fa3, 0xffc078, 0xfff08a, 0x9be89b, 0x8fd0ff, 0xc0a0ff];

    /// <summary>As large as an arena. The parade stands at (-1.5, -1) and the cloud's top is at (1.7, 0.1).</summary>
    public static readonly Sprite Valley = new Backdrop(nameof(Valley), Sky.Rosy, Rainbow, Lowered(
        Peaks(0xb9b4ee, 150, 0xffffff), Hills(0x8fd0a8, 70), One(Windmill, -330, 100, -14), Ground(0x94d66c), Road,
        Row(Tree(0x55b86a), 13, 48, 8), One(House(0xfff1d2, 0xe8604c), 236, 62, 44), One(House(0xfff1d2, 0x5a8ce0), 330, 54, 36),
        Strew(Tuft(0x62a552), 44, 12), Strew(Bloom(0xffffff), 26, 11), Strew(Bloom(0xffa0cb), 22, 13),
        One(Tree(0xffb3d4), -468, 230, 60), One(Tree(0x55b86a, 0xf0483c), 462, 120, 84), Stand),
        Cloud, Drift(Emblem(Motifs.Petal, 0xffd4e6), 20, 10)).Sprite;

    /// <summary>It ends on an empty frame.</summary>
    public static readonly SpriteClip Glint = Sketch.IconClip(12, 18, loops: false, (s, t) =>
        s.At(50, 50, t * 90, 1, 1, () => s.Glow(0, 0, 40 * Swell(t), Color.White).Glint(0, 0, 50 * Swell(t))));

    /// <summary>A line of light with sparks running along it, to lie between two teams.</summary>
    public static SpriteClip Beam(Color color) => new(nameof(Beam), 12, loops: true, 6, frame => new Sprite(nameof(Beam), 2040, 40, canvas =>
    {
        // Six frames of 20 move the sparks by 120, exactly their spacing, so the loop has no jump.
        var s = new Sketch(canvas);
        s.Wash(Shape.Box(0, 0, 2040, 40), new(0, 0), new(0, 40), color.WithAlpha(0), color, color.WithAlpha(0))
            .Flat(Shape.Box(0, 17, 2040, 6, 3), color.Lighten(0.7f))
            .Each(17, i => s.Glint(i * 120 + frame * 20 + 10, 20, 18));
    }));

    /// <summary>
    /// Zero at both ends and 1 at t = 0.5; a quarter of the way in it is 0.75.
    /// </summary>
    static float Swell(float t) => 4 * t * (1 - t);

    static Layer Lowered(params Layer[] layers) => s => s.Pen.At(0, Horizon, 0, 1, 1, () => Stack(layers)(s));

    /// <summary>
    /// Each radius shrinks by 13, the width of the line, so the translucent bands meet without
    /// overlapping.
    /// </summary>
    static void Rainbow(Stage s) => s.Pen.Each(RainbowBands.Length, i =>
        s.Pen.Line(Shape.Oval(0, 130, 430 - i * 13, 350 - i * 13), RainbowBands[i].Alpha(0.6f), 13));

    static void Road(Stage s) => s.Pen.Flat("M-10 0H10Q50 40 20 80T190 250H-190Q-110 150-50 86T-10 0Z", Color.Hex(0xf0e0ac));

    /// <summary>
    /// With Horizon added the disc lies at y 220, which is 200 below the picture's middle at 20.
    /// That is the -1 stated on Valley, so moving either changes where the parade must stand.
    /// </summary>
    static void Stand(Stage s) => s.Pen
        .Flat(Shape.Oval(-300, 160, 132, 31), Color.Hex(0x5aa860)).Flat(Shape.Oval(-300, 156, 124, 26), Color.Hex(0xf0e0ac))
        .Flat(Shape.Oval(-300, 156, 74, 13), Ink.OutlineTone.WithAlpha(0.16f));

    static void Cloud(Stage s) => s.Pen.Form(
        Shape.Union(Shape.Oval(345, 10, 112, 18), Shape.Circle(282, 4, 22), Shape.Circle(325, 8, 28), Shape.Circle(372, 7, 27),
            Shape.Circle(414, 2, 20)),
        Color.White, 8);
}
