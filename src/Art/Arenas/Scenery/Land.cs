/*
 * Makes the layers that fill the whole width of the stage, each a delegate that paints when called
 * with the stage. The horizon is at y 0, with Top above it as a negative number and Bottom below.
 * Distant layers let their feet sink a little under the horizon, so a ground painted after them
 * hides the joint, and a stack has to run from far to near. Some layers are made of others: Shore
 * calls Water and Ground, and the pads are props that Arrange.Pair sets at either side. Jitter
 * comes from s.Between at drawing time, and heights are scaled from shapes about 100 tall.
 */
using PonyTamer.Art.Drawing;
using SkiaSharp;
using static PonyTamer.Art.Arenas.Scenery.Stage;

namespace PonyTamer.Art.Arenas.Scenery;

/// <summary>The layers that span the stage: distances, grounds, roofs of rock and leaf, and weather.</summary>
static class Land
{
    /// <summary>
    /// The factor i * 3 % 7 visits the slots 0, 3, 6, 2, 5, 1, 4, so every slot is filled once but
    /// neighbours overlap in mixed order. The height given is roughly that of the tallest peak: 200
    /// gives a vertical scale between 1.24 and 2.
    /// </summary>
    public static Layer Peaks(Dye rock, float height, Dye? cap = null) => s => s.Pen.Each(7, i =>
        s.Pen.At(Left + i * 3 % 7 * 186 + s.Between(-40, 40), 2, 0, s.Between(1.3f, 1.9f), height / 100 * s.Between(0.62f, 1), () =>
        {
            s.Pen.Flat("M-100 0L-8-95Q0-103 8-95L100 0Z", rock).Flat("M2-99L8-95L100 0H26L8-34L18-56Z", rock.Darker(0.1f));
            // Without a cap no snow is drawn. The snow's lower corner at (-34, -68) lies on the
            // slope of the rock, so the two outlines must change together.
            if (cap is { } snow) s.Pen.Flat("M-34-68L-8-95Q0-103 8-95L34-68L18-73L8-60L-6-73L-18-62Z", snow);
        }));

    /// <summary>
    /// Slots are filled in the order 0, 2, 4, 1, 3. The first three are paler and seem farther off,
    /// and the last two stand before them in the gaps.
    /// </summary>
    public static Layer Hills(Dye color, float height) => s => s.Pen.Each(5, i =>
        s.Pen.At(Left + i * 2 % 5 * 280 + s.Between(-50, 50), 2, 0, s.Between(2.2f, 3), height / 100 * s.Between(0.55f, 1), () =>
            s.Pen.Flat("M-100 0C-50-10-45-100 0-100S50-10 100 0Z", i < 3 ? color.Lighter(0.16f) : color)));

    public static Layer Mesas(Dye rock, float height) => s => s.Pen.Each(6, i =>
        s.Pen.At(Left + 30 + i * 212 + s.Between(-40, 40), 2, 0, s.Between(0.8f, 1.3f), height / 100 * s.Between(0.55f, 1), () => s.Pen
            .Flat("M-100 0L-66-36L-58-96L-50-100H46L56-92L64-40L100 0Z", rock)
            .Flat("M30-100H46L56-92L64-40L100 0H48L34-40Z", rock.Darker(0.14f))
            .Flat("M-60-78H58L59-70H-61ZM-64-52H62L63-46H-65Z", rock.Lighter(0.18f))));

    /// <summary>A far wood, as one soft mass.</summary>
    public static Layer Thicket(Dye leaves, float height) => s => s.Pen.Each(22, i =>
    {
        float top = height * s.Between(0.6f, 1);
        // Each clump is 76 wide on a step of 53, so they merge. The corner of 38 is half the width
        // and rounds the top fully. The rounded bottom falls between y 2 and 40, below the
        // horizon, where a later ground has to cover it.
        s.Pen.Flat(Shape.Box(Left - 30 + i * 53, -top, 76, top + 40, 38), i % 2 == 0 ? leaves : leaves.Darker(0.07f));
    });

