/*
 * Paints small test sprites through Painting and checks what it reports about their pixels: the
 * part kept, the ink, opacity, corner cuts and failures. Expected values come from the known
 * shapes or from rasterizing the sprite separately. The last two tests paint nothing: they check
 * the arithmetic of Detail, which picks a level for a scale, and of Polygon, which clips corners
 * in place.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Desktop.Rendering;
using SkiaSharp;

namespace PonyTamer.Tests.Desktop;

public class PaintingTests
{
    const float MaxArea = 2e6f;

    /// <summary>
    /// Clear respects the clip, so only the ink rectangle, in the sprite's own units, turns red. A
    /// default rectangle is empty and leaves the sprite blank.
    /// </summary>
    static Sprite Square(float side, SKRect ink) => new("Square", side, side, canvas =>
    {
        canvas.ClipRect(ink);
        canvas.Clear(SKColors.Red);
    });

    [Fact]
    public void A_large_sprite_loses_its_empty_margin_and_a_full_one_is_found_opaque()
    {
        // The ink runs from 101 to 299 across and 201 to 399 down. With one unit of room on each
        // side that is 100 to 300 and 200 to 400, which over 400 gives a start of (0.25, 0.5) and
        // a size of 0.5 each way.
        using var figure = new Painting(Square(400, new(101, 201, 299, 399)), level: 0);
        Assert.Equal((new Rect(0.25f, 0.5f, 0.5f, 0.5f), false), (figure.Part, figure.IsOpaque));
        using var sky = new Painting(Square(400, new(0, 0, 400, 400)), level: 0);
        Assert.Equal((DrawList.WholeSprite, true), (sky.Part, sky.IsOpaque));
        // A small one keeps its margin, for it shares a sheet, but knows where its ink lies; so does a large one.
        using var knob = new Painting(Square(40, new(11, 21, 29, 39)), level: 0);
        Assert.Equal((DrawList.WholeSprite, new Rect(0.25f, 0.5f, 0.5f, 0.5f)), (knob.Part, knob.Ink));
        // Ink is measured against the whole sprite even where the margin is cut away, so the
        // figure's ink equals its part rather than filling it.
        Assert.Equal((figure.Part, DrawList.WholeSprite), (figure.Ink, sky.Ink));
        // Blank whether large or small: a finished clip rests on an empty frame that may be shown over half the screen.
        Assert.All([400, 4], side =>
        {
            using var nothing = new Painting(Square(side, default), level: 0);
            Assert.True(nothing.IsBlank);
        });
    }

    [Fact]
    public void A_large_round_picture_leaves_its_empty_corners_undrawn_and_keeps_every_inked_pixel()
    {
        // Off centre, so that each corner is cut by its own amount.
        var disc = new Sprite("Disc", 400, 300, canvas => canvas.DrawCircle(170, 160, 125, new SKPaint { Color = SKColors.Red, IsAntialias = true }));
        using var round = new Painting(disc, level: 0);
        CornerCuts cuts = round.Corners ?? throw new InvalidOperationException("A disc in a rectangle has empty corners.");

        // The whole picture, cut, is a good deal smaller, and holds every inked pixel with room for the texels filtering reads.
        var outline = new Corner[Polygon.MaxCorners];
        (outline[0], outline[1], outline[2], outline[3]) = (new(new(0, 0), new(0, 1), 0), new(new(1, 0), new(1, 1), 0), new(new(1, 1), new(1, 0), 0), new(new(0, 1), new(0, 0), 0));
        // Apply rewrites the outline in place and returns its new corner count. Uv times the
        // sprite's size gives positions in pixels, with y running down as in the bitmap.
        Vector2[] octagon = [.. outline[..cuts.Apply(outline, 4)].Select(corner => corner.Uv * new Vector2(400, 300))];
        // The disc alone covers about 49,087 of the 120,000 pixels, or 41 percent, so an outline
        // of half the area or more is to be expected.
        Assert.InRange(Area(octagon), 0.5f * 400 * 300, 0.8f * 400 * 300);
        using SKBitmap pixels = disc.Rasterize(400, 300);
        for (int y = 0; y < 300; y++)
        {
            for (int x = 0; x < 400; x++)
            {
                if (pixels.GetPixel(x, y).Alpha == 0) continue;
                // Linear filtering reads a texel from up to one texel away from its centre at x +
                // 0.5, hence the reach from x - 0.5 to x + 1.5.
                Assert.All((Vector2[])[new(x - 0.5f, y - 0.5f), new(x + 1.5f, y - 0.5f), new(x - 0.5f, y + 1.5f), new(x + 1.5f, y + 1.5f)], place =>
                    Assert.True(Holds(octagon, place), $"Pixel ({x}, {y}) is cut off."));
            }
        }

        using var full = new Painting(Square(400, new(0, 0, 400, 400)), level: 0);
        Assert.Null(full.Corners);
        using var saidOpaque = new Painting(new Sprite("Disc", 400, 300, canvas => canvas.DrawCircle(170, 160, 125, new SKPaint { Color = SKColors.Red })) { IsOpaque = true }, level: 0);
        // A sprite declared opaque gets no cuts, even though this one's corners are empty.
        Assert.Null(saidOpaque.Corners);
    }

    /// <summary>
    /// Half the sum of the cross products of neighbouring corners. The modulo joins the last corner
    /// to the first, and the absolute value makes the winding irrelevant.
    /// </summary>
    static float Area(Vector2[] polygon) =>
        MathF.Abs(polygon.Select((a, i) => a.X * polygon[(i + 1) % polygon.Length].Y - a.Y * polygon[(i + 1) % polygon.Length].X).Sum()) / 2;

    /// <summary>
    /// A place is inside a convex polygon if it lies on the same side of every edge, whichever way
    /// the corners wind. A zero cross product, from a place in line with an edge or from two equal
    /// corners, decides nothing and leaves the remembered side alone.
    /// </summary>
    static bool Holds(Vector2[] convex, Vector2 place)
    {
        float turn = 0;
        for (int i = 0; i < convex.Length; i++)
        {
            Vector2 edge = convex[(i + 1) % convex.Length] - convex[i], towards = place - convex[i];
            float side = edge.X * towards.Y - edge.Y * towards.X;
            if (side * turn < 0) return false;
            if (side != 0) turn = side;
        }
        return true;
    }

    [Fact]
    public void A_wash_alike_across_is_painted_narrow_with_every_row_as_the_whole_width_paints_it()
    {
        Sprite wash = EffectFamilies.Ice.Tint;
        Assert.True(wash.IsAlikeAcross);
        // About a full screen at 1280 x 720 and at 1920 x 1080, and one small enough to share an atlas.
        Assert.All([10, 20, 23], level =>
        {
            using var painting = new Painting(wash, level);
            Vector2 size = Vector2.Round(wash.Size * Detail.ScaleOf(level));
            // The width stays at four whatever the level, while the height follows the picture's
            // rows plus two.
            Assert.Equal((4, (int)size.Y + 2), (painting.Width, painting.Height));
            using SKBitmap narrow = wash.Rasterize(2, (int)size.Y), wide = wash.Rasterize((int)size.X, (int)size.Y);
            for (int y = 0; y < wide.Height; y++)
            {
                SKColor row = narrow.GetPixel(0, y);
                Assert.Equal(row, narrow.GetPixel(1, y));
                for (int x = 0; x < wide.Width; x += 7) Assert.Equal(row, wide.GetPixel(x, y));
            }
        });
    }

    [Fact]
    public void A_painter_that_throws_leaves_a_blank_and_its_failure()
    {
        // The painter's exception must not escape the constructor, but be kept in Failure.
        using var painting = new Painting(new Sprite("Broken", 10, 10, _ => throw new InvalidOperationException()), level: 0);
        Assert.True(painting.IsBlank);
        Assert.IsType<InvalidOperationException>(painting.Failure);
    }

    [Fact]
    public void One_painting_serves_a_whole_battle_zoom_and_none_grows_without_bound()
    {
        Sprite pony = Square(400, default);
        int zoomedIn = Detail.For(pony, 1, MaxArea).Least;
        // A miss of zero means that the level chosen at full zoom also serves the smaller scales.
        Assert.All([0.67f, 0.8f, 1], scale => Assert.Equal(0, Detail.For(pony, scale, MaxArea).Miss(zoomedIn)));
        // Zero, huge, infinite and undefined scales must still give a side between 1 and about
        // 1,697 texels, which is 1.2 times the square root of MaxArea.
        Assert.All([0, 1e6f, float.PositiveInfinity, float.NaN], scale =>
            Assert.InRange(400 * Detail.ScaleOf(Detail.For(pony, scale, MaxArea).Least), 1, MathF.Sqrt(MaxArea) * 1.2f));
    }

    [Fact]
    public void Clipping_a_quad_keeps_its_picture_and_gradient_in_place()
    {
        var corners = new Corner[Polygon.MaxCorners];
        (corners[0], corners[1]) = (new(new(0, 0), new(0, 1), 0), new(new(100, 0), new(1, 1), 200));
        (corners[2], corners[3]) = (new(new(100, 100), new(1, 0), 200), new(new(0, 100), new(0, 0), 0));
        // The clip spans 25 to 225 across and -50 to 50 up, leaving 25 to 100 by 0 to 50 of the
        // quad. At (25, 50), a quarter across and half up, Uv is (0.25, 0.5) and the last value is
        // a quarter of 200, or 50.
        Assert.Equal(4, Polygon.Confine(corners, 4, new Rect(25, -50, 200, 100), inSprite: false));
        Assert.Contains(new Corner(new(25, 50), new(0.25f, 0.5f), 50), corners[..4]);
        // With inSprite the rectangle is measured in Uv. What is left starts at 0.25 across,
        // beyond the limit of 0.1, so no corner remains.
        Assert.Equal(0, Polygon.Confine(corners, 4, new Rect(0, 0, 0.1f, 1), inSprite: true));
    }
}
