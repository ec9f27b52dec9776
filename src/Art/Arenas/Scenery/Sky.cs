/*
 * Holds the ready-made skies and the painters of their clouds, sun, moon and stars. Stage.Paint
 * blends High down to Low at the horizon, runs Bodies over that, and then multiplies the layers by
 * Tint, so the bodies themselves are not tinted. The painters throw the stage's seeded dice before
 * any layer does. Changing how many throws they make therefore also moves whatever the later
 * layers scatter.
 */
using PonyTamer.Art.Drawing;

namespace PonyTamer.Art.Arenas.Scenery;

/// <summary>What is behind everything, and the colour of the light that it sheds.</summary>
sealed record Sky(Dye High, Dye Low, Layer? Bodies = null, Dye? Tint = null, bool IsDark = false)
{
    /// <summary>
    /// Without a tint the layers keep their own colours, as no colour filter is made.
    /// </summary>
    public static readonly Sky Day = new(0x56b4f7, 0xd4efff, s => Clouds(s, Color.White));
    public static readonly Sky Noon = new(0x3fa5f0, 0xfff0c8, s => Sun(s, 0, -185, 30, 0xfffbe0));
    public static readonly Sky Pale = new(0x9cc4ee, 0xf2f4ff, s => Clouds(s, Color.White));
    public static readonly Sky Rosy = new(0x8fb0f7, 0xffdcee, s => Clouds(s, 0xfff2f8));
    public static readonly Sky Dawn = new(0x8ea2ee, 0xffe2b0, s => LowSun(s, 0xfff6cf, 0xffd9e2), 0xfff0ea);
    public static readonly Sky Sunset = new(0x7a52b8, 0xffb066, s => LowSun(s, 0xffe58f, 0xff9d9d), 0xffdcc8);
    public static readonly Sky Dusk = new(0x352a7d, 0xf08c9c, s => Stars(s, 30), 0xd9b8e0);
    /// <summary>
    /// The tint multiplies each channel, so a white surface in a layer comes out as (140, 164,
    /// 240).
    /// </summary>
    public static readonly Sky Night = new(0x151545, 0x4553a8, Moonlit, 0x8ca4f0, IsDark: true);
    public static readonly Sky Starry = new(0x1a1048, 0x8a4cb8, Aurora, 0xd4c4f4, IsDark: true);
    public static readonly Sky Neon = new(0x150f3c, 0x8a2f94, s => Stars(s, 40), IsDark: true);
    public static readonly Sky Gloom = new(0x2c2450, 0x7c7aa8, Moonlit, 0xc0bce4, IsDark: true);
    public static readonly Sky Haze = new(0x7c9c98, 0xdde6b8, s => Clouds(s, 0xcfdcc0));
    public static readonly Sky Whiteout = new(0x8493bd, 0xdfe8f8, s => Clouds(s, 0xb8c3e0));
    public static readonly Sky Storm = new(0x2b2f52, 0x8290b0, Thunder, 0xc0c8e4);
    public static readonly Sky Embers = new(0x3a1230, 0xf0622e, s => Clouds(s, 0x6a2a40));

    /// <summary>No sky at all: the glimmer at the back of a cave.</summary>
    public static Sky Under(Dye rock) => new(rock.Darker(0.1f), rock.Lighter(0.3f), IsDark: true);

    /// <summary>A lit wall.</summary>
    public static Sky Wall(Dye paint) => new(paint.Darker(0.16f), paint);

    /// <summary>
    /// Five clouds stand 230 apart and each shifts by up to 60, so neighbouring centres stay at
    /// least 110 apart. Each takes three throws, for x, y and size in that order.
    /// </summary>
    static void Clouds(Stage s, Dye color)
    {
        for (int i = 0; i < 5; i++)
        {
            s.Put(_ => s.Pen.Flat("M-70 0Q-84-18-52-24Q-52-54-22-48Q-8-46-2-34Q26-52 38-26Q84-22 70 0Q0 14-70 0Z", color.Alpha(0.92f)),
                -460 + i * 230 + s.Between(-60, 60), s.Between(-190, -105), s.Between(60, 105), i % 2 == 0);
        }
    }

    /// <summary>
    /// The discs go from widest to smallest, and the faint ones add up towards the middle. Moonlit
    /// uses this for its moon too.
    /// </summary>
    static void Sun(Stage s, float x, float y, float radius, Dye color) =>
        s.Pen.Dot(x, y, radius * 2.1f, color.Alpha(0.14f)).Dot(x, y, radius * 1.5f, color.Alpha(0.25f)).Dot(x, y, radius, color);

    static void LowSun(Stage s, Dye sun, Dye clouds)
    {
        // Centre -52 and radius 54 let the disc dip 2 below the horizon. The clouds follow, so
        // they pass in front of it.
        Sun(s, 0, -52, 54, sun);
        Clouds(s, clouds);
    }

    /// <summary>
    /// Each seventh star is large and skips the throw for size: of 30 stars, numbers 0, 7, 14, 21
    /// and 28 are large.
    /// </summary>
    static void Stars(Stage s, int count) => s.Pen.Each(count, i => s.Pen.Glint(
        s.Between(Stage.Left, Stage.Right), s.Between(Stage.Top, -50), i % 7 == 0 ? 7 : s.Between(2, 4), Pigments.Cream));

    static void Moonlit(Stage s)
    {
        Stars(s, 70);
        Sun(s, 40, -180, 28, 0xfff6d8);
        // These spots must stay inside the disc of radius 28 round (40, -180), so they move with
        // it.
        s.Pen.Dots(Color.Hex(0xe6dcc0), 5, 30, -188, 50, -170).Dot(52, -192, 3, Color.Hex(0xe6dcc0));
    }

    static void Aurora(Stage s)
    {
        s.Pen.Flat("M-560-150Q-300-270-40-170T560-210V-150Q260-40-20-130T-560-90Z", Pigments.Teal.WithAlpha(0.22f))
            .Flat("M-560-220Q-260-120 40-220T560-140V-110Q300-260 50-185T-560-180Z", Pigments.Pink.WithAlpha(0.22f))
            .Line("M150-230L60-180", Color.White.WithAlpha(0.5f), 2).Glint(60, -180, 11);
        Stars(s, 110);
    }

    static void Thunder(Stage s)
    {
        s.Pen.Glow(20, -120, 130, Pigments.Yellow.WithAlpha(0.4f)).Flat("M20-220L-14-128H12L-22-20L52-148H22L52-220Z", Pigments.Yellow);
        // Puffs 95 apart with radii of at least 62 overlap into one unbroken bank. It is painted
        // after the bolt, to hide the bolt's top edge at -220.
        s.Pen.Each(13, i => s.Pen.Dot(-560 + i * 95, s.Between(-260, -225), s.Between(62, 84), Color.Hex(0x454a72)));
        Clouds(s, 0x5d648c);
    }
}
