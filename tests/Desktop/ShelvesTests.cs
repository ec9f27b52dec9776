/*
 * Checks how Shelves finds room in an atlas that grows, and how Picture.Locate turns a Place in
 * texels into an Origin and Stretch relative to a texture's size. Both are plain arithmetic, so no
 * texture is created. Locate is called again whenever the size changes, and the texels addressed
 * must stay the same.
 */
using System.Numerics;
using PonyTamer.Desktop.Rendering;

namespace PonyTamer.Tests.Desktop;

public class ShelvesTests
{
    const int Side = 2048;

    [Fact]
    public void An_atlas_that_grows_puts_every_picture_where_a_full_one_would_and_grows_only_as_it_fills()
    {
        var growing = new Shelves(Side, 512, tallest: Side);
        var full = new Shelves(Side, Side, tallest: Side);
        var random = new Random(7);
        (int placed, int deepest) = (0, 0);
        while (true)
        {
            (int wide, int high) = (random.Next(4, 194), random.Next(4, 194));
            (int X, int Y)? place = full.FindRoom(wide, high);
            // Compared before the loop can end, so both atlases must also run out of room at the
            // same request.
            Assert.Equal(place, growing.FindRoom(wide, high));
            if (place is not (_, int y)) break;
            // Shelves are whole steps of eight rows high.
            (placed, deepest) = (placed + 1, Math.Max(deepest, y + (high + 7) / 8 * 8));
            // The height doubles only when a shelf passes it: a deepest row of 512 keeps 512,
            // while 520 needs 1024.
            Assert.Equal(Math.Max(512, (int)BitOperations.RoundUpToPowerOf2((uint)deepest)), growing.Height);
        }
        Assert.Equal((Side, Side), (growing.Height, full.Height));
        Assert.True(placed > 100);

        // The tallest picture an atlas takes is taller than a new one starts.
        var fresh = new Shelves(Side, 512, tallest: Side);
        // At 640 rows the picture exceeds the starting 512, so the very first request makes the
        // atlas grow.
        Assert.Equal((0, 0), fresh.FindRoom(57, 640));
        Assert.Equal(1024, fresh.Height);
    }

    [Fact]
    public void A_picture_keeps_its_texels_when_its_atlas_doubles()
    {
        var picture = new Picture(new Sprite("Knob", 10, 10, _ => { }), level: 3, isOpaque: false, bytes: 0, new Rect(0.1f, 0.3f, 0.7f, 0.6f))
        {
            Place = new Rect(13, 377, 41, 29),
        };
        picture.Locate(new(Side, 512));
        (Vector2 origin, Vector2 stretch) = (picture.Origin, picture.Stretch);
        picture.Locate(new(Side, 1024));
        Vector2 corner = new(0.35f, 0.8f);
        // Origin plus corner times Stretch is a texture coordinate, and multiplying by the size
        // gives texels. The sizes are powers of two, so rescaling rounds nothing and exact
        // equality can hold.
        Assert.Equal((origin + corner * stretch) * new Vector2(Side, 512), (picture.Origin + corner * picture.Stretch) * new Vector2(Side, 1024));
    }

    // A sheet set aside wraps its rows round, so a picture keeps the rows it has in the atlas modulo the sheet's height.
    [Theory]
    [InlineData(0, 409, 1024, 256, 256)]
    [InlineData(968, 577, 1024, 2048, 128)]
    [InlineData(16, 1985, 2048, 64, 64)]
    public void A_picture_set_aside_falls_on_the_texels_it_would_in_its_atlas(int x, int y, int atlasHeight, int wide, int high)
    {
        var picture = new Picture(new Sprite("Puff", 10, 10, _ => { }), level: 2, isOpaque: false, bytes: 0, new Rect(0.05f, 0.2f, 0.9f, 0.7f))
        {
            Place = new Rect(x + 1, y + 1, 45, 39),
        };
        Vector2[] corners = [new(0, 0), new(0.35f, 0.8f), new(1, 1), new(0.013f, 0.997f)];
        picture.Locate(new(Side, atlasHeight));
        Vector2[] inAtlas = [.. corners.Select(corner => (picture.Origin + corner * picture.Stretch) * new Vector2(Side, atlasHeight))];
        picture.Locate(new(wide, high));
        // The coordinates are not reduced to the sheet, so they may pass 1 and rely on wrapping.
        // In the first case atlas row 410 lies at 410 / 256, about 1.6, and wraps to row 154.
        Assert.Equal(inAtlas, corners.Select(corner => (picture.Origin + corner * picture.Stretch) * new Vector2(wide, high)));
    }
}
