/*
 * Tests how backdrops are kept as textures and put back on screen, using a small backdrop of two
 * fills and no drawn pixels. PixelsFor and PlaceIn give a texture's size and the part of it that
 * is used, Find says whether the kept texture still serves, and Splice puts the backdrop's quads
 * back among those of a draw list. Find depends on BeginFrame, which marks where one frame ends
 * and the next begins. The last test compares a straight copy into the window with the texels that
 * drawing would read.
 */
using PonyTamer.Desktop.Rendering;

namespace PonyTamer.Tests.Desktop;

public class BackdropsTests
{
    /// <summary>
    /// Window pixels to one unit of the draw list, for a window of 1280 by 720.
    /// </summary>
    static readonly Vector2 PixelsPerUnit = new Vector2(1280, 720) / DrawList.Screen.Size;

    [Fact]
    public void A_backdrop_drawn_into_its_texture_covers_as_many_pixels_as_on_screen_and_spliced_lies_where_its_quad_was()
    {
        using var backdrops = new Backdrops();
        // At 16 pixels to 27 units, 900 by 600 units are 533.3 by 355.6 pixels, so the texture
        // must be 534 by 356: rounded up, by less than a pixel.
        var two = new TwoFills(new Vector2(900, 600));
        (int width, int height) = Backdrops.PixelsFor(two, PixelsPerUnit);
        Assert.InRange(width - two.Size.X * PixelsPerUnit.X, 0, 1);
        Assert.InRange(height - two.Size.Y * PixelsPerUnit.Y, 0, 1);

        // The programs map the screen onto the texture, so a unit of the backdrop must come out at the screen's density.
        Vector2 texture = new Vector2(width, height) / DrawList.Screen.Size;
        ReadOnlySpan<Quad> inTexture = backdrops.QuadsFor(two, (width, height), PixelsPerUnit);
        Assert.Equal(2, inTexture.Length);
        // The second fill ends at the backdrop's own edge, which must land at 533.3 pixels and not
        // be stretched to the rounded 534.
        Assert.True(Vector2.Distance(two.Size * PixelsPerUnit, inTexture[1].TopRight.Position * texture) < 0.001f);
        Assert.Equal(DrawList.Screen, inTexture[0].Clip);

        // Spliced, each quad takes the backdrop's clip, and one that the clip hides is left out.
        var list = new DrawList();
        list.Fill(new Rect(0, 0, 10, 10), Color.White);
        // Put at (100, 50), the first fill spans 100 to 400 and is cut by the clip at 350, while
        // the second begins at 400 and is hidden whole.
        var clip = new Rect(0, 0, 350, 2000);
        list.Clip = clip;
        list.Add(two, new Vector2(100, 50));
        list.Clip = DrawList.Screen;
        list.Fill(new Rect(20, 20, 30, 30), Color.White);
        // The backdrop was added after one fill, so its place in the list is 1, and Splice must
        // put its quads between the two fills.
        Assert.Equal(1, list.Backdrops[0].Index);
        Quad[] spliced = backdrops.Splice(list).ToArray();
        Assert.Equal([new Vector2(0, 0), new Vector2(100, 50), new Vector2(20, 20)], spliced.Select(quad => quad.BottomLeft.Position));
        Assert.Equal([DrawList.Screen, clip, DrawList.Screen], spliced.Select(quad => quad.Clip));
    }

