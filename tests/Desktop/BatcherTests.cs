/*
 * Tests how the batcher turns a list of quads and their pictures into triangles grouped in
 * batches. A test fills a draw list, gives Build one picture to each quad in the same order, and
 * reads back the vertices and batches. Most of the sheets are bare objects without a graphics card
 * behind them, given a size by reflection where it matters. Where the batcher may cut or drop
 * parts of a quad, the tests sample places on a grid and compare what the triangles show there
 * with what the uncut quad would show.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using PonyTamer.Desktop.Rendering;
using SkiaSharp;

namespace PonyTamer.Tests.Desktop;

public class BatcherTests
{
    /// <summary>
    /// Half transparent, so its painting does not count as opaque and does not hide what lies under
    /// it.
    /// </summary>
    static readonly Sprite Dot = new("Dot", 10, 10, canvas => canvas.Clear(SKColors.Red.WithAlpha(128)));

    // The batcher tells sheets apart by identity alone, so these need no graphics card.
    static readonly Sheet First = (Sheet)RuntimeHelpers.GetUninitializedObject(typeof(Sheet));
    static readonly Sheet Second = (Sheet)RuntimeHelpers.GetUninitializedObject(typeof(Sheet));

    /// <summary>
    /// The picture comes from a real painting and is then said to fill the whole of the given
    /// sheet.
    /// </summary>
    static Picture On(Sheet sheet)
    {
        using var painting = new Painting(Dot, level: 0);
        return new Picture(painting) { Sheet = sheet, Stretch = Vector2.One };
    }

    /// <summary>Each dot is 100 units wide at the given left edge, and gives the batch that its triangles landed in.</summary>
    static (int Batches, int[] BatchOf) Build(params (float Left, Sheet Sheet, ColorEffect? Effect)[] dots)
    {
        var list = new DrawList();
        foreach ((float left, _, ColorEffect? effect) in dots) list.Add(Dot, new Rect(left, 0, 100, 100), Matrix3x2.Identity, Color.White, effect);
        // One picture for each sheet is shared by the dots, since Build needs a picture for every
        // quad, in the order of the quads.
        Picture[] shared = [On(First), On(Second)];
        Picture[] pictures = [.. dots.Select(dot => shared[dot.Sheet == First ? 0 : 1])];
        var batcher = new Batcher();
        batcher.Build(list.Quads, pictures);

        Corner[] vertices = batcher.Vertices.ToArray();
        Batch[] batches = batcher.Batches.ToArray();
        // A dot is found again by the X of its left edge, so in a test no two dots may start at
        // the same place, nor one where an earlier one ends.
        int[] batchOf = [.. dots.Select(dot =>
        {
            int vertex = Array.FindIndex(vertices, corner => corner.Position.X == dot.Left);
            // A batch takes in its start and stops short of its end.
            return Array.FindIndex(batches, batch => vertex >= batch.Start && vertex < batch.End);
        })];
        return (batches.Length, batchOf);
    }

    /// <summary>
    /// The order of the quads changes here: the third dot is drawn before the second. That is
    /// allowed because they do not overlap, so the picture stays the same with two batches instead
    /// of five.
    /// </summary>
    [Fact]
    public void Quads_of_two_sheets_that_do_not_overlap_are_drawn_in_one_batch_a_sheet()
    {
        (int batches, int[] batchOf) = Build((0, First, null), (200, Second, null), (400, First, null), (600, Second, null), (800, First, null));
        Assert.Equal(2, batches);
        Assert.Equal([0, 1, 0, 1, 0], batchOf);
    }

    [Fact]
    public void A_quad_stays_over_what_it_covers()
    {
        // The third overlaps the second, so it must come after it; the fourth may still join the first.
        (int batches, int[] batchOf) = Build((0, First, null), (200, Second, null), (250, First, null), (600, First, null));
        // The second spans 200 to 300 and the third 250 to 350, so putting the third in the first
        // batch would draw it under the second. The fourth, at 600, touches neither and may go
        // back.
        Assert.Equal(3, batches);
        Assert.Equal([0, 1, 2, 0], batchOf);
    }

    /// <summary>
    /// The flag belongs to the batch, not to the quad. The two dots share a sheet and do not
    /// overlap, so they always form one batch, and a single tinted dot must clear the flag for
    /// both.
    /// </summary>
    [Theory]
    [InlineData("all in plain white", 1f, 1f, true)]
    [InlineData("one of them faded", 1f, 0.5f, false)]
    [InlineData("one of them coloured", 0.2f, 1f, false)]
    public void A_batch_leaves_out_the_tint_only_when_every_quad_in_it_is_plain_white(string what, float red, float alpha, bool isUntinted)
    {
        var list = new DrawList();
        list.Add(Dot, new Rect(0, 0, 100, 100), Matrix3x2.Identity, Color.White);
        list.Add(Dot, new Rect(200, 0, 100, 100), Matrix3x2.Identity, new Color(red, 1, 1, alpha));
        var batcher = new Batcher();
        batcher.Build(list.Quads, [On(First), On(First)]);
        Assert.Equal(1, batcher.Batches.Length);
        Assert.True(isUntinted == batcher.Batches[0].IsUntinted, what);
    }

    /// <summary>
    /// Two things have to hold for each quad: its picture is opaque and its tint has full alpha. A
    /// lapse of either in one quad makes the whole batch blend.
    /// </summary>
    [Theory]
    [InlineData("both opaque", true, 1f, true)]
    [InlineData("one that lets what lies beneath through", false, 1f, false)]
    [InlineData("one under a translucent tint", true, 0.5f, false)]
    public void A_batch_is_drawn_unblended_only_while_every_quad_in_it_is_opaque(string what, bool isOpaque, float alpha, bool isUnblended)
    {
        var list = new DrawList();
        list.Add(Dot, new Rect(0, 0, 100, 100), Matrix3x2.Identity, Color.White);
        list.Add(Dot, new Rect(200, 0, 100, 100), Matrix3x2.Identity, Color.White.WithAlpha(alpha));
        var batcher = new Batcher();
        batcher.Build(list.Quads, [Opaque(true), Opaque(isOpaque)]);
        Assert.Equal(1, batcher.Batches.Length);
        Assert.True(isUnblended == batcher.Batches[0].IsOpaque, what);

        // The dot's own paint is half transparent, yet the flag given here decides, so the test
        // sets opacity without needing another sprite.
        static Picture Opaque(bool isOpaque) =>
            new(Dot, level: 0, isOpaque, bytes: 0, DrawList.WholeSprite) { Sheet = First, Stretch = Vector2.One };
    }

    /// <summary>
    /// The blank picture lies from 50 to 150, over the first dot and under the second. If it
    /// counted, the second dot could not join the first one's batch.
    /// </summary>
    [Fact]
    public void A_picture_without_ink_is_drawn_nowhere_and_parts_no_batch()
    {
        var blank = new Sprite("Blank", 10, 10, _ => { });
        using var painting = new Painting(blank, level: 0);
        var list = new DrawList();
        list.Add(Dot, new Rect(0, 0, 100, 100), Matrix3x2.Identity, Color.White);
        list.Add(blank, new Rect(50, 0, 100, 100), Matrix3x2.Identity, Color.White);
        list.Add(Dot, new Rect(100, 0, 100, 100), Matrix3x2.Identity, Color.White);
        var batcher = new Batcher();
        batcher.Build(list.Quads, [On(First), new Picture(painting), On(First)]);

        Assert.True(painting.IsBlank);
        Assert.Equal(1, batcher.Batches.Length);
        // Two triangles of three corners for each of the two dots, and none for the blank.
        Assert.Equal(2 * 6, batcher.Vertices.Length);
    }

    /// <summary>A sheet of a size, which needs no graphics card either.</summary>
    static Sheet SheetOf(int width, int height)
    {
        // No constructor runs, so the fields start at zero and the size has to be written into
        // them. They are found by name: renaming them in Sheet makes these lines throw.
        Sheet sheet = (Sheet)RuntimeHelpers.GetUninitializedObject(typeof(Sheet));
        typeof(Sheet).GetField("width", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(sheet, width);
        typeof(Sheet).GetField("height", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(sheet, height);
        return sheet;
    }

    /// <summary>
    /// Marks the given sheet itself and returns it. The property is set through its backing field,
    /// so it has to remain an automatic property.
    /// </summary>
    static Sheet LikeWindow(Sheet sheet)
    {
        typeof(Sheet).GetField($"<{nameof(Sheet.IsLikeWindow)}>k__BackingField", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(sheet, true);
        return sheet;
    }

    // A sheet of ten texels by ten, and ten window pixels to the hundred units of a dot.
    static Sheet TenTexels() => SheetOf(10, 10);

    /// <summary>
    /// Pixels to a unit, so a dot of 100 units covers ten pixels, as many as the texels of its
    /// sheet.
    /// </summary>
    static readonly Vector2 TenPixels = new(0.1f);

    /// <summary>
    /// Reading the nearest texel is right for a picture at its own size, while a stretched one has
    /// to blend. In the third case ten exact dots make a large batch; the one 110 wide starts a
    /// second batch rather than spoil it, and the last dot, exact again, goes back to the first. In
    /// the last case the blending batch comes first, and the exact dot keeps out of it.
    /// </summary>
    [Theory]
    [InlineData("a texel to a pixel", new[] { 0f, 200 }, new[] { 100f, 100 }, new[] { true })]
    [InlineData("one stretched joins while the batch is small", new[] { 0f, 200 }, new[] { 100f, 110 }, new[] { false })]
    [InlineData("one stretched keeps out of a large batch, which a later one rejoins",
        new[] { 0f, 100, 200, 300, 400, 500, 600, 700, 800, 900, 1005, 1300 },
        new[] { 100f, 100, 100, 100, 100, 100, 100, 100, 100, 100, 110, 100 }, new[] { true, false })]
    [InlineData("one a texel to a pixel keeps out of a batch that is not", new[] { 0f, 200 }, new[] { 110f, 100 }, new[] { false, true })]
    public void Pictures_that_lie_a_texel_to_a_pixel_read_the_nearest_texel(string what, float[] lefts, float[] widths, bool[] nearest)
    {
        var list = new DrawList();
        for (int i = 0; i < lefts.Length; i++) list.Add(Dot, new Rect(lefts[i], 0, widths[i], 100), Matrix3x2.Identity, Color.White);
        Picture picture = On(TenTexels());
        var batcher = new Batcher();
        batcher.Build(list.Quads, [.. lefts.Select(_ => picture)], TenPixels);

        // The list holds one value for each batch, so this checks the number of batches and their
        // order as well.
        Assert.True(nearest.SequenceEqual(batcher.Batches.ToArray().Select(batch => batch.ReadsNearest)), what);
    }

    /// <summary>
    /// Ten units are a pixel. From 203 to 303 the dot spans 20.3 to 30.3 and covers the middles of
    /// pixels 20 to 29, ten for its ten texels, so it moves to 200. From 203 to 306 it covers
    /// eleven, from 206 to 304.5 nine. From 196 to 302 it covers ten but is 0.6 of a pixel too
    /// wide. At 205 both edges run through middles, where it is open which pixels are covered.
    /// </summary>
    [Theory]
    [InlineData("between pixels", 203f, 100f, 1f, 0f, true, 200f, 100f)]
    [InlineData("a hair stretched on whole pixels", 200f, 101f, 1f, 0f, true, 200f, 100f)]
    [InlineData("stretched by more than a quarter pixel", 196f, 106f, 1f, 0f, false, 196f, 106f)]
    [InlineData("covering a pixel more than its texels", 203f, 103f, 1f, 0f, false, 203f, 103f)]
    [InlineData("covering a pixel fewer than its texels", 206f, 98.5f, 1f, 0f, false, 206f, 98.5f)]
    [InlineData("its edge through the middles of pixels", 205f, 100f, 1f, 0f, false, 205f, 100f)]
    [InlineData("a slice of its picture, which meets the next", 203f, 50f, 0.5f, 0f, false, 203f, 50f)]
    [InlineData("cut by its clip on a whole texel", 203f, 100f, 1f, 213f, false, 213f, 90f)]
    public void A_whole_soft_picture_a_texel_to_a_pixel_is_moved_onto_the_pixels_that_it_covers(
        string what, float left, float width, float uvRight, float clipLeft, bool isMoved, float movedLeft, float movedWidth)
    {
        var list = new DrawList();
        // The clip must be set before the quad is added, as the quad takes the clip that the list
        // has at that moment.
        if (clipLeft > 0) list.Clip = new Rect(clipLeft, 0, 1000, 1000);
        list.Add(Dot, new Rect(left, 3, width, 100), new Rect(0, 0, uvRight, 1), Matrix3x2.Identity, 1, Color.White, Color.White);
        var batcher = new Batcher();
        batcher.Build(list.Quads, [On(TenTexels())], TenPixels);

        Corner[] corners = batcher.Vertices.ToArray();
        Assert.True(isMoved == batcher.Batches[0].ReadsNearest, what);
        Assert.Equal(movedLeft, corners.Min(corner => corner.Position.X), 0.01f);
        Assert.Equal(movedLeft + movedWidth, corners.Max(corner => corner.Position.X), 0.01f);
        // The bottom lies at 3 units, 0.3 of a pixel, so a move takes it down to 0 and the top
        // from 103 to 100. A picture that may not move in one direction does not move in the
        // other.
        Assert.Equal(isMoved ? 0 : 3, corners.Min(corner => corner.Position.Y), 0.01f);
        Assert.Equal(isMoved ? 100 : 103, corners.Max(corner => corner.Position.Y), 0.01f);
        // The clip at 213 cuts 10 of the 100 units, one texel of ten, so the picture must begin at
        // 0.1 to show the same part.
        Assert.Equal(clipLeft > 0 ? 0.1f : 0, corners.Min(corner => corner.Uv.X), 0.001f);
    }

    /// <summary>
    /// The mirrored dot ends up from 203 to 303 and may move like an upright one. With its bottom
    /// at 5 units, an edge runs through the middles of a row of pixels. The turn moves the corners
    /// by about 0.15 units, a sixtieth of a pixel, and still forbids the move.
    /// </summary>
    [Theory]
    [InlineData("mirrored", 3f, 0f, true, true, 200f)]
    [InlineData("with its bottom through the middles of pixels", 5f, 0f, false, false, 203f)]
    [InlineData("turned a little", 3f, 0.003f, false, false, 203f)]
    public void A_soft_picture_is_moved_onto_whole_pixels_only_upright_and_clear_of_pixel_middles(
        string what, float bottom, float turn, bool isMirrored, bool isMoved, float movedLeft)
    {
        // Mirrored, it lies from -303 to -203 before it is turned about x = 0.
        Matrix3x2 toScreen = isMirrored ? Matrix3x2.CreateScale(-1, 1) : Matrix3x2.CreateRotation(turn, new Vector2(253, bottom + 50));
        var list = new DrawList();
        list.Add(Dot, new Rect(isMirrored ? -303 : 203, isMirrored ? 3 : bottom, 100, 100), toScreen, Color.White);
        var batcher = new Batcher();
        batcher.Build(list.Quads, [On(TenTexels())], TenPixels);

        Assert.True(isMoved == batcher.Batches[0].ReadsNearest, what);
        // The tolerance leaves room for the 0.15 units of the turn, yet still tells 200 from 203.
        Assert.Equal(movedLeft, batcher.Vertices.ToArray().Min(corner => corner.Position.X), 0.5f);
    }

    [Fact]
    public void A_round_picture_moved_onto_whole_pixels_takes_its_cut_corners_with_it()
    {
        using var painting = new Painting(Glow, level: 0);
        // The sheet gets the size of the picture in texels, and the quad below ten units for each,
        // so the picture lies a texel to a pixel.
        Vector2 size = painting.Corners!.Value.Size;
        Picture picture = new(painting) { Sheet = SheetOf((int)size.X, (int)size.Y), Stretch = Vector2.One };
        var list = new DrawList();
        list.Add(Glow, new Rect(103, 203, size.X * 10, size.Y * 10), Matrix3x2.Identity, Color.White);
        var batcher = new Batcher();
        batcher.Build(list.Quads, [picture], TenPixels);

        // From (10.3, 20.3) pixels to (10, 20), every corner a texel to a pixel, those of the cuts too.
        Corner[] corners = batcher.Vertices.ToArray();
        Assert.True(batcher.Batches[0].ReadsNearest);
        // More than the six corners of a plain quad show that the picture's corners really are
        // cut; without that the loop would prove nothing about them.
        Assert.True(corners.Length > 6);
        foreach (Corner corner in corners)
        {
            // The place follows from the corner's own Uv, counted from the top, hence the 1 minus.
            // A corner left behind by the move would be 0.3 of a pixel off, far beyond the
            // tolerance.
            Vector2 expected = new(10 + corner.Uv.X * size.X, 20 + (1 - corner.Uv.Y) * size.Y);
            Assert.True(Vector2.Distance(corner.Position * TenPixels, expected) < 0.01f, $"{corner} should lie at {expected}.");
        }
    }

    // Small enough to share a sheet, margins and all, with its ink off centre in them.
    static readonly Sprite Bead = new("Bead", 120, 90, canvas => canvas.DrawCircle(40, 50, 22, new SKPaint { Color = SKColors.Gold, IsAntialias = true }));

    /// <summary>
    /// A small picture keeps its margins in its sheet, and is drawn only where its ink lies when its batch reads the nearest
    /// texel, since then every place it still covers reads the texel it read before.
    /// </summary>
    [Theory]
    [InlineData("a texel to a pixel on whole pixels", 120f, 0xffffffffu, false, true)]
    [InlineData("stretched, so that it blends four texels", 150f, 0xffffffffu, false, false)]
    [InlineData("in two tints, which a cut would round", 120f, 0xff000000u, false, false)]
    [InlineData("in a batch that a stretched picture makes blend four texels", 120f, 0xffffffffu, true, false)]
    public void A_small_picture_that_reads_the_nearest_texel_is_drawn_only_where_its_ink_lies(
        string what, float width, uint topTint, bool isJoined, bool isCut)
    {
        using var painting = new Painting(Bead, level: 0);
        // Without margins around the ink there would be nothing to cut, and the test would be
        // empty.
        Assert.True(painting.IsSmall && painting.Ink != DrawList.WholeSprite);
        Picture picture = new(painting) { Sheet = SheetOf(120, 90), Stretch = Vector2.One };
        var list = new DrawList();
        // The corners run from bottom left to bottom right, top right and top left. The top pair
        // has its own tint so that a case can shade the quad from bottom to top.
        list.Add(Bead, 1, new(new(500, 300), new(0, 1), uint.MaxValue), new(new(500 + width, 300), new(1, 1), uint.MaxValue),
            new(new(500 + width, 390), new(1, 0), topTint), new(new(500, 390), new(0, 0), topTint));
        // Drawn 130 by 100 pixels from 120 by 90 texels, it has to blend. It joins the bead's
        // batch and so takes the nearest texel, and with it the cut, away from the bead.
        if (isJoined) list.Add(Bead, new Rect(800, 300, 130, 100), Matrix3x2.Identity, Color.White);

        // A pixel to a unit, so that the bead's batch is small enough for a stretched picture to join it.
        var batcher = new Batcher();
        batcher.Build(list.Quads, [.. list.Quads.ToArray().Select(_ => picture)], Vector2.One);
        // The bead was added first, so its two triangles open the first batch. A cut to the ink's
        // rectangle still leaves six corners.
        Corner[] bead = batcher.Vertices[..6].ToArray();

        // Wherever it is drawn, it shows what it showed; wherever it is no longer drawn, the nearest texel has no ink.
        using SKBitmap pixels = Bead.Rasterize(120, 90);
        int undrawn = 0;
        for (float y = 300.5f; y < 390; y++)
        {
            for (float x = 500.5f; x < 500 + width; x++)
            {
                // What the uncut quad shows at this place, worked out from its edges: X runs from
                // 0 to 1 over the width, and Y from 1 at the bottom to 0 at the top.
                Vector2 uv = new((x - 500) / width, 1 - (y - 300) / 90);
                if (Blend(bead, new(x, y)) is { } drawn)
                {
                    Assert.True(Vector2.Distance(drawn.Uv * Bead.Size, uv * Bead.Size) < 1e-3f, $"{what}: ({x}, {y}) shows {drawn.Uv}, not {uv}.");
                    continue;
                }
                undrawn++;
                // Casting to int takes the texel that the place falls in, and the minimum keeps it
                // from passing the last one.
                Vector2 texel = Vector2.Min(uv * Bead.Size, Bead.Size - Vector2.One);
                Assert.True(pixels.GetPixel((int)texel.X, (int)texel.Y).Alpha == 0, $"{what}: ({x}, {y}) is left undrawn, though it shows ink.");
            }
        }
        // Works both ways: the case that allows a cut must leave something out, and the others
        // must draw the whole quad.
        Assert.True(isCut == undrawn > 0, $"{what}: {undrawn} places are left undrawn.");
    }

    /// <summary>
    /// The dot fills 1000 by 1000 units and the fill spans 100 to 400 upwards. The last two numbers
    /// are the left and right of what must be hidden, and 0 to 0 means nothing. Between pixels, the
    /// fill spans 20.3 to 80.3 pixels, of which 21 to 80 are covered whole, hence 210 to 800. The
    /// fill 100 wide makes 10 by 30 pixels and is passed over, while the one clipped at 500 makes
    /// 30 by 30 and is used.
    /// </summary>
    [Theory]
    [InlineData("a plain opaque fill drawn after it", "after", 1f, 200f, 600f, 0f, 0f, false, 200f, 800f)]
    [InlineData("one that the still layer draws after it", "kept", 1f, 200f, 600f, 0f, 0f, false, 200f, 800f)]
    [InlineData("one between pixels, which hides only the whole pixels within it", "after", 1f, 203f, 600f, 0f, 0f, false, 210f, 800f)]
    [InlineData("one that its clip narrows", "after", 1f, 200f, 600f, 500f, 0f, false, 200f, 500f)]
    [InlineData("one drawn before it", "before", 1f, 200f, 600f, 0f, 0f, false, 0f, 0f)]
    [InlineData("a fill that lets it show through", "after", 0.6f, 200f, 600f, 0f, 0f, false, 0f, 0f)]
    [InlineData("a fill too small to look under", "after", 1f, 200f, 100f, 0f, 0f, false, 0f, 0f)]
    [InlineData("a turned fill", "after", 1f, 200f, 600f, 0f, 0.01f, false, 0f, 0f)]
    [InlineData("a quad in two tints, which a cut would round", "after", 1f, 200f, 600f, 0f, 0f, true, 0f, 0f)]
    public void What_a_plain_opaque_fill_drawn_later_hides_is_left_undrawn(
        string what, string when, float alpha, float left, float width, float clipRight, float turn, bool isShaded, float hiddenLeft,
        float hiddenRight)
    {
        var fill = new Rect(left, 100, width, 300);
        var list = new DrawList();
        void Fill()
        {
            // The clip applies to the fill alone and is put back to the screen, so that the dot is
            // not narrowed too when it is added afterwards.
            if (clipRight > 0) list.Clip = new Rect(0, 0, clipRight, DrawList.Height);
            list.Add(Sprite.Solid, fill, Matrix3x2.CreateRotation(turn, fill.Center), Color.Black.WithAlpha(alpha));
            list.Clip = DrawList.Screen;
        }
        if (when == "before") Fill();
        list.Add(Dot, new Rect(0, 0, 1000, 1000), DrawList.WholeSprite, Matrix3x2.Identity, 1, Color.White, isShaded ? Color.Black : Color.White);
        if (when == "after") Fill();
        // Here the fill is no quad of the list but goes to Build as a hider, with an index one
        // past the dot's. The second dot starts at 1500, outside the places sampled below.
        if (when == "kept") list.Add(Dot, new Rect(1500, 0, 100, 100), Matrix3x2.Identity, Color.White);
        using var solid = new Painting(Sprite.Solid, level: 0);
        // The fill may stand before or after the dot, so the pictures are chosen quad by quad to
        // stay in step with the list.
        Picture[] pictures = [.. list.Quads.ToArray().Select(quad => quad.Sprite == Sprite.Solid ? new Picture(solid) { Sheet = Second, Stretch = Vector2.One } : On(First))];
        var batcher = new Batcher();
        batcher.Build(list.Quads, pictures, TenPixels, when == "kept" ? [new Hider(1, fill)] : default);

        // The dot's triangles are those of the first sheet. Each place of it is drawn once, and where it is, as it was, but
        // for what the fill hides, if it is cut.
        var hidden = new Rect(new Vector2(hiddenLeft, 100), new Vector2(hiddenRight, 400));
        // Taking the batches of the first sheet leaves out the fill's triangles, which would
        // otherwise count as covering the same places.
        Corner[] dot = [.. batcher.Batches.ToArray().Where(batch => batch.Picture.Sheet == First).SelectMany(batch => batcher.Vertices[batch.Start..batch.End].ToArray())];
        // A place on an edge shared by two triangles would count twice, so the samples start and
        // step by uneven amounts.
        for (float y = 3.731f; y < 1000; y += 17.3f)
        {
            for (float x = 2.917f; x < 1000; x += 3.13f)
            {
                // Exactly once matters outside the hidden part: 0 would be a hole, and 2 would
                // draw the half transparent dot twice over itself.
                int expected = hiddenRight > hiddenLeft && hidden.Contains(new Vector2(x, y)) ? 0 : 1;
                Assert.True(expected == TimesCovered(dot, new(x, y)), $"{what}: ({x}, {y}) is drawn {TimesCovered(dot, new(x, y))} times.");
                if (Blend(dot, new(x, y)) is { } drawn)
                    Assert.True(Vector2.Distance(drawn.Uv, new Vector2(x / 1000, 1 - y / 1000)) < 1e-4f, $"{what}: ({x}, {y}) shows {drawn.Uv}.");
            }
        }
    }

    /// <summary>
    /// The dot spans 300 to 500 by 200 to 400, well within the fill from 100 to 900. It must not
    /// leave even an empty batch behind, so the fill's sheet is the only one listed.
    /// </summary>
    [Fact]
    public void A_quad_that_a_fill_drawn_later_hides_whole_is_left_out()
    {
        var list = new DrawList();
        list.Add(Dot, new Rect(300, 200, 200, 200), Matrix3x2.Identity, Color.White);
        list.Fill(new Rect(100, 100, 800, 800), Color.Black);
        using var solid = new Painting(Sprite.Solid, level: 0);
        var batcher = new Batcher();
        batcher.Build(list.Quads, [On(First), new Picture(solid) { Sheet = Second, Stretch = Vector2.One }], TenPixels);

        Assert.Equal([Second], batcher.Batches.ToArray().Select(batch => batch.Picture.Sheet));
    }

    /// <summary>
    /// Counts the triangles that hold a place, edges included. Dividing by the signed area makes
    /// the test work for corners listed in either direction, and a triangle without area is
    /// skipped, as it covers nothing and would divide by zero.
    /// </summary>
    static int TimesCovered(Corner[] triangles, Vector2 place)
    {
        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
        int times = 0;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            (Vector2 a, Vector2 b, Vector2 c) = (triangles[i].Position, triangles[i + 1].Position, triangles[i + 2].Position);
            float area = Cross(b - a, c - a);
            if (area == 0) continue;
            float u = Cross(c - b, place - b) / area, v = Cross(a - c, place - c) / area;
            if (u >= 0 && v >= 0 && u + v <= 1) times++;
        }
        return times;
    }

    /// <summary>
    /// The two greys are separate objects with equal values and must share a batch, so effects are
    /// compared by what they hold and not by identity. Having no effect differs from having one.
    /// </summary>
    [Fact]
    public void Quads_share_a_batch_only_with_a_colour_effect_that_looks_the_same()
    {
        ColorEffect grey = new() { Saturation = 0 }, alsoGrey = new() { Saturation = 0 }, dark = new() { Value = 0.5f };
        (int batches, int[] batchOf) = Build((0, First, grey), (200, First, alsoGrey), (400, First, dark), (600, First, null));
        Assert.Equal(3, batches);
        Assert.Equal([0, 0, 1, 2], batchOf);
    }

    // Off centre in a picture that is not square, so that each of its corners is cut by its own amount.
    static readonly Sprite Glow = new("Glow", 400, 300, canvas => canvas.DrawCircle(170, 160, 125, new SKPaint { Color = SKColors.Gold, IsAntialias = true }));

    /// <summary>Only in one tint, and as a parallelogram, does cutting the quad to another shape leave what it shows just as it was.</summary>
    [Theory]
    [InlineData("in one tint, upright", true, 0f, 1f, 0f, 0xffffffffu, 0xffffffffu, 0xffffffffu, 0xffffffffu)]
    [InlineData("in one tint, turned, mirrored and shrunk", true, 0.4f, -0.7f, 0f, 0x80ffffffu, 0x80ffffffu, 0x80ffffffu, 0x80ffffffu)]
    [InlineData("darker towards the bottom", false, 0f, 1.5f, 0f, 0xff203040u, 0xff203040u, 0xffe0d0c0u, 0xffe0d0c0u)]
    [InlineData("with a tint at each corner, as text in a gradient has", false, 0.2f, 1.5f, 0f, 0xff000000u, 0xff0000ffu, 0xffffffffu, 0xff00ff00u)]
    [InlineData("narrower at the top than at the bottom", false, 0f, 1.5f, 60f, 0xffffffffu, 0xffffffffu, 0xffffffffu, 0xffffffffu)]
    public void A_large_round_picture_looks_the_same_with_its_empty_corners_left_undrawn(
        string what, bool isCut, float turn, float scale, float narrower, uint bottomLeft, uint bottomRight, uint topRight, uint topLeft)
    {
        using var painting = new Painting(Glow, level: 0);
        // The painting must have found corners to cut, or both pictures below would be drawn alike
        // and the test would prove nothing.
        Assert.NotNull(painting.Corners);
        Vector2 size = painting.Corners.Value.Size;
        Picture cut = new(painting) { Sheet = First, Stretch = Vector2.One };
        // Built from the same values but without the painting, so it carries no cut corners and is
        // drawn as the full quad to compare with.
        Picture whole = new(Glow, level: 0, painting.IsOpaque, painting.Bytes, painting.Part) { Sheet = First, Stretch = Vector2.One };

        // The height takes the scale without its sign, so -0.7 mirrors from side to side only and
        // does not also turn the picture upside down.
        Matrix3x2 toScreen = Matrix3x2.CreateScale(scale, Math.Abs(scale)) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(1000, 600);
        // Places count from the picture's bottom left. Taking off half the size first makes it
        // turn and scale about its centre, which lands at (1000, 600).
        Vector2 At(float x, float y) => Vector2.Transform(new Vector2(x, y) - size / 2, toScreen);
        var list = new DrawList();
        // A narrower top moves both upper corners inwards, which makes the quad a trapezium. Cut
        // into other triangles, that would blend its places differently.
        list.Add(Glow, 1, new(At(0, 0), new(0, 1), bottomLeft), new(At(400, 0), new(1, 1), bottomRight),
            new(At(400 - narrower, 300), new(1, 0), topRight), new(At(narrower, 300), new(0, 0), topLeft));
        Corner[] Drawn(Picture picture)
        {
            var batcher = new Batcher();
            batcher.Build(list.Quads, [picture]);
            return batcher.Vertices.ToArray();
        }
        (Corner[] before, Corner[] now) = (Drawn(whole), Drawn(cut));

        // Wherever the cut picture is drawn it is drawn as before, and wherever it is not, no texel that filtering reads has ink.
        using SKBitmap pixels = Glow.Rasterize((int)size.X, (int)size.Y);
        // Filtering blends the four texels whose middles surround a place, hence the half texel
        // taken off: a place at (10.2, 5.7) gives (9.7, 5.2) and reads columns 9 and 10 of rows 5
        // and 6. Clamping repeats the edge texels beyond the picture.
        bool ReadsInk(Vector2 uv)
        {
            Vector2 texel = uv * size - new Vector2(0.5f);
            (int left, int top) = ((int)MathF.Floor(texel.X), (int)MathF.Floor(texel.Y));
            for (int y = 0; y < 2; y++)
            {
                for (int x = 0; x < 2; x++)
                {
                    if (pixels.GetPixel(Math.Clamp(left + x, 0, (int)size.X - 1), Math.Clamp(top + y, 0, (int)size.Y - 1)).Alpha > 0) return true;
                }
            }
            return false;
        }
        int undrawn = 0;
        // The grid reaches 350 units to each side of the centre. The largest picture, 600 by 450
        // and turned by 0.2, reaches about 339, so no part of it is missed.
        for (float y = 250.37f; y < 950; y += 3.1f)
        {
            for (float x = 650.21f; x < 1350; x += 3.1f)
            {
                (Vector2 Uv, Vector4 Tint)? old = Blend(before, new(x, y)), cutAt = Blend(now, new(x, y));
                if (cutAt is not { } got)
                {
                    // Drawn in neither version means the place lies outside the quad. Drawn before
                    // but not now means it was cut away, which is allowed only where there is no
                    // ink.
                    if (old is not { } lost) continue;
                    undrawn++;
                    Assert.False(ReadsInk(lost.Uv), $"{what}: ({x}, {y}) is left undrawn, though it shows ink.");
                    continue;
                }
                // This also fails where the cut picture draws a place that the full quad does not
                // reach.
                Assert.True(old is { } was && Vector2.Distance(was.Uv * size, got.Uv * size) < 1e-3f && Vector4.Distance(was.Tint, got.Tint) < 0.05f,
                    $"{what}: ({x}, {y}) is drawn as {got}, not as {old}.");
            }
        }
        // A case that must not be cut has to leave nothing out, even where leaving it out would
        // show no ink.
        Assert.True(isCut == undrawn > 0, $"{what}: {undrawn} places are left undrawn.");
    }

    /// <summary>Where a place falls in the triangles, what they blend there: the place in the sprite, and the tint in steps of 255.</summary>
    static (Vector2 Uv, Vector4 Tint)? Blend(Corner[] triangles, Vector2 place)
    {
        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
        // Takes the channels from the lowest byte up: 0xff203040 gives (64, 48, 32, 255).
        static Vector4 Tint(uint color) => new(color & 255, color >> 8 & 255, color >> 16 & 255, color >> 24);
        for (int i = 0; i < triangles.Length; i += 3)
        {
            (Corner a, Corner b, Corner c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            float area = Cross(b.Position - a.Position, c.Position - a.Position);
            if (area == 0) continue;
            // The weights of the three corners, which add up to 1. For (0, 0), (10, 0), (0, 10)
            // and the place (2, 3), the area is 100, u is 0.5, v is 0.2 and w is 0.3. A negative
            // weight means the place lies outside.
            float u = Cross(c.Position - b.Position, place - b.Position) / area, v = Cross(a.Position - c.Position, place - c.Position) / area, w = 1 - u - v;
            if (u < 0 || v < 0 || w < 0) continue;
            // The first triangle that holds the place answers for it, so overlaps do not show
            // here; TimesCovered looks for those.
            return (u * a.Uv + v * b.Uv + w * c.Uv, u * Tint(a.Color) + v * Tint(b.Color) + w * Tint(c.Color));
        }
        return null;
    }

    /// <summary>
    /// Asks about a single quad and its picture, without building batches. Each failing case spoils
    /// one condition and keeps the others, so a condition dropped from the check shows up under its
    /// own name.
    /// </summary>
    [Theory]
    [InlineData("an opaque picture over the whole screen", true, true, false, 255, false, 0f, true)]
    [InlineData("one that reaches beyond every edge", true, true, false, 255, false, 50f, true)]
    [InlineData("one that falls short of the edges", false, true, false, 255, false, -10f, true)]
    [InlineData("a picture that lets some of what lies beneath through", false, false, false, 255, false, 0f, true)]
    [InlineData("a picture kept without its margins", false, true, true, 255, false, 0f, true)]
    [InlineData("under a translucent tint", false, true, false, 200, false, 0f, true)]
    [InlineData("under an effect", false, true, false, 255, true, 0f, true)]
    [InlineData("a picture with nothing to draw", false, true, false, 255, false, 0f, false)]
    public void Only_a_whole_opaque_picture_that_fills_the_screen_hides_it(
        string what, bool hides, bool isOpaque, bool isTrimmed, byte alpha, bool hasEffect, float beyond, bool hasSheet)
    {
        var field = new Sprite("Field", 16, 9, canvas => canvas.Clear(SKColors.Green));
        var list = new DrawList();
        // The quad grows by the given amount on each side: 50 passes every edge, and -10 leaves a
        // strip of 10 units open all round.
        list.Add(field, new Rect(-beyond, -beyond, DrawList.Width + 2 * beyond, DrawList.Height + 2 * beyond), Matrix3x2.Identity,
            Color.White.WithAlpha(alpha / 255f), hasEffect ? new ColorEffect { Value = 0.5f } : null);
        // A part smaller than the whole sprite stands for trimmed margins, where the quad reaches
        // the edges but its picture does not.
        var picture = new Picture(field, level: 0, isOpaque, bytes: 0, isTrimmed ? new Rect(0, 0, 0.5f, 1) : DrawList.WholeSprite)
        {
            Sheet = hasSheet ? First : null,
            Stretch = Vector2.One,
        };
        Assert.True(hides == Batcher.HidesScreen(list.Quads[0], picture), what);
    }

    static readonly Sprite Field = new("Field", 16, 9, canvas => canvas.Clear(SKColors.Green));
    /// <summary>
    /// Alike across, the wash needs few columns in its sheet: below it is given two texels of width
    /// and its full 36 of height.
    /// </summary>
    static readonly Sprite Tint = new("Tint", 64, 36, canvas => canvas.Clear(SKColors.Blue.WithAlpha(128))) { IsAlikeAcross = true };
    static readonly Vector2 WindowPixels = new Vector2(1280, 720) / DrawList.Screen.Size;

    /// <summary>
    /// Folding lets one batch draw the ground and the wash together. Each refusing case changes one
    /// thing from the first, and the last column names the change that the body makes.
    /// </summary>
    [Theory]
    [InlineData("a wash in one tint over the whole screen", true, "")]
    [InlineData("not asked to, as for a picture taken to be saved", false, "unasked")]
    [InlineData("a wash short of the screen's edge", false, "short")]
    [InlineData("a wash that fades from one corner to another", false, "two tints")]
    [InlineData("a wash with a colour effect", false, "effect")]
    [InlineData("a wash on the ground's own sheet", false, "same sheet")]
    [InlineData("a ground that shows through", false, "clear ground")]
    [InlineData("a wash drawn a texel to a pixel, which reads the nearest texel", false, "texel to a pixel")]
    [InlineData("a wash over a ground that is copied into the window, such as the still layer's, and blended after the copy", false, "copied ground")]
    public void A_wash_over_the_whole_screen_is_drawn_in_the_same_pass_as_the_opaque_picture_under_it(string what, bool folds, string unlike)
    {
        var list = new DrawList();
        list.Add(Field, DrawList.Screen, Matrix3x2.Identity, Color.White);
        // 27 units to 16 pixels, so that the wash's edges lie on whole pixels.
        Rect washed = unlike == "short" ? new Rect(0, 0, DrawList.Width, DrawList.Height - 10) : new Rect(-27, -27, DrawList.Width + 54, DrawList.Height + 54);
        list.Add(Tint, washed, Matrix3x2.Identity, new Color(1, 0.5f, 0.25f, 0.6f), unlike == "effect" ? new ColorEffect { Value = 0.5f } : null);
        // Lies over both the ground and the wash, to show what happens to a quad that comes after
        // the folded pair.
        list.Add(Dot, new Rect(100, 100, 100, 100), Matrix3x2.Identity, Color.White);
        Quad[] quads = list.Quads.ToArray();
        // The list gave the wash one tint, so one corner is changed afterwards in the copied
        // array, which is what Build receives.
        if (unlike == "two tints") quads[1].TopLeft.Color = Color.White.Pack();

        Sheet ground = unlike == "copied ground" ? LikeWindow(SheetOf(256, 256)) : SheetOf(256, 256), washes = unlike == "same sheet" ? ground : SheetOf(64, 64);
        var groundPicture = new Picture(Field, level: 0, isOpaque: unlike != "clear ground", bytes: 0, DrawList.WholeSprite) { Sheet = ground, Stretch = new(0.5f) };
        bool isTexelForPixel = unlike == "texel to a pixel";
        // The wash is 54 units larger than the screen each way, 32 pixels, so it covers 1312 by
        // 752 pixels. A sheet of that size puts one texel on each pixel.
        if (isTexelForPixel) washes = SheetOf(1312, 752);
        var washPicture = new Picture(Tint, level: 0, isOpaque: false, bytes: 0, DrawList.WholeSprite)
        {
            Sheet = washes,
            Origin = isTexelForPixel ? Vector2.Zero : new(0.25f, 0.5f),
            Stretch = isTexelForPixel ? Vector2.One : new Vector2(2, 36) / washes.Size,
        };
        var batcher = new Batcher();
        var patch = new Picture(Dot, level: 0, isOpaque: true, bytes: 0, DrawList.WholeSprite) { Sheet = ground, Stretch = new(0.5f) };
        // Folding happens on request only; the pictures must follow the order in which the three
        // quads were added.
        batcher.Build(quads, [groundPicture, washPicture, patch], WindowPixels, foldsWash: unlike != "unasked");

        Batch first = batcher.Batches[0];
        Assert.True(folds == first.Wash is not null, what);
        if (!folds)
        {
            // The wash is drawn on its own, over the ground and under the patch.
            Assert.True(batcher.Batches.Length >= (unlike == "same sheet" ? 2 : 3), what);
            return;
        }

        // The opaque patch on the ground's sheet, which would join the ground's batch, lies over the wash and so keeps out of it.
        Assert.Equal([first.Start, first.End], [0, 6]);
        // The ground with its wash makes one batch and the patch the other; the wash has none of
        // its own.
        Assert.Equal(2, batcher.Batches.Length);
        Wash wash = first.Wash!.Value;
        Assert.Same(washPicture, wash.Picture);
        // The tint comes with its colours multiplied by alpha: 1, 0.5 and 0.25 times 0.6. The
        // colour was packed into bytes on the way, so a step of 1/255 is allowed.
        Assert.Equal(new Vector4(0.6f, 0.3f, 0.15f, 0.6f), wash.Tint, new ToleranceComparer(1 / 255f));

        // Each corner of the wash lies where its quad would have read it in the wash's sheet.
        foreach (Corner corner in (Corner[])[quads[1].BottomLeft, quads[1].BottomRight, quads[1].TopRight, quads[1].TopLeft])
        {
            // Place turns a position on screen straight into one in the wash's sheet: X and Y are
            // the offset, Z and W the scale. That is how the ground's triangles can read the wash
            // without its own corners.
            Vector2 read = new Vector2(wash.Place.X, wash.Place.Y) + corner.Position * new Vector2(wash.Place.Z, wash.Place.W);
            Vector2 expected = washPicture.Origin + corner.Uv * washPicture.Stretch;
            Assert.True(Vector2.Distance(read, expected) < 1e-5f, $"{what}: {corner.Position} reads {read}, not {expected}");
        }
    }

    /// <summary>
    /// Lets xUnit's Equal accept vectors that lie within the tolerance of each other.
    /// </summary>
    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors that count as equal must have equal hashes, and with a tolerance only a constant
        /// ensures that.
        /// </summary>
        public int GetHashCode(Vector4 value) => 0;
    }
}
