/*
 * Draws indoor props on a Sketch and hands each drawing to Standing, Moving or Lying with its size
 * in cells, wide by deep. A cell is 64 units across; x counts from the middle of the prop and y
 * from its lower edge, so negative y goes up. Later shapes cover earlier ones, which makes the
 * order of calls part of each picture. Standing and Moving also take a height, here a few units
 * above the drawing's top, as with 62 for a counter that ends at -58.
 */
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Places.Prop;

namespace PonyTamer.Art.Places;

/// <summary>What stands indoors, and what hangs on a room's north wall.</summary>
public static class Furniture
{
    /// <summary>Runs east to west, and joins its neighbours.</summary>
    public static readonly Prop Counter = Standing(1, 1, 62, s => s.Box(-32, -34, 64, 30, 0, Brown).Line("M-22-24h44v12h-44z", Brown.Shade(), 2).Box(-32, -58, 64, 28, 0, Cream));

    /// <summary>
    /// The tabletop runs from -64 to -26 and is drawn over the legs, which begin at -34, so 8 units
    /// of each leg are hidden and no gap shows. The flower's x of 23 is the middle of the blue box
    /// under it, 16 + 14 / 2.
    /// </summary>
    public static readonly Prop Table = Standing(2, 1, 82, s => s.Shadow(54, -12).Box(-48, -34, 9, 26, 2, Brown).Box(39, -34, 9, 26, 2, Brown).Box(-58, -64, 116, 38, 10, Tan)
        .Oval(-26, -48, 13, 6, White).Box(16, -62, 14, 16, 4, Sky).Put(Motifs.Flower, Rose, 23, -68, 20));

    public static readonly Prop Desk = Standing(2, 1, 104, s => s.Box(-58, -38, 116, 32, 3, Slate).Box(-60, -60, 120, 26, 4, Silver)
        .Box(-42, -98, 54, 42, 6, Dusk).Flat(Shape.Box(-36, -92, 42, 27, 3), Frost).Line("M-31-72l9-9 8 6 14-11", Teal, 2.5f).Form("M30-78h10v10l9 18h-28l9-18z", Lime));

    public static readonly Prop Stool = Standing(1, 1, 52, s => s.Shadow(20).Cord("M-12-28l-3 16M12-28l3 16", Brown, 5).Oval(0, -34, 19, 11, Rose));
    /// <summary>Seen from behind, as a room's rows face its north wall: a panelled back under a top rail, between two end posts.</summary>
    public static readonly Prop Pew = Standing(3, 1, 86, s => s.Shadow(92, -12).Box(-84, -26, 10, 20, 2, Brown.Shade()).Box(74, -26, 10, 20, 2, Brown.Shade())
        .Box(-90, -70, 180, 46, 6, Brown).Line("M-45-62v32M0-62v32M45-62v32", Brown.Shade(), 3).Box(-94, -78, 188, 13, 5, Tan)
        .Box(-100, -84, 14, 78, 6, Brown).Box(86, -84, 14, 78, 6, Brown));
    /// <summary>A mover's box, its flaps folded in and a strip of tape across the top.</summary>
    public static readonly Prop CardboardBox = Standing(1, 1, 78, s => s.Shadow(30, -10).Box(-28, -58, 56, 50, 3, Tan)
        .Form("M-28-58l8-14h40l8 14z", Tan.Lighten(0.25f)).Line("M-4-72v14", Brown, 5).Line("M-20-40h14", Brown.Shade(), 2));

    /// <summary>A brown paper cup knocked over on the floor, its last drops spilt beside it.</summary>
    public static readonly Prop BrownCup = Lying(1, 1, s => s.Flat(Shape.Oval(10, -22, 18, 6), Brown.Shade().WithAlpha(0.55f))
        .Form("M-18-34l22-5 3 14-22 5z", Brown).Oval(-18, -27, 4, 7, Cream).Line("M-8-36l3 13", Tan, 3));

    public static readonly Prop Bed = Standing(1, 2, 134, s => s.Box(-30, -130, 60, 122, 8, Brown).Box(-26, -112, 52, 94, 6, White).Box(-18, -108, 36, 20, 8, Cream).Box(-27, -82, 54, 66, 6, Sky).Line("M-25-70h50", White, 5));

    /// <summary>
    /// Two books fill each place, one on either side of x. The left one's height is 24, 22 or 20 by
    /// i % 3, and its top moves down to match, so its foot stays on y. Rainbow needs at least six
    /// colours, as both indexes wrap at 6.
    /// </summary>
    public static readonly Prop Bookshelf = Shelves((s, x, y, i) => s.Flat(Shape.Box(x - 8, y - 24 + i % 3 * 2, 7, 24 - i % 3 * 2, 1), Rainbow[i % 6]).Flat(Shape.Box(x + 1, y - 21, 7, 21, 1), Rainbow[(i + 3) % 6]), nameof(Bookshelf));
    /// <summary>
    /// Halving i gives neighbours the same colour in pairs: on the top row, indexes 0 to 4 pick
    /// colours 0, 0, 1, 1 and 2.
    /// </summary>
    public static readonly Prop ShopShelf = Shelves((s, x, y, i) => s.Box(x - 5, y - 19, 10, 17, 5, Rainbow[i / 2 % 6]), nameof(ShopShelf));

