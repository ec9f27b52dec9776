using System.Reflection;
using System.Runtime.CompilerServices;
using PonyTamer.Desktop.Rendering;
using SkiaSharp;

namespace PonyTamer.Tests.Desktop;

public class BatcherTests
{
    static readonly Sprite Dot = new("Dot", 10, 10, canvas => canvas.Clear(SKColors.Red.WithAlpha(128)));

    // The batcher tells sheets apart by identity alone, so these need no graphics card.
    static readonly Sheet First = (Sheet)RuntimeHelpers.GetUninitializedObject(typeof(Sheet));
    static readonly Sheet Second = (Sheet)RuntimeHelpers.GetUninitializedObject(typeof(Sheet));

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
        Picture[] shared = [On(First), On(Second)];
        Picture[] pictures = [.. dots.Select(dot => shared[dot.Sheet == First ? 0 : 1])];
        var batcher = new Batcher();
        batcher.Build(list.Quads, pictures);

        Corner[] vertices = batcher.Vertices.ToArray();
        Batch[] batches = batcher.Batches.ToArray();
        int[] batchOf = [.. dots.Select(dot =>
        {
            int vertex = Array.FindIndex(vertices, corner => corner.Position.X == dot.Left);
            return Array.FindIndex(batches, batch => vertex >= batch.Start && vertex < batch.End);
        })];
        return (batches.Length, batchOf);
    }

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
        Assert.Equal(3, batches);
        Assert.Equal([0, 1, 2, 0], batchOf);
    }

    [Theory]
    [InlineData("on whole pixels, a texel to a pixel", new[] { 0f, 200 }, new[] { true })]
    [InlineData("one between pixels joins while the batch is small", new[] { 0f, 205 }, new[] { false })]
    [InlineData("one between pixels keeps out of a large batch, which a later one rejoins", new[] { 0f, 100, 200, 300, 400, 500, 600, 700, 800, 900, 1005, 1300 }, new[] { true, false })]
    [InlineData("one on whole pixels keeps out of a batch that is not", new[] { 5f, 200 }, new[] { false, true })]
    public void Pictures_that_lie_a_texel_to_a_pixel_on_whole_pixels_read_the_nearest_texel(string what, float[] lefts, bool[] nearest)
    {
        // A sheet of ten texels by ten, and ten window pixels to the hundred units of a dot.
        Sheet sheet = (Sheet)RuntimeHelpers.GetUninitializedObject(typeof(Sheet));
        foreach (string side in (string[])["width", "height"]) typeof(Sheet).GetField(side, BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(sheet, 10);
        var list = new DrawList();
        foreach (float left in lefts) list.Add(Dot, new Rect(left, 0, 100, 100), Matrix3x2.Identity, Color.White);
        Picture picture = On(sheet);
        var batcher = new Batcher();
        batcher.Build(list.Quads, [.. lefts.Select(_ => picture)], pixelsPerUnit: new(0.1f));

        Assert.True(nearest.SequenceEqual(batcher.Batches.ToArray().Select(batch => batch.ReadsNearest)), what);
    }

    [Fact]
    public void Quads_share_a_batch_only_with_a_colour_effect_that_looks_the_same()
    {
        ColorEffect grey = new() { Saturation = 0 }, alsoGrey = new() { Saturation = 0 }, dark = new() { Value = 0.5f };
        (int batches, int[] batchOf) = Build((0, First, grey), (200, First, alsoGrey), (400, First, dark), (600, First, null));
        Assert.Equal(3, batches);
        Assert.Equal([0, 0, 1, 2], batchOf);
    }
}