    public static Layer Trunks(Dye bark, int count) => s => s.Pen.Each(count, i =>
        s.Pen.At(Left + (i + s.Between(0.2f, 0.8f)) * Width / count, 2, s.Between(-3, 3), s.Between(0.7f, 1.3f), 1, () =>
            s.Pen.Flat("M-24 4Q-12-10-12-60V-150L-44-200L-36-206L-12-176V-290H12V-130L40-170L47-164L12-104Q12-10 24 4Z", bark)));

    public static Layer Canopy(Dye leaves) => s => s.Pen.Each(32, i =>
    {
        // Integer division makes i / 16 the row, 0 or 1, and the second row is shifted by 30 to
        // fill the gaps of the first.
        float x = Left + i % 16 * 75 - i / 16 * 30;
        // The square of x lowers the leaves towards the sides: at x 520 they hang 52 lower than in
        // the middle. The darker row comes first and the plain one, 36 higher, is painted over it.
        s.Pen.Dot(x, -232 - i / 16 * 36 + x * x / 5200 + s.Between(-10, 10), s.Between(48, 62), i < 16 ? leaves.Darker(0.25f) : leaves);
    });

    /// <summary>Rings of rock that close in towards the viewer, hung with stalactites.</summary>
    public static Layer Vault(Dye rock) => s => s.Pen.Each(3, ring =>
    {
        // The opening grows with each ring, from a reach of 230 to 510, and the rings darken, so
        // the last one drawn seems nearest.
        float reach = 230 + ring * 140;
        float height = 135 + ring * 52;
        List<float> edge = [Left - 9, 2];
        for (int i = 0; i <= 26; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI * i / 26);
            // Down is positive, so a drop of 22 to 58 makes a stalactite. One point in three may
            // have it, and only near the crown, where the sine is above 0.55. Elsewhere the edge
            // is just roughened.
            float drop = i % 3 == 1 && sin > 0.55f ? s.Between(22, 58) : s.Between(-6, 6);
            // Both ends are set at y 2, so the arch meets the floor. The test also keeps the last
            // sine away from Pow, since rounding can leave it just below zero and a negative
            // number to the power 0.6 is NaN.
            edge.AddRange([-cos * reach + s.Between(-9, 9), sin < 0.01f ? 2 : drop - MathF.Pow(sin, 0.6f) * height]);
        }
        using SKPath wall = Shape.Polygon([.. edge, Right + 9, 2, Right + 9, Top - 9, Left - 9, Top - 9]);
        // The stroke goes under the fill, which hides its inner half and leaves a pale rim towards
        // the opening. Both use the same path, which is disposed of as each ring ends.
        s.Pen.Canvas.Stroke(wall, rock.Lighter(0.3f).WithAlpha(0.45f), 5);
        s.Pen.Canvas.Fill(wall, rock.Darker(0.2f + ring * 0.2f));
    });

    public static Layer Skyline(Dye walls, Dye windows, float height) => s => s.Pen.Each(16, i =>
    {
        float x = Left - 10 + i * 71;
        float tall = height * s.Between(0.45f, 1);
        s.Pen.Flat(Shape.Box(x, -tall, 74, tall + 6, 4), i % 2 == 0 ? walls : walls.Darker(0.1f));
        // Every third building has a gable 30 high, whose base starts 1 below the roof so that no
        // seam shows.
        if (i % 3 == 0) s.Pen.Flat(Shape.Polygon(x + 14, 1 - tall, x + 37, -tall - 30, x + 60, 1 - tall), walls);
        // Rows start 12 under the roof and stop short of the ground. A building 100 tall has them
        // at y -88, -66, -44 and -22, and one of 28 or less has none.
        for (float y = 12 - tall; y < -16; y += 22)
            s.Pen.Each(3, pane => s.Pen.Flat(Shape.Box(x + 12 + pane * 19, y, 10, 12), windows.Alpha(s.AnyOf(0.15f, 0.6f, 0.9f))));
    });

    /// <summary>Tiers of onlookers above a barrier.</summary>
    public static Layer Stands(Dye color) => s =>
    {
        // Tiers run from the back at y -92 to the front at -36, so that each covers the feet of
        // the one behind. The rail drawn at the end of each tier hides the lower part of its
        // crowd.
        for (int tier = 3; tier > 0; tier--)
        {
            float y = -8 - tier * 28;
            s.Band(y - 26, y + 8, color.Darker(0.45f), color.Darker(0.6f));
            s.Pen.Each(50, i =>
            {
                float x = Left + i * 23 + s.Between(-4, 4);
                float lift = s.Between(0, 6);
                s.Pen.Flat(Shape.Oval(x, y - lift, 9, 11), Color.Lerp(s.AnyOf(Pigments.Rainbow), color, 0.4f))
                    .Dot(x, y - 14 - lift, 6, Color.Lerp(s.AnyOf(Pigments.Cream, Pigments.Tan, Pigments.Brown), color, 0.25f));
            });
            s.Band(y, y + 6, color.Lighter(0.4f), color);
        }
        s.Pen.Box(Left - 5, -34, Width + 10, 38, 0, color).Each(15, i => s.Pen.Flat(Shape.Hexagon(Left + i * 80, -17, 10), Pigments.Gloss));
    };

    public static Layer Bunting(float y) => s => s.Pen.Each(28, i =>
    {
        float x = Left + i * 40;
        // Fourteen flags make one swag, which sags by 36 in the middle and returns to y at its
        // ends. The end height of a flag is the start height of the next, so the line is unbroken.
        float from = y + MathF.Sin(i % 14 / 14f * MathF.PI) * 36;
        float to = y + MathF.Sin((i % 14 + 1) / 14f * MathF.PI) * 36;
        s.Pen.Form(Shape.Polygon(x + 2, from, x + 38, to, x + 20, (from + to) / 2 + 26), Pigments.Rainbow[i % 6], 0);
    });

    public static Layer Ground(Dye color, float from = 0) => s =>
    {
        s.Band(from, Bottom + 2, color.Lighter(0.22f), color.Darker(0.12f));
        // The patches go down by 21 each time and grow wider and thicker, which gives the ground
        // depth.
        s.Pen.Each(14, i => s.Pen.Flat(Shape.Oval(s.Between(Left, Right), from + 22 + i * 21, s.Between(40, 90) + i * 4, 4 + i * 0.7f),
            (i % 2 == 0 ? color.Darker(0.3f) : color.Lighter(0.7f)).WithAlpha(0.13f)));
    };

    /// <summary>
    /// Bottom serves as a default here, as Top does in Bricks, so both have to remain compile-time
    /// constants. A strip no more than 10 deep gets its colour but no ripples.
    /// </summary>
    public static Layer Water(Dye color, float from = 0, float to = Bottom + 2) => s =>
    {
        s.Band(from, to, color.Lighter(0.35f), color.Darker(0.1f));
        for (float y = from + 6; y < to - 4; y += 7)
        {
            // Ripples grow with their distance from the far edge, from about half size to full
            // size some 110 below it.
            float size = 0.5f + (y - from) / 220;
            s.Pen.At(Left + y * 59 % Width + s.Between(-50, 50), y, 0, size, size, () =>
                s.Pen.Line("M-30 0q10-7 20 0t20 0t20 0", color.Lighter(0.7f), 2.2f));
        }
    };

    /// <summary>Water behind, and ground in front with foam along its edge.</summary>
    public static Layer Shore(Dye water, Dye ground) => s =>
    {
        // Water must come first, since the ground starts at 36 and overlaps its last 4 units.
        Water(water, -34, 40)(s);
        Ground(ground, 36)(s);
        const string edge = "M-580 26q70-22 145-4t145 0t145 0t145 0t145 0t145 0t145 0t145 0";
        // The foam line is laid first, and the filled beach then hides its lower half. The edge
        // ends at x 580, so the added V44H-580Z closes it below. Its colour is the one Ground
        // starts with at the top, which hides the joint.
        s.Pen.Line(edge, water.Lighter(0.8f), 12).Flat(edge + "V44H-580Z", ground.Lighter(0.22f));
    };

    /// <summary>Lines that run to the horizon, for boards or furrows.</summary>
    public static Layer Boards(Dye color) => s =>
    {
        s.Band(0, Bottom + 2, color.Darker(0.14f), color.Lighter(0.12f));
        // Lines are 42 apart at the horizon and 105 at the bottom, so all lean away from the
        // upright one at x 0.
        s.Pen.Each(29, i => s.Pen.Line(Shape.Line((i - 14) * 42, 1, (i - 14) * 105, Bottom), color.Outline.WithAlpha(0.25f), 1.6f));
    };

    public static Layer Tiles(Dye color, Dye? other = null) => s =>
    {
        s.Band(0, Bottom + 2, color.Darker(0.1f), color.Lighter(0.08f));
        // The rows deepen from 20 to 80 as they come nearer. Tile widths follow the same y values,
        // so the near edge of one row is as wide as the far edge of the next.
        float[] rows = [0, 20, 46, 80, 124, 180, 250, 330];
        for (int row = 0; row < rows.Length - 1; row++)
        {
            (float top, float bottom) = (rows[row], rows[row + 1]);
            (float far, float near) = (62 + top * 0.34f, 62 + bottom * 0.34f);
            // Every second tile is painted, starting at -10 or -9 by turns, and the band beneath
            // shows through as the other colour of the board.
            for (int i = row % 2 - 10; i < 10; i += 2)
            {
                s.Pen.Flat(Shape.Polygon(i * far, top, (i + 1) * far, top, (i + 1) * near, bottom, i * near, bottom),
                    (other ?? color.Darker(0.2f)).Alpha(0.45f));
            }
        }
    };

    public static Layer Bricks(Dye color, float top = Top) => s =>
    {
        s.Band(top, 0, color.Darker(0.4f), color.Darker(0.2f));
        // Rows are laid from the floor up, 30 apart with bricks 27 high, which leaves 3 for
        // mortar. The top row may pass the given top by a few units: a top of -100 gets three
        // rows. Odd rows shift by 35, half a brick's step.
        for (int row = 0; -30 - row * 30 > top - 8; row++)
        {
            s.Pen.Each(17, i => s.Pen.Flat(Shape.Box(Left + i * 70 - row % 2 * 35, -29 - row * 30, 67, 27, 4),
                color.Darker(row * 0.03f + s.Between(0, 0.1f))));
        }
    };

    public static Layer Logs(Dye wood) => s =>
        s.Pen.Each(9, i => s.Band(Top + i * 30, Top + i * 30 + 30, wood.Lighter(0.08f), wood.Darker(0.3f)));

    public static Layer Stripes(Dye color) =>
        s => s.Pen.Each(20, i => s.Pen.Flat(Shape.Box(Left + 14 + i * 56, Top, 28, -Top), color.Alpha(0.2f)));

    /// <summary>Panelling along the foot of a wall, and a beam along its top.</summary>
    public static Layer Wainscot(Dye color) => s => s.Pen.Box(Left - 5, -52, Width + 10, 54, 0, color)
        .Each(14, i => s.Pen.Flat(Shape.Box(Left + 10 + i * 80, -40, 60, 28, 3), color.Darker(0.13f)))
        .Box(Left - 5, -57, Width + 10, 8, 0, color.Lighter(0.25f)).Box(Left - 5, Top - 5, Width + 10, 40, 0, color);

    public static Layer Pipes(Dye metal, float y) => s => s.Pen.Box(Left - 5, y, Width + 10, 18, 0, metal)
        .Each(8, i => s.Pen.Box(Left + 60 + i * 140, y - 4, 12, 26, 3, metal.Lighter(0.2f)));

    public static Layer Fence(Dye color, float y = 16) => s => s.Pen.Box(Left - 5, y - 32, Width + 10, 7, 0, color)
        .Box(Left - 5, y - 18, Width + 10, 7, 0, color).Each(19, i => s.Pen.Box(Left + 15 + i * 60, y - 42, 10, 44, 4, color));

    /// <summary>Shafts of light from above.</summary>
    public static Layer Shafts(Dye light) =>
        s => s.Pen.Each(5, i => s.Pen.At(-380 + i * 220 + s.Between(-50, 50), Top, 0, s.Between(0.6f, 1.3f), 1,
        () => s.Pen.Flat("M0 0H34L-40 300Q-80 312-124 300Z", light.Alpha(0.11f))));

    /// <summary>
    /// Each wedge is about 11 degrees wide and they stand about 26 apart, so clear gaps remain. The
    /// 360f keeps the division from being cut to whole degrees.
    /// </summary>
    public static Layer Rays(Dye light, float y) => s => s.Pen.Each(14, i =>
        s.Pen.At(0, y, i * 360f / 14, 1, 1, () => s.Pen.Flat("M0 0L-70-700H70Z", light.Alpha(0.16f))));

    /// <summary>
    /// The horizontal scale is -1 and then 1, so one beam serves for both sides. It falls from the
    /// upper corner to a pool centred on x 220.
    /// </summary>
    public static Layer Spotlights(Dye light) => s => s.Pen.Each(2, i => s.Pen.At(0, 0, 0, i * 2 - 1, 1, () =>
        s.Pen.Flat("M400-275H440L365 110A145 32 0 0 1 75 110Z", light.Alpha(0.15f))));

    public static Layer Mist(Dye color) => s => s.Pen.Each(12, i =>
        s.Pen.Flat(Shape.Box(s.Between(Left - 150, Right - 100), s.Between(-70, 50), s.Between(200, 380), 24, 12), color.Alpha(0.16f)));

    public static Layer Streaks(Dye color, float slant) => s => s.Pen.Each(110, _ =>
    {
        (float x, float y) = (s.Between(Left, Right), s.Between(Top, Bottom));
        // A positive slant carries the foot of the streak to the left, a negative one to the
        // right, and 0 leaves it upright.
        s.Pen.Line(Shape.Line(x, y, x - slant, y + 20), color.Alpha(0.45f), 1.6f);
    });

    /// <summary>What the two ponies stand on.</summary>
    public static Layer Pads(Dye top, Dye rim) => Arrange.Pair(s => s.Pen.Flat(Shape.Oval(0, 5, 146, 35), rim)
        .Flat(Shape.Oval(0, 0, 138, 30), top).Line("M-112 6Q-96 18-60 22M84-17Q104-13 114-6", top.Lighter(0.4f), 2.5f), PadX, 100, PadY);

    /// <summary>Built pads: raised hexagons with a line let into them.</summary>
    public static Layer Daises(Dye top, Dye inlay) => Arrange.Pair(s => s.Pen
        .Form("M-146 0V10L-80 40H80L146 10V0Z", top.Darker(0.25f)).Form(Shape.Path("M-146 0L-72-28H72L146 0L80 30H-80Z"), top, 0)
        .Line("M-120 0L-66-21H66L120 0L72 22H-72Z", inlay, 3), PadX, 100, PadY);

    /// <summary>
    /// The lambda is the prop itself, and Pair draws it at -PadX and PadX. The ovals shrink from
    /// 144 to 124 to 96, so the later ones leave a border showing.
    /// </summary>
    public static Layer Rugs(Dye color) => Arrange.Pair(s => s.Pen.Oval(0, 2, 144, 33, color)
        .Line(Shape.Oval(0, 0, 124, 24), color.Lighter(0.6f), 3).Flat(Shape.Oval(0, 0, 96, 17), color.Lighter(0.2f)), PadX, 100, PadY);
}