    [Fact]
    public void A_texture_holds_its_backdrop_until_the_version_or_size_changes_or_better_pictures_have_all_come_for_its_stand_ins()
    {
        using var backdrops = new Backdrops();
        var two = new TwoFills(new Vector2(900, 700));
        (Backdrops.Entry entry, bool isDrawn) = backdrops.Find(two, (10, 10), revision: 1, isPainting: false);
        Assert.False(isDrawn);
        // Does by hand what drawing the backdrop would do: records the picture, and the version
        // and size it was drawn at, which Find compares.
        entry.Picture = new Picture(DrawList.Backdrop, 0, isOpaque: true, 0, DrawList.WholeSprite);
        (entry.Version, entry.Pixels) = (two.Version, (10, 10));
        Assert.True(backdrops.Find(two, (10, 10), revision: 5, isPainting: false).IsDrawn);
        Assert.False(backdrops.Find(two, (11, 10), revision: 5, isPainting: false).IsDrawn);

        // Drawn with stand-ins, it waits for the painters to be done before it is drawn again.
        entry.StandInsAt = 5;
        Assert.True(backdrops.Find(two, (10, 10), revision: 5, isPainting: false).IsDrawn);
        // Revision 6 means that new pictures have come since 5, but painting goes on, so redrawing
        // now might have to be repeated.
        Assert.True(backdrops.Find(two, (10, 10), revision: 6, isPainting: true).IsDrawn);
        Assert.False(backdrops.Find(two, (10, 10), revision: 6, isPainting: false).IsDrawn);
        entry.StandInsAt = null;
        two.Version++;
        Assert.False(backdrops.Find(two, (10, 10), revision: 6, isPainting: false).IsDrawn);
        // The entry stays with its backdrop through these changes; an answer of not drawn asks for
        // its texture to be drawn again, not for another entry.
        Assert.Same(entry, backdrops.Find(two, (10, 10), revision: 6, isPainting: false).Entry);
    }