    public static readonly Prop PottedPlant = Standing(1, 1, 100, s => s.Shadow(20).Each(3, i => s.Put(Motifs.Leaf, Green, i * 17 - 17, -62 - i % 2 * 12, 46, i * 45 - 80)).Form("M-18-40h36l-5 30h-26z", Color.Hex(0xd87a52)));

    public static readonly Prop Stove = Standing(2, 1, 130, s => s.Box(-54, -112, 108, 106, 4, Color.Hex(0xc98a70)).Box(-60, -124, 120, 16, 4, Brown).Form("M-32-8v-40q0-26 32-26t32 26v40z", Night).Put(Motifs.Flame, Orange, 0, -32, 46, accent: Yellow));

    /// <summary>
    /// One bubble climbs from -58 to -84 as t goes from 0 to 1, and shrinks from 6 to 1; the other
    /// grows from nothing while it sinks from -72 to -58.
    /// </summary>
    public static readonly Prop Cauldron = Moving(1, 1, 96, (s, t) => s.Shadow(28, -12).Ball(0, -34, 26, Dusk).Oval(0, -52, 24, 9, Lime).Dot(-8, -58 - t * 26, 6 - t * 5, Lime).Dot(9, -72 + t * 14, t * 4, Lime));

    public static readonly Prop HealingMachine = Moving(2, 1, 118, (s, t) => s.Box(-34, -112, 68, 56, 12, White).Put(Motifs.Heart, Rose, 0, -88, 34 + PropStrokes.Swing(t) * 3)
        .Box(-58, -36, 116, 30, 6, Pink).Box(-58, -64, 116, 36, 10, White).Each(3, i => s.Form(Shape.Hexagon(i * 32 - 32, -48, 10), Sky, 2)));

    public static readonly Prop GemStorage = Moving(1, 1, 122, (s, t) => s.Shadow(28, -10).Box(-27, -46, 54, 38, 6, Violet).Box(-24, -116, 48, 72, 22, Frost)
        .Put(Motifs.Gem, Rose, 0, -80 + PropStrokes.Swing(t) * 4, 36).Dots(Yellow, 3.5f, -13, -28, 0, -28, 13, -28));

    public static readonly Prop Podium = Standing(1, 1, 78, s => s.Shadow(26, -10).Form("M-20-8l3-46h34l3 46z", Brown).Form("M-28-52l4-20h48l4 20z", Tan).Put(Motifs.Horseshoe, Gold, 0, -30, 24));
    public static readonly Prop Pillar = Standing(1, 1, 168, s => s.Shadow(30, -10).Box(-18, -152, 36, 134, 2, White).Line("M-7-146v120M7-146v120", Silver).Box(-26, -24, 52, 16, 4, Silver).Box(-26, -163, 52, 16, 4, Silver));

    public static readonly Prop Window = Lying(1, 1, s => s.Pane(0, -62, 50, 50, White).Form("M-31-63h14q0 30-8 50h-6zM31-63h-14q0 30 8 50h6z", Rose));
    public static readonly Prop Painting = Lying(1, 1, s => s.Box(-26, -60, 52, 42, 3, Gold).Flat(Shape.Box(-20, -54, 40, 28), Sky).Flat("M-20-26l14-18 10 11 6-6 10 13z", Green).Dot(11, -47, 4, Yellow));
    public static readonly Prop WallClock = Lying(1, 1, s => s.Ball(0, -40, 20, Brown).Dot(0, -41, 15, Cream).Line("M0-52v11l8 4", Night, 2.5f));

    /// <summary>Marks the way out.</summary>
    public static readonly Prop Doormat = Lying(1, 1, s => s.Box(-34, -46, 68, 42, 8, Red).Line("M-11-31l11 11 11-11", Cream, 5));

    public static readonly Prop Rug = Lying(3, 2, s => s.Oval(0, -62, 90, 54, Teal).Line(Shape.Oval(0, -64, 74, 41), Cream, 4).Put(Motifs.Horseshoe, Cream, 0, -64, 48));

    /// <summary>
    /// The item gets the lower edge of its row's dark back as y: row 1 spans -83 to -55, and -90 +
    /// 35 is -55. Its index is 0 to 4, 7 to 11 or 14 to 18 by row, so colours that wrap at 6 start
    /// one further on in each row. The name comes from the caller, so that each shelf carries its
    /// own.
    /// </summary>
    static Prop Shelves(Action<Sketch, float, float, int> item, string name) => Standing(2, 1, 132, s => s.Box(-58, -126, 116, 120, 5, Brown).Each(3, row =>
        s.Flat(Shape.Box(-51, -118 + row * 35, 102, 28, 2), Brown.Outline()).Each(5, i => item(s, i * 20 - 40, -90 + row * 35, row * 7 + i))), name);
}