    [Fact]
    public void A_new_backdrop_takes_over_the_texture_of_one_that_the_last_frame_did_not_show()
    {
        using var backdrops = new Backdrops();
        var (first, second, third) = (new TwoFills(Vector2.One), new TwoFills(Vector2.One), new TwoFills(Vector2.One));
        backdrops.BeginFrame();
        KeptLayer firstLayer = backdrops.Find(first, (10, 10), revision: 1, isPainting: false).Entry.Layer;

        // Both shown in one frame, each has its own.
        KeptLayer secondLayer = backdrops.Find(second, (10, 10), revision: 1, isPainting: false).Entry.Layer;
        Assert.NotSame(firstLayer, secondLayer);

        // Once the first has not been shown for a frame, the next new one has its texture, and the first a new one.
        backdrops.BeginFrame();
        // Asking for the second keeps it in use in this frame, while the first goes without being
        // shown.
        backdrops.Find(second, (10, 10), revision: 1, isPainting: false);
        backdrops.BeginFrame();
        backdrops.Find(second, (10, 10), revision: 1, isPainting: false);
        (Backdrops.Entry entry, bool isDrawn) = backdrops.Find(third, (10, 10), revision: 1, isPainting: false);
        Assert.Same(firstLayer, entry.Layer);
        // The texture is reused, but what it holds belongs to the first backdrop, so the third
        // still has to be drawn.
        Assert.False(isDrawn);
        Assert.NotSame(firstLayer, backdrops.Find(first, (10, 10), revision: 1, isPainting: false).Entry.Layer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_picture_of_a_backdrop_reads_its_texture_from_the_bottom_row_up_and_only_as_far_as_the_backdrop_reaches(bool isTopFirst)
    {
        (Vector2 origin, Vector2 stretch) = Backdrops.PlaceIn(new Vector2(1000, 800), new Vector2(1500, 1200), PixelsPerUnit, isTopFirst);
        // The part of the texture that is filled: 1500 units are 888.9 pixels of 1000, and 1200
        // units are 711.1 of 800, so about 0.889 both ways. With the top row first, Y then runs
        // from 0.111 to 1; otherwise it runs from 0.889 down to 0, a negative stretch.
        Vector2 used = new Vector2(1500, 1200) * PixelsPerUnit / new Vector2(1000, 800);

        // A sprite's (0, 0) is its top left: that is the last row drawn, and (1, 1) the first, which is the texture's first
        // row, or its last where it keeps its top row first.
        Assert.Equal(isTopFirst ? new Vector2(0, 1 - used.Y) : new Vector2(0, used.Y), origin);
        Assert.Equal(isTopFirst ? new Vector2(used.X, 1) : new Vector2(used.X, 0), origin + stretch);
    }

    /// <summary>
    /// The offsets are in pixels. With the left edge at -50 - right, the middle of pixel x reads
    /// texel floor(x + 50.5 + right): 0.3 and 0.48 both give x + 50, while 0.5 falls exactly
    /// between two texels, so no copy may be made.
    /// </summary>
    [Theory]
    [InlineData("on whole pixels", 0f, 0f, 1f, true)]
    [InlineData("between pixels, as a walk leaves it", 0.3f, -0.71f, 1f, true)]
    [InlineData("just short of a pixel's middle", 0.48f, 0.2f, 1f, true)]
    [InlineData("on a pixel's middle, where the card may read either texel", 0.5f, 0.2f, 1f, false)]
    [InlineData("stretched by a zoom", 0.2f, 0.2f, 1.002f, false)]
    [InlineData("beyond its texture", 0f, 40f, 1f, false)]
    public void A_backdrop_a_texel_to_a_pixel_is_copied_from_the_very_texels_that_drawing_it_reads(string where, float right, float up, float zoom, bool isCopied)
    {
        var view = new Rect(0, 0, 1280, 720);
        Vector2 pixelsPerUnit = PixelsPerUnit * zoom;
        // About 1363 by 806 pixels, larger than the window, so it can cover the view with room to
        // shift. Moved down 40 pixels more, its top lies at about 706, short of 720.
        var block = new TwoFills(new Vector2(2300, 1360));
        (int width, int height) = Backdrops.PixelsFor(block, PixelsPerUnit);
        (Vector2 origin, Vector2 stretch) = Backdrops.PlaceIn(new Vector2(width, height), block.Size, PixelsPerUnit, isTopFirst: true);
        var picture = new Picture(DrawList.Backdrop, level: 0, isOpaque: true, bytes: 0, DrawList.WholeSprite) { Origin = origin, Stretch = stretch };
        var list = new DrawList();
        // Dividing by the zoomed density keeps the corner at the same pixel, so the zoom changes
        // the size alone.
        list.Add(block, new Vector2(-50 - right, -60 - up) / pixelsPerUnit);
        Quad quad = list.Quads[0];

        WindowCopy? copy = WindowCopy.Of(quad, picture, new Vector2(width, height), isTopFirst: true, pixelsPerUnit, view);
        Assert.True(isCopied == copy is not null, where);
        if (copy is not { } found) return;
        Assert.Equal((0, 0, 1280, 720), (found.ToX, found.ToY, found.Width, found.Height));

        // Drawn, a pixel reads the texel under its middle; the texture's first row is the top of its framebuffer.
        (Vector2 low, Vector2 high) = (quad.BottomLeft.Position * pixelsPerUnit, quad.TopRight.Position * pixelsPerUnit);
        // The two ends, a neighbour and the middle: a wrong offset shows at the first, a wrong
        // scale at the far end.
        foreach (int x in (int[])[0, 1, 639, 1279])
        {
            float texel = MathF.Floor((origin.X + stretch.X * (x + 0.5f - low.X) / (high.X - low.X)) * width);
            Assert.Equal(found.FromX + x, texel);
        }
        foreach (int y in (int[])[0, 1, 359, 719])
        {
            // Screen Y grows upwards and a sprite's Y downwards, hence the 1 minus. The copy
            // counts rows from the bottom of the framebuffer, so the row is turned round once more
            // below.
            float row = MathF.Floor((origin.Y + stretch.Y * (1 - (y + 0.5f - low.Y) / (high.Y - low.Y))) * height);
            Assert.Equal(found.FromY + y, height - 1 - row);
        }
    }

    /// <summary>
    /// Its version is set from outside, so a test can make a kept texture out of date without
    /// changing what is drawn.
    /// </summary>
    sealed class TwoFills(Vector2 size) : IBackdrop
    {
        public long Version { get; set; }

        public Vector2 Size => size;

        public void Draw(DrawList list)
        {
            // The fills meet at a third of the size: for 900 by 600 they are (0, 0) to (300, 200)
            // and (300, 200) to (900, 600), so that a clip can hide one and not the other.
            list.Fill(new Rect(Vector2.Zero, size / 3), Color.White);
            list.Fill(new Rect(size / 3, size), Color.White);
        }
    }
}
